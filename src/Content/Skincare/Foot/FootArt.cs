namespace Content.Skincare;

/// <summary>
/// The foot level's placeholder pictures. The foot is a right foot seen from above, toes up, 600 x 1000 pixels at
/// 100 per unit with its centre the character's origin; the places below are in units from that centre.
/// </summary>
internal static class FootArt
{
    public static readonly Color Skin = new(0.97f, 0.80f, 0.66f);
    static readonly Color SkinEdge = new(0.80f, 0.56f, 0.44f);
    static readonly Color SkinCrease = new(0.86f, 0.64f, 0.52f);
    static readonly Color Nail = new(0.99f, 0.86f, 0.84f);
    static readonly Color NailEdge = new(0.88f, 0.66f, 0.64f);
    static readonly Color Blood = new(0.82f, 0.12f, 0.16f);
    static readonly Color Raw = new(0.93f, 0.45f, 0.45f);
    static readonly Color Wood = new(0.50f, 0.30f, 0.14f);
    static readonly Color Grime = new(0.45f, 0.33f, 0.22f);
    static readonly Color Ink = new(0.20f, 0.15f, 0.14f);

    static Sprite Cached(string name, Func<Sprite> draw) => KitArt.Cached("foot/" + name, draw);

    // ---- the foot's outline: heel, middle and ball, then the five toes from the little one to the big one ----

    readonly record struct Blob(float X, float Y, float Rx, float Ry);

    static readonly Blob[] Body = { new(300, 190, 150, 175), new(310, 430, 160, 230), new(320, 650, 215, 150) };
    static readonly Blob[] Toes =
    {
        new(528, 668, 34, 50), new(470, 728, 40, 62), new(400, 778, 45, 74), new(310, 816, 52, 86), new(178, 862, 80, 112),
    };
    /// <summary>The toenails, in the toes' order (little toe first, big toe last).</summary>
    static readonly Blob[] Nails =
    {
        new(528, 700, 18, 20), new(470, 766, 22, 25), new(400, 823, 26, 30), new(310, 868, 30, 33), new(178, 928, 48, 44),
    };

    static Vector2 Unit(float x, float y) => new((x - 300f) / 100f, (y - 500f) / 100f);

    /// <summary>The toenails' centres in units, little toe first, big toe last.</summary>
    public static Vector2 NailAt(int toe) => Unit(Nails[toe].X, Nails[toe].Y);
    public const int BigToe = 4, SecondToe = 3;

    // Feature places on the foot, in units from its centre.
    public static readonly Vector2 Splinter = new(-0.9f, 1.3f), Bite = new(0.55f, 0.1f), Scratches = new(0.85f, -0.8f),
        Glass = new(-0.15f, -2.55f), Blister = new(-1.05f, -0.55f), Swell = Unit(178, 900);

    static float Distance(Vector2 p, IEnumerable<Blob> blobs, float grow) =>
        blobs.Min(b => Sdf.Ellipse(p, new Vector2(b.X, b.Y), new Vector2(b.Rx + grow, b.Ry + grow)));

    static Sprite Pivoted(Texture2D t, Vector2 pivot, string name) => new(t, new Rect(0, 0, t.width, t.height), pivot, 100f, name);

    static Sprite Canvas(string name, Action<PixelCanvas> paint)
    {
        var c = new PixelCanvas(600, 1000, name);
        paint(c);
        return Sprite.Create(c.Finish(), 100f, name);
    }

    public static Sprite Background => Cached("Background", () =>
    {
        var p = new LevelPainter(108, 192, "FootBackground");
        p.RoundRect(0, 0, 108, 192, 0, new Color(0.86f, 0.95f, 0.97f));
        for (int y = 0; y < 192; y += 12)
            for (int x = (y / 12) % 2 * 12; x < 108; x += 24) p.RoundRect(x + 1, y + 1, x + 11, y + 11, 2, new Color(0.80f, 0.91f, 0.95f));
        // A fluffy towel under the foot.
        p.RoundRect(14, 22, 94, 176, 10, new Color(1f, 0.93f, 0.86f));
        for (int y = 30; y < 172; y += 8) p.Line(18, y, 90, y, 1.2f, new Color(0.96f, 0.86f, 0.78f));
        return p.ToSprite(10f);
    });

