using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>The second story level played through the pointer in each game phase.</summary>
public class Face4PlayTests : LevelTestBase
{
    public static readonly StoryLevelRow Row = new("Face4_Treatment", "Face4_Treatment", "Face14_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());

    static Face4_Treatment Script => GameObject.FindObjectOfType<Face4_Treatment>()!;

    [Fact]
    public void Phase_0_plays_from_the_injector_to_the_end_view_and_the_ear_step_plays_without_a_visit()
    {
        var session = new StorySession(withShell: false);
        Assert.True(session.Host.LoadScene("Level_2"));
        var play = new StoryPlay(session.Host, Row);
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 18), play.Visited);
        Assert.Equal(0, play.Player.GateTaps);
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.EarComplete(2)));
        Assert.Equal(new[] { "Level_2" }, play.Scenes);
        // The bandage step's end took the injury props away; the ear props went with the ear step.
        foreach (var gone in new[] { Script.EyeInjury_Obj, Script.BandageObj, Script.MedicineDrp_Obj, Script.AllergyObj, Script.Module3, Script.EarOff })
            Assert.False(gone!.activeSelf, gone.name);
        Assert.Equal(0.5f, Script.EyeRedness!.GetComponent<SpriteRenderer>()!.color.a, 2);
        Assert.Equal(new Vector2(-0.193f, -1.3243f), (Vector2)Script.Body!.transform.localPosition);
    }

    [Theory]
    [InlineData(1, 17)]
    [InlineData(2, 27)]
    public void A_later_phase_zooms_onto_the_ear_visits_the_ear_level_and_the_spa_bud_ends_the_ear_step(int phase, int slot)
    {
        var session = new StorySession();
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        Assert.True(session.Host.LoadScene(Row.SceneOf(phase)));
        var play = new StoryPlay(session.Host, Row);
        play.PlayToEndView();
        Assert.Equal(1, play.Player.GateTaps);
        Assert.Equal(new[] { "Face14_Treatment", "Ear_Treatment", "Face14_Treatment" }, play.Scenes);
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.EarComplete(slot)));
        Assert.Equal(Enumerable.Range(0, 8).Concat(Enumerable.Range(7, 10)), play.Visited);
        Assert.Equal("Ear", GameManager.Instance.PlayScene);
    }
}
