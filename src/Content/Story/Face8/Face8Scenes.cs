[assembly: Content.CatalogueSource(typeof(Content.Story.Face8.Face8Scenes))]

namespace Content.Story.Face8;

/// <summary>The facial of story slots 10, 22 and 32 under every name its roads use ("Level_10", "Face8_Treatment").</summary>
public sealed class Face8Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face8", Face8Scene.Build) };

    /// <summary>The level playing itself for the window's screenshots ("Face8_Showcase", "Face8_Showcase_3" ...).</summary>
    public override IEnumerable<SceneDefinition> NamedScenes() => StoryShowcase.Scenes("Face8", Face8Scene.Build, 17);
}
