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
}
