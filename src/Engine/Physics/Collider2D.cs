namespace Engine;

/// <summary>
/// Base of 2D colliders. Shapes are given in the object's local space (around <see cref="offset"/>)
/// and tested in world space through the transform, rotation and scale included. A collider takes part
/// in contacts and queries only while it is enabled, on an active object, and its body (if any) is simulated.
/// </summary>
public abstract class Collider2D : Behaviour
{
    public bool isTrigger;
    public Vector2 offset;
    /// <summary>Friction and bounciness used when a dynamic body touches this collider.</summary>
    public float friction = 0.4f, bounciness;
    public float density = 1f;

    /// <summary>The Rigidbody2D on this object or its nearest parent that has one.</summary>
    public Rigidbody2D? attachedRigidbody => gameObject.GetComponentInParent<Rigidbody2D>().Alive();

    /// <summary>World axis-aligned box around the shape.</summary>
    public Bounds bounds => WorldShape().Bounds;

    public bool OverlapPoint(Vector2 worldPoint) => ShapeGeometry.ContainsPoint(WorldShape(), worldPoint);

    /// <summary>Whether the two colliders' shapes overlap now (no contact rule applied).</summary>
    public bool Overlaps(Collider2D other) => other != null && ShapeGeometry.Overlaps(WorldShape(), other.WorldShape());

    /// <summary>Whether this collider is in a reported contact with the other one (as of the last physics phase).</summary>
    public bool IsTouching(Collider2D other) => Physics2D.Contacts.AreTouching(this, other);

    /// <summary>Counts for contacts and queries.</summary>
    internal bool IsLive
    {
        get
        {
            if (!isActiveAndEnabled) return false;
            var rb = attachedRigidbody;
            return rb == null || rb.simulated;
        }
    }

    internal abstract ColliderShape WorldShape();

    /// <summary>Local outline points (before the transform), for shapes described by points.</summary>
    protected static Vector2[] ToWorld(Matrix3x2 m, IReadOnlyList<Vector2> local, Vector2 offset)
    {
        var r = new Vector2[local.Count];
        for (int i = 0; i < r.Length; i++) r[i] = Vector2.Transform(local[i] + offset, m);
        return r;
    }

    /// <summary>Scale factor for radii under the transform: the larger axis of the world scale.</summary>
    // The world points of the last shape, rewritten by the next: shapes are read at once and never kept.
    Vector2[]? shapePoints;

    private protected Vector2[] ShapePoints(int count)
    {
        if (shapePoints == null || shapePoints.Length != count) shapePoints = new Vector2[count];
        return shapePoints;
    }

    /// <summary>Local points through the transform into this collider's own shape array.</summary>
    private protected Vector2[] ToWorldPoints(Matrix3x2 m, IReadOnlyList<Vector2> local, Vector2 offset)
    {
        var r = ShapePoints(local.Count);
        for (int i = 0; i < r.Length; i++) r[i] = Vector2.Transform(local[i] + offset, m);
        return r;
    }

    protected internal override void OnCloned()
    {
        base.OnCloned();
        shapePoints = null;
    }

    protected float RadiusScale()
    {
        var s = transform.lossyScale;
        return MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
    }
}
