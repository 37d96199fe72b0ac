/*
 * Paints the cup pictures as separate layers: body, coffee surface, face, stains, saucer, spoon,
 * ant and latte topping. Each hands TaskArt.Paint a name, a size and a callback of Brush strokes
 * that run from back to front, with any parameter added to the name. The layers are sized to match
 * at equal scale: the coffee surface is a little smaller than the opening in Cup, and LatteArt has
 * the same size and foam oval as the latte form of CoffeeTop, so one can take the place of the
 * other.
 */
namespace Content.Tasks;

/// <summary>The CoffeeCup and Mug levels' pictures: a cup with a face, its coffee top, stains, saucer, spoon and ants.</summary>
static class CupArt
{
    /// <summary>
    /// Shared so that layers match: Coffee colours both the drink and the stains, Foam both the
    /// latte surface and the base under the latte art.
    /// </summary>
    static readonly Color Coffee = Color.Html("#6D4C41"), Foam = Color.Html("#D7CCC8"), Porcelain = Color.Html("#FAFAFA"), Rim = Color.Html("#B0BEC5");

    /// <summary>A cup body (tapering a little), its handle on the right and a rim on top.</summary>
    public static Sprite Cup(Color body) => TaskArt.Paint("cup/body" + body, 620, 520, c =>
    {
        // The handle is a whole ring painted first; the body then covers its left side, leaving a
        // loop that seems to grow out of the cup.
        c.Ring(new Vector2(500, 260), 90, 36, body);
        // The body narrows from 420 wide at the top to 300 at the bottom. The two ovals below have
        // radii 210 and 150, exactly half those widths, so they round off the straight ends;
        // change them together.
        c.Poly(body, new Vector2(60, 440), new Vector2(480, 440), new Vector2(420, 60), new Vector2(120, 60));
        c.Oval(new Vector2(270, 62), new Vector2(150, 30), body);
        c.Oval(new Vector2(270, 440), new Vector2(210, 46), body);
        c.OvalRim(new Vector2(270, 440), new Vector2(210, 46), 8, Rim);
        c.Line(new Vector2(120, 380), new Vector2(150, 130), 18, Color.white.WithAlpha(0.6f));
    });

    /// <summary>
    /// The oval's radii of 196 by 38 sit inside the cup's opening of 210 by 46, leaving room for
    /// the rim line. Only plain coffee gets the lighter sheen.
    /// </summary>
    public static Sprite CoffeeTop(bool latte) => TaskArt.Paint("cup/top" + latte, 420, 90, c =>
    {
        c.Oval(new Vector2(210, 45), new Vector2(196, 38), latte ? Foam : Coffee);
        if (!latte) c.Oval(new Vector2(170, 50), new Vector2(60, 12), Color.Html("#8D6E63"));
    });

    public static Sprite Face(bool happy) => TaskArt.Paint("cup/face" + happy, 280, 210, c => c.Face(new Vector2(140, 110), 180, happy));

    /// <summary>
    /// The two blotches have different seeds so that they do not come out as the same shape.
    /// </summary>
    public static Sprite Stains => TaskArt.Paint("cup/stains", 360, 300, c =>
    {
        c.Blotch(new Vector2(110, 200), new Vector2(90, 80), Coffee.WithAlpha(0.85f), 31, 10);
        c.Blotch(new Vector2(250, 100), new Vector2(95, 75), Coffee.WithAlpha(0.85f), 32, 10);
        c.Line(new Vector2(300, 290), new Vector2(290, 160), 22, Coffee.WithAlpha(0.85f));
    });

    public static Sprite Saucer => TaskArt.Paint("cup/saucer", 620, 140, c =>
    {
        c.Oval(new Vector2(310, 70), new Vector2(300, 60), Porcelain);
        c.OvalRim(new Vector2(310, 70), new Vector2(300, 60), 8, Rim);
        c.Oval(new Vector2(310, 80), new Vector2(180, 30), Color.Html("#ECEFF1"));
    });

    public static Sprite Spoon => TaskArt.Paint("cup/spoon", 90, 320, c =>
    {
        // The handle ends at y 220, inside the bowl that starts at y 208, and the bowl is painted
        // over that end to hide the joint.
        c.Line(new Vector2(45, 20), new Vector2(45, 220), 16, Color.Html("#B0BEC5"));
        c.Oval(new Vector2(45, 260), new Vector2(36, 52), Color.Html("#CFD8DC"));
        c.OvalRim(new Vector2(45, 260), new Vector2(36, 52), 5, Color.Html("#90A4AE"));
    });

    public static Sprite Ant => TaskArt.Paint("cup/ant", 90, 60, c =>
    {
        var ink = Color.Html("#212121");
        // Each pass draws one pair of legs, mirrored about y 30. The feet trail the hips by 10, 6
        // and 2, and the body parts painted next cover the hips.
        for (int i = 0; i < 3; i++) { c.Line(new Vector2(25 + i * 20, 30), new Vector2(15 + i * 24, 4), 4, ink); c.Line(new Vector2(25 + i * 20, 30), new Vector2(15 + i * 24, 56), 4, ink); }
        c.Disc(new Vector2(20, 30), 13, ink);
        c.Disc(new Vector2(45, 30), 10, ink);
        c.Oval(new Vector2(70, 30), new Vector2(16, 12), ink);
        c.Disc(new Vector2(75, 34), 3, Color.white);
    });

    /// <summary>A latte-art topping on the coffee: a heart, a star or a leaf.</summary>
    public static Sprite LatteArt(int kind) => TaskArt.Paint("cup/latte" + kind, 420, 90, c =>
    {
        c.Oval(new Vector2(210, 45), new Vector2(196, 38), Foam);
        var brown = Color.Html("#A1887F");
        // 0 is the heart and 1 the star; any other number, negative ones included, gives the leaf.
        switch (kind)
        {
            case 0:
                c.Disc(new Vector2(195, 55), 18, brown); c.Disc(new Vector2(225, 55), 18, brown);
                // The triangle's top edge, x 178 to 242, nearly matches the outer sides of the two
                // discs at 177 and 243, so the three shapes read as one heart.
                c.Poly(brown, new Vector2(178, 50), new Vector2(242, 50), new Vector2(210, 14));
                break;
            case 1:
                // Ten corners alternate between tip and notch, mirrored about x 210, so a corner
                // moved on one side needs its partner moved too.
                c.Poly(brown, new Vector2(210, 80), new Vector2(222, 55), new Vector2(250, 52), new Vector2(228, 36), new Vector2(236, 10),
                    new Vector2(210, 24), new Vector2(184, 10), new Vector2(192, 36), new Vector2(170, 52), new Vector2(198, 55));
                break;
            default:
                c.Oval(new Vector2(210, 45), new Vector2(70, 22), brown);
                // The vein is drawn in the foam colour, so it looks like a gap in the leaf.
                c.Line(new Vector2(150, 45), new Vector2(270, 45), 5, Foam);
                break;
        }
    });
}
