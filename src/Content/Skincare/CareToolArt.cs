namespace Content.Skincare;

/// <summary>
/// Placeholder pictures of the care tools the foot and bangle levels share: tweezers arms, cream tubes and their
/// caps, a cream blob, a spray bottle and its mist, a magnifier, cotton buds and pads, a sponge, nail-polish
/// bottles and brushes. Each is drawn with its working end where the tool that shows it takes its pivot; the
/// notes say where that is.
/// </summary>
internal static class CareToolArt
{
    public static readonly Color Steel = new(0.74f, 0.77f, 0.82f);
    static readonly Color SteelDark = new(0.46f, 0.49f, 0.55f);
    static readonly Color Ink = new(0.20f, 0.16f, 0.18f);
    static readonly Color Cotton = new(0.99f, 0.99f, 0.97f);
    static readonly Color CottonShade = new(0.86f, 0.88f, 0.90f);

    static Sprite Cached(string name, Func<Sprite> draw) => KitArt.Cached("care/" + name, draw);

    /// <summary>
    /// One tweezers arm, 320 x 44: it points along -x from its hinge at the right end (pivot (1, 0.5)), so turned
    /// by about -85 degrees it lies along its tweezers, tip first.
    /// </summary>
    public static Sprite TweezerArm => Cached("TweezerArm", () =>
    {
        var c = new PixelCanvas(320, 44, "TweezerArm");
        var outline = new[] { new Vector2(318, 8), new Vector2(318, 36), new Vector2(30, 28), new Vector2(4, 24), new Vector2(4, 18), new Vector2(30, 14) };
        c.Fill(p => Sdf.Polygon(p, outline) - 2f, SteelDark);
        c.Fill(p => Sdf.Polygon(p, outline) + 1.5f, Steel);
        c.Fill(p => Sdf.Capsule(p, new Vector2(300, 26), new Vector2(60, 22), 2.5f), new Color(1f, 1f, 1f, 0.7f));
        return Sprite.Create(c.Finish(), 100f, "TweezerArm");
    });

    /// <summary>The tweezers' hinge: a rounded steel end, 70 x 70.</summary>
    public static Sprite TweezerHinge => Cached("TweezerHinge", () =>
        new LevelPainter(70, 70, "TweezerHinge").Circle(35, 35, 32, SteelDark).Circle(35, 35, 27, Steel).Circle(35, 35, 9, SteelDark).ToSprite());

    /// <summary>A magnifier, 200 x 300: the lens (clear in the middle) at the bottom is its working end, the handle goes up.</summary>
    public static Sprite Magnifier => Cached("Magnifier", () =>
    {
        var p = new LevelPainter(200, 300, "Magnifier");
        p.Line(150, 160, 190, 290, 30, new Color(0.45f, 0.25f, 0.15f)).Line(150, 160, 190, 290, 18, new Color(0.62f, 0.36f, 0.20f));
        p.Circle(100, 100, 92, new Color(0.72f, 0.90f, 1f, 0.22f));
        p.Ring(100, 100, 96, 16, SteelDark).Ring(100, 100, 92, 8, Steel);
        p.Line(60, 130, 85, 160, 8, new Color(1f, 1f, 1f, 0.6f));
        return p.ToSprite();
    });

