/*
 * Builds two one-tap treatment scenes, one for the eye and one for the ear, from a single recipe.
 * NamedScenes pairs a scene name with a delegate, so Build runs only when that delegate is
 * invoked. Build sets up the backdrop and the body part, lays a red sore over it, and gives a
 * SubLevelVisitStandIn the sore, the visit's play scene and the treat button. That script's
 * Treat_fun answers the button and its Return_fun answers the HUD's next.
 */
namespace Content.Skincare.Visits;

/// <summary>
/// The Eye and Ear levels' stand-ins under the names the story gates load directly ("Eye_Treatment",
/// "Ear_Treatment"). Named scenes: the real levels, registered as level scenes, take these names once they exist.
/// </summary>
public sealed class VisitStandInScenes : SceneSource
{
    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        new SceneDefinition(SubLevelVisit.Eye.Scene, () => Build(SubLevelVisit.Eye, "Eye visit", "Tap the drops to soothe the eye", EyePicture, "Eye drops")),
        new SceneDefinition(SubLevelVisit.Ear.Scene, () => Build(SubLevelVisit.Ear, "Ear visit", "Tap the cleaner to clear the ear", EarPicture, "Ear cleaner")),
    };

    static void Build(SubLevelVisit visit, string title, string hint, Sprite picture, string treat)
    {
        Stage.Camera(new Color(0.93f, 0.96f, 0.99f), StoryArt.Background(new Color(0.90f, 0.94f, 0.99f)));
        var part = Stage.Sprite(null, visit.PlayScene + "Part", picture, new Vector2(0, 1f), 0);
        part.transform.localScale = new Vector2(2.2f, 2.2f);
        // Parented to the part at its centre, so it takes on the 2.2 scale and follows the picture
        // if that is moved.
        var sore = Stage.Sprite(part, "Sore", Sore, Vector2.Zero, 1);
        var script = new GameObject("SubLevelVisitStandIn").AddComponent<SubLevelVisitStandIn>();
        script.Visit = visit.PlayScene;
        script.Sore = sore;
        script.SoundObj = LevelSounds.SoundObj(1);

        var hud = LevelHud.Build(completionBar: false);
        hud.skipStepBtn!.gameObject.SetActive(false);
        // Cleared before binding, so that next runs Return_fun alone and not also whatever the HUD
        // had attached.
        hud.NextMethod.RemoveAllListeners();
        Hooks.Bind(hud.NextMethod, script.Return_fun, "the HUD's next");
        var canvas = Ui.Canvas("VisitCanvas", 6);
        Ui.Label(canvas, "VisitTitle", title, new Vector2(0, 560), 64, KitArt.Dark);
        Ui.Label(canvas, "VisitHint", hint, new Vector2(0, -330), 44, KitArt.Dark);
        var button = Ui.Button(canvas, "TreatBtn", treat, new Vector2(0, -480), new Vector2(460, 140), KitArt.Pink, fontSize: 48);
        button.OnClick(script.Treat_fun);
        // Set last because the two need each other: the button binds the script's handler, and the
        // script holds the button.
        script.TreatBtn = button.gameObject;
    }

    static Sprite EyePicture => KitArt.Cached("visit/eye", () =>
    {
        var p = new LevelPainter(300, 200, "VisitEye");
        p.Ellipse(150, 100, 145, 95, new Color(0.99f, 0.84f, 0.72f)).Ellipse(150, 100, 110, 60, Color.white);
        p.Circle(150, 100, 42, new Color(0.32f, 0.46f, 0.66f)).Circle(150, 100, 20, StoryArt.Ink).Circle(160, 110, 8, Color.white);
        return p.ToSprite();
    });

    static Sprite EarPicture => KitArt.Cached("visit/ear", () =>
    {
        var p = new LevelPainter(200, 300, "VisitEar");
        p.Ellipse(100, 150, 95, 145, new Color(0.95f, 0.78f, 0.66f)).Ellipse(105, 150, 60, 110, new Color(0.99f, 0.84f, 0.72f));
        p.Ellipse(110, 140, 22, 40, new Color(0.80f, 0.55f, 0.50f));
        return p.ToSprite();
    });

    /// <summary>
    /// Half transparent, so the eye or ear stays visible through the red.
    /// </summary>
    static Sprite Sore => KitArt.Cached("visit/sore", () =>
        new LevelPainter(260, 180, "VisitSore").Ellipse(130, 90, 125, 85, new Color(0.92f, 0.35f, 0.35f, 0.5f)).ToSprite());
}
