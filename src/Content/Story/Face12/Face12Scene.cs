namespace Content.Story.Face12;

/// <summary>
/// The scene of <see cref="Face12_Treatment"/> (slots 4, 16, 34): six things tapped off the face, then the braces
/// unclipped (the treatment's own zoom frames the mouth), the teeth brushed, the lips soothed with a balm, the
/// crumbs wiped, the red eye dropped, a scrub on and off, toner, blush, eye shade, powder, lipstick, gloss and four
/// dress-ups: 17 steps, each a stop for the skip.
/// </summary>
public static class Face12Scene
{
    public static readonly LevelSpec Spec = LevelSpec.Of("Face12")!;

    /// <summary>The face at home: the treatment's zoom (3.512925 at (-0.56, 11.33)) frames its mouth from there.</summary>
    public static readonly Vector2 FaceHome = new(0f, 1f);
    public const float FaceScale = 0.8f;
    /// <summary>The mouth in the face's own frame (the lips step's literal positions sit around it).</summary>
    public static readonly Vector2 Mouth = new(0.2f, -3.05f);

    /// <summary>The six things on the face: name, picture and place on the face.</summary>
    static readonly (string name, Func<Sprite> art, Vector2 at, float size)[] Things =
    {
        ("Sticker_Star", () => Face12Art.Star, new(-1.2f, 2.3f), 1f),
        ("Bug", () => Face12Art.Bug, new(1.35f, 2.7f), 1f),
        ("Sticker_Heart", () => Face12Art.Heart, new(1.8f, -1.5f), 1f),
        ("Clothespin", () => Face12Art.Clothespin, new(-2.6f, -0.6f), 0.9f),
        ("Gum", () => Face12Art.Gum, new(-1.7f, -1.9f), 1f),
        ("Bandage", () => Face12Art.Bandage, new(0.9f, 0.9f), 0.9f),
    };

    sealed class Parts
    {
        public GameObject Body = null!, Face = null!, RemoveObj = null!, LipObj = null!, Braces = null!, TeethTrigger = null!, Module3Obj = null!, EyeRedness = null!;
        public GameObject BracesTargets = null!, EyeTargets = null!, Plaque = null!, Balm = null!, Crumbs = null!, SpaModule6 = null!, Scrub = null!, ScrubOff = null!;
        public GameObject Toner = null!, Blush = null!, Lids = null!, Powder = null!, Lips = null!, Gloss = null!;
        public SpriteRenderer Tiara = null!, Studs = null!, Choker = null!, Glasses = null!;
        public List<PimplePinch> Clip = null!, Eye = null!;
    }

