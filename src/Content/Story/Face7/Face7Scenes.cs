[assembly: Content.CatalogueSource(typeof(Content.Story.Face7.Face7Scenes))]

namespace Content.Story.Face7;

/// <summary>The shave-and-clean level under every name its roads use ("Level_8", "Face7_Treatment"; slots 8, 20 and 30 translate to the latter).</summary>
public sealed class Face7Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face7", Face7Scene.Build) };

    /// <summary>Looks at the level in the window: some steps with their tool at work, and the end view.</summary>
    public override IEnumerable<SceneDefinition> NamedScenes() => StoryPreview.For("Face7", Face7Scene.Spec, Face7Scene.Build, 1, 4, 7);
}
