/*
 * Builds the Face11 level in one pass. Build has BuildCharacter make the face with its targets and
 * paintable areas, gets the results back in a Parts object, and hands some of them to the
 * Face11_Treatment script. It then builds the tools and adds the steps to a list whose order is
 * the order of play. Panels are told their step's index in that list, so adding or moving a step
 * can shift them. LevelWiring.Wire comes last because it takes the finished list.
 */
namespace Content.Story.Face11;

/// <summary>
/// The scene of <see cref="Face11_Treatment"/> (slots 3, 15, 33): pimples (press, bud, gel, cream), the red marks
/// wiped, the swelling injected down, the chin pimples pressed and creamed, the shower, a glow sponge, an oil wipe,
/// a dark spot's cream, blush, eye shade, powder, lipstick, gloss and four dress-ups: 17 steps, each a stop for the
/// skip. Its end view also offers the level's own exits: home, replay (story slot 1) and a jump to the Face12 scene.
/// </summary>
public static class Face11Scene
{
    /// <summary>
    /// The catalogue must have a "Face11" entry: the ! only quiets the compiler, and Build passes
    /// this value straight to Wire.
    /// </summary>
    public static readonly LevelSpec Spec = LevelSpec.Of("Face11")!;

    public static readonly Vector2 BodyHome = new(0f, 0.6f);
    public const float BodyScale = 0.95f;

    /// <summary>
    /// Carries what BuildCharacter makes over to Build. The null! defaults hide a forgotten
    /// assignment from the compiler, so a new field must be set in BuildCharacter before it
    /// returns.
    /// </summary>
    sealed class Parts
    {
        public GameObject Body = null!, Face = null!;
        public GameObject Pimples = null!, ChinPimples = null!, SwellingTargets = null!, SpotTargets = null!, Swelling = null!;
        public List<PimplePinch> P = null!, C = null!, Swell = null!, Spot = null!;
        public GameObject Redness = null!, Shower = null!, GlowArea = null!, Oil = null!, Blush = null!, Lids = null!, Powder = null!, Lips = null!, Gloss = null!;
        public SpriteRenderer Earrings = null!, Headband = null!, Bow = null!, Pendant = null!;
        public GameObject SpaModule4 = null!, SpaModule6 = null!, Tool5_Anim = null!;
    }