    public static void Build()
    {
        Resources.Register(Face12_Treatment.LipsResource, () => Face12Art.Lips);
        Stage.Camera(new Color(0.93f, 0.90f, 0.98f), Face12Art.Background);
        var f = BuildCharacter();
        var script = new GameObject("Face12_Treatment").AddComponent<Face12_Treatment>();
        var before = StoryStage.Before(f.Face);
        var hud = StoryStage.Frame(script, before, f.Face, sounds: 16, "DustParticles");
        script.FaceObj = f.Face;
        script.RemoveObj = f.RemoveObj;
        script.Ind_Remove = RemoveHint(hud);
        script.LipObj = f.LipObj;
        script.Braces = f.Braces;
        script.TeethTrigger = f.TeethTrigger;
        script.Module3Obj = f.Module3Obj;
        script.EyeRedness = f.EyeRedness;
        script.SpaModule6 = f.SpaModule6;

        var tools = LevelTools.Canvas();
        var t = Face12Tools.Build(tools, script);
        f.TeethTrigger.GetComponent<TriggerTool>()!.Tool = t.Toothbrush.gameObject;
        var list = new List<MakeUpModule>();
        var face = f.Face;
        MakeUpModule Add(MakeUpModule m) { list.Add(m.StopsSkip()); return m; }

        Add(Modules.Pinch(f.BracesTargets, f.Clip.Phase(t.Pliers, KitArt.Nothing)).OnStart(script.Module1StartFun).ZoomsOutOnly(face));
        Add(Modules.Scratch(ScratchMode.Erase, f.Plaque, t.Toothbrush, new Vector2(0.9f, 0.9f), Face12Art.Plaque).OnStart(script.Module2StartFun).OnEnd(script.Module2EndFun)
            .ZoomOn(face, 3f));
        Add(Modules.Scratch(ScratchMode.Restore, f.Balm, t.BalmBrush, new Vector2(0.7f, 0.7f), Face12Art.Balm).OnStart(script.Module3StartFun).OnEnd(script.Module3EndFun)
            .ZoomOn(face, 3f));
        Add(Modules.Scratch(ScratchMode.Erase, f.Crumbs, t.CrumbPad, new Vector2(1.0f, 1.0f), Face12Art.Crumbs).OnEnd(script.Module4EndFun).ZoomOn(face, 2.2f));
        Add(Modules.Pinch(f.EyeTargets, f.Eye.Phase(t.Dropper, KitArt.Nothing)).ZoomOn(face, 2.2f));
        var scrub = Add(Modules.Scratch(ScratchMode.Restore, f.Scrub, t.SpaTool_2, new Vector2(1.4f, 1.4f), Face12Art.Scrub).ZoomOn(face, 1.1f));
        var scrubOff = Add(Modules.Scratch(ScratchMode.Erase, f.ScrubOff, t.SpaTool_4, new Vector2(1.4f, 1.4f), Face12Art.Scrub).OnStart(script.SpaModule3Fun).OnEnd(script.Module7EndFun));
        scrub.KeepsZoomFor(scrubOff);
        Add(Modules.Scratch(ScratchMode.Erase, f.Toner, t.TonerPad, new Vector2(1.3f, 1.3f), Face12Art.Toner).OnStart(script.Module9StartFun).ZoomOn(face, 1.1f));
        int blushModule = list.Count;
        var blushPanel = MakeupPanel.Build(tools, "Panel_Blush", blushModule, StoryMakeup.PanelShown, StoryMakeup.PanelOut, null,
            new MakeupPanel.Item("Blush_Coral", new Color(0.98f, 0.55f, 0.50f), Face12Art.Cheeks("coral", new Color(0.98f, 0.55f, 0.50f))),
            new MakeupPanel.Item("Blush_Pink", new Color(0.95f, 0.50f, 0.70f), Face12Art.Cheeks("pink", new Color(0.95f, 0.50f, 0.70f))),
            new MakeupPanel.Item("Blush_Plum", new Color(0.75f, 0.35f, 0.55f), Face12Art.Cheeks("plum", new Color(0.75f, 0.35f, 0.55f))));
        Add(Modules.Choice(blushPanel, f.Blush, t.BlushBrush, new Vector2(1.1f, 1.1f)).OnStart(script.Module9StartFunction).OnEnd(script.Module9EndFun).ZoomOn(face, 1.1f));
        int eyeShadeModule = list.Count, lipstickModule = list.Count + 2;
        var mu = StoryMakeup.Build(tools, script, eyeShadeModule, lipstickModule, EyeShades(), Lipsticks(), brushIntro: script.MU_Tool2_StartAnim);
        script.Tool2_MU_ScenePos = mu.Brush.scenePos;
        Add(StoryMakeup.Module(mu.EyeShade, f.Lids, mu.Brush, new Vector2(0.7f, 0.7f), script.EyeShade_Panel, script.Module10NextBtn));
        Add(Modules.Scratch(ScratchMode.Restore, f.Powder, t.Puff, new Vector2(1.2f, 1.2f), Face12Art.Powder).OnStart(script.Module11Start_Fun).OnEnd(script.Module11EndFun)
            .ZoomOn(face, 1.1f));
        Add(StoryMakeup.Module(mu.Lipsticks, f.Lips, mu.Lipstick, new Vector2(0.6f, 0.6f), script.Lipstick_Panel, script.Module12NextBtn));
        Add(Modules.Scratch(ScratchMode.Restore, f.Gloss, t.GlossBrush, new Vector2(0.5f, 0.5f), Face12Art.Gloss).OnStart(script.Module13Start_Fun).ZoomOn(face, 2.4f));
        Add(DressupChoices.Step(f.Tiara, Face12Art.Tiara, new Color(0.95f, 0.80f, 0.30f), new Color(0.80f, 0.85f, 0.95f), new Color(0.95f, 0.50f, 0.70f), 40));
        Add(DressupChoices.Step(f.Studs, Face12Art.Studs, new Color(0.60f, 0.85f, 0.95f), new Color(0.95f, 0.75f, 0.30f), new Color(0.90f, 0.35f, 0.50f), 40));
        Add(DressupChoices.Step(f.Choker, Face12Art.Choker, new Color(0.25f, 0.20f, 0.30f), new Color(0.85f, 0.30f, 0.45f), new Color(0.40f, 0.65f, 0.90f), 50));
        Add(DressupChoices.Step(f.Glasses, Face12Art.Glasses, new Color(0.20f, 0.20f, 0.25f), new Color(0.95f, 0.45f, 0.60f), new Color(0.90f, 0.75f, 0.30f), 60).OnEnd(script.ReadyChar_fun));

        LevelWiring.Wire(Spec, hud, list, LevelWiring.ScratchTemplate(ShapeArt.SoftBrush(90, 0.55f)));
    }

