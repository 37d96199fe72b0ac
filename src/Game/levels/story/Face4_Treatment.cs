namespace Game;

/// <summary>
/// The second story level of phase 0 (slots 2, 17, 27): an injured eye worked with an injector, an ointment,
/// drops, a cooling gel and a swelling tool, then bandaged; the ear gate that sends phases 1 and 2 to the Ear
/// level; the spa; the make-up with its two panels. <see cref="collectbtn"/> steps the level by a counter of its
/// own. Its tool effects are in Face4_Treatment.Tools.cs.
/// </summary>
public sealed partial class Face4_Treatment : MakeupStoryLevel
{
    [FoundByName] const string EndParticles = "FireBeam";

    public GameObject? Tool1, Tool2, Tool4, Tool5, Tool6, Tool7, Tool1_Spa, SpaTool_3, Tool5_MU;
    public Transform? Tool1_TScenePos, Tool1_ScenePos, Tool3Spa_ScenePos, Tool2_MU_ScenePos, Tool5_MU_ScenePos;
    public GameObject? EyeInjury_Obj, BandageObj, MedicineDrp_Obj, AllergyObj, EyeRedness, SpaModule8, RedSpots;
    public GameObject? Face, FaceObj, Body, EarOff, EarInd, Module3;
    public SpriteRenderer? noseCh, noseChBefore;
    /// <summary>The count of <see cref="collectbtn"/> presses (from the scene's value).</summary>
    public int modulecount;

    /// <summary>The ear step is module 8: its saved index is 7.</summary>
    const int EarStep = 7;

    protected override EndView EndViewValues => new(FaceObj, W1: 0.2f, W2: 1f, new Vector2(0f, -0.7f), 0.5f, EndParticles, ParticlesWithFadeOut: true);
    protected override bool ClearsVisitOnNext => true;
    protected override Action EyeShadeFinish => Module12NextBtn;
    protected override Action LipstickFinish => Module14NextBtn;

    protected override void Start() => Run(StartAnim());

    IEnumerator StartAnim()
    {
        NoseRule(noseCh, noseChBefore, phase2KeepsBefore: true);
        UnlockStoredItems(Lipstick_P1);
        UnlockStoredItems(EyeShade_P1);
        int c = SavedStep;
        if (GamePhase is not (1 or 2))
        {
            if (c > 5) HideEarAndInjury();
            HandOff.CallNextModule();
        }
        else if (c > EarStep)
        {
            HideEarAndInjury();
            HandOff.CallNextModule();
        }
        else if (c == EarStep && VisitDone(SubLevelVisit.Ear))
        {
            // Back from the ear visit: the sequencer has module 8 as its current module; EarBack makes it live.
            HideEarAndInjury();
            Hide(EarInd);
            Run(EarBack());
        }
        else if (c == EarStep)
        {
            // Left during the gate: it opens again at once.
            ZoomBodyTo(Body, 3.211035f, new Vector2(12f, -1f));
            OfferGate(EarOff, EarInd);
        }
        else HandOff.CallNextModule();
        yield break;
    }

    void HideEarAndInjury()
    {
        Hide(Module3);
        Hide(EarOff);
        Hide(EyeInjury_Obj);
    }

    // ---- modules ----

    public void Module1Start_fun() => Run(Module1Start_Wait());
    IEnumerator Module1Start_Wait() => SlideInThenZoom(Tool1, Tool1_TScenePos, sfx: 0, before: 0.1f, slideSeconds: 0.4f, settle: 0.45f);

    /// <summary>The bandage step's end: the screen dims while the injury, bandage, drops and allergy go.</summary>
    public void Tool7End_Fun() => Run(Tool7End_Wait());
    IEnumerator Tool7End_Wait()
    {
        var dim = GameplayUI.Instance?.dimScreen;
        Fade(dim, 1f, 0.8f, Ease.Linear);
        yield return Wait(0.8f);
        Hide(EyeInjury_Obj);
        Hide(BandageObj);
        Hide(MedicineDrp_Obj);
        Hide(AllergyObj);
        yield return Wait(0.7f);
        Fade(dim, 0f, 1.2f, Ease.Linear);
        yield return Wait(1.4f);
        HandOff.NextModule();
    }

