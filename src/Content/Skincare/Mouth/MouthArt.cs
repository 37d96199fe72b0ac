namespace Content.Skincare;

/// <summary>
/// The mouth-care level's placeholder pictures: a close-up of an open mouth (lips, gums, two rows of teeth,
/// tongue), the grime, cavities and stains the stages clean, and the dental tools. Places are in units from
/// the character's origin (the middle of the open mouth is just above it); <see cref="UpperTooth"/> and
/// <see cref="LowerTooth"/> give the middle of each tooth.
/// </summary>
internal static class MouthArt
{
    static readonly Color Skin = new(0.98f, 0.80f, 0.68f);
    static readonly Color SkinShade = new(0.92f, 0.68f, 0.56f);
    static readonly Color LipRed = new(0.86f, 0.36f, 0.42f);
    static readonly Color LipDeep = new(0.68f, 0.22f, 0.30f);
    static readonly Color Gum = new(0.96f, 0.55f, 0.60f);
    static readonly Color GumDeep = new(0.86f, 0.40f, 0.47f);
    static readonly Color Inside = new(0.40f, 0.08f, 0.14f);
    static readonly Color Tongue = new(0.93f, 0.46f, 0.52f);
    static readonly Color Enamel = new(0.99f, 0.98f, 0.94f);
    static readonly Color EnamelShade = new(0.86f, 0.86f, 0.84f);
    static readonly Color Steel = new(0.74f, 0.77f, 0.82f);
    static readonly Color SteelDark = new(0.45f, 0.48f, 0.54f);

    /// <summary>The open mouth: its middle and half sizes.</summary>
    public static readonly Vector2 OpeningCentre = new(0f, 0.3f), OpeningRadii = new(3.7f, 2.55f);
    /// <summary>The rows: eight upper teeth, eight lower, their middles' heights and widths.</summary>
    public const float UpperRowY = 1.65f, LowerRowY = -1.3f, UpperToothWidth = 0.775f, LowerToothWidth = 0.7f;
    /// <summary>Where the teeth's pictures sit (their sprites' centres).</summary>
    public static readonly Vector2 UpperTeethAt = new(0f, 1.65f), LowerTeethAt = new(0f, -1.3f), TeethCoverAt = new(0f, 0.25f);
    public static readonly Vector2 UpperGumAt = new(0f, 2.5f), LowerGumAt = new(0f, -2.1f), TongueBackAt = new(0f, -0.62f);
    /// <summary>The lips' heights: closed (the scene starts so) and open (after "LipStartAnim").</summary>
    public const float UpperLipClosed = 0.8f, UpperLipOpen = 3.55f, LowerLipClosed = -0.45f, LowerLipOpen = -3.25f;

    /// <summary>The middle of upper tooth <paramref name="i"/> (0..7, left to right).</summary>
    public static Vector2 UpperTooth(int i) => new(-3.1f + UpperToothWidth * (i + 0.5f), UpperRowY);
    public static Vector2 LowerTooth(int i) => new(-2.8f + LowerToothWidth * (i + 0.5f), LowerRowY);

    static Sprite Cached(string name, Func<Sprite> draw) => KitArt.Cached("mouth/" + name, draw);

    /// <summary>A picture painted on a canvas of <paramref name="w"/> x <paramref name="h"/> pixels, pivoted at <paramref name="pivot"/> (0..1).</summary>
    static Sprite Paint(string name, int w, int h, Action<PixelCanvas> draw, Vector2? pivot = null) => Cached(name, () =>
    {
        var c = new PixelCanvas(w, h, "mouth " + name);
        draw(c);
        return new Sprite(c.Finish(), new Rect(0, 0, w, h), pivot ?? new Vector2(0.5f, 0.5f), 100f, name);
    });

