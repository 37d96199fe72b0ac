using System.Runtime.CompilerServices;

namespace Game;

// Step words over a group's children and a sprite's draw order.
public abstract partial class LevelScript
{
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