    /// <summary>The ear step: the spa tool comes, or (phases 1 and 2, visit not done) the body zooms onto the ear and waits for its tap.</summary>
    public void Module8StartFun() => Run(Module8StartFun_Wait());
    IEnumerator Module8StartFun_Wait()
    {
        if (GamePhase is not (1 or 2) || VisitDone(SubLevelVisit.Ear))
        {
            Run(EarBack());
            yield break;
        }
        ZoomBodyTo(Body, 3.211035f, new Vector2(12f, -1f));
        yield return Wait(0.46f);
        OfferGate(EarOff, EarInd);
    }

    /// <summary>The spa tool's entrance, which ends the ear step's start.</summary>
    IEnumerator EarBack() => SlideInAnimateZoom(Tool1_Spa, Tool1_ScenePos, leads: new[] { 0.1f }, sfx: 3, slide: 0.4f, slideEase: Ease.Linear,
        settle: 0.48f, play: 3.1f, atAnimOff: () => Hide(Child(Tool1_Spa, 1)));

    /// <summary>The ear button's tap.</summary>
    public void EarBtn() => Run(Ear_Btn_Wait());
    IEnumerator Ear_Btn_Wait() => GoToVisit(EarOff, EarInd, SubLevelVisit.Ear);

    public void Module8EndFun()
    {
        PlayerPrefs.SetInt(StoredKeys.EarComplete(PhaseSlot), 1);
        Hide(Module3);
        Hide(EarOff);
        Hide(EarInd);
        Scale(Body, 0.99f, 0.27f, Ease.Linear);
        MoveLocal(Body, new Vector2(-0.193f, -1.3243f), 0.27f, Ease.Linear);
        HandOff.NextModule();
    }

    public void Module9Start_fun() => Run(Module9Start_Wait());
    IEnumerator Module9Start_Wait() => ZoomInThenSwap(0.1f, swapAfter: 1.05f, RedSpots, "Obj/BlackSpots_F4", SpaModule8);

    public void Module10Start_fun() => Run(Module10Start_Wait());
    IEnumerator Module10Start_Wait()
    {
        yield return SpaToolInZoom(SpaTool_3, Tool3Spa_ScenePos, lead: 0.65f, sfx: 5, slide: 0.44f, slideEase: Ease.Linear, settle: 0.48f, play: 1.45f,
            partSlide: 0.65f, partEase: Ease.OutBack, partSettle: 0.35f, partGoesAfter: 1f);
        Hide(RedSpots);
    }

    public void Module11EndFun() => Run(Module11End_Wait());
    IEnumerator Module11End_Wait()
    {
        SpriteOff(Child(Child(Face, 0), 5));
        yield return Wait(0.75f);
        Log.Info($"{nameof(Face4_Treatment)}: step {ModulesControl.instance.Alive()?.scratchNum}");
        HandOff.NextModule();
    }

    public void Module12NextBtn() => Run(Module12NextBtn_Wait());
    IEnumerator Module12NextBtn_Wait() => FinishEyeShade(sfx: 6);

    public void Module14NextBtn() => Run(Module14NextBtn_Wait());
    IEnumerator Module14NextBtn_Wait() => FinishLipstick(sfx: 6);

    public void MU_Tool2_StartAnim() => Run(MU_Tool2_StartAnim_Wait());
    IEnumerator MU_Tool2_StartAnim_Wait() => BrushIntro(Tool2_MU, Tool2_MU_ScenePos, slide: 0.4f, slideEase: Ease.Linear, settle: 0.4f, play: 2.6f, afterPlay: 0.12f);

    public void Module15Start_Fun() => Run(Module15Start_Wait());
    IEnumerator Module15Start_Wait() => SlideInAnimateZoom(Tool5_MU, Tool5_MU_ScenePos, leads: Array.Empty<float>(), sfx: 5, slide: 0.4f, slideEase: Ease.Linear,
        settle: 0.45f, play: 2.9f, tail: 0.03f, enableScratchAfter: 0f);

    // ---- the counted steps ----

    /// <summary>A button that steps the level by its own count: next, next, the ear gate, the zoom-in, next; later presses only count.</summary>
    public void collectbtn() => Run(c1_wait());

    IEnumerator c1_wait()
    {
        yield return Wait(0.8f);
        switch (modulecount)
        {
            case 0 or 1 or 4:
                HandOff.NextModule();
                break;
            case 2:
                ZoomBodyTo(Body, 3.211035f, new Vector2(12f, -1f));
                yield return Wait(0.46f);
                OfferGate(EarOff, EarInd);
                break;
            case 3:
                HandOff.CheckZoomIn();
                break;
        }
        modulecount++;
    }
}
