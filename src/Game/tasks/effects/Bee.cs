/*
 * Two endless tweens on separate local axes form the idle motion from Start on; Kill passes to the
 * base class, which calls StopIdle before the fall starts.
 */
namespace Game.Tasks;

/// <summary>A bee that hovers up and down and sways from side to side until the tool gets it.</summary>
public sealed class Bee : FallingMember
{
    public const float SwayStartSpread = 0.3f;

    public float hoverDistance = 0.5f;
    public float hoverDuration = 0.8f;
    public float moveDistance = 1.5f;
    public float moveDuration = 2f;
    public Tween? hoverTween, moveTween;

    protected override void Start() => StartBeeMovement();

    public void StartBeeMovement()
    {
        var local = transform.localPosition;
        hoverTween = transform.TweenLocalMoveY(local.Y + hoverDistance, hoverDuration).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        // A random delay below 0.3 s keeps bees that start together from swaying in step.
        moveTween = transform.TweenLocalMoveX(local.X + moveDistance, moveDuration).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine)
            .SetDelay((float)Random.Shared.NextDouble() * SwayStartSpread);
    }

    protected override void StopIdle()
    {
        // Neither loop ends by itself, and the hover would fight the fall over Y.
        hoverTween.Kill();
        moveTween.Kill();
    }

    public void Kill() => KillOnce(Ease.OutQuad);
}
