/*
 * Paints the level's sprites in code from simple shapes and hands them out under string keys.
 * Face12Scene lays them over one another on the face, so many of the pixel sizes and offsets here
 * agree with another picture or with a position in the scene. Pictures with a fixed look use a
 * fixed key, while make-up and dress-up pictures take a colour and put a name or the colour itself
 * into the key. Shapes are painted in call order, later ones on top, with y growing upward.
 */
namespace Content.Story.Face12;

/// <summary>
/// Face12's own pictures: a head drawn large (its mouth 3 units under its middle, where the treatment's zoom
/// frames it), the six things stuck on the face, swollen lips around teeth with braces, the restored lips, the red
/// eye, the spa and make-up areas and the dress-up pieces.
/// </summary>
internal static class Face12Art
{
    /// <summary>
    /// The scene reads the eye, cheek and ear places from this record to position the redness,
    /// drops, lids, blush, glasses and studs. The mouth is a separate constant in Face12Scene and
    /// doesn't follow a change made here.
    /// </summary>
    public static readonly StoryArt.Head Head = new("face12", 600, 900, EyeX: 150, EyeY: -30, EarX: 252, EarY: -60,
        Skin: new Color(0.99f, 0.86f, 0.76f), Hair: new Color(0.85f, 0.62f, 0.25f));

    /// <summary>
    /// Adds the level's prefix, so keys need to differ only within this class. Pictures made
    /// directly by StoryArt's painters write the prefix out themselves.
    /// </summary>
    static Sprite Cached(string key, Func<Sprite> paint) => KitArt.Cached("face12/" + key, paint);

    public static Sprite Face => StoryArt.Face(Head);
    public static Sprite Background => StoryArt.Background(new Color(0.93f, 0.90f, 0.98f));

    /// <summary>
    /// Both lip colours serve the swollen lips and the restored ones, so a change shows before and
    /// after the treatment.
    /// </summary>
    static readonly Color LipRed = new(0.86f, 0.36f, 0.42f);
    static readonly Color LipDark = new(0.72f, 0.26f, 0.32f);

    // ---- the six things on the face ----

    public static Sprite Star => Cached("star", () =>
    {
        var c = new PixelCanvas(120, 120, "Face12_Star");
        // Ten corners, 36 degrees apart from the top, alternate between radius 56 and 24: corner 0
        // is (60, 116), corner 1 about (46, 79).
        var pts = Enumerable.Range(0, 10).Select(i =>
        {
            float a = MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? 56 : 24;
            return new Vector2(60 + MathF.Cos(a) * r, 60 + MathF.Sin(a) * r);
        }).ToList();
        c.Fill(p => Sdf.Polygon(p, pts), new Color(1f, 0.82f, 0.20f));
        return Sprite.Create(c.Finish(), 100f, "Face12_Star");
    });

    /// <summary>
    /// Two round lobes and two thick lines meeting at (55, 8) make the heart. They share one opaque
    /// colour, so the overlaps don't show.
    /// </summary>
    public static Sprite Heart => Cached("heart", () =>
        new LevelPainter(110, 100, "Face12_Heart").Circle(32, 62, 30, new Color(0.95f, 0.35f, 0.55f)).Circle(78, 62, 30, new Color(0.95f, 0.35f, 0.55f))
            .Line(10, 58, 55, 8, 28, new Color(0.95f, 0.35f, 0.55f)).Line(100, 58, 55, 8, 28, new Color(0.95f, 0.35f, 0.55f)).ToSprite());

    /// <summary>
    /// The dark band comes last so that it crosses both halves and the 4 px gap between them.
    /// </summary>
    public static Sprite Clothespin => Cached("pin", () =>
        new LevelPainter(60, 150, "Face12_Pin").RoundRect(4, 0, 28, 150, 10, new Color(0.55f, 0.80f, 0.95f)).RoundRect(32, 0, 56, 150, 10, new Color(0.45f, 0.70f, 0.90f))
            .RoundRect(0, 60, 60, 85, 8, StoryArt.SteelDark).ToSprite());

    public static Sprite Bandage => StoryArt.Bandage;

    public static Sprite Bug => Cached("bug", () =>
        new LevelPainter(100, 90, "Face12_Bug").Ellipse(50, 40, 34, 28, new Color(0.85f, 0.15f, 0.15f)).Circle(50, 72, 14, StoryArt.Ink)
            .Circle(38, 38, 7, StoryArt.Ink).Circle(62, 30, 7, StoryArt.Ink).Circle(56, 52, 6, StoryArt.Ink).Line(50, 12, 50, 68, 3, StoryArt.Ink).ToSprite());

    public static Sprite Gum => StoryArt.Blob("face12/gum", 100, 80, new Color(1f, 0.55f, 0.80f, 0.95f));

    public static Sprite Glint => Cached("glint", () =>
        new LevelPainter(40, 40, "Face12_Glint").Line(20, 4, 20, 36, 5, Color.white.WithAlpha(0.9f)).Line(4, 20, 36, 20, 5, Color.white.WithAlpha(0.9f)).ToSprite());

    // ---- the mouth ----