    /// <summary>The foot: outline, skin, toe creases, toenails.</summary>
    public static Sprite Foot => Cached("Foot", () => Canvas("Foot", c =>
    {
        var all = Body.Concat(Toes).ToArray();
        c.Fill(p => Distance(p, all, 6f), SkinEdge);
        c.Fill(p => Distance(p, all, 0f), Skin);
        c.Fill(p => Sdf.Ellipse(p, new Vector2(300, 470), new Vector2(110, 300)), new Color(1f, 0.88f, 0.76f, 0.45f));
        c.Fill(p => Sdf.Capsule(p, new Vector2(130, 745), new Vector2(240, 760), 3), SkinCrease);
        foreach (var n in Nails)
        {
            c.Fill(p => Sdf.Ellipse(p, new Vector2(n.X, n.Y), new Vector2(n.Rx + 3, n.Ry + 3)), NailEdge);
            c.Fill(p => Sdf.Ellipse(p, new Vector2(n.X, n.Y), new Vector2(n.Rx, n.Ry)), Nail);
            c.Fill(p => Sdf.Ellipse(p, new Vector2(n.X - n.Rx * 0.3f, n.Y + n.Ry * 0.3f), new Vector2(n.Rx * 0.25f, n.Ry * 0.3f)), Color.white.WithAlpha(0.7f));
        }
        c.Fill(p => Sdf.Capsule(p, new Vector2(240, 110), new Vector2(360, 110), 30), new Color(0.93f, 0.72f, 0.60f, 0.45f));
    }));

    /// <summary>Grime over the foot's top (not the toes): a dull tint with specks, hidden once the scrub has done its work.</summary>
    public static Sprite DarkFoot => Cached("DarkFoot", () => Canvas("DarkFoot", c =>
    {
        c.Fill(p => Distance(p, Body, -4f), Grime.WithAlpha(0.22f));
        var rng = new Random(21);
        for (int i = 0; i < 60; i++)
        {
            var at = new Vector2(170 + (float)rng.NextDouble() * 290, 40 + (float)rng.NextDouble() * 720);
            float r = 3 + (float)rng.NextDouble() * 5;
            if (Distance(at, Body, -10f) < 0) c.Fill(p => Sdf.Circle(p, at, r), Grime.WithAlpha(0.4f), new Rect(at.X - r, at.Y - r, 2 * r, 2 * r));
        }
    }));

    /// <summary>The scrub cream spread over the foot's top, opaque over all the grime.</summary>
    public static Sprite Scrub => Cached("Scrub", () => Canvas("Scrub", c =>
    {
        c.Fill(p => Distance(p, Body, 2f), new Color(0.72f, 0.90f, 0.72f));
        var rng = new Random(8);
        for (int i = 0; i < 120; i++)
        {
            var at = new Vector2(160 + (float)rng.NextDouble() * 320, 30 + (float)rng.NextDouble() * 760);
            float r = 4 + (float)rng.NextDouble() * 6;
            if (Distance(at, Body, -6f) < 0) c.Fill(p => Sdf.Circle(p, at, r), (i % 3 == 0 ? new Color(0.45f, 0.65f, 0.40f) : new Color(0.95f, 1f, 0.92f)), new Rect(at.X - r, at.Y - r, 2 * r, 2 * r));
        }
    }));

