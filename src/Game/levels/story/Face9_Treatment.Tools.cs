namespace Game;

// Face9's tool effects: the cut cream, the squeeze with the push tool, the wipe, the pimple cream and the press
// tool over the sore lip.
public sealed partial class Face9_Treatment
{
    /// <summary>The cut cream: the cream spreads over the cut while its redness starts a slow 20 s fade; the cut goes.</summary>
    public void M1_Tool1Animation() => Run(M1_Tool1Anim_Wait());
    IEnumerator M1_Tool1Anim_Wait()
    {
        var tool = PinchTool;
        var target = Pinched;
        MoveLocal(tool, CreamPos, 0.1f, Ease.Linear);
        yield return Wait(0.23f);
        Sfx(10);
        ParticlesOn(Child(tool, 1));
        yield return Wait(0.9f);
        Scale(Child(target, 1), new Vector2(1.35548f, 1.236876f), 2f, Ease.Linear);
        // Twenty seconds, not two: the redness keeps fading long after the step.
        Fade(target, 0f, 20f);
        yield return Wait(1.1f);
        ParticlesOff(Child(tool, 1));
        yield return Wait(0.65f);
        StopSfx(10);
        HandOff.AnimateItAndNextPinch();
        Fade(target, 0f, AtOnce, Ease.Linear);
        SpriteOff(FaceCut);
        yield return Wait(2f);
        Fade(Child(FaceCut, 1), 0f, 1f, Ease.Linear);
    }

    /// <summary>The squeeze: the tipped tool presses the pimple ("Pimple_1", whose tween wobbles it), then the push tool pushes its core out.</summary>
    public void M2_Tool1Animtion() => Run(M2_Tool1Anim_Wait());
    IEnumerator M2_Tool1Anim_Wait() => TipTool(Tip, Pimple_PushAnim);

    static readonly TipToolSteps Tip = new(
        ToPinch: 0.1f, AfterPinch: 0.1f, ToAnim: 0.35f, AfterAnim: 0.1f,
        TipX: 427f, TipSeconds: 0.2f, Sfx: 9, AfterTip: 0.2f,
        FadedTip: "Obj/TipFade", HeadScale: new Vector2(0.8266463f, 0.7977918f), HeadSeconds: 0.3f, AfterHead: 0.35f,
        BaseScale: new Vector2(0.8203304f, 0.85f), AfterBase: 0.12f, BackSeconds: 0.2f, AfterBack: 0.1f, FullTip: "Obj/TipFull", AfterFull: 0.05f);

    /// <summary>Started by the squeeze: the push tool pushes the core out and leaves.</summary>
    IEnumerator Pimple_PushAnim()
    {
        var target = Pinched;
        yield return Wait(0.05f);
        AnimOn(PushTool);
        yield return Wait(0.2f);
        Scale(Child(target, 1), new Vector2(0.8266463f, 0.5584542f), 0.6f, Ease.Linear);
        yield return Wait(0.3f);
        Scale(Child(target, 0), 0f, 0.9f, Ease.Linear);
        Scale(Child(target, 2), new Vector2(1.219021f, 1.176471f), 0.9f, Ease.Linear);
        yield return Wait(0.4f);
        Scale(Child(target, 1), new Vector2(0.8266463f, 0.7977918f), 0.2f, Ease.Linear);
        yield return Wait(0.65f);
        AnimOff(PushTool);
        MoveX(PushTool, -12f, 0.4f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The wipe: the tool's holder plays, the tool's pad stains as the core's mark fades; the clip stops, its component stays on.</summary>
    public void M2_Tool2Animation() => Run(M2_Tool2Anim_Wait());
    IEnumerator M2_Tool2Anim_Wait() => WipeEffect(ParentOf(PinchTool), Child(PinchTool, 0), lead: 0.1f, sfx: 11, settle: 0.6f, seconds: 1.4f,
        ease: null, animOff: false, Child(Pinched, 2));

    public void M2_Tool3Animation() => Run(M2_Tool3Anim_Wait());
    IEnumerator M2_Tool3Anim_Wait() => CreamDab(dab: 3, new Vector2(1.7f, 1.7f), fadingChildren: new[] { 1 }, new CreamSteps(
        TurnZ: null, ToCream: 0.1f, AfterCream: 0.23f, Sfx: 10, AfterSpray: 0.61f, DabSeconds: 1.1f, FadeSeconds: 1.55f,
        AfterSwell: 0.5f, AfterSprayOff: 0.65f, AfterFrames: 1f, DabFadeSeconds: 1.5f));

    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait()
    {
        yield return PressTool(Child(Tool3_Parent, 0), UglyLip, LipPress);
        HandOff.AnimateItAndNextPinch();
    }

    static readonly PressSteps LipPress = new(
        TurnZ: null, ToPinch: 0.15f, AfterPinch: 0.15f,
        SpringY: 0.4f, SpringSeconds: 0.6f, PressTo: new Vector2(-92f, 414f), PressSeconds: 0.6f, AfterPress: 0.8f,
        PlungerTo: new Vector2(0f, 206.1f), PlungerSeconds: 1f, SerumSeconds: 1f, AfterPlunge: 0.6f,
        FadeSeconds: 1.2f, AfterFade: 0.85f,
        PlungerBack: null, PlungerBackSeconds: 0f, SpringBackSeconds: 0.4f, ReleaseTo: new Vector2(-232f, 272f), ReleaseSeconds: 0.4f, ReleaseEase: Ease.InQuart, AfterRelease: 0.6f);
}
