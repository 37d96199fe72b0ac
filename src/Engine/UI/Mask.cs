namespace Engine;

/// <summary>Something that clips its children to a quad of its own (rotated with it). Clips nest: a child inside two masks stays inside both.</summary>
public abstract class UiClipper : Behaviour
{
    /// <summary>The clip quad in world corners (bottom-left, top-left, top-right, bottom-right), or null when it has no rectangle.</summary>
    public virtual Vector2[]? ClipQuad() => transform is RectTransform rt ? rt.GetWorldCorners() : null;
}

/// <summary>Clips the children to this object's rectangle; its own graphic shows unless <see cref="showMaskGraphic"/> is off.
/// The clip follows the rectangle, not the image's alpha.</summary>
public sealed class Mask : UiClipper
{
    public bool showMaskGraphic = true;
}

/// <summary>Clips the children to this object's rectangle, with no graphic of its own.</summary>
public sealed class RectMask2D : UiClipper
{
    /// <summary>Insets from the rectangle's edges: left, bottom, right, top.</summary>
    public Vector4 padding;

    public override Vector2[]? ClipQuad()
    {
        if (transform is not RectTransform rt) return null;
        var r = rt.rect;
        var p = padding;
        float x0 = r.xMin + p.X, y0 = r.yMin + p.Y, x1 = MathF.Max(x0, r.xMax - p.Z), y1 = MathF.Max(y0, r.yMax - p.W);
        return new[] { rt.TransformPoint(new(x0, y0)), rt.TransformPoint(new(x0, y1)), rt.TransformPoint(new(x1, y1)), rt.TransformPoint(new(x1, y0)) };
    }
}
