namespace Engine;

/// <summary>
/// What the tween components set up in a scene share: the settings every tween takes, making the tween once
/// when the component wakes (or earlier, when control by id or object reaches it first), and play control.
/// A subclass only says which tween its fields make.
/// </summary>
public abstract class SceneTween<T> : Behaviour, ISceneTween where T : Tween
{
    static SceneTween() => TweenRunner.EnsureHooked();

    public float duration = 1f;
    public float delay;
    public Ease ease = Ease.OutQuad;
    /// <summary>-1 loops forever.</summary>
    public int loops = 1;
    public LoopType loopType = LoopType.Restart;
    /// <summary>The tween id (mostly the object's name); empty for none.</summary>
    public string id = "";
    public bool autoPlay = true;
    public bool autoKill = true;
    /// <summary>The end value (or the path's points) is an offset from where the target starts.</summary>
    public bool relative;
    public GameEvent onComplete = new();

    T? made;
    bool built;

    // Only the engine's own scene tweens: the runner keeps them through an internal interface.
    private protected SceneTween() { }

    /// <summary>The tween, once made (null when the fields could not make one).</summary>
    public T? tween => made;

    /// <summary>The object whose tweens this component answers for, besides its own.</summary>
    private protected virtual GameObject TargetObject => gameObject;

    /// <summary>The tween the fields describe, without the shared settings; null (after a warning) when it cannot be made.</summary>
    private protected abstract T? Create();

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
    public void Rewind() { Build(); made.Rewind(); }
    public void Complete() { Build(); made.Complete(); }
    public void Kill() => made.Kill();

    bool ISceneTween.Answers(object key)
    {
        if (key is string s) return s.Length > 0 && s == id;
        if (ReferenceEquals(key, this)) return true;
        var go = TargetObject;
        return ReferenceEquals(key, gameObject) || ReferenceEquals(key, go) || ReferenceEquals(key, go.transform);
    }

    /// <summary>Makes the tween from the fields, once.</summary>
    public void Build()
    {
        if (built || destroyed) return;
        built = true;
        TweenRunner.Built(this);
        made = Create();
        if (made == null) return;
        made.SetEase(ease).SetDelay(delay).SetLoops(loops, loopType).SetAutoKill(autoKill)
            .SetId(string.IsNullOrEmpty(id) ? null : id).OnComplete(onComplete.Invoke);
        if (relative) made.SetRelative();
        made.OwnedBy(this);
        if (!autoPlay) made.Pause();
    }
}
