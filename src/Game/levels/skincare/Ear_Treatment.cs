namespace Game;

/// <summary>
/// The ear level, third of the skincare chain and the ear visit of the second story level in its later phases.
/// Five stages: the earbud tapped out of the ear (the tap-to-remove tool then starts the module list), modules 1
/// to 8 (tweezers, cotton bud, patch, cream tube, three care steps, the wax), a down swipe that pulls the wax strips
/// off, two new earrings dragged onto the healed holes, and the completion, which during a visit stops at the HUD's
/// next button.
/// </summary>
public sealed partial class Ear_Treatment : SkincareLevelScript, IEarLevel, IEarbudLevel
{
    /// <summary>The level script of the running scene; a level that was left reads as absent.</summary>
    public static Ear_Treatment? instance => SkincareLevels.Get<Ear_Treatment>();

    public GameObject? Tool1, Tool2, Tool3, Tool4, Tool5, Tool6, Tool7, Tool8;
    public Transform? Tool1_In, Tool2_In, Tool3_In, Tool4_In, Tool5_In, Tool6_In, Tool7_In, Tool8_In;
    public GameObject? BarIcons;
    public Transform? BarIn, BarOut;
    /// <summary>The earbud; its box collider comes on at the end of the intro.</summary>
    public GameObject? Airpod, Arrow;
    /// <summary>Hidden by the earbud's tap-to-remove as the earbud leaves the ear.</summary>
    public GameObject? EarPart { get; set; }
    public GameObject? Tuser, Jar, Earring1, Earring2, Pimple1, Pimple2, P1Anim, P2Anim, Tube, Swell, TriggerObj;
    public GameObject? WaxInd, Module8, WaxObj, EarHair, EarringBox, Ind2;
    /// <summary>Held for the scene; the level reads none of them.</summary>
    public GameObject? NextBtn, BarObj;
    public int modulecount;

    /// <summary>Earrings placed; each earring drop adds 1.</summary>
    public int Earring_Id { get; set; }
    /// <summary>The earring check is armed (from the earring box's arrival until both earrings are in).</summary>
    public bool helper1;

    [FoundByName] const string HomeSound = HomeBtnSound;
    public const string ArrowTween = "ArrowId", AirpodsTween = "Airpods", ArrowWaxTween = "ArrowWaxId";
    public const string EarringHintTween = "Ind2", Earring1Tween = "Earring_1", Earring2Tween = "Earring_2";

    StepBar Bar => new(this, BarIcons, BarIn, BarOut, StepBar.SevenIconPop);

    // ---- the earbud stage ----

    protected override void Start() => Run(StartAnimation());

    /// <summary>The bar slides in, then the earbud waits for its tap: the module list starts only after it.</summary>
    IEnumerator StartAnimation()
    {
        OwnStageBegins();
        yield return Wait(0.22f);
        yield return Bar.SlideIn();
        Show(Arrow);
        PlayTween(ArrowTween);
        PlayTween(AirpodsTween);
        Enable<BoxCollider2D>(Airpod);
    }

    /// <summary>Run by the earbud's tap-to-remove once the earbud is out: the module list begins.</summary>
    public IEnumerator EarringRemove_Wait()
    {
        yield return Wait(0.05f);
        OwnStageEnds();
        HandOff.CallNextModule();
    }

    /// <summary>Kept for a scene that binds it; the earbud's own tap starts the same routine.</summary>
    public void EarringRemove() => Run(EarringRemove_Wait());

    // ---- start hooks ----

    public void Module1Start_fun() => Run(Module1Start_Wait());
    IEnumerator Module1Start_Wait() => StandardStart(Tool1, Tool1_In, StartForm.ShortLateSound);
    public void Module2Start_fun() => Run(Module2Start_Wait());
    IEnumerator Module2Start_Wait() => StandardStart(Tool2, Tool2_In, StartForm.Long);
    public void Module3Start_fun() => Run(Module3Start_Wait());
    IEnumerator Module3Start_Wait() => StandardStart(Tool3, Tool3_In, StartForm.Long);
    public void Module4Start_fun() => Run(Module4Start_Wait());
    IEnumerator Module4Start_Wait() => StandardStart(Tool4, Tool4_In, StartForm.Long);
    public void Module5Start_fun() => Run(Module5Start_Wait());
    IEnumerator Module5Start_Wait() => StandardStart(Tool5, Tool5_In, StartForm.Long);
    public void Module6Start_fun() => Run(Module6Start_Wait());
    IEnumerator Module6Start_Wait() => StandardStart(Tool6, Tool6_In, StartForm.Long);
    public void Module7Start_fun() => Run(Module7Start_Wait());
    IEnumerator Module7Start_Wait() => StandardStart(Tool7, Tool7_In, StartForm.Long);

    /// <summary>The drying step's last look goes before the wax comes in.</summary>
    public void Module8Start_fun() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait()
    {
        Hide(Child(TriggerObj, 2));
        yield return StandardStart(Tool8, Tool8_In, StartForm.Long);
    }

    // ---- end hooks ----

    public void Module1End_fun() => Run(Module1End_Wait());
    IEnumerator Module1End_Wait() => Bar.GroupEnd(icon: 1, fill: 0.14f, nextCounts: true, popWait: 0.2f, slot6: true);

    public void Module2End_fun() => Run(Module2End_Wait());
    IEnumerator Module2End_Wait() => Bar.CounterStep(icon: 2, k: 1, n: 3);
    public void Module3End_fun() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait() => Bar.CounterStep(icon: 2, k: 2, n: 3);

