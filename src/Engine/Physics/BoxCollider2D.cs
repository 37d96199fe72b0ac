namespace Engine;

/// <summary>A box of <see cref="size"/> around <see cref="Collider2D.offset"/>, in local units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;

    internal override ColliderShape WorldShape()
    {
        var h = size / 2f;
        var m = transform.localToWorld;
        var pts = ToWorld(m, new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) }, offset);
        return new ColliderShape(pts, closed: true, radius: 0f);
    }
}
