namespace Content.Skincare;

/// <summary>
/// The eye level's placeholder pictures: a close-up of a girl's eye and its lids (10 x 12 units at 100 pixels a
/// unit, its centre the character's origin), the troubles on it and the nine tools' parts.
/// </summary>
internal static class EyeArt
{
    public static readonly Color Skin = new(0.99f, 0.84f, 0.73f);
    static readonly Color SkinShade = new(0.93f, 0.71f, 0.60f);
    static readonly Color Hair = new(0.32f, 0.20f, 0.14f);
    static readonly Color Ink = new(0.20f, 0.13f, 0.12f);
    static readonly Color Iris = new(0.30f, 0.55f, 0.45f);
    static readonly Color Sore = new(0.90f, 0.32f, 0.32f);
    static readonly Color Dirt = new(0.50f, 0.36f, 0.22f);

    // Places on the close-up, in units from its centre.
    public static readonly Vector2 Eye = new(0f, 0.6f), StyeAt = new(-1.1f, -0.72f), Scratch = new(1.55f, -2.3f),
        Brow = new(0f, 3.1f), LashLine = new(0f, 1.15f), UnderEye = new(-0.3f, -1.55f);
    public static readonly Vector2[] StuckLashes = { new(0.75f, -0.7f), new(1.55f, -0.5f) };
    public static readonly Vector2[] Flakes = { new(-1.5f, 2.05f), new(-0.4f, 2.25f), new(0.75f, 2.2f) };
    /// <summary>The three specks on the lid by the stye, from the stye's centre.</summary>
    public static readonly Vector2[] Specks = { new(-0.55f, 0.05f), new(0.35f, 0.3f), new(0.6f, -0.25f) };

    static Sprite Cached(string name, Func<Sprite> draw) => KitArt.Cached("eye/" + name, draw);
    /// <summary>The open eye's half width and half height in pixels (the lids and the liner follow this outline).</summary>
    const float EyeRx = 250f, EyeRy = 118f;

    static (float x, float y) Px(Vector2 unit) => (500f + unit.X * 100f, 600f + unit.Y * 100f);

    public static Sprite Background => Cached("Background", () =>
    {
        var p = new LevelPainter(108, 192, "EyeBackground");
        p.RoundRect(0, 0, 108, 192, 0, new Color(0.90f, 0.94f, 0.99f));
        for (int i = 0; i < 7; i++) p.Circle(8 + i * 16, 12 + (i % 2) * 166, 6, new Color(0.80f, 0.88f, 0.98f));
        return p.ToSprite(10f);
    });

    /// <summary>The skin around the eye with the brow, the open eye (lids, lashes, iris) and a shade under it.</summary>
    public static Sprite Face => Cached("Face", () =>
    {
        var p = new LevelPainter(1000, 1200, "EyeFace");
        p.RoundRect(0, 0, 1000, 1200, 160, Skin);
        p.Ellipse(500, 1190, 520, 90, Hair);
        var (bx, by) = Px(Brow);
        p.Line(bx - 270, by - 30, bx, by + 25, 46, Hair).Line(bx, by + 25, bx + 260, by - 10, 40, Hair);
        var (ex, ey) = Px(Eye);
        p.Ellipse(ex, ey + 10, 300, 175, SkinShade);
        p.Ellipse(ex, ey, EyeRx, EyeRy, Color.white);
        p.Circle(ex, ey, 92, Iris).Circle(ex, ey, 44, Ink).Circle(ex + 30, ey + 32, 20, Color.white);
        // The lids follow the eye's outline: a thick upper one with its lashes, a soft lower one.
        p.EllipseArc(ex, ey, EyeRx, EyeRy, 0f, 180f, 16, Ink).EllipseArc(ex, ey, EyeRx, EyeRy, 180f, 360f, 8, SkinShade);
        for (int i = 0; i < 9; i++)
        {
            float t = (160f - i * 17.5f) * MathF.PI / 180f;
            float x = ex + EyeRx * MathF.Cos(t), y = ey + EyeRy * MathF.Sin(t);
            var n = Vector2.Normalize(new Vector2(MathF.Cos(t) / EyeRx * 0.6f, MathF.Sin(t) / EyeRy));
            p.Line(x, y, x + n.X * 55f, y + n.Y * 55f, 8, Ink);
        }
        return p.ToSprite();
    });

