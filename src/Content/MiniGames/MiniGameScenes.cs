namespace Content.MiniGames;

/// <summary>The two mini-game scenes, reached through the loader as "match" and "organizer".</summary>
public sealed class MiniGameScenes : SceneSource
{
    public const string StickerMatch = StickerMatchScene.Name;
    public const string Organizer = OrganizerScene.Name;

    public override IEnumerable<SceneDefinition> NamedScenes()
    {
        yield return new SceneDefinition(StickerMatchScene.Name, StickerMatchScene.Build);
        yield return new SceneDefinition(OrganizerScene.Name, OrganizerScene.Build);
    }
}
