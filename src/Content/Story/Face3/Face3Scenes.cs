[assembly: Content.CatalogueSource(typeof(Content.Story.Face3.Face3Scenes))]

namespace Content.Story.Face3;

/// <summary>The hair-wash level under every name its roads use ("Level_11", "Face3_Treatment"; slots 11, 23 and 35 translate to the latter).</summary>
public sealed class Face3Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face3", Face3Scene.Build) };

    /// <summary>Looks at the level in the window: some steps with their tool at work, and the end view.</summary>
    public override IEnumerable<SceneDefinition> NamedScenes() => StoryPreview.For("Face3", Face3Scene.Spec, Face3Scene.Build, 1, 4, 5, 10);
}
