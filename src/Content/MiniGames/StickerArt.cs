/*
 * Draws the sticker-match pictures from signed distance functions, which are negative inside a
 * shape, and plain painter calls, in pixels with y up. A kind pairs an outline function with a
 * paint action; Sticker uses the outline for the shadow and white rim, then runs the paint action
 * on top. The outline helpers join shapes with Min and cut one from another with Max and a negated
 * distance. Jar, pick box, backdrop and stopwatch are separate pictures that don't use the kinds
 * table. There is no changing state, so the pictures can be asked for in any order.
 */
namespace Content.MiniGames;

/// <summary>
/// The sticker-match pictures: a dozen sticker kinds, each a bold shape with a white sticker rim, and the
/// jar, pick boxes and backdrop of the scene. A sticker's sprite name is its kind.
/// </summary>
internal static class StickerArt
{
    /// <summary>
    /// Side of a sticker picture in pixels. The match scene divides by it to get the display scale
    /// (0.85 * 100 / 128, about 0.66), but the shapes below use fixed coordinates for 128, so
    /// changing it alone moves them off centre.
    /// </summary>
    public const int Size = 128;
    /// <summary>
    /// Pixels by which the rim and shadow grow beyond the outline. The 54-pixel discs just fit: 54
    /// + 7 + 3 for the shadow's drop is 64, half the picture.
    /// </summary>
    const float Rim = 7f;
    static readonly Vector2 C = new(Size / 2f, Size / 2f);

    /// <summary>
    /// Silhouette shapes just the shadow and rim, while Paint draws the coloured picture, so a
    /// change of form usually has to be made in both.
    /// </summary>
    sealed record Kind(string Name, Func<Vector2, float> Silhouette, Action<MiniGamePainter> Paint);

    static readonly Color Ink = Color.Html("#3B2A33");

    /// <summary>
    /// The position in this table is the sticker's number, which the match scene also uses for its
    /// templates and sprites. Reordering entries changes which picture a number gets.
    /// </summary>
    static readonly Kind[] kinds =
    {
        new("Star", p => Sdf.Polygon(p, MiniGamePainter.StarPoints(64, 60, 56, 24)), g =>
            g.Shape(p => Sdf.Polygon(p, MiniGamePainter.StarPoints(64, 60, 56, 24)), Color.Html("#FFC83D"))
             .Shape(p => Sdf.Polygon(p, MiniGamePainter.StarPoints(60, 66, 22, 10)), Color.Html("#FFE89A"))),
        new("Heart", p => MiniGamePainter.Heart(p, new Vector2(64, 66), 50), g =>
            g.Shape(p => MiniGamePainter.Heart(p, new Vector2(64, 66), 50), Color.Html("#E53950"))
             .Ellipse(44, 84, 11, 7, Color.white.WithAlpha(0.6f))),
        new("Flower", Petals, g =>
            g.Shape(Petals, Color.Html("#F783C6")).Circle(64, 64, 17, Color.Html("#FFD54F")).Circle(59, 69, 6, Color.white.WithAlpha(0.5f))),
        new("Moon", Crescent, g => g.Shape(Crescent, Color.Html("#5C7CFA")).Circle(48, 86, 5, Color.white.WithAlpha(0.6f))),
        new("Apple", Apple, g =>
            g.Shape(p => MathF.Min(Sdf.Circle(p, new Vector2(48, 56), 36), Sdf.Circle(p, new Vector2(80, 56), 36)), Color.Html("#D7263D"))
             .Line(64, 86, 68, 108, 7, Color.Html("#6D4C41"))
             .Ellipse(84, 104, 16, 8, Color.Html("#43A047"))
             .Ellipse(44, 70, 8, 12, Color.white.WithAlpha(0.45f))),
        new("Drop", Drop, g => g.Shape(Drop, Color.Html("#29B6F6")).Ellipse(52, 48, 8, 13, Color.white.WithAlpha(0.55f))),
        new("Smiley", p => Sdf.Circle(p, C, 54), g =>
            g.Circle(64, 64, 54, Color.Html("#FFB300"))
             .Ellipse(46, 78, 7, 10, Ink).Ellipse(82, 78, 7, 10, Ink)
             .Outline(p => MathF.Max(Sdf.Circle(p, new Vector2(64, 62), 30), p.Y - 52f), 7, Ink)),
        new("Cloud", Cloud, g => g.Shape(Cloud, Color.Html("#90CAF9")).Ellipse(50, 72, 14, 8, Color.white.WithAlpha(0.7f))),
        new("Clover", Clover, g => g.Shape(Clover, Color.Html("#2E9E4F")).Line(64, 64, 78, 14, 8, Color.Html("#2E9E4F")).Circle(64, 64, 8, Color.Html("#7BD389"))),
        new("Gem", Gem, g =>
            g.Shape(Gem, Color.Html("#9C4DCC"))
             .Poly(Color.Html("#C77DFF"), 30, 92, 98, 92, 64, 20)
             .Poly(Color.white.WithAlpha(0.35f), 36, 92, 56, 92, 46, 76)),
        new("Orange", p => Sdf.Circle(p, C, 54), g =>
            g.Circle(64, 64, 54, Color.Html("#FB8C00")).Circle(64, 64, 44, Color.Html("#FFCC80"))
             .Shape(p => Segments(p), Color.Html("#FFA726"))),
        new("Bolt", Bolt, g => g.Shape(Bolt, Color.Html("#FFEA00")).Outline(Bolt, 4, Color.Html("#F9A825"))),
    };

