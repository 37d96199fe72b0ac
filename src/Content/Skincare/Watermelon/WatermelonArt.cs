/*
 * Supplies the face of the watermelon facial and what is laid over it: dirt, foam, masks, make-up,
 * target markers, a hint arrow, a clock and the tools. A typical property passes a name and a
 * drawing function to Cached; the function paints shapes on a LevelPainter from back to front and
 * turns it into a sprite. Some plain tools come from ToolArt instead, and the glow from a
 * gradient. Pixel coordinates have y growing upward. Several overlays repeat the face's offsets as
 * plain numbers, such as eyes 95 pixels either side of the middle, so moving a feature means
 * changing them too.
 */
namespace Content.Skincare;

/// <summary>
/// The watermelon facial's placeholder pictures. The face is 560 x 700 pixels at 100 per unit, its centre the
/// character's origin; <see cref="At"/> gives a feature's place on it in units.
/// </summary>
internal static class WatermelonArt
{
    public static readonly Color Skin = new(0.99f, 0.84f, 0.73f);
    static readonly Color SkinShade = new(0.94f, 0.73f, 0.62f);
    static readonly Color Hair = new(0.30f, 0.19f, 0.13f);
    static readonly Color Ink = new(0.22f, 0.15f, 0.14f);
    public static readonly Color Melon = new(0.96f, 0.33f, 0.42f);
    static readonly Color MelonDeep = new(0.85f, 0.18f, 0.30f);
    public static readonly Color Rind = new(0.30f, 0.68f, 0.32f);
    static readonly Color RindDark = new(0.16f, 0.45f, 0.20f);
    static readonly Color RindPale = new(0.80f, 0.95f, 0.72f);
    static readonly Color Seed = new(0.15f, 0.10f, 0.10f);
    static readonly Color Foam = new(1f, 1f, 1f, 0.96f);
    static readonly Color Steel = new(0.72f, 0.75f, 0.80f);

    // Feature places on the face, in units from its centre.
    public static readonly Vector2 LeftEye = new(-0.95f, 0.1f), RightEye = new(0.95f, 0.1f), Nose = new(0f, -0.6f),
        Mouth = new(0f, -1.6f), LeftCheek = new(-1.35f, -1.0f), RightCheek = new(1.35f, -1.0f), Forehead = new(0f, 1.25f),
        Chin = new(0f, -2.45f), BandPlace = new(0f, 2.45f);

    /// <summary>
    /// The prefix keeps these keys apart from others given to KitArt.Cached, such as "visit/eye".
    /// Names must stay unique within this class, because nothing else in the key tells one drawing
    /// from another.
    /// </summary>
    static Sprite Cached(string name, Func<Sprite> draw) => KitArt.Cached("watermelon/" + name, draw);

    /// <summary>
    /// Turns a face place in units into pixels of the 560 x 700 picture, at 100 pixels to the unit
    /// from its centre (280, 350). LeftEye (-0.95, 0.1) becomes (185, 360). It fits only painters
    /// of that size: the 500 x 560 masks have their centre at (250, 280).
    /// </summary>
    static (float x, float y) Px(Vector2 unit) => (280f + unit.X * 100f, 350f + unit.Y * 100f);

    public static Sprite Background => Cached("Background", () =>
    {
        var p = new LevelPainter(108, 192, "Background");
        p.RoundRect(0, 0, 108, 192, 0, new Color(0.90f, 0.98f, 0.90f));
        for (int i = 0; i < 7; i++)
        {
            float x = 8 + i * 16, y = 14 + (i % 2) * 160;
            p.Circle(x, y, 7, new Color(0.70f, 0.90f, 0.68f)).Circle(x, y, 5, new Color(1f, 0.72f, 0.76f));
        }
        p.RoundRect(0, 0, 108, 26, 0, new Color(0.78f, 0.92f, 0.76f));
        // Ten pixels per unit spreads the small picture over 10.8 x 19.2 units, the area a 1080 x
        // 1920 picture covers at 100 per unit, with a hundredth of the pixels.
        return p.ToSprite(10f);
    });

