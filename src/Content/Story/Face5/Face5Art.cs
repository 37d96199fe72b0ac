namespace Content.Story.Face5;

/// <summary>
/// Face5's own pictures: its head, the worry on it (tears, sweat, forehead wrinkles), the pimple's parts (bump,
/// white head, redness, cut, blood, pus), the pressing hand's two poses, the scalpel, the press tool's parts,
/// the cotton's stains, the bandage strips with their hints and the countdown's ring.
/// </summary>
public static class Face5Art
{
    /// <summary>Eyes 170 px out and 40 px up; the pimple sits on the right cheek, inside the strips' drop area at home.</summary>
    public static readonly StoryArt.Head Head = new("face5", 600, 760, EyeX: 170, EyeY: 40, EarX: 262, EarY: 10,
        Skin: new Color(0.97f, 0.80f, 0.66f), Hair: new Color(0.30f, 0.20f, 0.14f));

    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("face5/" + key, paint);

    static readonly Color Blood = new(0.72f, 0.08f, 0.10f);
    static readonly Color Skin = Head.Skin;

    public static Sprite Face => StoryArt.Face(Head);
    public static Sprite Background => StoryArt.Background(new Color(0.93f, 0.96f, 0.92f));

    public static Sprite Tears => Cached("tears", () =>
    {
        var p = new LevelPainter(420, 120, "Tears");
        var tear = new Color(0.55f, 0.80f, 1f, 0.9f);
        foreach (float x in new[] { 40f, 380f })
            p.Ellipse(x, 40, 16, 26, tear).Line(x, 60, x, 100, 12, tear);
        return p.ToSprite();
    });

    public static Sprite Sweat => Cached("sweat", () =>
        new LevelPainter(60, 90, "Sweat").Ellipse(30, 32, 22, 28, new Color(0.60f, 0.85f, 1f, 0.9f)).Line(30, 50, 30, 86, 16, new Color(0.60f, 0.85f, 1f, 0.9f)).ToSprite());

    public static Sprite Wrinkles => Cached("wrinkles", () =>
    {
        var p = new LevelPainter(300, 110, "Wrinkles");
        var line = Color.Lerp(Skin, StoryArt.Ink, 0.45f).WithAlpha(0.85f);
        for (int i = 0; i < 3; i++)
        {
            float y = 25 + i * 30;
            p.Line(20 + i * 12, y, 110, y + 10, 7, line).Line(110, y + 10, 190, y + 10, 7, line).Line(190, y + 10, 280 - i * 12, y, 7, line);
        }
        return p.ToSprite();
    });

    /// <summary>Where the press tool goes in: a faint dotted ring.</summary>
    public static Sprite InjectSpot => Cached("injectspot", () =>
    {
        var p = new LevelPainter(90, 90, "InjectSpot");
        for (int k = 0; k < 8; k++) p.Circle(45 + 34 * MathF.Cos(k * 0.785f), 45 + 34 * MathF.Sin(k * 0.785f), 5, new Color(0.35f, 0.65f, 0.95f, 0.9f));
        p.Circle(45, 45, 6, new Color(0.35f, 0.65f, 0.95f, 0.9f));
        return p.ToSprite();
    });

    public static Sprite DirtFilm => StoryArt.Speckles("face5/dirt", 560, 700, new Color(0.52f, 0.45f, 0.38f, 0.45f), 44, 51);
    public static Sprite Blackhead => StoryArt.Spot("face5/blackhead", 26, new Color(0.22f, 0.18f, 0.16f), new Color(0.35f, 0.28f, 0.25f));

    public static Sprite Redness => StoryArt.Spot("face5/redness", 130, new Color(0.95f, 0.45f, 0.42f, 0.55f), new Color(0.95f, 0.55f, 0.50f, 0.4f));
    public static Sprite Bump => StoryArt.Spot("face5/bump", 80, new Color(0.90f, 0.38f, 0.36f), new Color(0.96f, 0.58f, 0.54f));
    public static Sprite WhiteHead => StoryArt.Spot("face5/whitehead", 36, new Color(1f, 0.96f, 0.78f), Color.white);

