/*
 * Paints the pictures of the face, its blemishes and the worked areas for the levels that
 * Face2Scene builds. Each picture is a property that asks a StoryArt helper or a painter for its
 * sprite under a "face2/" key. Head holds the proportions, and Face2Scene places eyes, nose and
 * mouth parts by the same values, so picture and targets move together. Pictures that replace one
 * another during a step are mostly kept at equal size, so the swap changes the look and not the
 * outline.
 */
namespace Content.Story.Face2;

/// <summary>Face2's own pictures: its head's proportions (the eye gate's zoom frames its right eye), the pimples' parts and the areas.</summary>
internal static class Face2Art
{
    /// <summary>Eyes 180 px from the middle and 17 px above it: the gate's body zoom (4.94 at (-8.9, -3.1)) centres the right eye.</summary>
    public static readonly StoryArt.Head Head = new("face2", 640, 780, EyeX: 180, EyeY: 17, EarX: 268, EarY: 0,
        Skin: new Color(0.99f, 0.84f, 0.72f), Hair: new Color(0.55f, 0.30f, 0.18f));

    /// <summary>
    /// Takes a function, not a finished sprite, so the cache decides when to paint. The prefix
    /// turns "looptip" into "face2/looptip", the form the other keys are written in.
    /// </summary>
    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("face2/" + key, paint);

    public static Sprite Face => StoryArt.Face(Head);
    /// <summary>
    /// The same colour as the camera colour in Face2Scene; change both together.
    /// </summary>
    public static Sprite Background => StoryArt.Background(new Color(0.92f, 0.95f, 0.99f));

    /// <summary>
    /// Size 70, against 36 for HalfPimple, which scaled by 2 comes to 72, so both kinds look about
    /// equally large.
    /// </summary>
    public static Sprite Pimple => StoryArt.Spot("face2/pimple", 70, new Color(0.90f, 0.40f, 0.38f), new Color(0.95f, 0.60f, 0.55f));
    /// <summary>The pimple at half size, for targets scaled 2.</summary>
    public static Sprite HalfPimple => StoryArt.Spot("face2/pimple-half", 36, new Color(0.90f, 0.40f, 0.38f), new Color(0.95f, 0.60f, 0.55f));

    /// <summary>The second press's loop, drawn for its rig's small frame (2 pixels a unit).</summary>
    public static Sprite LoopTip => Cached("looptip", () => new LevelPainter(60, 60, "LoopTip").Ring(30, 30, 22, 8, StoryArt.SteelDark).ToSprite(2f));

    /// <summary>
    /// Keeps Pimple's size of 70, so the press's swap changes only the colours.
    /// </summary>
    public static Sprite PimpleSqueezed => StoryArt.Spot("face2/pimple-squeezed", 70, new Color(0.92f, 0.55f, 0.50f), new Color(0.98f, 0.75f, 0.70f));
    public static Sprite PimpleHead => StoryArt.Spot("face2/head", 34, new Color(0.99f, 0.97f, 0.85f), Color.white);
    public static Sprite Mark => StoryArt.Spot("face2/mark", 20, new Color(0.80f, 0.20f, 0.22f, 0.9f), new Color(0.85f, 0.30f, 0.30f));
    public static Sprite Popped => StoryArt.Spot("face2/popped", 40, new Color(0.75f, 0.25f, 0.25f, 0.9f), new Color(0.95f, 0.65f, 0.60f));
    public static Sprite Plug => StoryArt.Spot("face2/plug", 26, new Color(0.95f, 0.90f, 0.60f), new Color(1f, 0.98f, 0.85f));
    public static Sprite Swelling => StoryArt.Spot("face2/swelling", 60, new Color(0.95f, 0.55f, 0.50f, 0.6f), new Color(0.98f, 0.70f, 0.65f, 0.5f));
    public static Sprite Redness => StoryArt.Spot("face2/redness", 56, new Color(0.95f, 0.45f, 0.45f, 0.55f), new Color(0.95f, 0.50f, 0.50f, 0.4f));

    public static Sprite SoreEye => Cached("soreeye", () =>
    {
        // Later shapes cover earlier ones: red rim, pale eye, veins, then the pupil. The third
        // vein ends about 8 pixels from the pupil's centre, inside its radius of 11, so the pupil
        // must come last to hide that end.
        var p = new LevelPainter(150, 110, "SoreEye");
        p.Ellipse(75, 55, 72, 52, new Color(0.95f, 0.45f, 0.45f, 0.55f));
        p.Ellipse(75, 58, 52, 30, new Color(1f, 0.85f, 0.85f, 0.9f));
        p.Line(35, 60, 60, 52, 3, StoryArt.Sore).Line(115, 62, 92, 54, 3, StoryArt.Sore).Line(70, 80, 74, 64, 3, StoryArt.Sore);
        p.Circle(75, 56, 11, StoryArt.Ink);
        return p.ToSprite();
    });

    public static Sprite EyeDrop => StoryArt.Spot("face2/eyedrop", 40, new Color(0.60f, 0.85f, 1f, 0.9f), Color.white);
    /// <summary>
    /// The red, dark and faint spots are all 64 across, so they can take each other's place on the
    /// same point without a jump.
    /// </summary>
    public static Sprite RedSpot => StoryArt.Spot("face2/redspot", 64, new Color(0.88f, 0.25f, 0.28f), new Color(0.93f, 0.40f, 0.40f));
    public static Sprite DarkSpot => StoryArt.Spot("face2/darkspot", 64, new Color(0.50f, 0.30f, 0.25f), new Color(0.60f, 0.40f, 0.35f));
    public static Sprite DarkSpotFaint => StoryArt.Spot("face2/darkspot-faint", 64, new Color(0.60f, 0.45f, 0.40f, 0.4f), new Color(0.65f, 0.50f, 0.45f, 0.3f));
    public static Sprite Blackhead => StoryArt.Spot("face2/blackhead", 24, new Color(0.25f, 0.20f, 0.18f), new Color(0.35f, 0.28f, 0.25f));
    public static Sprite NoseStud => StoryArt.Spot("face2/nosestud", 22, new Color(0.85f, 0.85f, 0.95f), Color.white);

    /// <summary>
    /// The area pictures below have an alpha under 1, so the skin shows through. Face2Scene uses
    /// each one both as the area's sprite and as the picture its scratch step erases or restores.
    /// </summary>
    public static Sprite RednessArea => StoryArt.Speckles("face2/redness-area", 560, 420, new Color(0.92f, 0.40f, 0.40f, 0.6f), 26, 3);
    public static Sprite DirtFilm => StoryArt.Speckles("face2/dirt", 560, 700, new Color(0.55f, 0.50f, 0.45f, 0.4f), 40, 5);
    public static Sprite Glow => StoryArt.Blob("face2/glow", 520, 620, new Color(1f, 0.98f, 0.92f, 0.35f));
    public static Sprite Oil => StoryArt.Speckles("face2/oil", 300, 520, new Color(1f, 1f, 0.88f, 0.45f), 14, 9);
    public static Sprite Powder => StoryArt.Blob("face2/powder", 540, 260, new Color(1f, 0.92f, 0.88f, 0.45f));
    public static Sprite Gloss => StoryArt.Blob("face2/gloss", 200, 60, new Color(1f, 1f, 1f, 0.7f));

}
