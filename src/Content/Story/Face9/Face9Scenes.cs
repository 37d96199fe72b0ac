namespace Content.Story.Face9;

/// <summary>Face9 under every name its roads use ("Level_6", "Face9_Treatment"; slots 6, 18 and 28 reach the latter).</summary>
public sealed class Face9Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face9", Face9Scene.Build) };
}
