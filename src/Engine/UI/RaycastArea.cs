namespace Engine;

/// <summary>
/// An invisible graphic that only catches the pointer over its rectangle. A scroll view puts one on its
/// viewport, so a drag or a wheel over the gaps between its items reaches it like one over an item.
/// </summary>
public sealed class RaycastArea : Graphic
{
    protected internal override void EmitUi(DrawList list, Color tint, List<Vector2[]>? clips) { }
}
