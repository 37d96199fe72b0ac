using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Wires the engine's subsystems into the world once, when the assembly loads, in one stated order:
/// pointer input, then physics, then the UI's claim on the pointer.
/// </summary>
internal static class EngineWiring
{
#pragma warning disable CA2255 // the engine wires its own frame phases once, when the assembly loads
    [ModuleInitializer]
    internal static void Install()
#pragma warning restore CA2255
    {
        Input.Install();
        Physics2D.Install();
        UiInputBridge.Install();
    }
}
