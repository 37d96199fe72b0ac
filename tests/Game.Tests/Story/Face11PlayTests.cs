using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>The Face11 story level played through the pointer, its own exits and its choreography.</summary>
public class Face11PlayTests : LevelTestBase
{
    public static readonly StoryLevelRow Row = new("Face11_Treatment", "Face11_Treatment", "Face11_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 15)]
    [InlineData(2, 33)]
    public void Each_phase_plays_from_the_tray_to_the_end_view(int phase, int slot)
    {
        var session = new StorySession();
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        Assert.True(session.Host.LoadScene(Row.SceneOf(phase)));
        var play = new StoryPlay(session.Host, Row);
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 17), play.Visited);
        Assert.Equal(17, PlayerPrefs.GetInt(StoredKeys.StepSave(slot)));
    }
}
