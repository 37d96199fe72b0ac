[assembly: Content.CatalogueSource(typeof(Content.Story.Face6.Face6Scenes))]

namespace Content.Story.Face6;

/// <summary>The last facial of each phase under every name its roads use ("Level_12", "Face6_Treatment").</summary>
public sealed class Face6Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face6", Face6Scene.Build) };

    /// <summary>The level playing itself for the window's screenshots ("Face6_Showcase", "Face6_Showcase_4" ...).</summary>
    public override IEnumerable<SceneDefinition> NamedScenes() => StoryShowcase.Scenes("Face6", Face6Scene.Build, 17);
}
