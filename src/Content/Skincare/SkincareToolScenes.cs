[assembly: Content.CatalogueSource(typeof(Content.Skincare.SkincareToolScenes))]

namespace Content.Skincare;

/// <summary>The skincare tools showcase, reachable by name.</summary>
public sealed class SkincareToolScenes : SceneSource
{
    public override IEnumerable<SceneDefinition> NamedScenes() => new[] { new SceneDefinition(SkincareToolsScene.SceneName, SkincareToolsScene.Build) };
}
