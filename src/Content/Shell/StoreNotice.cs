namespace Content.Shell;

/// <summary>
/// A line at the top of the menu while another copy of the game holds the store: this copy plays on what it
/// read but saves nothing, and the player should know before playing.
/// </summary>
static class StoreNotice
{
    public const string Text = "Another copy of the game is open: progress made here is not saved.";

    public static void Build(GameObject canvas)
    {
        if (!PlayerPrefs.IsReadOnly) return;
        var strip = Ui.Panel(canvas, "StoreNotice", new Vector2(0, 932), new Vector2(1080, 56), ShellArt.Ink.WithAlpha(0.85f), raycast: false).gameObject;
        Ui.Label(strip, "Text", Text, Vector2.Zero, new Vector2(1060, 56), 30, Color.white);
    }
}
