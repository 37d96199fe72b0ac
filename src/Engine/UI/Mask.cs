namespace Engine;

/// <summary>Something that clips its children to a quad of its own (rotated with it). Clips nest: a child inside two masks stays inside both.</summary>
public abstract class UiClipper : Behaviour
{
    /// <summary>The clip quad in world corners (bottom-left, top-left, top-right, bottom-right), or null when it has no rectangle.</summary>
    public virtual Vector2[]? ClipQuad() => transform is RectTransform rt ? rt.GetWorldCorners() : null;

    /// <summary>Writes the clip quad into <paramref name="quad"/> (four corners); false when there is none.</summary>
    internal virtual bool WriteClipQuad(Vector2[] quad)
    {
        var q = ClipQuad();
        if (q == null) return false;
        Array.Copy(q, quad, 4);
        return true;
    }
}

/// <summary>Clips the children to this object's rectangle; its own graphic shows unless <see cref="showMaskGraphic"/> is off.
/// The clip follows the rectangle, not the image's alpha.</summary>
public sealed class Mask : UiClipper
{
    public bool showMaskGraphic = true;

    internal override bool WriteClipQuad(Vector2[] quad)
    {
        if (transform is not RectTransform rt) return false;
        rt.WriteWorldCorners(quad);
        return true;
    }
}

/// <summary>Clips the children to this object's rectangle, with no graphic of its own.</summary>
public sealed class RectMask2D : UiClipper
{
    /// <summary>Insets from the rectangle's edges: left, bottom, right, top.</summary>
    public Vector4 padding;

    public override Vector2[]? ClipQuad()
    {
        var quad = new Vector2[4];
        return WriteClipQuad(quad) ? quad : null;
    }

    internal override bool WriteClipQuad(Vector2[] quad)
    {
        if (transform is not RectTransform rt) return false;
        var r = rt.rect;
        var p = padding;
        float x0 = r.xMin + p.X, y0 = r.yMin + p.Y, x1 = MathF.Max(x0, r.xMax - p.Z), y1 = MathF.Max(y0, r.yMax - p.W);
        var m = rt.localToWorld;
        quad[0] = Vector2.Transform(new(x0, y0), m); quad[1] = Vector2.Transform(new(x0, y1), m);
        quad[2] = Vector2.Transform(new(x1, y1), m); quad[3] = Vector2.Transform(new(x1, y0), m);
        return true;
    }
}
