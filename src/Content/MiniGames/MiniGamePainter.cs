namespace Content.MiniGames;

/// <summary>
/// Paints the mini-games' placeholder pictures shape by shape (pixels, y up), each with a soft edge, into
/// the kit's sprite cache: the pictures never change, so each is painted once per process.
/// </summary>
internal sealed class MiniGamePainter
{
    readonly PixelCanvas canvas;
    readonly string name;

    MiniGamePainter(int width, int height, string name) { canvas = new PixelCanvas(width, height, name); this.name = name; }

    public int Width => canvas.Width;
    public int Height => canvas.Height;

    /// <summary>The sprite of this name, painted on first use (pivot in the centre, 100 pixels a unit).</summary>
    public static Sprite Sprite(string name, int width, int height, Action<MiniGamePainter> paint) =>
        KitArt.Cached("minigames/" + name, () =>
        {
            var p = new MiniGamePainter(Math.Max(4, width), Math.Max(4, height), name);
            paint(p);
            return Engine.Sprite.Create(p.canvas.Finish(), 100f, name);
        });

    public MiniGamePainter Shape(Func<Vector2, float> distance, Color color)
    {
        canvas.Fill(distance, color);
        return this;
    }

    public MiniGamePainter Paint(Func<Vector2, Color> color) { canvas.Paint(color); return this; }

    public MiniGamePainter Outline(Func<Vector2, float> distance, float width, Color color)
    {
        canvas.Stroke(distance, width, color);
        return this;
    }

    public MiniGamePainter Circle(float x, float y, float r, Color c) => Shape(p => Sdf.Circle(p, new Vector2(x, y), r), c);

    public MiniGamePainter Ellipse(float x, float y, float rx, float ry, Color c) => Shape(p => Sdf.Ellipse(p, new Vector2(x, y), new Vector2(rx, ry)), c);

    /// <summary>A rounded box given by its corners.</summary>
    public MiniGamePainter Box(float x0, float y0, float x1, float y1, float radius, Color c) =>
        Shape(p => Sdf.RoundedBox(p, new Vector2((x0 + x1) / 2, (y0 + y1) / 2), new Vector2((x1 - x0) / 2, (y1 - y0) / 2), radius), c);

    public MiniGamePainter Line(float ax, float ay, float bx, float by, float width, Color c) =>
        Shape(p => Sdf.Capsule(p, new Vector2(ax, ay), new Vector2(bx, by), width / 2), c);

    public MiniGamePainter Poly(Color c, params float[] xy)
    {
        var pts = new Vector2[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++) pts[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return Shape(p => Sdf.Polygon(p, pts), c);
    }

    /// <summary>A star of <paramref name="points"/> tips around a centre.</summary>
    public static Vector2[] StarPoints(float x, float y, float outer, float inner, int points = 5, float turn = 90f)
    {
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = (turn + i * 180f / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }
        return pts;
    }

    public static float Heart(Vector2 p, Vector2 centre, float size)
    {
        // Two lobes over a point: the union of two discs and a triangle.
        var q = (p - centre) / size;
        float lobes = MathF.Min(Sdf.Circle(q, new Vector2(-0.5f, 0.25f), 0.52f), Sdf.Circle(q, new Vector2(0.5f, 0.25f), 0.52f));
        float point = Sdf.Polygon(q, new[] { new Vector2(-0.98f, 0.1f), new Vector2(0.98f, 0.1f), new Vector2(0f, -1.0f) });
        return MathF.Min(lobes, point) * size;
    }

    public string Name => name;
}
