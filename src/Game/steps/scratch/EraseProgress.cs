namespace Game;

/// <summary>
/// Measures the scratched fraction of a card in each frame in which its mask changed and reports it,
/// playing the scratching sound while the fraction keeps moving.
/// </summary>
public sealed class EraseProgress : Behaviour
{
    public const float ProgressThreshold = 0.001f;

    public ScratchCard? Card;
    public GameEvent<float> OnProgress = new();
    public GameEvent<float> OnCompleted = new();
    /// <summary>Silences the scratching sound.</summary>
    public bool stopControl;
    public ScratchMode scratchMode;
    public float currentProgress;
    public bool isCompleted;
    public float lastProgress;
    public float progressThreshold = ProgressThreshold;
    /// <summary>The game's own completion flag; later reports are ignored by its owner while it is set.</summary>
    public bool isScratchCompleted;
    public bool isDoubleScratch;
    public ToolDragManager? secondTool;
    public GameObject? inputPoint;
    public GameObject? disableObj;
    public GameObject[] enableObj = Array.Empty<GameObject>();
    public bool canPlaySound = true;
    int measuredVersion = -1;

    ScratchCard? TheCard => Card.Alive() ?? GetComponent<ScratchCard>();

    protected override void Start() => scratchMode = TheCard?.Mode ?? ScratchMode.Erase;

    public float GetProgress() => currentProgress;

    public void ResetProgress() => isCompleted = false;

    protected override void LateUpdate()
    {
        var card = TheCard;
        if (card == null) return;
        if (card!.Mode != scratchMode) { scratchMode = card.Mode; isCompleted = false; }
        var mask = card.Mask;
        if (mask == null || isCompleted || mask.Version == measuredVersion) return;
        CalcProgress();
    }

    /// <summary>Measures now, whether or not the mask changed.</summary>
    public void UpdateProgress() => CalcProgress();

    void CalcProgress()
    {
        var card = TheCard;
        if (isCompleted || card?.Mask == null) return;
        measuredVersion = card!.Mask!.Version;
        float p = card.Mask.Fraction;
        currentProgress = p;
        if (canPlaySound)
        {
            var source = card.scratchCardManager.Alive()?.audioSource;
            if (!stopControl && MathF.Abs(p - lastProgress) > progressThreshold && source != null)
                BobblixPlaySound.Instance.Alive()?.PlaySfx(source, source!.clip, false);
            lastProgress = p;
        }
        OnProgress.Invoke(p);
        if (OnCompleted.ListenerCount > 0 && ((card.Mode == ScratchMode.Erase && p == 1f) || (card.Mode != ScratchMode.Erase && p == 0f)))
        {
            OnCompleted.Invoke(p);
            isCompleted = true;
        }
    }
}
