namespace Content.Skincare;

// The underarm level's thirteen tools and the props its routines move: the tweezers that pull the hairs, the
// tray, the tissue that wipes the pores. A tool's spots on a target (PinchPos, PosAnim, PinchBack, CreamPos) are
// taken from where the target shows once its step has zoomed in; the routines' own literal places (the spray at
// (416, 652), the tweezers over the tray at (-239, 717)) sit in a dock placed so that they land on this screen.
public static partial class UnderArmScene
{
    sealed record ScratchTools(MakeupTool Gel, MakeupTool Dropper, MakeupTool Spatula, MakeupTool Lotion);

    static readonly Vector2 RightHome = new(820, -600), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -540);
    /// <summary>The extractor's tip sits this far right of the tool's origin (the routine slides it from 410 to 427).</summary>
    static readonly Vector2 TipOffset = new(410, 0);

    static ScratchTools BuildTools(UnderArm_Treatment script, MakeUpModule?[] modules, Girl girl)
    {
        var canvas = LevelTools.Canvas();

        // Module 1: the extractor, its tip (child 0) at (410, 0) from its origin; the grab area is over the tip.
        var extractor = LevelTools.PinchTool(canvas, "Tool1", UnderArmArt.Extractor, new Vector2(60, 260), new Vector2(0.5f, 0.0f),
            RightHome - TipOffset, RightIn - TipOffset).OnPinch(script.Tool1_Animation);
        extractor.OffsetGrab(TipOffset);
        var tip = Ui.Picture(extractor.gameObject, "Tip", UnderArmArt.Tip(full: true), TipOffset, new Vector2(60, 70), pivot: new Vector2(0.5f, 0.2f), raycast: false);
        tip.transform.SetAsFirstSibling();
        Spots(modules[0]!, girl.Targets[0], extractor, -TipOffset);
        script.PinchTool = script.Tool1 = extractor.gameObject;
        script.Tool1_In = extractor.scenePos;

        // Module 2: the cotton bud; its stick (child 0) plays "BudAnim_" + the spot and carries the two cotton tips.
        var bud = SkincareToolParts.CottonBud(canvas, "Tool2", UnderArmArt.BudStick, UnderArmArt.BudCotton, RightHome, RightIn,
            new[] { "1", "2", "3" }.Select(n => LevelClips.Wiggle("BudAnim_" + n, 0.7f, 14f)).ToArray()).OnPinch(script.Tool2Animation);
        Spots(modules[1]!, girl.Targets[1], bud, Vector2.Zero);
        script.Tool2 = bud.gameObject;
        script.Tool2_In = bud.scenePos;

        // Module 3: the cotton pad; its picture's child 0 is the dirt it picks up.
        var pad = SkincareToolParts.CottonPad(canvas, "Tool3", UnderArmArt.Pad, UnderArmArt.PadDirt, LeftHome, LeftIn,
            new[] { "T1", "T2", "T3" }.Select(n => LevelClips.Wiggle("CottonAnim_" + n, 2f, 10f, 5, "Art")).ToArray()).OnPinch(script.Tool3Animation);
        Spots(modules[2]!, girl.Targets[2], pad, Vector2.Zero);
        script.Tool3 = pad.gameObject;
        script.Tool3_In = pad.scenePos;

        // Module 4: the cooling gel pad, which soaks (its clip) before it rubs the rash off.
        var gel = LevelTools.Tool(canvas, "Tool4", UnderArmArt.GelPad, new Vector2(150, 100), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 120)
            .OnIntro(script.Start4_Animfun);
        LevelClips.Animated(gel.gameObject, LevelClips.Pulse("GelSoak", 3f, 1.12f, 4, "Art"));
        script.Tool4 = gel.gameObject;
        script.Tool4_In = gel.scenePos;

        // Module 5: the presser lifts each hair, the tweezers (a prop off screen) pull it out.
        var presser = LevelTools.PinchTool(canvas, "Tool5", UnderArmArt.Presser, new Vector2(70, 240), new Vector2(0.5f, 0.12f), RightHome, RightIn)
            .OnPinch(script.Tool5Animation);
        Spots(modules[4]!, girl.Targets[4], presser, Vector2.Zero);
        script.PinchTool5 = script.Tool5 = presser.gameObject;
        script.Tool5_In = presser.scenePos;
        script.TuserObj = HairTweezers(modules[4]!, girl.Targets[4]);

        // Modules 6 and 9: cream tubes with their caps (child 0) and their cream (child 1).
        var mint = new Color(0.55f, 0.8f, 0.75f);
        var tube1 = SkincareToolParts.CreamTube(canvas, "Tool6", UnderArmArt.Tube(mint), UnderArmArt.TubeCap(mint), LeftHome, LeftIn).OnIntro(script.Tool6_StartAnim_fun).OnPinch(script.Tool6Animation);
        Spots(modules[5]!, girl.Targets[5], tube1, Vector2.Zero);
        script.Tube1 = script.Tool6 = tube1.gameObject;
        script.Tool6_In = tube1.scenePos;
        var rose = new Color(0.95f, 0.6f, 0.7f);
        var tube9 = SkincareToolParts.CreamTube(canvas, "Tool9", UnderArmArt.Tube(rose), UnderArmArt.TubeCap(rose), RightHome, RightIn).OnIntro(script.Tool9_StartAnim_fun).OnPinch(script.Tool9Animation);
        Spots(modules[8]!, girl.Targets[8], tube9, Vector2.Zero);
        script.Tube9 = script.Tool9 = tube9.gameObject;
        script.Tool9_In = tube9.scenePos;

        // Module 7: tweezers whose arms (children 0, 1) pinch the plug into their holder (child 2) and lay it on the tray.
        var trayAt = new Vector2(0.9f, -2.87f);
        var dock7 = new Vector2(trayAt.X * 100f + 239f, trayAt.Y * 100f + 60f - 717f);
        // The holder's frame is small, so the plug's (-407, 51) in it falls just beside the tray.
        var tweezers = SkincareToolParts.Tweezers(SkincareToolParts.Dock(canvas, "TweezersDock", dock7), "Tool7", UnderArmArt.Arm,
            RightHome - dock7, RightIn - dock7, -86.209f, -84.919f, holderScale: 0.1f).OnPinch(script.Tool7Animation);
        script.Tuser7 = script.Tool7 = tweezers.gameObject;
        script.Tool7_In = tweezers.scenePos;
        Spots(modules[6]!, girl.Targets[6], tweezers, -dock7);
        script.Tray = Stage.Sprite(null, "Tray", UnderArmArt.Tray, new Vector2(6.09f, -2.87f), 20);

        // Module 8: the comedone tool empties each pore; the tissue (a prop off screen) wipes the strands away.
        var loop = LevelTools.PinchTool(canvas, "Tool8", UnderArmArt.Scraper, new Vector2(70, 260), new Vector2(0.5f, 0.15f), LeftHome, LeftIn)
            .OnPinch(script.Tool8Animation);
        Spots(modules[7]!, girl.Targets[7], loop, Vector2.Zero);
        script.PinchTool8 = script.Tool8 = loop.gameObject;
        script.Tool8_In = loop.scenePos;
        script.Tool8_Anim = Tissue(modules[7]!, girl.Targets[7]);

        // Module 10: the spray bottle, docked so that its routine's (416, 652) is above the dry patches.
        var sprayOver = Centre(modules[9]!, girl.Targets[9]) + new Vector2(120, 170);
        var dock10 = sprayOver - new Vector2(416, 652);
        var spray = SprayBottle(canvas, dock10, script);
        Spots(modules[9]!, girl.Targets[9], spray, -dock10);

        // Modules 11 to 13: the serum dropper (its drop falls as the step begins), the wax spatula, the lotion pad.
        var dropper = LevelTools.Tool(canvas, "Tool11", UnderArmArt.Dropper, new Vector2(70, 240), new Vector2(0.5f, 0.02f), RightHome, RightIn, grab: 100);
        script.Drop1 = Ui.Picture(dropper.gameObject, "Drop1", UnderArmArt.Drop, new Vector2(0, -30), new Vector2(40, 56), raycast: false).gameObject;
        script.Tool11 = dropper.gameObject;
        script.Tool11_In = dropper.scenePos;
        var spatula = LevelTools.Tool(canvas, "Tool12", UnderArmArt.Spatula, new Vector2(90, 260), new Vector2(0.5f, 0.12f), RightHome, RightIn, grab: 110)
            .OnIntro(script.Start12_Animfun);
        Ui.Picture(spatula.gameObject, "WaxDab", UnderArmArt.Drop, new Vector2(0, 20), new Vector2(50, 60), raycast: false).color = new Color(1f, 0.75f, 0.3f);
        Ui.Picture(spatula.gameObject, "Pot", UnderArmArt.WaxPot, new Vector2(-40, -40), new Vector2(150, 120), raycast: false).transform.SetAsFirstSibling();
        LevelClips.Animated(spatula.gameObject, LevelClips.Wiggle("WaxStir", 4.2f, 16f, 6, "Art"));
        script.Tool12 = spatula.gameObject;
        script.Tool12_In = spatula.scenePos;
        var lotion = LevelTools.Tool(canvas, "Tool13", ToolArt.Sprite(ToolKind.CottonPad, 140, new Color(1f, 0.85f, 0.9f)), new Vector2(140, 140),
            new Vector2(0.5f, 0.5f), LeftHome, LeftIn, grab: 130);
        script.Tool13 = lotion.gameObject;
        script.Tool13_In = lotion.scenePos;
        return new ScratchTools(gel, dropper, spatula, lotion);
    }

    static Vector2 AtZoom(MakeUpModule m, Vector2 world) => SpotTargets.AtZoom(m, world);
    static Vector2 Centre(MakeUpModule m, List<PimplePinch> targets) => SpotTargets.Centre(m, targets);
    static void Spots(MakeUpModule m, List<PimplePinch> targets, MakeupTool tool, Vector2 toOrigin) => SpotTargets.Spots(m, targets, tool, toOrigin);

    static MakeupTool SprayBottle(GameObject canvas, Vector2 dockAt, UnderArm_Treatment script)
    {
        var dock = SkincareToolParts.Dock(canvas, "SprayDock", dockAt);
        var spray = LevelTools.PinchTool(dock, "Tool10", UnderArmArt.SprayBody, new Vector2(130, 240), new Vector2(0.2f, 0.85f),
            RightHome - dockAt, RightIn - dockAt + new Vector2(0, 120)).OnPinch(script.Tool10Animation);
        var nozzle = Ui.Picture(spray.gameObject, "Nozzle", UnderArmArt.SprayNozzle, new Vector2(10, 0), new Vector2(90, 60), raycast: false);
        nozzle.transform.localScale = new Vector2(1.0442f, 1.0442f);
        nozzle.transform.SetAsFirstSibling();
        var mist = Ui.Picture(spray.gameObject, "Mist", UnderArmArt.Mist, new Vector2(-160, -150), new Vector2(300, 220), raycast: false);
        mist.transform.localScale = Vector2.Zero;
        mist.transform.SetSiblingIndex(1);
        script.SprayBtl = script.Tool10 = spray.gameObject;
        script.Tool10_In = spray.scenePos;
        return spray;
    }

    // ---- props that come in by their own clips ----

    /// <summary>
    /// The hair tweezers, resting off screen at (-8, -4.65): its clip "H1_Anim" (per hair) brings its tips onto the
    /// zoomed hair by 0.28 s and carries it off to the left by 0.78 s. Children 0 and 1 are the arms, child 2 its grip.
    /// </summary>
    static GameObject HairTweezers(MakeUpModule m, List<PimplePinch> hairs)
    {
        var rest = new Vector2(-8f, -4.65f);
        var tweezers = new GameObject("TuserObj");
        tweezers.transform.position = rest;
        foreach (var (name, angle) in new[] { ("Arm0", -42f), ("Arm1", -50f) })
        {
            var arm = Stage.Sprite(tweezers, name, UnderArmArt.Arm, Vector2.Zero, 21);
            arm.transform.localRotation = angle;
            arm.transform.localPosition = new Vector2(0.62f, 0.62f);
            arm.GetComponent<SpriteRenderer>()!.enabled = false;
        }
        Stage.Sprite(tweezers, "Grip", UnderArmArt.Cap, new Vector2(1.25f, 1.25f), 21).GetComponent<SpriteRenderer>()!.enabled = false;
        LevelClips.Animated(tweezers, hairs.Select(h =>
        {
            var at = AtZoom(m, h.transform.position) / 100f;
            return PropClips.Path(h.name + "_Anim", (0f, rest), (0.26f, at), (0.3f, at), (0.78f, new Vector2(-7.5f, at.Y + 1.5f)));
        }).ToArray());
        return tweezers;
    }

    /// <summary>
    /// The tissue, resting off screen at (-6, 2.088): its clip "C1_Anim" (per pore) brings it onto the zoomed pore by
    /// 0.38 s and wipes off to the left by 0.9 s; a wobble tween runs on its animation component.
    /// </summary>
    static GameObject Tissue(MakeUpModule m, List<PimplePinch> pores)
    {
        var rest = new Vector2(-6f, 2.088f);
        var tissue = Stage.Sprite(null, "Tool8_Anim", UnderArmArt.Towel, rest, 21);
        tissue.transform.localScale = new Vector2(0.6f, 0.6f);
        tissue.GetComponent<SpriteRenderer>()!.enabled = false;
        var anim = LevelClips.Animated(tissue, pores.Select(p =>
        {
            var at = AtZoom(m, p.transform.position) / 100f + new Vector2(0f, 0.2f);
            return PropClips.Path(p.name + "_Anim", (0f, rest), (0.38f, at), (0.45f, at), (0.9f, new Vector2(-7.5f, at.Y + 1f)));
        }).ToArray());
        tissue.transform.TweenLocalRotate(8f, 0.15f).SetLoops(-1, LoopType.Yoyo).SetTarget(anim);
        return tissue;
    }
}
