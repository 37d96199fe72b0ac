[assembly: Content.CatalogueSource(typeof(Content.Story.Face12.Face12Scenes))]

namespace Content.Story.Face12;

/// <summary>The Face12 level under every name its roads use ("Level_4", "Face12_Treatment"; slots 4, 16 and 34, and Face11's jump, reach the latter).</summary>
public sealed class Face12Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face12", Face12Scene.Build) };

    /// <summary>Looks at the level in the window: some steps with their tool at work, and the end view.</summary>
    public override IEnumerable<SceneDefinition> NamedScenes() => StoryPreview.For("Face12", Face12Scene.Spec, Face12Scene.Build, 2, 3, 5, 9);
}
