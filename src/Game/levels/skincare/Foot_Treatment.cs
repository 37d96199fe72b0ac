/*
 * Drives the foot-care level as a chain of timed coroutines. Start slides the step bar in and
 * calls the first module; from then on a start hook brings in that module's tool, and an end hook
 * moves the bar on and hands over to the next module through HandOff. The public hooks are thin
 * wrappers that pass a private routine to Run, so they return before the routine's waits are over.
 * The routines share the scene objects and the bar, whose icons split the modules 4, 3, 3, 2, 1,
 * 2, 1. Timings are fixed numbers that have to match the tweens they wait for.
 */
namespace Game;

/// <summary>
/// The foot-care level, seventh of the skincare chain: sixteen modules in seven bar groups. Its tool effects
/// (tweezers, spray, tubes, the glass to the tray, the cream jar) are in Foot_Treatment.Effects.cs. From module
/// 11's end on the camera stays closer (size 5.28) for the nail work.
/// </summary>
public sealed partial class Foot_Treatment : SkincareLevelScript
{
    /// <summary>The level script of the running scene; a level that was left reads as absent.</summary>
    public static Foot_Treatment? instance => SkincareLevels.Get<Foot_Treatment>();

    public Camera? MainCamera;
    /// <summary>
    /// Some of these are used through their children by index: TriggerObj 0 to 2, Tube 0, Tube10 0,
    /// Tool14 1 and Tool16 1. Reordering those children in the scene makes the hooks move or hide
    /// the wrong object.
    /// </summary>
    public GameObject? NailSwell, BarIcons, Tool1, Tool2, Tool1_Tuser, Tool3, Tool2_Tuser, Insect, FlowAnim1, Tool4, Module14, NailPolish,
        Tool7, Tool8, Injury2, TriggerObj, Tube7, Tool5, Tool6, Tray, Tool5_Tuser, Mirror, Injury3, Tool11, Tool12, NailInjuryObj, CreamJar,
        Tool13, Tool9, Tool10, Tube10, Tool14, Tool15, Tool16, Tube, Injury1, DarkFoot, InsideInjury, SkinInjury;
    public Transform? BarIn, BarOut, Tool1_In, Tool2_In, Tool3_In, Tool4_In, Tool5_In, Tool6_In, Tool7_In, Tool8_In, Tool9_In, Tool10_In,
        Tool11_In, Tool12_In, Tool13_In, Tool14_In, Tool15_In, Tool16_In;

    /// <summary>The tween id of the bug's crawl, set up in the scene.</summary>
    public const string InsectMove = "Insect_Move";
    /// <summary>The camera's size for the nail work, from module 11's end on.</summary>
    public const float NailCameraSize = 5.28f;

    /// <summary>
    /// Builds a new StepBar at each use, so nothing kept on one instance carries over to the next
    /// call; the icon number and the counts are passed in every time.
    /// </summary>
    StepBar Bar => new(this, BarIcons, BarIn, BarOut, StepBar.SevenIconPop);
    const StartForm Form = StartForm.Short;

    protected override void Start()
    {
        StoreMusicOrginal();
        Run(StartAnimation());
    }

    IEnumerator StartAnimation()
    {
        yield return Wait(0.2f);
        yield return Bar.SlideIn(firstCounts: true);
        // Comes after the bar's slide has been waited for, so module 1 does not begin while the
        // bar is still coming in.
        HandOff.CallNextModule();
    }

    // ---- start hooks ----

