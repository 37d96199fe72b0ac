namespace Game;

// Face12's tool hooks: the braces tool (the braces fall after its hand-off), the eye drops, and the intros of the
// drops' cap, the eye-shade brush and the two spa tools.
public sealed partial class Face12_Treatment
{
    /// <summary>The braces tool unclips the braces; the step goes on at 1.15 s while the braces still fall away.</summary>
    public void Tool1Animtion() => Run(Tool1Anim_Wait());

    IEnumerator Tool1Anim_Wait()
    {
        var clip = Child(Tool1_Parent, 0);
        PlayAnim(clip);
        yield return Wait(0.7f);
        Sfx(13);
        yield return Wait(0.45f);
        AnimOff(clip);
        AnimStop(clip);
        HandOff.AnimateItAndNextPinch();
        yield return Wait(0.6f);
        Sfx(14);
        Scale(Braces, 0.5126464f, 0.4f, Ease.InQuad);
        MoveLocal(Braces, new Vector2(0.2f, -2.928f), 0.4f, Ease.InQuad);
        yield return Wait(0.4f);
        Sfx(15);
        MoveLocal(Braces, new Vector2(0.2f, -6.96f), 0.55f, Ease.InBack);
    }

    /// <summary>The eye drops: the dropper squeezes, and the eye's redness fades.</summary>
    public void Tool4Animation() => Run(Tool4Anim_Wait());

    IEnumerator Tool4Anim_Wait()
    {
        yield return EyeDrops(Child(Tool4_Drops, 0), EyeRedness, sfx: 12, before: 0.2f, squeeze: 1.4f, afterSfx: 0.4f, fadeTo: 0f, fadeSeconds: 1f, after: 0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The dropper's cap comes off.</summary>
    public void Tool4_StartAnim_fun() => Run(Tool4_StartAnim_Wait());
    IEnumerator Tool4_StartAnim_Wait() => PinchToolIntro(Child(Child(Tool4_Drops, 0), 1), before: 0.2f, clipSeconds: 1.83f, stopFirst: false);

    public void MU_Tool2_StartAnim() => Run(MU_Tool2_StartAnim_Wait());
    IEnumerator MU_Tool2_StartAnim_Wait() => BrushIntro(Tool2_MU, Tool2_MU_ScenePos, slide: 0.4f, slideEase: Ease.Linear, settle: 0.4f, play: 2.6f, afterPlay: 0.12f);

    public void SpaM1_Animfun() => Run(SpaM1_Anim_Wait());
    IEnumerator SpaM1_Anim_Wait() => SpaToolIntro(SpaTool_2, lead: 0.1f, play: 3.2f, partSlide: 0.5f, partEase: Ease.OutBack, partSettle: 0.37f,
        offBeforeSlide: false, offAgain: false, partGoesAfter: 0.5f);

    public void SpaM4_Animfun() => Run(SpaM4_Anim_Wait());
    IEnumerator SpaM4_Anim_Wait() => SpaToolIntro(SpaTool_4, lead: 0.1f, play: 1.45f, partSlide: 0.6f, partEase: Ease.OutBack, partSettle: 0.35f,
        offBeforeSlide: true, offAgain: true, partGoesAfter: 0.5f);
}
