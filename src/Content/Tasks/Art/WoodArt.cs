/*
 * Builds the sprites for a log, the things that spoil it, and the finishes that go over it. Log,
 * Varnish and Mended repeat the same rounded body size as plain numbers, so a change to the log's
 * shape has to be made in all three. Leaf is also used by PondArt.
 */
namespace Content.Tasks;

/// <summary>The Wood level's pictures: a log with a face, its leaves, worm holes, moss and varnish.</summary>
static class WoodArt
{
    static readonly Color Bark = Color.Html("#8D6E63"), BarkDark = Color.Html("#5D4037"), Ring = Color.Html("#D7B48A");

    /// <summary>The log: a long rounded body with bark lines and a cut end showing its rings.</summary>
    public static Sprite Log(bool shiny) => TaskArt.Paint("wood/log" + shiny, 760, 440, c =>
    {
        c.Box(new Vector2(360, 220), new Vector2(330, 170), 150, shiny ? Color.Html("#A1887F") : Bark);
        // Six slanting bark lines, 95 pixels apart. The two remainders vary their ends so they do
        // not look ruled: i = 5 starts at y 130 and stops at y 290.
        for (int i = 0; i < 6; i++)
            c.Line(new Vector2(90 + i * 95, 100 + (i % 2) * 30), new Vector2(140 + i * 95, 330 - (i % 3) * 20), 10, BarkDark.WithAlpha(0.6f));
        // Painted after the bark lines so that the cut end covers the last ones where they run
        // into it.
        c.Oval(new Vector2(660, 220), new Vector2(90, 168), Ring);
        // Ring r has radii 20r by 38r, so the largest, 80 by 152, still fits inside the 90 by 168
        // cut end.
        for (int r = 1; r <= 4; r++) c.OvalRim(new Vector2(660, 220), new Vector2(20 * r, 38 * r), 5, BarkDark.WithAlpha(0.5f));
        if (shiny)
        {
            c.Line(new Vector2(120, 340), new Vector2(520, 350), 22, Color.white.WithAlpha(0.45f));
            c.Line(new Vector2(160, 310), new Vector2(360, 315), 10, Color.white.WithAlpha(0.35f));
        }
    });

    public static Sprite Face(bool happy) => TaskArt.Paint("wood/face" + happy, 260, 200, c => c.Face(new Vector2(130, 110), 170, happy));

    public static Sprite Leaf(int kind) => TaskArt.Paint("wood/leaf" + kind, 150, 110, c =>
    {
        // Kind 0 is orange, 1 is red, and any other number is yellow.
        var colour = kind switch { 0 => Color.Html("#FB8C00"), 1 => Color.Html("#E53935"), _ => Color.Html("#FDD835") };
        c.Poly(colour, new Vector2(10, 55), new Vector2(60, 100), new Vector2(140, 70), new Vector2(120, 25), new Vector2(50, 12));
        // The vein is the leaf's own colour darkened by 35 percent, so it follows any change to
        // the colours above.
        c.Line(new Vector2(14, 55), new Vector2(128, 52), 5, Color.Lerp(colour, Color.black, 0.35f));
    });

    public static Sprite Hole => TaskArt.Paint("wood/hole", 110, 90, c =>
    {
        c.Oval(new Vector2(55, 45), new Vector2(46, 36), BarkDark);
        c.Oval(new Vector2(55, 42), new Vector2(30, 22), Color.Html("#3E2723"));
        c.Disc(new Vector2(70, 40), 7, Color.Html("#FFF59D"));
    });

    public static Sprite Sparkle => TaskArt.Paint("wood/sparkle", 140, 140, c =>
    {
        c.Line(new Vector2(70, 10), new Vector2(70, 130), 14, Color.white);
        c.Line(new Vector2(10, 70), new Vector2(130, 70), 14, Color.white);
        c.Disc(new Vector2(70, 70), 24, TaskArt.Gold);
    });

    public static Sprite Moss => TaskArt.Paint("wood/moss", 420, 260, c =>
    {
        // The specks that follow use smaller radii, 170 by 90 against 200 by 120, to stay within
        // the patch.
        c.Blotch(new Vector2(210, 130), new Vector2(200, 120), Color.Html("#7CB342"), 21, 18);
        c.Speckle(new Vector2(210, 130), new Vector2(170, 90), 40, 8, Color.Html("#33691E"), 22);
    });

    /// <summary>The varnish coat: a warm, see-through gloss over the whole log.</summary>
    public static Sprite Varnish => TaskArt.Paint("wood/varnish", 700, 380, c =>
    {
        // The body size matches the log's, but here it is centred on the canvas, while the log's
        // body sits 20 pixels left of its picture's centre. Placing both pictures at the same
        // point would leave the coat slightly to the right.
        c.Box(new Vector2(350, 190), new Vector2(330, 170), 150, Color.Html("#FFB300").WithAlpha(0.45f));
        c.Line(new Vector2(120, 300), new Vector2(560, 310), 20, Color.white.WithAlpha(0.5f));
    });

    /// <summary>
    /// Keeps the log's 760 by 440 canvas and its coordinates, so it can take the log's place
    /// without a jump. The happy face is painted in and needs no separate sprite.
    /// </summary>
    public static Sprite Mended => TaskArt.Paint("wood/mended", 760, 440, c =>
    {
        c.Box(new Vector2(360, 220), new Vector2(330, 170), 150, Color.Html("#BC8F62"));
        c.Oval(new Vector2(660, 220), new Vector2(90, 168), Ring);
        for (int r = 1; r <= 4; r++) c.OvalRim(new Vector2(660, 220), new Vector2(20 * r, 38 * r), 5, BarkDark.WithAlpha(0.5f));
        c.Line(new Vector2(120, 340), new Vector2(520, 350), 22, Color.white.WithAlpha(0.5f));
        c.Face(new Vector2(330, 210), 190, true);
    });
}