    /// <summary>The swollen upper lip (230 x 70 px), and the lower (230 x 80).</summary>
    public static Sprite UpperLip => Cached("upperlip", () =>
        new LevelPainter(230, 70, "Face12_UpperLip").Ellipse(115, 35, 113, 33, LipRed).Ellipse(115, 22, 90, 14, LipDark).Ellipse(80, 48, 30, 9, Color.white.WithAlpha(0.35f)).ToSprite());
    /// <summary>
    /// The dark ellipse lies high here and low in the upper lip, so the shading of both faces the
    /// opening between them.
    /// </summary>
    public static Sprite LowerLip => Cached("lowerlip", () =>
        new LevelPainter(230, 80, "Face12_LowerLip").Ellipse(115, 40, 113, 38, LipRed).Ellipse(115, 58, 90, 14, LipDark).Ellipse(140, 30, 34, 10, Color.white.WithAlpha(0.35f)).ToSprite());
    public static Sprite LipShine => StoryArt.Blob("face12/lipshine", 150, 40, new Color(1f, 1f, 1f, 0.5f));
    public static Sprite Wire => Cached("wire", () => new LevelPainter(160, 16, "Face12_Wire").Line(4, 8, 156, 8, 4, StoryArt.Steel).ToSprite());

    public static Sprite Teeth => Cached("teeth", () =>
    {
        var p = new LevelPainter(150, 80, "Face12_Teeth");
        p.RoundRect(0, 0, 150, 80, 24, new Color(0.45f, 0.15f, 0.18f));
        // Teeth are 20 px wide at a pitch of 23, which leaves 3 px of the dark mouth showing
        // between them; the last one spans 123 to 143.
        for (int i = 0; i < 6; i++) p.RoundRect(8 + i * 23, 40, 28 + i * 23, 76, 6, new Color(0.98f, 0.96f, 0.86f));
        for (int i = 0; i < 6; i++) p.RoundRect(8 + i * 23, 4, 28 + i * 23, 38, 6, new Color(0.96f, 0.94f, 0.84f));
        return p.ToSprite();
    });

    /// <summary>
    /// Has the same size as Teeth and is placed at the same point, so it covers them exactly;
    /// resize the two together.
    /// </summary>
    public static Sprite Plaque => StoryArt.Speckles("face12/plaque", 150, 80, new Color(0.85f, 0.75f, 0.35f, 0.85f), 14, 51);

    /// <summary>The braces: a wire with a bracket on each tooth (240 px wide; its rest scale fits the teeth).</summary>
    public static Sprite Braces => Cached("braces", () =>
    {
        var p = new LevelPainter(240, 60, "Face12_Braces");
        p.Line(6, 30, 234, 30, 6, StoryArt.SteelDark);
        // The scene scales the braces by 0.62, which turns this pitch of 37 into about 23, the
        // pitch of the teeth. Changing the pitch, the scale or the teeth alone moves the brackets
        // off them.
        for (int i = 0; i < 6; i++) p.RoundRect(16 + i * 37, 14, 42 + i * 37, 46, 5, StoryArt.Steel);
        return p.ToSprite();
    });

    public static Sprite BracesClip => StoryArt.Spot("face12/bracesclip", 34, StoryArt.SteelDark, StoryArt.Steel);

    /// <summary>The restored lips, which the lips step loads by its resource path "Lips".</summary>
    public static Sprite Lips => Cached("lips", () =>
        new LevelPainter(170, 90, "Face12_Lips").Ellipse(85, 58, 82, 30, LipRed).Ellipse(85, 30, 70, 26, LipDark).Line(10, 46, 160, 46, 4, new Color(0.55f, 0.18f, 0.22f))
            .Ellipse(60, 66, 20, 6, Color.white.WithAlpha(0.35f)).ToSprite());

    public static Sprite DryPatch => StoryArt.Speckles("face12/drypatch", 150, 70, new Color(1f, 0.95f, 0.92f, 0.9f), 10, 53);
    public static Sprite Flake => StoryArt.Spot("face12/flake", 14, new Color(1f, 0.95f, 0.92f), Color.white);
    public static Sprite Balm => StoryArt.Blob("face12/balm", 170, 80, new Color(1f, 0.75f, 0.80f, 0.7f));
    public static Sprite Crumbs => StoryArt.Speckles("face12/crumbs", 220, 140, new Color(0.80f, 0.60f, 0.35f, 0.9f), 14, 55);

    // ---- the eye and the rest ----

    public static Sprite EyeRedness => StoryArt.Blob("face12/eyered", 110, 80, new Color(0.95f, 0.30f, 0.30f, 0.55f));
    public static Sprite EyeTarget => StoryArt.Spot("face12/eyetarget", 30, new Color(0.95f, 0.45f, 0.45f, 0.7f), new Color(1f, 0.70f, 0.70f, 0.6f));
    public static Sprite Scrub => StoryArt.Speckles("face12/scrub", 460, 520, new Color(0.95f, 0.80f, 0.85f, 0.8f), 40, 57);
    public static Sprite Toner => StoryArt.Speckles("face12/toner", 460, 400, new Color(1f, 1f, 0.85f, 0.7f), 24, 59);
    public static Sprite Powder => StoryArt.Blob("face12/powder", 460, 240, new Color(1f, 0.92f, 0.88f, 0.45f));
    public static Sprite Gloss => StoryArt.Blob("face12/gloss", 150, 50, new Color(1f, 1f, 1f, 0.7f));

