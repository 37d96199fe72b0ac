/*
 * Paints the open fridge and the things that belong on or in it, each as its own picture made by
 * TaskArt.Paint from Brush strokes laid back to front. The body has no face; Face is a separate
 * picture, narrow enough for the door at the same scale, and Grime is exactly as wide as the door.
 * Grime takes its random shapes from fixed seeds, so it repeats on each run.
 */
namespace Content.Tasks;

/// <summary>The Fridge level's pictures: an open fridge with a face on its door, grime, flies, a smell and food.</summary>
static class FridgeArt
{
    static readonly Color Shell = Color.Html("#E3F2FD"), Edge = Color.Html("#90A4AE"), Inside = Color.Html("#FFFDE7");

    public static Sprite Fridge => TaskArt.Paint("fridge/body", 760, 900, c =>
    {
        c.Box(new Vector2(500, 450), new Vector2(250, 440), 40, Shell);
        // The inside is 30 smaller than the shell on every side, which leaves the shell showing as
        // a wall. The shelves use the same half width of 220 to reach from wall to wall.
        c.Box(new Vector2(500, 450), new Vector2(220, 410), 24, Inside);
        foreach (float y in new[] { 300f, 520f, 720f }) c.Box(new Vector2(500, y), new Vector2(220, 8), 4, Edge);
        c.Box(new Vector2(500, 140), new Vector2(200, 90), 16, Color.Html("#B3E5FC"));
        // The open door is 880 high at the hinge, x 250, but only 780 at its free edge, x 20,
        // which gives the perspective. The hinge line comes last so that it covers the seam
        // between door and shell.
        c.Poly(Shell, new Vector2(250, 10), new Vector2(250, 890), new Vector2(20, 840), new Vector2(20, 60));
        c.Line(new Vector2(60, 360), new Vector2(60, 520), 16, Edge);
        c.Line(new Vector2(250, 10), new Vector2(250, 890), 6, Edge);
    });

    public static Sprite Face(bool happy) => TaskArt.Paint("fridge/face" + happy, 220, 170, c => c.Face(new Vector2(110, 90), 140, happy));

    public static Sprite Grime => TaskArt.Paint("fridge/grime", 230, 620, c =>
    {
        // The two blotches can reach y 294 and y 326 towards each other, so they may meet only in
        // a narrow strip; the speckles run over the full height and tie them together.
        c.Blotch(new Vector2(115, 450), new Vector2(105, 150), Color.Html("#9E9D24").WithAlpha(0.9f), 61, 10);
        c.Blotch(new Vector2(115, 170), new Vector2(105, 150), Color.Html("#827717").WithAlpha(0.9f), 62, 10);
        c.Speckle(new Vector2(115, 310), new Vector2(90, 280), 30, 7, Color.Html("#33691E"), 63);
    });

    public static Sprite Fly => TaskArt.Paint("fridge/fly", 110, 90, c =>
    {
        c.Oval(new Vector2(35, 62), new Vector2(26, 18), Color.white.WithAlpha(0.75f));
        c.Oval(new Vector2(75, 62), new Vector2(26, 18), Color.white.WithAlpha(0.75f));
        // Painted after the wings so that it covers their lower parts and they seem to grow from
        // its back.
        c.Oval(new Vector2(55, 40), new Vector2(26, 20), Color.Html("#37474F"));
        c.Disc(new Vector2(78, 44), 11, Color.Html("#263238"));
        c.Disc(new Vector2(82, 48), 4, Color.Html("#E53935"));
    });

    public static Sprite Smell => TaskArt.Paint("fridge/smell", 440, 300, c =>
    {
        var green = Color.Html("#7CB342").WithAlpha(0.8f);
        // Each of the three columns is six discs, 45 apart in height and swayed by a sine of up to
        // 26. With a diameter of 28 they never touch, so the smell reads as puffs, not as a line.
        foreach (float x in new[] { 80f, 220f, 360f })
            for (int i = 0; i < 6; i++)
                c.Disc(new Vector2(x + MathF.Sin(i * 1.2f) * 26, 30 + i * 45), 14, green);
    });

    public static Sprite Milk => TaskArt.Paint("fridge/milk", 120, 220, c =>
    {
        c.Box(new Vector2(60, 90), new Vector2(50, 85), 10, Color.white);
        // The carton's gable starts at y 175, the top of the box below (90 + 85), with the same
        // width.
        c.Poly(Color.white, new Vector2(10, 175), new Vector2(110, 175), new Vector2(60, 215));
        c.Box(new Vector2(60, 90), new Vector2(50, 30), 4, Color.Html("#42A5F5"));
    });

    public static Sprite Cheese => TaskArt.Paint("fridge/cheese", 200, 130, c =>
    {
        c.Poly(Color.Html("#FFCA28"), new Vector2(10, 10), new Vector2(190, 10), new Vector2(190, 90), new Vector2(10, 120));
        foreach (var (x, y, r) in new[] { (60f, 50f, 14f), (130f, 40f, 10f), (150f, 75f, 8f) }) c.Disc(new Vector2(x, y), r, Color.Html("#F9A825"));
    });

    public static Sprite Apple => TaskArt.Paint("fridge/apple", 130, 140, c =>
    {
        c.Disc(new Vector2(45, 60), 44, Color.Html("#E53935"));
        c.Disc(new Vector2(85, 60), 44, Color.Html("#E53935"));
        // The stem starts at y 100, in the dip where the two discs cross at about y 99.
        c.Line(new Vector2(65, 100), new Vector2(72, 132), 7, Color.Html("#5D4037"));
        c.Oval(new Vector2(92, 120), new Vector2(20, 10), Color.Html("#43A047"));
    });
}
