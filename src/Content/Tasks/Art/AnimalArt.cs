/*
 * Paints the animal pictures from code instead of image files. Each picture hands TaskArt.Paint a
 * name, a size in pixels and a callback that draws with the Brush strokes, y pointing up; a later
 * stroke covers an earlier one, so the strokes run from back to front. Pictures that take a
 * parameter put it in the name, which keeps the variants apart. The three animals are drawn
 * without eyes or mouth, and Face supplies those separately, so one body can go with either mood.
 * Random-looking marks come from seeds, so they repeat on each run.
 */
namespace Content.Tasks;

/// <summary>The farm and zoo animals' pictures (Elephant, Cat, Cow), their sores, mud and trinkets.</summary>
static class AnimalArt
{
    public static Sprite Elephant => TaskArt.Paint("animal/elephant", 760, 700, c =>
    {
        // The ear is painted before the head: it spans x 210 to 450 and the head disc ends at x
        // 360, so just the part behind the head stays visible.
        var grey = Color.Html("#90A4AE");
        var dark = Color.Html("#607D8B");
        c.Oval(new Vector2(450, 270), new Vector2(280, 180), grey);
        foreach (float x in new[] { 260f, 360f, 540f, 640f }) c.Box(new Vector2(x, 90), new Vector2(48, 90), 20, grey);
        c.Line(new Vector2(720, 300), new Vector2(750, 200), 12, dark);
        c.Oval(new Vector2(330, 470), new Vector2(120, 160), dark);
        c.Disc(new Vector2(210, 470), 150, grey);
        // The trunk is two round-ended lines that share the point (80, 210), so the bend has no
        // gap. Move both ends together.
        c.Line(new Vector2(120, 390), new Vector2(80, 210), 64, grey);
        c.Line(new Vector2(80, 210), new Vector2(130, 150), 52, grey);
        foreach (float y in new[] { 330f, 280f, 230f }) c.Line(new Vector2(90, y), new Vector2(135, y - 8), 5, dark);
    });

    public static Sprite Cat => TaskArt.Paint("animal/cat", 640, 700, c =>
    {
        var fur = Color.Html("#FFB74D");
        var stripe = Color.Html("#F57C00");
        // The tail is a ring: the distance to a circle of radius 110, made absolute, less 22 gives
        // a band 44 wide. Its outer edge reaches 132 from (540, 160), which is x 672, so the
        // rectangle stops at the picture's right edge, 640. The body oval drawn next hides the
        // left part of the band.
        c.Fill(p => MathF.Abs(Sdf.Circle(p, new Vector2(540, 160), 110)) - 22, fur, new Rect(400, 20, 240, 280));
        c.Oval(new Vector2(320, 200), new Vector2(210, 180), fur);
        foreach (float x in new[] { 230f, 410f }) c.Oval(new Vector2(x, 40), new Vector2(60, 36), fur);
        // The ears come before the head so that its disc covers their inner base corners. The
        // second is the first mirrored about x 320, the head's centre: 150 becomes 490 and 190
        // becomes 450.
        c.Poly(fur, new Vector2(150, 600), new Vector2(190, 690), new Vector2(250, 590));
        c.Poly(fur, new Vector2(490, 600), new Vector2(450, 690), new Vector2(390, 590));
        c.Disc(new Vector2(320, 500), 190, fur);
        for (int i = 0; i < 3; i++) c.Line(new Vector2(250 + i * 70, 680), new Vector2(260 + i * 70, 620), 16, stripe);
        c.Oval(new Vector2(320, 200), new Vector2(110, 110), Color.Html("#FFE0B2"));
    });

