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
        var dropper = Child(Tool4_Drops, 0);
        yield return Wait(0.2f);
        AnimOn(dropper);
        yield return Wait(1.4f);
        Sfx(12);
        yield return Wait(0.4f);
        AnimStop(dropper);
        AnimOff(dropper);
        Fade(EyeRedness, 0f, 1f);
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The dropper's cap comes off.</summary>
    public void Tool4_StartAnim_fun() => Run(Tool4_StartAnim_Wait());
    IEnumerator Tool4_StartAnim_Wait() => PinchToolIntro(Child(Child(Tool4_Drops, 0), 1), 1.83f, stopsClip: false);

    public void MU_Tool2_StartAnim() => Run(MU_Tool2_StartAnim_Wait());
    IEnumerator MU_Tool2_StartAnim_Wait() => EyeShadeBrushIntro(Tool2_MU, Tool2_MU_ScenePos);

    public void SpaM1_Animfun() => Run(SpaM1_Anim_Wait());
    IEnumerator SpaM1_Anim_Wait() => SpaToolIntro(SpaTool_2, new SpaToolTimes(3.2f, 0.5f, 0.37f));

    public void SpaM4_Animfun() => Run(SpaM4_Anim_Wait());
    IEnumerator SpaM4_Anim_Wait() => SpaToolIntro(SpaTool_4, new SpaToolTimes(1.45f, 0.6f, 0.35f, StopsAnimAtSlide: true, StopsAnimAgain: true));
}
