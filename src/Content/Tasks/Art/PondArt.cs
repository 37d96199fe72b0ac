/*
 * Builds the sprites for a pond scene: the water, what floats on it, and a frog whose mouth, spots
 * and crown are separate layers. Keeping those layers apart lets them be shown or swapped without
 * repainting the frog. Leaf passes straight through to WoodArt, and the other pictures are painted
 * here through TaskArt.Paint.
 */
namespace Content.Tasks;

/// <summary>The Frog level's pictures: a pond, a lily pad, a frog that lost its spots, fallen leaves and crowns.</summary>
static class PondArt
{
    static readonly Color Green = Color.Html("#66BB6A"), GreenDark = Color.Html("#2E7D32");

    public static Sprite Pond => TaskArt.Paint("pond/pond", 1000, 700, c =>
    {
        c.Oval(new Vector2(500, 350), new Vector2(490, 330), Color.Html("#4DD0E1"));
        c.OvalRim(new Vector2(500, 350), new Vector2(490, 330), 14, Color.Html("#00838F"));
        foreach (var (x, y) in new[] { (180f, 180f), (820f, 520f), (760f, 160f) }) c.Oval(new Vector2(x, y), new Vector2(70, 20), Color.white.WithAlpha(0.4f));
    });

    public static Sprite Murk => TaskArt.Paint("pond/murk", 900, 600, c =>
        c.Blotch(new Vector2(450, 300), new Vector2(430, 280), Color.Html("#827717").WithAlpha(0.55f), 101, 18));

    public static Sprite LilyPad => TaskArt.Paint("pond/lily", 520, 260, c =>
    {
        c.Oval(new Vector2(260, 130), new Vector2(250, 120), Green);
        // The notch is not cut out but painted in the pond's own water colour, #4DD0E1. Change one
        // colour without the other, or put the pad on another background, and the wedge will show.
        c.Poly(Color.Html("#4DD0E1"), new Vector2(260, 130), new Vector2(200, 250), new Vector2(320, 250));
        c.Line(new Vector2(260, 130), new Vector2(60, 120), 6, GreenDark);
        c.Line(new Vector2(260, 130), new Vector2(440, 80), 6, GreenDark);
    });

    public static Sprite Frog => TaskArt.Paint("pond/frog", 440, 400, c =>
    {
        var body = Color.Html("#9CCC65");
        c.Oval(new Vector2(220, 130), new Vector2(190, 120), body);
        foreach (float x in new[] { 60f, 380f }) c.Oval(new Vector2(x, 40), new Vector2(70, 34), body);
        c.Oval(new Vector2(220, 270), new Vector2(170, 110), body);
        // Each eye is stacked from the outside in: a body-coloured lump, the white, then the
        // pupil. Another order would bury the smaller discs.
        foreach (float x in new[] { 130f, 310f }) { c.Disc(new Vector2(x, 340), 54, body); c.Disc(new Vector2(x, 345), 36, Color.white); c.Disc(new Vector2(x, 340), 20, Color.Html("#263238")); }
        c.Oval(new Vector2(220, 120), new Vector2(110, 70), Color.Html("#F1F8E9"));
    });

    public static Sprite Smile(bool happy) => TaskArt.Paint("pond/smile" + happy, 220, 110, c =>
    {
        var ink = Color.Html("#33691E");
        // Both mouths are a band 8 pixels either side of a circle of radius 80. The happy one is
        // centred at y 110 and keeps what lies below y 80, so it dips to about y 30. The sad one
        // is centred at y -20 and keeps what lies above y 40, so it arches up to about y 60.
        if (happy) c.Fill(p => MathF.Max(MathF.Abs(Sdf.Circle(p, new Vector2(110, 110), 80)) - 8, p.Y - 80), ink, new Rect(20, 10, 180, 100));
        else c.Fill(p => MathF.Max(MathF.Abs(Sdf.Circle(p, new Vector2(110, -20), 80)) - 8, 40 - p.Y), ink, new Rect(20, 30, 180, 80));
    });

    /// <summary>The frog's spots, painted back on with the brush.</summary>
    public static Sprite Spots => TaskArt.Paint("pond/spots", 360, 300, c =>
    {
        var dark = GreenDark.WithAlpha(0.95f);
        foreach (var (x, y, r) in new[] { (60f, 200f, 34f), (150f, 240f, 26f), (260f, 220f, 36f), (320f, 130f, 26f), (90f, 90f, 30f), (200f, 70f, 34f), (180f, 150f, 22f) })
            c.Disc(new Vector2(x, y), r, dark);
        // A faint yellow-green wash over the whole patch; coming last, it tints the spots as well
        // as the skin between them.
        c.Oval(new Vector2(180, 150), new Vector2(170, 140), Color.Html("#CDDC39").WithAlpha(0.25f));
    });

    /// <summary>
    /// These are the log's leaves under their "wood/leaf" keys, so editing them there changes the
    /// pond too.
    /// </summary>
    public static Sprite Leaf(int kind) => WoodArt.Leaf(kind);

    public static Sprite Crown(int kind) => TaskArt.Paint("pond/crown" + kind, 240, 150, c =>
    {
        var gold = kind switch { 0 => Color.Html("#FFC107"), 1 => Color.Html("#E0E0E0"), _ => Color.Html("#F06292") };
        c.Poly(gold, new Vector2(20, 20), new Vector2(220, 20), new Vector2(230, 130), new Vector2(170, 70), new Vector2(120, 140), new Vector2(70, 70), new Vector2(10, 130));
        // The jewels turn white only for kind 2, the pink crown; kinds 0 and 1 get red ones.
        foreach (float x in new[] { 70f, 120f, 170f }) c.Disc(new Vector2(x, 40), 12, kind == 2 ? Color.white : Color.Html("#E53935"));
    });
}
