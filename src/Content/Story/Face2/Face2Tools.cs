namespace Content.Story.Face2;

/// <summary>Face2's tools on the tool canvas, each built so its routines' child indices and literal offsets read on screen.</summary>
internal static class Face2Tools
{
    public sealed record Built(MakeupTool Press, MakeupTool Bud, MakeupTool Tube, MakeupTool Jar, MakeupTool EyeDrops, MakeupTool Press2, MakeupTool Cream2,
        MakeupTool NoseStrip, MakeupTool SpotCream, MakeupTool CottonPad, MakeupTool Shower, MakeupTool SpaTool_4, MakeupTool SpaTool_6,
        MakeupTool BlushBrush, MakeupTool Puff, MakeupTool GlossBrush);

    static readonly Vector2 RightHome = new(820, -560), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -560);
    static readonly Vector2 Tip = new(0.5f, 0.03f);

    public static Built Build(GameObject canvas, Face2_Treatment script)
    {
        var press = StoryTools.Press(canvas, "Tool1", script.Tool1Animtion, RightHome, RightIn);
        script.Tool1 = press.gameObject;
        script.Tool1StartPos = press.scenePos;
        var pimples = new[] { "P_1", "P_2", "P_3" };
        var bud = StoryTools.Bud(canvas, "Tool2", script.Tool2Animtion, LeftHome, LeftIn, pimples);
        var tube = StoryTools.Tube(canvas, "Tool3", script.Tool3Animation, RightHome, RightIn, pimples);
        var jar = StoryTools.CreamJar(canvas, "Tool4_M1", new Color(0.95f, 0.60f, 0.70f), script.M1_Tool4_Anim, script.Tool4Animation, LeftHome, LeftIn);
        script.Tool4_M1 = jar.gameObject;
        var drops = LevelTools.PinchTool(canvas, "EyeDrops", StoryArt.Dropper(new Color(0.55f, 0.80f, 0.98f)), new Vector2(90, 240), Tip, RightHome, RightIn);
        var press2 = LevelTools.PinchTool(canvas, "Tool5", StoryArt.PressHandle, new Vector2(80, 200), new Vector2(0.1f, 0.03f), RightHome, RightIn).OnPinch(script.M4Tool1Anim);
        var cream2 = LevelTools.PinchTool(canvas, "Tool6", StoryArt.Jar(new Color(0.60f, 0.85f, 0.70f)), new Vector2(170, 145), new Vector2(0.5f, 0.06f), LeftHome, LeftIn)
            .OnPinch(script.M4Tool2Anim);
        cream2.Spray(1, "Spray", Vector2.Zero, StoryArt.Cream);
        var strip = LevelTools.PinchTool(canvas, "NoseStrip", StoryArt.Bandage, new Vector2(200, 80), new Vector2(0.5f, 0.5f), LeftHome, LeftIn);
        var spotCream = LevelTools.PinchTool(canvas, "SpotCream", StoryArt.Tube, new Vector2(100, 250), Tip, RightHome, RightIn);

        var pad = LevelTools.Tool(canvas, "CottonPad", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(150, 150), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 130);
        var shower = LevelTools.Tool(canvas, "ShowerTool", StoryArt.Shower, new Vector2(170, 255), new Vector2(0.5f, 0.1f), LeftHome, LeftIn, grab: 130);
        shower.Spray(0, "Water", new Vector2(0, -20), new Color(0.70f, 0.88f, 1f, 0.9f), 0.4f);
        script.ShowerTool = shower.gameObject;
        var sponge = LevelTools.SpaTool(canvas, "SpaTool_4", StoryArt.Sponge(new Color(0.70f, 0.90f, 0.80f)), new Vector2(160, 135), new Vector2(0.5f, 0.5f),
            StoryArt.CreamBlob, new Vector2(70, 70), new Vector2(0, 160), Vector2.Zero, RightHome, RightIn, grab: 130).OnIntro(script.SpaM4_Animfun);
        LevelClips.Animated(sponge.gameObject, LevelClips.Pulse("SpaTool_4_Anim", 1.5f, 1.12f, 2, "Art"));
        script.SpaTool_4 = sponge.gameObject;
        var spatula = LevelTools.SpaTool(canvas, "SpaTool_6", StoryArt.Spatula, new Vector2(90, 245), new Vector2(0.5f, 0.1f),
            StoryArt.GelDrop, new Vector2(60, 60), new Vector2(0, 200), new Vector2(0, 20), LeftHome, LeftIn).OnIntro(script.SpaM6_Animfun);
        LevelClips.Animated(spatula.gameObject, LevelClips.Wiggle("SpaTool_6_Anim", 1.4f, 10f, 2, "Art"));
        script.SpaTool_6 = spatula.gameObject;

        var blush = LevelTools.MakeupTool(canvas, "BlushBrush", StoryArt.Brush(new Color(0.95f, 0.60f, 0.70f)), new Vector2(90, 280), Tip,
            new Color(0.95f, 0.55f, 0.65f), new Vector2(820, -250), StoryMakeup.ToolIn);
        var compact = MakeupCompact.Build(canvas);
        script.Tool3_MU = compact.Compact;
        script.Tool3_MU_ScenePos = compact.ScenePos;
        var puff = compact.Puff;
        var gloss = LevelTools.MakeupTool(canvas, "Tool5_MU", StoryArt.Brush(new Color(0.95f, 0.85f, 0.90f)), new Vector2(80, 260), Tip,
            new Color(1f, 1f, 1f, 0.9f), new Vector2(820, -250), StoryMakeup.ToolIn);
        LevelClips.Animated(gloss.gameObject, LevelClips.Wiggle("Tool5_MU_Anim", 1.4f, 14f, 2, "Art"));
        script.Tool5_MU = gloss.gameObject;
        script.Tool5_MU_ScenePos = gloss.scenePos;
        return new Built(press, bud, tube, jar, drops, press2, cream2, strip, spotCream, pad, shower, sponge, spatula, blush, puff, gloss);
    }
}
