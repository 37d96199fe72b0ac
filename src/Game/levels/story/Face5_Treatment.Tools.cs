/*
 * Plays the tool effects on the wrinkles and the pimple. Each public hook only starts a coroutine
 * through Run, so it returns before the effect has finished. The press, the cut and the cream call
 * HandOff.AnimateItAndNextPinch themselves as their last step, while the two wipes just pass their
 * values to WipeEffect. Effects on a pinch target find its parts by child index, so the order of
 * the scene's children matters.
 */
namespace Game;

// Face5's tool effects: the press tool over the wrinkles, the cut, the two wipes and the cream.
public sealed partial class Face5_Treatment
{
    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait()
    {
        yield return PressTool(Child(Tool3_Parent, 0), FaceWrincles, Wrinkles);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>
    /// FadeSeconds is above zero because PressTool is given FaceWrincles to fade; Face4's injector
    /// passes no blemish and uses 0.
    /// </summary>
    static readonly PressSteps Wrinkles = new(
        TurnZ: null, ToPinch: 0.15f, AfterPinch: 0.15f,
        SpringY: 0.4f, SpringSeconds: 0.6f, PressTo: new Vector2(-135f, 598f), PressSeconds: 0.6f, AfterPress: 0.8f,
        PlungerTo: new Vector2(0f, 206.1f), PlungerSeconds: 1f, SerumSeconds: 1f, AfterPlunge: 0.6f,
        FadeSeconds: 1.2f, AfterFade: 0.85f,
        PlungerBack: null, PlungerBackSeconds: 0f, SpringBackSeconds: 0.4f, ReleaseTo: new Vector2(-230f, 461f), ReleaseSeconds: 0.4f, ReleaseEase: Ease.InQuart, AfterRelease: 0.6f);

    /// <summary>The blade runs along the pimple: the cut grows with it, the pimple settles, its swelling rises.</summary>
    public void Tool4Animation() => Run(Tool4Anim_Wait());
    IEnumerator Tool4Anim_Wait()
    {
        // Held in a local across the waits, so every step works on the same target even if Pinched
        // changes.
        var target = Pinched;
        MoveLocal(Tool4, new Vector2(358f, 920f), 0.15f, Ease.Linear);
        yield return Wait(0.2f);
        MoveLocal(Tool4, new Vector2(503f, 760f), 1.8f, Ease.Linear);
        // Runs as long as the blade's move, so cut and blade stay together. StartAnim sets the
        // same 1.38 on Pimple_Cut when resuming at CutStateStep.
        ScaleY(Child(target, 2), 1.38f, 1.8f, Ease.Linear);
        PlayTween("l2_ID");
        yield return Wait(1.75f);
        PauseTween("l2_ID");
        Scale(Child(target, 1), new Vector2(1.130536f, 1.060623f), AtOnce);
        yield return Wait(0.15f);
        // Takes 0.7 s but the hand-off comes after 0.5 s, so the last 0.2 s overlaps what follows.
        Scale(Child(target, 0), 1.284333f, 0.7f, Ease.InQuad);
        yield return Wait(0.5f);
        HandOff.AnimateItAndNextPinch();
    }

    public void Tool5Animation() => Run(Tool5Anim_Wait());
    IEnumerator Tool5Anim_Wait() => WipeEffect(Tool5_Parent, Child(Child(Tool5_Parent, 0), 0), lead: 0.11f, sfx: 7, settle: 0.45f, seconds: 3.2f,
        Ease.Linear, animOff: true, Child(Pinched, 0));

    public void Tool6Animation() => Run(Tool6Anim_Wait());
    /// <summary>
    /// Wipes the two blood fields, not a child of the pinched target.
    /// </summary>
    IEnumerator Tool6Anim_Wait() => WipeEffect(Tool6_Parent, Child(Child(Tool6_Parent, 0), 0), lead: 0.11f, sfx: 7, settle: 0.4f, seconds: 2.1f,
        Ease.Linear, animOff: true, PimpleBlood1, PimpleBlood2);

    public void Tool7Animation() => Run(Tool7Anim_Wait());
    IEnumerator Tool7Anim_Wait()
    {
        var target = Pinched;
        MoveLocal(Tool7, CreamPos, 0.1f, Ease.Linear);
        yield return Wait(0.23f);
        Sfx(2);
        ParticlesOn(Child(Tool7, 1));
        yield return Wait(0.61f);
        // The waits after this add up to 1.75 s, so the hand-off comes 0.05 s before this scale
        // ends.
        Scale(Child(target, 1), new Vector2(0.559162f, 0.5274086f), 1.8f, Ease.Linear);
        yield return Wait(0.8f);
        ParticlesOff(Child(Tool7, 1));
        yield return Wait(0.95f);
        StopSfx(2);
        HandOff.AnimateItAndNextPinch();
    }
}
