namespace Game;

/// <summary>
/// The mouth-care level, sixth of the skincare chain. The lips open, then two teeth stages of its own fill the
/// first two icons of its step bar: seven dirt spots picked with the first teeth tool (the first one brings the
/// water pool), a suction pass, ten cavities treated with the second tool. Then its six modules (hooks 3 to 8):
/// the tweezers pick food pieces, the brush takes the plaque off, gems, the injection, lip balm and the tongue
/// scrape; the lips close into a smile and the before/after view follows.
/// </summary>
public sealed class MouthTreatment : SkincareLevelScript, IMouthLevel
{
    /// <summary>The level script of the running scene; a level that was left reads as absent.</summary>
    public static MouthTreatment? instance => SkincareLevels.Get<MouthTreatment>();

    public GameObject? DirtObj, PipeTool, CavityObj, Tool2;
    public GameObject? WaterObj { get; set; }
    public GameObject? Tool1 { get; set; }
    public GameObject? Tool3, Tool4, Tool5, Tool6, Tool7, Tool8;
    public Transform? Tool3_In, Tool4_In, Tool5_In, Tool6_In, Tool7_In, Tool8_In;
    public GameObject? Tuser, P1, P2, P3, ScratchObj2, Marks, AllergyObj, Inj, Mask, Tongue;
    public GameObject? BarIcons, AnimObj;
    public Transform? BarIn, BarOut;
    /// <summary>A home popup the scene may carry; the level never opens it.</summary>
    [OptionalInScene] public GameObject? HomePopup;

    /// <summary>Dirt spots cleaned: more than 6 end the dirt stage.</summary>
    public int DirtRemoveCount { get; set; }
    /// <summary>Cavities treated: the 10th ends the cavity stage.</summary>
    public int CavityCount { get; set; }
    /// <summary>1 once the first tweezers pick has shown the water frames.</summary>
    public int WaterVal;
    /// <summary>Tweezers picks on the targets "P1", "P2" and "P3".</summary>
    public int TuserCount;

    /// <summary>One row of the tweezers' moves: the target it picks and the local points of its approach, snap and drop-off.</summary>
    public sealed record TuserRow(string Target, Vector2 Approach, Vector2 Snap, Vector2 DropOff);

    /// <summary>The tweezers' moves per target, in the tweezers' parent's local units.</summary>
    public static readonly IReadOnlyList<TuserRow> TuserRows = new[]
    {
        new TuserRow("P1", new(-15f, 740f), new(-24f, 761f), new(963f, 761f)),
        new TuserRow("P2", new(222f, 756f), new(217f, 773.7f), new(1016f, 779f)),
        new TuserRow("P3", new(169f, 544f), new(160f, 555f), new(967f, 555f)),
    };

    /// <summary>Where the tweezers rest between picks (their reset), in the same units.</summary>
    public static readonly Vector2 TuserReset = new(306f, 327f);
    public static readonly Vector2 TuserResetScale = new(0.9256942f, 0.9176192f);
    public const float TuserResetRotation = -90f;
    /// <summary>Where the syringe stands when its needle touches, and how far it pushes in, in its parent's local units.</summary>
    public static readonly Vector2 InjTouch = new(-145f, 155f), InjIn = new(-197f, 262f), InjBack = new(-146f, 153f);

    const StartForm Form = StartForm.Long;
    const string LipStartAnim = "LipStartAnim", LipEndAnim = "LipEndAnim";

    StepBar Bar => new(this, BarIcons, BarIn, BarOut, StepBar.SevenIconPop);

    // ---- level start and the lips ----

    protected override void Start()
    {
        StoreMusicOrginal();
        Run(StartAnimation());
    }

    IEnumerator StartAnimation()
    {
        // The teeth stages are the level's own: no skip until the module list runs.
        OwnStageBegins();
        yield return Wait(0.05f);
        PlayClip(AnimObj, LipStartAnim);
        Sfx(2);
        yield return Wait(0.86f);
        yield return Bar.SlideIn();
        Run(Dirt_fun());
    }

    // ---- the dirt stage ----

    IEnumerator Dirt_fun()
    {
        foreach (var spot in Children(DirtObj))
        {
            AnimOn(spot);
            Enable<BoxCollider2D>(spot);
            yield return Wait(0.1f);
        }
        Sfx(0);
        MoveLocalY(Tool1, -7.39f, 0.45f, Ease.OutBack);
    }

    public void Pipe_fun() => Run(Pipefun_Wait());
    IEnumerator Pipefun_Wait()
    {
        Bar.Done(1, 0.14f);
        yield return Wait(0.2f);
        Bar.Pop(2);
        yield return Wait(0.2f);
        yield return SuctionPass(sounds: true, dirtToo: true);
        var pool = Child(WaterObj, 2);
        Hide(pool);
        Scale(pool, new Vector2(1.210189f, 1.256664f), AtOnce);
        foreach (var cavity in Children(CavityObj))
        {
            Show(Child(cavity, 0));
            Enable<BoxCollider2D>(cavity);
        }
        yield return Wait(0.05f);
        Sfx(0);
        MoveLocalY(Tool2, -7.39f, 0.45f, Ease.OutBack);
    }

