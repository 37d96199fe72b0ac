namespace Game;

/// <summary>
/// The bangle-stuck level, last of the skincare chain: a swollen hand with three bangles stuck on it. A short
/// bangle intro plays before the step bar comes in; at module 1's end the hand narrows and the bangles slide off;
/// the modules after it treat what they leave (the graze, the marks, two scratches), and the last one brings in
/// the nail polish. Its hop goes back to the main menu; it also has home, cancel and quit.
/// </summary>
public sealed class Bangles_Treatment : SkincareLevelScript
{
    /// <summary>The level script of the running scene; a level that was left reads as absent.</summary>
    public static Bangles_Treatment? instance => SkincareLevels.Get<Bangles_Treatment>();

    public GameObject? Tool1, Bangles_Obj, BangleSwell, Hand2, Module6, Tool7, Tube5, Tool5, Tool6, NailPolish, Module4, Swelling, HandDust,
        Tool4, Module1, Tool3, InjuryObj, Tool2, Scratch1, Scratch2, Hand, ScratchObj, BarIcons, Module3, TriggerObj;
    /// <summary>The home confirmation popup.</summary>
    public GameObject? HomePopup;
    public Transform? BarIn, BarOut, Tool1_In, Tool2_In, Tool3_In, Tool4_In, Tool5_In, Tool6_In, Tool7_In;

    /// <summary>The sparkle that plays when the healed hand shows; looked up by name at module 5's end.</summary>
    [FoundByName] public const string StarsShine = "StarsShine";

    /// <summary>The slot of this level's buttons (the hop, home, cancel and quit).</summary>
    const int ButtonSlot = 18;

    StepBar Bar => new(this, BarIcons, BarIn, BarOut, StepBar.SixIconPop);
    const StartForm Form = StartForm.Short;

    protected override void Start()
    {
        CheckNamedObjects();
        Run(BangleIntro_Wait());
    }

    /// <summary>The bangles tighten on the swollen hand before the step bar comes in.</summary>
    IEnumerator BangleIntro_Wait()
    {
        StoreMusicOrginal();
        AnimOn(Bangles_Obj);
        yield return Wait(0.5f);
        Fade(BangleSwell, 1f, 0.6f, Ease.Linear);
        yield return Wait(0.5f);
        AnimStop(Bangles_Obj);
        Scale(Child(Bangles_Obj, 0), 0.5305012f, AtOnce);
        Scale(Child(Bangles_Obj, 1), 0.5171505f, AtOnce);
        Scale(Child(Bangles_Obj, 2), 0.5227519f, AtOnce);
        if (!Stopped) Run(StartAnimation());
    }

    IEnumerator StartAnimation()
    {
        yield return Wait(0.15f);
        yield return Bar.SlideIn();
        HandOff.CallNextModule();
    }

    // ---- start hooks ----

    public void Module1Start_fun() => Run(Module1Start_Wait());
    IEnumerator Module1Start_Wait() => StandardStart(Tool1, Tool1_In, Form);

    public void Module2Start_fun() => Run(Module2Start_Wait());
    IEnumerator Module2Start_Wait()
    {
        yield return StandardStart(Tool2, Tool2_In, Form);
        yield return Wait(1.05f);
        Hide(Module1);
    }

    public void Module3Start_fun() => Run(Module3Start_Wait());
    IEnumerator Module3Start_Wait() => StandardStart(Tool3, Tool3_In, Form);
    public void Module4Start_fun() => Run(Module4Start_Wait());
    IEnumerator Module4Start_Wait() => StandardStart(Tool4, Tool4_In, Form);

    public void Module5Start_fun() => Run(Module5Start_Wait());
    IEnumerator Module5Start_Wait()
    {
        yield return Wait(0.12f);
        yield return StandardStart(Tool5, Tool5_In, Form);
    }

    public void Module6Start_fun() => Run(Module6Start_Wait());
    IEnumerator Module6Start_Wait() => StandardStart(Tool6, Tool6_In, Form);
    public void Module7Start_fun() => Run(Module7Start_Wait());
    IEnumerator Module7Start_Wait() => StandardStart(Tool7, Tool7_In, Form);

    // ---- module 1's end: the hand narrows and the bangles slide off ----

