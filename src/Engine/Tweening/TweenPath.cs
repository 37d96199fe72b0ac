namespace Engine;

/// <summary>
/// A path tween set up in a scene: moves its object through <see cref="waypoints"/> (from wherever it
/// stands when the tween starts). Made when it wakes, paused unless <see cref="autoPlay"/>; played by id or
/// by object like <see cref="TweenAnimation"/>, or through <see cref="tween"/>.
/// </summary>
public sealed class TweenPath : Behaviour, ISceneTween
{
    static TweenPath() => TweenRunner.EnsureHooked();

    public List<Vector2> waypoints = new();
    /// <summary>Points in the parent's space (local positions) rather than world space.</summary>
    public bool local = true;
    /// <summary>Points are offsets from the start position.</summary>
    public bool relative;
    public PathKind pathKind = PathKind.Linear;
    /// <summary>Goes back to the start point at the end.</summary>
    public bool closed;
    public float duration = 1f;
    public float delay;
    public Ease ease = Ease.OutQuad;
    public int loops = 1;
    public LoopType loopType = LoopType.Restart;
    public string id = "";
    public bool autoPlay = true;
    public bool autoKill = true;
    public GameEvent onComplete = new();

    PathTween? made;
    bool built;

    public PathTween? tween => made;

    protected internal override void Awake() => Build();

    protected internal override void OnDestroy()
    {
        made?.KillSilently();
        TweenRunner.Built(this);
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        made = null;
        built = false;
    }

    public void Play() { Build(); made.Play(); }
    public void Pause() => made.Pause();
    public void Restart() { Build(); made.Restart(); }

    bool ISceneTween.Answers(object key)
    {
        if (key is string s) return s.Length > 0 && s == id;
        return ReferenceEquals(key, this) || ReferenceEquals(key, gameObject) || ReferenceEquals(key, transform);
    }

    public void Build()
    {
        if (built || destroyed) return;
        built = true;
        TweenRunner.Built(this);
        if (waypoints.Count == 0) { Log.Warning($"TweenPath '{id}' on '{name}' has no waypoints; no tween made"); return; }
        made = local
            ? transform.TweenLocalAlongPath(waypoints, duration, pathKind, closed)
            : transform.TweenAlongPath(waypoints, duration, pathKind, closed);
        made.SetEase(ease).SetDelay(delay).SetLoops(loops, loopType).SetAutoKill(autoKill)
            .SetId(string.IsNullOrEmpty(id) ? null : id).OnComplete(onComplete.Invoke);
        if (relative) made.SetRelative();
        made.OwnedBy(this);
        if (!autoPlay) made.Pause();
    }
}
