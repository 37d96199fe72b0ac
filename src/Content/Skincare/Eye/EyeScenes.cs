namespace Content.Skincare;

/// <summary>
/// The eye level under every name its roads use: the catalogue's "Eye_Scene", the chain hop's "EyeTreatment" and
/// the story gate's "Eye_Treatment".
/// </summary>
public sealed class EyeScenes : SceneSource
{
    public const string SceneName = "Eye_Scene";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Eye", EyeScene.Build) };
}
