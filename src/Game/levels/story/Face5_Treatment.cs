namespace Game;

/// <summary>
/// The story level of slots 9, 21 and 31: the wrinkles fade under the press tool, a hand presses the pimple open,
/// it is cut, wiped twice and creamed, three bandage strips are dragged onto it one after the other and a dimmed
/// 3-2-1 countdown closes that step; then masks and spa tools. Its tool effects are in Face5_Treatment.Tools.cs,
/// the bandage step in Face5_Treatment.Bandage.cs.
/// </summary>
public sealed partial class Face5_Treatment : PressAndSpaLevel
{
    [FoundByName] const string EndParticles = "Particles_BP";

    public GameObject? Tool4, Tool5_Parent, Tool6_Parent, Tool7, FaceWrincles, Hand;
    public GameObject? Pimple_1, Pimple_Cut, PimpleBlood1, PimpleBlood2, Pimple_P2, BandageObj, DimLC;

    protected override EndView EndViewValues => new(Face, W1: 0.2f, W2: 1.05f, new Vector2(0f, 1f), 0.55f, EndParticles);

    /// <summary>The stored step at which a resumed level shows the pimple as the press and the cut left it.</summary>
    public const int CutStateStep = 4;

    protected override void Start() => Run(StartAnim());

    IEnumerator StartAnim()
    {
        if (SavedStep == CutStateStep)
        {
            Show(ParentOf(ParentOf(Pimple_1)));
            ScaleY(Pimple_Cut, 1.38f, AtOnce);
            Scale(PimpleBlood1, new Vector2(0.4520025f, 0.4558544f), AtOnce);
            Scale(PimpleBlood2, new Vector2(0.5607673f, 0.5260893f), AtOnce);
        }
        HandOff.CallNextModule();
        yield return Wait(0.2f);
    }

    // ---- start hooks ----

    public void Module3Start_fun() => Run(Module3Start_Wait());
    IEnumerator Module3Start_Wait() =>
        HideSlideInZoom(lead: 0.8f, Face, hiddenChildren: new[] { 1, 2 }, sfx: 0, Tool3_Parent, Tool3_ScenePos, slide: 0.4f, slideEase: Ease.Linear, settle: 0.45f);

    public void Module6Start_fun() => Run(Module6Start_Wait());
    IEnumerator Module6Start_Wait() =>
        SlideInAnimateZoom(Tool8_Parent, Tool8_PosIn, leads: new[] { 0.3f }, sfx: 0, slide: 0.4f, slideEase: Ease.Linear, settle: 0.48f, play: 2.95f,
            atAnimOff: () => Hide(Child(Tool8_Parent, 1)));

    public void Module7Start_fun() => Run(Module7Start_Wait());
    IEnumerator Module7Start_Wait() => ZoomInThenClear(0.1f, clearAfter: 1.05f, new Ref[] { SpaModule6 });

    public void Module8Start_fun() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait() =>
        SpaToolInZoom(Tool10_Parent, Tool10_PosIn, lead: 0.65f, sfx: 5, slide: 0.44f, slideEase: Ease.Linear, settle: 0.48f, play: 1.45f,
            partSlide: 0.65f, partEase: Ease.OutBack, partSettle: 0.35f, partGoesAfter: 1f);

    public void Module9Start_fun() => Run(Module9Start_Wait());
    IEnumerator Module9Start_Wait() => ZoomInAfter(0.2f);

    public void Module10Start_fun() => Run(Module10Start_Wait());
    IEnumerator Module10Start_Wait() =>
        SlideInAnimateZoom(Tool12_Parent, Tool12_PosIn, leads: new[] { 0.8f }, sfx: 5, slide: 0.4f, slideEase: Ease.Linear, settle: 0.46f, play: 1.37f,
            atAnimOff: () => Parent(Child(Child(Tool12_Parent, 0), 0), Tool12_Parent), tail: 0.03f);

    public void Module12Start_Fun() => Run(Module12Start_Wait());
    IEnumerator Module12Start_Wait() =>
        SlideInAnimateZoom(Tool14_Parent, Tool14_PosIn, leads: Array.Empty<float>(), sfx: 5, slide: 0.4f, slideEase: Ease.Linear, settle: 0.45f, play: 2.9f, tail: 0.03f);

    // ---- end hooks ----

    /// <summary>The hand presses the pimple until it opens and bleeds.</summary>
    public void Module3End() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait()
    {
        yield return Wait(0.2f);
        MoveLocalY(Hand, -7.27f, 0.6f, Ease.Linear);
        yield return Wait(0.7f);
        Sfx(9);
        SpriteFromResource(Hand, "Obj/Hand_2");
        MoveLocal(Hand, new Vector2(3.3f, -7.42f), 0.2f, Ease.Linear);
        Scale(Child(Pimple_1, 0), new Vector2(1.017482f, 1.060623f), 0.4f, Ease.Linear);
        yield return Wait(0.3f);
        Fade(Child(Pimple_1, 1), 0f, 0.9f, Ease.Linear);
        Fade(Pimple_Cut, 1f, 0.9f, Ease.Linear);
        Scale(PimpleBlood1, new Vector2(0.4520025f, 0.4558544f), 0.5f, Ease.Linear);
        yield return Wait(0.37f);
        Scale(PimpleBlood2, new Vector2(0.5607673f, 0.5260893f), 0.36f, Ease.Linear);
        yield return Wait(0.42f);
        SpriteFromResource(Hand, "Obj/Hand_1");
        MoveLocal(Hand, new Vector2(3.3f, -7.27f), 0.3f, Ease.Linear);
        yield return Wait(0.5f);
        MoveLocalY(Hand, -22.5f, 0.45f, Ease.Linear);
        yield return Wait(0.6f);
        HandOff.NextModule();
    }

    public void Tool3End_Fun() => Run(Tool3End_Wait());
    IEnumerator Tool3End_Wait() => NextModuleAfter(0.8f);

    // ---- tool intros ----

    public void Tool3_StartAnim_fun() => Run(Tool3_StartAnim_Wait());
    IEnumerator Tool3_StartAnim_Wait() => PrimingIntro(Tool3_Parent, before: 0.2f, beforeSound: 1.3f, playSfx: 1, beforeStop: 0.65f, stopSfx: 1, after: 2f);

    public void M7_Tool_Anim() => Run(M7_Tool_Anim_Wait());
    IEnumerator M7_Tool_Anim_Wait() => PinchToolIntro(Child(Tool7, 0), before: 0.2f, clipSeconds: 1.55f);
}