    /// <summary>The face with its hair, eyes, brows, nose and mouth (no make-up, no dirt).</summary>
    public static Sprite Face => Cached("Face", () =>
    {
        var p = new LevelPainter(560, 700, "WatermelonFace");
        // The order builds the head: back hair, ears, skin over the inner edges of the ears, then
        // front hair over the top of the skin. The skin reaches up to y 592 and the front hair
        // comes down to 494, so Forehead, at y 475, stays bare.
        p.Ellipse(280, 470, 270, 225, Hair);
        p.Ellipse(40, 330, 38, 66, SkinShade).Ellipse(520, 330, 38, 66, SkinShade);
        p.Ellipse(280, 320, 230, 272, Skin);
        p.Ellipse(280, 590, 236, 96, Hair).Ellipse(170, 545, 90, 40, Hair).Ellipse(390, 545, 90, 40, Hair);
        foreach (var eye in new[] { LeftEye, RightEye })
        {
            var (x, y) = Px(eye);
            p.Ellipse(x, y, 54, 31, Color.white).Circle(x, y - 2, 23, new Color(0.38f, 0.28f, 0.20f)).Circle(x, y - 2, 10, Ink).Circle(x + 6, y + 6, 5, Color.white);
            p.Line(x - 62, y + 62, x + 58, y + 72, 11, Hair);
        }
        var (nx, ny) = Px(Nose);
        p.Line(nx, ny + 75, nx - 16, ny, 8, SkinShade).Line(nx - 16, ny, nx + 16, ny - 6, 8, SkinShade);
        var (mx, my) = Px(Mouth);
        // Two strokes meet at a lowered middle to form a smile. With Mouth at (280, 190) they run
        // from (218, 200) through (280, 178) to (342, 200).
        p.Line(mx - 62, my + 10, mx, my - 12, 11, new Color(0.80f, 0.42f, 0.45f)).Line(mx, my - 12, mx + 62, my + 10, 11, new Color(0.80f, 0.42f, 0.45f));
        return p.ToSprite();
    });

    /// <summary>Grime over the face: the first thing the wash lifts.</summary>
    /// <summary>Drawn over the face, its pivot at the middle of the skin (0.3 below the face's centre), where the foam grows from.</summary>
    public static Sprite Dust => Cached("Dust", () =>
    {
        var p = new LevelPainter(560, 700, "Dust");
        var grime = new Color(0.55f, 0.42f, 0.28f, 0.55f);
        // The fixed seed repeats the same specks whenever the picture is painted. A speck's size
        // is drawn after the eye test below, so changing that test also shifts the random numbers
        // used by the specks that follow.
        var rng = new Random(7);
        for (int i = 0; i < 70; i++)
        {
            // The square root spreads the specks evenly over the area; a plain random radius would
            // crowd them at the centre. A draw of 0.25 gives r = 0.5, which is 95 pixels out
            // sideways or 115 up or down.
            float a = (float)(rng.NextDouble() * Math.PI * 2), r = (float)Math.Sqrt(rng.NextDouble());
            float x = 280 + MathF.Cos(a) * r * 190, y = 300 + MathF.Sin(a) * r * 230;
            // Keeps grime off the eyes, whose centres are at x 185 and 375, y 360. A speck at
            // (200, 350) is 15 across and 10 down from the left one, inside the 60 and 40 limits,
            // so it is dropped. These numbers do not follow LeftEye and RightEye by themselves.
            if (MathF.Abs(y - 360) < 40 && MathF.Abs(MathF.Abs(x - 280) - 95) < 60) continue;
            p.Circle(x, y, 4 + (float)rng.NextDouble() * 9, grime);
        }
        // The pivot's height is (350 - 30) / 700, about 0.457, which is pixel row 320, the centre
        // of the skin ellipse in Face. To line up, the sprite must therefore stand at SkinMiddle
        // below the face's centre, not on that centre.
        return p.ToSprite(100f, new Vector2(0.5f, (350f + SkinMiddle * 100f) / 700f));
    });

    /// <summary>Where the skin's middle lies below the face's centre, in units.</summary>
    public const float SkinMiddle = -0.3f;

