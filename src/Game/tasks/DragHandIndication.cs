namespace Game.Tasks;

/// <summary>
/// The looping hand that shows how to drag: it fades in at the start point, presses, drags to the end point,
/// wiggles there and fades out, over and over. The player's first drag frame sends it off with a short
/// farewell; it comes back at the next tool move-in or when a release leaves the card unfinished.
/// </summary>
public sealed class DragHandIndication : Behaviour
{
    public const float FarewellGrow = 1.1f, FarewellGrowSeconds = 0.15f, FarewellFadeSeconds = 0.25f, FadeInDelay = 0.5f;

    static DragHandIndication? instance;
    static DragHandIndication() => World.ResetHooks += () => instance = null;
    public static DragHandIndication? Instance => instance.Alive();

    public Transform? startPoint, endPoint;
    public SpriteRenderer? handSprite;
    public float moveDuration = 1f;
    public Ease moveEase = Ease.InOutSine;
    public float dragDistance = 0.4f;
    public float dragDuration = 0.5f;
    public float pressScale = 0.85f;
    public float pressDuration = 0.15f;
    public float pressDownOffset = 0.05f;
    public float fadeDuration = 0.3f;
    public float loopDelay = 0.6f;
    /// <summary>The running hint loop; null when stopped.</summary>
    public Sequence? indicationSequence;
    public Vector2 originalScale = Vector2.One;
    /// <summary>Set at the first drag frame after a start.</summary>
    public bool isStoppedByPlayer;

    Sequence? farewell;

    Transform Hand => handSprite.Alive()?.transform ?? transform;

    protected override void Awake()
    {
        instance = this;
        originalScale = Hand.localScale;
        SetAlpha(0f);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>Starts the loop again from the start point.</summary>
    public void StartIndication()
    {
        if (startPoint == null || endPoint == null) { Log.Warning($"Hand hint '{name}' has no start or end point; it stays hidden."); return; }
        StopIndication();
        farewell.Kill();
        isStoppedByPlayer = false;
        var hand = Hand;
        hand.position = startPoint.position;
        hand.localScale = originalScale;
        SetAlpha(0f);
        float endX = endPoint.position.X;
        var s = Tweens.Sequence();
        s.AppendInterval(FadeInDelay);
        if (handSprite != null) s.Append(handSprite.TweenFade(1f, fadeDuration));
        s.Append(PressTween(startPoint.position));
        s.Append(hand.TweenMove(endPoint.position, moveDuration).SetEase(moveEase));
        s.Append(hand.TweenMoveX(endX + dragDistance, dragDuration).SetEase(Ease.InOutSine));
        s.Append(hand.TweenMoveX(endX - dragDistance, dragDuration * 2f).SetEase(Ease.InOutSine));
        s.Append(hand.TweenMoveX(endX, dragDuration).SetEase(Ease.InOutSine));
        if (handSprite != null) s.Append(handSprite.TweenFade(0f, fadeDuration));
        s.AppendInterval(loopDelay);
        s.SetLoops(-1).SetTarget(this);
        indicationSequence = s;
    }

    /// <summary>The press at a point: shrink and dip, then back.</summary>
    public Sequence PressTween(Vector2 at)
    {
        var hand = Hand;
        var s = Tweens.Sequence();
        s.Append(hand.TweenScale(originalScale * pressScale, pressDuration));
        s.Join(hand.TweenMoveY(at.Y - pressDownOffset, pressDuration));
        s.Append(hand.TweenScale(originalScale, pressDuration));
        s.Join(hand.TweenMoveY(at.Y, pressDuration));
        return s;
    }

    /// <summary>The player took the tool: one farewell, then the hint stays off until its next start.</summary>
    public void OnPlayerDragDetected()
    {
        if (isStoppedByPlayer) return;
        isStoppedByPlayer = true;
        StopIndication();
        var hand = Hand;
        var s = Tweens.Sequence();
        s.Append(hand.TweenScale(originalScale * FarewellGrow, FarewellGrowSeconds));
        if (handSprite != null) s.Append(handSprite.TweenFade(0f, FarewellFadeSeconds));
        s.SetTarget(this);
        farewell = s;
    }

    public void StopIndication()
    {
        indicationSequence.Kill();
        indicationSequence = null;
    }

    public void PauseIndication() => indicationSequence.Pause();
    public void ResumeIndication() => indicationSequence.Play();

    public void SetAlpha(float alpha)
    {
        if (handSprite != null) handSprite.color = handSprite.color.WithAlpha(alpha);
    }
}
