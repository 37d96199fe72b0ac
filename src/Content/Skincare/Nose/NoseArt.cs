/*
 * Paints the nose level's sprites in code, with no image files. A property or method here
 * typically hands a cache name and a drawing function to Cached, which puts a prefix on the name
 * and passes both to KitArt; a few members return art owned by other classes instead. Simple
 * shapes are stacked with LevelPainter in pixel coordinates, while Face fills a PixelCanvas from
 * signed distance functions placed through F. The public feature points and Face share one
 * coordinate system, so whatever is positioned by those points lines up with the painted face.
 * Within a drawing, later shapes cover earlier ones, so the order of the calls is part of the
 * picture.
 */
namespace Content.Skincare;

/// <summary>
/// The nose level's placeholder pictures: a close-up of a face with a big, sore, pierced nose that has a cold,
/// what the eleven steps take away (the old ring, the swelling, mucus, blackheads, pimples, oil, an allergy
/// rash, whiteheads) and the tools that do it, the pore strip peeled off at the end and the new ring in its
/// box. The face is painted at half resolution (540 x 760 pixels, 50 per unit); its centre is the
/// character's origin and the feature points are in units from it.
/// </summary>
internal static class NoseArt
{
    /// <summary>
    /// Public, unlike the rest of the palette, so other code can match its colours to the painted
    /// face.
    /// </summary>
    public static readonly Color Skin = new(0.98f, 0.82f, 0.70f);
    static readonly Color SkinShade = new(0.90f, 0.68f, 0.56f);
    static readonly Color SkinLine = new(0.74f, 0.52f, 0.42f);
    static readonly Color HairColor = new(0.22f, 0.15f, 0.12f);
    static readonly Color Ink = new(0.22f, 0.15f, 0.14f);
    static readonly Color Red = new(0.90f, 0.32f, 0.34f);
    /// <summary>
    /// Shared by the pictures of the cold, which thin it with WithAlpha where skin should show
    /// through, so a change here recolours them together.
    /// </summary>
    static readonly Color Mucus = new(0.70f, 0.84f, 0.42f);
    static readonly Color MucusDark = new(0.52f, 0.66f, 0.28f);
    static readonly Color Gold = new(0.96f, 0.78f, 0.26f);
    static readonly Color GoldDark = new(0.78f, 0.56f, 0.12f);
    static readonly Color Silver = new(0.80f, 0.82f, 0.88f);
    static readonly Color Steel = new(0.74f, 0.77f, 0.82f);
    static readonly Color SteelDark = new(0.45f, 0.48f, 0.55f);
    static readonly Color Cotton = new(0.99f, 0.99f, 0.97f);
    static readonly Color Gel = new(0.55f, 0.85f, 0.95f);

    // Feature points in units from the face's centre.
    public static readonly Vector2 NoseTip = new(0f, -0.1f), LeftNostril = new(-0.72f, -0.45f), RightNostril = new(0.72f, -0.45f),
        Bridge = new(0f, 1.6f), LeftEye = new(-2.1f, 2.9f), RightEye = new(2.1f, 2.9f), Mouth = new(0f, -2.9f);

    /// <summary>
    /// The "nose/" prefix keeps these names apart from other art in the same cache. A name must be
    /// unique within this class, and a drawing that depends on parameters must put them in its
    /// name, as StripFront does with its size.
    /// </summary>
    static Sprite Cached(string name, Func<Sprite> draw) => KitArt.Cached("nose/" + name, draw);

    public static Sprite Background => Cached("Background", () =>
    {
        // Ten pixels per unit is enough for flat colour: 108 pixels make 10.8 units, the same
        // width as the face's 540 pixels at 50 per unit.
        var p = new LevelPainter(108, 192, "NoseBackground");
        p.RoundRect(0, 0, 108, 192, 0, new Color(0.98f, 0.92f, 0.86f));
        // Twelve dots run along the top, their centres at x 6 to 105, so with radius 3 the last
        // one ends exactly at the right edge, 108. The remainder by 3 steps their heights through
        // 182, 177 and 172.
        for (int i = 0; i < 12; i++) p.Circle(6 + i * 9, 182 - (i % 3) * 5, 3, new Color(0.95f, 0.85f, 0.78f));
        return p.ToSprite(10f);
    });

