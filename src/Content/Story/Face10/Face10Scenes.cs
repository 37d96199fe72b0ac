[assembly: Content.CatalogueSource(typeof(Content.Story.Face10.Face10Scenes))]

namespace Content.Story.Face10;

/// <summary>
/// Face10 under every name its roads use ("Level_7", "Face10_Treatment"; slots 7, 19 and 29 reach the latter), and its
/// poses for the window: "Level_7_Bandage" (resumed at the cold pack's step, its end brings the tray and the bandage
/// is carried up towards the temple) and "Level_7_Result" (the end view).
/// </summary>
public sealed class Face10Scenes : SceneSource
{
    public const string BandagePose = "Level_7_Bandage", ResultPose = "Level_7_Result";

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face10", Face10Scene.Build) };

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        StoryPreview.Scene(BandagePose, Face10Scene.Build, Bandage, (StoredKeys.StepSave(7), 1)),
        StoryPreview.Scene(ResultPose, Face10Scene.Build, Result, (StoredKeys.StepSave(7), Face10Scene.Spec.Steps)),
    };

    static IEnumerator Bandage()
    {
        var level = GameObject.FindObjectOfType<Face10_Treatment>();
        if (level == null) yield break;
        yield return Wait.Seconds(0.3f);
        level.Tool2.Alive()?.SetActive(false);
        // Where the first step's start put the table.
        if (level.Table != null) level.Table.transform.localPosition = new Vector2(0, -8f);
        yield return StoryPreview.Home(level.FaceObj);
        level.Module2EndFun();
        var bandage = GameObject.Find(Face5_Drag.Bandage);
        yield return Wait.Until(() => bandage.Alive()?.GetComponent<Face5_Drag>() != null && !Tweens.IsTweening(level.SurgicalTray!.transform));
        yield return StoryPreview.Carry(bandage, new Vector2(-0.9f, -0.6f), 24);
    }

    static IEnumerator Result()
    {
        var level = GameObject.FindObjectOfType<Face10_Treatment>();
        if (level == null) yield break;
        level.MedObj.Alive()?.SetActive(false);
        level.FaceSwalling.Alive()?.SetActive(false);
        level.Table.Alive()?.SetActive(false);
        GameObject.Find("ToolCanvas").Alive()?.SetActive(false);
    }
}
