using Content.Story.Facial;

namespace Content.Story.Face8;

/// <summary>
/// The facial of <see cref="Face8_Treatment"/> (story slots 10, 22, 32; "Level_10"): pimples opened by a capped
/// lancet and creamed, chin blackheads picked, the nose tool over the red nose, the cleansing brush, eye drops on
/// the sore eye, a peel-off mask (painted, then peeled once the lips and the roller are done), the moisturiser
/// sponge, powder, eye shade, liner, lipstick, gloss and two dress-ups. No module has an end hook. 17 modules.
/// </summary>
public static class Face8Scene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Face8")!;
    public static readonly Vector2 BodyHome = new(0f, 0.6f);
    public const float BodyScale = 0.95f;
    /// <summary>The nose tool's press place in its group, as its routine holds it.</summary>
    static readonly Vector2 NosePress = new(-137f, 368f);

    public static void Build()
    {
        Stage.Camera(new Color(0.93f, 0.97f, 0.92f), Face8Art.Background);
        var h = Face8Art.Head;
        var (body, face) = StoryStage.Character(BodyHome, BodyScale, new Vector2(0f, 0.42f));
        Stage.Sprite(face, "Head", Face8Art.Face, Vector2.Zero, 0);
        var uglyNose = Stage.Sprite(face, "UglyNose", FacialArt.UglyNose, h.Nose + new Vector2(0, 0.1f), 2);
        var redness = Stage.Sprite(face, "EyeRedness", FacialArt.EyeRedness, h.RightEye, 2);
        var hairLock = Stage.Sprite(face, "HairTrigger", FacialArt.HairLock(h.Hair), new Vector2(-2.45f, 1.55f), 3);
        hairLock.transform.localScale = new Vector2(0.6f, 0.6f);
        var script = new GameObject("Face8_Treatment").AddComponent<Face8_Treatment>();
        var canvas = LevelTools.Canvas();
        var stage = new FacialModules.FaceStage(face, h, canvas);
        var list = new List<MakeUpModule>();

        // 1: pimples, each in its own group with the cream layer the cream tool brings up over it (the group's child 1).
        var pimpleParent = face.CreateChild("Pimples");
        var pimples = new[] { new Vector2(-1.1f, 1.3f), new Vector2(1.15f, 1.2f), new Vector2(1.55f, -1.05f) }.Select((at, i) =>
        {
            var group = pimpleParent.CreateChild("Pimple_" + (i + 1));
            group.transform.localPosition = at;
            var p = PinchTargets.Target(group, "F8P_" + (i + 1), FacialArt.Swollen, Vector2.Zero);
            var layer = Stage.Sprite(group, "CreamLayer", StoryArt.CreamBlob, Vector2.Zero, 10);
            layer.transform.localScale = new Vector2(0.05f, 0.05f);
            // The cream tool works the group's child 1 (the target's hint ring comes after it).
            layer.transform.SetSiblingIndex(1);
            return p;
        }).ToList();
        var lancet = FacialTools.WithCap(LevelTools.PinchTool(canvas, "Tool1", FacialArt.Lancet, new Vector2(70, 280), new Vector2(0.5f, 0.01f),
            FacialTools.RightHome, FacialTools.RightIn).OnIntro(script.M1_Tool1_Anim), FacialArt.TubeCap(new Color(0.35f, 0.60f, 0.45f)), new Vector2(0, 25), new Vector2(40, 60));
        var creamTool = FacialTools.CreamTube(canvas, "CreamTool", new Color(0.70f, 0.88f, 0.70f), FacialTools.LeftHome, FacialTools.LeftIn, script.FC_Tool1_Anim);
        list.Add(Modules.Pinch(pimpleParent, pimples.Phase(lancet, FacialArt.Crater, FacialArt.PinkMark).Phase(creamTool)).OnStart(script.Module1Start_fun).ZoomOn(face, 1.4f)
            .ToolSpots(cream: new Vector2(0, 28)));

        // 2: chin blackheads, picked with the tweezers (no hooks).
        var dotParent = face.CreateChild("ChinDots");
        var dots = PinchTargets.Targets(dotParent, "F8Dot", FacialArt.PoreDot, new Vector2(-0.5f, -2.45f), new Vector2(0.1f, -2.7f), new Vector2(0.65f, -2.4f));
        var tweezer = LevelTools.PinchTool(canvas, "DotTweezer", ToolArt.Sprite(ToolKind.Tweezer), new Vector2(100, 260), new Vector2(0.5f, 0.05f),
            FacialTools.RightHome, FacialTools.RightIn);
        list.Add(Modules.Pinch(dotParent, dots.Phase(tweezer, FacialArt.Pore, KitArt.Nothing)).ZoomOn(face, 1.7f));

        // 3: the nose tool over the red nose; its group comes in by the start hook.
        var noseParent = face.CreateChild("NoseTargets");
        var noseSpot = PinchTargets.Target(noseParent, "F8Nose_1", KitArt.Nothing, h.Nose + new Vector2(0, 0.1f), order: 9).FramesOnChild();
        var noseTool = FacialTools.Press(canvas, "FC_Tool3", "NoseTool", new Color(0.95f, 0.75f, 0.55f), new Color(0.95f, 0.95f, 0.70f), Vector2.Zero,
            new Vector2(-330, 80), script.Tool3_StartAnim_fun, script.Tool3Animation);
        var noseStep = Modules.Pinch(noseParent, new[] { noseSpot.Phase(noseTool, FacialArt.Sparkle, KitArt.Nothing) }).OnStart(script.Module3Start_fun).ZoomOn(face, 1.6f);
        list.Add(noseStep);
        var noseGroupSpot = PinchToolSpots.CanvasPointAtZoom(noseStep, noseSpot.transform.position) - NosePress;
        script.Tool3_TScenePos = FacialTools.PlaceGroup(noseTool, noseGroupSpot);
        noseSpot.PinchPos = NosePress + new Vector2(0, 40);

        // 4: the cleansing brush; its start hook brings it in and plays it.
        var dirt = FacialModules.Area(face, "DirtArea", FacialArt.DirtFilm("face8", 560, 640), new Vector2(0, 0.1f), 3);
        var brush = FacialTools.SpaTool(canvas, "CleaningTool", FacialArt.CleansingBrush, new Vector2(150, 260), FacialArt.Foam("face8/dab", 90, 90),
            FacialTools.RightHome, FacialTools.RightIn, 3f, intro: null);
        list.Add(Modules.Scratch(ScratchMode.Erase, dirt, brush, new Vector2(1.6f, 1.6f), FacialArt.DirtFilm("face8", 560, 640)).OnStart(script.Module4tart_fun).ZoomOn(face, 1.05f));

        // 5: eye drops on the sore eye; their intro switches the bottle on itself.
        var eyeParent = face.CreateChild("EyeTargets");
        var eye = PinchTargets.Target(eyeParent, "F8Eye_1", KitArt.Nothing, h.RightEye, order: 9).FramesOnChild();
        var drops = FacialTools.EyeDrops(canvas, "Tool4_Group", "Tool4", FacialTools.RightHome, FacialTools.RightIn, script.Tool2_StartAnim_fun, script.Tool2Animatin);
        list.Add(Modules.Pinch(eyeParent, new[] { eye.Phase(drops, FacialArt.Sparkle, KitArt.Nothing) }).ZoomOn(face, 1.7f));

        // 6: the peel-off mask painted on; its result sits in "Module6", hidden once the peel's own copy covers it (step 9).
        var maskGroup = face.CreateChild("Module6");
        var mask = FacialModules.Area(maskGroup, "PeelMaskArea", FacialArt.ClayMask("face8", 520, 600, new Color(0.45f, 0.60f, 0.85f, 0.85f)), new Vector2(0, 0.1f), 3);
        var maskSprite = mask.GetComponent<SpriteRenderer>()!.sprite!;
        var spatula = LevelTools.Tool(canvas, "MaskSpatula", StoryArt.Spatula, new Vector2(90, 245), new Vector2(0.5f, 0.1f), FacialTools.LeftHome, FacialTools.LeftIn);
        list.Add(Modules.Scratch(ScratchMode.Restore, mask, spatula, new Vector2(1.5f, 1.5f), maskSprite).ZoomOn(face, 1.05f));

        // 7: dry lips wiped while the mask sets.
        var flakes = FacialModules.Area(face, "DryLipArea", StoryArt.Speckles("face8/flakes", 240, 100, new Color(1f, 0.97f, 0.92f, 0.9f), 18, 4), h.Mouth, 7);
        var pad = LevelTools.Tool(canvas, "LipPad", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(130, 130), new Vector2(0.5f, 0.5f), FacialTools.RightHome, FacialTools.RightIn, grab: 110);
        list.Add(Modules.Scratch(ScratchMode.Erase, flakes, pad, new Vector2(0.9f, 0.9f), flakes.GetComponent<SpriteRenderer>()!.sprite!).ZoomOn(face, 1.6f));

        // 8: the roller; its start hook tucks the hair away and brings it in.
        var cheekGlow = FacialModules.Area(face, "RollerGlowArea", FacialArt.Glow("face8/cheeks", 560, 260), new Vector2(0, h.RightCheek.Y + 0.2f), 8);
        var roller = FacialTools.SpaTool(canvas, "Tool1_Spa", FacialArt.Roller, new Vector2(140, 280), StoryArt.GelDrop, FacialTools.LeftHome, FacialTools.LeftIn, 3.1f, intro: null);
        list.Add(Modules.Scratch(ScratchMode.Restore, cheekGlow, roller, new Vector2(1.4f, 1.4f), FacialArt.Glow("face8/cheeks", 560, 260)).OnStart(script.Module8Start_fun).ZoomOn(face, 1.2f));

        // 9: the mask peeled (no zoom, so its copy covers the painted mask before the start hook hides it).
        var peel = FacialModules.Area(face, "PeelArea", maskSprite, new Vector2(0, 0.1f), 4);
        var peelPad = LevelTools.Tool(canvas, "PeelPad", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(160, 160), new Vector2(0.5f, 0.5f), FacialTools.RightHome, FacialTools.RightIn, grab: 130);
        list.Add(Modules.Scratch(ScratchMode.Erase, peel, peelPad, new Vector2(1.6f, 1.6f), maskSprite).OnStart(script.Module9Start_fun));

        // 10: the moisturiser sponge; its start hook brings it in, plays it and puts its dab on.
        var moist = FacialModules.Area(face, "MoistureArea", FacialArt.Glow("face8/moisture", 520, 600), new Vector2(0, 0f), 5);
        var sponge = FacialTools.SpaTool(canvas, "SpaTool_3", StoryArt.Sponge(new Color(0.98f, 0.85f, 0.70f)), new Vector2(160, 135), StoryArt.CreamBlob,
            FacialTools.RightHome, FacialTools.RightIn, 1.45f, intro: null);
        list.Add(Modules.Scratch(ScratchMode.Restore, moist, sponge, new Vector2(1.5f, 1.5f), FacialArt.Glow("face8/moisture", 520, 600)).OnStart(script.Module10Start_fun).ZoomOn(face, 1.05f));

        // 11: powder.
        var powder = FacialModules.Area(face, "PowderArea", StoryArt.Blob("face8/powder", 540, 260, new Color(1f, 0.88f, 0.82f, 0.25f)), new Vector2(0, h.RightCheek.Y + 0.3f), 6);
        var puff = LevelTools.Tool(canvas, "Puff", StoryArt.Puff, new Vector2(110, 110), new Vector2(0.5f, 0.5f), FacialTools.LeftHome, FacialTools.LeftIn, grab: 110);
        list.Add(Modules.Scratch(ScratchMode.Restore, powder, puff, new Vector2(1.3f, 1.3f), powder.GetComponent<SpriteRenderer>()!.sprite!).OnStart(script.Module11Start_fun).ZoomOn(face, 1.2f));

        // 12-15: eye shade, liner, lipstick, gloss.
        var makeup = FacialModules.Makeup(stage, script, "face8", list.Count, EyeShades(), Lipsticks(),
            new(script.MU_Tool2_StartAnim, script.EyeShade_Panel, script.Module12NextBtn, null, null, script.Lipstick_Panel, script.Module14NextBtn, script.Module15Start_Fun));
        list.AddRange(makeup.Modules);

        // 16-17: dress-ups.
        list.Add(FacialModules.Dressup(face, "Earrings", new Vector2(0, h.LeftEar.Y - 0.7f), c => FacialArt.Earrings("face8/" + c, 560, c),
            new Color(0.95f, 0.80f, 0.30f), new Color(0.90f, 0.40f, 0.60f), new Color(0.55f, 0.85f, 0.95f), 40));
        list.Add(FacialModules.Dressup(face, "HairClip", new Vector2(1.35f, 3.0f), c => FacialArt.HairClip("face8/" + c, c),
            new Color(0.98f, 0.55f, 0.35f), new Color(0.55f, 0.80f, 0.55f), new Color(0.80f, 0.55f, 0.95f), 40).OnEnd(script.ReadyChar_fun));

        StoryStage.ChildObj(face);
        var before = StoryStage.Before(face);
        var hud = StoryStage.Frame(script, before, face, sounds: 8, "FireBeam", new Color(1f, 0.75f, 0.45f, 0.9f));

        script.FaceObj = face;
        script.UglyNose = uglyNose;
        script.EyeRedness = redness;
        script.HairTrigger = hairLock;
        script.Module6 = maskGroup;
        script.Tool1 = lancet.gameObject;
        script.Tool1_TScenePos = lancet.scenePos;
        script.FC_Tool3 = noseTool.transform.parent!.gameObject;
        script.Tool4 = drops.gameObject;
        script.CleaningTool = brush.gameObject;
        script.CleaningT_ScenePos = brush.scenePos;
        script.Tool1_Spa = roller.gameObject;
        script.Tool1_ScenePos = roller.scenePos;
        script.SpaTool_3 = sponge.gameObject;
        script.Tool3Spa_ScenePos = sponge.scenePos;
        script.Tool2_MU_ScenePos = makeup.Panels.Brush.scenePos;
        script.Tool5_MU = makeup.Gloss.gameObject;
        script.Tool5_MU_ScenePos = makeup.Gloss.scenePos;
        _ = body;

        foreach (var m in list) m.StopsSkip();
        LevelWiring.Wire(Spec, hud, list, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    static MakeupPanel.Item[] EyeShades() => new[]
    {
        new MakeupPanel.Item("EyeShade_Sky", new Color(0.50f, 0.70f, 0.95f), FacialArt.Lids("face8/sky", 500, new Color(0.50f, 0.70f, 0.95f))),
        new MakeupPanel.Item("EyeShade_Bronze", new Color(0.80f, 0.55f, 0.35f), FacialArt.Lids("face8/bronze", 500, new Color(0.80f, 0.55f, 0.35f))),
        new MakeupPanel.Item("EyeShade_Emerald", new Color(0.30f, 0.75f, 0.55f), FacialArt.Lids("face8/emerald", 500, new Color(0.30f, 0.75f, 0.55f)), Locked: true),
        new MakeupPanel.Item("EyeShade_Gold", new Color(0.95f, 0.78f, 0.35f), FacialArt.Lids("face8/gold", 500, new Color(0.95f, 0.78f, 0.35f)), Locked: true),
    };

    static MakeupPanel.Item[] Lipsticks() => new[]
    {
        new MakeupPanel.Item("Lipstick_Coral", new Color(0.98f, 0.50f, 0.40f), FacialArt.Lips("face8/coral", new Color(0.98f, 0.50f, 0.40f))),
        new MakeupPanel.Item("Lipstick_Nude", new Color(0.85f, 0.55f, 0.50f), FacialArt.Lips("face8/nude", new Color(0.85f, 0.55f, 0.50f))),
        new MakeupPanel.Item("Lipstick_Plum", new Color(0.55f, 0.20f, 0.45f), FacialArt.Lips("face8/plum", new Color(0.55f, 0.20f, 0.45f)), Locked: true),
        new MakeupPanel.Item("Lipstick_Ruby", new Color(0.75f, 0.10f, 0.20f), FacialArt.Lips("face8/ruby", new Color(0.75f, 0.10f, 0.20f)), Locked: true),
    };
}
