namespace Engine;

/// <summary>
/// Shows a list of sprites one after another on a sprite target (by default the one on its own object).
/// A run waits one <see cref="frameInterval"/>, shows frame 0, waits, shows frame 1, and so on; after the
/// last frame it calls <see cref="onComplete"/>, or with <see cref="loop"/> starts the next run (which again
/// begins with a wait). Steps in Update, in game time unless <see cref="updateMode"/> is UnscaledTime.
/// With <see cref="playAutomatically"/> the first run starts at the first frame.
/// </summary>
public sealed class SpriteFrameAnimation : Behaviour
{
    public List<Sprite?> frames = new();
    public float frameInterval = 0.2f;
    public bool loop;
    public bool playAutomatically = true;
    /// <summary>Show frame 0 as soon as a run starts instead of after the first wait.</summary>
    public bool showFirstFrameAtStart;
    public AnimationUpdateMode updateMode = AnimationUpdateMode.Normal;
    /// <summary>Object whose sprite is set; null for this object.</summary>
    public GameObject? target;
    public Action? onComplete;

    Action<Sprite?>? setter;
    GameObject? setterFor;
    double waited;
    int next;
    int startFrame = -1;
    bool startedInFrame;

    public bool isPlaying { get; private set; }
    /// <summary>Index of the frame on show, -1 before the first.</summary>
    public int currentFrame { get; private set; } = -1;

    protected internal override void Start()
    {
        if (playAutomatically && !isPlaying) Play();
    }

    public void Play()
    {
        isPlaying = true;
        waited = 0; next = 0; currentFrame = -1;
        startFrame = Time.frameCount; startedInFrame = World.InFrame;
        if (frames.Count == 0) { Finish(); return; }
        if (showFirstFrameAtStart) ShowNext();
    }

    public void Stop() => isPlaying = false;

    protected internal override void Update()
    {
        if (!isPlaying) return;
        if (startedInFrame && startFrame == Time.frameCount) return;
        if (frameInterval <= 0f) { Log.Warning($"SpriteFrameAnimation on '{name}': frame interval must be above 0."); isPlaying = false; return; }
        waited += updateMode == AnimationUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        // Small tolerance: twelve frames of 1/60 s are 0.2 s even after float rounding.
        while (isPlaying && waited >= frameInterval - 1e-6)
        {
            waited -= frameInterval;
            ShowNext();
        }
    }

    void ShowNext()
    {
        if (frames.Count == 0) { Finish(); return; }
        currentFrame = next;
        Show(frames[next]);
        next++;
        if (next < frames.Count) return;
        if (loop) { next = 0; return; }
        Finish();
    }

    void Finish()
    {
        isPlaying = false;
        if (loop && frames.Count == 0) Log.Warning($"SpriteFrameAnimation on '{name}' loops over no frames; stopped.");
        try { onComplete?.Invoke(); }
        catch (Exception ex) { Log.Error($"SpriteFrameAnimation on '{name}': completion threw {ex.GetType().Name}: {ex.Message}"); }
    }

    void Show(Sprite? sprite)
    {
        var go = target != null ? target : gameObject;
        if (setter == null || setterFor != go)
        {
            setter = SpriteTargets.Setter(go);
            setterFor = go;
            if (setter == null) { Log.Warning($"SpriteFrameAnimation on '{name}': '{go.name}' has nothing that shows a sprite."); isPlaying = false; return; }
        }
        setter(sprite);
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        setter = null; setterFor = null;
        isPlaying = false; currentFrame = -1;
    }
}
