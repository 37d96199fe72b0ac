namespace Content.Story.Face3;

/// <summary>
/// Face3's own pictures: a head with a full crown of hair to wash, the hair's dirt, the lather and the suds, the
/// shampoo bottle (body, pump with its spout, drop) and the dollops it leaves, the plugs of the table step, the
/// spa mask and the make-up areas.
/// </summary>
internal static class Face3Art
{
    public static readonly StoryArt.Head Head = new("face3", 640, 800, EyeX: 175, EyeY: 10, EarX: 272, EarY: -10,
        Skin: new Color(0.97f, 0.80f, 0.66f), Hair: new Color(0.42f, 0.26f, 0.16f));

    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("face3/" + key, paint);

    static readonly Color Foam = new(0.98f, 0.99f, 1f, 0.95f);
    static readonly Color FoamShade = new(0.82f, 0.88f, 0.96f, 0.95f);
    static readonly Color Shampoo = new(0.95f, 0.55f, 0.75f);

    public static Sprite Face => StoryArt.Face(Head);
    public static Sprite Background => StoryArt.Background(new Color(0.88f, 0.95f, 0.97f));

    /// <summary>Brown grit over the crown.</summary>
    public static Sprite HairDirt => Cached("hairdirt", () =>
    {
        var p = new LevelPainter(500, 190, "Face3_HairDirt");
        var rng = new Random(11);
        var grit = new Color(0.50f, 0.38f, 0.22f, 0.9f);
        for (int i = 0; i < 34; i++)
        {
            float a = (float)(rng.NextDouble() * Math.PI * 2), r = (float)Math.Sqrt(rng.NextDouble()) * 0.44f;
            p.Circle(250 + MathF.Cos(a) * r * 500, 95 + MathF.Sin(a) * r * 190, 5 + rng.Next(7), grit);
        }
        return p.ToSprite();
    });

    /// <summary>Bubbly lather over the crown: clustered foam balls with a pale blue shade.</summary>
    public static Sprite Lather => Bubbles("lather", 580, 250, 46, 3);

    /// <summary>Suds on the forehead, dripped from the rinse.</summary>
    public static Sprite Suds => Bubbles("suds", 440, 150, 26, 5);