    public static void Build()
    {
        StoryTools.RegisterPressTips();
        Stage.Camera(new Color(0.97f, 0.92f, 0.88f), Face11Art.Background);
        var f = BuildCharacter();
        var script = new GameObject("Face11_Treatment").AddComponent<Face11_Treatment>();
        // Made from the face as BuildCharacter leaves it, with pimples, dirt and oil showing and
        // the seven areas of later steps switched off. Frame receives it together with the live
        // face.
        var before = StoryStage.Before(f.Face);
        StoryStage.ChildObj(f.Face);
        var hud = StoryStage.Frame(script, before, f.Face, sounds: 9, "Glow");
        LevelSounds.Named("HomeBtn_Sound");
        LevelSounds.Named("Reply_Sound");
        Exits(hud, script);
        script.FaceObj = f.Face;
        // The script gets the same objects that the steps work on, not copies: Swelling sits in
        // the injection's target group, and SpaModule4 and SpaModule6 are the surfaces of the
        // shower and oil steps.
        script.Swelling = f.Swelling;
        script.SpaModule4 = f.SpaModule4;
        script.SpaModule6 = f.SpaModule6;
        script.Tool5_Anim = f.Tool5_Anim;
        // The tray waits under the screen: the pimple step brings it up with its tools and sends it away again.
        script.Table = Stage.Sprite(null, "Table", StoryArt.Tray, new Vector2(0, -15f), 20);

        var tools = LevelTools.Canvas();
        // Built before the steps, which take their tools from t. The pimple names go in list
        // order: P_1, P_2, P_3.
        var t = Face11Tools.Build(tools, script, f.P.Select(p => p.name).ToList());
        var list = new List<MakeUpModule>();
        var face = f.Face;
        // Marks the step as a stop for the skip and appends it, so adding through here keeps both
        // the skip rule and the order of play. It returns the step for callers that still need it,
        // as the injection does.
        MakeUpModule Add(MakeUpModule m) { list.Add(m.StopsSkip()); return m; }

        // Four phases are chained on the same three pimples, in the order press, bud, tube, jar.
        // Only the press passes a new look, PimpleSqueezed.
        Add(Modules.Pinch(f.Pimples, f.P.Phase(t.Press, Face11Art.PimpleSqueezed).Phase(t.Bud).Phase(t.Tube).Phase(t.Jar))
            .OnStart(script.Module1StartFunction).OnEnd(script.ModuleEndPimple).ZoomOn(face, 1.3f)
            .ToolSpots(pinch: Vector2.Zero, anim: new Vector2(-8.5f, 0), back: new Vector2(40, -40), cream: new Vector2(0, 10)));
        // Erase is used where the tool takes a picture away (redness, dirt, oil) and Restore where
        // it brings one in (glow, powder, gloss). The sprite given here is the one BuildCharacter
        // gave the area; change both together.
        Add(Modules.Scratch(ScratchMode.Erase, f.Redness, t.CottonPad, new Vector2(1.3f, 1.3f), Face11Art.RednessArea).ZoomOn(face, 1.2f));
        var injection = Add(Modules.Pinch(f.SwellingTargets, f.Swell.Phase(t.Syringe.Tool)).OnStart(script.Module_3Inj_Start_fun).OnEnd(script.Module_3Inj_End).ZoomOn(face, 1.6f));
        // Needs the step itself and its target, so it runs once the step exists. Swell holds a
        // single target, hence index 0.
        Face11Tools.PlaceSyringe(t.Syringe, injection, f.Swell[0]);
        Add(Modules.Pinch(f.ChinPimples, f.C.Phase(t.Press2).Phase(t.Cream2)).ZoomOn(face, 1.5f)
            .ToolSpots(pinch: Vector2.Zero, anim: new Vector2(0, 12), back: new Vector2(50, -30), cream: new Vector2(0, 10)));
        // Dirt is visible from the start, unlike most painted areas. That rests on two places
        // agreeing: ShownAtStart here, and f.Shower being left out of the list BuildCharacter
        // switches off. The oil step works the same way.
        Add(Modules.Scratch(ScratchMode.Erase, f.Shower, t.Shower, new Vector2(1.6f, 1.6f), Face11Art.DirtFilm).ShownAtStart().OnStart(script.Module5StartFunction));
        Add(Modules.Scratch(ScratchMode.Restore, f.GlowArea, t.SpaTool_4, new Vector2(1.5f, 1.5f), Face11Art.Glow));
        Add(Modules.Scratch(ScratchMode.Erase, f.Oil, t.SpaTool_6, new Vector2(1.3f, 1.3f), Face11Art.Oil).ShownAtStart().OnStart(script.Module7StartFunction));
        Add(Modules.Pinch(f.SpotTargets, f.Spot.Phase(t.SpotCream, Face11Art.DarkSpotFaint, KitArt.Nothing)).OnStart(script.Module8StartFunction));
        // Read just before the step is added, so the count equals the index the step will get:
        // eight steps are in the list, and blush becomes index 8, the ninth.
        int blushModule = list.Count;
        var blushPanel = MakeupPanel.Build(tools, "Panel_Blush", blushModule, StoryMakeup.PanelShown, StoryMakeup.PanelOut, null,
            new MakeupPanel.Item("Blush_Rose", new Color(0.95f, 0.50f, 0.60f), Face11Art.Cheeks("rose", new Color(0.95f, 0.50f, 0.60f))),
            new MakeupPanel.Item("Blush_Peach", new Color(0.98f, 0.65f, 0.50f), Face11Art.Cheeks("peach", new Color(0.98f, 0.65f, 0.50f))),
            new MakeupPanel.Item("Blush_Berry", new Color(0.80f, 0.30f, 0.50f), Face11Art.Cheeks("berry", new Color(0.80f, 0.30f, 0.50f))));
        Add(Modules.Choice(blushPanel, f.Blush, t.BlushBrush, new Vector2(1.2f, 1.2f)).OnEnd(script.Module9EndFun).ZoomOn(face, 1.2f));
        // Both panels are built before their steps are added, so the indices are worked out ahead.
        // With nine steps in the list, eye shade gets 9, powder 10 and lipstick 11. The + 2 holds
        // only while exactly one step stands between eye shade and lipstick.
        int eyeShadeModule = list.Count, lipstickModule = list.Count + 2;
        var mu = StoryMakeup.Build(tools, script, eyeShadeModule, lipstickModule, EyeShades(), Lipsticks(), brushIntro: script.MU_Tool2_StartAnim);
        // Can be set only now, since the brush comes out of StoryMakeup.Build.
        script.Tool2_MU_ScenePos = mu.Brush.scenePos;
        Add(StoryMakeup.Module(mu.EyeShade, f.Lids, mu.Brush, new Vector2(0.8f, 0.8f), script.EyeShade_Panel, script.Module10NextBtn));
        Add(Modules.Scratch(ScratchMode.Restore, f.Powder, t.Puff, new Vector2(1.3f, 1.3f), Face11Art.Powder).OnStart(script.Module11Start_Fun).ZoomOn(face, 1.2f));
        Add(StoryMakeup.Module(mu.Lipsticks, f.Lips, mu.Lipstick, new Vector2(0.7f, 0.7f), script.Lipstick_Panel, script.Module12NextBtn));
        Add(Modules.Scratch(ScratchMode.Restore, f.Gloss, t.GlossBrush, new Vector2(0.6f, 0.6f), Face11Art.Gloss).OnStart(script.Module13Start_Fun).ZoomOn(face, 1.5f));
        // The step gets the paint method itself plus three colours, so each choice is painted by
        // the same code as the white piece made in BuildCharacter.
        Add(DressupChoices.Step(f.Earrings, Face11Art.Earrings, new Color(0.95f, 0.80f, 0.30f), new Color(0.60f, 0.85f, 0.95f), new Color(0.90f, 0.40f, 0.60f), 40));
        Add(DressupChoices.Step(f.Headband, Face11Art.Headband, new Color(0.95f, 0.45f, 0.60f), new Color(0.50f, 0.70f, 0.95f), new Color(0.98f, 0.85f, 0.35f), 40));
        Add(DressupChoices.Step(f.Bow, Face11Art.Bow, new Color(0.90f, 0.30f, 0.40f), new Color(0.40f, 0.75f, 0.60f), new Color(0.60f, 0.45f, 0.85f), 50));
        // The seventeenth and last step carries the script's closing hook. A step added after it
        // would have to take over ReadyChar_fun.
        Add(DressupChoices.Step(f.Pendant, Face11Art.Pendant, new Color(0.55f, 0.80f, 0.95f), new Color(0.95f, 0.75f, 0.30f), new Color(0.95f, 0.45f, 0.55f), 60).OnEnd(script.ReadyChar_fun));

        LevelWiring.Wire(Spec, hud, list, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    /// <summary>The level's own exits, shown with the before/after view: home, replay and the jump to the Face12 scene.</summary>
    static void Exits(GameplayUI hud, Face11_Treatment script)
    {
        var row = new GameObject("Face11Exits", ui: true);
        // Being a child of the before/after screen ties the buttons to that view, so the HUD must
        // already have the screen. Passing false keeps the row's local placement instead of its
        // world position.
        row.transform.SetParent(hud.beforeAfterScreen!.transform, false);
        row.AddComponent<Canvas>().sortingOrder = 9;
        // At 250 wide and 300 apart, the three buttons leave gaps of 50 between them.
        var size = new Vector2(250, 96);
        Ui.Button(row, "Face11Home", "Home", new Vector2(-300, -330), size, KitArt.Dark, fontSize: 40).OnClick(script.quit_fun);
        Ui.Button(row, "Face11Replay", "Replay", new Vector2(0, -330), size, KitArt.SkipBlue, fontSize: 40).OnClick(script.Reply_fun);
        Ui.Button(row, "Face11Next", "Face 12 >", new Vector2(300, -330), size, KitArt.Pink, fontSize: 40).OnClick(script.NextScene);
    }

    /// <summary>
    /// Lilac comes first because BuildCharacter paints EyeShadeArea with the same key and colour;
    /// if the first item changes, change that sprite too. The last two items are locked.
    /// </summary>
    static MakeupPanel.Item[] EyeShades() => new[]
    {
        new MakeupPanel.Item("EyeShade_Lilac", new Color(0.70f, 0.55f, 0.90f), Face11Art.Lids("lilac", new Color(0.70f, 0.55f, 0.90f))),
        new MakeupPanel.Item("EyeShade_Sky", new Color(0.50f, 0.70f, 0.95f), Face11Art.Lids("sky", new Color(0.50f, 0.70f, 0.95f))),
        new MakeupPanel.Item("EyeShade_Gold", new Color(0.95f, 0.78f, 0.35f), Face11Art.Lids("gold", new Color(0.95f, 0.78f, 0.35f)), Locked: true),
        new MakeupPanel.Item("EyeShade_Bronze", new Color(0.70f, 0.45f, 0.25f), Face11Art.Lids("bronze", new Color(0.70f, 0.45f, 0.25f)), Locked: true),
    };

    /// <summary>
    /// Rose must likewise match the sprite BuildCharacter gives LipArea, in both key and colour.
    /// </summary>
    static MakeupPanel.Item[] Lipsticks() => new[]
    {
        new MakeupPanel.Item("Lipstick_Rose", new Color(0.92f, 0.35f, 0.50f), Face11Art.Lips("rose", new Color(0.92f, 0.35f, 0.50f))),
        new MakeupPanel.Item("Lipstick_Nude", new Color(0.80f, 0.55f, 0.45f), Face11Art.Lips("nude", new Color(0.80f, 0.55f, 0.45f))),
        new MakeupPanel.Item("Lipstick_Ruby", new Color(0.75f, 0.10f, 0.20f), Face11Art.Lips("ruby", new Color(0.75f, 0.10f, 0.20f)), Locked: true),
        new MakeupPanel.Item("Lipstick_Plum", new Color(0.55f, 0.20f, 0.45f), Face11Art.Lips("plum", new Color(0.55f, 0.20f, 0.45f)), Locked: true),
    };

    /// <summary>
    /// Makes the head, areas, dress-up pieces and targets as descendants of the face, at positions
    /// local to it, so they move and scale with it.
    /// </summary>
    static Parts BuildCharacter()
    {
        var h = Face11Art.Head;
        var f = new Parts();
        (f.Body, f.Face) = StoryStage.Character(BodyHome, BodyScale, new Vector2(0f, 0.42f));
        var face = f.Face;
        // The head has the lowest order, 0. Skin areas use 3, make-up 4 and gloss 5, so gloss lies
        // over the lips; the swelling's core and the dark spot use 6.
        Stage.Sprite(face, "Head", Face11Art.Face, Vector2.Zero, 0);

        // A painted area shows its first colour (the same picture as that item's): a level resumed past its step
        // shows it as the step's end state.
        f.Redness = Stage.Sprite(face, "RednessArea", Face11Art.RednessArea, new Vector2(0, 0.1f), 3);
        // The dirt the shower rinses and the oil the spatula wipes show from the start; the steps' start hooks put
        // them away under their surfaces, and a level resumed after those steps takes them as gone.
        f.Shower = Stage.Sprite(face, "SpaModule4", Face11Art.DirtFilm, new Vector2(0, 0.1f), 3);
        // A second name for the same object: the step takes it as Shower and the script as
        // SpaModule4, so switching one off switches off the other. Oil and SpaModule6 are paired
        // the same way.
        f.SpaModule4 = f.Shower;
        f.GlowArea = Stage.Sprite(face, "GlowArea", Face11Art.Glow, new Vector2(0, -0.2f), 3);
        f.Oil = Stage.Sprite(face, "SpaModule6", Face11Art.Oil, h.Forehead + new Vector2(0, -0.9f), 3);
        f.SpaModule6 = f.Oil;
        // The picture holds both cheeks, so it is centred at x 0 and takes only its height from
        // the head. The eyelids below do the same.
        f.Blush = Stage.Sprite(face, "BlushArea", Face11Art.Cheeks("rose", new Color(0.95f, 0.50f, 0.60f)), new Vector2(0, h.RightCheek.Y), 4);
        f.Lids = Stage.Sprite(face, "EyeShadeArea", Face11Art.Lids("lilac", new Color(0.70f, 0.55f, 0.90f)), new Vector2(0, h.RightEye.Y + 0.42f), 4);
        f.Powder = Stage.Sprite(face, "PowderArea", Face11Art.Powder, new Vector2(0, h.RightCheek.Y + 0.3f), 4);
        f.Lips = Stage.Sprite(face, "LipArea", Face11Art.Lips("rose", new Color(0.92f, 0.35f, 0.50f)), h.Mouth, 4);
        f.Gloss = Stage.Sprite(face, "GlossArea", Face11Art.Gloss, h.Mouth + new Vector2(0, 0.1f), 5);

        // White is only the colour the piece is made with; none of the three choices in its step
        // is white.
        f.Earrings = DressupChoices.Piece(face, "Earrings", Face11Art.Earrings(Color.white), new Vector2(0, h.LeftEar.Y - 0.8f));
        f.Headband = DressupChoices.Piece(face, "Headband", Face11Art.Headband(Color.white), new Vector2(0, 3.1f));
        f.Bow = DressupChoices.Piece(face, "Bow", Face11Art.Bow(Color.white), new Vector2(1.6f, 3.2f));
        f.Pendant = DressupChoices.Piece(face, "Pendant", Face11Art.Pendant(Color.white), new Vector2(0, -4.0f));

        var pressed = new StoryTargets.PressedLook(Face11Art.Pimple, Face11Art.PimpleHead, Face11Art.Mark, Face11Art.Popped);
        f.Pimples = face.CreateChild("Pimples");
        f.P = new List<PimplePinch>
        {
            StoryTargets.Pressed(f.Pimples, "P_1", new Vector2(-0.8f, 1.8f), pressed),
            StoryTargets.Pressed(f.Pimples, "P_2", new Vector2(1.95f, -0.9f), pressed),
            StoryTargets.Pressed(f.Pimples, "P_3", new Vector2(-1.9f, -1.0f), pressed),
        };

        // The swelling on the left cheek, which the injection takes down; it sits in the step's target group, so a
        // level resumed after the step takes it as gone.
        f.SwellingTargets = face.CreateChild("SwellingTargets");
        f.Swelling = Stage.Sprite(f.SwellingTargets, "Swelling", Face11Art.BigSwelling, h.LeftCheek + new Vector2(0.2f, 0.55f), 3);
        // Uses the same spot as the swelling, so the core stays in its middle; move the two
        // together.
        f.Swell = new List<PimplePinch> { PinchTargets.Target(f.SwellingTargets, "SwellingCore", Face11Art.SwellingCore, h.LeftCheek + new Vector2(0.2f, 0.55f), order: 6) };

        var carried = new StoryTargets.CarriedLook(Face11Art.HalfPimple, Face11Art.Plug, Face11Art.Redness, Face11Art.Swelling);
        f.ChinPimples = face.CreateChild("ChinPimples");
        f.C = new List<PimplePinch>
        {
            StoryTargets.Carried(f.ChinPimples, "C_1", new Vector2(-0.9f, -2.75f), carried),
            StoryTargets.Carried(f.ChinPimples, "C_2", new Vector2(0.95f, -2.8f), carried),
        };
        // Must follow the filling of f.C, whose targets it reads. The name rule gives C_1_Anim and
        // C_2_Anim.
        f.Tool5_Anim = StoryTargets.Carrier(face, new Vector2(0, -2.75f), Face11Art.LoopTip, f.C, c => c.name + "_Anim");

        f.SpotTargets = face.CreateChild("SpotTargets");
        f.Spot = new List<PimplePinch> { PinchTargets.Target(f.SpotTargets, "Spot", Face11Art.DarkSpot, new Vector2(1.3f, 1.4f), order: 6) };
        // These seven wait hidden for their own steps. Dirt and oil are left out on purpose, as
        // they show from the start.
        foreach (var area in new[] { f.Redness, f.GlowArea, f.Blush, f.Lids, f.Powder, f.Lips, f.Gloss }) area.SetActive(false);
        return f;
    }
}
