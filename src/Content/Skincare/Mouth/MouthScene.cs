namespace Content.Skincare;

/// <summary>
/// The mouth-care level: a close-up of a mouth whose lips open on grimy teeth. The dirt stage's seven food
/// crumbs and the cavity stage's ten cavities are picked with the two teeth tools (world sprites that rest at
/// the bottom right), a suction pipe slides in from the right over the water pool, and the six modules follow:
/// tweezers for three stuck food pieces, a toothbrush over the plaque, two tooth gems, an injection into a
/// swollen gum, lip balm on the lower lip and a scraper over the tongue.
/// </summary>
/// <remarks>
/// The tweezers and the syringe run the level's own local values (the tweezers' approach at (-15, 740), the
/// syringe's touch at (-145, 155) and so on); each hangs under a dock placed and scaled so that those values
/// land on the zoomed targets: the dock is worked out from the module's own zoom.
/// </remarks>
public static class MouthScene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Mouth")!;

    static readonly Vector2 Home = LevelLayout.CharacterHome;
    /// <summary>The inside of the mouth hangs under a group at the opening's middle, which the lips' clip squashes shut.</summary>
    static readonly Vector2 InsideAt = MouthArt.OpeningCentre;
    static readonly Vector2 PoolAt = new(0.2f, -0.22f);
    static readonly Vector2 TongueHolderAt = new(0f, -1.3f);
    static readonly Vector2 TongueHidden = new(0.0112f, -1.3f), TongueOut = new(0.0112f, 0.2219f);
    const float InsideClosed = 0.04f;
    const float TuserZoom = 1.6f, TuserSpread = 0.0045f, InjZoom = 1.8f, InjDockScale = 0.6f;

    /// <summary>A place in units from the character's origin, as a place in the inside group.</summary>
    static Vector2 In(Vector2 fromOrigin) => fromOrigin - InsideAt;

    sealed record Mouth(GameObject Root, GameObject Inside, GameObject UpperLip, GameObject LowerLip, GameObject Dirt, GameObject Water,
        GameObject Cavities, GameObject Module4, GameObject Plaque, GameObject Marks, GameObject Module3, List<PimplePinch> Pieces,
        GameObject Module5, List<PimplePinch> Gems, GameObject Module6, PimplePinch Swelling, GameObject Allergy, GameObject Mask,
        GameObject Tongue, GameObject Coat, GameObject Balm, GameObject Pipe);

    public static void Build()
    {
        Stage.Camera(new Color(0.84f, 0.94f, 0.97f), MouthArt.Background);
        var script = new GameObject("MouthTreatment").AddComponent<MouthTreatment>();
        var m = BuildMouth();
        // The "before" is the mouth open on its dirty teeth; the lip balm is not on yet.
        var before = LevelProps.BeforeCopy(m.Root);
        before.transform.Find("Lips/LowerLip/LipBalm")?.gameObject.SetActive(false);

        var canvas = LevelTools.Canvas();
        var (tool1, tool2) = BuildTeethTools();
        var tweezer = BuildTweezers(canvas, m, script);
        var brush = LevelTools.Tool(canvas, "Tool4", ToolArt.Sprite(ToolKind.Toothbrush), new Vector2(90, 180), new Vector2(0.5f, 0.1f),
            new Vector2(800, -600), new Vector2(330, -560), grab: 110);
        var gemStick = LevelTools.PinchTool(canvas, "Tool5", MouthArt.GemStick, new Vector2(70, 240), new Vector2(0.5f, 0.17f),
            new Vector2(800, -600), new Vector2(330, -560), grab: 100);
        var syringe = BuildSyringe(canvas, m, script);
        var balm = LevelTools.Tool(canvas, "Tool7", MouthArt.BalmStick, new Vector2(70, 220), new Vector2(0.5f, 0.1f),
            new Vector2(800, -600), new Vector2(330, -560), grab: 90);
        var scraper = LevelTools.Tool(canvas, "Tool8", MouthArt.Scraper, new Vector2(90, 240), new Vector2(0.5f, 0.17f),
            new Vector2(800, -600), new Vector2(330, -560), grab: 110);

        script.SoundObj = LevelSounds.SoundObj(
            PlaceholderSounds.Swish(1), PlaceholderSounds.Pop(), PlaceholderSounds.Swish(3), PlaceholderSounds.Squelch(), PlaceholderSounds.Swish(2),
            PlaceholderSounds.Chime(), PlaceholderSounds.Coin(), null, null, null, PlaceholderSounds.Click(), PlaceholderSounds.Squelch(),
            PlaceholderSounds.Click(), PlaceholderSounds.Pop(), PlaceholderSounds.Click(), PlaceholderSounds.Squelch(), PlaceholderSounds.Click());
        script.DirtObj = m.Dirt;
        script.WaterObj = m.Water;
        script.Tool1 = tool1;
        script.Tool2 = tool2;
        script.PipeTool = m.Pipe;
        script.CavityObj = m.Cavities;
        script.ScratchObj2 = m.Module4;
        script.Marks = m.Marks;
        script.AllergyObj = m.Allergy;
        script.Mask = m.Mask;
        script.Tongue = m.Tongue;
        script.AnimObj = m.Root;
        var tools = new[] { tweezer, brush, gemStick, syringe, balm, scraper };
        var fields = typeof(MouthTreatment);
        for (int k = 3; k <= 8; k++)
        {
            fields.GetField("Tool" + k)!.SetValue(script, tools[k - 3].gameObject);
            fields.GetField("Tool" + k + "_In")!.SetValue(script, tools[k - 3].scenePos);
        }

        var hud = LevelHud.Build(before, m.Root, completionBar: false);
        SkincareHud.Bind(hud, script.SceneChange);
        var bar = StepBar.Build(hud.gameObject, 7, new Vector2(0, 700), new Vector2(0, 1200));
        script.BarIcons = bar.Bar;
        script.BarIn = bar.BarIn;
        script.BarOut = bar.BarOut;

        var root = m.Root;
        var modules = new[]
        {
            Modules.Pinch(m.Module3, m.Pieces.Phase(tweezer, KitArt.Nothing))
                .OnStart(script.Module3Start_fun).OnEnd(script.Module3End_fun).ZoomOn(root, TuserZoom),
            Modules.Scratch(ScratchMode.Erase, m.Plaque, brush, new Vector2(1.3f, 1.3f), MouthArt.Plaque).ShownAtStart()
                .OnStart(script.Module4Start_fun).OnEnd(script.Module4End_fun).ZoomOn(root, 1.3f),
            Modules.Pinch(m.Module5, m.Gems.Phase(gemStick, MouthArt.Gem))
                .OnStart(script.Module5Start_fun).OnEnd(script.Module5End_fun).ZoomOn(root, 1.8f),
            Modules.Pinch(m.Module6, new List<PimplePinch> { m.Swelling }.Phase(syringe, MouthArt.Swelling(small: true), KitArt.Nothing))
                .OnStart(script.Module6Start_fun).OnEnd(script.Module6End_fun).ZoomOn(root, InjZoom),
            Modules.Scratch(ScratchMode.Restore, m.Balm, balm, new Vector2(0.9f, 0.9f), MouthArt.LipBalm)
                .OnStart(script.Module7Start_fun).OnEnd(script.Module7End_fun).ZoomOn(root, 1.3f),
            Modules.Scratch(ScratchMode.Erase, m.Coat, scraper, new Vector2(0.9f, 0.9f), MouthArt.TongueCoat).ShownAtStart()
                .OnStart(script.Module8Start_fun).OnEnd(script.Module8End_fun).ZoomOn(root, CoatOut(m), 1.6f),
        };
        foreach (var module in modules) module.StopsSkip();
        LevelWiring.Wire(Spec, hud, modules, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));

        // The scene starts with the lips shut: the inside squashed behind them until "LipStartAnim" opens them.
        m.Inside.transform.localScale = new Vector2(1f, InsideClosed);
        m.UpperLip.transform.localPosition = new Vector2(0f, MouthArt.UpperLipClosed);
        m.LowerLip.transform.localPosition = new Vector2(0f, MouthArt.LowerLipClosed);
    }

    // ---- the mouth ----

    static Mouth BuildMouth()
    {
        var root = new GameObject("MouthGirl");
        root.transform.position = Home;
        Stage.Sprite(root, "Face", MouthArt.Face, new Vector2(0f, 0.3f), 0);

        var inside = root.CreateChild("Inside");
        inside.transform.localPosition = InsideAt;
        Stage.Sprite(inside, "MouthInside", MouthArt.MouthInside, In(MouthArt.OpeningCentre), 1);
        Stage.Sprite(inside, "TongueBack", MouthArt.TongueBack, In(MouthArt.TongueBackAt), 2);
        Stage.Sprite(inside, "UpperGum", MouthArt.UpperGum, In(MouthArt.UpperGumAt), 3);
        Stage.Sprite(inside, "LowerGum", MouthArt.LowerGum, In(MouthArt.LowerGumAt), 3);
        Stage.Sprite(inside, "TeethUpper", MouthArt.TeethUpper, In(MouthArt.UpperTeethAt), 4);
        Stage.Sprite(inside, "TeethLower", MouthArt.TeethLower, In(MouthArt.LowerTeethAt), 4);
        var marks = Stage.Sprite(inside, "Marks", MouthArt.Marks, In(MouthArt.TeethCoverAt), 5);

        // Module 4's group: the plaque, and (child 2's child 2) the tartar line that fades once brushing is over.
        var module4 = inside.CreateChild("Module4");
        var plaque = Stage.Sprite(module4, "Plaque", MouthArt.Plaque, In(MouthArt.TeethCoverAt), 6);
        module4.CreateChild("BrushStroke");
        var tartar = module4.CreateChild("Tartar");
        tartar.CreateChild("Upper");
        tartar.CreateChild("Lower");
        Stage.Sprite(tartar, "TartarLine", MouthArt.TartarLine, In(MouthArt.TeethCoverAt), 5);

        var water = inside.CreateChild("WaterObj");
        water.transform.localPosition = In(PoolAt);
        for (int k = 0; k < 3; k++) Stage.Sprite(water, "Water" + k, MouthArt.Water(k), Vector2.Zero, 3).SetActive(false);
        water.transform.GetChild(2).localScale = new Vector2(1.210189f, 1.256664f);

        var dirt = BuildDirt(inside);
        var cavities = BuildCavities(inside);
        var (module3, pieces) = BuildPieces(inside);
        var (module5, gems) = BuildGemSpots(inside);
        var (module6, swelling, allergy) = BuildSwelling(inside);

        // The dark of the throat, behind the teeth, that the tongue comes out of.
        var mask = Stage.Sprite(inside, "Mask", MouthArt.MouthShadow, In(new Vector2(0f, -0.2f)), 3);
        mask.SetActive(false);
        var holder = inside.CreateChild("TongueHolder");
        holder.transform.localPosition = In(TongueHolderAt);
        var tongue = Stage.Sprite(holder, "Tongue", MouthArt.TongueOut, TongueHidden, 9);
        Stage.Sprite(tongue, "Spit", MouthArt.Spit, new Vector2(0.45f, -0.55f), 11);
        var coat = Stage.Sprite(tongue, "Coat", MouthArt.TongueCoat, Vector2.Zero, 10);
        tongue.SetActive(false);

        var lips = root.CreateChild("Lips");
        var upper = Stage.Sprite(lips, "UpperLip", MouthArt.UpperLip, new Vector2(0f, MouthArt.UpperLipOpen), 20);
        var lower = Stage.Sprite(lips, "LowerLip", MouthArt.LowerLip, new Vector2(0f, MouthArt.LowerLipOpen), 20);
        var balm = Stage.Sprite(lower, "LipBalm", MouthArt.LipBalm, Vector2.Zero, 21);

        var pipe = Stage.Sprite(root, "PipeTool", MouthArt.Pipe, new Vector2(13f, PoolAt.Y), 25);
        var suck = new AnimationClip("Suck") { wrapMode = WrapMode.Loop };
        suck.SetCurve("", AnimatedProperty.ScaleY, AnimationCurve.Polyline((0f, 1f), (0.15f, 1.12f), (0.3f, 1f)));
        var pipeAnim = pipe.AddComponent<Animation>();
        pipeAnim.playAutomatically = false;
        pipeAnim.clip = suck;
        pipeAnim.AddClip(suck);

        AddLipClips(root);
        return new Mouth(root, inside, upper, lower, dirt, water, cavities, module4, plaque, marks, module3, pieces, module5, gems,
            module6, swelling, allergy, mask, tongue, coat, balm, pipe);
    }

    /// <summary>"LipStartAnim" opens the lips on the mouth; "LipEndAnim" takes the tongue back in and closes them into a smile.</summary>
    static void AddLipClips(GameObject root)
    {
        var open = new AnimationClip("LipStartAnim");
        open.SetCurve("Inside", AnimatedProperty.ScaleY, AnimationCurve.EaseInOut(0f, InsideClosed, 0.8f, 1f));
        open.SetCurve("Lips/UpperLip", AnimatedProperty.PositionY, AnimationCurve.EaseInOut(0f, MouthArt.UpperLipClosed, 0.8f, MouthArt.UpperLipOpen));
        open.SetCurve("Lips/LowerLip", AnimatedProperty.PositionY, AnimationCurve.EaseInOut(0f, MouthArt.LowerLipClosed, 0.8f, MouthArt.LowerLipOpen));
        var smile = new AnimationClip("LipEndAnim");
        smile.SetCurve("Inside/TongueHolder/Tongue", AnimatedProperty.PositionY, AnimationCurve.EaseInOut(0f, TongueOut.Y, 0.5f, TongueHidden.Y));
        smile.SetCurve("Inside/TongueHolder/Tongue", AnimatedProperty.Active, AnimationCurve.Steps((0f, 1f), (0.5f, 0f)));
        smile.SetCurve("Inside/Mask", AnimatedProperty.Active, AnimationCurve.Steps((0f, 1f), (0.5f, 0f)));
        smile.SetCurve("Lips/UpperLip", AnimatedProperty.PositionY, AnimationCurve.Polyline((0f, MouthArt.UpperLipOpen), (0.5f, MouthArt.UpperLipOpen), (0.85f, 3.05f)));
        smile.SetCurve("Lips/LowerLip", AnimatedProperty.PositionY, AnimationCurve.Polyline((0f, MouthArt.LowerLipOpen), (0.5f, MouthArt.LowerLipOpen), (0.85f, -2.8f)));
        var anim = root.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.AddClip(open);
        anim.AddClip(smile);
        anim.clip = open;
    }

    /// <summary>A cleanable spot of a teeth tool: a sprite with a disabled trigger box, a body, its data and a wobble.</summary>
    static GameObject Spot(GameObject parent, string name, Sprite look, Vector2 at, int order, Vector2 movPos, Vector2 scaleBack, Vector2 box)
    {
        var go = Stage.Sprite(parent, name, look, at, order);
        var collider = go.AddComponent<BoxCollider2D>();
        collider.isTrigger = true;
        collider.size = box;
        collider.enabled = false;
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var data = go.AddComponent<TeethDirt_Remove>();
        data.MovPos = movPos;
        data.ScaleBack = scaleBack;
        var wobble = new AnimationClip(name + "_Wobble") { wrapMode = WrapMode.PingPong };
        wobble.SetCurve("", AnimatedProperty.Rotation, AnimationCurve.EaseInOut(0f, -8f, 0.5f, 8f));
        var anim = go.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.clip = wobble;
        anim.AddClip(wobble);
        return go;
    }

    /// <summary>Seven food crumbs at the teeth's edges; each drops into the water pool once picked.</summary>
    static GameObject BuildDirt(GameObject inside)
    {
        var dirt = inside.CreateChild("DirtObj");
        var places = new[]
        {
            MouthArt.UpperTooth(1) + new Vector2(0.39f, -0.55f), MouthArt.UpperTooth(3) + new Vector2(0.39f, 0.45f), MouthArt.UpperTooth(5) + new Vector2(0.39f, -0.5f),
            MouthArt.UpperTooth(6) + new Vector2(0.39f, 0.5f), MouthArt.LowerTooth(1) + new Vector2(0.35f, 0.45f), MouthArt.LowerTooth(4) + new Vector2(0.35f, 0.4f),
            MouthArt.LowerTooth(6) + new Vector2(0.35f, -0.35f),
        };
        for (int i = 0; i < places.Length; i++)
        {
            var intoPool = In(PoolAt + new Vector2(-0.9f + i * 0.3f, (i % 2) * 0.08f));
            Spot(dirt, "Dirt" + (i + 1), MouthArt.Dirt(i), In(places[i]), 7, intoPool, new Vector2(0.6f, 0.6f), new Vector2(0.42f, 0.42f));
        }
        return dirt;
    }

    /// <summary>Ten cavities on the teeth's faces; each shrinks to a filled dot, and all fade when the stage ends.</summary>
    static GameObject BuildCavities(GameObject inside)
    {
        var cavities = inside.CreateChild("CavityObj");
        var places = new[]
        {
            MouthArt.UpperTooth(0) + new Vector2(0f, 0.05f), MouthArt.UpperTooth(2) + new Vector2(-0.05f, -0.2f), MouthArt.UpperTooth(4) + new Vector2(0.05f, -0.3f),
            MouthArt.UpperTooth(5) + new Vector2(0f, 0.2f), MouthArt.UpperTooth(7) + new Vector2(0f, 0f), MouthArt.LowerTooth(0) + new Vector2(0f, -0.1f),
            MouthArt.LowerTooth(2) + new Vector2(0f, -0.2f), MouthArt.LowerTooth(3) + new Vector2(0f, 0.05f), MouthArt.LowerTooth(5) + new Vector2(0f, -0.15f),
            MouthArt.LowerTooth(7) + new Vector2(0f, 0f),
        };
        for (int i = 0; i < places.Length; i++)
        {
            var at = In(places[i]);
            var cavity = Spot(cavities, "Cavity" + (i + 1), MouthArt.Cavity, at, 6, at, new Vector2(0.55f, 0.55f), new Vector2(0.36f, 0.36f));
            var marker = Stage.Sprite(cavity, "Marker", MouthArt.CavityMarker, Vector2.Zero, 7);
            marker.SetActive(false);
        }
        return cavities;
    }

    /// <summary>
    /// Module 3's targets "P1", "P2" and "P3": red gum patches round food pieces stuck between the teeth. They lie
    /// as the tweezers' snap points do (so one dock maps all three); child 1 is the piece the tweezers carry off.
    /// </summary>
    static (GameObject, List<PimplePinch>) BuildPieces(GameObject inside)
    {
        var parent = inside.CreateChild("Module3");
        var list = new List<PimplePinch>();
        foreach (var row in MouthTreatment.TuserRows)
        {
            var target = PinchTargets.Target(parent, row.Target, MouthArt.Irritation, In(PieceAt(row)), order: 7);
            target.FramesOnChild(order: 8);
            target.Part("Piece", MouthArt.Piece, Vector2.Zero, 8);
            list.Add(target);
        }
        return (parent, list);
    }

    static readonly Vector2 PiecesCentre = new(0.2f, 1.6f);

    /// <summary>Where a piece lies: the snap points' layout, scaled down around the pieces' middle.</summary>
    static Vector2 PieceAt(MouthTreatment.TuserRow row) => PiecesCentre + (row.Snap - SnapCentre()) * TuserSpread;

    static Vector2 SnapCentre()
    {
        var snaps = MouthTreatment.TuserRows.Select(r => r.Snap).ToList();
        var min = snaps.Aggregate(Vector2.Min);
        var max = snaps.Aggregate(Vector2.Max);
        return (min + max) / 2f;
    }

    static (GameObject, List<PimplePinch>) BuildGemSpots(GameObject inside)
    {
        var parent = inside.CreateChild("Module5");
        var gems = new List<PimplePinch>
        {
            PinchTargets.Target(parent, "G1", MouthArt.GemSpot, In(MouthArt.UpperTooth(3) + new Vector2(0f, -0.25f)), order: 7),
            PinchTargets.Target(parent, "G2", MouthArt.GemSpot, In(MouthArt.UpperTooth(6) + new Vector2(0f, -0.3f)), order: 7),
        };
        foreach (var g in gems) g.gameObject.SetActive(false);
        return (parent, gems);
    }

    /// <summary>Module 6's swelling on the lower gum, its soothing glow (its SpriteBase) and the allergy marks round it.</summary>
    static (GameObject, PimplePinch, GameObject) BuildSwelling(GameObject inside)
    {
        var parent = inside.CreateChild("Module6");
        var at = In(new Vector2(-1.55f, -2.15f));
        var swelling = PinchTargets.Target(parent, "Swelling", MouthArt.Swelling(small: false), at, order: 6);
        var soothe = Stage.Sprite(swelling.gameObject, "Soothe", MouthArt.Soothe, Vector2.Zero, 7);
        soothe.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);
        swelling.SpriteBase = soothe;
        var allergy = inside.CreateChild("AllergyObj");
        foreach (var (dot, i) in new[] { new Vector2(-0.55f, 0.1f), new Vector2(0.5f, 0.05f), new Vector2(-0.2f, 0.3f), new Vector2(0.25f, -0.2f) }.Select((d, i) => (d, i)))
            Stage.Sprite(allergy, "Mark" + (i + 1), MouthArt.AllergyDot, at + dot, 5);
        return (parent, swelling, allergy);
    }

    /// <summary>The tongue's coat where it lies once the tongue is out (module 8 zooms on it there).</summary>
    static Bounds CoatOut(Mouth m)
    {
        var r = m.Coat.GetComponent<SpriteRenderer>()!;
        var size = r.sprite!.worldSize;
        var centre = (Vector2)m.Root.transform.position + TongueHolderAt + TongueOut;
        return new Bounds(centre, size);
    }

    // ---- tools ----

    /// <summary>A teeth tool: a world sprite below the screen, its tip (a trigger) at the top, grabbed just under the tip.</summary>
    static GameObject TeethTool<TDrag, TTrigger>(string name, Sprite body, Sprite tip, float x, float restScale, bool heldGlow)
        where TDrag : SkincareDrag, new() where TTrigger : TipTrigger, new()
    {
        var tool = new GameObject(name);
        tool.transform.position = new Vector2(x, -11f);
        tool.transform.localScale = new Vector2(restScale, restScale);
        var tipAt = new Vector2(0f, 1.32f);
        if (heldGlow) Stage.Sprite(tool, "Held", MouthArt.HeldGlow, tipAt, 33).SetActive(false);
        else tool.CreateChild("Held").SetActive(false);
        Stage.Sprite(tool, "Body", body, Vector2.Zero, 31);
        var tipObject = Stage.Sprite(tool, "Tip", tip, tipAt, 32);
        var tipBox = tipObject.AddComponent<BoxCollider2D>();
        tipBox.isTrigger = true;
        tipBox.size = new Vector2(0.3f, 0.3f);
        tipObject.AddComponent<TTrigger>();
        var grab = tool.AddComponent<BoxCollider2D>();
        grab.offset = new Vector2(0f, 0.55f);
        grab.size = new Vector2(0.9f, 1.3f);
        tool.AddComponent<TDrag>();
        return tool;
    }

    static (GameObject, GameObject) BuildTeethTools() => (
        TeethTool<Teeth_Tool1Drag, Teeth_Tool1Trigger>("Tool1", MouthArt.Scaler, MouthArt.ScalerTip, Teeth_Tool1Drag.Rest.X, 0.9211502f, heldGlow: true),
        TeethTool<Teeth_Tool2Drag, Teeth_Tool2Trigger>("Tool2", MouthArt.FillingPen, MouthArt.FillingTip, Teeth_Tool2Drag.Rest.X, 0.9455607f, heldGlow: false));

    /// <summary>
    /// Module 3's tweezers (the level's Tuser): a pinch tool whose own spot is the tips, two blades hinged behind
    /// them (children 0 and 1) and the holder the picked piece is carried under (child 2). Its dock maps the
    /// level's local points onto the zoomed pieces.
    /// </summary>
    static MakeupTool BuildTweezers(GameObject canvas, Mouth m, MouthTreatment script)
    {
        var area = LevelZoom.AreaOf(m.Pieces.Select(p => p.gameObject))!.Value;
        var (position, scale) = LevelZoom.Frame(Home, 1f, area, TuserZoom);
        float dockScale = 100f * scale * TuserSpread;
        var zoomedCentre = position + PiecesCentre * scale;
        var dock = Ui.Node(canvas, "TuserDock", zoomedCentre * 100f - SnapCentre() * dockScale, new Vector2(10, 10));
        dock.transform.localScale = new Vector2(dockScale, dockScale);

        var tool = LevelTools.PinchTool(dock, "Tool3", MouthArt.TweezerBlade, new Vector2(300, 24), new Vector2(0f, 0.5f),
            new Vector2(1300f, MouthTreatment.TuserReset.Y), MouthTreatment.TuserReset, grab: LevelTools.GrabSize / dockScale);
        tool.haveMouseEffect = false;
        tool.OnPinch(script.Tool3Animation);
        var t = tool.transform;
        t.localRotation = MouthTreatment.TuserResetRotation;
        t.localScale = MouthTreatment.TuserResetScale;
        // The blades meet at the tips (the tool's own spot) when they settle after a pick.
        var hinge = -300f * new Vector2(MathF.Cos(-85.564f * MathF.PI / 180f), MathF.Sin(-85.564f * MathF.PI / 180f));
        var blade0 = t.GetChild(0);
        blade0.localPosition = hinge;
        blade0.localRotation = -82f;
        var blade1 = Ui.Picture(tool.gameObject, "Blade1", MouthArt.TweezerBlade, hinge, new Vector2(300, 24), new Vector2(0f, 0.5f), raycast: false).transform;
        blade1.localRotation = -89f;
        Ui.Node(tool.gameObject, "Holder", Vector2.Zero, new Vector2(10, 10));
        script.Tuser = tool.gameObject;
        script.P1 = m.Pieces[0].transform.GetChild(1).gameObject;
        script.P2 = m.Pieces[1].transform.GetChild(1).gameObject;
        script.P3 = m.Pieces[2].transform.GetChild(1).gameObject;
        return tool;
    }

    /// <summary>
    /// Module 6's syringe (the level's Inj): a pinch tool whose own spot is the needle's tip, turned so the needle
    /// points up at the gum. Children: 0 the barrel, 1 the needle (it shortens as it goes in), 2 the medicine,
    /// 3 the plunger, 4 a drop its intro squirts. Its intro clip fills it from empty.
    /// </summary>
    static MakeupTool BuildSyringe(GameObject canvas, Mouth m, MouthTreatment script)
    {
        var dock = Ui.Node(canvas, "InjDock", LevelLayout.WorkFocus * 100f - MouthTreatment.InjTouch * InjDockScale, new Vector2(10, 10));
        dock.transform.localScale = new Vector2(InjDockScale, InjDockScale);
        var tool = LevelTools.PinchTool(dock, "Tool6", MouthArt.Barrel, new Vector2(80, 262), new Vector2(0.5f, -198f / 262f),
            new Vector2(1300f, -250f), new Vector2(260f, -250f), grab: LevelTools.GrabSize / InjDockScale);
        tool.haveMouseEffect = false;
        tool.OnIntro(script.Tool6_StartAnim_fun).OnPinch(script.Tool6Animation);
        var t = tool.transform;
        // The barrel lies down and right of the tip: the push-in runs up and left, from InjTouch to InjIn.
        var push = Vector2.Normalize(MouthTreatment.InjIn - MouthTreatment.InjTouch);
        t.localRotation = MathF.Atan2(-push.X, push.Y) * 180f / MathF.PI + 180f;
        var root = tool.gameObject;
        Ui.Picture(root, "Needle", MouthArt.Needle, new Vector2(0f, 198f), new Vector2(14, 198), new Vector2(0.5f, 1f), raycast: false);
        var medicine = Ui.Picture(root, "Medicine", MouthArt.Medicine, new Vector2(0f, 205f), new Vector2(52, 230), new Vector2(0.5f, 0f), raycast: false).transform;
        medicine.localScale = new Vector2(1f, 0f);
        Ui.Picture(root, "Plunger", MouthArt.Plunger, new Vector2(0f, 206.1f), new Vector2(90, 120), new Vector2(0.5f, 0f), raycast: false);
        Ui.Picture(root, "Drop", MouthArt.Drop, new Vector2(0f, -14f), new Vector2(24, 30), raycast: false).gameObject.SetActive(false);

        float turned = t.localRotation;
        var fill = new AnimationClip("Tool6_Anim");
        fill.SetCurve("Medicine", AnimatedProperty.ScaleY, AnimationCurve.EaseInOut(0f, 0f, 1.3f, 1f));
        fill.SetCurve("Plunger", AnimatedProperty.PositionY, AnimationCurve.EaseInOut(0f, 206.1f, 1.3f, 440f));
        fill.SetCurve("", AnimatedProperty.Rotation, AnimationCurve.Polyline((1.3f, turned), (1.5f, turned + 8f), (1.7f, turned - 8f), (1.95f, turned)));
        fill.SetCurve("Drop", AnimatedProperty.Active, AnimationCurve.Steps((0f, 0f), (2.1f, 1f), (3.2f, 0f)));
        fill.SetCurve("Drop", AnimatedProperty.PositionY, AnimationCurve.Polyline((2.1f, -14f), (3.2f, -70f)));
        fill.length = 4.15f;
        var anim = root.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.clip = fill;
        anim.AddClip(fill);
        anim.enabled = false;
        script.Inj = root;
        return tool;
    }
}
