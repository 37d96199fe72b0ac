namespace Content.Sample;

/// <summary>
/// The sample treatment level: a face with dirt, pimples, blackheads and dry patches, worked in five pinch
/// modules with a cotton pad, a tweezer, a hand and a cream tube, then the before/after view.
/// </summary>
public static class SampleLevelScene
{
    /// <summary>The step-save number of this scene (the same in every game phase).</summary>
    public const int SaveNumber = 900;
    public static readonly Vector2 CharacterHome = new(0f, 1.0f);

    sealed record Built(GameObject Root, List<GameObject> Dirt, List<GameObject> Pimples, List<GameObject> Blackheads,
        List<GameObject> ChinSpots, List<GameObject> DrySpots, List<GameObject> FaceDirt,
        GameObject DirtParent, GameObject PimpleParent, GameObject BlackheadParent, GameObject ChinParent, GameObject DryParent);

    public static void Build()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        cam.orthographicSize = Screen.height / 200f;
        cam.backgroundColor = new Color(0.99f, 0.90f, 0.93f);
        Sprite("Background", null, SampleArt.Background, Vector2.Zero, -100);

        var character = BuildCharacter("Character", withBlemishes: true, live: true);
        var before = BuildCharacter("CharacterBefore", withBlemishes: true, live: false);
        before.Root.SetActive(false);

        var tools = new GameObject("ToolCanvas", ui: true);
        var toolCanvas = tools.AddComponent<Canvas>();
        toolCanvas.sortingOrder = 5;
        var carrier = Ui("CottonCarrier", tools, SampleArt.Jar, new Vector2(800, -720), new Vector2(230, 170));
        var carrierScene = Marker("CarrierScenePos", tools, new Vector2(310, -720));
        var carrierEnd = Marker("CarrierEndPos", tools, new Vector2(800, -720));
        carrier.AddComponent<Animation>().clip = new AnimationClip("CarrierShow");
        var pad = Ui("CottonPad", carrier, SampleArt.CottonPad, new Vector2(0, 140), new Vector2(150, 150));
        var padTool = Tool(pad, new Vector2(110, 110), Vector2.Zero, Marker("PadScenePos", carrier, new Vector2(0, 140)), Marker("PadEndPos", carrier, new Vector2(0, 140)));
        padTool.dependendOnParent = true;
        padTool.parentScenePos = carrierScene;
        padTool.parentEndPos = carrierEnd;

        var tweezerObj = Ui("Tweezer", tools, SampleArt.Tweezer, new Vector2(800, -600), new Vector2(100, 330), pivot: new Vector2(0.5f, 0.06f));
        tweezerObj.AddComponent<Animation>().clip = new AnimationClip("TweezerShow");
        var tweezer = Tool(tweezerObj, new Vector2(44, 44), new Vector2(0, 12), Marker("TweezerScenePos", tools, new Vector2(330, -560)), Marker("TweezerEndPos", tools, new Vector2(800, -600)));
        tweezer.toolRotationEffect = true;
        tweezer.rotationZEndValue = 20f;

        var tubeObj = Ui("CreamTube", tools, SampleArt.CreamTube, new Vector2(-800, -620), new Vector2(120, 310), pivot: new Vector2(0.5f, 0.04f));
        var tube = Tool(tubeObj, new Vector2(50, 50), new Vector2(0, 14), Marker("TubeScenePos", tools, new Vector2(-330, -600)), Marker("TubeEndPos", tools, new Vector2(-800, -620)));

        var handObj = Ui("Hand", tools, SampleArt.Hand, new Vector2(-800, -420), new Vector2(230, 300), pivot: new Vector2(0.5f, 0.92f));
        var hand = Tool(handObj, new Vector2(80, 80), new Vector2(0, -30), Marker("HandScenePos", tools, new Vector2(-300, -420)), Marker("HandEndPos", tools, new Vector2(-800, -420)));
        handObj.SetActive(false);

        var hud = SampleHud.Build();

        var makeup = new GameObject("MakeUp").AddComponent<MakeUp>();
        var makeup2 = new GameObject("MakeUp2").AddComponent<MakeUp>();
        var script = new GameObject("GameController").AddComponent<GameController>();
        script.tool1Parent = carrier;
        script.tool1ParentScenePos = carrierScene;
        script.tool1ParentEndPos = carrierEnd;
        script.tool2 = tweezerObj;
        script.hand = handObj;
        script.handScenePos = hand.scenePos;
        script.handEndPos = hand.endPos;
        script.pimples = character.Pimples.ToArray();
        script.faceDirt = character.FaceDirt.ToArray();
        script.makeup1 = makeup;
        script.makeup2 = makeup2;

