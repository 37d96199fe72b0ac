using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>The Face1 facial played through the pointer.</summary>
public class Face1PlayTests : LevelTestBase
{
    public static readonly StoryLevelRow Row = new("Face1_Treatment", "Face1_Treatment", "Face1_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());

    [Fact]
    public void Phase_0_plays_to_the_end_view()
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_5"));
        var play = new StoryPlay(session.Host, Row);
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 17), play.Visited);
    }
}
