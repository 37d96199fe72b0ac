namespace Content.Tasks;

/// <summary>
/// Shape strokes on a canvas for the task levels' pictures (pixels, y up). Each limits its work to the box
/// around the shape, so a big picture made of many small shapes paints quickly.
/// </summary>
static class Brush
{
    static Rect Around(Vector2 at, Vector2 half) => new(at.X - half.X - 2, at.Y - half.Y - 2, half.X * 2 + 4, half.Y * 2 + 4);

    public static void Disc(this PixelCanvas c, Vector2 at, float r, Color color) =>
        c.Fill(p => Sdf.Circle(p, at, r), color, Around(at, new Vector2(r)));

    public static void Oval(this PixelCanvas c, Vector2 at, Vector2 radii, Color color) =>
        c.Fill(p => Sdf.Ellipse(p, at, radii), color, Around(at, radii));

    public static void Box(this PixelCanvas c, Vector2 at, Vector2 half, float round, Color color) =>
        c.Fill(p => Sdf.RoundedBox(p, at, half, round), color, Around(at, half));

    public static void Line(this PixelCanvas c, Vector2 a, Vector2 b, float width, Color color) =>
        c.Fill(p => Sdf.Capsule(p, a, b, width / 2), color, Around((a + b) / 2, Vector2.Abs(b - a) / 2 + new Vector2(width)));

    public static void Ring(this PixelCanvas c, Vector2 at, float r, float width, Color color) =>
        c.Fill(p => MathF.Abs(Sdf.Circle(p, at, r)) - width / 2, color, Around(at, new Vector2(r + width)));

    public static void Poly(this PixelCanvas c, Color color, params Vector2[] points)
    {
        var min = points.Aggregate(Vector2.Min);
        var max = points.Aggregate(Vector2.Max);
        c.Fill(p => Sdf.Polygon(p, points), color, Around((min + max) / 2, (max - min) / 2));
    }

    /// <summary>An outline around an oval (a rim), drawn over what is there.</summary>
    public static void OvalRim(this PixelCanvas c, Vector2 at, Vector2 radii, float width, Color color) =>
        c.Fill(p => MathF.Abs(Sdf.Ellipse(p, at, radii)) - width / 2, color, Around(at, radii + new Vector2(width)));

    /// <summary>A cartoon face: two eyes and a mouth, smiling or sad, with rosy cheeks when happy.</summary>
    public static void Face(this PixelCanvas c, Vector2 at, float size, bool happy)
    {
        var ink = Color.Html("#3E2723");
        float gap = size * 0.42f, eye = size * 0.13f;
        foreach (float side in new[] { -1f, 1f })
        {
            var e = at + new Vector2(side * gap, size * 0.12f);
            if (happy)
            {
                // Closed happy eyes: little arches.
                c.Fill(p => MathF.Max(MathF.Abs(Sdf.Circle(p, e - new Vector2(0, eye * 0.4f), eye)) - eye * 0.28f, e.Y - eye * 0.4f - p.Y), ink, Around(e, new Vector2(eye * 1.4f)));
                c.Oval(e + new Vector2(side * eye * 0.4f, -eye * 2.1f), new Vector2(eye * 1.1f, eye * 0.6f), Color.Html("#F48FB1").WithAlpha(0.8f));
            }
            else
            {
                c.Oval(e, new Vector2(eye, eye * 1.15f), Color.white);
                c.Disc(e + new Vector2(0, -eye * 0.3f), eye * 0.6f, ink);
                c.Disc(e + new Vector2(eye * 0.2f, -eye * 0.05f), eye * 0.2f, Color.white);
                // Worried brows.
                c.Line(e + new Vector2(-eye * side * 1.1f, eye * 1.9f), e + new Vector2(eye * side * 0.9f, eye * 1.5f), eye * 0.35f, ink);
            }
        }
        float w = size * 0.3f, t = size * 0.06f;
        var m = at - new Vector2(0, size * 0.2f);
        if (happy)
            c.Fill(p => MathF.Max(MathF.Abs(Sdf.Circle(p, m + new Vector2(0, w * 0.5f), w)) - t, p.Y - (m.Y + w * 0.2f)), ink, Around(m, new Vector2(w + t, w)));
        else
            c.Fill(p => MathF.Max(MathF.Abs(Sdf.Circle(p, m - new Vector2(0, w * 0.9f), w)) - t, (m.Y - w * 0.45f) - p.Y), ink, Around(m, new Vector2(w + t, w)));
    }

    /// <summary>Speckles in a box, placed by a fixed seed so every run paints the same.</summary>
    public static void Speckle(this PixelCanvas c, Vector2 at, Vector2 half, int count, float size, Color color, int seed)
    {
        var rng = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            var p = at + new Vector2(((float)rng.NextDouble() * 2 - 1) * half.X, ((float)rng.NextDouble() * 2 - 1) * half.Y);
            c.Disc(p, size * (0.6f + (float)rng.NextDouble() * 0.8f), color);
        }
    }

    /// <summary>A soft blotch (dirt, mud, stains): overlapping discs of one colour inside a box.</summary>
    public static void Blotch(this PixelCanvas c, Vector2 at, Vector2 half, Color color, int seed, int discs = 14)
    {
        var rng = new Random(seed);
        float r = MathF.Min(half.X, half.Y) * 0.55f;
        for (int i = 0; i < discs; i++)
        {
            var p = at + new Vector2(((float)rng.NextDouble() * 2 - 1) * (half.X - r), ((float)rng.NextDouble() * 2 - 1) * (half.Y - r));
            c.Disc(p, r * (0.6f + (float)rng.NextDouble() * 0.5f), color);
        }
    }
}