    public void Module1Start_fun() => Run(Module1Start_Wait());
    IEnumerator Module1Start_Wait() => StandardStart(Tool1, Tool1_In, Form);
    public void Module2Start_fun() => Run(Module2Start_Wait());
    IEnumerator Module2Start_Wait() => StandardStart(Tool2, Tool2_In, Form);
    public void Module3Start_fun() => Run(Module3Start_Wait());
    IEnumerator Module3Start_Wait() => StandardStart(Tool3, Tool3_In, Form);
    public void Module4Start_fun() => Run(Module4Start_Wait());
    IEnumerator Module4Start_Wait() => StandardStart(Tool4, Tool4_In, Form);
    public void Module5Start_fun() => Run(Module5Start_Wait());
    IEnumerator Module5Start_Wait() => StandardStart(Tool5, Tool5_In, Form);
    public void Module6Start_fun() => Run(Module6Start_Wait());
    IEnumerator Module6Start_Wait() => StandardStart(Tool6, Tool6_In, Form);
    public void Module7Start_fun() => Run(Module7Start_Wait());
    IEnumerator Module7Start_Wait() => StandardStart(Tool7, Tool7_In, Form);
    public void Module8Start_fun() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait() => StandardStart(Tool8, Tool8_In, Form);
    public void Module9Start_fun() => Run(Module9Start_Wait());
    IEnumerator Module9Start_Wait() => StandardStart(Tool9, Tool9_In, Form);

    public void Module10Start_fun() => Run(Module10Start_Wait());
    /// <summary>
    /// Module 10 spells out its own start instead of using StandardStart: the tool begins to slide
    /// 0.13 s after the sound, and the zoom check comes once a wait as long as the slide is over.
    /// </summary>
    IEnumerator Module10Start_Wait()
    {
        Sfx(0);
        yield return Wait(0.13f);
        MoveLocal(Tool10, Tool10_In, ShortSlide);
        yield return Wait(ShortSlide);
        HandOff.CheckZoomIn();
    }

    public void Module11Start_fun() => Run(Module11Start_Wait());
    IEnumerator Module11Start_Wait() => StandardStart(Tool11, Tool11_In, Form);
    public void Module12Start_fun() => Run(Module12Start_Wait());
    IEnumerator Module12Start_Wait() => StandardStart(Tool12, Tool12_In, Form);
    public void Module13Start_fun() => Run(Module13Start_Wait());
    IEnumerator Module13Start_Wait() => StandardStart(Tool13, Tool13_In, Form);
    public void Module14Start_fun() => Run(Module14Start_Wait());
    IEnumerator Module14Start_Wait() => StandardStart(Tool14, Tool14_In, Form);

    /// <summary>
    /// DarkFoot is hidden in the hook itself, ahead of the routine, so it is gone before tool 15
    /// starts to move.
    /// </summary>
    public void Module15Start_fun()
    {
        Hide(DarkFoot);
        Run(Module15Start_Wait());
    }

    IEnumerator Module15Start_Wait()
    {
        yield return StandardStart(Tool15, Tool15_In, Form);
        // Module 14's object stays up while tool 15 comes in and for 1.05 s more, and only then is
        // hidden.
        yield return Wait(1.05f);
        Hide(Module14);
    }

    public void Module16Start_fun() => Run(Module16Start_Wait());
    IEnumerator Module16Start_Wait() => StandardStart(Tool16, Tool16_In, Form);

    // ---- end hooks ----

    public void Module1End_fun() => Run(Module1End_Wait());
    IEnumerator Module1End_Wait()
    {
        Bar.Count(1, 1, 4);
        // The crawl is paused before the insect is placed; otherwise the running tween would go on
        // moving it away from this spot.
        PauseTween(InsectMove);
        MoveLocal(Insect, new Vector2(0.069f, -1.21f), AtOnce, Ease.Linear);
        HandOff.NextModule();
        // The routine has no wait, but needs one yield statement to compile as an iterator.
        yield break;
    }

    public void Module2End_fun() => Run(Module2End_Wait());
    IEnumerator Module2End_Wait() => Bar.CounterStep(1, 2, 4, 0.25f);
    public void Module3End_fun() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait() => Bar.CounterStep(1, 3, 4, 0.25f);
    public void Module4End_fun() => Run(Module4End_Wait());
    IEnumerator Module4End_Wait() => GroupEnd(icon: 1, counted: 4, fill: 0.14f, nextCounts: true);

