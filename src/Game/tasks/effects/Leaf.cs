namespace Game.Tasks;

/// <summary>A leaf stuck on the object: the tool knocks it off and it flutters down.</summary>
public sealed class Leaf : FallingMember
{
    public float flutterStrength = 0.5f;
    public float flutterDuration = 0.4f;
    public float maxRotation = 30f;
    public SpriteRenderer? spriteRenderer;
    public TriggerEntity? triggerEntity;

    protected override void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        triggerEntity = GetComponent<TriggerEntity>();
    }

    protected override void StopIdle() => Tweens.Kill(transform);

    /// <summary>How many side-to-side swings a fall of this length holds.</summary>
    public int FlutterCount => (int)MathF.Ceiling(fallDuration / flutterDuration);

    public void Kill()
    {
        if (isDead) return;
        isDead = true;
        FallAway(RandomAngle(maxRotation), Ease.InOutSine, gameObject);
        float offset = (float)(Random.Shared.NextDouble() * 2 - 1) * flutterStrength;
        transform.TweenMoveX(transform.position.X + offset, flutterDuration).SetEase(Ease.InOutSine).SetLoops(FlutterCount, LoopType.Yoyo);
    }
}
