namespace Content.Levels;

/// <summary>
/// Placeholder art the story levels share: a cartoon head painted to a level's own proportions (so the level's
/// literal zoom values frame its eyes and ears), its feature points, and the treatment tools the story scripts
/// move (a press with its tip, a cotton bud, a gel tube, a cream jar, a shower, spa tools, brushes, a lipstick,
/// a powder compact, an eye-drop bottle, a bandage, a pointing hand). Cached per key.
/// </summary>
public static class StoryArt
{
    public static readonly Color Ink = new(0.22f, 0.16f, 0.14f);
    public static readonly Color Steel = new(0.74f, 0.77f, 0.82f);
    public static readonly Color SteelDark = new(0.45f, 0.48f, 0.55f);
    public static readonly Color Cotton = new(0.98f, 0.98f, 0.96f);
    public static readonly Color Mint = new(0.55f, 0.85f, 0.75f);
    public static readonly Color Cream = new(0.99f, 0.96f, 0.90f);
    public static readonly Color Sore = new(0.88f, 0.30f, 0.30f);

    /// <summary>
    /// A head's proportions in texture pixels (y up): its size, where its eyes and ears sit from the centre, and its colours.
    /// </summary>
    public sealed record Head(string Key, int Width, int Height, float EyeX, float EyeY, float EarX, float EarY, Color Skin, Color Hair)
    {
        /// <summary>A feature's place in world units from the head's centre (100 pixels a unit).</summary>
        public Vector2 At(float px, float py) => new(px / 100f, py / 100f);
        public Vector2 RightEye => At(EyeX, EyeY);
        public Vector2 LeftEye => At(-EyeX, EyeY);
        public Vector2 LeftEar => At(-EarX, EarY);
        public Vector2 Nose => At(0, EyeY - Height * 0.17f);
        public Vector2 Mouth => At(0, EyeY - Height * 0.30f);
        public Vector2 Chin => At(0, -Height * 0.40f);
        public Vector2 Forehead => At(0, EyeY + Height * 0.17f);
        public Vector2 RightCheek => At(EyeX * 1.05f, EyeY - Height * 0.16f);
        public Vector2 LeftCheek => At(-EyeX * 1.05f, EyeY - Height * 0.16f);
    }

    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("story/" + key, paint);

    /// <summary>The head with a calm face: hair, ears, eyes, brows, nose, smile.</summary>
    public static Sprite Face(Head h) => Cached("face/" + h.Key, () =>
    {
        int w = h.Width, ht = h.Height;
        float cx = w / 2f, cy = ht / 2f;
        var shade = Color.Lerp(h.Skin, Ink, 0.12f);
        var p = new LevelPainter(w, ht, "Face_" + h.Key);
        float rx = w * 0.40f, ry = ht * 0.43f;
        p.Ellipse(cx, cy + ht * 0.04f, rx * 1.12f, ry * 1.08f, h.Hair);
        p.Ellipse(cx - h.EarX, cy + h.EarY, w * 0.07f, ht * 0.085f, shade).Ellipse(cx + h.EarX, cy + h.EarY, w * 0.07f, ht * 0.085f, shade);
        p.Ellipse(cx - h.EarX, cy + h.EarY, w * 0.045f, ht * 0.06f, h.Skin).Ellipse(cx + h.EarX, cy + h.EarY, w * 0.045f, ht * 0.06f, h.Skin);
        p.Ellipse(cx, cy - ht * 0.02f, rx, ry, h.Skin);
        p.Ellipse(cx, cy + ry * 0.86f, rx * 1.02f, ht * 0.13f, h.Hair);
        float ex = h.EyeX, ey = cy + h.EyeY, er = w * 0.085f;
        foreach (float sx in new[] { -1f, 1f })
        {
            float x = cx + sx * ex;
            p.Ellipse(x, ey, er, er * 0.62f, Color.white);
            p.Circle(x, ey, er * 0.42f, new Color(0.32f, 0.46f, 0.66f)).Circle(x, ey, er * 0.2f, Ink).Circle(x + er * 0.12f, ey + er * 0.14f, er * 0.09f, Color.white);
            p.Line(x - er * 1.0f, ey + er * 1.05f, x + er * 1.0f, ey + er * 1.2f, er * 0.22f, h.Hair);
        }
        float ny = cy + h.EyeY - ht * 0.17f;
        p.Line(cx, ny + ht * 0.10f, cx - w * 0.025f, ny, 7, shade).Line(cx - w * 0.025f, ny, cx + w * 0.02f, ny - 4, 7, shade);
        float my = cy + h.EyeY - ht * 0.30f;
        p.Line(cx - w * 0.11f, my + 10, cx, my - 6, 11, new Color(0.80f, 0.36f, 0.42f)).Line(cx, my - 6, cx + w * 0.11f, my + 10, 11, new Color(0.80f, 0.36f, 0.42f));
        p.Ellipse(cx - ex * 1.05f, ny - ht * 0.01f, w * 0.07f, ht * 0.03f, new Color(1f, 0.62f, 0.62f, 0.35f));
        p.Ellipse(cx + ex * 1.05f, ny - ht * 0.01f, w * 0.07f, ht * 0.03f, new Color(1f, 0.62f, 0.62f, 0.35f));
        return p.ToSprite();
    });

