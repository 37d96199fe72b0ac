namespace Game;

/// <summary>Tilts its object by 5° once, at its first frame.</summary>
public sealed class Rotation : Behaviour
{
    protected override void Start() => transform.localRotation += 5f;
}

/// <summary>Tilts a button by 5° once, at its first frame.</summary>
public sealed class ButtonEffect : Behaviour
{
    protected override void Start() => transform.localRotation += 5f;
}

/// <summary>Turns its object by −<see cref="rotationvalue"/> degrees once, at its first frame.</summary>
public sealed class Rotstion : Behaviour
{
    public float rotationvalue;
    public float time = 0.5f;

    protected override void Start() => transform.localRotation -= rotationvalue;
}
