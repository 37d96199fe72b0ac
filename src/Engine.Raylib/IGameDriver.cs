namespace Engine.RaylibHost;

/// <summary>What the window runs each frame: the game's frame step, its draw list, and the back key.</summary>
public interface IGameDriver
{
    /// <summary>Runs one frame with this frame's pointer (reference pixels, y up) and raw delta.</summary>
    void Step(PointerFrame pointer, float deltaSeconds);
    /// <summary>The draw list of the frame just stepped.</summary>
    DrawList BuildDrawList();
    /// <summary>Escape was pressed; true when the game took it as "back", false to quit.</summary>
    bool Back();
}
