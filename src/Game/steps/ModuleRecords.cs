namespace Game;

// The small records a module list is authored with. They are plain data set in the scene; the
// sequencer and the pinch targets only read them.

/// <summary>One scratch sub-step: the sprite rubbed away or painted on, and its hint sprite.</summary>
public sealed class SpriteIndication
{
    public Sprite? sprite;
    public Sprite? indicationSprite;
}

/// <summary>Kept for the scene data; no code reads it.</summary>
public sealed class SelectionData
{
    public Sprite? sprite;
    public Sprite? buttonSprite;
}

/// <summary>One dress-up option: what it shows, its button icon and its price.</summary>
public sealed class SelectionDressup
{
    public Sprite? sprite;
    public Sprite? iconSprite;
    public EconmyType type;
    public int price;
}

/// <summary>The frame sprites of one pinch phase and the tool that works it.</summary>
public sealed class PinchAnimation
{
    public List<Sprite> sprites = new();
    public GameObject? pinchTool;
}

/// <summary>One pinch target of a module: the target object and its hint.</summary>
public sealed class Pimple
{
    public Sprite? baseSprite;
    public Sprite? indicationSprite;
    /// <summary>Carries a <see cref="PimplePinch"/> and a box collider.</summary>
    public GameObject? pimpleObj;
    public GameObject? indicationObj;
    /// <summary>The sequencer reads this list of the first target only (to pick the first tool).</summary>
    public List<PinchAnimation> pinchAnimtion = new();
}
