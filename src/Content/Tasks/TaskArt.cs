namespace Content.Tasks;

/// <summary>
/// The task levels' placeholder pictures, painted once per process and shared by every build of the scene
/// (14 level templates are built each time it loads). Pictures are at 100 pixels to a world unit.
/// </summary>
static partial class TaskArt
{
    /// <summary>A picture painted on a canvas of the given size, once per key (in the kit's shared cache).</summary>
    public static Sprite Paint(string key, int width, int height, Action<PixelCanvas> paint, Vector2? pivot = null) =>
        Levels.KitArt.Cached("task/" + key, () =>
        {
            var c = new PixelCanvas(width, height, key);
            paint(c);
            return new Sprite(c.Finish(), new Rect(0, 0, width, height), pivot ?? new Vector2(0.5f, 0.5f), 100f, key);
        });

    public static Sprite Disc(int diameter, Color color, Color? rim = null) =>
        Paint($"disc/{diameter}/{color}/{rim}", diameter, diameter, c =>
        {
            var centre = new Vector2(diameter / 2f);
            c.Fill(p => Sdf.Circle(p, centre, diameter / 2f - 2), color);
            if (rim is { } r) c.Stroke(p => Sdf.Circle(p, centre, diameter / 2f - 5), 5, r);
        });

    public static Sprite Box(int width, int height, float radius, Color color, Color? rim = null) =>
        Paint($"box/{width}x{height}/{radius}/{color}/{rim}", width, height, c =>
        {
            var centre = new Vector2(width / 2f, height / 2f);
            c.Fill(p => Sdf.RoundedBox(p, centre, centre - new Vector2(2), radius), color);
            if (rim is { } r) c.Stroke(p => Sdf.RoundedBox(p, centre, centre - new Vector2(5), radius - 3), 5, r);
        });

    public static Sprite Ellipse(int width, int height, Color color, Color? rim = null) =>
        Paint($"ellipse/{width}x{height}/{color}/{rim}", width, height, c =>
        {
            var centre = new Vector2(width / 2f, height / 2f);
            c.Fill(p => Sdf.Ellipse(p, centre, centre - new Vector2(2)), color);
            if (rim is { } r) c.Stroke(p => Sdf.Ellipse(p, centre, centre - new Vector2(5)), 5, r);
        });

    /// <summary>A soft round brush for scratch cards (white, alpha falling off).</summary>
    public static Texture2D Brush(int diameter) => ShapeArt.SoftBrush(diameter, 0.55f);

    public static readonly Color Ink = Color.Html("#4A2C3A");
    public static readonly Color Cream = Color.Html("#FFF3E0");
    public static readonly Color Pink = Color.Html("#F48FB1");
    public static readonly Color DeepPink = Color.Html("#D81B60");
    public static readonly Color Mint = Color.Html("#4DB6AC");
    public static readonly Color Gold = Color.Html("#FFC107");
    public static readonly Color Sky = Color.Html("#90CAF9");
    public static readonly Color Dirt = Color.Html("#6D4C41");
}