    /// <summary>Polish on all five toenails, drawn over the toes only (its centre at <see cref="PolishAt"/>).</summary>
    public static Sprite Polish => Cached("Polish", () =>
    {
        var c = new PixelCanvas(460, 340, "Polish");
        foreach (var n in Nails)
        {
            var at = new Vector2(n.X - 110, n.Y - 640);
            c.Fill(p => Sdf.Ellipse(p, at, new Vector2(n.Rx + 1, n.Ry + 1)), new Color(0.90f, 0.18f, 0.42f));
            c.Fill(p => Sdf.Ellipse(p, at + new Vector2(-n.Rx * 0.3f, n.Ry * 0.3f), new Vector2(n.Rx * 0.22f, n.Ry * 0.3f)), Color.white.WithAlpha(0.6f));
        }
        return Sprite.Create(c.Finish(), 100f, "Polish");
    });

    /// <summary>Where the polish picture's centre lies on the foot.</summary>
    public static readonly Vector2 PolishAt = Unit(110 + 230, 640 + 170);

    /// <summary>The swollen red skin round the big toe.</summary>
    public static Sprite SwellRing => Cached("SwellRing", () =>
    {
        var p = new LevelPainter(220, 250, "SwellRing");
        p.Ellipse(110, 125, 92, 106, new Color(0.95f, 0.35f, 0.35f, 0.22f)).Ellipse(110, 125, 74, 88, new Color(0.95f, 0.30f, 0.30f, 0.25f));
        return p.ToSprite();
    });

    public static Sprite SwellSmall => Cached("SwellSmall", () =>
        new LevelPainter(220, 250, "SwellSmall").Ellipse(110, 125, 60, 70, new Color(0.95f, 0.35f, 0.35f, 0.2f)).ToSprite());

    /// <summary>A long toenail tip over the nail (pivot at its bottom edge).</summary>
    public static Sprite NailTip(int toe) => Cached("NailTip" + toe, () =>
    {
        var n = Nails[toe];
        int w = (int)(n.Rx * 2 + 10), h = (int)(n.Ry * 0.9f + 8);
        var c = new PixelCanvas(w, h, "NailTip");
        c.Fill(p => Sdf.Ellipse(p, new Vector2(w / 2f, 2), new Vector2(n.Rx * 0.95f, n.Ry * 0.85f)), new Color(0.98f, 0.96f, 0.90f));
        c.Fill(p => MathF.Abs(Sdf.Ellipse(p, new Vector2(w / 2f, 2), new Vector2(n.Rx * 0.95f, n.Ry * 0.85f))) - 1.5f, new Color(0.80f, 0.76f, 0.66f));
        return Pivoted(c.Finish(), new Vector2(0.5f, 0f), "NailTip");
    });

    /// <summary>The nail's stain that the cream clears (yellow-brown), sized to toe <paramref name="toe"/>'s nail.</summary>
    public static Sprite NailStain(int toe) => Cached("NailStain" + toe, () =>
    {
        var n = Nails[toe];
        var p = new LevelPainter((int)(n.Rx * 2 + 6), (int)(n.Ry * 2 + 6), "NailStain");
        p.Ellipse(n.Rx + 3, n.Ry + 3, n.Rx, n.Ry, new Color(0.80f, 0.66f, 0.25f, 0.85f)).Ellipse(n.Rx + 5, n.Ry, n.Rx * 0.55f, n.Ry * 0.5f, new Color(0.55f, 0.40f, 0.18f, 0.8f));
        return p.ToSprite();
    });

    // ---- the splinter ----

    /// <summary>The splinter's head, sticking out of the skin (the piece the tweezers grip).</summary>
    public static Sprite SplinterHead => Cached("SplinterHead", () =>
    {
        var p = new LevelPainter(70, 50, "SplinterHead");
        p.Ellipse(38, 25, 30, 20, new Color(0.90f, 0.55f, 0.50f, 0.9f)).Line(8, 30, 60, 22, 12, Wood).Line(8, 30, 60, 22, 6, new Color(0.68f, 0.45f, 0.22f));
        return p.ToSprite();
    });

