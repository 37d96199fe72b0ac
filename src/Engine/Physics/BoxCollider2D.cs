namespace Engine;

/// <summary>A box of <see cref="size"/> around <see cref="Collider2D.offset"/>, in local units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;

    internal override ColliderShape WorldShape() => ColliderShape.Box(offset, size, transform.localToWorld, ShapePoints(4));
}
