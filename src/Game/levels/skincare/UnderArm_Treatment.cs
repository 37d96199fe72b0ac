/*
 * Carries the underarm level from the step bar's entry to the hop to the next level. Start slides
 * the bar in and calls the first module; after that, start hooks bring each module's tool in, and
 * end hooks tidy the scene and move the bar, with CounterStep inside a group and GroupEnd at its
 * close. Module 12 breaks the pattern: its end stops at the wax strip, and only Mask_Remove leads
 * on to module 13. Scene objects come from the public fields and often from fixed child positions
 * below them, so the order of children in the scene matters.
 */
namespace Game;

/// <summary>
/// The underarm level: thirteen modules on the step bar's six icons, a wax strip peeled off between modules 12
/// and 13 (the peel calls <see cref="Mask_Remove"/>), then the before/after view. Its tools' own routines are in
/// UnderArm_Treatment.Tools.cs.
/// </summary>
public sealed partial class UnderArm_Treatment : SkincareLevelScript, IUnderArmLevel
{
    /// <summary>
    /// Looked up at each read instead of being stored, and it may be null, so callers have to check
    /// it.
    /// </summary>
    public static UnderArm_Treatment? instance => SkincareLevels.Get<UnderArm_Treatment>();

    public const float PopScale = StepBar.SixIconPop;
    public const string RemovedLog = "removed";

    /// <summary>Module 1's extractor (the scene's name for it; the base's pinch tool is the same object while it works).</summary>
    public new GameObject? PinchTool;
    public GameObject? CreamPimple, Pimple_T1, TuserObj, PinchAnimT1, PinchType1, CleanAnim1, Tool8_Anim, CreamWH;
    public GameObject? Tool1, Tool2, Tool3, Tool4, PinchTool8, Tool9, MaskSwipeObj, MaskInd, Hair, Module12, Module13, DarkPatch;
    /// <summary>
    /// A module's tool and the part its effect moves are separate fields: the start hooks bring in
    /// Tool6, Tool9 and Tool10, while the effects move Tube1, Tube9 and SprayBtl.
    /// </summary>
    public GameObject? Tool11, Tool12, Tool10, Tube9, Tool13, SprayBtl, Drop1, Tool5, Tool6, Tool8, Tray, Tool7, Tuser7, PinchTool5, Tube1;
    /// <summary>
    /// The three holes are shown at module 1's end, moved to another parent in module 2 and faded
    /// out in module 3.
    /// </summary>
    public GameObject? RedSpot, Module4, BarIcons, Hole1, Hole2, Hole3, waxMask;
    public Transform? BarIn, BarOut, Tool1_In, Tool2_In, Tool3_In, Tool4_In, Tool5_In, Tool6_In, Tool7_In, Tool8_In, Tool9_In, Tool10_In,
        Tool11_In, Tool12_In, Tool13_In;

    /// <summary>
    /// A new StepBar at each read, so a caller cannot rely on values left in an earlier one: each
    /// call passes its own icon, count and fill.
    /// </summary>
    StepBar Bar => new(this, BarIcons, BarIn, BarOut, PopScale);

    protected override void Start()
    {
        StoreMusicOrginal();
        Run(StartAnimation());
    }

    IEnumerator StartAnimation()
    {
        yield return Wait(0.2f);
        // Waited for, so the first module is not called before the slide-in routine has ended.
        yield return Bar.SlideIn(slot: 18, firstCounts: true);
        HandOff.CallNextModule();
    }

    // ---- start hooks: the short form ----