    /// <summary>The splinter's body under the skin, pointed at its left end (pivot at its right end, where it stretches from).</summary>
    public static Sprite SplinterBody => Cached("SplinterBody", () =>
    {
        var c = new PixelCanvas(200, 40, "SplinterBody");
        var sliver = new[] { new Vector2(2, 20), new Vector2(190, 8), new Vector2(198, 20), new Vector2(190, 32) };
        c.Fill(p => Sdf.Polygon(p, sliver), Wood.WithAlpha(0.75f));
        return Pivoted(c.Finish(), new Vector2(1f, 0.5f), "SplinterBody");
    });

    /// <summary>The sore round the splinter (the target), and what is left of it as it heals.</summary>
    public static Sprite Sore => Cached("Sore", () => new LevelPainter(90, 90, "Sore").Circle(45, 45, 40, Raw.WithAlpha(0.45f)).Circle(45, 45, 24, Raw.WithAlpha(0.5f)).ToSprite());
    public static Sprite SoreFading => Cached("SoreFading", () => new LevelPainter(90, 90, "SoreFading").Circle(45, 45, 26, Raw.WithAlpha(0.3f)).ToSprite());

    // ---- the insect and its bite ----

    /// <summary>A small crawling bug, 90 x 100, head up.</summary>
    public static Sprite Insect => Cached("Insect", () =>
    {
        var p = new LevelPainter(90, 100, "Insect");
        for (int i = 0; i < 3; i++)
        {
            float y = 36 + i * 14;
            p.Line(45, y, 8, y - 10 + i * 8, 4, Ink).Line(45, y, 82, y - 10 + i * 8, 4, Ink);
        }
        p.Ellipse(45, 42, 24, 30, new Color(0.35f, 0.22f, 0.12f)).Ellipse(45, 44, 19, 24, new Color(0.55f, 0.32f, 0.16f));
        p.Line(45, 22, 45, 66, 2, Ink).Circle(45, 78, 13, Ink).Line(40, 86, 32, 98, 2.5f, Ink).Line(50, 86, 58, 98, 2.5f, Ink);
        p.Circle(40, 80, 3, Color.white).Circle(50, 80, 3, Color.white);
        return p.ToSprite();
    });

    /// <summary>The red swelling the bite leaves (grows once the bug is off).</summary>
    public static Sprite BiteSwelling => Cached("BiteSwelling", () =>
        new LevelPainter(200, 200, "BiteSwelling").Circle(100, 100, 96, Raw.WithAlpha(0.5f)).Circle(100, 100, 60, Raw.WithAlpha(0.55f)).Circle(100, 100, 16, Blood).ToSprite());

    /// <summary>Nothing to see, the size of a target: the cream targets lie on their injury, which is what shows.</summary>
    public static Sprite Clear => Cached("Clear", () => new LevelPainter(80, 80, "Clear").ToSprite());

    /// <summary>A faint mark where something sits: the spot a target marks.</summary>
    public static Sprite Spot => Cached("Spot", () => new LevelPainter(80, 80, "Spot").Circle(40, 40, 30, Raw.WithAlpha(0.25f)).ToSprite());

    // ---- scratches, cut, blister ----

    public static Sprite Scratch(int k) => Cached("Scratch" + k, () =>
    {
        var p = new LevelPainter(160, 60, "Scratch");
        p.Line(30, 20 + k * 12, 130, 40 - k * 6, 9, Raw).Line(34, 20 + k * 12, 126, 40 - k * 6, 4, Blood);
        return p.ToSprite();
    });

    public static Sprite Cut => Cached("Cut", () =>
    {
        var p = new LevelPainter(200, 90, "Cut");
        p.Ellipse(100, 45, 70, 30, Raw.WithAlpha(0.55f)).Line(45, 50, 155, 40, 9, Blood).Line(49, 50, 151, 40, 4, new Color(0.5f, 0.05f, 0.08f));
        return p.ToSprite();
    });

