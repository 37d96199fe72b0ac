/*
 * Builds the sprites for a teacup, the things put in it, and the foam and patterns that go over
 * it. The cup is layered from back to front: saucer, handle, bowl, then the tea surface and rim.
 * Foam and Pattern are drawn on smaller canvases than the cup and have to be positioned over its
 * belly by the caller.
 */
namespace Content.Tasks;

/// <summary>The TeaCup level's pictures: a pink teacup on its saucer, soap foam, a tea bag, lemon and patterns.</summary>
static class TeaArt
{
    static readonly Color Pink = Color.Html("#F8BBD0"), PinkDark = Color.Html("#EC407A"), Tea = Color.Html("#BF6D2E");

    public static Sprite Cup => TaskArt.Paint("tea/cup", 660, 460, c =>
    {
        c.Oval(new Vector2(300, 50), new Vector2(290, 44), Color.Html("#FCE4EC"));
        c.OvalRim(new Vector2(300, 50), new Vector2(290, 44), 8, PinkDark);
        // A full ring drawn before the bowl, whose right side then hides the inner part and leaves
        // a handle.
        c.Ring(new Vector2(545, 270), 70, 30, Pink);
        // An ellipse centred at y 330 and cut off at y 360, which gives a round bottom at y 80 and
        // a flat top. The rim ovals are centred on that same y 360 and hide the straight cut.
        c.Fill(p => MathF.Max(Sdf.Ellipse(p, new Vector2(300, 330), new Vector2(230, 250)), p.Y - 360), Pink, new Rect(60, 70, 480, 300));
        c.Oval(new Vector2(300, 360), new Vector2(230, 44), Color.Html("#F48FB1"));
        c.Oval(new Vector2(300, 362), new Vector2(205, 32), Tea);
        c.OvalRim(new Vector2(300, 360), new Vector2(230, 44), 8, PinkDark);
    });

    public static Sprite Face(bool happy) => TaskArt.Paint("tea/face" + happy, 240, 180, c => c.Face(new Vector2(120, 95), 150, happy));

    /// <summary>The soap foam painted on: white bubbles over the cup's outside.</summary>
    public static Sprite Foam => TaskArt.Paint("tea/foam", 460, 280, c =>
    {
        c.Blotch(new Vector2(230, 140), new Vector2(220, 130), Color.white.WithAlpha(0.92f), 41, 16);
        // The fixed seed puts the bubbles in the same places on each painting. The draws are used
        // in the order x, y, radius, so an added or reordered call moves the bubbles that follow.
        var rng = new Random(42);
        for (int i = 0; i < 20; i++)
        {
            var at = new Vector2(40 + (float)rng.NextDouble() * 380, 30 + (float)rng.NextDouble() * 220);
            // The radius runs from 10 up to just under 24, while centres stay within x 40 to 420
            // and y 30 to 250, which keeps the rings on the canvas.
            c.Ring(at, 10 + (float)rng.NextDouble() * 14, 3, Color.Html("#B3E5FC"));
        }
    });

    public static Sprite TeaBag => TaskArt.Paint("tea/bag", 130, 260, c =>
    {
        c.Line(new Vector2(65, 250), new Vector2(65, 150), 4, Color.Html("#9E9E9E"));
        c.Box(new Vector2(65, 245), new Vector2(34, 14), 4, Color.Html("#FFCA28"));
        c.Box(new Vector2(65, 80), new Vector2(52, 70), 12, Color.Html("#F5F5DC"));
        c.Box(new Vector2(65, 80), new Vector2(40, 56), 10, Color.Html("#A1887F"));
    });

    public static Sprite Lemon => TaskArt.Paint("tea/lemon", 150, 150, c =>
    {
        c.Disc(new Vector2(75, 75), 68, Color.Html("#FDD835"));
        c.Disc(new Vector2(75, 75), 56, Color.Html("#FFF59D"));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            // Eight spokes, 45 degrees apart, stop at radius 52, just inside the pale flesh of
            // radius 56.
            c.Line(new Vector2(75, 75), new Vector2(75 + MathF.Cos(a) * 52, 75 + MathF.Sin(a) * 52), 4, Color.Html("#FDD835"));
        }
    });

    /// <summary>A pattern painted over the cup's belly: flowers, dots or stripes.</summary>
    public static Sprite Pattern(int kind) => TaskArt.Paint("tea/pattern" + kind, 420, 200, c =>
    {
        switch (kind)
        {
            case 0:
                foreach (var x in new[] { 80f, 210f, 340f })
                {
                    // Five petals, 72 degrees apart, with centres 22 pixels out; the first lies
                    // directly to the right. With a radius of 16 they overlap, and the yellow disc
                    // drawn next covers the small hole left in the middle.
                    for (int p = 0; p < 5; p++) { float a = p * MathF.PI * 2 / 5; c.Disc(new Vector2(x + MathF.Cos(a) * 22, 100 + MathF.Sin(a) * 22), 16, Color.white); }
                    c.Disc(new Vector2(x, 100), 12, Color.Html("#FFD54F"));
                }
                break;
            case 1:
                c.Speckle(new Vector2(210, 100), new Vector2(190, 80), 24, 12, Color.Html("#7E57C2"), 43);
                break;
            default:
                // The stripes are centred at y 30, 76, 122 and 168, each 18 pixels tall.
                for (int i = 0; i < 4; i++) c.Box(new Vector2(210, 30 + i * 46), new Vector2(195, 9), 4, Color.Html("#29B6F6"));
                break;
        }
    });
}
