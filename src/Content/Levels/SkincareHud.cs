namespace Content.Levels;

/// <summary>
/// The HUD's end buttons of a skincare level: the next button (shown on the end view of a replay) runs the
/// level's chain hop instead of the catalogue's next entry, and the quit button and the home popup's yes run the
/// level's own hooks where it has them (and the home button and the popup's no, for a level that shows its own popup). Everything else of the HUD stays as <see cref="LevelHud"/> builds it.
/// </summary>
public static class SkincareHud
{
    /// <param name="home">The level's own home hook (its popup shown by the level), for the HUD's home button.</param>
    /// <param name="homeNo">The level's own cancel hook, for the home popup's no.</param>
    public static GameplayUI Bind(GameplayUI hud, Action chainHop, Action? quit = null, Action? homeYes = null, Action? home = null, Action? homeNo = null)
    {
        hud.NextMethod.RemoveAllListeners();
        Hooks.Bind(hud.NextMethod, chainHop, "the HUD's next");
        if (quit != null && hud.quitBtn != null) hud.quitBtn.OnClick(quit);
        if (home != null && hud.homeBtn != null) hud.homeBtn.OnClick(home);
        Rebind(hud, "HomeYes", homeYes);
        Rebind(hud, "HomeNo", homeNo);
        return hud;
    }

    static void Rebind(GameplayUI hud, string button, Action? hook)
    {
        if (hook == null || hud.homePopup?.transform.Find(button)?.GetComponent<Button>() is not { } b) return;
        b.onClick.RemoveAllListeners();
        b.OnClick(hook);
    }
}
