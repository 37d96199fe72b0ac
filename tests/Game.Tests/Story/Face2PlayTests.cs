using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>The first story level played through the pointer in each game phase, by the catalogue road and the story chain.</summary>
public class Face2PlayTests : LevelTestBase
{
    public static readonly StoryLevelRow Row = new("Face2_Treatment", "Face2_Treatment", "Face13_Treatment", host => new[] { StoryActions.FreeSkip(host) });

    [Fact]
    public void Phase_0_plays_from_the_tray_to_the_end_view_with_the_skip_tutorial_on_a_fresh_store()
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_1"));
        var play = new StoryPlay(session.Host, Row);
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 16), play.Visited);
        Assert.Equal(1, play.Player.ActionsDone.GetValueOrDefault("free skip"));
    }

    [Theory]
    [InlineData(1, 13)]
    [InlineData(2, 25)]
    public void A_later_phase_zooms_onto_the_eye_visits_the_eye_level_and_goes_on_with_the_eye_step(int phase, int slot)
    {
        var play = StoryPlay.InPhase(Row, phase, skipPlayed: true);
        play.PlayToEndView();
        Assert.Equal(1, play.Player.GateTaps);
        Assert.Equal(new[] { "Face13_Treatment", "Eye_Treatment", "Face13_Treatment" }, play.Scenes);
        // The eye level played all nine of its modules as the visit, and ended on the HUD's next.
        Assert.Equal(Enumerable.Range(0, 9), play.VisitModules);
        Assert.Equal(1, play.Player.ActionsDone.GetValueOrDefault("visit next"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.EyeComplete(slot)));
        // The visit left the sequencer at the eye step, and the level went on from there.
        Assert.Equal(Enumerable.Range(0, 3).Concat(Enumerable.Range(2, 15)), play.Visited);
        Assert.Equal("Eye", GameManager.Instance.PlayScene);
    }
}
