[assembly: Content.CatalogueSource(typeof(Content.Story.Face5.Face5Scenes))]

namespace Content.Story.Face5;

/// <summary>
/// The bandage level under every name its roads use ("Level_9", "Face5_Treatment"; slots 9, 21 and 31 reach the
/// latter), and its poses for the window: "Level_9_Bandage" (resumed at the wound step, the first strip carried
/// towards the pimple), "Level_9_Countdown" (the strips on, the countdown running) and "Level_9_Result" (every
/// step done: the end view).
/// </summary>
public sealed class Face5Scenes : SceneSource
{
    public const string BandagePose = "Level_9_Bandage", CountdownPose = "Level_9_Countdown", ResultPose = "Level_9_Result";
    const int Slot = 9;

    public override IEnumerable<LevelScene> LevelScenes() => new[] { LevelScene.Catalogue("Face5", Face5Scene.Build) };

    public override IEnumerable<SceneDefinition> NamedScenes() => new[]
    {
        StoryPreview.Scene(BandagePose, Face5Scene.Build, () => Bandage(countdown: false), (StoredKeys.StepSave(Slot), Face5_Treatment.CutStateStep)),
        StoryPreview.Scene(CountdownPose, Face5Scene.Build, () => Bandage(countdown: true), (StoredKeys.StepSave(Slot), Face5_Treatment.CutStateStep)),
        StoryPreview.Scene(ResultPose, Face5Scene.Build, Result, (StoredKeys.StepSave(Slot), Face5Scene.Spec.Steps)),
    };

    /// <summary>The wound step's tools put aside, its end brings the strips; the first is carried most of the way (or all three go on).</summary>
    static IEnumerator Bandage(bool countdown)
    {
        var level = GameObject.FindObjectOfType<Face5_Treatment>();
        if (level == null) yield break;
        yield return Wait.Seconds(0.3f);
        foreach (var tool in new[] { level.Tool5_Parent, level.Tool6_Parent, level.Tool7 }) tool.Alive()?.SetActive(false);
        // The bandage comes once the wound step has zoomed out: the face back home.
        yield return StoryPreview.Home(level.Face);
        level.Tool7End_Fun();
        var strip = GameObject.Find(Face5_Drag.Strip1);
        yield return Wait.Until(() => strip.Alive()?.GetComponent<Face5_Drag>() != null && !Tweens.IsTweening(strip!.transform));
        if (!countdown)
        {
            yield return StoryPreview.Carry(strip, new Vector2(1.8f, -1.25f), 24);
            yield break;
        }
        level.BD1_fun();
        yield return Wait.Seconds(1f);
        level.BD2_fun();
        yield return Wait.Seconds(1f);
        level.BD3_fun();
    }

    /// <summary>The end view of a finished level, with the worry the first steps took away gone.</summary>
    static IEnumerator Result()
    {
        var level = GameObject.FindObjectOfType<Face5_Treatment>();
        if (level == null) yield break;
        foreach (int k in new[] { 1, 2 }) level.Face.Alive()?.transform.GetChild(k).gameObject.SetActive(false);
        level.FaceWrincles.Alive()?.SetActive(false);
        GameObject.Find("ToolCanvas").Alive()?.SetActive(false);
    }
}
