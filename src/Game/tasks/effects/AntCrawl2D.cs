namespace Game.Tasks;

/// <summary>An ant that crawls in short random steps, never farther than its radius from where it started.</summary>
public sealed class AntCrawl2D : FallingMember
{
    public float moveRadius = 1f;
    public float stepTime = 0.4f;
    public float stepDistance = 0.3f;
    public float wobbleAngle = 10f;
    public float wobbleTime = 0.2f;
    public Vector2 startPos;

    protected override void Start()
    {
        startPos = transform.position;
        MoveRandom();
    }

    /// <summary>One crawl step towards a random direction, pulled back onto the circle when it would leave it.</summary>
    public void MoveRandom()
    {
        if (isDead || this == null) return;
        var target = NextTarget(transform.position, startPos, RandomDirection(), stepDistance, moveRadius);
        transform.TweenMove(target, stepTime).SetEase(Ease.Linear).OnComplete(MoveRandom);
        transform.TweenRotate(transform.rotation + RandomAngle(wobbleAngle), wobbleTime, RotateMode.Beyond360).SetEase(Ease.OutQuad);
    }

    /// <summary>A random point of the unit disc, normalised (zero when it is too short to point anywhere).</summary>
    static Vector2 RandomDirection()
    {
        double a = Random.Shared.NextDouble() * Math.PI * 2, r = Math.Sqrt(Random.Shared.NextDouble());
        var v = new Vector2((float)(Math.Cos(a) * r), (float)(Math.Sin(a) * r));
        return v.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(v);
    }

    /// <summary>The next step's end: one step along the direction, kept within the radius of the start.</summary>
    public static Vector2 NextTarget(Vector2 from, Vector2 start, Vector2 direction, float step, float radius)
    {
        var target = from + direction * step;
        var away = target - start;
        if (away.Length() > radius) target = start + Vector2.Normalize(away) * radius;
        return target;
    }

    protected override void StopIdle() => Tweens.Kill(transform);

    /// <summary>The tool got it: it stops, spins, drops and fades.</summary>
    public void Kill() => KillOnce(Ease.OutQuad);
}