    /// <summary>
    /// The suction pipe comes in over the water pool, sucks it (and, after the dirt stage, the dirt spots) away and
    /// goes: its slide sounds only play after the dirt stage.
    /// </summary>
    IEnumerator SuctionPass(bool sounds, bool dirtToo)
    {
        if (sounds) Sfx(0);
        MoveLocalX(PipeTool, 4.71f, 0.4f, Ease.Linear);
        yield return Wait(0.55f);
        AnimOn(PipeTool);
        yield return Wait(0.4f);
        Sfx(11);
        Scale(Child(WaterObj, 2), 0f, 0.75f, Ease.Linear);
        if (dirtToo)
            foreach (var spot in Children(DirtObj)) Scale(spot, 0f, 0.7f, Ease.Linear);
        yield return Wait(0.75f);
        AnimStop(PipeTool);
        yield return Wait(0.3f);
        if (sounds) Sfx(4);
        MoveLocalX(PipeTool, 13f, 0.65f, Ease.OutBack);
        yield return Wait(0.75f);
    }

    // ---- the end of the teeth stages ----

    public void Tuser_fun() => Run(Tuser_Wait());
    IEnumerator Tuser_Wait()
    {
        Log.Info("Cavityend");
        yield return Wait(0.04f);
        foreach (var cavity in Children(CavityObj)) Fade(cavity, 0f, 0.3f, Ease.Linear);
        Bar.Done(2, 0.35f);
        yield return Wait(0.2f);
        Bar.Pop(3);
        yield return Wait(0.2f);
        Bar.ShowCounter(3);
        yield return Wait(0.12f);
        Sfx(6);
        yield return Wait(0.12f);
        OwnStageEnds();
        HandOff.CallNextModule();
    }

    // ---- start hooks ----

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
    IEnumerator Module8Start_Wait()
    {
        yield return StandardStart(Tool8, Tool8_In, Form);
        yield return Wait(1f);
        Hide(Child(Tongue, 0));
    }

    // ---- end hooks: modules 3 and 4 share icon 3, then one icon a module ----

    public void Module3End_fun() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait()
    {
        yield return Wait(0.4f);
        Bar.Count(3, 1, 2);
        yield return Wait(0.1f);
        yield return SuctionPass(sounds: false, dirtToo: false);
        HandOff.NextModule();
    }

    public void Module4End_fun() => Run(Module4End_Wait());
    IEnumerator Module4End_Wait()
    {
        Fade(Child(Child(ScratchObj2, 2), 2), 0f, 0.8f, Ease.Linear);
        Fade(Marks, 0f, 0.5f, Ease.Linear);
        Bar.Count(3, 2, 2);
        yield return Wait(0.25f);
        Bar.Done(3, 0.5f);
        yield return Wait(0.2f);
        Bar.Pop(4);
        yield return Wait(0.25f);
        Sfx(6);
        HandOff.NextModule();
    }

    public void Module5End_fun() => Run(Module5End_Wait());
    IEnumerator Module5End_Wait() => Bar.GroupEnd(4, 0.64f, popWait: 0.55f);

    public void Module6End_fun() => Run(Module6End_Wait());
    IEnumerator Module6End_Wait()
    {
        Bar.Done(5, 0.81f);
        yield return Wait(0.2f);
        Bar.Pop(6);
        yield return Wait(0.25f);
        Sfx(6);
        HandOff.NextModule();
    }

    public void Module7End_fun() => Run(Module7End_Wait());
    IEnumerator Module7End_Wait()
    {
        Bar.Done(6, 1f, sound: false);
        yield return Wait(0.2f);
        Bar.Pop(7);
        yield return Wait(0.6f);
        Show(Mask);
        Show(Tongue);
        MoveLocal(Tongue, new Vector2(0.0112f, 0.2219f), 0.553f, Ease.Linear);
        yield return Wait(0.6f);
        HandOff.NextModule();
    }

    public void Module8End_fun() => Run(Module8End_Wait());
    IEnumerator Module8End_Wait() => Bar.LastModule(7, Complete_fun, wait: 0.25f);