    public static Sprite Cow => TaskArt.Paint("animal/cow", 800, 640, c =>
    {
        var white = Color.Html("#FAFAFA");
        var patch = Color.Html("#424242");
        c.Box(new Vector2(380, 260), new Vector2(270, 140), 110, white);
        foreach (float x in new[] { 180f, 290f, 480f, 580f }) c.Box(new Vector2(x, 90), new Vector2(34, 90), 14, white);
        // The hooves reuse the x positions of the legs above and must be drawn after them; a leg
        // moved in one list has to move in the other.
        foreach (float x in new[] { 180f, 290f, 480f, 580f }) c.Box(new Vector2(x, 20), new Vector2(34, 18), 8, patch);
        // Blotch may overshoot its box a little: here r is 70 * 0.55 = 38.5, centres stay within
        // 31.5 vertically and a disc grows to at most 1.1 * r, so the patch reaches about 74 from
        // its centre, still inside the body. A larger box could spill over the outline.
        c.Blotch(new Vector2(300, 300), new Vector2(90, 70), patch, 81, 6);
        c.Blotch(new Vector2(520, 220), new Vector2(70, 60), patch, 82, 6);
        c.Line(new Vector2(640, 300), new Vector2(720, 220), 10, white);
        c.Disc(new Vector2(165, 420), 145, white);
        // The horns are mirrored about x 165, the head's centre. Unlike the cat's ears they are
        // painted over the head, so their bases show.
        c.Poly(Color.Html("#FFE082"), new Vector2(70, 520), new Vector2(40, 610), new Vector2(110, 540));
        c.Poly(Color.Html("#FFE082"), new Vector2(260, 520), new Vector2(290, 610), new Vector2(220, 540));
        c.Oval(new Vector2(165, 320), new Vector2(105, 65), Color.Html("#F8BBD0"));
        c.Disc(new Vector2(130, 310), 12, Color.Html("#AD1457"));
        c.Disc(new Vector2(200, 310), 12, Color.Html("#AD1457"));
    });

    /// <summary>
    /// The drawing depends on the mood alone; who only enters the name, giving each animal its own
    /// entry. At size 170 the happy cheeks reach about 105 from the centre, which fits the 260 wide
    /// picture.
    /// </summary>
    public static Sprite Face(string who, bool happy) => TaskArt.Paint("animal/face/" + who + happy, 260, 200, c => c.Face(new Vector2(130, 110), 170, happy));

    /// <summary>
    /// The seed picks the shape and is also part of the name. The speckles use seed + 1 so their
    /// places do not follow the same random sequence as the discs. The blotch reaches at most about
    /// 127 above or below its centre, just within the height of 260.
    /// </summary>
    public static Sprite Mud(int seed) => TaskArt.Paint("animal/mud" + seed, 380, 260, c =>
    {
        c.Blotch(new Vector2(190, 130), new Vector2(180, 120), Color.Html("#795548").WithAlpha(0.95f), seed, 16);
        c.Speckle(new Vector2(190, 130), new Vector2(150, 90), 24, 9, Color.Html("#4E342E"), seed + 1);
    });

    public static Sprite Sore => TaskArt.Paint("animal/sore", 120, 100, c =>
    {
        c.Oval(new Vector2(60, 50), new Vector2(52, 40), Color.Html("#EF5350").WithAlpha(0.85f));
        c.Oval(new Vector2(60, 50), new Vector2(30, 22), Color.Html("#C62828").WithAlpha(0.9f));
    });

    public static Sprite Bandage => TaskArt.Paint("animal/bandage", 200, 90, c =>
    {
        c.Box(new Vector2(100, 45), new Vector2(92, 36), 24, Color.Html("#FFE0B2"));
        c.Box(new Vector2(100, 45), new Vector2(34, 30), 8, Color.Html("#FFCCBC"));
        // Dots have a radius of at most 1.4 * 3 = 4.2 and centres within 26 by 22, so they stay on
        // the pad of 34 by 30.
        c.Speckle(new Vector2(100, 45), new Vector2(26, 22), 8, 3, Color.Html("#D7CCC8"), 83);
    });

