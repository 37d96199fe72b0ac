using System.Runtime.CompilerServices;

namespace Game;

/// <summary>Clears the shell's run-long statics when the world is reset (a new run in tests and tools).</summary>
static class ShellRunState
{
#pragma warning disable CA2255 // the game library hooks the engine's reset once when it is loaded
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Hook() => World.ResetHooks += Reset;

    static void Reset()
    {
        GameManager.ResetForNewRun();
        LoadSceneUtility.isStopShowAD = false;
        MainMenu.rewardedAds = 0;
        MainMenu.adFreeSession = false;
        MainMenu.lastSelection = null;
        GameSelection.lastSelectionId = -1;
    }
}