    /// <summary>
    /// Paints afresh on each call, so FoamLayer and FoamGrown have separate sprites. The fixed seed
    /// and the same steps give both the same bubbles, so going from one to the other does not
    /// change the pattern. A change here reaches both.
    /// </summary>
    static LevelPainter FoamPainter(string name)
    {
        var p = new LevelPainter(540, 640, name);
        var rng = new Random(3);
        p.Ellipse(270, 320, 222, 268, Foam);
        for (int i = 0; i < 50; i++)
        {
            float a = i / 50f * MathF.PI * 2;
            // The puffs sit just outside the body's edge to make it lumpy. With a radius below 38
            // they stay under 270 + 228 + 38 = 536 across and 320 + 274 + 38 = 632 up, inside the
            // 540 x 640 picture; larger ones would lose their outer edge.
            p.Circle(270 + MathF.Cos(a) * 228, 320 + MathF.Sin(a) * 274, 22 + (float)rng.NextDouble() * 16, Foam);
        }
        for (int i = 0; i < 26; i++)
            p.Ring(100 + (float)rng.NextDouble() * 340, 90 + (float)rng.NextDouble() * 460, 8 + (float)rng.NextDouble() * 12, 3, new Color(0.80f, 0.88f, 0.97f, 0.9f));
        // Callers choose the size through pixels per unit. At 100 the foam picture is 5.4 units
        // wide; at 100 / 0.8879902, about 112.6, it is about 4.8, the same as the first one scaled
        // by 0.8879902.
        return p;
    }

    /// <summary>The face-wash foam that grows over the face (drawn at full size; it grows to 0.8879902 of it).</summary>
    public static Sprite FoamLayer => Cached("Foam", () => FoamPainter("Foam").ToSprite());

    /// <summary>The same foam at the size it has grown to, for the rinse to rub away.</summary>
    public static Sprite FoamGrown => Cached("FoamGrown", () => FoamPainter("FoamGrown").ToSprite(100f / 0.8879902f));

    public static Sprite FoamDab => Cached("FoamDab", () =>
    {
        var p = new LevelPainter(90, 90, "FoamDab");
        p.Circle(45, 45, 30, Foam).Circle(30, 55, 16, Foam).Circle(60, 55, 18, Foam);
        return p.ToSprite();
    });

    public static Sprite WashSpot => Cached("WashSpot", () =>
    {
        var p = new LevelPainter(90, 90, "WashSpot");
        p.Ring(45, 45, 36, 6, new Color(1f, 1f, 1f, 0.9f)).Circle(45, 45, 9, new Color(1f, 1f, 1f, 0.8f));
        return p.ToSprite();
    });

    public static Sprite Blackhead => Cached("Blackhead", () =>
    {
        var p = new LevelPainter(48, 48, "Blackhead");
        p.Circle(24, 24, 15, new Color(0.90f, 0.62f, 0.55f, 0.8f)).Circle(24, 24, 7, new Color(0.18f, 0.14f, 0.12f));
        return p.ToSprite();
    });

    /// <summary>
    /// Has the frame and centre of Blackhead, so putting one in place of the other does not shift
    /// the pore; only the dark plug is gone and the redness is smaller and fainter.
    /// </summary>
    public static Sprite BlackheadOut => Cached("BlackheadOut", () =>
    {
        var p = new LevelPainter(48, 48, "BlackheadOut");
        p.Circle(24, 24, 12, new Color(0.95f, 0.66f, 0.60f, 0.6f));
        return p.ToSprite();
    });

    /// <summary>The hair band: a watermelon-pink band with seed dots, 380 x 90 pixels.</summary>
    public static Sprite Band => Cached("Band", () =>
    {
        var p = new LevelPainter(380, 90, "Band");
        p.RoundRect(4, 14, 376, 76, 30, RindDark).RoundRect(10, 20, 370, 70, 26, Melon);
        // Painted before the centre knot, which then hides the seeds around x 190.
        for (int i = 0; i < 9; i++) p.Ellipse(36 + i * 39, 45 + (i % 2) * 8, 5, 8, Seed);
        p.Ellipse(190, 45, 46, 40, RindDark).Ellipse(190, 45, 38, 32, Melon).Circle(190, 45, 10, Seed);
        return p.ToSprite();
    });

