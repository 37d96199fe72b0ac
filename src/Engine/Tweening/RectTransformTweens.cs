namespace Engine;

/// <summary>Tweens of a UI rectangle's size and anchored position. Each tween targets the rectangle.</summary>
public static class RectTransformTweens
{
    /// <summary>The size delta (the size itself for rectangles with joined anchors).</summary>
    public static Tweener<Vector2> TweenSize(this RectTransform r, Vector2 end, float duration) =>
        Tweens.To(() => r.sizeDelta, v => r.sizeDelta = v, end, duration).SetTarget(r);

    public static Tweener<Vector2> TweenAnchorPos(this RectTransform r, Vector2 end, float duration) =>
        Tweens.To(() => r.anchoredPosition, v => r.anchoredPosition = v, end, duration).SetTarget(r);

    public static Tweener<float> TweenAnchorPosX(this RectTransform r, float endX, float duration) =>
        Tweens.To(() => r.anchoredPosition.X, x => r.anchoredPosition = r.anchoredPosition with { X = x }, endX, duration).SetTarget(r);

    public static Tweener<float> TweenAnchorPosY(this RectTransform r, float endY, float duration) =>
        Tweens.To(() => r.anchoredPosition.Y, y => r.anchoredPosition = r.anchoredPosition with { Y = y }, endY, duration).SetTarget(r);
}
