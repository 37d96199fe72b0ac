namespace Content.Skincare;

/// <summary>The mouth-care level under every name its roads use: the catalogue's "Mouth_Scene" and the chain's "MouthTreatment".</summary>
public sealed class MouthScenes : SceneSource
{
    public const string SceneName = "Mouth_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Mouth", MouthScene.Build) };
}
