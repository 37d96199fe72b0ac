namespace Content.Skincare;

/// <summary>
/// A rubbed step's area as its end hook reaches it by child index: the step's group holds the surface the tool
/// rubs away (child 0), a spare (child 1) and a holder (child 2) whose child 2 is the tint left round the surface,
/// which the end hook fades ("child 2's child 2"); the spares show nothing.
/// </summary>
public static class RubbedArea
{
    public sealed record Built(GameObject Group, GameObject Surface, GameObject Tint);

    public static Built Build(GameObject parent, string name, Sprite surface, Sprite tint, Vector2 at, int surfaceOrder, int tintOrder)
    {
        var group = parent.CreateChild(name);
        var rubbed = Stage.Sprite(group, name + "Surface", surface, at, surfaceOrder);
        Stage.Sprite(group, "Spare", KitArt.Nothing, at, surfaceOrder);
        var holder = group.CreateChild("Tints");
        Stage.Sprite(holder, "SpareA", KitArt.Nothing, at, tintOrder);
        Stage.Sprite(holder, "SpareB", KitArt.Nothing, at, tintOrder);
        var left = Stage.Sprite(holder, name + "Tint", tint, at, tintOrder);
        return new Built(group, rubbed, left);
    }
}
