[assembly: Content.CatalogueSource(typeof(Content.Story.Face1.Face1Scenes))]

namespace Content.Story.Face1;

/// <summary>The facial of story slots 5, 14 and 26 under every name its roads use ("Level_5", "Face1_Treatment").</summary>
public sealed class Face1Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face1", Face1Scene.Build) };

    /// <summary>The level playing itself for the window's screenshots ("Face1_Showcase", "Face1_Showcase_3" ...).</summary>
    public override IEnumerable<SceneDefinition> NamedScenes() => StoryShowcase.Scenes("Face1", Face1Scene.Build, 17);
}
