namespace Content.Story.Face5;

/// <summary>Face5's own tools on the tool canvas, each built so its routines' child indices and literal positions read on screen.</summary>
internal static class Face5Tools
{
    public sealed record Built(MakeupTool Sponge, MakeupTool Extractor, MakeupTool Tool3, MakeupTool Tool4, MakeupTool Tool5, MakeupTool Tool6, MakeupTool Tool7);

    static readonly Vector2 RightHome = new(820, -560), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -560);
    static readonly Vector2 Tip = new(0.5f, 0.03f);

    /// <summary>Where a zoomed pinch target shows on the tool canvas (the zoom brings a worked area there).</summary>
    static readonly Vector2 Focus = LevelLayout.WorkFocus * 100f;

    /// <summary>Where the press tool's effect presses in, in its parent's frame; its parent rests so that this point is the zoomed target.</summary>
    public static readonly Vector2 PressAt = new(-135f, 598f);
    /// <summary>The cut's start and end in the scalpel holder's frame; the holder rests so that the stroke crosses the zoomed pimple.</summary>
    static readonly Vector2 CutFrom = new(358f, 920f), CutTo = new(503f, 760f);

    public static Built Build(GameObject canvas, Face5_Treatment script)
    {
        var sponge = LevelTools.Tool(canvas, "Sponge", StoryArt.Sponge(new Color(0.98f, 0.85f, 0.55f)), new Vector2(170, 140), new Vector2(0.5f, 0.5f),
            RightHome, RightIn, grab: 130);
        var extractor = LevelTools.PinchTool(canvas, "Extractor", ToolArt.Sprite(ToolKind.Tweezer), new Vector2(90, 250), new Vector2(0.5f, 0.05f), LeftHome, LeftIn)
            .Leans(15f);
        var press = PressTool(canvas, PressAt, script.Tool3_StartAnim_fun, script.Tool3Animation);
        script.Tool3_Parent = press.Parent;
        script.Tool3_ScenePos = press.InPos;
        var tool3 = press.Tool;
        var tool4 = Scalpel(canvas, script);
        var tool5 = Pad(canvas, "Tool5_Parent", "Tool5", Face5Art.CottonPad, Face5Art.Stain(blood: false), RightHome, RightIn);
        LevelClips.Animated(tool5.transform.parent!.gameObject, LevelClips.Wiggle("Tool5_Wipe", 3.2f, 16f, 6, "Tool5"));
        var tool6 = Pad(canvas, "Tool6_Parent", "Tool6", Face5Art.Swab, Face5Art.Stain(blood: true), LeftHome, LeftIn);
        LevelClips.Animated(tool6.transform.parent!.gameObject, LevelClips.Wiggle("Tool6_Wipe", 2.1f, 16f, 4, "Tool6"));
        var tool7 = LevelTools.PinchTool(canvas, "Tool7", StoryArt.Tube, new Vector2(100, 250), Tip, RightHome, RightIn)
            .OnIntro(script.M7_Tool_Anim).OnPinch(script.Tool7Animation);
        tool7.Spray(1, "Spray", Vector2.Zero, StoryArt.Cream);
        LevelClips.Animated(tool7.transform.GetChild(0).gameObject, LevelClips.Pulse("Tool7_Open", 1.5f, 1.12f, 2));

        script.Tool5_Parent = tool5.transform.parent!.gameObject;
        script.Tool6_Parent = tool6.transform.parent!.gameObject;
        script.Tool7 = tool7.gameObject;
        tool5.OnPinch(script.Tool5Animation);
        tool6.OnPinch(script.Tool6Animation);
        return new Built(sponge, extractor, tool3, tool4, tool5, tool6, tool7);
    }

    /// <summary>The press tool's frame is drawn at this scale, so its literal positions move it this much less on screen.</summary>
    public const float PressFrame = 0.6f;

    public sealed record Press(GameObject Parent, Transform InPos, MakeupTool Tool);

    /// <summary>
    /// The three-part press tool: Tool3_Parent slides in to Tool3_ScenePos, where the effect's press point
    /// <paramref name="pressAt"/> (in the parent's frame) is the zoomed target; the tool itself (its child 0) is a
    /// barrel with its nozzle (1), gel (2) and plunger (3), its working end the nozzle's tip.
    /// </summary>
    public static Press PressTool(GameObject canvas, Vector2 pressAt, Action intro, Action effect)
    {
        var scenePos = Focus - pressAt * PressFrame;
        var parent = Ui.Node(canvas, "Tool3_Parent", scenePos + new Vector2(900, 0), new Vector2(10, 10));
        parent.transform.localScale = new Vector2(PressFrame, PressFrame);
        var inPos = Ui.Marker(canvas, "Tool3_ScenePos", scenePos);
        var home = Ui.Marker(canvas, "Tool3_Home", scenePos + new Vector2(900, 0));
        var rest = (RightIn + new Vector2(0, 60) - scenePos) / PressFrame;
        var tool = LevelTools.PinchTool(parent, "Tool3", Face5Art.Barrel, new Vector2(90, 300), new Vector2(0.5f, -70f / 300f), rest, rest)
            .OnCarrier(inPos, home).OnIntro(intro).OnPinch(effect);
        // Nozzle from the tip up to the barrel, gel in the barrel, the plunger's pad resting on the gel.
        Pivoted(tool.Part(1, "Nozzle", Face5Art.Needle, Vector2.Zero, new Vector2(12, 130)), new Vector2(0.5f, 1f), new Vector2(0, 130));
        Pivoted(tool.Part(2, "Gel", Face5Art.Gel, Vector2.Zero, new Vector2(50, 90)), new Vector2(0.5f, 0f), new Vector2(0, 210));
        Pivoted(tool.Part(3, "Plunger", Face5Art.Plunger, Vector2.Zero, new Vector2(90, 200)), new Vector2(0.5f, 0f), new Vector2(0, 300));
        tool.haveMouseEffect = false;
        LevelClips.Animated(parent, LevelClips.Pulse("Tool3_Show", 4f, 1.08f, 3, "Tool3/Art"));
        return new Press(parent, inPos, tool);
    }

    static void Pivoted(Image part, Vector2 pivot, Vector2 at)
    {
        var rt = (RectTransform)part.transform;
        rt.pivot = pivot;
        rt.localPosition = at;
    }

    /// <summary>The scalpel in its holder: the holder sits so that the effect's stroke runs across the zoomed pimple.</summary>
    static MakeupTool Scalpel(GameObject canvas, Face5_Treatment script)
    {
        // The blade starts up-left of the pimple and ends down-right of it.
        var holderAt = Focus + new Vector2(-72f, 80f) - CutFrom;
        var holder = Ui.Node(canvas, "Tool4_Holder", holderAt, new Vector2(10, 10));
        var tool = LevelTools.PinchTool(holder, "Tool4", Face5Art.Scalpel, new Vector2(80, 300), new Vector2(0.22f, 0.02f),
            RightHome - holderAt, RightIn - holderAt).OnPinch(script.Tool4Animation);
        script.Tool4 = tool.gameObject;
        return tool;
    }

    /// <summary>
    /// A pad in its holder (the holder plays the wipe): the pad is the tool's own picture, its grab area; its child
    /// 0 is the stain it takes up, clear until the wipe fades it in.
    /// </summary>
    internal static MakeupTool Pad(GameObject canvas, string holderName, string name, Sprite pad, Sprite stain, Vector2 home, Vector2 inPlay)
    {
        var holder = Ui.Node(canvas, holderName, Vector2.Zero, new Vector2(10, 10));
        var tool = LevelTools.PinchTool(holder, name, stain, new Vector2(90, 90), new Vector2(0.5f, 0.5f), home, inPlay, grab: 130);
        var image = tool.GetComponent<Image>()!;
        image.sprite = pad;
        image.color = Color.white;
        tool.transform.GetChild(0).GetComponent<Image>()!.color = Color.white.WithAlpha(0f);
        return tool;
    }
}
