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

    public void Clear() { Items.Clear(); Masks.Clear(); }
}
