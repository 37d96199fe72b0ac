namespace Content.Story.Face5;

/// <summary>
/// The bandage level's scene, played by <see cref="Face5_Treatment"/>: a dirty, worried face is washed, its
/// blackheads picked, its forehead wrinkles pressed away; a hand presses the cheek's pimple open, a scalpel cuts
/// it, it is wiped twice and creamed, three bandage strips are dragged onto it and a countdown lets it heal; then
/// the spa and dress-up half it shares with Face9. The strips' drop area is fixed on screen, so the pimple sits
/// inside it while the face is at home.
/// </summary>
public static class Face5Scene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Face5")!;

    /// <summary>The pimple on the face, at home: inside the strips' drop area.</summary>
    public static readonly Vector2 PimpleAt = new(1.55f, -0.8f);
    /// <summary>Where the strips rest before they are dragged (in BandageObj's frame; outside the drop area).</summary>
    public const float StripRestY = -3.77f;

    sealed class Parts
    {
        public GameObject Face = null!, Dirt = null!, Blackheads = null!, WrinkleTargets = null!, CutTargets = null!, WoundTargets = null!;
        public List<PimplePinch> B = null!, Wrinkle = null!, Cut = null!, Wound = null!;
    }

    public static void Build()
    {
        RegisterResources();
        Stage.Camera(new Color(0.93f, 0.96f, 0.92f), Face5Art.Background);
        var script = new GameObject("Face5_Treatment").AddComponent<Face5_Treatment>();
        var f = BuildCharacter(script);
        var tools = LevelTools.Canvas();
        var t = Face5Tools.Build(tools, script);
        var spa = SpaSteps.Build(f.Face, Face5Art.Head, tools, script, new SpaSteps.Hooks(script.Module6Start_fun, script.Module7Start_fun,
            script.Module8Start_fun, script.Module9Start_fun, script.Module10Start_fun, script.Module12Start_Fun, script.ReadyChar_fun));
        var before = StoryStage.Before(f.Face);
        var hud = StoryStage.Frame(script, before, f.Face, sounds: 10, "Particles_BP");
        script.DimLC = Countdown();

        var face = f.Face;
        var list = new List<MakeUpModule>
        {
            Modules.Scratch(ScratchMode.Erase, f.Dirt, t.Sponge, new Vector2(1.6f, 1.6f), Face5Art.DirtFilm).ShownAtStart().ZoomOn(face, 1.1f),
            Modules.Pinch(f.Blackheads, f.B.Phase(t.Extractor, KitArt.Nothing)).ZoomOn(face, 1.8f),
            Modules.Pinch(f.WrinkleTargets, f.Wrinkle.Phase(t.Tool3, KitArt.Nothing)).OnStart(script.Module3Start_fun).OnEnd(script.Module3End).ZoomOn(face, 1.7f),
            Modules.Pinch(f.CutTargets, f.Cut.Phase(t.Tool4)).OnEnd(script.Tool3End_Fun).ZoomOn(face, 2f),
            Modules.Pinch(f.WoundTargets, f.Wound.Phase(t.Tool5).Phase(t.Tool6).Phase(t.Tool7)).OnEnd(script.Tool7End_Fun).ZoomOn(face, 2f)
                .ToolSpots(cream: new Vector2(0, 10)),
        };
        list.AddRange(spa);
        for (int i = 0; i < list.Count; i++)
            // A skip from the bandage step goes past the module after it, so the step's end (the bandage) is not fired again.
            if (i != AfterBandage) list[i].StopsSkip();
        LevelWiring.Wire(Spec, hud, list, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    /// <summary>The module after the bandage step, at which a skip does not stop.</summary>
    public const int AfterBandage = 5;

    static void RegisterResources()
    {
        Resources.Register("Obj/Hand_1", () => Face5Art.Hand(pressing: false));
        Resources.Register("Obj/Hand_2", () => Face5Art.Hand(pressing: true));
    }

    static Parts BuildCharacter(Face5_Treatment script)
    {
        var h = Face5Art.Head;
        var f = new Parts();
        var face = f.Face = new GameObject("Face");
        face.transform.position = LevelLayout.CharacterHome;
        Stage.Sprite(face, "Head", Face5Art.Face, Vector2.Zero, 0);
        Stage.Sprite(face, "Tears", Face5Art.Tears, new Vector2(0, h.RightEye.Y - 0.5f), 3);
        Stage.Sprite(face, "Sweat", Face5Art.Sweat, h.Forehead + new Vector2(1.3f, 0.1f), 3);
        script.Face = face;
        script.FaceWrincles = Stage.Sprite(face, "FaceWrincles", Face5Art.Wrinkles, h.Forehead + new Vector2(0, 0.1f), 2);

        f.Dirt = Stage.Sprite(face, "DirtArea", Face5Art.DirtFilm, new Vector2(0, 0.2f), 3);
        f.Dirt.SetActive(false);
        f.Blackheads = face.CreateChild("Blackheads");
        f.B = PinchTargets.Targets(f.Blackheads, "Blackhead", Face5Art.Blackhead, h.Nose + new Vector2(-0.3f, 0.05f), h.Nose + new Vector2(0.32f, 0.08f), h.Nose + new Vector2(0f, -0.22f));
        f.WrinkleTargets = face.CreateChild("WrinkleTargets");
        var wrinkle = PinchTargets.Target(f.WrinkleTargets, "Wrinkle", Face5Art.InjectSpot, h.Forehead + new Vector2(0, 0.1f), order: 6);
        // The press's first move takes it down onto the wrinkles from a little up and to the right (the parent's frame).
        wrinkle.PinchPos = Face5Tools.PressAt + new Vector2(45, 70);
        // The press's spot shows with its step.
        wrinkle.gameObject.SetActive(false);
        f.Wrinkle = new List<PimplePinch> { wrinkle };

        // The wound's targets hold the cut's: a skip past the wound step hides the pimple with it.
        f.WoundTargets = face.CreateChild("WoundTargets");
        f.CutTargets = f.WoundTargets.CreateChild("CutTargets");
        f.Cut = new List<PimplePinch> { CutTarget(f.CutTargets, script) };
        f.Wound = new List<PimplePinch> { WoundTarget(f.WoundTargets, script) };
        script.BandageObj = Bandage(f.WoundTargets);
        script.Hand = HandRig(face);
        return f;
    }

    /// <summary>
    /// The pimple as the cut works it (its grandparent, CutTargets, is what a resumed level shows again): its
    /// redness (child 0), the pimple itself (child 1: its bump and white head), the cut (2) and two blood drops (3, 4).
    /// </summary>
    static PimplePinch CutTarget(GameObject parent, Face5_Treatment script)
    {
        var target = PinchTargets.Target(parent, "Pimple_P1", KitArt.Nothing, PimpleAt, order: 4, box: 0.7f);
        target.Part("Redness", Face5Art.Redness, Vector2.Zero, 4);
        var pimple = target.Part("Pimple_1", null, Vector2.Zero, 5);
        Stage.Sprite(pimple, "Bump", Face5Art.Bump, Vector2.Zero, 5);
        Stage.Sprite(pimple, "WhiteHead", Face5Art.WhiteHead, new Vector2(0.02f, 0.04f), 7);
        // Short and under the white head until the press opens it; the scalpel lengthens it along its stroke.
        var cut = target.Part("Pimple_Cut", Face5Art.Cut, Vector2.Zero, 6);
        cut.transform.localScale = new Vector2(1f, 0.35f);
        cut.transform.localRotation = 42f;
        var blood1 = target.Part("PimpleBlood1", Face5Art.BloodDrop, new Vector2(-0.12f, -0.05f), 8);
        var blood2 = target.Part("PimpleBlood2", Face5Art.BloodDrop, new Vector2(0.15f, -0.2f), 8);
        blood1.transform.localScale = blood2.transform.localScale = Vector2.Zero;
        // The cut's tween: the pimple trembles under the blade.
        pimple.transform.TweenScale(new Vector2(1.04f, 0.96f), 0.1f).SetLoops(-1, LoopType.Yoyo).SetId("l2_ID").Pause();
        script.Pimple_1 = pimple;
        script.Pimple_Cut = cut;
        script.PimpleBlood1 = blood1;
        script.PimpleBlood2 = blood2;
        return target;
    }

    /// <summary>The opened pimple as the wipes and the cream work it: its pus (child 0) and its cream (child 1, grows from nothing).</summary>
    static PimplePinch WoundTarget(GameObject parent, Face5_Treatment script)
    {
        var target = PinchTargets.Target(parent, "Pimple_P2", KitArt.Nothing, PimpleAt, order: 9, box: 0.7f);
        target.Part("Pus", Face5Art.Pus, new Vector2(0, 0.02f), 9);
        target.Part("Cream", StoryArt.CreamBlob, Vector2.Zero, 10).transform.localScale = Vector2.Zero;
        script.Pimple_P2 = target.gameObject;
        return target;
    }

    /// <summary>
    /// The bandage group, hidden until the cream's end: strips at children 0, 2 and 4 ("Bandage_1", "Bandage_L2",
    /// "Bandage_L3", each with its box collider) resting off screen to the right, each followed by its hint (an
    /// arrow from where the strip comes to rest up to a dashed outline on the pimple) and its pulsing tween.
    /// </summary>
    static GameObject Bandage(GameObject parent)
    {
        // Placed so that strip 1's spot in the group's frame, (2.74, -1.07), is the pimple.
        var group = parent.CreateChild("BandageObj");
        group.transform.localPosition = PimpleAt - new Vector2(2.74f, -1.07f);
        Strip(group, Face5_Drag.Strip1, Face5Art.GauzePad, new Vector2(2.74f, -1.07f), "L1_ID");
        Strip(group, Face5_Drag.Strip2, Face5Art.Tape, new Vector2(2.68f, -0.6f), "L2_ID");
        Strip(group, Face5_Drag.Strip3, Face5Art.Tape, new Vector2(2.68f, -1.48f), "L3_ID");
        group.SetActive(false);
        return group;
    }

    static void Strip(GameObject group, string name, Sprite sprite, Vector2 spot, string hintTween)
    {
        var strip = Stage.Sprite(group, name, sprite, new Vector2(8f, StripRestY), 14);
        strip.AddComponent<BoxCollider2D>().size = sprite.worldSize;
        var hint = Stage.Sprite(group, name + "_Hint", Face5Art.StripHint, spot - new Vector2(0.1f, 1.3f), 13);
        hint.GetComponent<SpriteRenderer>()!.enabled = false;
        HintPulse.Add(hint, hintTween);
    }

    /// <summary>The pressing hand under its rig: at (3.3, -7.27) in the rig's frame its fingertip is on the pimple.</summary>
    static GameObject HandRig(GameObject face)
    {
        var rig = face.CreateChild("HandRig");
        rig.transform.localPosition = PimpleAt - new Vector2(3.3f, -7.27f);
        return Stage.Sprite(rig, "Hand", Face5Art.Hand(pressing: false), new Vector2(3.3f, -22.5f), 20);
    }

    /// <summary>"DimLC": the countdown's dim with its canvas group (clear until the countdown), a turning ring (child 0) and the number (child 1).</summary>
    static GameObject Countdown()
    {
        var dim = Ui.Canvas("DimLC", 9);
        Ui.Image(dim, Color.black.WithAlpha(0.55f), KitArt.Square);
        dim.AddComponent<CanvasGroup>().alpha = 0f;
        var ring = Ui.Picture(dim, "Circle", Face5Art.CountdownRing, new Vector2(0, 150), new Vector2(340, 340), raycast: false).gameObject;
        var turn = ring.AddComponent<TweenAnimation>();
        turn.kind = TweenKind.LocalRotate;
        turn.endFloat = -360f;
        turn.duration = 1.2f;
        turn.ease = Ease.Linear;
        turn.loops = -1;
        turn.id = "Circle_ID";
        turn.autoPlay = false;
        var count = Ui.Label(dim, "Count", "", new Vector2(0, 150), new Vector2(300, 300), 200, Color.white);
        ring.SetActive(false);
        count.gameObject.SetActive(false);
        dim.SetActive(false);
        return dim;
    }
}
