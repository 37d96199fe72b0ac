using PelloraStudio;

namespace Game.Tasks;

/// <summary>
/// Whether the level under the HUD may take the pointer: not while a full-screen panel (win, lose, more
/// time) or the ad countdown covers it, and not once the level has stopped under the lose panel.
/// </summary>
internal static class LevelPointer
{
    public static bool Blocked =>
        GameUI.Instance.Alive()?.CoversLevel == true ||
        LevelManager.Instance.Alive()?.IsHalted == true ||
        InGameInterCall.Instance.Alive()?.IsCountingDown == true;
}
