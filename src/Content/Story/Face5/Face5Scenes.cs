namespace Content.Story.Face5;

/// <summary>The bandage level under every name its roads use ("Level_9", "Face5_Treatment"; slots 9, 21 and 31 reach the latter).</summary>
public sealed class Face5Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face5", Face5Scene.Build) };
}
