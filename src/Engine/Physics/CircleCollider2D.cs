namespace Engine;

/// <summary>A circle of <see cref="radius"/> (local units) around <see cref="Collider2D.offset"/>; scaled by the larger world scale axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override ColliderShape WorldShape() =>
        ColliderShape.Circle(transform.TransformPoint(offset), radius * RadiusScale(), ShapePoints(1));
}
