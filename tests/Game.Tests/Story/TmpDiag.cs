/*
 * Plays one of three story levels to its end view and writes the clock and the log from Info level
 * up to the test output; its one assertion of its own is that the scene loads.
 */
using Game.Tests.Players;
using Xunit.Abstractions;
namespace Game.Tests.Story;
public class TmpDiag : LevelTestBase
{
    readonly ITestOutputHelper o;
    public TmpDiag(ITestOutputHelper o) { this.o = o; }
    [Theory]
    [InlineData("Level_9")]
    [InlineData("Level_6")]
    [InlineData("Level_7")]
    public void Diag(string scene)
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene(scene));
        // Level_6 is not named here and falls through to the Face9 row.
        var row = scene == "Level_9" ? Face5PlayTests.Row : scene == "Level_7" ? Face10PlayTests.Row : Face9PlayTests.Row;
        var play = new StoryPlay(session.Host, row);
        play.PlayToEndView();
        o.WriteLine($"time {Time.time}");
        foreach (var l in Log.Lines.Where(l => l.Level >= LogLevel.Info)) o.WriteLine($"[{l.Level}] {l.Frame} {l.Text}");
    }
}
