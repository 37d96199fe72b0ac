namespace Game;

/// <summary>
/// The hair-care level, eighth of the skincare chain. Its own lice stage (the tweezers pick eight lice) comes
/// before its seven modules (shampoo, rinse, conditioner, comb, mask, dryer, shine spray); after them come three
/// more stages of its own: the second tweezers pick six split ends, the straightener irons the frizz out, and
/// the style panel offers new hairstyles until Done, which leads to the before/after view. Its home popup
/// asks before the quit, which goes through the older loader to the main menu.
/// </summary>
public sealed class Hair_Treatment : SkincareLevelScript, IHairLevel
{
    /// <summary>The level script of the running scene; a level that was left reads as absent.</summary>
    public static Hair_Treatment? instance => SkincareLevels.Get<Hair_Treatment>();

    public GameObject? LiceObj, Tuser1_Tool;
    public GameObject? Tool1, Tool2, Tool3, Tool4, Tool5, Tool6, Tool7;
    public Transform? Tool1_In, Tool2_In, Tool3_In, Tool4_In, Tool5_In, Tool6_In, Tool7_In;
    public GameObject? CloseEye, HairTrigger, HairDust, Module5, Module3, ShampooBtl;
    public GameObject? ObjRemove, Tuser_2, Straightner, HairReact;
    public GameObject? HandInd { get; set; }
    public GameObject? Hair_Ind { get; set; }
    public GameObject? Body, HairPanel, NewHair, HairStraight, DoneBtn, HomePopup;
    public Transform? HP_In, HP_Out;
    public Sprite[] HairArray = Array.Empty<Sprite>();
    public GameObject? BarIcons;
    public Transform? BarIn, BarOut;

    /// <summary>Lice picked: the lice stage ends at 8.</summary>
    public int LiceRemoveCount { get; set; }
    /// <summary>Hair objects picked: the hair-lines stage ends at 6.</summary>
    public int RemoveObj { get; set; }

    /// <summary>True once Done has been pressed: the style is final.</summary>
    public bool StyleDone { get; private set; }

    [FoundByName] const string StarsShine = "StarsShine";
    const StartForm Form = StartForm.Long;
    const int ButtonSlot = 19;

    StepBar Bar => new(this, BarIcons, BarIn, BarOut, StepBar.SevenIconPop);

    // ---- level start and the lice stage ----

    protected override void Start()
    {
        StoreMusicOrginal();
        Run(StartAnimation());
    }

    IEnumerator StartAnimation()
    {
        // The lice stage is the level's own: no skip until the module list runs.
        OwnStageBegins();
        yield return Wait(0.2f);
        yield return Bar.SlideIn();
        Run(LiceRemove_fun());
    }

    IEnumerator LiceRemove_fun()
    {
        yield return Wait(0.1f);
        foreach (var louse in Children(LiceObj))
        {
            Enable<BoxCollider2D>(louse);
            AnimOn(louse);
            yield return Wait(0.12f);
        }
        Sfx(0);
        MoveLocalX(Tuser1_Tool, 3.03f, 0.4f, Ease.Linear);
    }

    /// <summary>Run on the level script by the lice tweezers after the 8th lice.</summary>
    public IEnumerator LiceEnd_Wait()
    {
        Run(LiceEnd_Steps());
        yield break;
    }

    /// <summary>The same, as a hook (nothing binds it: the tweezers start the routine themselves).</summary>
    public void LiceEnd_fun() => Run(LiceEnd_Steps());

    IEnumerator LiceEnd_Steps()
    {
        Log.Info("LiceEnded");
        Bar.Done(1, 0.14f);
        yield return Wait(0.2f);
        Bar.Pop(2);
        yield return Wait(0.2f);
        Sfx(6);
        OwnStageEnds();
        HandOff.CallNextModule();
    }

    // ---- start hooks ----

    public void Module1Start_fun() => Run(Module1Start_Wait());
    IEnumerator Module1Start_Wait() => StandardStart(Tool1, Tool1_In, Form);

    public void Module2Start_fun() => Run(Module2Start_Wait());
    IEnumerator Module2Start_Wait()
    {
        // The eyes stay shut while the lather is rinsed off.
        Disable<Animation>(CloseEye);
        SpriteOn(CloseEye);
        yield return StandardStart(Tool2, Tool2_In, Form);
    }

    public void Module3Start_fun() => Run(Module3Start_Wait());
    IEnumerator Module3Start_Wait()
    {
        yield return StandardStart(Tool3, Tool3_In, Form);
        ParticlesOn(Child(Child(Tool3, 0), 0));
    }

