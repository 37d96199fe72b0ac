namespace Content.Story.Face5;

/// <summary>
/// The spa and dress-up half that the bandage level and Face9 share (modules 6 to 15): a clay mask painted on with
/// the mask brush and wiped off, a serum from the dropper, the dark spots dabbed, a moisturiser scooped from its jar,
/// the shadows under the eyes rolled away, a rosy glow from the face roller, and three dress-ups. Each level passes
/// its own hooks and gets back the tools its script moves.
/// </summary>
public static class SpaSteps
{
    /// <summary>The hooks of the level's script that the half's modules are bound to.</summary>
    public sealed record Hooks(Action Module6Start, Action Module7Start, Action Module8Start, Action Module9Start,
        Action Module10Start, Action Module12Start, Action ReadyChar);


    static readonly Vector2 RightHome = new(820, -560), RightIn = new(330, -560), LeftHome = new(-820, -560), LeftIn = new(-330, -560);

    /// <summary>
    /// Builds the half's areas on <paramref name="face"/>, its tools on <paramref name="canvas"/> (set on the level's
    /// fields) and returns its ten modules.
    /// </summary>
    public static IReadOnlyList<MakeUpModule> Build(GameObject face, StoryArt.Head head, GameObject canvas, PressAndSpaLevel level, Hooks hooks)
    {
        // The painted mask's copies live under SpaModule6, which the wipe's start hides once its own copy is up.
        var spaModule6 = face.CreateChild("SpaModule6");
        var mask = Area(spaModule6, "MaskArea", SpaArt.Mask, new Vector2(0, 0.35f), 3);
        var maskWipe = Area(face, "MaskWipeArea", SpaArt.Mask, new Vector2(0, 0.35f), 3);
        var serum = Area(face, "SerumArea", SpaArt.Serum, new Vector2(0, 0.2f), 3);
        var moist = Area(face, "MoistArea", SpaArt.Moisturiser, new Vector2(0, 0.1f), 3);
        var shadows = Area(face, "EyeShadowArea", SpaArt.EyeShadows(head.EyeX), new Vector2(0, head.RightEye.Y - 0.42f), 4);
        var rosy = Area(face, "RosyArea", SpaArt.Rosy(head.EyeX), new Vector2(0, head.RightCheek.Y), 4);
        // The shadows are there from the start; the roller wipes them away.
        var spotParent = face.CreateChild("DarkSpots");
        var spots = PinchTargets.Targets(spotParent, "DarkSpot", SpaArt.DarkSpot,
            head.LeftCheek + new Vector2(0.1f, 0.35f), head.RightCheek + new Vector2(-0.2f, 0.45f), head.Forehead + new Vector2(0.7f, -0.1f));
        var bow = DressupChoices.Piece(face, "HairBow", SpaArt.Bow(Color.white), head.At(-150, 330));
        var earrings = DressupChoices.Piece(face, "Earrings", SpaArt.Earrings(Color.white, head.EarX * 2), new Vector2(0, head.LeftEar.Y - 0.75f));
        var necklace = DressupChoices.Piece(face, "Necklace", SpaArt.Necklace(Color.white), new Vector2(0, -head.Height / 200f - 0.35f));

        var brush = Spa(canvas, "Tool8_Parent", StoryArt.Brush(new Color(0.45f, 0.70f, 0.45f)), new Vector2(90, 280), new Vector2(0.5f, 0.03f),
            SpaArt.Cap, new Vector2(70, 60), new Vector2(0, 250), new Vector2(0, 250), RightHome, RightIn, grab: 110);
        LevelClips.Animated(brush.gameObject, LevelClips.Wiggle("Tool8_Anim", 2.8f, 14f, 3, "Art"));
        var towel = LevelTools.Tool(canvas, "Towel", StoryArt.Sponge(new Color(0.95f, 0.95f, 0.98f)), new Vector2(170, 140), new Vector2(0.5f, 0.5f),
            LeftHome, LeftIn, grab: 130);
        var dropper = Spa(canvas, "Tool10_Parent", StoryArt.Dropper(new Color(0.98f, 0.80f, 0.45f)), new Vector2(90, 240), new Vector2(0.5f, 0.02f),
            SpaArt.SerumDrop, new Vector2(40, 40), new Vector2(0, 280), Vector2.Zero, RightHome, RightIn);
        LevelClips.Animated(dropper.gameObject, LevelClips.Pulse("Tool10_Anim", 1.4f, 0.9f, 2, "Art"));
        var spotPen = LevelTools.PinchTool(canvas, "SpotPen", StoryArt.Tube, new Vector2(100, 250), new Vector2(0.5f, 0.03f), LeftHome, LeftIn);
        var (jar, scoop, jarIn) = Jar(canvas);
        var eyeRoller = LevelTools.Tool(canvas, "EyeRoller", SpaArt.Roller(new Color(0.70f, 0.85f, 0.98f)), new Vector2(120, 230), new Vector2(0.5f, 0.06f),
            LeftHome, LeftIn);
        var faceRoller = Spa(canvas, "Tool14_Parent", SpaArt.Roller(new Color(0.55f, 0.85f, 0.65f)), new Vector2(150, 280), new Vector2(0.5f, 0.06f),
            null, new Vector2(10, 10), Vector2.Zero, Vector2.Zero, RightHome, RightIn, grab: 120);
        LevelClips.Animated(faceRoller.gameObject, LevelClips.Wiggle("Tool14_Anim", 2.8f, 10f, 4, "Art"));

        // The mask is painted on and wiped off in one zoom.
        var masking = Modules.Scratch(ScratchMode.Restore, mask, brush, new Vector2(1.6f, 1.6f), SpaArt.Mask).OnStart(hooks.Module6Start).ZoomOn(face, 1.1f);
        var wiping = Modules.Scratch(ScratchMode.Erase, maskWipe, towel, new Vector2(1.7f, 1.7f), SpaArt.Mask).OnStart(hooks.Module7Start);
        masking.KeepsZoomFor(wiping);
        var modules = new List<MakeUpModule>
        {
            masking,
            wiping,
            Modules.Scratch(ScratchMode.Restore, serum, dropper, new Vector2(1.5f, 1.5f), SpaArt.Serum).OnStart(hooks.Module8Start).ZoomOn(face, 1.15f),
            Modules.Pinch(spotParent, spots.Phase(spotPen, SpaArt.DarkSpotFaint, KitArt.Nothing)).OnStart(hooks.Module9Start).ZoomOn(face, 1.4f),
            Modules.Scratch(ScratchMode.Restore, moist, scoop, new Vector2(1.6f, 1.6f), SpaArt.Moisturiser).OnStart(hooks.Module10Start).ZoomOn(face, 1.1f),
            Modules.Scratch(ScratchMode.Erase, shadows, eyeRoller, new Vector2(0.9f, 0.9f), SpaArt.EyeShadows(head.EyeX)).ShownAtStart().ZoomOn(face, 1.4f),
            Modules.Scratch(ScratchMode.Restore, rosy, faceRoller, new Vector2(1.2f, 1.2f), SpaArt.Rosy(head.EyeX)).OnStart(hooks.Module12Start).ZoomOn(face, 1.2f),
            DressupChoices.Step(bow, SpaArt.Bow, new Color(0.95f, 0.45f, 0.60f), new Color(0.50f, 0.70f, 0.95f), new Color(0.98f, 0.85f, 0.35f), 40),
            DressupChoices.Step(earrings, c => SpaArt.Earrings(c, head.EarX * 2), new Color(0.95f, 0.80f, 0.30f), new Color(0.60f, 0.85f, 0.95f), new Color(0.90f, 0.40f, 0.60f), 40),
            DressupChoices.Step(necklace, SpaArt.Necklace, new Color(0.98f, 0.95f, 0.90f), new Color(0.95f, 0.75f, 0.30f), new Color(0.55f, 0.80f, 0.95f), 60).OnEnd(hooks.ReadyChar),
        };
        foreach (var area in new[] { mask, maskWipe, serum, moist, rosy }) area.SetActive(false);
        level.Tool8_Parent = brush.gameObject;
        level.Tool8_PosIn = brush.scenePos;
        level.Tool10_Parent = dropper.gameObject;
        level.Tool10_PosIn = dropper.scenePos;
        level.Tool12_Parent = jar;
        level.Tool12_PosIn = jarIn;
        level.Tool14_Parent = faceRoller.gameObject;
        level.Tool14_PosIn = faceRoller.scenePos;
        level.SpaModule6 = spaModule6;
        return modules;
    }

