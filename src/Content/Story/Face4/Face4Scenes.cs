[assembly: Content.CatalogueSource(typeof(Content.Story.Face4.Face4Scenes))]

namespace Content.Story.Face4;

/// <summary>
/// The second story level under every name its roads use: the phase-0 scene ("Level_2", "Face4_Treatment") and
/// the phase-1/2 scene ("Level_14", "Face14_Treatment"), which the slots 17 and 27 also reach.
/// </summary>
public sealed class Face4Scenes : SceneSource
{
    public override IEnumerable<LevelScene> LevelScenes() => new[]
    {
        LevelScene.Catalogue("Face4", Face4Scene.Build),
        LevelScene.Catalogue("Face14", Face4Scene.BuildPhaseOne),
    };
}
