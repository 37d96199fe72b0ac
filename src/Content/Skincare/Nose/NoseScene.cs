namespace Content.Skincare;

/// <summary>
/// The nose level: a close-up of a girl with a sore, pierced nose and a cold. Eleven steps treat it (a numbing
/// shot, the old ring taken off with pliers, the mucus pulled, sucked and rinsed out, blackheads, pimples and a
/// sore spot, oil, an allergy rash, a pore strip painted on), the strip is peeled off with a swipe, a new ring
/// comes in its box and is dragged onto the nose, and the before/after view shows the difference. Its tools
/// are built in NoseTools.cs.
/// </summary>
/// <remarks>
/// The face stands at (0, 0.2), so the level's own world places fall on it: the mucus slides to world y -1.36
/// under the left nostril and its strand to -0.13 at the right one, and the suction pipe draws the blob up to
/// world y 1.06 inside the right nostril. Steps 1 to 5, whose routines move by such places, do not zoom.
/// </remarks>
public static partial class NoseScene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Nose")!;

    static readonly Vector2 Home = new(0f, 0.2f);

    // Spots on the face, in units from its centre.
    static readonly Vector2 ShotSpot = new(0.72f, -0.1f);
    static readonly Vector2 RingSpot = new(0.98f, -0.58f);
    static readonly Vector2 BoogerAt = new(-0.72f, -0.5f), StrandAt = new(0.63f, -0.7f), BlobAt = new(0.72f, -0.5f);
    static readonly Vector2[] BlackheadSpots = { new(-0.3f, 1.0f), new(0.34f, 0.55f) };
    static readonly Vector2 PimplesAt = new(0.05f, -0.05f);
    static readonly Vector2 SoreSpot = new(-0.75f, 0.15f);
    static readonly Vector2 OilAt = new(0f, 1.75f), RashAt = new(0f, -1.6f), StripAt = new(0f, 0.75f);

    sealed record Face(GameObject Root, GameObject[] Parents, List<PimplePinch>[] Targets, GameObject Oil, GameObject Rash, GameObject Strip);

    public static void Build()
    {
        Stage.Camera(new Color(0.98f, 0.92f, 0.86f), NoseArt.Background);
        var script = new GameObject("Nose_Treatment").AddComponent<Nose_Treatment>();
        var face = BuildFace(script);
        BuildRingBox(script, face.Root);
        var before = LevelProps.BeforeCopy(face.Root);

        var hud = LevelHud.Build(before, face.Root, completionBar: false);
        SkincareHud.Bind(hud, script.SceneChange);
        var bar = StepBar.Build(hud.gameObject, 7, new Vector2(0, 700), new Vector2(0, 1200));
        script.BarIcons = bar.Bar;
        script.BarIn = bar.BarIn;
        script.BarOut = bar.BarOut;
        script.SoundObj = LevelSounds.SoundObj(24, (0, PlaceholderSounds.Swish(1)), (5, PlaceholderSounds.Chime()), (6, PlaceholderSounds.Coin()),
            (16, PlaceholderSounds.Squelch()), (19, PlaceholderSounds.Swish(2)), (23, PlaceholderSounds.Click()));

        var p = face.Parents;
        var t = face.Targets;
        var root = face.Root;
        var modules = new MakeUpModule[11];
        modules[0] = Modules.Pinch(p[0], t[0]).OnStart(script.Module1Start_fun).OnEnd(script.Module1End_fun);
        modules[1] = Modules.Pinch(p[1], t[1]).OnStart(script.Module2Start_fun).OnEnd(script.Module2End_fun);
        modules[2] = Modules.Pinch(p[2], t[2]).OnStart(script.Module3Start_fun).OnEnd(script.Module3End_fun);
        modules[3] = Modules.Pinch(p[3], t[3]).OnStart(script.Module4Start_fun).OnEnd(script.Module4End_fun);
        modules[4] = Modules.Pinch(p[4], t[4]).OnStart(script.Module5Start_fun).OnEnd(script.Module5End_fun);
        modules[5] = Modules.Pinch(p[5], t[5]).OnStart(script.Module6Start_fun).OnEnd(script.Module6End_fun).ZoomOn(root, 1.5f);
        modules[6] = Modules.Pinch(p[6], t[6]).OnStart(script.Module7Start_fun).OnEnd(script.Module7End_fun).ZoomOn(root, 1.5f);
        modules[7] = Modules.Pinch(p[7], t[7]).OnStart(script.Module8Start_fun).OnEnd(script.Module8End_fun).ZoomOn(root, 1.5f);
        var tools = BuildTools(script, modules, face);
        modules[8] = Modules.Scratch(ScratchMode.Erase, face.Oil, tools.Towel, new Vector2(1.3f, 1.3f), NoseArt.Oil).ShownAtStart()
            .OnStart(script.Module9Start_fun).OnEnd(script.Module9End_fun).ZoomOn(root, 1.3f);
        modules[9] = Modules.Scratch(ScratchMode.Erase, face.Rash, tools.Sponge, new Vector2(1.3f, 1.3f), NoseArt.Rash).ShownAtStart()
            .OnStart(script.Module10Start_fun).OnEnd(script.Module10End_fun).ZoomOn(root, 1.3f);
        modules[10] = Modules.Scratch(ScratchMode.Restore, face.Strip, tools.Brush, new Vector2(1.2f, 1.2f), NoseArt.StripPaint)
            .OnStart(script.Module11Start_fun).OnEnd(script.Module11End_fun);
        // Each step is a skip stop: a skip finishes the step in play and fires its end (the peel and the ring included).
        foreach (var m in modules) m.StopsSkip();
        BuildPeel(script);
        LevelWiring.Wire(Spec, hud, modules, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    // ---- the face ----

    static Face BuildFace(Nose_Treatment script)
    {
        var root = new GameObject("NoseGirl");
        root.transform.position = Home;
        Stage.Sprite(root, "Face", NoseArt.Face, Vector2.Zero, 0);
        script.Swell = Stage.Sprite(root, "Swell", NoseArt.Swell, new Vector2(0f, 0.2f), 1);
        script.AllergyBase = Stage.Sprite(root, "AllergyBase", NoseArt.AllergyBase, RashAt, 1);
        script.NoseChange = Stage.Sprite(root, "NoseChange", NoseArt.NoseChange, ShotSpot + new Vector2(0.05f, -0.1f), 2);

        var module10 = RubbedArea.Build(root, "Module10", NoseArt.Rash, NoseArt.Pinkness, RashAt, 3, 2);
        var rash = module10.Surface;
        script.Module10 = module10.Group;

        var oil = Stage.Sprite(root.CreateChild("Module9"), "Oil", NoseArt.Oil, OilAt, 3);
        var trigger = root.CreateChild("TriggerObj");
        Stage.Sprite(trigger, "RubHere", NoseArt.RubArea, OilAt, 4).SetActive(false);
        script.TriggerObj = trigger;
        script.WhiteHead = Stage.Sprite(root, "WhiteHead", NoseArt.Whiteheads, StripAt, 4);
        var module11 = root.CreateChild("Module11");
        // The strip is painted on in its step: the girl starts without it (and so does her before/after copy).
        var strip = Stage.Sprite(module11, "StripArea", NoseArt.StripPaint, StripAt, 9);
        strip.SetActive(false);
        script.Module11 = module11;

        var pimples = root.CreateChild("Pimple");
        foreach (var (name, at) in new[] { ("Pimple1", new Vector2(-0.22f, 0.05f)), ("Pimple2", new Vector2(0.25f, 0.12f)), ("Pimple3", new Vector2(0.02f, -0.25f)) })
            Stage.Sprite(pimples, name, NoseArt.Pimple, PimplesAt + at, 5).transform.localScale = new Vector2(0.6f, 0.6f);
        script.Pimple = pimples;

        BuildCold(script, root);
        var ring = root.CreateChild("NoseRing_Obj");
        Stage.Sprite(ring, "Hoop", NoseArt.RingHoop, RingSpot, 6);
        Stage.Sprite(ring, "Bead", NoseArt.RingBead, RingSpot + new Vector2(0.08f, -0.22f), 7);
        script.NoseRing_Obj = ring;

        var parents = new GameObject[8];
        var targets = new List<PimplePinch>[8];
        (string group, string name, Sprite sprite, Vector2 at)[] single =
        {
            ("Module1", "Shot", NoseArt.Numb, ShotSpot), ("Module2", "Ring", KitArt.Nothing, RingSpot),
            ("Module3", "Booger", KitArt.Nothing, new Vector2(BoogerAt.X, -1.36f - Home.Y)), ("Module4", "Blob", KitArt.Nothing, BlobAt),
            ("Module5", "Rinse", KitArt.Nothing, BlobAt),
        };
        for (int k = 0; k < single.Length; k++)
        {
            parents[k] = root.CreateChild(single[k].group);
            targets[k] = SpotTargets.Group(parents[k], new[] { single[k].name }, single[k].sprite, new[] { single[k].at }, _ => { }, new[] { single[k].sprite });
        }
        // The numbing glow is the shot's target itself, clear until the shot fades it in.
        targets[0][0].GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);

        parents[5] = root.CreateChild("Module6");
        targets[5] = SpotTargets.Group(parents[5], SpotTargets.Named("B", 2), NoseArt.Blackhead, BlackheadSpots, t =>
        {
            t.Part("Rim", KitArt.Nothing, Vector2.Zero);
            t.Part("Plug", NoseArt.Whitehead, Vector2.Zero, 6).transform.localScale = new Vector2(0.7f, 0.7f);
            var clean = t.Part("Clean", null, Vector2.Zero);
            for (int k = 0; k < 3; k++)
            {
                var sparkle = Stage.Sprite(clean, "Sparkle" + k, NoseArt.Sparkle, new Vector2((k - 1) * 0.16f, (k % 2) * 0.14f), 8);
                sparkle.transform.localScale = new Vector2(0.3f, 0.3f);
                var sr = sparkle.GetComponent<SpriteRenderer>()!;
                sr.color = Color.white.WithAlpha(0.6f);
                sr.enabled = false;
            }
            t.Part("Redness", NoseArt.SoreSpot, Vector2.Zero, 4).transform.localScale = new Vector2(0.5f, 0.5f);
        }, new[] { KitArt.Nothing });

        parents[6] = root.CreateChild("Module7");
        targets[6] = SpotTargets.Group(parents[6], new[] { "Pimples" }, KitArt.Nothing, new[] { PimplesAt }, _ => { }, new[] { KitArt.Nothing });

        parents[7] = root.CreateChild("Module8");
        targets[7] = SpotTargets.Group(parents[7], new[] { "Sore" }, NoseArt.SoreSpot, new[] { SoreSpot }, t =>
        {
            t.Part("Shine", KitArt.Nothing, Vector2.Zero);
            t.Part("Cream", NoseArt.CreamBlob, Vector2.Zero, 8).transform.localScale = Vector2.Zero;
        }, new[] { KitArt.Nothing });
        return new Face(root, parents, targets, oil, rash, strip);
    }

    /// <summary>
    /// The cold: a runny shine (child 0), mucus in the left nostril (child 1), the lump the tweezers pull (child 2),
    /// the strand at the right nostril (child 3); the blob the pipe sucks out; and what the rinse flushes down.
    /// </summary>
    static void BuildCold(Nose_Treatment script, GameObject root)
    {
        var cold = root.CreateChild("ColdObj");
        var runny = Stage.Sprite(cold, "Runny", NoseArt.Runny, new Vector2(0f, -0.5f), 4);
        runny.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);
        Stage.Sprite(cold, "Base", NoseArt.MucusBase, BoogerAt + new Vector2(0f, 0.05f), 4).transform.localScale = new Vector2(0.8f, 0.8f);
        Stage.Sprite(cold, "Lump", NoseArt.Booger, BoogerAt, 5).transform.localScale = new Vector2(0.7f, 0.7f);
        Stage.Sprite(cold, "Strand", NoseArt.Drip, StrandAt, 5).transform.localScale = new Vector2(0.6f, 0.6f);
        script.ColdObj = cold;
        script.RemoveCold = Stage.Sprite(root, "RemoveCold", NoseArt.ColdBlob, BlobAt, 5);
        script.RemoveCold.transform.localScale = new Vector2(0.6f, 0.6f);

        // The flush's frame is twice the face's, so its local -7.5 carries the mucus well below the screen.
        var flush = root.CreateChild("Flush");
        flush.transform.localScale = new Vector2(2f, 2f);
        script.RightCold = Stage.Sprite(flush, "RightCold", NoseArt.MucusBase, (BlobAt + new Vector2(0f, -0.05f)) / 2f, 4);
        script.RightCold.transform.localScale = new Vector2(0.4f, 0.4f);
        script.WaterLayer = Stage.Sprite(flush, "WaterLayer", NoseArt.Water, (BlobAt + new Vector2(0.05f, -0.25f)) / 2f, 4);
        script.WaterLayer.transform.localScale = new Vector2(0.3f, 0.3f);
    }

    // ---- the ring box and the new ring ----

    /// <summary>
    /// The box waits off screen to the right (local x 9 of its dock at the bottom); the new ring "Earring_1" lies in
    /// it with its hint "Ind2"; its place on the nose is the ring drawn faint, which the landing makes opaque.
    /// </summary>
    static void BuildRingBox(Nose_Treatment script, GameObject face)
    {
        var dock = new GameObject("RingBoxDock");
        dock.transform.position = new Vector2(0f, -4.3f);
        var box = Stage.Sprite(dock, "NoseRingBox", NoseArt.RingBox, new Vector2(Nose_Treatment.BoxOutX, 0f), 20);
        script.NoseRingBox = box;
        var place = DropTargets.Outline(face, "RingPlace", NoseArt.NewRing, RingSpot, 8);
        place.transform.localScale = new Vector2(0.8f, 0.8f);
        var hint = DropTargets.Hint(box, "Ind2", KitArt.Cached("nose/arrow", () => Sprite.Create(ShapeArt.RegularPolygon(60, 3, new Color(1f, 0.55f, 0.3f)))),
            new Vector2(0f, 0.95f), 30, Nose_Treatment.RingHintTween);
        hint.transform.localRotation = 180f;
        script.Ind2 = hint;
        var ring = DropTargets.Tool<Drag_Earring>(box, Nose_Treatment.RingTween, NoseArt.NewRing, new Vector2(0f, 0.05f), new Vector2(0f, 0.05f), 1f, 21,
            place, hint, DropTargets.Idle.Pulse);
        ring.Nose = true;
        ring.Scale_Down = new Vector2(0.8f, 0.8f);
        ring.Scale_Up = new Vector2(0.8f, 0.8f);
        ring.PosTo = new Vector2(0f, 0.05f);
        ring.Particles = LevelProps.EndParticles("RingSparkle", RingSpot + Home, new Color(1f, 0.9f, 0.5f)).gameObject;
        var sparkle = ring.Particles.GetComponent<ParticleSystem>()!;
        sparkle.loop = false;
        sparkle.radius = 0.4f;
        foreach (var box2 in ring.GetComponents<BoxCollider>()) box2.enabled = false;
        ring.enabled = false;
        script.NoseRing = ring;
    }

    // ---- the pore strip ----

    static void BuildPeel(Nose_Treatment script)
    {
        var canvas = Ui.Canvas("PeelCanvas", 3);
        var page = new Vector2(240, 300);
        var centre = (Home + StripAt) * 100f;
        var parts = PeelBookBuilder.Build(canvas.transform, centre - new Vector2(page.X / 2f, 0), new Vector2(page.X * 2f, page.Y),
            NoseArt.StripFront((int)page.X, (int)page.Y), NoseArt.StripBack((int)page.X, (int)page.Y), underArm: false, nose: true);
        script.MaskSwipeObj = parts.MaskSwipeObj;
        script.MaskInd = PropClips.SwipeHint(parts.Book.SwipeInd!);
        parts.MaskSwipeObj.SetActive(false);
    }
}
