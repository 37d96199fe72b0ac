/*
 * Assembles the underarm level in one pass: Build sets the stage and the UnderArm_Treatment
 * script, BuildGirl hangs pictures and pinch targets on one root, and the module list turns them
 * into ordered steps. The builders fill the script's fields with the objects that belong to its
 * steps, while the Girl record carries targets and surfaces on to the modules. Order matters: the
 * before copy needs a finished, untouched girl, tool spots need the pinch modules' zooms, rubbing
 * modules need the tools, and the wiring needs the complete list.
 */
namespace Content.Skincare;

/// <summary>
/// The underarm level: a girl with her arm raised; thirteen steps clear her underarm (pimples pressed out,
/// their spots cleaned and wiped, a rash rubbed off, ingrown hairs pulled, bumps creamed, blackheads and
/// clogged pores emptied, more cream, a spray, a serum for the flakes, warm wax), the wax strip is peeled off
/// with a swipe, a lotion evens the skin, and the before/after view shows the difference. Its tools are built
/// in UnderArmTools.cs.
/// </summary>
public static partial class UnderArmScene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Underarm")!;

    /// <summary>The girl's centre while no step is zoomed; the worked area is around <see cref="UnderArmArt.Armpit"/> from it.</summary>
    static readonly Vector2 Home = LevelLayout.CharacterHome;

    // Where each step's spots are on the girl, in units from her centre.
    static readonly Vector2[] PimpleSpots = { new(-0.95f, 1.55f), new(0.45f, 1.05f), new(-0.35f, 0.05f) };
    /// <summary>
    /// Shared by the red spot and the rubbed rash, so moving it keeps the two on top of each other.
    /// </summary>
    static readonly Vector2 RashAt = new(0.95f, -0.55f);
    /// <summary>
    /// The length of a spot array sets how many targets SpotTargets.Group makes, and names are read
    /// by the same index. A third spot here needs Named("H", 3), or names[2] is out of range.
    /// </summary>
    static readonly Vector2[] IngrownSpots = { new(-1.0f, -0.75f), new(0.95f, 2.05f) };
    static readonly Vector2[] BumpSpots = { new(1.2f, 0.35f), new(-1.25f, 0.8f) };
    static readonly Vector2[] BlackheadSpots = { new(0.15f, 2.45f), new(-0.55f, -1.35f) };
    static readonly Vector2[] PoreSpots = { new(1.35f, -1.25f), new(-1.45f, 2.1f) };
    /// <summary>
    /// The two entries are not interchangeable: the first also anchors the loose whiteheads, and
    /// the second anchors the extra cream pimple and belongs to the target named by
    /// CreamPimpleTarget.
    /// </summary>
    static readonly Vector2[] CreamPimpleSpots = { new(-0.2f, -0.55f), new(1.55f, 1.35f) };
    static readonly Vector2[] DrySpots = { new(-1.15f, -1.85f), new(1.45f, -1.95f) };
    static readonly Vector2 FlakesAt = new(0.1f, -1.35f);

    /// <summary>
    /// Parents and Targets are indexed by step number minus one and cover steps 1 to 10. Index 3
    /// stays null in both, because step 4 is rubbed and has no pinch targets. The four areas are
    /// the surfaces the rubbing steps work on.
    /// </summary>
    sealed record Girl(GameObject Root, GameObject[] Parents, List<PimplePinch>[] Targets, GameObject RashArea, GameObject FlakesArea,
        GameObject WaxArea, GameObject BlotchArea);

    public static void Build()
    {
        Stage.Camera(new Color(0.86f, 0.93f, 0.98f), UnderArmArt.Background);
        var script = new GameObject("UnderArm_Treatment").AddComponent<UnderArm_Treatment>();
        // The flag picks both the colours and the cache key, so the faded and the full tip are two
        // separate pictures registered under the script's own name constants.
        Resources.Register(UnderArm_Treatment.TipFade, () => UnderArmArt.Tip(full: false));
        Resources.Register(UnderArm_Treatment.TipFull, () => UnderArmArt.Tip(full: true));
        var girl = BuildGirl(script);
        // Taken before any step, tool or peel exists, so the copy has the starting look: pimples
        // present, holes hidden, wax off. Anything that changes her look at the start belongs in
        // BuildGirl, ahead of this call.
        var before = LevelProps.BeforeCopy(girl.Root);

        var hud = LevelHud.Build(before, girl.Root, completionBar: false);
        SkincareHud.Bind(hud, script.SceneChange);
        var bar = StepBar.Build(hud.gameObject, 6, new Vector2(0, 700), new Vector2(0, 1200));
        script.BarIcons = bar.Bar;
        script.BarIn = bar.BarIn;
        script.BarOut = bar.BarOut;
        // Sounds are keyed by number; the highest key used, 18, is one below the 19 passed first.
        script.SoundObj = LevelSounds.SoundObj(19, (0, PlaceholderSounds.Swish(1)), (5, PlaceholderSounds.Chime()), (16, PlaceholderSounds.Squelch()),
            (18, PlaceholderSounds.Swish(2)));

        var p = girl.Parents;
        var t = girl.Targets;
        var root = girl.Root;
        // The index is the step number minus one. The null entries at 3, 10, 11 and 12 hold places
        // for the rubbing steps, which need tool objects that do not exist yet. BuildTools
        // receives the list in this state, so it can rely on the pinch entries only.
        var modules = new[]
        {
            Modules.Pinch(p[0], t[0]).OnStart(script.Module1Start_fun).OnEnd(script.Module1End_fun).ZoomOn(root, 1.3f),
            Modules.Pinch(p[1], t[1]).OnStart(script.Module2Start_fun).OnEnd(script.Module2End_fun).ZoomOn(root, 1.3f),
            Modules.Pinch(p[2], t[2]).OnStart(script.Module3Start_fun).OnEnd(script.Module3End_fun).ZoomOn(root, 1.3f),
            null!,
            Modules.Pinch(p[4], t[4]).OnStart(script.Module5Start_fun).OnEnd(script.Module5End_fun).ZoomOn(root, 1.3f),
            Modules.Pinch(p[5], t[5]).OnStart(script.Module6Start_fun).OnEnd(script.Module6End_fun).ZoomOn(root, 1.3f),
            Modules.Pinch(p[6], t[6]).OnStart(script.Module7Start_fun).OnEnd(script.Module7End_fun).ZoomOn(root, 1.3f),
            Modules.Pinch(p[7], t[7]).OnStart(script.Module8Start_fun).OnEnd(script.Module8End_fun).ZoomOn(root, 1.3f),
            Modules.Pinch(p[8], t[8]).OnStart(script.Module9Start_fun).OnEnd(script.Module9End_fun).ZoomOn(root, 1.3f),
            Modules.Pinch(p[9], t[9]).OnStart(script.Module10Start_fun).OnEnd(script.Module10End_fun).ZoomOn(root, 1.3f),
            null!, null!, null!,
        };
        // The tools take their spots from the zoomed targets, so they are built once the zooms are known.
        var tools = BuildTools(script, modules, girl);
        // Erase goes with ShownAtStart: the rash is there from the beginning and the gel pad takes
        // it away.
        modules[3] = Modules.Scratch(ScratchMode.Erase, girl.RashArea, tools.Gel, new Vector2(1.2f, 1.2f), UnderArmArt.Rash).ShownAtStart()
            .OnStart(script.Module4Start_fun).OnEnd(script.Module4End_fun).ZoomOn(root, 1.2f);
        modules[10] = Modules.Scratch(ScratchMode.Erase, girl.FlakesArea, tools.Dropper, new Vector2(1.1f, 1.1f), UnderArmArt.Flakes).ShownAtStart()
            .OnStart(script.Module11Start_fun).OnEnd(script.Module11End_fun).ZoomOn(root, 1.2f);
        // Restore works the other way round: the wax starts hidden and the spatula brings it in,
        // hence no ShownAtStart. There is no ZoomOn either, which suits the strip, since BuildPeel
        // places it from Home at normal scale.
        modules[11] = Modules.Scratch(ScratchMode.Restore, girl.WaxArea, tools.Spatula, new Vector2(1.5f, 1.5f), UnderArmArt.WaxArea)
            .OnStart(script.Module12Start_fun).OnEnd(script.Module12End_fun);
        // Fills the last empty slot. The loop below calls a method on each entry, so the four null
        // places must be taken by then.
        modules[12] = Modules.Scratch(ScratchMode.Erase, girl.BlotchArea, tools.Lotion, new Vector2(1.5f, 1.5f), UnderArmArt.Blotches).ShownAtStart()
            .OnStart(script.Module13Start_fun).OnEnd(script.Module13End_fun);
        // Each step is a skip stop: a skip finishes the step in play and fires its end (the peel's own stage included).
        foreach (var m in modules) m.StopsSkip();
        BuildPeel(script);
        // Comes last because it takes the finished list; an entry replaced afterwards would not be
        // in what was wired.
        LevelWiring.Wire(Spec, hud, modules, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    // ---- the girl ----

    static Girl BuildGirl(UnderArm_Treatment script)
    {
        // The girl's parts hang below this object, so moving or scaling it carries them along; it
        // is also the object the zooming steps are given.
        var root = new GameObject("UnderArmGirl");
        root.transform.position = Home;
        // The drop cancels the one built into the painter's B function. The point (0, 0.6) is
        // painted 2.1 units above the picture's middle, and lowering the picture by 1.5 brings it
        // back to 0.6 above her centre, where Armpit is.
        Stage.Sprite(root, "Body", UnderArmArt.Body, new Vector2(0f, -UnderArmArt.BodyDrop), 0);
        var armpit = UnderArmArt.Armpit;

        script.DarkPatch = Stage.Sprite(root, "DarkPatch", UnderArmArt.DarkPatch, armpit, 1);
        // The result is split: the surface goes to the scratch module as the thing to rub, and the
        // group around it goes to the script.
        var module13 = RubbedArea.Build(root, "Module13", UnderArmArt.Blotches, UnderArmArt.Shade, armpit, 2, 2);
        var blotches = module13.Surface;
        script.Module13 = module13.Group;

        script.RedSpot = Stage.Sprite(root, "RedSpot", UnderArmArt.RedSpot, RashAt, 2);
        var module4 = RubbedArea.Build(root, "Module4", UnderArmArt.Rash, UnderArmArt.HeatGlow, RashAt, 3, 3);
        var rash = module4.Surface;
        script.Module4 = module4.Group;

        var flakes = Stage.Sprite(root.CreateChild("Module11"), "Flakes", UnderArmArt.Flakes, FlakesAt, 3);
        // Order 4 puts the hairs above the skin marks and below the wax at 9, which also covers
        // the target parts, none of them above 8.
        script.Hair = Stage.Sprite(root, "Hair", UnderArmArt.Hair, armpit, 4);
        var module12 = root.CreateChild("Module12");
        // The wax is painted on in its step: the girl starts without it (and so does her before/after copy).
        var wax = Stage.Sprite(module12, "WaxArea", UnderArmArt.WaxArea, armpit, 9);
        wax.SetActive(false);
        script.Module12 = module12;

        BuildPimples(root, script, out var pimpleParents, out var pimpleTargets);
        // Ten slots for steps 1 to 10. The loop below fills 0 to 2 from the pimples, the groups
        // after it fill 4 to 9, and 3 is left null.
        var parents = new GameObject[10];
        var targets = new List<PimplePinch>[10];
        for (int k = 0; k < 3; k++) { parents[k] = pimpleParents[k]; targets[k] = pimpleTargets[k]; }

        // The holder must already have a parent when Group runs, since Group puts the hints beside
        // it, here as "Module5_Hints" under the root.
        parents[4] = root.CreateChild("Module5");
        targets[4] = SpotTargets.Group(parents[4], SpotTargets.Named("H", 2), UnderArmArt.IngrownBump, IngrownSpots, t =>
        {
            // Group moves the hint out before adding parts, so this empty picture comes ahead of
            // Cap, Redness and Hair in child order. Removing or reordering a part shifts the
            // positions of those after it.
            t.Part("Halo", KitArt.Nothing, Vector2.Zero);
            t.Part("Cap", UnderArmArt.Cap, new Vector2(0f, 0.05f), 7);
            t.Part("Redness", UnderArmArt.Redness, Vector2.Zero, 5);
            t.Part("Hair", UnderArmArt.CurledHair, Vector2.Zero, 8).transform.localScale = new Vector2(0.7f, 0.7f);
        }, new[] { UnderArmArt.Redness, KitArt.Nothing });

        parents[5] = root.CreateChild("Module6");
        targets[5] = SpotTargets.Group(parents[5], SpotTargets.Named("B", 2), UnderArmArt.PinkBump, BumpSpots, t =>
        {
            t.Part("Shine", KitArt.Nothing, Vector2.Zero);
            // Scale zero keeps the cream active but invisible; it shows once its scale is raised,
            // not by switching it on.
            t.Part("Cream", UnderArmArt.CreamBlob, Vector2.Zero, 8).transform.localScale = Vector2.Zero;
        }, new[] { KitArt.Nothing });

        parents[6] = root.CreateChild("Module7");
        // The frames replace the target's own picture, first with an open pore and then with
        // nothing, while the dark plug is a separate part that can move by itself.
        targets[6] = SpotTargets.Group(parents[6], SpotTargets.Named("K", 2), UnderArmArt.Blackhead, BlackheadSpots, t =>
        {
            t.Part("Rim", KitArt.Nothing, Vector2.Zero);
            t.Part("Plug", UnderArmArt.Plug, Vector2.Zero, 7);
        }, new[] { UnderArmArt.Pore, KitArt.Nothing });

        parents[7] = root.CreateChild("Module8");
        targets[7] = SpotTargets.Group(parents[7], SpotTargets.Named("C", 2), UnderArmArt.Pore, PoreSpots, t =>
        {
            t.Part("Rim", KitArt.Nothing, Vector2.Zero);
            t.Part("Halo", UnderArmArt.PoreHalo, Vector2.Zero, 4);
            t.Part("Clog", UnderArmArt.Plug, Vector2.Zero, 7);
            var strands = t.Part("Strands", null, Vector2.Zero, 7);
            for (int k = 0; k < 5; k++)
            {
                // The strands fan out and climb: k = 0 sits at (-0.12, 0.15), k = 2 at (0, 0.25)
                // and k = 4 at (0.12, 0.35).
                var s = Stage.Sprite(strands, "Strand" + k, UnderArmArt.Strand(k), new Vector2((k - 2) * 0.06f, 0.15f + k * 0.05f), 8);
                // Only the renderer is off, so the object stays active and must be shown through
                // its renderer.
                s.GetComponent<SpriteRenderer>()!.enabled = false;
            }
        }, new[] { KitArt.Nothing });

        parents[8] = root.CreateChild("Module9");
        targets[8] = SpotTargets.Group(parents[8], new[] { "Pimple_1", UnderArm_Treatment.CreamPimpleTarget }, PimpleArt.Sprite(80), CreamPimpleSpots, t =>
        {
            t.Part("Shine", KitArt.Nothing, Vector2.Zero);
            t.Part("Cream", UnderArmArt.CreamBlob, Vector2.Zero, 8).transform.localScale = Vector2.Zero;
        }, new[] { KitArt.Nothing });
        // Lands at (1.85, 1.63), up and right of the second target. It hangs on the root and not
        // in the Module9 group, so code walking that group's children does not take it for a
        // target. Its parts repeat the target's order, Shine then Cream.
        var creamPimple = Stage.Sprite(root, "CreamPimple", PimpleArt.Sprite(60), CreamPimpleSpots[1] + new Vector2(0.3f, 0.28f), 5);
        Stage.Sprite(creamPimple, "Shine", KitArt.Nothing, Vector2.Zero, 5);
        Stage.Sprite(creamPimple, "Cream", UnderArmArt.CreamBlob, Vector2.Zero, 8).transform.localScale = Vector2.Zero;
        script.CreamPimple = creamPimple;
        // Also kept outside the target group; these are plain pictures below the first cream
        // pimple, the nearest at (0.15, -0.85).
        var whiteheads = root.CreateChild("CreamWH");
        foreach (var at in new[] { new Vector2(0.35f, -0.3f), new Vector2(-0.3f, -0.35f), new Vector2(0.1f, -0.55f) })
            Stage.Sprite(whiteheads, "WH", UnderArmArt.Head, CreamPimpleSpots[0] + at, 5).transform.localScale = new Vector2(0.7f, 0.7f);
        script.CreamWH = whiteheads;

        parents[9] = root.CreateChild("Module10");
        // A dry patch is a single picture with no parts, so its one frame, an empty picture, is
        // enough to clear it.
        targets[9] = SpotTargets.Group(parents[9], SpotTargets.Named("D", 2), UnderArmArt.DryPatch, DrySpots, _ => { }, new[] { KitArt.Nothing });

        // Carried-off pieces leave the screen for good: their holder does not zoom with the girl.
        LevelProps.ChildObj();
        return new Girl(root, parents, targets, rash, flakes, wax, blotches);
    }

    /// <summary>
    /// The three pimples and the three steps on them: the extractor presses each one's core out (its frames play on
    /// the core), the bud cleans the pus and the swelling, the pad wipes the marks and holes.
    /// </summary>
    static void BuildPimples(GameObject root, UnderArm_Treatment script, out GameObject[] parents, out List<PimplePinch>[] targets)
    {
        var swell = root.CreateChild("Pimple_T1");
        for (int i = 0; i < 3; i++) Stage.Sprite(swell, "Swell" + (i + 1), UnderArmArt.Swelling, PimpleSpots[i], 4).transform.localScale = new Vector2(0.7f, 0.7f);
        swell.CreateChild("Holes");
        script.Pimple_T1 = swell;
        var holes = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            // Holes hang on the root, so hiding the swelling holder leaves them alone. They start
            // inactive, as the pimples are still closed.
            holes[i] = Stage.Sprite(root, "Hole" + (i + 1), UnderArmArt.Hole, PimpleSpots[i], 6);
            holes[i].SetActive(false);
        }
        script.Hole1 = holes[0];
        script.Hole2 = holes[1];
        script.Hole3 = holes[2];

        // The order matches steps 1 to 3, and the caller copies these entries to the same indexes
        // of its own arrays.
        parents = new[] { root.CreateChild("PinchType1"), root.CreateChild("PinchAnimT1"), root.CreateChild("CleanAnim1") };
        script.PinchType1 = parents[0];
        script.PinchAnimT1 = parents[1];
        script.CleanAnim1 = parents[2];
        targets = new List<PimplePinch>[3];
        // The target's own picture is empty because the visible pimple is made of parts. The names
        // also serve as tween ids, so they must stay different from one another or one id would
        // address several throbs.
        targets[0] = SpotTargets.Group(parents[0], new[] { "P1_T1", "P2_T1", "P3_T1" }, KitArt.Nothing, PimpleSpots, t =>
        {
            // A holder without a picture, so that scaling it throbs the rim and head together and
            // leaves the core's own scale untouched.
            var look = t.Part("Pimple", null, Vector2.Zero);
            Stage.Sprite(look, "Rim", KitArt.Nothing, Vector2.Zero, 6);
            Stage.Sprite(look, "Head", UnderArmArt.Head, new Vector2(0f, 0.04f), 7);
            var core = t.Part("Core", UnderArmArt.Core, Vector2.Zero, 7);
            core.transform.localScale = new Vector2(0.9f, 0.9f);
            t.childBase = core;
            // The pimple throbs while it is pressed: the tween goes by the target's own name.
            look.transform.TweenScale(1.12f, 0.12f).SetLoops(-1, LoopType.Yoyo).SetId(t.name).Pause();
        }, new[] { UnderArmArt.Squeezed, KitArt.Nothing });
        // This group and the next use the same spots as the pimples. Without shownAtStart: false,
        // the ooze and the marks would lie over pimples that have not been pressed yet.
        targets[1] = SpotTargets.Group(parents[1], new[] { "1", "2", "3" }, KitArt.Nothing, PimpleSpots, t =>
        {
            var smear = t.Part("Smear", null, Vector2.Zero);
            Stage.Sprite(smear, "Base", KitArt.Nothing, Vector2.Zero, 6);
            Stage.Sprite(smear, "Pus", UnderArmArt.Ooze, new Vector2(0f, -0.05f), 7);
            var clean = t.Part("Clean", null, Vector2.Zero);
            for (int k = 0; k < 3; k++)
            {
                // Gives a small arch: (-0.18, 0), (0, 0.15) and (0.18, 0).
                var sparkle = Stage.Sprite(clean, "Sparkle" + k, UnderArmArt.Sparkle, new Vector2((k - 1) * 0.18f, (k % 2) * 0.15f), 8);
                sparkle.transform.localScale = new Vector2(0.25f, 0.25f);
                var sr = sparkle.GetComponent<SpriteRenderer>()!;
                sr.color = Color.white.WithAlpha(0.6f);
                sr.enabled = false;
            }
        }, new[] { KitArt.Nothing }, shownAtStart: false);
        targets[2] = SpotTargets.Group(parents[2], new[] { "T1", "T2", "T3" }, KitArt.Nothing, PimpleSpots, t =>
        {
            var wet = t.Part("Wet", null, Vector2.Zero);
            Stage.Sprite(wet, "Base", KitArt.Nothing, Vector2.Zero, 6);
            var lotion = Stage.Sprite(wet, "Lotion", UnderArmArt.Lotion, Vector2.Zero, 6);
            lotion.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0.3f);
            // Unlike the sparkles, the lotion is switched off as an object, so enabling its
            // renderer would not show it. Its alpha of 0.3 is already set for when it is
            // activated.
            lotion.SetActive(false);
            var marks = t.Part("Marks", null, Vector2.Zero);
            for (int k = 0; k < 3; k++)
                Stage.Sprite(marks, "Mark" + k, UnderArmArt.Mark, new Vector2((k - 1) * 0.2f, (k % 2) * 0.18f - 0.06f), 5).transform.localScale = new Vector2(0.55f, 0.55f);
        }, new[] { KitArt.Nothing }, shownAtStart: false);
    }

    // ---- the wax strip ----

    static void BuildPeel(UnderArm_Treatment script)
    {
        var canvas = Ui.Canvas("PeelCanvas", 3);
        var page = new Vector2(320, 420);
        // Canvas positions are world units times 100, the same rule SpotTargets.AtZoom uses for a
        // step without zoom.
        var centre = (Home + UnderArmArt.Armpit) * 100f;
        // The book is two pages wide, 640 by 420, and is shifted left by half a page, 160. That
        // puts the middle of its right half exactly on the underarm, where the strip has to lie
        // before it is turned.
        var parts = PeelBookBuilder.Build(canvas.transform, centre - new Vector2(page.X / 2f, 0), new Vector2(page.X * 2f, page.Y),
            UnderArmArt.StripFront((int)page.X, (int)page.Y), UnderArmArt.StripBack((int)page.X, (int)page.Y), underArm: true, nose: false);
        // Raycasts are off so the sheen does not catch the swipe meant for the strip.
        var residue = Ui.Picture(parts.MaskSwipeObj, "waxMask", UnderArmArt.WaxResidue, centre, page, raycast: false);
        // Siblings on a canvas draw in order, so a picture added after the book would cover it;
        // moving it first puts the sheen beneath the strip.
        residue.transform.SetAsFirstSibling();
        script.waxMask = residue.gameObject;
        script.MaskSwipeObj = parts.MaskSwipeObj;
        script.MaskInd = PropClips.SwipeHint(parts.Book.SwipeInd!);
        // Hidden only after its children are in place. The sheen is a child, so it disappears and
        // returns with the strip, and the script keeps the reference needed to switch it on.
        parts.MaskSwipeObj.SetActive(false);
    }
}
