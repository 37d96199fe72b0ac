using Engine.RaylibHost;

/// <summary>The wheel value the window reports per frame, from the window library's poll and the raw notch count.</summary>
public sealed class WheelNotchesTests
{
    [Fact]
    public void A_quick_spin_counts_every_raw_notch_and_the_late_poll_adds_nothing()
    {
        var wheel = new WheelNotches();
        // Five notches down inside one frame: the poll kept only the last one.
        Assert.Equal(-5f, wheel.Next(-1f, -5, onWindow: true));
        // The window's poll may show that spin a frame later; the raw count already had it.
        Assert.Equal(0f, wheel.Next(-1f, 0, onWindow: true));
        Assert.Equal(2f, wheel.Next(1f, 2, onWindow: true));
    }

    [Fact]
    public void Without_raw_notches_the_polled_value_counts_as_it_is()
    {
        var wheel = new WheelNotches();
        Assert.Equal(0.35f, wheel.Next(0.35f, 0, onWindow: true)); // a touchpad's smooth scroll
        Assert.Equal(-1f, wheel.Next(-1f, 0, onWindow: true));
    }

    [Fact]
    public void Raw_notches_while_the_pointer_is_off_the_window_belong_to_other_windows()
    {
        var wheel = new WheelNotches();
        Assert.Equal(0f, wheel.Next(0f, -3, onWindow: false));
        Assert.Equal(-1f, wheel.Next(-1f, -1, onWindow: true));
        Assert.Equal(0f, wheel.Next(0f, 4, onWindow: false));
    }
}
