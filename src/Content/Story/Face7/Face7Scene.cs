namespace Content.Story.Face7;

/// <summary>
/// The shave-and-clean story level's scene, played by <see cref="Face7_Treatment"/>: the left tufts shaved stroke
/// by stroke, then the right ones (the side hair goes with the second side), the leftover foam towelled off, the
/// nose pump, a spa mask painted on and wiped off, a cream on the razor bumps, toner, a glow cream, brows, lip
/// balm, bronzer and a scalp shine: 13 steps, each a stop for the skip.
/// </summary>
public static class Face7Scene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Face7")!;

    public static readonly Vector2 BodyHome = new(0f, 0.6f);
    public const float BodyScale = 0.95f;

    sealed class Parts
    {
        public GameObject Body = null!, Face = null!, HairDefault = null!, LeftTufts = null!, RightTufts = null!, Leftover = null!, Nose = null!, NoseObj = null!;
        public GameObject Tool5_Anim = null!, SpaModule5 = null!, Mask = null!, DryMask = null!, Bumps = null!, Oil = null!, Glow = null!;
        public GameObject Brows = null!, Balm = null!, Bronzer = null!, ScalpShine = null!;
        public List<PimplePinch> Left = null!, Right = null!, NoseSpot = null!, BumpTargets = null!;
    }

    public static void Build()
    {
        Stage.Camera(new Color(0.90f, 0.93f, 0.88f), Face7Art.Background);
        var f = BuildCharacter();
        var script = new GameObject("Face7_Treatment").AddComponent<Face7_Treatment>();
        var before = StoryStage.Before(f.Face);
        StoryStage.ChildObj(f.Face);
        var hud = StoryStage.Frame(script, before, f.Face, sounds: 7, "BgParticles", new Color(0.90f, 1f, 0.85f, 0.9f));
        script.FaceObj = f.Face;
        script.HairDefault = f.HairDefault;
        script.NoseObj = f.NoseObj;
        script.SpaModule5 = f.SpaModule5;
        script.Tool5_Anim = f.Tool5_Anim;

        var tools = LevelTools.Canvas();
        var t = Face7Tools.Build(tools, script);
        var face = f.Face;
        var list = new List<MakeUpModule>();
        MakeUpModule Add(MakeUpModule m) { list.Add(m.StopsSkip()); return m; }

        var strokeSpots = (pinch: new Vector2(0, -30), anim: new Vector2(0, 40), back: new Vector2(70, -90));
        Add(Modules.Pinch(f.LeftTufts, f.Left.Phase(t.Razor, KitArt.Nothing)).ZoomOn(face, 1.5f)
            .ToolSpots(pinch: strokeSpots.pinch, anim: strokeSpots.anim, back: strokeSpots.back));
        Add(Modules.Pinch(f.RightTufts, f.Right.Phase(t.Razor2, KitArt.Nothing)).OnEnd(script.Module2End_fun).ZoomOn(face, 1.5f)
            .ToolSpots(pinch: strokeSpots.pinch, anim: strokeSpots.anim, back: strokeSpots.back));
        Add(Modules.Scratch(ScratchMode.Erase, f.Leftover, t.Towel, new Vector2(1.5f, 1.5f), Face7Art.LeftoverFoam).OnEnd(script.Module3End_fun).ZoomOn(face, 1.4f));
        var nose = Add(Modules.Pinch(f.Nose, f.NoseSpot.Phase(t.NosePump.Tool, KitArt.Nothing)).OnStart(script.Module4Start_fun).ZoomOn(face, 2f));
        Face7Tools.PlaceNosePump(t.NosePump, nose, f.NoseSpot[0]);
        var mask = Add(Modules.Scratch(ScratchMode.Restore, f.Mask, t.SpaTool_1, new Vector2(1.5f, 1.5f), Face7Art.Mask).OnStart(script.Module5Start_fun).ZoomOn(face, 1.2f));
        var wipe = Add(Modules.Scratch(ScratchMode.Erase, f.DryMask, t.SpaTool_3, new Vector2(1.5f, 1.5f), Face7Art.DryMask).OnStart(script.Module6Start_fun));
        mask.KeepsZoomFor(wipe);
        Add(Modules.Pinch(f.Bumps, f.BumpTargets.Phase(t.Cream, KitArt.Nothing)).ZoomOn(face, 1.6f).ToolSpots(cream: new Vector2(0, 20)));
        Add(Modules.Scratch(ScratchMode.Erase, f.Oil, t.CottonPad, new Vector2(1.4f, 1.4f), Face7Art.Oil).OnStart(script.Module8Start_fun).ZoomOn(face, 1.2f));
        Add(Modules.Scratch(ScratchMode.Restore, f.Glow, t.Sponge, new Vector2(1.5f, 1.5f), Face7Art.Glow).ZoomOn(face, 1.1f));
        Add(Modules.Scratch(ScratchMode.Restore, f.Brows, t.Pencil, new Vector2(0.6f, 0.6f), Face7Art.Brows).OnStart(script.Module10Start_fun).ZoomOn(face, 1.6f));
        Add(Modules.Scratch(ScratchMode.Restore, f.Balm, t.BalmBrush, new Vector2(0.6f, 0.6f), Face7Art.LipBalm).ZoomOn(face, 1.8f));
        Add(Modules.Scratch(ScratchMode.Restore, f.Bronzer, t.BronzerBrush, new Vector2(1.2f, 1.2f), Face7Art.Bronzer).ZoomOn(face, 1.3f));
        Add(Modules.Scratch(ScratchMode.Restore, f.ScalpShine, t.ShineSpray, new Vector2(1.5f, 1.5f), Face7Art.ScalpShine).OnEnd(script.ReadyChar_fun).ZoomOn(face, 1.3f));

        LevelWiring.Wire(Spec, hud, list, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    static Parts BuildCharacter()
    {
        var h = Face7Art.Head;
        var f = new Parts();
        (f.Body, f.Face) = StoryStage.Character(BodyHome, BodyScale, new Vector2(0f, 0.2f));
        var face = f.Face;
        var head = Stage.Sprite(face, "Head", Face7Art.Face, Vector2.Zero, 0);
        // Child 0 of the head: the side hair, behind it; the two shaving steps end with it.
        f.HairDefault = Stage.Sprite(head, "HairDefault", Face7Art.SideHair, new Vector2(0f, 0.9f), -1);

        f.LeftTufts = face.CreateChild("LeftTufts");
        f.Left = new List<PimplePinch>
        {
            Stroke(f.LeftTufts, "Stroke_L1", new Vector2(-1.75f, 2.55f)),
            Stroke(f.LeftTufts, "Stroke_L2", new Vector2(-1.0f, 3.25f)),
            Stroke(f.LeftTufts, "Stroke_L3", new Vector2(-0.3f, 2.6f)),
        };
        f.RightTufts = face.CreateChild("RightTufts");
        f.Right = new List<PimplePinch>
        {
            Stroke(f.RightTufts, "Stroke_R1", new Vector2(0.45f, 3.3f)),
            Stroke(f.RightTufts, "Stroke_R2", new Vector2(1.1f, 2.55f)),
            Stroke(f.RightTufts, "Stroke_R3", new Vector2(1.8f, 3.05f)),
        };
        f.Tool5_Anim = StoryTargets.Carrier(face, new Vector2(0f, 3.0f), Face7Art.Comb, f.Left.Concat(f.Right).ToList(), t => "Face7_" + t.name);
        f.Leftover = Stage.Sprite(face, "LeftoverFoam", Face7Art.LeftoverFoam, new Vector2(0f, 2.9f), 3);

        // The nose's redness sits in the pump's target group, so a level resumed after the pump takes it as cleared.
        f.Nose = face.CreateChild("NoseSpots");
        f.NoseObj = Stage.Sprite(f.Nose, "NoseObj", Face7Art.NoseRedness, h.Nose + new Vector2(-0.05f, 0.15f), 2);
        f.NoseSpot = new List<PimplePinch> { PinchTargets.Target(f.Nose, "NoseSpot", Face7Art.NoseSpot, h.Nose + new Vector2(-0.05f, 0.15f), order: 6) };

        f.SpaModule5 = face.CreateChild("SpaModule5");
        f.Mask = Stage.Sprite(f.SpaModule5, "MaskArea", Face7Art.Mask, new Vector2(0f, -0.5f), 3);
        // The wipe's area shows the painted mask, so a level resumed after the wipe takes the painted mask as gone too.
        f.DryMask = Stage.Sprite(face, "DryMaskArea", Face7Art.Mask, new Vector2(0f, -0.5f), 3);

        f.Bumps = face.CreateChild("RazorBumps");
        f.BumpTargets = new List<PimplePinch>
        {
            Bump(f.Bumps, "Bump_1", new Vector2(-1.1f, -2.05f)),
            Bump(f.Bumps, "Bump_2", new Vector2(0.2f, -2.75f)),
            Bump(f.Bumps, "Bump_3", new Vector2(1.2f, -1.95f)),
        };
        f.Oil = Stage.Sprite(face, "OilArea", Face7Art.Oil, new Vector2(0f, 0.2f), 3);
        f.Glow = Stage.Sprite(face, "GlowArea", Face7Art.Glow, new Vector2(0f, -0.2f), 3);
        f.Brows = Stage.Sprite(face, "BrowArea", Face7Art.Brows, new Vector2(0f, h.RightEye.Y + 0.78f), 5);
        f.Balm = Stage.Sprite(face, "BalmArea", Face7Art.LipBalm, h.Mouth + new Vector2(0f, 0.05f), 5);
        f.Bronzer = Stage.Sprite(face, "BronzerArea", Face7Art.Bronzer, new Vector2(0f, h.RightCheek.Y), 4);
        f.ScalpShine = Stage.Sprite(face, "ScalpShineArea", Face7Art.ScalpShine, new Vector2(0f, 3.0f), 4);
        foreach (var area in new[] { f.Leftover, f.Mask, f.DryMask, f.Oil, f.Glow, f.Brows, f.Balm, f.Bronzer, f.ScalpShine }) area.SetActive(false);
        return f;
    }

    /// <summary>
    /// One shaving stroke in its group: the group holds the stroke's target (child 0: the foam on the tuft), the tuft
    /// it shaves (child 1) and the target's hint. The target holds the cut clump with its four hairs (child 0), the
    /// razor's trail (child 1, stretched as the razor passes) and a dab of foam (child 2, pressed flat).
    /// </summary>
    static PimplePinch Stroke(GameObject parent, string name, Vector2 at)
    {
        var group = parent.CreateChild(name + "_Group");
        group.transform.localPosition = at;
        var target = PinchTargets.Target(group, name, Face7Art.Foam, new Vector2(0f, -0.1f), order: 6, box: 0.7f);
        var tuft = Stage.Sprite(group, "Tuft", Face7Art.Tuft, Vector2.Zero, 3);
        tuft.transform.SetSiblingIndex(1);
        var clump = target.Part("Cut", Face7Art.CutClump, new Vector2(0f, 0.05f), 9);
        clump.GetComponent<SpriteRenderer>()!.enabled = false;
        for (int k = 0; k < 4; k++)
        {
            var hair = Stage.Sprite(clump, "Hair_" + k, Face7Art.CutHair, new Vector2(-0.15f + k * 0.1f, 0.12f * (k % 2)), 10);
            hair.GetComponent<SpriteRenderer>()!.enabled = false;
        }
        target.Part("Trail", Face7Art.FoamTrail, new Vector2(0f, -0.3f), 7);
        target.Part("FoamDab", StoryArt.CreamBlob, new Vector2(0.2f, 0.1f), 7).transform.localScale = new Vector2(0.7f, 0.7f);
        return target;
    }

    /// <summary>A razor bump: its redness ring (child 0) and dots (child 1) fade with it; the cream (child 2) swells in.</summary>
    static PimplePinch Bump(GameObject parent, string name, Vector2 at)
    {
        var bump = PinchTargets.Target(parent, name, Face7Art.RazorBump, at, order: 6);
        bump.Part("Ring", Face7Art.BumpRing, Vector2.Zero, 5);
        bump.Part("Dots", Face7Art.BumpDots, Vector2.Zero, 7);
        bump.Part("Cream", Face7Art.CreamDab, Vector2.Zero, 8).transform.localScale = new Vector2(0.01f, 0.01f);
        return bump;
    }
}