    /// <summary>The watermelon sheet mask: pulp with seeds in a rind edge, with eye holes; 500 x 560 pixels.</summary>
    public static Sprite Sheet => Cached("Sheet", () =>
    {
        var p = new LevelPainter(500, 560, "Sheet");
        p.Ellipse(250, 280, 236, 268, Rind).Ellipse(250, 280, 224, 256, RindPale).Ellipse(250, 280, 212, 244, Melon.WithAlpha(0.95f));
        var rng = new Random(11);
        for (int i = 0; i < 26; i++)
        {
            float x = 80 + (float)rng.NextDouble() * 340, y = 70 + (float)rng.NextDouble() * 420;
            // Keeps seeds clear of the eye holes cut below at x 155 and 345, y 290. The limits of
            // 70 and 55 exceed the hole's 62 x 38 plus a seed's 6 x 10, so no seed is left cut at
            // the rim. Both random numbers are already drawn, so changing the limits does not move
            // the other seeds.
            if (MathF.Abs(y - 290) < 55 && MathF.Abs(MathF.Abs(x - 250) - 95) < 70) continue;
            p.Ellipse(x, y, 6, 10, Seed);
        }
        // Eye holes show the eyes under the sheet.
        foreach (float dx in new[] { -95f, 95f }) p.Hole(250 + dx, 290, 62, 38);
        return p.ToSprite();
    });

    public static Sprite Tray => Cached("Tray", () =>
    {
        var p = new LevelPainter(260, 80, "Tray");
        p.RoundRect(0, 0, 260, 80, 30, RindDark).RoundRect(8, 10, 252, 70, 26, Rind).RoundRect(16, 40, 244, 66, 16, RindPale);
        return p.ToSprite();
    });

    public static Sprite Slice => Cached("Slice", () =>
    {
        var p = new LevelPainter(150, 110, "Slice");
        // The ellipses reach above the picture's 110 rows, which gives the slice its straight top
        // edge. Their centres rise by 2 while they shrink, leaving the rind thickest at the
        // bottom.
        p.Ellipse(75, 70, 72, 60, Rind).Ellipse(75, 72, 64, 52, RindPale).Ellipse(75, 74, 58, 46, Melon);
        for (int i = 0; i < 5; i++) p.Ellipse(40 + i * 17, 82 + (i % 2) * 10, 3, 6, Seed);
        return p.ToSprite();
    });

    public static Sprite SliceSpot => Cached("SliceSpot", () =>
    {
        var p = new LevelPainter(120, 90, "SliceSpot");
        p.Ellipse(60, 45, 54, 38, new Color(1f, 1f, 1f, 0.35f)).Ring(60, 45, 40, 5, new Color(1f, 1f, 1f, 0.8f));
        return p.ToSprite();
    });

    /// <summary>Watermelon pulp spread over the forehead.</summary>
    public static Sprite Pulp => Cached("Pulp", () =>
    {
        var p = new LevelPainter(320, 150, "Pulp");
        p.Ellipse(160, 75, 150, 62, MelonDeep.WithAlpha(0.85f)).Ellipse(110, 85, 60, 30, Melon).Ellipse(215, 70, 70, 32, Melon);
        for (int i = 0; i < 6; i++) p.Ellipse(50 + i * 45, 70 + (i % 2) * 22, 4, 7, Seed);
        return p.ToSprite();
    });

    /// <summary>The white mask as laid on the face (with eye holes), 500 x 560 pixels.</summary>
    public static Sprite WhiteMask => Cached("WhiteMask", () =>
    {
        var p = new LevelPainter(500, 560, "WhiteMask");
        p.Ellipse(250, 280, 226, 262, new Color(0.90f, 0.93f, 0.96f)).Ellipse(250, 280, 216, 252, Color.white);
        foreach (float dx in new[] { -95f, 95f }) p.Hole(250 + dx, 290, 60, 36);
        // The mouth opening spans y 80 to 140, or 2.0 to 1.4 units below the mask's centre, around
        // Mouth at 1.6 below. The eye holes, 95 pixels to either side and 10 up, match LeftEye and
        // RightEye when the mask is centred on the face at full size.
        p.Hole(250, 110, 66, 30);
        return p.ToSprite();
    });

    /// <summary>
    /// The outer colour has zero alpha, so the glow fades out without a visible border.
    /// </summary>
    public static Sprite Glow => Cached("Glow", () => Sprite.Create(ShapeArt.RadialGradient(520, new Color(1f, 0.98f, 0.80f, 0.55f), new Color(1f, 1f, 1f, 0f))));

    public static Sprite Droplets => Cached("Droplets", () =>
    {
        var p = new LevelPainter(100, 80, "Droplets");
        var drop = new Color(0.62f, 0.84f, 1f, 0.85f);
        p.Circle(30, 40, 11, drop).Circle(62, 52, 9, drop).Circle(70, 24, 8, drop).Circle(40, 16, 6, drop);
        p.Circle(27, 44, 3, Color.white).Circle(60, 55, 3, Color.white);
        return p.ToSprite();
    });