    public void Module4Start_fun() => Run(Module4Start_Wait());
    IEnumerator Module4Start_Wait() => StandardStart(Tool4, Tool4_In, Form);
    public void Module5Start_fun() => Run(Module5Start_Wait());
    IEnumerator Module5Start_Wait() => StandardStart(Tool5, Tool5_In, Form);

    public void Module6Start_fun() => Run(Module6Start_Wait());
    IEnumerator Module6Start_Wait()
    {
        yield return StandardStart(Tool6, Tool6_In, Form);
        yield return Wait(0.2f);
        Hide(Module5);
        yield return Wait(0.3f);
        ParticlesOn(Child(Child(Tool6, 0), 0));
    }

    public void Module7Start_fun() => Run(Module7Start_Wait());
    IEnumerator Module7Start_Wait()
    {
        yield return StandardStart(Tool7, Tool7_In, Form);
        yield return Wait(0.2f);
        Hide(Module3);
    }

    // ---- end hooks: M1-M2 share icon 2, M3 has icon 3, M4-M5 icon 4 (counted), M6-M7 icon 5 ----

    public void Module1End_fun() => Run(Module1End_Wait());
    IEnumerator Module1End_Wait()
    {
        yield return Wait(0.75f);
        Show(HairTrigger);
        HandOff.NextModule();
    }

    public void Module2End_fun() => Run(Module2End_Wait());
    IEnumerator Module2End_Wait()
    {
        Hide(HairTrigger);
        SpriteOff(CloseEye);
        Enable<Animation>(CloseEye);
        yield return Wait(0.75f);
        Bar.Done(2, 0.35f);
        yield return Wait(0.2f);
        Bar.Pop(3);
        yield return Wait(0.2f);
        Sfx(6);
        HandOff.NextModule();
    }

    public void Module3End_fun() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait()
    {
        yield return Wait(0.75f);
        Hide(HairTrigger);
        yield return Bar.GroupEnd(3, 0.5f, nextCounts: true, popWait: 0.2f);
    }

    public void Module4End_fun() => Run(Module4End_Wait());
    IEnumerator Module4End_Wait() => Bar.CounterStep(4, 1, 2, wait: 0.25f);

    public void Module5End_fun() => Run(Module5End_Wait());
    IEnumerator Module5End_Wait()
    {
        yield return Wait(0.5f);
        Bar.Count(4, 2, 2);
        yield return Wait(0.2f);
        Bar.Done(4, 0.64f);
        Bar.HideCounter(4);
        yield return Wait(0.2f);
        Bar.Pop(5);
        yield return Wait(0.2f);
        Sfx(6);
        HandOff.NextModule();
    }

    public void Module6End_fun() => Run(Module6End_Wait());
    IEnumerator Module6End_Wait()
    {
        Hide(HairDust);
        yield return Wait(0.75f);
        HandOff.NextModule();
    }

    public void Module7End_fun() => Run(Module7End_Wait());
    IEnumerator Module7End_Wait()
    {
        // The last module: the level goes on with its own stages, not the module list, so the skip goes now.
        OwnStageBegins();
        yield return Wait(0.55f);
        Bar.Done(5, 0.81f);
        yield return Wait(0.2f);
        Bar.Pop(6);
        yield return Wait(0.2f);
        Sfx(6);
        Run(ObjRemove_fun());
    }

    // ---- module 1: the shampoo is squeezed onto the hair ----

