namespace Engine;

/// <summary>Distance to a polyline of capsules (mouths, brows, hair strands).</summary>
public static class PolylineSdf
{
    public static float Distance(Vector2 p, IReadOnlyList<Vector2> points, float radius)
    {
        float best = float.MaxValue;
        for (int i = 0; i + 1 < points.Count; i++) best = MathF.Min(best, Sdf.Capsule(p, points[i], points[i + 1], radius));
        return best;
    }

    /// <summary>Points along y = centre.Y + bend * ((x - centre.X) / halfWidth)^2: a smile for positive bend, a frown for negative.</summary>
    public static List<Vector2> Arc(Vector2 centre, float halfWidth, float bend, int segments = 16)
    {
        var pts = new List<Vector2>(segments + 1);
        for (int i = 0; i <= segments; i++)
        {
            float t = -1f + 2f * i / segments;
            pts.Add(new Vector2(centre.X + t * halfWidth, centre.Y + bend * t * t));
        }
        return pts;
    }

    public static Rect BoundsOf(IEnumerable<Vector2> points, float pad)
    {
        var arr = points.ToArray();
        return Rect.MinMax(new Vector2(arr.Min(p => p.X) - pad, arr.Min(p => p.Y) - pad), new Vector2(arr.Max(p => p.X) + pad, arr.Max(p => p.Y) + pad));
    }
}
