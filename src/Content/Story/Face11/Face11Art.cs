/*
 * Paints the sprites that Face11's scene puts on its face, panels and syringe. Apart from Head,
 * nothing here is painted until a member is read. The spots, blobs and speckles pass a full key to
 * a StoryArt painter, while the shapes drawn here with LevelPainter go through Cached, which adds
 * the "face11/" prefix. Both kinds share one rule: a key stands for one picture, so a changed look
 * that must live beside the old one needs a key of its own. Sizes and coordinates are in pixels of
 * the picture.
 */
namespace Content.Story.Face11;

/// <summary>Face11's own pictures: its head, the pimples' parts, the swelling, the areas and the dress-up pieces.</summary>
internal static class Face11Art
{
    /// <summary>
    /// Face is painted from these measurements, and the scene reads its placement points (cheeks,
    /// eyes, mouth, forehead) from the same value. After a change, check the areas laid over the
    /// face as well as the face itself.
    /// </summary>
    public static readonly StoryArt.Head Head = new("face11", 640, 780, EyeX: 178, EyeY: 15, EarX: 270, EarY: 0,
        Skin: new Color(0.86f, 0.66f, 0.52f), Hair: new Color(0.20f, 0.14f, 0.12f));

    /// <summary>
    /// The key has to tell apart whatever changes the picture. Earrings, Headband, Bow and Pendant
    /// put the colour's own text in it. Cheeks, Lids and Lips take a name instead, so callers must
    /// keep one colour to a name, as "rose" cheeks do with (0.95, 0.50, 0.60).
    /// </summary>
    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("face11/" + key, paint);

    public static Sprite Face => StoryArt.Face(Head);
    public static Sprite Background => StoryArt.Background(new Color(0.97f, 0.92f, 0.88f));

    public static Sprite Pimple => StoryArt.Spot("face11/pimple", 70, new Color(0.90f, 0.42f, 0.38f), new Color(0.95f, 0.62f, 0.55f));
    public static Sprite HalfPimple => StoryArt.Spot("face11/pimple-half", 36, new Color(0.90f, 0.42f, 0.38f), new Color(0.95f, 0.62f, 0.55f));
    /// <summary>
    /// Kept at Pimple's 70 pixels so that the squeezed look can replace it without a jump in size.
    /// </summary>
    public static Sprite PimpleSqueezed => StoryArt.Spot("face11/pimple-squeezed", 70, new Color(0.92f, 0.56f, 0.50f), new Color(0.98f, 0.75f, 0.70f));
    public static Sprite PimpleHead => StoryArt.Spot("face11/head", 34, new Color(0.99f, 0.97f, 0.85f), Color.white);
    public static Sprite Mark => StoryArt.Spot("face11/mark", 20, new Color(0.80f, 0.22f, 0.22f, 0.9f), new Color(0.85f, 0.32f, 0.30f));
    public static Sprite Popped => StoryArt.Spot("face11/popped", 40, new Color(0.75f, 0.26f, 0.25f, 0.9f), new Color(0.95f, 0.65f, 0.60f));
    public static Sprite Plug => StoryArt.Spot("face11/plug", 26, new Color(0.95f, 0.90f, 0.60f), new Color(1f, 0.98f, 0.85f));
    public static Sprite Swelling => StoryArt.Spot("face11/swelling", 60, new Color(0.95f, 0.55f, 0.50f, 0.6f), new Color(0.98f, 0.70f, 0.65f, 0.5f));
    public static Sprite Redness => StoryArt.Spot("face11/redness", 56, new Color(0.95f, 0.45f, 0.45f, 0.55f), new Color(0.95f, 0.50f, 0.50f, 0.4f));

    /// <summary>The big swelling the injection takes down.</summary>
    public static Sprite BigSwelling => StoryArt.Blob("face11/bigswelling", 220, 190, new Color(0.95f, 0.50f, 0.45f, 0.75f));
    public static Sprite SwellingCore => StoryArt.Spot("face11/swellingcore", 60, new Color(0.90f, 0.40f, 0.38f), new Color(0.96f, 0.60f, 0.55f));

    /// <summary>The loop of the second press, drawn for its rig's small frame (2 pixels a unit).</summary>
    public static Sprite LoopTip => Cached("looptip", () => new LevelPainter(60, 60, "Face11_LoopTip").Ring(30, 30, 22, 8, StoryArt.SteelDark).ToSprite(2f));

    public static Sprite DarkSpot => StoryArt.Spot("face11/darkspot", 64, new Color(0.50f, 0.32f, 0.26f), new Color(0.60f, 0.42f, 0.36f));
    /// <summary>
    /// Has DarkSpot's 64 pixel size but low alpha, so the swapped spot keeps its place while the
    /// skin shows through.
    /// </summary>
    public static Sprite DarkSpotFaint => StoryArt.Spot("face11/darkspot-faint", 64, new Color(0.60f, 0.45f, 0.40f, 0.4f), new Color(0.65f, 0.50f, 0.45f, 0.3f));
    public static Sprite RednessArea => StoryArt.Speckles("face11/redness-area", 560, 420, new Color(0.92f, 0.40f, 0.40f, 0.6f), 26, 41);
    public static Sprite DirtFilm => StoryArt.Speckles("face11/dirt", 560, 700, new Color(0.50f, 0.45f, 0.40f, 0.4f), 40, 43);
    public static Sprite Glow => StoryArt.Blob("face11/glow", 520, 620, new Color(1f, 0.98f, 0.92f, 0.35f));
    public static Sprite Oil => StoryArt.Speckles("face11/oil", 300, 520, new Color(1f, 1f, 0.85f, 0.7f), 24, 45);
    public static Sprite Powder => StoryArt.Blob("face11/powder", 540, 260, new Color(1f, 0.92f, 0.88f, 0.45f));
    public static Sprite Gloss => StoryArt.Blob("face11/gloss", 200, 60, new Color(1f, 1f, 1f, 0.7f));

