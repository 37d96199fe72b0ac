namespace Game;

/// <summary>
/// The story level of slots 6, 18 and 28: a cream heals the cut on the face, a pimple is squeezed with a tipped
/// tool and a push tool, wiped and creamed, the press tool makes the sore lip fade, then a cleaning tool, masks
/// and spa tools. It plays several of the bandage level's routines with its own objects and values (the recipes
/// of the story frame); the cut cream and the push are its own (Face9_Treatment.Tools.cs).
/// </summary>
public sealed partial class Face9_Treatment : PressAndSpaLevel
{
    [FoundByName] const string EndParticles = "Particles_BP";

    public GameObject? Tool1_M1, PushTool, CleaningTool, UglyLip, FaceCut;
    public Transform? CleaningT_ScenePos;

    protected override EndView EndViewValues => new(Face, W1: 0.1f, W2: 1.05f, new Vector2(0f, 1f), 0.6f, EndParticles);

    /// <summary>No resume rule: the stored step only tells the step engine where to go on.</summary>
    protected override void Start() => Run(StartAnim());

    IEnumerator StartAnim()
    {
        HandOff.CallNextModule();
        yield return Wait(0.2f);
    }

    // ---- start hooks ----

    public void Module3Start_fun() => Run(Module3Start_Wait());
    IEnumerator Module3Start_Wait() =>
        HideSlideInZoom(lead: 0.8f, Face, hiddenChildren: new[] { 1 }, sfx: 0, Tool3_Parent, Tool3_ScenePos, slide: 0.4f, slideEase: Ease.Linear, settle: 0.45f);

    public void Module5tart_fun() => Run(Module5Start_Wait());
    IEnumerator Module5Start_Wait() =>
        SlideInAnimateZoom(CleaningTool, CleaningT_ScenePos, leads: new[] { 0.1f }, sfx: 0, slide: 0.4f, slideEase: Ease.Linear, settle: 0.55f, play: 3f,
            atAnimOff: () => Hide(Child(CleaningTool, 1)));

    public void Module6Start_fun() => Run(Module6Start_Wait());
    IEnumerator Module6Start_Wait() =>
        SlideInAnimateZoom(Tool8_Parent, Tool8_PosIn, leads: new[] { 0.1f, 0.3f }, sfx: 0, slide: 0.4f, slideEase: Ease.Linear, settle: 0.48f, play: 2.95f,
            atAnimOff: () => Hide(Child(Tool8_Parent, 1)));

    public void Module7Start_fun() => Run(Module7Start_Wait());
    IEnumerator Module7Start_Wait() => ZoomInThenClear(0.1f, clearAfter: 1.05f, new Ref[] { SpaModule6 });

    public void Module8Start_fun() => Run(Module8Start_Wait());
    IEnumerator Module8Start_Wait() =>
        SpaToolInZoom(Tool10_Parent, Tool10_PosIn, lead: 0.65f, sfx: 5, slide: 0.44f, slideEase: Ease.Linear, settle: 0.48f, play: 1.45f,
            partSlide: 0.65f, partEase: Ease.OutBack, partSettle: 0.35f, partGoesAfter: 1f);

    /// <summary>Zooms in 0.7 s after its event (two waits).</summary>
    public void Module9Start_fun() => Run(Module9Start_Wait());
    IEnumerator Module9Start_Wait()
    {
        yield return Wait(0.6f);
        yield return Wait(0.1f);
        HandOff.CheckZoomIn();
    }

    public void Module10Start_fun() => Run(Module10Start_Wait());
    IEnumerator Module10Start_Wait() =>
        SlideInAnimateZoom(Tool12_Parent, Tool12_PosIn, leads: new[] { 0.8f }, sfx: 5, slide: 0.4f, slideEase: Ease.Linear, settle: 0.46f, play: 1.37f,
            atAnimOff: () => Parent(Child(Child(Tool12_Parent, 0), 0), Tool12_Parent), tail: 0.03f);

    public void Module12Start_Fun() => Run(Module12Start_Wait());
    IEnumerator Module12Start_Wait() =>
        SlideInAnimateZoom(Tool14_Parent, Tool14_PosIn, leads: Array.Empty<float>(), sfx: 5, slide: 0.4f, slideEase: Ease.Linear, settle: 0.45f, play: 2.9f, tail: 0.03f);

    // ---- tool intros ----

    public void Tool3_StartAnim_fun() => Run(Tool3_StartAnim_Wait());
    IEnumerator Tool3_StartAnim_Wait() => PrimingIntro(Tool3_Parent, before: 0.2f, beforeSound: 1.3f, playSfx: 1, beforeStop: 0.65f, stopSfx: 1, after: 2f);

    public void M1_Tool1_Anim() => Run(M1_Tool1_Anim_Wait());
    IEnumerator M1_Tool1_Anim_Wait() => PinchToolIntro(Child(Child(Tool1_M1, 0), 0), before: 0.2f, clipSeconds: 1.55f);
}
