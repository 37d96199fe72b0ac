namespace Engine;

/// <summary>
/// Hooks the UI event system into the input phase: after the pointer state updates, the UI sees the
/// pointer first; a press that lands on UI is captured so colliders beneath get no press, drag or release,
/// and colliders under any pointer-catching graphic are not hit at all.
/// </summary>
internal static class UiInputBridge
{
    /// <summary>Hooks the UI into the input phase (see <see cref="EngineWiring"/>).</summary>
    internal static void Install()
    {
        Hook();
        // A reset restores the wiring too, in case a test or tool swapped the hooks out.
        World.ResetHooks += Hook;
    }

    static void Hook()
    {
        Input.UiPointerHandler = Process;
        Input.IsPointerOverUI = screen => EventSystem.current.IsPointerOverUI(screen);
    }

    static void Process()
    {
        var es = EventSystem.current;
        es.Process(new PointerState(Input.mousePosition, Input.GetMouseButton(0), Input.mouseScrollDelta.Y));
        Input.PointerCapturedByUI = es.pointerCapturedByUI;
    }
}