    public static Sprite MistSpot => Cached("MistSpot", () =>
    {
        var p = new LevelPainter(90, 90, "MistSpot");
        p.Ring(45, 45, 34, 5, new Color(0.62f, 0.84f, 1f, 0.9f));
        return p.ToSprite();
    });

    /// <summary>The wet sheen the towel pats dry.</summary>
    public static Sprite Sheen => Cached("Sheen", () =>
    {
        var p = new LevelPainter(420, 300, "Sheen");
        p.Ellipse(210, 150, 200, 140, new Color(0.70f, 0.88f, 1f, 0.40f));
        // The remainder puts the glints on three rows, y 120, 160 and 200, in a repeating
        // diagonal.
        for (int i = 0; i < 12; i++) p.Ellipse(60 + i * 28, 120 + (i % 3) * 40, 9, 5, new Color(1f, 1f, 1f, 0.7f));
        return p.ToSprite();
    });

    public static Sprite CreamDot => Cached("CreamDot", () =>
    {
        var p = new LevelPainter(70, 70, "CreamDot");
        p.Circle(35, 35, 24, new Color(1f, 0.97f, 0.92f)).Circle(30, 40, 8, Color.white);
        return p.ToSprite();
    });

    /// <summary>
    /// Shares the frame and centre of CreamDot, so exchanging them keeps the dot in place while it
    /// looks thinner and more see-through.
    /// </summary>
    public static Sprite CreamSoaking => Cached("CreamSoaking", () =>
    {
        var p = new LevelPainter(70, 70, "CreamSoaking");
        p.Circle(35, 35, 22, new Color(1f, 0.97f, 0.92f, 0.45f));
        return p.ToSprite();
    });

    public static Sprite CreamSpot => Cached("CreamSpot", () =>
    {
        var p = new LevelPainter(70, 70, "CreamSpot");
        p.Ring(35, 35, 28, 5, new Color(1f, 0.97f, 0.92f, 0.9f));
        return p.ToSprite();
    });

    public static Sprite Blush => Cached("Blush", () =>
    {
        var p = new LevelPainter(560, 140, "Blush");
        // One picture carries both cheeks. Its centre is x 280, so the patches lie 135 pixels to
        // either side, the 1.35 units of LeftCheek and RightCheek; scaling it sideways would pull
        // them off the cheeks.
        foreach (float x in new[] { 145f, 415f }) p.Ellipse(x, 70, 88, 50, new Color(1f, 0.45f, 0.55f, 0.55f));
        return p.ToSprite();
    });

    public static Sprite Lips => Cached("Lips", () =>
    {
        var p = new LevelPainter(170, 80, "Lips");
        // The lower lip is one wide ellipse and the upper lip two bumps 27 pixels either side of
        // the middle. The dark line comes last, so that it parts them at y 40.
        p.Ellipse(85, 32, 70, 24, MelonDeep).Ellipse(58, 50, 34, 20, Melon).Ellipse(112, 50, 34, 20, Melon);
        p.Line(25, 40, 145, 40, 4, new Color(0.6f, 0.1f, 0.2f));
        return p.ToSprite();
    });

    public static Sprite LensBox => Cached("LensBox", () =>
    {
        var p = new LevelPainter(300, 140, "LensBox");
        p.RoundRect(0, 0, 300, 140, 40, RindDark).RoundRect(8, 8, 292, 132, 34, Rind);
        p.Circle(80, 70, 50, RindPale).Circle(220, 70, 50, RindPale);
        return p.ToSprite();
    });

    /// <summary>A coloured contact lens: a watermelon-pink iris ring.</summary>
    public static Sprite Lens => Cached("Lens", () =>
    {
        var p = new LevelPainter(60, 60, "Lens");
        // At radius 26 the lens is slightly larger than the iris of 23 in Face, and its partial
        // alpha lets the eye show through.
        p.Circle(30, 30, 26, new Color(0.98f, 0.45f, 0.60f, 0.75f)).Ring(30, 30, 26, 4, new Color(0.55f, 0.15f, 0.30f, 0.9f)).Circle(30, 30, 10, Ink.WithAlpha(0.9f));
        p.Circle(37, 38, 4, Color.white);
        return p.ToSprite();
    });