    /// <summary>
    /// Joins a middle disc with five petals, 72 degrees apart, starting straight up. The first is
    /// centred at (64, 96) and reaches y 120, leaving room for the 7-pixel rim.
    /// </summary>
    static float Petals(Vector2 p)
    {
        float d = Sdf.Circle(p, C, 22);
        for (int i = 0; i < 5; i++)
        {
            float a = (90 + i * 72) * MathF.PI / 180f;
            d = MathF.Min(d, Sdf.Circle(p, C + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 32, 24));
        }
        return d;
    }

    /// <summary>
    /// Max with the negated second distance cuts the smaller disc, up and to the right, out of the
    /// large one.
    /// </summary>
    static float Crescent(Vector2 p) => MathF.Max(Sdf.Circle(p, C, 54), -Sdf.Circle(p, new Vector2(88, 76), 42));

    static float Apple(Vector2 p) => MathF.Min(MathF.Min(Sdf.Circle(p, new Vector2(48, 56), 36), Sdf.Circle(p, new Vector2(80, 56), 36)),
        Sdf.Ellipse(p, new Vector2(84, 104), new Vector2(16, 8)));

    static float Drop(Vector2 p) => MathF.Min(Sdf.Circle(p, new Vector2(64, 50), 40), Sdf.Polygon(p, new[] { new Vector2(26, 58), new Vector2(102, 58), new Vector2(64, 120) }));

    static float Cloud(Vector2 p) => MathF.Min(MathF.Min(Sdf.Circle(p, new Vector2(40, 56), 26), Sdf.Circle(p, new Vector2(88, 56), 28)),
        MathF.Min(Sdf.Circle(p, new Vector2(62, 78), 32), Sdf.RoundedBox(p, new Vector2(64, 46), new Vector2(50, 16), 14)));

    static float Clover(Vector2 p)
    {
        // Starts above any real distance so that the first leaf wins the Min.
        float d = float.MaxValue;
        for (int i = 0; i < 4; i++)
        {
            float a = (45 + i * 90) * MathF.PI / 180f;
            // Turns the point instead of the heart. For the 45 degree leaf the point is turned by
            // another 45, so the diagonal becomes straight up; the shift by -28 then brings a
            // point 28 pixels out from the middle onto the heart's centre.
            d = MathF.Min(d, MiniGamePainter.Heart(Rotate(p - C, -a + MathF.PI / 2) + C + new Vector2(0, -28), C, 24));
        }
        return d;
    }

