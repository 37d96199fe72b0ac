/*
 * Puts together two versions of one level through a single private Build, whose noseStep flag adds
 * the nose step and its targets. BuildCharacter makes the face with its targets and areas and
 * returns them in a Parts object; Build then creates the treatment script, gives it the objects it
 * drives, and builds the tools with the script's methods as callbacks. The steps go into a list in
 * playing order, and LevelWiring gets that list last. Panels are told the index of their step, so
 * they depend on how many steps were added before them.
 */
namespace Content.Story.Face2;

/// <summary>
/// The first story level's scene, played by <see cref="Face2_Treatment"/>: pimples (press, bud, gel, cream),
/// the red marks wiped, the sore eye (the eye gate in phases 1 and 2), the chin pimples, the spa (shower,
/// glow sponge, oil wipe, the dark spot's cream), the make-up (blush, eye shade, powder, lipstick, gloss) and
/// three dress-ups. The phase-1 and phase-2 scene ("Face13_Treatment", "Level_13") adds a nose step, so it
/// has its own module list of 17; the phase-0 scene ("Face2_Treatment", "Level_1") has 16.
/// </summary>
public static class Face2Scene
{
    /// <summary>
    /// Looked up once, when the class is first used. The exclamation mark only quiets the compiler:
    /// a missing entry would stay null and show up later, when the level is wired.
    /// </summary>
    public static readonly LevelSpec Spec = LevelSpec.Of("Face2")!;
    public static readonly LevelSpec PhaseOneSpec = LevelSpec.Of("Face13")!;

    /// <summary>The body's home, to which the eye gate's end returns it.</summary>
    public static readonly Vector2 BodyHome = new(0f, 0.6f);
    public const float BodyScale = 0.95f;

    /// <summary>
    /// Parameterless, so that the scene catalogue can take it as a build method.
    /// </summary>
    public static void Build() => Build(Spec, noseStep: false);
    public static void BuildPhaseOne() => Build(PhaseOneSpec, noseStep: true);

    /// <summary>
    /// Carries what BuildCharacter makes to Build. The null marks hold only until then:
    /// BuildCharacter sets each field before it returns.
    /// </summary>
    sealed class Parts
    {
        public GameObject FaceObj = null!, Body = null!, Face = null!;
        public GameObject Pimples = null!, ChinPimples = null!, EyeTargets = null!, SpotTargets = null!, NoseTargets = null!;
        /// <summary>
        /// Each list holds one step's targets. Without the nose step, Nose is empty and not null.
        /// </summary>
        public List<PimplePinch> P = null!, C = null!, Eye = null!, Spot = null!, Nose = null!;
        public GameObject Redness = null!, Shower = null!, GlowArea = null!, Oil = null!, Blush = null!, Lids = null!, Powder = null!, Lips = null!, Gloss = null!;
        public SpriteRenderer Earrings = null!, Clip = null!, Necklace = null!, NoseStud = null!;
        public GameObject SpaModule4 = null!, SpaModule6 = null!, RedSpot = null!, Tool5_Anim = null!;
    }

