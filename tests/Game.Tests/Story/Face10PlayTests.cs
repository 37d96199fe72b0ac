using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>Face10 played through the pointer: the cotton's blood patch, the bandage from its tray, the tweezers, the make-up.</summary>
public class Face10PlayTests : LevelTestBase
{
    public static readonly StoryLevelRow Row = new("Face10_Treatment", "Face10_Treatment", "Face10_Treatment", host => new[] { new BandagePlayer(host).Action() });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Plays_from_the_cotton_to_the_end_view_in_each_phase(int phase)
    {
        var session = new StorySession();
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        Assert.True(session.Host.LoadScene(phase == 0 ? "Level_7" : Row.SceneOf(phase)));
        var play = new StoryPlay(session.Host, Row);
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 17), play.Visited);
        Assert.Equal(1, play.Player.ActionsDone.GetValueOrDefault("bandage drag"));
    }
}