    /// <summary>A soft blob (dirt, a mask, a blush, a shine) of a colour, <paramref name="w"/> x <paramref name="h"/> pixels.</summary>
    public static Sprite Blob(string key, int w, int h, Color c) => Cached("blob/" + key, () =>
    {
        var p = new LevelPainter(w, h, key);
        p.Ellipse(w / 2f, h / 2f, w / 2f - 2, h / 2f - 2, c.WithAlpha(c.a * 0.55f));
        p.Ellipse(w / 2f, h / 2f, w * 0.36f, h * 0.36f, c);
        return p.ToSprite();
    });

    /// <summary>Speckles over an area (dirt film, foam, blackheads), <paramref name="count"/> dots of a colour.</summary>
    public static Sprite Speckles(string key, int w, int h, Color c, int count, int seed) => Cached("speckles/" + key, () =>
    {
        var p = new LevelPainter(w, h, key);
        var rng = new Random(seed);
        p.Ellipse(w / 2f, h / 2f, w / 2f - 2, h / 2f - 2, c.WithAlpha(c.a * 0.25f));
        for (int i = 0; i < count; i++)
        {
            float a = (float)(rng.NextDouble() * Math.PI * 2), r = (float)Math.Sqrt(rng.NextDouble()) * 0.42f;
            p.Circle(w / 2f + MathF.Cos(a) * r * w, h / 2f + MathF.Sin(a) * r * h, 5 + rng.Next(8), c);
        }
        return p.ToSprite();
    });

    /// <summary>A round spot of a colour with a paler middle (a pimple, a head, a mark).</summary>
    public static Sprite Spot(string key, int size, Color rim, Color middle) => Cached("spot/" + key, () =>
    {
        var p = new LevelPainter(size, size, key);
        p.Circle(size / 2f, size / 2f, size / 2f - 1, rim.WithAlpha(rim.a * 0.55f));
        p.Circle(size / 2f, size / 2f, size * 0.34f, rim);
        p.Circle(size / 2f + size * 0.04f, size / 2f + size * 0.05f, size * 0.16f, middle);
        return p.ToSprite();
    });

    // ---- tools (pictures drawn with the working end where the kit's tools expect it) ----

    /// <summary>A press's metal loop tip (its working end in the middle).</summary>
    public static Sprite PressTip(bool smudged) => Cached("press/tip/" + smudged, () =>
    {
        var p = new LevelPainter(60, 60, "PressTip");
        p.Ring(30, 30, 22, 8, SteelDark);
        if (smudged) p.Circle(30, 30, 9, new Color(0.96f, 0.92f, 0.70f));
        return p.ToSprite();
    });

