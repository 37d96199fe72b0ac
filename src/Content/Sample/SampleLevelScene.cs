/*
 * Builds the five-step treatment level in code. Build sets up the camera, the character, the
 * tools, the HUD and two script objects, and then describes the modules that join them, because a
 * module needs its targets, tools and hooks to exist first. BuildCharacter returns a Face whose
 * Parents array is in module order, so p[0] to p[4] go with modules one to five. LevelWiring.Wire
 * takes the finished array, and the control it returns supplies the MakeUp that GameController
 * holds as its first list. The last module ends in SampleLevelFlow.ShowResult.
 */
namespace Content.Sample;

/// <summary>
/// The sample treatment level: a face with dirt, pimples, blackheads and dry patches, worked in five pinch
/// modules with a cotton pad, a tweezer, a hand and a cream tube, then the before/after view.
/// </summary>
public static class SampleLevelScene
{
    /// <summary>The step-save number of this scene (the same in every game phase).</summary>
    public const int SaveNumber = 900;
    /// <summary>
    /// The 5 equals the number of entries in the modules array in Build, so change the two
    /// together.
    /// </summary>
    public static readonly LevelSpec Spec = LevelSpec.Own(SampleScenes.SceneName, SaveNumber, 5);
    /// <summary>
    /// SampleShowcase puts the character back at this point, at scale one, before it opens the
    /// result view, so both places have to use the same value.
    /// </summary>
    public static readonly Vector2 CharacterHome = LevelLayout.CharacterHome;

    /// <summary>
    /// The five target lists share one type and are passed by position, so swapping two of them
    /// still compiles but gives a module the wrong spots. FaceDirt holds the two smudge sprites,
    /// which are separate from the Dirt targets.
    /// </summary>
    sealed record Face(GameObject Root, GameObject[] Parents, List<PimplePinch> Dirt, List<PimplePinch> Pimples,
        List<PimplePinch> Blackheads, List<PimplePinch> ChinSpots, List<PimplePinch> DrySpots, GameObject[] FaceDirt);

    public static void Build()
    {
        Stage.Camera(new Color(0.99f, 0.90f, 0.93f), SampleArt.Background);
        var face = BuildCharacter();
        // Copied while the face is still untreated; the copy and the live root then go to
        // LevelHud.Build as a pair.
        var before = LevelProps.BeforeCopy(face.Root);

        var tools = LevelTools.Canvas();
        // The carrier starts at (800, -720), the same point as carrierOut, while carrierIn lies at
        // x 310.
        var carrier = Ui.Picture(tools, "CottonCarrier", SampleArt.Jar, new Vector2(800, -720), new Vector2(230, 170)).gameObject;
        carrier.AddComponent<Animation>().clip = new AnimationClip("CarrierShow");
        var carrierIn = Ui.Marker(tools, "CarrierScenePos", new Vector2(310, -720));
        var carrierOut = Ui.Marker(tools, "CarrierEndPos", new Vector2(800, -720));
        // Both of the pad's own positions are (0, 140), so it has no travel of its own: the two
        // carrier markers given to OnCarrier provide the way in and out.
        var pad = LevelTools.PinchTool(carrier, "CottonPad", SampleArt.CottonPad, new Vector2(150, 150), new Vector2(0.5f, 0.5f),
            new Vector2(0, 140), new Vector2(0, 140), grab: 150).OnCarrier(carrierIn, carrierOut);
        // The pivot sits 0.06 of 330, about 20 units, from one end of the picture, not in the
        // middle as the pad's does.
        var tweezer = LevelTools.PinchTool(tools, "Tweezer", SampleArt.Tweezer, new Vector2(100, 330), new Vector2(0.5f, 0.06f),
            new Vector2(800, -600), new Vector2(330, -560)).Leans(20f);
        tweezer.gameObject.AddComponent<Animation>().clip = new AnimationClip("TweezerShow");
        var tube = LevelTools.PinchTool(tools, "CreamTube", SampleArt.CreamTube, new Vector2(120, 310), new Vector2(0.5f, 0.04f),
            new Vector2(-800, -620), new Vector2(-330, -600));
        var hand = LevelTools.PinchTool(tools, "Hand", SampleArt.Hand, new Vector2(230, 300), new Vector2(0.5f, 0.85f),
            new Vector2(-800, -420), new Vector2(-300, -420));
        // The hand starts switched off; the script receives the object and both of its positions
        // below.
        hand.gameObject.SetActive(false);

        var hud = LevelHud.Build(before, face.Root);
        var script = new GameObject("GameController").AddComponent<GameController>();
        script.tool1Parent = carrier;
        script.tool1ParentScenePos = carrierIn;
        script.tool1ParentEndPos = carrierOut;
        script.tool2 = tweezer.gameObject;
        script.hand = hand.gameObject;
        script.handScenePos = hand.scenePos;
        script.handEndPos = hand.endPos;
        script.pimples = face.Pimples.Select(p => p.gameObject).ToArray();
        script.faceDirt = face.FaceDirt;
        var flow = new GameObject("SampleLevelFlow").AddComponent<SampleLevelFlow>();
        flow.hud = hud;
        // One sound object serves both scripts, so its slots have to cover the flow's ResultSound,
        // slot 5, as well.
        script.SoundObj = flow.SoundObj = LevelSounds.SoundObj(6);

        var p = face.Parents;
        var character = face.Root;
        // Entry n pairs p[n] with the list built under that parent. The pimples chain two phases,
        // tweezer and then cream tube; the other lists have one. Modules two and four set no end
        // hook, and the fifth ends in the flow instead of the script.
        var modules = new[]
        {
            Modules.Pinch(p[0], face.Dirt.Phase(pad, SampleArt.DirtFaint, KitArt.Nothing))
                .OnStart(script.Module1StartFunction).OnEnd(script.Module1EndFunction).ZoomOn(character, 1.4f),
            Modules.Pinch(p[1], face.Pimples.Phase(tweezer, SampleArt.PimpleSqueezed, SampleArt.PimpleMark).Phase(tube, SampleArt.Cream))
                .OnStart(script.Module2StartFunction).StepBreak().ZoomOn(character, 1.4f),
            Modules.Pinch(p[2], face.Blackheads.Phase(hand, KitArt.Nothing))
                .OnStart(script.Module3StartFunction).OnEnd(script.Module3EndFunction).ZoomOn(character, 1.6f),
            Modules.Pinch(p[3], face.ChinSpots.Phase(tweezer, SampleArt.PimpleSqueezed, KitArt.Nothing))
                .OnStart(script.Module4StartFunction).ZoomOn(character, 1.4f),
            Modules.Pinch(p[4], face.DrySpots.Phase(tube, SampleArt.Cream, KitArt.Nothing))
                .OnStart(script.Module5StartFunction).OnEnd(flow.ShowResult).ZoomOn(character, 1.1f),
        };
        // Every step is a stop point: a skip skips one step.
        foreach (var m in modules) m.StopsSkip();
        var control = LevelWiring.Wire(Spec, hud, modules);

        // The script's second list starts at its second entry once the script hands it over.
        script.makeup1 = control.makeup;
        // The empty module fills index 0 so that modules[4], the dry spots, lands at index 1,
        // where the second list begins. It is the same module that was handed to Wire.
        script.makeup2 = new GameObject("MakeUp2").AddComponent<MakeUp>();
        script.makeup2.makeUpModules.AddRange(new[] { new MakeUpModule(), modules[4] });
    }

