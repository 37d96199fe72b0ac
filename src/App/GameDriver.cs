using Engine.RaylibHost;

namespace App;

/// <summary>Connects the window to the engine: the shared frame step, then the frame's draw list.</summary>
sealed class GameDriver : IGameDriver
{
    readonly DrawList list = new();

    public void Step(PointerFrame pointer, float deltaSeconds) => GameLoop.Frame(pointer, deltaSeconds);

    public DrawList BuildDrawList()
    {
        RenderSystem.Build(list);
        return list;
    }

    /// <summary>The game has no back stack of its own: Escape quits (stored progress is written first).</summary>
    public bool Back() => false;
}