    /// <summary>The cut: a thin dark-red slit, drawn short and along y (the cut grows as its y scale does).</summary>
    public static Sprite Cut => Cached("cut", () => new LevelPainter(24, 70, "Cut").Line(12, 8, 12, 62, 7, new Color(0.55f, 0.05f, 0.08f)).ToSprite());

    public static Sprite BloodDrop => Cached("blood", () =>
        new LevelPainter(120, 120, "Blood").Circle(60, 62, 46, Blood.WithAlpha(0.85f)).Circle(48, 74, 14, new Color(0.95f, 0.45f, 0.45f, 0.6f)).ToSprite());

    public static Sprite Pus => StoryArt.Spot("face5/pus", 90, new Color(0.92f, 0.86f, 0.45f, 0.9f), new Color(0.98f, 0.95f, 0.70f));

    /// <summary>The pressing hand: an index finger up (its tip is the pivot), or two fingertips pressed together.</summary>
    public static Sprite Hand(bool pressing) => Cached("hand/" + pressing, () =>
    {
        var p = new LevelPainter(200, 300, "Hand");
        var shade = Color.Lerp(Skin, StoryArt.Ink, 0.15f);
        p.RoundRect(40, 0, 170, 150, 50, shade).RoundRect(46, 4, 164, 144, 46, Skin);
        if (!pressing)
        {
            p.RoundRect(70, 120, 110, 296, 20, shade).RoundRect(74, 124, 106, 292, 16, Skin);
            p.RoundRect(112, 110, 148, 230, 18, Skin);
        }
        else
        {
            p.Line(92, 130, 80, 280, 36, Skin).Line(120, 130, 132, 280, 36, Skin);
            p.Line(92, 130, 80, 280, 3, shade);
        }
        p.Ellipse(90, 286, 12, 8, new Color(1f, 0.92f, 0.90f));
        return p.ToSprite(100f, new Vector2(0.45f, 0.97f));
    });

    /// <summary>A scalpel: its blade's point at the bottom-left.</summary>
    public static Sprite Scalpel => Cached("scalpel", () =>
    {
        var p = new LevelPainter(80, 300, "Scalpel");
        p.RoundRect(28, 110, 52, 296, 10, StoryArt.SteelDark).RoundRect(32, 114, 48, 292, 8, StoryArt.Steel);
        p.Line(40, 112, 30, 60, 22, new Color(0.88f, 0.90f, 0.95f)).Line(30, 60, 18, 6, 8, new Color(0.88f, 0.90f, 0.95f));
        return p.ToSprite(100f, new Vector2(0.22f, 0.02f));
    });

    /// <summary>The press tool's barrel, open at the top for its plunger.</summary>
    public static Sprite Barrel => Cached("barrel", () =>
    {
        var p = new LevelPainter(90, 300, "Barrel");
        p.RoundRect(10, 60, 80, 290, 14, new Color(0.85f, 0.92f, 1f, 0.55f)).Ring(45, 60, 8, 3, StoryArt.SteelDark);
        p.RoundRect(0, 270, 90, 290, 6, StoryArt.SteelDark);
        for (int i = 0; i < 5; i++) p.Line(12, 100 + i * 36, 30, 100 + i * 36, 3, StoryArt.SteelDark);
        return p.ToSprite();
    });

    public static Sprite Needle => Cached("needle", () => new LevelPainter(12, 70, "Needle").Line(6, 4, 6, 68, 4, StoryArt.SteelDark).ToSprite());
    public static Sprite Gel => Cached("gel", () => new LevelPainter(50, 180, "Gel").RoundRect(2, 2, 48, 178, 10, new Color(0.55f, 0.80f, 0.98f, 0.9f)).ToSprite());
    public static Sprite Plunger => Cached("plunger", () =>
        new LevelPainter(90, 200, "Plunger").RoundRect(38, 0, 52, 190, 6, StoryArt.Steel).RoundRect(0, 176, 90, 200, 10, StoryArt.SteelDark).RoundRect(20, 0, 70, 18, 6, StoryArt.SteelDark).ToSprite());