    /// <summary>The swelling goes down; the first care step's look shows; the counted group ends with its counter hidden.</summary>
    public void Module4End_fun() => Run(Module4End_Wait());
    IEnumerator Module4End_Wait()
    {
        Show(Child(TriggerObj, 0));
        Fade(Swell, 0f, 1f);
        Sfx(5);
        Bar.Count(2, 3, 3);
        yield return Wait(0.2f);
        Bar.Done(2, 0.35f, sound: false);
        Hide(Child(Child(Child(BarIcons, 2), 0), 1));
        yield return Wait(0.2f);
        Bar.Pop(3);
        yield return Wait(0.2f);
        Sfx(6);
        yield return Wait(1f);
        HandOff.NextModule();
    }

    public void Module5End_fun() => Run(Module5End_Wait());
    IEnumerator Module5End_Wait()
    {
        Hide(Child(TriggerObj, 0));
        yield return Wait(0.25f);
        yield return Bar.GroupEnd(icon: 3, fill: 0.5f, doneSound: false, popWait: 0.2f, handOff: false);
        Show(Child(TriggerObj, 1));
        HandOff.NextModule();
    }

    /// <summary>Slot 5 comes with the next icon's pop here, not with the done look.</summary>
    public void Module6End_fun() => Run(Module6End_Wait());
    IEnumerator Module6End_Wait()
    {
        Hide(Child(TriggerObj, 1));
        Show(Child(TriggerObj, 2));
        yield return Wait(0.45f);
        Bar.Done(4, 0.64f, sound: false);
        yield return Wait(0.2f);
        Sfx(5);
        Bar.Pop(5);
        yield return Wait(0.1f);
        Sfx(6);
        yield return Wait(1f);
        HandOff.NextModule();
    }

    public void Module7End_fun() => Run(Module7End_Wait());
    IEnumerator Module7End_Wait()
    {
        yield return Wait(0.35f);
        yield return Bar.GroupEnd(icon: 5, fill: 0.81f, doneSound: false, popWait: 0.1f);
    }

    /// <summary>The wax is on: the swipe detector is armed and its hint points down. The module list stays on module 8.</summary>
    public void Module8End_fun() => Run(Module8End_Wait());
    IEnumerator Module8End_Wait()
    {
        OwnStageBegins();
        yield return Wait(0.5f);
        var swipe = SwipeManager.instance;
        if (swipe == null) { Missing("the swipe detector"); yield break; }
        swipe.checkSwip = true;
        Show(WaxInd);
        PlayTween(ArrowWaxTween);
    }

    // ---- the wax stage ----

    /// <summary>The down swipe: the wax comes off in three strips and the wax group ends.</summary>
    public void WaxPngs()
    {
        Hide(WaxInd);
        Run(WaxPngs_Wait());
    }

    IEnumerator WaxPngs_Wait()
    {
        yield return Wait(0.1f);
        Show(Child(WaxObj, 0));
        Hide(Module8);
        yield return Wait(0.13f);
        var strips = Child(WaxObj, 1);
        Show(strips);
        Hide(Child(WaxObj, 0));
        Hide(EarHair);
        yield return Wait(0.1f);
        MoveLocalY(Child(strips, 0), -11.74f, 0.3f, Ease.Linear);
        yield return Wait(0.1f);
        MoveLocalY(Child(strips, 1), -11.74f, 0.3f, Ease.Linear);
        yield return Wait(0.1f);
        MoveLocalY(Child(strips, 2), -11.74f, 0.3f, Ease.Linear);
        yield return Wait(0.5f);
        Bar.Done(6, 1f);
        yield return Wait(0.2f);
        Bar.Pop(7);
        yield return Wait(0.1f);
        Sfx(6);
        yield return Wait(1f);
        if (!Stopped) EarringIn();
    }

    // ---- the earring stage ----

    public void EarringIn() => Run(EarringIn_Wait());
    IEnumerator EarringIn_Wait()
    {
        helper1 = true;
        Sfx(0);
        MoveLocalX(EarringBox, 0.009420991f, 0.4f, Ease.OutQuad);
        yield return Wait(0.45f);
        Show(Ind2);
        PlayTween(EarringHintTween);
        PlayTween(Earring1Tween);
        PlayTween(Earring2Tween);
    }

    /// <summary>The earring check: once armed, the frame both earrings are in starts <see cref="SetEarring"/>, once.</summary>
    protected override void Update()
    {
        if (!helper1 || Earring_Id != 2) return;
        helper1 = false;
        SetEarring();
    }

    public void SetEarring() => Run(SetEarring_Wait());
    IEnumerator SetEarring_Wait()
    {
        yield return Wait(0.15f);
        Sfx(15);
        MoveLocalX(EarringBox, 11f, 0.4f, Ease.OutBack);
        yield return Wait(0.1f);
        Bar.Done(7, null);
        yield return Wait(0.2f);
        if (!Stopped) Complete_fun();
    }

    // ---- completion ----

    public void Complete_fun() => Run(Complete_Wait());
    IEnumerator Complete_Wait() => Bar.Complete(lead: 0.7f, visit: SubLevelVisit.Ear);

    // ---- buttons ----

    /// <summary>Home: back to the visiting story level during a visit, else the main menu 0.26 s later.</summary>
    public void SceneChange() => Run(SceneChange_Wait());
    IEnumerator SceneChange_Wait() => HomeOrVisitReturn(SubLevelVisit.Ear, nameof(SceneChange));

    /// <summary>The chain hop to the Underarm level.</summary>
    public void NextGame() => Run(ChainHop(SkincareChain.Ear));

    /// <summary>
    /// The HUD's next: at the end of a visit it is the way back (<see cref="SceneChange"/>); on the end view of a
    /// replay it carries the chain on (<see cref="NextGame"/>).
    /// </summary>
    public void HudNext_fun()
    {
        if (SubLevelVisit.Ear.IsRunning) SceneChange();
        else NextGame();
    }
}
