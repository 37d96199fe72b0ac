/*
 * Paints the pictures of the scrub-and-style sample in code, so the level needs no image files for
 * them. Each sprite property, and Hat, passes a name and a drawing function to Cached, which looks
 * the picture up in KitArt's cache under that name. Sample2LevelScene uses the results both as
 * sprites on the face and as the pictures of tools and options.
 */
namespace Content.Sample2;

/// <summary>Placeholder pictures of the scrub-and-style sample: a mud mask, blush, lip gloss, hats and two tools.</summary>
internal static class Sample2Art
{
    /// <summary>
    /// The prefix keeps common names such as "MudMask" or "Sponge" apart from other entries in the
    /// shared cache.
    /// </summary>
    static Sprite Cached(string name, Func<Sprite> draw) => KitArt.Cached("sample2/" + name, draw);

    public static Sprite MudMask => Cached("MudMask", () =>
    {
        var mud = new Color(0.45f, 0.56f, 0.36f);
        var p = new LevelPainter(420, 330, "MudMask");
        p.Ellipse(210, 235, 175, 85, mud).Ellipse(95, 110, 85, 75, mud).Ellipse(325, 110, 85, 75, mud).Ellipse(210, 150, 60, 90, mud);
        var fleck = new Color(0.36f, 0.46f, 0.28f);
        // The multipliers scatter the flecks without randomness, so the picture comes out the same
        // each time. For i = 7, x is 50 + 371 % 320 = 101 and y is 60 + 259 % 230 = 89. The
        // remainders keep centres within x 50 to 369 and y 60 to 289, inside the 420 by 330
        // canvas.
        for (int i = 0; i < 14; i++) p.Circle(50 + (i * 53) % 320, 60 + (i * 37) % 230, 6, fleck);
        return p.ToSprite();
    });

    public static Sprite Blush => Cached("Blush", () =>
    {
        var rose = new Color(0.95f, 0.45f, 0.55f, 0.75f);
        // The cheeks mirror each other: their centres, 70 and 400, both lie 165 from the middle of
        // the 470 width.
        return new LevelPainter(470, 110, "Blush").Ellipse(70, 55, 62, 38, rose).Ellipse(400, 55, 62, 38, rose).ToSprite();
    });

    public static Sprite Gloss => Cached("Gloss", () =>
        new LevelPainter(190, 70, "Gloss").Ellipse(95, 35, 88, 28, new Color(0.85f, 0.15f, 0.35f, 0.85f))
            .Ellipse(70, 44, 22, 7, new Color(1f, 1f, 1f, 0.6f)).ToSprite());

    /// <summary>
    /// The cache key is the name alone, without the colour, so each colour needs its own name or it
    /// would get the picture drawn first.
    /// </summary>
    public static Sprite Hat(Color colour, string name) => Cached(name, () =>
        new LevelPainter(360, 200, name).Ellipse(180, 40, 175, 34, colour).RoundRect(85, 40, 275, 190, 40, colour)
            .RoundRect(85, 52, 275, 82, 0, new Color(1f, 1f, 1f, 0.8f)).ToSprite());

    public static readonly Color StrawHat = new(0.93f, 0.80f, 0.45f);
    public static readonly Color BerryHat = new(0.62f, 0.25f, 0.60f);
    public static readonly Color MintHat = new(0.40f, 0.80f, 0.70f);

    public static Sprite Sponge => Cached("Sponge", () =>
        new LevelPainter(180, 130, "Sponge").RoundRect(0, 0, 180, 130, 34, new Color(1f, 0.86f, 0.35f))
            .Circle(50, 70, 10, new Color(0.92f, 0.72f, 0.25f)).Circle(120, 50, 12, new Color(0.92f, 0.72f, 0.25f))
            .Circle(130, 95, 8, new Color(0.92f, 0.72f, 0.25f)).ToSprite());

    public static Sprite MakeupBrush => Cached("MakeupBrush", () => Sprite.Create(ToolArt.Make(ToolKind.Brush, 110, new Color(0.95f, 0.55f, 0.65f)), 100f, "MakeupBrush"));

    /// <summary>The brush every scratch surface of this scene stamps with.</summary>
    public static Texture2D Brush => ShapeArt.SoftBrush(90, 0.55f);
}
