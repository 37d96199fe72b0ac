using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>The shave-and-clean story level played through the pointer, and its choreography.</summary>
public class Face7PlayTests : LevelTestBase
{
    public static readonly StoryLevelRow Row = new("Face7_Treatment", "Face7_Treatment", "Face7_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());

    [Theory]
    [InlineData(0, 8)]
    [InlineData(1, 20)]
    [InlineData(2, 30)]
    public void Each_phase_plays_from_the_lather_to_the_end_view(int phase, int slot)
    {
        var session = new StorySession();
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        Assert.True(session.Host.LoadScene(Row.SceneOf(phase)));
        var play = new StoryPlay(session.Host, Row);
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 13), play.Visited);
        Assert.Equal(13, PlayerPrefs.GetInt(StoredKeys.StepSave(slot)));
    }
}
