namespace Content.Story.Facial;

/// <summary>
/// Modules the facial scenes build alike, each with its targets, tools, rigs and areas, from the level's own
/// places, colours, zooms and hooks: the tip-tool pimple step on the table's carrier, the squeezer step with its
/// tweezers, the four spa steps, the blush choice, the make-up steps around the two panels, and dress-ups.
/// </summary>
public static class FacialModules
{
    /// <summary>The face being worked, its head's feature points, and the tool canvas.</summary>
    public sealed record FaceStage(GameObject Face, StoryArt.Head Head, GameObject Canvas);

    /// <summary>Where the carrier of the first step's tools stands in play, and off screen below.</summary>
    public static readonly Vector2 CarrierSpot = new(0, -700), CarrierHome = new(0, -1500);
    /// <summary>Where a tool on the carrier works from, and where it goes once used (off screen), in the carrier's frame.</summary>
    static readonly Vector2 CarrierToolIn = new(330, 140), CarrierToolAway = new(950, 140);

    // ---- the tip-tool step ----

    public sealed record TipStep(MakeUpModule Module, GameObject Table, GameObject Carrier, Transform CarrierSpot,
        MakeupTool Tip, MakeupTool Suction, MakeupTool Cream, GameObject Pusher, List<PimplePinch> Pimples);

    public sealed record TipHooks(Action Start, Action End, Action TipIntro, Action TipEffect, Action SuctionEffect, Action CreamIntro, Action CreamEffect);

    /// <summary>
    /// The first pimple step: its pimples (tip, suction, cream in turn), the table below the screen (at
    /// <paramref name="tableY"/>) and the carrier whose three tools rest on it and come to work one by one, the
    /// pusher over the face, and the resources the routines load (tips, flat bump, suction controllers).
    /// </summary>
    public static TipStep TipModule(FaceStage s, string prefix, Vector2[] at, float zoom, float tableY, Color cream, TipHooks hooks)
    {
        var parent = s.Face.CreateChild("Pimples");
        var pimples = at.Select((p, i) => FacialTargets.TipPimple(parent, prefix, i + 1, p)).ToList();
        var table = Stage.Sprite(null, "Table", StoryArt.Tray, new Vector2(0, tableY), 20);
        var carrier = Ui.Node(s.Canvas, "Tool1Parent", CarrierHome, new Vector2(10, 10));
        var carrierSpot = Ui.Marker(s.Canvas, "tool1StartPos", CarrierSpot);

        var tip = Resting(FacialTools.TipPen(carrier, "Tool1", CarrierToolAway, CarrierToolIn, hooks.TipIntro, hooks.TipEffect), new Vector2(0, -20));
        var suction = Resting(FacialTools.SuctionPen(carrier, "Tool2", CarrierToolAway, CarrierToolIn, hooks.SuctionEffect), new Vector2(170, -40));
        var tube = Resting(FacialTools.CreamTube(carrier, "M1_Tool3", cream, CarrierToolAway, CarrierToolIn, hooks.CreamEffect, hooks.CreamIntro), new Vector2(330, -40));

        var module = Modules.Pinch(parent, pimples.Phase(tip, FacialArt.Ooze(1), FacialArt.Ooze(2)).Phase(suction).Phase(tube))
            .OnStart(hooks.Start).OnEnd(hooks.End).ZoomOn(s.Face, zoom)
            .ToolSpots(pinch: new Vector2(-100, 0), anim: new Vector2(-62, 0), back: new Vector2(-150, -60), cream: new Vector2(0, 30));
        // The carrier's tools move in the carrier's frame.
        foreach (var p in pimples) Shift(p, -CarrierSpot);

        var pusher = FacialTools.Pusher(s.Face, pimples);
        FacialTools.RegisterTips();
        FacialTargets.RegisterFlatBump(prefix);
        FacialTools.RegisterSuctionControllers(suction, pimples);
        return new TipStep(module, table, carrier, carrierSpot, tip, suction, tube, pusher, pimples);
    }