    const int FaceW = 540, FaceH = 760;
    /// <summary>
    /// Turns units from the face's centre into canvas pixels, with y growing upwards. LeftEye at
    /// (-2.1, 2.9) becomes (270 - 105, 380 + 145) = (165, 525). The factor 50 must equal the pixels
    /// per unit given to Sprite.Create in Face, or the feature points drift off the painted
    /// features.
    /// </summary>
    static Vector2 F(float x, float y) => new(FaceW / 2f + x * 50f, FaceH / 2f + y * 50f);
    static Vector2 F(Vector2 at) => F(at.X, at.Y);

    /// <summary>The close-up: forehead hair, eyes with brows, cheeks, the big nose with its nostrils, and the lips.</summary>
    public static Sprite Face => Cached("Face", () =>
    {
        var c = new PixelCanvas(FaceW, FaceH, "NoseFace");
        // A signed distance, negative inside the head. The ellipse is centred on pixel (270, 395)
        // with a vertical radius of 420, so it runs past the top and bottom of the 760-pixel
        // canvas and the head is cropped there, while its sides stay inside.
        float Head(Vector2 p) => Sdf.Ellipse(p, F(0, 0.3f), new Vector2(262f, 420f));
        // The skin keeps its plain colour up to 200 pixels from the centre and darkens evenly to
        // SkinShade at 400. At 300 pixels it is halfway; the clamp holds the blend to the two end
        // colours.
        c.Fill(Head, p => Color.Lerp(Skin, SkinShade, Math.Clamp((Vector2.Distance(p, F(0, 0.3f)) - 200f) / 200f, 0, 1)));
        // The larger of two distances is the overlap of two shapes: the head grown by 4 pixels,
        // and everything above y = 640. The hair therefore follows the skull, sticks out slightly
        // past the skin, and ends in a straight line across the forehead.
        c.Fill(p => MathF.Max(Head(p) - 4f, F(0, 5.2f).Y - p.Y), HairColor);
        foreach (var eye in new[] { LeftEye, RightEye })
        {
            // Each eye is layered from the white through iris and pupil to the highlight, so these
            // fills can't be reordered. The highlight and brow offsets are the same for both eyes
            // rather than mirrored, which keeps the light coming from one side.
            var e = F(eye);
            c.Fill(p => Sdf.Ellipse(p, e, new Vector2(40f, 22f)), Color.white);
            c.Fill(p => Sdf.Circle(p, e, 16f), new Color(0.35f, 0.5f, 0.35f));
            c.Fill(p => Sdf.Circle(p, e, 8f), Ink);
            c.Fill(p => Sdf.Circle(p, e + new Vector2(5, 6), 4f), Color.white);
            c.Fill(p => Sdf.Capsule(p, e + new Vector2(-42, 38), e + new Vector2(40, 44), 6f), HairColor);
        }
        // The nose: a bridge shaded on its sides, a round tip and two wings outlined underneath.
        float Nose(Vector2 p) => MathF.Min(Sdf.Capsule(p, F(0, 2.6f), F(0, 0.2f), 34f),
            MathF.Min(Sdf.Circle(p, F(NoseTip), 62f), MathF.Min(Sdf.Ellipse(p, F(-0.72f, -0.3f), new Vector2(44f, 34f)), Sdf.Ellipse(p, F(0.72f, -0.3f), new Vector2(44f, 34f)))));
        // The smallest distance joins the bridge, tip and wings into one shape, so shading and
        // outline treat them as a single nose. Shade grows with the distance from the middle line:
        // at a wing's outer edge, 80 pixels out, the blend is 80 / 110 * 0.45, about 0.33. The
        // wings' centres are literals whose x matches the nostrils' 0.72, so moving the nostrils
        // means moving the wings too.
        c.Fill(Nose, p => Color.Lerp(Skin, SkinShade, Math.Clamp(MathF.Abs(p.X - F(0, 0).X) / 110f, 0, 1) * 0.45f));
        foreach (float sx in new[] { -1f, 1f })
            c.Fill(p => Sdf.Capsule(p, F(sx * 0.42f, 2.5f), F(sx * 0.55f, 0.55f), 2.5f), SkinLine.WithAlpha(0.28f));
        // Covers the canvas from the bottom up to y = 387.5, just above the nose tip's centre.
        // Limiting the stroke to it outlines the tip and wings but leaves the bridge to merge into
        // the face.
        var under = new Rect(0, 0, FaceW, F(0, 0.15f).Y);
        c.Stroke(Nose, 3f, SkinLine.WithAlpha(0.75f), under);
        c.Fill(p => Sdf.Circle(p, F(-0.22f, 0.2f), 13f), new Color(1, 1, 1, 0.45f));
        // The nostrils come after the nose's fill and outline, which would otherwise cover them.
        foreach (var n in new[] { LeftNostril, RightNostril })
            c.Fill(p => Sdf.Ellipse(p, F(n), new Vector2(18f, 10f)), new Color(0.45f, 0.22f, 0.2f));
        // Lips and the cheeks' blush.
        c.Fill(p => Sdf.Ellipse(p, F(Mouth), new Vector2(80f, 20f)), new Color(0.86f, 0.45f, 0.48f));
        // The line between the lips is a stroked, almost flat capsule reaching 78 pixels each way,
        // just inside the lips' half width of 80.
        c.Stroke(p => Sdf.Capsule(p, F(Mouth) + new Vector2(-78, 2), F(Mouth) + new Vector2(78, 2), 0.5f), 3f, new Color(0.6f, 0.28f, 0.3f));
        foreach (float sx in new[] { -1f, 1f })
            c.Fill(p => Sdf.Circle(p, F(sx * 3.2f, -0.9f), 40f), new Color(1f, 0.6f, 0.6f, 0.25f));
        // Finish comes after the last fill. The 50 here pairs with the factor in F.
        return Sprite.Create(c.Finish(), 50f, "NoseFace");
    });

