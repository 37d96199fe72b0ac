using System.Numerics;

namespace Engine;

/// <summary>
/// A UI rectangle inside its parent rectangle: anchors (fractions of the parent), pivot (fraction of
/// itself), size delta and anchored position (the pivot's offset from the anchor reference point).
/// Its local position is derived, so a parent resize keeps anchored children in place.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMinValue = new(0.5f, 0.5f), anchorMaxValue = new(0.5f, 0.5f), pivotValue = new(0.5f, 0.5f);
    Vector2 sizeDeltaValue = new(100, 100), anchoredPos;

    public Vector2 anchorMin { get => anchorMinValue; set { anchorMinValue = value; Changed(); } }
    public Vector2 anchorMax { get => anchorMaxValue; set { anchorMaxValue = value; Changed(); } }
    public Vector2 pivot { get => pivotValue; set { pivotValue = value; Changed(); } }
    public Vector2 sizeDelta { get => sizeDeltaValue; set { sizeDeltaValue = value; Changed(); } }
    public Vector2 anchoredPosition { get => anchoredPos; set { anchoredPos = value; Changed(); } }

    RectTransform? ParentRect => parentTransform as RectTransform;

    Vector2 sizeValue;
    int sizeEpoch = -1;

    /// <summary>Own size in local units.</summary>
    public Vector2 size
    {
        get
        {
            if (sizeEpoch == epoch) return sizeValue;
            var p = ParentRect;
            sizeValue = p == null ? sizeDeltaValue : p.size * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
            sizeEpoch = epoch;
            return sizeValue;
        }
    }

    /// <summary>Own rectangle in local coordinates (the pivot at the origin).</summary>
    public Rect rect { get { var s = size; return new Rect(-pivotValue.X * s.X, -pivotValue.Y * s.Y, s.X, s.Y); } }

    public enum Axis { Horizontal = 0, Vertical = 1 }
    public enum Edge { Left, Right, Top, Bottom }

    /// <summary>Sets the size along one axis, keeping anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float value) => SetSizeWithCurrentAnchors((int)axis, value);

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPos - sizeDeltaValue * pivotValue;
        set
        {
            var d = value - offsetMin;
            sizeDeltaValue -= d;
            anchoredPos += d * (Vector2.One - pivotValue);
            Changed();
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPos + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            var d = value - offsetMax;
            sizeDeltaValue += d;
            anchoredPos += d * pivotValue;
            Changed();
        }
    }

    /// <summary>Anchors this edge-wise: puts the rectangle <paramref name="inset"/> from one parent edge with the given size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        bool horizontal = edge is Edge.Left or Edge.Right;
        bool far = edge is Edge.Right or Edge.Top;
        var min = anchorMinValue; var max = anchorMaxValue; var d = sizeDeltaValue; var pos = anchoredPos;
        float anchor = far ? 1 : 0;
        if (horizontal) { min.X = max.X = anchor; d.X = size; pos.X = far ? -inset - size * (1 - pivotValue.X) : inset + size * pivotValue.X; }
        else { min.Y = max.Y = anchor; d.Y = size; pos.Y = far ? -inset - size * (1 - pivotValue.Y) : inset + size * pivotValue.Y; }
        anchorMinValue = min; anchorMaxValue = max; sizeDeltaValue = d; anchoredPos = pos;
        Changed();
    }

    /// <summary>The four local corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2[] GetLocalCorners()
    {
        var r = rect;
        return new[] { new Vector2(r.xMin, r.yMin), new Vector2(r.xMin, r.yMax), new Vector2(r.xMax, r.yMax), new Vector2(r.xMax, r.yMin) };
    }

    /// <summary>Sets the size along one axis, keeping anchors (0 horizontal, 1 vertical).</summary>
    public void SetSizeWithCurrentAnchors(int axis, float value)
    {
        var p = ParentRect;
        var parentSize = p?.size ?? Vector2.Zero;
        var d = sizeDeltaValue;
        if (axis == 0) d.X = value - parentSize.X * (anchorMaxValue.X - anchorMinValue.X);
        else d.Y = value - parentSize.Y * (anchorMaxValue.Y - anchorMinValue.Y);
        sizeDelta = d;
    }

    Vector2 AnchorReference()
    {
        var p = ParentRect;
        if (p == null) return Vector2.Zero;
        var pr = p.rect;
        var anchorPoint = Vector2.Lerp(anchorMinValue, anchorMaxValue, pivotValue);
        return new Vector2(pr.x + anchorPoint.X * pr.width, pr.y + anchorPoint.Y * pr.height);
    }

    public override Vector2 localPosition
    {
        get => AnchorReference() + anchoredPos;
        set { anchoredPos = value - AnchorReference(); Changed(); }
    }

    /// <summary>Stretches to fill the parent with the given insets.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMinValue = Vector2.Zero; anchorMaxValue = Vector2.One; pivotValue = new(0.5f, 0.5f);
        sizeDeltaValue = new(-(left + right), -(top + bottom));
        anchoredPos = new((left - right) / 2f, (bottom - top) / 2f);
        Changed();
    }

    /// <summary>The four world corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector2[] GetWorldCorners()
    {
        var corners = new Vector2[4];
        WriteWorldCorners(corners);
        return corners;
    }

    /// <summary>The four world corners written into a span of four (no allocation).</summary>
    public void WriteWorldCorners(Span<Vector2> corners)
    {
        var r = rect;
        var m = localToWorld;
        corners[0] = Vector2.Transform(new(r.xMin, r.yMin), m); corners[1] = Vector2.Transform(new(r.xMin, r.yMax), m);
        corners[2] = Vector2.Transform(new(r.xMax, r.yMax), m); corners[3] = Vector2.Transform(new(r.xMax, r.yMin), m);
    }

    internal void CopyLayoutTo(RectTransform other)
    {
        other.anchorMinValue = anchorMinValue; other.anchorMaxValue = anchorMaxValue; other.pivotValue = pivotValue;
        other.sizeDeltaValue = sizeDeltaValue; other.anchoredPos = anchoredPos;
        other.Changed();
    }
}
