namespace Engine;

/// <summary>How a path runs through its points.</summary>
public enum PathKind
{
    /// <summary>Straight lines from point to point.</summary>
    Linear,
    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,
}

/// <summary>
/// Moves a transform along points at an even speed, starting from where the transform is when the tween
/// starts. Progress along the whole path follows the ease.
/// </summary>
public sealed class PathTween : Tween
{
    const int CurveSteps = 12;

    readonly Transform transform;
    readonly Vector2[] waypoints;
    readonly float duration;
    readonly PathKind kind;
    readonly bool local;
    readonly bool closed;
    Vector2[] polyline = Array.Empty<Vector2>();
    float[] lengths = Array.Empty<float>();

    internal PathTween(Transform transform, IReadOnlyList<Vector2> waypoints, float duration, PathKind kind, bool local, bool closed)
        : base(Tweens.DefaultEase)
    {
        this.transform = transform;
        this.waypoints = waypoints.ToArray();
        this.duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        this.kind = kind;
        this.local = local;
        this.closed = closed;
        target = transform;
    }

    public override float Duration => duration;
    /// <summary>Length of the path in world (or local) units, once started.</summary>
    public float PathLength => lengths.Length == 0 ? 0 : lengths[^1];

    protected override bool Startup()
    {
        var start = local ? transform.localPosition : transform.position;
        var points = new List<Vector2>(waypoints.Length + 2) { start };
        foreach (var w in waypoints) points.Add(relative ? start + w : w);
        if (closed) points.Add(start);
        polyline = kind == PathKind.CatmullRom && points.Count > 2 ? Smooth(points) : points.ToArray();
        lengths = new float[polyline.Length];
        for (int i = 1; i < polyline.Length; i++) lengths[i] = lengths[i - 1] + Vector2.Distance(polyline[i - 1], polyline[i]);
        return true;
    }

    internal override void Apply(int loopIndex, double localTime)
    {
        var pos = Sample(EasedRoundProgress(loopIndex, localTime));
        if (loopType == LoopType.Incremental && polyline.Length > 0) pos += (polyline[^1] - polyline[0]) * loopIndex;
        if (local) transform.localPosition = pos; else transform.position = pos;
    }

    Vector2 Sample(float k)
    {
        if (polyline.Length == 0) return local ? transform.localPosition : transform.position;
        float total = lengths[^1];
        if (polyline.Length == 1 || total <= 0) return polyline[0];
        if (k >= 1f) return polyline[^1];
        // Overshooting eases run on past the ends along the first and last segments.
        float d = k * total;
        int i = 1;
        while (i < polyline.Length - 1 && lengths[i] < d) i++;
        float segment = lengths[i] - lengths[i - 1];
        float f = segment > 0 ? (d - lengths[i - 1]) / segment : 1f;
        return polyline[i - 1] + (polyline[i] - polyline[i - 1]) * f;
    }

    static Vector2[] Smooth(List<Vector2> pts)
    {
        var result = new List<Vector2>((pts.Count - 1) * CurveSteps + 1) { pts[0] };
        for (int i = 0; i < pts.Count - 1; i++)
        {
            var p0 = pts[Math.Max(0, i - 1)];
            var p1 = pts[i];
            var p2 = pts[i + 1];
            var p3 = pts[Math.Min(pts.Count - 1, i + 2)];
            for (int s = 1; s <= CurveSteps; s++)
            {
                float t = s / (float)CurveSteps, t2 = t * t, t3 = t2 * t;
                result.Add(0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3));
            }
        }
        return result.ToArray();
    }

    internal override string Describe() => $"'{id ?? transform.ToString()}' (path)";
}

public static class PathTweens
{
    /// <summary>Along world-space points from the current position.</summary>
    public static PathTween TweenAlongPath(this Transform t, IReadOnlyList<Vector2> waypoints, float duration, PathKind kind = PathKind.Linear, bool closed = false) =>
        new(t, waypoints, duration, kind, local: false, closed);

    /// <summary>Along points in the parent's space from the current local position.</summary>
    public static PathTween TweenLocalAlongPath(this Transform t, IReadOnlyList<Vector2> waypoints, float duration, PathKind kind = PathKind.Linear, bool closed = false) =>
        new(t, waypoints, duration, kind, local: true, closed);
}
