/*
 * Paints the fish bowl, its inhabitant and the things that go in it as separate pictures, each
 * through TaskArt.Paint with a name, a size and Brush strokes laid from back to front. Only Fish
 * has variants: its mood changes the face and is part of the name. The irregular marks on Sore and
 * Algae use fixed seeds, so they look the same on each run.
 */
namespace Content.Tasks;

/// <summary>The Fish level's pictures: a round bowl, a fish with a sore fin, algae, medicine, a plant and a castle.</summary>
static class FishArt
{
    static readonly Color Water = Color.Html("#4FC3F7"), Glass = Color.Html("#E1F5FE"), Orange = Color.Html("#FF8A65");

    public static Sprite Bowl => TaskArt.Paint("fish/bowl", 800, 760, c =>
    {
        // The larger of the two distances keeps the water inside the circle and below y 620,
        // giving a flat surface although the circle goes up to 730. The rectangle ends at y 640,
        // just above that surface, and must grow if the water level is raised.
        c.Fill(p => MathF.Max(Sdf.Circle(p, new Vector2(400, 370), 360), p.Y - 620), Water.WithAlpha(0.55f), new Rect(30, 0, 740, 640));
        c.Ring(new Vector2(400, 370), 360, 12, Glass);
        c.Oval(new Vector2(400, 640), new Vector2(230, 30), Glass);
        c.Oval(new Vector2(400, 50), new Vector2(250, 40), Color.Html("#FFE0B2"));
        c.Line(new Vector2(160, 500), new Vector2(130, 300), 16, Color.white.WithAlpha(0.5f));
    });

    public static Sprite Fish(bool happy) => TaskArt.Paint("fish/fish" + happy, 330, 220, c =>
    {
        // The tail's point at x 60 lies under the body oval, which starts at x 40, so tail and
        // body join without a gap.
        c.Poly(Orange, new Vector2(60, 110), new Vector2(5, 180), new Vector2(5, 40));
        c.Oval(new Vector2(180, 110), new Vector2(140, 90), Orange);
        // The fin is painted over the body, with its two lower corners inside the oval so that it
        // looks attached.
        c.Poly(Color.Html("#FF7043"), new Vector2(170, 190), new Vector2(230, 215), new Vector2(240, 180));
        c.Face(new Vector2(235, 115), 100, happy);
    });

    public static Sprite Sore => TaskArt.Paint("fish/sore", 110, 90, c =>
    {
        c.Oval(new Vector2(55, 45), new Vector2(48, 36), Color.Html("#8BC34A").WithAlpha(0.9f));
        c.Speckle(new Vector2(55, 45), new Vector2(30, 20), 6, 6, Color.Html("#558B2F"), 71);
    });

    public static Sprite Algae => TaskArt.Paint("fish/algae", 130, 130, c =>
    {
        c.Blotch(new Vector2(65, 65), new Vector2(58, 58), Color.Html("#689F38").WithAlpha(0.9f), 72, 7);
        c.Speckle(new Vector2(65, 65), new Vector2(40, 40), 6, 5, Color.Html("#33691E"), 73);
    });

    public static Sprite Drop => TaskArt.Paint("fish/drop", 60, 80, c =>
    {
        c.Disc(new Vector2(30, 28), 22, Color.Html("#AED581"));
        // The triangle's base sits at y 34, where the disc is about 42 wide, so its 40 wide edge
        // stays inside and no corners stick out.
        c.Poly(Color.Html("#AED581"), new Vector2(10, 34), new Vector2(50, 34), new Vector2(30, 76));
    });

    public static Sprite Plant => TaskArt.Paint("fish/plant", 160, 260, c =>
    {
        // The three leaves share one root; each tip is x plus tilt, which gives 20, 80 and 140.
        // The oval drawn afterwards covers the root.
        foreach (var (x, tilt) in new[] { (50f, -30f), (80f, 0f), (110f, 30f) })
            c.Line(new Vector2(80, 10), new Vector2(x + tilt, 240), 22, Color.Html("#2E7D32"));
        c.Oval(new Vector2(80, 14), new Vector2(60, 14), Color.Html("#8D6E63"));
    });

    public static Sprite Castle => TaskArt.Paint("fish/castle", 220, 220, c =>
    {
        var stone = Color.Html("#B0BEC5");
        c.Box(new Vector2(110, 70), new Vector2(90, 60), 6, stone);
        foreach (float x in new[] { 40f, 180f }) c.Box(new Vector2(x, 140), new Vector2(26, 70), 4, stone);
        // The roofs start at y 210, the top of the towers (140 + 70), and overhang them by 4 on
        // each side. Their x list must match that of the towers.
        foreach (float x in new[] { 40f, 180f }) c.Poly(Color.Html("#EF5350"), new Vector2(x - 30, 210), new Vector2(x + 30, 210), new Vector2(x, 218));
        c.Box(new Vector2(110, 40), new Vector2(24, 30), 14, Color.Html("#546E7A"));
    });
}
