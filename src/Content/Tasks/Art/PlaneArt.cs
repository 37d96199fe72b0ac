/*
 * Builds the sprites for a small plane and the parts that are mended or fitted onto it. The body
 * picture leaves places for the others, so its wing, window frame and nose hub have to agree with
 * the separate pictures and with the positions a level gives them. Crack is also used by MugArt.
 */
namespace Content.Tasks;

/// <summary>The Aeroplane level's pictures: a little plane with a face, its cracked wing, flat tyres, propeller and window.</summary>
static class PlaneArt
{
    static readonly Color Body = Color.Html("#E53935"), BodyDark = Color.Html("#B71C1C"), Wing = Color.Html("#FFCA28"), Glass = Color.Html("#81D4FA");

    /// <summary>The plane seen from the side, nose to the right, with no propeller and an empty window frame.</summary>
    public static Sprite Plane => TaskArt.Paint("plane/body", 900, 460, c =>
    {
        c.Poly(BodyDark, new Vector2(60, 330), new Vector2(150, 330), new Vector2(230, 230), new Vector2(90, 230));
        c.Box(new Vector2(440, 230), new Vector2(360, 95), 90, Body);
        c.Oval(new Vector2(790, 230), new Vector2(80, 80), Body);
        // WingMended repeats this half-size of 250 by 34 and the corner value 30; change both
        // together or the mended wing will no longer cover this one.
        c.Box(new Vector2(330, 190), new Vector2(250, 34), 30, Wing);
        c.Line(new Vector2(300, 150), new Vector2(290, 70), 14, Color.Html("#424242"));
        c.Line(new Vector2(760, 150), new Vector2(770, 70), 14, Color.Html("#424242"));
        // The frame's centre is 190 pixels right of and 35 above the canvas centre (450, 230), and
        // AeroplaneLevel places the window at the matching offset (1.9, 0.35).
        c.Box(new Vector2(640, 265), new Vector2(46, 34), 14, Color.Html("#5D4037"));
        c.Disc(new Vector2(862, 230), 20, Color.Html("#424242"));
        c.Line(new Vector2(150, 285), new Vector2(720, 290), 10, Color.white.WithAlpha(0.35f));
    });

    public static Sprite Face(bool happy) => TaskArt.Paint("plane/face" + happy, 200, 150, c => c.Face(new Vector2(100, 80), 120, happy));

    public static Sprite Crack => TaskArt.Paint("plane/crack", 460, 70, c =>
    {
        var ink = Color.Html("#3E2723");
        var pts = new[] { new Vector2(10, 35), new Vector2(80, 48), new Vector2(140, 22), new Vector2(220, 50), new Vector2(290, 20), new Vector2(370, 46), new Vector2(450, 30) };
        // Starts at 1 because each stroke joins a point to the one before it: seven points give
        // six strokes.
        for (int i = 1; i < pts.Length; i++) c.Line(pts[i - 1], pts[i], 9, ink);
    });

    public static Sprite WingMended => TaskArt.Paint("plane/wingmended", 520, 80, c =>
    {
        c.Box(new Vector2(260, 40), new Vector2(250, 34), 30, Wing);
        c.Line(new Vector2(30, 40), new Vector2(490, 40), 6, Color.white.WithAlpha(0.6f));
    });

    public static Sprite Tyre(bool full) => TaskArt.Paint("plane/tyre" + full, 160, 160, c =>
    {
        if (full)
        {
            c.Disc(new Vector2(80, 80), 72, Color.Html("#212121"));
            c.Disc(new Vector2(80, 80), 30, Color.Html("#BDBDBD"));
        }
        else
        {
            // The flat tyre is a squashed oval from y 4 to 84, kept low on the same canvas as the
            // full one, which spans y 8 to 152. Its centre is therefore 36 pixels lower than the
            // full tyre's.
            c.Oval(new Vector2(80, 44), new Vector2(76, 40), Color.Html("#424242"));
            c.Oval(new Vector2(80, 44), new Vector2(28, 18), Color.Html("#9E9E9E"));
        }
    });

    public static Sprite Propeller => TaskArt.Paint("plane/propeller", 90, 320, c =>
    {
        c.Oval(new Vector2(45, 240), new Vector2(26, 70), Color.Html("#6D4C41"));
        c.Oval(new Vector2(45, 80), new Vector2(26, 70), Color.Html("#6D4C41"));
        // The hub sits at the exact centre of the 90 by 320 canvas, and is drawn last to close the
        // gap between the blades from y 150 to 170.
        c.Disc(new Vector2(45, 160), 24, Color.Html("#FFCA28"));
    });

    public static Sprite Window => TaskArt.Paint("plane/window", 110, 90, c =>
    {
        c.Box(new Vector2(55, 45), new Vector2(46, 36), 16, Glass);
        c.Line(new Vector2(30, 30), new Vector2(60, 66), 8, Color.white.WithAlpha(0.7f));
    });

    public static Sprite Clouds => TaskArt.Paint("plane/clouds", 900, 240, c =>
    {
        // Two clouds of three overlapping puffs each, one around x 210 and one around x 720, in a
        // single picture.
        foreach (var (x, y, r) in new[] { (120f, 100f, 70f), (210f, 120f, 90f), (300f, 90f, 60f), (620f, 140f, 70f), (720f, 150f, 90f), (810f, 130f, 60f) })
            c.Disc(new Vector2(x, y), r, Color.white.WithAlpha(0.9f));
    });
}
