using Engine.RaylibHost;

namespace App;

/// <summary>Connects the window to the engine: steps the world and hands back the frame's draw list.</summary>
sealed class GameDriver : IGameDriver
{
    readonly DrawList list = new();

    public void Step(PointerFrame pointer, float deltaSeconds)
    {
        Content.Demo.DemoInput.Pointer = pointer;
        GameLoop.Frame(pointer, deltaSeconds);
    }

    public DrawList BuildDrawList()
    {
        RenderSystem.Build(list);
        return list;
    }

    public bool Back() => false;
    public void FocusChanged(bool focused) => World.BroadcastFocus(focused);
    public void PauseChanged(bool paused) => World.BroadcastPause(paused);
}