    public void Module5End_fun() => Run(Module5End_Wait());
    /// <summary>
    /// Modules 6, 8 and 9 each have a child of TriggerObj (0, 1 and 2), shown as the module before
    /// ends and hidden by the module's own end hook. A change to one hook needs its partner changed
    /// too.
    /// </summary>
    IEnumerator Module5End_Wait()
    {
        Bar.Count(2, 1, 3);
        yield return Wait(0.25f);
        Show(Child(TriggerObj, 0));
        HandOff.NextModule();
    }

    public void Module6End_fun() => Run(Module6End_Wait());
    IEnumerator Module6End_Wait()
    {
        Bar.Count(2, 2, 3);
        Hide(Child(TriggerObj, 0));
        yield return Wait(0.55f);
        HandOff.NextModule();
    }

    public void Module7End_fun() => Run(Module7End_Wait());
    IEnumerator Module7End_Wait()
    {
        // Shown before the group end, so this child is already there during the 0.6 s that
        // GroupEnd waits before module 8.
        Show(Child(TriggerObj, 1));
        yield return GroupEnd(icon: 2, counted: 3, fill: 0.35f, nextCounts: true);
    }

    public void Module8End_fun() => Run(Module8End_Wait());
    IEnumerator Module8End_Wait()
    {
        Bar.Count(3, 1, 3);
        Hide(Child(TriggerObj, 1));
        yield return Wait(0.53f);
        HandOff.NextModule();
        Show(Child(TriggerObj, 2));
    }

    public void Module9End_fun() => Run(Module9End_Wait());
    IEnumerator Module9End_Wait()
    {
        Bar.Count(3, 2, 3);
        Hide(Child(TriggerObj, 2));
        yield return Wait(0.55f);
        HandOff.NextModule();
    }

    public void Module10End_fun() => Run(Module10End_Wait());
    IEnumerator Module10End_Wait() => GroupEnd(icon: 3, counted: 3, fill: 0.5f, nextCounts: true);

