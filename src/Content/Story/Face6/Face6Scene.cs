/*
 * Builds the whole Face6 level in one call to Build: camera and character, then the
 * Face6_Treatment script, then the modules in playing order, and finally the script's fields and
 * the wiring. Script and steps are tied both ways: tools and modules take the script's methods as
 * hooks, and the script is handed the objects those helpers made. Many positions come from
 * Face6Art.Head, the value the face is painted from, so targets follow the picture. The position
 * of a module in the list is its step number, so the order of the Add calls is the order of play.
 */
using Content.Story.Facial;

namespace Content.Story.Face6;

/// <summary>
/// The facial of <see cref="Face6_Treatment"/> (story slots 12, 24, 36; "Level_12"), the last of each phase:
/// forehead pimples on the table's tools (tip pen and pusher, suction pen, cream tube), swollen pimples (squeezer
/// and tweezers), eye drops on the sore eye, the wrinkle pen on the forehead lines; the spa (foam, clay mask,
/// towel, glow); a bronzer choice; eye shade, mascara, lipstick, gloss; four dress-ups. 17 modules.
/// </summary>
public static class Face6Scene
{
    /// <summary>
    /// The ! only quiets the compiler: the name has to be one that LevelSpec.Of knows, since
    /// nothing here checks for null before Wire is given the result.
    /// </summary>
    public static readonly LevelSpec Spec = LevelSpec.Of("Face6")!;
    public static readonly Vector2 BodyHome = new(0f, 0.6f);
    public const float BodyScale = 0.95f;
    /// <summary>The wrinkle pen's press and release places in its group, as its routine holds them.</summary>
    static readonly Vector2 WrinklePress = new(141f, 451f);

    /// <summary>
    /// Start and end points handed to SqueezeModule for the tweezers, keyed from 1, not 0. The
    /// pulls run almost level: entry 1 travels 14.35 in x and only 0.06 in y, entry 3 a shorter
    /// 8.74.
    /// </summary>
    static readonly IReadOnlyDictionary<int, (Vector2 From, Vector2 To)> TweezerPaths = new Dictionary<int, (Vector2, Vector2)>
    {
        [1] = (new Vector2(-9.82f, -4.65f), new Vector2(4.53f, -4.59f)),
        [2] = (new Vector2(-10.19f, -8.13f), new Vector2(3.1f, -8.13f)),
        [3] = (new Vector2(-9.15f, -4.99f), new Vector2(-0.41f, -4.99f)),
    };