    static GameObject Area(GameObject parent, string name, Sprite sprite, Vector2 at, int order) => Stage.Sprite(parent, name, sprite, at, order);

    /// <summary>A spa tool whose part (child 1) is optional; without one the part is an empty picture.</summary>
    static MakeupTool Spa(GameObject canvas, string name, Sprite art, Vector2 size, Vector2 workingEnd, Sprite? part, Vector2 partSize,
        Vector2 partAt, Vector2 partTo, Vector2 home, Vector2 inPlay, float grab = LevelTools.GrabSize) =>
        LevelTools.SpaTool(canvas, name, art, size, workingEnd, part ?? KitArt.Nothing, partSize, partAt, partTo, home, inPlay, grab);

    /// <summary>
    /// The moisturiser's jar (Tool12_Parent): its picture (child 0) holds the scoop as its child 0 until the jar's
    /// start hook hands the scoop to the jar itself; the scoop's rest and park spots sit in the picture's frame, which
    /// is the jar's own. The scoop rides the jar: when its step ends the jar leaves with it.
    /// </summary>
    static (GameObject jar, MakeupTool scoop, Transform jarIn) Jar(GameObject canvas)
    {
        var jar = Ui.Node(canvas, "Tool12_Parent", new Vector2(820, -640), new Vector2(10, 10));
        var art = Ui.Picture(jar, "JarArt", StoryArt.Jar(new Color(0.55f, 0.75f, 0.95f)), Vector2.Zero, new Vector2(220, 180), raycast: false).gameObject;
        var jarIn = Ui.Marker(canvas, "Tool12_PosIn", new Vector2(380, -640));
        var jarHome = Ui.Marker(canvas, "Tool12_Home", new Vector2(820, -640));
        var scoop = LevelTools.Tool(art, "Scoop", StoryArt.Spatula, new Vector2(70, 200), new Vector2(0.5f, 0.08f), new Vector2(0, 40), new Vector2(-60, 250), grab: 100)
            .OnCarrier(jarIn, jarHome);
        scoop.transform.SetSiblingIndex(0);
        LevelClips.Animated(jar, LevelClips.Pulse("Tool12_Anim", 1.3f, 1.08f, 2, "JarArt"));
        return (jar, scoop, jarIn);
    }
}