    public static Sprite GlassShard => Cached("GlassShard", () =>
    {
        var c = new PixelCanvas(80, 70, "GlassShard");
        var shard = new[] { new Vector2(6, 10), new Vector2(74, 4), new Vector2(48, 66) };
        c.Fill(p => Sdf.Polygon(p, shard) - 2f, new Color(0.35f, 0.65f, 0.85f, 0.9f));
        c.Fill(p => Sdf.Polygon(p, shard) + 1f, new Color(0.75f, 0.92f, 1f, 0.85f));
        c.Fill(p => Sdf.Capsule(p, new Vector2(30, 16), new Vector2(48, 46), 3), Color.white.WithAlpha(0.85f));
        return Sprite.Create(c.Finish(), 100f, "GlassShard");
    });

    public static Sprite BloodDrop => Cached("BloodDrop", () =>
    {
        var c = new PixelCanvas(50, 60, "BloodDrop");
        c.Fill(p => MathF.Min(Sdf.Circle(p, new Vector2(25, 22), 16), Sdf.Polygon(p, new[] { new Vector2(12, 28), new Vector2(25, 56), new Vector2(38, 28) })), Blood);
        c.Fill(p => Sdf.Circle(p, new Vector2(20, 26), 4), Color.white.WithAlpha(0.6f));
        return Sprite.Create(c.Finish(), 100f, "BloodDrop");
    });

    public static Sprite BloodSmear => Cached("BloodSmear", () => new LevelPainter(50, 60, "BloodSmear").Ellipse(25, 24, 14, 10, Blood.WithAlpha(0.4f)).ToSprite());

    /// <summary>The raw patch with two blisters on it.</summary>
    public static Sprite BlisterPatch => Cached("BlisterPatch", () =>
    {
        var p = new LevelPainter(190, 150, "BlisterPatch");
        p.Ellipse(95, 75, 88, 66, Raw.WithAlpha(0.6f)).Ellipse(95, 75, 70, 50, Raw.WithAlpha(0.5f));
        p.Circle(62, 86, 28, new Color(1f, 0.95f, 0.88f, 0.85f)).Circle(128, 62, 24, new Color(1f, 0.95f, 0.88f, 0.85f));
        p.Circle(54, 94, 8, Color.white).Circle(121, 70, 7, Color.white);
        return p.ToSprite();
    });

    /// <summary>A blister's shiny top, where the needle goes in.</summary>
    public static Sprite BlisterTop => Cached("BlisterTop", () => new LevelPainter(60, 60, "BlisterTop").Ring(30, 30, 24, 4, Color.white.WithAlpha(0.9f)).Circle(30, 30, 6, Color.white).ToSprite());
    public static Sprite BlisterPopped => Cached("BlisterPopped", () => new LevelPainter(60, 60, "BlisterPopped").Circle(30, 30, 20, new Color(1f, 0.98f, 0.80f, 0.8f)).Circle(22, 38, 6, new Color(1f, 0.98f, 0.80f, 0.8f)).ToSprite());
    public static Sprite FluidDrop => Cached("FluidDrop", () => new LevelPainter(60, 60, "FluidDrop").Ellipse(30, 28, 20, 16, new Color(1f, 0.95f, 0.60f, 0.85f)).Circle(24, 32, 5, Color.white.WithAlpha(0.8f)).ToSprite());
    public static Sprite FluidDabbed => Cached("FluidDabbed", () => new LevelPainter(60, 60, "FluidDabbed").Ellipse(30, 28, 12, 9, new Color(1f, 0.95f, 0.60f, 0.4f)).ToSprite());

    // ---- props and tools of this level ----

    /// <summary>
    /// A steel kidney dish, 500 x 230 (5 units wide at scale 1), its pivot 1.1 units left of the bowl's middle, where the
    /// glass is put down.
    /// </summary>
    public static Sprite Tray => Cached("Tray", () =>
    {
        var p = new LevelPainter(500, 230, "Tray");
        p.Ellipse(250, 115, 244, 108, new Color(0.52f, 0.56f, 0.62f)).Ellipse(250, 119, 226, 92, CareToolArt.Steel).Ellipse(250, 108, 180, 62, new Color(0.85f, 0.88f, 0.92f));
        return p.ToSprite(100f, new Vector2((2.5f - 1.1f) / 5f, 0.5f));
    });

