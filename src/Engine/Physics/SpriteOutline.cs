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
}