    public void Module11End_fun() => Run(Module11End_Wait());
    /// <summary>
    /// The second wait is as long as the camera tween, so module 12 is called 0.4 s after the hook,
    /// when the zoom has run its time.
    /// </summary>
    IEnumerator Module11End_Wait()
    {
        Bar.Count(4, 1, 2);
        yield return Wait(0.2f);
        CameraSize(MainCamera, NailCameraSize, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        HandOff.NextModule();
    }

    public void Module12End_fun() => Run(Module12End_Wait());
    IEnumerator Module12End_Wait() => GroupEnd(icon: 4, counted: 2, fill: 0.64f, nextCounts: false);

    public void Module13End_fun() => Run(Module13End_Wait());
    /// <summary>
    /// Group 5 holds this module alone, so there is no count to show and GroupEnd is not used. Icon
    /// 6 pops with its counter because modules 14 and 15 share it.
    /// </summary>
    IEnumerator Module13End_Wait()
    {
        Hide(NailSwell);
        Bar.Done(5, 0.81f);
        yield return Wait(0.2f);
        Bar.Pop(6, counts: true);
        yield return Wait(0.4f);
        HandOff.NextModule();
    }

    public void Module14End_fun() => Run(Module14End_Wait());
    IEnumerator Module14End_Wait() => Bar.CounterStep(6, 1, 2, 0.7f);
    public void Module15End_fun() => Run(Module15End_Wait());
    IEnumerator Module15End_Wait() => GroupEnd(icon: 6, counted: 2, fill: 1f, nextCounts: false);

    public void Module16End_fun() => Run(Module16End_Wait());
    /// <summary>
    /// Complete_fun is handed over as the callback for the level's completion, since no module
    /// follows.
    /// </summary>
    IEnumerator Module16End_Wait() => Bar.LastModule(7, Complete_fun, doneSound: false, wait: 0.2f, slot6: true);

    /// <summary>
    /// This level's group end: the counter reads n/n, wait 0.2 s, slot 5 with the done look and the fill, wait 0.2 s,
    /// the next icon pops (its counter too when its group counts), wait 0.2 s, slot 6 and the next module at once.
    /// </summary>
    IEnumerator GroupEnd(int icon, int counted, float fill, bool nextCounts)
    {
        Bar.Count(icon, counted, counted);
        yield return Wait(0.2f);
        Bar.Done(icon, fill);
        yield return Wait(0.2f);
        // Pops the icon after the finished one, so this routine suits only groups with a
        // successor: icon 4 with nextCounts false pops icon 5 without a counter. The last group,
        // icon 7, ends through Bar.LastModule instead.
        Bar.Pop(icon + 1, nextCounts);
        yield return Wait(0.2f);
        Sfx(6);
        HandOff.NextModule();
    }

    // ---- tool intro hooks ----

    public void Tool4_StartAnim_fun() => Run(Tool4_StartAnim_Wait());
    /// <summary>
    /// The tube goes sideways first, then up to y 520, with each wait equal to its tween. The intro
    /// is reported complete at 0.5 s, before the tube is hidden.
    /// </summary>
    IEnumerator Tool4_StartAnim_Wait()
    {
        MoveLocalX(Child(Tube, 0), -476f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        MoveLocal(Child(Tube, 0), new Vector2(-472f, 520f), 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        HandOff.StartAnimationComplete();
        Hide(Child(Tube, 0));
    }

    public void Tool10_StartAnim_fun() => Run(Tool10_StartAnim_Wait());
    /// <summary>
    /// Mirrors tool 4's intro with the axes swapped: y to 520 first, then across to x 608.
    /// </summary>
    IEnumerator Tool10_StartAnim_Wait()
    {
        MoveLocalY(Child(Tube10, 0), 520f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        MoveLocal(Child(Tube10, 0), new Vector2(608f, 520f), 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        HandOff.StartAnimationComplete();
        Hide(Child(Tube10, 0));
    }

    public void Start14_Animfun() => Run(Start14_Animfun_Wait());
    IEnumerator Start14_Animfun_Wait()
    {
        yield return Wait(0.1f);
        AnimOn(Tool14);
        // A fixed time, not read from the clip: if tool 14's animation changes length, this has to
        // change with it, or the scratch tool is enabled too early or too late.
        yield return Wait(4.2f);
        AnimOff(Tool14);
        HandOff.EnableScratchTool();
        yield return Wait(0.5f);
        Hide(Child(Tool14, 1));
    }

    public void Start16_Animfun() => Run(Start16_Animfun_Wait());
    /// <summary>
    /// The moves overlap and finish together. The polish starts its second move at 0.3 s and takes
    /// 0.45 s; the tool's child starts at 0.45 s and takes 0.3 s; both end at 0.75 s, when
    /// scratching is enabled. The child is hidden at 1.25 s.
    /// </summary>
    IEnumerator Start16_Animfun_Wait()
    {
        MoveLocal(NailPolish, new Vector2(-125f, 484f), 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        MoveLocal(NailPolish, new Vector2(490f, 282f), 0.45f, Ease.Linear);
        RotateLocal(NailPolish, -172.362f, 0.44f, Ease.Linear);
        Scale(NailPolish, 0.8776775f, 0.44f, Ease.Linear);
        yield return Wait(0.15f);
        MoveLocal(Child(Tool16, 1), new Vector2(-844f, 337.797f), 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        HandOff.EnableScratchTool();
        yield return Wait(0.5f);
        Hide(Child(Tool16, 1));
    }

    // ---- completion and the hop to the Hair level ----

    public void Complete_fun() => Run(Complete_Wait());
    IEnumerator Complete_Wait() => Bar.Complete(lead: 0.7f);

    /// <summary>The chain hop to the Hair level (the HUD's next button on the end view).</summary>
    public void SceneChange() => Run(SceneChange_Wait());
    /// <summary>
    /// The argument names the level being left, not the one to load.
    /// </summary>
    IEnumerator SceneChange_Wait() => ChainHop(SkincareChain.Foot);
}
