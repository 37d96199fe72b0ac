using System.Runtime.CompilerServices;

namespace Game;

// Step words for animator controllers loaded by path (the world-axis moves are in LevelScriptGroups and
// LevelScriptMoreSteps).
public abstract partial class LevelScript
{
    /// <summary>
    /// <c>enable the animator on X and give it the controller resource R</c>: the animator starts over from the
    /// controller's default state.
    /// </summary>
    protected void AnimatorOn(Ref x, string controllerPath, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var animator = ComponentOf<Animator>(x, xName, "an animator");
        if (animator == null) return;
        var controller = Resources.Load<RuntimeAnimatorController>(controllerPath);
        if (controller == null) { Missing($"the animator controller resource \"{controllerPath}\""); return; }
        animator.enabled = true;
        animator.runtimeAnimatorController = controller;
    }

    /// <summary><c>disable that animator</c>: it holds its pose.</summary>
    protected void AnimatorOff(Ref x, [CallerArgumentExpression(nameof(x))] string xName = "") => Disable<Animator>(x, xName);
}

// The pinch hand-off in its two halves, for routines that start the frames and check the pinch apart.
public abstract partial class LevelScript
{
    /// <summary><c>start AnimateIt(count) of the pinched target</c>: its frames of the current phase play.</summary>
    protected void AnimatePinched()
    {
        var target = Pinched;
        if (target != null) StartRoutine(target.AnimateIt(target.count), "PimplePinch.AnimateIt");
    }

    /// <summary><c>NextPinch of the pinched target</c> (without AnimateIt): the pinch goes on.</summary>
    protected void NextPinch() => Pinched?.NextPinch();
}
