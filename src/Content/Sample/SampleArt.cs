/*
 * Draws the sample level's pictures with LevelPainter instead of loading image files. Each
 * property hands Cached a name and a drawing function, and the function runs only when the cache
 * calls for it. Coordinates are pixels with y growing upward, and shapes are laid down from back
 * to front, so the order of calls decides what covers what. Sprites of held tools also set a
 * pivot, given as a fraction of the picture's size, near the end that does the work.
 */
namespace Content.Sample;

/// <summary>The sample level's placeholder pictures, drawn once per run.</summary>
internal static class SampleArt
{
    public static readonly Color Skin = new(0.98f, 0.82f, 0.70f);
    static readonly Color SkinShade = new(0.93f, 0.72f, 0.60f);
    static readonly Color Hair = new(0.36f, 0.22f, 0.14f);
    static readonly Color Ink = new(0.22f, 0.16f, 0.14f);
    static readonly Color PimpleRed = new(0.86f, 0.25f, 0.25f);
    static readonly Color Steel = new(0.72f, 0.75f, 0.80f);
    static readonly Color SteelDark = new(0.45f, 0.48f, 0.55f);

    /// <summary>
    /// The "sample/" prefix keeps these names apart from other entries in KitArt's cache. Names
    /// must stay unique here, since two pictures under one name would share an entry.
    /// </summary>
    static Sprite Cached(string name, Func<Sprite> draw) => KitArt.Cached("sample/" + name, draw);

    public static Sprite Background => Cached("Background", () =>
    {
        // At 10 pixels per unit, 108 by 192 pixels cover 10.8 by 19.2 units, the same area as a
        // 1080 by 1920 picture at 100.
        var p = new LevelPainter(108, 192, "Background");
        p.RoundRect(0, 0, 108, 192, 0, new Color(0.99f, 0.90f, 0.93f));
        for (int i = 0; i < 6; i++) p.Circle(12 + i * 18, 20 + (i % 2) * 150, 7, new Color(1f, 0.80f, 0.87f));
        p.RoundRect(0, 0, 108, 30, 0, new Color(0.95f, 0.80f, 0.86f));
        return p.ToSprite(10f);
    });

    public static Sprite Face => Cached("Face", () =>
    {
        var p = new LevelPainter(560, 720, "Face");
        // Hair is painted twice: this large ellipse sits behind the head, and a flatter one goes
        // over the skin at the top as the hairline. The ears come before the skin so that the face
        // covers their inner halves.
        p.Ellipse(280, 430, 255, 290, Hair);
        p.Ellipse(32, 360, 40, 70, SkinShade).Ellipse(528, 360, 40, 70, SkinShade);
        p.Ellipse(280, 340, 225, 285, Skin);
        p.Ellipse(280, 620, 230, 95, Hair);
        p.Ellipse(185, 400, 52, 30, Color.white).Ellipse(375, 400, 52, 30, Color.white);
        // Irises sit 5 pixels right of the eye whites' centres (190 against 185), and the pupils
        // share the irises' centres; move all the eye layers together.
        p.Circle(190, 398, 22, new Color(0.30f, 0.45f, 0.65f)).Circle(380, 398, 22, new Color(0.30f, 0.45f, 0.65f));
        p.Circle(190, 398, 10, Ink).Circle(380, 398, 10, Ink);
        p.Circle(196, 405, 5, Color.white).Circle(386, 405, 5, Color.white);
        p.Line(130, 455, 235, 468, 12, Hair).Line(325, 468, 430, 455, 12, Hair);
        p.Line(280, 380, 262, 285, 8, SkinShade).Line(262, 285, 292, 275, 8, SkinShade);
        p.Line(215, 185, 280, 160, 12, new Color(0.85f, 0.40f, 0.45f)).Line(280, 160, 345, 185, 12, new Color(0.85f, 0.40f, 0.45f));
        p.Ellipse(150, 260, 45, 25, new Color(1f, 0.65f, 0.65f, 0.45f)).Ellipse(410, 260, 45, 25, new Color(1f, 0.65f, 0.65f, 0.45f));
        return p.ToSprite();
    });

