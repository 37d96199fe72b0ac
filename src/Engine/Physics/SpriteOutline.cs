namespace Engine;

/// <summary>
/// Outlines of sprites for colliders: rays from the sprite's pivot find the last opaque pixel in each
/// direction, which fits any shape that can be seen whole from its pivot (discs, stars, hearts, fruit).
/// </summary>
public static class SpriteOutline
{
    public const int DefaultRays = 24;
    const float Opaque = 0.5f;

    /// <summary>
    /// Local outline points (at scale 1, pivot at the origin), anticlockwise. A sprite with too little
    /// opaque area to outline gets its whole rectangle, with a log line.
    /// </summary>
    public static Vector2[] Trace(Sprite sprite, int rays = DefaultRays)
    {
        rays = Math.Max(3, rays);
        var rect = sprite.rect;
        var pivotPx = new Vector2(rect.x + sprite.pivot.X * rect.width, rect.y + sprite.pivot.Y * rect.height);
        float reach = MathF.Sqrt(rect.width * rect.width + rect.height * rect.height);
        var points = new List<Vector2>(rays);
        for (int i = 0; i < rays; i++)
        {
            float a = i * MathF.Tau / rays;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Walk in from beyond the rectangle; the first opaque pixel met is the outline.
            for (float d = reach; d > 0.5f; d -= 0.5f)
            {
                var p = pivotPx + dir * d;
                if (p.X < rect.x || p.Y < rect.y || p.X >= rect.x + rect.width || p.Y >= rect.y + rect.height) continue;
                if (sprite.texture.GetPixel((int)p.X, (int)p.Y).a < Opaque) continue;
                var local = (p - pivotPx) / sprite.pixelsPerUnit;
                if (points.Count == 0 || Vector2.Distance(points[^1], local) > 1e-3f) points.Add(local);
                break;
            }
        }
        if (points.Count >= 3) return points.ToArray();
        Log.Warning($"SpriteOutline: '{sprite.name}' has too little opaque area to outline; using its rectangle");
        var b = sprite.localBounds;
        return new[] { new Vector2(b.xMin, b.yMin), new Vector2(b.xMax, b.yMin), new Vector2(b.xMax, b.yMax), new Vector2(b.xMin, b.yMax) };
    }

    /// <summary>
    /// The convex outline around the points with at most <paramref name="maxPoints"/> corners (the
    /// simulation takes up to 8 as one piece): the hull, then the corners that add least area dropped.
    /// </summary>
    public static Vector2[] ConvexHull(IReadOnlyList<Vector2> points, int maxPoints = 8)
    {
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        if (sorted.Count < 3) return sorted.ToArray();
        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        var hull = new List<Vector2>();
        foreach (var pass in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            int start = hull.Count;
            foreach (var p in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], p) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(p);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        maxPoints = Math.Max(3, maxPoints);
        while (hull.Count > maxPoints)
        {
            int smallest = 0;
            float least = float.MaxValue;
            for (int i = 0; i < hull.Count; i++)
            {
                float area = MathF.Abs(Cross(hull[(i + hull.Count - 1) % hull.Count], hull[i], hull[(i + 1) % hull.Count]));
                if (area < least) { least = area; smallest = i; }
            }
            hull.RemoveAt(smallest);
        }
        return hull.ToArray();
    }
}
