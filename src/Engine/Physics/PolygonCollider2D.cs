namespace Engine;

/// <summary>A closed outline of local points (concave outlines are fine).</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] points = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };

    public int pointCount => points.Length;

    public void SetPath(IReadOnlyList<Vector2> path) => points = path.ToArray();

    internal override ColliderShape WorldShape() =>
        new(ToWorldPoints(transform.localToWorld, points, offset), closed: true, radius: 0f);
}
