namespace Content.Story.Face3;

/// <summary>The hair-wash level under every name its roads use ("Level_11", "Face3_Treatment"; slots 11, 23 and 35 translate to the latter).</summary>
public sealed class Face3Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face3", Face3Scene.Build) };
}
