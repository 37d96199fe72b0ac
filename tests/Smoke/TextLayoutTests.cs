/// <summary>
/// Checks TextLayout: where lines sit in their box, where text breaks, and which markup is removed.
/// Layout takes the measuring function as an argument, so a fixed width per character lets the
/// expected numbers be worked out by hand, with no font loaded.
/// </summary>
public sealed class TextLayoutTests
{
    public TextLayoutTests() { World.Reset(); Log.EchoToConsole = false; }

    // Every character is 10 px wide.
    static float Measure(string s) => s.Length * 10f;

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0, 0)]
    [InlineData(TextAnchor.MiddleCenter, 30, 40)]
    [InlineData(TextAnchor.LowerRight, 60, 80)]
    [InlineData(TextAnchor.MiddleLeft, 0, 40)]
    [InlineData(TextAnchor.UpperRight, 60, 0)]
    public void One_line_sits_where_its_anchor_says(TextAnchor anchor, float x, float y)
    {
        // The line is 40 wide and 20 high in a 100 x 100 box, leaving 60 and 80 to share: the
        // centre anchor takes half of each, (30, 40).
        var line = Assert.Single(TextLayout.Layout("abcd", 100, 100, 20, anchor, Measure));
        Assert.Equal((x, y), (line.X, line.Y));
    }

    [Fact]
    public void Long_text_wraps_at_words_and_a_too_long_word_keeps_its_own_line()
    {
        var lines = TextLayout.Layout("aa bb cc extraordinary dd", 60, 200, 20, TextAnchor.UpperLeft, Measure);
        // Six characters fit in 60 px: "aa bb" takes 50, and adding " cc" would make 80.
        // "extraordinary" needs 130 and is neither cut nor dropped.
        Assert.Equal(new[] { "aa bb", "cc", "extraordinary", "dd" }, lines.Select(l => l.Text));
        Assert.Equal(new float[] { 0, 20, 40, 60 }, lines.Select(l => l.Y));
    }

    [Fact]
    public void Newlines_break_and_no_box_width_means_no_wrap()
    {
        var lines = TextLayout.Layout("one two three\nfour", 0, 0, 20, TextAnchor.UpperLeft, Measure);
        Assert.Equal(new[] { "one two three", "four" }, lines.Select(l => l.Text));
    }

    [Theory]
    [InlineData("<color=#FF0000>Red</color> text", "Red text")]
    [InlineData("<b>Bold</b> and <i>it</i>", "Bold and it")]
    [InlineData("<size=40>Big</size>", "Big")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<B>Loud</B>", "Loud")]
    [InlineData("Level 1", "Level 1")]
    public void Rich_text_tags_are_not_drawn_as_letters(string input, string shown)
    {
        Assert.Equal(shown, TextLayout.StripMarkup(input));
    }
}
