namespace Content.Skincare;

/// <summary>The hair-care level under every name its roads use: the catalogue's "Hair_Scene" and the chain's "HairTreatment".</summary>
public sealed class HairScenes : SceneSource
{
    public const string SceneName = "Hair_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Hair", HairScene.Build) };
}
