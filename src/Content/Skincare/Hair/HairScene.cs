namespace Content.Skincare;

/// <summary>
/// The hair-care level: a girl under a frizzy mop with lice and split ends in it. The lice tweezers and the
/// split-end tweezers (world sprites resting at the bottom right) pick with their tips; seven salon steps
/// (shampoo, shower, conditioner spray, comb, hair mask, dryer, shine spray) run in between; the straightener
/// irons the frizz into straight hair; then the style panel drops in under the HUD with four new hairstyles.
/// </summary>
/// <remarks>
/// The girl hangs under "Body", which the style panel's arrival moves down to world y -6.17: the girl and her
/// before/after copy both hang under it, so they move together and the view's halves stay in line. The shampoo
/// bottle plays the level's own local values (its pour at (300, 1004)); it hangs under a dock placed so the
/// squeezed blob lands on the zoomed shampoo spot.
/// </remarks>
public static class HairScene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Hair")!;

    static readonly Vector2 Home = LevelLayout.CharacterHome;
    /// <summary>Body's place, and the girl's under it (so she stands at the character's home).</summary>
    static readonly Vector2 BodyAt = new(0f, -4.5f);
    const float ShampooDockScale = 0.3f;
    /// <summary>Where the style panel sits shown and hidden (world y, in reference pixels).</summary>
    const float PanelShownY = 600f, PanelHiddenY = 1300f;

    sealed record Girl(GameObject Root, GameObject Frizz, GameObject Straight, GameObject NewHair, GameObject CloseEye, GameObject Dust,
        GameObject Lice, GameObject Strands, GameObject Module1, PimplePinch Shampoo, GameObject Lather, GameObject Module3,
        GameObject Conditioner, GameObject Module4, List<PimplePinch> Knots, GameObject Module5, GameObject Mask, GameObject Wet, GameObject Shine);

    public static void Build()
    {
        Stage.Camera(new Color(0.98f, 0.90f, 0.93f), HairArt.Background);
        var script = new GameObject("Hair_Treatment").AddComponent<Hair_Treatment>();
        var body = new GameObject("Body");
        body.transform.position = BodyAt;
        var g = BuildGirl(body);
        // What the steps paint on or show later is hidden from the start, so the "before" has none of it.
        foreach (var later in new[] { g.Lather, g.Conditioner, g.Mask, g.Wet, g.Shine }) later.SetActive(false);
        var before = LevelProps.BeforeCopy(g.Root);

        var canvas = LevelTools.Canvas();
        var shampoo = BuildShampoo(canvas, script);
        var shower = LevelTools.Tool(canvas, "Tool2", HairArt.Shower, new Vector2(200, 260), new Vector2(0.5f, 0.05f),
            new Vector2(800, -600), new Vector2(330, -520), grab: 130);
        var spray = WithParticles(LevelTools.Tool(canvas, "Tool3", HairArt.SprayBottle, new Vector2(160, 280), new Vector2(0.25f, 0.86f),
            new Vector2(800, -600), new Vector2(330, -560), grab: 110), "Mist", new Vector2(-10, 0), new Color(0.85f, 0.95f, 1f, 0.8f));
        var comb = LevelTools.PinchTool(canvas, "Tool4", HairArt.Comb, new Vector2(260, 120), new Vector2(0.5f, 0.1f),
            new Vector2(800, -600), new Vector2(330, -560), grab: 120);
        var maskBrush = LevelTools.Tool(canvas, "Tool5", HairArt.MaskBrush, new Vector2(80, 240), new Vector2(0.5f, 0.1f),
            new Vector2(800, -600), new Vector2(330, -560), grab: 100);
        var dryer = WithParticles(LevelTools.Tool(canvas, "Tool6", HairArt.Dryer, new Vector2(220, 260), new Vector2(0.5f, 0.04f),
            new Vector2(800, -600), new Vector2(330, -520), grab: 130), "Air", new Vector2(0, -20), new Color(1f, 0.85f, 0.7f, 0.6f));
        var shineSpray = LevelTools.Tool(canvas, "Tool7", HairArt.ShineSpray, new Vector2(110, 260), new Vector2(0.5f, 0.06f),
            new Vector2(800, -600), new Vector2(330, -560), grab: 110);
        var tools = new[] { shampoo, shower, spray, comb, maskBrush, dryer, shineSpray };
        var fields = typeof(Hair_Treatment);
        for (int k = 1; k <= 7; k++)
        {
            fields.GetField("Tool" + k)!.SetValue(script, tools[k - 1].gameObject);
            fields.GetField("Tool" + k + "_In")!.SetValue(script, tools[k - 1].scenePos);
        }
        script.ShampooBtl = shampoo.gameObject;

        script.Tuser1_Tool = Tweezers<Lice_Trigger>("Tuser1_Tool", armed: true);
        script.Tuser_2 = Tweezers<HairLines_Trigger>("Tuser_2", armed: false);
        SetTweezerSpots(g.Lice);
        SetTweezerSpots(g.Strands);
        BuildStraightener(script);

        script.SoundObj = LevelSounds.SoundObj(
            PlaceholderSounds.Swish(1), PlaceholderSounds.Pop(), PlaceholderSounds.Click(), null, null, PlaceholderSounds.Chime(),
            PlaceholderSounds.Coin(), null, null, null, PlaceholderSounds.Swish(2), null, PlaceholderSounds.Swish(3), PlaceholderSounds.Squelch(),
            PlaceholderSounds.Swish(1), PlaceholderSounds.Swish(2), PlaceholderSounds.Chime(), PlaceholderSounds.Click(), PlaceholderSounds.Squelch(),
            PlaceholderSounds.Click());
        script.Body = body;
        script.LiceObj = g.Lice;
        script.ObjRemove = g.Strands;
        script.CloseEye = g.CloseEye;
        script.HairTrigger = g.Lather;
        script.HairDust = g.Dust;
        script.Module3 = g.Module3;
        script.Module5 = g.Module5;
        script.HairReact = g.Frizz;
        script.HairStraight = g.Straight;
        script.NewHair = g.NewHair;
        script.HairArray = Enumerable.Range(0, HairArt.StyleNames.Length).Select(HairArt.Style).ToArray();
        LevelProps.EndParticles(StarsShineName, Home + new Vector2(0f, 1.2f), new Color(1f, 0.95f, 0.6f, 0.95f));

        var hud = LevelHud.Build(before, g.Root, completionBar: false);
        SkincareHud.Bind(hud, script.SceneChange, quit: script.quit_fun);
        var bar = StepBar.Build(hud.gameObject, 7, new Vector2(0, 700), new Vector2(0, 1200));
        script.BarIcons = bar.Bar;
        script.BarIn = bar.BarIn;
        script.BarOut = bar.BarOut;
        BuildStylePanel(script);
        script.HomePopup = SkincareHomePopup.Build(hud, "Leave the salon?", script.HomeBtn_fun, script.quit_fun, script.cancel_fun);

        var root = g.Root;
        var modules = new[]
        {
            Modules.Pinch(g.Module1, new List<PimplePinch> { g.Shampoo }.Phase(shampoo, KitArt.Nothing))
                .OnStart(script.Module1Start_fun).OnEnd(script.Module1End_fun).ZoomOn(root, 1.4f),
            Modules.Scratch(ScratchMode.Erase, g.Lather, shower, new Vector2(1.8f, 1.8f), HairArt.Lather)
                .OnStart(script.Module2Start_fun).OnEnd(script.Module2End_fun).ZoomOn(root, 1.1f),
            Modules.Scratch(ScratchMode.Restore, g.Conditioner, spray, new Vector2(1.8f, 1.8f), HairArt.Conditioner)
                .OnStart(script.Module3Start_fun).OnEnd(script.Module3End_fun).ZoomOn(root, 1.1f),
            Modules.Pinch(g.Module4, g.Knots.Phase(comb, HairArt.Knot(loose: true), KitArt.Nothing))
                .OnStart(script.Module4Start_fun).OnEnd(script.Module4End_fun).ZoomOn(root, 1.3f),
            Modules.Scratch(ScratchMode.Restore, g.Mask, maskBrush, new Vector2(1.8f, 1.8f), HairArt.HairMask)
                .OnStart(script.Module5Start_fun).OnEnd(script.Module5End_fun).ZoomOn(root, 1.1f),
            Modules.Scratch(ScratchMode.Erase, g.Wet, dryer, new Vector2(1.8f, 1.8f), HairArt.Wet)
                .OnStart(script.Module6Start_fun).OnEnd(script.Module6End_fun).ZoomOn(root, 1.1f),
            Modules.Scratch(ScratchMode.Restore, g.Shine, shineSpray, new Vector2(1.8f, 1.8f), HairArt.Shine)
                .OnStart(script.Module7Start_fun).OnEnd(script.Module7End_fun).ZoomOn(root, 1.1f),
        };
        foreach (var module in modules) module.StopsSkip();
        LevelWiring.Wire(Spec, hud, modules, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    public const string StarsShineName = "StarsShine";

    // ---- the girl ----

    static Girl BuildGirl(GameObject body)
    {
        var root = body.CreateChild("HairGirl");
        root.transform.position = Home;
        Stage.Sprite(root, "Shoulders", HairArt.Shoulders, new Vector2(0f, -3.6f), -2);
        Stage.Sprite(root, "Face", HairArt.Face, Vector2.Zero, 0);
        var closeEye = BuildCloseEye(root);
        var straight = Stage.Sprite(root, "StraightHair", HairArt.StraightHair, HairArt.HairAt, 2);
        straight.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);
        var frizz = Stage.Sprite(root, "HairReact", HairArt.Frizz, HairArt.HairAt, 3);
        var newHair = Stage.Sprite(root, "NewHair", HairArt.Style(0), HairArt.HairAt, 4);
        newHair.SetActive(false);
        var dust = Stage.Sprite(root, "HairDust", HairArt.Dandruff, HairArt.HairAt, 5);

        var module1 = root.CreateChild("Module1");
        var spot = PinchTargets.Target(module1, "S1", HairArt.ShampooSpot, new Vector2(0.3f, 3.3f), order: 6, box: 0.8f);
        spot.Part("Dollop", HairArt.Dollop, Vector2.Zero, 8).transform.localScale = Vector2.Zero;
        // The spot shows when the shampoo step begins.
        spot.gameObject.SetActive(false);
        var lather = Stage.Sprite(root, "HairTrigger", HairArt.Lather, HairArt.HairAt, 8);
        var module3 = root.CreateChild("Module3");
        var conditioner = Stage.Sprite(module3, "Conditioner", HairArt.Conditioner, HairArt.HairAt, 6);
        var module4 = root.CreateChild("Module4");
        var knots = new List<PimplePinch>
        {
            PinchTargets.Target(module4, "K1", HairArt.Knot(loose: false), new Vector2(-2.9f, 0.4f), order: 7, box: 0.7f),
            PinchTargets.Target(module4, "K2", HairArt.Knot(loose: false), new Vector2(2.8f, 1.6f), order: 7, box: 0.7f),
            PinchTargets.Target(module4, "K3", HairArt.Knot(loose: false), new Vector2(-1.6f, 3.4f), order: 7, box: 0.7f),
        };
        var module5 = root.CreateChild("Module5");
        var mask = Stage.Sprite(module5, "HairMask", HairArt.HairMask, HairArt.HairAt, 7);
        var wet = Stage.Sprite(root.CreateChild("Module6"), "Wet", HairArt.Wet, HairArt.HairAt, 8);
        var shine = Stage.Sprite(root.CreateChild("Module7"), "Shine", HairArt.Shine, HairArt.HairAt, 9);

        var lice = root.CreateChild("LiceObj");
        var liceAt = new[]
        {
            new Vector2(-2.6f, 2.2f), new Vector2(-1.2f, 3.6f), new Vector2(0.6f, 3.9f), new Vector2(2.2f, 3.0f),
            new Vector2(3.0f, 1.0f), new Vector2(2.6f, -1.4f), new Vector2(-3.0f, -0.6f), new Vector2(-2.2f, -2.2f),
        };
        for (int i = 0; i < liceAt.Length; i++) Pickable(lice, "Lice" + (i + 1), HairArt.Louse, liceAt[i], 7, wiggle: 12f);
        var strands = root.CreateChild("ObjRemove");
        var strandsAt = new[] { new Vector2(-3.2f, 1.4f), new Vector2(-2.0f, 2.9f), new Vector2(1.4f, 3.5f), new Vector2(3.1f, 2.2f), new Vector2(2.9f, -0.4f), new Vector2(-2.8f, -1.6f) };
        for (int i = 0; i < strandsAt.Length; i++) Pickable(strands, "SplitEnd" + (i + 1), HairArt.SplitEnd, strandsAt[i], 7, wiggle: 5f);

        return new Girl(root, frizz, straight, newHair, closeEye, dust, lice, strands, module1, spot, lather, module3, conditioner,
            module4, knots, module5, mask, wet, shine);
    }

    /// <summary>The closed eyes drawn over the face's eyes (its renderer off), blinking now and then through its child.</summary>
    static GameObject BuildCloseEye(GameObject root)
    {
        var at = (HairArt.LeftEye + HairArt.RightEye) / 2f;
        var eyes = Stage.Sprite(root, "CloseEye", HairArt.ClosedEyes, at, 1);
        eyes.transform.localScale = new Vector2(HairArt.RightEye.X * 2f / 1.44f, 1f);
        eyes.GetComponent<SpriteRenderer>()!.enabled = false;
        var blinkLids = Stage.Sprite(eyes, "Blink", HairArt.ClosedEyes, Vector2.Zero, 1);
        blinkLids.SetActive(false);
        var blink = new AnimationClip("Blink") { wrapMode = WrapMode.Loop };
        blink.SetCurve("Blink", AnimatedProperty.Active, AnimationCurve.Steps((0f, 0f), (2.8f, 1f), (2.95f, 0f), (3.2f, 0f)));
        var anim = eyes.AddComponent<Animation>();
        anim.clip = blink;
        anim.AddClip(blink);
        anim.playAutomatically = true;
        return eyes;
    }

    /// <summary>A louse or split end: a sprite with a disabled box, a body, its tweezers data (set later) and a wiggle.</summary>
    static void Pickable(GameObject parent, string name, Sprite look, Vector2 at, int order, float wiggle)
    {
        var go = Stage.Sprite(parent, name, look, at, order);
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.5f, 0.5f);
        box.enabled = false;
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<Hair_LiceRemove>().MovPos = TweezerTip;
        var clip = new AnimationClip(name + "_Wiggle") { wrapMode = WrapMode.PingPong };
        clip.SetCurve("", AnimatedProperty.Rotation, AnimationCurve.EaseInOut(0f, -wiggle, 0.35f, wiggle));
        var anim = go.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.clip = clip;
        anim.AddClip(clip);
    }

    // ---- the tweezers ----

    /// <summary>The tips' place on the tweezers, in the tweezers' own units (the hinge is above, the tips below).</summary>
    static readonly Vector2 TweezerTip = new(0f, -3.3f);
    const float TweezerPressRotation = -168.342f, TweezerPressScale = 0.4439877f, TweezerRestScale = 0.4181069f;

    /// <summary>
    /// A pair of tweezers for lice or split ends: off screen right at the rest height, turned tips up. Children 0
    /// and 1 are the blades (hinged at the top), 2 the tip with its trigger, 3 the grip. The player takes them just
    /// under the tips.
    /// </summary>
    static GameObject Tweezers<TTrigger>(string name, bool armed) where TTrigger : TipTrigger, new()
    {
        var tool = new GameObject(name);
        tool.transform.position = new Vector2(8f, Tuser_1_Drag.Rest.Y);
        tool.transform.localRotation = TweezerPressRotation;
        tool.transform.localScale = new Vector2(TweezerRestScale, TweezerRestScale);
        Stage.Sprite(tool, "Blade0", HairArt.TweezerBlade, new Vector2(0.18f, 1.0f), 30);
        Stage.Sprite(tool, "Blade1", HairArt.TweezerBlade, new Vector2(-0.18f, 1.0f), 30);
        var tip = tool.CreateChild("Tip");
        tip.transform.localPosition = TweezerTip;
        var tipBox = tip.AddComponent<BoxCollider2D>();
        tipBox.isTrigger = true;
        tipBox.size = new Vector2(0.7f, 0.7f);
        tipBox.enabled = armed;
        tip.AddComponent<TTrigger>();
        Stage.Sprite(tool, "Grip", HairArt.TweezerGrip, new Vector2(0f, 0.6f), 31);
        var grab = tool.AddComponent<BoxCollider2D>();
        grab.offset = new Vector2(0f, -2.2f);
        grab.size = new Vector2(1.8f, 2.6f);
        grab.enabled = armed;
        tool.AddComponent<Tuser_1_Drag>();
        return tool;
    }

    /// <summary>Each target's tweezers spot: where the tweezers (held, turned tips up) stand so their tips are on it.</summary>
    static void SetTweezerSpots(GameObject parent)
    {
        float a = TweezerPressRotation * MathF.PI / 180f;
        var tip = TweezerTip * TweezerPressScale;
        var turned = new Vector2(tip.X * MathF.Cos(a) - tip.Y * MathF.Sin(a), tip.X * MathF.Sin(a) + tip.Y * MathF.Cos(a));
        foreach (var data in parent.GetComponentsInChildren<Hair_LiceRemove>(true))
            data.TuserPos = (Vector2)data.transform.position - turned;
    }

    // ---- the straightener ----

    static void BuildStraightener(Hair_Treatment script)
    {
        var tool = Stage.Sprite(null, Straightner_Drag.ToolName, HairArt.Straightener, new Vector2(8f, -7.06f), 32);
        var box = tool.AddComponent<BoxCollider2D>();
        box.offset = new Vector2(0f, 0.4f);
        box.size = new Vector2(1.0f, 2.0f);
        tool.AddComponent<Straightner_Drag>();
        script.Straightner = tool;

        var hand = Stage.Sprite(null, "HandInd", HairArt.Hand, Home + new Vector2(1.8f, 1.6f), 41);
        var stroke = new AnimationClip("HandStroke") { wrapMode = WrapMode.Loop };
        stroke.SetCurve("", AnimatedProperty.PositionY, AnimationCurve.Polyline((0f, Home.Y + 2.2f), (1.1f, Home.Y - 1.6f), (1.3f, Home.Y - 1.6f), (1.6f, Home.Y + 2.2f)));
        var anim = hand.AddComponent<Animation>();
        anim.playAutomatically = false;
        anim.clip = stroke;
        anim.AddClip(stroke);
        hand.SetActive(false);
        script.HandInd = hand;
        var glow = Stage.Sprite(null, "Hair_Ind", HairArt.HairGlow, Home + HairArt.HairAt, 21);
        glow.SetActive(false);
        script.Hair_Ind = glow;
    }

    // ---- module tools ----

    /// <summary>
    /// The shampoo bottle (the level's ShampooBtl): child 0 the bottle, child 1 its flip cap, child 2 the blob it
    /// squeezes out. Its dock puts the blob's landing, after the pour at (300, 1004), on the zoomed shampoo spot.
    /// </summary>
    static MakeupTool BuildShampoo(GameObject canvas, Hair_Treatment script)
    {
        const float s = ShampooDockScale;
        var pour = new Vector2(300f, 1004f);
        float a = 47.847f * MathF.PI / 180f;
        var flight = new Vector2(-337f, 320f);
        var landing = pour + new Vector2(flight.X * MathF.Cos(a) - flight.Y * MathF.Sin(a), flight.X * MathF.Sin(a) + flight.Y * MathF.Cos(a));
        var dock = Ui.Node(canvas, "ShampooDock", LevelLayout.WorkFocus * 100f - landing * s, new Vector2(10, 10));
        dock.transform.localScale = new Vector2(s, s);
        var inPlay = (new Vector2(300f, -470f) - (LevelLayout.WorkFocus * 100f - landing * s)) / s;
        var tool = LevelTools.PinchTool(dock, "Tool1", HairArt.ShampooBottle, new Vector2(600, 1000), new Vector2(0.5f + 62f / 600f, 0.5f),
            inPlay + new Vector2(1800f, 0f), inPlay, grab: 130f / s);
        tool.haveMouseEffect = false;
        tool.OnPinch(script.Tool1Animation);
        Ui.Picture(tool.gameObject, "Cap", HairArt.BottleCap, new Vector2(-62f, 440f), new Vector2(230, 130), raycast: false);
        var blob = Ui.Picture(tool.gameObject, "Blob", HairArt.ShampooBlob, new Vector2(-62f, 470f), new Vector2(150, 150), raycast: false);
        blob.transform.localScale = new Vector2(0.3f, 0.3f);
        return tool;
    }

    /// <summary>A particle system on the tool's picture (its child 0's child 0), played by the level once the tool works.</summary>
    static MakeupTool WithParticles(MakeupTool tool, string name, Vector2 at, Color tint)
    {
        var art = tool.transform.GetChild(0).gameObject;
        var go = Ui.Node(art, name, at, new Vector2(10, 10));
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = true;
        ps.sprite = KitArt.Circle;
        ps.shape = ParticleSystemShapeType.Circle;
        ps.radius = 0.15f;
        ps.rateOverTime = 30f;
        ps.startLifetime = new MinMax(0.3f, 0.6f);
        ps.startSpeed = new MinMax(0.8f, 1.6f);
        ps.startSize = new MinMax(0.08f, 0.18f);
        ps.startColor = tint;
        ps.colorOverLifetimeEnd = tint.WithAlpha(0f);
        ps.sortingOrder = 40;
        return tool;
    }

    // ---- the style panel ----

    static void BuildStylePanel(Hair_Treatment script)
    {
        var canvas = Ui.Canvas("StyleCanvas", 9);
        var panel = Ui.Panel(canvas, "HairPanel", new Vector2(0, PanelHiddenY), new Vector2(700, 340), new Color(1f, 1f, 1f, 0.95f)).gameObject;
        Ui.Label(panel, "StyleTitle", "Pick a new look!", new Vector2(0, 130), 40, KitArt.Dark);
        for (int i = 0; i < HairArt.StyleNames.Length; i++)
        {
            var at = new Vector2(-255 + 170 * i, 20);
            var button = Ui.Button(panel, "Style_" + HairArt.StyleNames[i], "", at, new Vector2(150, 150), new Color(0.99f, 0.86f, 0.91f));
            Ui.Picture(button.gameObject, "Icon", HairArt.StyleIcon(i), Vector2.Zero, new Vector2(130, 140), raycast: false);
            var style = button.gameObject.AddComponent<HairButtons>();
            style.IndexNo = i;
            button.OnClick(style.ObjClick);
        }
        var done = Ui.Button(panel, "DoneBtn", "Done", new Vector2(0, -120), new Vector2(260, 80), KitArt.Pink, fontSize: 40);
        done.OnClick(script.DoneBtn_fun);
        done.gameObject.SetActive(false);
        script.HairPanel = panel;
        script.DoneBtn = done.gameObject;
        script.HP_In = Ui.Marker(canvas, "HP_In", new Vector2(0, PanelShownY));
        script.HP_Out = Ui.Marker(canvas, "HP_Out", new Vector2(0, PanelHiddenY));
    }
}
