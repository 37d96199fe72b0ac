using System.Runtime.CompilerServices;

namespace Game;

// Step words for a canvas group's fade, a move along world x, a parent reached from its child, a mesh text's
// number and a component added at run time.
public abstract partial class LevelScript
{
    /// <summary><c>move X to world x v</c>: X's world x alone.</summary>
    protected Tween? MoveX(Ref x, float to, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenMoveX(to, seconds), ease) : null;

    /// <summary><c>fade the canvas group of X to 1</c>: the alpha of X's canvas group.</summary>
    protected Tween? FadeGroup(Ref x, float alpha, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var group = ComponentOf<CanvasGroup>(x, xName, "a canvas group");
        return group == null ? null : Eased(group.TweenAlpha(alpha, seconds), ease);
    }

    /// <summary><c>the parent of X</c>.</summary>
    protected GameObject? ParentOf(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var go = Resolve(x, xName);
        if (go == null) return null;
        var parent = go.transform.parent.Alive()?.gameObject;
        if (parent == null) Missing($"the parent of {xName}");
        return parent;
    }

    /// <summary><c>set the mesh text of X to n</c>: X's text shows the number in decimal.</summary>
    protected void SetNumber(Ref x, int n, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var text = ComponentOf<Text>(x, xName, "a text");
        if (text != null) text.text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary><c>add a T to X</c>: a component added at run time; one already there is kept, not doubled.</summary>
    protected T? AddOnce<T>(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") where T : Component, new()
    {
        var go = Resolve(x, xName);
        if (go == null) return null;
        return go.GetComponent<T>().Alive() ?? go.AddComponent<T>();
    }
}
