namespace Content.Levels;

/// <summary>
/// A skincare level's step bar "BarIcons": child 0 is the fill image, children 1 to K the icons in step order. Each
/// icon has child 0, its current look (child 0 a marker, child 1 the counter text), and child 1, its done look. It
/// starts as the level routines expect: at its hidden place, fill 0, every current look at scale 0 with marker and
/// counter hidden, every done look hidden.
/// </summary>
public static class StepBar
{
    public sealed record Built(GameObject Bar, RectTransform BarIn, RectTransform BarOut);

    /// <summary>The bar's width: it sits between the HUD's home and quit buttons.</summary>
    public const float Width = 700f;

    /// <param name="canvas">The canvas it sits on (the HUD's, under the level bar).</param>
    /// <param name="icons">K, the number of bar groups.</param>
    /// <param name="iconArt">One picture per icon (a numbered disc each when none is given).</param>
    public static Built Build(GameObject canvas, int icons, Vector2 shown, Vector2 hidden, IReadOnlyList<Sprite>? iconArt = null)
    {
        float slot = (Width - 40f) / Math.Max(1, icons);
        float iconSize = Math.Min(110f, slot - 16f);
        float width = Width;
        var bar = Ui.Panel(canvas, "BarIcons", hidden, new Vector2(width, iconSize + 60f), new Color(1f, 1f, 1f, 0.92f)).gameObject;
        var track = new Vector2(width - 40f, 16f);
        var fill = Ui.Panel(bar, "Fill", new Vector2(0, -(iconSize / 2f + 14f)), track, KitArt.Pink, KitArt.Square, raycast: false);
        Ui.MakeFill(fill, 0f);
        for (int k = 1; k <= icons; k++)
        {
            var at = new Vector2(-width / 2f + 20f + slot / 2f + (k - 1) * slot, 10f);
            var icon = Ui.Node(bar, "Icon" + k, at, new Vector2(iconSize, iconSize));
            var current = Ui.Node(icon, "Current", Vector2.Zero, new Vector2(iconSize, iconSize));
            current.transform.localScale = Vector2.Zero;
            var marker = Ui.Picture(current, "Marker", iconArt != null && k - 1 < iconArt.Count ? iconArt[k - 1] : KitArt.Circle,
                Vector2.Zero, new Vector2(iconSize, iconSize), raycast: false);
            if (iconArt == null) { marker.color = KitArt.Pink; Ui.Label(marker.gameObject, "Number", k.ToString(), Vector2.Zero, 44, Color.white); }
            marker.gameObject.SetActive(false);
            var counter = Ui.Label(current, "Counter", "", new Vector2(iconSize * 0.45f, iconSize * 0.45f), new Vector2(70, 36), 28, KitArt.Dark);
            counter.gameObject.SetActive(false);
            var done = Ui.Picture(icon, "Done", KitArt.Circle, Vector2.Zero, new Vector2(iconSize * 0.9f, iconSize * 0.9f), raycast: false);
            done.color = new Color(0.35f, 0.80f, 0.50f);
            Ui.Picture(done.gameObject, "Check", KitArt.Check, Vector2.Zero, new Vector2(iconSize * 0.6f, iconSize * 0.6f), raycast: false);
            done.gameObject.SetActive(false);
        }
        var barIn = Ui.Rect(Ui.Marker(canvas, "BarIn", shown).gameObject);
        var barOut = Ui.Rect(Ui.Marker(canvas, "BarOut", hidden).gameObject);
        return new Built(bar, barIn, barOut);
    }
}
