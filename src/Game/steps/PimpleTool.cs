namespace Game;

/// <summary>Marks an object as a pinch tool in the scene data; it has no behaviour of its own.</summary>
public sealed class PimpleTool : Behaviour
{
}
