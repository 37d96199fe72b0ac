namespace Game;

// Face10's tool hooks: the cold pack's intro and effect, the tweezers pulling the splinter out onto the tray, the
// cream, and the intros of the cream tool, the spa tools and the eye-shade brush.
public sealed partial class Face10_Treatment
{
    public void Tool2_StartAnim_fun() => Run(Tool2_StartAnim_Wait());
    IEnumerator Tool2_StartAnim_Wait() => PinchToolIntro(Tool2, before: 0.2f, clipSeconds: 6.15f, stopFirst: false);

    /// <summary>The cold pack: the cool mark shows on the sore spot and the swelling goes down; the pinch goes on before the last fades.</summary>
    public void Tool2Animatin() => Run(Tool2Anim_Wait());
    IEnumerator Tool2Anim_Wait()
    {
        var target = Pinched;
        yield return Wait(0.1f);
        AnimOn(Child(Tool2, 0));
        Sfx(8);
        yield return Wait(0.2f);
        Fade(target, 1f, 1.8f, Ease.Linear);
        yield return Wait(1.55f);
        AnimStop(Child(Tool2, 0));
        AnimOff(Child(Tool2, 0));
        StopSfx(8);
        HandOff.AnimateItAndNextPinch();
        yield return Wait(0.1f);
        Fade(target, 0.9f, 1.2f, Ease.Linear);
        Fade(FaceSwalling, 0.7f, 1f, Ease.Linear);
    }

    /// <summary>The tweezers pull the splinter out, lay it on the tray, and the tray leaves with it. All moves are local.</summary>
    public void M3Tool1Anim() => Run(M3Tool1Anim_Wait());
    IEnumerator M3Tool1Anim_Wait()
    {
        var arm0 = Child(Tuser, 0);
        var arm1 = Child(Tuser, 1);
        yield return Wait(0.1f);
        MoveLocal(Tuser, new Vector2(174f, 930f), 0.15f, Ease.Linear);
        yield return Wait(0.15f);
        RotateLocal(arm0, -83.26701f, 0.4f, Ease.Linear);
        RotateLocal(arm1, -86.23f, 0.4f, Ease.Linear);
        yield return Wait(0.4f);
        RotateLocal(arm0, -86.209f, 0.25f, Ease.Linear);
        RotateLocal(arm1, -84.919f, 0.25f, Ease.Linear);
        yield return Wait(0.25f);
        MoveLocal(Tuser, new Vector2(215f, 996f), 0.25f, Ease.OutQuad);
        MoveLocal(Piece, new Vector2(-0.018f, 0.363f), 0.25f, Ease.OutQuad);
        Scale(Piece, new Vector2(1.378356f, 1.373753f), 0.25f, Ease.OutQuad);
        RotateLocal(Piece, -2.063f, 0.25f, Ease.OutQuad);
        yield return Wait(0.25f);
        Parent(Piece, Tuser);
        yield return Wait(0.02f);
        MoveLocal(Tuser, new Vector2(245f, 1031f), 0.25f, Ease.OutQuad);
        yield return Wait(0.2f);
        MoveLocalX(T2_Surgical, -1.61f, 0.25f, Ease.Linear);
        yield return Wait(0.25f);
        MoveLocal(Tuser, new Vector2(104f, 601f), 0.25f, Ease.Linear);
        RotateLocal(Tuser, -23.669f, 0.25f, Ease.Linear);
        yield return Wait(0.26f);
        MoveLocal(Piece, new Vector2(-231f, -93f), 0.15f, Ease.Linear);
        // (0.108, -0.111, -190.507): in the plane only the turn about z shows.
        RotateLocal(Piece, -190.507f, 0.15f, Ease.Linear);
        yield return Wait(0.16f);
        Parent(Piece, T2_Surgical);
        yield return Wait(0.05f);
        MoveLocalX(T2_Surgical, -11.89f, 0.35f, Ease.Linear);
        yield return Wait(0.25f);
        HandOff.AnimateItAndNextPinch();
    }

    public void M3_Tool2_Anim() => Run(M3_Tool2_Anim_Wait());
    IEnumerator M3_Tool2_Anim_Wait() => PinchToolIntro(Child(Child(T2_M3, 0), 0), before: 0.2f, clipSeconds: 1.55f);

    public void M3Tool2Anim() => Run(M3Tool2Anim_Wait());
    IEnumerator M3Tool2Anim_Wait() => CreamDab(dab: 1, new Vector2(1.0976f, 1.0976f), fadingChildren: Array.Empty<int>(), new CreamSteps(
        TurnZ: null, ToCream: 0.1f, AfterCream: 0.23f, Sfx: 2, AfterSpray: 0.61f, DabSeconds: 1.1f, FadeSeconds: 1.55f,
        AfterSwell: 0.5f, AfterSprayOff: 0.65f, AfterFrames: 0.4f, DabFadeSeconds: 1.1f));

    public void MU_Tool2_StartAnim() => Run(MU_Tool2_StartAnim_Wait());
    IEnumerator MU_Tool2_StartAnim_Wait() => BrushIntro(Tool2_MU, Tool2_MU_ScenePos, slide: 0.4f, slideEase: Ease.Linear, settle: 0.4f, play: 2.6f, afterPlay: 0.12f);

    public void SpaM4_Animfun() => Run(SpaM4_Anim_Wait());
    IEnumerator SpaM4_Anim_Wait() => SpaToolIntro(SpaTool_4, lead: 0.1f, play: 3f, partSlide: 0.8f, partEase: Ease.OutBack, partSettle: 0.37f,
        offBeforeSlide: false, offAgain: false, partGoesAfter: 0.5f);

    public void SpaM6_Animfun() => Run(SpaM6_Anim_Wait());
    /// <summary>Its clip is switched off twice: with the part's slide and again after it.</summary>
    IEnumerator SpaM6_Anim_Wait() => SpaToolIntro(SpaTool_6, lead: 0.1f, play: 1.45f, partSlide: 0.65f, partEase: Ease.OutBack, partSettle: 0.35f,
        offBeforeSlide: true, offAgain: true, partGoesAfter: 0.5f);
}
