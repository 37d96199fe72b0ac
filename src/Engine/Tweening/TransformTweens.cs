namespace Engine;

/// <summary>Tweens of a transform's position, scale and rotation. Each tween targets the transform.</summary>
public static class TransformTweens
{
    public static Tweener<Vector2> TweenMove(this Transform t, Vector2 end, float duration) =>
        Tweens.To(() => t.position, v => t.position = v, end, duration).SetTarget(t);

    public static Tweener<float> TweenMoveX(this Transform t, float endX, float duration) =>
        Tweens.To(() => t.position.X, x => t.position = t.position with { X = x }, endX, duration).SetTarget(t);

    public static Tweener<float> TweenMoveY(this Transform t, float endY, float duration) =>
        Tweens.To(() => t.position.Y, y => t.position = t.position with { Y = y }, endY, duration).SetTarget(t);

    public static Tweener<Vector2> TweenLocalMove(this Transform t, Vector2 end, float duration) =>
        Tweens.To(() => t.localPosition, v => t.localPosition = v, end, duration).SetTarget(t);

    public static Tweener<float> TweenLocalMoveX(this Transform t, float endX, float duration) =>
        Tweens.To(() => t.localPosition.X, x => t.localPosition = t.localPosition with { X = x }, endX, duration).SetTarget(t);

    public static Tweener<float> TweenLocalMoveY(this Transform t, float endY, float duration) =>
        Tweens.To(() => t.localPosition.Y, y => t.localPosition = t.localPosition with { Y = y }, endY, duration).SetTarget(t);

    public static Tweener<Vector2> TweenScale(this Transform t, Vector2 end, float duration) =>
        Tweens.To(() => t.localScale, v => t.localScale = v, end, duration).SetTarget(t);

    /// <summary>Uniform scale on both axes.</summary>
    public static Tweener<Vector2> TweenScale(this Transform t, float end, float duration) => t.TweenScale(new Vector2(end, end), duration);

    public static Tweener<float> TweenScaleX(this Transform t, float endX, float duration) =>
        Tweens.To(() => t.localScale.X, x => t.localScale = t.localScale with { X = x }, endX, duration).SetTarget(t);

    public static Tweener<float> TweenScaleY(this Transform t, float endY, float duration) =>
        Tweens.To(() => t.localScale.Y, y => t.localScale = t.localScale with { Y = y }, endY, duration).SetTarget(t);

    /// <summary>World z rotation in degrees; <see cref="RotateMode.Beyond360"/> turns the full way (0 to 720 is two turns).</summary>
    public static Tweener<float> TweenRotate(this Transform t, float endDegrees, float duration, RotateMode mode = RotateMode.Shortest) =>
        WithMode(Tweens.To(() => t.rotation, r => t.rotation = r, endDegrees, duration).SetTarget(t), mode);

    /// <summary>Local z rotation in degrees; see <see cref="TweenRotate"/> for the modes.</summary>
    public static Tweener<float> TweenLocalRotate(this Transform t, float endDegrees, float duration, RotateMode mode = RotateMode.Shortest) =>
        WithMode(Tweens.To(() => t.localRotation, r => t.localRotation = r, endDegrees, duration).SetTarget(t), mode);

    static Tweener<float> WithMode(Tweener<float> tw, RotateMode mode)
    {
        if (mode == RotateMode.Shortest) tw.adjustStart = ShortWayStart;
        return tw;
    }

    /// <summary>The start angle moved by whole turns to lie within half a turn of the end, so the end is exact.</summary>
    internal static float ShortWayStart(float start, float end)
    {
        float diff = (start - end) % 360f;
        if (diff > 180f) diff -= 360f;
        else if (diff < -180f) diff += 360f;
        return end + diff;
    }
}
