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

    /// <summary>Own size in local units.</summary>
    public Vector2 size
    {
        get
        {
            var p = ParentRect;
            return p == null ? sizeDeltaValue : p.size * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
        }
    }

    /// <summary>Own rectangle in local coordinates (the pivot at the origin).</summary>
    public Rect rect { get { var s = size; return new Rect(-pivotValue.X * s.X, -pivotValue.Y * s.Y, s.X, s.Y); } }

    /// <summary>Sets the size along one axis, keeping anchors.</summary>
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
        var r = rect;
        return new[] { TransformPoint(new(r.xMin, r.yMin)), TransformPoint(new(r.xMin, r.yMax)), TransformPoint(new(r.xMax, r.yMax)), TransformPoint(new(r.xMax, r.yMin)) };
    }

    internal void CopyLayoutTo(RectTransform other)
    {
        other.anchorMinValue = anchorMinValue; other.anchorMaxValue = anchorMaxValue; other.pivotValue = pivotValue;
        other.sizeDeltaValue = sizeDeltaValue; other.anchoredPos = anchoredPos;
    }
}
