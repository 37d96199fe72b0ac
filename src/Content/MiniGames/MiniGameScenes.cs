[assembly: Content.CatalogueSource(typeof(Content.MiniGames.MiniGameScenes))]

namespace Content.MiniGames;

/// <summary>
/// The two mini-game scenes, reached through the loader as "match" and "organizer", and their previews
/// for the window: "Gameplay_Midway", "Gameplay_Prize", "Organizer_Midway", "Organizer_Prize" and
/// "Organizer_Layout0" .. "Organizer_Layout17".
/// </summary>
public sealed class MiniGameScenes : SceneSource
{
    public const string StickerMatch = StickerMatchScene.Name;
    public const string Organizer = OrganizerScene.Name;

    public override IEnumerable<SceneDefinition> NamedScenes()
    {
        yield return new SceneDefinition(StickerMatchScene.Name, StickerMatchScene.Build, SceneNames.MatchSceneOlderName);
        yield return new SceneDefinition(OrganizerScene.Name, OrganizerScene.Build);
        yield return Preview(StickerMatch + "_Midway", StickerMatchScene.Build, MiniGameShowcase.Pose.StickerMidway);
        yield return Preview(StickerMatch + "_Prize", StickerMatchScene.Build, MiniGameShowcase.Pose.StickerPrize);
        yield return Preview(Organizer + "_Midway", OrganizerScene.Build, MiniGameShowcase.Pose.OrganizerMidway);
        yield return Preview(Organizer + "_Prize", OrganizerScene.Build, MiniGameShowcase.Pose.OrganizerPrize);
        // By the rules' count: the layouts' table would paint every piece's art just to be counted.
        for (int k = 0; k < OrganizerRules.Layouts; k++)
            yield return Preview(Organizer + "_Layout" + k, OrganizerScene.Build, MiniGameShowcase.Pose.OrganizerLayout, k);
    }

    static SceneDefinition Preview(string name, Action build, MiniGameShowcase.Pose pose, int layout = 0) => new(name, () =>
    {
        var showcase = new GameObject("MiniGameShowcase").AddComponent<MiniGameShowcase>();
        showcase.pose = pose;
        showcase.layout = layout;
        build();
    });
}