    /// <summary>A carrier's tool waits on the table at its rest spot until its phase comes.</summary>
    static MakeupTool Resting(MakeupTool tool, Vector2 rest)
    {
        tool.transform.localPosition = rest;
        return tool;
    }

    static void Shift(PimplePinch p, Vector2 by)
    {
        p.PinchPos += by;
        p.PosAnim += by;
        p.PinchBack += by;
        p.CreamPos += by;
    }

    // ---- the squeezer step ----

    public sealed record SqueezeStep(MakeUpModule Module, MakeupTool Squeezer, MakeupTool Cream, GameObject Tweezers, List<PimplePinch> Pimples);

    /// <summary>
    /// A squeezer step over three swollen pimples: the first two where the scene wants them, the third where the
    /// tweezers' end place for number 3 falls once their rig is fitted to the first two.
    /// </summary>
    public static SqueezeStep SqueezeModule(FaceStage s, string prefix, Vector2 first, Vector2 second, float zoom, Color cream,
        IReadOnlyDictionary<int, (Vector2 From, Vector2 To)> tweezerPaths, Action squeezeEffect, Action creamEffect, Action? end = null)
    {
        var parent = s.Face.CreateChild("SwollenPimples");
        var third = FacialTools.TweezersEnd(first, second, tweezerPaths, 3);
        var pimples = new[] { first, second, third }.Select((p, i) => FacialTargets.SwollenPimple(parent, prefix, i + 1, p)).ToList();
        var squeezer = FacialTools.Squeezer(s.Canvas, "M3_Tool1", FacialTools.RightHome, FacialTools.RightIn, squeezeEffect);
        var tube = FacialTools.CreamTube(s.Canvas, "M3_Tool2", cream, FacialTools.LeftHome, FacialTools.LeftIn, creamEffect);
        var module = Modules.Pinch(parent, pimples.Phase(squeezer).Phase(tube, FacialArt.BumpFlat)).ZoomOn(s.Face, zoom)
            .ToolSpots(pinch: new Vector2(0, 12), anim: new Vector2(0, -6), back: new Vector2(70, -90), cream: new Vector2(0, 25));
        if (end != null) module.OnEnd(end);
        var tweezers = FacialTools.Tweezers(s.Face, pimples, tweezerPaths);
        return new SqueezeStep(module, squeezer, tube, tweezers, pimples);
    }

    // ---- the spa ----

    public sealed record SpaSteps(MakeUpModule[] Modules, MakeupTool SpaTool_2, MakeupTool SpaTool_4, GameObject SpaModule5);

    public sealed record SpaHooks(Action? CleanseStart, Action CleanseIntro, Action WipeStart, Action? WipeEnd, Action GlowIntro);

