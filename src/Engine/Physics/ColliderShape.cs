namespace Engine;

/// <summary>
/// A collider's outline in world space: a closed polygon (interior counts), an open polyline, or a
/// single point, each grown by <see cref="Radius"/> (a circle is one point with a radius).
/// Non-uniform scale and rotation are already applied to the points.
/// </summary>
internal readonly struct ColliderShape
{
    public readonly Vector2[] Points;
    public readonly bool Closed;
    public readonly float Radius;

    public ColliderShape(Vector2[] points, bool closed, float radius)
    {
        Points = points; Closed = closed && points.Length >= 3; Radius = MathF.Max(0f, radius);
    }

    public static ColliderShape Circle(Vector2 centre, float radius) => Circle(centre, radius, new Vector2[1]);

    /// <summary>A circle whose single point is written into <paramref name="point"/> (an array of one).</summary>
    public static ColliderShape Circle(Vector2 centre, float radius, Vector2[] point)
    {
        point[0] = centre;
        return new(point, false, radius);
    }

    /// <summary>A box of <paramref name="size"/> around a local centre, taken into world space.</summary>
    public static ColliderShape Box(Vector2 centre, Vector2 size, Matrix3x2 localToWorld) => Box(centre, size, localToWorld, new Vector2[4]);

    /// <summary>The same box, its corners written into <paramref name="corners"/> (an array of four).</summary>
    public static ColliderShape Box(Vector2 centre, Vector2 size, Matrix3x2 localToWorld, Vector2[] corners)
    {
        var h = size / 2f;
        corners[0] = new Vector2(-h.X, -h.Y); corners[1] = new Vector2(h.X, -h.Y); corners[2] = new Vector2(h.X, h.Y); corners[3] = new Vector2(-h.X, h.Y);
        for (int i = 0; i < corners.Length; i++) corners[i] = Vector2.Transform(corners[i] + centre, localToWorld);
        return new ColliderShape(corners, closed: true, radius: 0f);
    }

    public bool IsEmpty => Points.Length == 0;

    public Bounds Bounds
    {
        get
        {
            if (Points.Length == 0) return default;
            Vector2 min = Points[0], max = Points[0];
            foreach (var p in Points) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
            var grow = new Vector2(Radius);
            return Bounds.FromMinMax(min - grow, max + grow);
        }
    }

    /// <summary>Number of outline segments (a single point counts as one degenerate segment).</summary>
    public int SegmentCount => Points.Length switch { 0 => 0, 1 => 1, _ => Closed ? Points.Length : Points.Length - 1 };

    public (Vector2 a, Vector2 b) Segment(int i) =>
        Points.Length == 1 ? (Points[0], Points[0]) : (Points[i], Points[(i + 1) % Points.Length]);
}
