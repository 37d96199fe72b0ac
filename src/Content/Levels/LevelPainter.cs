namespace Content.Levels;

/// <summary>
/// Draws placeholder pictures for levels into textures: soft-edged ellipses, bars and strokes. The shapes are kept
/// and painted, in order, when the texture is first drawn or read: a level builds the art of all its steps at once,
/// and what is never shown takes no memory. Shapes added after that paint at once.
/// Shapes are given in reference pixels; the texture holds <see cref="ArtDetail.Scale"/> texels per pixel (as
/// fine as the window shows it), and the sprite keeps the picture's size in the world whatever the detail.
/// </summary>
public sealed class LevelPainter
{
    readonly Texture2D texture;
    readonly List<Action> shapes = new();
    readonly float k;

    public LevelPainter(int width, int height, string name)
    {
        Width = width;
        Height = height;
        k = ArtDetail.Scale;
        texture = new Texture2D(Texels(width), Texels(height), name, _ => PaintKept()) { Detail = k };
    }

    int Texels(int pixels) => Math.Max(1, (int)MathF.Ceiling(pixels * k - 0.001f));

    /// <summary>
    /// Handed to the texture as its paint callback. It replays the queue first to last, then
    /// empties it, so the closures are released and no shape is painted twice.
    /// </summary>
    void PaintKept()
    {
        foreach (var shape in shapes) shape();
        shapes.Clear();
    }

    LevelPainter Add(Action shape)
    {
        if (texture.PaintPending) shapes.Add(shape);
        else shape();
        return this;
    }

    /// <summary>The picture's size in reference pixels (what its shapes are placed in).</summary>
    public int Width { get; }
    public int Height { get; }

    void Blend(int x, int y, Color c, float coverage)
    {
        // Casting to uint turns a negative coordinate into a huge number, so one comparison
        // rejects both sides: -1 becomes 4294967295. Shapes may therefore hang over the texture's
        // border.
        if (coverage <= 0f || (uint)x >= (uint)texture.width || (uint)y >= (uint)texture.height) return;
        float a = c.a * Math.Clamp(coverage, 0f, 1f);
        var d = texture.GetPixel(x, y);
        // Source-over mixing with colours not premultiplied by alpha, hence the division by outA
        // below. Alpha 0.5 over alpha 0.5 gives 0.75, with two thirds of the colour from the new
        // shape.
        float outA = a + d.a * (1 - a);
        if (outA <= 0f) return;
        texture.SetPixel(x, y, new Color(
            (c.r * a + d.r * d.a * (1 - a)) / outA,
            (c.g * a + d.g * d.a * (1 - a)) / outA,
            (c.b * a + d.b * d.a * (1 - a)) / outA, outA));
    }

    public LevelPainter Ellipse(float cx, float cy, float rx, float ry, Color c) => Add(() => PaintEllipse(cx * k, cy * k, rx * k, ry * k, c));

    void PaintEllipse(float cx, float cy, float rx, float ry, Color c)
    {
        for (int y = (int)(cy - ry - 2); y <= cy + ry + 2; y++)
            for (int x = (int)(cx - rx - 2); x <= cx + rx + 2; x++)
            {
                float dx = (x + 0.5f - cx) / rx, dy = (y + 0.5f - cy) / ry;
                // 1 on the outline, less inside. Both radii must be above zero, since they divide
                // here.
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // Scales back to pixels by the shorter radius: exact for a circle, a wider fade
                // along the longer axis of an ellipse. On the outline edge is 0, so coverage is
                // 0.5.
                float edge = (1f - d) * MathF.Min(rx, ry);
                Blend(x, y, c, edge + 0.5f);
            }
    }

    /// <summary>Cuts a soft-edged elliptic hole: what was painted there becomes see-through (eye holes of a mask).</summary>
    public LevelPainter Hole(float cx, float cy, float rx, float ry) => Add(() => PaintHole(cx * k, cy * k, rx * k, ry * k));

    void PaintHole(float cx, float cy, float rx, float ry)
    {
        for (int y = (int)(cy - ry - 2); y <= cy + ry + 2; y++)
            for (int x = (int)(cx - rx - 2); x <= cx + rx + 2; x++)
            {
                // GetPixel and SetPixel are called directly here, so the bounds test in Blend has
                // to be repeated.
                if ((uint)x >= (uint)texture.width || (uint)y >= (uint)texture.height) continue;
                float dx = (x + 0.5f - cx) / rx, dy = (y + 0.5f - cy) / ry;
                // The reverse of the ellipse's coverage: 0 inside, 0.5 on the outline, 1 outside.
                // Only alpha is scaled, and shapes added later can cover the hole again.
                float keep = Math.Clamp(0.5f - (1f - MathF.Sqrt(dx * dx + dy * dy)) * MathF.Min(rx, ry), 0f, 1f);
                var d = texture.GetPixel(x, y);
                texture.SetPixel(x, y, d.WithAlpha(d.a * keep));
            }
    }

