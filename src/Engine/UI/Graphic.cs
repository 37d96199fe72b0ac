namespace Engine;

/// <summary>
/// Base of everything a canvas draws (images, texts). Drawn in hierarchy order inside its canvas, tinted by
/// <see cref="color"/>, the state tint of a button that uses it and the alpha of the canvas groups above.
/// A graphic with <see cref="raycastTarget"/> catches the pointer and blocks what lies beneath it.
/// </summary>
public abstract class Graphic : Behaviour, IHasColor
{
    public virtual Color color { get; set; } = Color.white;
    public bool raycastTarget = true;
    /// <summary>Tint written by a button's transition; multiplies <see cref="color"/>.</summary>
    public Color stateTint { get; internal set; } = Color.white;

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on '{name}' needs a UI object: create it with new GameObject(name, ui: true)");

    internal bool HasRect => transform is RectTransform;

    /// <summary>The nearest enabled canvas above (or on) this object; null when it is not under a canvas.</summary>
    public Canvas? canvas
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } c && c.enabled) return c;
            return null;
        }
    }

    /// <summary>Whether a world point hits this graphic (inside its rectangle, which may be rotated).</summary>
    public virtual bool Raycast(Vector2 worldPoint)
    {
        if (!HasRect) return false;
        Span<Vector2> corners = stackalloc Vector2[4];
        rectTransform.WriteWorldCorners(corners);
        return QuadMath.Contains(corners, worldPoint);
    }

    /// <summary>Adds this graphic's draw items; <paramref name="tint"/> is the final colour, clips are already chosen.</summary>
    protected internal abstract void EmitUi(DrawList list, Color tint, List<Vector2[]>? clips);

    /// <summary>World position of a point given in this graphic's rectangle (0..1 on each axis).</summary>
    protected Vector2 WorldAt(Rect localRect, Vector2 normalised) =>
        rectTransform.TransformPoint(new(localRect.x + normalised.X * localRect.width, localRect.y + normalised.Y * localRect.height));

    /// <summary>Adds a textured quad over the whole of a local rectangle, with the final tint and clips.</summary>
    protected void AddQuad(DrawList list, Rect localRect, Texture2D? texture, Rect uv, Color tint, List<Vector2[]>? clips)
    {
        var item = list.Add(DrawKind.Quad, name);
        var m = rectTransform.localToWorld;
        item.C0 = WorldAt(localRect, new(0, 0), m); item.C1 = WorldAt(localRect, new(0, 1), m);
        item.C2 = WorldAt(localRect, new(1, 1), m); item.C3 = WorldAt(localRect, new(1, 0), m);
        item.Texture = texture; item.Uv = uv; item.Color = tint; item.Clips = clips;
    }

    /// <summary>As <see cref="WorldAt(Rect, Vector2)"/>, through a local-to-world matrix already at hand.</summary>
    private protected static Vector2 WorldAt(Rect localRect, Vector2 normalised, Matrix3x2 localToWorld) =>
        Vector2.Transform(new(localRect.x + normalised.X * localRect.width, localRect.y + normalised.Y * localRect.height), localToWorld);

    protected internal override void OnCloned() { base.OnCloned(); stateTint = Color.white; }
}
