namespace Engine;

public enum DrawKind { Quad, Text, Line }

/// <summary>How a renderer meets sprite masks: ignores them, shows only inside, or only outside.</summary>
public enum SpriteMaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// One thing to draw, in world units. The engine fills a <see cref="DrawList"/> in final draw order;
/// the window backend only maps world to screen through the camera and draws. Headless runs can inspect it.
/// </summary>
public sealed class DrawItem
{
    public DrawKind Kind;
    /// <summary>
    /// Quad corners in world space: bottom-left, top-left, top-right, bottom-right. C0..C3 are where the
    /// corners of <see cref="Uv"/> land, so a flipped sprite is simply a mirrored quad. Draw it as the
    /// triangles (C0, C1, C2) and (C0, C2, C3); two equal corners make a triangle (radial fills).
    /// </summary>
    public Vector2 C0, C1, C2, C3;
    public Texture2D? Texture;
    /// <summary>Texture region in normalised coordinates (y up).</summary>
    public Rect Uv = new(0, 0, 1, 1);
    /// <summary>
    /// Per-corner texture coordinates for C0..C3 when the piece is not a plain rectangle of the texture
    /// (radial fills). When set it wins over <see cref="Uv"/>.
    /// </summary>
    public Vector2[]? CornerUvs;
    public Color Color = Color.white;
    /// <summary>Optional second texture whose alpha multiplies the first (the scratch surface's mask).</summary>
    public Texture2D? AlphaMask;
    public Rect AlphaMaskUv = new(0, 0, 1, 1);
    public bool InvertAlphaMask;

    /// <summary>Text items: the box is C0..C3; FontSize and TextBoxSize are in world units.</summary>
    public string? Text;
    public float FontSize;
    public TextAnchor Alignment;
    public Vector2 TextBoxSize;

    /// <summary>Line points in world space. For lines, Uv.x / Uv.y is the texture's scroll offset and
    /// Uv.width how many times the texture repeats along the whole line.</summary>
    public Vector2[]? Points;
    public float LineWidth;
    public bool Closed;

    /// <summary>Clip quads (world corners, as C0..C3) the item must stay inside; nested clips all apply.</summary>
    public List<Vector2[]>? Clips;
    public SpriteMaskInteraction MaskInteraction;
    /// <summary>Indices into <see cref="DrawList.Masks"/> of the masks that apply to a masked item; null means all.</summary>
    public int[]? MaskIndices;
    /// <summary>Name of what emitted it (tests and debugging).</summary>
    public string Source = "";

    // A point array kept across reuses of a pooled item, handed out again when the count matches.
    Vector2[]? spareCornerUvs;
    Vector2[]? sparePoints;

    /// <summary>An array of <paramref name="count"/> points for <see cref="Points"/>, reused from this item's last use when it fits.</summary>
    internal Vector2[] PointsOfLength(int count)
    {
        if (sparePoints == null || sparePoints.Length != count) sparePoints = new Vector2[count];
        return sparePoints;
    }

    /// <summary>Four per-corner texture coordinates for <see cref="CornerUvs"/>, reused from this item's last use.</summary>
    internal Vector2[] FourCornerUvs() => spareCornerUvs ??= new Vector2[4];

    /// <summary>Back to a fresh item's values, keeping the spare arrays.</summary>
    internal void ResetForReuse()
    {
        Kind = DrawKind.Quad;
        C0 = C1 = C2 = C3 = default;
        Texture = null;
        Uv = new(0, 0, 1, 1);
        CornerUvs = null;
        Color = Color.white;
        AlphaMask = null;
        AlphaMaskUv = new(0, 0, 1, 1);
        InvertAlphaMask = false;
        Text = null;
        FontSize = 0;
        Alignment = default;
        TextBoxSize = default;
        Points = null;
        LineWidth = 0;
        Closed = false;
        Clips = null;
        MaskInteraction = SpriteMaskInteraction.None;
        MaskIndices = null;
        Source = "";
    }
}

/// <summary>The frame's draw items in order, plus the sprite masks that masked items test against.</summary>
public sealed class DrawList
{
    public readonly List<DrawItem> Items = new();
    /// <summary>Mask shapes: quads whose texture alpha marks "inside" (alpha above the item's Color.a, the cut-off).</summary>
    public readonly List<DrawItem> Masks = new();
    public Color Background = new(0.12f, 0.12f, 0.16f);
    /// <summary>World rectangle the camera shows.</summary>
    public Rect View;

    // Items handed out by Add and AddMask, reused from one build of this list to the next.
    readonly List<DrawItem> pool = new();
    int pooled;

    /// <summary>Empties the list; the items it handed out are reused by the next build, so read them before that.</summary>
    public void Clear() { Items.Clear(); Masks.Clear(); pooled = 0; }

    /// <summary>A fresh item of this list's own (reused across builds) appended to <see cref="Items"/>.</summary>
    public DrawItem Add(DrawKind kind, string source)
    {
        var item = Next(kind, source);
        Items.Add(item);
        return item;
    }

    /// <summary>A fresh item of this list's own appended to <see cref="Masks"/>.</summary>
    public DrawItem AddMask(string source)
    {
        var item = Next(DrawKind.Quad, source);
        Masks.Add(item);
        return item;
    }

    DrawItem Next(DrawKind kind, string source)
    {
        if (pooled == pool.Count) pool.Add(new DrawItem());
        var item = pool[pooled++];
        item.ResetForReuse();
        item.Kind = kind;
        item.Source = source;
        return item;
    }

    // Arrays of mask indices, one per distinct set, kept across builds.
    readonly Dictionary<ulong, int[]> maskSets = new();

    /// <summary>The shared array of the mask indices set in <paramref name="bits"/> (mask i is bit i; up to 64 masks).</summary>
    internal int[] MaskSet(ulong bits)
    {
        if (maskSets.TryGetValue(bits, out var set)) return set;
        set = new int[System.Numerics.BitOperations.PopCount(bits)];
        int n = 0;
        for (int i = 0; i < 64; i++) if ((bits & (1UL << i)) != 0) set[n++] = i;
        maskSets[bits] = set;
        return set;
    }
}
