namespace Engine;

/// <summary>
/// An open line through local points (no interior). Outline effects read <see cref="points"/> and
/// close the loop themselves. <see cref="edgeRadius"/> thickens the line for contacts and point tests.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    public Vector2[] points = { new(-0.5f, 0f), new(0.5f, 0f) };
    public float edgeRadius;

    public int pointCount => points.Length;
    public int edgeCount => Math.Max(0, points.Length - 1);

    public bool SetPoints(IReadOnlyList<Vector2> list)
    {
        if (list.Count < 2) { Log.Warning($"EdgeCollider2D on '{name}' needs at least 2 points, got {list.Count}"); return false; }
        points = list.ToArray();
        return true;
    }

    internal override ColliderShape WorldShape()
    {
        var s = RadiusScale();
        return new(ToWorldPoints(transform.localToWorld, points, offset), closed: false, radius: edgeRadius * s);
    }
}