    /// <summary>
    /// The key identifies the picture, not the colour, so one name must go with one colour. The
    /// scene asks for "coral" twice, for the panel's item and for the area on the face, and both
    /// calls must pass the same colour. The patches sit 150 px either side of the middle, like the
    /// head's EyeX.
    /// </summary>
    public static Sprite Cheeks(string key, Color c) => Cached("cheeks/" + key, () =>
        new LevelPainter(440, 120, "Face12_Cheeks").Ellipse(70, 60, 66, 48, c.WithAlpha(0.55f)).Ellipse(370, 60, 66, 48, c.WithAlpha(0.55f)).ToSprite());
    /// <summary>
    /// The lids sit 145 px either side of the middle, close to the head's EyeX of 150; a change to
    /// the eyes there has to be repeated here by hand.
    /// </summary>
    public static Sprite Lids(string key, Color c) => Cached("lids/" + key, () =>
        new LevelPainter(420, 70, "Face12_Lids").Ellipse(65, 35, 60, 30, c.WithAlpha(0.7f)).Ellipse(355, 35, 60, 30, c.WithAlpha(0.7f)).ToSprite());
    /// <summary>
    /// Uses the canvas and ellipse centres of Lips with radii 2 px smaller, so the colour stays
    /// inside the lips' edge. The lower ellipse is mixed 15% towards ink to keep the two lips
    /// apart.
    /// </summary>
    public static Sprite LipColour(string key, Color c) => Cached("lipcolour/" + key, () =>
        new LevelPainter(170, 90, "Face12_LipColour").Ellipse(85, 58, 80, 28, c).Ellipse(85, 30, 68, 24, Color.Lerp(c, StoryArt.Ink, 0.15f)).ToSprite());

    /// <summary>
    /// The colour itself is part of the key, so callers need no name for it, unlike the make-up
    /// pictures.
    /// </summary>
    public static Sprite Tiara(Color c) => Cached("tiara/" + c, () =>
    {
        var p = new LevelPainter(360, 120, "Face12_Tiara");
        p.Line(10, 30, 350, 30, 12, c);
        // Five spikes stand 70 px apart; the middle one (i = 2, x = 180) rises 80 px above the
        // band instead of 40, and its gem moves up with it.
        for (int i = 0; i < 5; i++) p.Line(40 + i * 70, 30, 40 + i * 70, 70 + (i == 2 ? 40 : 0), 10, c).Circle(40 + i * 70, 76 + (i == 2 ? 40 : 0), 12, Color.white);
        return p.ToSprite();
    });
    /// <summary>
    /// Both highlights are shifted left and up by 6 px rather than mirrored, so the light comes
    /// from one side. The studs lie 240 px from the middle, near the head's EarX of 252.
    /// </summary>
    public static Sprite Studs(Color c) => Cached("studs/" + c, () =>
        new LevelPainter(540, 60, "Face12_Studs").Circle(30, 30, 22, c).Circle(510, 30, 22, c).Circle(24, 36, 7, Color.white.WithAlpha(0.7f)).Circle(504, 36, 7, Color.white.WithAlpha(0.7f)).ToSprite());
    public static Sprite Choker(Color c) => Cached("choker/" + c, () =>
        new LevelPainter(380, 60, "Face12_Choker").RoundRect(0, 18, 380, 42, 12, c).Circle(190, 30, 22, Color.Lerp(c, Color.white, 0.4f)).ToSprite());
    /// <summary>
    /// The bridge runs from 165 to 295, which is each ring's centre plus or minus its radius of 60;
    /// move it along with the rings.
    /// </summary>
    public static Sprite Glasses(Color c) => Cached("glasses/" + c, () =>
        new LevelPainter(460, 110, "Face12_Glasses").Ring(105, 55, 60, 10, c).Ring(355, 55, 60, 10, c).Line(165, 60, 295, 60, 10, c).ToSprite());

    // ---- tools ----

    public static Sprite Pliers => Cached("pliers", () =>
    {
        var p = new LevelPainter(120, 300, "Face12_Pliers");
        // The jaws' tips are at the bottom edge, 20 px apart, and spread to 40 px at the rivet, so
        // the working end is the low end of the picture.
        p.Line(50, 0, 40, 140, 14, StoryArt.SteelDark).Line(70, 0, 80, 140, 14, StoryArt.SteelDark).Circle(60, 140, 16, StoryArt.Steel);
        p.Line(45, 150, 20, 300, 22, new Color(0.95f, 0.45f, 0.35f)).Line(75, 150, 100, 300, 22, new Color(0.95f, 0.45f, 0.35f));
        return p.ToSprite();
    });
    public static Sprite Toothbrush => ToolArt.Sprite(ToolKind.Toothbrush);
}
