namespace Game;

// Face2's tool hooks: the press with its changing tip, the cotton bud, the tube, the two creams, the second
// press with its animated loop, and the intros of the cream tool, the spa tools and the eye-shade brush.
public sealed partial class Face2_Treatment
{
    /// <summary>The press: the hook puts the tool on the pimple at once, then the routine squeezes.</summary>
    public void Tool1Animtion()
    {
        MoveLocal(PinchTool, PinchPos, 0.1f, Ease.Linear);
        Run(Tool1Anim_Wait());
    }

    IEnumerator Tool1Anim_Wait()
    {
        var tip = Child(PinchTool, 0);
        var spriteBase = Pinched?.SpriteBase;
        string squeeze = spriteBase.Alive()?.name ?? "";
        yield return Wait(0.1f);
        MoveLocal(PinchTool, PosAnim, 0.35f, Ease.Linear);
        yield return Wait(0.15f);
        Sfx(0);
        MoveLocalX(tip, 427f, 0.2f, Ease.Linear);
        yield return Wait(0.05f);
        PlayTween(squeeze);
        SpriteFromResource(tip, "Obj/TipFade");
        yield return Wait(0.1f);
        var popped = Child(Pinched, 2);
        SpriteOn(popped);
        Scale(popped, 1f, 0.4f, Ease.Linear);
        yield return Wait(0.4f);
        PauseTween(squeeze);
        Scale(Child(spriteBase, 0), 1f, 0.12f);
        yield return Wait(0.12f);
        MoveLocal(PinchTool, PinchBack, 0.2f, Ease.Linear);
        yield return Wait(0.1f);
        SpriteFromResource(tip, "Obj/TipFull");
        yield return Wait(0.15f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The cotton bud dabs the popped pimple clean; its two used tips are laid down beside it.</summary>
    public void Tool2Animtion() => Run(Tool2Anim_Wait());

    IEnumerator Tool2Anim_Wait()
    {
        var tool = PinchTool;
        var target = Pinched;
        var marks = Child(target, 1);
        PlayClip(tool, PinchedName + "_BudAnim");
        yield return Wait(0.7f);
        ScaleX(Child(target, 0), 0.7f, 0.4f, Ease.Linear);
        yield return Wait(0.2f);
        Sfx(5);
        Scale(Child(target, 0), 0f, 0.5f, Ease.Linear);
        SpriteOn(Child(marks, 0));
        yield return Wait(0.15f);
        SpriteOn(Child(marks, 1));
        yield return Wait(0.15f);
        SpriteOn(Child(marks, 2));
        yield return Wait(0.15f);
        SpriteOn(Child(marks, 3));
        yield return Wait(0.3f);
        AnimOff(tool);
        MoveLocal(Child(tool, 0), new Vector2(-319f, 44f), 0.2f);
        Rotate(Child(tool, 0), 90f, 0.2f);
        MoveLocal(Child(tool, 1), new Vector2(-320.5f, -14f), 0.2f);
        Rotate(Child(tool, 1), 90f, 0.2f);
        yield return Wait(0.25f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The tube squeezes a gel over the marks, which fade.</summary>
    public void Tool3Animation() => Run(Tool3Anim_Wait());

    IEnumerator Tool3Anim_Wait()
    {
        var tool = PinchTool;
        var holder = tool.Alive()?.transform.parent.Alive()?.gameObject;
        var marks = Child(Pinched, 1);
        PlayClip(holder, "Tube_" + PinchedName);
        Sfx(3);
        yield return Wait(0.6f);
        Fade(Child(tool, 0), 1f, 1.4f);
        for (int k = 0; k < 4; k++) Fade(Child(marks, k), 0f, 1.4f);
        yield return Wait(1.4f);
        AnimOff(holder);
        StopSfx(3);
        yield return Wait(0.1f);
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The cream of the first pimple step.</summary>
    public void Tool4Animation() => Run(Tool4Anim_Wait());
    IEnumerator Tool4Anim_Wait() => Cream(a: 3, s: 0.7268264f, b: 2);

    /// <summary>The cream of the second pimple step.</summary>
    public void M4Tool2Anim() => Run(M4Tool2Anim_Wait());
    IEnumerator M4Tool2Anim_Wait() => Cream(a: 2, s: 0.2948519f, b: 1);

    /// <summary>A cream dab: child <paramref name="a"/> of the target swells to <paramref name="s"/> and fades; child <paramref name="b"/> and the target fade.</summary>
    IEnumerator Cream(int a, float s, int b)
    {
        var tool = PinchTool;
        var target = Pinched;
        MoveLocal(tool, CreamPos, 0.1f, Ease.Linear);
        yield return Wait(0.23f);
        Sfx(2);
        ParticlesOn(Child(tool, 1));
        yield return Wait(0.61f);
        Scale(Child(target, a), s, 1.1f, Ease.Linear);
        Fade(Child(target, b), 0f, 1.55f);
        Fade(target, 0f, 1.55f);
        yield return Wait(0.5f);
        ParticlesOff(Child(tool, 1));
        yield return Wait(0.65f);
        StopSfx(2);
        if (target.Alive() is { } t) StartRoutine(t.AnimateIt(t.count), "PimplePinch.AnimateIt");
        yield return Wait(0.4f);
        Fade(Child(target, a), 0f, 1.1f);
        target.Alive()?.NextPinch();
    }

    /// <summary>The second press: the tool squeezes, the animated loop lifts the plug out and carries it off.</summary>
    public void M4Tool1Anim() => Run(M4Tool1Anim_Wait());

    IEnumerator M4Tool1Anim_Wait()
    {
        var tool = PinchTool;
        var target = Pinched;
        var plug = Child(target, 0);
        MoveLocal(tool, PinchPos, 0.1f, Ease.Linear);
        yield return Wait(0.1f);
        MoveLocal(tool, PosAnim, 0.4f, Ease.Linear);
        yield return Wait(0.4f);
        Sfx(1);
        Scale(Child(target, 2), new Vector2(0.352031f, 0.3657465f), 0.3f, Ease.Linear);
        yield return Wait(0.4f);
        MoveLocal(tool, PinchBack, 0.2f, Ease.Linear);
        MoveLocalX(Tool5_Anim, -10f, AtOnce);
        yield return Wait(0.25f);
        SpriteOn(Tool5_Anim);
        PlayClip(Tool5_Anim, PinchedName + "_Anim");
        yield return Wait(0.3f);
        Scale(target, new Vector2(2.200667f, 1.7f), 0.3f, Ease.Linear);
        yield return Wait(0.2f);
        Fade(Child(target, 1), 0f, 0.85f);
        SpriteOn(plug);
        yield return Wait(0.12f);
        float[] waits = { 0.12f, 0.12f, 0.12f, 0.2f };
        for (int k = 0; k < 4; k++)
        {
            SpriteOn(Child(plug, k));
            yield return Wait(waits[k]);
        }
        Scale(target, 2.200667f, 0.1f, Ease.Linear);
        yield return Wait(0.8f);
        Parent(plug, Tool5_Anim);
        yield return Wait(0.35f);
        SpriteOff(Tool5_Anim);
        Parent(Child(Tool5_Anim, 0), Find(CarriedOff));
        HandOff.AnimateItAndNextPinch();
    }

    /// <summary>The cream tool of the first pimple step opens before it works.</summary>
    public void M1_Tool4_Anim() => Run(M1_Tool4_Anim_Wait());

    IEnumerator M1_Tool4_Anim_Wait()
    {
        var lid = Child(Child(Tool4_M1, 0), 0);
        yield return Wait(0.2f);
        AnimOn(lid);
        yield return Wait(1.55f);
        AnimStop(lid);
        AnimOff(lid);
        HandOff.StartAnimationComplete();
    }

    /// <summary>The scrub sponge's intro: its dab of scrub slides onto the sponge.</summary>
    public void SpaM4_Animfun() => Run(SpaM4_Anim_Wait());

    IEnumerator SpaM4_Anim_Wait()
    {
        yield return Wait(0.1f);
        AnimOn(SpaTool_4);
        yield return Wait(3f);
        MoveLocal(Child(SpaTool_4, 1), Child(SpaTool_4, 3), 0.8f, Ease.OutBack);
        yield return Wait(0.37f);
        AnimOff(SpaTool_4);
        HandOff.EnableScratchTool();
        yield return Wait(0.5f);
        Hide(Child(SpaTool_4, 1));
    }

    /// <summary>The mask spatula's intro.</summary>
    public void SpaM6_Animfun() => Run(SpaM6_Anim_Wait());

    IEnumerator SpaM6_Anim_Wait()
    {
        yield return Wait(0.1f);
        AnimOn(SpaTool_6);
        yield return Wait(1.45f);
        AnimOff(SpaTool_6);
        MoveLocal(Child(SpaTool_6, 1), Child(SpaTool_6, 3), 0.65f, Ease.OutBack);
        yield return Wait(0.35f);
        HandOff.EnableScratchTool();
        yield return Wait(0.5f);
        Hide(Child(SpaTool_6, 1));
    }

    /// <summary>The eye-shade brush's intro.</summary>
    public void MU_Tool2_StartAnim() => Run(MU_Tool2_StartAnim_Wait());

    IEnumerator MU_Tool2_StartAnim_Wait()
    {
        MoveLocal(Tool2_MU, Tool2_MU_ScenePos, 0.4f, Ease.Linear);
        yield return Wait(0.4f);
        AnimOn(Tool2_MU);
        yield return Wait(2.6f);
        AnimOff(Tool2_MU);
        yield return Wait(0.12f);
        HandOff.EnableScratchTool();
    }
}
