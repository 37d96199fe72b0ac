namespace Game.Tasks;

/// <summary>
/// What the creatures and leaves of a task level share when the tool gets them: the idle motion stops, they
/// spin (or not), drop and fade, their object goes after the fall, and the trigger target on it reports.
/// </summary>
public abstract class FallingMember : Behaviour
{
    public const float SpinRange = 720f;

    public float fallDistance = 5f;
    public float fallDuration = 1.2f;
    public bool isDead;

    /// <summary>Stops the member's idle motion.</summary>
    protected abstract void StopIdle();

    /// <summary>A random angle in -range..range.</summary>
    protected static float RandomAngle(float range) => (float)(Random.Shared.NextDouble() * 2 - 1) * range;

    /// <summary>The fall: spin to <paramref name="spin"/> when given, drop, fade, then <paramref name="doomed"/> goes and the target reports.</summary>
    protected void FallAway(float? spin, Ease spinEase, GameObject doomed)
    {
        StopIdle();
        if (spin is { } angle) transform.TweenRotate(angle, fallDuration, RotateMode.Beyond360).SetEase(spinEase);
        transform.TweenMoveY(transform.position.Y - fallDistance, fallDuration).SetEase(Ease.InQuad);
        GetComponent<SpriteRenderer>()?.TweenFade(0f, fallDuration);
        var entity = GetComponent<TriggerEntity>();
        Tweens.DelayedCall(fallDuration, () =>
        {
            if (this == null) return;
            Destroy(doomed);
            entity.Alive()?.TriggerTaskComplete();
        }).SetTarget(this);
    }

    /// <summary>The common kill: once only, spinning to a random angle.</summary>
    protected void KillOnce(Ease spinEase, float range = SpinRange)
    {
        if (isDead) return;
        isDead = true;
        FallAway(RandomAngle(range), spinEase, gameObject);
    }
}
