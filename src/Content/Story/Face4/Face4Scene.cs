/*
 * Assembles one story level, the same for both of its specs but for the number of dress-ups. Build
 * first has BuildCharacter make the patient and its hidden layers, then adds the Face4_Treatment
 * script and hands it the objects that it works on. Face4Tools then makes the tools, and each
 * treatment step is added to a list that pairs a part of the patient with a tool and the script's
 * callbacks. The list's order is the order of play, and LevelWiring.Wire takes it last, when it is
 * complete. Parts carries the patient's objects from BuildCharacter to Build.
 */
namespace Content.Story.Face4;

/// <summary>
/// The second story level's scene, played by <see cref="Face4_Treatment"/>: the injured eye (injector, ointment
/// on the rash, drops, cooling gel, the swelling rolled down, two bandages), a cleanse, the ear (the ear gate in
/// phases 1 and 2, then the spa bud), the spa (oil wipe, dark spots), the eye cream, the make-up (eye shade,
/// blush, lipstick, gloss) and the dress-ups. The phase-0 scene ("Face4_Treatment", "Level_2") has 18 modules;
/// the phase-1/2 scene ("Face14_Treatment", "Level_14") ends after two dress-ups, 17 in all.
/// </summary>
public static class Face4Scene
{
    /// <summary>
    /// The null-forgiving mark only silences the compiler: "Face4" and "Face14" must both be known
    /// to LevelSpec, since Build passes the result on unchecked.
    /// </summary>
    public static readonly LevelSpec Spec = LevelSpec.Of("Face4")!;
    public static readonly LevelSpec PhaseOneSpec = LevelSpec.Of("Face14")!;

    /// <summary>The body's home, to which the ear gate's end returns it.</summary>
    public static readonly Vector2 BodyHome = new(-0.193f, -1.3243f);
    public const float BodyScale = 0.99f;

    /// <summary>
    /// Fifteen steps are common to both scenes, so three dress-ups make 18 modules and two make 17.
    /// The count has to agree with the spec that goes with it.
    /// </summary>
    public static void Build() => Build(Spec, dressUps: 3);
    public static void BuildPhaseOne() => Build(PhaseOneSpec, dressUps: 2);

    /// <summary>
    /// The patient's objects, handed from BuildCharacter to Build. The null! defaults are
    /// placeholders: BuildCharacter must fill a field before Build reads it. The lists hold the
    /// single targets, while the GameObject fields hold the groups above them, which the steps take
    /// as a whole.
    /// </summary>
    sealed class Parts
    {
        public GameObject FaceObj = null!, Body = null!, Face = null!;
        public GameObject Injury = null!, Redness = null!, Medicine = null!, Allergy = null!, OintmentTargets = null!, GelTargets = null!;
        public GameObject DropTargets = null!, SwellTargets = null!, Bandages = null!, EarTargets = null!, EarDirt = null!, SpaModule8 = null!, RedSpots = null!;
        public List<PimplePinch> Injector = null!, Ointment = null!, Drops = null!, Gel = null!, Swell = null!, Bandage = null!, Wax = null!;
        public GameObject Dirt = null!, Oil = null!, Spots = null!, EyeCream = null!, Lids = null!, Blush = null!, Lips = null!, Gloss = null!;
        public SpriteRenderer NosePlaster = null!, Earrings = null!, Clip = null!, Necklace = null!;
    }

