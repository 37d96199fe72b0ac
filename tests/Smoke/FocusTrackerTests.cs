/// <summary>
/// Feeds FocusTracker one window state per frame and collects its focus and pause callbacks in one
/// list, so their order is checked too. Minimising while already unfocused raises the pause alone,
/// and on return the pause must end before focus is reported.
/// </summary>
public sealed class FocusTrackerTests
{
    public FocusTrackerTests() { World.Reset(); Log.EchoToConsole = false; }

    [Fact]
    public void Each_change_is_reported_once_in_the_order_an_app_sees_it()
    {
        var tracker = new FocusTracker();
        var events = new List<string>();
        void Feed(bool focused, bool minimised) => tracker.Update(focused, minimised, f => events.Add($"focus {f}"), p => events.Add($"pause {p}"));

        Feed(true, false);          // steady: nothing
        Feed(false, false);         // clicked elsewhere
        Feed(false, false);
        Feed(false, true);          // minimised
        Feed(true, false);          // restored and focused in one frame
        Assert.Equal(new[] { "focus False", "pause True", "pause False", "focus True" }, events);
    }
}