    static MakeupPanel.Item[] EyeShades() => new[]
    {
        new MakeupPanel.Item("EyeShade_Peach", new Color(0.98f, 0.70f, 0.55f), Face12Art.Lids("peach", new Color(0.98f, 0.70f, 0.55f))),
        new MakeupPanel.Item("EyeShade_Sky", new Color(0.50f, 0.70f, 0.95f), Face12Art.Lids("sky", new Color(0.50f, 0.70f, 0.95f))),
        new MakeupPanel.Item("EyeShade_Gold", new Color(0.95f, 0.78f, 0.35f), Face12Art.Lids("gold", new Color(0.95f, 0.78f, 0.35f)), Locked: true),
        new MakeupPanel.Item("EyeShade_Violet", new Color(0.55f, 0.35f, 0.80f), Face12Art.Lids("violet", new Color(0.55f, 0.35f, 0.80f)), Locked: true),
    };

    static MakeupPanel.Item[] Lipsticks() => new[]
    {
        new MakeupPanel.Item("Lipstick_Rose", new Color(0.92f, 0.35f, 0.50f), Face12Art.LipColour("rose", new Color(0.92f, 0.35f, 0.50f))),
        new MakeupPanel.Item("Lipstick_Peach", new Color(0.98f, 0.60f, 0.50f), Face12Art.LipColour("peach", new Color(0.98f, 0.60f, 0.50f))),
        new MakeupPanel.Item("Lipstick_Ruby", new Color(0.75f, 0.10f, 0.20f), Face12Art.LipColour("ruby", new Color(0.75f, 0.10f, 0.20f)), Locked: true),
        new MakeupPanel.Item("Lipstick_Berry", new Color(0.60f, 0.15f, 0.40f), Face12Art.LipColour("berry", new Color(0.60f, 0.15f, 0.40f)), Locked: true),
    };

    /// <summary>The task's hint: a pointing hand bobbing at the first thing, and what to do.</summary>
    static GameObject RemoveHint(GameplayUI hud)
    {
        var hint = Ui.Node(hud.gameObject, "Ind_Remove", Vector2.Zero, new Vector2(10, 10));
        var thing = (FaceHome + Things[0].at * FaceScale) * 100f;
        var hand = Ui.Picture(hint, "Hand", StoryArt.PointingHand, thing + new Vector2(20, -110), new Vector2(100, 140), raycast: false).gameObject;
        LevelClips.Animated(hand, LevelClips.Bob("Ind_Remove_Anim", 0.8f, hand.transform.localPosition.Y, 25f, 1)).clip!.wrapMode = WrapMode.Loop;
        hand.GetComponent<Animation>()!.playAutomatically = true;
        hand.GetComponent<Animation>()!.enabled = true;
        Ui.Label(hint, "Text", "Tap the six things off!", new Vector2(0, 430), 52, KitArt.Dark);
        hint.SetActive(false);
        return hint;
    }

