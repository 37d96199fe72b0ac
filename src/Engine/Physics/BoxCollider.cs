namespace Engine;

/// <summary>A 3D box seen from the camera: <see cref="size"/> around <see cref="center"/> in local xy (depth ignored).</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 center;
    public Vector2 size = Vector2.One;

    internal override ColliderShape WorldShape()
    {
        var h = size / 2f;
        var m = transform.localToWorld;
        var pts = new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) }
            .Select(p => Vector2.Transform(p + center, m)).ToArray();
        return new ColliderShape(pts, closed: true, radius: 0f);
    }
}
