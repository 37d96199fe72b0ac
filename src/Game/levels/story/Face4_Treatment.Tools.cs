namespace Game;

// Face4's tool hooks: the three-part injector, the ointment, the drops, the cooling gel, the swelling tool and
// the bandage.
public sealed partial class Face4_Treatment
{
    public void Tool1_StartAnim_fun() => Run(Tool1_StartAnim_Wait());
    IEnumerator Tool1_StartAnim_Wait() => PrimingIntro(Tool1, before: 0.2f, beforeSound: 1.3f, playSfx: 1, beforeStop: 0.65f, stopSfx: 1, after: 2f);

    /// <summary>The injector: onto the injury, its bulb pressed and its medicine let out, lifted and back.</summary>
    public void Tool1Animation() => Run(Tool1Anim_Wait());
    IEnumerator Tool1Anim_Wait()
    {
        yield return PressTool(Child(Tool1, 0), blemish: null, Injector);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The injector lets its medicine out and lifts; nothing on the eye fades with it.</summary>
    static readonly PressSteps Injector = new(
        TurnZ: null, ToPinch: 0.15f, AfterPinch: 0.15f,
        SpringY: 0.4f, SpringSeconds: 0.6f, PressTo: new Vector2(102.9f, 371.3f), PressSeconds: 0.6f, AfterPress: 0.8f,
        PlungerTo: new Vector2(0f, 206.1f), PlungerSeconds: 1f, SerumSeconds: 1f, AfterPlunge: 1f,
        FadeSeconds: 0f, AfterFade: 0f,
        PlungerBack: null, PlungerBackSeconds: 0f, SpringBackSeconds: 0.6f, ReleaseTo: new Vector2(48f, 228f), ReleaseSeconds: 0.8f, ReleaseEase: Ease.InQuart, AfterRelease: 1f);

    public void Tool2_StartAnim_fun() => Run(Tool2_StartAnim_Wait());
    IEnumerator Tool2_StartAnim_Wait() => PinchToolIntro(Tool2, before: 0.2f, clipSeconds: 6.15f, stopFirst: false);

    /// <summary>The ointment: it spreads on the target, which shows and then fades.</summary>
    public void Tool2Animatin() => Run(Tool2Anim_Wait());
    IEnumerator Tool2Anim_Wait()
    {
        var target = Pinched;
        var tube = Child(Tool2, 0);
        yield return Wait(0.2f);
        PlayClip(tube, PinchedName + "_Anim");
        Sfx(2);
        yield return Wait(0.4f);
        Fade(target, 1f, 1.8f, Ease.Linear);
        yield return Wait(1.8f);
        AnimStop(tube);
        AnimOff(tube);
        StopSfx(2);
        HandOff.AnimateItAndNextPinch();
        yield return Wait(0.3f);
        Fade(target, 0f, 1.2f, Ease.Linear);
    }

    public void Tool4_StartAnim_fun() => Run(Tool4_StartAnim_Wait());
    IEnumerator Tool4_StartAnim_Wait() => PinchToolIntro(Child(Child(Tool4, 0), 1), before: 0.2f, clipSeconds: 1.83f, stopFirst: false);

    /// <summary>The drops: the bottle squeezes, the eye's redness fades to half.</summary>
    public void Tool4Animatin() => Run(Tool4Anim_Wait());
    IEnumerator Tool4Anim_Wait()
    {
        yield return EyeDrops(Child(Tool4, 0), EyeRedness, sfx: 3, before: 0.2f, squeeze: 1.4f, afterSfx: 0.4f, fadeTo: 0.5f, fadeSeconds: 0.8f, after: 0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The cooling gel: the tool sprays, the gel shows on the target.</summary>
    public void Tool5Animation() => Run(Tool5Anim_Wait());
    IEnumerator Tool5Anim_Wait()
    {
        var target = Pinched;
        var nozzle = Child(Tool5, 0);
        yield return Wait(0.2f);
        PlayClip(Tool5, PinchedName + "_Anim");
        Show(Child(nozzle, 0));
        ParticlesOn(Child(nozzle, 1));
        yield return Wait(0.25f);
        Fade(target, 1f, 3.65f, Ease.Linear);
        yield return Wait(3.65f);
        AnimStop(Tool5);
        Hide(Child(nozzle, 0));
        ParticlesOff(Child(nozzle, 1));
        yield return Wait(0.12f);
        HandOff.AnimateItAndNextPinch();
    }

    public void Tool6_StartAnim_fun() => Run(Tool6_StartAnim_Wait());
    IEnumerator Tool6_StartAnim_Wait()
    {
        var roller = Child(Child(Tool6, 0), 1);
        yield return Wait(0.04f);
        AnimOn(roller);
        yield return Wait(1.4f);
        yield return Wait(0.45f);
        AnimOff(roller);
        HandOff.StartAnimationComplete();
    }

    /// <summary>The swelling tool: it rolls over the target, whose swelling shrinks.</summary>
    public void Tool6Animation() => Run(Tool6Anim_Wait());
    IEnumerator Tool6Anim_Wait()
    {
        var swelling = Pinched?.childBase;
        yield return Wait(0.2f);
        PlayClip(Tool6, PinchedName + "_Anim");
        yield return Wait(0.7f);
        Sfx(3);
        Scale(swelling, 0.748098f, 0.8f, Ease.Linear);
        yield return Wait(1.15f);
        AnimStop(Tool6);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The bandage: its strip goes onto the target, which takes the bandage's shape, and comes back.</summary>
    public void Tool7Animation() => Run(Tool7Anim_Wait());
    IEnumerator Tool7Anim_Wait()
    {
        var strip = Child(Tool7, 0);
        var bandage = Pinched?.childBase;
        string name = PinchedName;
        yield return Wait(0.2f);
        MoveLocal(strip, PinchPos, 0.25f, Ease.Linear);
        yield return Wait(0.25f);
        SpriteOn(bandage);
        Sfx(4);
        if (name == "Bandage_1") Scale(bandage, 2.224223f, 0.6f, Ease.InBack);
        else if (name == "Bandage_2") Scale(bandage, new Vector2(1.388618f, 1.490622f), 0.6f, Ease.InBack);
        yield return Wait(0.65f);
        MoveLocal(strip, Child(Tool7, 1), 0.25f, Ease.Linear);
        yield return Wait(0.3f);
        HandOff.AnimateItAndNextPinch();
    }
}
