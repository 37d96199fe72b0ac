namespace Content.Skincare;

/// <summary>
/// The eye level: a close-up of a sore eye. A cotton bud lifts two stuck lashes, a cotton pad wipes the specks off the
/// lid, cream calms the stye, a swab softens dry flakes, drops wet the eye, a lamp soothes the shade under the eye, a laser heals the
/// scratch on the cheek, drops take the redness away, and a liner draws the lash line; then the before/after view,
/// or during a visit the HUD's next button.
/// </summary>
/// <remarks>
/// The camera shows a little more than the reference height (10.29 from the start, 11 for the liner), so the
/// tube's fixed press spot (366, 791) is placed in a dock of its own from the stye's place on screen at that size.
/// </remarks>
public static class EyeScene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Eye")!;

    static readonly Vector2 Home = LevelLayout.CharacterHome;
    /// <summary>Tool-canvas pixels per world unit while the camera shows 10.29 units above and below its centre.</summary>
    static float PixelsPerUnit => Screen.height / (2f * Eye_Treatment.StartCameraSize);

    sealed record Face(GameObject Root, GameObject Stye, GameObject Swell, GameObject RedEye, GameObject Injury, GameObject LaserMarks,
        GameObject Flakes, GameObject LinerArea, Targets Targets);

    sealed record Targets(GameObject[] Parents, List<PimplePinch> Lashes, PimplePinch Specks, PimplePinch Stye, List<PimplePinch> Flakes,
        List<PimplePinch> Drops, PimplePinch Lid, PimplePinch Scratch, PimplePinch Redness);

    public static void Build()
    {
        var cam = Stage.Camera(new Color(0.90f, 0.94f, 0.99f), EyeArt.Background);
        var script = new GameObject("Eye_Treatment").AddComponent<Eye_Treatment>();
        script.MainCamera = cam;
        var face = BuildFace();
        var before = LevelProps.BeforeCopy(face.Root);

        script.EyeObjs = face.Root;
        script.Pimple = face.Stye;
        script.SwellPart = face.Swell;
        script.TriggerObj = face.Flakes;
        script.EyeInjury = face.Injury;
        script.LaserRemain = face.LaserMarks;
        script.RedEye = face.RedEye;
        script.SoundObj = LevelSounds.SoundObj(16);
        LevelSounds.Named(SkincareLevelScript.HomeBtnSound, PlaceholderSounds.Click());

        var hud = LevelHud.Build(before, face.Root, completionBar: false);
        SkincareHud.Bind(hud, script.HudNext_fun, homeYes: script.SceneChange);
        script.NextBtn = hud.nextBtn!.gameObject;
        var bar = Levels.StepBar.Build(hud.gameObject, 7, new Vector2(0, 720), new Vector2(0, 1200));
        script.BarIcons = bar.Bar;
        script.BarIn = bar.BarIn;
        script.BarOut = bar.BarOut;

        var root = face.Root;
        var tg = face.Targets;
        var canvas = LevelTools.Canvas();
        var tools = new MakeupTool[9];
        tools[0] = Bud(canvas, script);
        tools[1] = Pad(canvas, script);
        tools[3] = LevelTools.PinchTool(canvas, "Tool4", EyeArt.Swab, new Vector2(40, 300), new Vector2(0.5f, 0.02f), RightHome, RightIn);
        tools[4] = Drops(canvas, script);
        tools[5] = Lamp(canvas, script);
        tools[6] = Laser(canvas, script);
        tools[7] = SecondDrops(canvas, script);
        tools[8] = Liner(canvas);

        var p = tg.Parents;
        var m3 = Modules.Pinch(p[2], new[] { tg.Stye }).OnStart(script.Module3Start_fun).OnEnd(script.Module3End_fun).ZoomOn(root, 1.5f);
        tools[2] = Tube(canvas, script, PinchToolSpots.CanvasPointAtZoom(m3, tg.Stye.transform.position, PixelsPerUnit));
        foreach (var lash in tg.Lashes) lash.Phase(tools[0], KitArt.Nothing);
        tg.Specks.Phase(tools[1], KitArt.Nothing);
        tg.Stye.Phase(tools[2], KitArt.Nothing);
        foreach (var flake in tg.Flakes) flake.Phase(tools[3], EyeArt.FlakeWet, KitArt.Nothing);
        tg.Drops.Phase(tools[4], KitArt.Nothing);
        tg.Lid.Phase(tools[5], KitArt.Nothing);
        tg.Scratch.Phase(tools[6], KitArt.Nothing);
        tg.Redness.Phase(tools[7], KitArt.Nothing);

        var fields = typeof(Eye_Treatment);
        for (int k = 1; k <= 9; k++)
        {
            fields.GetField("Tool" + k)!.SetValue(script, tools[k - 1].gameObject);
            fields.GetField("Tool" + k + "_In")!.SetValue(script, tools[k - 1].scenePos);
        }
        script.Tube = tools[2].gameObject;

        var modules = new[]
        {
            Modules.Pinch(p[0], tg.Lashes).OnStart(script.Module1Start_fun).OnEnd(script.Module1End_fun).ZoomOn(root, 1.5f),
            Modules.Pinch(p[1], new[] { tg.Specks }).OnStart(script.Module2Start_fun).OnEnd(script.Module2End_fun).ZoomOn(root, 1.5f),
            m3,
            Modules.Pinch(face.Flakes, tg.Flakes).OnStart(script.Module4Start_fun).OnEnd(script.Module4End_fun).ZoomOn(root, 1.3f),
            Modules.Pinch(p[4], tg.Drops).OnStart(script.Module5Start_fun).OnEnd(script.Module5End_fun).ZoomOn(root, 1.2f),
            Modules.Pinch(p[5], new[] { tg.Lid }).OnStart(script.Module6Start_fun).OnEnd(script.Module6End_fun).ZoomOn(root, 1.3f),
            Modules.Pinch(p[6], new[] { tg.Scratch }).OnStart(script.Module7Start_fun).OnEnd(script.Module7End_fun).ZoomOn(root, 1.5f),
            Modules.Pinch(p[7], new[] { tg.Redness }).OnStart(script.Module8Start_fun).OnEnd(script.Module8End_fun).ZoomOn(root, 1.2f),
            Modules.Scratch(ScratchMode.Restore, face.LinerArea, tools[8], new Vector2(0.7f, 0.7f), EyeArt.Liner)
                .OnStart(script.Module9Start_fun).OnEnd(script.Module9End_fun).ZoomOn(root, 1.3f),
        };
        // Each step is a skip stop: a skip finishes the step in play and fires its end.
        foreach (var m in modules) m.StopsSkip();
        LevelWiring.Wire(Spec, hud, modules, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(70, 0.6f)));
    }

    // ---- the close-up ----

    static Face BuildFace()
    {
        var root = new GameObject("EyeFace");
        root.transform.position = Home;
        Stage.Sprite(root, "SkinBack", EyeArt.SkinBack, Vector2.Zero, -1).transform.localScale = new Vector2(3.2f, 3.2f);
        Stage.Sprite(root, "Skin", EyeArt.Face, Vector2.Zero, 0);
        Stage.Sprite(root, "DarkCircle", EyeArt.DarkCircle, EyeArt.UnderEye, 1);
        var red = Stage.Sprite(root, "RedEye", EyeArt.RedEye, EyeArt.Eye, 1);

        var swell = Stage.Sprite(root, "SwellPart", EyeArt.Swelling, EyeArt.StyeAt + new Vector2(0f, -0.05f), 2);
        var stye = Stage.Sprite(root, "Pimple", EyeArt.Stye, EyeArt.StyeAt, 3);
        // Children 0 and 1 are the stye's lid marks (places, no pictures of their own); child 2 the specks.
        stye.CreateChild("UpperLid").transform.localPosition = new Vector2(0f, 0.5f);
        stye.CreateChild("LowerLid").transform.localPosition = new Vector2(0f, -0.5f);
        var specks = stye.CreateChild("Specks");
        for (int i = 0; i < 3; i++) Stage.Sprite(specks, "Speck" + (i + 1), EyeArt.Speck, EyeArt.Specks[i], 4);

        var injury = Stage.Sprite(root, "EyeInjury", EyeArt.Cut, EyeArt.Scratch, 2);
        var marks = Stage.Sprite(root, "LaserRemain", EyeArt.ScarDots, EyeArt.Scratch + new Vector2(0.05f, 0.05f), 3);

        var parents = new[] { "Module1", "Module2", "Module3", "Module4", "Module5", "Module6", "Module7", "Module8" }.Select(n => root.CreateChild(n)).ToArray();
        var lashes = new List<PimplePinch>();
        for (int i = 0; i < EyeArt.StuckLashes.Length; i++)
        {
            // The stuck lash is what the player sees; the target's own sprite stays clear so no sore mark is left behind.
            var lash = Faint(PinchTargets.Target(parents[0], "L_" + (i + 1), EyeArt.Redness, EyeArt.StuckLashes[i], 4).FramesOnChild());
            lash.Part("Lash", EyeArt.StuckLash, Vector2.Zero, 6);
            var twinkles = lash.Part("Twinkles", null, Vector2.Zero, 7);
            for (int k = 0; k < 3; k++)
            {
                var t = Stage.Sprite(twinkles, "Twinkle" + (k + 1), EyeArt.Twinkle, new Vector2(-0.2f + k * 0.2f, (k % 2) * 0.12f), 7);
                t.GetComponent<SpriteRenderer>()!.enabled = false;
            }
            lashes.Add(lash);
        }
        var speckTarget = Faint(PinchTargets.Target(parents[1], "Specks_T", EyeArt.Redness, EyeArt.StyeAt + new Vector2(0.13f, 0.03f), 5).FramesOnChild());
        speckTarget.transform.localScale = new Vector2(2.2f, 1.6f);
        var styeTarget = Faint(PinchTargets.Target(parents[2], "Stye_T", EyeArt.Redness, EyeArt.StyeAt, 5).FramesOnChild());
        styeTarget.Part("Cream", StoryArt.CreamBlob, Vector2.Zero, 6).transform.localScale = Vector2.Zero;

        // The dry flakes come with the swab's step (module 3's end shows them).
        var flakeParent = parents[3];
        flakeParent.name = "TriggerObj";
        var flakes = EyeArt.Flakes.Select((at, i) => PinchTargets.Target(flakeParent, "F_" + (i + 1), EyeArt.Flake, at, 4)).ToList();
        flakeParent.SetActive(false);

        // Drops in the inner and the outer corner: each wets its half of the eye.
        var drops = new[] { -1f, 1f }.Select((side, i) =>
            Faint(PinchTargets.Target(parents[4], "Drops_" + (i + 1), EyeArt.WetShine, EyeArt.Eye + new Vector2(side * 1.15f, 0f), 5).FramesOnChild())).ToList();
        var lid = Faint(PinchTargets.Target(parents[5], "Lid_T", EyeArt.CalmSkin, EyeArt.UnderEye, 5).FramesOnChild());
        var scratch = Faint(PinchTargets.Target(parents[6], "Laser_T", EyeArt.Redness, EyeArt.Scratch, 5).FramesOnChild());
        scratch.Part("Glow", EyeArt.HealGlow, Vector2.Zero, 6).transform.localScale = Vector2.Zero;
        var redness = Faint(PinchTargets.Target(parents[7], "Red_T", EyeArt.Redness, EyeArt.Eye + new Vector2(1.1f, 0f), 5).FramesOnChild());

        var liner = Stage.Sprite(root.CreateChild("Module9"), "LinerArea", EyeArt.Liner, EyeArt.LashLine, 5);
        liner.SetActive(false);

        return new Face(root, stye, swell, red, injury, marks, flakeParent, liner,
            new Targets(parents, lashes, speckTarget, styeTarget, flakes, drops, lid, scratch, redness));
    }

    /// <summary>A target whose own sprite starts clear: its indication shows where it is, its tool brings its look in.</summary>
    static PimplePinch Faint(PimplePinch target)
    {
        target.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);
        return target;
    }

    // ---- the nine tools ----

    static readonly Vector2 RightHome = new(800, -600), RightIn = new(330, -560);

    /// <summary>The cotton bud that lifts the stuck lashes: its frame (child 0) holds the two cotton ends.</summary>
    static MakeupTool Bud(GameObject canvas, Eye_Treatment script) =>
        CottonBud.Build(canvas, "Tool1", RightHome, RightIn, LevelClips.Wiggle("Tool1_Lift", 0.7f, 12f, 2)).Leans(12f).OnPinch(script.Tool1Animtion);

    static MakeupTool Pad(GameObject canvas, Eye_Treatment script)
    {
        var tool = LevelTools.PinchTool(canvas, "Tool2", EyeArt.Pad, new Vector2(150, 150), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 130);
        var dirt = Ui.Picture(tool.transform.GetChild(0).gameObject, "PadDirt", EyeArt.PadDirt, Vector2.Zero, new Vector2(120, 120), raycast: false);
        dirt.color = Color.white.WithAlpha(0f);
        LevelClips.Animated(tool.gameObject, LevelClips.Wiggle("Tool2_Wipe", 1.4f, 14f, 3));
        return tool.OnPinch(script.Tool2Animation);
    }

    /// <summary>
    /// The cream tube, docked so that its press spot (366, 791) puts its nozzle on the stye at module 3's zoom.
    /// Its frame is drawn small, so its cap's flight (476 to the left, then up) stays beside it.
    /// </summary>
    static MakeupTool Tube(GameObject canvas, Eye_Treatment script, Vector2 styeOnCanvas)
    {
        var press = new Vector2(366f, 791f);
        var dockAt = styeOnCanvas - press + new Vector2(0f, 6f);
        var dock = Ui.Node(canvas, "TubeDock", dockAt, new Vector2(10, 10));
        var tool = LevelTools.PinchTool(dock, "Tool3", StoryArt.Tube, new Vector2(100, 250), new Vector2(0.5f, 0.02f), RightHome - dockAt, RightIn - dockAt);
        tool.Part(0, "Cap", EyeArt.TubeCap, new Vector2(0, -8), new Vector2(34, 40));
        var spray = tool.Spray(1, "Cream", Vector2.Zero, StoryArt.Cream, 0.12f);
        spray.rateOverTime = 40f;
        tool.Framed(0.3f);
        return tool.OnIntro(script.Tool3_StartAnim_fun).OnPinch(script.Tool3Animation);
    }

    static MakeupTool Drops(GameObject canvas, Eye_Treatment script)
    {
        var tool = LevelTools.PinchTool(canvas, "Tool5", EyeArt.Drops(new Color(0.55f, 0.80f, 1f)), new Vector2(90, 240), new Vector2(0.5f, 0.02f), RightHome, RightIn);
        LevelClips.Animated(tool.gameObject, LevelClips.Wiggle("Tool5_Shake", 6.2f, 10f, 8));
        var bottle = tool.transform.GetChild(0).gameObject;
        LevelClips.Animated(bottle, LevelClips.Pulse("Tool5_Squeeze", 0.8f, 0.92f, 2)).clip!.wrapMode = WrapMode.Loop;
        Ui.Picture(bottle, "Drop", EyeArt.Drop, new Vector2(0, -135), new Vector2(24, 32), raycast: false);
        return tool.OnIntro(script.Tool5_StartAnim_fun).OnPinch(script.Tool5Animatin);
    }

    static MakeupTool Lamp(GameObject canvas, Eye_Treatment script)
    {
        var tool = LevelTools.PinchTool(canvas, "Tool6", EyeArt.Lamp, new Vector2(150, 220), new Vector2(0.5f, 0.05f), RightHome, RightIn, grab: 130);
        var lamp = tool.transform.GetChild(0).gameObject;
        var beam = Ui.Picture(lamp, "Beam", EyeArt.LampBeam, new Vector2(0, -150), new Vector2(200, 240), raycast: false).gameObject;
        beam.SetActive(false);
        var mist = Ui.Node(lamp, "Mist", new Vector2(0, -120), new Vector2(10, 10));
        LevelToolParts.Sparkles(mist, new Color(0.70f, 0.90f, 1f), 0.3f, 25f);
        LevelClips.Animated(tool.gameObject, LevelClips.Bob("Tool6_Hover", 3.9f, 0f, 12f, 4));
        return tool.OnPinch(script.Tool6Animation);
    }

    static MakeupTool Laser(GameObject canvas, Eye_Treatment script)
    {
        var tool = LevelTools.PinchTool(canvas, "Tool7", EyeArt.LaserPen, new Vector2(60, 260), new Vector2(0.5f, 0.02f), RightHome, RightIn);
        var pen = tool.transform.GetChild(0).gameObject;
        Ui.Picture(pen, "Band", KitArt.Square, new Vector2(0, 40), new Vector2(40, 10), raycast: false).color = new Color(0.95f, 0.85f, 0.40f);
        var light = Ui.Picture(pen, "Light", EyeArt.LaserLight, new Vector2(0, -130), new Vector2(46, 46), raycast: false).gameObject;
        LevelClips.Animated(light, LevelClips.Pulse("Tool7_Warm", 1.85f, 1.5f, 3));
        LevelClips.Animated(tool.gameObject, LevelClips.Wiggle("Tool7_Heal", 1.6f, 4f, 4));
        return tool.OnIntro(script.Tool7_StartAnim_fun).OnPinch(script.Tool7Animation);
    }

    static MakeupTool SecondDrops(GameObject canvas, Eye_Treatment script)
    {
        var tool = LevelTools.PinchTool(canvas, "Tool8", EyeArt.Drops(new Color(0.95f, 0.65f, 0.75f)), new Vector2(90, 240), new Vector2(0.5f, 0.02f), RightHome, RightIn);
        var bottle = tool.transform.GetChild(0).gameObject;
        LevelClips.Animated(bottle, LevelClips.Pulse("Tool8_Squeeze", 1.8f, 0.92f, 3));
        Ui.Picture(bottle, "Drop", EyeArt.Drop, new Vector2(0, -135), new Vector2(24, 32), raycast: false);
        var cap = Ui.Picture(bottle, "Cap", EyeArt.DropsCap, new Vector2(0, -95), new Vector2(50, 56), raycast: false).gameObject;
        LevelClips.Animated(cap, LevelClips.Wiggle("Tool8_Twist", 1.83f, 25f, 3));
        return tool.OnIntro(script.Tool8_StartAnim_fun).OnPinch(script.Tool8Animatin);
    }

    /// <summary>The liner: its cap (child 0) holds the pen until module 9's start takes the pen out under the tool itself.</summary>
    static MakeupTool Liner(GameObject canvas)
    {
        var tool = LevelTools.Tool(canvas, "Tool9", EyeArt.LinerCap, new Vector2(60, 100), new Vector2(0.5f, 0f), RightHome, RightIn, grab: 90);
        var cap = tool.transform.GetChild(0).gameObject;
        Ui.Picture(cap, "Pen", EyeArt.LinerPen, new Vector2(0, 100), new Vector2(50, 260), new Vector2(0.5f, 0f), raycast: false);
        LevelClips.Animated(tool.gameObject, LevelClips.Wiggle("Tool9_Uncap", 1.4f, 8f, 2));
        return tool;
    }
}
