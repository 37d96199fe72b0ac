namespace Content.Skincare;

/// <summary>
/// The bangle-stuck level: a swollen hand with three bangles stuck on it. Soap foam is worked in, the hand narrows
/// and the bangles slide off; the foam is wiped away, grit is picked from the graze they left, the graze is sprayed,
/// two scratches get cream, the healed hand shows with a sparkle, its nails are filed and polished; then the
/// before/after view. Home shows the level's own popup (no: cancel; yes: quit through the older loader).
/// </summary>
/// <remarks>
/// The hand and the pictures that lie on it share one frame (see <see cref="BangleArt"/>). The bangles hang under a
/// rig whose scale makes the level's own values (their first points, then up to 8.45) carry them off the hand and up
/// under the HUD. The tube's places are in its holder, as its routine reads them.
/// </remarks>
public static class BangleScene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("BangleStuck")!;

    /// <summary>The hand's centre while no step is zoomed.</summary>
    public static readonly Vector2 Home = new(0f, -0.4f);

    static readonly Vector2 RightHome = new(800, -600), RightIn = new(330, -560);
    static readonly Color PolishColour = new(0.55f, 0.20f, 0.75f);

    /// <summary>Where the bangles sit on the hand (under the rig) and the rig's scale.</summary>
    static readonly Vector2 BangleRigAt = new(0.2f, -2.9f);
    const float BangleRigScale = 1.5f;
    static readonly Vector2[] BangleStarts = { new(-0.18f, 1.3f), new(-0.27f, 1.08f), new(-0.25f, 0.86f) };
    static readonly Color[] BangleMetals = { new(0.95f, 0.78f, 0.25f), new(0.80f, 0.82f, 0.88f), new(0.92f, 0.62f, 0.55f) };

    sealed class Parts
    {
        public GameObject Root = null!, FoamArea = null!, FoamLayer = null!, AntisepticArea = null!, AntisepticHint = null!, PolishArea = null!;
        public GameObject GritParent = null!, ScratchTargets = null!, NailParent = null!;
        public List<PimplePinch> Grit = null!, Scratches = null!, Nails = null!;
    }

    public static void Build()
    {
        Stage.Camera(new Color(0.99f, 0.93f, 0.86f), BangleArt.Background);
        var script = new GameObject("Bangles_Treatment").AddComponent<Bangles_Treatment>();
        var hand = BuildHand(script);
        var before = LevelProps.BeforeCopy(hand.Root);

        var hud = LevelHud.Build(before, hand.Root, completionBar: false);
        script.HomePopup = hud.homePopup;
        SkincareHud.Bind(hud, script.SceneChange, quit: script.quit_fun, homeYes: script.quit_fun, home: script.HomeBtn_fun, homeNo: script.cancel_fun);
        var bar = StepBar.Build(hud.gameObject, 6, new Vector2(0, 700), new Vector2(0, 1200));
        script.BarIcons = bar.Bar;
        script.BarIn = bar.BarIn;
        script.BarOut = bar.BarOut;
        script.SoundObj = LevelSounds.SoundObj(19);
        LevelProps.EndParticles(Bangles_Treatment.StarsShine, Home + new Vector2(0f, 1f));

        var tools = BuildTools(script);
        var modules = BuildModules(script, hand, tools);
        foreach (var m in modules) m.StopsSkip();
        LevelWiring.Wire(Spec, hud, modules, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    // ---- the hand and what lies on it ----

    static Parts BuildHand(Bangles_Treatment s)
    {
        var p = new Parts();
        var root = p.Root = new GameObject("HandObj");
        root.transform.position = Home;
        var hand = s.Hand = OnFrame(root, "Hand", BangleArt.Hand, 0);
        Stage.Sprite(hand, "Forearm", BangleArt.Forearm, BangleArt.InHand(250f, -320f), -1);
        s.HandDust = OnHand(hand, "HandDust", BangleArt.HandDust, 0f, 0f, 2);

        // Module 1's foam is worked in on the hand (it narrows with it); module 2 wipes a surface of the same foam off.
        var module1 = s.Module1 = hand.CreateChild("Module1");
        p.FoamArea = OnHand(module1, "FoamArea", BangleArt.Foam, BangleArt.FoamX, BangleArt.FoamY, 8, BangleArt.FoamW, BangleArt.FoamH);
        p.FoamLayer = OnHand(hand.CreateChild("Module2"), "FoamLayer", BangleArt.Foam, BangleArt.FoamX, BangleArt.FoamY, 9, BangleArt.FoamW, BangleArt.FoamH);
        foreach (var area in new[] { p.FoamArea, p.FoamLayer }) area.SetActive(false);

        // Under the bangles: their marks and the graze, shown as they come off.
        var injury = s.InjuryObj = OnHand(hand, "InjuryObj", BangleArt.BangleMarks, 0f, 0f, 3);
        injury.SetActive(false);
        var module3 = s.Module3 = hand.CreateChild("Module3");
        OnHand(module3, "Graze", BangleArt.Graze, 0f, 0f, 3);
        module3.SetActive(false);

        // Module 4: the antiseptic film (child 0), its hint (child 1), and child 2: the pain lines by the scratches (they go with
        // the hand once the scratches are treated) and the sting round the graze, which fades once the graze is sprayed.
        var module4 = s.Module4 = hand.CreateChild("Module4");
        p.AntisepticArea = OnHand(module4, "AntisepticArea", BangleArt.Antiseptic, BangleArt.AntisepticX, BangleArt.AntisepticY, 5, BangleArt.AntisepticW, BangleArt.AntisepticH);
        p.AntisepticArea.SetActive(false);
        p.AntisepticHint = OnHand(module4, "AntisepticHint", BangleArt.GrazeHint, 0f, 0f, 6);
        p.AntisepticHint.SetActive(false);
        var sting = module4.CreateChild("Sting");
        OnHand(sting, "PainLeft", BangleArt.PainLines(true), 0f, 0f, 4);
        OnHand(sting, "PainRight", BangleArt.PainLines(false), 0f, 0f, 4);
        OnHand(sting, "StingGlow", BangleArt.StingGlow, 0f, 0f, 4);

        // The swelling narrows with the hand; the red band the bangles press in fades in during the intro, and goes with it.
        var swelling = s.Swelling = OnFrame(root, "Swelling", BangleArt.Swelling, 1);
        var swell = s.BangleSwell = OnHand(swelling, "BangleSwell", BangleArt.BangleSwell, 0f, 0f, 1);
        swell.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);

        // The scratches narrow with the hand too; both appear as the bangles leave.
        var scratches = s.ScratchObj = root.CreateChild("ScratchObj");
        s.Scratch1 = Stage.Sprite(scratches, "Scratch1", BangleArt.Scratch(0), BangleArt.At(BangleArt.Scratch1Pixel.X, BangleArt.Scratch1Pixel.Y), 4);
        s.Scratch2 = Stage.Sprite(scratches, "Scratch2", BangleArt.Scratch(1), BangleArt.At(BangleArt.Scratch2Pixel.X, BangleArt.Scratch2Pixel.Y), 4);
        foreach (var scratch in new[] { s.Scratch1, s.Scratch2 })
        {
            scratch.transform.localScale = new Vector2(0.55f, 0.55f);
            scratch.SetActive(false);
        }

        var bangles = s.Bangles_Obj = root.CreateChild("Bangles_Obj");
        bangles.transform.localPosition = BangleRigAt;
        bangles.transform.localScale = new Vector2(BangleRigScale, BangleRigScale);
        for (int i = 0; i < 3; i++)
        {
            var b = Stage.Sprite(bangles, "Bangle" + i, BangleArt.Bangle(BangleMetals[i]), BangleStarts[i], 12 - i);
            b.transform.localScale = new Vector2(0.52f, 0.52f);
        }
        var anim = bangles.AddComponent<Animation>();
        anim.playAutomatically = false;
        var tighten = new AnimationClip("Bangles_Tighten") { wrapMode = WrapMode.Loop };
        for (int i = 0; i < 3; i++)
        {
            float phase = i * 0.1f;
            var squeeze = AnimationCurve.Polyline((0f, 0.52f), (0.15f + phase, 0.49f), (0.35f + phase, 0.54f), (0.6f, 0.52f));
            tighten.SetCurve("Bangle" + i, AnimatedProperty.ScaleX, squeeze);
            tighten.SetCurve("Bangle" + i, AnimatedProperty.ScaleY, squeeze);
        }
        anim.AddClip(tighten);
        anim.clip = tighten;

        // Module 3's grit sits in the graze, shown as module 2 ends (the trigger object's child 0).
        var triggers = s.TriggerObj = root.CreateChild("TriggerObj");
        p.GritParent = triggers.CreateChild("Grit");
        var graze = BangleArt.At(BangleArt.GrazePixel.X, BangleArt.GrazePixel.Y);
        p.Grit = new[] { new Vector2(-0.28f, 0.05f), new Vector2(0.05f, -0.1f), new Vector2(0.3f, 0.08f) }
            .Select((at, i) => PinchTargets.Target(p.GritParent, "Grit" + (i + 1), BangleArt.Grit, graze + at, order: 6, box: 0.4f)).ToList();
        p.GritParent.SetActive(false);

        // Module 5's two targets, named as its effect knows them: "1" on the first scratch, "2" on the second.
        p.ScratchTargets = root.CreateChild("Module5");
        p.Scratches = new List<PimplePinch>();
        foreach (var (name, scratch, creamPos) in new[] { ("1", s.Scratch1, new Vector2(-40f, 300f)), ("2", s.Scratch2, new Vector2(40f, 310f)) })
        {
            var t = PinchTargets.Target(p.ScratchTargets, name, FootArt.Clear, scratch.transform.localPosition, order: 5).FramesOnChild(order: 7);
            var cream = t.Part("Cream", CareToolArt.CreamBlobWide(0.75f), Vector2.Zero, order: 6);
            cream.transform.localScale = Vector2.Zero;
            t.ToolPositions(creamPos: creamPos);
            p.Scratches.Add(t);
        }

        // The healed hand, and its nails (module 6's targets, shown with it at module 5's end).
        s.Hand2 = OnFrame(root, "Hand2", BangleArt.HandHealed, 0);
        Stage.Sprite(s.Hand2, "Forearm", BangleArt.Forearm, BangleArt.InHand(250f, -320f), -1);
        s.Hand2.SetActive(false);
        var module6 = s.Module6 = OnFrame(root, "Module6", null, 3);
        p.NailParent = module6;
        p.Nails = Enumerable.Range(0, 5).Select(f =>
        {
            var nail = BangleArt.NailPixel(f);
            return PinchTargets.Target(module6, "Nail" + (f + 1), BangleArt.RoughNail(f), BangleArt.InHand(nail.X, nail.Y), order: 4, box: 0.55f / BangleArt.HandScale);
        }).ToList();
        module6.SetActive(false);
        p.PolishArea = OnFrame(root, "PolishArea", BangleArt.Polish, 5);
        p.PolishArea.transform.localPosition = AtPart(BangleArt.PolishX, BangleArt.PolishY, BangleArt.PolishW, BangleArt.PolishH);
        p.PolishArea.SetActive(false);
        return p;
    }

    /// <summary>A picture of the hand's frame (at the hand's scale), under the root.</summary>
    static GameObject OnFrame(GameObject root, string name, Sprite? sprite, int order)
    {
        var go = Stage.Sprite(root, name, sprite, Vector2.Zero, order);
        go.transform.localScale = new Vector2(BangleArt.HandScale, BangleArt.HandScale);
        return go;
    }

    /// <summary>A picture under the hand (or under a part of it): a whole frame at the origin, or a part painted from (x0, y0).</summary>
    static GameObject OnHand(GameObject parent, string name, Sprite sprite, float x0, float y0, int order, int w = 0, int h = 0)
    {
        var at = w == 0 ? Vector2.Zero : BangleArt.InHand(x0 + w / 2f, y0 + h / 2f);
        return Stage.Sprite(parent, name, sprite, at, order);
    }

    static Vector2 AtPart(float x0, float y0, int w, int h) => BangleArt.At(x0 + w / 2f, y0 + h / 2f);

    // ---- the tools ----

    static MakeupTool[] BuildTools(Bangles_Treatment s)
    {
        var canvas = LevelTools.Canvas();
        var t = new MakeupTool[7];
        t[0] = LevelTools.Tool(canvas, "Tool1", BangleArt.SoapPump, new Vector2(130, 260), new Vector2(0.2f, 0.07f), RightHome, RightIn, grab: 120);
        t[1] = LevelTools.Tool(canvas, "Tool2", BangleArt.Towel, new Vector2(220, 138), new Vector2(0.5f, 0.5f), new Vector2(800, -640), new Vector2(330, -640), grab: 140);
        t[2] = LevelTools.PinchTool(canvas, "Tool3", ToolArt.Sprite(ToolKind.Tweezer, 100, CareToolArt.Steel), new Vector2(90, 220), new Vector2(0.5f, 0.03f), RightHome, RightIn).Leans(15f);
        t[3] = SprayTool(canvas).OnIntro(s.Start4_Animfun);
        (t[4], s.Tube5) = CareTools.TubeTool(canvas, "Tool5", "Tube5", new Color(0.95f, 0.85f, 0.45f), new Color(0.85f, 0.45f, 0.2f), RightHome, RightIn);
        t[4].OnIntro(s.Tool5_StartAnim_fun).OnPinch(s.Tool5Animation);
        t[5] = LevelTools.PinchTool(canvas, "Tool6", BangleArt.NailFile, new Vector2(60, 257), new Vector2(0.5f, 0.1f), RightHome, RightIn);
        t[6] = PolishTools(canvas, s).OnIntro(s.Start7_Animfun);
        ToolFields.Set(s, t);
        return t;
    }

    /// <summary>The antiseptic spray: a scratch tool whose clip shakes it, then sprays, before it works.</summary>
    static MakeupTool SprayTool(GameObject canvas)
    {
        var tool = LevelTools.Tool(canvas, "Tool4", BangleArt.AntisepticSpray, new Vector2(120, 240), new Vector2(0.5f, 0.95f), RightHome, new Vector2(330, -520), grab: 120);
        var anim = tool.gameObject.AddComponent<Animation>();
        anim.playAutomatically = false;
        var clip = new AnimationClip("Tool4_Shake") { wrapMode = WrapMode.Loop };
        clip.SetCurve("Art", AnimatedProperty.Rotation, AnimationCurve.Polyline((0f, 0f), (0.15f, 12f), (0.45f, -12f), (0.6f, 0f)));
        anim.AddClip(clip);
        anim.clip = clip;
        return tool;
    }

    /// <summary>The polish brush and its bottle, on one carrier that brings both in and takes both away.</summary>
    static MakeupTool PolishTools(GameObject canvas, Bangles_Treatment s)
    {
        var (carrier, inPlay, away) = CareTools.Carrier(canvas, "Tool7Carrier", new Vector2(1200, 0), new Vector2(1200, 0));
        var tool = LevelTools.SpaTool(carrier, "Tool7", CareToolArt.PolishBrush(PolishColour), new Vector2(70, 250), new Vector2(0.5f, 0.06f), CareToolArt.BrushCap,
            new Vector2(56, 104), new Vector2(0f, 40f), new Vector2(-844f, 337.797f), RightIn, RightIn, grab: 90).OnCarrier(inPlay, away);
        s.NailPolish = CareTools.PolishBottle(carrier, "NailPolish", PolishColour, new Vector2(-125f, 1300f));
        return tool;
    }

    // ---- the seven modules ----

    static List<MakeUpModule> BuildModules(Bangles_Treatment s, Parts p, MakeupTool[] t)
    {
        var root = p.Root;
        var antiseptic = Modules.Scratch(ScratchMode.Restore, p.AntisepticArea, t[3], new Vector2(0.9f, 0.9f), BangleArt.Antiseptic);
        antiseptic.indication = p.AntisepticHint;
        var foam = Modules.Scratch(ScratchMode.Restore, p.FoamArea, t[0], new Vector2(1.4f, 1.4f), BangleArt.Foam);
        foam.indication = CareTools.AreaHint(p.FoamArea);
        var polish = Modules.Scratch(ScratchMode.Restore, p.PolishArea, t[6], new Vector2(0.4f, 0.4f), BangleArt.Polish);
        polish.indication = CareTools.AreaHint(p.PolishArea);
        return new List<MakeUpModule>
        {
            foam.OnStart(s.Module1Start_fun).OnEnd(s.Module1End_fun).ZoomOn(root, 1.25f),
            // No zoom: its foam comes at once over the foam module 1 left, which goes under it.
            Modules.Scratch(ScratchMode.Erase, p.FoamLayer, t[1], new Vector2(1.6f, 1.6f), BangleArt.Foam)
                .OnStart(s.Module2Start_fun).OnEnd(s.Module2End_fun),
            Modules.Pinch(p.GritParent, p.Grit.Phase(t[2], BangleArt.GritLifted, KitArt.Nothing))
                .OnStart(s.Module3Start_fun).OnEnd(s.Module3End_fun).ZoomOn(root, 2.2f),
            antiseptic.OnStart(s.Module4Start_fun).OnEnd(s.Module4End_fun).ZoomOn(root, 2f),
            Modules.Pinch(p.ScratchTargets, p.Scratches.Phase(t[4], KitArt.Sparkle, KitArt.Nothing))
                .OnStart(s.Module5Start_fun).OnEnd(s.Module5End_fun).ZoomOn(root, 1.5f),
            Modules.Pinch(p.NailParent, p.Nails.Select((n, f) => n.Phase(t[5], BangleArt.SmoothNail(f))).ToList())
                .OnStart(s.Module6Start_fun).OnEnd(s.Module6End_fun).ZoomOn(root, 1.5f),
            polish.OnStart(s.Module7Start_fun).OnEnd(s.Module7End_fun).ZoomOn(root, 1.5f),
        };
    }
}
