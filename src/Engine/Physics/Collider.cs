namespace Engine;

/// <summary>
/// Base of the 3D colliders that some scene objects carry for the pointer alone. The view is
/// orthographic along z, so only the xy outline matters; these never meet 2D colliders in contacts.
/// </summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger;

    /// <summary>World axis-aligned box of the xy outline.</summary>
    public Bounds bounds => WorldShape().Bounds;

    public bool OverlapPoint(Vector2 worldPoint) => ShapeGeometry.ContainsPoint(WorldShape(), worldPoint);

    internal abstract ColliderShape WorldShape();
}
