namespace Game.Tasks;

/// <summary>
/// A glue tube that runs along its path while the player holds the finger down, and only during its own
/// task. At the end of the path it leaves, the mended picture fades in, the damage fades out, and the
/// task ends.
/// </summary>
public sealed class GlueController : Behaviour
{
    public const float LeaveSeconds = 0.5f, FadeSeconds = 1f;

    /// <summary>The path the tube runs along (made in the scene, not playing by itself).</summary>
    public TweenPath? path;
    public PathTween? tween;
    /// <summary>The tube.</summary>
    public Transform? glue;
    public Transform? sceneOutPos;
    /// <summary>Shown at the end.</summary>
    public SpriteRenderer? face;
    /// <summary>Hidden at the end.</summary>
    public SpriteRenderer?[] renderers = Array.Empty<SpriteRenderer?>();
    /// <summary>Hidden at the end (the "hold to glue" hint).</summary>
    public GameObject? canvas;

    bool armed, ended;

    /// <summary>Running its task: the tube follows the finger from now on.</summary>
    public bool IsArmed => armed && !ended;

    protected override void Start()
    {
        if (path == null) { Log.Error($"Glue '{name}' has no path; its task can't finish."); return; }
        path.Build();
        tween = path.tween;
        tween.Pause();
        tween?.OnComplete(() => { if (this != null) StartRoutine(EndRoutine(), "GlueController.End"); });
    }

    /// <summary>Its task has started: the object shows and the finger moves the tube from now on.</summary>
    public void Begin()
    {
        gameObject.SetActive(true);
        armed = true;
    }

    protected override void Update()
    {
        if (!IsArmed || tween == null) return;
        bool hold = Input.GetMouseButton(0) && !LevelPointer.Blocked && !Input.PointerCapturedByUI;
        var level = LevelManager.Instance.Alive();
        // Only while its own task runs: a finger held elsewhere in the level never moves it.
        if (level?.currentTask?.glue != this) hold = false;
        if (hold) tween.Play(); else tween.Pause();
    }

    IEnumerator EndRoutine()
    {
        if (ended) yield break;
        ended = true;
        if (glue != null && sceneOutPos != null) glue.TweenMove(sceneOutPos.position, LeaveSeconds);
        face.Alive()?.TweenFade(1f, FadeSeconds);
        foreach (var r in renderers) r.Alive()?.TweenFade(0f, FadeSeconds);
        canvas.Alive()?.SetActive(false);
        yield return Wait.Seconds(FadeSeconds);
        LevelManager.Instance.Alive()?.CompleteMethodCheck();
    }
}