    static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);

    public static Sprite Background => Cached("Background", () =>
    {
        var p = new LevelPainter(108, 192, "MouthBackground");
        p.RoundRect(0, 0, 108, 192, 0, new Color(0.84f, 0.94f, 0.97f));
        for (int y = 0; y < 192; y += 16)
            for (int x = (y / 16) % 2 * 8; x < 108; x += 16) p.RoundRect(x, y, x + 7, y + 7, 1.5f, new Color(0.78f, 0.90f, 0.95f));
        return p.ToSprite(10f);
    });

    /// <summary>The lower half of the face, nostrils at the top, the chin at the bottom; centred on the mouth.</summary>
    public static Sprite Face => Paint("Face", 1040, 1240, c =>
    {
        var mid = new Vector2(520, 620);
        c.Fill(p => Sdf.RoundedBox(p, mid, new Vector2(505, 605), 260), p =>
        {
            float edge = MathF.Abs(p.X - 520) / 520f;
            return Color.Lerp(Skin, SkinShade, Math.Clamp((edge - 0.65f) / 0.35f, 0, 1));
        });
        c.Fill(p => Sdf.Ellipse(p, new Vector2(520, 1120), new Vector2(190, 95)), SkinShade);
        foreach (float x in new[] { 450f, 590f }) c.Fill(p => Sdf.Ellipse(p, new Vector2(x, 1090), new Vector2(40, 22)), Shade(SkinShade, 0.7f));
        foreach (float x in new[] { 170f, 870f }) c.Fill(p => Sdf.Ellipse(p, new Vector2(x, 560), new Vector2(110, 70)), new Color(0.97f, 0.62f, 0.62f, 0.35f));
        c.Stroke(p => Sdf.Ellipse(p, new Vector2(520, 40), new Vector2(150, 60)), 8, Shade(SkinShade, 0.9f));
    });

    /// <summary>The inside of the open mouth, darker towards the throat.</summary>
    public static Sprite MouthInside => Paint("Inside", 760, 530, c =>
    {
        var mid = new Vector2(380, 265);
        c.Fill(p => Sdf.Ellipse(p, mid, new Vector2(372, 257)), p =>
        {
            float d = Vector2.Distance(p / new Vector2(372, 257), mid / new Vector2(372, 257));
            return Color.Lerp(new Color(0.22f, 0.03f, 0.07f), Inside, Math.Clamp(d * 1.4f, 0, 1));
        });
    });

    public static Sprite TongueBack => Paint("TongueBack", 540, 200, c =>
    {
        c.Fill(p => Sdf.Ellipse(p, new Vector2(270, 90), new Vector2(262, 92)), Tongue);
        c.Stroke(p => Sdf.Capsule(p, new Vector2(270, 150), new Vector2(270, 60), 1), 6, Shade(Tongue, 0.85f));
    });

    /// <summary>A gum band with a scalloped edge towards its teeth (down for the upper gum).</summary>
    static void GumBand(PixelCanvas c, int w, int h, bool upper)
    {
        float edgeY = upper ? h * 0.35f : h * 0.65f;
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(w / 2f, h / 2f), new Vector2(w / 2f - 4, h / 2f - 4), h * 0.4f), Gum);
        int teeth = 8;
        float tw = (w - 20f) / teeth;
        for (int i = 0; i < teeth; i++)
        {
            var arch = new Vector2(10 + tw * (i + 0.5f), edgeY);
            c.Fill(p => Sdf.Ellipse(p, arch, new Vector2(tw * 0.46f, h * 0.22f)), GumDeep);
        }
    }

    public static Sprite UpperGum => Paint("UpperGum", 700, 130, c => GumBand(c, 700, 130, upper: true));
    public static Sprite LowerGum => Paint("LowerGum", 640, 120, c => GumBand(c, 640, 120, upper: false));

    /// <summary>One row of eight teeth: the middle ones longest, each with a soft shade at its sides.</summary>
    static void TeethRow(PixelCanvas c, int w, int h, float toothW, bool upper, Color enamel)
    {
        for (int i = 0; i < 8; i++)
        {
            float x = w / 2f + toothW * (i - 3.5f);
            float length = h * (0.92f - 0.1f * MathF.Abs(i - 3.5f) / 3.5f);
            float top = upper ? h - 2 : 2 + length, bottom = upper ? h - 2 - length : 2;
            var centre = new Vector2(x, (top + bottom) / 2f);
            var half = new Vector2(toothW / 2f - 3f, (top - bottom) / 2f);
            c.Fill(p => Sdf.RoundedBox(p, centre, half, toothW * 0.28f), p =>
                Color.Lerp(enamel, Shade(enamel, 0.88f), Math.Clamp(MathF.Abs(p.X - x) / half.X - 0.55f, 0, 1) * 2f));
            c.Fill(p => Sdf.Capsule(p, centre + new Vector2(-half.X * 0.45f, half.Y * 0.5f), centre + new Vector2(-half.X * 0.45f, -half.Y * 0.3f), 3), Color.white.WithAlpha(0.7f));
        }
    }

    public static Sprite TeethUpper => Paint("TeethUpper", 640, 170, c => TeethRow(c, 640, 170, UpperToothWidth * 100f - 2f, true, Enamel));
    public static Sprite TeethLower => Paint("TeethLower", 580, 140, c => TeethRow(c, 580, 140, LowerToothWidth * 100f - 2f, false, Enamel));

    /// <summary>A film over both rows of teeth (plaque, stains, the tartar line), in the rows' own shapes.</summary>
    static void OverTeeth(PixelCanvas c, Func<Vector2, bool, Color> tint)
    {
        // The cover is 720 x 470 around (0, 0.25): the rows' middles lie 140 above and 155 below its centre.
        var upper = new PixelCanvas(640, 170, "scratch upper");
        TeethRow(upper, 640, 170, UpperToothWidth * 100f - 2f, true, Color.white);
        var lower = new PixelCanvas(580, 140, "scratch lower");
        TeethRow(lower, 580, 140, LowerToothWidth * 100f - 2f, false, Color.white);
        Stamp(c, upper.Texture, 40, 235 + 140 - 85, p => tint(p, true));
        Stamp(c, lower.Texture, 70, 235 - 155 - 70, p => tint(p, false));
    }

    static void Stamp(PixelCanvas c, Texture2D shape, int x0, int y0, Func<Vector2, Color> tint)
    {
        for (int y = 0; y < shape.height; y++)
            for (int x = 0; x < shape.width; x++)
            {
                float a = shape.GetPixel(x, y).a;
                if (a <= 0f) continue;
                var col = tint(new Vector2(x0 + x, y0 + y));
                c.Blend(x0 + x, y0 + y, col, a);
            }
    }

    /// <summary>Yellow plaque over every tooth, thicker near the gums: the toothbrush scrubs it away.</summary>
    public static Sprite Plaque => Paint("Plaque", 720, 470, c => OverTeeth(c, (p, upper) =>
    {
        float nearGum = upper ? Math.Clamp((p.Y - 300) / 150f, 0, 1) : Math.Clamp((130 - p.Y) / 120f, 0, 1);
        return new Color(0.90f, 0.78f, 0.30f, 0.55f + 0.35f * nearGum);
    }));

    /// <summary>Brown stains on a few teeth, left when the plaque is gone; they fade once the brushing is over.</summary>
    public static Sprite Marks => Paint("Marks", 720, 470, c =>
    {
        var stain = new Color(0.55f, 0.38f, 0.16f, 0.55f);
        var rng = new Random(11);
        foreach (int i in new[] { 0, 2, 5, 7 })
        {
            var at = new Vector2(360 + UpperTooth(i).X * 100f, 235 + (UpperRowY - 0.25f) * 100f + 40);
            c.Fill(p => Sdf.Ellipse(p, at, new Vector2(18 + rng.Next(8), 12)), stain);
        }
        foreach (int i in new[] { 1, 4, 6 })
        {
            var at = new Vector2(360 + LowerTooth(i).X * 100f, 235 + (LowerRowY - 0.25f) * 100f - 35);
            c.Fill(p => Sdf.Ellipse(p, at, new Vector2(16 + rng.Next(6), 10)), stain);
        }
    });

    /// <summary>The grey-yellow tartar line along both gums.</summary>
    public static Sprite TartarLine => Paint("Tartar", 720, 470, c => OverTeeth(c, (p, upper) =>
    {
        float band = upper ? p.Y - 390 : 85 - p.Y;
        return band > 0 ? new Color(0.72f, 0.66f, 0.42f, 0.9f) : Color.clear;
    }));

    /// <summary>A crumb of food stuck on a tooth (three looks).</summary>
    public static Sprite Dirt(int look) => Paint("Dirt" + look % 3, 44, 40, c =>
    {
        var col = (look % 3) switch { 0 => new Color(0.55f, 0.40f, 0.22f), 1 => new Color(0.42f, 0.50f, 0.20f), _ => new Color(0.62f, 0.30f, 0.20f) };
        c.Fill(p => MathF.Min(Sdf.Ellipse(p, new Vector2(22, 20), new Vector2(18, 14)), Sdf.Circle(p, new Vector2(30 - look % 3 * 4, 27), 9)), col);
        c.Fill(p => Sdf.Circle(p, new Vector2(16, 24), 4), Color.Lerp(col, Color.white, 0.4f));
    });

    /// <summary>A dark cavity in a tooth.</summary>
    public static Sprite Cavity => Paint("Cavity", 34, 34, c =>
    {
        c.Fill(p => Sdf.Circle(p, new Vector2(17, 17), 15), new Color(0.45f, 0.30f, 0.18f));
        c.Fill(p => Sdf.Circle(p, new Vector2(18, 16), 9), new Color(0.18f, 0.11f, 0.08f));
    });

    /// <summary>The ring over each cavity while the cavity stage runs.</summary>
    public static Sprite CavityMarker => Paint("CavityMarker", 64, 64, c => c.Stroke(p => Sdf.Circle(p, new Vector2(32, 32), 26), 5, new Color(1f, 0.85f, 0.2f, 0.95f)));

    /// <summary>The water pool on the tongue, growing over three frames.</summary>
    public static Sprite Water(int frame) => Paint("Water" + frame, 240, 64, c =>
    {
        float k = frame switch { 0 => 0.35f, 1 => 0.7f, _ => 0.92f };
        var mid = new Vector2(120, 32);
        c.Fill(p => Sdf.Ellipse(p, mid, new Vector2(118 * k, 30 * k)), new Color(0.55f, 0.80f, 0.95f, 0.75f));
        c.Fill(p => Sdf.Ellipse(p, mid + new Vector2(-30 * k, 8 * k), new Vector2(40 * k, 7 * k)), new Color(1f, 1f, 1f, 0.6f));
    });

    public static Sprite UpperLip => Paint("UpperLip", 860, 150, c =>
    {
        c.Fill(p => MathF.Max(Sdf.Ellipse(p, new Vector2(430, 20), new Vector2(428, 128)), -Sdf.Ellipse(p, new Vector2(430, -30), new Vector2(380, 70))), LipRed);
        // The bow of the upper lip: a soft notch in the middle of its top edge.
        c.Stroke(p => Sdf.Capsule(p, new Vector2(400, 140), new Vector2(430, 118), 1) , 6, LipDeep.WithAlpha(0.5f));
        c.Stroke(p => Sdf.Capsule(p, new Vector2(430, 118), new Vector2(460, 140), 1), 6, LipDeep.WithAlpha(0.5f));
        c.Stroke(p => Sdf.Ellipse(p, new Vector2(430, -30), new Vector2(380, 70)), 10, LipDeep);
        c.Fill(p => Sdf.Ellipse(p, new Vector2(520, 95), new Vector2(90, 12)), Color.white.WithAlpha(0.35f));
    });

    public static Sprite LowerLip => Paint("LowerLip", 800, 170, c =>
    {
        c.Fill(p => MathF.Max(Sdf.Ellipse(p, new Vector2(400, 150), new Vector2(398, 148)), -Sdf.Ellipse(p, new Vector2(400, 200), new Vector2(350, 70))), LipRed);
        c.Stroke(p => Sdf.Ellipse(p, new Vector2(400, 200), new Vector2(350, 70)), 10, LipDeep);
        c.Fill(p => Sdf.Ellipse(p, new Vector2(330, 60), new Vector2(110, 14)), Color.white.WithAlpha(0.35f));
    });

    /// <summary>Balm on the lower lip: a glossy pink coat in the lip's shape.</summary>
    public static Sprite LipBalm => Paint("LipBalm", 800, 170, c =>
    {
        c.Fill(p => MathF.Max(Sdf.Ellipse(p, new Vector2(400, 150), new Vector2(380, 136)), -Sdf.Ellipse(p, new Vector2(400, 200), new Vector2(356, 76))), new Color(1f, 0.62f, 0.78f, 0.75f));
        c.Fill(p => Sdf.Ellipse(p, new Vector2(300, 55), new Vector2(150, 16)), Color.white.WithAlpha(0.7f));
        c.Fill(p => Sdf.Ellipse(p, new Vector2(520, 50), new Vector2(60, 10)), Color.white.WithAlpha(0.6f));
    });

    /// <summary>A red patch on the gum where a food piece is stuck.</summary>
    public static Sprite Irritation => Paint("Irritation", 60, 60, c =>
        c.Paint(p =>
        {
            float d = Math.Clamp(1f - Vector2.Distance(p, new Vector2(30, 30)) / 29f, 0f, 1f);
            return new Color(0.90f, 0.22f, 0.25f, d * d * 0.8f);
        }));

    /// <summary>A piece of food stuck between teeth (a seed husk, green and brown).</summary>
    public static Sprite Piece => Paint("Piece", 48, 30, c =>
    {
        c.Fill(p => Sdf.Ellipse(p, new Vector2(24, 15), new Vector2(21, 10)), new Color(0.35f, 0.55f, 0.20f));
        c.Stroke(p => Sdf.Capsule(p, new Vector2(8, 15), new Vector2(40, 15), 0.5f), 3, new Color(0.22f, 0.36f, 0.12f));
    });

    /// <summary>A blade of the tweezers, from its hinge (left, the pivot) to its tip (right).</summary>
    public static Sprite TweezerBlade => Paint("TweezerBlade", 300, 24, c =>
    {
        c.Fill(p => Sdf.Capsule(p, new Vector2(8, 12), new Vector2(292, 12), 7), Steel);
        c.Fill(p => Sdf.Capsule(p, new Vector2(10, 15), new Vector2(240, 15), 2), Color.white.WithAlpha(0.6f));
        c.Fill(p => Sdf.Capsule(p, new Vector2(270, 12), new Vector2(294, 12), 4), SteelDark);
    }, new Vector2(0f, 0.5f));

    /// <summary>The first teeth tool: a dental pick, its hooked tip at the top. Pivot: the middle of its shaft.</summary>
    public static Sprite Scaler => Paint("Scaler", 60, 250, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(30, 65), new Vector2(16, 62), 12), new Color(0.35f, 0.62f, 0.92f));
        for (int y = 20; y < 125; y += 14) c.Fill(p => Sdf.Capsule(p, new Vector2(18, y), new Vector2(42, y), 2), new Color(0.25f, 0.48f, 0.78f));
        c.Fill(p => Sdf.Capsule(p, new Vector2(30, 125), new Vector2(30, 240), 5), Steel);
    }, new Vector2(0.5f, 0.48f));

    public static Sprite ScalerTip => Paint("ScalerTip", 40, 40, c =>
    {
        c.Stroke(p => MathF.Max(Sdf.Circle(p, new Vector2(24, 22), 10), -(p.X - 24)), 5, SteelDark);
        c.Fill(p => Sdf.Capsule(p, new Vector2(14, 6), new Vector2(14, 22), 2.5f), SteelDark);
    });

    /// <summary>The glow at the teeth tool's tip while it is held.</summary>
    public static Sprite HeldGlow => Paint("HeldGlow", 90, 90, c =>
        c.Paint(p =>
        {
            float d = Math.Clamp(1f - Vector2.Distance(p, new Vector2(45, 45)) / 44f, 0f, 1f);
            return new Color(1f, 1f, 0.85f, d * 0.7f);
        }));

    /// <summary>The second teeth tool: a filling pen with a blue light at its tip (top).</summary>
    public static Sprite FillingPen => Paint("FillingPen", 70, 250, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(35, 105), new Vector2(26, 100), 22), new Color(0.95f, 0.96f, 0.98f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(35, 150), new Vector2(26, 8), 4), new Color(0.35f, 0.75f, 0.80f));
        c.Fill(p => Sdf.Capsule(p, new Vector2(35, 200), new Vector2(35, 238), 9), new Color(0.85f, 0.87f, 0.90f));
    }, new Vector2(0.5f, 0.48f));

    public static Sprite FillingTip => Paint("FillingTip", 40, 40, c =>
    {
        c.Fill(p => Sdf.Circle(p, new Vector2(20, 20), 12), new Color(0.35f, 0.65f, 1f));
        c.Fill(p => Sdf.Circle(p, new Vector2(17, 23), 5), Color.white.WithAlpha(0.85f));
    });

    /// <summary>The suction pipe: a white hose with its grey nozzle at the left end.</summary>
    public static Sprite Pipe => Paint("Pipe", 500, 80, c =>
    {
        c.Fill(p => Sdf.Capsule(p, new Vector2(60, 40), new Vector2(495, 46), 24), new Color(0.92f, 0.94f, 0.96f));
        for (int x = 120; x < 490; x += 28) c.Fill(p => Sdf.Capsule(p, new Vector2(x, 20), new Vector2(x, 64), 2), new Color(0.78f, 0.82f, 0.86f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(40, 40), new Vector2(36, 18), 8), new Color(0.55f, 0.58f, 0.64f));
        c.Fill(p => Sdf.Ellipse(p, new Vector2(6, 40), new Vector2(5, 14)), new Color(0.2f, 0.2f, 0.24f));
    }, new Vector2(0.7f, 0.5f));

    /// <summary>A tooth gem: a pale blue diamond with a sparkle.</summary>
    public static Sprite Gem => Paint("Gem", 52, 52, c =>
    {
        var pts = new[] { new Vector2(26, 50), new Vector2(50, 26), new Vector2(26, 2), new Vector2(2, 26) };
        c.Fill(p => Sdf.Polygon(p, pts), new Color(0.55f, 0.85f, 1f));
        c.Fill(p => Sdf.Polygon(p, new[] { new Vector2(26, 44), new Vector2(40, 26), new Vector2(26, 26) }), new Color(0.85f, 0.97f, 1f));
        c.Fill(p => Sdf.Circle(p, new Vector2(18, 32), 4), Color.white);
    });

    /// <summary>The spot on a tooth where a gem goes.</summary>
    public static Sprite GemSpot => Paint("GemSpot", 56, 56, c => c.Stroke(p => Sdf.Circle(p, new Vector2(28, 28), 20), 4, new Color(0.55f, 0.85f, 1f, 0.9f)));

    /// <summary>A stick with a sticky tip holding a gem at its lower end (the working end).</summary>
    public static Sprite GemStick => Paint("GemStick", 70, 240, c =>
    {
        c.Fill(p => Sdf.Capsule(p, new Vector2(35, 60), new Vector2(35, 232), 10), new Color(0.95f, 0.70f, 0.85f));
        c.Fill(p => Sdf.Circle(p, new Vector2(35, 40), 18), new Color(0.55f, 0.85f, 1f));
        c.Fill(p => Sdf.Circle(p, new Vector2(29, 46), 5), Color.white);
    });

    /// <summary>The syringe's barrel, its front end (where the needle sits) at the bottom.</summary>
    public static Sprite Barrel => Paint("Barrel", 80, 262, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(40, 131), new Vector2(30, 128), 8), new Color(0.92f, 0.96f, 1f, 0.55f));
        c.Stroke(p => Sdf.RoundedBox(p, new Vector2(40, 131), new Vector2(30, 128), 8), 4, new Color(0.65f, 0.75f, 0.85f));
        for (int y = 40; y < 240; y += 30) c.Fill(p => Sdf.Capsule(p, new Vector2(14, y), new Vector2(30, y), 1.5f), new Color(0.45f, 0.55f, 0.68f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(40, 252), new Vector2(40, 8), 3), new Color(0.65f, 0.75f, 0.85f));
    });

    public static Sprite Needle => Paint("Needle", 14, 198, c =>
    {
        c.Fill(p => Sdf.Capsule(p, new Vector2(7, 6), new Vector2(7, 190), 2.5f), SteelDark);
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(7, 188), new Vector2(7, 10), 2), new Color(0.4f, 0.7f, 0.9f));
    }, new Vector2(0.5f, 1f));

    /// <summary>The medicine in the barrel; it shrinks towards the needle as the plunger pushes.</summary>
    public static Sprite Medicine => Paint("Medicine", 52, 230, c => c.Fill(p => Sdf.RoundedBox(p, new Vector2(26, 115), new Vector2(24, 113), 6), new Color(0.45f, 0.78f, 1f, 0.85f)), new Vector2(0.5f, 0f));

    public static Sprite Plunger => Paint("Plunger", 90, 120, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(45, 10), new Vector2(28, 9), 4), new Color(0.25f, 0.28f, 0.34f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(45, 60), new Vector2(7, 50), 3), new Color(0.82f, 0.85f, 0.90f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(45, 110), new Vector2(42, 9), 4), new Color(0.82f, 0.85f, 0.90f));
    }, new Vector2(0.5f, 0f));

    public static Sprite Drop => Paint("Drop", 24, 30, c => c.Fill(p => MathF.Min(Sdf.Circle(p, new Vector2(12, 11), 9), Sdf.Polygon(p, new[] { new Vector2(12, 29), new Vector2(20, 14), new Vector2(4, 14) })), new Color(0.45f, 0.78f, 1f, 0.9f)));

    /// <summary>A swollen red bump on the gum (the injection goes there), and its smaller look once treated.</summary>
    public static Sprite Swelling(bool small) => Paint(small ? "SwellingSmall" : "Swelling", 90, 60, c =>
    {
        float k = small ? 0.5f : 1f;
        c.Paint(p =>
        {
            float d = Math.Clamp(1f - Vector2.Distance(p / new Vector2(44, 29), new Vector2(45, 30) / new Vector2(44, 29)) / k, 0f, 1f);
            return new Color(0.85f, 0.20f, 0.25f, d * 0.9f);
        });
    });

    /// <summary>The soothing glow that spreads under the gum while the injection works.</summary>
    public static Sprite Soothe => Paint("Soothe", 140, 110, c =>
        c.Paint(p =>
        {
            float d = Math.Clamp(1f - Vector2.Distance(p / new Vector2(70, 55), Vector2.One), 0f, 1f);
            return new Color(0.55f, 0.85f, 1f, d * 0.8f);
        }));

    public static Sprite AllergyDot => Paint("AllergyDot", 30, 30, c =>
        c.Paint(p =>
        {
            float d = Math.Clamp(1f - Vector2.Distance(p, new Vector2(15, 15)) / 14f, 0f, 1f);
            return new Color(0.95f, 0.25f, 0.30f, MathF.Sqrt(d) * 0.85f);
        }));

    /// <summary>A lip balm stick, its pink balm at the bottom (the working end).</summary>
    public static Sprite BalmStick => Paint("BalmStick", 70, 220, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(35, 140), new Vector2(30, 76), 10), new Color(0.55f, 0.75f, 0.95f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(35, 60), new Vector2(24, 16), 4), new Color(0.95f, 0.95f, 0.98f));
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(35, 28), new Vector2(20, 22), 16), new Color(1f, 0.55f, 0.72f));
    });

    public static Sprite TongueOut => Paint("Tongue", 250, 210, c =>
    {
        c.Fill(p => MathF.Min(Sdf.Ellipse(p, new Vector2(125, 95), new Vector2(118, 90)), Sdf.RoundedBox(p, new Vector2(125, 170), new Vector2(118, 38), 20)), Tongue);
        c.Stroke(p => Sdf.Capsule(p, new Vector2(125, 190), new Vector2(125, 60), 1), 7, Shade(Tongue, 0.82f));
        c.Fill(p => Sdf.Ellipse(p, new Vector2(80, 70), new Vector2(28, 14)), Color.white.WithAlpha(0.3f));
    });

    /// <summary>The white coat on the tongue that the scraper takes off.</summary>
    public static Sprite TongueCoat => Paint("TongueCoat", 250, 210, c =>
    {
        var rng = new Random(5);
        for (int i = 0; i < 26; i++)
        {
            var at = new Vector2(40 + (float)rng.NextDouble() * 170, 50 + (float)rng.NextDouble() * 140);
            float r = 12 + (float)rng.NextDouble() * 14;
            c.Fill(p => Sdf.Circle(p, at, r), new Color(0.97f, 0.96f, 0.90f, 0.85f));
        }
    });

    /// <summary>A bubble of spit left at the tongue's tip.</summary>
    public static Sprite Spit => Paint("Spit", 36, 36, c =>
    {
        c.Fill(p => Sdf.Circle(p, new Vector2(18, 18), 15), new Color(0.85f, 0.93f, 1f, 0.6f));
        c.Fill(p => Sdf.Circle(p, new Vector2(13, 23), 4), Color.white);
    });

    /// <summary>The dark of the mouth behind the tongue once it is out.</summary>
    public static Sprite MouthShadow => Paint("MouthShadow", 330, 170, c => c.Fill(p => Sdf.Ellipse(p, new Vector2(165, 85), new Vector2(160, 80)), new Color(0.20f, 0.02f, 0.06f, 0.9f)));

    /// <summary>A tongue scraper: a handle with a loop at the bottom (the working end).</summary>
    public static Sprite Scraper => Paint("Scraper", 90, 240, c =>
    {
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(45, 160), new Vector2(14, 76), 10), new Color(0.45f, 0.80f, 0.60f));
        c.Stroke(p => Sdf.Ellipse(p, new Vector2(45, 42), new Vector2(38, 30)), 8, Steel);
        c.Fill(p => Sdf.Capsule(p, new Vector2(45, 72), new Vector2(45, 90), 6), Steel);
    });
}
