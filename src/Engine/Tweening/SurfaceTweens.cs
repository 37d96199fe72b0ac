/*
 * Each method gives Tweens.To a getter and a setter over the live object, so the start value is
 * read when the tween starts, after any delay. SetTarget lets the runner find the tween by that
 * object and end it without callbacks once a targeted engine object is destroyed.
 */
namespace Engine;

/// <summary>Tweens of colours, fills, group alphas and scroll positions. Each tween targets the object it writes.</summary>
public static class SurfaceTweens
{
    /// <summary>
    /// Writes the whole colour, alpha included, so beside a TweenFade on the same object the later
    /// one in play order decides the alpha.
    /// </summary>
    public static Tweener<Color> TweenColor(this IHasColor c, Color end, float duration) =>
        Tweens.To(() => c.color, v => c.color = v, end, duration).SetTarget(c);

    /// <summary>The colour's alpha alone.</summary>
    public static Tweener<float> TweenFade(this IHasColor c, float endAlpha, float duration) =>
        Tweens.To(() => c.color.a, a => c.color = c.color with { a = a }, endAlpha, duration).SetTarget(c);

    public static Tweener<float> TweenFill(this IHasFill f, float endAmount, float duration) =>
        Tweens.To(() => f.fillAmount, v => f.fillAmount = v, endAmount, duration).SetTarget(f);

    public static Tweener<float> TweenAlpha(this IHasAlpha g, float endAlpha, float duration) =>
        Tweens.To(() => g.alpha, v => g.alpha = v, endAlpha, duration).SetTarget(g);

    public static Tweener<Vector2> TweenNormalizedPos(this IScrollable s, Vector2 end, float duration) =>
        Tweens.To(() => s.normalizedPosition, v => s.normalizedPosition = v, end, duration).SetTarget(s);

    /// <summary>
    /// Re-reads the position at each write and replaces only X, so a TweenNormalizedPosY running
    /// alongside keeps its Y.
    /// </summary>
    public static Tweener<float> TweenNormalizedPosX(this IScrollable s, float endX, float duration) =>
        Tweens.To(() => s.normalizedPosition.X, x => s.normalizedPosition = s.normalizedPosition with { X = x }, endX, duration).SetTarget(s);

    public static Tweener<float> TweenNormalizedPosY(this IScrollable s, float endY, float duration) =>
        Tweens.To(() => s.normalizedPosition.Y, y => s.normalizedPosition = s.normalizedPosition with { Y = y }, endY, duration).SetTarget(s);
}