    /// <summary>The sore, red nose around the piercing (the numbing shot calms it).</summary>
    public static Sprite NoseChange => Cached("NoseChange", () =>
        new LevelPainter(220, 180, "NoseChange").Ellipse(110, 90, 104, 84, Red.WithAlpha(0.22f)).Ellipse(130, 80, 64, 50, Red.WithAlpha(0.28f)).ToSprite());

    /// <summary>The cool glow of the numbing shot.</summary>
    public static Sprite Numb => Cached("Numb", () => Sprite.Create(ShapeArt.RadialGradient(160, Gel.WithAlpha(0.55f), Gel.WithAlpha(0f)), 100f, "Numb"));

    /// <summary>The old nose ring's two halves: the hoop in front and its bead.</summary>
    public static Sprite RingHoop => Cached("RingHoop", () => new LevelPainter(70, 70, "RingHoop").Ring(35, 35, 30, 9, Silver).Ring(35, 35, 30, 2.5f, SteelDark).ToSprite());
    /// <summary>
    /// A sprite of its own, so bead and hoop can be moved apart.
    /// </summary>
    public static Sprite RingBead => Cached("RingBead", () => new LevelPainter(30, 30, "RingBead").Circle(15, 15, 10, Silver).Circle(12, 18, 3, Color.white).ToSprite());

    /// <summary>The new ring: gold with a gem, as it lies in its box and as it sits on the nose.</summary>
    public static Sprite NewRing => Cached("NewRing", () =>
        new LevelPainter(80, 80, "NewRing").Ring(40, 40, 30, 8, Gold).Ring(40, 40, 30, 2, GoldDark).Circle(40, 12, 9, new Color(0.4f, 0.8f, 0.95f)).ToSprite());

