/*
 * Builds a level's hand tools on the UI canvas and ties them to the treatment script. For each
 * tool, Build makes the object, binds the script's methods as its intro or pinch callbacks where
 * it has them, and stores in the script the objects and positions that its routines use. Pliers
 * and dropper sit on holders from Holder, so the holder slides in and out while the tool stays at
 * its centre. The tools go back to the caller as one Built record. Routines reach some parts by
 * child index, so the order in which parts are added matters.
 */
namespace Content.Story.Face12;

/// <summary>Face12's tools on the tool canvas, each built so its routines' child indices read on screen.</summary>
internal static class Face12Tools
{
    /// <summary>
    /// All values have the same type and Build fills them by position, so two swapped arguments
    /// would still compile and hand a step the wrong tool.
    /// </summary>
    public sealed record Built(MakeupTool Pliers, MakeupTool Toothbrush, MakeupTool BalmBrush, MakeupTool CrumbPad, MakeupTool Dropper, MakeupTool SpaTool_2,
        MakeupTool SpaTool_4, MakeupTool TonerPad, MakeupTool BlushBrush, MakeupTool Puff, MakeupTool GlossBrush);

    /// <summary>
    /// Home and in-place points share y -560, so a tool only slides sideways, 490 units from 820 to
    /// 330; the left pair mirrors the right.
    /// </summary>
    static readonly Vector2 RightHome = new(820, -560), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -560);
    static readonly Vector2 Tip = new(0.5f, 0.03f);

    /// <summary>
    /// The script must already exist, since its methods are bound here as callbacks and its fields
    /// are filled along the way.
    /// </summary>
    public static Built Build(GameObject canvas, Face12_Treatment script)
    {
        // The braces pliers ride on Tool1_Parent, which the treatment's start brings in; their clip is their effect.
        var (pliersHolder, pliersIn, pliersHome) = Holder(canvas, "Tool1_Parent", RightHome, RightIn);
        // Both of the tool's own positions are zero because the holder does the travelling.
        // OnCarrier takes the in-place marker first and home second; both are Transforms, so a
        // swap would compile.
        var pliers = LevelTools.PinchTool(pliersHolder, "BracesPliers", Face12Art.Pliers, new Vector2(100, 250), new Vector2(0.5f, 0.02f), Vector2.Zero, Vector2.Zero)
            .OnCarrier(pliersIn, pliersHome).OnPinch(script.Tool1Animtion);
        // This clip is enabled at once, while the dropper's and the sponge's are left in the state
        // Animated gives them.
        LevelClips.Animated(pliers.gameObject, LevelClips.Wiggle("Pliers_Unclip", 1.1f, 16f, 3, "Art")).enabled = true;
        script.Tool1_Parent = pliersHolder;
        script.Tool1_In = pliersIn;

        // The toothbrush: child 0 its foam (a picture the teeth's trigger fades in, and bubbles), then its picture.
        var brush = LevelTools.Tool(canvas, "Tool2", Face12Art.Toothbrush, new Vector2(130, 260), new Vector2(0.5f, 0.08f), RightHome, RightIn);
        // Index 0 puts the foam ahead of the brush's picture, where the routines look for it.
        var foam = brush.Spray(0, "Foam", new Vector2(0, 10), new Color(1f, 1f, 1f, 0.9f), 0.2f);
        foam.playOnAwake = true;
        // The picture shares the foam's object, so child 0 carries both. It starts at alpha 0,
        // unseen until it is faded in, and takes no touches from the brush.
        Ui.Image(foam.gameObject, Color.white.WithAlpha(0f), StoryArt.CreamBlob, raycast: false);
        ((RectTransform)foam.transform).sizeDelta = new Vector2(70, 50);
        script.Tool2 = brush.gameObject;

        var balm = LevelTools.MakeupTool(canvas, "BalmBrush", StoryArt.Brush(new Color(0.95f, 0.75f, 0.80f)), new Vector2(80, 260), Tip,
            new Color(1f, 0.75f, 0.80f), new Vector2(820, -250), StoryMakeup.ToolIn);
        var crumbPad = LevelTools.Tool(canvas, "CrumbPad", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(130, 130), new Vector2(0.5f, 0.5f), LeftHome, LeftIn, grab: 120);

        // The eye drops ride on Tool4_Drops: child 0 the dropper (its clip squeezes it), whose child 1 is its cap.
        var (dropsHolder, dropsIn, dropsHome) = Holder(canvas, "Tool4_Drops", LeftHome, LeftIn);
        // The intro and the pinch are both played by the script's own methods; the tool only calls
        // them.
        var dropper = LevelTools.PinchTool(dropsHolder, "Dropper", StoryArt.Dropper(new Color(0.55f, 0.80f, 0.98f)), new Vector2(90, 240), Tip, Vector2.Zero, Vector2.Zero)
            .OnCarrier(dropsIn, dropsHome).OnIntro(script.Tool4_StartAnim_fun).OnPinch(script.Tool4Animation);
        // The cap has to stay at index 1, and its place (0, 25) is also where its clip begins.
        var cap = dropper.Part(1, "Cap", StoryArt.JarLid(new Color(0.35f, 0.55f, 0.85f)), new Vector2(0, 25), new Vector2(44, 40)).gameObject;
        LevelClips.Animated(dropper.gameObject, LevelClips.Pulse("Dropper_Squeeze", 1.3f, 0.9f, 2, "Art"));
        // CapOff's first keys are x 0 and y 25, the cap's built place, so it does not jump when
        // the clip starts. Move one and the other must follow.
        LevelClips.Animated(cap, CapOff());
        script.Tool4_Drops = dropsHolder;

        var spa2 = LevelTools.SpaTool(canvas, "SpaTool_2", StoryArt.Sponge(new Color(0.95f, 0.80f, 0.85f)), new Vector2(160, 135), new Vector2(0.5f, 0.5f),
            StoryArt.Blob("face12/scrubdab", 70, 56, new Color(0.95f, 0.80f, 0.85f)), new Vector2(64, 50), new Vector2(0, 160), Vector2.Zero, RightHome, RightIn, grab: 130)
            .OnIntro(script.SpaM1_Animfun);
        LevelClips.Animated(spa2.gameObject, LevelClips.Pulse("SpaTool_2_Anim", 2.8f, 1.12f, 3, "Art"));
        script.SpaTool_2 = spa2.gameObject;
        // The spatula's helper takes the script's intro method as an argument instead of through
        // OnIntro.
        var spa4 = StoryCareTools.SpaSpatula(canvas, "SpaTool_4", gel: 56f, LeftHome, LeftIn, script.SpaM4_Animfun, clipSeconds: 1.4f, swing: 10f, swings: 2);
        script.SpaTool_4 = spa4.gameObject;

        var toner = LevelTools.Tool(canvas, "TonerPad", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(150, 150), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 130);
        var blush = StoryCareTools.BlushBrush(canvas);
        // The compact gives three things: its body and scene position go to the script, and its
        // puff is the tool a step works with.
        var compact = MakeupCompact.Build(canvas);
        script.Tool3_MU = compact.Compact;
        script.Tool3_MU_ScenePos = compact.ScenePos;
        var puff = compact.Puff;
        var gloss = StoryCareTools.GlossBrush(canvas, clipSeconds: 1.4f, swing: 14f, swings: 2);
        script.Tool5_MU = gloss.gameObject;
        script.Tool5_MU_ScenePos = gloss.scenePos;
        return new Built(pliers, brush, balm, crumbPad, dropper, spa2, spa4, toner, blush, puff, gloss);
    }

    /// <summary>A holder a tool rides on, at its home off screen, with its in-place and home markers.</summary>
    static (GameObject holder, Transform inPlace, Transform home) Holder(GameObject canvas, string name, Vector2 home, Vector2 inPlace) =>
        (Ui.Node(canvas, name, home, new Vector2(10, 10)), Ui.Marker(canvas, name + "_In", inPlace), Ui.Marker(canvas, name + "_Home", home));

    /// <summary>The dropper's cap twists off and drops away, fading.</summary>
    static AnimationClip CapOff() => new AnimationClip("Cap_Off")
        .SetCurve("", AnimatedProperty.Rotation, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.6f, 45f), new Keyframe(1f, -30f)))
        .SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, 25f), new Keyframe(0.6f, 45f), new Keyframe(1.4f, -60f)))
        .SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1.4f, 80f)))
        .SetCurve("", AnimatedProperty.ColorA, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1f, 1f), new Keyframe(1.6f, 0f)));
}
