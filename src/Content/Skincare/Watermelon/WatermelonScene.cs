/*
 * Builds the watermelon level in code, from the face and its targets to the tools, the drag pieces
 * and the timer. Build runs first the face, then the before copy, then the tools and drag stages,
 * and last the twelve modules that LevelWiring joins to the HUD and the spec. The Watermelon
 * component is the meeting point: the builders store in it the objects it works on, and the
 * modules call its start and end methods. The Face and Targets records carry the face's parts from
 * BuildFace to the later builders. The drag stages are not modules; they reach the script only
 * through its fields.
 */
namespace Content.Skincare;

/// <summary>
/// The watermelon facial: a girl with a grimy face gets a hair band, a face wash, a rinse, blackheads out, a
/// watermelon sheet mask with slices and pulp, a white mask that dries on a timer, toner and a towel, cream,
/// blush, two coloured lenses, watermelon lips, lashes and a sticker, then the before/after view.
/// </summary>
/// <remarks>
/// The drag stages' props hang under rigs (a position and a scale) chosen so that the level's own local values
/// (the band's rest at (1.92, -7.25), its landing at (-0.04, -0.91), the tray at (2.52, -7.69) and so on) land
/// on this screen: the rest in the tray strip at the bottom right, the landing on the hair or the face.
/// </remarks>
public static class WatermelonScene
{
    /// <summary>
    /// The name has to match a known level spec. The exclamation mark only quiets the compiler and
    /// checks nothing, so a null here would surface later, where Spec is used.
    /// </summary>
    public static readonly LevelSpec Spec = LevelSpec.Of("Watermelon")!;

    /// <summary>The face's centre while no step is zoomed.</summary>
    static readonly Vector2 Home = LevelLayout.CharacterHome;

    /// <summary>
    /// Nearly all the parts share one type, so the compiler can't catch two swapped arguments; keep
    /// this order in step with the return in BuildFace. Module4 and Module6 are the same objects as
    /// Targets.Parents[2] and [3], held twice because the script needs them by name.
    /// </summary>
    sealed record Face(GameObject Root, GameObject Dust, GameObject Cream, GameObject Module2, GameObject Sheet, GameObject Module4,
        GameObject Module5, GameObject Pulp, GameObject White, GameObject Light, GameObject Module6, GameObject Sheen, GameObject Blush,
        GameObject Lips, GameObject LensLeft, GameObject LensRight, GameObject BandOnHair, Targets Targets);

    /// <summary>
    /// Parents holds the parent of each pinch step in play order, so its index is not the step
    /// number: 0 to 6 stand for steps 1, 3, 4, 6, 8, 11 and 12. The lists follow in the same order.
    /// </summary>
    sealed record Targets(GameObject[] Parents, List<PimplePinch> Wash, List<PimplePinch> Blackheads, List<PimplePinch> Slices,
        List<PimplePinch> Mist, List<PimplePinch> Cream, List<PimplePinch> Lashes, List<PimplePinch> Sticker);