    /// <summary>
    /// The four spa steps: the foam sponge's clean (its intro puts the foam on), the clay mask painted on (its
    /// result sits in "SpaModule5", which the wipe's start hides once the wipe's own copy of the mask covers it),
    /// the towel's wipe of the mask (no zoom, so its copy is up before the hide) and the glow sponge's polish.
    /// </summary>
    public static SpaSteps Spa(FaceStage s, string key, Color clay, SpaHooks hooks)
    {
        var face = s.Face;
        var dirt = Area(face, "DirtArea", FacialArt.DirtFilm(key, 560, 660), new Vector2(0, 0.1f), 3);
        var maskGroup = face.CreateChild("SpaModule5");
        var mask = Area(maskGroup, "MaskArea", FacialArt.ClayMask(key, 520, 620, clay), new Vector2(0, 0.05f), 3);
        var wipe = Area(face, "MaskWipeArea", mask.GetComponent<SpriteRenderer>()!.sprite, new Vector2(0, 0.05f), 4);
        var glow = Area(face, "GlowArea", FacialArt.Glow(key, 520, 620), new Vector2(0, -0.1f), 5);

        var foam = FacialTools.SpaTool(s.Canvas, "SpaTool_2", StoryArt.Sponge(new Color(0.70f, 0.85f, 0.98f)), new Vector2(170, 140),
            FacialArt.Foam(key + "/dab", 90, 90), FacialTools.RightHome, FacialTools.RightIn, 3.5f, hooks.CleanseIntro);
        var spatula = LevelTools.Tool(s.Canvas, "MaskSpatula", StoryArt.Spatula, new Vector2(90, 245), new Vector2(0.5f, 0.1f), FacialTools.LeftHome, FacialTools.LeftIn);
        var towel = LevelTools.Tool(s.Canvas, "Towel", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(160, 160), new Vector2(0.5f, 0.5f), FacialTools.RightHome, FacialTools.RightIn, grab: 130);
        var polish = FacialTools.SpaTool(s.Canvas, "SpaTool_4", StoryArt.Sponge(new Color(0.98f, 0.82f, 0.70f)), new Vector2(160, 135),
            StoryArt.CreamBlob, FacialTools.LeftHome, FacialTools.LeftIn, 1.9f, hooks.GlowIntro);

        var cleanse = Modules.Scratch(ScratchMode.Erase, dirt, foam, new Vector2(1.6f, 1.6f), FacialArt.DirtFilm(key, 560, 660)).ZoomOn(face, 1.05f);
        if (hooks.CleanseStart != null) cleanse.OnStart(hooks.CleanseStart);
        var paint = Modules.Scratch(ScratchMode.Restore, mask, spatula, new Vector2(1.5f, 1.5f), mask.GetComponent<SpriteRenderer>()!.sprite!).ZoomOn(face, 1.05f);
        var wipeStep = Modules.Scratch(ScratchMode.Erase, wipe, towel, new Vector2(1.6f, 1.6f), mask.GetComponent<SpriteRenderer>()!.sprite!).OnStart(hooks.WipeStart);
        if (hooks.WipeEnd != null) wipeStep.OnEnd(hooks.WipeEnd);
        var polishStep = Modules.Scratch(ScratchMode.Restore, glow, polish, new Vector2(1.5f, 1.5f), FacialArt.Glow(key, 520, 620)).ZoomOn(face, 1.05f);
        return new SpaSteps(new[] { cleanse, paint, wipeStep, polishStep }, foam, polish, maskGroup);
    }

    /// <summary>A worked area of a scratch step: hidden until its step shows its copy.</summary>
    public static GameObject Area(GameObject parent, string name, Sprite? sprite, Vector2 at, int order)
    {
        var area = Stage.Sprite(parent, name, sprite, at, order);
        area.SetActive(false);
        return area;
    }

    // ---- the blush choice ----

    /// <summary>A blush choice over the cheeks on a panel of its own (free colours), painted with its brush.</summary>
    public static MakeUpModule Blush(FaceStage s, string key, int moduleIndex, (string Name, Color Colour)[] colours, Action start, Action end, float zoom)
    {
        var h = s.Head;
        int width = (int)((h.RightCheek.X - h.LeftCheek.X) * 100f) + 180;
        var cheeks = Area(s.Face, "BlushArea", FacialArt.Cheeks(key + "/area", width, Color.white), new Vector2(0, h.RightCheek.Y), 6);
        var panel = MakeupPanel.Build(s.Canvas, "Panel_Blush", moduleIndex, StoryMakeup.PanelShown, StoryMakeup.PanelOut, null,
            colours.Select(c => new MakeupPanel.Item(c.Name, c.Colour, FacialArt.Cheeks(key + "/" + c.Name, width, c.Colour))).ToArray());
        var brush = StoryCareTools.BlushBrush(s.Canvas);
        return Modules.Choice(panel, cheeks, brush, new Vector2(1.2f, 1.2f)).OnStart(start).OnEnd(end).ZoomOn(s.Face, zoom);
    }

    // ---- the make-up steps ----

    public sealed record MakeupSteps(MakeUpModule[] Modules, StoryMakeup.Built Panels, MakeupTool Mascara, MakeupTool Gloss);