    static void Build(LevelSpec spec, bool noseStep)
    {
        // Comes first so that the paths are known before any routine loads from them.
        RegisterResources();
        Stage.Camera(new Color(0.92f, 0.95f, 0.99f), Face2Art.Background);
        var f = BuildCharacter(noseStep);
        // Created before the gate and the tools, because both bind its methods.
        var script = new GameObject("Face2_Treatment").AddComponent<Face2_Treatment>();
        var gate = StoryGate.Build(f.Face, "EyeOff", "EyeInd", Face2Art.SoreEye, Face2Art.Head.RightEye, new Vector2(1.5f, 1.1f), script.EyeBtn);
        var before = StoryStage.Before(f.FaceObj);
        StoryStage.ChildObj(f.Face);
        var hud = StoryStage.Frame(script, before, f.FaceObj, sounds: 8, "Glow");
        script.FaceObj = f.FaceObj;
        script.Body = f.Body;
        script.noseCh = f.NoseStud;
        // The script keeps the nose stud twice, on the played face and in the before view, so that
        // it can change both.
        script.noseChBefore = StoryStage.InBefore(before, f.FaceObj, f.NoseStud);

        // The table has no parent, so zooming or moving the body leaves it in place.
        var table = Stage.Sprite(null, "Table", StoryArt.Tray, new Vector2(0, -6.2f), 20);
        script.Table = table;
        script.EyeOff = gate.Button;
        script.EyeInd = gate.Hint;
        // The dirt and oil films seen before the spa; the script needs them to take them away when
        // the real scratch areas start.
        script.SpaModule4 = f.SpaModule4;
        script.SpaModule6 = f.SpaModule6;
        script.RedSpot = f.RedSpot;
        script.Tool5_Anim = f.Tool5_Anim;
        script.skipIndication = SkipHint(hud);

        var tools = LevelTools.Canvas();
        var t = Face2Tools.Build(tools, script);
        var list = new List<MakeUpModule>();
        var face = f.FaceObj;
        // Each step passes through here, so each one gets StopsSkip and its place in the list. A
        // step's index is therefore list.Count just before its Add.
        MakeUpModule Add(MakeUpModule m) { list.Add(m.StopsSkip()); return m; }

        // Four tools in turn on the same three pimples: press, bud, tube, jar. Only the press
        // names a picture to swap in. ToolSpots gives the offsets at which the tools meet a
        // pimple.
        Add(Modules.Pinch(f.Pimples, f.P.Phase(t.Press, Face2Art.PimpleSqueezed).Phase(t.Bud).Phase(t.Tube).Phase(t.Jar))
            .OnStart(script.Module1StartFunction).OnEnd(script.ModuleEndPimple).ZoomOn(face, 1.3f)
            .ToolSpots(pinch: Vector2.Zero, anim: new Vector2(-8.5f, 0), back: new Vector2(40, -40), cream: new Vector2(0, 10)));
        // Erase rubs the redness away under the pad. The Restore steps further down work the other
        // way and bring a picture in.
        Add(Modules.Scratch(ScratchMode.Erase, f.Redness, t.CottonPad, new Vector2(1.3f, 1.3f), Face2Art.RednessArea).ZoomOn(face, 1.2f));
        // Has no ZoomOn of its own, since the eye gate already zooms the body onto this eye.
        Add(Modules.Pinch(f.EyeTargets, f.Eye.Phase(t.EyeDrops, Face2Art.EyeDrop, KitArt.Nothing))
            .OnStart(script.Module3StartFun).OnEnd(script.Module3EndFun));
        Add(Modules.Pinch(f.ChinPimples, f.C.Phase(t.Press2).Phase(t.Cream2)).ZoomOn(face, 1.5f)
            .ToolSpots(pinch: Vector2.Zero, anim: new Vector2(0, 12), back: new Vector2(50, -30), cream: new Vector2(0, 10)));
        // This extra step moves all later ones up by one, which is why the indices below are
        // counted and not written as numbers.
        if (noseStep)
            Add(Modules.Pinch(f.NoseTargets, f.Nose.Phase(t.NoseStrip, Face2Art.Blackhead, KitArt.Nothing)).ZoomOn(face, 1.7f));
        // The numbers in the script's method names count from one in the list without the nose
        // step: this is its fifth step. With the nose step it is the sixth, but the same method is
        // bound.
        Add(Modules.Scratch(ScratchMode.Erase, f.Shower, t.Shower, new Vector2(1.6f, 1.6f), Face2Art.DirtFilm).OnStart(script.Module5StartFunction));
        Add(Modules.Scratch(ScratchMode.Restore, f.GlowArea, t.SpaTool_4, new Vector2(1.5f, 1.5f), Face2Art.Glow));
        Add(Modules.Scratch(ScratchMode.Erase, f.Oil, t.SpaTool_6, new Vector2(1.3f, 1.3f), Face2Art.Oil).OnStart(script.Module7StartFunction));
        // The red spot is treated here: its target shows the faint mark, then nothing.
        Add(Modules.Pinch(f.SpotTargets, f.Spot.Phase(t.SpotCream, Face2Art.DarkSpotFaint, KitArt.Nothing)).OnStart(script.Module8StartFunction));
        // Must be read before the blush step is added: 8 without the nose step, 9 with it.
        int blushModule = list.Count;
        var blushPanel = MakeupPanel.Build(tools, "Panel_Blush", blushModule, StoryMakeup.PanelShown, StoryMakeup.PanelOut, null,
            new MakeupPanel.Item("Blush_Rose", new Color(0.95f, 0.50f, 0.60f), StoryArt.Cheeks("rose", new Color(0.95f, 0.50f, 0.60f))),
            new MakeupPanel.Item("Blush_Peach", new Color(0.98f, 0.65f, 0.50f), StoryArt.Cheeks("peach", new Color(0.98f, 0.65f, 0.50f))),
            new MakeupPanel.Item("Blush_Berry", new Color(0.80f, 0.30f, 0.50f), StoryArt.Cheeks("berry", new Color(0.80f, 0.30f, 0.50f))));
        Add(Modules.Choice(blushPanel, f.Blush, t.BlushBrush, new Vector2(1.2f, 1.2f)).OnEnd(script.Module9EndFun).ZoomOn(face, 1.2f));
        // The powder step lies between these two, hence the 2: eye shade 9 and lipstick 11, or 10
        // and 12 with the nose step. A step inserted between them would need this changed.
        int eyeShadeModule = list.Count, lipstickModule = list.Count + 2;
        // Makes both panels and both tools at once, so it has to run before either of their steps
        // is added.
        var mu = StoryMakeup.Build(tools, script, eyeShadeModule, lipstickModule, EyeShades(), Lipsticks(), brushIntro: script.MU_Tool2_StartAnim);
        script.Tool2_MU_ScenePos = mu.Brush.scenePos;
        Add(StoryMakeup.Module(mu.EyeShade, f.Lids, mu.Brush, new Vector2(0.8f, 0.8f), script.EyeShade_Panel, script.Module10NextBtn));
        Add(Modules.Scratch(ScratchMode.Restore, f.Powder, t.Puff, new Vector2(1.3f, 1.3f), Face2Art.Powder).OnStart(script.Module11Start_Fun).ZoomOn(face, 1.2f));
        Add(StoryMakeup.Module(mu.Lipsticks, f.Lips, mu.Lipstick, new Vector2(0.7f, 0.7f), script.Lipstick_Panel, script.Module12NextBtn));
        // The lips are small, so this step has the smallest brush area, 0.6, and a closer zoom
        // than the powder.
        Add(Modules.Scratch(ScratchMode.Restore, f.Gloss, t.GlossBrush, new Vector2(0.6f, 0.6f), Face2Art.Gloss).OnStart(script.Module13Start_Fun).ZoomOn(face, 1.5f));
        Add(DressupChoices.Step(f.Earrings, StoryArt.Earrings, new Color(0.95f, 0.80f, 0.30f), new Color(0.60f, 0.85f, 0.95f), new Color(0.90f, 0.40f, 0.60f), 40));
        Add(DressupChoices.Step(f.Clip, StoryArt.HairClip, new Color(0.95f, 0.45f, 0.60f), new Color(0.50f, 0.70f, 0.95f), new Color(0.98f, 0.85f, 0.35f), 40));
        // ReadyChar_fun finishes the character, so the step that calls it has to remain the last.
        Add(DressupChoices.Step(f.Necklace, StoryArt.Necklace, new Color(0.98f, 0.95f, 0.90f), new Color(0.95f, 0.75f, 0.30f), new Color(0.55f, 0.80f, 0.95f), 60).OnEnd(script.ReadyChar_fun));

        // Runs once the list is complete: 16 steps, or 17 with the nose step, in step with the
        // spec passed in.
        LevelWiring.Wire(spec, hud, list, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    /// <summary>
    /// Two shades are open and two locked. Lilac comes first and matches the picture that
    /// EyeShadeArea is built with, so a resumed level shows it; keep name and colour the same in
    /// both places.
    /// </summary>
    static MakeupPanel.Item[] EyeShades() => new[]
    {
        new MakeupPanel.Item("EyeShade_Lilac", new Color(0.70f, 0.55f, 0.90f), StoryArt.Lids("lilac", new Color(0.70f, 0.55f, 0.90f))),
        new MakeupPanel.Item("EyeShade_Sky", new Color(0.50f, 0.70f, 0.95f), StoryArt.Lids("sky", new Color(0.50f, 0.70f, 0.95f))),
        new MakeupPanel.Item("EyeShade_Gold", new Color(0.95f, 0.78f, 0.35f), StoryArt.Lids("gold", new Color(0.95f, 0.78f, 0.35f)), Locked: true),
        new MakeupPanel.Item("EyeShade_Emerald", new Color(0.30f, 0.75f, 0.55f), StoryArt.Lids("emerald", new Color(0.30f, 0.75f, 0.55f)), Locked: true),
    };

    /// <summary>
    /// Follows the same pattern: rose is first and is also LipArea's starting picture.
    /// </summary>
    static MakeupPanel.Item[] Lipsticks() => new[]
    {
        new MakeupPanel.Item("Lipstick_Rose", new Color(0.92f, 0.35f, 0.50f), StoryArt.Lips("rose", new Color(0.92f, 0.35f, 0.50f))),
        new MakeupPanel.Item("Lipstick_Coral", new Color(0.98f, 0.50f, 0.40f), StoryArt.Lips("coral", new Color(0.98f, 0.50f, 0.40f))),
        new MakeupPanel.Item("Lipstick_Ruby", new Color(0.75f, 0.10f, 0.20f), StoryArt.Lips("ruby", new Color(0.75f, 0.10f, 0.20f)), Locked: true),
        new MakeupPanel.Item("Lipstick_Plum", new Color(0.55f, 0.20f, 0.45f), StoryArt.Lips("plum", new Color(0.55f, 0.20f, 0.45f)), Locked: true),
    };

    /// <summary>The press's tip pictures and the dark spot, which the routines load by resource path.</summary>
    static void RegisterResources()
    {
        StoryTools.RegisterPressTips();
        // Registered as a function, so the picture is fetched when the path is asked for. The path
        // must match the text the routine loads.
        Resources.Register("Obj/RedSpot_Black", () => Face2Art.DarkSpot);
    }

    /// <summary>The skip tutorial's hint: a hand pointing down at the HUD's skip button.</summary>
    static GameObject SkipHint(GameplayUI hud)
    {
        // The height -560 is repeated as the start of the bobbing clip below; change both
        // together, or the hand jumps when the clip starts.
        var hand = Ui.Picture(hud.gameObject, "SkipIndication", StoryArt.PointingHand, new Vector2(-400, -560), new Vector2(120, 170), raycast: false).gameObject;
        hand.transform.localRotation = 180f;
        // Under the hand's half turn, the offset of -230 puts the text 230 above it, at about -330
        // on the HUD. The label's own half turn adds up to 360 degrees, so the words read upright.
        var label = Ui.Label(hand, "SkipHintText", "Tap to skip, free!", new Vector2(0, -230), 40, KitArt.Dark);
        label.transform.localRotation = 180f;
        LevelClips.Animated(hand, LevelClips.Bob("SkipIndication_Anim", 0.8f, -560f, -30f, 1));
        // Stays hidden until the script, which holds it as skipIndication, shows it.
        hand.SetActive(false);
        return hand;
    }

    /// <summary>
    /// Builds the rig, then areas, dress-up pieces and targets as children of the face, so they
    /// follow it when it zooms. Positions come from Head where a feature is concerned.
    /// </summary>
    static Parts BuildCharacter(bool noseStep)
    {
        var h = Face2Art.Head;
        var f = new Parts();
        (f.FaceObj, f.Body, f.Face) = StoryStage.Rig(BodyHome, BodyScale, new Vector2(0f, 0.42f));
        var face = f.Face;
        // The last number is the drawing order. The head is at 0, the early spa films at 2, worked
        // areas at 3, make-up at 4, gloss at 5, the spot's mark at 6 and the eye's redness at 9.
        Stage.Sprite(face, "HeadArt", Face2Art.Face, Vector2.Zero, 0);
        f.NoseStud = Stage.Sprite(face, "NoseStud", Face2Art.NoseStud, h.Nose + new Vector2(0.25f, -0.05f), 4).GetComponent<SpriteRenderer>()!;
        // Only the renderer is off; the object stays active, so enabling the renderer is enough to
        // show the stud.
        f.NoseStud.enabled = false;

        // Worked areas of the scratch steps (shown by the sequencer as it needs them). A painted area shows its first
        // colour: a level resumed past its step shows it as the step's end state.
        f.Redness = Stage.Sprite(face, "RednessArea", Face2Art.RednessArea, new Vector2(0, 0.1f), 3);
        // Same picture and place as SpaModule4, so the change from that film to this area is not
        // seen when the shower starts.
        f.Shower = Stage.Sprite(face, "ShowerArea", Face2Art.DirtFilm, new Vector2(0, 0.1f), 3);
        f.GlowArea = Stage.Sprite(face, "GlowArea", Face2Art.Glow, new Vector2(0, -0.2f), 3);
        f.Oil = Stage.Sprite(face, "OilArea", Face2Art.Oil, h.Forehead + new Vector2(0, -0.9f), 3);
        // One picture covers both cheeks, so it is centred at x 0 and takes only its height from
        // the right cheek. The lids and the powder do the same.
        f.Blush = Stage.Sprite(face, "BlushArea", StoryArt.Cheeks("rose", new Color(0.95f, 0.50f, 0.60f)), new Vector2(0, h.RightCheek.Y), 4);
        f.Lids = Stage.Sprite(face, "EyeShadeArea", StoryArt.Lids("lilac", new Color(0.70f, 0.55f, 0.90f)), new Vector2(0, h.RightEye.Y + 0.42f), 4);
        f.Powder = Stage.Sprite(face, "PowderArea", Face2Art.Powder, new Vector2(0, h.RightCheek.Y + 0.3f), 4);
        f.Lips = Stage.Sprite(face, "LipArea", StoryArt.Lips("rose", new Color(0.92f, 0.35f, 0.50f)), h.Mouth, 4);
        f.Gloss = Stage.Sprite(face, "GlossArea", Face2Art.Gloss, h.Mouth + new Vector2(0, 0.1f), 5);

        // The pieces are built white; their dress-up steps offer the coloured versions.
        f.Earrings = DressupChoices.Piece(face, "Earrings", StoryArt.Earrings(Color.white), new Vector2(0, h.LeftEar.Y - 0.75f));
        f.Clip = DressupChoices.Piece(face, "HairClip", StoryArt.HairClip(Color.white), new Vector2(-1.5f, 3.05f));
        f.Necklace = DressupChoices.Piece(face, "Necklace", StoryArt.Necklace(Color.white), new Vector2(0, -3.85f));

        var pressed = new StoryTargets.PressedLook(Face2Art.Pimple, Face2Art.PimpleHead, Face2Art.Mark, Face2Art.Popped);
        f.Pimples = face.CreateChild("Pimples");
        f.P = new List<PimplePinch>();
        foreach (var (name, at) in new[] { ("P_1", new Vector2(-0.75f, 1.85f)), ("P_2", new Vector2(2.0f, -0.85f)), ("P_3", new Vector2(-1.95f, -1.05f)) })
            f.P.Add(StoryTargets.Pressed(f.Pimples, name, at, pressed));

        f.EyeTargets = face.CreateChild("EyeTargets");
        f.Eye = new List<PimplePinch> { PinchTargets.Target(f.EyeTargets, "EyeRed", Face2Art.Redness, h.RightEye + new Vector2(0, -0.05f), order: 9) };

        f.ChinPimples = face.CreateChild("ChinPimples");
        // The spa's dirt and oil show until their steps begin; under the chin step's group, a resumed level past
        // that step (whose end state hides the group) does not bring them back.
        f.SpaModule4 = Stage.Sprite(f.ChinPimples, "SpaModule4", Face2Art.DirtFilm, new Vector2(0, 0.1f), 2);
        // Matches OilArea in picture and place, one layer lower, for the same unseen change.
        f.SpaModule6 = Stage.Sprite(f.ChinPimples, "SpaModule6", Face2Art.Oil, h.Forehead + new Vector2(0, -0.9f), 2);
        // The chin pimples are drawn at half size and scaled 2 (the second press stretches them to 2.2).
        var carried = new StoryTargets.CarriedLook(Face2Art.HalfPimple, Face2Art.Plug, Face2Art.Redness, Face2Art.Swelling);
        f.C = new List<PimplePinch>();
        foreach (var (name, at) in new[] { ("C_1", new Vector2(-0.9f, -2.75f)), ("C_2", new Vector2(0.95f, -2.8f)) })
            f.C.Add(StoryTargets.Carried(f.ChinPimples, name, at, carried));
        // Needs the filled list, because it makes one clip per chin pimple through Lift, named
        // after it: C_1 gives C_1_Anim.
        f.Tool5_Anim = StoryTargets.Carrier(face, new Vector2(0, -2.75f), Face2Art.LoopTip, f.C, c => c.name + "_Anim", Lift);

        f.SpotTargets = face.CreateChild("SpotTargets");
        f.RedSpot = Stage.Sprite(f.SpotTargets, "RedSpot", Face2Art.RedSpot, new Vector2(1.25f, 1.35f), 3);
        // Lies exactly over the red spot and is drawn above it, 6 against 3, so the cream's mark
        // covers the spot once it is shown.
        f.Spot = new List<PimplePinch> { PinchTargets.Target(f.SpotTargets, "Spot", Face2Art.DarkSpot, new Vector2(1.25f, 1.35f), order: 6) };

        f.NoseTargets = face.CreateChild("NoseTargets");
        // The group is made in both versions, but the three blackheads only with the nose step;
        // otherwise they would stay on the face with no step to remove them.
        f.Nose = !noseStep ? new List<PimplePinch>() : PinchTargets.Targets(f.NoseTargets, "N", Face2Art.Blackhead, h.Nose + new Vector2(-0.35f, 0.1f), h.Nose + new Vector2(0.38f, 0.05f), h.Nose + new Vector2(0f, -0.25f));
        // The eye's redness and the spot's cream mark appear with their steps; the other targets show from the start.
        f.Eye[0].gameObject.SetActive(false);
        f.Spot[0].gameObject.SetActive(false);
        // Hidden last, after all are built. Left on, the dirt, oil and finished make-up would show
        // from the start.
        foreach (var area in new[] { f.Redness, f.Shower, f.GlowArea, f.Oil, f.Blush, f.Lids, f.Powder, f.Lips, f.Gloss }) area.SetActive(false);
        return f;
    }

    /// <summary>The loop's clip for one chin pimple: from its start beside the rig onto the pimple, and up.</summary>
    static AnimationClip Lift(string name, PimplePinch target, GameObject rig)
    {
        // Clip keys are local positions, so the pimple's world position is turned into the rig's
        // space. Rig and pimple must already be in place when this runs.
        var local = rig.transform.InverseTransformPoint(target.transform.position);
        var clip = new AnimationClip(name);
        // With local.X at 5, x runs from -10 to 5 in 0.3 seconds, holds there until 1.6 while the
        // loop works, then leaves for 45 by 2.2.
        clip.SetCurve("", AnimatedProperty.PositionX, new AnimationCurve(new Keyframe(0f, -10f), new Keyframe(0.3f, local.X), new Keyframe(1.6f, local.X), new Keyframe(2.2f, local.X + 40f)));
        // Uses the same times as x, so both reach the pimple together; the exit adds 60 here
        // against 40 sideways, a steep path up.
        clip.SetCurve("", AnimatedProperty.PositionY, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.3f, local.Y), new Keyframe(1.6f, local.Y), new Keyframe(2.2f, local.Y + 60f)));
        return clip;
    }
}
