namespace Game;

// The eye level's tool hooks: the intros that hand a pinch tool to the player, and the effects that play when a
// tool touches its target. The effects do not branch on the target's name.
public sealed partial class Eye_Treatment
{
    // ---- tool intros ----

    /// <summary>The cream tube's cap comes off and away before the tube works.</summary>
    public void Tool3_StartAnim_fun() => Run(Tool3_StartAnim_Wait());
    IEnumerator Tool3_StartAnim_Wait()
    {
        var cap = Child(Tube, 0);
        MoveLocalX(cap, -476f, 0.2f, Ease.Linear);
        yield return Wait(0.2f);
        MoveLocal(cap, new Vector2(-472f, 520f), 0.3f, Ease.Linear);
        yield return Wait(0.3f);
        HandOff.StartAnimationComplete();
        Hide(cap);
    }

    /// <summary>The drops bottle is shaken and opened.</summary>
    public void Tool5_StartAnim_fun() => Run(Tool5_StartAnim_Wait());
    IEnumerator Tool5_StartAnim_Wait()
    {
        AnimOn(Tool5);
        yield return Wait(6.2f);
        AnimOff(Tool5);
        HandOff.StartAnimationComplete();
    }

    /// <summary>The laser pen's light warms up.</summary>
    public void Tool7_StartAnim_fun() => Run(Tool7_StartAnim_Wait());
    IEnumerator Tool7_StartAnim_Wait()
    {
        var light = Child(Child(Tool7, 0), 1);
        AnimOn(light);
        yield return Wait(1.85f);
        AnimOff(light);
        HandOff.StartAnimationComplete();
    }

    /// <summary>The second drops bottle's cap twists off.</summary>
    public void Tool8_StartAnim_fun() => Run(Tool8_StartAnim_Wait());
    IEnumerator Tool8_StartAnim_Wait()
    {
        yield return Wait(0.2f);
        var cap = Child(Child(Tool8, 0), 1);
        AnimOn(cap);
        yield return Wait(1.83f);
        AnimOff(cap);
        HandOff.StartAnimationComplete();
    }

    // ---- tool effects ----

