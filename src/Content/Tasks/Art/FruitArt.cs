/*
 * Paints the apple and the football with their separate overlays: face, dirt, holes and stem for
 * the one, tear, patch and stripe for the other. Each picture goes through TaskArt.Paint with a
 * name, a size and Brush strokes laid from back to front, and parameters are added to the name.
 * Ball draws its full and flat forms with the same patch code, changing only the outline, the
 * centre and a vertical squash.
 */
namespace Content.Tasks;

/// <summary>The Apple and Football levels' pictures: a red apple with holes, its stem and leaf; a football, flat and round, with patches.</summary>
static class FruitArt
{
    public static Sprite Apple => TaskArt.Paint("fruit/apple", 620, 600, c =>
    {
        var red = Color.Html("#E53935");
        c.Disc(new Vector2(220, 270), 210, red);
        c.Disc(new Vector2(400, 270), 210, red);
        // Two discs alone would leave a notch below, since they cross at about y 80; this oval
        // fills it and makes the bottom rounder. The dark oval next covers the dip at the top,
        // near y 460.
        c.Oval(new Vector2(310, 180), new Vector2(250, 170), red);
        c.Oval(new Vector2(310, 470), new Vector2(60, 26), Color.Html("#B71C1C"));
        c.Line(new Vector2(150, 420), new Vector2(120, 300), 24, Color.white.WithAlpha(0.4f));
    });

    public static Sprite Face(bool happy) => TaskArt.Paint("fruit/applefaces" + happy, 300, 220, c => c.Face(new Vector2(150, 115), 190, happy));

    public static Sprite Dirt => TaskArt.Paint("fruit/dirt", 420, 300, c =>
    {
        // Reaches at most about 208 by 148 from the centre, so the dirt just fits its 420 by 300
        // picture; a larger box would be cut off at the edges.
        c.Blotch(new Vector2(210, 150), new Vector2(200, 140), Color.Html("#8D6E63").WithAlpha(0.9f), 111, 14);
        c.Speckle(new Vector2(210, 150), new Vector2(170, 110), 30, 7, Color.Html("#5D4037"), 112);
    });

    public static Sprite Hole => TaskArt.Paint("fruit/hole", 100, 100, c =>
    {
        // The pale disc is left showing as a ring 16 wide around the dark one, like flesh around a
        // hole.
        c.Disc(new Vector2(50, 50), 40, Color.Html("#FFF3E0"));
        c.Disc(new Vector2(50, 50), 24, Color.Html("#6D4C41"));
    });

    public static Sprite Stem => TaskArt.Paint("fruit/stem", 220, 200, c =>
    {
        c.Line(new Vector2(80, 10), new Vector2(100, 160), 22, Color.Html("#5D4037"));
        c.Poly(Color.Html("#43A047"), new Vector2(100, 140), new Vector2(160, 195), new Vector2(215, 150), new Vector2(160, 110));
        c.Line(new Vector2(105, 143), new Vector2(205, 152), 5, Color.Html("#1B5E20"));
    });

    public static Sprite Ball(bool full) => TaskArt.Paint("fruit/ball" + full, 560, 560, c =>
    {
        var white = Color.Html("#FAFAFA");
        var ink = Color.Html("#263238");
        if (full) c.Disc(new Vector2(280, 280), 270, white);
        else c.Oval(new Vector2(280, 160), new Vector2(275, 150), Color.Html("#E0E0E0"));
        var centre = full ? new Vector2(280, 290) : new Vector2(280, 170);
        // Scales heights only, so the flat ball's patches keep their width but are a little over
        // half as tall.
        var squash = full ? 1f : 0.55f;
        // Draws a pentagon whose first corner points straight up, the others 72 degrees apart. For
        // the full ball, radius 70 puts that corner at (280, 360); for the flat one at (280,
        // 208.5). Inside Ball this local function hides the Patch picture below.
        void Patch(Vector2 at, float r) => c.Poly(ink, Enumerable.Range(0, 5).Select(i =>
            at + new Vector2(MathF.Cos(MathF.PI / 2 + i * MathF.PI * 2 / 5) * r, MathF.Sin(MathF.PI / 2 + i * MathF.PI * 2 / 5) * r * squash)).ToArray());
        Patch(centre, 70);
        // These angles are the directions of the middle pentagon's corners, so each outer patch
        // faces one. They reach 200 + 50 from the middle patch's centre: y 540 on the full ball,
        // whose top is 550.
        foreach (float a in new[] { 18f, 90f, 162f, 234f, 306f })
        {
            float rad = a * MathF.PI / 180;
            Patch(centre + new Vector2(MathF.Cos(rad) * 200, MathF.Sin(rad) * 200 * squash), 50);
        }
    });

    public static Sprite Tear => TaskArt.Paint("fruit/tear", 130, 110, c =>
    {
        c.Poly(Color.Html("#795548"), new Vector2(10, 60), new Vector2(50, 100), new Vector2(70, 70), new Vector2(120, 90), new Vector2(100, 30), new Vector2(60, 40), new Vector2(30, 10));
    });

    public static Sprite Patch => TaskArt.Paint("fruit/patch", 150, 130, c =>
    {
        c.Box(new Vector2(75, 65), new Vector2(66, 56), 26, Color.Html("#FFCA28"));
        c.Ring(new Vector2(75, 65), 40, 5, Color.Html("#F57F17"));
    });

    /// <summary>A band painted round the ball in team colours.</summary>
    public static Sprite Stripe(int kind) => TaskArt.Paint("fruit/stripe" + kind, 540, 130, c =>
    {
        // 0 is blue and 1 green; any other value gives red.
        var colour = kind switch { 0 => Color.Html("#1E88E5"), 1 => Color.Html("#43A047"), _ => Color.Html("#E53935") };
        c.Box(new Vector2(270, 65), new Vector2(262, 40), 36, colour.WithAlpha(0.85f));
        c.Box(new Vector2(270, 65), new Vector2(262, 10), 5, Color.white.WithAlpha(0.8f));
    });
}