    public void Module1Start_fun() => Run(Module1Start_Wait());
    /// <summary>
    /// StandardStart's routine goes to Run as it is, because nothing follows it; module 11 yields
    /// on it instead, since it has a step left to do.
    /// </summary>
    IEnumerator Module1Start_Wait() => StandardStart(Tool1, Tool1_In, StartForm.Short);
    public void Module2Start_fun() => Run(Module2Start_Wait());
    IEnumerator Module2Start_Wait() => StandardStart(Tool2, Tool2_In, StartForm.Short);
    public void Module3Start_fun() => Run(Module3Start_Wait());
    IEnumerator Module3Start_Wait() => StandardStart(Tool3, Tool3_In, StartForm.Short);
    public void Module4Start_fun() => Run(Module4Start_Wait());
    IEnumerator Module4Start_Wait() => StandardStart(Tool4, Tool4_In, StartForm.Short);
    public void Module5Start_fun() => Run(Module5Start_Wait());
    IEnumerator Module5Start_Wait() => StandardStart(Tool5, Tool5_In, StartForm.Short);
    public void Module6Start_fun() => Run(Module6Start_Wait());
    IEnumerator Module6Start_Wait() => StandardStart(Tool6, Tool6_In, StartForm.Short);
    public void Module7Start_fun() => Run(Module7Start_Wait());
    IEnumerator Module7Start_Wait() => StandardStart(Tool7, Tool7_In, StartForm.Short);
    public void Module8Start_fun() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait() => StandardStart(Tool8, Tool8_In, StartForm.Short);
    public void Module9Start_fun() => Run(Module9Start_Wait());
    IEnumerator Module9Start_Wait() => StandardStart(Tool9, Tool9_In, StartForm.Short);
    public void Module10Start_fun() => Run(Module10Start_Wait());
    IEnumerator Module10Start_Wait() => StandardStart(Tool10, Tool10_In, StartForm.Short);
    public void Module11Start_fun() => Run(Module11Start_Wait());
    IEnumerator Module11Start_Wait()
    {
        yield return StandardStart(Tool11, Tool11_In, StartForm.Short);
        // Counts from the end of the standard start, not from the hook's call, so Drop1 is hidden
        // 1.15 s after that routine is through.
        yield return Wait(1.15f);
        Hide(Drop1);
    }
    public void Module12Start_fun() => Run(Module12Start_Wait());
    IEnumerator Module12Start_Wait() => StandardStart(Tool12, Tool12_In, StartForm.Short);
    public void Module13Start_fun() => Run(Module13Start_Wait());
    IEnumerator Module13Start_Wait() => StandardStart(Tool13, Tool13_In, StartForm.Short);

    // ---- end hooks and the bar groups (1-4 / 5-6 / 7-9 / 10-11 / 12 and the peel / 13) ----

    public void Module1End_fun() => Run(Module1End_Wait());
    IEnumerator Module1End_Wait()
    {
        Show(Hole1);
        Show(Hole2);
        Show(Hole3);
        // For each pimple, hides child 1 of its child 0. No wait lies between this and the holes
        // being shown, so the swap happens within one frame.
        foreach (var pimple in Children(PinchType1)) Hide(Child(Child(pimple, 0), 1));
        // k is the module's place in its group and n the group's size: module 1 is 1 of 4, and
        // module 4 closes the group with counted: 4.
        yield return Bar.CounterStep(icon: 1, k: 1, n: 4, wait: 0.2f);
    }

    public void Module2End_fun() => Run(Module2End_Wait());
    IEnumerator Module2End_Wait()
    {
        // Shows the next module's marks and hides the finished ones at the same nested place, in
        // one frame, before the counter moves.
        foreach (var spot in Children(CleanAnim1)) Show(Child(Child(spot, 0), 1));
        foreach (var spot in Children(PinchAnimT1)) Hide(Child(Child(spot, 0), 1));
        yield return Bar.CounterStep(icon: 1, k: 2, n: 4, wait: 0.2f);
    }

    public void Module3End_fun() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait() => Bar.CounterStep(icon: 1, k: 3, n: 4, wait: 0.2f);

    public void Module4End_fun() => Run(Module4End_Wait());
    IEnumerator Module4End_Wait()
    {
        // Neither fade is waited for; both run on while the bar closes the group.
        Fade(Child(Child(Module4, 2), 2), 0f, 1f, Ease.Linear);
        Fade(RedSpot, 0f, 0.8f, Ease.Linear);
        // The fill grows by a fifth per closed group: 0.2 here, then 0.4, 0.6, 0.8, and 1 after
        // the peel. nextCounts is true because the second group has a counter too, up to 2.
        yield return Bar.GroupEnd(icon: 1, fill: 0.2f, counted: 4, countWait: 0.2f, nextCounts: true, popWait: 0.2f);
    }

    public void Module5End_fun() => Run(Module5End_Wait());
    IEnumerator Module5End_Wait() => Bar.CounterStep(icon: 2, k: 1, n: 2, wait: 0.2f);
    public void Module6End_fun() => Run(Module6End_Wait());
    IEnumerator Module6End_Wait() => Bar.GroupEnd(icon: 2, fill: 0.4f, counted: 2, countWait: 0.2f, nextCounts: true, popWait: 0.2f);
    public void Module7End_fun() => Run(Module7End_Wait());
    IEnumerator Module7End_Wait() => Bar.CounterStep(icon: 3, k: 1, n: 3, wait: 0.2f);
    public void Module8End_fun() => Run(Module8End_Wait());
    IEnumerator Module8End_Wait() => Bar.CounterStep(icon: 3, k: 2, n: 3, wait: 0.2f);