        var root = character.Root;
        var m0 = Pinch(character.DirtParent, character.Dirt, padTool.gameObject, new[] { SampleArt.DirtFaint, SampleArt.Nothing }, null, null);
        m0.haveStartFunction = true; m0.startFunction.Bind(script, nameof(GameController.Module1StartFunction));
        m0.haveEndFunction = true; m0.endFunction.Bind(script, nameof(GameController.Module1EndFunction));
        Zooms(m0, root, 1.4f, new Vector2(0, 1.4f));

        var m1 = Pinch(character.PimpleParent, character.Pimples, tweezerObj, new[] { SampleArt.PimpleSqueezed, SampleArt.PimpleMark }, tubeObj, new[] { SampleArt.Cream });
        m1.haveStartFunction = true; m1.startFunction.Bind(script, nameof(GameController.Module2StartFunction));
        m1.showStepCompletePop = true;
        Zooms(m1, root, 1.4f, new Vector2(0, -0.8f));

        var m2 = Pinch(character.BlackheadParent, character.Blackheads, handObj, new[] { SampleArt.Nothing }, null, null);
        m2.haveStartFunction = true; m2.startFunction.Bind(script, nameof(GameController.Module3StartFunction));
        m2.haveEndFunction = true; m2.endFunction.Bind(script, nameof(GameController.Module3EndFunction));
        Zooms(m2, root, 1.6f, new Vector2(0, -0.55f));

        var m3 = Pinch(character.ChinParent, character.ChinSpots, tweezerObj, new[] { SampleArt.PimpleSqueezed, SampleArt.Nothing }, null, null);
        m3.haveStartFunction = true; m3.startFunction.Bind(script, nameof(GameController.Module4StartFunction));
        Zooms(m3, root, 1.4f, new Vector2(0, -2.3f));

        var m4 = Pinch(character.DryParent, character.DrySpots, tubeObj, new[] { SampleArt.Cream, SampleArt.Nothing }, null, null);
        m4.haveStartFunction = true; m4.startFunction.Bind(script, nameof(GameController.Module5StartFunction));
        Zooms(m4, root, 1.1f, new Vector2(0, 0f));

        var flow = new GameObject("SampleLevelFlow").AddComponent<SampleLevelFlow>();
        m4.haveEndFunction = true; m4.endFunction.Bind(flow, nameof(SampleLevelFlow.ShowResult));
        makeup.makeUpModules.AddRange(new[] { m0, m1, m2, m3, m4 });
        // Every step is a stop point: a skip skips one step.
        foreach (var m in makeup.makeUpModules) m.stopSkip = true;
        // The second list starts at its second entry once the sample hands it over.
        makeup2.makeUpModules.AddRange(new[] { new MakeUpModule(), m4 });

