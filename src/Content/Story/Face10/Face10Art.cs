namespace Content.Story.Face10;

/// <summary>
/// Face10's own pictures: its head, the cut on its temple with the blood around it, the swollen cheek and the
/// cold mark, the splinter and its sore spot, the bandage on its tray and on the face, the two trays, the cold
/// pack, the tweezers' arms, and the areas of the spa and make-up steps.
/// </summary>
public static class Face10Art
{
    public static readonly StoryArt.Head Head = new("face10", 620, 770, EyeX: 175, EyeY: 38, EarX: 270, EarY: 8,
        Skin: new Color(0.99f, 0.86f, 0.76f), Hair: new Color(0.78f, 0.52f, 0.22f));

    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("face10/" + key, paint);
    static readonly Color Blood = new(0.70f, 0.08f, 0.10f);

    public static Sprite Face => StoryArt.Face(Head);
    public static Sprite Background => StoryArt.Background(new Color(0.90f, 0.94f, 0.99f));

    public static Sprite Cut => Cached("cut", () =>
        new LevelPainter(130, 70, "Cut").Ellipse(65, 35, 58, 24, new Color(0.92f, 0.45f, 0.45f, 0.8f)).Line(18, 30, 112, 42, 8, new Color(0.60f, 0.06f, 0.08f)).ToSprite());
    public static Sprite BloodSmear => StoryArt.Speckles("face10/blood", 300, 240, Blood.WithAlpha(0.75f), 22, 31);
    public static Sprite Freckle => StoryArt.Spot("face10/freckle", 14, new Color(0.72f, 0.50f, 0.32f, 0.7f), new Color(0.78f, 0.56f, 0.38f, 0.6f));
    public static Sprite Swelling => StoryArt.Blob("face10/swelling", 230, 190, new Color(0.88f, 0.45f, 0.55f, 0.75f));
    public static Sprite ColdMark => StoryArt.Blob("face10/coldmark", 150, 130, new Color(0.55f, 0.80f, 1f, 0.8f));
    public static Sprite SoreSpot => StoryArt.Spot("face10/sore", 70, new Color(0.92f, 0.40f, 0.40f, 0.8f), new Color(0.95f, 0.60f, 0.55f));
    public static Sprite Hole => StoryArt.Spot("face10/hole", 22, new Color(0.60f, 0.15f, 0.15f, 0.9f), new Color(0.75f, 0.30f, 0.30f));

    public static Sprite Splinter => Cached("splinter", () =>
        new LevelPainter(24, 90, "Splinter").Line(12, 6, 12, 84, 9, new Color(0.55f, 0.38f, 0.20f)).Line(10, 10, 10, 70, 3, new Color(0.75f, 0.58f, 0.35f)).ToSprite(100f, new Vector2(0.5f, 0.15f)));

    /// <summary>A surgical tray: a steel dish seen from above.</summary>
    public static Sprite SteelTray(int w, int h) => Cached("steeltray/" + w + "x" + h, () =>
        new LevelPainter(w, h, "SteelTray").RoundRect(0, 0, w, h, 30, StoryArt.SteelDark).RoundRect(12, 12, w - 12, h - 12, 22, StoryArt.Steel).ToSprite());

    /// <summary>The cold pack: a blue gel bag with a white label.</summary>
    public static Sprite ColdPack => Cached("coldpack", () =>
        new LevelPainter(170, 130, "ColdPack").RoundRect(0, 0, 170, 130, 34, new Color(0.40f, 0.65f, 0.95f)).RoundRect(12, 12, 158, 118, 28, new Color(0.60f, 0.82f, 1f))
            .RoundRect(45, 50, 125, 80, 10, Color.white).ToSprite());

    /// <summary>One arm of the tweezers, lying flat, its hinge at the left end (the pivot).</summary>
    public static Sprite TweezerArm => Cached("tweezerarm", () =>
        new LevelPainter(210, 18, "TweezerArm").RoundRect(0, 3, 210, 15, 6, StoryArt.SteelDark).RoundRect(2, 5, 200, 13, 5, StoryArt.Steel).ToSprite(100f, new Vector2(0f, 0.5f)));
    public static Sprite TweezerHinge => StoryArt.Spot("face10/hinge", 40, StoryArt.SteelDark, StoryArt.Steel);

    /// <summary>A hint: an arrow from the tray up to the bandage's place, with a dashed outline there.</summary>
    public static Sprite BandageHint => Cached("bandagehint", () =>
    {
        var p = new LevelPainter(220, 520, "BandageHint");
        var c = new Color(1f, 1f, 1f, 0.95f);
        for (int k = 0; k < 14; k++) { float a = k * MathF.PI / 7f; p.Circle(110 + 90 * MathF.Cos(a), 450 + 45 * MathF.Sin(a), 7, c); }
        for (int y = 30; y < 360; y += 36) p.Line(110, y, 110, y + 18, 10, c);
        p.Line(110, 380, 86, 350, 10, c).Line(110, 380, 134, 350, 10, c);
        return p.ToSprite();
    });

    public static Sprite Foam => StoryArt.Speckles("face10/foam", 520, 620, new Color(1f, 1f, 1f, 0.85f), 46, 37);
    public static Sprite Mask => StoryArt.Blob("face10/mask", 480, 560, new Color(0.90f, 0.70f, 0.85f, 0.9f));
    public static Sprite Blemish => StoryArt.Spot("face10/blemish", 36, new Color(0.85f, 0.45f, 0.45f), new Color(0.90f, 0.60f, 0.55f));
    public static Sprite BlemishFaint => StoryArt.Spot("face10/blemish-faint", 36, new Color(0.90f, 0.65f, 0.60f, 0.35f), new Color(0.92f, 0.70f, 0.65f, 0.3f));
    public static Sprite Powder => StoryArt.Blob("face10/powder", 540, 260, new Color(1f, 0.92f, 0.88f, 0.45f));
    public static Sprite Gloss => StoryArt.Blob("face10/gloss", 200, 60, new Color(1f, 1f, 1f, 0.7f));
    public static Sprite Highlight => StoryArt.Blob("face10/highlight", 460, 140, new Color(1f, 0.98f, 0.85f, 0.55f));

    public static Sprite Cheeks(string key, Color c) => Cached("cheeks/" + key, () =>
        new LevelPainter(560, 150, "Cheeks").Ellipse(90, 75, 85, 60, c.WithAlpha(0.55f)).Ellipse(470, 75, 85, 60, c.WithAlpha(0.55f)).ToSprite());
    public static Sprite Lids(string key, Color c) => Cached("lids/" + key, () =>
        new LevelPainter(530, 90, "Lids").Ellipse(80, 45, 75, 38, c.WithAlpha(0.7f)).Ellipse(450, 45, 75, 38, c.WithAlpha(0.7f)).ToSprite());
    public static Sprite Lips(string key, Color c) => Cached("lips/" + key, () =>
        new LevelPainter(260, 90, "Lips").Ellipse(130, 55, 118, 30, c).Ellipse(130, 32, 100, 26, Color.Lerp(c, StoryArt.Ink, 0.15f)).ToSprite());
}