    public static Sprite Dirt => Cached("Dirt", () =>
    {
        var p = new LevelPainter(64, 64, "Dirt");
        var mud = new Color(0.50f, 0.36f, 0.22f, 0.85f);
        p.Circle(30, 32, 18, mud).Circle(42, 38, 11, mud).Circle(22, 22, 9, mud).Circle(40, 22, 7, mud);
        return p.ToSprite();
    });

    public static Sprite DirtFaint => Cached("DirtFaint", () =>
    {
        var p = new LevelPainter(64, 64, "DirtFaint");
        var mud = new Color(0.55f, 0.42f, 0.30f, 0.35f);
        // Same canvas size as Dirt, with smaller circles and alpha 0.35 instead of 0.85, so it can
        // replace Dirt in place.
        p.Circle(30, 32, 16, mud).Circle(41, 37, 9, mud);
        return p.ToSprite();
    });

    public static Sprite Pimple => Cached("Pimple", () =>
    {
        var p = new LevelPainter(64, 64, "Pimple");
        p.Circle(32, 32, 28, new Color(0.95f, 0.55f, 0.55f, 0.7f)).Circle(32, 32, 19, PimpleRed).Circle(32, 35, 8, new Color(1f, 0.93f, 0.55f));
        return p.ToSprite();
    });

    public static Sprite PimpleSqueezed => Cached("PimpleSqueezed", () =>
    {
        var p = new LevelPainter(64, 64, "PimpleSqueezed");
        // Pimple, PimpleSqueezed and PimpleMark share a 64 by 64 canvas centred on (32, 32), so
        // swapping them does not shift the spot. Here the red shrinks from radius 19 to 15 while
        // the pale head grows from 8 to 11.
        p.Circle(32, 32, 26, new Color(0.95f, 0.55f, 0.55f, 0.7f)).Circle(32, 32, 15, PimpleRed).Circle(32, 38, 11, new Color(1f, 0.98f, 0.85f));
        return p.ToSprite();
    });

    public static Sprite PimpleMark => Cached("PimpleMark", () =>
    {
        var p = new LevelPainter(64, 64, "PimpleMark");
        p.Circle(32, 32, 20, new Color(0.95f, 0.50f, 0.50f, 0.55f)).Circle(32, 32, 7, new Color(0.80f, 0.25f, 0.25f, 0.8f));
        return p.ToSprite();
    });

    public static Sprite Cream => Cached("Cream", () =>
    {
        var p = new LevelPainter(64, 64, "Cream");
        p.Circle(32, 30, 22, new Color(1f, 1f, 1f, 0.9f)).Circle(26, 38, 9, new Color(0.92f, 0.97f, 1f)).Circle(40, 28, 6, new Color(0.92f, 0.97f, 1f));
        return p.ToSprite();
    });

    public static Sprite Blackhead => Cached("Blackhead", () =>
    {
        var p = new LevelPainter(40, 40, "Blackhead");
        p.Circle(20, 20, 14, new Color(0.90f, 0.65f, 0.55f)).Circle(20, 20, 7, new Color(0.15f, 0.12f, 0.10f));
        return p.ToSprite();
    });

    public static Sprite DrySpot => Cached("DrySpot", () =>
    {
        var p = new LevelPainter(90, 64, "DrySpot");
        var flake = new Color(1f, 0.97f, 0.90f, 0.85f);
        p.Ellipse(45, 32, 40, 24, new Color(0.93f, 0.78f, 0.68f, 0.9f));
        // Five short flakes, 14 pixels apart and alternating in height: the first runs from (14,
        // 22) to (24, 30), the second from (28, 36) to (38, 42).
        for (int i = 0; i < 5; i++) p.Line(14 + i * 14, 22 + (i % 2) * 14, 24 + i * 14, 30 + (i % 2) * 12, 4, flake);
        return p.ToSprite();
    });

