namespace Content.Skincare;

/// <summary>
/// The underarm level's placeholder pictures: a girl seen from the front with her right arm raised, the hollow
/// of the underarm in the middle of the screen, and what the thirteen steps take away (pimples and their holes,
/// a rash, ingrown hairs, bumps, blackheads, clogged pores, dry patches, flakes, hair, a dark patch) with the
/// tools that do it. The body is 1080 x 1520 units-worth painted at half resolution; its centre is the
/// character's origin and <see cref="Armpit"/> the middle of the worked area.
/// </summary>
internal static class UnderArmArt
{
    public static readonly Color Skin = new(0.96f, 0.78f, 0.64f);
    static readonly Color SkinShade = new(0.86f, 0.64f, 0.52f);
    static readonly Color SkinLine = new(0.72f, 0.50f, 0.40f);
    static readonly Color HairColor = new(0.28f, 0.18f, 0.12f);
    static readonly Color Top = new(0.62f, 0.52f, 0.86f);
    static readonly Color TopDark = new(0.46f, 0.38f, 0.70f);
    static readonly Color Red = new(0.88f, 0.30f, 0.32f);
    static readonly Color Pus = new(0.99f, 0.97f, 0.86f);
    static readonly Color Steel = new(0.74f, 0.77f, 0.82f);
    static readonly Color SteelDark = new(0.45f, 0.48f, 0.55f);
    static readonly Color Cotton = new(0.99f, 0.99f, 0.97f);
    static readonly Color Wax = new(0.98f, 0.74f, 0.30f);
    static readonly Color Gel = new(0.55f, 0.85f, 0.95f);

    /// <summary>The middle of the worked area, in units from the body's centre.</summary>
    public static readonly Vector2 Armpit = new(0f, 0.6f);

    static Sprite Cached(string name, Func<Sprite> draw) => KitArt.Cached("underarm/" + name, draw);

    public static Sprite Background => Cached("Background", () =>
    {
        var p = new LevelPainter(108, 192, "UnderarmBackground");
        p.RoundRect(0, 0, 108, 192, 0, new Color(0.86f, 0.93f, 0.98f));
        for (int i = 0; i < 9; i++) p.RoundRect(i * 12 + 2, 0, i * 12 + 8, 192, 2, new Color(0.80f, 0.89f, 0.96f));
        p.RoundRect(0, 0, 108, 22, 0, new Color(0.74f, 0.84f, 0.93f));
        return p.ToSprite(10f);
    });

    // The body is painted at half size: 540 x 910 pixels at 50 per unit, hung BodyDrop below the girl's centre so
    // that it reaches the bottom of the screen; B gives a point in units from the girl's centre.
    const int BodyW = 540, BodyH = 910;
    public const float BodyDrop = 1.5f;
    static Vector2 B(float x, float y) => new(BodyW / 2f + x * 50f, BodyH / 2f + (y + BodyDrop) * 50f);

