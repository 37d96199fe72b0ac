using Content.Story.Facial;

namespace Content.Story.Face1;

/// <summary>
/// Face1's own tools: the extractor with its holder of plugs and the tray that takes what it flicks off, and the
/// lancet with the picker's hook. Their rigs are fitted so the routines' literal places fall on the targets the
/// scene drew: the holder's plug places on the two blackheads, the tray's stops under the pieces.
/// </summary>
internal static class Face1Tools
{
    /// <summary>The extractor's plug places for target numbers 1 and 2, its tray stops and where the piece ends, as its routine holds them.</summary>
    static readonly Vector2 Plug1 = new(18.4f, 947.9f), Plug2 = new(-235.9f, 505.4f);
    static readonly Vector2 TrayStop1 = new(-46f, -54f), TrayStop2 = new(-302f, -479.9999f), TrayStart1 = new(-1103f, -54f);
    static readonly (Vector2 Piece, float Turn)[] PieceEnds = { (new(-334f, -55f), -21.804f), (new(-345f, -44f), -19.239f) };
    /// <summary>The extractor's step back from a blackhead (its PinchBack), in canvas pixels.</summary>
    public static readonly Vector2 ExtractorBack = new(110, 140);

    public sealed record ExtractorBuilt(MakeupTool Extractor, GameObject TrayObj);

    /// <summary>
    /// The extractor on its rig (child 0; the rig's child 1 is the holder of the two plugs it lifts), with a smear
    /// on its loop as child 2 (its first flick), and the tray with its shine. Call once the module has its zoom.
    /// </summary>
    public static ExtractorBuilt Extractor(GameObject canvas, Face1_Treatment script, MakeUpModule module, IReadOnlyList<PimplePinch> blackheads, MakeupTool extractor)
    {
        var rig = extractor.transform.parent!.gameObject;
        var c1 = PinchToolSpots.CanvasPointAtZoom(module, blackheads[0].transform.position);
        var c2 = PinchToolSpots.CanvasPointAtZoom(module, blackheads[1].transform.position);

        var holder = Ui.Node(rig, "Holder", Vector2.Zero, new Vector2(10, 10));
        holder.transform.SetSiblingIndex(1);
        RigFit.TwoPoints(holder.transform, Plug1, Plug2, c1, c2);
        float k = holder.transform.localScale.X;
        foreach (var (name, at) in new[] { ("Plug_1", Plug1), ("Plug_2", Plug2) })
        {
            var plug = Ui.Picture(holder, name, FacialArt.Plug, Vector2.Zero, new Vector2(36, 54) / k, raycast: false);
            plug.transform.localPosition = at;
            plug.gameObject.SetActive(false);
        }

        // Where the piece is when it drops, for each number: the tool stepped back and turned, the piece at its end place.
        Vector2 PieceAt(Vector2 blackhead, int i) => blackhead + ExtractorBack + Turn(PieceEnds[i].Piece * extractor.downScale.X, PieceEnds[i].Turn);
        var trayRig = Ui.Node(canvas, "TrayRig", Vector2.Zero, new Vector2(10, 10));
        RigFit.TwoPoints(trayRig.transform, TrayStop1, TrayStop2, PieceAt(c1, 0) + new Vector2(0, -30), PieceAt(c2, 1) + new Vector2(0, -30));
        float q = trayRig.transform.localScale.X;
        var tray = Ui.Picture(trayRig, "TrayObj", FacialArt.Dish, Vector2.Zero, new Vector2(200, 85) / q, raycast: false);
        tray.transform.localPosition = TrayStart1;
        tray.enabled = false;
        Ui.Picture(tray.gameObject, "Shine", FacialArt.DishShine, new Vector2(0, 10) / q, new Vector2(120, 22) / q, raycast: false);
        script.TrayObj = tray.gameObject;
        return new ExtractorBuilt(extractor, tray.gameObject);
    }

    /// <summary>The extractor itself on its rig: a shine (child 1) and the smear on its loop (child 2), and its working clip.</summary>
    public static MakeupTool ExtractorTool(GameObject canvas, Face1_Treatment script)
    {
        var rig = Ui.Node(canvas, "ExtractorRig", Vector2.Zero, new Vector2(10, 10));
        var extractor = LevelTools.PinchTool(rig, "M2_Tool1", FacialArt.Extractor, new Vector2(80, 300), new Vector2(0.5f, 0.02f),
            FacialTools.RightHome, FacialTools.RightIn).OnPinch(script.M2Tool1Anim);
        extractor.transform.SetSiblingIndex(0);
        extractor.Part(1, "Shine", FacialArt.DishShine, new Vector2(0, 150), new Vector2(20, 100), alpha: 0.6f);
        extractor.Part(2, "Smear", FacialArt.Plug, new Vector2(0, 8), new Vector2(22, 30));
        LevelClips.Animated(extractor.gameObject, LevelClips.Wiggle("M2_Tool1_Work", 0.6f, 9f, 2, "Art"));
        return extractor;
    }

    /// <summary>
    /// The picker's hook ("Tool5_Anim") on a rig over the face drawn four times small, hidden until it comes: for
    /// each whitehead a clip (its name + "_Anim") flies it in from the far left, holds while the piece grows, and
    /// lifts it away with the piece.
    /// </summary>
    public static GameObject PickerHook(GameObject face, IEnumerable<PimplePinch> whiteheads)
    {
        const float scale = 0.25f;
        var rig = face.CreateChild("PickerRig");
        rig.transform.localScale = new Vector2(scale, scale);
        var hook = Stage.Sprite(rig, "Tool5_Anim", FacialArt.Hook, new Vector2(-10f, 0f), 15);
        hook.transform.localScale = new Vector2(1f / scale, 1f / scale);
        hook.GetComponent<SpriteRenderer>()!.enabled = false;
        var clips = whiteheads.Select(w =>
        {
            var at = rig.transform.InverseTransformPoint(w.transform.position);
            var clip = new AnimationClip(w.name + "_Anim");
            clip.SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, -10f), new Keyframe(0.3f, at.X), new Keyframe(2.05f, at.X), new Keyframe(2.4f, at.X + 4f)));
            clip.SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, at.Y + 2f), new Keyframe(0.3f, at.Y), new Keyframe(2.05f, at.Y), new Keyframe(2.4f, at.Y + 6f)));
            return clip;
        }).ToArray();
        LevelClips.Animated(hook, clips);
        return hook;
    }

    static Vector2 Turn(Vector2 v, float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        return new(v.X * MathF.Cos(r) - v.Y * MathF.Sin(r), v.X * MathF.Sin(r) + v.Y * MathF.Cos(r));
    }
}