    /// <summary>A press's handle: a steel rod rising up-right from the tip.</summary>
    public static Sprite PressHandle => Cached("press/handle", () =>
    {
        var p = new LevelPainter(120, 300, "PressHandle");
        p.Line(14, 10, 100, 290, 22, Steel).Line(14, 10, 100, 290, 8, Color.white.WithAlpha(0.5f));
        p.RoundRect(60, 150, 110, 290, 18, SteelDark);
        return p.ToSprite();
    });

    /// <summary>A cotton bud's stick (the tips are parts of their own).</summary>
    public static Sprite BudStick => Cached("bud/stick", () =>
    {
        var p = new LevelPainter(40, 300, "BudStick");
        p.RoundRect(14, 0, 26, 300, 6, new Color(0.55f, 0.75f, 0.95f));
        return p.ToSprite();
    });

    public static Sprite BudTip => Cached("bud/tip", () => new LevelPainter(50, 64, "BudTip").Ellipse(25, 32, 22, 30, Cotton).ToSprite());

    /// <summary>A gel tube, nozzle down.</summary>
    public static Sprite Tube => Cached("tube", () =>
    {
        var p = new LevelPainter(120, 300, "Tube");
        p.RoundRect(20, 70, 100, 290, 20, new Color(0.45f, 0.75f, 0.95f)).RoundRect(20, 250, 100, 290, 8, new Color(0.25f, 0.45f, 0.75f));
        p.RoundRect(45, 0, 75, 80, 8, Color.white).RoundRect(30, 130, 90, 170, 10, Color.white.WithAlpha(0.8f));
        return p.ToSprite();
    });

    public static Sprite GelDrop => Cached("gel", () => new LevelPainter(50, 50, "Gel").Circle(25, 25, 20, new Color(0.70f, 0.92f, 1f, 0.95f)).ToSprite());

    /// <summary>A cream jar seen from the side, its working dab at the bottom.</summary>
    public static Sprite Jar(Color cap) => Cached("jar/" + cap, () =>
    {
        var p = new LevelPainter(200, 170, "Jar");
        p.RoundRect(15, 0, 185, 120, 26, Color.white).RoundRect(25, 20, 175, 70, 12, new Color(0.95f, 0.85f, 0.90f));
        p.Ellipse(100, 10, 40, 14, Cream);
        return p.ToSprite();
    });

    public static Sprite JarLid(Color cap) => Cached("jarlid/" + cap, () => new LevelPainter(200, 60, "JarLid").RoundRect(5, 5, 195, 55, 20, cap).ToSprite());

    public static Sprite CreamBlob => Cached("creamblob", () => new LevelPainter(80, 80, "CreamBlob").Circle(40, 40, 36, Cream.WithAlpha(0.95f)).Circle(34, 46, 12, Color.white).ToSprite());

    /// <summary>A shower head with its hose going up, spraying from its face at the bottom.</summary>
    public static Sprite Shower => Cached("shower", () =>
    {
        var p = new LevelPainter(200, 300, "Shower");
        p.Line(100, 120, 140, 300, 26, SteelDark);
        p.Ellipse(100, 70, 90, 60, Steel).Ellipse(100, 62, 74, 40, new Color(0.86f, 0.90f, 0.95f));
        for (int i = -2; i <= 2; i++) p.Circle(100 + i * 26, 52, 5, SteelDark);
        return p.ToSprite();
    });

    /// <summary>A round spa sponge.</summary>
    public static Sprite Sponge(Color c) => Cached("sponge/" + c, () =>
    {
        var p = new LevelPainter(180, 150, "Sponge");
        p.Ellipse(90, 75, 86, 70, c);
        var rng = new Random(7);
        for (int i = 0; i < 18; i++) p.Circle(20 + rng.Next(140), 20 + rng.Next(110), 5, Color.Lerp(c, Ink, 0.18f));
        return p.ToSprite();
    });

