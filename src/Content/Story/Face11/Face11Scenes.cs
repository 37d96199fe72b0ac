[assembly: Content.CatalogueSource(typeof(Content.Story.Face11.Face11Scenes))]

namespace Content.Story.Face11;

/// <summary>The Face11 level under every name its roads use ("Level_3", "Face11_Treatment"; slots 3, 15 and 33 translate to the latter).</summary>
public sealed class Face11Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face11", Face11Scene.Build) };

    /// <summary>Looks at the level in the window: some steps with their tool at work, and the end view.</summary>
    public override IEnumerable<SceneDefinition> NamedScenes() => StoryPreview.For("Face11", Face11Scene.Spec, Face11Scene.Build, 1, 3, 4, 10);
}