    /// <summary>
    /// The lid is painted last and starts at y = 104, 6 pixels below the tray's top edge at 110, so
    /// no gap opens between them.
    /// </summary>
    public static Sprite RingBox => Cached("RingBox", () =>
        new LevelPainter(220, 150, "RingBox").RoundRect(4, 4, 216, 110, 20, new Color(0.55f, 0.2f, 0.35f)).RoundRect(16, 16, 204, 98, 14, new Color(0.95f, 0.85f, 0.9f))
            .RoundRect(4, 104, 216, 146, 16, new Color(0.7f, 0.3f, 0.45f)).ToSprite());

    /// <summary>
    /// The ring's radius is 36 against NewRing's 30, so at equal scale and centre it runs around
    /// the new ring. Its cache name is "RingOutline", not the property's name.
    /// </summary>
    public static Sprite Outline => Cached("RingOutline", () => new LevelPainter(90, 90, "RingOutline").Ring(45, 45, 36, 4, new Color(1f, 1f, 1f, 0.9f)).ToSprite());

    // ---- the cold ----

    public static Sprite Runny => Cached("Runny", () =>
        new LevelPainter(200, 80, "Runny").Ellipse(40, 40, 34, 24, Mucus.WithAlpha(0.5f)).Ellipse(160, 40, 34, 24, Mucus.WithAlpha(0.5f)).ToSprite());

    public static Sprite MucusBase => Cached("MucusBase", () => new LevelPainter(60, 40, "MucusBase").Ellipse(30, 20, 24, 14, Mucus.WithAlpha(0.8f)).ToSprite());

    public static Sprite Booger => Cached("Booger", () => new LevelPainter(70, 90, "Booger").Ellipse(35, 40, 26, 34, Mucus).Ellipse(28, 50, 8, 12, new Color(0.85f, 0.95f, 0.6f)).ToSprite());

    /// <summary>
    /// The stem hangs from the top and ends in a wider bead. The line stops at y = 24, inside the
    /// bead's circle, so the two join without a notch.
    /// </summary>
    public static Sprite Drip => Cached("Drip", () => new LevelPainter(40, 100, "Drip").Line(20, 90, 20, 24, 12, Mucus).Circle(20, 20, 12, Mucus).ToSprite());

    public static Sprite ColdBlob => Cached("ColdBlob", () => new LevelPainter(80, 70, "ColdBlob").Ellipse(40, 35, 34, 26, Mucus).Ellipse(30, 42, 10, 8, new Color(0.85f, 0.95f, 0.6f)).ToSprite());

    /// <summary>The runny, watery layer at the nostril the rinse flushes away.</summary>
    public static Sprite Water => Cached("Water", () => new LevelPainter(120, 160, "Water").Ellipse(60, 80, 50, 70, new Color(0.85f, 0.93f, 0.8f, 0.45f)).ToSprite());

    // ---- spots ----

    public static Sprite Whitehead => Cached("Whitehead", () => new LevelPainter(50, 50, "Whitehead").Circle(25, 25, 18, new Color(0.98f, 0.92f, 0.82f)).Circle(25, 25, 9, Color.white).ToSprite());

    public static Sprite Blackhead => Cached("Blackhead", () => new LevelPainter(60, 60, "Blackhead").Circle(30, 30, 20, new Color(0.9f, 0.7f, 0.6f)).Circle(30, 30, 10, new Color(0.18f, 0.14f, 0.12f)).ToSprite());

    /// <summary>
    /// Comes from PimpleArt rather than this class's cache names, so its look is changed there and
    /// not here.
    /// </summary>
    public static Sprite Pimple => PimpleArt.Sprite(70);

    /// <summary>
    /// Both discs are translucent and overlap, which makes the middle stronger than the rim while
    /// the skin still shows through.
    /// </summary>
    public static Sprite SoreSpot => Cached("SoreSpot", () => new LevelPainter(90, 90, "SoreSpot").Circle(45, 45, 40, Red.WithAlpha(0.6f)).Circle(45, 45, 22, Red.WithAlpha(0.7f)).ToSprite());

    public static Sprite CreamBlob => Cached("CreamBlob", () => new LevelPainter(100, 100, "CreamBlob").Circle(50, 50, 44, new Color(1f, 0.99f, 0.95f, 0.95f)).Circle(38, 62, 12, Color.white).ToSprite());

    public static Sprite Sparkle => KitArt.Sparkle;