    // ---- module 3: the tweezers pick the food pieces ----

    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait()
    {
        yield return Wait(0.1f);
        Sfx(14);
        string name = PinchedName;
        var row = TuserRows.FirstOrDefault(r => r.Target == name);
        if (row != null)
        {
            RotateLocal(Tuser, -72.75f, 0.21f, Ease.Linear);
            MoveLocal(Tuser, row.Approach, 0.21f, Ease.Linear);
            yield return Wait(0.21f);
            MoveLocal(Tuser, row.Snap, AtOnce);
        }
        // The arms close on the piece, then settle.
        RotateLocal(Child(Tuser, 0), -83.464f, 0.2f, Ease.Linear);
        RotateLocal(Child(Tuser, 1), -87.31f, 0.2f, Ease.Linear);
        yield return Wait(0.25f);
        RotateLocal(Child(Tuser, 0), -86.209f, 0.2f, Ease.Linear);
        RotateLocal(Child(Tuser, 1), -84.919f, 0.2f, Ease.Linear);
        if (WaterVal == 0)
        {
            Show(Child(WaterObj, 0));
            yield return Wait(0.12f);
            Hide(Child(WaterObj, 0));
            Show(Child(WaterObj, 1));
            yield return Wait(0.12f);
            Hide(Child(WaterObj, 1));
            Show(Child(WaterObj, 2));
            yield return Wait(0.06f);
            WaterVal = 1;
        }
        else yield return Wait(0.3f);
        Parent(Child(Pinched, 1), Child(Tuser, 2));
        if (row == null) { HandOff.AnimateItAndNextPinch(); yield break; }

        TuserCount++;
        if (TuserCount == 3)
        {
            // The third pick keeps its piece in the tweezers: no drop-off, nothing destroyed, no reset.
            Fade(Pinched, 0f, 0.6f, Ease.Linear);
            yield return Wait(0.2f);
            HandOff.AnimateItAndNextPinch();
            yield break;
        }
        yield return Wait(0.1f);
        MoveLocal(Tuser, row.DropOff, 0.3f, Ease.Linear);
        // On "P3" the target fades while the tweezers travel; on the others once they arrive.
        bool fadesOnTheWay = row.Target == "P3";
        if (fadesOnTheWay) Fade(Pinched, 0f, 0.6f, Ease.Linear);
        yield return Wait(0.3f);
        if (!fadesOnTheWay) Fade(Pinched, 0f, 0.6f, Ease.Linear);
        DestroyPiece(row.Target);
        yield return Wait(0.05f);
        ResetTuser();
        yield return Wait(0.45f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>Destroys the scene object named like the picked target (the piece the tweezers carried off).</summary>
    void DestroyPiece(string target)
    {
        var piece = target switch { "P1" => P1, "P2" => P2, _ => P3 };
        if (piece.Alive() != null) Destroy(piece!);
    }

    void ResetTuser()
    {
        RotateLocal(Tuser, TuserResetRotation, AtOnce);
        Scale(Tuser, TuserResetScale, AtOnce);
        MoveLocal(Tuser, TuserReset, AtOnce);
    }

    // ---- module 6: the injection ----

    public void Tool6_StartAnim_fun() => Run(Tool6_StartAnim_Wait());
    IEnumerator Tool6_StartAnim_Wait()
    {
        yield return Wait(0.2f);
        AnimOn(Tool6);
        yield return Wait(1.3f);
        yield return Wait(0.65f);
        yield return Wait(2.2f);
        AnimOff(Tool6);
        HandOff.StartAnimationComplete();
    }

    public void Tool6Animation() => Run(Tool6Anim_Wait());
    IEnumerator Tool6Anim_Wait()
    {
        MoveLocal(Inj, InjTouch, 0.3f, Ease.Linear);
        yield return Wait(0.15f);
        ScaleY(Child(Inj, 1), 0.4f, 0.6f, Ease.Linear);
        MoveLocal(Inj, InjIn, 0.6f, Ease.Linear);
        yield return Wait(0.8f);
        Sfx(15);
        MoveLocal(Child(Inj, 3), new Vector2(0f, 206.1f), 1f, Ease.Linear);
        ScaleY(Child(Inj, 2), 0f, 1f, Ease.Linear);
        var soothe = Pinched?.SpriteBase;
        Fade(soothe, 1f, 1f, Ease.Linear);
        foreach (var mark in Children(AllergyObj)) Fade(mark, 0f, 1f, Ease.Linear);
        yield return Wait(1f);
        MoveLocal(Inj, InjBack, 0.8f, Ease.InQuart);
        yield return Wait(0.3f);
        ScaleY(Child(Inj, 1), 1f, 0.6f, Ease.InQuart);
        yield return Wait(1f);
        HandOff.AnimateItAndNextPinch();
        Fade(soothe, 0f, 1f, Ease.Linear);
    }

    // ---- completion and the chain hop ----

    public void Complete_fun() => Run(Complete_Wait());
    IEnumerator Complete_Wait()
    {
        yield return Bar.SlideOut();
        yield return Wait(0.15f);
        PlayClip(AnimObj, LipEndAnim);
        yield return Wait(1f);
        yield return DimToBeforeAfter(lead: 0f);
    }

    public void SceneChange() => Run(SceneChange_Wait());
    IEnumerator SceneChange_Wait() => ChainHop(SkincareChain.Mouth);
}