    public static Sprite CottonPad => ToolArt.Sprite(ToolKind.CottonPad);
    /// <summary>What a pad takes up: pus, or blood.</summary>
    public static Sprite Stain(bool blood) => Cached("stain/" + blood, () =>
        new LevelPainter(110, 110, "Stain").Circle(55, 55, 30, blood ? Blood.WithAlpha(0.8f) : new Color(0.92f, 0.86f, 0.45f, 0.85f)).Circle(70, 40, 14, blood ? Blood.WithAlpha(0.7f) : new Color(0.92f, 0.86f, 0.45f, 0.7f)).ToSprite());

    public static Sprite Swab => Cached("swab", () =>
    {
        var p = new LevelPainter(120, 120, "Swab");
        p.RoundRect(6, 20, 114, 100, 26, new Color(0.85f, 0.90f, 0.98f)).RoundRect(12, 26, 108, 94, 22, Color.white);
        p.Line(30, 60, 90, 60, 10, new Color(0.55f, 0.75f, 0.95f, 0.6f)).Line(60, 40, 60, 80, 10, new Color(0.55f, 0.75f, 0.95f, 0.6f));
        return p.ToSprite();
    });

    /// <summary>The bandage's middle strip: a gauze pad with its sticky wings.</summary>
    public static Sprite GauzePad => Cached("gauze", () =>
    {
        var p = new LevelPainter(110, 110, "Gauze");
        p.RoundRect(0, 0, 110, 110, 18, new Color(0.95f, 0.80f, 0.65f)).RoundRect(18, 18, 92, 92, 10, new Color(1f, 0.98f, 0.95f));
        for (int i = 0; i < 4; i++) p.Line(26, 30 + i * 17, 84, 30 + i * 17, 2, new Color(0.88f, 0.86f, 0.84f));
        return p.ToSprite();
    });

    /// <summary>The two tapes that hold the pad.</summary>
    public static Sprite Tape => Cached("tape", () =>
    {
        var p = new LevelPainter(220, 70, "Tape");
        p.RoundRect(0, 4, 220, 66, 26, new Color(0.95f, 0.82f, 0.68f));
        for (int i = 0; i < 7; i++) p.Circle(18 + i * 31, 35, 3, new Color(0.82f, 0.65f, 0.52f));
        return p.ToSprite();
    });

    /// <summary>A strip's hint: a dashed outline of where it goes and an arrow up to it from where it rests.</summary>
    public static Sprite StripHint => Cached("striphint", () =>
    {
        var p = new LevelPainter(160, 380, "StripHint");
        var c = new Color(1f, 1f, 1f, 0.95f);
        for (int k = 0; k < 12; k++)
        {
            float a = k * MathF.PI / 6f;
            p.Circle(80 + 58 * MathF.Cos(a), 320 + 48 * MathF.Sin(a), 7, c);
        }
        for (int y = 30; y < 240; y += 34) p.Line(104, y, 96, y + 18, 10, c);
        p.Line(96, 258, 72, 228, 10, c).Line(96, 258, 112, 222, 10, c);
        return p.ToSprite();
    });

    public static Sprite CountdownRing => Cached("countdown", () =>
    {
        var p = new LevelPainter(300, 300, "Countdown");
        p.Ring(150, 150, 140, 18, new Color(1f, 1f, 1f, 0.9f));
        for (int k = 0; k < 4; k++) p.Circle(150 + 140 * MathF.Cos(k * 1.571f), 150 + 140 * MathF.Sin(k * 1.571f), 14, KitArt.Pink);
        return p.ToSprite();
    });
}