    public static Sprite Tweezer => Cached("Tweezer", () =>
    {
        var p = new LevelPainter(100, 330, "Tweezer");
        p.Line(50, 320, 30, 20, 14, SteelDark).Line(50, 320, 70, 20, 14, SteelDark);
        // The lighter line is 9 wide over a dark one of 14, which leaves a dark edge along both
        // arms.
        p.Line(50, 318, 31, 24, 9, Steel).Line(50, 318, 69, 24, 9, Steel);
        p.RoundRect(38, 290, 62, 325, 8, SteelDark);
        p.Line(30, 140, 33, 90, 4, Color.white).Line(70, 140, 67, 90, 4, Color.white);
        // A pivot of 0.1 on a height of 330 is 33 pixels up, close to the tips at y = 20, so the
        // tweezer is positioned by its tips.
        return p.ToSprite(100f, new Vector2(0.5f, 0.1f));
    });

    public static Sprite CottonPad => Cached("CottonPad", () =>
    {
        var p = new LevelPainter(150, 150, "CottonPad");
        p.Circle(75, 75, 70, new Color(0.88f, 0.90f, 0.95f)).Circle(75, 75, 64, Color.white);
        // Steps of 0.52 radians are just under 30 degrees, so twelve dots go once round the pad at
        // radius 38.
        for (int i = 0; i < 12; i++) p.Circle(75 + 38 * MathF.Cos(i * 0.52f), 75 + 38 * MathF.Sin(i * 0.52f), 4, new Color(0.90f, 0.92f, 0.97f));
        return p.ToSprite();
    });

    public static Sprite Jar => Cached("Jar", () =>
    {
        var p = new LevelPainter(230, 170, "Jar");
        // RoundRect takes two opposite corners and a radius, not a width and height: the body
        // spans (10, 10) to (220, 130).
        p.RoundRect(10, 10, 220, 130, 26, new Color(0.45f, 0.68f, 0.92f)).RoundRect(0, 120, 230, 165, 16, new Color(0.30f, 0.50f, 0.80f));
        p.RoundRect(50, 45, 180, 95, 12, new Color(1f, 1f, 1f, 0.8f));
        return p.ToSprite();
    });

    public static Sprite CreamTube => Cached("CreamTube", () =>
    {
        var p = new LevelPainter(120, 310, "CreamTube");
        p.RoundRect(15, 60, 105, 300, 18, new Color(0.55f, 0.85f, 0.75f)).RoundRect(30, 130, 90, 240, 10, Color.white);
        p.RoundRect(38, 0, 82, 64, 8, new Color(0.95f, 0.95f, 0.98f)).RoundRect(20, 290, 100, 310, 4, new Color(0.40f, 0.70f, 0.60f));
        // The pivot lies 15.5 pixels up, inside the cap at the tube's lower end.
        return p.ToSprite(100f, new Vector2(0.5f, 0.05f));
    });

    public static Sprite Hand => Cached("Hand", () =>
    {
        var p = new LevelPainter(230, 300, "Hand");
        p.Ellipse(115, 110, 85, 100, SkinShade).Ellipse(115, 110, 80, 95, Skin);
        // The finger ends lie at y = 255, 275, 275 and 255, so the middle two reach furthest.
        for (int i = 0; i < 4; i++) p.Line(60 + i * 36, 170, 52 + i * 40, 285 - Math.Abs(i - 1.5f) * 20, 30, Skin);
        p.Line(40, 110, 5, 190, 30, Skin);
        p.Line(80, 60, 150, 60, 4, SkinShade);
        // A pivot of 0.9 is y = 270, level with the fingertips, so the hand is placed by its
        // fingers rather than its palm.
        return p.ToSprite(100f, new Vector2(0.5f, 0.9f));
    });

}
