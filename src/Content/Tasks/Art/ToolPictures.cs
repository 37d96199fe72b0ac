/*
 * Pairs each tool's sprite with the point and radius at which it works, so that code moving a tool
 * knows where it touches. Some tools are painted here on a shared 160 by 320 canvas and get their
 * tip from a pixel height through Tip. The others take a sprite from ToolArt and state the tip
 * directly in world units. A change to a drawing's lower end needs a matching change to its tip.
 */
namespace Content.Tasks;

/// <summary>A tool's picture and where its working end (the tip that touches and scratches) sits, in world units from its centre.</summary>
readonly record struct ToolPicture(Sprite Sprite, Vector2 Tip, float TipRadius);

/// <summary>The task levels' tools, each drawn upright with its working end at the bottom.</summary>
static class ToolPictures
{
    const int W = 160, H = 320;
    /// <summary>
    /// Turns a height on the canvas into an offset from the picture's centre, at 100 pixels to a
    /// world unit. Tip(90) gives (90 - 160) / 100 = -0.7, which is below the centre; x stays 0
    /// because these tools are drawn around x 80. The 2f keeps the sum in floating point.
    /// </summary>
    static Vector2 Tip(float yPixels) => new(0, (yPixels - H / 2f) / 100f);
    static readonly Color Wood = Color.Html("#A1887F"), WoodDark = Color.Html("#6D4C41"), Steel = Color.Html("#B0BEC5"), SteelDark = Color.Html("#78909C");

    /// <summary>
    /// Puts the tools' keys under "tool/" and fixes the canvas size that Tip relies on.
    /// </summary>
    static Sprite Paint(string key, Action<PixelCanvas> paint) => TaskArt.Paint("tool/" + key, W, H, paint);

    /// <summary>
    /// Expects fromY to be the upper end. The highlight is pulled in by 6 pixels at both ends,
    /// which works only when fromY is greater than toY; swapped, it would stick out past the
    /// handle.
    /// </summary>
    static void Handle(PixelCanvas c, float fromY, float toY, Color color)
    {
        c.Line(new Vector2(80, fromY), new Vector2(80, toY), 30, color);
        c.Line(new Vector2(74, fromY - 6), new Vector2(74, toY + 6), 6, Color.white.WithAlpha(0.35f));
    }

    /// <summary>
    /// The tint becomes part of the key, so sponges of different colours have different names. With
    /// no tint the null adds nothing, the key is plain "sponge", and the body falls back to yellow.
    /// </summary>
    public static ToolPicture Sponge(Color? tint = null) => new(Paint("sponge" + tint, c =>
    {
        var body = tint ?? Color.Html("#FFD54F");
        c.Box(new Vector2(80, 110), new Vector2(70, 90), 26, body);
        c.Box(new Vector2(80, 150), new Vector2(70, 30), 20, Color.Html("#66BB6A"));
        // The pores are the body colour blended 35 percent towards brown, so they suit any tint.
        c.Speckle(new Vector2(80, 85), new Vector2(55, 55), 16, 6, Color.Lerp(body, Color.Html("#8D6E63"), 0.35f), 3);
    }), Tip(90), 0.35f);

    public static ToolPicture Cloth() => new(Paint("cloth", c =>
    {
        var blue = Color.Html("#4FC3F7");
        c.Poly(blue, new Vector2(20, 60), new Vector2(140, 40), new Vector2(150, 170), new Vector2(90, 230), new Vector2(15, 190));
        for (int i = 0; i < 4; i++) c.Line(new Vector2(30 + i * 30, 60), new Vector2(40 + i * 28, 200), 5, Color.white.WithAlpha(0.5f));
    }), Tip(100), 0.4f);

    public static ToolPicture Sandpaper() => new(Paint("sandpaper", c =>
    {
        c.Box(new Vector2(80, 180), new Vector2(40, 70), 14, Wood);
        c.Box(new Vector2(80, 90), new Vector2(68, 40), 10, Color.Html("#FFB74D"));
        c.Speckle(new Vector2(80, 80), new Vector2(60, 26), 60, 2.5f, Color.Html("#E65100"), 5);
    }), Tip(70), 0.35f);

