namespace Content.Skincare;

/// <summary>
/// The hair-care level's placeholder pictures: a girl with a big frizzy mop of hair (lice and split ends in it),
/// the layers each wash step paints or clears on the hair, the straight hair under the frizz, four new
/// hairstyles, and the salon tools. Places are in units from the character's origin, the middle of the face.
/// Every hair picture is 880 x 860 pixels around <see cref="HairAt"/>, with the face left clear.
/// </summary>
internal static class HairArt
{
    public static readonly Color Skin = new(0.99f, 0.84f, 0.72f);
    static readonly Color HairBrown = new(0.47f, 0.29f, 0.17f);
    static readonly Color HairLight = new(0.62f, 0.42f, 0.26f);
    static readonly Color Steel = new(0.74f, 0.77f, 0.82f);
    static readonly Color SteelDark = new(0.45f, 0.48f, 0.54f);

    /// <summary>Where every hair picture's centre sits, and its size in pixels.</summary>
    public static readonly Vector2 HairAt = new(0f, 0.6f);
    public const int HairW = 880, HairH = 860;
    /// <summary>The face (as FaceArt draws it at 512 pixels): the head's middle and half sizes, the eyes.</summary>
    public static readonly Vector2 HeadCentre = new(0f, -0.1f), HeadRadii = new(1.9f, 2.25f);
    public static readonly Vector2 LeftEye = new(-0.717f, 0.102f), RightEye = new(0.717f, 0.102f);

    static Sprite Cached(string name, Func<Sprite> draw) => KitArt.Cached("hair/" + name, draw);

    static Sprite Paint(string name, int w, int h, Action<PixelCanvas> draw, Vector2? pivot = null) => Cached(name, () =>
    {
        var c = new PixelCanvas(w, h, "hair " + name);
        draw(c);
        return new Sprite(c.Finish(), new Rect(0, 0, w, h), pivot ?? new Vector2(0.5f, 0.5f), 100f, name);
    });

    /// <summary>A pixel of a hair picture as a place in units from the character's origin.</summary>
    static Vector2 Units(Vector2 px) => HairAt + (px - new Vector2(HairW / 2f, HairH / 2f)) / 100f;

    /// <summary>Distance (in units) to the face's edge: negative on the face, which hair pictures leave clear.</summary>
    static float FaceRegion(Vector2 u) => Sdf.Ellipse(u, HeadCentre + new Vector2(0f, -0.15f), HeadRadii - new Vector2(0.12f, 0.25f));

    /// <summary>A hair picture: <paramref name="shape"/> (distance in units, negative inside) minus the face, tinted per place.</summary>
    static Sprite HairPicture(string name, Func<Vector2, float> shape, Func<Vector2, Color> tint, bool bangs = true) =>
        Paint(name, HairW, HairH, c => c.Fill(px =>
        {
            var u = Units(px);
            float hair = shape(u);
            // Bangs: the hair comes down over the top of the forehead, so the face kept clear ends under them.
            float face = bangs ? MathF.Max(FaceRegion(u), u.Y - 1.25f + 0.12f * MathF.Sin(u.X * 5f)) : FaceRegion(u);
            return MathF.Max(hair, -face) * 100f;
        }, px => tint(Units(px))));

    static readonly (Vector2 at, float r)[] FrizzBalls = BuildFrizz();

    static (Vector2, float)[] BuildFrizz()
    {
        var rng = new Random(21);
        var list = new List<(Vector2, float)>();
        for (int i = 0; i < 46; i++)
        {
            float a = i / 46f * MathF.PI * 2f;
            var rim = new Vector2(MathF.Cos(a) * 3.2f, 0.5f + MathF.Sin(a) * 3.3f);
            if (rim.Y < -2.9f) rim.Y = -2.9f + (float)rng.NextDouble() * 0.3f;
            list.Add((rim, 0.55f + (float)rng.NextDouble() * 0.35f));
        }
        list.Add((new Vector2(0f, 0.6f), 3.1f));
        return list.ToArray();
    }

    static float FrizzShape(Vector2 u)
    {
        float d = float.MaxValue;
        foreach (var (at, r) in FrizzBalls) d = MathF.Min(d, Vector2.Distance(u, at) - r);
        return d;
    }