    /// <summary>The torso from the side with the raised arm, the head turned away and a tank top.</summary>
    public static Sprite Body => Cached("Body", () =>
    {
        var c = new PixelCanvas(BodyW, BodyH, "UnderarmBody");
        // Head and neck behind the shoulder: the back of the head, its hair and an ear.
        c.Fill(p => Sdf.Capsule(p, B(2.6f, 2.4f), B(2.7f, 3.8f), 42f), SkinShade);
        c.Fill(p => Sdf.Circle(p, B(2.9f, 5.0f), 105f), HairColor);
        c.Fill(p => Sdf.Ellipse(p, B(1.95f, 4.6f), new Vector2(16f, 24f)), SkinShade);
        // The raised arm, the shoulder and the torso as one outline.
        float Arm(Vector2 p) => Sdf.Capsule(p, B(0.3f, 1.6f), B(-2.9f, 8.6f), 82f);
        float Torso(Vector2 p) => MathF.Min(MathF.Min(Sdf.Ellipse(p, B(2.4f, -3.0f), new Vector2(200f, 300f)), Sdf.RoundedBox(p, B(2.3f, -8.5f), new Vector2(185f, 150f), 30f)),
            MathF.Min(Sdf.Ellipse(p, B(2.9f, 1.7f), new Vector2(150f, 80f)), Sdf.Ellipse(p, B(0.8f, -1.2f), new Vector2(110f, 190f))));
        float Body(Vector2 p) => MathF.Min(Arm(p), Torso(p));
        c.Fill(Body, p =>
        {
            // A soft shade towards the hollow, where arm and side meet.
            float d = Vector2.Distance(p, B(Armpit.X, Armpit.Y));
            return Color.Lerp(SkinShade, Skin, Math.Clamp(d / 140f, 0, 1) * 0.7f + 0.3f);
        });
        c.Stroke(Body, 4f, SkinLine);
        // The crease of the hollow and the arm's inner line.
        c.Fill(p => PolylineSdf.Distance(p, new[] { B(-0.9f, 2.6f), B(-0.5f, 1.4f), B(0.1f, 0.2f), B(0.5f, -0.9f) }, 2.2f), SkinLine.WithAlpha(0.55f));
        // The tank top, its strap over the shoulder.
        float TopShape(Vector2 p) => MathF.Max(Torso(p), p.Y - B(0, -2.8f).Y + (p.X - B(1.2f, 0).X) * 0.18f);
        c.Fill(TopShape, Top);
        c.Fill(p => MathF.Max(Sdf.Capsule(p, B(3.3f, -2.6f), B(3.9f, 2.2f), 20f), Torso(p)), Top);
        c.Fill(p => MathF.Max(Torso(p), MathF.Abs(p.Y - B(0, -2.75f).Y + (p.X - B(1.2f, 0).X) * 0.18f) - 5f), TopDark);
        return Sprite.Create(c.Finish(), 50f, "UnderarmBody");
    });

    /// <summary>Short dark hairs over the hollow (the wax takes them).</summary>
    public static Sprite Hair => Cached("Hair", () =>
    {
        var p = new LevelPainter(300, 380, "UnderarmHair");
        var rng = new Random(11);
        for (int i = 0; i < 70; i++)
        {
            float x = 30 + (float)rng.NextDouble() * 240, y = 30 + (float)rng.NextDouble() * 320;
            float dx = (x - 150) / 120f, dy = (y - 190) / 160f;
            if (dx * dx + dy * dy > 1f) continue;
            float a = 1.2f + (float)rng.NextDouble() * 0.9f, len = 10 + (float)rng.NextDouble() * 8;
            p.Line(x, y, x + MathF.Cos(a) * len, y + MathF.Sin(a) * len, 2f, HairColor.WithAlpha(0.6f));
        }
        return p.ToSprite();
    });

    public static Sprite DarkPatch => Cached("DarkPatch", () =>
        new LevelPainter(320, 400, "DarkPatch").Ellipse(160, 200, 150, 190, new Color(0.45f, 0.30f, 0.22f, 0.12f))
            .Ellipse(160, 210, 110, 150, new Color(0.42f, 0.28f, 0.20f, 0.10f)).ToSprite());

    /// <summary>Blotches of darker skin the lotion rubs away (module 13's surface).</summary>
    public static Sprite Blotches => Cached("Blotches", () =>
    {
        var p = new LevelPainter(300, 360, "Blotches");
        var rng = new Random(5);
        for (int i = 0; i < 9; i++)
            p.Ellipse(40 + (float)rng.NextDouble() * 220, 40 + (float)rng.NextDouble() * 280, 18 + (float)rng.NextDouble() * 16,
                14 + (float)rng.NextDouble() * 12, new Color(0.45f, 0.30f, 0.20f, 0.22f));
        return p.ToSprite();
    });

    /// <summary>A faint shadow left around the blotches; it fades once they are gone.</summary>
    public static Sprite Shade => Cached("Shade", () => new LevelPainter(260, 300, "Shade").Ellipse(130, 150, 120, 140, new Color(0.42f, 0.28f, 0.2f, 0.16f)).ToSprite());

    public static Sprite RedSpot => Cached("RedSpot", () =>
        new LevelPainter(200, 160, "RedSpot").Ellipse(100, 80, 92, 70, Red.WithAlpha(0.28f)).Ellipse(100, 80, 60, 44, Red.WithAlpha(0.3f)).ToSprite());

    /// <summary>The rash: small raised red dots (module 4's surface, rubbed off).</summary>
    public static Sprite Rash => Cached("Rash", () =>
    {
        var p = new LevelPainter(240, 200, "Rash");
        var rng = new Random(3);
        for (int i = 0; i < 34; i++)
        {
            float x = 30 + (float)rng.NextDouble() * 180, y = 25 + (float)rng.NextDouble() * 150;
            float r = 5 + (float)rng.NextDouble() * 5;
            p.Circle(x, y, r + 3, Red.WithAlpha(0.35f)).Circle(x, y, r, new Color(0.85f, 0.25f, 0.28f));
        }
        return p.ToSprite();
    });

