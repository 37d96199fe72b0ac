namespace Engine;

/// <summary>Base of 2D colliders (the physics part fills in shapes, contacts and queries).</summary>
public abstract class Collider2D : Behaviour
{
    public bool isTrigger;
}