    /// <summary>A cream jar, 180 x 150, open, white cream inside.</summary>
    public static Sprite Jar => Cached("Jar", () =>
    {
        var p = new LevelPainter(180, 150, "Jar");
        p.RoundRect(10, 4, 170, 110, 24, new Color(0.55f, 0.35f, 0.75f)).RoundRect(18, 20, 162, 90, 16, new Color(0.98f, 0.90f, 0.98f));
        p.Ellipse(90, 112, 80, 26, new Color(0.42f, 0.25f, 0.60f)).Ellipse(90, 114, 70, 20, Color.white);
        return p.ToSprite();
    });

    public static Sprite Spatula => Cached("Spatula", () =>
        new LevelPainter(50, 160, "Spatula").RoundRect(18, 40, 32, 156, 6, new Color(0.95f, 0.80f, 0.55f)).Ellipse(25, 26, 22, 24, new Color(0.95f, 0.80f, 0.55f)).Ellipse(25, 22, 16, 14, Color.white).ToSprite());

    /// <summary>Nail clippers, 150 x 280: the jaws at the bottom are the working end.</summary>
    public static Sprite Clipper => Cached("Clipper", () =>
    {
        var p = new LevelPainter(150, 280, "Clipper");
        p.RoundRect(45, 10, 105, 230, 26, new Color(0.46f, 0.49f, 0.55f)).RoundRect(52, 16, 98, 224, 22, CareToolArt.Steel);
        p.Line(75, 60, 130, 270, 22, new Color(0.46f, 0.49f, 0.55f)).Line(75, 60, 130, 270, 14, CareToolArt.Steel);
        p.Line(52, 30, 98, 30, 5, Ink).Circle(75, 70, 8, Ink);
        return p.ToSprite();
    });

    /// <summary>A blue ice pack, 220 x 180: its face is the working end.</summary>
    public static Sprite IcePack => Cached("IcePack", () =>
    {
        var p = new LevelPainter(220, 180, "IcePack");
        p.RoundRect(6, 6, 214, 174, 40, new Color(0.25f, 0.55f, 0.90f)).RoundRect(16, 16, 204, 164, 32, new Color(0.55f, 0.80f, 1f));
        for (int i = 0; i < 3; i++) p.Circle(60 + i * 50, 90 + (i % 2) * 20, 14, new Color(0.85f, 0.95f, 1f, 0.8f));
        return p.ToSprite();
    });

    public static Sprite Needle => Cached("Needle", () =>
    {
        var p = new LevelPainter(60, 300, "Needle");
        p.RoundRect(22, 170, 38, 296, 8, new Color(0.30f, 0.70f, 0.55f)).Line(30, 4, 30, 172, 5, CareToolArt.Steel).Line(30, 4, 30, 60, 2, Color.white);
        return p.ToSprite();
    });

    /// <summary>A jar of scrub with a spatula, 200 x 230; its lid (a separate picture) comes off in its intro.</summary>
    public static Sprite ScrubJar => Cached("ScrubJar", () =>
    {
        var p = new LevelPainter(200, 230, "ScrubJar");
        p.RoundRect(10, 4, 190, 150, 30, new Color(0.30f, 0.60f, 0.38f)).RoundRect(22, 24, 178, 132, 20, new Color(0.90f, 0.97f, 0.88f));
        p.Ellipse(100, 150, 88, 26, new Color(0.72f, 0.90f, 0.72f)).RoundRect(92, 140, 108, 226, 6, new Color(0.95f, 0.80f, 0.55f));
        return p.ToSprite();
    });

    public static Sprite ScrubLid => Cached("ScrubLid", () =>
        new LevelPainter(200, 60, "ScrubLid").RoundRect(4, 6, 196, 54, 20, new Color(0.20f, 0.45f, 0.28f)).RoundRect(20, 18, 180, 42, 12, new Color(0.35f, 0.68f, 0.42f)).ToSprite());
}
