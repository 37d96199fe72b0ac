/*
 * Axis-aligned boxes as immutable values: Rect stores its minimum corner and size, Bounds its
 * centre and size, and both work out their edges on each read.
 */
using System.Numerics;

namespace Engine;

public readonly record struct Rect(float x, float y, float width, float height)
{
    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);
    public Vector2 max => new(xMax, yMax);
    public Vector2 center => new(x + width / 2, y + height / 2);
    public Vector2 size => new(width, height);
    public bool Contains(Vector2 p) => p.X >= x && p.X <= xMax && p.Y >= y && p.Y <= yMax;
    /// <summary>
    /// Strict, so touching is not overlap: x 0 to 10 and x 10 to 20 give false, though Contains
    /// accepts x = 10 in both.
    /// </summary>
    public bool Overlaps(Rect o) => o.xMax > x && o.x < xMax && o.yMax > y && o.y < yMax;
    /// <summary>
    /// Corners are not sorted; swapped ones give a negative size, and Contains is then always
    /// false.
    /// </summary>
    public static Rect MinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}

/// <summary>An axis-aligned world box (renderer bounds, drop areas).</summary>
public readonly record struct Bounds(Vector2 center, Vector2 size)
{
    public Vector2 extents => size / 2;
    public Vector2 min => center - extents;
    public Vector2 max => center + extents;
    public bool Contains(Vector2 p) => p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    /// <summary>
    /// Inclusive, unlike Rect.Overlaps: boxes sharing just an edge intersect.
    /// </summary>
    public bool Intersects(Bounds o) => o.min.X <= max.X && o.max.X >= min.X && o.min.Y <= max.Y && o.max.Y >= min.Y;
    public static Bounds FromMinMax(Vector2 min, Vector2 max) => new((min + max) / 2, max - min);
    /// <summary>
    /// Centres 0 and 4 with size 2 span -1 to 5, giving centre 2, size 6.
    /// </summary>
    public Bounds Encapsulate(Bounds o) => FromMinMax(Vector2.Min(min, o.min), Vector2.Max(max, o.max));
}
