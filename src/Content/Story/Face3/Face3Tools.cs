namespace Content.Story.Face3;

/// <summary>Face3's tools on the tool canvas, each built so its routines' child indices and literal positions read on screen.</summary>
internal static class Face3Tools
{
    public sealed record Built(MakeupTool ShampooBrush, GameObject ShampooSet, MakeupTool Shower, MakeupTool Towel, MakeupTool Picker, MakeupTool Tube,
        MakeupTool SpaTool_1, MakeupTool SpaTool_3, MakeupTool CottonPad, MakeupTool Sponge, MakeupTool BlushBrush, MakeupTool Wand,
        MakeupTool LidBrush, MakeupTool GlossBrush, MakeupTool ShineSpray);

    static readonly Vector2 RightHome = new(820, -560), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -560);
    static readonly Vector2 Tip = new(0.5f, 0.03f);

    /// <summary>Where the bottle waits off screen, and its three stops over the hair (its routine's literal positions).</summary>
    public static readonly Vector2 BottleAway = new(1119f, 1140f);
    static readonly Vector2[] BottleStops = { new(246f, 1229f), new(440f, 1146f), new(-36f, 1140f) };
    /// <summary>Where each pour's drop falls to in the bottle's frame, and the drop on the hair that each pour grows.</summary>
    static readonly Vector2[] FallTo = { new(-245f, 415f), new(-203f, 411f), new(-235f, 401f) };
    static readonly int[] LandedDrop = { 0, 2, 1 };
    const float BottleTilt = 24.2f;

    public static Built Build(GameObject canvas, Face3_Treatment script)
    {
        var (brush, set) = Shampoo(canvas, script);
        var shower = StoryCareTools.Shower(canvas, "ShowerHair_Tool", LeftHome, LeftIn);
        script.ShowerHair_Tool = shower.gameObject;
        var towel = LevelTools.Tool(canvas, "SudsTowel", StoryArt.Sponge(new Color(0.98f, 0.98f, 1f)), new Vector2(170, 140), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 130);

        var picker = LevelTools.PinchTool(canvas, "M4_Tool1", Face3Art.Picker, new Vector2(60, 260), new Vector2(0.5f, 0.1f), RightHome, RightIn)
            .OnPinch(script.M4Tool1Anim);
        var tube = Tube(canvas, script);

        var spa1 = LevelTools.SpaTool(canvas, "SpaTool_1", StoryArt.Brush(new Color(0.50f, 0.75f, 0.55f)), new Vector2(90, 280), Tip,
            StoryArt.Blob("face3/maskdab", 80, 60, new Color(0.55f, 0.80f, 0.55f)), new Vector2(70, 52), new Vector2(0, 200), new Vector2(0, 10), RightHome, RightIn)
            .OnIntro(script.SpaM1_Animfun);
        LevelClips.Animated(spa1.gameObject, LevelClips.Wiggle("SpaTool_1_Anim", 2.6f, 12f, 3, "Art"));
        script.SpaTool_1 = spa1.gameObject;
        var spa3 = StoryCareTools.SpaSpatula(canvas, "SpaTool_3", gel: 56f, LeftHome, LeftIn, script.SpaM3_Animfun, clipSeconds: 1.4f, swing: 10f, swings: 2);
        script.SpaTool_3 = spa3.gameObject;

        var pad = LevelTools.Tool(canvas, "CottonPad", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(150, 150), new Vector2(0.5f, 0.5f), RightHome, RightIn, grab: 130);
        var sponge = LevelTools.Tool(canvas, "GlowSponge", StoryArt.Sponge(new Color(0.98f, 0.85f, 0.70f)), new Vector2(160, 135), new Vector2(0.5f, 0.5f), LeftHome, LeftIn, grab: 130);
        var blush = StoryCareTools.BlushBrush(canvas);
        var wand = Mascara(canvas, script);
        var lids = LevelTools.MakeupTool(canvas, "LidBrush", StoryArt.Brush(new Color(0.55f, 0.65f, 0.95f)), new Vector2(80, 260), Tip,
            new Color(0.60f, 0.70f, 0.95f), new Vector2(-820, -250), StoryMakeup.LipstickIn);
        var gloss = LevelTools.MakeupTool(canvas, "GlossBrush", StoryArt.Brush(new Color(0.98f, 0.75f, 0.85f)), new Vector2(80, 260), Tip,
            new Color(0.98f, 0.55f, 0.65f), new Vector2(820, -250), StoryMakeup.ToolIn);
        var shine = LevelTools.Tool(canvas, "ShineSpray", StoryArt.Dropper(new Color(1f, 0.90f, 0.60f)), new Vector2(100, 260), Tip, LeftHome, LeftIn);
        return new Built(brush, set, shower, towel, picker, tube, spa1, spa3, pad, sponge, blush, wand, lids, gloss, shine);
    }

    /// <summary>
    /// The shampoo set: child 0 the scrub brush ("ShampooBrush", the lather's tool), child 1 the bottle (child 0 its body,
    /// child 1 its pump with the spout, child 2 its drop), child 2 the brush's place once the bottle has gone; then the
    /// three drops that land on the hair ("DropObj"). The set rides the bottle's frame: <see cref="PlaceOver"/> puts it
    /// so the drops land on the zoomed hair.
    /// </summary>
    static (MakeupTool brush, GameObject set) Shampoo(GameObject canvas, Face3_Treatment script)
    {
        var set = Ui.Node(canvas, "ShampooSet", Vector2.Zero, new Vector2(10, 10));
        var setIn = Ui.Marker(canvas, "ShampooSetPos", Vector2.Zero);
        // The brush waits off screen until the bottle has poured; it works from child 2 and returns there after each rub.
        var brush = LevelTools.Tool(set, "ShampooBrush", Face3Art.ScrubBrush, new Vector2(150, 195), new Vector2(0.5f, 0.1f),
            new Vector2(900, 900), new Vector2(0, 1300), grab: 130).OnCarrier(setIn, setIn).OnIntro(script.HairTool1Anim_fun);

        var bottle = Ui.Node(set, "ShampooBtl", BottleAway, new Vector2(10, 10));
        Ui.Picture(bottle, "Body", Face3Art.BottleBody, new Vector2(0, 210), new Vector2(220, 420), raycast: false);
        Ui.Picture(bottle, "Pump", Face3Art.Pump, new Vector2(-80f, 486.9f), new Vector2(250, 140), raycast: false);
        var drop = Ui.Picture(bottle, "Drop", Face3Art.Drop, new Vector2(-177.5f, 516.7f), new Vector2(48, 60), raycast: false);
        drop.transform.localScale = Vector2.Zero;
        bottle.transform.SetSiblingIndex(1);
        script.ShampooBtl = bottle;

        var drops = Ui.Node(set, "DropObj", Vector2.Zero, new Vector2(10, 10));
        var landed = new GameObject[3];
        for (int pour = 0; pour < 3; pour++) landed[LandedDrop[pour]] = Dollop(drops, pour);
        for (int k = 0; k < 3; k++) landed[k].transform.SetSiblingIndex(k);
        script.DropObj = drops;
        return (brush, set);
    }

    static GameObject Dollop(GameObject drops, int pour)
    {
        var d = Ui.Picture(drops, "Drop_" + LandedDrop[pour], Face3Art.Dollop, Landing(pour), new Vector2(90, 70), raycast: false).gameObject;
        d.transform.localScale = Vector2.Zero;
        return d;
    }

    /// <summary>Where pour <paramref name="pour"/>'s drop lands in the set's frame: the bottle's stop plus its tilted fall.</summary>
    static Vector2 Landing(int pour)
    {
        float a = BottleTilt * MathF.PI / 180f;
        var f = FallTo[pour];
        return BottleStops[pour] + new Vector2(f.X * MathF.Cos(a) - f.Y * MathF.Sin(a), f.X * MathF.Sin(a) + f.Y * MathF.Cos(a));
    }

    /// <summary>
    /// Puts the shampoo set so the three drops land over the middle of the lather area once the lather step has
    /// zoomed in, and the brush's working spot (child 2) on the lather.
    /// </summary>
    public static void PlaceOver(GameObject set, MakeUpModule lather, GameObject area)
    {
        var centre = PinchToolSpots.CanvasPointAtZoom(lather, area.transform.position);
        var middle = (Landing(0) + Landing(1) + Landing(2)) / 3f;
        var at = centre + new Vector2(0f, 40f) - middle;
        set.transform.localPosition = at;
        var setPos = set.transform.parent?.Find("ShampooSetPos");
        if (setPos != null) setPos.localPosition = at;
        var brush = set.transform.GetChild(0).GetComponent<MakeupTool>();
        if (brush?.scenePos != null) brush.scenePos.localPosition = centre + new Vector2(160f, -60f) - at;
    }

    /// <summary>The cream tube: child 0 its picture (whose child 0, the cap, comes off in its intro), child 1 its cream spray.</summary>
    static MakeupTool Tube(GameObject canvas, Face3_Treatment script)
    {
        var tube = LevelTools.PinchTool(canvas, "M4_Tool2", Face3Art.CreamTube, new Vector2(100, 250), Tip, LeftHome, LeftIn)
            .OnIntro(script.M4_Tool2_Anim).OnPinch(script.M4Tool2Anim);
        tube.Spray(1, "Spray", Vector2.Zero, StoryArt.Cream);
        var art = tube.transform.GetChild(0).gameObject;
        var cap = Ui.Picture(art, "Cap", Face3Art.TubeCap, new Vector2(0, 20), new Vector2(40, 50), raycast: false).gameObject;
        cap.transform.SetSiblingIndex(0);
        LevelClips.Animated(cap, CapOff());
        script.M4_Tool2 = tube.gameObject;
        return tube;
    }

    /// <summary>The tube's cap twists off and drops away, fading.</summary>
    static AnimationClip CapOff() => new AnimationClip("Cap_Off")
        .SetCurve("", AnimatedProperty.Rotation, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 40f), new Keyframe(0.8f, -30f)))
        .SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, 20f), new Keyframe(0.5f, 30f), new Keyframe(1.2f, -90f)))
        .SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1.2f, -70f)))
        .SetCurve("", AnimatedProperty.ColorA, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.8f, 1f), new Keyframe(1.3f, 0f)));

    /// <summary>The mascara: it slides in and wiggles open; its wand (child 0 of its case) comes out to work.</summary>
    static MakeupTool Mascara(GameObject canvas, Face3_Treatment script)
    {
        var mascara = Ui.Node(canvas, "MU_Tool3", new Vector2(820, -620), new Vector2(10, 10));
        var box = Ui.Picture(mascara, "Case", Face3Art.MascaraCase, Vector2.Zero, new Vector2(80, 230), raycast: false).gameObject;
        var wand = LevelTools.MakeupTool(box, "MascaraWand", Face3Art.MascaraWand, new Vector2(36, 220), new Vector2(0.5f, 0.02f),
            StoryArt.Ink, new Vector2(0, 70), new Vector2(-140, 330), grab: 80);
        wand.transform.SetSiblingIndex(0);
        LevelClips.Animated(mascara, LevelClips.Wiggle("MU_Tool3_Anim", 1.3f, 12f, 2, "Case"));
        script.MU_Tool3 = mascara;
        script.MU_Tool3_In = Ui.Marker(canvas, "MU_Tool3_In", new Vector2(400, -620));
        return wand;
    }
}