    public LevelPainter Ring(float cx, float cy, float r, float width, Color c) => Add(() => PaintRing(cx * k, cy * k, r * k, width * k, c));

    void PaintRing(float cx, float cy, float r, float width, Color c)
    {
        for (int y = (int)(cy - r - 2); y <= cy + r + 2; y++)
            for (int x = (int)(cx - r - 2); x <= cx + r + 2; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(cx, cy));
                Blend(x, y, c, width / 2f - MathF.Abs(d - (r - width / 2f)) + 0.5f);
            }
    }

    public LevelPainter Circle(float cx, float cy, float r, Color c) => Ellipse(cx, cy, r, r, c);

    /// <summary>A rectangle with rounded corners of radius <paramref name="radius"/>.</summary>
    public LevelPainter RoundRect(float x0, float y0, float x1, float y1, float radius, Color c) => Add(() => PaintRoundRect(x0 * k, y0 * k, x1 * k, y1 * k, radius * k, c));

    void PaintRoundRect(float x0, float y0, float x1, float y1, float radius, Color c)
    {
        for (int y = (int)y0 - 1; y <= y1; y++)
            for (int x = (int)x0 - 1; x <= x1; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                // qx and qy say how far the pixel lies past the corner circles' centres, and are 0
                // between them. With a corner at (0, 0) and radius 10, pixel centre (0.5, 0.5)
                // gives 9.5 twice, a distance of 13.4, so it is 3.4 outside and stays unpainted.
                float qx = MathF.Max(MathF.Max(x0 + radius - px, px - (x1 - radius)), 0f);
                float qy = MathF.Max(MathF.Max(y0 + radius - py, py - (y1 - radius)), 0f);
                float outside = MathF.Sqrt(qx * qx + qy * qy) - radius;
                float inside = MathF.Min(MathF.Min(px - x0, x1 - px), MathF.Min(py - y0, y1 - py));
                Blend(x, y, c, MathF.Min(-outside, inside) + 0.5f);
            }
    }

    /// <summary>A stroke of the given width from one point to another, with round ends.</summary>
    public LevelPainter Line(float ax, float ay, float bx, float by, float width, Color c) => Add(() => PaintLine(ax * k, ay * k, bx * k, by * k, width * k, c));

    void PaintLine(float ax, float ay, float bx, float by, float width, Color c)
    {
        float minX = MathF.Min(ax, bx) - width, maxX = MathF.Max(ax, bx) + width;
        float minY = MathF.Min(ay, by) - width, maxY = MathF.Max(ay, by) + width;
        var a = new Vector2(ax, ay); var ab = new Vector2(bx - ax, by - ay);
        // The floor avoids dividing by zero when both ends coincide; t is then 0 and the stroke
        // becomes a dot.
        float len2 = MathF.Max(ab.LengthSquared(), 1e-6f);
        for (int y = (int)minY; y <= maxY; y++)
            for (int x = (int)minX; x <= maxX; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Clamping t to the segment makes the round ends: for a line from (0, 0) to (10,
                // 0), point (12, 0) gives 1.2, cut to 1, and is measured from the end point.
                float t = Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
                float d = Vector2.Distance(p, a + ab * t);
                Blend(x, y, c, width / 2f - d + 0.5f);
            }
    }

    /// <summary>A stroke along part of an ellipse's outline, from angle <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (0 is the right end, 90 the top).</summary>
    public LevelPainter EllipseArc(float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees, float width, Color c, int segments = 24)
    {
        // Degrees at joint k, in radians: 0 to 180 in 24 segments steps by 7.5, and k = 12 gives
        // 90. With unequal radii this is the ellipse's parameter, not the angle seen from its
        // centre.
        float Rad(int k) => (fromDegrees + (toDegrees - fromDegrees) * k / segments) * MathF.PI / 180f;
        // Neighbouring strokes share an end point and their round ends close the joint. Both paint
        // there, so a see-through colour comes out denser at the joints.
        for (int k = 0; k < segments; k++)
            Line(cx + rx * MathF.Cos(Rad(k)), cy + ry * MathF.Sin(Rad(k)), cx + rx * MathF.Cos(Rad(k + 1)), cy + ry * MathF.Sin(Rad(k + 1)), width, c);
        return this;
    }

    public Sprite ToSprite(float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        texture.Apply();
        var p = pivot ?? new Vector2(0.5f, 0.5f);
        return new Sprite(texture, new Rect(0, 0, texture.width, texture.height), p, pixelsPerUnit * k, texture.name);
    }
}
