namespace Content.Skincare;

/// <summary>
/// The ear level under every name its roads use: the catalogue's "Ear_Scene", the chain hop's "EarTreatment" and
/// the story gate's "Ear_Treatment".
/// </summary>
public sealed class EarScenes : SceneSource
{
    public const string SceneName = "Ear_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Ear", EarScene.Build) };
}