    /// <summary>A torch, 160 x 300: the light it shines (pale, at the bottom) is its working end.</summary>
    public static Sprite Torch => Cached("Torch", () =>
    {
        var c = new PixelCanvas(160, 300, "Torch");
        var beam = new[] { new Vector2(56, 150), new Vector2(104, 150), new Vector2(150, 4), new Vector2(10, 4) };
        c.Fill(p => Sdf.Polygon(p, beam), p => new Color(1f, 0.96f, 0.55f, 0.18f + 0.35f * p.Y / 150f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(80, 228), new Vector2(34, 70), 14), new Color(0.25f, 0.45f, 0.80f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(80, 160), new Vector2(44, 14), 6), SteelDark);
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(80, 230), new Vector2(10, 18), 4), new Color(0.95f, 0.80f, 0.20f));
        return Sprite.Create(c.Finish(), 100f, "Torch");
    });

    /// <summary>A spray bottle, 140 x 300, its nozzle at the top left: the nozzle is its working end.</summary>
    public static Sprite SprayBottle(Color body) => Cached("Spray/" + body, () =>
    {
        var p = new LevelPainter(140, 300, "SprayBottle");
        p.RoundRect(25, 0, 125, 200, 26, body).RoundRect(38, 40, 112, 150, 14, Color.white);
        p.Line(55, 110, 95, 110, 10, body).Line(75, 90, 75, 130, 10, body);
        p.RoundRect(55, 196, 95, 230, 6, new Color(0.90f, 0.90f, 0.94f));
        p.RoundRect(8, 226, 112, 262, 12, Ink).RoundRect(0, 236, 30, 254, 6, Ink);
        p.RoundRect(92, 250, 112, 296, 8, Ink);
        return p.ToSprite();
    });

    /// <summary>The spray's mist: a soft cloud of droplets, 220 x 160, drawn over the nozzle as it sprays.</summary>
    public static Sprite Mist => Cached("Mist", () =>
    {
        var p = new LevelPainter(220, 160, "Mist");
        var rng = new Random(11);
        for (int i = 0; i < 40; i++)
        {
            float t = (float)rng.NextDouble();
            float x = 200 - t * 190, y = 80 + ((float)rng.NextDouble() - 0.5f) * (30 + t * 120);
            p.Circle(x, y, 4 + t * 9, new Color(0.85f, 0.95f, 1f, 0.75f));
        }
        return p.ToSprite();
    });

    /// <summary>A cream tube, 120 x 300: the nozzle at the bottom is its working end, the crimp at the top.</summary>
    public static Sprite Tube(Color body) => Cached("Tube/" + body, () =>
    {
        var c = new PixelCanvas(120, 300, "Tube");
        var shape = new[] { new Vector2(10, 290), new Vector2(110, 290), new Vector2(96, 80), new Vector2(24, 80) };
        c.Fill(p => Sdf.Polygon(p, shape) - 3f, Ink.WithAlpha(0.6f));
        c.Fill(p => Sdf.Polygon(p, shape), body);
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(60, 282), new Vector2(52, 10), 3), Color.Lerp(body, Ink, 0.35f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(60, 180), new Vector2(30, 50), 8), Color.white.WithAlpha(0.85f));
        c.Fill(p => Sdf.Capsule(p, new Vector2(50, 200), new Vector2(70, 160), 5), Color.Lerp(body, Ink, 0.2f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(60, 58), new Vector2(26, 22), 6), Color.Lerp(body, Color.white, 0.5f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(60, 22), new Vector2(12, 20), 5), Color.Lerp(body, Color.white, 0.6f));
        return Sprite.Create(c.Finish(), 100f, "Tube");
    });

    /// <summary>A tube's screw cap, 70 x 80.</summary>
    public static Sprite TubeCap(Color cap) => Cached("TubeCap/" + cap, () =>
    {
        var p = new LevelPainter(70, 80, "TubeCap");
        p.RoundRect(4, 4, 66, 76, 12, Color.Lerp(cap, Ink, 0.3f)).RoundRect(9, 9, 61, 71, 9, cap);
        for (int i = 0; i < 4; i++) p.Line(18 + i * 11, 14, 18 + i * 11, 66, 3, Color.Lerp(cap, Ink, 0.25f));
        return p.ToSprite();
    });

    /// <summary>A blob of white cream with a swirl, 160 x 120 (pivot at its middle).</summary>
    public static Sprite CreamBlob => Cached("CreamBlob", () =>
    {
        var p = new LevelPainter(160, 120, "CreamBlob");
        p.Ellipse(80, 52, 74, 44, CottonShade).Ellipse(80, 56, 70, 40, Cotton).Ellipse(86, 74, 42, 26, Cotton);
        p.Ring(80, 60, 30, 5, CottonShade).Ellipse(92, 90, 16, 14, Cotton).Circle(60, 70, 8, Color.white);
        return p.ToSprite();
    });

    /// <summary>The same blob drawn <paramref name="width"/> units wide at scale 1 (a cream the effects grow to their own scale).</summary>
    public static Sprite CreamBlobWide(float width) => Cached("CreamBlob/" + width, () =>
    {
        var t = CreamBlob.texture;
        return new Sprite(t, new Rect(0, 0, t.width, t.height), new Vector2(0.5f, 0.5f), t.width / width, "CreamBlob");
    });

    /// <summary>Cream squeezed out as particles: a small soft white drop.</summary>
    public static Sprite CreamDrop => Cached("CreamDrop", () =>
        new LevelPainter(32, 32, "CreamDrop").Circle(16, 16, 14, CottonShade).Circle(16, 17, 11, Cotton).ToSprite());

    /// <summary>A cotton bud, 80 x 300: the cotton tip at the bottom is its working end.</summary>
    public static Sprite CottonBud(Color tip) => Cached("CottonBud/" + tip, () =>
    {
        var p = new LevelPainter(80, 300, "CottonBud");
        p.RoundRect(33, 40, 47, 270, 6, new Color(0.55f, 0.75f, 0.95f));
        p.Ellipse(40, 36, 26, 36, CottonShade).Ellipse(40, 38, 22, 32, Color.Lerp(Cotton, tip, 0.55f));
        p.Ellipse(40, 272, 22, 26, CottonShade).Ellipse(40, 274, 18, 22, Cotton);
        return p.ToSprite();
    });

    /// <summary>A round cotton pad, 180 x 180, stitched: the pad is its working end.</summary>
    public static Sprite CottonPad(Color tint) => Cached("CottonPad/" + tint, () =>
    {
        var p = new LevelPainter(180, 180, "CottonPad");
        p.Circle(90, 90, 86, CottonShade).Circle(90, 92, 80, Color.Lerp(Cotton, tint, 0.25f));
        for (int i = 0; i < 16; i++)
        {
            float a = i / 16f * MathF.PI * 2;
            p.Circle(90 + MathF.Cos(a) * 62, 92 + MathF.Sin(a) * 62, 3, CottonShade);
        }
        return p.ToSprite();
    });

    /// <summary>A soft sponge, 220 x 150: its face is its working end.</summary>
    public static Sprite Sponge(Color color) => Cached("Sponge/" + color, () =>
    {
        var p = new LevelPainter(220, 150, "Sponge");
        p.RoundRect(6, 6, 214, 144, 40, Color.Lerp(color, Ink, 0.25f)).RoundRect(12, 12, 208, 138, 36, color);
        var rng = new Random(5);
        for (int i = 0; i < 22; i++) p.Circle(30 + (float)rng.NextDouble() * 160, 30 + (float)rng.NextDouble() * 90, 4 + (float)rng.NextDouble() * 5, Color.Lerp(color, Ink, 0.18f));
        return p.ToSprite();
    });

    /// <summary>A nail-polish bottle, 150 x 240: the glass with its colour below, the black cap on top.</summary>
    public static Sprite PolishBottle(Color polish) => Cached("PolishBottle/" + polish, () =>
    {
        var p = new LevelPainter(150, 240, "PolishBottle");
        p.RoundRect(8, 4, 142, 130, 34, new Color(0.85f, 0.88f, 0.92f, 0.9f)).RoundRect(18, 14, 132, 110, 26, polish);
        p.Line(40, 40, 40, 90, 10, new Color(1f, 1f, 1f, 0.5f));
        p.RoundRect(60, 126, 90, 144, 4, new Color(0.85f, 0.88f, 0.92f));
        p.RoundRect(48, 140, 102, 236, 12, Ink);
        return p.ToSprite();
    });

    /// <summary>A nail-polish brush, 90 x 320: its coloured bristles at the bottom are its working end, the handle on top.</summary>
    public static Sprite PolishBrush(Color polish) => Cached("PolishBrush/" + polish, () =>
    {
        var p = new LevelPainter(90, 320, "PolishBrush");
        p.RoundRect(27, 150, 63, 316, 14, Ink).Line(38, 170, 38, 300, 5, new Color(1f, 1f, 1f, 0.35f));
        p.RoundRect(40, 60, 50, 160, 4, new Color(0.85f, 0.88f, 0.92f));
        p.Ellipse(45, 40, 16, 38, Color.Lerp(polish, Ink, 0.3f)).Ellipse(45, 42, 12, 34, polish);
        return p.ToSprite();
    });

    /// <summary>A clear cap over a brush's bristles, 70 x 130: it comes off before the brush paints.</summary>
    public static Sprite BrushCap => Cached("BrushCap", () =>
    {
        var p = new LevelPainter(70, 130, "BrushCap");
        p.RoundRect(6, 6, 64, 124, 24, new Color(0.80f, 0.90f, 1f, 0.55f)).RoundRect(14, 14, 56, 116, 18, new Color(0.92f, 0.97f, 1f, 0.35f));
        p.RoundRect(6, 100, 64, 124, 8, new Color(0.35f, 0.55f, 0.85f, 0.9f));
        return p.ToSprite();
    });
}