    /// <summary>The warm glow around the rash; it calms once the rash is gone.</summary>
    public static Sprite HeatGlow => Cached("HeatGlow", () =>
        Sprite.Create(ShapeArt.RadialGradient(260, Red.WithAlpha(0.30f), Red.WithAlpha(0f)), 100f, "HeatGlow"));

    // ---- pimples, holes and marks (modules 1 to 3) ----

    public static Sprite Bump => Cached("Bump", () =>
        new LevelPainter(100, 100, "Bump").Circle(50, 50, 44, Red.WithAlpha(0.45f)).Circle(50, 50, 30, new Color(0.92f, 0.45f, 0.42f)).ToSprite());

    public static Sprite Head => Cached("Head", () =>
        new LevelPainter(40, 40, "Head").Circle(20, 20, 14, new Color(1f, 0.95f, 0.7f)).Circle(17, 23, 5, Color.white).ToSprite());

    /// <summary>The pus core the extractor presses out; it shrinks as it comes out.</summary>
    public static Sprite Core => Cached("Core", () => new LevelPainter(60, 60, "Core").Circle(30, 30, 24, Pus).Circle(26, 34, 7, Color.white).ToSprite());

    public static Sprite Swelling => Cached("Swelling", () => new LevelPainter(120, 120, "Swelling").Circle(60, 60, 56, Red.WithAlpha(0.35f)).ToSprite());

    public static Sprite Hole => Cached("Hole", () => new LevelPainter(40, 40, "Hole").Ellipse(20, 20, 11, 9, new Color(0.45f, 0.2f, 0.18f)).Ellipse(20, 18, 6, 4, new Color(0.3f, 0.1f, 0.1f)).ToSprite());

    public static Sprite Ooze => Cached("Ooze", () => new LevelPainter(60, 60, "Ooze").Ellipse(30, 26, 22, 16, new Color(0.96f, 0.92f, 0.62f, 0.9f)).ToSprite());

    public static Sprite Sparkle => KitArt.Sparkle;

    public static Sprite Lotion => Cached("Lotion", () => new LevelPainter(90, 90, "Lotion").Circle(45, 45, 40, Gel.WithAlpha(0.45f)).ToSprite());

    public static Sprite Mark => Cached("Mark", () => new LevelPainter(70, 70, "Mark").Circle(35, 35, 30, Red.WithAlpha(0.5f)).ToSprite());

    public static Sprite Squeezed => Cached("Squeezed", () => new LevelPainter(80, 80, "Squeezed").Circle(40, 40, 30, Pus.WithAlpha(0.8f)).Circle(40, 40, 16, Color.white).ToSprite());

    public static Sprite Splash => Cached("Splash", () =>
    {
        var p = new LevelPainter(90, 90, "Splash");
        for (int k = 0; k < 6; k++)
        {
            float a = k * MathF.PI / 3f;
            p.Circle(45 + MathF.Cos(a) * 28, 45 + MathF.Sin(a) * 28, 7, Pus);
        }
        return p.ToSprite();
    });

    // ---- ingrown hairs, bumps, blackheads, pores, dry patches (modules 5 to 10) ----

    /// <summary>A raised bump with a hair curled under the skin.</summary>
    public static Sprite IngrownBump => Cached("IngrownBump", () => new LevelPainter(90, 90, "IngrownBump").Circle(45, 45, 38, new Color(0.92f, 0.55f, 0.5f)).ToSprite());

    public static Sprite CurledHair => Cached("CurledHair", () =>
        new LevelPainter(60, 60, "CurledHair").Ring(30, 30, 18, 4, HairColor).Line(30, 12, 48, 6, 4, HairColor).ToSprite());

    public static Sprite Redness => Cached("Redness", () => new LevelPainter(100, 100, "Redness").Circle(50, 50, 46, Red.WithAlpha(0.3f)).ToSprite());

    public static Sprite Cap => Cached("Cap", () => new LevelPainter(60, 60, "Cap").Circle(30, 30, 20, new Color(1f, 0.9f, 0.75f)).ToSprite());

