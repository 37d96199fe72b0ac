/*
 * Builds the level's tools on one canvas and ties each to the treatment script in both directions:
 * the script's methods go in as callbacks, and the objects the script moves go back into its
 * fields. Build runs first and returns the tools in a record for the steps to use. PlaceSyringe
 * then needs that record's syringe, because the place where it must stop depends on a step's zoom
 * and on the swelling's position.
 */
namespace Content.Story.Face11;

/// <summary>Face11's tools on the tool canvas, each built so its routines' child indices and literal offsets read on screen.</summary>
internal static class Face11Tools
{
    /// <summary>
    /// Filled by position at the end of Build. All but Syringe share the type MakeupTool, so the
    /// compiler accepts a swapped pair; keep the return in the same order as this list.
    /// </summary>
    public sealed record Built(MakeupTool Press, MakeupTool Bud, MakeupTool Tube, MakeupTool Jar, PlungerTool.Built Syringe, MakeupTool Press2, MakeupTool Cream2,
        MakeupTool SpotCream, MakeupTool CottonPad, MakeupTool Shower, MakeupTool SpaTool_4, MakeupTool SpaTool_6, MakeupTool BlushBrush, MakeupTool Puff,
        MakeupTool GlossBrush);

    /// <summary>
    /// Each Home and In pair differs only in x, by 490, so a tool slides in level; the left pair
    /// mirrors the right.
    /// </summary>
    static readonly Vector2 RightHome = new(820, -560), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -560);
    static readonly Vector2 Tip = new(0.5f, 0.03f);

    public static Built Build(GameObject canvas, Face11_Treatment script, IReadOnlyList<string> pimples)
    {
        // The tip tool rides on Tool1, which the pimple step's start hook brings in.
        var holder = Ui.Node(canvas, "Tool1", RightHome, new Vector2(10, 10));
        var holderIn = Ui.Marker(canvas, "Tool1StartPos", RightIn);
        var holderHome = Ui.Marker(canvas, "Tool1EndPos", RightHome);
        // The press has zero for both of its own positions because it sits inside the holder: the
        // holder does the travelling, between the two markers.
        var press = StoryTools.Press(holder, "TipTool", script.Tool1Animtion, Vector2.Zero, Vector2.Zero).OnCarrier(holderIn, holderHome);
        script.Tool1 = holder;
        script.Tool1StartPos = holderIn;
        var bud = StoryTools.Bud(canvas, "Tool2", script.Tool2Animtion, LeftHome, LeftIn, pimples);
        var tube = StoryTools.Tube(canvas, "Tool3", script.Tool3Animation, RightHome, RightIn, pimples);
        var jar = StoryTools.CreamJar(canvas, "Tool4_M1", new Color(0.95f, 0.70f, 0.55f), script.M1_Tool4_Anim, script.Tool4Animation, LeftHome, LeftIn);
        script.Tool4_M1 = jar.gameObject;

        var syringe = PlungerTool.Build(canvas, "Tool3Inj", "Syringe", new PlungerTool.Look(Face11Art.SyringeBarrel, Face11Art.Needle, Face11Art.Serum, Face11Art.SyringeRod),
            new Vector2(900, -640), new Vector2(100, -640));
        syringe.Tool.OnIntro(script.Tool3_StartAnim_fun).OnPinch(script.Tool3Animation_Inj);
        LevelClips.Animated(syringe.Holder, LevelClips.Pulse("Tool3Inj_Anim", 3.9f, 1.06f, 3));
        script.Tool3Inj = syringe.Holder;
        // The script gets the same marker object that PlaceSyringe moves later, so the (100, -640)
        // given above holds only until then, and the script sees the new place without being told.
        script.Tool3_InjScenePos = syringe.HolderIn;

        var press2 = LevelTools.PinchTool(canvas, "Tool5", StoryArt.PressHandle, new Vector2(80, 200), new Vector2(0.1f, 0.03f), RightHome, RightIn).OnPinch(script.M4Tool1Anim);
        var cream2 = StoryTools.CreamJar(canvas, "Tool6", new Color(0.60f, 0.85f, 0.70f), null, script.M4Tool2Anim, LeftHome, LeftIn);
        var spotCream = LevelTools.PinchTool(canvas, "SpotCream", StoryArt.Tube, new Vector2(100, 250), Tip, RightHome, RightIn);

        var pad = LevelTools.Tool(canvas, "CottonPad", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(150, 150), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 130);
        var shower = StoryCareTools.Shower(canvas, "ShowerTool", LeftHome, LeftIn);
        script.ShowerTool = shower.gameObject;
        var sponge = StoryCareTools.SpaSponge(canvas, "SpaTool_4", new Color(0.95f, 0.85f, 0.65f), RightHome, RightIn, script.SpaM4_Animfun, clipSeconds: 1.5f, pulse: 1.12f, pulses: 2);
        script.SpaTool_4 = sponge.gameObject;
        var spatula = StoryCareTools.SpaSpatula(canvas, "SpaTool_6", gel: 60f, LeftHome, LeftIn, script.SpaM6_Animfun, clipSeconds: 1.4f, swing: 10f, swings: 2);
        script.SpaTool_6 = spatula.gameObject;

        var blush = StoryCareTools.BlushBrush(canvas);
        var compact = MakeupCompact.Build(canvas);
        script.Tool3_MU = compact.Compact;
        script.Tool3_MU_ScenePos = compact.ScenePos;
        var puff = compact.Puff;
        var gloss = StoryCareTools.GlossBrush(canvas, clipSeconds: 1.4f, swing: 14f, swings: 2);
        script.Tool5_MU = gloss.gameObject;
        script.Tool5_MU_ScenePos = gloss.scenePos;
        return new Built(press, bud, tube, jar, syringe, press2, cream2, spotCream, pad, shower, sponge, spatula, blush, puff, gloss);
    }

    /// <summary>
    /// Puts the syringe's holder so its press (the routine's literal (125, 525) from the holder) lands on the swelling
    /// once the injection step has zoomed, and the swelling's tool spot just under it.
    /// </summary>
    public static void PlaceSyringe(PlungerTool.Built syringe, MakeUpModule step, PimplePinch swelling)
    {
        var at = PinchToolSpots.CanvasPointAtZoom(step, swelling.transform.position);
        // With the swelling at (200, 100) the holder stops at (75, -440). Its press, (125, 525)
        // further on, lands at (200, 85), 15 under the swelling.
        var holderIn = at - new Vector2(125f, 525f) + new Vector2(0f, -15f);
        syringe.HolderIn.localPosition = holderIn;
        // The spot is given relative to the holder, so it comes to (125, 495) wherever the
        // swelling is. In the example that is (200, 55) on the canvas, 30 under the press.
        swelling.ToolPositions(pinchPos: at - holderIn + new Vector2(0f, -45f));
    }
}
