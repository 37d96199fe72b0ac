/*
 * Stores a phase, loads Face9's scene for it and plays through to the end view, expecting modules
 * 0 to 14 in order.
 */
using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>Face9 played through the pointer, and the routines it shares with the bandage level.</summary>
public class Face9PlayTests : LevelTestBase
{
    public static readonly StoryLevelRow Row = new("Face9_Treatment", "Face9_Treatment", "Face9_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Plays_from_the_cut_cream_to_the_end_view_in_each_phase(int phase)
    {
        var session = new StorySession();
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        // Phase 0 loads Level_6 by name; phases 1 and 2 get their scene from the row.
        Assert.True(session.Host.LoadScene(phase == 0 ? "Level_6" : Row.SceneOf(phase)));
        var play = new StoryPlay(session.Host, Row);
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 15), play.Visited);
    }
}
