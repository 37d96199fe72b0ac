using Content.Story.Face5;

namespace Content.Story.Face9;

/// <summary>
/// Face9's scene, played by <see cref="Face9_Treatment"/>: a cream heals the cut on the left cheek, the right
/// cheek's pimple is pressed, its core pushed out, wiped and creamed, the press tool soothes the sore lip, the
/// chin's dry flakes and the oily zone are wiped; then the spa and dress-up half it shares with the bandage level.
/// </summary>
public static class Face9Scene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Face9")!;

    /// <summary>Where the lip tool's effect presses in, in its parent's frame.</summary>
    public static readonly Vector2 PressAt = new(-92f, 414f);

    static readonly Vector2 RightHome = new(820, -560), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -560);
    static readonly Vector2 Tip = new(0.5f, 0.03f);

    public static void Build()
    {
        Resources.Register("Obj/TipFull", () => StoryArt.PressTip(smudged: false));
        Resources.Register("Obj/TipFade", () => StoryArt.PressTip(smudged: true));
        Stage.Camera(new Color(0.97f, 0.93f, 0.88f), Face9Art.Background);
        var h = Face9Art.Head;
        var script = new GameObject("Face9_Treatment").AddComponent<Face9_Treatment>();
        var face = new GameObject("Face");
        face.transform.position = LevelLayout.CharacterHome;
        Stage.Sprite(face, "Head", Face9Art.Face, Vector2.Zero, 0);
        Stage.Sprite(face, "Tears", Face9Art.Tears, new Vector2(0, h.RightEye.Y - 0.5f), 3);
        script.Face = face;

        // The cut on the left cheek: its stitches (child 0) and the mark it leaves (child 1, faded once it heals).
        var cutAt = h.LeftCheek + new Vector2(-0.1f, 0.2f);
        var cut = Stage.Sprite(face, "FaceCut", Face9Art.Cut, cutAt, 4);
        Stage.Sprite(cut, "Stitches", Face9Art.Stitches, Vector2.Zero, 5);
        Stage.Sprite(cut, "CutMark", Face9Art.CutMark, Vector2.Zero, 3);
        script.FaceCut = cut;
        var cutTargets = face.CreateChild("CutTargets");
        var cutSpot = PinchTargets.Target(cutTargets, "CutSpot", Face9Art.CutRedness, cutAt, order: 3, box: 0.8f);
        cutSpot.Part("Anchor", KitArt.Nothing, Vector2.Zero, 3);
        cutSpot.Part("Cream", StoryArt.CreamBlob, Vector2.Zero, 8).transform.localScale = new Vector2(0.1f, 0.1f);

        var pimples = face.CreateChild("Pimples");
        var pimple = Pimple(pimples, h.RightCheek + new Vector2(-0.1f, -0.1f));
        var pusher = Stage.Sprite(face, "PushTool", Face9Art.Pusher, new Vector2(-12f, pimple.transform.localPosition.Y), 12);
        LevelClips.Animated(pusher, Push(pimple.transform.localPosition));
        script.PushTool = pusher;

        script.UglyLip = Stage.Sprite(face, "UglyLip", Face9Art.UglyLip, h.Mouth + new Vector2(0, -0.02f), 2);
        var lipTargets = face.CreateChild("LipTargets");
        var lip = PinchTargets.Target(lipTargets, "SoreLip", Face9Art.LipSpot, h.Mouth + new Vector2(0.35f, 0f), order: 6);
        lip.PinchPos = PressAt + new Vector2(45, 70);
        // The lip's spot shows with its step.
        lip.gameObject.SetActive(false);
        var flakes = Stage.Sprite(face, "DryFlakes", Face9Art.DryFlakes, h.Chin + new Vector2(0, 0.35f), 3);
        var oil = Stage.Sprite(face, "OilyZone", Face9Art.OilyZone, new Vector2(0, h.Nose.Y + 0.5f), 3);
        oil.SetActive(false);

        var tools = LevelTools.Canvas();
        var tube = LevelTools.PinchTool(tools, "Tool1_M1", StoryArt.Tube, new Vector2(100, 250), Tip, RightHome, RightIn)
            .OnIntro(script.M1_Tool1_Anim).OnPinch(script.M1_Tool1Animation);
        var capAt = new Vector2(0, 150);
        var cap = Ui.Picture(tube.transform.GetChild(0).gameObject, "Cap", SpaArt.Cap, capAt, new Vector2(60, 52), raycast: false).gameObject;
        cap.transform.SetSiblingIndex(0);
        LevelClips.Animated(cap, LevelClips.Bob("Cap_Open", 1.5f, capAt.Y, 60f, 1));
        tube.Spray(1, "Spray", Vector2.Zero, StoryArt.Cream);
        script.Tool1_M1 = tube.gameObject;

        var press = LevelTools.PinchTool(tools, "M2_Tool1", StoryArt.PressHandle, new Vector2(80, 200), new Vector2(0.1f, 0.03f), RightHome, RightIn)
            .OnPinch(script.M2_Tool1Animtion);
        press.Part(0, "Tip", StoryArt.PressTip(smudged: false), Vector2.Zero, new Vector2(46, 46));
        press.haveMouseEffect = false;
        // Its frame is 50 times small, so the routine's push of its tip by 427 is a short one.
        press.Framed(0.02f);
        var wipe = Face5Tools.Pad(tools, "M2_Tool2_Holder", "M2_Tool2", ToolArt.Sprite(ToolKind.CottonPad), Face5Art.Stain(blood: true), LeftHome, LeftIn)
            .OnPinch(script.M2_Tool2Animation);
        LevelClips.Animated(wipe.transform.parent!.gameObject, LevelClips.Wiggle("M2_Tool2_Wipe", 1.4f, 16f, 3, "M2_Tool2"));
        var jar = LevelTools.PinchTool(tools, "M2_Tool3", StoryArt.Jar(new Color(0.95f, 0.75f, 0.55f)), new Vector2(170, 145), new Vector2(0.5f, 0.06f), RightHome, RightIn)
            .OnPinch(script.M2_Tool3Animation);
        jar.Spray(1, "Spray", Vector2.Zero, StoryArt.Cream);

        var lipTool = Face5Tools.PressTool(tools, PressAt, script.Tool3_StartAnim_fun, script.Tool3Animation);
        script.Tool3_Parent = lipTool.Parent;
        script.Tool3_ScenePos = lipTool.InPos;
        var sponge = LevelTools.Tool(tools, "Sponge", StoryArt.Sponge(new Color(0.70f, 0.85f, 0.98f)), new Vector2(170, 140), new Vector2(0.5f, 0.5f),
            LeftHome, LeftIn, grab: 130);
        var cleaner = LevelTools.SpaTool(tools, "CleaningTool", StoryArt.Sponge(new Color(0.98f, 0.80f, 0.85f)), new Vector2(170, 140), new Vector2(0.5f, 0.5f),
            SpaArt.Cap, new Vector2(70, 60), new Vector2(0, 110), new Vector2(0, 110), RightHome, RightIn, grab: 130);
        LevelClips.Animated(cleaner.gameObject, LevelClips.Wiggle("CleaningTool_Anim", 2.9f, 12f, 4, "Art"));
        script.CleaningTool = cleaner.gameObject;
        script.CleaningT_ScenePos = cleaner.scenePos;

        var spa = SpaSteps.Build(face, h, tools, script, new SpaSteps.Hooks(script.Module6Start_fun, script.Module7Start_fun, script.Module8Start_fun,
            script.Module9Start_fun, script.Module10Start_fun, script.Module12Start_Fun, script.ReadyChar_fun));
        var before = StoryStage.Before(face);
        var hud = StoryStage.Frame(script, before, face, sounds: 12, "Particles_BP");

        var list = new List<MakeUpModule>
        {
            Modules.Pinch(cutTargets, new List<PimplePinch> { cutSpot.Phase(tube) }).ZoomOn(face, 1.5f).ToolSpots(cream: new Vector2(0, 10)),
            Modules.Pinch(pimples, new List<PimplePinch> { pimple.Phase(press).Phase(wipe).Phase(jar) }).ZoomOn(face, 1.8f)
                .ToolSpots(pinch: Vector2.Zero, anim: new Vector2(-8.5f, 0), back: new Vector2(40, -40), cream: new Vector2(0, 10)),
            Modules.Pinch(lipTargets, new List<PimplePinch> { lip.Phase(lipTool.Tool, KitArt.Nothing) }).OnStart(script.Module3Start_fun).ZoomOn(face, 1.7f),
            Modules.Scratch(ScratchMode.Erase, flakes, sponge, new Vector2(1.2f, 1.2f), Face9Art.DryFlakes).ShownAtStart().ZoomOn(face, 1.5f),
            Modules.Scratch(ScratchMode.Erase, oil, cleaner, new Vector2(1.5f, 1.5f), Face9Art.OilyZone).OnStart(script.Module5tart_fun).ZoomOn(face, 1.1f),
        };
        list.AddRange(spa);
        foreach (var m in list) m.StopsSkip();
        LevelWiring.Wire(Spec, hud, list, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    /// <summary>
    /// The squeezed pimple "Pimple_1": its core (child 0, pushed out), the popped pore (child 1, shown by the press),
    /// its mark (child 2, grows as the core goes, wiped away) and its cream (child 3). Its tween (its name) wobbles the core.
    /// </summary>
    static PimplePinch Pimple(GameObject parent, Vector2 at)
    {
        var p = PinchTargets.Target(parent, "Pimple_1", Face9Art.Bump, at, order: 5, box: 0.7f);
        var core = p.Part("Core", Face9Art.Core, new Vector2(0.02f, 0.04f), 7);
        var popped = p.Part("Popped", Face9Art.Popped, Vector2.Zero, 6);
        popped.GetComponent<SpriteRenderer>()!.enabled = false;
        popped.transform.localScale = new Vector2(0.3f, 0.3f);
        p.Part("Mark", Face9Art.Mark, Vector2.Zero, 6).transform.localScale = new Vector2(0.4f, 0.4f);
        p.Part("Cream", StoryArt.CreamBlob, Vector2.Zero, 8).transform.localScale = new Vector2(0.1f, 0.1f);
        core.transform.TweenScale(new Vector2(1.25f, 0.8f), 0.12f).SetLoops(-1, LoopType.Yoyo).SetId("Pimple_1").Pause();
        return p;
    }

    /// <summary>The push tool's clip: in from the left to beside the pimple, three short pushes, and it stays there.</summary>
    static AnimationClip Push(Vector2 pimple)
    {
        float rest = pimple.X - 0.5f, pushed = pimple.X - 0.32f;
        var clip = new AnimationClip("PushTool_Push");
        clip.SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, -12f), new Keyframe(0.2f, rest),
            new Keyframe(0.45f, pushed), new Keyframe(0.7f, rest), new Keyframe(0.95f, pushed), new Keyframe(1.2f, rest), new Keyframe(1.45f, pushed)));
        return clip;
    }
}
