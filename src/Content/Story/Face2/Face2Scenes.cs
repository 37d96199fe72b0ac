[assembly: Content.CatalogueSource(typeof(Content.Story.Face2.Face2Scenes))]

namespace Content.Story.Face2;

/// <summary>
/// The first story level under every name its roads use: the phase-0 scene ("Level_1", "Face2_Treatment") and
/// the phase-1/2 scene ("Level_13", "Face13_Treatment"), which the slots 13 and 25 also reach.
/// </summary>
public sealed class Face2Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[]
    {
        LevelScene.Catalogue("Face2", Face2Scene.Build),
        LevelScene.Catalogue("Face13", Face2Scene.BuildPhaseOne),
    };
}