    static void Build(LevelSpec spec, int dressUps)
    {
        // Registers a function rather than a sprite, so the picture is looked up under this path
        // only when the function is called.
        Resources.Register("Obj/BlackSpots_F4", () => Face4Art.BlackSpots);
        Stage.Camera(new Color(0.95f, 0.92f, 0.98f), Face4Art.Background);
        var f = BuildCharacter();
        // The script has to exist before the gate, the tools and the steps, because all of them
        // are given its methods as callbacks.
        var script = new GameObject("Face4_Treatment").AddComponent<Face4_Treatment>();
        var h = Face4Art.Head;
        var gate = StoryGate.Build(f.Face, "EarOff", "EarInd", Face4Art.SoreEar, h.LeftEar, new Vector2(1.3f, 1.7f), script.EarBtn);
        var before = StoryStage.Before(f.FaceObj);
        StoryStage.ChildObj(f.Face);
        var hud = StoryStage.Frame(script, before, f.FaceObj, sounds: 7, "FireBeam", new Color(1f, 0.65f, 0.30f, 0.9f));
        script.FaceObj = f.FaceObj;
        // Both fields get the body object. The inner face, f.Face, is a different object and is
        // not handed over here, so what the script does through Face or Body acts on the same
        // transform.
        script.Face = f.Body;
        script.Body = f.Body;
        script.EarOff = gate.Button;
        script.EarInd = gate.Hint;
        script.Module3 = f.EarDirt;
        script.EyeInjury_Obj = f.Injury;
        script.EyeRedness = f.Redness;
        script.MedicineDrp_Obj = f.Medicine;
        script.AllergyObj = f.Allergy;
        script.BandageObj = f.Bandages;
        script.SpaModule8 = f.SpaModule8;
        script.RedSpots = f.RedSpots;
        script.noseCh = f.NosePlaster;
        // The script holds two plasters: the one on the patient and its counterpart under
        // "before", which InBefore finds from the face object and the plaster's renderer.
        script.noseChBefore = StoryStage.InBefore(before, f.FaceObj, f.NosePlaster);

        var tools = LevelTools.Canvas();
        // The target names go along because Face4Tools names one clip after each target, such as
        // "Gel_1_Anim". Taking them from the targets keeps the two in step when a target is
        // renamed or added.
        var t = Face4Tools.Build(tools, script, Names(f.Ointment), Names(f.Gel), Names(f.Swell));
        var list = new List<MakeUpModule>();
        var face = f.FaceObj;
        // Every step goes through here, so each one gets StopsSkip. A step put straight into the
        // list would lack it.
        void Add(MakeUpModule m) => list.Add(m.StopsSkip());

        // The step is kept in a variable because its zoom must be set before PlaceInjector can
        // work out where the injury appears on the canvas. Only then is the holder's place known,
        // and ToolSpots needs it for the tool's frame. Adding the step first and placing the
        // holder later would leave ToolSpots without its value.
        var injectorStep = Modules.Pinch(f.Medicine, f.Injector.Phase(t.Injector, Face4Art.Medicine)).OnStart(script.Module1Start_fun).ZoomOn(face, 1.5f);
        var holderAt = Face4Tools.PlaceInjector(script, injectorStep, f.Injector[0].transform.position);
        Add(injectorStep.ToolSpots(pinch: new Vector2(-12f, 8f), toolFrame: holderAt));
        // Takes only the ointment's group and not the whole allergy group, so the rash and the gel
        // targets are still there for the gel step.
        Add(Modules.Pinch(f.OintmentTargets, f.Ointment.Phase(t.Ointment)).ZoomOn(face, 1.5f));
        Add(Modules.Pinch(f.DropTargets, f.Drops.Phase(t.Drops, Face4Art.DropMark, KitArt.Nothing)).ZoomOn(face, 1.5f));
        // The gel step hides the whole allergy group as its end state: a level resumed past it shows no rash.
        Add(Modules.Pinch(f.Allergy, f.Gel.Phase(t.Gel)).ZoomOn(face, 1.5f));
        Add(Modules.Pinch(f.SwellTargets, f.Swell.Phase(t.Roller)).ZoomOn(face, 1.5f));
        Add(Modules.Pinch(f.Bandages, f.Bandage.Phase(t.Bandage)).OnEnd(script.Tool7End_Fun).ZoomOn(face, 1.5f));
        // Scratch steps come in two modes here: Erase for layers that are taken off (dirt, oil,
        // dark spots) and Restore for those put on (cream, blush, gloss). The picture passed is
        // the same one that BuildCharacter gave the area.
        Add(Modules.Scratch(ScratchMode.Erase, f.Dirt, t.Pad, new Vector2(1.3f, 1.3f), Face4Art.DirtPatch).ZoomOn(face, 1.2f));
        // The one pinch step without ZoomOn, as the ear gate frames the ear by zooming the body.
        // Its group, EarTargets, also holds the oil film and the red spots, so switching the group
        // affects them as well.
        Add(Modules.Pinch(f.EarTargets, f.Wax.Phase(t.EarBud, KitArt.Nothing)).OnStart(script.Module8StartFun).OnEnd(script.Module8EndFun));
        Add(Modules.Scratch(ScratchMode.Erase, f.Oil, t.Sponge, new Vector2(1.6f, 1.6f), Face4Art.OilFilm).OnStart(script.Module9Start_fun));
        Add(Modules.Scratch(ScratchMode.Erase, f.Spots, t.SpaTool_3, new Vector2(1.2f, 1.2f), Face4Art.BlackSpots).OnStart(script.Module10Start_fun));
        Add(Modules.Scratch(ScratchMode.Restore, f.EyeCream, t.CreamPad, new Vector2(1.0f, 1.0f), Face4Art.EyeCream).OnEnd(script.Module11EndFun).ZoomOn(face, 1.3f));
        // These are zero-based places in the list, so they must be read just before the eye shade
        // is added. Eleven steps are in by now, which gives 11 for the eye shade and 13 for the
        // lipstick, with the blush at 12 between them. Another step put between the two needs a
        // larger offset than 2.
        int eyeShadeModule = list.Count, lipstickModule = list.Count + 2;
        var mu = StoryMakeup.Build(tools, script, eyeShadeModule, lipstickModule, EyeShades(), Lipsticks(), brushIntro: script.MU_Tool2_StartAnim);
        script.Tool2_MU_ScenePos = mu.Brush.scenePos;
        Add(StoryMakeup.Module(mu.EyeShade, f.Lids, mu.Brush, new Vector2(0.8f, 0.8f), script.EyeShade_Panel, script.Module12NextBtn));
        Add(Modules.Scratch(ScratchMode.Restore, f.Blush, t.BlushBrush, new Vector2(1.2f, 1.2f), StoryArt.Cheeks("face4-peach", new Color(0.98f, 0.62f, 0.52f))).ZoomOn(face, 1.2f));
        Add(StoryMakeup.Module(mu.Lipsticks, f.Lips, mu.Lipstick, new Vector2(0.7f, 0.7f), script.Lipstick_Panel, script.Module14NextBtn));
        Add(Modules.Scratch(ScratchMode.Restore, f.Gloss, t.Gloss, new Vector2(0.9f, 0.9f), Face4Art.Glow).OnStart(script.Module15Start_Fun).ZoomOn(face, 1.3f));
        // All three steps are built whatever dressUps is; the loop below decides how many of them
        // are played.
        var dress = new[]
        {
            DressupChoices.Step(f.Earrings, StoryArt.Earrings, new Color(0.30f, 0.75f, 0.85f), new Color(0.95f, 0.80f, 0.30f), new Color(0.85f, 0.30f, 0.50f), 40),
            DressupChoices.Step(f.Clip, StoryArt.HairClip, new Color(0.60f, 0.50f, 0.95f), new Color(0.95f, 0.45f, 0.55f), new Color(0.50f, 0.90f, 0.60f), 40),
            DressupChoices.Step(f.Necklace, StoryArt.Necklace, new Color(0.95f, 0.75f, 0.30f), new Color(0.98f, 0.95f, 0.90f), new Color(0.85f, 0.30f, 0.45f), 60),
        };
        // Only the last step played tells the script that the patient is ready: index 2 with three
        // dress-ups, index 1 with two.
        for (int i = 0; i < dressUps; i++) Add(i == dressUps - 1 ? dress[i].OnEnd(script.ReadyChar_fun) : dress[i]);
        // Hides the pieces whose step is not played. With three dress-ups the loop is empty; with
        // two it runs once, for i = 2, and hides the necklace. The choice tells only indices 1 and
        // 2 apart, so dressUps must be at least 1.
        for (int i = dressUps; i < dress.Length; i++) (i == 2 ? f.Necklace : f.Clip).gameObject.SetActive(false);

        // A button of the level's own that steps it by a count; nothing shows it in play.
        var counted = Ui.Button(tools, "collectbtn", "Collect", new Vector2(0, -300), new Vector2(300, 120), KitArt.Pink);
        counted.OnClick(script.collectbtn);
        counted.gameObject.SetActive(false);

        // Comes last because it takes the finished list and the HUD; a step added after this call
        // would not be in the list when it is wired.
        LevelWiring.Wire(spec, hud, list, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    /// <summary>
    /// ToList fixes the names now, so changing a target's name later does not reach the tools.
    /// </summary>
    static IReadOnlyList<string> Names(List<PimplePinch> targets) => targets.Select(t => t.name).ToList();

    // Shared names with the first level's panels: an item unlocked there shows unlocked here.
    static MakeupPanel.Item[] EyeShades() => new[]
    {
        new MakeupPanel.Item("EyeShade_Sky", new Color(0.50f, 0.70f, 0.95f), StoryArt.Lids("sky", new Color(0.50f, 0.70f, 0.95f))),
        new MakeupPanel.Item("EyeShade_Rose", new Color(0.92f, 0.55f, 0.65f), StoryArt.Lids("rose", new Color(0.92f, 0.55f, 0.65f))),
        new MakeupPanel.Item("EyeShade_Gold", new Color(0.95f, 0.78f, 0.35f), StoryArt.Lids("gold", new Color(0.95f, 0.78f, 0.35f)), Locked: true),
        new MakeupPanel.Item("EyeShade_Night", new Color(0.30f, 0.30f, 0.55f), StoryArt.Lids("night", new Color(0.30f, 0.30f, 0.55f)), Locked: true),
    };

    /// <summary>
    /// The names serve as keys in the same way as the eye shades' names. The first two can be used
    /// from the start and the last two are locked. Coral is also the picture that LipArea starts
    /// with.
    /// </summary>
    static MakeupPanel.Item[] Lipsticks() => new[]
    {
        new MakeupPanel.Item("Lipstick_Coral", new Color(0.98f, 0.50f, 0.40f), StoryArt.Lips("coral", new Color(0.98f, 0.50f, 0.40f))),
        new MakeupPanel.Item("Lipstick_Nude", new Color(0.85f, 0.60f, 0.55f), StoryArt.Lips("nude", new Color(0.85f, 0.60f, 0.55f))),
        new MakeupPanel.Item("Lipstick_Ruby", new Color(0.75f, 0.10f, 0.20f), StoryArt.Lips("ruby", new Color(0.75f, 0.10f, 0.20f)), Locked: true),
        new MakeupPanel.Item("Lipstick_Berry", new Color(0.60f, 0.15f, 0.40f), StoryArt.Lips("berry", new Color(0.60f, 0.15f, 0.40f)), Locked: true),
    };

    /// <summary>
    /// Builds the patient from the back forward, with the order numbers deciding what covers what.
    /// Layers for later steps are made here too but kept out of sight: areas are inactive, the
    /// ointment and gel are transparent, and the plaster and bandages have their renderers off.
    /// Most positions come from the head's own points, so they follow a change of the Head.
    /// </summary>
    static Parts BuildCharacter()
    {
        var h = Face4Art.Head;
        var f = new Parts();
        (f.FaceObj, f.Body, f.Face) = StoryStage.Rig(BodyHome, BodyScale, new Vector2(0f, 1.0f));
        var face = f.Face;
        var eye = h.RightEye;
        // Children 0 to 5 of the face in this order (head picture, nose plaster, ear group, ear dirt, freckles, dark circles): module 11's end switches off child 5.
        Stage.Sprite(face, "HeadArt", Face4Art.Face, Vector2.Zero, 0);
        f.NosePlaster = Sprite(face, "NosePlaster", Face4Art.NosePlaster, h.Nose + new Vector2(0, 0.1f), 4);
        // Switches off the renderer and not the object, so the plaster stays child 1 of the face
        // and can be shown later by enabling the renderer.
        f.NosePlaster.enabled = false;
        f.EarTargets = face.CreateChild("EarTargets");
        // The oil and the red spots show until their spa steps; under the ear step's group, a level resumed past
        // that step does not bring them back.
        f.SpaModule8 = Stage.Sprite(f.EarTargets, "SpaModule8", Face4Art.OilFilm, new Vector2(0, 0.3f), 2);
        // Lies where SpotsArea is placed below, so the dark spots of the scratch step come up in
        // the same place as the red ones.
        f.RedSpots = Stage.Sprite(f.EarTargets, "RedSpots", Face4Art.RedSpots, new Vector2(-1.4f, -0.9f), 3);
        f.EarDirt = Stage.Sprite(face, "EarDirt", Face4Art.EarDirt, h.LeftEar, 3);
        Stage.Sprite(face, "Freckles", Face4Art.Freckles, new Vector2(0, h.Nose.Y + 0.35f), 1);
        Stage.Sprite(face, "DarkCircles", Face4Art.DarkCircles, new Vector2(0, eye.Y - 0.35f), 3);

        f.Injury = face.CreateChild("EyeInjury_Obj");
        // Moves the group onto the eye, so the positions of its children count from the eye. The
        // groups further down stay at the face's origin and add the eye themselves.
        f.Injury.transform.localPosition = eye;
        Stage.Sprite(f.Injury, "Bruise", Face4Art.Bruise, Vector2.Zero, 4);
        f.Redness = Stage.Sprite(f.Injury, "EyeRedness", Face4Art.Redness, Vector2.Zero, 5);
        Stage.Sprite(f.Injury, "Cut", Face4Art.Cut, new Vector2(0.2f, 0.75f), 6);
        f.DropTargets = f.Injury.CreateChild("DropTargets");
        f.Drops = new List<PimplePinch> { PinchTargets.Target(f.DropTargets, "EyeDrop", Face4Art.Hint, new Vector2(0, 0.05f), order: 9) };
        f.SwellTargets = f.Injury.CreateChild("SwellTargets");
        f.Swell = new List<PimplePinch> { Swelling(f.SwellTargets, "Swell_1", new Vector2(-0.15f, -0.5f)), Swelling(f.SwellTargets, "Swell_2", new Vector2(0.45f, -0.45f)) };

        f.Medicine = face.CreateChild("MedicineDrp_Obj");
        // The cut lies at (0.2, 0.75) inside a group that is already at the eye. This target is in
        // an unmoved group, so it needs eye + (0.2, 0.75) to land on the same spot. Bandage_1 uses
        // the same sum; move all three together.
        f.Injector = new List<PimplePinch> { PinchTargets.Target(f.Medicine, "Injury", Face4Art.Hint, eye + new Vector2(0.2f, 0.75f), order: 9).FramesOnChild(8) };

        // Holds the rash along with the ointment and gel targets, so that the gel step can take
        // them all away at once.
        f.Allergy = face.CreateChild("AllergyObj");
        Stage.Sprite(f.Allergy, "Rash", Face4Art.Rash, new Vector2(1.9f, -1.3f), 3);
        f.OintmentTargets = f.Allergy.CreateChild("OintmentTargets");
        f.Ointment = new[] { ("Ointment_1", new Vector2(1.55f, -1.2f)), ("Ointment_2", new Vector2(2.3f, -1.4f)) }
            .Select(p => Faded(PinchTargets.Target(f.OintmentTargets, p.Item1, Face4Art.Ointment, p.Item2, order: 7))).ToList();
        f.GelTargets = f.Allergy.CreateChild("GelTargets");
        f.Gel = new[] { ("Gel_1", new Vector2(1.7f, -1.5f)), ("Gel_2", new Vector2(2.2f, -1.05f)) }
            .Select(p => Faded(PinchTargets.Target(f.GelTargets, p.Item1, Face4Art.Gel, p.Item2, order: 8))).ToList();

        f.Bandages = face.CreateChild("BandageObj");
        f.Bandage = new List<PimplePinch> { Bandage(f.Bandages, "Bandage_1", eye + new Vector2(0.2f, 0.75f)), Bandage(f.Bandages, "Bandage_2", eye + new Vector2(0.35f, -0.45f)) };

        // The wax hangs under EarTargets but is placed by the ear's own point, one piece a little
        // above it and one below.
        f.Wax = PinchTargets.Targets(f.EarTargets, "Wax", Face4Art.EarWax, h.LeftEar + new Vector2(0.05f, 0.3f), h.LeftEar + new Vector2(-0.05f, -0.25f));

        f.Dirt = Area(face, "DirtArea", Face4Art.DirtPatch, new Vector2(0, h.Forehead.Y - 0.2f));
        // Sits at (0, 0.3) like SpaModule8 and has the same picture, so the film does not jump
        // when the scratch area takes over from it.
        f.Oil = Area(face, "OilArea", Face4Art.OilFilm, new Vector2(0, 0.3f));
        f.Spots = Area(face, "SpotsArea", Face4Art.BlackSpots, new Vector2(-1.4f, -0.9f));
        // Shares the dark circles' position and is drawn at order 4 over their 3, so the cream
        // covers them.
        f.EyeCream = Area(face, "EyeCreamArea", Face4Art.EyeCream, new Vector2(0, eye.Y - 0.35f), 4);
        // The panel's first shade serves as the starting picture. The key "sky" and the colour
        // repeat those in EyeShades, so change both places together.
        f.Lids = Area(face, "EyeShadeArea", StoryArt.Lids("sky", new Color(0.50f, 0.70f, 0.95f)), new Vector2(0, eye.Y + 0.45f), 4);
        f.Blush = Area(face, "BlushArea", StoryArt.Cheeks("face4-peach", new Color(0.98f, 0.62f, 0.52f)), new Vector2(0, h.RightCheek.Y), 4);
        f.Lips = Area(face, "LipArea", StoryArt.Lips("coral", new Color(0.98f, 0.50f, 0.40f)), h.Mouth, 4);
        // Order 5 keeps the gloss above the blush, which is drawn at 4 and lies 0.4 lower.
        f.Gloss = Area(face, "GlossArea", Face4Art.Glow, new Vector2(0, h.RightCheek.Y + 0.4f), 5);

        // The pieces are made from white versions of the pictures; the coloured versions belong to
        // the dress-up steps in Build.
        f.Earrings = DressupChoices.Piece(face, "Earrings", StoryArt.Earrings(Color.white), new Vector2(0, h.LeftEar.Y - 0.85f));
        f.Earrings.transform.localScale = new Vector2(1.4f, 1.4f);
        f.Clip = DressupChoices.Piece(face, "HairClip", StoryArt.HairClip(Color.white), new Vector2(1.9f, 3.4f));
        f.Necklace = DressupChoices.Piece(face, "Necklace", StoryArt.Necklace(Color.white), new Vector2(0, -4.6f));
        return f;
    }

    /// <summary>
    /// Returns the renderer instead of the object, for pieces that are shown and hidden through it.
    /// </summary>
    static SpriteRenderer Sprite(GameObject parent, string name, Sprite s, Vector2 at, int order) =>
        Stage.Sprite(parent, name, s, at, order).GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// Makes a layer for a scratch or make-up step. It starts inactive, so it is neither seen nor
    /// in the way until its step comes.
    /// </summary>
    static GameObject Area(GameObject face, string name, Sprite s, Vector2 at, int order = 3)
    {
        var area = Stage.Sprite(face, name, s, at, order);
        area.SetActive(false);
        return area;
    }

    /// <summary>A target whose picture is faded in by its tool (the ointment, the gel).</summary>
    static PimplePinch Faded(PimplePinch target)
    {
        var r = target.GetComponent<SpriteRenderer>()!;
        // Only the alpha changes. The renderer stays on and the tint is kept, so raising the alpha
        // alone brings the picture in.
        r.color = r.color.WithAlpha(0f);
        return target;
    }

    /// <summary>A swelling under the eye; the roller scales its puff (the target's child base) down.</summary>
    static PimplePinch Swelling(GameObject parent, string name, Vector2 at)
    {
        // The target itself is nearly invisible and takes the pinch at order 9. The puff that the
        // player sees is a separate part at order 5, so it can shrink without changing the
        // target's size.
        var t = PinchTargets.Target(parent, name, Face4Art.Hint, at, order: 9);
        t.childBase = t.Part("Puff", Face4Art.Puffy, Vector2.Zero, 5);
        t.childBase.transform.localScale = new Vector2(0.6f, 0.6f);
        return t;
    }

    /// <summary>A bandage's place: the bandage (the child base, off until it is laid) grows onto it.</summary>
    static PimplePinch Bandage(GameObject parent, string name, Vector2 at)
    {
        var t = PinchTargets.Target(parent, name, Face4Art.Hint, at, order: 9);
        t.childBase = t.Part("Strip", Face4Art.SmallBandage, Vector2.Zero, 10);
        t.childBase.transform.localScale = new Vector2(0.5f, 0.5f);
        // Only the renderer is off: the strip's object stays active, so it can still be reached
        // and scaled through childBase before it is shown.
        t.childBase.GetComponent<SpriteRenderer>()!.enabled = false;
        return t;
    }
}
