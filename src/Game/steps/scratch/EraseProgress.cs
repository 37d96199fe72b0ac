namespace Game;

/// <summary>Reports the scratched fraction of a card in each frame in which its mask changed.</summary>
public sealed class EraseProgress : Behaviour
{
    public ScratchCard? Card;
    public GameEvent<float> OnProgress = new();
    public GameEvent<float> OnCompleted = new();
    public float currentProgress;
    public bool isCompleted;
    /// <summary>The game's own completion flag; later reports are ignored while it is set.</summary>
    public bool isScratchCompleted;
    public bool canPlaySound = true;

    public float GetProgress() => currentProgress;

    protected override void LateUpdate()
    {
        var card = Card.Alive() ?? GetComponent<ScratchCard>();
        if (card == null || !card!.IsScratched || isCompleted || card.Mask == null) return;
        card.IsScratched = false;
        currentProgress = card.Mask!.Fraction;
        OnProgress.Invoke(currentProgress);
    }
}
