/*
 * Builds Face2's tools on the canvas it is given and ties them to the treatment script in both
 * directions. Handlers on the script are passed into the tools as they are made, and the objects
 * and scene positions the script needs are written back to its fields. Build therefore needs a
 * live script, and those fields are filled only once it has run. The returned record hands the
 * tools themselves to the caller.
 */
namespace Content.Story.Face2;

/// <summary>Face2's tools on the tool canvas, each built so its routines' child indices and literal offsets read on screen.</summary>
internal static class Face2Tools
{
    /// <summary>
    /// Every member has the same type, so two swapped arguments in Build's positional call would
    /// still compile and hand a step the wrong tool. Keep both lists in the same order.
    /// </summary>
    public sealed record Built(MakeupTool Press, MakeupTool Bud, MakeupTool Tube, MakeupTool Jar, MakeupTool EyeDrops, MakeupTool Press2, MakeupTool Cream2,
        MakeupTool NoseStrip, MakeupTool SpotCream, MakeupTool CottonPad, MakeupTool Shower, MakeupTool SpaTool_4, MakeupTool SpaTool_6,
        MakeupTool BlushBrush, MakeupTool Puff, MakeupTool GlossBrush);

    /// <summary>
    /// Left and right mirror each other in x, and each home differs from its working place only in
    /// x, by 490 units (820 - 330).
    /// </summary>
    static readonly Vector2 RightHome = new(820, -560), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -560);
    /// <summary>
    /// A fraction of the picture's size: on the 90 x 240 dropper it is 45 across and 7.2 up.
    /// </summary>
    static readonly Vector2 Tip = new(0.5f, 0.03f);

    public static Built Build(GameObject canvas, Face2_Treatment script)
    {
        var press = StoryTools.Press(canvas, "Tool1", script.Tool1Animtion, RightHome, RightIn);
        script.Tool1 = press.gameObject;
        script.Tool1StartPos = press.scenePos;
        // Bud and tube share this array, so a changed name reaches both.
        var pimples = new[] { "P_1", "P_2", "P_3" };
        var bud = StoryTools.Bud(canvas, "Tool2", script.Tool2Animtion, LeftHome, LeftIn, pimples);
        var tube = StoryTools.Tube(canvas, "Tool3", script.Tool3Animation, RightHome, RightIn, pimples);
        var jar = StoryTools.CreamJar(canvas, "Tool4_M1", new Color(0.95f, 0.60f, 0.70f), script.M1_Tool4_Anim, script.Tool4Animation, LeftHome, LeftIn);
        script.Tool4_M1 = jar.gameObject;
        var drops = LevelTools.PinchTool(canvas, "EyeDrops", StoryArt.Dropper(new Color(0.55f, 0.80f, 0.98f)), new Vector2(90, 240), Tip, RightHome, RightIn);
        var press2 = LevelTools.PinchTool(canvas, "Tool5", StoryArt.PressHandle, new Vector2(80, 200), new Vector2(0.1f, 0.03f), RightHome, RightIn).OnPinch(script.M4Tool1Anim);
        var cream2 = LevelTools.PinchTool(canvas, "Tool6", StoryArt.Jar(new Color(0.60f, 0.85f, 0.70f)), new Vector2(170, 145), new Vector2(0.5f, 0.06f), LeftHome, LeftIn)
            .OnPinch(script.M4Tool2Anim);
        // The spray takes child index 1, which the script's routines may count on.
        cream2.Spray(1, "Spray", Vector2.Zero, StoryArt.Cream);
        var strip = LevelTools.PinchTool(canvas, "NoseStrip", StoryArt.Bandage, new Vector2(200, 80), new Vector2(0.5f, 0.5f), LeftHome, LeftIn);
        var spotCream = LevelTools.PinchTool(canvas, "SpotCream", StoryArt.Tube, new Vector2(100, 250), Tip, RightHome, RightIn);

        var pad = LevelTools.Tool(canvas, "CottonPad", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(150, 150), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 130);
        var shower = StoryCareTools.Shower(canvas, "ShowerTool", LeftHome, LeftIn);
        script.ShowerTool = shower.gameObject;
        var sponge = StoryCareTools.SpaSponge(canvas, "SpaTool_4", new Color(0.70f, 0.90f, 0.80f), RightHome, RightIn, script.SpaM4_Animfun, clipSeconds: 1.5f, pulse: 1.12f, pulses: 2);
        script.SpaTool_4 = sponge.gameObject;
        var spatula = StoryCareTools.SpaSpatula(canvas, "SpaTool_6", gel: 60f, LeftHome, LeftIn, script.SpaM6_Animfun, clipSeconds: 1.4f, swing: 10f, swings: 2);
        script.SpaTool_6 = spatula.gameObject;

        var blush = StoryCareTools.BlushBrush(canvas);
        var compact = MakeupCompact.Build(canvas);
        // The script gets the whole compact, while the record carries only its puff.
        script.Tool3_MU = compact.Compact;
        script.Tool3_MU_ScenePos = compact.ScenePos;
        var puff = compact.Puff;
        var gloss = StoryCareTools.GlossBrush(canvas, clipSeconds: 1.4f, swing: 14f, swings: 2);
        script.Tool5_MU = gloss.gameObject;
        script.Tool5_MU_ScenePos = gloss.scenePos;
        return new Built(press, bud, tube, jar, drops, press2, cream2, strip, spotCream, pad, shower, sponge, spatula, blush, puff, gloss);
    }
}