    public sealed record MakeupHooks(Action BrushIntro, Action EyeShadeStart, Action EyeShadeFinish, Action? MascaraStart, Action? MascaraEnd,
        Action LipstickStart, Action LipstickFinish, Action GlossStart);

    /// <summary>
    /// The make-up steps in their order: eye shade on its panel, mascara (it slides in and takes its cap off by its
    /// start hook, or works plainly without one), lipstick on its panel, and gloss (it slides in by its start hook).
    /// </summary>
    public static MakeupSteps Makeup(FaceStage s, MakeupStoryLevel script, string key, int eyeShadeModule, MakeupPanel.Item[] eyeShades, MakeupPanel.Item[] lipsticks,
        MakeupHooks hooks)
    {
        var h = s.Head;
        int width = (int)((h.RightEye.X - h.LeftEye.X) * 100f) + 160;
        var lids = Area(s.Face, "EyeShadeArea", FacialArt.Lids(key + "/area", width, Color.white), new Vector2(0, h.RightEye.Y + 0.42f), 6);
        var lashes = Area(s.Face, "LashArea", FacialArt.Lashes(key, width), new Vector2(0, h.RightEye.Y + 0.3f), 7);
        var lips = Area(s.Face, "LipArea", FacialArt.Lips(key + "/area", Color.white), h.Mouth, 6);
        var gloss = Area(s.Face, "GlossArea", FacialArt.Gloss(key), h.Mouth + new Vector2(0, 0.1f), 7);

        var mu = StoryMakeup.Build(s.Canvas, script, eyeShadeModule, eyeShadeModule + 2, eyeShades, lipsticks, brushIntro: hooks.BrushIntro);
        var mascara = FacialTools.SlidingMakeupTool(s.Canvas, "Tool3_MU", FacialArt.Mascara, StoryArt.Ink, new Vector2(820, -250), StoryMakeup.ToolIn, 1.42f,
            hooks.MascaraStart != null ? FacialArt.MascaraCap : null);
        var glossBrush = FacialTools.SlidingMakeupTool(s.Canvas, "Tool5_MU", StoryArt.Brush(new Color(0.95f, 0.85f, 0.90f)), new Color(1f, 1f, 1f, 0.9f),
            new Vector2(820, -250), StoryMakeup.ToolIn, 2.9f);

        var mascaraStep = Modules.Scratch(ScratchMode.Restore, lashes, mascara, new Vector2(0.6f, 0.6f), lashes.GetComponent<SpriteRenderer>()!.sprite!).ZoomOn(s.Face, 1.5f);
        if (hooks.MascaraStart != null) mascaraStep.OnStart(hooks.MascaraStart);
        if (hooks.MascaraEnd != null) mascaraStep.OnEnd(hooks.MascaraEnd);
        var modules = new[]
        {
            StoryMakeup.Module(mu.EyeShade, lids, mu.Brush, new Vector2(0.8f, 0.8f), hooks.EyeShadeStart, hooks.EyeShadeFinish),
            mascaraStep,
            StoryMakeup.Module(mu.Lipsticks, lips, mu.Lipstick, new Vector2(0.7f, 0.7f), hooks.LipstickStart, hooks.LipstickFinish),
            Modules.Scratch(ScratchMode.Restore, gloss, glossBrush, new Vector2(0.6f, 0.6f), gloss.GetComponent<SpriteRenderer>()!.sprite!)
                .OnStart(hooks.GlossStart).ZoomOn(s.Face, 1.5f),
        };
        return new MakeupSteps(modules, mu, mascara, glossBrush);
    }

    // ---- dress-ups ----

    /// <summary>A dress-up step: its piece (hidden until chosen) and three options (free, by ad, for coins).</summary>
    public static MakeUpModule Dressup(GameObject face, string name, Vector2 at, Func<Color, Sprite> piece, Color free, Color byAd, Color forCoins, int coins) =>
        DressupChoices.Step(DressupChoices.Piece(face, name, piece(Color.white), at, order: 8), piece, free, byAd, forCoins, coins);
}
