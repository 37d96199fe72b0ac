namespace Game;

/// <summary>
/// The eye level, second of the skincare chain and the eye visit of the first story level in its later phases.
/// Nine modules on a close-up of the eye, a seven-icon step bar, the camera zoomed out a little at the start and
/// a little more after module 8. During a visit its completion stops at the HUD's next button, and its home
/// (<see cref="SceneChange"/>) is the way back to the story level. It keeps no static instance: no tool reaches it.
/// </summary>
public sealed partial class Eye_Treatment : SkincareLevelScript
{
    public GameObject? Tool1, Tool2, Tool3, Tool4, Tool5, Tool6, Tool7, Tool8, Tool9;
    public Transform? Tool1_In, Tool2_In, Tool3_In, Tool4_In, Tool5_In, Tool6_In, Tool7_In, Tool8_In, Tool9_In;
    public GameObject? BarIcons;
    public Transform? BarIn, BarOut;
    public Camera? MainCamera;
    /// <summary>The stye: child 2 holds the three specks Tool2 wipes off; it fades out under Tool3's cream.</summary>
    public GameObject? Pimple;
    /// <summary>Tool3's tube: child 0 its cap, child 1 its particles.</summary>
    public GameObject? Tube;
    public GameObject? SwellPart, TriggerObj, EyeInjury, LaserRemain, RedEye;
    /// <summary>Held for the scene; the level reads neither.</summary>
    public GameObject? EyeObjs, NextBtn;

    [FoundByName] const string HomeSound = HomeBtnSound;
    const StartForm Form = StartForm.Long;
    public const float StartCameraSize = 10.29f, LastStepCameraSize = 11f;

    StepBar Bar => new(this, BarIcons, BarIn, BarOut, StepBar.SevenIconPop);

    // ---- level start ----

    protected override void Start()
    {
        CameraSize(MainCamera, StartCameraSize, 0.2f, Ease.Linear);
        Run(StartAnimation());
    }

    IEnumerator StartAnimation()
    {
        yield return Wait(0.22f);
        yield return Bar.SlideIn(firstCounts: true);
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

    /// <summary>The liner slides in, uncaps itself, and its pen comes away from the cap; then the zoom.</summary>
    public void Module9Start_fun() => Run(Module9Start_Wait());
    IEnumerator Module9Start_Wait()
    {
        Sfx(0);
        MoveLocal(Tool9, Tool9_In, 0.4f, Ease.Linear);
        yield return Wait(0.45f);
        AnimOn(Tool9);
        yield return Wait(1.42f);
        AnimStop(Tool9);
        Parent(Child(Child(Tool9, 0), 0), Tool9);
        yield return Wait(0.05f);
        // Only a surface made earlier in the scene has a tool to switch on.
        HandOff.EnableScratchTool();
        yield return Wait(0.03f);
        HandOff.CheckZoomIn();
    }

    // ---- end hooks ----

    public void Module1End_fun() => Run(Module1End_Wait());
    IEnumerator Module1End_Wait() => Bar.CounterStep(icon: 1, k: 1, n: 3);
    public void Module2End_fun() => Run(Module2End_Wait());
    IEnumerator Module2End_Wait() => Bar.CounterStep(icon: 1, k: 2, n: 3);

    public void Module3End_fun() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait()
    {
        yield return Wait(0.1f);
        yield return Bar.GroupEnd(icon: 1, fill: 0.14f, counted: 3, countWait: 0.25f, popWait: 0.2f, slot6: true, handOff: false);
        Show(TriggerObj);
        HandOff.NextModule();
    }

    public void Module4End_fun() => Run(Module4End_Wait());
    IEnumerator Module4End_Wait() => Bar.GroupEnd(icon: 2, fill: 0.35f, doneSound: false, popWait: 0.3f);

    /// <summary>Slot 5 comes with the next icon's pop here, not with the done look.</summary>
    public void Module5End_fun() => Run(Module5End_Wait());
    IEnumerator Module5End_Wait()
    {
        Bar.Done(3, 0.5f, sound: false);
        yield return Wait(0.2f);
        Sfx(5);
        Bar.Pop(4);
        yield return Wait(0.23f);
        Sfx(6);
        yield return Wait(1f);
        HandOff.NextModule();
    }

    public void Module6End_fun() => Run(Module6End_Wait());
    IEnumerator Module6End_Wait() => Bar.GroupEnd(icon: 4, fill: 0.64f, doneSound: false, popWait: 0.2f);
    public void Module7End_fun() => Run(Module7End_Wait());
    IEnumerator Module7End_Wait() => Bar.GroupEnd(icon: 5, fill: 0.81f, popWait: 0.2f, slot6: true);

    /// <summary>The last group's icon pops, and the camera draws back for the liner.</summary>
    public void Module8End_fun() => Run(Module8End_Wait());
    IEnumerator Module8End_Wait()
    {
        yield return Bar.GroupEnd(icon: 6, fill: 1f, doneSound: false, popWait: 0.2f, handOff: false);
        CameraSize(MainCamera, LastStepCameraSize, 0.2f, Ease.Linear);
        yield return Wait(0.25f);
        HandOff.NextModule();
    }

    public void Module9End_fun() => Run(Module9End_Wait());
    IEnumerator Module9End_Wait() => Bar.LastModule(icon: 7, then: Complete_fun, slot6Wait: 1f);

    // ---- completion ----

    public void Complete_fun() => Run(Complete_Wait());
    IEnumerator Complete_Wait() => Bar.Complete(lead: 0.7f, visit: SubLevelVisit.Eye);

    // ---- buttons ----

    /// <summary>Home: back to the visiting story level during a visit, else the main menu 0.26 s later.</summary>
    public void SceneChange() => Run(SceneChange_Wait());
    IEnumerator SceneChange_Wait() => HomeOrVisitReturn(SubLevelVisit.Eye, nameof(SceneChange));

    /// <summary>The chain hop to the Ear level.</summary>
    public void NextGame() => Run(ChainHop(SkincareChain.Eye));

    /// <summary>
    /// The HUD's next: at the end of a visit it is the way back (<see cref="SceneChange"/>); on the end view of a
    /// replay it carries the chain on (<see cref="NextGame"/>).
    /// </summary>
    public void HudNext_fun()
    {
        if (SubLevelVisit.Eye.IsRunning) SceneChange();
        else NextGame();
    }
}