    /// <summary>A spatula, blade down.</summary>
    public static Sprite Spatula => Cached("spatula", () =>
    {
        var p = new LevelPainter(110, 300, "Spatula");
        p.RoundRect(40, 100, 70, 300, 12, new Color(0.85f, 0.70f, 0.50f)).RoundRect(5, 0, 105, 120, 40, new Color(0.95f, 0.85f, 0.70f));
        return p.ToSprite();
    });

    /// <summary>A make-up brush, bristles down (the kit's brush).</summary>
    public static Sprite Brush(Color handle) => Cached("brush/" + handle, () =>
    {
        var p = new LevelPainter(90, 300, "Brush");
        p.RoundRect(32, 110, 58, 300, 12, handle).RoundRect(28, 90, 62, 130, 6, Steel);
        p.Ellipse(45, 50, 24, 50, new Color(0.35f, 0.28f, 0.25f));
        return p.ToSprite();
    });

    /// <summary>A lipstick, its tip down.</summary>
    public static Sprite Lipstick => Cached("lipstick", () =>
    {
        var p = new LevelPainter(90, 280, "Lipstick");
        p.RoundRect(15, 110, 75, 280, 10, new Color(0.15f, 0.12f, 0.18f)).RoundRect(20, 80, 70, 120, 6, new Color(0.90f, 0.75f, 0.35f));
        p.RoundRect(26, 0, 64, 90, 16, new Color(0.85f, 0.20f, 0.35f));
        return p.ToSprite();
    });

    /// <summary>An open powder compact and its puff.</summary>
    public static Sprite Compact => Cached("compact", () =>
    {
        var p = new LevelPainter(240, 150, "Compact");
        p.Ellipse(120, 60, 115, 55, new Color(0.95f, 0.70f, 0.80f)).Ellipse(120, 62, 92, 40, new Color(0.98f, 0.86f, 0.78f));
        p.Ellipse(120, 125, 100, 22, new Color(0.90f, 0.62f, 0.74f));
        return p.ToSprite();
    });

    public static Sprite Puff => Cached("puff", () => new LevelPainter(110, 110, "Puff").Circle(55, 55, 50, new Color(1f, 0.90f, 0.93f)).Circle(55, 55, 20, new Color(0.95f, 0.70f, 0.80f)).ToSprite());

    /// <summary>A dropper bottle, nozzle down.</summary>
    public static Sprite Dropper(Color liquid) => Cached("dropper/" + liquid, () =>
    {
        var p = new LevelPainter(100, 260, "Dropper");
        p.RoundRect(15, 60, 85, 200, 16, liquid).RoundRect(25, 190, 75, 260, 14, new Color(0.95f, 0.95f, 0.98f));
        p.RoundRect(40, 0, 60, 70, 8, Color.white);
        return p.ToSprite();
    });

    /// <summary>A bandage strip.</summary>
    public static Sprite Bandage => Cached("bandage", () =>
    {
        var p = new LevelPainter(220, 90, "Bandage");
        p.RoundRect(0, 10, 220, 80, 34, new Color(0.95f, 0.80f, 0.65f)).RoundRect(70, 18, 150, 72, 10, new Color(0.99f, 0.93f, 0.85f));
        for (int i = 0; i < 6; i++) p.Circle(20 + i * 36, 45, 3, new Color(0.80f, 0.62f, 0.50f));
        return p.ToSprite();
    });

    /// <summary>A pointing hand, its fingertip at the top, for gate and tutorial hints.</summary>
    public static Sprite PointingHand => Cached("hand", () =>
    {
        var p = new LevelPainter(120, 170, "PointingHand");
        var skin = new Color(1f, 0.86f, 0.74f);
        p.RoundRect(40, 80, 70, 168, 15, skin).RoundRect(20, 0, 110, 100, 30, skin);
        p.RoundRect(40, 80, 70, 168, 15, Color.white.WithAlpha(0.0f));
        p.Ring(55, 150, 18, 4, Ink.WithAlpha(0.4f));
        return p.ToSprite(100f, new Vector2(0.46f, 0.98f));
    });

