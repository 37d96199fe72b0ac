namespace Content.Skincare;

/// <summary>
/// The foot-care level: a sore, grimy foot gets a splinter pulled, a bug picked off and its bite sprayed, cream on
/// its scratches, a glass piece lifted into a tray, the cut dabbed and creamed, two blisters popped, dried and
/// creamed, cream on two stained nails, its long nails clipped, its swollen toe iced, a scrub spread and wiped off,
/// and polish on its nails; then the before/after view.
/// </summary>
/// <remarks>
/// The level's routines move their props by fixed values. The props hang under rigs (a position and a scale) set
/// here so that those values land on this screen: the tweezers reach the piece the module has zoomed to, the jar's
/// cream reaches the nails, the tray meets the lifted glass. From module 11's end the camera is closer (size 5.28),
/// so the zooms after it and the end view are laid out through that camera.
/// </remarks>
public static class FootScene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Foot")!;

    /// <summary>The foot's centre while no step is zoomed.</summary>
    public static readonly Vector2 Home = new(0f, -0.6f);

    /// <summary>The foot's scale while no step is zoomed.</summary>
    public const float HomeScale = 1.15f;

    /// <summary>Where a zoom brings a module's worked area, in reference pixels from the screen centre.</summary>
    static Vector2 FocusPixels => LevelLayout.WorkFocus * 100f;

    // The tweezers' rigs: their routines' values times these scales are reference pixels.
    const float Tweezers1Rig = 0.7f, Tweezers2Rig = 0.7f, Tweezers5Rig = 0.55f;

    static readonly Vector2 RightHome = new(800, -600), RightIn = new(330, -560);

    static readonly Color TubePink = new(0.96f, 0.62f, 0.72f), TubeGreen = new(0.55f, 0.82f, 0.60f), TubeBlue = new(0.55f, 0.72f, 0.95f),
        Polish = new(0.90f, 0.18f, 0.42f);

    /// <summary>A module's pinch targets: the parent they hang under and the frames each plays when treated.</summary>
    sealed record PinchSet(GameObject Parent, List<PimplePinch> Targets, Sprite[] Frames);

    sealed class Parts
    {
        public GameObject Root = null!;
        public readonly Dictionary<int, PinchSet> Pinches = new();
        public GameObject ScrubArea = null!, ScrubLayer = null!, PolishArea = null!;
    }

    public static void Build()
    {
        var camera = Stage.Camera(new Color(0.86f, 0.95f, 0.97f), FootArt.Background);
        var script = new GameObject("Foot_Treatment").AddComponent<Foot_Treatment>();
        script.MainCamera = camera;
        var foot = BuildFoot(script);
        var before = LevelProps.BeforeCopy(foot.Root);

        var hud = LevelHud.Build(before, foot.Root, completionBar: false);
        SkincareHud.Bind(hud, script.SceneChange);
        // The level ends seen through the nail camera: the before copy and the view's halves are laid out for it.
        CameraSizeLayout.EndViewThroughCamera(hud, Foot_Treatment.NailCameraSize);
        var bar = StepBar.Build(hud.gameObject, 7, new Vector2(0, 700), new Vector2(0, 1200));
        script.BarIcons = bar.Bar;
        script.BarIn = bar.BarIn;
        script.BarOut = bar.BarOut;
        script.SoundObj = LevelSounds.SoundObj(18);

        var tools = BuildTools(script);
        BuildTray(script);
        var modules = BuildModules(script, foot, tools);
        // Each step is a skip stop: a skip finishes the step in play and fires its end.
        foreach (var m in modules) m.StopsSkip();
        LevelWiring.Wire(Spec, hud, modules, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    // ---- the foot and everything on it ----

    static Parts BuildFoot(Foot_Treatment script)
    {
        var p = new Parts();
        var root = p.Root = new GameObject("FootObj");
        root.transform.position = Home;
        root.transform.localScale = new Vector2(HomeScale, HomeScale);
        Stage.Sprite(root, "FootSkin", FootArt.Foot, Vector2.Zero, 0);
        script.DarkFoot = Stage.Sprite(root, "DarkFoot", FootArt.DarkFoot, Vector2.Zero, 1);

        // Module 1: the splinter; its two pieces under a rig that puts their own values on the foot's splinter.
        var splinter = Rig(root, "SplinterRig", FootArt.Splinter - new Vector2(-1.028f, -1.122f), 1f);
        script.InsideInjury = Stage.Sprite(splinter, "InsideInjury", FootArt.SplinterBody, new Vector2(-0.508f, -1.112f), 5);
        script.InsideInjury.transform.localScale = new Vector2(0.3586427f, 0.4438203f);
        script.SkinInjury = Stage.Sprite(splinter, "SkinInjury", FootArt.SplinterHead, new Vector2(-1.028f, -1.122f), 6);
        Pinch(p, 1, root, FootArt.Sore, new[] { FootArt.SoreFading, KitArt.Nothing }, ("Splinter", FootArt.Splinter));

        // Module 2: the bug crawls until module 1's end snaps it to the spot module 2's target marks.
        var snap = new Vector2(0.069f, -1.21f);
        var bugRig = Rig(root, "InsectRig", FootArt.Bite - snap, 1f);
        var insect = script.Insect = Stage.Sprite(bugRig, "Insect", FootArt.Insect, snap + new Vector2(0.45f, 0.7f), 8);
        insect.transform.TweenLocalMove(snap + new Vector2(-0.35f, -0.55f), 2.2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(Foot_Treatment.InsectMove);
        insect.transform.TweenLocalRotate(14f, 0.35f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(Foot_Treatment.InsectMove);
        var flow = script.FlowAnim1 = Stage.Sprite(root, "FlowAnim1", FootArt.BiteSwelling, FootArt.Bite, 3);
        flow.transform.localScale = Vector2.Zero;
        Pinch(p, 2, root, FootArt.Spot, new[] { KitArt.Nothing }, ("Bug", FootArt.Bite));
        // Module 3: the spray over the bite.
        Pinch(p, 3, root, FootArt.Spot, new[] { KitArt.Nothing }, ("Bite", FootArt.Bite));

        // Module 4: cream on the two scratches.
        var injury1 = script.Injury1 = root.CreateChild("Injury1");
        injury1.transform.localPosition = FootArt.Scratches;
        Stage.Sprite(injury1, "Scratch1", FootArt.Scratch(0), new Vector2(0f, 0.16f), 2);
        Stage.Sprite(injury1, "Scratch2", FootArt.Scratch(1), new Vector2(0.08f, -0.16f), 2);
        Creamed(p, 4, root, ("Scratches", FootArt.Scratches, 0.6f));

        // Module 5: the glass piece, over the cut it made.
        var injury2 = script.Injury2 = root.CreateChild("Injury2");
        injury2.transform.localPosition = FootArt.Glass;
        Stage.Sprite(injury2, "Cut", FootArt.Cut, Vector2.Zero, 2);
        var glass = Rig(root, "GlassRig", FootArt.Glass, 0.75f);
        script.Mirror = Stage.Sprite(glass, "Mirror", FootArt.GlassShard, Vector2.Zero, 7);
        Pinch(p, 5, root, FootArt.Spot, new[] { KitArt.Nothing }, ("Glass", FootArt.Glass));

        // Modules 6, 8 and 9 treat the targets under the trigger objects, each shown just before its module.
        var triggers = script.TriggerObj = root.CreateChild("TriggerObj");
        var blood = Hidden(triggers.CreateChild("BloodDrops"));
        Pinch(p, 6, blood, FootArt.BloodDrop, new[] { FootArt.BloodSmear, KitArt.Nothing },
            ("Drop1", FootArt.Glass + new Vector2(-0.55f, 0.12f)), ("Drop2", FootArt.Glass + new Vector2(0.05f, -0.24f)), ("Drop3", FootArt.Glass + new Vector2(0.6f, 0.1f)));
        // Module 7: cream on the cut.
        var cut = Creamed(p, 7, root, ("Cut", FootArt.Glass, 0.9f));
        TubePlace(cut[0], new Vector2(-60f, 330f), 18f);

        var injury3 = script.Injury3 = root.CreateChild("Injury3");
        injury3.transform.localPosition = FootArt.Blister;
        Stage.Sprite(injury3, "BlisterPatch", FootArt.BlisterPatch, Vector2.Zero, 2);
        var blisterA = FootArt.Blister + new Vector2(-0.33f, 0.11f);
        var blisterB = FootArt.Blister + new Vector2(0.33f, -0.13f);
        Pinch(p, 8, Hidden(triggers.CreateChild("BlisterTops")), FootArt.BlisterTop, new[] { FootArt.BlisterPopped, KitArt.Nothing },
            ("Top1", blisterA), ("Top2", blisterB));
        Pinch(p, 9, Hidden(triggers.CreateChild("Fluid")), FootArt.FluidDrop, new[] { FootArt.FluidDabbed, KitArt.Nothing },
            ("Fluid1", blisterA + new Vector2(-0.05f, -0.22f)), ("Fluid2", blisterB + new Vector2(0.05f, -0.22f)));
        // Module 10: cream on the blisters' patch.
        var patch = Creamed(p, 10, root, ("Blister", FootArt.Blister, 1f));
        TubePlace(patch[0], new Vector2(80f, 320f), -15f);

        // Module 11: cream from the jar on the two stained nails, "1" the second toe's, "2" the big toe's.
        var stains = script.NailInjuryObj = root.CreateChild("NailInjuryObj");
        Stage.Sprite(stains, "Stain1", FootArt.NailStain(FootArt.SecondToe), FootArt.NailAt(FootArt.SecondToe), 3);
        Stage.Sprite(stains, "Stain2", FootArt.NailStain(FootArt.BigToe), FootArt.NailAt(FootArt.BigToe), 3);
        Creamed(p, 11, root, ("1", FootArt.NailAt(FootArt.SecondToe), 1.1f), ("2", FootArt.NailAt(FootArt.BigToe), 2.3f));

        // Module 12: the long nail tips, clipped.
        var tips = root.CreateChild("NailTips");
        var tipTargets = Enumerable.Range(0, 5).Select(toe =>
            PinchTargets.Target(tips, "Tip" + (toe + 1), FootArt.NailTip(toe), FootArt.NailAt(toe) + new Vector2(0f, NailTipOffset[toe]), order: 4, box: 0.4f)).ToList();
        p.Pinches[12] = new PinchSet(tips, tipTargets, new[] { KitArt.Nothing });

        // Module 13: the swollen big toe, iced.
        var swell = script.NailSwell = root.CreateChild("NailSwell");
        Pinch(p, 13, swell, FootArt.SwellRing, new[] { FootArt.SwellSmall, KitArt.Nothing }, ("Swell", FootArt.Swell));

        // Modules 14 to 16: the scrub spread, the scrub wiped off, the polish.
        var scrub = script.Module14 = root.CreateChild("Module14");
        p.ScrubArea = Stage.Sprite(scrub, "ScrubArea", FootArt.Scrub, Vector2.Zero, 9);
        p.ScrubLayer = Stage.Sprite(root.CreateChild("Module15"), "ScrubLayer", FootArt.Scrub, Vector2.Zero, 10);
        p.PolishArea = Stage.Sprite(root.CreateChild("Module16"), "PolishArea", FootArt.Polish, FootArt.PolishAt, 6);
        foreach (var area in new[] { p.ScrubArea, p.ScrubLayer, p.PolishArea }) area.SetActive(false);
        return p;
    }

    /// <summary>How far above each nail's centre its long tip begins, little toe first.</summary>
    static readonly float[] NailTipOffset = { 0.17f, 0.21f, 0.25f, 0.29f, 0.38f };

    static GameObject Rig(GameObject parent, string name, Vector2 at, float scale)
    {
        var rig = parent.CreateChild(name);
        rig.transform.localPosition = at;
        rig.transform.localScale = new Vector2(scale, scale);
        return rig;
    }

    static GameObject Hidden(GameObject go) { go.SetActive(false); return go; }

    /// <summary>
    /// A module's targets under <paramref name="parent"/> (a new "Module"k"Targets" under the foot when it is the
    /// foot itself), each with <paramref name="sprite"/> and the frames it plays on itself when treated.
    /// </summary>
    static List<PimplePinch> Pinch(Parts p, int module, GameObject parent, Sprite sprite, Sprite[] frames, params (string name, Vector2 at)[] targets)
    {
        if (parent == p.Root) parent = p.Root.CreateChild("Module" + module + "Targets");
        var offset = parent.transform.parent == p.Root.transform ? (Vector2)parent.transform.localPosition : Vector2.Zero;
        var list = targets.Select(t => PinchTargets.Target(parent, t.name, sprite, t.at - offset, order: 4)).ToList();
        p.Pinches[module] = new PinchSet(parent, list, frames);
        return list;
    }

    /// <summary>
    /// Targets the cream effects work on: the injury under them is what shows (the target itself is clear), its frames (a sparkle) on a child of their own (child 0) and the
    /// cream blob (child 1, at scale 0 until the effect grows it), drawn <c>width</c> units wide at scale 1.
    /// </summary>
    static List<PimplePinch> Creamed(Parts p, int module, GameObject root, params (string name, Vector2 at, float width)[] targets)
    {
        var parent = root.CreateChild("Module" + module + "Targets");
        var list = new List<PimplePinch>();
        foreach (var (name, at, width) in targets)
        {
            var t = PinchTargets.Target(parent, name, FootArt.Clear, at, order: 4).FramesOnChild(order: 7);
            var cream = t.Part("Cream", CareToolArt.CreamBlobWide(width), Vector2.Zero, order: 6);
            cream.transform.localScale = Vector2.Zero;
            list.Add(t);
        }
        p.Pinches[module] = new PinchSet(parent, list, new[] { KitArt.Sparkle, KitArt.Nothing });
        return list;
    }

    /// <summary>Where the tube goes for this target, in its holder, and how it turns.</summary>
    static void TubePlace(PimplePinch target, Vector2 creamPos, float turn)
    {
        target.ToolPositions(creamPos: creamPos);
        target.CreamRotation = new System.Numerics.Vector3(0f, 0f, turn);
    }

    // ---- the tools ----

    sealed record Tools(MakeupTool[] All, GameObject ToolCanvas);

    static Tools BuildTools(Foot_Treatment s)
    {
        var canvas = LevelTools.Canvas();
        var t = new MakeupTool[16];
        t[0] = LevelTools.PinchTool(canvas, "Tool1", CareToolArt.Magnifier, new Vector2(170, 255), new Vector2(0.5f, 0.333f), RightHome, RightIn).OnPinch(s.Tool1Animation);
        s.Tool1_Tuser = CareTools.Tweezers(canvas, "Tool1_Tuser", CareTools.RigFor(FocusPixels, new Vector2(-309f, 486f), Tweezers1Rig), Tweezers1Rig);
        t[1] = LevelTools.PinchTool(canvas, "Tool2", CareToolArt.Torch, new Vector2(140, 262), new Vector2(0.5f, 0.02f), RightHome, RightIn).OnPinch(s.Tool2Animation);
        s.Tool2_Tuser = CareTools.Tweezers(canvas, "Tool2_Tuser", CareTools.RigFor(FocusPixels, new Vector2(-341f, 459f), Tweezers2Rig), Tweezers2Rig);
        t[2] = SprayTool(canvas).OnPinch(s.Tool3Animation);
        (t[3], s.Tube) = CareTools.TubeTool(canvas, "Tool4", "Tube", TubePink, new Color(0.95f, 0.95f, 0.98f), RightHome, RightIn);
        t[3].OnIntro(s.Tool4_StartAnim_fun).OnPinch(s.Tool4Animation);
        t[4] = GlassTools(canvas, s);
        t[5] = LevelTools.PinchTool(canvas, "Tool6", CareToolArt.CottonBud(new Color(0.95f, 0.60f, 0.25f)), new Vector2(70, 262), new Vector2(0.5f, 0.12f), RightHome, RightIn);
        (t[6], s.Tube7) = CareTools.TubeTool(canvas, "Tool7", "Tube7", TubeGreen, new Color(0.2f, 0.45f, 0.25f), RightHome, RightIn, withCap: false);
        t[6].OnPinch(s.Tool7Animation);
        t[7] = LevelTools.PinchTool(canvas, "Tool8", FootArt.Needle, new Vector2(50, 250), new Vector2(0.5f, 0.02f), RightHome, RightIn);
        t[8] = LevelTools.PinchTool(canvas, "Tool9", CareToolArt.CottonPad(Color.white), new Vector2(150, 150), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 130);
        (t[9], s.Tube10) = CareTools.TubeTool(canvas, "Tool10", "Tube10", TubeBlue, new Color(0.2f, 0.3f, 0.6f), RightHome, RightIn);
        t[9].OnIntro(s.Tool10_StartAnim_fun).OnPinch(s.Tool10Animation);
        t[10] = JarTools(canvas, s);
        t[11] = LevelTools.PinchTool(canvas, "Tool12", FootArt.Clipper, new Vector2(120, 224), new Vector2(0.5f, 0.04f), RightHome, RightIn);
        t[12] = LevelTools.PinchTool(canvas, "Tool13", FootArt.IcePack, new Vector2(200, 164), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 150);
        t[13] = ScrubTool(canvas).OnIntro(s.Start14_Animfun);
        t[14] = LevelTools.Tool(canvas, "Tool15", CareToolArt.Sponge(new Color(0.98f, 0.85f, 0.40f)), new Vector2(200, 136), new Vector2(0.5f, 0.5f),
            new Vector2(800, -640), new Vector2(330, -640), grab: 140);
        t[15] = PolishTools(canvas, s).OnIntro(s.Start16_Animfun);

        ToolFields.Set(s, t);
        return new Tools(t, canvas);
    }

    /// <summary>The spray bottle: its nozzle is the working end; its mist (the picture's child 0) shows as it sprays, and its clip pumps it.</summary>
    static MakeupTool SprayTool(GameObject canvas)
    {
        var tool = LevelTools.PinchTool(canvas, "Tool3", CareToolArt.SprayBottle(new Color(0.55f, 0.80f, 0.98f)), new Vector2(120, 257), new Vector2(0.04f, 0.82f), RightHome, new Vector2(330, -470));
        var art = tool.transform.GetChild(0).gameObject;
        var mist = Ui.Picture(art, "Mist", CareToolArt.Mist, Vector2.Zero, new Vector2(220, 160), raycast: false);
        mist.transform.localPosition = new Vector2(-70f, 0f);
        mist.color = Color.white.WithAlpha(0f);
        var anim = tool.gameObject.AddComponent<Animation>();
        anim.playAutomatically = false;
        var pump = new AnimationClip("Tool3_Pump");
        pump.SetCurve("Art", AnimatedProperty.PositionY, AnimationCurve.Polyline((0f, 0f), (0.15f, -14f), (0.3f, 0f), (0.45f, -14f), (0.6f, 0f)));
        anim.AddClip(pump);
        anim.clip = pump;
        return tool;
    }

    /// <summary>
    /// Module 5's magnifier and the tweezers that lift the glass, on one carrier: it comes up from below, and once the
    /// glass is in the tray it leaves upwards with both.
    /// </summary>
    static MakeupTool GlassTools(GameObject canvas, Foot_Treatment s)
    {
        var (carrier, inPlay, away) = CareTools.Carrier(canvas, "Tool5Carrier", new Vector2(0, -1500), new Vector2(0, 2400));
        var tool = LevelTools.PinchTool(carrier, "Tool5", CareToolArt.Magnifier, new Vector2(170, 255), new Vector2(0.5f, 0.333f), RightIn, RightIn)
            .OnCarrier(inPlay, away).OnPinch(s.Tool5Animation);
        s.Tool5_Tuser = CareTools.Tweezers(carrier, "Tool5_Tuser", CareTools.RigFor(FocusPixels, new Vector2(-92f, 314f), Tweezers5Rig), Tweezers5Rig);
        return tool;
    }

    /// <summary>
    /// Where the tray waits (off the left edge) so that, slid to world x -0.98, it meets the glass the tweezers lift: the
    /// tweezers' tip goes from the glass, at the zoom's focus, to their lifted value.
    /// </summary>
    static void BuildTray(Foot_Treatment s)
    {
        var lifted = FocusPixels + (new Vector2(107f, 1068f) - new Vector2(-92f, 314f)) * Tweezers5Rig;
        var tray = s.Tray = Stage.Sprite(null, "Tray", FootArt.Tray, new Vector2(-6.51f, lifted.Y / 100f - 0.3f), 40);
        tray.transform.localScale = new Vector2(TrayScale, TrayScale);
    }

    /// <summary>The tray's scale: small enough that at world x -6.51 it is wholly off the left edge. The glass (drawn at 41) lies on it.</summary>
    const float TrayScale = 0.3f;

    /// <summary>
    /// Module 11's cotton bud and the cream jar, on one carrier. The jar hangs under a rig whose scale and place make the
    /// jar's fixed values bring each dab of cream onto its nail as module 11's zoom shows the nails.
    /// </summary>
    static MakeupTool JarTools(GameObject canvas, Foot_Treatment s)
    {
        var (carrier, inPlay, away) = CareTools.Carrier(canvas, "Tool11Carrier", new Vector2(1200, 0), new Vector2(1200, 0));
        var tool = LevelTools.PinchTool(carrier, "Tool11", CareToolArt.CottonBud(Color.white), new Vector2(70, 262), new Vector2(0.5f, 0.12f), RightIn, RightIn)
            .OnCarrier(inPlay, away).OnPinch(s.Tool11Animation);
        var (rigAt, rigScale) = JarRig();
        var rig = Ui.Node(carrier, "CreamJarRig", rigAt, new Vector2(10, 10));
        rig.transform.localScale = new Vector2(rigScale, rigScale);
        var jar = s.CreamJar = Ui.Picture(rig, "CreamJar", FootArt.Jar, Vector2.Zero, new Vector2(180, 150), pivot: new Vector2(0.5f, 0.76f), raycast: false).gameObject;
        // The jar waits at the bottom left of the screen, upright.
        jar.transform.localPosition = (new Vector2(-330f, -600f) - rigAt) / rigScale;
        var spatula = Ui.Picture(jar, "Spatula", FootArt.Spatula, Vector2.Zero, new Vector2(50, 160), pivot: new Vector2(0.5f, 0.1f), raycast: false);
        spatula.transform.localPosition = new Vector2(0f, -2f);
        for (int k = 1; k <= 2; k++)
        {
            var dab = Ui.Picture(jar, "Dab" + k, CareToolArt.CreamBlob, Vector2.Zero, new Vector2(60, 45), raycast: false).gameObject;
            dab.transform.localPosition = new Vector2(0f, 10f);
            dab.SetActive(false);
        }
        return tool;
    }

    /// <summary>
    /// The jar's rig: the dab of target "1" (jar at (371, 1284), dab to (-125, 130), the jar turned 25.344 degrees) must end
    /// on nail "1", and the dab of "2" (jar at (184, 1370), dab to (-107, 133)) on nail "2", as module 11's zoom shows them.
    /// Scale from the two ends' distance, place from their middle.
    /// </summary>
    static (Vector2 at, float scale) JarRig()
    {
        var (position, scale) = ZoomOf(new[] { FootArt.NailAt(FootArt.SecondToe), FootArt.NailAt(FootArt.BigToe) }, ModuleZoom[10]);
        Vector2 Screen(Vector2 local) => (position + local * scale) * 100f;
        var nail1 = Screen(FootArt.NailAt(FootArt.SecondToe));
        var nail2 = Screen(FootArt.NailAt(FootArt.BigToe));
        float turn = 25.344f * MathF.PI / 180f;
        Vector2 Turned(Vector2 v) => new(v.X * MathF.Cos(turn) - v.Y * MathF.Sin(turn), v.X * MathF.Sin(turn) + v.Y * MathF.Cos(turn));
        var end1 = new Vector2(371f, 1284f) + Turned(new Vector2(-125f, 130f));
        var end2 = new Vector2(184f, 1370f) + Turned(new Vector2(-107f, 133f));
        float rigScale = Vector2.Distance(nail1, nail2) / Vector2.Distance(end1, end2);
        var rigAt = (nail1 + nail2) / 2f - (end1 + end2) / 2f * rigScale;
        return (rigAt, rigScale);
    }

    /// <summary>The character's place and scale once a module zooms on targets at these places (no target sprite needed: their spots).</summary>
    static (Vector2 position, float scale) ZoomOf(Vector2[] places, float scale)
    {
        var size = FootArt.Spot.worldSize;
        Bounds? all = null;
        foreach (var at in places)
        {
            var b = new Bounds(Home + at * HomeScale, size * HomeScale);
            all = all is { } a ? a.Encapsulate(b) : b;
        }
        return LevelZoom.Frame(Home, HomeScale, all!.Value, scale);
    }

    /// <summary>The scrub jar: its lid (child 1) comes off in its clip, then it spreads scrub where it is rubbed.</summary>
    static MakeupTool ScrubTool(GameObject canvas)
    {
        var tool = LevelTools.SpaTool(canvas, "Tool14", FootArt.ScrubJar, new Vector2(170, 196), new Vector2(0.5f, 0.35f), FootArt.ScrubLid, new Vector2(170, 52),
            new Vector2(0f, 60f), new Vector2(160f, 90f), new Vector2(800, -600), new Vector2(330, -560), grab: 140);
        var anim = tool.GetComponent<Animation>()!;
        var clip = anim.clip!;
        clip.SetCurve("Part", AnimatedProperty.PositionY, AnimationCurve.Polyline((0f, 60f), (0.5f, 130f), (1.2f, 150f)));
        clip.SetCurve("Part", AnimatedProperty.PositionX, AnimationCurve.Polyline((0f, 0f), (0.5f, 10f), (1.2f, 160f)));
        clip.SetCurve("Part", AnimatedProperty.Rotation, AnimationCurve.Polyline((0f, 0f), (0.5f, 12f), (1.2f, -35f)));
        // The jar is shaken to loosen the scrub, then set to work.
        clip.SetCurve("Art", AnimatedProperty.Rotation, AnimationCurve.Polyline((1.4f, 0f), (1.8f, 10f), (2.2f, -10f), (2.6f, 10f), (3.0f, -10f), (3.4f, 0f), (4.2f, 0f)));
        return tool;
    }

    /// <summary>
    /// The polish brush and its bottle, on one carrier: the bottle comes in from above as the brush's intro begins,
    /// the brush's cap (child 1) flies off, and the carrier takes both away when the nails are done.
    /// </summary>
    static MakeupTool PolishTools(GameObject canvas, Foot_Treatment s)
    {
        var (carrier, inPlay, away) = CareTools.Carrier(canvas, "Tool16Carrier", new Vector2(1200, 0), new Vector2(1200, 0));
        var tool = LevelTools.SpaTool(carrier, "Tool16", CareToolArt.PolishBrush(Polish), new Vector2(70, 250), new Vector2(0.5f, 0.06f), CareToolArt.BrushCap,
            new Vector2(56, 104), new Vector2(0f, 40f), new Vector2(-844f, 337.797f), RightIn, RightIn, grab: 90).OnCarrier(inPlay, away);
        s.NailPolish = CareTools.PolishBottle(carrier, "NailPolish", Polish, new Vector2(-125f, 1300f));
        return tool;
    }

    // ---- the sixteen modules ----

    /// <summary>Each module's zoom scale (0: it does not zoom), in module order.</summary>
    static readonly float[] ModuleZoom = { 2.4f, 2.2f, 2.2f, 2f, 2.2f, 2f, 2.2f, 2.2f, 2.2f, 2.2f, 1.6f, 1.6f, 1.7f, 0f, 0f, 1.5f };

    /// <summary>The modules from 12 on are seen through the nail camera.</summary>
    const int FirstNailModule = 12;

    static List<MakeUpModule> BuildModules(Foot_Treatment s, Parts p, Tools tools)
    {
        var t = tools.All;
        var starts = new Action[] { s.Module1Start_fun, s.Module2Start_fun, s.Module3Start_fun, s.Module4Start_fun, s.Module5Start_fun, s.Module6Start_fun,
            s.Module7Start_fun, s.Module8Start_fun, s.Module9Start_fun, s.Module10Start_fun, s.Module11Start_fun, s.Module12Start_fun, s.Module13Start_fun,
            s.Module14Start_fun, s.Module15Start_fun, s.Module16Start_fun };
        var ends = new Action[] { s.Module1End_fun, s.Module2End_fun, s.Module3End_fun, s.Module4End_fun, s.Module5End_fun, s.Module6End_fun,
            s.Module7End_fun, s.Module8End_fun, s.Module9End_fun, s.Module10End_fun, s.Module11End_fun, s.Module12End_fun, s.Module13End_fun,
            s.Module14End_fun, s.Module15End_fun, s.Module16End_fun };
        var brush = new Vector2(1.6f, 1.6f);
        var modules = new List<MakeUpModule>();
        for (int k = 1; k <= 16; k++)
        {
            MakeUpModule m = k switch
            {
                14 => Modules.Scratch(ScratchMode.Restore, p.ScrubArea, t[13], brush, FootArt.Scrub),
                15 => Modules.Scratch(ScratchMode.Erase, p.ScrubLayer, t[14], brush, FootArt.Scrub),
                16 => Modules.Scratch(ScratchMode.Restore, p.PolishArea, t[15], new Vector2(0.45f, 0.45f), FootArt.Polish),
                _ => Modules.Pinch(p.Pinches[k].Parent, p.Pinches[k].Targets.Phase(t[k - 1], p.Pinches[k].Frames)),
            };
            // The areas the player paints on show where, faint, while their step runs.
            if (k == 14) m.indication = CareTools.AreaHint(p.ScrubArea);
            if (k == 16) m.indication = CareTools.AreaHint(p.PolishArea);
            m.OnStart(starts[k - 1]).OnEnd(ends[k - 1]);
            if (ModuleZoom[k - 1] > 0f)
            {
                m.ZoomOn(p.Root, ModuleZoom[k - 1]);
                if (k >= FirstNailModule) m.ThroughCamera(Foot_Treatment.NailCameraSize);
            }
            modules.Add(m);
        }
        return modules;
    }
}
