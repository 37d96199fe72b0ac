[assembly: Content.CatalogueSource(typeof(Content.Levels.KitShowcase))]

namespace Content.Levels;

/// <summary>
/// The kit's pieces laid out for looking at in the window ("--scene Kit_Showcase"): a skincare step bar with its
/// first group done, a makeup panel with a locked item, a pinch tool, a spa tool and a makeup tool in play, a
/// pinch target with its hint, and the end particles. Nothing plays.
/// </summary>
public sealed class KitShowcase : SceneSource
{
    public const string SceneName = "Kit_Showcase";

    public override IEnumerable<SceneDefinition> NamedScenes() => new[] { new SceneDefinition(SceneName, Build) };

    static void Build()
    {
        Stage.Camera(new Color(0.95f, 0.93f, 0.97f));
        var character = new GameObject("Character");
        character.transform.position = LevelLayout.CharacterHome;
        Stage.Sprite(character, "Face", Sprite.Create(FaceArt.Make(SkinTones.Tan, FaceMood.Worried, 512)), Vector2.Zero, 0);
        var spots = character.CreateChild("Spots");
        var spot = PinchTargets.Target(spots, "P1", Sprite.Create(PimpleArt.Make(64)), new Vector2(1.2f, -0.4f));
        spot.indication!.SetActive(true);

        var canvas = LevelTools.Canvas();
        LevelTools.PinchTool(canvas, "Tweezer", ToolArt.Sprite(ToolKind.Tweezer), new Vector2(100, 260), new Vector2(0.5f, 0.05f),
            new Vector2(330, -560), new Vector2(330, -560));
        LevelTools.SpaTool(canvas, "SpaTool", ToolArt.Sprite(ToolKind.CottonPad), new Vector2(160, 160), new Vector2(0.5f, 0.5f),
            KitArt.Circle, new Vector2(70, 70), new Vector2(0, 120), Vector2.Zero, new Vector2(-330, -600), new Vector2(-330, -600));
        LevelTools.MakeupTool(canvas, "Lipstick", ToolArt.Sprite(ToolKind.Brush), new Vector2(90, 220), new Vector2(0.5f, 0.05f),
            new Color(0.8f, 0.2f, 0.3f), new Vector2(0, -640), new Vector2(0, -640));
        MakeupPanel.Build(canvas, "Panel_Lipstick", 0, new Vector2(0, -300), new Vector2(0, -300), null,
            new MakeupPanel.Item("LipRed", new Color(0.85f, 0.15f, 0.25f), KitArt.Circle),
            new MakeupPanel.Item("LipPlum", new Color(0.55f, 0.2f, 0.45f), KitArt.Circle),
            new MakeupPanel.Item("LipGold", new Color(0.9f, 0.7f, 0.2f), KitArt.Circle, Locked: true));

        var hud = LevelHud.Build(completionBar: false);
        var bar = StepBar.Build(hud.gameObject, 6, new Vector2(0, 700), new Vector2(0, 700));
        var icons = bar.Bar.transform;
        icons.GetChild(1).GetChild(0).gameObject.SetActive(false);
        icons.GetChild(1).GetChild(1).gameObject.SetActive(true);
        var current = icons.GetChild(2).GetChild(0);
        current.localScale = Vector2.One;
        current.GetChild(0).gameObject.SetActive(true);
        var counter = current.GetChild(1).GetComponent<Text>()!;
        counter.text = "1/3";
        counter.gameObject.SetActive(true);
        icons.GetChild(0).GetComponent<Image>()!.fillAmount = 0.14f;
        LevelProps.EndParticles("DustParticles", LevelLayout.CharacterHome).playOnAwake = true;
    }
}