    /// <summary>The cotton bud lifts the stuck lash: it thins and goes, the spot clears in three sparkles, the bud's ends settle.</summary>
    public void Tool1Animtion() => Run(Tool1Anim_Wait());
    IEnumerator Tool1Anim_Wait()
    {
        var target = Pinched;
        var bud = Child(Tool1, 0);
        var lash = Child(target, 1);
        var sparkles = Child(target, 2);
        AnimOn(bud);
        yield return Wait(0.7f);
        ScaleX(lash, 0.55f, 0.4f, Ease.Linear);
        yield return Wait(0.4f);
        Sfx(10);
        Scale(lash, Vector2.Zero, 0.7f, Ease.Linear);
        SpriteOn(Child(sparkles, 0));
        yield return Wait(0.17f);
        SpriteOn(Child(sparkles, 1));
        yield return Wait(0.17f);
        SpriteOn(Child(sparkles, 2));
        yield return Wait(0.3f);
        AnimOff(bud);
        StopSfx(10);
        RotateLocal(Child(bud, 0), 90f, 0.2f);
        RotateLocal(Child(bud, 1), 90f, 0.2f);
        yield return Wait(0.25f);
        MoveLocalY(Child(bud, 0), 45f, 0.25f);
        MoveLocalY(Child(bud, 1), -14f, 0.25f);
        yield return Wait(0.05f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The cotton pad wipes the specks off the lid; the pad takes their colour.</summary>
    public void Tool2Animation() => Run(Tool2Anim_Wait());
    IEnumerator Tool2Anim_Wait()
    {
        AnimOn(Tool2);
        Sfx(11);
        yield return Wait(0.6f);
        Fade(Child(Child(Tool2, 0), 0), 1f, 1.4f);
        var specks = Child(Pimple, 2);
        for (int i = 0; i < 3; i++) Fade(Child(specks, i), 0f, 1.4f);
        yield return Wait(1.4f);
        AnimOff(Tool2);
        StopSfx(11);
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The tube presses cream onto the stye; the swelling and the stye fade, then the cream soaks in.</summary>
    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait()
    {
        var target = Pinched;
        var cream = Child(target, 1);
        var particles = Child(Tube, 1);
        MoveLocal(Tube, new Vector2(366f, 791f), 0.2f, Ease.Linear);
        yield return Wait(0.23f);
        Sfx(13);
        ParticlesOn(particles);
        yield return Wait(0.61f);
        Scale(cream, 1.139616f, 1.1f, Ease.Linear);
        Fade(SwellPart, 0f, 1.55f);
        Fade(Pimple, 0f, 1.55f);
        yield return Wait(0.5f);
        ParticlesOff(particles);
        yield return Wait(0.65f);
        StopSfx(13);
        HandOff.AnimateIt();
        yield return Wait(0.4f);
        Fade(cream, 0f, 1.1f);
        HandOff.NextPinch();
    }

    /// <summary>
    /// The drops fall: the eye's wet shine comes up, the pinch goes on, and the shine dries off. The shine is the
    /// target this touch started on, also once the next target is in play.
    /// </summary>
    public void Tool5Animatin() => Run(Tool5Anim_Wait());
    IEnumerator Tool5Anim_Wait()
    {
        var target = Pinched;
        var squeeze = Child(Tool5, 0);
        yield return Wait(0.2f);
        AnimOn(squeeze);
        Sfx(2);
        yield return Wait(0.4f);
        Fade(target, 1f, 2f, Ease.Linear);
        yield return Wait(2f);
        AnimStop(squeeze);
        StopSfx(2);
        HandOff.AnimateItAndNextPinch();
        yield return Wait(0.8f);
        Fade(target, 0f, 1.5f, Ease.Linear);
    }

    /// <summary>The cooling lamp glows over the lid until its light covers the spot.</summary>
    public void Tool6Animation() => Run(Tool6Anim_Wait());
    IEnumerator Tool6Anim_Wait()
    {
        var target = Pinched;
        var lamp = Child(Tool6, 0);
        var beam = Child(lamp, 0);
        var particles = Child(lamp, 1);
        yield return Wait(0.2f);
        AnimOn(Tool6);
        Sfx(3);
        Show(beam);
        ParticlesOn(particles);
        yield return Wait(0.25f);
        Fade(target, 1f, 3.65f, Ease.Linear);
        yield return Wait(3.65f);
        AnimStop(Tool6);
        StopSfx(3);
        Hide(beam);
        ParticlesOff(particles);
        yield return Wait(0.12f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>
    /// The laser heals the scratch: its glow grows, the pinch goes on, then the glow, the scratch and the laser's
    /// marks fade. The glow is the one this touch started on, also once the next target is in play.
    /// </summary>
    public void Tool7Animation() => Run(Tool7Anim_Wait());
    IEnumerator Tool7Anim_Wait()
    {
        var target = Pinched;
        var glow = Child(target, 1);
        yield return Wait(0.2f);
        AnimOn(Tool7);
        yield return Wait(0.25f);
        Sfx(14);
        yield return Wait(0.45f);
        Sfx(15);
        Scale(glow, new Vector2(1f, 1f), 0.8f, Ease.Linear);
        yield return Wait(1.15f);
        AnimStop(Tool7);
        HandOff.AnimateItAndNextPinch();
        yield return Wait(0.2f);
        Fade(glow, 0f, 1.5f, Ease.Linear);
        Fade(EyeInjury, 0f, 1.5f, Ease.Linear);
        Fade(LaserRemain, 0f, 1.5f, Ease.Linear);
    }

    /// <summary>The soothing drops take the redness out of the eye.</summary>
    public void Tool8Animatin() => Run(Tool8Anim_Wait());
    IEnumerator Tool8Anim_Wait()
    {
        var squeeze = Child(Tool8, 0);
        AnimOn(squeeze);
        yield return Wait(1f);
        Sfx(14);
        yield return Wait(0.8f);
        AnimStop(squeeze);
        Fade(RedEye, 0f, 2.5f);
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }
}
