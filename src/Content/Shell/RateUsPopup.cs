namespace Content.Shell;

/// <summary>
/// The end-of-level star popup the HUD offers: a dimmed screen with a panel of five stars, a close cross,
/// a "Not now" button and the thank-you line a low rating shows. Four or five stars open the store page.
/// </summary>
public static class RateUsPopup
{
    public const int StarCount = 5;
    const float StarSize = 140f, StarGap = 22f;

    /// <summary>Builds the popup, hidden, on a canvas; returns its root (the HUD shows it by activating it).</summary>
    public static GameObject Build(GameObject canvas)
    {
        var root = Ui.Stretch(canvas, "RateUsPanel");
        // The script's own image is the dimming background, switched off when the popup goes.
        Ui.Image(root, Color.black.WithAlpha(0.6f));
        var rate = root.AddComponent<RateUSScript>();

        var panel = Ui.Panel(root, "RatePanel", new Vector2(0, 60), new Vector2(900, 640), ShellArt.Cream).gameObject;
        Ui.Label(panel, "Title", "Enjoying the clinic?", new Vector2(0, 220), new Vector2(820, 100), 60, ShellArt.DeepPink);
        Ui.Label(panel, "Prompt", "Tap a star to rate us", new Vector2(0, 130), new Vector2(820, 70), 42, ShellArt.Ink);

        var row = Ui.Node(panel, "StarRow", new Vector2(0, -10), new Vector2(StarCount * (StarSize + StarGap), StarSize));
        rate.Stars = new GameObject[StarCount];
        for (int i = 0; i < StarCount; i++)
        {
            float x = (i - (StarCount - 1) / 2f) * (StarSize + StarGap);
            var star = Ui.Node(row, "Star" + (i + 1), new Vector2(x, 0), new Vector2(StarSize, StarSize));
            Ui.Image(star, ShellArt.Ink.WithAlpha(0.25f), ShellArt.Star);
            star.AddComponent<Button>().onClick.AddListener(rate.starbutton);
            // Child 0: the gold star that fills in on a low rating.
            var fill = Ui.Image(Ui.Node(star, "Fill", Vector2.Zero, new Vector2(StarSize, StarSize)), ShellArt.Gold, ShellArt.Star, raycast: false);
            fill.type = ImageType.Filled;
            fill.fillMethod = FillMethod.Horizontal;
            fill.fillOrigin = FillOrigin.Left;
            fill.fillAmount = 0f;
            rate.Stars[i] = star;
        }
        rate.starobject = row;

        var thanks = Ui.Label(panel, "ThankYou", "Thank you for your rating!", new Vector2(0, -10), new Vector2(820, 90), 52, ShellArt.Ink).gameObject;
        thanks.SetActive(false);
        rate.thankyouobject = thanks;

        rate.notbutton = Ui.Button(panel, "NotNowButton", "Not now", new Vector2(0, -210), new Vector2(340, 110), ShellArt.Ink, rate.cross, 44).gameObject;
        Ui.Button(panel, "CrossButton", "X", new Vector2(390, 260), new Vector2(90, 90), ShellArt.Ink, rate.cross, 44);
        rate.rateuspanel = panel;
        root.SetActive(false);
        return root;
    }
}