    public static void Build()
    {
        // Repeats the colour Face6Art.Background is painted from; change the two together so that
        // camera and picture keep matching.
        Stage.Camera(new Color(0.90f, 0.93f, 0.98f), Face6Art.Background);
        var h = Face6Art.Head;
        var (body, face) = StoryStage.Character(BodyHome, BodyScale, new Vector2(0f, 0.42f));
        Stage.Sprite(face, "Head", Face6Art.Face, Vector2.Zero, 0);
        // The pen's target in step 4 uses this same forehead offset of 0.2; move both or the pen
        // will work beside the lines.
        var wrinkles = Stage.Sprite(face, "FaceWrincles", Face6Art.Wrinkles, h.Forehead + new Vector2(0, 0.2f), 2);
        var redness = Stage.Sprite(face, "EyeRedness", FacialArt.EyeRedness, h.RightEye, 2);
        // Has to exist before the first tool is made, because the tools below take methods of this
        // very instance as their hooks.
        var script = new GameObject("Face6_Treatment").AddComponent<Face6_Treatment>();
        var canvas = LevelTools.Canvas();
        var stage = new FacialModules.FaceStage(face, h, canvas);
        var list = new List<MakeUpModule>();

        // 1: forehead pimples on the table's tools.
        var tip = FacialModules.TipModule(stage, "F6", new[] { new Vector2(-1.05f, 1.12f), new Vector2(0.95f, 1.15f), new Vector2(-0.05f, 0.92f) }, zoom: 1.5f,
            tableY: -14f, cream: new Color(0.60f, 0.80f, 0.95f),
            new(script.Module1StartFunction, script.ModuleEndPimple, script.Tool1StartAnim, script.Tool1Animtion, script.Tool2Animation, script.M1_Tool3_Anim, script.Tool3Animation));
        // Only the module joins the list; the table, carrier, pusher and cream that came with it
        // are kept in tip until the script's fields are filled.
        list.Add(tip.Module);

        // 2: swollen pimples, squeezed and picked by the tweezers; the table goes when they are done.
        var squeeze = FacialModules.SqueezeModule(stage, "F6", first: new Vector2(1.65f, -0.85f), second: new Vector2(0.65f, -2.8f), zoom: 1.3f,
            cream: new Color(0.98f, 0.80f, 0.55f), TweezerPaths, script.M3Tool1Anim, script.M3Tool2Anim, end: script.Module2EndFunction);
        list.Add(squeeze.Module);

        // 3: eye drops on the sore eye.
        var eyeParent = face.CreateChild("EyeTargets");
        // The target is given KitArt.Nothing as its picture; the soreness the player sees is the
        // separate EyeRedness sprite at the same h.RightEye.
        var eye = PinchTargets.Target(eyeParent, "F6Eye_1", KitArt.Nothing, h.RightEye, order: 9).FramesOnChild();
        var drops = FacialTools.EyeDrops(canvas, "Tool3_Drops", "EyeDrops", FacialTools.RightHome, FacialTools.RightIn, script.Tool3_StartAnim_fun, script.Tool3_Drops_Animatin);
        list.Add(Modules.Pinch(eyeParent, new[] { eye.Phase(drops, FacialArt.Sparkle, KitArt.Nothing) }).ZoomOn(face, 1.7f));

        // 4: the wrinkle pen over the forehead lines; its group comes in by the start hook.
        var wrinkleParent = face.CreateChild("WrinkleTargets");
        var wrinkleSpot = PinchTargets.Target(wrinkleParent, "F6Wrinkle_1", KitArt.Nothing, h.Forehead + new Vector2(0, 0.2f), order: 9).FramesOnChild();
        // Pen, step and place depend on each other in that order: the step's phase needs the pen,
        // and the pen's group can be placed only once the step and its zoom are known.
        var pen = FacialTools.Press(canvas, "M4_Tool4", "WrinklePen", new Color(0.85f, 0.75f, 0.95f), new Color(0.70f, 0.90f, 1f), Vector2.Zero,
            new Vector2(330, 80), script.Tool4_StartAnim_fun, script.Tool4Animation);
        var wrinkleStep = Modules.Pinch(wrinkleParent, new[] { wrinkleSpot.Phase(pen, FacialArt.Sparkle, KitArt.Nothing) }).OnStart(script.Module4Start_fun).ZoomOn(face, 1.4f);
        list.Add(wrinkleStep);
        // Subtracting the press place puts the group where its press point falls on the wrinkles.
        // With the spot at canvas (200, 500), the group goes to (59, 49), and 59 + 141, 49 + 451
        // gives the spot again.
        var groupSpot = PinchToolSpots.CanvasPointAtZoom(wrinkleStep, wrinkleSpot.transform.position) - WrinklePress;
        script.M4_T4ScenePos = FacialTools.PlaceGroup(pen, groupSpot);
        // Given in the group's own coordinates, not the canvas's: 40 further in y than the press
        // place, so (141, 491).
        wrinkleSpot.PinchPos = WrinklePress + new Vector2(0, 40);

        // 5-8: the spa.
        var spa = FacialModules.Spa(stage, "face6", new Color(0.80f, 0.72f, 0.90f, 0.9f),
            new(null, script.SpaM1_Animfun, script.SpaModule3Fun, script.Module7EndFun, script.SpaM4_Animfun));
        // Must come before the bronzer, which is passed list.Count as its index. Four single steps
        // and four spa steps make that 8, the zero-based place it then takes; a step inserted
        // earlier shifts it without an edit.
        list.AddRange(spa.Modules);

        // 9: bronzer on its own panel.
        list.Add(FacialModules.Blush(stage, "face6", list.Count, new[]
        {
            ("Bronzer_Honey", new Color(0.85f, 0.60f, 0.40f)), ("Bronzer_Sun", new Color(0.90f, 0.52f, 0.35f)), ("Blush_Rose", new Color(0.95f, 0.50f, 0.60f)),
        }, script.Module9StartFunction, script.Module9EndFun, zoom: 1.2f));

        // 10-13: eye shade, mascara, lipstick, gloss.
        var makeup = FacialModules.Makeup(stage, script, "face6", list.Count, EyeShades(), Lipsticks(),
            new(script.MU_Tool2_StartAnim, script.EyeShade_Panel, script.Module10NextBtn, script.Module11Start_Fun, script.Module11EndFun,
                script.Lipstick_Panel, script.Module12NextBtn, script.Module13Start_Fun));
        // Makeup was passed a count of 9, read before this line grew the list, so its four steps
        // hold indices 9 to 12 and the dress-ups follow from 13.
        list.AddRange(makeup.Modules);

        // 14-17: dress-ups.
        list.Add(FacialModules.Dressup(face, "Earrings", new Vector2(0, h.LeftEar.Y - 0.75f), c => FacialArt.Earrings("face6/" + c, 580, c),
            new Color(0.85f, 0.85f, 0.95f), new Color(0.95f, 0.80f, 0.30f), new Color(0.40f, 0.75f, 0.60f), 40));
        // The lambda puts the choice's name c into the picture's key, so the three headbands do
        // not share one key.
        list.Add(FacialModules.Dressup(face, "Headband", new Vector2(0, 2.75f), c => FacialArt.Headband("face6/" + c, 560, c),
            new Color(0.55f, 0.70f, 0.95f), new Color(0.95f, 0.50f, 0.60f), new Color(0.98f, 0.85f, 0.40f), 50));
        list.Add(FacialModules.Dressup(face, "Glasses", new Vector2(0, h.RightEye.Y), c => FacialArt.Glasses("face6/" + c, 560, c),
            new Color(0.55f, 0.35f, 0.25f), new Color(0.25f, 0.25f, 0.30f), new Color(0.85f, 0.70f, 0.30f), 60));
        // ReadyChar_fun hangs on the end of the last module; a step added after this one would
        // have to take the hook over for it to stay the level's finish.
        list.Add(FacialModules.Dressup(face, "Necklace", new Vector2(0, -3.9f), c => FacialArt.Necklace("face6/" + c, c),
            new Color(0.98f, 0.95f, 0.90f), new Color(0.95f, 0.75f, 0.30f), new Color(0.75f, 0.55f, 0.90f), 60).OnEnd(script.ReadyChar_fun));

        StoryStage.ChildObj(face);
        var before = StoryStage.Before(face);
        var hud = StoryStage.Frame(script, before, face, sounds: 13, "DustParticles");

        // Hooks passed earlier are bound to the script object, not to its field values, so filling
        // the fields this late works as long as no hook that reads them has run yet. M4_T4ScenePos
        // is already set, in step 4.
        script.FaceObj = face;
        script.FaceWrincles = wrinkles;
        script.EyeRedness = redness;
        // The script gets the group around the tool, not the tool itself. The parent is not
        // checked, so a tool without one would throw here.
        script.Tool3_Drops = drops.transform.parent!.gameObject;
        script.M4_Tool4 = pen.transform.parent!.gameObject;
        script.Table = tip.Table;
        script.Tool1Parent = tip.Carrier;
        script.tool1StartPos = tip.CarrierSpot;
        script.ToolAnim_Obj = tip.Pusher;
        script.M1_Tool3 = tip.Cream.gameObject;
        script.TuserObj = squeeze.Tweezers;
        script.SpaTool_2 = spa.SpaTool_2.gameObject;
        script.SpaTool_4 = spa.SpaTool_4.gameObject;
        script.SpaModule5 = spa.SpaModule5;
        script.Tool2_MU_ScenePos = makeup.Panels.Brush.scenePos;
        script.Tool3_MU = makeup.Mascara.gameObject;
        script.Tool3_MU_ScenePos = makeup.Mascara.scenePos;
        script.Tool5_MU = makeup.Gloss.gameObject;
        script.Tool5_MU_ScenePos = makeup.Gloss.scenePos;
        _ = body;

        // Done in one pass over the finished list, so modules built by the shared helpers are
        // marked just like those made here.
        foreach (var m in list) m.StopsSkip();
        // Comes last because it takes the complete list together with the hud; a module added
        // afterwards would miss this loop's mark too.
        LevelWiring.Wire(Spec, hud, list, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    /// <summary>
    /// Each colour is written twice, once for the item and once for the painted lids, so edit both
    /// or the choice will not match its result. The first two are open, the last two locked.
    /// </summary>
    static MakeupPanel.Item[] EyeShades() => new[]
    {
        new MakeupPanel.Item("EyeShade_Lilac", new Color(0.70f, 0.55f, 0.90f), FacialArt.Lids("face6/lilac", 520, new Color(0.70f, 0.55f, 0.90f))),
        new MakeupPanel.Item("EyeShade_Rosewood", new Color(0.75f, 0.45f, 0.50f), FacialArt.Lids("face6/rosewood", 520, new Color(0.75f, 0.45f, 0.50f))),
        new MakeupPanel.Item("EyeShade_Gold", new Color(0.95f, 0.78f, 0.35f), FacialArt.Lids("face6/gold", 520, new Color(0.95f, 0.78f, 0.35f)), Locked: true),
        new MakeupPanel.Item("EyeShade_Teal", new Color(0.25f, 0.70f, 0.70f), FacialArt.Lids("face6/teal", 520, new Color(0.25f, 0.70f, 0.70f)), Locked: true),
    };

    /// <summary>
    /// Pairs item and lip colour in the same way as EyeShades, again with two open and two locked;
    /// a new entry needs its own picture key.
    /// </summary>
    static MakeupPanel.Item[] Lipsticks() => new[]
    {
        new MakeupPanel.Item("Lipstick_Rose", new Color(0.92f, 0.35f, 0.50f), FacialArt.Lips("face6/rose", new Color(0.92f, 0.35f, 0.50f))),
        new MakeupPanel.Item("Lipstick_Mauve", new Color(0.70f, 0.40f, 0.55f), FacialArt.Lips("face6/mauve", new Color(0.70f, 0.40f, 0.55f))),
        new MakeupPanel.Item("Lipstick_Ruby", new Color(0.75f, 0.10f, 0.20f), FacialArt.Lips("face6/ruby", new Color(0.75f, 0.10f, 0.20f)), Locked: true),
        new MakeupPanel.Item("Lipstick_Wine", new Color(0.50f, 0.10f, 0.25f), FacialArt.Lips("face6/wine", new Color(0.50f, 0.10f, 0.25f)), Locked: true),
    };
}
