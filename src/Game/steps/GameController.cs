/*
 * Stages the props around the makeup modules of one level. A public hook passes its matching
 * iterator to Run; the start routines bring props in or hide old ones and then call
 * HandOff.CheckZoomIn, while the end routines clear up and call HandOff.NextModule. The routines
 * share the scene references, so what one start brings in, such as tool1Parent or the hand, the
 * matching end moves out. Waits and tween lengths are paired by hand, so changing one means
 * checking the other.
 */
namespace Game;

/// <summary>
/// The sample level's script: each hook starts one timed routine of fixed waits and tweens that ends with
/// the hand-off to the sequencer. Its last end hook hands the sequencer a second module list.
/// </summary>
public sealed class GameController : LevelScript
{
    public GameObject? tool1Parent;
    public Transform? tool1ParentScenePos, tool1ParentEndPos;
    public GameObject? tool2;
    public GameObject? hand;
    public Transform? handScenePos, handEndPos;
    public GameObject[] pimples = Array.Empty<GameObject>();
    public GameObject[] faceDirt = Array.Empty<GameObject>();
    public MakeUp? makeup1;
    public MakeUp? makeup2;

    public void Module1StartFunction() => Run(Module1StartFunctionCoroutine());
    public void Module1EndFunction() => Run(Module1EndFunctionCoroutine());
    public void Module2StartFunction() => Run(Module2StartFunctionCoroutine());
    public void Module3StartFunction() => Run(Module3StartFunctionCoroutine());
    public void Module3EndFunction() => Run(Module3EndFunctionCoroutine());
    public void Module4StartFunction() => Run(Module4StartFunctionCoroutine());
    public void Module5StartFunction() => Run(Module5StartFunctionCoroutine());
    public void Module5EndFunction() => Run(Module5EndFunctionCoroutine());

    public IEnumerator Module1StartFunctionCoroutine()
    {
        yield return Wait(1f);
        MoveLocal(tool1Parent, tool1ParentScenePos, 1f);
        yield return Wait(1f);
        AnimOn(tool1Parent);
        // Holds the zoom-in back while the animation runs, so it is requested 5.25 s after the
        // start (1 + 1 + 3.25).
        yield return Wait(3.25f);
        HandOff.CheckZoomIn();
    }

    public IEnumerator Module1EndFunctionCoroutine()
    {
        yield return Wait(1f);
        MoveLocal(tool1Parent, tool1ParentEndPos, 1f);
        yield return Wait(1f);
        HandOff.NextModule();
    }

    public IEnumerator Module2StartFunctionCoroutine()
    {
        yield return Wait(1f);
        MoveLocal(tool2, tool2.Alive()?.GetComponent<MakeupTool>()?.scenePos, 1f);
        yield return Wait(1f);
        // MakeupTool stays off for the 2 s of animation and is back on before the zoom-in is
        // requested.
        Disable<MakeupTool>(tool2);
        AnimOn(tool2);
        yield return Wait(2f);
        Enable<MakeupTool>(tool2);
        HandOff.CheckZoomIn();
    }

    public IEnumerator Module3StartFunctionCoroutine()
    {
        yield return Wait(2f);
        Show(hand);
        MoveLocal(hand, handScenePos, 1f);
        // No wait follows the move, so the zoom-in is requested while the hand still has its
        // one-second slide ahead.
        HandOff.CheckZoomIn();
    }

    public IEnumerator Module3EndFunctionCoroutine()
    {
        yield return Wait(1f);
        foreach (var pimple in pimples) Fade(pimple, 0f, 1f);
        MoveLocal(hand, handEndPos, 1f);
        // Covers the fades and the hand's exit, which run together over the same second.
        yield return Wait(1f);
        HandOff.NextModule();
    }

    public IEnumerator Module4StartFunctionCoroutine()
    {
        // Module 2's surface, when it made one; a pinch module makes none.
        var modules = ModulesControl.instance.Alive()?.Modules;
        if (modules != null && modules.Count > 2 && modules[2].scratchObject != null) Hide(modules[2].scratchObject);
        yield return Wait(1f);
        HandOff.CheckZoomIn();
    }

    public IEnumerator Module5StartFunctionCoroutine()
    {
        yield return Wait(1f);
        foreach (var dirt in faceDirt) Hide(dirt);
        yield return Wait(1f);
        HandOff.CheckZoomIn();
    }

    public IEnumerator Module5EndFunctionCoroutine()
    {
        yield return Wait(1f);
        var control = ModulesControl.instance.Alive();
        // Without a sequencer the routine ends here and no hand-off is made.
        if (control == null) yield break;
        control.makeup = makeup2;
        // The new list and both zeroed counters must be in place before NextModule is called, or
        // it would run with the finished list's positions.
        control.scratchNum = 0;
        control.makeupNum = 0;
        HandOff.NextModule();
    }
}