    public static Sprite Swell => Cached("Swell", () => new LevelPainter(300, 260, "Swell").Ellipse(150, 130, 140, 120, Red.WithAlpha(0.1f)).ToSprite());

    /// <summary>An oily shine on the bridge: a few long light streaks.</summary>
    public static Sprite Oil => Cached("Oil", () =>
    {
        var p = new LevelPainter(180, 200, "Oil");
        // Five streaks stand 25 pixels apart, from x = 40 to 140, their centres alternating
        // between y = 85 and 115. With a half height of 55 they span y = 30 to 170, inside the
        // 200-pixel canvas.
        for (int i = 0; i < 5; i++) p.Ellipse(40 + i * 25, 100 + (i % 2) * 30 - 15, 9, 55, new Color(1f, 0.97f, 0.75f, 0.5f));
        return p.ToSprite();
    });

    /// <summary>
    /// Only a ring, so the skin being rubbed stays visible inside it.
    /// </summary>
    public static Sprite RubArea => Cached("RubArea", () => new LevelPainter(200, 220, "RubArea").Ring(100, 110, 92, 5, new Color(1f, 1f, 1f, 0.8f)).ToSprite());

    public static Sprite Rash => Cached("Rash", () =>
    {
        var p = new LevelPainter(260, 120, "NoseRash");
        // The fixed seed gives the same rash each time it is drawn. Adding or reordering the
        // NextDouble calls below moves the spots.
        var rng = new Random(8);
        for (int i = 0; i < 22; i++)
        {
            // Centres fall between 20 and 240 across and 20 and 100 up, so the 8-pixel halo keeps
            // clear of the canvas edges.
            float x = 20 + (float)rng.NextDouble() * 220, y = 20 + (float)rng.NextDouble() * 80;
            p.Circle(x, y, 8, Red.WithAlpha(0.3f)).Circle(x, y, 4.5f, new Color(0.86f, 0.28f, 0.3f));
        }
        return p.ToSprite();
    });

    public static Sprite AllergyBase => Cached("AllergyBase", () => new LevelPainter(300, 150, "AllergyBase").Ellipse(150, 75, 140, 65, Red.WithAlpha(0.18f)).ToSprite());

    public static Sprite Pinkness => Cached("Pinkness", () => new LevelPainter(260, 130, "Pinkness").Ellipse(130, 65, 120, 55, new Color(1f, 0.55f, 0.6f, 0.2f)).ToSprite());

    public static Sprite Whiteheads => Cached("Whiteheads", () =>
    {
        var p = new LevelPainter(220, 240, "Whiteheads");
        // The seed is the one StripFront uses, and both draw x before y. The strip's first twelve
        // dots therefore sit at the same relative places in their scatter area as these twelve;
        // keep seed and call order alike in both to keep that match.
        var rng = new Random(6);
        for (int i = 0; i < 12; i++) p.Circle(30 + (float)rng.NextDouble() * 160, 30 + (float)rng.NextDouble() * 180, 4, new Color(1f, 0.98f, 0.9f, 0.9f));
        return p.ToSprite();
    });

    /// <summary>
    /// The alpha of 0.92 lets a trace of what lies beneath show through the painted strip.
    /// </summary>
    public static Sprite StripPaint => Cached("StripPaint", () =>
        new LevelPainter(240, 300, "StripPaint").RoundRect(10, 10, 230, 290, 60, new Color(0.35f, 0.3f, 0.32f, 0.92f)).ToSprite());

    /// <summary>The pore strip as the peel's page: charcoal grey, whiteheads caught in it.</summary>
    public static Sprite StripFront(int w, int h) => Cached($"StripFront{w}x{h}", () =>
    {
        // The lighter rectangle lies 8 pixels inside the darker one and leaves it visible as a
        // rim; its corner radius is smaller so the rim stays even around the corners.
        var p = new LevelPainter(w, h, "NoseStripFront").RoundRect(4, 4, w - 4, h - 4, 50, new Color(0.26f, 0.22f, 0.24f)).RoundRect(12, 12, w - 12, h - 12, 44, new Color(0.36f, 0.31f, 0.33f));
        var rng = new Random(6);
        // Dots keep 24 pixels from each edge, so w and h should both be greater than 48. For a
        // width of 240 the centres lie between 24 and 216.
        for (int i = 0; i < 26; i++) p.Circle(24 + (float)rng.NextDouble() * (w - 48), 24 + (float)rng.NextDouble() * (h - 48), 4, new Color(1f, 0.98f, 0.9f, 0.8f));
        return p.ToSprite();
    });