    public static Sprite Lashes => Cached("Lashes", () =>
    {
        var p = new LevelPainter(130, 60, "Lashes");
        for (int i = 0; i < 7; i++)
        {
            float x = 18 + i * 16;
            // The tip's sideways shift grows from -6 to 6 over the seven lashes, so they fan out:
            // the first leans from x 18 to 12, the fourth stands straight at 66 and the last leans
            // from 114 to 120. The lid line is painted afterwards to cover the roots.
            p.Line(x, 14, x - 6 + i * 2, 48, 5, Ink);
        }
        p.Line(10, 12, 120, 12, 6, Ink);
        return p.ToSprite();
    });

    public static Sprite LashSpot => Cached("LashSpot", () =>
    {
        var p = new LevelPainter(130, 60, "LashSpot");
        p.Line(10, 14, 120, 14, 6, new Color(1f, 1f, 1f, 0.8f));
        return p.ToSprite();
    });

    public static Sprite Sticker => Cached("Sticker", () =>
    {
        var p = new LevelPainter(90, 80, "Sticker");
        p.Ellipse(45, 48, 42, 32, Color.white).Ellipse(45, 50, 36, 26, Rind).Ellipse(45, 52, 30, 20, Melon);
        p.Ellipse(35, 56, 3, 5, Seed).Ellipse(55, 56, 3, 5, Seed);
        return p.ToSprite();
    });

    public static Sprite StickerSpot => Cached("StickerSpot", () =>
    {
        var p = new LevelPainter(90, 90, "StickerSpot");
        p.Ring(45, 45, 34, 5, new Color(1f, 1f, 1f, 0.85f));
        return p.ToSprite();
    });

    /// <summary>A hint arrow pointing down at what to drag.</summary>
    public static Sprite Arrow => Cached("Arrow", () =>
    {
        var p = new LevelPainter(90, 110, "Arrow");
        p.RoundRect(32, 40, 58, 108, 10, new Color(1f, 0.55f, 0.25f));
        // Both strokes start at (45, 4), near the bottom edge, so the point faces down because y
        // grows upward.
        p.Line(45, 4, 8, 46, 16, new Color(1f, 0.55f, 0.25f)).Line(45, 4, 82, 46, 16, new Color(1f, 0.55f, 0.25f));
        return p.ToSprite();
    });

    public static Sprite Clock => Cached("Clock", () =>
    {
        var p = new LevelPainter(160, 160, "Clock");
        p.Circle(80, 80, 78, RindDark).Circle(80, 80, 70, Color.white);
        return p.ToSprite();
    });

    /// <summary>
    /// Uses the frame and centre of Clock, so the two line up when stacked. Its radius of 62 leaves
    /// an 8-pixel white border inside the dial's 70.
    /// </summary>
    public static Sprite ClockFill => Cached("ClockFill", () =>
    {
        var p = new LevelPainter(160, 160, "ClockFill");
        p.Circle(80, 80, 62, Melon);
        return p.ToSprite();
    });

    // ---- tools (the working end at the bottom of each picture) ----

    public static Sprite WashBottle => Cached("WashBottle", () =>
    {
        var p = new LevelPainter(120, 260, "WashBottle");
        p.RoundRect(10, 60, 110, 250, 26, new Color(0.98f, 0.55f, 0.65f)).RoundRect(22, 120, 98, 200, 14, Color.white);
        p.Ellipse(60, 160, 26, 22, Melon).Ellipse(60, 160, 30, 26, Rind.WithAlpha(0.5f));
        // The neck and spout overlap each other and the body by a few pixels, so no gap shows. The
        // spout ends at y 0, making the bottom edge the working end.
        p.RoundRect(40, 20, 80, 64, 8, new Color(0.95f, 0.95f, 0.97f)).RoundRect(52, 0, 68, 26, 4, new Color(0.85f, 0.85f, 0.9f));
        return p.ToSprite();
    });

    public static Sprite Sponge => Cached("Sponge", () =>
    {
        var p = new LevelPainter(180, 120, "Sponge");
        p.RoundRect(0, 0, 180, 120, 34, new Color(0.98f, 0.84f, 0.35f));
        var rng = new Random(5);
        for (int i = 0; i < 14; i++) p.Circle(20 + (float)rng.NextDouble() * 140, 20 + (float)rng.NextDouble() * 80, 5, new Color(0.90f, 0.70f, 0.22f));
        return p.ToSprite();
    });