    static Parts BuildCharacter()
    {
        var h = Face12Art.Head;
        var f = new Parts();
        (f.Body, f.Face) = StoryStage.Character(Vector2.Zero, 1f, FaceHome);
        var face = f.Face;
        face.transform.localScale = new Vector2(FaceScale, FaceScale);
        var head = Stage.Sprite(face, "Head", Face12Art.Face, Vector2.Zero, 0);
        // The head's child 0 is the teeth, child 1 the face's own lips (shown once the swollen ones go).
        Stage.Sprite(head, "Teeth", Face12Art.Teeth, Mouth, 3);
        Stage.Sprite(head, "LipsSprite", Face12Art.Lips, Mouth, 6).SetActive(false);

        f.RemoveObj = face.CreateChild("RemoveObj");
        for (int i = 0; i < Things.Length; i++) Removable(f.RemoveObj, i);

        // The mouth as it comes in, which the braces step's end puts away whole: the swollen lips, the dry flakes and
        // the braces. The lips: upper (0), lower (1), their shine (2) and the braces' wire over them (3).
        var bracesRoot = face.CreateChild("MouthBefore");
        f.LipObj = bracesRoot.CreateChild("LipObj");
        Stage.Sprite(f.LipObj, "UpperLip", Face12Art.UpperLip, new Vector2(0.2f, -2.35f), 6);
        Stage.Sprite(f.LipObj, "LowerLip", Face12Art.LowerLip, new Vector2(0.2f, -3.7f), 6);
        Stage.Sprite(f.LipObj, "LipShine", Face12Art.LipShine, new Vector2(0.2f, -2.3f), 7);
        Stage.Sprite(f.LipObj, "Wire", Face12Art.Wire, new Vector2(0.2f, -3.0f), 7);
        f.Braces = Stage.Sprite(bracesRoot, "Braces", Face12Art.Braces, Mouth, 5);
        f.Braces.transform.localScale = new Vector2(0.62f, 0.62f);
        // The lips step's own props: child 2's child 2 is the dry patch that fades once the balm is on.
        f.Module3Obj = bracesRoot.CreateChild("Module3Obj");
        Stage.Sprite(f.Module3Obj, "Flake_A", Face12Art.Flake, Mouth + new Vector2(-0.5f, 0.45f), 8);
        Stage.Sprite(f.Module3Obj, "Flake_B", Face12Art.Flake, Mouth + new Vector2(0.55f, -0.5f), 8);
        var dryness = f.Module3Obj.CreateChild("Dryness");
        Stage.Sprite(dryness, "Flake_C", Face12Art.Flake, Mouth + new Vector2(0.3f, 0.5f), 8);
        Stage.Sprite(dryness, "Flake_D", Face12Art.Flake, Mouth + new Vector2(-0.35f, -0.45f), 8);
        Stage.Sprite(dryness, "DryPatch", Face12Art.DryPatch, Mouth, 8);
        f.BracesTargets = face.CreateChild("BracesTargets");
        f.Clip = new List<PimplePinch> { PinchTargets.Target(f.BracesTargets, "BracesClip", Face12Art.BracesClip, Mouth + new Vector2(0f, 0.05f), order: 8, box: 0.45f) };
        f.Clip[0].ToolPositions(pinchPos: AtTreatmentZoom(Mouth));

        f.TeethTrigger = Stage.Sprite(face, "TeethTrigger", null, Mouth, 0);
        Stage.Trigger(f.TeethTrigger, new Vector2(1.5f, 0.8f));
        f.TeethTrigger.AddComponent<TriggerTool>();
        f.TeethTrigger.SetActive(false);
        f.Plaque = Stage.Sprite(head, "PlaqueArea", Face12Art.Plaque, Mouth, 4);

        f.Balm = Stage.Sprite(face, "BalmArea", Face12Art.Balm, Mouth, 9);
        f.Crumbs = Stage.Sprite(face, "CrumbArea", Face12Art.Crumbs, Mouth + new Vector2(0f, -0.25f), 9);

        // The red eye sits in the drops' target group, so a level resumed after the drops takes it as cleared.
        f.EyeTargets = face.CreateChild("EyeTargets");
        f.EyeRedness = Stage.Sprite(f.EyeTargets, "EyeRedness", Face12Art.EyeRedness, h.RightEye, 2);
        f.Eye = new List<PimplePinch> { PinchTargets.Target(f.EyeTargets, "EyeRed", Face12Art.EyeTarget, h.RightEye + new Vector2(0f, 0.05f), order: 6) };

        f.SpaModule6 = face.CreateChild("SpaModule6");
        f.Scrub = Stage.Sprite(f.SpaModule6, "ScrubArea", Face12Art.Scrub, new Vector2(0f, -0.6f), 3);
        // The scrub's wipe works the same picture, so a level resumed after the wipe takes the scrub as gone too.
        f.ScrubOff = Stage.Sprite(face, "ScrubOffArea", Face12Art.Scrub, new Vector2(0f, -0.6f), 3);
        // A painted area shows its first colour (the same picture as that item's): a level resumed past its step
        // shows it as the step's end state.
        f.Toner = Stage.Sprite(face, "TonerArea", Face12Art.Toner, new Vector2(0f, 0.3f), 3);
        f.Blush = Stage.Sprite(face, "BlushArea", Face12Art.Cheeks("coral", new Color(0.98f, 0.55f, 0.50f)), new Vector2(0f, h.RightCheek.Y), 4);
        f.Lids = Stage.Sprite(face, "EyeShadeArea", Face12Art.Lids("peach", new Color(0.98f, 0.70f, 0.55f)), new Vector2(0f, h.RightEye.Y + 0.38f), 4);
        f.Powder = Stage.Sprite(face, "PowderArea", Face12Art.Powder, new Vector2(0f, h.RightCheek.Y + 0.3f), 4);
        f.Lips = Stage.Sprite(face, "LipArea", Face12Art.LipColour("rose", new Color(0.92f, 0.35f, 0.50f)), Mouth, 10);
        f.Gloss = Stage.Sprite(face, "GlossArea", Face12Art.Gloss, Mouth + new Vector2(0f, 0.08f), 11);

        f.Tiara = DressupChoices.Piece(face, "Tiara", Face12Art.Tiara(Color.white), new Vector2(0f, 3.7f));
        f.Studs = DressupChoices.Piece(face, "Studs", Face12Art.Studs(Color.white), new Vector2(0f, h.LeftEar.Y - 0.7f));
        f.Choker = DressupChoices.Piece(face, "Choker", Face12Art.Choker(Color.white), new Vector2(0f, -4.35f));
        f.Glasses = DressupChoices.Piece(face, "Glasses", Face12Art.Glasses(Color.white), new Vector2(0f, h.RightEye.Y));
        foreach (var area in new[] { f.Plaque, f.Balm, f.Crumbs, f.Scrub, f.ScrubOff, f.Toner, f.Blush, f.Lids, f.Powder, f.Lips, f.Gloss }) area.SetActive(false);
        return f;
    }

