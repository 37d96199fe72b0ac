/*
 * Draws the pictures of one story level: the patient's head, the injuries and dirt on it, and the
 * marks that the treatment leaves. Each property asks for its sprite when it is read, either
 * through a StoryArt helper or through Cached with a LevelPainter drawing. Apart from the face and
 * the background, each picture has a key that starts with "face4/", and that key must stay unique
 * to one drawing. Face4Scene reads the properties while it builds the patient and the steps, often
 * using one picture both for a visible layer and for the scratch step that removes it.
 */
namespace Content.Story.Face4;

/// <summary>Face4's own pictures: its head (the ear gate's zoom, 3.21 at (12, -1), centres its left ear), the injury and its treatments.</summary>
internal static class Face4Art
{
    /// <summary>Ears 374 px out and 75 px below the middle, where the gate's body zoom frames the left one.</summary>
    public static readonly StoryArt.Head Head = new("face4", 880, 900, EyeX: 200, EyeY: 60, EarX: 374, EarY: -75,
        Skin: new Color(0.92f, 0.74f, 0.60f), Hair: new Color(0.20f, 0.16f, 0.14f));

    /// <summary>
    /// Puts the level's prefix before the key, so "cut" is stored as "face4/cut". The StoryArt
    /// calls below do not pass through here and so spell the prefix out themselves.
    /// </summary>
    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("face4/" + key, paint);

    public static Sprite Face => StoryArt.Face(Head);
    public static Sprite Background => StoryArt.Background(new Color(0.95f, 0.92f, 0.98f));

    public static Sprite Cut => Cached("cut", () =>
        new LevelPainter(120, 60, "Cut").Line(10, 20, 110, 42, 14, new Color(0.75f, 0.12f, 0.15f)).Line(20, 22, 100, 40, 5, new Color(0.95f, 0.45f, 0.45f)).ToSprite());
    public static Sprite Bruise => StoryArt.Blob("face4/bruise", 260, 200, new Color(0.55f, 0.35f, 0.60f, 0.55f));
    public static Sprite Redness => StoryArt.Blob("face4/redness", 220, 140, new Color(0.95f, 0.30f, 0.30f, 0.7f));
    public static Sprite Rash => StoryArt.Speckles("face4/rash", 300, 220, new Color(0.90f, 0.30f, 0.35f, 0.8f), 22, 11);
    public static Sprite Ointment => StoryArt.Spot("face4/ointment", 80, new Color(0.95f, 0.98f, 1f, 0.9f), Color.white);
    public static Sprite Gel => StoryArt.Spot("face4/gel", 90, new Color(0.60f, 0.90f, 1f, 0.8f), new Color(0.85f, 0.97f, 1f, 0.9f));
    public static Sprite DropMark => StoryArt.Spot("face4/dropmark", 50, new Color(0.50f, 0.80f, 1f, 0.8f), Color.white);
    public static Sprite Medicine => StoryArt.Spot("face4/medicine", 44, new Color(0.95f, 0.80f, 0.30f, 0.85f), new Color(1f, 0.95f, 0.70f));
    public static Sprite Puffy => StoryArt.Blob("face4/puffy", 200, 110, new Color(0.95f, 0.55f, 0.55f, 0.7f));
    /// <summary>
    /// At an alpha of 0.05 this is all but invisible. It gives a target a sprite where the player
    /// should see something else there, such as the cut, a puff or a bandage strip.
    /// </summary>
    public static Sprite Hint => StoryArt.Spot("face4/hint", 40, new Color(1f, 1f, 1f, 0.05f), new Color(1f, 1f, 1f, 0.05f));
    /// <summary>A bandage for targets scaled about 2 (300 pixels a unit).</summary>
    public static Sprite SmallBandage => Cached("smallbandage", () =>
        new LevelPainter(220, 90, "SmallBandage").RoundRect(0, 10, 220, 80, 34, new Color(0.95f, 0.80f, 0.65f)).RoundRect(70, 18, 150, 72, 10, new Color(0.99f, 0.93f, 0.85f)).ToSprite(300f));
    public static Sprite EarWax => StoryArt.Spot("face4/wax", 40, new Color(0.75f, 0.60f, 0.25f), new Color(0.85f, 0.70f, 0.35f));
    public static Sprite EarDirt => StoryArt.Blob("face4/eardirt", 150, 200, new Color(0.60f, 0.45f, 0.25f, 0.45f));
    public static Sprite SoreEar => Cached("soreear", () =>
        new LevelPainter(150, 200, "SoreEar").Ellipse(75, 100, 70, 95, new Color(0.95f, 0.45f, 0.45f, 0.45f)).Ellipse(75, 100, 40, 60, new Color(0.95f, 0.55f, 0.50f, 0.5f)).ToSprite());
    public static Sprite OilFilm => StoryArt.Speckles("face4/oil", 620, 520, new Color(1f, 1f, 0.80f, 0.55f), 36, 13);
    public static Sprite RedSpots => StoryArt.Speckles("face4/redspots", 420, 200, new Color(0.88f, 0.30f, 0.30f), 10, 17);
    /// <summary>
    /// Has the same size and the same last two numbers as RedSpots, and Face4Scene puts both at
    /// (-1.4, -0.9). Change the two together, or the dark spots no longer match the red ones.
    /// </summary>
    public static Sprite BlackSpots => StoryArt.Speckles("face4/blackspots", 420, 200, new Color(0.35f, 0.25f, 0.22f), 10, 17);
    public static Sprite DirtPatch => StoryArt.Speckles("face4/dirt", 600, 260, new Color(0.55f, 0.48f, 0.40f, 0.5f), 30, 19);
    /// <summary>
    /// The ellipses are centred at x 80 and 480 on a canvas 560 wide, so each lies 200 px from the
    /// middle at 280. That equals the head's EyeX, so a new EyeX needs new centres here.
    /// </summary>
    public static Sprite DarkCircles => Cached("darkcircles", () =>
        new LevelPainter(560, 80, "DarkCircles").Ellipse(80, 40, 70, 22, new Color(0.45f, 0.35f, 0.45f, 0.45f)).Ellipse(480, 40, 70, 22, new Color(0.45f, 0.35f, 0.45f, 0.45f)).ToSprite());
    public static Sprite EyeCream => StoryArt.Blob("face4/eyecream", 560, 90, new Color(1f, 0.97f, 0.92f, 0.5f));
    public static Sprite Glow => StoryArt.Blob("face4/glow", 520, 120, new Color(1f, 0.95f, 0.85f, 0.45f));
    public static Sprite Freckles => StoryArt.Speckles("face4/freckles", 500, 120, new Color(0.70f, 0.45f, 0.35f, 0.6f), 18, 23);
    public static Sprite NosePlaster => Cached("noseplaster", () =>
        new LevelPainter(120, 50, "NosePlaster").RoundRect(0, 5, 120, 45, 18, new Color(0.95f, 0.82f, 0.68f)).RoundRect(40, 10, 80, 40, 6, new Color(0.99f, 0.93f, 0.85f)).ToSprite());
}