    static Vector2 Rotate(Vector2 v, float a) => new(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));

    static float Gem(Vector2 p) => Sdf.Polygon(p, new[] { new Vector2(14, 92), new Vector2(38, 116), new Vector2(90, 116), new Vector2(114, 92), new Vector2(64, 12) });

    /// <summary>
    /// Eight orange segments with 6-pixel gaps between them. The result is a rough distance, good
    /// enough for filling, and not an exact one to grow or outline.
    /// </summary>
    static float Segments(Vector2 p)
    {
        var d = p - C;
        float r = d.Length();
        // Outside the 6 to 40 pixel band a positive value means not filled, which leaves the pith
        // and peel visible.
        if (r > 40 || r < 6) return 1f;
        float a = MathF.Atan2(d.Y, d.X);
        float slice = MathF.Tau / 8;
        // Atan2 gives negative angles and % keeps the sign, so the slice is added and the
        // remainder taken again. For -0.1 that gives 0.685, which is 0.29 from the slice's middle.
        // The gaps lie on the slice middles, so the segments are centred on multiples of 45
        // degrees.
        float off = MathF.Abs(((a % slice) + slice) % slice - slice / 2);
        // Angle times radius is the arc length from the gap's midline, so the gap stays 3 pixels
        // wide on each side at any radius instead of widening outwards.
        return 3f - off * r;
    }

    static float Bolt(Vector2 p) => Sdf.Polygon(p, new[]
    {
        new Vector2(74, 122), new Vector2(28, 58), new Vector2(58, 58), new Vector2(44, 6), new Vector2(100, 74), new Vector2(68, 74),
    });

    public static int KindCount => kinds.Length;

    /// <summary>The sticker of kind k, named by its kind.</summary>
    public static Sprite Sticker(int k)
    {
        // Wraps any number into the table, negatives included: 12 gives 0 and -1 gives 11.
        var kind = kinds[((k % kinds.Length) + kinds.Length) % kinds.Length];
        return MiniGamePainter.Sprite("Sticker_" + kind.Name, Size, Size, g =>
        {
            // Sampling 3 pixels higher moves the shape 3 pixels down. Shadow, rim and picture must
            // be drawn in this order, since each covers part of the one before.
            g.Shape(p => kind.Silhouette(p + new Vector2(0, 3)) - Rim, Color.black.WithAlpha(0.18f));
            g.Shape(p => kind.Silhouette(p) - Rim, Color.white);
            kind.Paint(g);
        });
    }

    /// <summary>A pick box: a soft square well with a dashed rim.</summary>
    public static Sprite PickBox => MiniGamePainter.Sprite("Sticker_PickBox", 180, 180, g =>
    {
        g.Box(6, 6, 174, 174, 36, Color.Html("#FFFFFF").WithAlpha(0.9f));
        g.Box(18, 18, 162, 162, 28, Color.Html("#FCE4EC"));
        // Half size 72 around 90 runs from 18 to 162, the edge of the pink well above; keep the
        // two in step.
        g.Outline(p => Sdf.RoundedBox(p, new Vector2(90, 90), new Vector2(72, 72), 28), 5, Color.Html("#EC407A").WithAlpha(0.8f));
    });

    /// <summary>The glass jar the stickers fall into, drawn at its world size (10.4 x 12.6 units).</summary>
    public static Sprite Jar => MiniGamePainter.Sprite("Sticker_Jar", 520, 630, g =>
    {
        var glass = new Color(0.85f, 0.95f, 1f, 0.35f);
        // At 100 pixels to a unit this is 5.2 x 6.3 units, and the scene doubles it to reach the
        // jar's world size.
        g.Box(8, 4, 512, 618, 48, glass);
        g.Outline(p => Sdf.RoundedBox(p, new Vector2(260, 311), new Vector2(250, 305), 48), 10, new Color(1f, 1f, 1f, 0.85f));
        g.Box(24, 60, 44, 520, 10, Color.white.WithAlpha(0.35f));
    });

    /// <summary>A soft pink-to-lilac wall with round polka dots, shown at four times its size.</summary>
    public static Sprite Backdrop => MiniGamePainter.Sprite("Sticker_Backdrop", 270, 480, g =>
        g.Paint(p =>
        {
            var c = Color.Lerp(Color.Html("#B39DDB"), Color.Html("#F8BBD0"), p.Y / 480f);
            float row = MathF.Floor(p.Y / 30f);
            // Odd rows are shifted by half a cell to stagger the dots: at (0, 45) the row is 1 and
            // the cell point is (15, 15), the middle of a dot.
            var cell = new Vector2(((p.X + (row % 2) * 15f) % 30f + 30f) % 30f, p.Y % 30f);
            float d = Vector2.Distance(cell, new Vector2(15, 15)) - 4.5f;
            // Turns the distance to the dot's edge into coverage, 1 at half a pixel inside and 0
            // at half a pixel outside, which smooths the edge when the picture is enlarged.
            return Color.Lerp(c, Color.Lerp(c, Color.white, 0.3f), Math.Clamp(0.5f - d, 0f, 1f));
        }));

    /// <summary>A stopwatch: a ring with a button on top and two hands.</summary>
    public static Sprite Stopwatch => MiniGamePainter.Sprite("Sticker_Stopwatch", 64, 72, g =>
        g.Box(26, 60, 38, 70, 3, Color.Html("#D81B60"))
         .Circle(32, 30, 28, Color.Html("#D81B60")).Circle(32, 30, 21, Color.white)
         .Line(32, 30, 32, 45, 4, Color.Html("#3B2A33")).Line(32, 30, 42, 30, 4, Color.Html("#3B2A33")));
}
