using System.Globalization;

namespace Engine;

/// <summary>Placeholder shapes as cached textures: circles, ellipses, rounded boxes, polygons, gradients and soft brushes.</summary>
public static class ShapeArt
{
    internal static string Key(string kind, params object[] parts) =>
        kind + "(" + string.Join(",", parts.Select(p => p switch
        {
            Color c => c.ToBytes().ToString(),
            float f => f.ToString("0.###", CultureInfo.InvariantCulture),
            IEnumerable<Vector2> v => string.Join(";", v.Select(q => $"{q.X.ToString("0.###", CultureInfo.InvariantCulture)}:{q.Y.ToString("0.###", CultureInfo.InvariantCulture)}")),
            _ => Convert.ToString(p, CultureInfo.InvariantCulture),
        })) + ")";

    static int CheckSize(int size, string what)
    {
        if (size <= 0 || size > 4096) throw new ArgumentOutOfRangeException(what, $"{what} must be 1..4096 pixels, got {size}");
        return size;
    }

    /// <summary>
    /// A texture painted once per key on a fresh canvas, when it is first drawn or read (a panel a scene builds but
    /// never shows takes no memory); impossible sizes are refused before anything is cached.
    /// </summary>
    static Texture2D Painted(string key, string name, int width, int height, Action<PixelCanvas> paint, string? sizeName = null) =>
        ArtCache.Texture(key, () =>
        {
            CheckSize(width, sizeName ?? nameof(width)); CheckSize(height, sizeName ?? nameof(height));
            var texture = new Texture2D(width, height, name, t => paint(new PixelCanvas(t)));
            texture.Apply();
            return texture;
        });

    /// <summary>A square texture for round shapes; the painter gets the radius.</summary>
    static Texture2D PaintedRound(string key, string name, int diameter, Action<PixelCanvas, float> paint) =>
        Painted(key, name, diameter, diameter, c => paint(c, diameter / 2f), nameof(diameter));

    /// <summary>A filled shape with an optional outline band drawn on the shape shrunk by half the band.</summary>
    static void FillAndOutline(PixelCanvas c, Func<Vector2, float> shape, Color color, Func<Vector2, float> shrunk, float outlineWidth, Color? outline)
    {
        c.Fill(shape, color);
        if (outlineWidth > 0) c.Stroke(shrunk, outlineWidth, outline ?? Color.black);
    }

    public static Texture2D Circle(int diameter, Color color) =>
        PaintedRound(Key("circle", diameter, color), "circle", diameter,
            (c, r) => c.Fill(p => Sdf.Circle(p, new Vector2(r), r - 0.5f), color));

    public static Texture2D CircleOutline(int diameter, float lineWidth, Color color) =>
        PaintedRound(Key("ring", diameter, lineWidth, color), "ring", diameter,
            (c, r) => c.Stroke(p => Sdf.Circle(p, new Vector2(r), r - lineWidth / 2f - 0.5f), lineWidth, color));

    public static Texture2D Ellipse(int width, int height, Color color, float outlineWidth = 0, Color? outline = null) =>
        Painted(Key("ellipse", width, height, color, outlineWidth, outline ?? Color.clear), "ellipse", width, height, c =>
        {
            var centre = new Vector2(width / 2f, height / 2f);
            var radii = centre - new Vector2(0.5f);
            FillAndOutline(c, p => Sdf.Ellipse(p, centre, radii), color,
                p => Sdf.Ellipse(p, centre, radii - new Vector2(outlineWidth / 2f)), outlineWidth, outline);
        });

    public static Texture2D RoundedRect(int width, int height, float radius, Color color, float outlineWidth = 0, Color? outline = null) =>
        Painted(Key("rrect", width, height, radius, color, outlineWidth, outline ?? Color.clear), "rounded rect", width, height, c =>
        {
            var centre = new Vector2(width / 2f, height / 2f);
            var half = centre - new Vector2(0.5f);
            FillAndOutline(c, p => Sdf.RoundedBox(p, centre, half, radius), color,
                p => Sdf.RoundedBox(p, centre, half - new Vector2(outlineWidth / 2f), radius - outlineWidth / 2f), outlineWidth, outline);
        });

    /// <summary>A polygon from points in 0..1 of the texture (y up); convex or not.</summary>
    public static Texture2D Polygon(int width, int height, IReadOnlyList<Vector2> normalisedPoints, Color color, float outlineWidth = 0, Color? outline = null)
    {
        if (normalisedPoints.Count < 3) throw new ArgumentException("a polygon needs at least three points", nameof(normalisedPoints));
        // Taken now: the caller's list may change before the polygon is painted.
        var pts = normalisedPoints.Select(p => new Vector2(p.X * width, p.Y * height)).ToArray();
        return Painted(Key("poly", width, height, normalisedPoints, color, outlineWidth, outline ?? Color.clear), "polygon", width, height, c =>
        {
            FillAndOutline(c, p => Sdf.Polygon(p, pts), color, p => Sdf.Polygon(p, pts) + outlineWidth / 2f, outlineWidth, outline);
        });
    }

    /// <summary>A regular polygon (or a star when <paramref name="innerRatio"/> is below 1) filling the texture.</summary>
    public static Texture2D RegularPolygon(int diameter, int sides, Color color, float innerRatio = 1f)
    {
        if (sides < 3) throw new ArgumentOutOfRangeException(nameof(sides), "a polygon needs at least three sides");
        var pts = new List<Vector2>();
        for (int i = 0; i < sides * (innerRatio < 1f ? 2 : 1); i++)
        {
            float r = innerRatio < 1f && i % 2 == 1 ? innerRatio * 0.5f : 0.5f;
            float a = MathF.PI / 2 + i * MathF.PI * 2 / (innerRatio < 1f ? sides * 2 : sides);
            pts.Add(new Vector2(0.5f + MathF.Cos(a) * r * 0.98f, 0.5f + MathF.Sin(a) * r * 0.98f));
        }
        return Polygon(diameter, diameter, pts, color);
    }

    public static Texture2D LinearGradient(int width, int height, Color from, Color to, bool vertical = true) =>
        Painted(Key("lgrad", width, height, from, to, vertical), "linear gradient", width, height, c =>
        {
            // Bottom (or left) pixel is exactly "from", the top (or right) exactly "to".
            float span = Math.Max(1, (vertical ? height : width) - 1);
            c.Paint(p => Color.Lerp(from, to, ((vertical ? p.Y : p.X) - 0.5f) / span));
        });

    public static Texture2D RadialGradient(int diameter, Color inner, Color outer) =>
        PaintedRound(Key("rgrad", diameter, inner, outer), "radial gradient", diameter,
            (c, r) => c.Paint(p => Color.Lerp(inner, outer, Math.Clamp(Vector2.Distance(p, new Vector2(r)) / r, 0, 1))));

    /// <summary>
    /// A round brush whose alpha falls off from the centre: full inside <paramref name="hardness"/> of the
    /// radius, then a smooth fall to zero at the rim. White, so a tint gives it any colour.
    /// </summary>
    public static Texture2D SoftBrush(int diameter, float hardness = 0.3f) =>
        PaintedRound(Key("brush", diameter, hardness), "soft brush", diameter, (c, r) =>
        {
            float h = Math.Clamp(hardness, 0f, 0.99f);
            c.Paint(p =>
            {
                float d = Vector2.Distance(p, new Vector2(r)) / r;
                float t = Math.Clamp((d - h) / (1 - h), 0, 1);
                float a = 1 - t * t * (3 - 2 * t);
                return new Color(1, 1, 1, a);
            });
        });
}
