namespace Content.Story.Face10;

/// <summary>Face10 under every name its roads use ("Level_7", "Face10_Treatment"; slots 7, 19 and 29 reach the latter).</summary>
public sealed class Face10Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face10", Face10Scene.Build) };
}
