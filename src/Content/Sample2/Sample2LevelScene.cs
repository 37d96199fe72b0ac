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
    public static readonly Vector2 CharacterHome = new(0f, 1.0f);

    public sealed record Parts(GameObject Character, GameObject MudArea, GameObject BlushArea, GameObject GlossArea, SpriteRenderer Hat);

    public static void Build()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        cam.orthographicSize = Screen.height / 200f;
        cam.backgroundColor = new Color(0.92f, 0.96f, 0.99f);
        SampleLevelScene.Sprite("Background", null, SampleArt.Background, Vector2.Zero, -100);

        var live = BuildCharacter("Character");
        var before = BuildCharacter("CharacterBefore");
        before.MudArea.SetActive(true);
        before.Character.SetActive(false);

        var tools = new GameObject("ToolCanvas", ui: true);
        tools.AddComponent<Canvas>().sortingOrder = 5;
        var sponge = Tool(tools, "Sponge", Sample2Art.Sponge, new Vector2(180, 130), new Vector2(0.5f, 0.5f), new Vector2(800, -640), new Vector2(330, -640));
        var brush = Tool(tools, "MakeupBrush", Sample2Art.MakeupBrush, new Vector2(110, 220), new Vector2(0.5f, 0.04f), new Vector2(-800, -640), new Vector2(-330, -640));

        var hud = Sample2Hud.Build();
        var hooks = new GameObject("LevelHooks").AddComponent<Sample2Hooks>();
        var makeup = new GameObject("MakeUp").AddComponent<MakeUp>();
        makeup.scratchCard = ScratchTemplate();

        var scrub = Scratch(ScratchMode.Erase, live.MudArea, Sample2Art.MudMask, sponge, new Vector2(1.4f, 1.4f));
        scrub.objectAcitveAtStart = true;
        scrub.haveEndFunction = true; scrub.endFunction.Bind(hooks, nameof(Sample2Hooks.Module1End_fun));
        var blush = Scratch(ScratchMode.Restore, live.BlushArea, Sample2Art.Blush, brush, new Vector2(0.9f, 0.9f));
        blush.haveEndFunction = true; blush.endFunction.Bind(hooks, nameof(Sample2Hooks.Module2End_fun));
        var hat = new MakeUpModule
        {
            moduleType = ModuleType.DressUp,
            dressupSprite = live.Hat,
            selectionDressup = new[]
            {
                Option(Sample2Art.StrawHat, "StrawHat", EconmyType.None, 0),
                Option(Sample2Art.BerryHat, "BerryHat", EconmyType.Ad, 0),
                Option(Sample2Art.MintHat, "MintHat", EconmyType.Coin, HatPrice),
            },
        };
        var gloss = Scratch(ScratchMode.Restore, live.GlossArea, Sample2Art.Gloss, brush, new Vector2(0.7f, 0.7f));

        var flow = new GameObject("SampleLevelFlow").AddComponent<SampleLevelFlow>();
        gloss.haveEndFunction = true; gloss.endFunction.Bind(flow, nameof(SampleLevelFlow.ShowResult));
        makeup.makeUpModules.AddRange(new[] { scrub, blush, hat, gloss });
        // A skip from the scrub runs on through the blush up to the hat; the later steps stop it one by one.
        hat.stopSkip = true;
        gloss.stopSkip = true;

        SampleLevelScene.WireLevel(hud, before.Character, live.Character, flow, makeup, SaveNumber);
    }

    static SelectionDressup Option(Color colour, string name, EconmyType type, int price)
    {
        var sprite = Sample2Art.Hat(colour, name);
        return new SelectionDressup { sprite = sprite, iconSprite = sprite, type = type, price = price };
    }

    static MakeUpModule Scratch(ScratchMode mode, GameObject area, Sprite picture, MakeupTool tool, Vector2 brushScale) => new()
    {
        moduleType = ModuleType.MakeOver,
        mode = mode,
        inputType = InputType.Object,
        pos = area.transform,
        data = new List<SpriteIndication> { new() { sprite = picture } },
        tool = new List<GameObject> { tool.gameObject },
        toolSize = brushScale,
    };

    static Parts BuildCharacter(string name)
    {
        var root = new GameObject(name);
        root.transform.position = CharacterHome;
        SampleLevelScene.Sprite("Face", root, SampleArt.Face, Vector2.Zero, 0);
        var mud = SampleLevelScene.Sprite("MudArea", root, Sample2Art.MudMask, new Vector2(0, 0.45f), 3);
        var blush = SampleLevelScene.Sprite("BlushArea", root, Sample2Art.Blush, new Vector2(0, -0.8f), 3);
        var gloss = SampleLevelScene.Sprite("GlossArea", root, Sample2Art.Gloss, new Vector2(0, -1.85f), 3);
        var hat = SampleLevelScene.Sprite("Hat", root, Sample2Art.Hat(Sample2Art.StrawHat, "StrawHat"), new Vector2(0, 3.45f), 6).GetComponent<SpriteRenderer>()!;
        hat.enabled = false;
        mud.SetActive(false);
        blush.SetActive(false);
        gloss.SetActive(false);
        return new Parts(root, mud, blush, gloss, hat);
    }

    /// <summary>The card every scratch sub-step copies: a sprite surface, its meter and the soft brush.</summary>
    static ScratchCardManager ScratchTemplate()
    {
        var root = new GameObject("ScratchTemplate");
        var manager = root.AddComponent<ScratchCardManager>();
        var card = root.AddComponent<ScratchCard>();
        var meter = root.AddComponent<EraseProgress>();
        meter.Card = card;
        card.RenderTextureQuality = ScratchCard.Quality.Medium;
        var surface = root.CreateChild("SpriteCard");
        surface.AddComponent<ScratchSpriteRenderer>();
        manager.Card = card;
        manager.Progress = meter;
        manager.SpriteCard = surface;
        manager.RenderType = ScratchCardManager.ScratchCardRenderType.SpriteRenderer;
        manager.EraseTexture = Sample2Art.Brush;
        manager.isPredefined = false;
        root.SetActive(false);
        return manager;
    }

    static MakeupTool Tool(GameObject canvas, string name, Sprite sprite, Vector2 size, Vector2 pivot, Vector2 home, Vector2 inPlay)
    {
        var go = SampleLevelScene.Ui(name, canvas, sprite, home, size, pivot);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.offset = new Vector2((0.5f - pivot.X) * size.X, (0.5f - pivot.Y) * size.Y);
        var tool = go.AddComponent<MakeupTool>();
        tool.scenePos = SampleLevelScene.Marker(name + "ScenePos", canvas, inPlay);
        tool.endPos = SampleLevelScene.Marker(name + "EndPos", canvas, home);
        tool.usePosUpScenePos = true;
        tool.haveMouseEffect = true;
        tool.downScale = new Vector2(0.95f, 0.95f);
        tool.posInterval = 0.4f;
        tool.posEaseType = Ease.OutQuad;
        tool.enabled = false;
        return tool;
    }
}