        WireLevel(hud, before.Root, root, flow, makeup, SaveNumber);
    }

    /// <summary>Hands the HUD its before/after faces and the result flow, and adds the step runner saving under <paramref name="saveNumber"/>.</summary>
    internal static void WireLevel(GameplayUI hud, GameObject before, GameObject after, SampleLevelFlow flow, MakeUp makeup, int saveNumber)
    {
        hud.chBefore = before;
        hud.chAfter = after;
        flow.hud = hud;

        var control = new GameObject("ModulesControl").AddComponent<ModulesControl>();
        control.makeup = makeup;
        control.gameplayUI = hud;
        control.isSave = true;
        control.levelNum1 = control.levelNum2 = control.levelNum3 = saveNumber;
    }

    static void Zooms(MakeUpModule m, GameObject character, float scale, Vector2 focus)
    {
        m.haveZoom = true;
        m.character = character;
        m.characterScale = new Vector2(scale, scale);
        m.charcterPosition = new Vector2(0, 1.5f) - focus * scale;
        m.haveZoomOut = true;
        m.character2 = character;
        m.characterScale2 = Vector2.One;
        m.charcterPosition2 = CharacterHome;
    }

    /// <summary>A pinch module over the targets: the first tool's phase, and optionally a second tool's.</summary>
    static MakeUpModule Pinch(GameObject parent, List<GameObject> targets, GameObject tool, Sprite[] frames, GameObject? tool2, Sprite[]? frames2)
    {
        var m = new MakeUpModule { moduleType = ModuleType.PimplePinch, pimpleParent = parent.transform };
        foreach (var t in targets)
        {
            var pinch = t.GetComponent<PimplePinch>()!;
            pinch.pinchAnimation.Add(new PinchAnimation { pinchTool = tool, sprites = frames.ToList() });
            if (tool2 != null) pinch.pinchAnimation.Add(new PinchAnimation { pinchTool = tool2, sprites = frames2!.ToList() });
            m.pimples.Add(new Pimple { pimpleObj = t, indicationObj = pinch.indication, pinchAnimtion = pinch.pinchAnimation });
        }
        return m;
    }

    static Built BuildCharacter(string name, bool withBlemishes, bool live)
    {
        var root = new GameObject(name);
        root.transform.position = CharacterHome;
        Sprite("Face", root, SampleArt.Face, Vector2.Zero, 0);
        var dirtParent = root.CreateChild("DirtSpots");
        var pimpleParent = root.CreateChild("Pimples");
        var blackParent = root.CreateChild("Blackheads");
        var chinParent = root.CreateChild("ChinSpots");
        var dryParent = root.CreateChild("DrySpots");
        // The smudges go with the last step, whose start wipes them: under its area, a restored end state clears them too.
        var faceDirtParent = dryParent.CreateChild("FaceDirt");
        List<GameObject> Targets(GameObject parent, string prefix, Sprite sprite, Vector2[] at) =>
            at.Select((p, i) => Target(parent, prefix + "_" + (i + 1), sprite, p, live)).ToList();
        var dirt = Targets(dirtParent, "Dirt", SampleArt.Dirt, new[] { new Vector2(-1.1f, 1.25f), new Vector2(1.1f, 1.25f), new Vector2(0f, 1.5f) });
        var pimples = Targets(pimpleParent, "Pimple", SampleArt.Pimple, new[] { new Vector2(-1.45f, -0.6f), new Vector2(1.5f, -0.45f), new Vector2(0.95f, -1.45f) });
        var blackheads = Targets(blackParent, "Blackhead", SampleArt.Blackhead, new[] { new Vector2(-0.4f, -0.55f), new Vector2(0.42f, -0.6f) });
        var chin = Targets(chinParent, "ChinSpot", SampleArt.Blackhead, new[] { new Vector2(-0.55f, -2.45f), new Vector2(0.55f, -2.4f) });
        var dry = Targets(dryParent, "DrySpot", SampleArt.DrySpot, new[] { new Vector2(-1.7f, 0.35f), new Vector2(1.75f, 0.3f), new Vector2(-0.9f, -1.7f) });
        var faceDirt = new List<GameObject>
        {
            Sprite("Smudge_1", faceDirtParent, SampleArt.DirtFaint, new Vector2(-0.7f, 0.85f), 2),
            Sprite("Smudge_2", faceDirtParent, SampleArt.DirtFaint, new Vector2(0.75f, 0.8f), 2),
        };
        return new Built(root, dirt, pimples, blackheads, chin, dry, faceDirt, dirtParent, pimpleParent, blackParent, chinParent, dryParent);
    }

    static GameObject Target(GameObject parent, string name, Sprite sprite, Vector2 at, bool live)
    {
        var go = Sprite(name, parent, sprite, at, 5);
        if (!live) return go;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.55f, 0.55f);
        var pinch = go.AddComponent<PimplePinch>();
        pinch.childBase = go;
        pinch.SpriteBase = go;
        var hint = Sprite(name + "_Hint", parent, SampleArt.Ring, at, 4);
        var pulse = hint.AddComponent<MakeupIndication>();
        pulse.defaultColor = new Color(1f, 1f, 1f, 0.25f);
        hint.SetActive(false);
        pinch.indication = hint;
        return go;
    }

    internal static GameObject Sprite(string name, GameObject? parent, Sprite sprite, Vector2 at, int order)
    {
        var go = parent == null ? new GameObject(name) : parent.CreateChild(name);
        go.transform.localPosition = at;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
        return go;
    }

    internal static GameObject Ui(string name, GameObject parent, Sprite? sprite, Vector2 at, Vector2 size, Vector2? pivot = null)
    {
        var go = parent.CreateChild(name, at, ui: true);
        var rt = (RectTransform)go.transform;
        if (pivot is { } p) rt.pivot = p;
        rt.sizeDelta = size;
        rt.anchoredPosition = at;
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        return go;
    }

    internal static Transform Marker(string name, GameObject parent, Vector2 at)
    {
        var go = parent.CreateChild(name, at, ui: true);
        ((RectTransform)go.transform).anchoredPosition = at;
        return go.transform;
    }

    internal static MakeupTool Tool(GameObject go, Vector2 tip, Vector2 tipOffset, Transform scenePos, Transform endPos)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.size = tip;
        box.offset = tipOffset;
        var tool = go.AddComponent<MakeupTool>();
        tool.scenePos = scenePos;
        tool.endPos = endPos;
        tool.usePosUpScenePos = true;
        tool.havePinchedEndPos = true;
        tool.haveMouseEffect = true;
        tool.downScale = new Vector2(0.92f, 0.92f);
        tool.posInterval = 0.4f;
        tool.posEaseType = Ease.OutQuad;
        tool.enabled = false;
        return tool;
    }
}
