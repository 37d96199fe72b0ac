namespace Engine;

/// <summary>A 3D box seen from the camera: <see cref="size"/> around <see cref="center"/> in local xy (depth ignored).</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 center;
    public Vector2 size = Vector2.One;

    internal override ColliderShape WorldShape() => ColliderShape.Box(center, size, transform.localToWorld);
}
