namespace Content.MiniGames;

/// <summary>
/// Draws an organizer picture in fractions of its own width and height (0..1, y up), so one drawing
/// fits any piece size. Radii are fractions of the shorter side unless given per axis.
/// </summary>
internal sealed class OrganizerPen
{
    readonly MiniGamePainter g;
    readonly float w, h, s;

    OrganizerPen(MiniGamePainter g) { this.g = g; w = g.Width; h = g.Height; s = MathF.Min(w, h); }

    public static Sprite Sprite(string name, Vector2 sizeUnits, Action<OrganizerPen> draw) =>
        MiniGamePainter.Sprite(name, (int)(sizeUnits.X * 100), (int)(sizeUnits.Y * 100), g => draw(new OrganizerPen(g)));

    Vector2 P(float x, float y) => new(x * w, y * h);

    public OrganizerPen Box(float x0, float y0, float x1, float y1, float r, Color c)
    {
        g.Box(x0 * w, y0 * h, x1 * w, y1 * h, r * s, c);
        return this;
    }

    public OrganizerPen Circle(float x, float y, float r, Color c) { g.Circle(x * w, y * h, r * s, c); return this; }

    public OrganizerPen Ellipse(float x, float y, float rx, float ry, Color c) { g.Ellipse(x * w, y * h, rx * w, ry * h, c); return this; }

    public OrganizerPen Line(float ax, float ay, float bx, float by, float width, Color c)
    {
        g.Line(ax * w, ay * h, bx * w, by * h, width * s, c);
        return this;
    }

    public OrganizerPen Poly(Color c, params float[] xy)
    {
        var px = new float[xy.Length];
        for (int i = 0; i < xy.Length; i++) px[i] = xy[i] * (i % 2 == 0 ? w : h);
        g.Poly(c, px);
        return this;
    }

    /// <summary>A ring: a band of the given width around a circle.</summary>
    public OrganizerPen Ring(float x, float y, float r, float width, Color c)
    {
        var centre = P(x, y);
        g.Outline(p => Sdf.Circle(p, centre, r * s), width * s, c);
        return this;
    }

    public OrganizerPen EllipseRing(float x, float y, float rx, float ry, float width, Color c)
    {
        var centre = P(x, y);
        var radii = new Vector2(rx * w, ry * h);
        g.Outline(p => Sdf.Ellipse(p, centre, radii), width * s, c);
        return this;
    }

    public OrganizerPen Star(float x, float y, float outer, float inner, int points, Color c)
    {
        var pts = MiniGamePainter.StarPoints(x * w, y * h, outer * s, inner * s, points);
        g.Shape(p => Sdf.Polygon(p, pts), c);
        return this;
    }

    public OrganizerPen Heart(float x, float y, float size, Color c)
    {
        var centre = P(x, y);
        g.Shape(p => MiniGamePainter.Heart(p, centre, size * s), c);
        return this;
    }

    /// <summary>Every pixel through a colour function of the fractional point.</summary>
    public OrganizerPen Paint(Func<float, float, Color> color)
    {
        g.Paint(p => color(p.X / w, p.Y / h));
        return this;
    }
}
