namespace Content.Skincare;

/// <summary>
/// The ear level: the side of a girl's head with an earbud in her ear and two sore piercings. The player taps the
/// earbud out, then tweezers take the old earrings to a jar, a cotton bud cleans the spots, a patch lifts the dirt,
/// cream calms them, a scoop takes the wax bits out of the canal, drops rinse it, a towel dries it, wax goes on the
/// ear's hair and a down swipe pulls it off in strips; last, two new earrings are dragged onto the healed holes.
/// </summary>
/// <remarks>
/// The tweezers' approach spots (-88, 556) and (82, 383) lie in a dock of their own, placed so that they put the
/// tweezers' tips on the two piercings (whose places on the ear are chosen 170 pixels apart across and down to match).
/// </remarks>
public static class EarScene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Ear")!;

    static readonly Vector2 Home = LevelLayout.CharacterHome;
    static readonly Vector2 RightHome = new(800, -600), RightIn = new(330, -560);
    /// <summary>Local y the wax strips leave to (off the screen's foot).</summary>
    public const float StripOutY = -11.74f;

    sealed record Ear(GameObject Root, GameObject Flap, GameObject Pimple1, GameObject Pimple2, GameObject Earring1, GameObject Earring2,
        GameObject P1Anim, GameObject P2Anim, GameObject Swell, GameObject TriggerObj, GameObject Module8, GameObject WaxArea, GameObject EarHair,
        GameObject WaxObj, Targets Targets);

    sealed record Targets(GameObject[] Parents, PimplePinch[] Tweezers, PimplePinch[] Bud, PimplePinch[] Patch, PimplePinch[] Cream,
        List<PimplePinch> Wax, List<PimplePinch> Drops, List<PimplePinch> Dry);

    public static void Build()
    {
        Stage.Camera(new Color(0.96f, 0.92f, 0.99f), EarArt.Background);
        var script = new GameObject("Ear_Treatment").AddComponent<Ear_Treatment>();
        var ear = BuildEar();
        var before = LevelProps.BeforeCopy(ear.Root);

        script.EarPart = ear.Flap;
        script.Pimple1 = ear.Pimple1;
        script.Pimple2 = ear.Pimple2;
        script.Earring1 = ear.Earring1;
        script.Earring2 = ear.Earring2;
        script.P1Anim = ear.P1Anim;
        script.P2Anim = ear.P2Anim;
        script.Swell = ear.Swell;
        script.TriggerObj = ear.TriggerObj;
        script.Module8 = ear.Module8;
        script.WaxObj = ear.WaxObj;
        script.EarHair = ear.EarHair;
        script.SoundObj = LevelSounds.SoundObj(18);
        LevelSounds.Named(SkincareLevelScript.HomeBtnSound, PlaceholderSounds.Click());

        BuildEarbud(script, ear);
        BuildJar(script);
        BuildEarringBox(script, ear);
        BuildSwipe(script);

        var hud = LevelHud.Build(before, ear.Root, completionBar: false);
        SkincareHud.Bind(hud, script.HudNext_fun, homeYes: script.SceneChange);
        script.NextBtn = hud.nextBtn!.gameObject;
        var bar = Levels.StepBar.Build(hud.gameObject, 7, new Vector2(0, 720), new Vector2(0, 1200));
        script.BarIcons = bar.Bar;
        script.BarIn = bar.BarIn;
        script.BarOut = bar.BarOut;
        script.BarObj = bar.Bar;

        var tg = ear.Targets;
        var canvas = LevelTools.Canvas();
        var tools = new[]
        {
            Tweezers(canvas, script, tg.Tweezers[0]),
            Bud(canvas, script),
            Patch(canvas, script),
            Tube(canvas, script),
            LevelTools.PinchTool(canvas, "Tool5", EarArt.Scoop, new Vector2(50, 260), new Vector2(0.5f, 0.05f), RightHome, RightIn),
            LevelTools.PinchTool(canvas, "Tool6", StoryArt.Dropper(new Color(0.55f, 0.80f, 1f)), new Vector2(80, 220), new Vector2(0.5f, 0.02f), RightHome, RightIn),
            LevelTools.PinchTool(canvas, "Tool7", EarArt.Towel, new Vector2(150, 115), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 130),
            WaxPot(canvas, script),
        };
        var fields = typeof(Ear_Treatment);
        for (int k = 1; k <= 8; k++)
        {
            fields.GetField("Tool" + k)!.SetValue(script, tools[k - 1].gameObject);
            fields.GetField("Tool" + k + "_In")!.SetValue(script, tools[k - 1].scenePos);
        }
        script.Tuser = tools[0].gameObject;
        script.Tube = tools[3].gameObject;

        foreach (var t in tg.Tweezers) t.Phase(tools[0], KitArt.Nothing);
        foreach (var t in tg.Bud) t.Phase(tools[1], KitArt.Nothing);
        foreach (var t in tg.Patch) t.Phase(tools[2], KitArt.Nothing);
        foreach (var t in tg.Cream) t.Phase(tools[3], KitArt.Nothing);
        tg.Wax.Phase(tools[4], EarArt.WaxBitSmall, KitArt.Nothing);
        tg.Drops.Phase(tools[5], EarArt.Droplet, EarArt.Shine);
        tg.Dry.Phase(tools[6], EarArt.Shine, KitArt.Nothing);

        var root = ear.Root;
        var p = tg.Parents;
        var modules = new[]
        {
            Modules.Pinch(p[0], tg.Tweezers).OnStart(script.Module1Start_fun).OnEnd(script.Module1End_fun),
            Modules.Pinch(p[1], tg.Bud).OnStart(script.Module2Start_fun).OnEnd(script.Module2End_fun),
            Modules.Pinch(p[2], tg.Patch).OnStart(script.Module3Start_fun).OnEnd(script.Module3End_fun),
            // The tube presses from just above each spot (its nozzle is its working end).
            Modules.Pinch(p[3], tg.Cream).OnStart(script.Module4Start_fun).OnEnd(script.Module4End_fun).ToolSpots(cream: new Vector2(0f, 14f)),
            Modules.Pinch(ear.TriggerObj.transform.GetChild(0).gameObject, tg.Wax).OnStart(script.Module5Start_fun).OnEnd(script.Module5End_fun).ZoomOn(root, 1.6f),
            Modules.Pinch(ear.TriggerObj.transform.GetChild(1).gameObject, tg.Drops).OnStart(script.Module6Start_fun).OnEnd(script.Module6End_fun).ZoomOn(root, 1.6f),
            Modules.Pinch(ear.TriggerObj.transform.GetChild(2).gameObject, tg.Dry).OnStart(script.Module7Start_fun).OnEnd(script.Module7End_fun).ZoomOn(root, 1.6f),
            Modules.Scratch(ScratchMode.Restore, ear.WaxArea, tools[7], new Vector2(1.2f, 1.2f), EarArt.WaxLayer)
                .OnStart(script.Module8Start_fun).OnEnd(script.Module8End_fun).ZoomOn(root, 1.3f),
        };
        // Each step is a skip stop: a skip finishes the step in play and fires its end.
        foreach (var m in modules) m.StopsSkip();
        LevelWiring.Wire(Spec, hud, modules, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    // ---- the ear ----

    static Ear BuildEar()
    {
        var root = new GameObject("EarSide");
        root.transform.position = Home;
        Stage.Sprite(root, "SkinBack", EarArt.SkinBack, Vector2.Zero, -1).transform.localScale = new Vector2(3.2f, 3.2f);
        Stage.Sprite(root, "Head", EarArt.Head, Vector2.Zero, 0);
        var swell = Stage.Sprite(root, "Swell", EarArt.Swelling, EarArt.Lobe + new Vector2(-0.6f, 0.9f), 1);

        var pimple1 = Piercing(root, "Pimple1", EarArt.Piercing1);
        var pimple2 = Piercing(root, "Pimple2", EarArt.Piercing2);
        var earring1 = Stage.Sprite(root, "Earring1", EarArt.OldEarring, EarArt.Piercing1, 6);
        var earring2 = Stage.Sprite(root, "Earring2", EarArt.OldEarring, EarArt.Piercing2, 6);
        var p1Anim = Specks(root, "P1Anim", EarArt.Piercing1);
        var p2Anim = Specks(root, "P2Anim", EarArt.Piercing2);

        var parents = new[] { "Module1", "Module2", "Module3", "Module4" }.Select(n => root.CreateChild(n)).ToArray();
        var spots = new[] { EarArt.Piercing1, EarArt.Piercing2 };
        var tweezers = new[] { "P1", "P2" }.Select((n, i) => Faint(PinchTargets.Target(parents[0], n, EarArt.Glow, spots[i], 7).FramesOnChild())).ToArray();
        var bud = new[] { "1", "2" }.Select((n, i) =>
        {
            var t = Faint(PinchTargets.Target(parents[1], n, EarArt.Glow, spots[i], 7).FramesOnChild());
            var sparkles = t.Part("Sparkles", null, Vector2.Zero, 8);
            for (int k = 0; k < 3; k++)
                Stage.Sprite(sparkles, "Sparkle" + (k + 1), EarArt.Twinkle, new Vector2(-0.22f + k * 0.22f, 0.16f * (k % 2)), 8).GetComponent<SpriteRenderer>()!.enabled = false;
            return t;
        }).ToArray();
        var patch = new[] { "Clean1", "Clean2" }.Select((n, i) => Faint(PinchTargets.Target(parents[2], n, EarArt.Glow, spots[i], 7).FramesOnChild())).ToArray();
        var cream = new[] { "1", "2" }.Select((n, i) =>
        {
            var t = Faint(PinchTargets.Target(parents[3], n, EarArt.Glow, spots[i], 7).FramesOnChild());
            t.Part("Cream", StoryArt.CreamBlob, Vector2.Zero, 8).transform.localScale = Vector2.Zero;
            return t;
        }).ToArray();

        // The canal's three care steps: each step's troubles show while that step runs (the level shows and hides them).
        var trigger = root.CreateChild("TriggerObj");
        var canal = EarArt.Canal;
        var waxParent = trigger.CreateChild("WaxBits");
        var wax = PinchTargets.Targets(waxParent, "W", EarArt.WaxBit, canal + new Vector2(-0.18f, 0.22f), canal + new Vector2(0.12f, -0.2f));
        var dropParent = trigger.CreateChild("Rinse");
        var drops = PinchTargets.Targets(dropParent, "R", EarArt.DryPatch, canal + new Vector2(0f, 0.1f));
        var dryParent = trigger.CreateChild("Moisture");
        var dry = PinchTargets.Targets(dryParent, "M", EarArt.Droplet, canal + new Vector2(-0.2f, 0.15f), canal + new Vector2(0.18f, -0.18f));
        foreach (var child in new[] { waxParent, dropParent, dryParent }) child.SetActive(false);

        var hair = Stage.Sprite(root, "EarHair", EarArt.EarHair, EarArt.Hairline + new Vector2(0.4f, -0.9f), 3);
        var module8 = root.CreateChild("Module8");
        var waxArea = Stage.Sprite(module8, "WaxArea", EarArt.WaxLayer, EarArt.Hairline + new Vector2(0.4f, -0.95f), 4);
        waxArea.SetActive(false);
        var waxObj = root.CreateChild("WaxObj");
        var first = Stage.Sprite(waxObj, "WaxSet", EarArt.WaxSet, EarArt.Hairline + new Vector2(0.4f, -0.95f), 5);
        first.SetActive(false);
        var strips = waxObj.CreateChild("Strips");
        for (int i = 0; i < 3; i++)
            Stage.Sprite(strips, "Strip" + (i + 1), EarArt.WaxStrip, EarArt.Hairline + new Vector2(-0.6f + i * 1f, -0.95f), 6);
        strips.SetActive(false);

        var flap = Stage.Sprite(root, "EarPart", EarArt.Flap, canal + new Vector2(0.85f, -0.15f), 12);

        return new Ear(root, flap, pimple1, pimple2, earring1, earring2, p1Anim, p2Anim, swell, trigger, module8, waxArea, hair, waxObj,
            new Targets(parents, tweezers, bud, patch, cream, wax, drops, dry));
    }

    /// <summary>A sore piercing: child 0 its redness (the cream fades it), child 1 its pus (the bud wipes it), child 2 the old stud (the tweezers take it).</summary>
    static GameObject Piercing(GameObject root, string name, Vector2 at)
    {
        var spot = Stage.Sprite(root, name, EarArt.Spot, at, 3);
        Stage.Sprite(spot, "Redness", EarArt.Redness, Vector2.Zero, 2);
        Stage.Sprite(spot, "Pus", EarArt.Pus, new Vector2(0.05f, 0.04f), 3);
        Stage.Sprite(spot, "Stud", EarArt.Stud, Vector2.Zero, 5);
        return spot;
    }

    /// <summary>Three specks of dirt around a piercing (the patch lifts them).</summary>
    static GameObject Specks(GameObject root, string name, Vector2 at)
    {
        var group = root.CreateChild(name);
        group.transform.localPosition = at;
        Vector2[] offsets = { new(-0.38f, 0.12f), new(0.32f, 0.28f), new(0.2f, -0.36f) };
        for (int i = 0; i < 3; i++) Stage.Sprite(group, "Speck" + (i + 1), EarArt.Speck, offsets[i], 4);
        return group;
    }

    static PimplePinch Faint(PimplePinch target)
    {
        target.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);
        return target;
    }

    // ---- the earbud stage ----

    static void BuildEarbud(Ear_Treatment script, Ear ear)
    {
        var at = EarArt.Canal + new Vector2(0.15f, -0.25f);
        var bud = Stage.Sprite(ear.Root, "Airpods", EarArt.Earbud, at, 10);
        var box = bud.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1.6f, 2f);
        box.enabled = false;
        bud.AddComponent<AudioSource>().playOnAwake = false;
        var remover = bud.AddComponent<ObjRemove>();
        remover.BrokenObj_Audio = PlaceholderSounds.Pop();
        // Pulled out and to the side first, then off the screen to the left.
        remover.posVal = at + new Vector2(1.3f, 0.5f);
        remover.EaseType = Ease.OutQuad;
        bud.AddComponent<ColliderClick>().onClick.Bind(remover, nameof(ObjRemove.OnClick_Ear));
        bud.transform.TweenLocalRotate(8f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(Ear_Treatment.AirpodsTween).Pause();

        var arrow = DropTargets.Hint(ear.Root, "Arrow", EarArt.Arrow, at + new Vector2(0f, 1.4f), 40, Ear_Treatment.ArrowTween);
        remover.Indicator = arrow;
        remover.ParticleClick = Burst("EarbudBurst", (Vector2)bud.transform.position, new Color(1f, 1f, 1f, 0.9f));
        script.Airpod = bud;
        script.Arrow = arrow;
    }

    static GameObject Burst(string name, Vector2 at, Color tint)
    {
        var go = new GameObject(name);
        go.transform.localPosition = at;
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 0.4f;
        ps.rateOverTime = 0f;
        ps.bursts.Add(new ParticleBurst(0f, 18));
        ps.shape = ParticleSystemShapeType.Circle;
        ps.radius = 0.2f;
        ps.sprite = KitArt.Sparkle;
        ps.startSpeed = new MinMax(2f, 4f);
        ps.startLifetime = new MinMax(0.4f, 0.7f);
        ps.startSize = new MinMax(0.18f, 0.32f);
        ps.startColor = tint;
        ps.colorOverLifetimeEnd = tint.WithAlpha(0f);
        ps.sortingOrder = 60;
        return go;
    }

    // ---- the jar, the swipe, the earring box ----

    /// <summary>The jar waits off the right edge; the tweezers' effect brings it to world x 1.16. Child 1 its fill, child 3 what it holds.</summary>
    static void BuildJar(Ear_Treatment script)
    {
        var jar = Stage.Sprite(null, "Jar", EarArt.JarBody, new Vector2(Ear_Treatment.JarOutX, -4.3f), 20);
        Stage.Sprite(jar, "Label", EarArt.Stud, new Vector2(0.6f, 0.5f), 21);
        var fill = Stage.Sprite(jar, "Fill", EarArt.JarFill, new Vector2(0f, -0.4f), 21);
        fill.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);
        Stage.Sprite(jar, "Rim", KitArt.Nothing, new Vector2(0f, 1.1f), 22);
        jar.CreateChild("Held").transform.localPosition = new Vector2(0f, 0.1f);
        script.Jar = jar;
    }

    static void BuildSwipe(Ear_Treatment script)
    {
        var detector = new GameObject("SwipeManager").AddComponent<SwipeManager>();
        // Only the level arms it, at the end of module 8: a swipe in an earlier step does nothing.
        detector.checkFlipUp = false;
        detector.detectSwipeAfterRelease = false;
        // A big arrow over the wax, sliding down again and again: the swipe goes down.
        var at = Home + EarArt.Hairline + new Vector2(0.4f, -0.5f);
        var hint = Stage.Sprite(null, "WaxInd", EarArt.Arrow, at, 45);
        hint.transform.localScale = new Vector2(1.5f, 1.5f);
        hint.transform.TweenLocalMoveY(at.Y - 1.6f, 0.9f).SetEase(Ease.InQuad).SetLoops(-1, LoopType.Restart).SetId(Ear_Treatment.ArrowWaxTween).Pause();
        hint.SetActive(false);
        script.WaxInd = hint;
    }

    /// <summary>The box of new earrings slides in from x 11 to the middle; each earring lands on a healed piercing.</summary>
    static void BuildEarringBox(Ear_Treatment script, Ear ear)
    {
        var boxRig = new GameObject("EarringRig");
        boxRig.transform.position = new Vector2(0f, -4.6f);
        var box = Stage.Sprite(boxRig, "EarringBox", EarArt.Box, new Vector2(11f, 0f), 30);
        var boxIn = (Vector2)boxRig.transform.position + new Vector2(0.009420991f, 0f);
        var hint = DropTargets.Hint(box, "Ind2", EarArt.Arrow, new Vector2(0f, 1.5f), 40, Drag_Earring.HintTweenId);
        var sparkle = Burst("EarringSparkle", Vector2.Zero, new Color(1f, 0.95f, 0.6f));
        var spots = new[] { EarArt.Piercing1, EarArt.Piercing2 };
        for (int i = 0; i < 2; i++)
        {
            var place = DropTargets.Outline(ear.Root, "EarringPlace" + (i + 1), EarArt.NewEarring, spots[i], 9);
            var rest = new Vector2(i == 0 ? -0.9f : 0.9f, 0.1f);
            var earring = DropTargets.Tool<Drag_Earring>(box, "Earring_" + (i + 1), EarArt.NewEarring, rest, rest, 1.2f, 31, place, hint, DropTargets.Idle.Pulse);
            earring.Earring = true;
            earring.Particles = sparkle;
            earring.PosTo = (Vector2)place.transform.position - boxIn;
            earring.Scale_Down = new Vector2(1.3f, 1.3f);
            earring.Scale_Up = Vector2.One;
        }
        script.EarringBox = box;
        script.Ind2 = hint;
    }

    // ---- tools ----

    /// <summary>
    /// The tweezers, docked so that their approach spot of the first target (-88, 556) puts their tips on the first
    /// piercing; the second's (82, 383) then falls on the second piercing. Children 0 and 1 are the arms.
    /// </summary>
    static MakeupTool Tweezers(GameObject canvas, Ear_Treatment script, PimplePinch first)
    {
        var dockAt = (Vector2)first.transform.position * 100f - new Vector2(-88f, 556f);
        var dock = Ui.Node(canvas, "TweezerDock", dockAt, new Vector2(10, 10));
        var tool = LevelTools.PinchTool(dock, "Tool1", EarArt.TweezerHinge, new Vector2(50, 110), new Vector2(0.5f, -1.8f), RightHome - dockAt, RightIn - dockAt);
        // Hinge 200 pixels above the tips; the arms hang down from it to the working end.
        tool.Part(0, "Arm0", EarArt.TweezerArm, new Vector2(-7, 200), new Vector2(200, 14));
        tool.Part(1, "Arm1", EarArt.TweezerArm, new Vector2(6, 200), new Vector2(200, 14));
        foreach (var (i, z) in new[] { (0, Ear_Treatment.ArmRest0), (1, Ear_Treatment.ArmRest1) })
        {
            var arm = (RectTransform)tool.transform.GetChild(i);
            arm.pivot = new Vector2(0f, 0.5f);
            arm.localRotation = z;
        }
        return tool.OnPinch(script.Tool1Animation);
    }

    /// <summary>The cotton bud: its frame (child 0) has a clip per target, "BudAnim_1" and "BudAnim_2".</summary>
    static MakeupTool Bud(GameObject canvas, Ear_Treatment script) =>
        CottonBud.Build(canvas, "Tool2", RightHome, RightIn, LevelClips.Wiggle("BudAnim_1", 1.4f, 10f, 3), LevelClips.Wiggle("BudAnim_2", 1.4f, 14f, 4))
            .OnPinch(script.Tool2Animation);

    /// <summary>The patch: a clip per target ("PatchAnim_Clean1", "PatchAnim_Clean2"); child 0's child 0 the dirt it takes up.</summary>
    static MakeupTool Patch(GameObject canvas, Ear_Treatment script)
    {
        var tool = LevelTools.PinchTool(canvas, "Tool3", EarArt.Patch, new Vector2(140, 140), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 120);
        var dirt = Ui.Picture(tool.transform.GetChild(0).gameObject, "PatchDirt", EarArt.PatchDirt, Vector2.Zero, new Vector2(110, 110), raycast: false);
        dirt.color = Color.white.WithAlpha(0f);
        LevelClips.Animated(tool.gameObject, LevelClips.Pulse("PatchAnim_Clean1", 1.4f, 0.9f, 2), LevelClips.Pulse("PatchAnim_Clean2", 1.4f, 0.88f, 3));
        return tool.OnPinch(script.Tool3Animation);
    }

    /// <summary>The cream tube itself is the tube its hooks move: child 0 its cap, child 1 its cream. Its frame is drawn small, so the cap's flight stays beside it.</summary>
    static MakeupTool Tube(GameObject canvas, Ear_Treatment script)
    {
        var tool = LevelTools.PinchTool(canvas, "Tool4", StoryArt.Tube, new Vector2(100, 250), new Vector2(0.5f, 0.02f), RightHome, RightIn);
        tool.Part(0, "Cap", EarArt.TubeCap, new Vector2(0, -8), new Vector2(34, 40));
        var spray = tool.Spray(1, "Cream", Vector2.Zero, StoryArt.Cream, 0.12f);
        spray.rateOverTime = 40f;
        tool.Framed(0.3f);
        return tool.OnIntro(script.Tool4_StartAnim_fun).OnPinch(script.Tool4Animation);
    }

    /// <summary>The wax pot and spatula: its intro warms it (4.2 s) and takes its lid (child 1) off.</summary>
    static MakeupTool WaxPot(GameObject canvas, Ear_Treatment script)
    {
        var tool = LevelTools.Tool(canvas, "Tool8", EarArt.WaxPot, new Vector2(110, 240), new Vector2(0.5f, 0.1f), RightHome, RightIn, grab: 120);
        tool.Part(1, "Lid", EarArt.WaxLid, new Vector2(0, 30), new Vector2(110, 40));
        LevelClips.Animated(tool.gameObject, LevelClips.Wiggle("Tool8_Warm", 4.2f, 5f, 6));
        return tool.OnIntro(script.Start8_Animfun);
    }
}
