using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>The Face12 story level played through the pointer.</summary>
public class Face12PlayTests : LevelTestBase
{
    public static readonly StoryLevelRow Row = new("Face12_Treatment", "Face12_Treatment", "Face12_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 16)]
    [InlineData(2, 34)]
    public void Each_phase_plays_from_the_six_taps_to_the_end_view(int phase, int slot)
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