    /// <summary>
    /// The tip is given in world units because this picture comes from ToolArt and not from the
    /// canvas here; -1.4 lies well below the centre.
    /// </summary>
    public static ToolPicture PaintBrush(Color tint) => new(ToolArt.Sprite(ToolKind.Brush, W, tint), new Vector2(0, -1.4f), 0.3f);

    public static ToolPicture Tweezers() => new(ToolArt.Sprite(ToolKind.Tweezer, W), new Vector2(0, -1.5f), 0.22f);

    public static ToolPicture GlueTube() => new(ToolArt.Sprite(ToolKind.CreamTube, W, Color.Html("#FFF59D")), new Vector2(0, -1.4f), 0.2f);

    /// <summary>
    /// The one tool whose tip is off the middle line: it sits 0.25 to the left as well as 1.2 down.
    /// </summary>
    public static ToolPicture Duster() => new(ToolArt.Sprite(ToolKind.Toothbrush, W, Color.Html("#AB47BC")), new Vector2(-0.25f, -1.2f), 0.3f);

    public static ToolPicture Swatter() => new(Paint("swatter", c =>
    {
        Handle(c, 300, 130, Color.Html("#E53935"));
        var head = new Vector2(80, 75);
        c.Box(head, new Vector2(68, 60), 16, Color.Html("#EF5350"));
        // Seven lines each way: the upright ones reach 51 pixels from the middle and the level
        // ones 45, so the mesh stays inside the 68 by 60 half-size of the head.
        for (int i = -3; i <= 3; i++)
        {
            c.Line(head + new Vector2(i * 17, -52), head + new Vector2(i * 17, 52), 3, Color.Html("#B71C1C"));
            c.Line(head + new Vector2(-60, i * 15), head + new Vector2(60, i * 15), 3, Color.Html("#B71C1C"));
        }
    }), Tip(75), 0.45f);

    public static ToolPicture Syringe() => new(Paint("syringe", c =>
    {
        c.Box(new Vector2(80, 300), new Vector2(46, 8), 4, SteelDark);
        c.Line(new Vector2(80, 296), new Vector2(80, 230), 12, SteelDark);
        c.Box(new Vector2(80, 160), new Vector2(32, 72), 10, Color.white.WithAlpha(0.9f));
        // The blue filling is drawn over the barrel and is smaller on all sides, y 90 to 190
        // against 88 to 232, so a pale wall remains around it.
        c.Box(new Vector2(80, 140), new Vector2(28, 50), 8, Color.Html("#81D4FA"));
        for (int i = 0; i < 5; i++) c.Line(new Vector2(56, 110 + i * 18), new Vector2(70, 110 + i * 18), 3, SteelDark);
        c.Box(new Vector2(80, 84), new Vector2(14, 8), 3, SteelDark);
        // The needle ends at y 8 and the tip is set at y 12, or -1.48 units, so contact happens at
        // its very point.
        c.Line(new Vector2(80, 78), new Vector2(80, 8), 4, Steel);
    }), Tip(12), 0.2f);

    public static ToolPicture Dropper() => new(Paint("dropper", c =>
    {
        c.Oval(new Vector2(80, 270), new Vector2(38, 42), Color.Html("#EF5350"));
        c.Box(new Vector2(80, 160), new Vector2(24, 80), 12, Color.white.WithAlpha(0.85f));
        c.Box(new Vector2(80, 130), new Vector2(20, 46), 10, Color.Html("#AED581"));
        // The glass narrows from 48 pixels wide at y 82 to 8 at y 12; the tip at y 14 sits just
        // inside that mouth.
        c.Poly(Color.white.WithAlpha(0.85f), new Vector2(56, 82), new Vector2(104, 82), new Vector2(84, 12), new Vector2(76, 12));
    }), Tip(14), 0.22f);

