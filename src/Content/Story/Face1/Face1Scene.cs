/*
 * Builds the whole Face1 level in code: Build is the scene builder that Face1Scenes registers for
 * both the playable level and its self-playing showcase. It draws the face, creates the
 * Face1_Treatment script, then makes targets and tools step by step and collects their modules in
 * one list, whose order is the order of the steps. The script's methods go into the tools and
 * modules as callbacks, and the objects those callbacks work on are stored in the script's fields
 * near the end. The before picture, the HUD and the final wiring come last because they need the
 * finished face and list.
 */
using Content.Story.Facial;

namespace Content.Story.Face1;

/// <summary>
/// The facial of <see cref="Face1_Treatment"/> (story slots 5, 14, 26; "Level_5"): forehead pimples (tip pen and
/// pusher, suction pen, cream tube on the table's carrier), blackheads (extractor and its tray), swollen pimples
/// (squeezer and tweezers), whiteheads (lancet and the picker's hook), each with its cream; the spa (foam,
/// clay mask, towel, glow); a blush choice; eye shade, mascara, lipstick, gloss; four dress-ups. 17 modules.
/// </summary>
public static class Face1Scene
{
    /// <summary>
    /// Looked up once, when the class is first used; the exclamation mark only quiets the compiler,
    /// so a missing "Face1" entry would not be reported here.
    /// </summary>
    public static readonly LevelSpec Spec = LevelSpec.Of("Face1")!;
    public static readonly Vector2 BodyHome = new(0f, 0.6f);
    public const float BodyScale = 0.95f;
    /// <summary>Where the table waits below the screen (where its end hook sends it back).</summary>
    public const float TableHidden = -14.86f;

    /// <summary>
    /// Start and end places handed to the squeeze module, keyed from 1 rather than 0. Each path
    /// runs from left to right at almost constant height: path 1 goes from x -9.82 to 4.53 while y
    /// moves only from -4.65 to -4.59.
    /// </summary>
    static readonly IReadOnlyDictionary<int, (Vector2 From, Vector2 To)> TweezerPaths = new Dictionary<int, (Vector2, Vector2)>
    {
        [1] = (new Vector2(-9.82f, -4.65f), new Vector2(4.53f, -4.59f)),
        [2] = (new Vector2(-10.19f, -8.13f), new Vector2(3.1f, -8.13f)),
        [3] = (new Vector2(-9.15f, -4.99f), new Vector2(-0.41f, -4.99f)),
    };

