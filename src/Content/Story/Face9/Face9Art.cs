/*
 * Supplies the pictures the scene stacks on the face, from the cut and pimple parts to the flakes
 * wiped away. Head is the common source: it paints the face, and its cheek, eye, nose, mouth and
 * chin points place the overlays. Pictures drawn here shape by shape go through Cached, while the
 * rest pass a full "face9/" name to StoryArt.
 */
namespace Content.Story.Face9;

/// <summary>Face9's own pictures: its head, the cut on its cheek with its redness, the pimple's parts, the sore lip, the dry flakes and the oily zone.</summary>
public static class Face9Art
{
    public static readonly StoryArt.Head Head = new("face9", 610, 770, EyeX: 172, EyeY: 36, EarX: 266, EarY: 6,
        Skin: new Color(0.86f, 0.64f, 0.48f), Hair: new Color(0.14f, 0.10f, 0.10f));

    /// <summary>
    /// Adds the prefix itself, so "cut" becomes "face9/cut"; each picture here needs its own short
    /// key.
    /// </summary>
    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("face9/" + key, paint);

    public static Sprite Face => StoryArt.Face(Head);
    /// <summary>
    /// The scene gives its camera this same colour, so change both together.
    /// </summary>
    public static Sprite Background => StoryArt.Background(new Color(0.97f, 0.93f, 0.88f));

    public static Sprite Tears => Cached("tears", () =>
    {
        var p = new LevelPainter(420, 120, "Tears");
        var tear = new Color(0.55f, 0.80f, 1f, 0.9f);
        // The tears sit 170 either side of the middle (210), close to the head's EyeX of 172, so
        // the sprite goes at x 0 and must follow if the eyes move.
        foreach (float x in new[] { 40f, 380f }) p.Ellipse(x, 40, 16, 26, tear).Line(x, 60, x, 100, 12, tear);
        return p.ToSprite();
    });

    /// <summary>The cut across the cheek.</summary>
    public static Sprite Cut => Cached("cut", () =>
        new LevelPainter(150, 60, "Cut").Line(10, 40, 75, 24, 9, new Color(0.62f, 0.08f, 0.10f)).Line(75, 24, 140, 30, 8, new Color(0.62f, 0.08f, 0.10f)).ToSprite());
    public static Sprite CutMark => StoryArt.Blob("face9/cutmark", 170, 80, new Color(0.85f, 0.45f, 0.42f, 0.55f));
    public static Sprite CutRedness => StoryArt.Blob("face9/cutred", 220, 130, new Color(0.95f, 0.40f, 0.40f, 0.55f));
    public static Sprite Stitches => Cached("stitches", () =>
    {
        var p = new LevelPainter(150, 60, "Stitches");
        // The tops fall at x 28, 58, 88 and 118; the canvas matches Cut's 150 by 60, so the
        // stitches line up as its child with no offset.
        for (int i = 0; i < 4; i++) p.Line(28 + i * 30, 14, 36 + i * 30, 46, 3, new Color(0.30f, 0.20f, 0.20f, 0.6f));
        return p.ToSprite();
    });

    public static Sprite Bump => StoryArt.Spot("face9/bump", 80, new Color(0.86f, 0.36f, 0.34f), new Color(0.94f, 0.55f, 0.50f));
    public static Sprite Core => StoryArt.Spot("face9/core", 36, new Color(1f, 0.95f, 0.75f), Color.white);
    public static Sprite Popped => StoryArt.Spot("face9/popped", 60, new Color(0.75f, 0.25f, 0.25f, 0.9f), new Color(0.95f, 0.65f, 0.60f));
    public static Sprite Mark => StoryArt.Spot("face9/mark", 40, new Color(0.85f, 0.30f, 0.30f, 0.8f), new Color(0.90f, 0.45f, 0.42f));

    public static Sprite UglyLip => Cached("uglylip", () =>
        new LevelPainter(260, 110, "UglyLip").Ellipse(130, 60, 120, 44, new Color(0.78f, 0.42f, 0.48f, 0.9f)).Ellipse(170, 70, 40, 22, new Color(0.95f, 0.85f, 0.80f, 0.9f)).ToSprite());
    public static Sprite LipSpot => StoryArt.Spot("face9/lipspot", 70, new Color(0.35f, 0.65f, 0.95f, 0.5f), new Color(0.70f, 0.85f, 1f, 0.5f));

    /// <summary>
    /// Read twice by the scene, for the sprite and for its wiping step, so both reads must give the
    /// same picture.
    /// </summary>
    public static Sprite DryFlakes => StoryArt.Speckles("face9/flakes", 360, 200, new Color(1f, 0.97f, 0.90f, 0.85f), 26, 19);
    public static Sprite OilyZone => StoryArt.Speckles("face9/oil", 420, 560, new Color(1f, 1f, 0.80f, 0.6f), 30, 23);

    /// <summary>The push tool: a blunt rod lying flat, its rounded tip (the pivot) on the right.</summary>
    public static Sprite Pusher => Cached("pusher", () =>
        new LevelPainter(260, 50, "Pusher").RoundRect(0, 14, 230, 36, 10, StoryArt.SteelDark).Circle(232, 25, 20, StoryArt.Steel).ToSprite(100f, new Vector2(0.98f, 0.5f)));
}
