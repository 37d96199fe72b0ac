namespace Content.Levels;

/// <summary>
/// The home popup of a skincare level that asks before it leaves (its own <c>HomePopup</c>, opened and closed by
/// its home and cancel hooks). It takes the HUD popup's place: the HUD's home button runs the level's home hook,
/// and while the popup is up its full-screen backdrop takes every press, so nothing under it (a tool, a HUD
/// button) can be pressed or dragged.
/// </summary>
public static class SkincareHomePopup
{
    /// <param name="home">The level's home hook (shows the popup).</param>
    /// <param name="yes">The level's quit hook.</param>
    /// <param name="no">The level's cancel hook (hides the popup).</param>
    public static GameObject Build(GameplayUI hud, string question, Action home, Action yes, Action no)
    {
        var canvas = Ui.Canvas("HomePopupCanvas", 12);
        var popup = Ui.Stretch(canvas, "HomePopup");
        Ui.Image(popup, Color.black.WithAlpha(0.45f), KitArt.Square);
        var card = Ui.Panel(popup, "HomeCard", Vector2.Zero, new Vector2(800, 480), Color.white).gameObject;
        Ui.Label(card, "HomeQuestion", question, new Vector2(0, 100), 56, KitArt.Dark);
        Ui.Button(card, "HomeYes", "Yes", new Vector2(-180, -100), new Vector2(300, 130), KitArt.Pink).OnClick(yes);
        Ui.Button(card, "HomeNo", "No", new Vector2(180, -100), new Vector2(300, 130), KitArt.Dark).OnClick(no);
        popup.SetActive(false);
        if (hud.homePopup != null) EngineObject.DestroyImmediate(hud.homePopup);
        hud.homePopup = popup;
        hud.homeBtn?.OnClick(home);
        return popup;
    }
}