    public void Tool1Animation() => Run(Tool1Anim_Wait());
    IEnumerator Tool1Anim_Wait()
    {
        yield return Wait(0.05f);
        MoveLocal(ShampooBtl, new Vector2(300f, 1004f), 0.21f, Ease.Linear);
        yield return Wait(0.21f);
        RotateLocal(ShampooBtl, 47.847f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        Sfx(18);
        var cap = Child(ShampooBtl, 1);
        var blob = Child(ShampooBtl, 2);
        MoveLocal(cap, new Vector2(-62f, 476f), 0.3f, Ease.Linear);
        yield return Wait(0.1f);
        Scale(blob, 1.6629f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        MoveLocal(cap, new Vector2(-62f, 539f), 0.15f, Ease.Linear);
        MoveLocal(blob, new Vector2(-337f, 320f), 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        var dollop = Child(Pinched, 0);
        Fade(blob, 0f, 0.55f, Ease.Linear);
        Scale(dollop, 0.92045f, 0.55f, Ease.Linear);
        yield return Wait(0.4f);
        RotateLocal(ShampooBtl, 0f, 0.2f, Ease.Linear);
        yield return Wait(0.25f);
        HandOff.AnimateItAndNextPinch();
        Fade(dollop, 0f, 2f, Ease.Linear);
    }

    // ---- the hair-lines stage and the straightener ----

    IEnumerator ObjRemove_fun()
    {
        yield return Wait(0.1f);
        foreach (var strand in Children(ObjRemove))
        {
            Enable<BoxCollider2D>(strand);
            AnimOn(strand);
            yield return Wait(0.12f);
        }
        Enable<BoxCollider2D>(Tuser_2);
        Enable<BoxCollider2D>(Child(Tuser_2, 2));
        Sfx(0);
        MoveLocalX(Tuser_2, 3.03f, 0.4f, Ease.Linear);
    }

    /// <summary>Run on the level script by the second tweezers after the 6th hair object.</summary>
    public IEnumerator Straigthner_Wait()
    {
        Run(Straigthner_Steps());
        yield break;
    }

    /// <summary>The same, as a hook (nothing binds it: the tweezers start the routine themselves).</summary>
    public void Straigthner_fun() => Run(Straigthner_Steps());

    IEnumerator Straigthner_Steps()
    {
        Bar.Done(6, 1f);
        Bar.HideCounter(6);
        yield return Wait(0.2f);
        Bar.Pop(7);
        yield return Wait(0.2f);
        Sfx(6);
        Log.Info("Here straigthner comes");
        SpriteOrder(HairReact, 20);
        yield return Wait(0.12f);
        Sfx(0);
        MoveLocalX(Straightner, 1.46f, 0.4f, Ease.Linear);
        yield return Wait(0.5f);
        Show(HandInd);
        AnimOn(HandInd);
    }

    public void Straightner_Comp() => Run(Straightner_Comp_Wait());
    IEnumerator Straightner_Comp_Wait()
    {
        yield return Wait(0.03f);
        MoveLocal(Straightner, new Vector2(1.46f, -7.06f), 0.4f, Ease.Linear);
        yield return Wait(0.45f);
        StopSfx(13);
        Sfx(12);
        MoveLocal(Straightner, new Vector2(12f, -7.06f), 0.4f, Ease.OutBack);
        yield return Wait(0.45f);
        Bar.Done(7, null);
        yield return Wait(0.2f);
        Sfx(6);
        Complete_fun();
    }

    // ---- completion: the style panel, then Done ----

    public void Complete_fun() => Run(Complete_Wait());
    IEnumerator Complete_Wait()
    {
        yield return Bar.SlideOut();
        MoveY(Body, -6.17f, 0.25f, Ease.Linear);
        yield return Wait(0.1f);
        Sfx(14);
        if (HP_In == null) { Missing(nameof(HP_In)); yield break; }
        MoveY(HairPanel, HP_In.position.Y, 0.4f, Ease.Linear);
    }

    /// <summary>
    /// A style button was pressed (<see cref="HairButtons.ObjClick"/>): the new hair shows the style. Once Done
    /// has been pressed the style is final and the buttons do nothing.
    /// </summary>
    public void ChooseStyle(int index)
    {
        if (StyleDone) { Log.Info($"Hair_Treatment: style {index} pressed after Done; the style stays."); return; }
        if (index < 0 || index >= HairArray.Length) { Log.Error($"Hair_Treatment: no hairstyle {index} (the level has {HairArray.Length})."); return; }
        Sfx(17);
        Show(NewHair);
        Hide(HairStraight);
        var look = NewHair.Alive()?.GetComponent<SpriteRenderer>();
        if (look == null) { Missing($"a sprite renderer on {nameof(NewHair)}"); return; }
        look.sprite = HairArray[index];
        Show(DoneBtn);
    }

    public void DoneBtn_fun()
    {
        // One Done: one panel slide, one dim, one before/after view.
        if (StyleDone) return;
        StyleDone = true;
        Sfx(16);
        Hide(DoneBtn);
        Run(DoneWait_fun());
    }

    IEnumerator DoneWait_fun()
    {
        Sfx(15);
        if (HP_Out == null) { Missing(nameof(HP_Out)); yield break; }
        MoveY(HairPanel, HP_Out.position.Y, 0.4f, Ease.Linear);
        yield return Wait(0.45f);
        ParticlesOn(Find(StarsShine));
        yield return Wait(0.7f);
        yield return DimToBeforeAfter(lead: 0f);
    }

    // ---- buttons ----

    public void SceneChange() => Run(SceneChange_Wait());
    IEnumerator SceneChange_Wait() => ChainHop(SkincareChain.Hair);

    public void HomeBtn_fun() => Run(HomeBtn_Wait());
    IEnumerator HomeBtn_Wait() => HomePopupShown(ButtonSlot, HomePopup, true);

    public void cancel_fun() => Run(cancel_Wait());
    IEnumerator cancel_Wait() => HomePopupShown(ButtonSlot, HomePopup, false);

    public void quit_fun() => Run(quit_Wait());
    IEnumerator quit_Wait() => QuitToOlderLoader(ButtonSlot, nameof(quit_fun));
}