    public void Module9End_fun() => Run(Module9End_Wait());
    IEnumerator Module9End_Wait()
    {
        Hide(CreamWH);
        yield return Bar.GroupEnd(icon: 3, fill: 0.6f, counted: 3, countWait: 0.2f, nextCounts: true, popWait: 0.4f);
    }

    public void Module10End_fun() => Run(Module10End_Wait());
    IEnumerator Module10End_Wait() => Bar.CounterStep(icon: 4, k: 1, n: 2, wait: 0.2f);

    public void Module11End_fun() => Run(Module11End_Wait());
    IEnumerator Module11End_Wait()
    {
        yield return Wait(0.4f);
        yield return Bar.GroupEnd(icon: 4, fill: 0.8f, counted: 2, countWait: 0.2f, nextCounts: true, popWait: 0.4f);
    }

    /// <summary>Module 12's end shows the wax strip and waits for the peel: no next module here.</summary>
    public void Module12End_fun() => Run(Module12End_Wait());
    IEnumerator Module12End_Wait()
    {
        // Opens a stage outside the normal module flow; MaskRemove_Wait closes it with
        // OwnStageEnds, so the two calls must stay paired.
        OwnStageBegins();
        yield return Wait(0.4f);
        // The peel counts as the second half of this group, so module 12 gives 1 of 2 and
        // MaskRemove_Wait gives 2 of 2.
        Bar.Count(icon: 5, k: 1, n: 2);
        yield return Wait(0.2f);
        Show(MaskSwipeObj);
        Show(MaskInd);
        Hide(Hair);
        Hide(Module12);
        // Comes after the hint is shown, so that it is visible when its animation starts.
        AnimOn(MaskInd);
    }

    /// <summary>The peel is done (the page-curl book calls this once): the fifth group ends and module 13 begins.</summary>
    public void Mask_Remove() => Run(MaskRemove_Wait());
    /// <summary>
    /// Does by hand what GroupEnd does for the other groups: count, mark done, pop the next icon.
    /// Module 13 is asked for 1.5 s after the call (0.5 + 0.4 + 0.2 + 0.4). A second call would ask
    /// for yet another module.
    /// </summary>
    IEnumerator MaskRemove_Wait()
    {
        Log.Info(RemovedLog);
        yield return Wait(0.5f);
        Hide(waxMask);
        Bar.Count(icon: 5, k: 2, n: 2);
        yield return Wait(0.4f);
        Bar.Done(icon: 5, fill: 1f);
        yield return Wait(0.2f);
        Bar.Pop(icon: 6);
        yield return Wait(0.4f);
        // The peel's stage is closed before the next module is requested, so module 13 starts in
        // the normal flow.
        OwnStageEnds();
        HandOff.NextModule();
    }

    public void Module13End_fun() => Run(Module13End_Wait());
    IEnumerator Module13End_Wait()
    {
        yield return Wait(0.6f);
        Fade(Child(Child(Module13, 2), 2), 0f, 1f, Ease.Linear);
        Fade(DarkPatch, 0f, 0.7f, Ease.Linear);
        // Long enough for DarkPatch's 0.7 s fade; the other fade still has 0.3 s to run when the
        // bar takes over.
        yield return Wait(0.7f);
        // No next module is requested here. Complete_fun is passed on, not called, so LastModule
        // decides when the completion starts.
        yield return Bar.LastModule(icon: 6, then: Complete_fun, slot6: false);
    }

    public void Complete_fun() => Run(Complete_Wait());
    IEnumerator Complete_Wait() => Bar.Complete(lead: 0.7f);

    /// <summary>The chain hop to the Nose level: no sound, the flag, 0.2 s, "NoseTreatment".</summary>
    public void SceneChange() => Run(SceneChange_Wait());
    /// <summary>
    /// The target scene is not named here; it comes from the SkincareChain.UnderArm entry.
    /// </summary>
    IEnumerator SceneChange_Wait() => ChainHop(SkincareChain.UnderArm);
}