    /// <summary>A pink bump the cream soothes away.</summary>
    public static Sprite PinkBump => Cached("PinkBump", () => new LevelPainter(100, 100, "PinkBump").Circle(50, 50, 42, new Color(0.95f, 0.52f, 0.56f, 0.85f)).Circle(44, 58, 10, new Color(1, 1, 1, 0.5f)).ToSprite());

    public static Sprite CreamBlob => Cached("CreamBlob", () => new LevelPainter(120, 120, "CreamBlob").Circle(60, 60, 54, new Color(1f, 0.99f, 0.95f, 0.95f)).Circle(46, 74, 14, Color.white).ToSprite());

    public static Sprite Blackhead => Cached("Blackhead", () => new LevelPainter(60, 60, "Blackhead").Circle(30, 30, 22, new Color(0.9f, 0.7f, 0.6f)).Circle(30, 30, 12, new Color(0.18f, 0.14f, 0.12f)).ToSprite());

    public static Sprite Plug => Cached("Plug", () => new LevelPainter(40, 40, "Plug").Circle(20, 20, 11, new Color(0.18f, 0.14f, 0.12f)).ToSprite());

    public static Sprite Pore => Cached("Pore", () => new LevelPainter(90, 90, "Pore").Circle(45, 45, 36, new Color(0.9f, 0.62f, 0.52f)).Circle(45, 45, 12, new Color(0.55f, 0.38f, 0.3f)).ToSprite());

    public static Sprite PoreHalo => Cached("PoreHalo", () => new LevelPainter(80, 80, "PoreHalo").Circle(40, 40, 34, new Color(0.9f, 0.8f, 0.5f, 0.6f)).ToSprite());

    /// <summary>A strand of sebum coming out of a pore, one of five.</summary>
    public static Sprite Strand(int k) => Cached("Strand" + k, () =>
        new LevelPainter(40, 60, "Strand").Line(20, 8, 20 + (k - 2) * 4, 30 + k * 4, 6, new Color(0.96f, 0.92f, 0.7f)).ToSprite());

    public static Sprite DryPatch => Cached("DryPatch", () =>
    {
        var p = new LevelPainter(120, 100, "DryPatch").Ellipse(60, 50, 54, 42, new Color(0.93f, 0.86f, 0.8f, 0.9f));
        for (int i = 0; i < 6; i++) p.Line(20 + i * 14, 30 + (i % 2) * 30, 34 + i * 14, 40 + (i % 2) * 20, 3, new Color(0.8f, 0.7f, 0.62f));
        return p.ToSprite();
    });

    public static Sprite Flakes => Cached("Flakes", () =>
    {
        var p = new LevelPainter(260, 220, "Flakes");
        var rng = new Random(9);
        for (int i = 0; i < 22; i++)
        {
            float x = 25 + (float)rng.NextDouble() * 210, y = 25 + (float)rng.NextDouble() * 170;
            p.Ellipse(x, y, 6 + (float)rng.NextDouble() * 5, 4 + (float)rng.NextDouble() * 3, new Color(0.97f, 0.95f, 0.9f, 0.8f));
        }
        return p.ToSprite();
    });

    public static Sprite WaxArea => Cached("WaxArea", () =>
        new LevelPainter(300, 380, "WaxArea").Ellipse(150, 190, 140, 180, Wax.WithAlpha(0.92f)).Ellipse(110, 250, 40, 60, new Color(1f, 0.88f, 0.55f, 0.7f)).ToSprite());

    /// <summary>A faint sheen the wax leaves; it goes once the strip is off.</summary>
    public static Sprite WaxResidue => Cached("WaxResidue", () => new LevelPainter(300, 380, "WaxResidue").Ellipse(150, 190, 140, 180, Wax.WithAlpha(0.16f)).ToSprite());

    public static Sprite Drop => Cached("Drop", () =>
        new LevelPainter(40, 56, "Drop").Circle(20, 18, 14, Gel.WithAlpha(0.9f)).Line(20, 20, 20, 46, 10, Gel.WithAlpha(0.9f)).ToSprite());