    static Face BuildCharacter()
    {
        var root = new GameObject("Character");
        root.transform.position = CharacterHome;
        Stage.Sprite(root, "Face", SampleArt.Face, Vector2.Zero, 0);
        // The order gives the indexes used in Build, and SampleShowcase finds these children by
        // name to hide them, so a rename or reorder has to be made there too.
        var parents = new[] { "DirtSpots", "Pimples", "Blackheads", "ChinSpots", "DrySpots" }.Select(n => root.CreateChild(n)).ToArray();
        // The smudges go with the last step, whose start wipes them: under its area, a restored end state clears them too.
        var faceDirt = parents[4].CreateChild("FaceDirt");
        // The target lists follow the order of the parents. Chin spots reuse the blackhead
        // picture, although their module works them with the tweezer and not the hand.
        return new Face(root, parents,
            PinchTargets.Targets(parents[0], "Dirt", SampleArt.Dirt, new(-1.1f, 1.25f), new(1.1f, 1.25f), new(0f, 1.5f)),
            PinchTargets.Targets(parents[1], "Pimple", SampleArt.Pimple, new(-1.45f, -0.6f), new(1.5f, -0.45f), new(0.95f, -1.45f)),
            PinchTargets.Targets(parents[2], "Blackhead", SampleArt.Blackhead, new(-0.4f, -0.55f), new(0.42f, -0.6f)),
            PinchTargets.Targets(parents[3], "ChinSpot", SampleArt.Blackhead, new(-0.55f, -2.45f), new(0.55f, -2.4f)),
            PinchTargets.Targets(parents[4], "DrySpot", SampleArt.DrySpot, new(-1.7f, 0.35f), new(1.75f, 0.3f), new(-0.9f, -1.7f)),
            new[]
            {
                Stage.Sprite(faceDirt, "Smudge_1", SampleArt.DirtFaint, new Vector2(-0.7f, 0.85f), 2),
                Stage.Sprite(faceDirt, "Smudge_2", SampleArt.DirtFaint, new Vector2(0.75f, 0.8f), 2),
            });
    }
}
