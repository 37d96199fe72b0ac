using System.Runtime.CompilerServices;

namespace Game;

// Two more step words: a tween of the world y alone, and playing a clip without switching its component on.
public abstract partial class LevelScript
{
    /// <summary><c>move y of X to v</c>: X's world y alone (a prop that slides up from under the screen's edge).</summary>
    protected Tween? MoveY(Ref x, float to, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        Resolve(x, xName) is { } what ? Eased(what.transform.TweenMoveY(to, seconds), ease) : null;

    /// <summary><c>play the animation of X</c>: its default clip, leaving the component on or off as it is.</summary>
    protected void PlayAnim(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") =>
        ComponentOf<Animation>(x, xName, "an animation component")?.Play();
}
