namespace Game.Tasks;

/// <summary>
/// A flat tyre that fills with air after a short wait (real time). It reports nothing, so its target needs
/// another reporter beside it.
/// </summary>
public sealed class TyreAirFill : Behaviour
{
    public SpriteRenderer? fadeRender;
    public SpriteRenderer? appearRender;
    public float startDelay = 1f;
    public float duration = 3f;

    public void FillAir() => Tweens.DelayedCall(startDelay, () =>
    {
        if (this == null) return;
        fadeRender.Alive()?.TweenFade(0f, duration);
        appearRender.Alive()?.TweenFade(1f, duration);
    }, realtime: true).SetTarget(this);
}
