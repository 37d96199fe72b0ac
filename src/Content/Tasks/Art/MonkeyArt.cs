/*
 * Builds the sprites for a monkey and the things that sit on it, handing TaskArt.Paint a key, a
 * canvas size and a callback that draws. Coordinates are canvas pixels with y growing upwards, so
 * the head at y 540 stands above the belly at y 230. Within a callback later shapes cover earlier
 * ones, which makes the order of the statements part of the picture.
 */
namespace Content.Tasks;

/// <summary>The Monkey level's pictures: a monkey with a face, the bugs in its fur, mud, a banana and hats.</summary>
static class MonkeyArt
{
    static readonly Color Fur = Color.Html("#8D6E63"), FurDark = Color.Html("#5D4037"), Skin = Color.Html("#FFCCBC");

    public static Sprite Monkey => TaskArt.Paint("monkey/body", 640, 760, c =>
    {
        c.Line(new Vector2(520, 160), new Vector2(600, 380), 26, Fur);
        c.Oval(new Vector2(320, 230), new Vector2(190, 210), Fur);
        c.Oval(new Vector2(320, 210), new Vector2(120, 140), Skin);
        // The arms start inside the body oval and share its fur colour, so the joints do not show
        // even though they are drawn on top.
        c.Line(new Vector2(160, 300), new Vector2(70, 180), 50, Fur);
        c.Line(new Vector2(480, 300), new Vector2(570, 200), 50, Fur);
        foreach (float x in new[] { 100f, 540f }) c.Disc(new Vector2(x, 540), 70, Fur);
        foreach (float x in new[] { 100f, 540f }) c.Disc(new Vector2(x, 540), 40, Skin);
        // Drawn after the ears so that the head, spanning x 120 to 520, covers their inner edges
        // and they seem to grow from behind it.
        c.Disc(new Vector2(320, 540), 200, Fur);
        c.Oval(new Vector2(320, 500), new Vector2(150, 130), Skin);
    });

    /// <summary>
    /// The flag goes into the key too, giving "monkey/faceTrue" and "monkey/faceFalse", so the two
    /// moods never share a name.
    /// </summary>
    public static Sprite Face(bool happy) => TaskArt.Paint("monkey/face" + happy, 300, 240, c =>
    {
        c.Face(new Vector2(150, 130), 200, happy);
        c.Disc(new Vector2(135, 120), 6, FurDark);
        c.Disc(new Vector2(165, 120), 6, FurDark);
    });

    public static Sprite Bug => TaskArt.Paint("monkey/bug", 90, 90, c =>
    {
        var ink = Color.Html("#1B5E20");
        // Three pairs of legs fan out from the middle: i = -1 runs from y 31 to 28, i = 0 from 45
        // to 50, i = 1 from 59 to 72. They come first so the body oval hides their inner ends.
        for (int i = -1; i <= 1; i++) { c.Line(new Vector2(45, 45 + i * 14), new Vector2(8, 50 + i * 22), 5, ink); c.Line(new Vector2(45, 45 + i * 14), new Vector2(82, 50 + i * 22), 5, ink); }
        c.Oval(new Vector2(45, 40), new Vector2(22, 28), Color.Html("#43A047"));
        c.Disc(new Vector2(45, 72), 13, ink);
        c.Line(new Vector2(45, 14), new Vector2(45, 66), 3, ink);
    });

    public static Sprite Mud => TaskArt.Paint("monkey/mud", 320, 260, c =>
    {
        c.Blotch(new Vector2(160, 130), new Vector2(150, 120), Color.Html("#6D4C41").WithAlpha(0.95f), 51, 14);
        c.Speckle(new Vector2(160, 130), new Vector2(120, 90), 20, 8, Color.Html("#3E2723"), 52);
    });

    public static Sprite Banana => TaskArt.Paint("monkey/banana", 300, 160, c =>
    {
        // The absolute distance to a circle of radius 160, less 28, is negative between radii 132
        // and 188, which makes a band. Max with p.Y - 140 keeps only the part below y 140, leaving
        // a curve that hangs like a smile.
        c.Fill(p => MathF.Max(MathF.Abs(Sdf.Circle(p, new Vector2(150, 260), 160)) - 28, p.Y - 140), Color.Html("#FFEB3B"), new Rect(0, 0, 300, 160));
        c.Fill(p => MathF.Max(MathF.Abs(Sdf.Circle(p, new Vector2(150, 260), 176)) - 6, p.Y - 120), Color.Html("#FBC02D"), new Rect(0, 0, 300, 160));
        c.Box(new Vector2(284, 138), new Vector2(12, 9), 4, Color.Html("#6D4C41"));
    });

    /// <summary>
    /// Kinds 0 and 1 have their own shapes and any other number gets the cap, though its key still
    /// carries the number passed in.
    /// </summary>
    public static Sprite Hat(int kind) => TaskArt.Paint("monkey/hat" + kind, 300, 180, c =>
    {
        switch (kind)
        {
            case 0:
                c.Oval(new Vector2(150, 30), new Vector2(140, 24), Color.Html("#FBC02D"));
                c.Oval(new Vector2(150, 80), new Vector2(80, 70), Color.Html("#FBC02D"));
                c.Box(new Vector2(150, 44), new Vector2(82, 12), 4, Color.Html("#E53935"));
                break;
            case 1:
                c.Poly(Color.Html("#8E24AA"), new Vector2(40, 20), new Vector2(260, 20), new Vector2(150, 175));
                c.Disc(new Vector2(150, 170), 12, Color.Html("#FFEB3B"));
                c.Speckle(new Vector2(150, 70), new Vector2(60, 40), 8, 6, Color.Html("#FFEB3B"), 53);
                break;
            default:
                c.Box(new Vector2(150, 30), new Vector2(130, 18), 8, Color.Html("#1E88E5"));
                c.Oval(new Vector2(150, 70), new Vector2(100, 60), Color.Html("#1E88E5"));
                c.Disc(new Vector2(150, 130), 18, Color.white);
                break;
        }
    });
}