    public static void Build()
    {
        Stage.Camera(new Color(0.99f, 0.91f, 0.88f), Face1Art.Background);
        var h = Face1Art.Head;
        var (body, face) = StoryStage.Character(BodyHome, BodyScale, new Vector2(0f, 0.42f));
        Stage.Sprite(face, "Head", Face1Art.Face, Vector2.Zero, 0);
        // The renderer is kept because the script needs it twice below: this live one, and the
        // matching one inside the before picture.
        var freckles = Stage.Sprite(face, "Freckles", Face1Art.Freckles, h.Nose + new Vector2(0, 0.35f), 2).GetComponent<SpriteRenderer>()!;
        // Created before any tool, since the builders below take its methods as callbacks. Most of
        // its fields are still unset until the block after the HUD, so no callback may run while
        // the scene is being built.
        var script = new GameObject("Face1_Treatment").AddComponent<Face1_Treatment>();
        var canvas = LevelTools.Canvas();
        var stage = new FacialModules.FaceStage(face, h, canvas);
        // Sections append in play order, and some builders are given list.Count as a position, so
        // a module must be added before the next such builder is called.
        var list = new List<MakeUpModule>();

        // 1: forehead pimples on the table's tools.
        var tip = FacialModules.TipModule(stage, "F1", new[] { new Vector2(-0.95f, 1.3f), new Vector2(0.25f, 1.5f), new Vector2(1.2f, 1.2f) }, zoom: 1.5f,
            tableY: TableHidden, cream: new Color(0.55f, 0.85f, 0.75f),
            new(script.Module1StartFunction, script.ModuleEndPimple, script.Tool1StartAnim, script.Tool1Animtion, script.Tool2Animation, script.M1_Tool3_Anim, script.Tool3Animation));
        list.Add(tip.Module);

        // 2: blackheads on a line up the nose (the extractor's two plug places lie on that line).
        var blackParent = face.CreateChild("Blackheads");
        // ToList matters: Select is lazy, and walking it again would create a second set of
        // blackheads. Names count from 1 while the list counts from 0, so blackheads[0] is number
        // 1 and is matched to the extractor's first plug place.
        var blackheads = new[] { new Vector2(0.25f, -0.2f), new Vector2(-0.45f, -1.35f) }
            .Select((at, i) => FacialTargets.Blackhead(blackParent, "F1", i + 1, at)).ToList();
        // The extractor is made in two calls: the module needs the tool for its first phase, while
        // the tool's holder and tray need the module's zoom.
        var extractor = Face1Tools.ExtractorTool(canvas, script);
        var cream2 = FacialTools.CreamTube(canvas, "M2_Tool2", new Color(0.60f, 0.75f, 0.98f), FacialTools.LeftHome, FacialTools.LeftIn, script.M2Tool2Anim);
        var extract = Modules.Pinch(blackParent, blackheads.Phase(extractor).Phase(cream2, FacialArt.BumpFlat)).ZoomOn(face, 1.8f)
            .ToolSpots(pinch: new Vector2(0, 4), anim: Vector2.Zero, back: Face1Tools.ExtractorBack, cream: new Vector2(0, 22));
        // Must follow ZoomOn, because the holder and tray are fitted to where the two blackheads
        // appear on the canvas at that zoom. It also sets script.TrayObj, which is why that field
        // is missing from the assignments below.
        Face1Tools.Extractor(canvas, script, extract, blackheads, extractor);
        list.Add(extract);

        // 3: swollen pimples on the cheeks and chin, squeezed and picked by the tweezers.
        var squeeze = FacialModules.SqueezeModule(stage, "F1", first: new Vector2(1.6f, -0.8f), second: new Vector2(0.6f, -2.75f), zoom: 1.3f,
            cream: new Color(0.98f, 0.75f, 0.55f), TweezerPaths, script.M3Tool1Anim, script.M3Tool2Anim);
        list.Add(squeeze.Module);

        // 4: whiteheads, opened by the lancet and picked by the hook.
        var whiteParent = face.CreateChild("Whiteheads");
        // A fixed list again, as the module and the picker's hook must both work on the same two
        // whiteheads.
        var whiteheads = new[] { new Vector2(-1.55f, -2.0f), new Vector2(1.65f, -1.95f) }
            .Select((at, i) => FacialTargets.Whitehead(whiteParent, "F1", i + 1, at)).ToList();
        var lancet = LevelTools.PinchTool(canvas, "M4_Tool1", FacialArt.Lancet, new Vector2(70, 280), new Vector2(0.5f, 0.01f), FacialTools.RightHome, FacialTools.RightIn)
            .OnPinch(script.M4Tool1Anim);
        var cream4 = FacialTools.CreamTube(canvas, "M4_Tool2", new Color(0.95f, 0.65f, 0.80f), FacialTools.LeftHome, FacialTools.LeftIn, script.M4Tool2Anim);
        list.Add(Modules.Pinch(whiteParent, whiteheads.Phase(lancet).Phase(cream4, FacialArt.BumpFlat)).ZoomOn(face, 1.25f)
            .ToolSpots(pinch: new Vector2(0, 10), anim: new Vector2(0, -4), back: new Vector2(60, -80), cream: new Vector2(0, 25)));
        // Reads each whitehead's name and position now to make its clip, so rename or move them
        // before this call. Zooming the face later does no harm, since hook and whiteheads both
        // hang under it.
        var hook = Face1Tools.PickerHook(face, whiteheads);

        // 5-8: the spa.
        var spa = FacialModules.Spa(stage, "face1", new Color(0.62f, 0.80f, 0.62f, 0.9f),
            new(script.Module9StartFun, script.SpaM1_Animfun, script.SpaModule3Fun, null, script.SpaM4_Animfun));
        // Module9StartFun, given to the spa, and Module9StartFunction, given to the blush step,
        // are different methods. Once these four modules are in, list.Count is 8, the blush
        // module's zero-based index; the make-up builder then gets 9.
        list.AddRange(spa.Modules);

        // 9: blush on its own panel.
        list.Add(FacialModules.Blush(stage, "face1", list.Count, new[]
        {
            ("Blush_Rose", new Color(0.95f, 0.50f, 0.60f)), ("Blush_Peach", new Color(0.98f, 0.65f, 0.50f)), ("Blush_Coral", new Color(0.97f, 0.45f, 0.40f)),
        }, script.Module9StartFunction, script.Module9EndFun, zoom: 1.2f));

        // 10-13: eye shade, mascara, lipstick, gloss.
        var makeup = FacialModules.Makeup(stage, script, "face1", list.Count, EyeShades(), Lipsticks(),
            new(script.MU_Tool2_StartAnim, script.EyeShade_Panel, script.Module10NextBtn, script.Module11Start_Fun, script.Module11EndFun,
                script.Lipstick_Panel, script.Module12NextBtn, script.Module13Start_Fun));
        list.AddRange(makeup.Modules);

        // 14-17: dress-ups.
        list.Add(FacialModules.Dressup(face, "Earrings", new Vector2(0, h.LeftEar.Y - 0.7f), c => FacialArt.Earrings("face1/" + c, 560, c),
            new Color(0.95f, 0.80f, 0.30f), new Color(0.60f, 0.85f, 0.95f), new Color(0.90f, 0.40f, 0.60f), 40));
        list.Add(FacialModules.Dressup(face, "HairClip", new Vector2(1.3f, 3.0f), c => FacialArt.HairClip("face1/" + c, c),
            new Color(0.95f, 0.45f, 0.60f), new Color(0.50f, 0.70f, 0.95f), new Color(0.98f, 0.85f, 0.35f), 40));
        list.Add(FacialModules.Dressup(face, "Glasses", new Vector2(0, h.RightEye.Y), c => FacialArt.Glasses("face1/" + c, 540, c),
            new Color(0.30f, 0.25f, 0.35f), new Color(0.85f, 0.35f, 0.55f), new Color(0.95f, 0.75f, 0.25f), 60));
        // The last module carries the ReadyChar_fun end hook, so a dress-up added after this one
        // would have to take it over.
        list.Add(FacialModules.Dressup(face, "Necklace", new Vector2(0, -3.85f), c => FacialArt.Necklace("face1/" + c, c),
            new Color(0.98f, 0.95f, 0.90f), new Color(0.95f, 0.75f, 0.30f), new Color(0.55f, 0.80f, 0.95f), 60).OnEnd(script.ReadyChar_fun));

        // The level's frame: the before picture (taken with everything drawn), the HUD, sounds, particles, the replay button.
        StoryStage.ChildObj(face);
        // Anything drawn on the face after this call would be missing from the before picture.
        var before = StoryStage.Before(face);
        var hud = StoryStage.Frame(script, before, face, sounds: 11, "DustParticles");
        LevelSounds.Named("Reply_Sound", PlaceholderSounds.Click());
        ReplayButton(hud, script);

        script.FaceObj = face;
        script.noseCh = freckles;
        // Finds the freckles' counterpart in the before picture from the live renderer, so the
        // script can handle the two separately.
        script.noseChBefore = StoryStage.InBefore(before, face, freckles);
        script.Table = tip.Table;
        script.Tool1Parent = tip.Carrier;
        script.tool1StartPos = tip.CarrierSpot;
        script.ToolAnim_Obj = tip.Pusher;
        script.M1_Tool3 = tip.Cream.gameObject;
        script.TuserObj = squeeze.Tweezers;
        // This is the whitehead hook; the similar Tool5_MU below is the lip gloss.
        script.Tool5_Anim = hook;
        script.SpaTool_2 = spa.SpaTool_2.gameObject;
        script.SpaTool_4 = spa.SpaTool_4.gameObject;
        script.SpaModule5 = spa.SpaModule5;
        // For the brush only its resting place is handed over, whereas mascara and gloss also pass
        // their objects.
        script.Tool2_MU_ScenePos = makeup.Panels.Brush.scenePos;
        script.Tool3_MU = makeup.Mascara.gameObject;
        script.Tool3_MU_ScenePos = makeup.Mascara.scenePos;
        script.Tool5_MU = makeup.Gloss.gameObject;
        script.Tool5_MU_ScenePos = makeup.Gloss.scenePos;
        _ = body;

        // No module is left out here, unlike in Face10's scene, where the one after the bandage
        // step lets a skip run on.
        foreach (var m in list) m.StopsSkip();
        // Comes last, when the list is complete, each module has its skip rule and the script's
        // fields are filled.
        LevelWiring.Wire(Spec, hud, list, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    /// <summary>The end view's replay button (back to the story's first slot), on the HUD, shown with the before/after view.</summary>
    static void ReplayButton(GameplayUI hud, Face1_Treatment script)
    {
        var replay = Ui.Button(hud.gameObject, "ReplyBtn", "Replay", new Vector2(-360, -400), new Vector2(230, 100), KitArt.SkipBlue, fontSize: 40);
        Hooks.OnClick(replay, script.Reply_fun);
        replay.gameObject.SetActive(false);
        // The watcher sits on the HUD and not on the button, which starts inactive. It copies the
        // reference to the before/after view here, so StoryStage.Frame must already have built the
        // HUD.
        var shown = hud.gameObject.AddComponent<ShownWith>();
        shown.view = hud.beforeAfterScreen;
        shown.part = replay.gameObject;
        hud.replayBtn = replay;
    }

    /// <summary>
    /// Item names double as unlock keys shared between levels, so EyeShade_Gold is the same unlock
    /// here and in Face10. Each colour is written twice, once for the item and once for its painted
    /// lids; change both together.
    /// </summary>
    static MakeupPanel.Item[] EyeShades() => new[]
    {
        new MakeupPanel.Item("EyeShade_Lilac", new Color(0.70f, 0.55f, 0.90f), FacialArt.Lids("face1/lilac", 500, new Color(0.70f, 0.55f, 0.90f))),
        new MakeupPanel.Item("EyeShade_Bronze", new Color(0.80f, 0.55f, 0.35f), FacialArt.Lids("face1/bronze", 500, new Color(0.80f, 0.55f, 0.35f))),
        new MakeupPanel.Item("EyeShade_Gold", new Color(0.95f, 0.78f, 0.35f), FacialArt.Lids("face1/gold", 500, new Color(0.95f, 0.78f, 0.35f)), Locked: true),
        new MakeupPanel.Item("EyeShade_Teal", new Color(0.25f, 0.70f, 0.70f), FacialArt.Lids("face1/teal", 500, new Color(0.25f, 0.70f, 0.70f)), Locked: true),
    };

    /// <summary>
    /// All four names, and which two are locked, match Face10's lipsticks, so renaming one here
    /// would separate its unlock from that level's.
    /// </summary>
    static MakeupPanel.Item[] Lipsticks() => new[]
    {
        new MakeupPanel.Item("Lipstick_Rose", new Color(0.92f, 0.35f, 0.50f), FacialArt.Lips("face1/rose", new Color(0.92f, 0.35f, 0.50f))),
        new MakeupPanel.Item("Lipstick_Nude", new Color(0.85f, 0.55f, 0.50f), FacialArt.Lips("face1/nude", new Color(0.85f, 0.55f, 0.50f))),
        new MakeupPanel.Item("Lipstick_Ruby", new Color(0.75f, 0.10f, 0.20f), FacialArt.Lips("face1/ruby", new Color(0.75f, 0.10f, 0.20f)), Locked: true),
        new MakeupPanel.Item("Lipstick_Berry", new Color(0.60f, 0.15f, 0.40f), FacialArt.Lips("face1/berry", new Color(0.60f, 0.15f, 0.40f)), Locked: true),
    };
}
