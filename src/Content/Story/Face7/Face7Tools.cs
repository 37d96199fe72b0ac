namespace Content.Story.Face7;

/// <summary>Face7's tools on the tool canvas, each built so its routines' child indices and literal positions read on screen.</summary>
internal static class Face7Tools
{
    public sealed record Built(MakeupTool Razor, MakeupTool Razor2, MakeupTool Towel, PlungerTool.Built NosePump, MakeupTool SpaTool_1, MakeupTool SpaTool_3, MakeupTool Cream,
        MakeupTool CottonPad, MakeupTool Sponge, MakeupTool Pencil, MakeupTool BalmBrush, MakeupTool BronzerBrush, MakeupTool ShineSpray);

    static readonly Vector2 RightHome = new(820, -560), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -560);
    static readonly Vector2 Tip = new(0.5f, 0.03f);

    public static Built Build(GameObject canvas, Face7_Treatment script)
    {
        // One razor a side: a skip puts away the razor of the side it skips, and the other side still has its own.
        var razor = LevelTools.PinchTool(canvas, "Razor", Face7Art.Razor, new Vector2(100, 250), new Vector2(0.5f, 0.08f), RightHome, RightIn)
            .OnPinch(script.M1Tool1Anim);
        var razor2 = LevelTools.PinchTool(canvas, "Razor2", Face7Art.Razor, new Vector2(100, 250), new Vector2(0.5f, 0.08f), RightHome, RightIn)
            .OnPinch(script.M1Tool1Anim);

        var towel = LevelTools.SpaTool(canvas, "FC_Tool1", Face7Art.Towel, new Vector2(180, 135), new Vector2(0.5f, 0.3f),
            Face7Art.TowelTag, new Vector2(50, 34), new Vector2(60, 110), new Vector2(60, 110), LeftHome, LeftIn, grab: 130).OnIntro(script.FC_Tool1_Animfun);
        LevelClips.Animated(towel.gameObject, LevelClips.Wiggle("FC_Tool1_Anim", 2.2f, 10f, 3, "Art"));
        script.FC_Tool1 = towel.gameObject;

        var pump = PlungerTool.Build(canvas, "FC_Tool4", "NosePump", new PlungerTool.Look(Face7Art.PumpBarrel, Face7Art.PumpNozzle, Face7Art.PumpGunk, Face7Art.PumpRod),
            new Vector2(900, -640), new Vector2(100, -640));
        pump.Tool.OnIntro(script.Tool4_StartAnim_fun).OnPinch(script.Tool4Animation);
        LevelClips.Animated(pump.Holder, LevelClips.Pulse("FC_Tool4_Anim", 3.9f, 1.08f, 3));
        script.FC_Tool4 = pump.Holder;
        script.FC_Tool4_PosIn = pump.HolderIn;

        var spa1 = LevelTools.SpaTool(canvas, "SpaTool_1", StoryArt.Brush(new Color(0.45f, 0.60f, 0.85f)), new Vector2(90, 280), Tip,
            StoryArt.Blob("face7/maskdab", 80, 60, new Color(0.45f, 0.60f, 0.85f)), new Vector2(70, 52), new Vector2(0, 200), new Vector2(0, 10), RightHome, RightIn)
            .OnIntro(script.SpaM1_Animfun);
        LevelClips.Animated(spa1.gameObject, LevelClips.Wiggle("SpaTool_1_Anim", 2.6f, 12f, 3, "Art"));
        script.SpaTool_1 = spa1.gameObject;
        var spa3 = StoryCareTools.SpaSpatula(canvas, "SpaTool_3", gel: 56f, LeftHome, LeftIn, script.SpaM3_Animfun, clipSeconds: 1.4f, swing: 10f, swings: 2);
        script.SpaTool_3 = spa3.gameObject;

        var cream = Jar(canvas, script);
        var pad = LevelTools.Tool(canvas, "CottonPad", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(150, 150), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 130);
        var sponge = LevelTools.Tool(canvas, "GlowSponge", StoryArt.Sponge(new Color(0.85f, 0.92f, 0.80f)), new Vector2(160, 135), new Vector2(0.5f, 0.5f), LeftHome, LeftIn, grab: 130);
        var pencil = PencilCase(canvas, script);
        var balm = LevelTools.MakeupTool(canvas, "BalmBrush", StoryArt.Brush(new Color(0.95f, 0.75f, 0.75f)), new Vector2(80, 260), Tip,
            new Color(0.95f, 0.70f, 0.70f), new Vector2(820, -250), StoryMakeup.ToolIn);
        var bronzer = LevelTools.MakeupTool(canvas, "BronzerBrush", StoryArt.Brush(new Color(0.80f, 0.60f, 0.40f)), new Vector2(90, 280), Tip,
            new Color(0.85f, 0.60f, 0.40f), new Vector2(-820, -250), StoryMakeup.LipstickIn);
        var shine = LevelTools.Tool(canvas, "ShineSpray", StoryArt.Dropper(new Color(1f, 0.90f, 0.60f)), new Vector2(100, 260), Tip, RightHome, RightIn);
        return new Built(razor, razor2, towel, pump, spa1, spa3, cream, pad, sponge, pencil, balm, bronzer, shine);
    }

    /// <summary>The cream jar: its lid (child 0 of its picture) comes off in its intro; child 1 is its cream puff.</summary>
    static MakeupTool Jar(GameObject canvas, Face7_Treatment script)
    {
        var jar = LevelTools.PinchTool(canvas, "M4_Tool2", StoryArt.Jar(new Color(0.55f, 0.75f, 0.95f)), new Vector2(170, 145), new Vector2(0.5f, 0.06f), LeftHome, LeftIn)
            .OnIntro(script.M4_Tool2_Anim).OnPinch(script.M4Tool2Anim);
        jar.Spray(1, "Spray", Vector2.Zero, StoryArt.Cream);
        var art = jar.transform.GetChild(0).gameObject;
        var lid = Ui.Picture(art, "Lid", StoryArt.JarLid(new Color(0.55f, 0.75f, 0.95f)), new Vector2(0, 150), new Vector2(170, 50), raycast: false).gameObject;
        lid.transform.SetSiblingIndex(0);
        LevelClips.Animated(lid, LevelClips.Bob("Lid_Open", 1.5f, 150f, 60f, 1));
        script.M4_Tool2 = jar.gameObject;
        return jar;
    }

    /// <summary>The brow pencil's case: it slides in and wiggles open; the pencil (child 0 of the case) comes out to work.</summary>
    static MakeupTool PencilCase(GameObject canvas, Face7_Treatment script)
    {
        var holder = Ui.Node(canvas, "MU_Tool3", new Vector2(820, -620), new Vector2(10, 10));
        var box = Ui.Picture(holder, "Case", Face7Art.PencilCase, Vector2.Zero, new Vector2(90, 220), raycast: false).gameObject;
        var pencil = LevelTools.MakeupTool(box, "BrowPencil", Face7Art.Pencil, new Vector2(32, 220), new Vector2(0.5f, 0.01f),
            Face7Art.HairColour, new Vector2(0, 60), new Vector2(-140, 330), grab: 80);
        LevelClips.Animated(holder, LevelClips.Wiggle("MU_Tool3_Anim", 1.3f, 12f, 2, "Case"));
        script.MU_Tool3 = holder;
        script.MU_Tool3_In = Ui.Marker(canvas, "MU_Tool3_In", new Vector2(400, -620));
        return pencil;
    }

    /// <summary>
    /// Puts the nose pump's holder so the pump's press (its routine's literal (-102, 605) from the holder) lands on the
    /// nose once the nose step has zoomed, and sets the nose target's tool spot just under the nose.
    /// </summary>
    public static void PlaceNosePump(PlungerTool.Built pump, MakeUpModule noseStep, PimplePinch nose)
    {
        var at = PinchToolSpots.CanvasPointAtZoom(noseStep, nose.transform.position);
        var holderIn = at - new Vector2(-102f, 605f) + new Vector2(0f, -15f);
        pump.HolderIn.localPosition = holderIn;
        nose.ToolPositions(pinchPos: at - holderIn + new Vector2(0f, -45f));
    }
}
