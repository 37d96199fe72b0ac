using Game;
using Game.Tasks;

namespace Vantrel;

public delegate void ProgressHandler(float progress);

/// <summary>
/// Measures the scratched fraction of a card in each frame in which its mask was drawn into, reports it,
/// reports completion once (when someone listens for it), and plays the scratching sound while the
/// fraction keeps moving.
/// </summary>
public class EraseProgress : Behaviour
{
    public ScratchCard? Card;
    public event ProgressHandler? OnProgress;
    public event ProgressHandler? OnCompleted;
    /// <summary>Silences the scratching sound.</summary>
    public bool stopControl;
    public float progressThreshold = 0.001f;
    /// <summary>The game's completion flag: set by whoever decides the card is done; later reports are ignored.</summary>
    public bool isScratchCompleted;
    /// <summary>A restore card that is worked a second time in erase mode once complete.</summary>
    public bool isDoubleScratch;
    public ToolDragManager? secondTool;
    public GameObject? inputPoint;
    public GameObject? disableObj;
    public GameObject[] enableObj = Array.Empty<GameObject>();
    public bool canPlaySound = true;

    ScratchCard.ScratchMode scratchMode;
    float currentProgress;
    bool isCompleted;
    float lastProgress;
    bool initialised;

    public bool IsCompleted => isCompleted;

    protected override void Start() => Init();

    void Init()
    {
        if (initialised) return;
        initialised = true;
        var card = Card.Alive();
        if (card != null) scratchMode = card.Mode;
    }

    protected override void LateUpdate()
    {
        var card = Card.Alive();
        if (card == null) return;
        if (card.Mode != scratchMode)
        {
            scratchMode = card.Mode;
            isCompleted = false;
        }
        var renderer = card.CardRenderer;
        if (renderer == null || !renderer.ChangedSinceMeasure || isCompleted) return;
        renderer.ChangedSinceMeasure = false;
        CalcProgress();
    }

    public float GetProgress() => currentProgress;

    /// <summary>Measures and reports now, whether or not the mask changed.</summary>
    public void UpdateProgress()
    {
        Init();
        var renderer = Card.Alive()?.CardRenderer;
        if (renderer != null) renderer.ChangedSinceMeasure = false;
        CalcProgress();
    }

    /// <summary>Completion reports again after this.</summary>
    public void ResetProgress() => isCompleted = false;

    void CalcProgress()
    {
        if (isCompleted) return;
        var card = Card.Alive();
        var mask = card?.Mask;
        if (card == null || mask == null) return;
        float p = mask.Fraction;
        currentProgress = p;
        if (canPlaySound)
        {
            var source = card.scratchCardManager.Alive()?.audioSource;
            if (!stopControl && MathF.Abs(p - lastProgress) > progressThreshold && source != null)
                BobblixPlaySound.Instance.Alive()?.PlaySfx(source, source.clip, false);
            lastProgress = p;
        }
        OnProgress?.Invoke(p);
        if (OnCompleted != null && (card.Mode == ScratchCard.ScratchMode.Erase ? p == 1f : p == 0f))
        {
            OnCompleted(p);
            isCompleted = true;
        }
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        // Listeners belong to the object they were added to, not to its copies.
        OnProgress = null;
        OnCompleted = null;
        currentProgress = 0f;
        lastProgress = 0f;
        isCompleted = false;
        initialised = false;
    }
}
