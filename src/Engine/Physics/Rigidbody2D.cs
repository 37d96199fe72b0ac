namespace Engine;

public enum RigidbodyType2D { Dynamic, Kinematic, Static }

/// <summary>
/// A 2D body. Dynamic bodies are moved by the simulation (gravity, contacts) and write their pose to
/// the transform; kinematic and static bodies follow their transforms (a kinematic body with a velocity
/// is moved by it). Colliders on this object and its children belong to it.
/// </summary>
public sealed class Rigidbody2D : Component
{
    public RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    public float gravityScale = 1f;
    public float mass = 1f;
    /// <summary>Linear and angular damping.</summary>
    public float drag, angularDrag = 0.05f;
    public bool freezeRotation;
    /// <summary>Off: the body and its colliders leave the simulation, contacts and queries.</summary>
    public bool simulated = true;

    internal Vector2 velocityValue;
    internal float angularVelocityValue;
    internal bool velocityDirty;

    public Vector2 velocity
    {
        get => velocityValue;
        set { velocityValue = value; velocityDirty = true; }
    }

    /// <summary>Degrees per second.</summary>
    public float angularVelocity
    {
        get => angularVelocityValue;
        set { angularVelocityValue = value; velocityDirty = true; }
    }

    public bool isKinematic { get => bodyType == RigidbodyType2D.Kinematic; set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic; }

    public Vector2 position => transform.position;
    public float rotation => transform.rotation;

    public void MovePosition(Vector2 p) => transform.position = p;
    public void MoveRotation(float degrees) => transform.rotation = degrees;

    /// <summary>An instant change of momentum (mass times velocity).</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (bodyType != RigidbodyType2D.Dynamic || mass <= 0f) return;
        velocity += impulse / mass;
    }

    /// <summary>Whether the simulation has put this body to sleep (at rest).</summary>
    public bool IsSleeping() => PhysicsBridge.IsSleeping(this);

    /// <summary>A clone starts its own body with the template's velocity.</summary>
    protected internal override void OnCloned()
    {
        base.OnCloned();
        velocityDirty = velocityValue != Vector2.Zero || angularVelocityValue != 0f;
    }
}
