using Content.Sample;

namespace Content.Sample2;

/// <summary>
/// The scrub-and-style sample level: scrub a mud mask off with a sponge, paint blush on with a brush, pick a
/// hat (free, for an ad, or for coins), paint lip gloss, then the before/after view.
/// </summary>
public static class Sample2LevelScene
{
    /// <summary>The step-save number of this scene (the same in every game phase).</summary>
    public const int SaveNumber = 901;
    public const int HatPrice = 30;
    public static readonly LevelSpec Spec = LevelSpec.Own(Sample2Scenes.SceneName, SaveNumber, 4);

    public sealed record Parts(GameObject Character, GameObject MudArea, GameObject BlushArea, GameObject GlossArea, SpriteRenderer Hat);

    public static void Build()
    {
        Stage.Camera(new Color(0.92f, 0.96f, 0.99f), SampleArt.Background);
        var live = BuildCharacter();
        var before = LevelProps.BeforeCopy(live.Character);
        before.transform.Find("MudArea").Alive()?.gameObject.SetActive(true);

        var tools = LevelTools.Canvas();
        var sponge = LevelTools.Tool(tools, "Sponge", Sample2Art.Sponge, new Vector2(180, 130), new Vector2(0.5f, 0.5f),
            new Vector2(800, -640), new Vector2(330, -640), grab: 130);
        var brush = LevelTools.MakeupTool(tools, "MakeupBrush", Sample2Art.MakeupBrush, new Vector2(110, 220), new Vector2(0.5f, 0.04f),
            new Color(0.95f, 0.45f, 0.55f), new Vector2(-800, -600), new Vector2(-330, -600));

        var hud = LevelHud.Build(before, live.Character);
        var hooks = new GameObject("LevelHooks").AddComponent<Sample2Hooks>();
        var flow = new GameObject("SampleLevelFlow").AddComponent<SampleLevelFlow>();
        flow.hud = hud;
        hooks.SoundObj = flow.SoundObj = LevelSounds.SoundObj(6);
        LevelWiring.Wire(Spec, hud, new[]
        {
            Modules.Scratch(ScratchMode.Erase, live.MudArea, sponge, new Vector2(1.4f, 1.4f), Sample2Art.MudMask).ShownAtStart().OnEnd(hooks.Module1End_fun),
            Modules.Scratch(ScratchMode.Restore, live.BlushArea, brush, new Vector2(0.9f, 0.9f), Sample2Art.Blush).OnEnd(hooks.Module2End_fun),
            // A skip from the scrub runs on through the blush up to the hat; the later steps stop it one by one.
            Modules.Dressup(live.Hat, Hat(Sample2Art.StrawHat, "StrawHat", EconmyType.None, 0), Hat(Sample2Art.BerryHat, "BerryHat", EconmyType.Ad, 0),
                Hat(Sample2Art.MintHat, "MintHat", EconmyType.Coin, HatPrice)).StopsSkip(),
            Modules.Scratch(ScratchMode.Restore, live.GlossArea, brush, new Vector2(0.7f, 0.7f), Sample2Art.Gloss).OnEnd(flow.ShowResult).StopsSkip(),
        }, LevelWiring.ScratchTemplate(Sample2Art.Brush));
    }

    static SelectionDressup Hat(Color colour, string name, EconmyType price, int coins) => Modules.Option(Sample2Art.Hat(colour, name), price, coins);

    static Parts BuildCharacter()
    {
        var root = new GameObject("Character");
        root.transform.position = LevelLayout.CharacterHome;
        Stage.Sprite(root, "Face", SampleArt.Face, Vector2.Zero, 0);
        var mud = Stage.Sprite(root, "MudArea", Sample2Art.MudMask, new Vector2(0, 0.45f), 3);
        var blush = Stage.Sprite(root, "BlushArea", Sample2Art.Blush, new Vector2(0, -0.8f), 3);
        var gloss = Stage.Sprite(root, "GlossArea", Sample2Art.Gloss, new Vector2(0, -1.85f), 3);
        var hat = Stage.Sprite(root, "Hat", Sample2Art.Hat(Sample2Art.StrawHat, "StrawHat"), new Vector2(0, 3.45f), 6).GetComponent<SpriteRenderer>()!;
        hat.enabled = false;
        mud.SetActive(false);
        blush.SetActive(false);
        gloss.SetActive(false);
        return new Parts(root, mud, blush, gloss, hat);
    }
}