    /// <summary>
    /// The order matters: the builders need the script and the face, and the modules need the
    /// tools, so the wiring can only come at the end.
    /// </summary>
    public static void Build()
    {
        Stage.Camera(new Color(0.90f, 0.98f, 0.90f), WatermelonArt.Background);
        var script = new GameObject("Watermelon").AddComponent<Watermelon>();
        var face = BuildFace();
        // Taken straight after BuildFace, while the face is still in its starting state. Anything
        // shown or added on the root before this line would turn up in the before view as well.
        var before = LevelProps.BeforeCopy(face.Root);

        var tools = LevelTools.Canvas();
        // Index i is the tool of step i + 1, so t[0] is Tool1 and t[11] is Tool12.
        var t = BuildTools(tools, script);
        BuildBand(script, face);
        BuildPack(script, face);
        BuildWhiteMask(script, face);
        BuildLenses(script, face);
        BuildTimer(script);

        script.SoundObj = LevelSounds.SoundObj(PlaceholderSounds.Swish(1), PlaceholderSounds.Pop(), PlaceholderSounds.Click(),
            PlaceholderSounds.Swish(2), PlaceholderSounds.Coin(), PlaceholderSounds.Squelch(), PlaceholderSounds.Chime());
        LevelSounds.Named(SkincareLevelScript.HomeBtnSound, PlaceholderSounds.Click());
        // Only parts the script drives itself are handed over. Pulp, sheen, blush and lips go to
        // their scratch modules below instead, and the two lens outlines go to BuildLenses.
        script.CreamLayer = face.Cream;
        script.Dust = face.Dust;
        script.Module2 = face.Module2;
        script.Mask1Obj = face.Sheet;
        script.Module4 = face.Module4;
        script.Module5 = face.Module5;
        script.WhiteObj = face.White;
        script.LightMask = face.Light;
        script.Module6 = face.Module6;
        script.BandOnHair = face.BandOnHair;

        var hud = LevelHud.Build(before, face.Root, completionBar: false);
        SkincareHud.Bind(hud, script.SceneChange, quit: script.quit_fun, homeYes: script.BackToStoryMode);

        var p = face.Targets.Parents;
        var root = face.Root;
        // Modules stand in play order, and the two indexes run apart: t counts every step while p
        // counts only the pinch steps, so step 4 takes t[3] but p[2]. Dust alone is marked
        // ShownAtStart, because it is the one scratch area BuildFace leaves active; the other four
        // are switched off there. Inserting a step means shifting both indexes and the script's
        // Module and Tool numbers.
        var modules = new[]
        {
            Modules.Pinch(p[0], face.Targets.Wash.Phase(t[0], WatermelonArt.FoamDab, KitArt.Nothing))
                .OnStart(script.Module1Start_fun).OnEnd(script.Module1End_fun).ZoomOn(root, 1.3f),
            Modules.Scratch(ScratchMode.Erase, face.Dust, t[1], new Vector2(1.5f, 1.5f), WatermelonArt.FoamGrown).ShownAtStart()
                .OnStart(script.Module2Start_fun).OnEnd(script.Module2End_fun).ZoomOn(root, 1.1f),
            Modules.Pinch(p[1], face.Targets.Blackheads.Phase(t[2], WatermelonArt.BlackheadOut, KitArt.Nothing))
                .OnStart(script.Module3Start_fun).OnEnd(script.Module3End_fun).ZoomOn(root, 1.8f),
            Modules.Pinch(p[2], face.Targets.Slices.Phase(t[3], WatermelonArt.Slice))
                .OnStart(script.Module4Start_fun).OnEnd(script.Module4End_fun).ZoomOn(root, 1.3f),
            Modules.Scratch(ScratchMode.Restore, face.Pulp, t[4], new Vector2(1.1f, 1.1f), WatermelonArt.Pulp)
                .OnStart(script.Module5Start_fun).OnEnd(script.Module5End_fun).ZoomOn(root, 1.5f),
            Modules.Pinch(p[3], face.Targets.Mist.Phase(t[5], WatermelonArt.Droplets))
                .OnStart(script.Module6Start_fun).OnEnd(script.Module6End_fun).ZoomOn(root, 1.3f),
            Modules.Scratch(ScratchMode.Erase, face.Sheen, t[6], new Vector2(1.5f, 1.5f), WatermelonArt.Sheen)
                .OnStart(script.Module7Start_fun).OnEnd(script.Module7End_fun).ZoomOn(root, 1.2f),
            Modules.Pinch(p[4], face.Targets.Cream.Phase(t[7], WatermelonArt.CreamDot, WatermelonArt.CreamSoaking, KitArt.Nothing))
                .OnStart(script.Module8Start_fun).OnEnd(script.Module8End_fun).ZoomOn(root, 1.3f),
            Modules.Scratch(ScratchMode.Restore, face.Blush, t[8], new Vector2(1.1f, 1.1f), WatermelonArt.Blush)
                .OnStart(script.Module9Start_fun).OnEnd(script.Module9End_fun).ZoomOn(root, 1.3f),
            Modules.Scratch(ScratchMode.Restore, face.Lips, t[9], new Vector2(0.6f, 0.6f), WatermelonArt.Lips)
                .OnStart(script.Module10Start_fun).OnEnd(script.Module10End_fun).ZoomOn(root, 2f),
            Modules.Pinch(p[5], face.Targets.Lashes.Phase(t[10], WatermelonArt.Lashes))
                .OnStart(script.Module11Start_fun).OnEnd(script.Module11End_fun).ZoomOn(root, 1.8f),
            Modules.Pinch(p[6], face.Targets.Sticker.Phase(t[11], WatermelonArt.Sticker))
                .OnStart(script.Module12Start_fun).OnEnd(script.Module12End_fun).ZoomOn(root, 1.6f),
        };
        // Each step is a skip stop: a skip finishes the step in play and fires its end, stages included.
        foreach (var m in modules) m.StopsSkip();
        LevelWiring.Wire(Spec, hud, modules, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    // ---- the face ----

    static Face BuildFace()
    {
        // Everything on the face hangs under this root with positions counted from its centre, so
        // zooming the root carries all of it along. The drag stages compute their landings from
        // Home, so the root has to stand there too.
        var root = new GameObject("WaterMelonGirl");
        root.transform.position = Home;
        Stage.Sprite(root, "Face", WatermelonArt.Face, Vector2.Zero, 0);

        var module2 = root.CreateChild("Module2");
        var dust = Stage.Sprite(module2, "Dust", WatermelonArt.Dust, new Vector2(0f, WatermelonArt.SkinMiddle), 2);
        // A child of Dust at its centre, so the foam lines up with the grime and is hidden
        // whenever Dust is. Order 4 draws it over the grime's 2.
        var cream = Stage.Sprite(dust, "CreamLayer", WatermelonArt.FoamLayer, Vector2.Zero, 4);
        // Scale zero keeps the layer active yet invisible until something scales it up.
        cream.transform.localScale = Vector2.Zero;

        // Only pinch steps get a parent here; the scratch steps 2, 5, 7, 9 and 10 make their own.
        // The positions in this array are what parents[n] and p[n] rely on, so a name added in the
        // middle shifts every later index.
        var parents = new[] { "Module1", "Module3", "Module4", "Module6", "Module8", "Module11", "Module12" }.Select(n => root.CreateChild(n)).ToArray();
        var wash = PinchTargets.Targets(parents[0], "P", WatermelonArt.WashSpot, WatermelonArt.Forehead);
        // Unlike the other pinch targets, these stay active from the start, so the before copy has
        // them too.
        var blackheads = PinchTargets.Targets(parents[1], "B", WatermelonArt.Blackhead,
            WatermelonArt.Nose + new Vector2(-0.22f, 0.05f), WatermelonArt.Nose + new Vector2(0.24f, -0.05f), WatermelonArt.Nose + new Vector2(0.02f, -0.32f));
        // Under the grime and the foam that cover them until the rinse.
        foreach (var b in blackheads) b.GetComponent<SpriteRenderer>()!.sortingOrder = 1;
        // Sorting orders build the stack from here up: sheet 8, pulp 9, slices 10, white mask 12,
        // glow 13 and hair band 15. Whatever lies on the bare skin or eyes stays at 7 or below, so
        // the masks cover it.
        var sheet = DropTargets.Outline(root, "Mask1Obj", WatermelonArt.Sheet, new Vector2(0f, 0.05f), 8);
        var slices = Hidden(PinchTargets.Targets(parents[2], "S", WatermelonArt.SliceSpot, WatermelonArt.LeftCheek, WatermelonArt.RightCheek), 10);
        var module5 = root.CreateChild("Module5");
        var pulp = Stage.Sprite(module5, "PulpArea", WatermelonArt.Pulp, WatermelonArt.Forehead + new Vector2(0f, 0.05f), 9);
        var white = DropTargets.Outline(root, "WhiteObj", WatermelonArt.WhiteMask, new Vector2(0f, 0.05f), 12);
        var light = Stage.Sprite(root, "LightMask", WatermelonArt.Glow, new Vector2(0f, 0.1f), 13);
        light.SetActive(false);
        var mist = Hidden(PinchTargets.Targets(parents[3], "D", WatermelonArt.MistSpot,
            WatermelonArt.Forehead + new Vector2(-0.7f, 0f), WatermelonArt.LeftCheek + new Vector2(0.1f, 0.2f), WatermelonArt.RightCheek + new Vector2(-0.1f, 0.2f)), 5);
        var sheen = Stage.Sprite(root.CreateChild("Module7"), "SheenArea", WatermelonArt.Sheen, new Vector2(0f, -0.1f), 6);
        var creamDots = Hidden(PinchTargets.Targets(parents[4], "C", WatermelonArt.CreamSpot,
            WatermelonArt.Forehead + new Vector2(0.6f, 0f), WatermelonArt.LeftCheek + new Vector2(0.15f, 0.35f), WatermelonArt.Chin + new Vector2(0f, 0.3f)), 5);
        var blush = Stage.Sprite(root.CreateChild("Module9"), "BlushArea", WatermelonArt.Blush, new Vector2(0f, -0.95f), 3);
        var lensLeft = DropTargets.Outline(root, "LensL", WatermelonArt.Lens, WatermelonArt.LeftEye + new Vector2(0f, -0.02f), 6);
        var lensRight = DropTargets.Outline(root, "LensR", WatermelonArt.Lens, WatermelonArt.RightEye + new Vector2(0f, -0.02f), 6);
        var lips = Stage.Sprite(root.CreateChild("Module10"), "LipArea", WatermelonArt.Lips, WatermelonArt.Mouth, 3);
        var lashes = Hidden(PinchTargets.Targets(parents[5], "L", WatermelonArt.LashSpot,
            WatermelonArt.LeftEye + new Vector2(0f, 0.3f), WatermelonArt.RightEye + new Vector2(0f, 0.3f)), 6);
        var sticker = Hidden(PinchTargets.Targets(parents[6], "T", WatermelonArt.StickerSpot, WatermelonArt.RightCheek + new Vector2(0.35f, 0.05f)), 7);
        var band = DropTargets.Outline(root, "BandOnHair", WatermelonArt.Band, WatermelonArt.BandPlace, 15);
        // The wash has a single target, so index 0 is all of it. It is switched off here and not
        // through Hidden, which would also change its sorting order.
        wash[0].gameObject.SetActive(false);
        // The areas the player paints on or rubs away appear with their step, so the before copy has none of them.
        foreach (var area in new[] { pulp, sheen, blush, lips }) area.SetActive(false);

        // Arguments go by position; parents[2] and parents[3] fill the Module4 and Module6 places.
        return new Face(root, dust, cream, module2, sheet, parents[2], module5, pulp, white, light, parents[3], sheen, blush, lips,
            lensLeft, lensRight, band, new Targets(parents, wash, blackheads, slices, mist, creamDots, lashes, sticker));
    }

    /// <summary>Targets that appear only when their step begins (the step shows them), drawn at <paramref name="order"/>.</summary>
    static List<PimplePinch> Hidden(List<PimplePinch> targets, int order)
    {
        foreach (var target in targets)
        {
            // Each target must carry a SpriteRenderer, or this throws while the scene is being
            // built.
            target.GetComponent<SpriteRenderer>()!.sortingOrder = order;
            target.gameObject.SetActive(false);
        }
        // The same list comes back, changed in place, so the call can wrap PinchTargets.Targets
        // directly.
        return targets;
    }

    // ---- the twelve tools ----

    static readonly Vector2 RightHome = new(800, -600), RightIn = new(330, -560), LeftHome = new(-800, -560), LeftIn = new(-330, -500);

    /// <summary>
    /// Makes the tools in step order, each with a point outside the play area and a point to work
    /// from, then stores both object and in-point in the script. Most slide from x = 800 to 330;
    /// the cream tube alone comes from the left, from -800 to -330.
    /// </summary>
    static MakeupTool[] BuildTools(GameObject canvas, Watermelon script)
    {
        // The face wash is lifted over the forehead to (-380, 569) of its dock, which puts its nozzle above the zoomed forehead.
        var dock = Ui.Node(canvas, "FaceWashDock", new Vector2(380, -509), new Vector2(10, 10));
        // Must equal the dock's own position above. The bottle's points are local to the dock, so
        // subtracting it keeps the bottle where the shared points mean: (330, -560) becomes (-50,
        // -51) in the dock, which is (330, -560) on the canvas again.
        var dockOffset = new Vector2(380, -509);
        var wash = LevelTools.PinchTool(dock, "Tool1", WatermelonArt.WashBottle, new Vector2(120, 260), new Vector2(0.5f, 0.02f),
            RightHome - dockOffset, RightIn - dockOffset).OnPinch(script.Tool1Animation);
        var sponge = LevelTools.Tool(canvas, "Tool2", WatermelonArt.Sponge, new Vector2(180, 120), new Vector2(0.5f, 0.5f),
            new Vector2(800, -640), new Vector2(330, -640), grab: 130);
        var tweezer = LevelTools.PinchTool(canvas, "Tool3", WatermelonArt.Tweezer, new Vector2(90, 220), new Vector2(0.5f, 0.03f), RightHome, RightIn).Leans(15f);
        var slice = LevelTools.PinchTool(canvas, "Tool4", WatermelonArt.SliceFork, new Vector2(150, 260), new Vector2(0.5f, 0.22f), RightHome, RightIn, grab: 130);
        var pulpBrush = LevelTools.Tool(canvas, "Tool5", WatermelonArt.PulpBrush, new Vector2(90, 220), new Vector2(0.5f, 0.03f), RightHome, RightIn, grab: 90);
        var spray = LevelTools.PinchTool(canvas, "Tool6", WatermelonArt.Spray, new Vector2(110, 240), new Vector2(0.5f, 0.92f), RightHome, new Vector2(330, -460));
        var towel = LevelTools.Tool(canvas, "Tool7", WatermelonArt.Towel, new Vector2(190, 130), new Vector2(0.5f, 0.5f),
            new Vector2(800, -640), new Vector2(330, -640), grab: 130);
        var tube = LevelTools.PinchTool(canvas, "Tool8", WatermelonArt.CreamTube, new Vector2(100, 200), new Vector2(0.5f, 0.03f), LeftHome, LeftIn);
        var blush = LevelTools.Tool(canvas, "Tool9", WatermelonArt.BlushBrush, new Vector2(90, 220), new Vector2(0.5f, 0.03f), RightHome, RightIn, grab: 90);
        var lipBrush = LevelTools.Tool(canvas, "Tool10", WatermelonArt.LipBrush, new Vector2(70, 180), new Vector2(0.5f, 0.03f), RightHome, RightIn, grab: 80);
        var mascara = LevelTools.PinchTool(canvas, "Tool11", WatermelonArt.Mascara, new Vector2(60, 240), new Vector2(0.5f, 0.03f), RightHome, RightIn, grab: 90);
        var sticker = LevelTools.PinchTool(canvas, "Tool12", WatermelonArt.StickerSheet, new Vector2(140, 150), new Vector2(0.5f, 0.2f), RightHome, RightIn);
        // Tool k slides to its in-point Tool k_In, the spot it works from.
        (script.Tool1, script.Tool1_In) = (wash.gameObject, wash.scenePos);
        (script.Tool2, script.Tool2_In) = (sponge.gameObject, sponge.scenePos);
        (script.Tool3, script.Tool3_In) = (tweezer.gameObject, tweezer.scenePos);
        (script.Tool4, script.Tool4_In) = (slice.gameObject, slice.scenePos);
        (script.Tool5, script.Tool5_In) = (pulpBrush.gameObject, pulpBrush.scenePos);
        (script.Tool6, script.Tool6_In) = (spray.gameObject, spray.scenePos);
        (script.Tool7, script.Tool7_In) = (towel.gameObject, towel.scenePos);
        (script.Tool8, script.Tool8_In) = (tube.gameObject, tube.scenePos);
        (script.Tool9, script.Tool9_In) = (blush.gameObject, blush.scenePos);
        (script.Tool10, script.Tool10_In) = (lipBrush.gameObject, lipBrush.scenePos);
        (script.Tool11, script.Tool11_In) = (mascara.gameObject, mascara.scenePos);
        (script.Tool12, script.Tool12_In) = (sticker.gameObject, sticker.scenePos);
        // The same object as Tool1, under the second name the script uses for it.
        script.FaceWash = wash.gameObject;
        // Build reads this array by index, so the order has to stay that of the steps.
        return new[] { wash, sponge, tweezer, slice, pulpBrush, spray, towel, tube, blush, lipBrush, mascara, sticker };
    }

    // ---- the drag stages ----

    /// <summary>An empty object that places a stage's props: world = position + scale x their local values.</summary>
    static GameObject Rig(string name, Vector2 position, float scale)
    {
        // Has no sprite of its own; one scale on both axes keeps the props' proportions.
        var rig = new GameObject(name);
        rig.transform.position = position;
        rig.transform.localScale = new Vector2(scale, scale);
        return rig;
    }

    /// <summary>Where a rig must stand so that the local point <paramref name="local"/> lands on <paramref name="world"/>.</summary>
    static Vector2 RigFor(Vector2 world, Vector2 local, float scale) => world - local * scale;

    /// <summary>
    /// One piece of a drag stage under its rig: it rests at <paramref name="rest"/> (its own local value), in the tray
    /// strip, and lands at <paramref name="landing"/>, which the rig puts on <paramref name="landsOn"/>; a hint
    /// <paramref name="hintLift"/> above its rest points at it. <paramref name="parentOnRig"/> carries it (the tray),
    /// when the piece rides on one; its landing is then counted from the carrier's in-play place <paramref name="carrierIn"/>.
    /// </summary>
    static (Drag_Band piece, GameObject hint, GameObject rig) RiggedPiece(string rigName, float scale, Vector2 landsOn, Vector2 landing,
        string name, Sprite look, Vector2 start, Vector2 rest, float restScale, float heldScale, GameObject outline, string hintName, float hintLift,
        Func<GameObject, GameObject>? parentOnRig = null, Vector2 carrierIn = default)
    {
        // The landing only decides where the rig stands; it is not passed on to the piece.
        // Changing it therefore shifts the rest, the start and the hint on screen as well. For the
        // band, the rig stands (0.056, 1.274) from its landing, since -(-0.04, -0.91) x 1.4 gives
        // that.
        var rig = Rig(rigName, RigFor(landsOn, carrierIn + landing, scale), scale);
        // The carrier is made only now because it needs the finished rig as its parent. Without
        // one, the piece hangs on the rig itself.
        var parent = parentOnRig?.Invoke(rig) ?? rig;
        // The hint has no parent, so its place is worked out in world units, with the carrier
        // already at its in-play place. The lift is added after scaling and is a plain world
        // distance.
        var hint = DropTargets.Hint(null, hintName, WatermelonArt.Arrow, (Vector2)rig.transform.position + (carrierIn + rest) * scale + new Vector2(0, hintLift));
        var piece = DropTargets.Tool<Drag_Band>(parent, name, look, start, rest, restScale, 30 + (parentOnRig == null ? 0 : 1), outline, hint);
        piece.Scale_Down = new Vector2(heldScale, heldScale);
        // Cancels the rig's scale, so the piece reaches the size of its outline on the face: under
        // a 1.4 rig it gets about 0.714, and 0.714 x 1.4 is 1. This holds as long as a carrier is
        // left unscaled.
        piece.Scale_Up = new Vector2(1f / scale, 1f / scale);
        return (piece, hint, rig);
    }

    /// <summary>
    /// Start and rest share a height, so the band comes in level from the right. On screen its rest
    /// lies (1.96, -6.34) x 1.4 = (2.744, -8.876) from its place on the hair.
    /// </summary>
    static void BuildBand(Watermelon script, Face face)
    {
        var rest = new Vector2(1.92f, -7.25f);
        var (band, hint, _) = RiggedPiece("BandRig", 1.4f, Home + WatermelonArt.BandPlace, new Vector2(-0.04f, -0.91f),
            "HairBand", WatermelonArt.Band, new Vector2(6.5f, rest.Y), rest, 0.5f, 0.55f, face.BandOnHair, "Ind", 1.0f);
        // Drag_Band serves three stages, and this flag marks the piece as the band; the cover sets
        // Mask1 and the white mask sets WhiteMask instead.
        band.BandObj = true;
        script.HairBand = band.gameObject;
        script.Ind = hint;
    }

    /// <summary>
    /// Tray place plus cover landing is (0.90, -2.92); times 1.4 that is (1.26, -4.088), so the rig
    /// stands at Home + (-1.26, 4.088) and the cover lands on the face's centre.
    /// </summary>
    static void BuildPack(Watermelon script, Face face)
    {
        // The cover rides on the tray: its landing (-1.62, 4.77) is counted from the tray's in-play place (2.52, -7.69).
        var packIn = new Vector2(2.52f, -7.69f);
        // Serves as both start and rest, because the cover doesn't slide in by itself: the tray
        // brings it from x = 11.8 to 2.52.
        var coverRest = new Vector2(0f, 0.45f);
        // Filled by the lambda below, which RiggedPiece runs before it returns, so it is set by
        // the time the script receives it.
        GameObject? pack = null;
        var (cover, hint, _) = RiggedPiece("PackRig", 1.4f, Home, new Vector2(-1.62f, 4.77f), "FaceCover", WatermelonArt.Sheet, coverRest, coverRest,
            0.3f, 0.34f, face.Sheet, "Ind2", 1.75f, rig => pack = Stage.Sprite(rig, "FacePack", WatermelonArt.Tray, new Vector2(11.8f, -7.69f), 30), packIn);
        cover.Mask1 = true;
        script.FacePack = pack;
        script.FaceCover = cover.gameObject;
        script.Ind2 = hint;
    }

    /// <summary>
    /// Works like the band but lands on the face's centre: with (0.05, -0.67) x 1.15 taken off, the
    /// rig stands at Home + (-0.0575, 0.7705).
    /// </summary>
    static void BuildWhiteMask(Watermelon script, Face face)
    {
        var rest = new Vector2(2.196364f, -7.357957f);
        var (mask, hint, _) = RiggedPiece("MaskRig", 1.15f, Home, new Vector2(0.05f, -0.67f), "WhiteObj_In", WatermelonArt.WhiteMask,
            new Vector2(7f, rest.Y), rest, 0.33f, 0.37f, face.White, "Ind3", 1.7f);
        mask.WhiteMask = true;
        // The piece the player drags, as against WhiteObj, the mask already on the face.
        script.WhiteObj_In = mask.gameObject;
        script.Ind3 = hint;
    }

    /// <summary>
    /// Uses no rig: the box is unscaled, so the lenses' local units equal world units. Both lenses
    /// share one hint, which is a child of the box and travels with it.
    /// </summary>
    static void BuildLenses(Watermelon script, Face face)
    {
        var box = Stage.Sprite(null, "LenseBox", WatermelonArt.LensBox, new Vector2(11f, -5.9f), 30);
        // The box is not placed here; this is where it must stand while the lenses are dragged. A
        // different in-play place would shift both landings by the same amount.
        var boxIn = new Vector2(1.85f, -5.9f);
        var hint = DropTargets.Hint(box, "Ind4", WatermelonArt.Arrow, new Vector2(0f, 1.35f));
        var places = new[] { face.LensLeft, face.LensRight };
        for (int i = 0; i < 2; i++)
        {
            // The first lens lies left in the box and belongs to the left eye, matching the order
            // of places.
            var rest = new Vector2(i == 0 ? -0.7f : 0.7f, 0f);
            var lens = DropTargets.Tool<Drag_Lense>(box, (i + 1).ToString(), WatermelonArt.Lens, rest, rest, 1.4f, 31, places[i], hint, DropTargets.Idle.Pulse);
            lens.Lense = true;
            // Turns the eye's world position into one local to the box at boxIn. It is read once,
            // so the face has to be at Home and unzoomed at this point.
            lens.PosTo = (Vector2)places[i].transform.position - boxIn;
            lens.Scale_Down = new Vector2(1.6f, 1.6f);
            // Full size needs no correction here, as there is no rig scale to cancel.
            lens.Scale_Up = Vector2.One;
        }
        script.LenseBox = box;
        script.Ind4 = hint;
    }

    /// <summary>
    /// Builds the clock shown while the white mask dries. Only the clock goes to the script; the
    /// fill is its child, so it shows and hides with it.
    /// </summary>
    static void BuildTimer(Watermelon script)
    {
        var canvas = Ui.Canvas("TimerCanvas", 6);
        var timer = Ui.Picture(canvas, "Timer", WatermelonArt.Clock, new Vector2(360, 380), new Vector2(170, 170), raycast: false).gameObject;
        var fill = Ui.Picture(timer, "TimerFill", WatermelonArt.ClockFill, Vector2.Zero, new Vector2(170, 170), raycast: false);
        // The radial method and the fill amount take effect only on an image of type Filled. The
        // amount runs from 0 to 1, so the clock starts empty.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillAmount = 0f;
        // Switched off after the fill is set up, so the clock stays out of sight until it is
        // activated.
        timer.SetActive(false);
        script.Timer = timer;
    }
}