    /// <summary>The wax strip as the peel's page: amber wax with hairs caught in it.</summary>
    public static Sprite StripFront(int w, int h) => Cached($"StripFront{w}x{h}", () =>
    {
        var p = new LevelPainter(w, h, "StripFront").RoundRect(4, 4, w - 4, h - 4, 40, new Color(0.86f, 0.58f, 0.20f)).RoundRect(10, 10, w - 10, h - 10, 34, Wax);
        var rng = new Random(4);
        for (int i = 0; i < 50; i++)
        {
            float x = 24 + (float)rng.NextDouble() * (w - 48), y = 24 + (float)rng.NextDouble() * (h - 48);
            p.Line(x, y, x + 6, y + 12, 2.2f, HairColor.WithAlpha(0.7f));
        }
        return p.ToSprite();
    });

    public static Sprite StripBack(int w, int h) => Cached($"StripBack{w}x{h}", () =>
        new LevelPainter(w, h, "StripBack").RoundRect(4, 4, w - 4, h - 4, 40, new Color(0.98f, 0.93f, 0.82f)).ToSprite());

    // ---- tools ----

    /// <summary>The extractor: a steel wand whose tip (a separate picture) presses the pimple.</summary>
    public static Sprite Extractor => Cached("Extractor", () =>
        new LevelPainter(60, 260, "Extractor").RoundRect(22, 60, 38, 256, 8, Steel).RoundRect(18, 150, 42, 230, 10, SteelDark).ToSprite());

    /// <summary>The extractor's loop tip, full or faded while it presses.</summary>
    public static Sprite Tip(bool full) => Cached(full ? "TipFull" : "TipFade", () =>
        new LevelPainter(60, 70, "Tip").Ring(30, 24, 20, 7, full ? SteelDark : SteelDark.WithAlpha(0.45f)).Line(30, 44, 30, 68, 8, full ? Steel : Steel.WithAlpha(0.5f)).ToSprite());

    public static Sprite BudStick => Cached("BudStick", () => new LevelPainter(30, 220, "BudStick").RoundRect(11, 10, 19, 210, 4, new Color(0.55f, 0.75f, 0.95f)).ToSprite());

    public static Sprite BudCotton => Cached("BudCotton", () => new LevelPainter(44, 56, "BudCotton").Ellipse(22, 28, 19, 26, Cotton).ToSprite());

    public static Sprite Pad => ToolArt.Sprite(ToolKind.CottonPad, 140);

    public static Sprite PadDirt => Cached("PadDirt", () => new LevelPainter(100, 100, "PadDirt").Circle(50, 50, 30, new Color(0.9f, 0.7f, 0.6f)).Circle(60, 40, 14, Red.WithAlpha(0.5f)).ToSprite());

    public static Sprite GelBottle => Cached("GelBottle", () =>
        new LevelPainter(110, 220, "GelBottle").RoundRect(10, 10, 100, 160, 24, Gel).RoundRect(35, 160, 75, 210, 8, new Color(0.3f, 0.5f, 0.7f))
            .RoundRect(20, 60, 90, 110, 10, new Color(1, 1, 1, 0.7f)).ToSprite());

    public static Sprite GelPad => Cached("GelPad", () => new LevelPainter(120, 80, "GelPad").Ellipse(60, 40, 56, 34, Gel.WithAlpha(0.9f)).Ellipse(60, 46, 40, 20, new Color(1, 1, 1, 0.5f)).ToSprite());

    public static Sprite Presser => Cached("Presser", () =>
        new LevelPainter(70, 240, "Presser").Ring(35, 30, 24, 8, SteelDark).RoundRect(29, 52, 41, 236, 6, Steel).ToSprite());

    public static Sprite Tweezer => ToolArt.Sprite(ToolKind.Tweezer, 100);

    /// <summary>One tweezer blade, upright from its tip: narrow at the tip, wider towards the grip.</summary>
    public static Sprite Arm => TweezerBlade;

    public static Sprite TweezerBlade => KitArt.Cached("skincare/tweezerBlade", () =>
    {
        var c = new PixelCanvas(24, 200, "TweezerBlade");
        c.Fill(p => Sdf.Polygon(p, new[] { new Vector2(10, 2), new Vector2(14, 2), new Vector2(21, 196), new Vector2(3, 196) }), Steel);
        c.Fill(p => Sdf.Capsule(p, new Vector2(12, 110), new Vector2(12, 180), 3f), SteelDark);
        return Sprite.Create(c.Finish(), 100f, "TweezerBlade");
    });