    /// <summary>
    /// Uses the same inset and corner radius as StripFront's outer rectangle, so front and back
    /// have the same outline when asked for with the same size.
    /// </summary>
    public static Sprite StripBack(int w, int h) => Cached($"StripBack{w}x{h}", () =>
        new LevelPainter(w, h, "NoseStripBack").RoundRect(4, 4, w - 4, h - 4, 50, new Color(0.92f, 0.9f, 0.92f)).ToSprite());

    // ---- tools ----

    public static Sprite SyringeBody => Cached("SyringeBody", () =>
        new LevelPainter(70, 220, "SyringeBody").RoundRect(15, 40, 55, 200, 8, new Color(0.92f, 0.96f, 1f, 0.9f)).RoundRect(8, 196, 62, 210, 4, SteelDark).ToSprite());
    public static Sprite Needle => Cached("Needle", () => new LevelPainter(16, 120, "Needle").Line(8, 4, 8, 116, 4, SteelDark).ToSprite());
    /// <summary>
    /// The dose is 32 pixels wide and the barrel in SyringeBody 40, so at equal scale the liquid
    /// fits inside the glass. Being separate, it can change without redrawing the barrel.
    /// </summary>
    public static Sprite Dose => Cached("Dose", () => new LevelPainter(36, 150, "Dose").RoundRect(2, 2, 34, 148, 6, Gel.WithAlpha(0.85f)).ToSprite());
    /// <summary>
    /// The plate at the lower end is drawn over the rod and overlaps it by 4 pixels, which hides
    /// the joint.
    /// </summary>
    public static Sprite Plunger => Cached("Plunger", () => new LevelPainter(60, 160, "Plunger").RoundRect(24, 20, 36, 150, 4, new Color(0.6f, 0.62f, 0.7f)).RoundRect(6, 4, 54, 24, 6, new Color(0.5f, 0.52f, 0.6f)).ToSprite());

    /// <summary>One half of the pliers, drawn upright about its hinge (40 % up): the jaw above, the red grip below.</summary>
    public static Sprite PliersArm => Cached("PliersArm", () => new LevelPainter(40, 200, "PliersArm").Line(20, 80, 20, 194, 10, Steel).Line(20, 6, 20, 80, 16, new Color(0.9f, 0.35f, 0.4f)).Circle(20, 80, 9, SteelDark).ToSprite());

    /// <summary>
    /// Borrowed from UnderArmArt, so a change to the blade there shows in this level too.
    /// </summary>
    public static Sprite TweezerArm => UnderArmArt.TweezerBlade;

    public static Sprite PipeBody => Cached("PipeBody", () => new LevelPainter(60, 260, "PipeBody").RoundRect(20, 10, 40, 250, 10, new Color(0.85f, 0.92f, 0.96f, 0.95f)).ToSprite());
    public static Sprite PipeBulb => Cached("PipeBulb", () => new LevelPainter(110, 120, "PipeBulb").Ellipse(55, 60, 50, 54, new Color(0.4f, 0.6f, 0.9f)).ToSprite());
    public static Sprite PipeHose => Cached("PipeHose", () => new LevelPainter(30, 200, "PipeHose").RoundRect(8, 4, 22, 196, 6, new Color(0.6f, 0.75f, 0.9f)).ToSprite());