    /// <summary>Red veins over the white of the eye.</summary>
    public static Sprite RedEye => Cached("RedEye", () =>
    {
        var p = new LevelPainter(500, 250, "RedEye");
        var vein = new Color(0.90f, 0.20f, 0.22f, 0.85f);
        p.Ellipse(250, 125, 240, 110, new Color(1f, 0.55f, 0.55f, 0.30f));
        foreach (var (x0, y0, x1, y1) in new[] { (20, 120, 120, 150), (30, 100, 110, 70), (60, 140, 140, 180), (480, 120, 380, 150), (470, 100, 390, 60), (440, 150, 360, 190) })
        {
            p.Line(x0, y0, x1, y1, 6, vein);
            p.Line(x1, y1, x1 + (x1 < 250 ? 25 : -25), y1 + 18, 4, vein);
        }
        p.Hole(250, 125, 95, 95);
        return p.ToSprite();
    });

    /// <summary>The stye: a red bump with its yellow head and a shine, in one picture so they fade together.</summary>
    public static Sprite Stye => Cached("Stye", () =>
    {
        var p = new LevelPainter(90, 90, "Stye");
        p.Circle(45, 45, 44, Sore.WithAlpha(0.55f)).Circle(45, 45, 31, Sore).Circle(49, 50, 13, new Color(1f, 0.93f, 0.65f)).Circle(35, 58, 5, Color.white.WithAlpha(0.8f));
        return p.ToSprite();
    });
    public static Sprite Swelling => StoryArt.Blob("eye/swell", 220, 130, new Color(0.95f, 0.45f, 0.45f, 0.5f));
    public static Sprite Speck => Cached("Speck", () => new LevelPainter(36, 36, "Speck").Circle(18, 18, 14, Dirt).Circle(14, 21, 5, Dirt.WithAlpha(0.5f)).ToSprite());
    public static Sprite Flake => Cached("Flake", () =>
        new LevelPainter(70, 50, "Flake").Ellipse(35, 25, 32, 20, new Color(0.97f, 0.95f, 0.86f)).Ellipse(30, 28, 14, 8, new Color(0.88f, 0.84f, 0.72f)).ToSprite());
    public static Sprite FlakeWet => Cached("FlakeWet", () =>
        new LevelPainter(70, 50, "FlakeWet").Ellipse(35, 25, 26, 15, new Color(0.80f, 0.92f, 1f, 0.8f)).ToSprite());
    public static Sprite StuckLash => Cached("StuckLash", () => new LevelPainter(90, 30, "StuckLash").Line(6, 8, 84, 22, 7, Ink).ToSprite());
    public static Sprite Redness => StoryArt.Blob("eye/redness", 70, 70, new Color(1f, 0.55f, 0.55f, 0.55f));
    public static Sprite Twinkle => Cached("Twinkle", () =>
    {
        var p = new LevelPainter(30, 30, "Twinkle");
        p.Line(15, 2, 15, 28, 5, Color.white).Line(2, 15, 28, 15, 5, Color.white).Circle(15, 15, 5, new Color(1f, 1f, 0.85f));
        return p.ToSprite();
    });
    public static Sprite WetShine => StoryArt.Blob("eye/wet", 240, 220, new Color(0.70f, 0.88f, 1f, 0.55f));
    /// <summary>The tired shade under the eye, and the calm skin the lamp brings back over it.</summary>
    public static Sprite DarkCircle => StoryArt.Blob("eye/darkcircle", 320, 90, new Color(0.62f, 0.48f, 0.62f, 0.55f));
    /// <summary>Solid, and a little wider than the shade, so once it is in nothing of the shade shows round its edge.</summary>
    public static Sprite CalmSkin => Cached("CalmSkin", () => new LevelPainter(334, 110, "CalmSkin").Ellipse(167, 55, 165, 53, Skin).ToSprite());
    /// <summary>A wide plain skin behind the close-up, so a zoomed step never shows its edges.</summary>
    public static Sprite SkinBack => Cached("SkinBack", () => new LevelPainter(32, 32, "EyeSkinBack").RoundRect(-4, -4, 36, 36, 3, Skin).ToSprite(4f));
    public static Sprite Cut => Cached("Cut", () =>
    {
        var p = new LevelPainter(200, 80, "Cut");
        p.Ellipse(100, 40, 95, 32, new Color(1f, 0.60f, 0.58f, 0.55f));
        p.Line(20, 30, 100, 50, 9, new Color(0.75f, 0.15f, 0.18f)).Line(100, 50, 180, 38, 9, new Color(0.75f, 0.15f, 0.18f));
        return p.ToSprite();
    });
    public static Sprite ScarDots => StoryArt.Speckles("eye/scar", 200, 90, new Color(0.80f, 0.30f, 0.28f, 0.8f), 7, 5);
    public static Sprite HealGlow => StoryArt.Blob("eye/heal", 230, 110, new Color(0.75f, 1f, 0.80f, 0.75f));
    /// <summary>The line along the upper lid with a little wing at the outer corner; the lid's arc runs 30 pixels above the picture's foot.</summary>
    public static Sprite Liner => Cached("Liner", () =>
    {
        var p = new LevelPainter(540, 170, "Liner");
        p.EllipseArc(270, 30, EyeRx, EyeRy, 0f, 180f, 16, Ink).Line(518, 30, 531, 52, 10, Ink);
        return p.ToSprite();
    });

