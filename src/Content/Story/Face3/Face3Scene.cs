namespace Content.Story.Face3;

/// <summary>
/// The hair-wash story level's scene, played by <see cref="Face3_Treatment"/>: the lather worked into the dirty
/// crown (a bottle pours first), the rinse of the crown and of the suds on the forehead, two plugs picked out on
/// the table step and creamed, a spa mask painted on and wiped off, toner, a glow cream, blush, mascara, eye shade,
/// gloss and a hair shine: 13 steps, each a stop for the skip.
/// </summary>
public static class Face3Scene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Face3")!;

    public static readonly Vector2 BodyHome = new(0f, 0.6f);
    public const float BodyScale = 0.95f;
    /// <summary>The plug groups' rest scale in y: the picker squashes them to 0.7 and lets them back to it.</summary>
    public const float GroupRestY = 1.254f;

    sealed class Parts
    {
        public GameObject Body = null!, Face = null!, HairDirt = null!, Module1 = null!, Lather = null!, Rinse = null!, Suds = null!;
        public GameObject Plugs = null!, Tool5_Anim = null!, SpaModule5 = null!, Mask = null!, DryMask = null!, Shine = null!, Glow = null!;
        public GameObject Cheeks = null!, Lashes = null!, Lids = null!, Gloss = null!, HairShine = null!;
        public List<PimplePinch> P = null!;
    }

    public static void Build()
    {
        Stage.Camera(new Color(0.88f, 0.95f, 0.97f), Face3Art.Background);
        var f = BuildCharacter();
        var script = new GameObject("Face3_Treatment").AddComponent<Face3_Treatment>();
        var before = StoryStage.Before(f.Face);
        StoryStage.ChildObj(f.Face);
        var hud = StoryStage.Frame(script, before, f.Face, sounds: 6, "WanderingParticles", new Color(0.80f, 0.92f, 1f, 0.9f));
        script.FaceObj = f.Face;
        script.HairDirt_Obj = f.HairDirt;
        script.Module1 = f.Module1;
        script.SpaModule5 = f.SpaModule5;
        script.Tool5_Anim = f.Tool5_Anim;
        script.Table = Stage.Sprite(null, "Table", StoryArt.Tray, new Vector2(0, -14f), 20);

        var tools = LevelTools.Canvas();
        var t = Face3Tools.Build(tools, script);
        var face = f.Face;
        var list = new List<MakeUpModule>();
        MakeUpModule Add(MakeUpModule m) { list.Add(m.StopsSkip()); return m; }

        var lather = Add(Modules.Scratch(ScratchMode.Restore, f.Lather, t.ShampooBrush, new Vector2(1.6f, 1.6f), Face3Art.Lather).ZoomOn(face, 1.5f));
        Face3Tools.PlaceOver(t.ShampooSet, lather, f.Lather);
        var rinse = Add(Modules.Scratch(ScratchMode.Erase, f.Rinse, t.Shower, new Vector2(1.7f, 1.7f), Face3Art.Lather).OnStart(script.Module2Start_fun));
        lather.KeepsZoomFor(rinse);
        // The suds are dabbed off with a towel while the shower still runs; it stops at this step's end.
        Add(Modules.Scratch(ScratchMode.Erase, f.Suds, t.Towel, new Vector2(1.5f, 1.5f), Face3Art.Suds).OnEnd(script.Module3End_fun).ZoomOn(face, 1.5f));
        Add(Modules.Pinch(f.Plugs, f.P.Phase(t.Picker, Face3Art.Pore).Phase(t.Tube)).OnStart(script.Module4Start_fun).OnEnd(script.Module4End_fun)
            .ZoomOn(face, 1.7f).ToolSpots(pinch: Vector2.Zero, anim: new Vector2(0, -10), back: new Vector2(60, -70), cream: new Vector2(0, 12)));
        var mask = Add(Modules.Scratch(ScratchMode.Restore, f.Mask, t.SpaTool_1, new Vector2(1.5f, 1.5f), Face3Art.Mask).ZoomOn(face, 1.2f));
        var wipe = Add(Modules.Scratch(ScratchMode.Erase, f.DryMask, t.SpaTool_3, new Vector2(1.5f, 1.5f), Face3Art.DryMask).OnStart(script.Module6Start_fun));
        mask.KeepsZoomFor(wipe);
        Add(Modules.Scratch(ScratchMode.Erase, f.Shine, t.CottonPad, new Vector2(1.4f, 1.4f), Face3Art.Shine).ZoomOn(face, 1.2f));
        Add(Modules.Scratch(ScratchMode.Restore, f.Glow, t.Sponge, new Vector2(1.5f, 1.5f), Face3Art.Glow).OnStart(script.Module8Start_fun).ZoomOn(face, 1.1f));
        Add(Modules.Scratch(ScratchMode.Restore, f.Cheeks, t.BlushBrush, new Vector2(1.2f, 1.2f), Face3Art.Cheeks).ZoomOn(face, 1.3f));
        Add(Modules.Scratch(ScratchMode.Restore, f.Lashes, t.Wand, new Vector2(0.7f, 0.7f), Face3Art.Lashes).OnStart(script.Module10Start_fun).ZoomOn(face, 1.6f));
        Add(Modules.Scratch(ScratchMode.Restore, f.Lids, t.LidBrush, new Vector2(0.8f, 0.8f), Face3Art.Lids).ZoomOn(face, 1.6f));
        Add(Modules.Scratch(ScratchMode.Restore, f.Gloss, t.GlossBrush, new Vector2(0.6f, 0.6f), Face3Art.Gloss).ZoomOn(face, 1.8f));
        Add(Modules.Scratch(ScratchMode.Restore, f.HairShine, t.ShineSpray, new Vector2(1.6f, 1.6f), Face3Art.HairShine).OnEnd(script.ReadyChar_fun).ZoomOn(face, 1.3f));

        LevelWiring.Wire(Spec, hud, list, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    static Parts BuildCharacter()
    {
        var h = Face3Art.Head;
        var f = new Parts();
        (f.Body, f.Face) = StoryStage.Character(BodyHome, BodyScale, new Vector2(0f, 0.2f));
        var face = f.Face;
        Stage.Sprite(face, "Head", Face3Art.Face, Vector2.Zero, 0);
        var crown = new Vector2(0f, 3.05f);

        // The dirt on the crown plays itself away once the lather is well under way.
        f.HairDirt = Stage.Sprite(face, "HairDirt_Obj", Face3Art.HairDirt, crown + new Vector2(0f, -0.05f), 2);
        var dirtAway = new AnimationClip("HairDirt_Away").SetCurve("", AnimatedProperty.ColorA, new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(1.2f, 0f)));
        LevelClips.Animated(f.HairDirt, dirtAway);

        // The lather step's own prop: its area, under which the worked lather stays until the rinse clears it.
        f.Module1 = face.CreateChild("Module1");
        f.Lather = Stage.Sprite(f.Module1, "LatherArea", Face3Art.Lather, crown, 3);
        f.Rinse = Stage.Sprite(face, "RinseArea", Face3Art.Lather, crown, 3);
        f.Suds = Stage.Sprite(face, "SudsArea", Face3Art.Suds, new Vector2(0f, h.Forehead.Y - 0.2f), 3);

        f.Plugs = face.CreateChild("Plugs");
        f.P = new List<PimplePinch>
        {
            PlugGroup(f.Plugs, "Plug_1", h.LeftCheek + new Vector2(0.35f, 0.25f)),
            PlugGroup(f.Plugs, "Plug_2", h.RightCheek + new Vector2(-0.3f, 0.2f)),
        };
        f.Tool5_Anim = StoryTargets.Carrier(face, new Vector2(0f, -0.5f), Face3Art.Tweezers, f.P, t => "Face3_" + t.name);

        f.SpaModule5 = face.CreateChild("SpaModule5");
        f.Mask = Stage.Sprite(f.SpaModule5, "MaskArea", Face3Art.Mask, new Vector2(0f, -0.3f), 3);
        // The wipe's area shows the painted mask, so a level resumed after the wipe takes the painted mask as gone too.
        f.DryMask = Stage.Sprite(face, "DryMaskArea", Face3Art.Mask, new Vector2(0f, -0.3f), 3);
        f.Shine = Stage.Sprite(face, "ShineArea", Face3Art.Shine, new Vector2(0f, 0.2f), 3);
        f.Glow = Stage.Sprite(face, "GlowArea", Face3Art.Glow, new Vector2(0f, -0.2f), 3);
        f.Cheeks = Stage.Sprite(face, "BlushArea", Face3Art.Cheeks, new Vector2(0f, h.RightCheek.Y), 4);
        f.Lashes = Stage.Sprite(face, "LashArea", Face3Art.Lashes, new Vector2(0f, h.RightEye.Y + 0.22f), 5);
        f.Lids = Stage.Sprite(face, "EyeShadeArea", Face3Art.Lids, new Vector2(0f, h.RightEye.Y + 0.42f), 4);
        f.Gloss = Stage.Sprite(face, "GlossArea", Face3Art.Gloss, h.Mouth + new Vector2(0f, 0.05f), 5);
        f.HairShine = Stage.Sprite(face, "HairShineArea", Face3Art.HairShine, crown, 4);
        foreach (var area in new[] { f.Lather, f.Rinse, f.Suds, f.Mask, f.DryMask, f.Shine, f.Glow, f.Cheeks, f.Lashes, f.Lids, f.Gloss, f.HairShine })
            area.SetActive(false);
        return f;
    }

    /// <summary>
    /// A plug in its group (the group stretched to <see cref="GroupRestY"/> in y): the plug (child 0, with its piece
    /// and four bits that come out), its hint (1), its redness (2), its bump (3) and the cream the tube leaves (4).
    /// </summary>
    static PimplePinch PlugGroup(GameObject plugs, string name, Vector2 at)
    {
        var group = plugs.CreateChild(name + "_Group");
        group.transform.localPosition = at;
        group.transform.localScale = new Vector2(1f, GroupRestY);
        var plug = PinchTargets.Target(group, name, Face3Art.Blemish, Vector2.Zero, order: 7);
        var piece = plug.Part("Piece", Face3Art.Plug, new Vector2(0f, 0.04f), 9);
        piece.GetComponent<SpriteRenderer>()!.enabled = false;
        for (int k = 0; k < 4; k++)
        {
            var bit = Stage.Sprite(piece, "Bit_" + k, Face3Art.Bit, new Vector2(MathF.Cos(k * 1.57f + 0.4f) * 0.12f, MathF.Sin(k * 1.57f + 0.4f) * 0.12f), 10);
            bit.GetComponent<SpriteRenderer>()!.enabled = false;
        }
        Stage.Sprite(group, "Redness", Face3Art.Redness, Vector2.Zero, 5);
        Stage.Sprite(group, "Bump", Face3Art.Bump, Vector2.Zero, 6);
        Stage.Sprite(group, "Cream", Face3Art.CreamDab, Vector2.Zero, 8).transform.localScale = new Vector2(0.01f, 0.01f);
        return plug;
    }
}
