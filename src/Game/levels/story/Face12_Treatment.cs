namespace Game;

/// <summary>
/// The story level of slots 4, 16 and 34: first the player taps six small things off the face (the treatment
/// starts once all six are gone), then the braces come off, the teeth are brushed and whitened, the lips restored,
/// red eyes cleared with drops, a spa part and the make-up with its two panels. The removal task is in
/// Face12_Treatment.Removal.cs, the tool effects in Face12_Treatment.Tools.cs.
/// </summary>
public sealed partial class Face12_Treatment : MakeupStoryLevel, ITapRemoveCounter
{
    /// <summary>This script while its scene lives.</summary>
    public static Face12_Treatment? instance;
    static Face12_Treatment() => World.ResetHooks += () => instance = null;

    [FoundByName] const string EndParticles = "DustParticles";
    /// <summary>The resource path of the restored lips.</summary>
    public const string LipsResource = "Lips";

    public GameObject? Tool1_Parent, Tool2, Tool4_Drops, SpaTool_2, SpaTool_4, Tool3_MU, Tool5_MU;
    public Transform? Tool1_In, Tool2_MU_ScenePos, Tool3_MU_ScenePos, Tool5_MU_ScenePos;
    /// <summary>The face: child 1 of its child 0 is the lips sprite that takes the restored lips.</summary>
    public GameObject? FaceObj;
    public GameObject? LipObj, Braces, TeethTrigger, Module3Obj, EyeRedness, SpaModule6;

    protected override EndView EndViewValues => new(FaceObj, W1: 0.2f, W2: 1f, new Vector2(-0.2f, 1f), 0.55f, EndParticles);
    protected override Action EyeShadeFinish => Module10NextBtn;
    protected override Action LipstickFinish => Module12NextBtn;

    protected override void Awake()
    {
        base.Awake();
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        base.OnDestroy();
    }

    protected override void Start() => Run(StartAnim());

    IEnumerator StartAnim()
    {
        UnlockStoredItems(Lipstick_P1);
        UnlockStoredItems(EyeShade_P1);
        int c = SavedStep;
        HandOff.CallNextModule();
        if (c > 0)
        {
            Hide(Child(LipObj, 3));
            // Resumed past the removal task: its objects are gone, as after the six taps.
            EndRemovalTask();
        }
        if (c >= 3)
        {
            ShowRestoredLips();
            Hide(Braces.Alive()?.transform.parent.Alive()?.gameObject, "the braces' parent");
        }
        yield break;
    }

    GameObject? LipsSprite => Child(Child(FaceObj, 0), 1);

    void ShowRestoredLips()
    {
        var lips = LipsSprite;
        Show(lips);
        SpriteFromResource(lips, LipsResource);
    }

    // ---- modules ----

    /// <summary>The teeth step: the brush's trigger over the teeth comes up.</summary>
    public void Module2StartFun() => Run(Module2Start_Wait());
    IEnumerator Module2Start_Wait()
    {
        yield return Wait(0.77f);
        Show(TeethTrigger);
        HandOff.CheckZoomIn();
    }

    public void Module2EndFun() => Run(Module2End_Wait());
    IEnumerator Module2End_Wait()
    {
        Hide(TeethTrigger);
        ParticlesOff(Child(Tool2, 0));
        yield return Wait(0.3f);
        HandOff.NextModule();
    }

    /// <summary>The lips step: the swollen lips shrink into place and give way to the face's own lips.</summary>
    public void Module3StartFun() => Run(Module3Start_Wait());
    IEnumerator Module3Start_Wait()
    {
        yield return Wait(0.1f);
        var upper = Child(LipObj, 0);
        var lower = Child(LipObj, 1);
        Scale(upper, new Vector2(0.4446897f, 0.4106265f), 0.4f, Ease.Linear);
        MoveLocal(upper, new Vector2(0.201f, -2.76f), 0.4f, Ease.Linear);
        Scale(Child(LipObj, 2), 0.4576266f, 0.4f, Ease.Linear);
        Scale(lower, new Vector2(0.4536334f, 0.4187735f), 0.4f, Ease.Linear);
        MoveLocal(lower, new Vector2(0.2122f, -3.3447f), 0.4f, Ease.Linear);
        yield return Wait(0.4f);
        Hide(LipObj);
        Show(LipsSprite);
        HandOff.CheckZoomIn();
    }

    public void Module3EndFun() => Run(Module3End_Wait());
    IEnumerator Module3End_Wait()
    {
        Hide(TeethTrigger);
        SpriteFromResource(LipsSprite, LipsResource);
        Fade(Child(Child(Module3Obj, 2), 2), 0f, 1.4f, Ease.Linear);
        yield return Wait(1.4f);
        HandOff.NextModule();
    }

    /// <summary>The teeth are done: the restored lips show and the fallen braces are put away.</summary>
    public void Module4EndFun() => Run(Module4End_Wait());
    IEnumerator Module4End_Wait()
    {
        ShowRestoredLips();
        Hide(Braces.Alive()?.transform.parent.Alive()?.gameObject, "the braces' parent");
        yield return Wait(0.3f);
        HandOff.NextModule();
    }

    public void Module7EndFun() => Run(Module7End_Wait());
    IEnumerator Module7End_Wait() => NextModuleAfter(0.1f);

    public void Module9StartFun() => Run(Module9Start_Wait());
    IEnumerator Module9Start_Wait() => ZoomInAfter(0.1f);

    public void Module9StartFunction() => Run(Module9StartFunctionCoroutine());
    IEnumerator Module9StartFunctionCoroutine() => ZoomInAfter(0.75f);

    public void Module9EndFun() => Run(Module9End_Wait());
    IEnumerator Module9End_Wait() => ChoiceEnd(wait: 0.75f);

    public void Module10NextBtn() => Run(Module10NextBtn_Wait());
    IEnumerator Module10NextBtn_Wait() => FinishEyeShade(sfx: 10);

    public void Module11Start_Fun() => Run(Module11Start_Wait());
    IEnumerator Module11Start_Wait() => SlideInAnimateZoom(Tool3_MU, Tool3_MU_ScenePos, leads: Array.Empty<float>(), sfx: 9, slide: 0.4f, slideEase: Ease.Linear,
        settle: 0.45f, play: 1.42f, atAnimOff: () => Parent(Child(Child(Tool3_MU, 0), 0), Tool3_MU), tail: 0.03f, enableScratchAfter: 0.05f);

    public void Module11EndFun() => Run(Module11End_Wait());
    IEnumerator Module11End_Wait() => NextModuleAfter(0.7f);

    public void Module12NextBtn() => Run(Module12NextBtn_Wait());
    IEnumerator Module12NextBtn_Wait() => FinishLipstick(sfx: 10, logFirst: "m6", extraWait: 0.1f);

    public void Module13Start_Fun() => Run(Module13Start_Wait());
    IEnumerator Module13Start_Wait() => SlideInAnimateZoom(Tool5_MU, Tool5_MU_ScenePos, leads: Array.Empty<float>(), sfx: 9, slide: 0.4f, slideEase: Ease.Linear,
        settle: 0.45f, play: 2.9f, tail: 0.03f, enableScratchAfter: 0f);

    /// <summary>The spa: the zoom first, the last step's prop goes while it runs.</summary>
    public void SpaModule3Fun() => Run(SpaModule3Fun_Wait());
    IEnumerator SpaModule3Fun_Wait() => ZoomInThenClear(0f, clearAfter: 1.05f, new Ref[] { SpaModule6 });
}
