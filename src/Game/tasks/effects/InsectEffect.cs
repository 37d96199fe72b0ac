namespace Game.Tasks;

/// <summary>An insect that rocks in place; the tool makes it stretch, squash and pop off, taking its parent with it.</summary>
public sealed class InsectEffect : FallingMember
{
    public float rotateAngle = 20f;
    public float rotateDuration = 0.25f;
    public float stretchY = 1.4f;
    public float squash = 0.7f;
    public float stretchX = 1.3f;
    public float stepDuration = 0.18f;
    public Sequence? popSequence;
    public Tween? rotation;

    // A short hop off rather than a long fall; the scene may still set its own values.
    public InsectEffect()
    {
        fallDistance = 1.5f;
        fallDuration = 0.5f;
    }

    protected override void Start() => PlayStartRotation();

    public void PlayStartRotation() =>
        rotation = transform.TweenLocalRotate(rotateAngle, rotateDuration, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);

    protected override void StopIdle()
    {
        rotation.Kill();
        popSequence.Kill();
    }

    /// <summary>The pop: stretch, squash, stretch sideways, settle, then fall with its parent (a second pop starts it again).</summary>
    public void PlayPopOutEffect()
    {
        StopIdle();
        var s = Tweens.Sequence();
        s.Append(transform.TweenScaleY(stretchY, stepDuration).SetEase(Ease.OutQuad));
        s.Append(transform.TweenScale(squash, stepDuration).SetEase(Ease.InOutQuad));
        s.Append(transform.TweenScale(new Vector2(stretchX, 1f), stepDuration).SetEase(Ease.OutBack));
        s.Append(transform.TweenScale(1f, 0.2f).SetEase(Ease.OutBack));
        s.AppendCallback(() => { if (this != null) FallAway(null, Ease.Linear, transform.parent?.gameObject ?? gameObject); });
        s.SetTarget(this);
        popSequence = s;
    }
}
