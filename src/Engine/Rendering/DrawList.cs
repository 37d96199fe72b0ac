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
    /// <summary>Quad corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2 C0, C1, C2, C3;
    public Texture2D? Texture;
    /// <summary>Texture region in normalised coordinates (y up).</summary>
    public Rect Uv = new(0, 0, 1, 1);
    public Color Color = Color.white;
    /// <summary>Optional second texture whose alpha multiplies the first (the scratch surface's mask).</summary>
    public Texture2D? AlphaMask;
    public Rect AlphaMaskUv = new(0, 0, 1, 1);
    public bool InvertAlphaMask;

    public string? Text;
    public float FontSize;
    public TextAnchor Alignment;
    public Vector2 TextBoxSize;

    public Vector2[]? Points;
    public float LineWidth;
    public bool Closed;

    /// <summary>Clip quads (world corners, as C0..C3) the item must stay inside; nested clips all apply.</summary>
    public List<Vector2[]>? Clips;
    public SpriteMaskInteraction MaskInteraction;
    /// <summary>Name of what emitted it (tests and debugging).</summary>
    public string Source = "";
}

/// <summary>The frame's draw items in order, plus the sprite masks that masked items test against.</summary>
public sealed class DrawList
{
    public readonly List<DrawItem> Items = new();
    /// <summary>Mask shapes: quads whose texture alpha marks "inside".</summary>
    public readonly List<DrawItem> Masks = new();
    public Color Background = new(0.12f, 0.12f, 0.16f);
    /// <summary>World rectangle the camera shows.</summary>
    public Rect View;

    public void Clear() { Items.Clear(); Masks.Clear(); }
}
