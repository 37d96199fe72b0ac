namespace Content.Levels;

/// <summary>
/// The HUD's end buttons of a skincare level: the next button (shown on the end view of a replay) runs the
/// level's chain hop instead of the catalogue's next entry, and the quit button and the home popup's yes run the
/// level's own hooks where it has them. Everything else of the HUD stays as <see cref="LevelHud"/> builds it.
/// </summary>
public static class SkincareHud
{
    public static GameplayUI Bind(GameplayUI hud, Action chainHop, Action? quit = null, Action? homeYes = null)
    {
        hud.NextMethod.RemoveAllListeners();
        Hooks.Bind(hud.NextMethod, chainHop, "the HUD's next");
        if (quit != null && hud.quitBtn != null) hud.quitBtn.OnClick(quit);
        if (homeYes != null && hud.homePopup != null && hud.homePopup.transform.Find("HomeYes")?.GetComponent<Button>() is { } yes)
        {
            yes.onClick.RemoveAllListeners();
            yes.OnClick(homeYes);
        }
        return hud;
    }
}