    public static Sprite Tube(Color cap) => Cached("Tube" + cap, () =>
        new LevelPainter(110, 240, "Tube").RoundRect(15, 60, 95, 236, 16, new Color(0.98f, 0.98f, 0.98f)).RoundRect(15, 170, 95, 200, 4, new Color(0.55f, 0.8f, 0.75f))
            .RoundRect(40, 24, 70, 64, 6, new Color(0.85f, 0.85f, 0.88f)).ToSprite());

    public static Sprite TubeCap(Color cap) => Cached("TubeCap" + cap, () => new LevelPainter(50, 50, "TubeCap").RoundRect(6, 6, 44, 44, 10, cap).ToSprite());

    public static Sprite Tray => Cached("Tray", () =>
        new LevelPainter(150, 70, "Tray").RoundRect(2, 2, 148, 68, 16, new Color(0.75f, 0.85f, 0.92f)).RoundRect(10, 10, 140, 60, 12, new Color(0.9f, 0.95f, 0.98f)).ToSprite());

    public static Sprite Scraper => Cached("Scraper", () =>
        new LevelPainter(70, 260, "Scraper").RoundRect(28, 70, 42, 256, 6, Steel).Ellipse(35, 40, 28, 30, SteelDark).Ellipse(35, 40, 18, 20, Steel).ToSprite());

    public static Sprite SprayBody => Cached("SprayBody", () =>
        new LevelPainter(130, 240, "SprayBody").RoundRect(15, 8, 115, 170, 26, new Color(0.72f, 0.9f, 0.85f)).RoundRect(40, 170, 90, 200, 6, new Color(0.4f, 0.6f, 0.58f)).ToSprite());

    public static Sprite SprayNozzle => Cached("SprayNozzle", () => new LevelPainter(90, 60, "SprayNozzle").RoundRect(6, 10, 84, 54, 12, new Color(0.35f, 0.55f, 0.55f)).ToSprite());

    public static Sprite Mist => Cached("Mist", () =>
    {
        var p = new LevelPainter(160, 120, "Mist");
        var rng = new Random(2);
        for (int i = 0; i < 30; i++) p.Circle(20 + (float)rng.NextDouble() * 120, 15 + (float)rng.NextDouble() * 90, 5 + (float)rng.NextDouble() * 6, new Color(0.8f, 0.95f, 1f, 0.7f));
        return p.ToSprite();
    });

    public static Sprite Dropper => Cached("Dropper", () =>
        new LevelPainter(70, 240, "Dropper").Ellipse(35, 200, 28, 36, new Color(0.95f, 0.5f, 0.6f)).RoundRect(24, 20, 46, 170, 10, new Color(0.85f, 0.95f, 1f, 0.9f))
            .RoundRect(30, 4, 40, 30, 4, new Color(0.7f, 0.85f, 0.95f)).ToSprite());

    public static Sprite Spatula => Cached("Spatula", () =>
        new LevelPainter(90, 260, "Spatula").RoundRect(36, 80, 54, 256, 8, new Color(0.85f, 0.68f, 0.45f)).Ellipse(45, 46, 38, 44, new Color(0.88f, 0.7f, 0.48f))
            .Ellipse(45, 40, 30, 30, Wax).ToSprite());

    public static Sprite WaxPot => Cached("WaxPot", () =>
        new LevelPainter(150, 120, "WaxPot").RoundRect(10, 4, 140, 90, 20, new Color(0.9f, 0.9f, 0.95f)).Ellipse(75, 90, 62, 18, Wax).ToSprite());

    public static Sprite Steam => Cached("Steam", () =>
        new LevelPainter(80, 100, "Steam").Line(20, 10, 30, 90, 6, new Color(1, 1, 1, 0.7f)).Line(50, 10, 60, 90, 6, new Color(1, 1, 1, 0.7f)).ToSprite());

    public static Sprite LotionBottle => Cached("LotionBottle", () =>
        new LevelPainter(110, 230, "LotionBottle").RoundRect(12, 8, 98, 170, 28, new Color(0.98f, 0.85f, 0.9f)).RoundRect(40, 170, 70, 226, 8, new Color(0.85f, 0.5f, 0.6f)).ToSprite());

    public static Sprite Towel => Cached("Towel", () =>
        new LevelPainter(170, 120, "Towel").RoundRect(4, 4, 166, 116, 22, new Color(0.98f, 0.96f, 0.9f)).RoundRect(4, 80, 166, 96, 4, new Color(0.6f, 0.82f, 0.9f)).ToSprite());
}