    public void Module1End_fun() => Run(Module1End_Wait());
    IEnumerator Module1End_Wait()
    {
        yield return Wait(0.65f);
        ScaleX(Hand, 0.43f, 0.2f, Ease.Linear);
        ScaleX(Swelling, 0.4162368f, 0.2f, Ease.Linear);
        ScaleX(ScratchObj, 0.86f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        yield return BangleOff(0, new Vector2(-0.18f, 1.71f), new Vector2(-0.18f, 8.45f), 0.07f);
        yield return BangleOff(1, new Vector2(-0.27f, 1.83f), new Vector2(-0.27f, 8.45f), 0.07f, showAsItLeaves: Scratch1);
        yield return BangleOff(2, new Vector2(-0.25f, 1.67f), new Vector2(-0.25f, 8.45f), 0.2f);
        ScaleX(Hand, BangleHandScale, 0.1f, Ease.Linear);
        ScaleX(ScratchObj, 1f, 0.1f, Ease.Linear);
        yield return Wait(0.1f);
        Show(InjuryObj);
        Show(Module3);
        Show(Scratch2);
        Hide(Swelling);
        Hide(Child(Bangles_Obj, 0));
        Hide(Child(Bangles_Obj, 1));
        Hide(Child(Bangles_Obj, 2));
        Hide(HandDust);
        yield return Wait(0.2f);
        Bar.Done(1, 0.2f);
        yield return Wait(0.2f);
        Bar.Pop(2);
        HandOff.NextModule();
    }

    /// <summary>The hand's width once the bangles are off: as it started.</summary>
    const float BangleHandScale = 0.5243825f;

    /// <summary>
    /// One bangle leaves: slot 1, to its first point in 0.3 s, wait 0.2 s, then up to its second point in 0.2 s (so it
    /// starts while the first move has 0.1 s to run), then the wait after it.
    /// </summary>
    IEnumerator BangleOff(int bangle, Vector2 first, Vector2 second, float after, GameObject? showAsItLeaves = null)
    {
        var b = Child(Bangles_Obj, bangle);
        Sfx(1);
        MoveLocal(b, first, 0.3f, Ease.Linear);
        yield return Wait(0.2f);
        MoveLocal(b, second, 0.2f, Ease.Linear);
        if (showAsItLeaves != null) Show(showAsItLeaves);
        yield return Wait(after);
    }

    // ---- the other end hooks ----

    public void Module2End_fun() => Run(Module2End_Wait());
    IEnumerator Module2End_Wait()
    {
        yield return Wait(0.75f);
        Show(Child(TriggerObj, 0));
        yield return GroupEnd(icon: 2, fill: 0.4f, nextCounts: true, popWait: 0.2f, slot6: true);
    }

    public void Module3End_fun() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait()
    {
        yield return Wait(0.55f);
        yield return Bar.CounterStep(3, 1, 2, 0.13f);
    }

    public void Module4End_fun() => Run(Module4End_Wait());
    IEnumerator Module4End_Wait()
    {
        Fade(Child(Child(Module4, 2), 2), 0f, 1.3f, Ease.Linear);
        Fade(InjuryObj, 0f, 0.7f, Ease.Linear);
        yield return Wait(0.75f);
        Bar.Count(3, 2, 2);
        yield return Wait(0.2f);
        yield return GroupEnd(icon: 3, fill: 0.6f, nextCounts: false, popWait: 0.2f, slot6: true);
    }

    public void Module5End_fun() => Run(Module5End_Wait());
    IEnumerator Module5End_Wait()
    {
        yield return Wait(0.25f);
        Hide(Hand);
        Show(Hand2);
        Show(Module6);
        if (Optional(StarsShine) is { } stars) ParticlesOn(stars);
        yield return Wait(0.35f);
        yield return GroupEnd(icon: 4, fill: 0.8f, nextCounts: false, popWait: 0.2f, slot6: true);
    }

    public void Module6End_fun() => Run(Module6End_Wait());
    IEnumerator Module6End_Wait()
    {
        yield return Wait(0.75f);
        yield return GroupEnd(icon: 5, fill: 1f, nextCounts: false, popWait: 0.1f, slot6: false);
    }

    public void Module7End_fun() => Run(Module7End_Wait());
    IEnumerator Module7End_Wait()
    {
        yield return Wait(0.25f);
        yield return Bar.LastModule(6, Complete_fun, doneSound: false, wait: 0.2f, slot6: true);
    }

    /// <summary>
    /// This level's group end: slot 5 with the done look (the counter goes with it) and the fill, wait 0.2 s, the next
    /// icon pops (with its counter when its group counts), wait <paramref name="popWait"/>, slot 6 when asked, the next module.
    /// </summary>
    IEnumerator GroupEnd(int icon, float fill, bool nextCounts, float popWait, bool slot6)
    {
        Bar.Done(icon, fill);
        yield return Wait(0.2f);
        Bar.Pop(icon + 1, nextCounts);
        yield return Wait(popWait);
        if (slot6) Sfx(6);
        HandOff.NextModule();
    }

    // ---- tool intro hooks ----

    public void Start4_Animfun() => Run(Start4_Animfun_Wait());
    IEnumerator Start4_Animfun_Wait()
    {
        yield return Wait(0.1f);
        AnimOn(Tool4);
        yield return Wait(1.2f);
        Sfx(17);
        yield return Wait(1f);
        StopSfx(17);
        yield return Wait(0.8f);
        AnimStop(Tool4);
        HandOff.EnableScratchTool();
    }

    public void Tool5_StartAnim_fun() => Run(Tool5_StartAnim_Wait());
    IEnumerator Tool5_StartAnim_Wait()
    {
        Sfx(15);
        MoveLocalY(Child(Tube5, 0), 572f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        MoveLocal(Child(Tube5, 0), new Vector2(-851f, 520f), 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        HandOff.StartAnimationComplete();
        Hide(Child(Tube5, 0));
    }

    public void Start7_Animfun() => Run(Start7_Animfun_Wait());
    IEnumerator Start7_Animfun_Wait()
    {
        MoveLocal(NailPolish, new Vector2(-125f, 484f), 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        MoveLocal(NailPolish, new Vector2(468f, 293f), 0.45f, Ease.Linear);
        RotateLocal(NailPolish, -174.479f, 0.44f, Ease.Linear);
        Scale(NailPolish, 0.8776775f, 0.44f, Ease.Linear);
        yield return Wait(0.15f);
        MoveLocal(Child(Tool7, 1), new Vector2(-844f, 337.797f), 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        HandOff.EnableScratchTool();
        yield return Wait(0.5f);
        Hide(Child(Tool7, 1));
    }

    // ---- module 5's effect: cream on a scratch ----

    public void Tool5Animation() => Run(Tool5Anim_Wait());
    IEnumerator Tool5Anim_Wait() => CreamFromTube(Tube5, () => MoveLocal(Tube5, CreamPos, 0.2f, Ease.Linear), 0.23f,
        new Vector2(1.081953f, 1.081953f), ClearScratchOfTarget);

    /// <summary>Target "1" clears the first scratch, "2" the second; any other name clears neither.</summary>
    void ClearScratchOfTarget()
    {
        switch (PinchedName)
        {
            case "1": Fade(Scratch1, 0f, 0.7f); break;
            case "2": Fade(Scratch2, 0f, 0.7f); break;
        }
    }

    // ---- completion and buttons ----

    public void Complete_fun() => Run(Complete_Wait());
    IEnumerator Complete_Wait() => Bar.Complete(lead: 0.15f);

    /// <summary>Back to the main menu, the end of the chain (the HUD's next button on the end view).</summary>
    public void SceneChange() => Run(SceneChange_Wait());
    IEnumerator SceneChange_Wait() => ChainHop(SkincareChain.Bangles);

    public void HomeBtn_fun() => Run(HomeBtn_Wait());
    IEnumerator HomeBtn_Wait() => HomePopupShown(ButtonSlot, HomePopup, true);

    public void cancel_fun() => Run(cancel_wait());
    IEnumerator cancel_wait() => HomePopupShown(ButtonSlot, HomePopup, false);

    public void quit_fun() => Run(quit_wait());
    IEnumerator quit_wait() => QuitToOlderLoader(ButtonSlot, nameof(quit_fun));
}
