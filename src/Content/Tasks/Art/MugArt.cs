/*
 * Builds the sprites for a mug, its loose handle, and the marks and prints that go on it. Most are
 * painted here through TaskArt.Paint, while the crack is borrowed from PlaneArt. The pieces are
 * separate pictures, so whoever places them decides how they line up.
 */
namespace Content.Tasks;

/// <summary>The Mug level's pictures: a big mug whose handle fell off, its crack, rings of old coffee and prints.</summary>
static class MugArt
{
    static readonly Color Blue = Color.Html("#5C6BC0"), BlueDark = Color.Html("#3949AB");

    public static Sprite Mug => TaskArt.Paint("mug/body", 520, 560, c =>
    {
        c.Box(new Vector2(260, 270), new Vector2(230, 250), 40, Blue);
        c.Oval(new Vector2(260, 512), new Vector2(230, 40), BlueDark);
        // This inner oval is 25 pixels narrower on each side than the one beneath, and what stays
        // visible of that one becomes the rim.
        c.Oval(new Vector2(260, 512), new Vector2(205, 28), Color.Html("#5D4037"));
        c.Line(new Vector2(70, 460), new Vector2(70, 100), 16, Color.white.WithAlpha(0.35f));
    });

    /// <summary>
    /// Half a ring: the band lies 26 pixels either side of the ellipse's edge, and 20 - p.X cuts
    /// away everything left of x 20, where the handle meets the mug.
    /// </summary>
    public static Sprite Handle => TaskArt.Paint("mug/handle", 180, 300, c =>
        c.Fill(p => MathF.Max(MathF.Abs(Sdf.Ellipse(p, new Vector2(20, 150), new Vector2(130, 120))) - 26, 20 - p.X), Blue, new Rect(0, 0, 180, 300)));

    public static Sprite Face(bool happy) => TaskArt.Paint("mug/face" + happy, 280, 210, c => c.Face(new Vector2(140, 110), 180, happy));

    /// <summary>
    /// The same sprite as the plane's crack, so a change to its shape or size shows in both levels.
    /// </summary>
    public static Sprite Crack => PlaneArt.Crack;

    /// <summary>
    /// Uses the crack's 460 by 70 canvas and runs between the same x values, 10 and 450, so it can
    /// lie exactly over the crack.
    /// </summary>
    public static Sprite Seam => TaskArt.Paint("mug/seam", 460, 70, c => c.Line(new Vector2(10, 35), new Vector2(450, 35), 10, Color.Html("#C5CAE9")));

    public static Sprite Rings => TaskArt.Paint("mug/rings", 400, 360, c =>
    {
        var coffee = Color.Html("#6D4C41").WithAlpha(0.85f);
        foreach (var (x, y, r) in new[] { (120f, 250f, 80f), (270f, 210f, 95f), (170f, 100f, 70f) })
        {
            c.Ring(new Vector2(x, y), r, 16, coffee);
            c.Disc(new Vector2(x, y), r * 0.6f, coffee.WithAlpha(0.35f));
        }
    });

    /// <summary>A print on the mug: a heart, a star or a smiling sun.</summary>
    public static Sprite Print(int kind) => TaskArt.Paint("mug/print" + kind, 240, 220, c =>
    {
        switch (kind)
        {
            case 0:
                c.Disc(new Vector2(85, 130), 55, Color.Html("#EF5350")); c.Disc(new Vector2(155, 130), 55, Color.Html("#EF5350"));
                // The triangle's top edge lies 20 pixels below the disc centres, inside the discs,
                // so the heart shows no seam.
                c.Poly(Color.Html("#EF5350"), new Vector2(38, 110), new Vector2(202, 110), new Vector2(120, 12));
                break;
            case 1:
                // Outer and inner corners alternate clockwise from the top; swapping two of them
                // would make the outline cross itself.
                c.Poly(Color.Html("#FFEB3B"), new Vector2(120, 215), new Vector2(146, 140), new Vector2(228, 138), new Vector2(162, 90), new Vector2(186, 10),
                    new Vector2(120, 58), new Vector2(54, 10), new Vector2(78, 90), new Vector2(12, 138), new Vector2(94, 140));
                break;
            default:
                c.Disc(new Vector2(120, 110), 60, Color.Html("#FFB300"));
                // Ten rays, 36 degrees apart, run from radius 70 to 100, clear of the disc's edge
                // at 60.
                for (int i = 0; i < 10; i++) { float a = i * MathF.PI / 5; c.Line(new Vector2(120 + MathF.Cos(a) * 70, 110 + MathF.Sin(a) * 70), new Vector2(120 + MathF.Cos(a) * 100, 110 + MathF.Sin(a) * 100), 10, Color.Html("#FFB300")); }
                break;
        }
    });
}