    /// <summary>Where a point of the face shows on the tool canvas once the treatment has zoomed onto the mouth.</summary>
    static Vector2 AtTreatmentZoom(Vector2 local) => (new Vector2(-0.56f, 11.33f) + local * 3.512925f) * 100f;

    /// <summary>
    /// Removable thing <paramref name="i"/> as child 0 of its slot: its picture, its box collider and tap (off until the
    /// task arms them), its burst, and its glint's pulse, a tween named like the thing (its tap pauses it).
    /// </summary>
    static void Removable(GameObject removeObj, int i)
    {
        var (name, art, at, size) = Things[i];
        var slot = removeObj.CreateChild("Slot_" + i);
        slot.transform.localPosition = at;
        var thing = Stage.Sprite(slot, name, art(), Vector2.Zero, 12);
        thing.transform.localScale = new Vector2(size, size);
        var box = thing.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1.1f, 1.1f);
        box.enabled = false;
        var remove = thing.AddComponent<ObjRemove>();
        remove.BrokenObj_Audio = PlaceholderSounds.Pop();
        remove.ParticleClick = Burst(slot, name);
        remove.enabled = false;
        Hooks.Bind(thing.AddComponent<ColliderClick>().onClick, remove.OnClick, name + " tap");
        var glint = Stage.Sprite(thing, "Glint", Face12Art.Glint, new Vector2(0.3f, 0.3f), 13);
        var pulse = thing.AddComponent<TweenAnimation>();
        pulse.targetObject = glint;
        pulse.kind = TweenKind.Scale;
        pulse.endValue = new Vector2(1.6f, 1.6f);
        pulse.duration = 0.5f;
        pulse.loops = -1;
        pulse.loopType = LoopType.Yoyo;
        pulse.id = name;
        pulse.autoPlay = false;
    }

    static GameObject Burst(GameObject slot, string name)
    {
        var go = slot.CreateChild(name + "_Burst");
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 0.3f;
        ps.sprite = KitArt.Sparkle;
        ps.shape = ParticleSystemShapeType.Circle;
        ps.radius = 0.3f;
        ps.rateOverTime = 60f;
        ps.startLifetime = new MinMax(0.3f, 0.6f);
        ps.startSpeed = new MinMax(1f, 2.5f);
        ps.startSize = new MinMax(0.2f, 0.4f);
        ps.startColor = new Color(1f, 0.95f, 0.70f, 0.95f);
        ps.colorOverLifetimeEnd = new Color(1f, 1f, 1f, 0f);
        ps.sortingOrder = 40;
        return go;
    }
}
