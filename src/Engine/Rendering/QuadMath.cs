namespace Engine;

/// <summary>Small geometry helpers shared by renderers and UI: boxes around quads, point-in-quad, sprite uvs.</summary>
public static class QuadMath
{
    public static Bounds BoundsOf(params Vector2[] points)
    {
        var min = points[0]; var max = points[0];
        foreach (var p in points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        return Bounds.FromMinMax(min, max);
    }

    /// <summary>The world box around a local rectangle taken through a transform (rotation and scale included).</summary>
    public static Bounds BoundsOf(Rect local, Matrix3x2 localToWorld) => BoundsOf(
        Vector2.Transform(new(local.xMin, local.yMin), localToWorld), Vector2.Transform(new(local.xMin, local.yMax), localToWorld),
        Vector2.Transform(new(local.xMax, local.yMax), localToWorld), Vector2.Transform(new(local.xMax, local.yMin), localToWorld));

    /// <summary>The sprite's region of its texture in normalised coordinates.</summary>
    public static Rect UvOf(Sprite sprite)
    {
        float w = sprite.texture.width, h = sprite.texture.height;
        var r = sprite.rect;
        return new Rect(r.x / w, r.y / h, r.width / w, r.height / h);
    }

    /// <summary>Whether a point lies inside a convex quad given in order (either winding), edges included.</summary>
    public static bool Contains(Vector2[] quad, Vector2 p) => Contains((ReadOnlySpan<Vector2>)quad, p);

    public static bool Contains(ReadOnlySpan<Vector2> quad, Vector2 p)
    {
        float area = 0;
        for (int i = 0; i < quad.Length; i++) { var a = quad[i]; var b = quad[(i + 1) % quad.Length]; area += a.X * b.Y - b.X * a.Y; }
        if (area == 0f) return false; // a collapsed quad covers nothing
        int sign = 0;
        for (int i = 0; i < quad.Length; i++)
        {
            var a = quad[i]; var b = quad[(i + 1) % quad.Length];
            float cross = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            if (cross == 0f) continue;
            int s = cross > 0 ? 1 : -1;
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        return true;
    }

    public static bool Contains(IReadOnlyList<Vector2> quad, Vector2 p)
    {
        float area = 0;
        for (int i = 0; i < quad.Count; i++) { var a = quad[i]; var b = quad[(i + 1) % quad.Count]; area += a.X * b.Y - b.X * a.Y; }
        if (area == 0f) return false; // a collapsed quad covers nothing
        int sign = 0;
        for (int i = 0; i < quad.Count; i++)
        {
            var a = quad[i]; var b = quad[(i + 1) % quad.Count];
            float cross = (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            if (cross == 0f) continue;
            int s = cross > 0 ? 1 : -1;
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        return true;
    }
}
