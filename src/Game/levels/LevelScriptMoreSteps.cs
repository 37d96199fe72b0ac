using System.Runtime.CompilerServices;

namespace Game;

// Step words for a world y, sorting orders, a scene object's children and a component of it, the tweens
// that run on a component, and playing a clip without switching its component on.
public abstract partial class LevelScript
{
    /// <summary><c>move X to world y v</c>: only X's world y.</summary>
    protected Tween? MoveY(Ref x, float toY, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenMoveY(toY, seconds), ease) : null;

    /// <summary><c>sorting order of X's sprite = k</c>.</summary>
    protected void SpriteOrder(Ref x, int order, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var r = ComponentOf<SpriteRenderer>(x, xName, "a sprite renderer");
        if (r != null) r.sortingOrder = order;
    }

    /// <summary><c>sorting order of X's canvas = k</c>.</summary>
    protected void CanvasOrder(Ref x, int order, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var c = ComponentOf<Canvas>(x, xName, "a canvas");
        if (c != null) c.sortingOrder = order;
    }

    /// <summary><c>for every child of X</c>: X's children as they are now (none when X is missing).</summary>
    protected IReadOnlyList<GameObject> Children(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var go = Resolve(x, xName);
        if (go == null) return Array.Empty<GameObject>();
        var list = new List<GameObject>();
        for (int i = 0; i < go.transform.childCount; i++) list.Add(go.transform.GetChild(i).gameObject);
        return list;
    }

    /// <summary>X's component of type <typeparamref name="T"/> (a missing one stops the routine).</summary>
    protected T? Component<T>(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") where T : Component =>
        ComponentOf<T>(x, xName, "a " + typeof(T).Name);

    /// <summary><c>pause the tweens whose target is C</c>.</summary>
    protected void PauseTweensOf(object? target) { if (!Stopped && target != null) Tweens.Pause(target); }

    /// <summary><c>resume the tweens whose target is C</c>.</summary>
    protected void PlayTweensOf(object? target) { if (!Stopped && target != null) Tweens.Play(target); }

    /// <summary><c>play the animation of X</c>: its default clip, leaving the component on or off as it is.</summary>
    protected void PlayAnim(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        ComponentOf<Animation>(x, xName, "an animation component")?.Play();
}
