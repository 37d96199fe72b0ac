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

    /// <summary>The squeeze: the tipped tool presses the pimple, then the push tool pushes its core out.</summary>
    public void M2_Tool1Animtion() => Run(M2_Tool1Anim_Wait());
    IEnumerator M2_Tool1Anim_Wait()
    {
        var tool = PinchTool;
        var target = Pinched;
        var tip = Child(tool, 0);
        MoveLocal(tool, PinchPos, 0.1f, Ease.Linear);
        yield return Wait(0.1f);
        MoveLocal(tool, PosAnim, 0.35f, Ease.Linear);
        yield return Wait(0.1f);
        MoveLocalX(tip, 427f, 0.2f, Ease.Linear);
        Sfx(9);
        yield return Wait(0.2f);
        PlayTween("Pimple_1");
        SpriteFromResource(tip, "Obj/TipFade");
        SpriteOn(Child(target, 1));
        Scale(Child(target, 1), new Vector2(0.8266463f, 0.7977918f), 0.3f, Ease.Linear);
        yield return Wait(0.35f);
        PauseTween("Pimple_1");
        Scale(target.Alive()?.SpriteBase, new Vector2(0.8203304f, 0.85f), AtOnce);
        yield return Wait(0.12f);
        MoveLocal(tool, PinchBack, 0.2f, Ease.Linear);
        yield return Wait(0.1f);
        SpriteFromResource(tip, "Obj/TipFull");
        yield return Wait(0.05f);
        if (!Stopped) Run(Pimple_PushAnim(target));
    }

    /// <summary>Started by the squeeze: the push tool pushes the core out and leaves.</summary>
    IEnumerator Pimple_PushAnim(PimplePinch? target)
    {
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
    IEnumerator M2_Tool3Anim_Wait() => CreamDab(new CreamValues(
        ToCream: 0.1f, ToCreamEase: Ease.Linear, AfterToCream: 0.23f, Sfx: 10, AfterSpray: 0.61f, Swells: 3, SwellTo: new Vector2(1.7f, 1.7f),
        Swell: 1.1f, SwellEase: Ease.Linear, AlsoFades: 1, TargetFade: 1.55f, AfterSwell: 0.5f, AfterSprayOff: 0.65f, AfterFrames: 1f, SwellFade: 1.5f));

    public void Tool3Animation() => Run(Tool3Anim_Wait());
    IEnumerator Tool3Anim_Wait() => PressToolEffect(Tool3_Parent, UglyLip, new PressMoves(
        ToPinch: 0.15f, ToPinchEase: Ease.Linear, PressAt: new Vector2(-92f, 414f), NozzleIn: 0.4f, Press: 0.6f, PressEase: Ease.Linear,
        AfterPress: 0.8f, PlungerTo: new Vector2(0f, 206.1f), Push: 1f, PushEase: Ease.Linear, AfterPush: 0.6f,
        Fade: 1.2f, FadeEase: Ease.Linear, AfterFade: 0.85f, BackTo: new Vector2(-232f, 272f), Back: 0.4f, BackEase: Ease.InQuart, AfterBack: 0.6f));
}
