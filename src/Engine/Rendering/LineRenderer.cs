namespace Engine;

/// <summary>How a line's texture runs along it: once over the whole line, or repeated once per width of length.</summary>
public enum LineTextureMode { Stretch, Tile }

/// <summary>
/// A polyline of constant width, optionally closed into a loop, with an optional texture whose
/// <see cref="textureOffset"/> can be scrolled every frame (marching-ants outlines).
/// </summary>
public sealed class LineRenderer : Renderer, IHasColor
{
    Vector2[] points = Array.Empty<Vector2>();
    public bool loop;
    public float width = 0.1f;
    public Color color { get; set; } = Color.white;
    public Texture2D? texture;
    public Vector2 textureOffset;
    public LineTextureMode textureMode = LineTextureMode.Stretch;
    /// <summary>Points are world positions when set, else local to the transform.</summary>
    public bool useWorldSpace = true;

    public int positionCount
    {
        get => points.Length;
        set { var n = Math.Max(0, value); var p = new Vector2[n]; Array.Copy(points, p, Math.Min(n, points.Length)); points = p; }
    }

    public void SetPositions(IReadOnlyList<Vector2> positions) { points = positions.ToArray(); }
    public Vector2[] GetPositions() => (Vector2[])points.Clone();

    public void SetPosition(int index, Vector2 p)
    {
        if ((uint)index >= (uint)points.Length) { Log.Warning($"LineRenderer '{name}': position {index} is outside {points.Length} points"); return; }
        points[index] = p;
    }

    public Vector2 GetPosition(int index) => (uint)index < (uint)points.Length ? points[index] : Vector2.Zero;

    Vector2[] WorldPoints()
    {
        if (useWorldSpace) return (Vector2[])points.Clone();
        var m = transform.localToWorld;
        return points.Select(p => Vector2.Transform(p, m)).ToArray();
    }

    public override Bounds bounds
    {
        get
        {
            if (points.Length == 0) return new Bounds(transform.position, Vector2.Zero);
            var b = QuadMath.BoundsOf(WorldPoints());
            return new Bounds(b.center, b.size + new Vector2(width, width));
        }
    }

    /// <summary>World length of the drawn path, the closing segment included for a loop.</summary>
    public float Length()
    {
        var m = transform.localToWorld;
        float len = 0;
        for (int i = 1; i < points.Length; i++) len += Vector2.Distance(WorldPoint(i - 1, m), WorldPoint(i, m));
        if (loop && points.Length > 2) len += Vector2.Distance(WorldPoint(points.Length - 1, m), WorldPoint(0, m));
        return len;
    }

    Vector2 WorldPoint(int i, Matrix3x2 localToWorld) => useWorldSpace ? points[i] : Vector2.Transform(points[i], localToWorld);

    public override void Emit(DrawList list)
    {
        if (points.Length < 2 || width <= 0f || color.a <= 0f) return;
        float repeats = textureMode == LineTextureMode.Tile ? Length() / width : 1f;
        var item = list.Add(DrawKind.Line, name);
        var world = item.PointsOfLength(points.Length);
        var m = transform.localToWorld;
        for (int i = 0; i < points.Length; i++) world[i] = WorldPoint(i, m);
        item.Points = world;
        item.LineWidth = width;
        item.Closed = loop && points.Length > 2;
        item.Texture = texture;
        item.Uv = new Rect(textureOffset.X, textureOffset.Y, repeats, 1);
        item.Color = color;
        item.MaskInteraction = maskInteraction;
    }
}