    // ---- tools ----

    public static Sprite Pad => Cached("Pad", () => new LevelPainter(150, 150, "Pad").Circle(75, 75, 70, StoryArt.Cotton).Ring(75, 75, 70, 6, new Color(0.85f, 0.85f, 0.82f)).ToSprite());
    public static Sprite PadDirt => StoryArt.Speckles("eye/paddirt", 120, 120, Dirt, 9, 3);
    public static Sprite TubeCap => Cached("TubeCap", () => new LevelPainter(60, 70, "TubeCap").RoundRect(5, 5, 55, 65, 12, new Color(0.25f, 0.45f, 0.75f)).ToSprite());
    public static Sprite Swab => StoryArt.BudStick;
    public static Sprite Drops(Color liquid) => StoryArt.Dropper(liquid);
    public static Sprite DropsCap => Cached("DropsCap", () => new LevelPainter(70, 80, "DropsCap").RoundRect(5, 0, 65, 80, 18, new Color(0.95f, 0.45f, 0.55f)).ToSprite());
    public static Sprite Drop => Cached("Drop", () => new LevelPainter(30, 40, "Drop").Ellipse(15, 15, 12, 14, new Color(0.65f, 0.85f, 1f)).ToSprite());
    public static Sprite Lamp => Cached("Lamp", () =>
    {
        var p = new LevelPainter(180, 260, "Lamp");
        p.RoundRect(70, 110, 110, 260, 16, new Color(0.55f, 0.60f, 0.70f));
        p.Ellipse(90, 70, 85, 65, new Color(0.85f, 0.90f, 1f)).Ellipse(90, 55, 60, 35, new Color(0.60f, 0.85f, 1f));
        return p.ToSprite();
    });
    public static Sprite LampBeam => StoryArt.Blob("eye/beam", 220, 260, new Color(0.60f, 0.85f, 1f, 0.5f));
    public static Sprite LaserPen => Cached("LaserPen", () =>
    {
        var p = new LevelPainter(70, 300, "LaserPen");
        p.RoundRect(15, 40, 55, 300, 14, new Color(0.30f, 0.30f, 0.40f)).RoundRect(25, 0, 45, 50, 8, StoryArt.Steel).RoundRect(20, 200, 50, 230, 6, new Color(0.95f, 0.30f, 0.35f));
        return p.ToSprite();
    });
    public static Sprite LaserLight => Cached("LaserLight", () => new LevelPainter(60, 60, "LaserLight").Circle(30, 30, 26, new Color(0.55f, 1f, 0.65f, 0.9f)).Circle(30, 30, 10, Color.white).ToSprite());
    public static Sprite LinerPen => Cached("LinerPen", () =>
        new LevelPainter(60, 300, "LinerPen").RoundRect(15, 60, 45, 300, 10, new Color(0.15f, 0.12f, 0.18f)).RoundRect(24, 0, 36, 70, 5, Ink).ToSprite());
    public static Sprite LinerCap => Cached("LinerCap", () =>
        new LevelPainter(70, 120, "LinerCap").RoundRect(5, 0, 65, 120, 14, new Color(0.85f, 0.55f, 0.75f)).ToSprite());
}
