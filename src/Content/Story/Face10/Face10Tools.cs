namespace Content.Story.Face10;

/// <summary>Face10's tools on the tool canvas, each built so its routines' child indices and literal positions read on screen.</summary>
internal static class Face10Tools
{
    public sealed record Built(MakeupTool CottonPatch, MakeupTool ColdPack, MakeupTool Tweezers, MakeupTool Cream, MakeupTool SpaTool_4, MakeupTool Shower,
        MakeupTool SpaTool_6, MakeupTool Sponge, MakeupTool Concealer, MakeupTool BlushBrush, MakeupTool Puff, MakeupTool Gloss, MakeupTool FanBrush);

    static readonly Vector2 RightHome = new(820, -560), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -560);
    static readonly Vector2 Tip = new(0.5f, 0.03f);
    static readonly Vector2 Focus = LevelLayout.WorkFocus * 100f;

    /// <summary>Where the tweezers' effect first takes them, in their holder's frame; the holder sits so that this is the zoomed splinter.</summary>
    public static readonly Vector2 TweezersAt = new(174f, 930f);

    public static Built Build(GameObject canvas, Face10_Treatment script)
    {
        var cotton = CottonPatch(canvas, script);
        var pack = LevelTools.PinchTool(canvas, "Tool2", Face10Art.ColdPack, new Vector2(170, 130), new Vector2(0.5f, 0.5f), LeftHome, LeftIn, grab: 130)
            .OnIntro(script.Tool2_StartAnim_fun).OnPinch(script.Tool2Animatin);
        LevelClips.Animated(pack.gameObject, LevelClips.Wiggle("Tool2_Shake", 6f, 10f, 8, "Art"));
        LevelClips.Animated(pack.transform.GetChild(0).gameObject, LevelClips.Pulse("Tool2_Press", 1.5f, 0.9f, 3));
        script.Tool2 = pack.gameObject;
        script.Tool2StartPos = pack.scenePos;
        var tweezers = Tweezers(canvas, script);
        var cream = LevelTools.PinchTool(canvas, "T2_M3", StoryArt.Jar(new Color(0.60f, 0.85f, 0.70f)), new Vector2(170, 145), new Vector2(0.5f, 0.06f), RightHome, RightIn)
            .OnIntro(script.M3_Tool2_Anim).OnPinch(script.M3Tool2Anim);
        cream.Spray(1, "Spray", Vector2.Zero, StoryArt.Cream);
        var lid = Ui.Picture(cream.transform.GetChild(0).gameObject, "Lid", StoryArt.JarLid(new Color(0.60f, 0.85f, 0.70f)), new Vector2(0, 150), new Vector2(170, 50), raycast: false).gameObject;
        lid.transform.SetSiblingIndex(0);
        LevelClips.Animated(lid, LevelClips.Bob("Lid_Open", 1.5f, 150f, 60f, 1));
        script.T2_M3 = cream.gameObject;

        var sponge4 = StoryCareTools.SpaSponge(canvas, "SpaTool_4", new Color(0.70f, 0.90f, 0.80f), RightHome, RightIn, script.SpaM4_Animfun, clipSeconds: 1.5f, pulse: 1.12f, pulses: 2);
        script.SpaTool_4 = sponge4.gameObject;
        var shower = StoryCareTools.Shower(canvas, "ShowerTool", LeftHome, LeftIn);
        script.ShowerTool = shower.gameObject;
        var spatula = StoryCareTools.SpaSpatula(canvas, "SpaTool_6", gel: 60f, RightHome, RightIn, script.SpaM6_Animfun, clipSeconds: 1.4f, swing: 10f, swings: 2);
        script.SpaTool_6 = spatula.gameObject;
        var sponge = LevelTools.Tool(canvas, "Sponge", StoryArt.Sponge(new Color(0.95f, 0.95f, 0.98f)), new Vector2(170, 140), new Vector2(0.5f, 0.5f), LeftHome, LeftIn, grab: 130);
        var concealer = LevelTools.PinchTool(canvas, "Concealer", StoryArt.Tube, new Vector2(100, 250), Tip, LeftHome, LeftIn);

        var blush = StoryCareTools.BlushBrush(canvas);
        var compact = MakeupCompact.Build(canvas);
        script.Tool3_MU = compact.Compact;
        script.Tool3_MU_ScenePos = compact.ScenePos;
        var puff = compact.Puff;
        var gloss = StoryCareTools.GlossBrush(canvas, clipSeconds: 2.8f, swing: 14f, swings: 3);
        script.Tool5_MU = gloss.gameObject;
        script.Tool5_MU_ScenePos = gloss.scenePos;
        var fan = LevelTools.MakeupTool(canvas, "FanBrush", StoryArt.Brush(new Color(0.98f, 0.90f, 0.60f)), new Vector2(90, 280), Tip,
            new Color(1f, 0.96f, 0.80f), new Vector2(-820, -250), new Vector2(-380, -250));
        return new Built(cotton, pack, tweezers, cream, sponge4, shower, spatula, sponge, concealer, blush, puff, gloss, fan);
    }

    /// <summary>
    /// "Tool1" carries the cotton pad "CottonPatch" (its child 0): the pad is the tool's own picture and its grab area;
    /// the pad's child 0 is the blood it takes up, clear until the sequencer's call fades it in.
    /// </summary>
    static MakeupTool CottonPatch(GameObject canvas, Face10_Treatment script)
    {
        var holder = Ui.Node(canvas, "Tool1", RightHome, new Vector2(10, 10));
        var inPos = Ui.Marker(canvas, "Tool1StartPos", RightIn);
        var home = Ui.Marker(canvas, "Tool1Home", RightHome);
        var tool = LevelTools.Tool(holder, "CottonPatch", Face5.Face5Art.Stain(blood: true), new Vector2(90, 90), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, grab: 140)
            .OnCarrier(inPos, home);
        var image = tool.GetComponent<Image>()!;
        image.sprite = ToolArt.Sprite(ToolKind.CottonPad);
        image.color = Color.white;
        tool.transform.GetChild(0).GetComponent<Image>()!.color = Color.white.WithAlpha(0f);
        script.Tool1 = holder;
        script.Tool1StartPos = inPos;
        return tool;
    }

    /// <summary>
    /// The tweezers "Tuser" in their holder: arms at children 0 and 1 (hinged at the top, pointing down to the tips,
    /// which are the working end), the hinge's picture after them. The holder sits so that the effect's first spot is
    /// the zoomed splinter.
    /// </summary>
    static MakeupTool Tweezers(GameObject canvas, Face10_Treatment script)
    {
        var holderAt = Focus - TweezersAt;
        var holder = Ui.Node(canvas, "TuserHolder", holderAt, new Vector2(10, 10));
        var tool = LevelTools.PinchTool(holder, "Tuser", Face10Art.TweezerHinge, new Vector2(40, 40), new Vector2(0.5f, -5f), RightHome - holderAt, RightIn - holderAt)
            .OnPinch(script.M3Tool1Anim);
        var arm0 = tool.Part(0, "Arm0", Face10Art.TweezerArm, Vector2.Zero, new Vector2(210, 18));
        var arm1 = tool.Part(1, "Arm1", Face10Art.TweezerArm, Vector2.Zero, new Vector2(210, 18));
        foreach (var (arm, z) in new[] { (arm0, -78f), (arm1, -92f) })
        {
            var rt = (RectTransform)arm.transform;
            rt.pivot = new Vector2(0f, 0.5f);
            rt.localPosition = new Vector2(0, 210);
            rt.localRotation = z;
        }
        tool.haveMouseEffect = false;
        script.Tuser = tool.gameObject;
        return tool;
    }
}
