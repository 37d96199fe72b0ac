using System.Runtime.CompilerServices;

namespace Game;

// Step words for one axis of a move or scale, a group's children and a sprite's draw order.
public abstract partial class LevelScript
{
    /// <summary><c>move local y of X to -7.39</c>: only X's local y.</summary>
    protected Tween? MoveLocalY(Ref x, float toY, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenLocalMoveY(toY, seconds), ease) : null;

    /// <summary><c>move X to world y -6.17</c>: only X's world y.</summary>
    protected Tween? MoveY(Ref x, float toY, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenMoveY(toY, seconds), ease) : null;

    /// <summary><c>scale y of X to 0.4</c>.</summary>
    protected Tween? ScaleY(Ref x, float scaleY, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenScaleY(scaleY, seconds), ease) : null;

    /// <summary><c>for every child of X</c>: X's children as they are when the step runs (none once the routine has stopped).</summary>
    protected IReadOnlyList<GameObject> ChildrenOf(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var go = Resolve(x, xName);
        if (go == null) return Array.Empty<GameObject>();
        var t = go.transform;
        return Enumerable.Range(0, t.childCount).Select(i => t.GetChild(i).gameObject).ToList();
    }

    /// <summary><c>sorting order of X = 20</c>: X's sprite draws at that order.</summary>
    protected void SortingOrder(Ref x, int order, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var r = ComponentOf<SpriteRenderer>(x, xName, "a sprite renderer");
        if (r != null) r.sortingOrder = order;
    }
}
