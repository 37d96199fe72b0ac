using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// The bandage level, Face9 and Face10 played through the pointer in every game phase, from the first frame to the
/// end view: every module starts and ends once in order, the step save follows, nothing logs an error, the bandage
/// pieces are dragged by the player, and the end view places the face and plays its particles.
/// </summary>
public class StoryLevelsIIIPlayTests : LevelTestBase
{
    public static readonly StoryLevelRow Face5 = new("Face5_Treatment", "Face5_Treatment", "Face5_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());
    public static readonly StoryLevelRow Face9 = new("Face9_Treatment", "Face9_Treatment", "Face9_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());
    public static readonly StoryLevelRow Face10 = new("Face10_Treatment", "Face10_Treatment", "Face10_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());

    public static StoryLevelRow RowOf(string script) => script switch { "Face5_Treatment" => Face5, "Face9_Treatment" => Face9, _ => Face10 };

    /// <summary>Script, catalogue scene, game phase, modules, bandage drags, end-view place and scale, end particles.</summary>
    public static TheoryData<string, string, int, int, int, float, float, float, string> Levels()
    {
        var data = new TheoryData<string, string, int, int, int, float, float, float, string>();
        foreach (int phase in new[] { 0, 1, 2 })
        {
            data.Add("Face5_Treatment", "Level_9", phase, 15, 3, 0f, 1f, 0.55f, "Particles_BP");
            data.Add("Face9_Treatment", "Level_6", phase, 15, 0, 0f, 1f, 0.6f, "Particles_BP");
            data.Add("Face10_Treatment", "Level_7", phase, 17, 1, 0.24f, 0f, 0.6f, "Glow");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Plays_from_the_first_frame_to_the_end_view(string script, string catalogueScene, int phase, int modules, int drags,
        float faceX, float faceY, float faceScale, string particles)
    {
        var session = new StorySession();
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        var row = RowOf(script);
        Assert.True(session.Host.LoadScene(phase == 0 ? catalogueScene : row.SceneOf(phase)));
        Assert.Equal(script, GameObject.FindObjectOfType<StoryLevel>()!.GetType().Name);
        var play = new StoryPlay(session.Host, row);
        play.PlayToEndView();

        Assert.Equal(Enumerable.Range(0, modules), play.Visited);
        var list = ModulesControl.instance!.Modules;
        for (int i = 0; i < modules; i++)
        {
            // The first module's start fires in the scene's first frame, before the watch is on.
            if (i > 0) Assert.True((list[i].haveStartFunction ? 1 : 0) == play.Starts[i], $"module {i + 1} started {play.Starts[i]} times");
            Assert.True((list[i].haveEndFunction ? 1 : 0) == play.Ends[i], $"module {i + 1} ended {play.Ends[i]} times");
        }
        Assert.Equal(drags, play.Player.Bandage.Drops);
        Assert.Equal(drags, play.Player.Bandage.Drags);
        Assert.Equal(modules, PlayerPrefs.GetInt(StoredKeys.StepSave(StorySlots.PhaseSlot(StorySlots.Of(script)!, phase))));
        // The end view: the face placed and scaled for the before/after view, its particles playing, the dim gone.
        var face = script == "Face10_Treatment" ? GameObject.Find("FaceObj")! : GameObject.Find("Face")!;
        Assert.Equal(new Vector2(faceX, faceY), (Vector2)face.transform.localPosition);
        Assert.Equal(faceScale, face.transform.localScale.X, 4);
        Assert.True(GameObject.Find(particles)!.GetComponent<ParticleSystem>()!.isPlaying);
        Assert.Equal(0f, GameplayUI.Instance!.dimScreen!.color.a, 3);
    }
}
