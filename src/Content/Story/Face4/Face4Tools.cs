/*
 * Builds the tools for one story level on a canvas and connects them to the Face4_Treatment
 * script. For each pinch tool, Build makes the tool, hands it the script's routines, adds the
 * parts and clips that they move, and stores its object in a script field. Tools for wiping and
 * painting mostly need no more than a picture and two places. The order of a tool's children
 * matters, since they are reached by index. PlaceInjector must run after Build, once the
 * injector's step has its zoom, because it moves a marker that Build creates.
 */
namespace Content.Story.Face4;

/// <summary>Face4's tools on the tool canvas, built so its routines' child indices and literal offsets read on screen.</summary>
internal static class Face4Tools
{
    /// <summary>
    /// All members have the same type, so two arguments swapped in the final line of Build would
    /// still compile and give a step the wrong tool. Keep both lists in the same order.
    /// </summary>
    public sealed record Built(MakeupTool Injector, MakeupTool Ointment, MakeupTool Drops, MakeupTool Gel, MakeupTool Roller, MakeupTool Bandage,
        MakeupTool EarBud, MakeupTool Pad, MakeupTool Sponge, MakeupTool SpaTool_3, MakeupTool CreamPad, MakeupTool BlushBrush, MakeupTool Gloss);

    /// <summary>
    /// A home and its in place share the height -560, so a tool slides level by 490, from 820 to
    /// 330 on the right and mirrored on the left.
    /// </summary>
    static readonly Vector2 RightHome = new(820, -560), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -560);
    /// <summary>
    /// The pivot is at the middle of the lower edge, 3 percent up, so a tool's position is that of
    /// its tip and not of its centre.
    /// </summary>
    static readonly Vector2 Tip = new(0.5f, 0.03f);

    public static Built Build(GameObject canvas, Face4_Treatment script, IReadOnlyList<string> ointmentTargets, IReadOnlyList<string> gelTargets,
        IReadOnlyList<string> rollerTargets)
    {
        var injector = Injector(canvas, script);

        var ointment = LevelTools.PinchTool(canvas, "Tool2", StoryArt.Tube, new Vector2(100, 250), Tip, LeftHome, LeftIn)
            .OnIntro(script.Tool2_StartAnim_fun).OnPinch(script.Tool2Animatin);
        LevelClips.Animated(ointment.gameObject, LevelClips.Bob("Tool2_Anim", 6f, 0f, 25f, 4, "Art"));
        // Adds one clip per target, named after it: "Ointment_1" gives "Ointment_1_Anim". These
        // sit on child 0 and Tool2_Anim on the tool itself, so each must be played from the object
        // that holds it.
        LevelClips.Animated(ointment.transform.GetChild(0).gameObject, ointmentTargets.Select(n => LevelClips.Wiggle(n + "_Anim", 1.8f, 14f, 3)).ToArray());
        script.Tool2 = ointment.gameObject;

        var drops = LevelTools.PinchTool(canvas, "Tool4", StoryArt.Dropper(new Color(0.55f, 0.80f, 0.98f)), new Vector2(90, 240), Tip, RightHome, RightIn)
            .OnIntro(script.Tool4_StartAnim_fun).OnPinch(script.Tool4Animatin);
        var bottle = drops.transform.GetChild(0).gameObject;
        Ui.Picture(bottle, "Label", KitArt.Circle, new Vector2(0, 10), new Vector2(40, 40), raycast: false).color = Color.white.WithAlpha(0.8f);
        // The cap is a child of the bottle, so it follows the squeeze, yet it has a clip of its
        // own and can open separately.
        var cap = Ui.Picture(bottle, "Cap", KitArt.Rounded, new Vector2(0, 120), new Vector2(60, 40), raycast: false).gameObject;
        LevelClips.Animated(cap, LevelClips.Bob("Cap_Open", 1.8f, 120f, 60f, 1));
        LevelClips.Animated(bottle, LevelClips.Pulse("Tool4_Squeeze", 1.8f, 0.9f, 3));
        script.Tool4 = drops.gameObject;

        var gel = LevelTools.PinchTool(canvas, "Tool5", StoryArt.Dropper(new Color(0.60f, 0.90f, 1f)), new Vector2(90, 240), Tip, LeftHome, LeftIn)
            .OnPinch(script.Tool5Animation);
        // An invisible carrier put in as child 0, with the mist and the spray below it. This moves
        // the tool's picture from the first place, which is why the clips below find it by the
        // name "Art".
        var nozzle = gel.Part(0, "Nozzle", null, Vector2.Zero, new Vector2(10, 10), alpha: 0f).gameObject;
        Ui.Picture(nozzle, "Mist", StoryArt.GelDrop, new Vector2(0, -20), new Vector2(70, 70), raycast: false).gameObject.SetActive(false);
        // The spray stays silent after it is built, as SprayLike turns playOnAwake off; something
        // has to start it.
        var spray = Ui.Node(nozzle, "Spray", Vector2.Zero, new Vector2(10, 10)).AddComponent<ParticleSystem>();
        SprayLike(spray, new Color(0.70f, 0.92f, 1f, 0.9f));
        LevelClips.Animated(gel.gameObject, gelTargets.Select(n => LevelClips.Wiggle(n + "_Anim", 3.6f, 10f, 4, "Art")).ToArray());
        script.Tool5 = gel.gameObject;

        var roller = LevelTools.PinchTool(canvas, "Tool6", StoryArt.Spatula, new Vector2(90, 245), new Vector2(0.5f, 0.1f), RightHome, RightIn)
            .OnIntro(script.Tool6_StartAnim_fun).OnPinch(script.Tool6Animation);
        // Child 0 is the spatula picture. The handle and the round head are laid over it as
        // children, so they move with the picture when the clips wiggle "Art".
        var rollerArt = roller.transform.GetChild(0).gameObject;
        Ui.Picture(rollerArt, "Handle", KitArt.Rounded, new Vector2(0, 80), new Vector2(30, 120), raycast: false).color = new Color(0.85f, 0.70f, 0.50f);
        var jade = Ui.Picture(rollerArt, "Roller", KitArt.Circle, new Vector2(0, 0), new Vector2(80, 80), raycast: false).gameObject;
        jade.GetComponent<Image>()!.color = StoryArt.Mint;
        LevelClips.Animated(jade, LevelClips.Wiggle("Roller_Spin", 1.8f, 40f, 3));
        LevelClips.Animated(roller.gameObject, rollerTargets.Select(n => LevelClips.Wiggle(n + "_Anim", 1.4f, 12f, 2, "Art")).ToArray());
        script.Tool6 = roller.gameObject;

        var bandage = LevelTools.PinchTool(canvas, "Tool7", StoryArt.Bandage, new Vector2(180, 74), new Vector2(0.5f, 0.5f), LeftHome, LeftIn).OnPinch(script.Tool7Animation);
        // The strip goes in as child 0 and its rest mark as child 1, both at (0, 45). The mark is
        // invisible and keeps the starting place when the strip is moved away.
        bandage.Part(0, "Strip", StoryArt.Bandage, new Vector2(0, 45), new Vector2(150, 60));
        bandage.Part(1, "StripRest", null, new Vector2(0, 45), new Vector2(10, 10), alpha: 0f);
        // The two parts above have pushed the tool's own picture to index 2. It is hidden so that
        // only the loose strip shows; adding or removing a part changes this index.
        bandage.transform.GetChild(2).gameObject.SetActive(false);
        script.Tool7 = bandage.gameObject;

        var bud = LevelTools.SpaTool(canvas, "Tool1_Spa", StoryArt.BudStick, new Vector2(30, 240), new Vector2(0.5f, 0f), StoryArt.BudTip, new Vector2(38, 48),
            new Vector2(0, 240), Vector2.Zero, LeftHome, LeftIn);
        bud.havePinchedEndPos = true;
        LevelClips.Animated(bud.gameObject, LevelClips.Wiggle("Tool1_Spa_Anim", 3f, 15f, 4, "Art"));
        script.Tool1_Spa = bud.gameObject;
        // The script gets the tool's scene position along with its object, as it does for
        // SpaTool_3 and the gloss below.
        script.Tool1_ScenePos = bud.scenePos;

        // The pad takes no callback and no script field: its scratch step is all that drives it.
        var pad = LevelTools.Tool(canvas, "CottonPad", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(150, 150), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 130);
        var sponge = LevelTools.Tool(canvas, "Sponge", StoryArt.Sponge(new Color(0.95f, 0.80f, 0.70f)), new Vector2(160, 135), new Vector2(0.5f, 0.5f), LeftHome, LeftIn, grab: 130);
        var spa3 = LevelTools.SpaTool(canvas, "SpaTool_3", StoryArt.Sponge(new Color(0.70f, 0.90f, 0.80f)), new Vector2(160, 135), new Vector2(0.5f, 0.5f),
            StoryArt.CreamBlob, new Vector2(70, 70), new Vector2(0, 160), Vector2.Zero, RightHome, RightIn, grab: 130);
        LevelClips.Animated(spa3.gameObject, LevelClips.Pulse("SpaTool_3_Anim", 1.4f, 1.12f, 2, "Art"));
        script.SpaTool_3 = spa3.gameObject;
        script.Tool3Spa_ScenePos = spa3.scenePos;
        var creamPad = LevelTools.Tool(canvas, "CreamPad", StoryArt.Puff, new Vector2(110, 110), new Vector2(0.5f, 0.5f), LeftHome, LeftIn, grab: 110);
        var blush = StoryCareTools.BlushBrush(canvas);
        var gloss = StoryCareTools.GlossBrush(canvas, clipSeconds: 1.4f, swing: 14f, swings: 2);
        script.Tool5_MU = gloss.gameObject;
        script.Tool5_MU_ScenePos = gloss.scenePos;
        return new Built(injector, ointment, drops, gel, roller, bandage, bud, pad, sponge, spa3, creamPad, blush, gloss);
    }

    /// <summary>
    /// The three-part injector in its holder "Tool1" (the holder slides in; its intro shakes the injector): child 0
    /// of the holder is the injector, whose children 1 (bulb), 2 (medicine) and 3 (dose mark) its effect moves.
    /// The holder's in place is set once the module's zoom is known (<see cref="PlaceInjector"/>).
    /// </summary>
    static MakeupTool Injector(GameObject canvas, Face4_Treatment script)
    {
        // The holder starts at (900, -800), and the injector's own two places count from the
        // holder. Once in, the injector is therefore at the holder's place plus (48, 228).
        var holder = Ui.Node(canvas, "Tool1", new Vector2(900, -800), new Vector2(10, 10));
        var injector = LevelTools.PinchTool(holder, "Injector", StoryArt.Dropper(new Color(0.95f, 0.85f, 0.40f)), new Vector2(80, 220), Tip,
            new Vector2(700, 228), new Vector2(48, 228)).OnIntro(script.Tool1_StartAnim_fun).OnPinch(script.Tool1Animation);
        // The first argument is the child index. Numbering starts at 1 so that the injector's
        // picture keeps index 0.
        injector.Part(1, "Bulb", KitArt.Rounded, new Vector2(0, 200), new Vector2(70, 60)).color = new Color(0.85f, 0.35f, 0.40f);
        injector.Part(2, "Medicine", KitArt.Rounded, new Vector2(0, 90), new Vector2(44, 100)).color = new Color(0.95f, 0.75f, 0.25f);
        injector.Part(3, "Dose", KitArt.Rounded, new Vector2(0, 140), new Vector2(56, 8)).color = StoryArt.Ink;
        // The clip sits on the holder but moves the child named "Injector", so renaming that child
        // would break the link.
        LevelClips.Animated(holder, LevelClips.Wiggle("Tool1_Anim", 3.8f, 8f, 4, "Injector"));
        script.Tool1 = holder;
        // The position is provisional; PlaceInjector replaces it when the step's zoom is known.
        script.Tool1_TScenePos = Ui.Marker(canvas, "Tool1_TScenePos", new Vector2(250, -780));
        return injector;
    }

    /// <summary>The injector's holder comes in so that its literal lift point (102.9, 371.3) lies on the injury at the module's zoom.</summary>
    public static Vector2 PlaceInjector(Face4_Treatment script, MakeUpModule module, Vector2 injuryWorld)
    {
        // Subtracts the lift point so that adding it again gives the injury. If the injury shows
        // at (100, 50) on the canvas, the holder goes to (-2.9, -321.3), and (102.9, 371.3) from
        // there is (100, 50).
        var at = PinchToolSpots.CanvasPointAtZoom(module, injuryWorld) - new Vector2(102.9f, 371.3f);
        // Needs the marker that Injector made, so calling this before Build ends in a null
        // reference.
        script.Tool1_TScenePos!.localPosition = at;
        return at;
    }

    /// <summary>
    /// Sets up a looping puff of sparkles that waits to be started. At 30 a second, each living 0.4
    /// to 0.8 seconds, about 18 are in the air at once. Each keeps its tint and fades to an alpha
    /// of 0, so none vanishes abruptly.
    /// </summary>
    static void SprayLike(ParticleSystem ps, Color tint)
    {
        ps.playOnAwake = false;
        ps.loop = true;
        ps.sprite = KitArt.Sparkle;
        ps.shape = ParticleSystemShapeType.Circle;
        ps.radius = 0.3f;
        ps.rateOverTime = 30f;
        ps.startLifetime = new MinMax(0.4f, 0.8f);
        ps.startSpeed = new MinMax(0.5f, 1.4f);
        ps.startSize = new MinMax(0.12f, 0.3f);
        ps.startColor = tint;
        ps.colorOverLifetimeEnd = tint.WithAlpha(0f);
        ps.sortingOrder = 60;
    }
}
