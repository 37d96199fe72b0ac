/// <summary>
/// The held states the window reports from per-frame samples and button edges. Each frame is written as
/// letters: D = the button is down at the sample, p = a press edge came, r = a release edge came.
/// </summary>
public sealed class ClickLatchTests
{
    public ClickLatchTests() { World.Reset(); Log.EchoToConsole = false; }

    [Theory]
    [InlineData("ordinary hold", "Dp,D,D,r,", "11100")]
    [InlineData("click inside one frame", "pr,,", "100")]
    [InlineData("two such clicks in a row", "pr,pr,,,", "10100")]
    [InlineData("three such clicks in a row", "pr,pr,pr,,,,", "1010100")]
    [InlineData("release and a new press inside one frame", "Dp,D,Dpr,D,r", "11010")]
    [InlineData("quick click, then a real press", "pr,Dp,D,r", "1010")]
    [InlineData("nothing happens", ",,", "000")]
    [InlineData("press seen, release edge only", "Dp,r,", "100")]
    [InlineData("press edge before the window's sample shows it", "p,D,D,r,", "01100")]
    [InlineData("release edge before the window's sample shows it", "Dp,D,Dr,,", "11100")]
    [InlineData("click split over two frames of edges", "p,r,,", "0100")]
    [InlineData("release, then a click, inside one frame", "Dp,D,pr,,", "11010")]
    public void Every_click_becomes_a_press_frame_and_a_release_frame(string name, string frames, string expected)
    {
        var latch = new ClickLatch();
        string reported = string.Concat(frames.Split(',').Select(f =>
            latch.Next(f.Contains('D'), f.Contains('p'), f.Contains('r')) ? '1' : '0'));
        Assert.True(expected == reported, $"{name}: expected {expected}, got {reported}");
    }

    [Fact]
    public void A_reset_forgets_an_owed_release()
    {
        var latch = new ClickLatch();
        Assert.True(latch.Next(false, true, true));
        latch.Reset();
        Assert.True(latch.Next(true, true, false), "a fresh press after a reset is held at once");
    }
}