    static Sprite Bubbles(string key, int w, int h, int count, int seed) => Cached(key, () =>
    {
        var p = new LevelPainter(w, h, "Face3_" + key);
        var rng = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float x = 30 + (float)rng.NextDouble() * (w - 60), y = 26 + (float)rng.NextDouble() * (h - 52);
            float r = 16 + (float)rng.NextDouble() * 22;
            p.Circle(x, y - 3, r, FoamShade).Circle(x, y, r * 0.9f, Foam).Circle(x - r * 0.3f, y + r * 0.3f, r * 0.22f, Color.white);
        }
        return p.ToSprite();
    });

    // ---- the shampoo bottle: its body stands on the bottle's origin, its pump's spout reaches left ----

    public static Sprite BottleBody => Cached("bottle/body", () =>
    {
        var p = new LevelPainter(220, 420, "ShampooBody");
        p.RoundRect(10, 0, 210, 360, 60, Shampoo).RoundRect(70, 340, 150, 420, 14, new Color(0.85f, 0.85f, 0.92f));
        p.RoundRect(40, 110, 180, 250, 24, Color.white.WithAlpha(0.85f));
        p.Circle(110, 180, 34, new Color(0.60f, 0.80f, 0.95f));
        p.RoundRect(30, 300, 55, 340, 10, Color.white.WithAlpha(0.4f));
        return p.ToSprite();
    });

    /// <summary>
    /// The pump head with its stem down into the neck and its spout (250 x 140, centred on the pump's place; the
    /// spout's tip, where the drop forms, 97 px left of the middle and 30 px above it).
    /// </summary>
    public static Sprite Pump => Cached("bottle/pump", () =>
    {
        var p = new LevelPainter(250, 140, "ShampooPump");
        var white = new Color(0.96f, 0.96f, 0.99f);
        var grey = new Color(0.80f, 0.80f, 0.88f);
        p.RoundRect(178, 0, 202, 60, 6, grey).RoundRect(150, 50, 230, 120, 16, white).Line(30, 100, 190, 100, 22, white).RoundRect(14, 80, 44, 116, 8, grey);
        return p.ToSprite();
    });

    public static Sprite Drop => Cached("bottle/drop", () =>
        new LevelPainter(48, 60, "ShampooDrop").Circle(24, 22, 20, Shampoo).Line(24, 30, 24, 56, 10, Shampoo).Circle(18, 26, 6, Color.white.WithAlpha(0.7f)).ToSprite());

    /// <summary>A landed dollop of shampoo on the hair.</summary>
    public static Sprite Dollop => Cached("dollop", () =>
        new LevelPainter(90, 70, "ShampooDollop").Ellipse(45, 30, 42, 26, Shampoo).Ellipse(40, 40, 26, 16, new Color(1f, 0.78f, 0.88f)).Circle(32, 44, 6, Color.white).ToSprite());

    /// <summary>The scrub brush that works the lather: a round pad of bristles with a handle up.</summary>
    public static Sprite ScrubBrush => Cached("scrub", () =>
    {
        var p = new LevelPainter(170, 220, "ScrubBrush");
        p.RoundRect(60, 100, 110, 220, 20, new Color(0.35f, 0.65f, 0.85f));
        p.Ellipse(85, 70, 80, 60, new Color(0.45f, 0.75f, 0.92f));
        for (int i = 0; i < 9; i++) p.Line(20 + i * 16, 30, 20 + i * 16, 6, 6, Color.white);
        return p.ToSprite();
    });

    // ---- the table step: a plug with its redness, bump and cream ----

    public static Sprite Blemish => StoryArt.Spot("face3/blemish", 46, new Color(0.80f, 0.50f, 0.40f), new Color(0.45f, 0.35f, 0.30f));
    public static Sprite Pore => StoryArt.Spot("face3/pore", 46, new Color(0.90f, 0.60f, 0.55f, 0.7f), new Color(0.95f, 0.72f, 0.66f, 0.6f));
    public static Sprite Redness => StoryArt.Spot("face3/redness", 86, new Color(0.95f, 0.45f, 0.45f, 0.5f), new Color(0.95f, 0.55f, 0.55f, 0.35f));
    public static Sprite Bump => StoryArt.Spot("face3/bump", 64, new Color(0.93f, 0.60f, 0.52f, 0.75f), new Color(0.96f, 0.72f, 0.62f, 0.7f));
    public static Sprite Plug => StoryArt.Spot("face3/plug", 30, new Color(0.40f, 0.32f, 0.26f), new Color(0.62f, 0.52f, 0.40f));
    public static Sprite Bit => StoryArt.Spot("face3/bit", 14, new Color(0.45f, 0.36f, 0.28f), new Color(0.60f, 0.50f, 0.40f));
    /// <summary>The cream the tube leaves: drawn large so its group's scale of 0.2 is a fingertip's dab.</summary>
    public static Sprite CreamDab => Cached("creamdab", () =>
        new LevelPainter(300, 300, "Face3_CreamDab").Circle(150, 150, 140, new Color(0.99f, 0.97f, 0.92f, 0.95f)).Circle(120, 180, 40, Color.white).ToSprite());

    /// <summary>The carrier's tweezers, drawn for its rig's small frame (2 pixels a unit), tips at the bottom.</summary>
    public static Sprite Tweezers => Cached("tweezers", () =>
    {
        var p = new LevelPainter(40, 120, "Face3_Tweezers");
        p.Line(12, 8, 16, 116, 7, StoryArt.Steel).Line(28, 8, 24, 116, 7, StoryArt.Steel).Line(12, 8, 28, 8, 3, StoryArt.SteelDark);
        return p.ToSprite(2f, new Vector2(0.5f, 0.05f));
    });

    /// <summary>The picker: a steel loop on a handle, loop at the bottom.</summary>
    public static Sprite Picker => Cached("picker", () =>
    {
        var p = new LevelPainter(70, 300, "Face3_Picker");
        p.Ring(35, 30, 24, 7, StoryArt.SteelDark).Line(35, 54, 35, 300, 14, StoryArt.Steel).RoundRect(20, 170, 50, 300, 12, StoryArt.SteelDark);
        return p.ToSprite();
    });

    public static Sprite CreamTube => StoryArt.Tube;
    public static Sprite TubeCap => Cached("tubecap", () => new LevelPainter(60, 70, "Face3_TubeCap").RoundRect(4, 0, 56, 70, 14, new Color(0.25f, 0.45f, 0.75f)).ToSprite());

    // ---- spa and make-up areas ----

    public static Sprite Mask => StoryArt.Blob("face3/mask", 560, 560, new Color(0.55f, 0.80f, 0.55f, 0.85f));
    public static Sprite DryMask => StoryArt.Speckles("face3/drymask", 560, 560, new Color(0.50f, 0.72f, 0.48f, 0.9f), 40, 17);
    public static Sprite Shine => StoryArt.Speckles("face3/shine", 520, 420, new Color(1f, 1f, 0.85f, 0.7f), 26, 21);
    public static Sprite Glow => StoryArt.Blob("face3/glow", 520, 600, new Color(1f, 0.96f, 0.90f, 0.4f));
    public static Sprite Cheeks => Cached("cheeks", () =>
        new LevelPainter(540, 150, "Face3_Cheeks").Ellipse(90, 75, 85, 60, new Color(0.96f, 0.55f, 0.62f, 0.55f)).Ellipse(450, 75, 85, 60, new Color(0.96f, 0.55f, 0.62f, 0.55f)).ToSprite());
    public static Sprite Lashes => Cached("lashes", () =>
    {
        var p = new LevelPainter(480, 80, "Face3_Lashes");
        foreach (float cx in new[] { 65f, 415f })
        {
            p.Line(cx - 55, 30, cx + 55, 34, 7, StoryArt.Ink);
            for (int i = 0; i < 6; i++) p.Line(cx - 45 + i * 18, 32, cx - 50 + i * 20, 66, 4, StoryArt.Ink);
        }
        return p.ToSprite();
    });
    public static Sprite Gloss => StoryArt.Blob("face3/gloss", 220, 70, new Color(0.98f, 0.55f, 0.65f, 0.8f));
    public static Sprite Lids => Cached("lids", () =>
        new LevelPainter(500, 90, "Face3_Lids").Ellipse(75, 45, 72, 36, new Color(0.60f, 0.70f, 0.95f, 0.7f)).Ellipse(425, 45, 72, 36, new Color(0.60f, 0.70f, 0.95f, 0.7f)).ToSprite());
    public static Sprite HairShine => StoryArt.Speckles("face3/hairshine", 560, 220, new Color(1f, 0.95f, 0.80f, 0.75f), 22, 25);

    /// <summary>The mascara's tube (its case) and its wand.</summary>
    public static Sprite MascaraCase => Cached("mascara/case", () =>
        new LevelPainter(90, 260, "Face3_MascaraCase").RoundRect(10, 0, 80, 200, 18, new Color(0.25f, 0.20f, 0.35f)).RoundRect(16, 200, 74, 260, 10, new Color(0.90f, 0.75f, 0.35f)).ToSprite());
    public static Sprite MascaraWand => Cached("mascara/wand", () =>
    {
        var p = new LevelPainter(40, 240, "Face3_MascaraWand");
        p.RoundRect(16, 60, 24, 240, 4, new Color(0.85f, 0.75f, 0.45f));
        p.RoundRect(8, 0, 32, 70, 10, StoryArt.Ink);
        for (int i = 0; i < 6; i++) p.Line(4, 8 + i * 11, 36, 8 + i * 11, 3, new Color(0.1f, 0.1f, 0.1f));
        return p.ToSprite();
    });
}
