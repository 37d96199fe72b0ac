namespace Game;

/// <summary>
/// The nose level: eleven modules on the step bar's seven icons, a pore strip peeled off after module 11 (the
/// peel calls <see cref="Mask_RemoveNose"/>), the new ring dragged from its box onto the nose (the ring calls
/// <see cref="SetNose_Ring"/>), then the before/after view. Its tools' routines are in Nose_Treatment.Tools.cs.
/// </summary>
public sealed partial class Nose_Treatment : SkincareLevelScript, INoseLevel
{
    public static Nose_Treatment? instance => SkincareLevels.Get<Nose_Treatment>();

    public const float PopScale = StepBar.SevenIconPop;
    /// <summary>The ring box's place while the ring waits in it, and where it goes once the ring is on.</summary>
    public const float BoxInX = -0.01f, BoxOutX = 9f;
    public const string RingHintTween = "Ind2", RingTween = "Earring_1";

    public GameObject? Tool1, Inj, Tool2, Plas, ColdObj, Tool3, Tool4, PipeTool, NoseRing_Obj, MachineTool, Tool6, Tool7, Tool8, Pimple, Tube;
    public GameObject? Swell, TriggerObj, Tool9, Tool10, RemoveCold, Tool5, NoseChange, Tuser1, Tool11, Module11, Ind2, WhiteHead;
    public GameObject? NoseRingBox, MaskSwipeObj, MaskInd, Module10, AllergyBase, WaterLayer, RightCold, BarIcons;
    public Transform? Tool1_In, Tool2_In, Tool3_In, Tool4_In, Tool5_In, Tool6_In, Tool7_In, Tool8_In, Tool9_In, Tool10_In, Tool11_In, BarIn, BarOut;
    /// <summary>The new ring's drag, taken only once its box has come in.</summary>
    public Drag_Earring? NoseRing;

    /// <summary>The ring is on: the last stage has begun and a second landing is ignored.</summary>
    public bool RingSet { get; private set; }

    StepBar Bar => new(this, BarIcons, BarIn, BarOut, PopScale);

    protected override void Start()
    {
        // The ring waits in its box off screen: it is not taken before the box has come in.
        HoldRing(false);
        StoreMusicOrginal();
        Run(StartAnimation());
    }

    IEnumerator StartAnimation()
    {
        yield return Wait(0.2f);
        yield return Bar.SlideIn(slot: 1);
        HandOff.CallNextModule();
    }

    // ---- start hooks: the long form (module 7 has no first wait) ----

    public void Module1Start_fun() => Run(Module1Start_Wait());
    IEnumerator Module1Start_Wait() => StandardStart(Tool1, Tool1_In, StartForm.Long);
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
    IEnumerator Module7Start_Wait()
    {
        Sfx(0);
        MoveLocal(Tool7, Tool7_In, LongSlide);
        yield return Wait(LongSlide);
        HandOff.CheckZoomIn();
    }
    public void Module8Start_fun() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait() => StandardStart(Tool8, Tool8_In, StartForm.Long);
    public void Module9Start_fun() => Run(Module9Start_Wait());
    IEnumerator Module9Start_Wait() => StandardStart(Tool9, Tool9_In, StartForm.Long);
    public void Module10Start_fun() => Run(Module10Start_Wait());
    IEnumerator Module10Start_Wait() => StandardStart(Tool10, Tool10_In, StartForm.Long);
    public void Module11Start_fun() => Run(Module11Start_Wait());
    IEnumerator Module11Start_Wait() => StandardStart(Tool11, Tool11_In, StartForm.Long);

    // ---- end hooks and the bar groups (1 / 2 / 3-5 / 6-8 / 9-10 / 11 and the peel / the ring) ----

    public void Module1End_fun() => Run(Module1End_Wait());
    IEnumerator Module1End_Wait()
    {
        yield return Wait(0.1f);
        yield return Bar.GroupEnd(icon: 1, fill: 0.14f, popWait: 0.2f);
    }

    public void Module2End_fun() => Run(Module2End_Wait());
    IEnumerator Module2End_Wait()
    {
        yield return Wait(0.2f);
        Fade(Child(ColdObj, 0), 1f, 0.6f, Ease.Linear);
        yield return Wait(0.3f);
        Sfx(4);
        MoveY(Child(ColdObj, 2), -1.36f, 0.3f, Ease.Linear);
        yield return Wait(0.12f);
        MoveY(Child(ColdObj, 3), -0.13f, 0.3f, Ease.Linear);
        yield return Wait(0.35f);
        yield return Bar.GroupEnd(icon: 2, fill: 0.35f, nextCounts: true, popWait: 0.2f, handOff: false);
        Sfx(6);
        HandOff.NextModule();
    }

    public void Module3End_fun() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait() => Bar.CounterStep(icon: 3, k: 1, n: 3, wait: 0.2f);
    public void Module4End_fun() => Run(Module4End_Wait());
    IEnumerator Module4End_Wait() => Bar.CounterStep(icon: 3, k: 2, n: 3, wait: 0.2f);

