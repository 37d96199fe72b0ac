/*
 * Stores a phase, loads the bandage level for it in a fresh session and plays to the end view,
 * checking that modules 0 to 14 are visited in order.
 */
using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>The bandage level played through the pointer: its strips, its countdown, its resume and its skips.</summary>
public class Face5PlayTests : LevelTestBase
{
    public static readonly StoryLevelRow Row = new("Face5_Treatment", "Face5_Treatment", "Face5_Treatment", host => new[] { new BandagePlayer(host).Action() });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Plays_from_the_wash_to_the_end_view_in_each_phase(int phase)
    {
        var session = new StorySession();
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        Assert.True(session.Host.LoadScene(phase == 0 ? "Level_9" : Row.SceneOf(phase)));
        var play = new StoryPlay(session.Host, Row);
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 15), play.Visited);
        // A missing key reads as 0, so bandage drags that never ran fail this comparison instead
        // of throwing.
        Assert.Equal(3, play.Player.ActionsDone.GetValueOrDefault("bandage drag"));
    }
}