    public static ToolPicture Pump() => new(Paint("pump", c =>
    {
        c.Line(new Vector2(40, 300), new Vector2(120, 300), 18, Color.Html("#212121"));
        c.Line(new Vector2(80, 300), new Vector2(80, 230), 10, Steel);
        c.Box(new Vector2(80, 160), new Vector2(34, 76), 12, Color.Html("#1E88E5"));
        c.Line(new Vector2(80, 84), new Vector2(80, 40), 12, Color.Html("#424242"));
        c.Box(new Vector2(80, 24), new Vector2(12, 16), 4, SteelDark);
    }), Tip(16), 0.25f);

    public static ToolPicture Shower() => new(Paint("shower", c =>
    {
        Handle(c, 300, 150, Color.Html("#90A4AE"));
        c.Oval(new Vector2(80, 100), new Vector2(64, 42), Color.Html("#CFD8DC"));
        c.OvalRim(new Vector2(80, 100), new Vector2(64, 42), 6, SteelDark);
        // Five jets spread as they fall: the outermost start 32 pixels from the middle and end 48
        // away. The tip at y 40 lies in the water below the head, so the spray does the touching.
        for (int i = -2; i <= 2; i++) c.Line(new Vector2(80 + i * 16, 60), new Vector2(80 + i * 24, 10), 6, Color.Html("#4FC3F7").WithAlpha(0.8f));
    }), Tip(40), 0.45f);

    public static ToolPicture Rake() => new(Paint("rake", c =>
    {
        Handle(c, 300, 120, Wood);
        c.Line(new Vector2(20, 110), new Vector2(140, 110), 12, Color.Html("#43A047"));
        // Seven tines step 18 pixels apart at the bar but 19 at the points, which splays them
        // slightly. The tip at y 50 is a little above their ends at y 30.
        for (int i = 0; i < 7; i++) c.Line(new Vector2(26 + i * 18, 110), new Vector2(22 + i * 19, 30), 6, Color.Html("#43A047"));
    }), Tip(50), 0.45f);

    public static ToolPicture Comb() => new(Paint("comb", c =>
    {
        Handle(c, 300, 150, Color.Html("#F06292"));
        c.Box(new Vector2(80, 140), new Vector2(70, 16), 8, Color.Html("#EC407A"));
        // Nine parallel teeth from x 18 to 142, spaced 15.5 pixels to fit under the 140-pixel bar.
        for (int i = 0; i < 9; i++) c.Line(new Vector2(18 + i * 15.5f, 128), new Vector2(18 + i * 15.5f, 50), 7, Color.Html("#EC407A"));
    }), Tip(70), 0.4f);

    public static ToolPicture Scrubber() => new(Paint("scrubber", c =>
    {
        Handle(c, 300, 140, Color.Html("#26A69A"));
        c.Box(new Vector2(80, 90), new Vector2(60, 44), 18, Color.Html("#80CBC4"));
        c.Box(new Vector2(80, 56), new Vector2(60, 12), 6, Color.Html("#004D40"));
    }), Tip(60), 0.4f);

    public static ToolPicture Hose() => new(Paint("hose", c =>
    {
        c.Line(new Vector2(120, 310), new Vector2(90, 180), 26, Color.Html("#43A047"));
        c.Box(new Vector2(80, 130), new Vector2(26, 56), 10, Color.Html("#FFB300"));
        c.Poly(Color.Html("#FFB300"), new Vector2(56, 80), new Vector2(104, 80), new Vector2(92, 46), new Vector2(68, 46));
        // Three jets leave the nozzle 8 pixels apart and end 26 apart; the tip at y 26 falls
        // within them.
        for (int i = -1; i <= 1; i++) c.Line(new Vector2(80 + i * 8, 40), new Vector2(80 + i * 26, 4), 7, Color.Html("#4FC3F7").WithAlpha(0.85f));
    }), Tip(26), 0.4f);
}
