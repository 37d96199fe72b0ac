namespace Game;

/// <summary>A lice or hair piece the Hair level's tweezers pick (with a 2D box collider and a 2D body).</summary>
public sealed class Hair_LiceRemove : Behaviour
{
    /// <summary>The last one created (kept for the scene data; the triggers read their own target).</summary>
    public static Hair_LiceRemove? instance { get; private set; }
    /// <summary>Local position the tweezers jump to for this target.</summary>
    public Vector2 TuserPos;
    /// <summary>Local position of the target inside the tweezers after the pick.</summary>
    public Vector2 MovPos;
    public Vector2 ScaleBack = Vector2.One;

    protected override void Awake() => instance = this;
}

/// <summary>A dirt spot or cavity the Mouth level's teeth tools clean (with a 2D box collider and a 2D body).</summary>
public sealed class TeethDirt_Remove : Behaviour
{
    public static TeethDirt_Remove? instance { get; private set; }
    /// <summary>Local position the target moves to after the pick.</summary>
    public Vector2 MovPos;
    /// <summary>Scale the target takes at the pick.</summary>
    public Vector2 ScaleBack = Vector2.One;

    protected override void Awake() => instance = this;
}