    /// <summary>Two cheek dabs of a colour (blush).</summary>
    public static Sprite Cheeks(string key, Color c) => Cached("cheeks/" + key, () =>
        new LevelPainter(540, 150, "Face11_Cheeks").Ellipse(90, 75, 85, 60, c.WithAlpha(0.55f)).Ellipse(450, 75, 85, 60, c.WithAlpha(0.55f)).ToSprite());

    /// <summary>Two eyelid arcs of a colour (eye shade).</summary>
    public static Sprite Lids(string key, Color c) => Cached("lids/" + key, () =>
        new LevelPainter(520, 90, "Face11_Lids").Ellipse(80, 45, 75, 38, c.WithAlpha(0.7f)).Ellipse(440, 45, 75, 38, c.WithAlpha(0.7f)).ToSprite());

    /// <summary>Lips of a colour.</summary>
    public static Sprite Lips(string key, Color c) => Cached("lips/" + key, () =>
        new LevelPainter(260, 90, "Face11_Lips").Ellipse(130, 55, 118, 30, c).Ellipse(130, 32, 100, 26, Color.Lerp(c, StoryArt.Ink, 0.15f)).ToSprite());

    /// <summary>
    /// One picture holds the pair: centres at x 45 and 575 lie 265 pixels either side of the
    /// middle, 310. That is close to Head's EarX of 270, which is why the scene can place the piece
    /// at x 0.
    /// </summary>
    public static Sprite Earrings(Color c) => Cached("earrings/" + c, () =>
        new LevelPainter(620, 150, "Face11_Earrings").Line(45, 150, 45, 80, 6, c).RoundRect(20, 0, 70, 80, 20, c).Line(575, 150, 575, 80, 6, c).RoundRect(550, 0, 600, 80, 20, c).ToSprite());

    public static Sprite Headband(Color c) => Cached("headband/" + c, () =>
    {
        var p = new LevelPainter(600, 140, "Face11_Headband");
        // Twenty-five circles along a half sine make the arch: i = 0 lands at (20, 20), i = 12 at
        // (300, 120) and i = 24 at (580, 20). Neighbours are at most about 27 pixels apart, less
        // than the 32 pixel diameter, so they merge into a solid band; fewer circles would open
        // gaps.
        for (int i = 0; i <= 24; i++)
        {
            float t = i / 24f;
            p.Circle(20 + t * 560, 20 + MathF.Sin(t * MathF.PI) * 100, 16, c);
        }
        return p.ToSprite();
    });

    /// <summary>
    /// The loops overlap between x 93 and 107. The knot is drawn last to cover that seam, 40%
    /// nearer white so it stands out.
    /// </summary>
    public static Sprite Bow(Color c) => Cached("bow/" + c, () =>
        new LevelPainter(200, 110, "Face11_Bow").Ellipse(55, 55, 52, 40, c).Ellipse(145, 55, 52, 40, c).Circle(100, 55, 20, Color.Lerp(c, Color.white, 0.4f)).ToSprite());

    public static Sprite Pendant(Color c) => Cached("pendant/" + c, () =>
    {
        var p = new LevelPainter(420, 200, "Face11_Pendant");
        // Thirteen beads follow a sine from (20, 190) through (210, 70) to (400, 190). They are
        // about 32 pixels apart across and only 12 wide, so they read as separate beads.
        for (int i = 0; i <= 12; i++)
        {
            float t = i / 12f;
            p.Circle(20 + t * 380, 190 - MathF.Sin(t * MathF.PI) * 120, 6, StoryArt.Steel);
        }
        // Drawn after the chain so that the stone hides the middle bead at (210, 70); the pale
        // circle on top is its shine.
        p.Circle(210, 50, 30, c).Circle(200, 60, 10, Color.white.WithAlpha(0.7f));
        return p.ToSprite();
    });

    // ---- the syringe ----

    public static Sprite SyringeBarrel => Cached("syringe/barrel", () =>
        new LevelPainter(110, 225, "Face11_SyringeBarrel").RoundRect(18, 0, 92, 225, 14, new Color(0.90f, 0.95f, 1f, 0.85f)).RoundRect(0, 200, 110, 220, 8, new Color(0.70f, 0.75f, 0.85f)).ToSprite());
    public static Sprite Needle => Cached("syringe/needle", () => new LevelPainter(14, 50, "Face11_Needle").RoundRect(4, 0, 10, 50, 3, StoryArt.SteelDark).ToSprite());
    public static Sprite Serum => Cached("syringe/serum", () => new LevelPainter(80, 120, "Face11_Serum").RoundRect(0, 0, 80, 120, 10, new Color(0.60f, 0.90f, 0.80f, 0.9f)).ToSprite());
    /// <summary>
    /// The bar runs to y 140 and the end plate starts at 134, so the overlap leaves no gap between
    /// them.
    /// </summary>
    public static Sprite SyringeRod => Cached("syringe/rod", () =>
        new LevelPainter(60, 150, "Face11_SyringeRod").RoundRect(0, 134, 60, 150, 6, new Color(0.30f, 0.35f, 0.45f)).RoundRect(24, 0, 36, 140, 5, new Color(0.80f, 0.82f, 0.88f)).RoundRect(2, 0, 58, 14, 6, new Color(0.30f, 0.35f, 0.45f)).ToSprite());
}
