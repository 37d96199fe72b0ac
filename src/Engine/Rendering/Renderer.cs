namespace Engine;

/// <summary>
/// Base of world renderers (sprites, lines, particles). Draw order: sorting layer (by the order of
/// <see cref="SortingLayers.Names"/>), then <see cref="sortingOrder"/>, then creation order.
/// </summary>
public abstract class Renderer : Behaviour
{
    public string sortingLayerName = "Default";
    public int sortingOrder;
    public SpriteMaskInteraction maskInteraction;

    /// <summary>Axis-aligned world box of what it draws.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Whether it draws this frame (enabled, on an active object).</summary>
    public bool isVisible => isActiveAndEnabled;

    /// <summary>Adds this frame's draw items (in world units) to the list.</summary>
    public abstract void Emit(DrawList list);
}

/// <summary>Sorting layers in back-to-front order; unknown names sort with "Default".</summary>
public static class SortingLayers
{
    public static readonly List<string> Names = new() { "Background", "Default", "Character", "Foreground", "Tools", "UI", "Top" };
    public static int IndexOf(string name) { int i = Names.IndexOf(name); return i < 0 ? Names.IndexOf("Default") : i; }
}
