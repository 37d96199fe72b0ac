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
        var press = Press(canvas, script);
        var bud = Bud(canvas, script);
        var tube = Tube(canvas, script);
        var jar = Jar(canvas, script);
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
        var puff = Compact(canvas, script);
        var gloss = LevelTools.MakeupTool(canvas, "Tool5_MU", StoryArt.Brush(new Color(0.95f, 0.85f, 0.90f)), new Vector2(80, 260), Tip,
            new Color(1f, 1f, 1f, 0.9f), new Vector2(820, -250), StoryMakeup.ToolIn);
        LevelClips.Animated(gloss.gameObject, LevelClips.Wiggle("Tool5_MU_Anim", 1.4f, 14f, 2, "Art"));
        script.Tool5_MU = gloss.gameObject;
        script.Tool5_MU_ScenePos = gloss.scenePos;
        return new Built(press, bud, tube, jar, drops, press2, cream2, strip, spotCream, pad, shower, sponge, spatula, blush, puff, gloss);
    }

    /// <summary>The press: child 0 its loop tip (the routine slides it 427 along and swaps its picture), child 1 its handle; its frame is 50 times small, so 427 is a short push.</summary>
    static MakeupTool Press(GameObject canvas, Face2_Treatment script)
    {
        var press = LevelTools.PinchTool(canvas, "Tool1", StoryArt.PressHandle, new Vector2(80, 200), new Vector2(0.1f, 0.03f), RightHome, RightIn)
            .OnPinch(script.Tool1Animtion);
        press.Part(0, "Tip", StoryArt.PressTip(smudged: false), Vector2.Zero, new Vector2(46, 46));
        press.haveMouseEffect = false;
        press.Framed(0.02f);
        script.Tool1 = press.gameObject;
        script.Tool1StartPos = press.scenePos;
        return press;
    }

    /// <summary>The cotton bud: children 0 and 1 its two cotton tips (laid down beside it once used), then its stick; wiggles while it dabs.</summary>
    static MakeupTool Bud(GameObject canvas, Face2_Treatment script)
    {
        var bud = LevelTools.PinchTool(canvas, "Tool2", StoryArt.BudStick, new Vector2(30, 240), new Vector2(0.5f, 0f), LeftHome, LeftIn).OnPinch(script.Tool2Animtion);
        bud.Part(0, "BudTip_A", StoryArt.BudTip, Vector2.Zero, new Vector2(38, 48));
        bud.Part(1, "BudTip_B", StoryArt.BudTip, new Vector2(0, 240), new Vector2(38, 48));
        bud.Framed(0.25f);
        var clips = new[] { "P_1", "P_2", "P_3" }.Select(n => LevelClips.Wiggle(n + "_BudAnim", 1.2f, 18f, 3)).ToArray();
        LevelClips.Animated(bud.gameObject, clips);
        return bud;
    }

    /// <summary>The gel tube in its holder (the holder plays "Tube_" + the pimple's name, squeezing the tube); child 0 of the tube is its gel drop.</summary>
    static MakeupTool Tube(GameObject canvas, Face2_Treatment script)
    {
        var holder = Ui.Node(canvas, "TubeHolder", Vector2.Zero, new Vector2(10, 10));
        var tube = LevelTools.PinchTool(holder, "Tool3", StoryArt.Tube, new Vector2(100, 250), Tip, RightHome, RightIn).OnPinch(script.Tool3Animation);
        tube.Part(0, "Gel", StoryArt.GelDrop, new Vector2(0, -10), new Vector2(50, 50), alpha: 0f);
        var clips = new[] { "P_1", "P_2", "P_3" }.Select(n => LevelClips.Pulse("Tube_" + n, 1.8f, 0.85f, 3, "Tool3/Art")).ToArray();
        LevelClips.Animated(holder, clips);
        return tube;
    }

    /// <summary>The cream jar of the first step: its lid (child 0 of its picture) opens in its intro; child 1 is its cream puff.</summary>
    static MakeupTool Jar(GameObject canvas, Face2_Treatment script)
    {
        var jar = LevelTools.PinchTool(canvas, "Tool4_M1", StoryArt.Jar(new Color(0.95f, 0.60f, 0.70f)), new Vector2(170, 145), new Vector2(0.5f, 0.06f), LeftHome, LeftIn)
            .OnIntro(script.M1_Tool4_Anim).OnPinch(script.Tool4Animation);
        jar.Spray(1, "Spray", Vector2.Zero, StoryArt.Cream);
        var art = jar.transform.GetChild(0).gameObject;
        var lid = Ui.Picture(art, "Lid", StoryArt.JarLid(new Color(0.95f, 0.60f, 0.70f)), new Vector2(0, 150), new Vector2(170, 50), raycast: false).gameObject;
        lid.transform.SetSiblingIndex(0);
        LevelClips.Animated(lid, LevelClips.Bob("Lid_Open", 1.5f, 150f, 60f, 1));
        script.Tool4_M1 = jar.gameObject;
        return jar;
    }

    /// <summary>The powder compact: it slides in and opens; its puff (child 0 of its picture) comes out to work.</summary>
    static MakeupTool Compact(GameObject canvas, Face2_Treatment script)
    {
        var compact = Ui.Node(canvas, "Tool3_MU", new Vector2(820, -640), new Vector2(10, 10));
        var art = Ui.Picture(compact, "CompactArt", StoryArt.Compact, Vector2.Zero, new Vector2(220, 140), raycast: false).gameObject;
        var puff = LevelTools.Tool(art, "Puff", StoryArt.Puff, new Vector2(100, 100), new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(-40, 230), grab: 100);
        puff.transform.SetSiblingIndex(0);
        LevelClips.Animated(compact, LevelClips.Pulse("Tool3_MU_Anim", 1.4f, 1.1f, 2, "CompactArt"));
        script.Tool3_MU = compact;
        script.Tool3_MU_ScenePos = Ui.Marker(canvas, "Tool3_MU_ScenePos", new Vector2(380, -640));
        return puff;
    }
}