    /// <summary>
    /// Goes straight to ToolArt.Sprite, as the brushes and the cream tube do, so it has no
    /// "watermelon/" key of its own.
    /// </summary>
    public static Sprite Tweezer => ToolArt.Sprite(ToolKind.Tweezer, 100, Steel);

    /// <summary>A slice held on a little fork: the slice is the working end.</summary>
    public static Sprite SliceFork => Cached("SliceFork", () =>
    {
        var p = new LevelPainter(150, 260, "SliceFork");
        p.RoundRect(66, 100, 84, 256, 6, Steel);
        // Painted after the handle, whose lower end at y 100 is hidden behind the slice's top at
        // 116, so the two look joined.
        p.Ellipse(75, 58, 72, 58, Rind).Ellipse(75, 60, 64, 50, RindPale).Ellipse(75, 62, 58, 44, Melon);
        for (int i = 0; i < 5; i++) p.Ellipse(40 + i * 17, 62 + (i % 2) * 10, 3, 6, Seed);
        return p.ToSprite();
    });

    public static Sprite PulpBrush => ToolArt.Sprite(ToolKind.Brush, 100, Melon);
    public static Sprite BlushBrush => ToolArt.Sprite(ToolKind.Brush, 100, new Color(1f, 0.55f, 0.65f));
    public static Sprite LipBrush => ToolArt.Sprite(ToolKind.Brush, 80, MelonDeep);

    public static Sprite Spray => Cached("Spray", () =>
    {
        var p = new LevelPainter(110, 240, "Spray");
        p.RoundRect(15, 0, 95, 170, 22, new Color(0.55f, 0.80f, 0.98f)).RoundRect(25, 40, 85, 120, 12, Color.white);
        p.RoundRect(35, 168, 75, 200, 6, new Color(0.85f, 0.85f, 0.9f)).RoundRect(30, 196, 100, 226, 10, new Color(0.35f, 0.55f, 0.85f));
        // The spray head is at the top, y 196 to 226, unlike the tools that work from their bottom
        // end. The pivot is given as the middle of the picture, so positions for this sprite refer
        // to the bottle's centre.
        return p.ToSprite(100f, new Vector2(0.5f, 0.5f));
    });

    public static Sprite Towel => Cached("Towel", () =>
    {
        var p = new LevelPainter(190, 130, "Towel");
        p.RoundRect(0, 0, 190, 130, 24, new Color(0.70f, 0.90f, 0.80f));
        for (int i = 0; i < 4; i++) p.Line(12, 20 + i * 30, 178, 20 + i * 30, 5, new Color(0.55f, 0.80f, 0.68f));
        return p.ToSprite();
    });

    public static Sprite CreamTube => ToolArt.Sprite(ToolKind.CreamTube, 100, new Color(0.98f, 0.70f, 0.75f));

    public static Sprite Mascara => Cached("Mascara", () =>
    {
        var p = new LevelPainter(70, 260, "Mascara");
        p.RoundRect(20, 110, 50, 256, 10, MelonDeep).RoundRect(31, 30, 39, 112, 3, Steel);
        // The bristles run from y 8 to 38 and overlap the rod, which starts at 30, so the brush
        // looks attached to it.
        for (int i = 0; i < 6; i++) p.Line(20, 8 + i * 6, 50, 8 + i * 6, 4, Ink);
        return p.ToSprite();
    });

    public static Sprite StickerSheet => Cached("StickerSheet", () =>
    {
        var p = new LevelPainter(140, 150, "StickerSheet");
        p.RoundRect(0, 40, 140, 150, 16, new Color(0.96f, 0.96f, 0.98f));
        p.Ellipse(70, 100, 36, 28, Rind).Ellipse(70, 102, 30, 22, Melon);
        // This sticker hangs over the sheet's lower edge at y 40 and reaches down to 0, which
        // makes it the working end; the one above is printed on the sheet.
        p.Ellipse(70, 30, 42, 30, Color.white).Ellipse(70, 32, 36, 24, Rind).Ellipse(70, 34, 30, 18, Melon);
        return p.ToSprite();
    });
}