    /// <summary>Long hair hanging straight: a cap over the head and two curtains to the shoulders.</summary>
    static float Straight(Vector2 u) => MathF.Min(Sdf.Ellipse(u, new Vector2(0f, 0.9f), new Vector2(2.45f, 2.75f)),
        // The curtains hang beside the face and neck, not over the neck.
        MathF.Max(Sdf.RoundedBox(u, new Vector2(0f, -1.2f), new Vector2(2.45f, 2.0f), 0.5f), 1.15f - MathF.Abs(u.X)));

    public static Sprite Background => Cached("Background", () =>
    {
        var p = new LevelPainter(108, 192, "HairBackground");
        p.RoundRect(0, 0, 108, 192, 0, new Color(0.98f, 0.90f, 0.93f));
        for (int x = 0; x < 108; x += 18) p.RoundRect(x, 0, x + 8, 192, 0, new Color(0.96f, 0.85f, 0.90f));
        p.RoundRect(0, 0, 108, 30, 0, new Color(0.88f, 0.78f, 0.85f));
        return p.ToSprite(10f);
    });

    public static Sprite Face => FaceArt.Sprite(Skin, FaceMood.Calm, 512);

    /// <summary>Neck, shoulders and a salon cape, hanging under the face.</summary>
    public static Sprite Shoulders => Paint("Shoulders", 700, 330, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(350, 250), new Vector2(70, 90), 30), new Color(0.95f, 0.78f, 0.66f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(350, 90), new Vector2(340, 110), 100), new Color(0.45f, 0.65f, 0.85f));
        c.Fill(p => Sdf.Ellipse(p, new Vector2(350, 190), new Vector2(90, 26)), new Color(0.92f, 0.95f, 0.98f));
    });

    /// <summary>The frizzy hair ("HairReact"), wild strands lighter at the tips.</summary>
    public static Sprite Frizz => HairPicture("Frizz", FrizzShape, u =>
    {
        float wave = 0.5f + 0.5f * MathF.Sin(u.X * 9f + u.Y * 7f) * MathF.Sin(u.Y * 11f);
        return Color.Lerp(HairBrown, HairLight, wave * 0.6f);
    });

    /// <summary>The straight hair the straightener leaves ("StraightHair"), with a sheen down each side.</summary>
    public static Sprite StraightHair => HairPicture("Straight", Straight, u =>
        Color.Lerp(HairBrown, HairLight, MathF.Max(0f, MathF.Sin(u.X * 4f)) * 0.5f));

    /// <summary>The four new hairstyles of the style panel, in panel order.</summary>
    public static readonly string[] StyleNames = { "Bob", "Ponytail", "Bun", "Curls" };

    public static Sprite Style(int index) => index switch
    {
        0 => HairPicture("StyleBob", u => MathF.Min(Sdf.Ellipse(u, new Vector2(0f, 0.8f), new Vector2(2.5f, 2.6f)),
            Sdf.RoundedBox(u, new Vector2(0f, -0.6f), new Vector2(2.5f, 1.1f), 0.8f)), _ => new Color(0.32f, 0.18f, 0.10f)),
        1 => HairPicture("StylePonytail", u => MathF.Min(Sdf.Ellipse(u, new Vector2(0f, 0.8f), new Vector2(2.2f, 2.5f)),
            Sdf.Capsule(u, new Vector2(1.6f, 2.9f), new Vector2(2.9f, -0.8f), 0.55f)), u => Color.Lerp(new Color(0.85f, 0.62f, 0.25f), new Color(0.95f, 0.78f, 0.40f), MathF.Max(0f, MathF.Sin(u.Y * 6f)) * 0.5f)),
        2 => HairPicture("StyleBun", u => MathF.Min(Sdf.Ellipse(u, new Vector2(0f, 0.8f), new Vector2(2.2f, 2.5f)),
            Sdf.Circle(u, new Vector2(0f, 3.6f), 0.95f)), _ => new Color(0.20f, 0.12f, 0.10f)),
        _ => HairPicture("StyleCurls", u =>
        {
            float d = Sdf.Ellipse(u, new Vector2(0f, 0.9f), new Vector2(2.3f, 2.6f));
            for (int i = 0; i < 10; i++)
            {
                float side = i % 2 == 0 ? -1f : 1f;
                d = MathF.Min(d, Sdf.Circle(u, new Vector2(side * (2.2f + 0.2f * (i / 2 % 2)), 0.6f - 0.65f * (i / 2)), 0.45f));
            }
            return d;
        }, u => Color.Lerp(new Color(0.60f, 0.18f, 0.20f), new Color(0.80f, 0.30f, 0.30f), 0.5f + 0.5f * MathF.Sin(u.X * 8f) * MathF.Sin(u.Y * 8f))),
    };

    /// <summary>A small look of a hairstyle for its button: the style over a face disc.</summary>
    public static Sprite StyleIcon(int index) => Cached("StyleIcon" + index, () =>
    {
        var style = Style(index).texture;
        var c = new PixelCanvas(160, 172, "hair icon " + index);
        c.Fill(p => Sdf.Ellipse(p, new Vector2(80, 78), new Vector2(38, 45)), Skin);
        for (int y = 0; y < 172; y++)
            for (int x = 0; x < 160; x++)
            {
                var s = style.GetPixel(x * 5 + 40, y * 5);
                if (s.a > 0f) c.Blend(x, y, s with { a = 1f }, s.a);
            }
        return Sprite.Create(c.Finish(), 100f, "StyleIcon" + index);
    });

    /// <summary>Closed eyes drawn over the face's eyes: lids in the skin colour with a lash line.</summary>
    public static Sprite ClosedEyes => Paint("ClosedEyes", 240, 80, c =>
    {
        foreach (float x in new[] { 48f, 192f })
        {
            c.Fill(p => Sdf.Ellipse(p, new Vector2(x, 40), new Vector2(34, 28)), Skin);
            c.Stroke(p => MathF.Max(Sdf.Circle(p, new Vector2(x, 52), 26), p.Y - 44f), 4, new Color(0.22f, 0.14f, 0.12f));
        }
    });

    /// <summary>A louse: a dark oval body with six legs.</summary>
    public static Sprite Louse => Paint("Louse", 44, 40, c =>
    {
        var leg = new Color(0.18f, 0.12f, 0.08f);
        for (int i = -1; i <= 1; i++)
        {
            c.Fill(p => Sdf.Capsule(p, new Vector2(22, 20 + i * 7), new Vector2(4, 22 + i * 11), 1.6f), leg);
            c.Fill(p => Sdf.Capsule(p, new Vector2(22, 20 + i * 7), new Vector2(40, 22 + i * 11), 1.6f), leg);
        }
        c.Fill(p => Sdf.Ellipse(p, new Vector2(22, 18), new Vector2(10, 13)), new Color(0.30f, 0.20f, 0.12f));
        c.Fill(p => Sdf.Circle(p, new Vector2(22, 33), 5), new Color(0.22f, 0.14f, 0.09f));
    });

    /// <summary>A split-end strand: a pale, frayed hair.</summary>
    public static Sprite SplitEnd => Paint("SplitEnd", 60, 80, c =>
    {
        var pale = new Color(0.93f, 0.88f, 0.78f);
        c.Stroke(p => Sdf.Capsule(p, new Vector2(30, 76), new Vector2(30 + 6 * MathF.Sin(p.Y / 12f), 24), 0.5f), 4, pale);
        foreach (float dx in new[] { -14f, 0f, 14f }) c.Stroke(p => Sdf.Capsule(p, new Vector2(30, 26), new Vector2(30 + dx, 4), 0.5f), 3, pale);
    });

    /// <summary>Dandruff flakes over the hair.</summary>
    public static Sprite Dandruff => Paint("Dandruff", HairW, HairH, c =>
    {
        var rng = new Random(9);
        for (int i = 0; i < 60; i++)
        {
            var px = new Vector2(100 + (float)rng.NextDouble() * 680, 120 + (float)rng.NextDouble() * 700);
            if (FaceRegion(Units(px)) < 0.1f || FrizzShape(Units(px)) > -0.1f) continue;
            float r = 4 + (float)rng.NextDouble() * 4;
            c.Fill(p => Sdf.Circle(p, px, r), new Color(0.98f, 0.98f, 0.95f, 0.9f), new Rect(px.X - 10, px.Y - 10, 20, 20));
        }
    });

    /// <summary>The marker of the shampoo spot on the crown.</summary>
    public static Sprite ShampooSpot => Paint("ShampooSpot", 90, 90, c => c.Stroke(p => Sdf.Circle(p, new Vector2(45, 45), 36), 6, new Color(1f, 1f, 1f, 0.9f)));

    /// <summary>A dollop of pink shampoo sitting on the hair.</summary>
    public static Sprite Dollop => Paint("Dollop", 140, 100, c =>
    {
        var pink = new Color(1f, 0.62f, 0.80f);
        c.Fill(p => MathF.Min(Sdf.Ellipse(p, new Vector2(70, 40), new Vector2(62, 32)), Sdf.Circle(p, new Vector2(70, 70), 26)), pink);
        c.Fill(p => Sdf.Circle(p, new Vector2(58, 76), 8), Color.white.WithAlpha(0.7f));
    });

    /// <summary>The shampoo lather over the top of the hair: the shower rinses it off.</summary>
    public static Sprite Lather => HairPicture("Lather", u => MathF.Max(FrizzShape(u), -(u.Y - 0.2f)), u =>
        new Color(1f, 1f, 1f, 0.80f + 0.15f * MathF.Sin(u.X * 13f) * MathF.Sin(u.Y * 13f)));

    /// <summary>Conditioner painted through the hair: creamy streaks.</summary>
    public static Sprite Conditioner => HairPicture("Conditioner", FrizzShape, u =>
        new Color(0.98f, 0.95f, 0.86f, MathF.Max(0f, MathF.Sin(u.X * 6f + u.Y * 2f)) * 0.75f));

    /// <summary>A purple hair mask over the whole mop.</summary>
    public static Sprite HairMask => HairPicture("HairMask", FrizzShape, u => new Color(0.70f, 0.50f, 0.85f, 0.65f + 0.15f * MathF.Sin(u.Y * 5f)));

    /// <summary>Wet hair: a darker sheen with drops, which the dryer blows dry.</summary>
    public static Sprite Wet => HairPicture("Wet", FrizzShape, u =>
    {
        float drop = MathF.Max(0f, MathF.Sin(u.X * 10f) * MathF.Sin(u.Y * 12f));
        return Color.Lerp(new Color(0.25f, 0.20f, 0.25f, 0.45f), new Color(0.75f, 0.90f, 1f, 0.9f), drop > 0.85f ? 1f : 0f);
    });

    /// <summary>Sparkles of shine spray over the crown.</summary>
    public static Sprite Shine => Paint("Shine", HairW, HairH, c =>
    {
        var rng = new Random(4);
        for (int i = 0; i < 34; i++)
        {
            var px = new Vector2(240 + (float)rng.NextDouble() * 400, 560 + (float)rng.NextDouble() * 140);
            float r = 5 + (float)rng.NextDouble() * 7;
            c.Fill(p => MathF.Min(Sdf.Capsule(p, px - new Vector2(r * 2, 0), px + new Vector2(r * 2, 0), 1.5f),
                Sdf.Capsule(p, px - new Vector2(0, r * 2), px + new Vector2(0, r * 2), 1.5f)), new Color(1f, 1f, 0.85f, 0.95f), new Rect(px.X - 30, px.Y - 30, 60, 60));
        }
    });

    /// <summary>A tangle in the hair, and the same loosened (the comb works it out in two frames).</summary>
    public static Sprite Knot(bool loose) => Paint(loose ? "KnotLoose" : "Knot", 90, 90, c =>
    {
        var col = loose ? HairLight : new Color(0.32f, 0.19f, 0.10f);
        int turns = loose ? 2 : 4;
        for (int i = 0; i < turns; i++) c.Stroke(p => Sdf.Ellipse(p, new Vector2(45 + i * 3, 45 - i * 2), new Vector2(34 - i * 6, 22 + i * 4)), 5, col);
    });

    public static Sprite KnotSpot => Paint("KnotSpot", 100, 100, c => c.Stroke(p => Sdf.Circle(p, new Vector2(50, 50), 42), 5, new Color(1f, 0.9f, 0.4f, 0.9f)));

    /// <summary>A blade of the tweezers: from its hinge (top, the pivot) down to its tip.</summary>
    public static Sprite TweezerBlade => Paint("TweezerBlade", 46, 440, c =>
    {
        c.Fill(p => Sdf.Capsule(p, new Vector2(23, 428), new Vector2(23, 14), 14), Steel);
        c.Fill(p => Sdf.Capsule(p, new Vector2(17, 416), new Vector2(17, 80), 4f), Color.white.WithAlpha(0.6f));
        c.Fill(p => Sdf.Capsule(p, new Vector2(23, 44), new Vector2(23, 10), 8), SteelDark);
    }, new Vector2(0.5f, 1f));

    public static Sprite TweezerGrip => Paint("TweezerGrip", 90, 70, c => c.Fill(p => Sdf.RoundedBox(p, new Vector2(45, 35), new Vector2(40, 28), 14), new Color(0.95f, 0.55f, 0.70f)));

    /// <summary>The shampoo bottle: a pink squeeze bottle, its nozzle at the top.</summary>
    public static Sprite ShampooBottle => Paint("ShampooBottle", 180, 300, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(90, 130), new Vector2(80, 126), 40), new Color(0.98f, 0.55f, 0.75f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(90, 135), new Vector2(50, 45), 12), new Color(1f, 0.92f, 0.96f));
        c.Fill(p => Sdf.Ellipse(p, new Vector2(90, 140), new Vector2(26, 20)), new Color(0.95f, 0.45f, 0.68f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(90, 275), new Vector2(30, 22), 8), new Color(0.95f, 0.95f, 0.98f));
    });

    public static Sprite BottleCap => Paint("BottleCap", 70, 40, c => c.Fill(p => Sdf.RoundedBox(p, new Vector2(35, 20), new Vector2(32, 16), 8), new Color(0.85f, 0.40f, 0.62f)));

    /// <summary>The blob of shampoo squeezed out of the bottle.</summary>
    public static Sprite ShampooBlob => Paint("ShampooBlob", 60, 60, c =>
    {
        c.Fill(p => Sdf.Circle(p, new Vector2(30, 30), 26), new Color(1f, 0.62f, 0.80f));
        c.Fill(p => Sdf.Circle(p, new Vector2(22, 38), 7), Color.white.WithAlpha(0.7f));
    });

    /// <summary>A hand shower head, water streaks under it (its working end at the bottom).</summary>
    public static Sprite Shower => Paint("Shower", 200, 260, c =>
    {
        c.Fill(p => Sdf.Capsule(p, new Vector2(140, 250), new Vector2(110, 150), 18), new Color(0.80f, 0.84f, 0.90f));
        c.Fill(p => Sdf.Ellipse(p, new Vector2(100, 130), new Vector2(80, 34)), new Color(0.88f, 0.91f, 0.95f));
        for (int i = -3; i <= 3; i++) c.Fill(p => Sdf.Capsule(p, new Vector2(100 + i * 18, 95), new Vector2(100 + i * 22, 10), 3), new Color(0.55f, 0.80f, 1f, 0.8f));
    });

    /// <summary>A spray bottle of conditioner, its nozzle at the bottom left.</summary>
    public static Sprite SprayBottle => Paint("SprayBottle", 160, 280, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(90, 100), new Vector2(60, 96), 26), new Color(0.60f, 0.85f, 0.75f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(90, 220), new Vector2(34, 30), 8), new Color(0.95f, 0.95f, 0.98f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(40, 240), new Vector2(34, 10), 4), new Color(0.95f, 0.95f, 0.98f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(90, 100), new Vector2(36, 30), 8), new Color(1f, 1f, 1f, 0.85f));
    });

    /// <summary>A wide-toothed comb (its teeth at the bottom, the working end).</summary>
    public static Sprite Comb => Paint("Comb", 260, 120, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(130, 95), new Vector2(122, 22), 12), new Color(0.35f, 0.55f, 0.85f));
        for (int x = 22; x < 250; x += 24) c.Fill(p => Sdf.Capsule(p, new Vector2(x, 80), new Vector2(x, 10), 6), new Color(0.35f, 0.55f, 0.85f));
    });

    /// <summary>A flat mask brush loaded with purple mask (the bristles at the bottom).</summary>
    public static Sprite MaskBrush => Paint("MaskBrush", 80, 240, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(40, 160), new Vector2(14, 78), 10), new Color(0.30f, 0.25f, 0.35f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(40, 70), new Vector2(24, 14), 4), Steel);
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(40, 32), new Vector2(30, 28), 10), new Color(0.70f, 0.50f, 0.85f));
    });

    /// <summary>A hair dryer, its nozzle pointing down (the working end).</summary>
    public static Sprite Dryer => Paint("Dryer", 220, 260, c =>
    {
        c.Fill(p => Sdf.Circle(p, new Vector2(110, 180), 72), new Color(0.95f, 0.45f, 0.55f));
        c.Fill(p => Sdf.Circle(p, new Vector2(110, 180), 36), new Color(0.85f, 0.35f, 0.45f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(110, 70), new Vector2(34, 64), 14), new Color(0.95f, 0.45f, 0.55f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(110, 14), new Vector2(28, 12), 4), new Color(0.35f, 0.30f, 0.35f));
    });

    /// <summary>A can of shine spray, its nozzle at the bottom.</summary>
    public static Sprite ShineSpray => Paint("ShineSpray", 110, 260, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(55, 150), new Vector2(46, 100), 20), new Color(0.95f, 0.80f, 0.35f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(55, 40), new Vector2(26, 16), 6), new Color(0.9f, 0.9f, 0.95f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(55, 18), new Vector2(8, 8), 2), new Color(0.35f, 0.30f, 0.35f));
        c.Fill(p => Sdf.Circle(p, new Vector2(55, 160), 22), Color.white.WithAlpha(0.8f));
    });

    /// <summary>The flat iron: two plates joined at a hinge, its plates (the working part) round its pivot.</summary>
    public static Sprite Straightener => Paint("Straightener", 110, 320, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(55, 110), new Vector2(44, 100), 18), new Color(0.35f, 0.30f, 0.45f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(55, 110), new Vector2(26, 86), 8), new Color(0.82f, 0.84f, 0.88f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(55, 260), new Vector2(30, 56), 14), new Color(0.25f, 0.22f, 0.32f));
        c.Fill(p => Sdf.Circle(p, new Vector2(55, 300), 8), new Color(0.95f, 0.35f, 0.4f));
    }, new Vector2(0.5f, 0.35f));

    /// <summary>A pointing hand (the hint to drag the straightener down the hair).</summary>
    public static Sprite Hand => Paint("Hand", 120, 150, c =>
    {
        var skin = new Color(1f, 0.86f, 0.74f);
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(64, 48), new Vector2(44, 44), 22), skin);
        c.Fill(p => Sdf.Capsule(p, new Vector2(40, 80), new Vector2(40, 140), 14), skin);
        c.Stroke(p => Sdf.RoundedBox(p, new Vector2(64, 48), new Vector2(44, 44), 22), 3, new Color(0.75f, 0.55f, 0.45f));
        c.Stroke(p => Sdf.Capsule(p, new Vector2(40, 80), new Vector2(40, 140), 14), 3, new Color(0.75f, 0.55f, 0.45f));
    }, new Vector2(0.33f, 0.95f));

    /// <summary>A glowing line round the frizzy hair while the straightener is held: where to pass it.</summary>
    public static Sprite HairGlow => Paint("HairGlow", HairW, HairH, c => c.Fill(px =>
    {
        var u = Units(px);
        return (MathF.Abs(FrizzShape(u) + 0.08f) - 0.05f) * 100f;
    }, new Color(1f, 0.92f, 0.45f, 0.9f)));

    public static Sprite Arrow => Paint("Arrow", 70, 90, c => c.Fill(p => MathF.Min(Sdf.Polygon(p, new[] { new Vector2(35, 2), new Vector2(68, 42), new Vector2(2, 42) }),
        Sdf.RoundedBox(p, new Vector2(35, 64), new Vector2(14, 26), 4)), new Color(1f, 0.55f, 0.30f)));
}
