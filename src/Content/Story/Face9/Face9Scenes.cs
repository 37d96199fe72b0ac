[assembly: Content.CatalogueSource(typeof(Content.Story.Face9.Face9Scenes))]

namespace Content.Story.Face9;

/// <summary>
/// Face9 under every name its roads use ("Level_6", "Face9_Treatment"; slots 6, 18 and 28 reach the latter), and its
/// poses for the window: "Level_6_Midway" (the cut cream carried over the face) and "Level_6_Result" (the end view).
/// </summary>
public sealed class Face9Scenes : SceneSource
{
    public const string MidwayPose = "Level_6_Midway", ResultPose = "Level_6_Result";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face9", Face9Scene.Build) };

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        StoryPreview.Scene(MidwayPose, Face9Scene.Build, Midway),
        StoryPreview.Scene(ResultPose, Face9Scene.Build, Result, (StoredKeys.StepSave(6), Face9Scene.Spec.Steps)),
    };

    /// <summary>The cut cream, once its intro is over, is carried from its spot most of the way to the cut.</summary>
    static IEnumerator Midway()
    {
        var tube = GameObject.Find("Tool1_M1")?.GetComponent<MakeupTool>();
        var cut = GameObject.Find("CutSpot");
        if (tube == null || cut == null) yield break;
        yield return Wait.Until(() => tube.enabled && !Tweens.IsTweening(tube.transform));
        var to = Vector2.Lerp(tube.transform.position, cut.transform.position, 0.75f);
        yield return StoryPreview.Carry(tube.gameObject, to, 24);
    }

    static IEnumerator Result()
    {
        var level = GameObject.FindObjectOfType<Face9_Treatment>();
        if (level == null) yield break;
        level.Face.Alive()?.transform.GetChild(1).gameObject.SetActive(false);
        level.UglyLip.Alive()?.SetActive(false);
        level.FaceCut.Alive()?.SetActive(false);
        GameObject.Find("ToolCanvas").Alive()?.SetActive(false);
    }
}