    /// <summary>A tray for the tools, seen from the front.</summary>
    public static Sprite Tray => Cached("tray", () =>
    {
        var p = new LevelPainter(900, 220, "Tray");
        p.RoundRect(0, 0, 900, 200, 40, new Color(0.80f, 0.62f, 0.50f)).RoundRect(20, 20, 880, 180, 30, new Color(0.90f, 0.76f, 0.64f));
        for (int i = 0; i < 5; i++) p.RoundRect(80 + i * 160, 120, 180 + i * 160, 220, 20, new Color(0.55f, 0.78f, 0.90f - i * 0.05f));
        return p.ToSprite();
    });

    /// <summary>A soft room background, one tint.</summary>
    public static Sprite Background(Color tint) => Cached("bg/" + tint, () =>
    {
        var p = new LevelPainter(108, 192, "StoryBackground");
        p.RoundRect(0, 0, 108, 192, 0, tint);
        for (int i = 0; i < 6; i++) p.Circle(12 + i * 18, 24 + (i % 2) * 140, 7, Color.Lerp(tint, Color.white, 0.45f));
        p.RoundRect(0, 0, 108, 34, 0, Color.Lerp(tint, Ink, 0.08f));
        return p.ToSprite(10f);
    });

    // ---- make-up and dress-up pictures ----

    /// <summary>Two cheek dabs of a colour (blush), 540 x 150 pixels: cheeks 360 apart.</summary>
    public static Sprite Cheeks(string key, Color c) => KitArt.Cached("story/cheeks/" + key, () =>
        new LevelPainter(540, 150, "Cheeks").Ellipse(90, 75, 85, 60, c.WithAlpha(0.55f)).Ellipse(450, 75, 85, 60, c.WithAlpha(0.55f)).ToSprite());

    /// <summary>Two eyelid arcs of a colour (eye shade), 520 x 90 pixels: lids 360 apart.</summary>
    public static Sprite Lids(string key, Color c) => KitArt.Cached("story/lids/" + key, () =>
        new LevelPainter(520, 90, "Lids").Ellipse(80, 45, 75, 38, c.WithAlpha(0.7f)).Ellipse(440, 45, 75, 38, c.WithAlpha(0.7f)).ToSprite());

    /// <summary>Lips of a colour, 260 x 90 pixels.</summary>
    public static Sprite Lips(string key, Color c) => KitArt.Cached("story/lips/" + key, () =>
        new LevelPainter(260, 90, "Lips").Ellipse(130, 55, 118, 30, c).Ellipse(130, 32, 100, 26, Color.Lerp(c, Ink, 0.15f)).ToSprite());

    /// <summary>A pair of ear studs 530 pixels apart.</summary>
    public static Sprite Earrings(Color c) => KitArt.Cached("story/earrings/" + c, () =>
        new LevelPainter(620, 120, "Earrings").Circle(45, 60, 26, c).Circle(575, 60, 26, c).Circle(45, 60, 10, Color.white.WithAlpha(0.6f)).Circle(575, 60, 10, Color.white.WithAlpha(0.6f)).ToSprite());

    /// <summary>A bow-shaped hair clip.</summary>
    public static Sprite HairClip(Color c) => KitArt.Cached("story/hairclip/" + c, () =>
        new LevelPainter(200, 90, "HairClip").Ellipse(60, 45, 55, 40, c).Ellipse(140, 45, 55, 40, c).Circle(100, 45, 18, Color.white).ToSprite());

    /// <summary>A bead necklace hanging in an arc.</summary>
    public static Sprite Necklace(Color c) => KitArt.Cached("story/necklace/" + c, () =>
    {
        var p = new LevelPainter(420, 160, "Necklace");
        for (int i = 0; i <= 10; i++)
        {
            float t = i / 10f;
            p.Circle(20 + t * 380, 140 - MathF.Sin(t * MathF.PI) * 110, 12, c);
        }
        return p.ToSprite();
    });
}
