namespace Content.Skincare;

// The nose level's eleven tools. The first five and the cream move by the routine's own literal places (the shot
// at (42, 688), the pliers at (285.33, 700.2), the tweezers at (-64, 380), the pipe up to (306, 729), the rinser
// at (234, 878), the cream at (752, 515)); each sits in a dock placed so that its working end lands on its spot
// on this face. The cotton bud and pad work from the targets' own spots.
public static partial class NoseScene
{
    sealed record ScratchTools(MakeupTool Towel, MakeupTool Sponge, MakeupTool Brush);

    static readonly Vector2 RightHome = new(820, -600), RightIn = new(330, -600), LeftHome = new(-820, -600), LeftIn = new(-330, -600);

    /// <summary>Where a point of the face shows on the tool canvas while no step is zoomed.</summary>
    static Vector2 OnCanvas(Vector2 local) => (Home + local) * 100f;

    static Vector2 Turned(Vector2 v, float degrees)
    {
        float r = degrees * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    static ScratchTools BuildTools(Nose_Treatment script, MakeUpModule[] modules, Face face)
    {
        var canvas = LevelTools.Canvas();
        var t = face.Targets;

        // Module 1: the syringe, its origin at the needle's foot; the needle (child 1) points up to the working end.
        // At (42, 688), turned -15 and the needle shortened to 0.4, its tip is in the sore spot.
        const float needle = 120f;
        var tipThere = new Vector2(42f, 688f) + Turned(new Vector2(0, needle * 0.4f), -15f);
        var dock1 = OnCanvas(ShotSpot) - tipThere;
        var syringe = LevelTools.PinchTool(SkincareToolParts.Dock(canvas, "SyringeDock", dock1), "Tool1", NoseArt.SyringeBody, new Vector2(70, 220),
            new Vector2(0.5f, 0.96f), RightHome - dock1, RightIn - dock1).OnIntro(script.Tool1_StartAnim_fun).OnPinch(script.Tool1Animation);
        syringe.OffsetGrab(new Vector2(0, needle), moveArt: false);
        Ui.Picture(syringe.gameObject, "Needle", NoseArt.Needle, Vector2.Zero, new Vector2(16, needle), pivot: new Vector2(0.5f, 0f), raycast: false);
        Ui.Picture(syringe.gameObject, "Dose", NoseArt.Dose, new Vector2(0, -20), new Vector2(36, 140), pivot: new Vector2(0.5f, 1f), raycast: false);
        Ui.Picture(syringe.gameObject, "Flow", NoseArt.Numb, Vector2.Zero, new Vector2(50, 50), raycast: false);
        LevelClips.Animated(syringe.gameObject, LevelClips.Wiggle("SyringeFlick", 3.95f, 6f, 5, "Art"));
        SpotTargets.Spots(modules[0], t[0], syringe, -dock1 - new Vector2(0, needle));
        script.Inj = script.Tool1 = syringe.gameObject;
        script.Tool1_In = syringe.scenePos;

        // Module 2: the pliers, hinged at their origin; their jaws (children 0 and 1) close on the ring at their tips,
        // where the holder (child 2) takes it. At (285.33, 700.2), turned 70.731, their tips are on the old ring.
        var jawTip = Turned(new Vector2(0, 120f), -96f);
        var dock2 = OnCanvas(RingSpot) - (new Vector2(285.33f, 700.2f) + Turned(jawTip, 70.731f));
        var pliers = LevelTools.PinchTool(SkincareToolParts.Dock(canvas, "PliersDock", dock2), "Tool2", NoseArt.PliersArm, new Vector2(40, 200),
            new Vector2(0.5f, 0.4f), RightHome - dock2, RightIn - dock2).OnPinch(script.Tool2Animation);
        pliers.OffsetGrab(jawTip, moveArt: false);
        var jaw0 = pliers.transform.GetChild(0);
        jaw0.name = "Jaw0";
        jaw0.localRotation = -100f;
        var jaw1 = Ui.Picture(pliers.gameObject, "Jaw1", NoseArt.PliersArm, Vector2.Zero, new Vector2(40, 200), pivot: new Vector2(0.5f, 0.4f), raycast: false);
        jaw1.transform.localRotation = -92f;
        jaw1.gameObject.AddComponent<Canvas>();
        Ui.Node(pliers.gameObject, "Holder", jawTip, new Vector2(10, 10));
        SpotTargets.Spots(modules[1], t[1], pliers, -dock2 - jawTip);
        script.Plas = script.Tool2 = pliers.gameObject;
        script.Tool2_In = pliers.scenePos;

        // Module 3: the tweezers, tips at their origin; at (-64, 380) they close on the lump under the left nostril.
        var dock3 = OnCanvas(t[2][0].transform.localPosition) - new Vector2(-64f, 380f);
        var tweezers = SkincareToolParts.Tweezers(SkincareToolParts.Dock(canvas, "TweezersDock", dock3), "Tool3", NoseArt.TweezerArm,
            LeftHome - dock3, LeftIn - dock3, -86.20901f, -84.91901f).OnPinch(script.Tool3Animation);
        tweezers.transform.GetChild(1).gameObject.AddComponent<Canvas>();
        SpotTargets.Spots(modules[2], t[2], tweezers, -dock3);
        script.Tuser1 = script.Tool3 = tweezers.gameObject;
        script.Tool3_In = tweezers.scenePos;

        // Module 4: the suction pipe, its tip at its origin; at (306, 729) its tip is up the right nostril, at world y 1.06.
        var dock4 = new Vector2(OnCanvas(BlobAt).X, 106f) - new Vector2(306f, 729f);
        var pipe = LevelTools.PinchTool(SkincareToolParts.Dock(canvas, "PipeDock", dock4), "Tool4", NoseArt.PipeBody, new Vector2(60, 260),
            new Vector2(0.5f, 0.98f), RightHome - dock4, RightIn - dock4).OnPinch(script.Tool4Animation);
        pipe.gameObject.AddComponent<Canvas>();
        var bulb = Ui.Picture(pipe.gameObject, "Bulb", NoseArt.PipeBulb, new Vector2(0, -250), new Vector2(110, 120), raycast: false);
        bulb.gameObject.AddComponent<Canvas>();
        bulb.transform.SetAsFirstSibling();
        var hose = Ui.Picture(pipe.gameObject, "Hose", NoseArt.PipeHose, new Vector2(0, -400), new Vector2(30, 200), raycast: false);
        hose.gameObject.AddComponent<Canvas>();
        hose.transform.SetSiblingIndex(1);
        SpotTargets.Spots(modules[3], t[3], pipe, -dock4);
        script.PipeTool = script.Tool4 = pipe.gameObject;
        script.Tool4_In = pipe.scenePos;

        // Module 5: the rinser, its nozzle at its origin; at (234, 878), turned -16.412, the nozzle is in the right nostril.
        var dock5 = OnCanvas(BlobAt + new Vector2(0f, 0.15f)) - new Vector2(234f, 878f);
        var rinser = LevelTools.PinchTool(SkincareToolParts.Dock(canvas, "RinserDock", dock5), "Tool5", NoseArt.Machine, new Vector2(120, 260),
            new Vector2(0.5f, 0.98f), RightHome - dock5, RightIn - dock5).OnPinch(script.Tool5Animation);
        var nozzle = Ui.Picture(rinser.gameObject, "Nozzle", NoseArt.MachineNozzle, new Vector2(0, -10), new Vector2(40, 50), raycast: false);
        nozzle.gameObject.AddComponent<Canvas>();
        nozzle.transform.SetAsFirstSibling();
        SpotTargets.Spots(modules[4], t[4], rinser, -dock5);
        script.MachineTool = script.Tool5 = rinser.gameObject;
        script.Tool5_In = rinser.scenePos;

        // Modules 6 to 8: the cotton bud, the pad and the cream, on the zoomed nose.
        var bud = SkincareToolParts.CottonBud(canvas, "Tool6", NoseArt.BudStick, NoseArt.BudCotton, RightHome, RightIn, LevelClips.Wiggle("BudRub", 0.7f, 14f))
            .OnPinch(script.Tool6Animtion);
        SpotTargets.Spots(modules[5], t[5], bud, Vector2.Zero);
        script.Tool6 = bud.gameObject;
        script.Tool6_In = bud.scenePos;
        var pad = SkincareToolParts.CottonPad(canvas, "Tool7", NoseArt.Pad, NoseArt.PadDirt, LeftHome, LeftIn, LevelClips.Wiggle("PadRub", 2f, 10f, 5, "Art"))
            .OnPinch(script.Tool7Animation);
        SpotTargets.Spots(modules[6], t[6], pad, Vector2.Zero);
        script.Tool7 = pad.gameObject;
        script.Tool7_In = pad.scenePos;
        var dock8 = SpotTargets.AtZoom(modules[7], t[7][0].transform.position) + new Vector2(0, 30) - new Vector2(752f, 515f);
        var tube = SkincareToolParts.CreamTube(SkincareToolParts.Dock(canvas, "TubeDock", dock8), "Tool8", NoseArt.Tube, NoseArt.TubeCap,
            RightHome - dock8, RightIn - dock8).OnIntro(script.Tool8_StartAnim_fun).OnPinch(script.Tool8Animation);
        SpotTargets.Spots(modules[7], t[7], tube, -dock8);
        script.Tube = script.Tool8 = tube.gameObject;
        script.Tool8_In = tube.scenePos;

        // Modules 9 to 11: the towel, the calming sponge (it soaks first), the strip brush.
        var towel = LevelTools.Tool(canvas, "Tool9", NoseArt.Towel, new Vector2(170, 120), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 130);
        script.Tool9 = towel.gameObject;
        script.Tool9_In = towel.scenePos;
        var sponge = LevelTools.Tool(canvas, "Tool10", ToolArt.Sprite(ToolKind.CottonPad, 140, new Color(0.75f, 0.92f, 0.78f)), new Vector2(140, 140),
            new Vector2(0.5f, 0.5f), LeftHome, LeftIn, grab: 130).OnIntro(script.Start10_Animfun);
        LevelClips.Animated(sponge.gameObject, LevelClips.Pulse("SpongeSoak", 3f, 1.12f, 4, "Art"));
        script.Tool10 = sponge.gameObject;
        script.Tool10_In = sponge.scenePos;
        var brush = LevelTools.Tool(canvas, "Tool11", NoseArt.StripBrush, new Vector2(80, 240), new Vector2(0.5f, 0.04f), RightHome, RightIn, grab: 100);
        script.Tool11 = brush.gameObject;
        script.Tool11_In = brush.scenePos;
        return new ScratchTools(towel, sponge, brush);
    }
}