    /// <summary>
    /// The neck begins at y = 190, exactly where the body ends, so a change to either height must
    /// be made to both.
    /// </summary>
    public static Sprite Machine => Cached("Machine", () =>
        new LevelPainter(120, 260, "Machine").RoundRect(16, 10, 104, 190, 24, new Color(0.55f, 0.8f, 0.9f)).RoundRect(48, 190, 72, 254, 8, new Color(0.9f, 0.95f, 1f))
            .Circle(60, 110, 20, new Color(0.3f, 0.55f, 0.7f)).ToSprite());
    public static Sprite MachineNozzle => Cached("MachineNozzle", () => new LevelPainter(40, 50, "MachineNozzle").RoundRect(6, 4, 34, 46, 10, Color.white).ToSprite());

    public static Sprite BudStick => Cached("BudStick", () => new LevelPainter(30, 220, "NoseBudStick").RoundRect(11, 10, 19, 210, 4, new Color(0.95f, 0.65f, 0.75f)).ToSprite());
    /// <summary>
    /// Kept apart from the stick so the cotton can be tinted or swapped alone. It is 38 pixels wide
    /// against the stick's 8.
    /// </summary>
    public static Sprite BudCotton => Cached("BudCotton", () => new LevelPainter(44, 56, "NoseBudCotton").Ellipse(22, 28, 19, 26, Cotton).ToSprite());

    public static Sprite Pad => ToolArt.Sprite(ToolKind.CottonPad, 140);
    /// <summary>
    /// A transparent overlay holding only the stains, on a smaller canvas than the 140 asked for in
    /// Pad, so the clean pad needs no second version.
    /// </summary>
    public static Sprite PadDirt => Cached("PadDirt", () => new LevelPainter(100, 100, "NosePadDirt").Circle(50, 50, 30, new Color(0.95f, 0.8f, 0.6f)).Circle(58, 42, 12, Red.WithAlpha(0.5f)).ToSprite());

    /// <summary>
    /// The tube points down: the nozzle reaches from y = 24 to 64 and overlaps the body, which
    /// starts at 60, by 4 pixels. Nozzle and body share the middle line x = 55.
    /// </summary>
    public static Sprite Tube => Cached("Tube", () =>
        new LevelPainter(110, 240, "NoseTube").RoundRect(15, 60, 95, 236, 16, new Color(0.98f, 0.98f, 0.98f)).RoundRect(15, 170, 95, 200, 4, new Color(0.95f, 0.6f, 0.7f))
            .RoundRect(40, 24, 70, 64, 6, new Color(0.85f, 0.85f, 0.88f)).ToSprite());
    /// <summary>
    /// At 38 pixels wide it covers the tube's 30-pixel nozzle when both are shown at the same
    /// scale.
    /// </summary>
    public static Sprite TubeCap => Cached("TubeCap", () => new LevelPainter(50, 50, "NoseTubeCap").RoundRect(6, 6, 44, 44, 10, new Color(0.9f, 0.45f, 0.55f)).ToSprite());

    public static Sprite Towel => Cached("Towel", () =>
        new LevelPainter(170, 120, "NoseTowel").RoundRect(4, 4, 166, 116, 22, new Color(0.98f, 0.96f, 0.9f)).RoundRect(4, 80, 166, 96, 4, new Color(0.95f, 0.7f, 0.5f)).ToSprite());

    /// <summary>
    /// The lid is drawn after the jar, is wider by 6 pixels on each side and overlaps its top by 6,
    /// so it reads as sitting over the rim.
    /// </summary>
    public static Sprite CreamJar => Cached("CreamJar", () =>
        new LevelPainter(150, 120, "CreamJar").RoundRect(10, 4, 140, 86, 22, new Color(0.7f, 0.88f, 0.7f)).RoundRect(4, 80, 146, 114, 14, new Color(0.45f, 0.7f, 0.5f)).ToSprite());

    /// <summary>
    /// The brush head points down and is painted over the handle's lowest 10 pixels, so the handle
    /// seems to enter it.
    /// </summary>
    public static Sprite StripBrush => Cached("StripBrush", () =>
        new LevelPainter(80, 240, "StripBrush").RoundRect(32, 70, 48, 236, 6, new Color(0.3f, 0.3f, 0.35f)).RoundRect(16, 8, 64, 80, 14, new Color(0.4f, 0.36f, 0.38f)).ToSprite());
}