    public static Sprite Bell => TaskArt.Paint("animal/bell", 140, 150, c =>
    {
        c.Box(new Vector2(70, 140), new Vector2(60, 8), 4, Color.Html("#C62828"));
        // Taking the larger of the two distances keeps only what lies in both shapes: inside the
        // circle and above y 34. That cuts the dome flat, and the rim, from y 26 to 54, then
        // covers the cut.
        c.Fill(p => MathF.Max(Sdf.Circle(p, new Vector2(70, 70), 56), 34 - p.Y), Color.Html("#FFC107"), new Rect(10, 10, 120, 130));
        c.Box(new Vector2(70, 40), new Vector2(60, 14), 6, Color.Html("#FFA000"));
        c.Disc(new Vector2(70, 22), 14, Color.Html("#795548"));
    });

    /// <summary>
    /// The colour's text is part of the name, so bows of different colours do not share one. The
    /// knot is the same colour taken a quarter of the way to black.
    /// </summary>
    public static Sprite Bow(Color colour) => TaskArt.Paint("animal/bow" + colour, 180, 110, c =>
    {
        c.Poly(colour, new Vector2(90, 55), new Vector2(10, 100), new Vector2(10, 10));
        c.Poly(colour, new Vector2(90, 55), new Vector2(170, 100), new Vector2(170, 10));
        c.Disc(new Vector2(90, 55), 20, Color.Lerp(colour, Color.black, 0.25f));
    });

    public static Sprite Burr => TaskArt.Paint("animal/burr", 90, 90, c =>
    {
        // Ten spines, 36 degrees apart, run from the centre out to 40; the disc drawn afterwards
        // hides the first 24 of each.
        for (int i = 0; i < 10; i++) { float a = i * MathF.PI / 5; c.Line(new Vector2(45, 45), new Vector2(45 + MathF.Cos(a) * 40, 45 + MathF.Sin(a) * 40), 5, Color.Html("#827717")); }
        c.Disc(new Vector2(45, 45), 24, Color.Html("#9E9D24"));
    });

    public static Sprite Hay => TaskArt.Paint("animal/hay", 260, 140, c =>
    {
        c.Oval(new Vector2(130, 60), new Vector2(120, 50), Color.Html("#FDD835"));
        // The tips close up slightly, 19 apart against 20 at the foot, so the first straw leans
        // right by 10 and the last left by 1. The height cycles through 130, 110 and 90.
        for (int i = 0; i < 12; i++) c.Line(new Vector2(20 + i * 20, 30), new Vector2(30 + i * 19, 130 - (i % 3) * 20), 5, Color.Html("#F9A825"));
    });

    /// <summary>A blanket or cushion in three looks, for the choices.</summary>
    public static Sprite Cushion(int kind) => TaskArt.Paint("animal/cushion" + kind, 520, 160, c =>
    {
        // Kinds 0 to 2 have their own colour; 3 and any other value fall to brown.
        var colour = kind switch { 0 => Color.Html("#7E57C2"), 1 => Color.Html("#26A69A"), 2 => Color.Html("#EF5350"), _ => Color.Html("#8D6E63") };
        c.Box(new Vector2(260, 80), new Vector2(250, 70), 60, colour);
        // Only kind 3 gets speckles. Every other kind gets the five pale dots, at x 70, 165, 260,
        // 355 and 450.
        if (kind == 3) c.Speckle(new Vector2(260, 80), new Vector2(220, 50), 30, 10, Color.Html("#5D4037"), 84);
        else for (int i = 0; i < 5; i++) c.Disc(new Vector2(70 + i * 95, 80), 14, Color.white.WithAlpha(0.6f));
    });

    /// <summary>
    /// Passes straight through to the monkey's hats, so the meaning of kind is decided there and a
    /// change to those hats shows here too.
    /// </summary>
    public static Sprite Hat(int kind) => MonkeyArt.Hat(kind);
}
