using Vantrel;

namespace Game.Tasks;

/// <summary>What a release back at the in-point finds about the running task's card.</summary>
public enum ScratchCheck
{
    /// <summary>The running task has no card: the release handling ends there.</summary>
    NoCard,
    NotDone,
    Done,
}

// Scratch tasks: the card's progress against its threshold, its completion fade, and the double scratch.
public sealed partial class LevelManager
{
    /// <summary>An erase card is done at this scratched share or more.</summary>
    public const float EraseDone = 0.8f;
    /// <summary>A restore card is done when its scratched share has fallen to this or less.</summary>
    public const float RestoreDone = 0.2f;
    public const float CardFadeSeconds = 0.5f;
    public const float RevealSeconds = 1f;

    readonly HashSet<ScratchCardManager> subscribed = new();

    void StartScratch(Task task)
    {
        var card = task.scratchCard.Alive();
        if (card == null) { Log.Error($"Scratch task {currentIndex} has no card; the level waits here."); return; }
        var meter = card.Progress.Alive();
        if (meter == null) Log.Error($"Card '{card.name}' has no progress meter; its task {currentIndex} can't finish.");
        // One listener per card; it judges each report against its own card.
        else if (subscribed.Add(card)) meter.OnProgress += p => { if (this != null) CheckCard(card, p); };
        SetSurfaceAlpha(card, 1f);
        card.indication.Alive()?.SetActive(true);
        var tool = card.tool.Alive();
        if (tool == null) Log.Error($"Card '{card.name}' has no tool; its task {currentIndex} can't be worked.");
        else tool.MoveIn();
    }

    /// <summary>The progress handler of the running task's card.</summary>
    public void CheckCard(float progress) => CheckCard(currentTask?.Card, progress);

    /// <summary>A report of <paramref name="card"/>: counts only while that card is the running task's card.</summary>
    void CheckCard(ScratchCardManager? card, float progress)
    {
        if (card == null || halted || currentTask?.Card != card) return;
        var meter = card.Progress.Alive();
        if (meter == null || meter.isScratchCompleted) return;
        if (card.Mode == ScratchCard.ScratchMode.Restore)
        {
            if (progress > RestoreDone) return;
            DisableEnableCheck();
            meter.isScratchCompleted = true;
            AfterFade(FadeSurface(card, ScratchCardManager.ScratchCardRenderType.SpriteRenderer, 1f), () =>
            {
                card.Card.Alive()?.ClearInstantly();
                if (isAutoNext) card.tool.Alive()?.MouseUpMethod();
            });
            return;
        }
        if (progress < EraseDone) return;
        DisableEnableCheck();
        meter.isScratchCompleted = true;
        if (card.RenderType != ScratchCardManager.ScratchCardRenderType.MeshRenderer)
            AfterFade(FadeSurface(card, card.RenderType, 0f), () =>
            {
                card.Card.Alive()?.FillInstantly();
                if (isAutoNext) card.tool.Alive()?.MouseUpMethod();
            });
        // A card worked twice leaves nothing of its first coat behind once a later card is wiped clean.
        var earlier = lastDoubleScratch.Alive();
        if (currentIndex >= 1 && earlier != null && earlier.RenderType != ScratchCardManager.ScratchCardRenderType.MeshRenderer)
            AfterFade(FadeSurface(earlier, earlier.RenderType, 0f), () => card.Card.Alive()?.FillInstantly());
    }

    /// <summary>The fade of a card's surface picture by its render type; null when it has none to fade.</summary>
    static Tween? FadeSurface(ScratchCardManager card, ScratchCardManager.ScratchCardRenderType type, float alpha) => type switch
    {
        ScratchCardManager.ScratchCardRenderType.SpriteRenderer => card.SpriteCard.Alive()?.GetComponent<SpriteRenderer>()?.TweenFade(alpha, CardFadeSeconds),
        ScratchCardManager.ScratchCardRenderType.CanvasRenderer => card.ImageCard.Alive()?.GetComponent<Image>()?.TweenFade(alpha, CardFadeSeconds),
        _ => null,
    };

    void AfterFade(Tween? fade, Action then)
    {
        if (fade == null) { then(); return; }
        fade.OnComplete(() => { if (this != null) then(); });
    }

    static void SetSurfaceAlpha(ScratchCardManager card, float alpha)
    {
        switch (card.RenderType)
        {
            case ScratchCardManager.ScratchCardRenderType.SpriteRenderer when card.SpriteCard.Alive()?.GetComponent<SpriteRenderer>() is { } sr:
                sr.color = sr.color.WithAlpha(alpha);
                break;
            case ScratchCardManager.ScratchCardRenderType.CanvasRenderer when card.ImageCard.Alive()?.GetComponent<Image>() is { } image:
                image.color = image.color.WithAlpha(alpha);
                break;
        }
    }

    /// <summary>The running card's finishing touches: its cover fades out, what it reveals fades in.</summary>
    public void DisableEnableCheck()
    {
        var meter = currentTask?.Card?.Progress.Alive();
        if (meter == null) return;
        if (meter.disableObj.Alive() is { } cover)
        {
            foreach (var sr in cover.GetComponentsInChildren<SpriteRenderer>()) sr.TweenFade(0f, RevealSeconds);
            foreach (var image in cover.GetComponentsInChildren<Image>()) image.TweenFade(0f, RevealSeconds);
        }
        foreach (var shown in meter.enableObj)
        {
            if (shown == null) continue;
            shown.SetActive(true);
            shown.GetComponent<Image>()?.TweenFade(1f, RevealSeconds);
            shown.GetComponent<SpriteRenderer>()?.TweenFade(1f, RevealSeconds);
        }
    }

    /// <summary>Asked when a tool is back at its in-point after a release: true once the running card is done.</summary>
    public bool CheckScratchComplete() => CheckScratch() == ScratchCheck.Done;

    /// <summary>
    /// Finishes a completed card (its tool leaves, which ends the task) and turns a double-scratch card over
    /// for its second pass, which a later task of the list works with the second tool.
    /// </summary>
    public ScratchCheck CheckScratch()
    {
        var card = currentTask?.Card;
        if (card == null || halted) return ScratchCheck.NoCard;
        var meter = card.Progress.Alive();
        if (meter == null || !meter.isScratchCompleted) return ScratchCheck.NotDone;
        card.indication.Alive()?.SetActive(false);
        card.tool.Alive()?.MoveOut();
        card.audioSource.Alive()?.Stop();
        if (card.Mode == ScratchCard.ScratchMode.Restore && meter.isDoubleScratch)
        {
            meter.isScratchCompleted = false;
            meter.isDoubleScratch = false;
            lastDoubleScratch = card;
            card.tool = meter.secondTool;
            if (meter.inputPoint != null)
            {
                if (card.InputObject.Count == 0) card.InputObject.Add(meter.inputPoint);
                else card.InputObject[0] = meter.inputPoint;
            }
            meter.canPlaySound = false;
            card.Mode = ScratchCard.ScratchMode.Erase;
            if (card.Card.Alive() is { } surface) surface.Mode = ScratchCard.ScratchMode.Erase;
        }
        return ScratchCheck.Done;
    }
}