    public void Module5End_fun() => Run(Module5End_Wait());
    IEnumerator Module5End_Wait()
    {
        Fade(Child(ColdObj, 0), 0f, 0.6f, Ease.Linear);
        yield return Wait(0.2f);
        yield return Bar.GroupEnd(icon: 3, fill: 0.5f, counted: 3, countWait: 0.2f, nextCounts: true, popWait: 0.2f, handOff: false);
        Sfx(6);
        HandOff.NextModule();
    }

    public void Module6End_fun() => Run(Module6End_Wait());
    IEnumerator Module6End_Wait() => Bar.CounterStep(icon: 4, k: 1, n: 3, wait: 0.1f);
    public void Module7End_fun() => Run(Module7End_Wait());
    IEnumerator Module7End_Wait() => Bar.CounterStep(icon: 4, k: 2, n: 3, wait: 0.2f);

    public void Module8End_fun() => Run(Module8End_Wait());
    IEnumerator Module8End_Wait()
    {
        Fade(Swell, 0f, 0.6f, Ease.Linear);
        yield return Wait(0.2f);
        Show(Child(TriggerObj, 0));
        yield return Bar.GroupEnd(icon: 4, fill: 0.64f, counted: 3, countWait: 0.2f, nextCounts: true, popWait: 0.2f, handOff: false);
        Sfx(6);
        HandOff.NextModule();
    }

    public void Module9End_fun() => Run(Module9End_Wait());
    IEnumerator Module9End_Wait()
    {
        Hide(Child(TriggerObj, 0));
        yield return Wait(0.62f);
        Bar.Count(icon: 5, k: 1, n: 2);
        HandOff.NextModule();
    }

    public void Module10End_fun() => Run(Module10End_Wait());
    IEnumerator Module10End_Wait()
    {
        Hide(ColdObj);
        Fade(Child(Child(Module10, 2), 2), 0f, 1f, Ease.Linear);
        Fade(AllergyBase, 0f, 0.9f, Ease.Linear);
        yield return Wait(0.62f);
        yield return Bar.GroupEnd(icon: 5, fill: 0.81f, counted: 2, countWait: 0.2f, nextCounts: true, popWait: 0.2f, handOff: false);
        Sfx(6);
        HandOff.NextModule();
    }

    /// <summary>Module 11's end shows the pore strip and waits for the peel: no next module here.</summary>
    public void Module11End_fun() => Run(Module11End_Wait());
    IEnumerator Module11End_Wait()
    {
        OwnStageBegins();
        yield return Wait(0.62f);
        Bar.Count(icon: 6, k: 1, n: 2);
        yield return Wait(0.15f);
        Show(MaskSwipeObj);
        Show(MaskInd);
        Hide(WhiteHead);
        Hide(Module11);
        AnimOn(MaskInd);
    }

    // ---- the peel, the ring, the end ----

    /// <summary>The strip is off (the page-curl book calls this once): the sixth group ends and the ring box comes in.</summary>
    public void Mask_RemoveNose() => Run(MaskRemove_Wait());
    IEnumerator MaskRemove_Wait()
    {
        yield return Wait(0.5f);
        Bar.Count(icon: 6, k: 2, n: 2);
        yield return Wait(0.2f);
        Bar.Done(icon: 6, fill: 1f);
        yield return Wait(0.2f);
        Bar.Pop(icon: 7);
        yield return Wait(0.2f);
        Sfx(19);
        MoveLocalX(NoseRingBox, BoxInX, 0.4f, Ease.OutQuad);
        yield return Wait(0.45f);
        Show(Ind2);
        PlayTween(RingHintTween);
        PlayTween(RingTween);
        HoldRing(true);
    }

    /// <summary>The ring has landed on the nose (its drag calls this): the box goes and the level completes, once.</summary>
    public void SetNose_Ring()
    {
        if (RingSet) { Log.Info("Nose_Treatment.SetNose_Ring: the ring is already on."); return; }
        RingSet = true;
        Run(NoseRing_Wait());
    }

    IEnumerator NoseRing_Wait()
    {
        yield return Wait(0.15f);
        Sfx(0);
        MoveLocalX(NoseRingBox, BoxOutX, 0.4f, Ease.OutBack);
        yield return Wait(0.4f);
        Bar.Done(icon: 7, fill: null, sound: false);
        yield return Wait(0.2f);
        Sfx(6);
        Complete_fun();
    }

    /// <summary>The ring can be pressed only while its box is in: its drag and its collider follow <paramref name="held"/>.</summary>
    void HoldRing(bool held)
    {
        var ring = NoseRing.Alive();
        if (ring == null || ring.IsLanded) return;
        ring.enabled = held;
        foreach (var box in ring.GetComponents<BoxCollider>()) box.enabled = held;
    }

    public void Complete_fun() => Run(Complete_Wait());
    IEnumerator Complete_Wait() => Bar.Complete(lead: 0.7f);

    /// <summary>The chain hop to the Mouth level: slot 23, "MouthTreatment" stored and set as the scene name, 0.2 s, load.</summary>
    public void SceneChange() => Run(SceneChange_Wait());
    IEnumerator SceneChange_Wait() => ChainHop(SkincareChain.Nose);
}
