namespace Game;

/// <summary>
/// A task level's drag tool. The scratch surfaces only keep references to it (the tool that works a card
/// and the tool of a double scratch's second pass); the task levels move it in and out.
/// </summary>
public class ToolDragManager : Behaviour
{
}
