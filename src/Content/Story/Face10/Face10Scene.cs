using Content.Story.Face5;

namespace Content.Story.Face10;

/// <summary>
/// Face10's scene, played by <see cref="Face10_Treatment"/>: the blood round the cut on the temple wiped with the
/// cotton pad (which takes the blood up), the swollen cheek cooled, the bandage dragged from its tray onto the
/// temple, the splinter pulled out onto a second tray and its spot creamed, the scrub and shower, the mask on and
/// off, the blemishes covered, and the make-up (blush, eye shade, powder, lipstick, gloss, highlight) with three
/// dress-ups.
/// </summary>
public static class Face10Scene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Face10")!;

    /// <summary>The bandage's place on the face (at home): where the drop's snap puts it once the tray has slid in.</summary>
    public static readonly Vector2 BandageSpot = new(TrayIn - 1.734862f, TrayY + 7.721062f);
    /// <summary>The bandage tray's height in its parent's frame (the face's), and its x once slid in.</summary>
    public const float TrayY = -6.501f, TrayIn = 0.3029451f;
    /// <summary>The module after the bandage module, at which a skip does not stop.</summary>
    public const int AfterBandage = 2;

    static readonly Vector2 PanelShown = StoryMakeup.PanelShown, PanelOut = StoryMakeup.PanelOut;

    public static void Build()
    {
        Stage.Camera(new Color(0.90f, 0.94f, 0.99f), Face10Art.Background);
        var h = Face10Art.Head;
        var script = new GameObject("Face10_Treatment").AddComponent<Face10_Treatment>();
        var face = new GameObject("FaceObj");
        face.transform.position = LevelLayout.CharacterHome;
        script.FaceObj = face;

        // Child 0 holds the face's parts; its child 9 is the bandage shown on the face (off until the drop).
        var parts = face.CreateChild("FaceParts");
        Stage.Sprite(parts, "Head", Face10Art.Face, Vector2.Zero, 0);
        var freckles = new[] { new Vector2(-0.5f, -0.35f), new Vector2(-0.3f, -0.5f), new Vector2(-0.7f, -0.55f), new Vector2(0.5f, -0.35f),
            new Vector2(0.3f, -0.5f), new Vector2(0.7f, -0.55f), new Vector2(0f, -0.45f), new Vector2(0.95f, -0.4f) };
        for (int i = 0; i < 8; i++) Stage.Sprite(parts, "Freckle_" + (i + 1), Face10Art.Freckle, h.Nose + freckles[i] + new Vector2(0, 0.3f), 1);
        var onFace = Stage.Sprite(parts, Face5_Drag.FaceBandage, StoryArt.Bandage, BandageSpot, 9);
        onFace.transform.localScale = new Vector2(0.6774765f, 0.6774765f);
        onFace.GetComponent<SpriteRenderer>()!.enabled = false;

        script.MedObj = Stage.Sprite(face, "MedObj", Face10Art.Cut, BandageSpot, 4);
        var blood = Stage.Sprite(face, "BloodArea", Face10Art.BloodSmear, BandageSpot + new Vector2(0.05f, -0.1f), 5);
        blood.SetActive(false);
        script.FaceSwalling = Stage.Sprite(face, "FaceSwalling", Face10Art.Swelling, h.RightCheek + new Vector2(0, 0.05f), 3);

        var swellTargets = face.CreateChild("SwellTargets");
        var cold = PinchTargets.Target(swellTargets, "ColdSpot", Face10Art.ColdMark, h.RightCheek + new Vector2(0, 0.05f), order: 4, box: 0.8f);
        cold.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0.3f);
        // The bandage's tray and its hint live with the step, so a skip past it takes them away.
        var tray = Stage.Sprite(swellTargets, "SurgicalTray", Face10Art.SteelTray(300, 160), new Vector2(-12.3f, TrayY), 15);
        var bandage = Stage.Sprite(tray, Face5_Drag.Bandage, StoryArt.Bandage, new Vector2(0.1f, 0.2f), 16);
        bandage.transform.localRotation = 12f;
        bandage.AddComponent<BoxCollider2D>().size = StoryArt.Bandage.worldSize;
        script.SurgicalTray = tray;
        var hint = Stage.Sprite(swellTargets, "indication", Face10Art.BandageHint, Vector2.Zero, 17);
        PointFromTo(hint, new Vector2(TrayIn, TrayY) + (Vector2)bandage.transform.localPosition, BandageSpot);
        HintPulse.Add(hint);
        hint.SetActive(false);
        script.indication = hint;

        var splinterTargets = face.CreateChild("SplinterTargets");
        var splinter = PinchTargets.Target(splinterTargets, "Splinter", Face10Art.SoreSpot, h.Chin + new Vector2(-0.9f, 0.75f), order: 5, box: 0.7f);
        var piece = splinter.Part("Piece", Face10Art.Splinter, new Vector2(0f, -0.05f), 16);
        piece.transform.localRotation = 8f;
        splinter.Part("Hole", Face10Art.Hole, Vector2.Zero, 6);
        splinter.Part("Cream", StoryArt.CreamBlob, Vector2.Zero, 8).transform.localScale = new Vector2(0.1f, 0.1f);
        script.Piece = piece;
        script.T2_Surgical = Stage.Sprite(null, "T2_Surgical", Face10Art.SteelTray(360, 200), new Vector2(-11.89f, -3.55f), 15);

        var spaModule4 = face.CreateChild("SpaModule4");
        var scrub = Stage.Sprite(spaModule4, "ScrubArea", Face10Art.Foam, new Vector2(0, 0.2f), 3);
        var rinse = Stage.Sprite(face, "RinseArea", Face10Art.Foam, new Vector2(0, 0.2f), 3);
        var spaModule6 = face.CreateChild("SpaModule6");
        var mask = Stage.Sprite(spaModule6, "MaskArea", Face10Art.Mask, new Vector2(0, 0.3f), 3);
        var maskWipe = Stage.Sprite(face, "MaskWipeArea", Face10Art.Mask, new Vector2(0, 0.3f), 3);
        script.SpaModule4 = spaModule4;
        script.SpaModule6 = spaModule6;
        var blemishes = face.CreateChild("Blemishes");
        var spots = PinchTargets.Targets(blemishes, "Blemish", Face10Art.Blemish, h.Forehead + new Vector2(0.6f, -0.2f), h.LeftCheek + new Vector2(0.3f, 0.3f));
        var cheeks = Stage.Sprite(face, "BlushArea", Face10Art.Cheeks("rose", Color.white), new Vector2(0, h.RightCheek.Y), 4);
        var lids = Stage.Sprite(face, "EyeShadeArea", Face10Art.Lids("lilac", Color.white), new Vector2(0, h.RightEye.Y + 0.42f), 4);
        var powder = Stage.Sprite(face, "PowderArea", Face10Art.Powder, new Vector2(0, h.RightCheek.Y + 0.3f), 4);
        var lips = Stage.Sprite(face, "LipArea", Face10Art.Lips("rose", Color.white), h.Mouth, 4);
        var gloss = Stage.Sprite(face, "GlossArea", Face10Art.Gloss, h.Mouth + new Vector2(0, 0.1f), 5);
        var highlight = Stage.Sprite(face, "HighlightArea", Face10Art.Highlight, new Vector2(0, h.RightEye.Y - 0.55f), 5);
        var clip = DressupChoices.Piece(face, "HairClip", SpaArt.Bow(Color.white), h.At(-170, 330));
        var earrings = DressupChoices.Piece(face, "Earrings", SpaArt.Earrings(Color.white, h.EarX * 2), new Vector2(0, h.LeftEar.Y - 0.75f));
        var necklace = DressupChoices.Piece(face, "Necklace", SpaArt.Necklace(Color.white), new Vector2(0, -h.Height / 200f - 0.35f));
        foreach (var area in new[] { scrub, rinse, mask, maskWipe, cheeks, lids, powder, lips, gloss, highlight }) area.SetActive(false);

        script.Table = Stage.Sprite(null, "Table", StoryArt.Tray, new Vector2(0, -6.2f), 20);
        var tools = LevelTools.Canvas();
        var t = Face10Tools.Build(tools, script);
        var before = StoryStage.Before(face);
        var hud = StoryStage.Frame(script, before, face, sounds: 9, "Glow");

        var list = new List<MakeUpModule>();
        MakeUpModule Add(MakeUpModule m) { list.Add(m); return m; }
        Add(Modules.Scratch(ScratchMode.Erase, blood, t.CottonPatch, new Vector2(1.1f, 1.1f), Face10Art.BloodSmear).ShownAtStart()
            .OnStart(script.Module1StartFunction).ZoomOn(face, 1.6f));
        Add(Modules.Pinch(swellTargets, new List<PimplePinch> { cold.Phase(t.ColdPack) }).OnStart(script.Module2StartFunction).OnEnd(script.Module2EndFun)
            .ZoomOn(face, 1.6f));
        Add(Modules.Pinch(splinterTargets, new List<PimplePinch> { splinter.Phase(t.Tweezers).Phase(t.Cream) }).OnEnd(script.ModuleEndPimple)
            .ZoomOn(face, 1.8f).ToolSpots(cream: new Vector2(0, 10)));
        var scrubbing = Add(Modules.Scratch(ScratchMode.Restore, scrub, t.SpaTool_4, new Vector2(1.5f, 1.5f), Face10Art.Foam).ZoomOn(face, 1.1f));
        var rinsing = Add(Modules.Scratch(ScratchMode.Erase, rinse, t.Shower, new Vector2(1.6f, 1.6f), Face10Art.Foam).OnStart(script.Module5StartFunction));
        scrubbing.KeepsZoomFor(rinsing);
        var masking = Add(Modules.Scratch(ScratchMode.Restore, mask, t.SpaTool_6, new Vector2(1.5f, 1.5f), Face10Art.Mask).ZoomOn(face, 1.1f));
        var wiping = Add(Modules.Scratch(ScratchMode.Erase, maskWipe, t.Sponge, new Vector2(1.6f, 1.6f), Face10Art.Mask).OnStart(script.Module7StartFunction));
        masking.KeepsZoomFor(wiping);
        Add(Modules.Pinch(blemishes, spots.Phase(t.Concealer, Face10Art.BlemishFaint, KitArt.Nothing)).ZoomOn(face, 1.4f));
        var blushPanel = MakeupPanel.Build(tools, "Panel_Blush", list.Count, PanelShown, PanelOut, null,
            new MakeupPanel.Item("Blush_Rose", new Color(0.95f, 0.50f, 0.60f), Face10Art.Cheeks("rose", new Color(0.95f, 0.50f, 0.60f))),
            new MakeupPanel.Item("Blush_Peach", new Color(0.98f, 0.65f, 0.50f), Face10Art.Cheeks("peach", new Color(0.98f, 0.65f, 0.50f))),
            new MakeupPanel.Item("Blush_Berry", new Color(0.80f, 0.30f, 0.50f), Face10Art.Cheeks("berry", new Color(0.80f, 0.30f, 0.50f))));
        Add(Modules.Choice(blushPanel, cheeks, t.BlushBrush, new Vector2(1.2f, 1.2f)).OnEnd(script.Module9EndFun).ZoomOn(face, 1.2f));
        var mu = StoryMakeup.Build(tools, script, list.Count, list.Count + 2, EyeShades(), Lipsticks(), brushIntro: script.MU_Tool2_StartAnim);
        script.Tool2_MU_ScenePos = mu.Brush.scenePos;
        Add(StoryMakeup.Module(mu.EyeShade, lids, mu.Brush, new Vector2(0.8f, 0.8f), script.EyeShade_Panel, script.Module10NextBtn));
        Add(Modules.Scratch(ScratchMode.Restore, powder, t.Puff, new Vector2(1.3f, 1.3f), Face10Art.Powder).OnStart(script.Module11Start_Fun).ZoomOn(face, 1.2f));
        Add(StoryMakeup.Module(mu.Lipsticks, lips, mu.Lipstick, new Vector2(0.7f, 0.7f), script.Lipstick_Panel, script.Module12NextBtn));
        Add(Modules.Scratch(ScratchMode.Restore, gloss, t.Gloss, new Vector2(0.6f, 0.6f), Face10Art.Gloss).OnStart(script.Module13Start_Fun).ZoomOn(face, 1.5f));
        Add(Modules.Scratch(ScratchMode.Restore, highlight, t.FanBrush, new Vector2(0.9f, 0.9f), Face10Art.Highlight).ZoomOn(face, 1.3f));
        Add(DressupChoices.Step(clip, SpaArt.Bow, new Color(0.95f, 0.45f, 0.60f), new Color(0.50f, 0.70f, 0.95f), new Color(0.98f, 0.85f, 0.35f), 40));
        Add(DressupChoices.Step(earrings, c => SpaArt.Earrings(c, h.EarX * 2), new Color(0.95f, 0.80f, 0.30f), new Color(0.60f, 0.85f, 0.95f), new Color(0.90f, 0.40f, 0.60f), 40));
        Add(DressupChoices.Step(necklace, SpaArt.Necklace, new Color(0.98f, 0.95f, 0.90f), new Color(0.95f, 0.75f, 0.30f), new Color(0.55f, 0.80f, 0.95f), 60).OnEnd(script.ReadyChar_fun));
        for (int i = 0; i < list.Count; i++)
            // A skip from the bandage step goes past the module after it, so the bandage's end is not fired again.
            if (i != AfterBandage) list[i].StopsSkip();
        LevelWiring.Wire(Spec, hud, list, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    /// <summary>
    /// Lays the bandage's hint from where the bandage waits (on the tray slid in) to its place on the face: the
    /// arrow's foot at <paramref name="from"/>, its dashed outline on <paramref name="to"/>.
    /// </summary>
    static void PointFromTo(GameObject hint, Vector2 from, Vector2 to)
    {
        // In the picture (100 px a unit, from its middle): the outline's centre 1.9 up, the arrow's foot 2.3 down.
        const float outline = 1.9f, foot = -2.3f;
        var along = to - from;
        float stretch = along.Length() / (outline - foot);
        float turn = MathF.Atan2(-along.X, along.Y) * 180f / MathF.PI;
        hint.transform.localScale = new Vector2(1f, stretch);
        hint.transform.localRotation = turn;
        var up = Vector2.Normalize(along);
        hint.transform.localPosition = to - up * (outline * stretch);
    }

    // Item names are their unlock keys, shared with every level that has an item of the same name.
    static MakeupPanel.Item[] EyeShades() => new[]
    {
        new MakeupPanel.Item("EyeShade_Lilac", new Color(0.70f, 0.55f, 0.90f), Face10Art.Lids("lilac", new Color(0.70f, 0.55f, 0.90f))),
        new MakeupPanel.Item("EyeShade_Sky", new Color(0.50f, 0.70f, 0.95f), Face10Art.Lids("sky", new Color(0.50f, 0.70f, 0.95f))),
        new MakeupPanel.Item("EyeShade_Gold", new Color(0.95f, 0.78f, 0.35f), Face10Art.Lids("gold", new Color(0.95f, 0.78f, 0.35f)), Locked: true),
        new MakeupPanel.Item("EyeShade_Coral", new Color(0.98f, 0.55f, 0.45f), Face10Art.Lids("coral", new Color(0.98f, 0.55f, 0.45f)), Locked: true),
    };

    static MakeupPanel.Item[] Lipsticks() => new[]
    {
        new MakeupPanel.Item("Lipstick_Rose", new Color(0.92f, 0.35f, 0.50f), Face10Art.Lips("rose", new Color(0.92f, 0.35f, 0.50f))),
        new MakeupPanel.Item("Lipstick_Nude", new Color(0.85f, 0.55f, 0.50f), Face10Art.Lips("nude", new Color(0.85f, 0.55f, 0.50f))),
        new MakeupPanel.Item("Lipstick_Ruby", new Color(0.75f, 0.10f, 0.20f), Face10Art.Lips("ruby", new Color(0.75f, 0.10f, 0.20f)), Locked: true),
        new MakeupPanel.Item("Lipstick_Berry", new Color(0.60f, 0.15f, 0.40f), Face10Art.Lips("berry", new Color(0.60f, 0.15f, 0.40f)), Locked: true),
    };
}
