/*
 * Drives the swipe detector with simulated gestures and compares the directions it raises with the
 * expected ones. Each test first calls Load, which builds a small scene, sets the detector's flags
 * and subscribes the shared list to its event; only then can the player swipe. The gesture table
 * covers threshold, axis choice, frame count, release mode and input source. The last tests add or
 * omit an ear level to check what a down swipe does besides raising its event.
 */
using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>The swipe detector driven by the mouse and by a finger (screen pixels, y up).</summary>
public sealed class SwipeManagerTests : LevelTestBase
{
    static readonly Vector2 Start = new(540, 960);
    readonly SkincareRig rig = new();
    readonly SkincareToolPlayer player;
    SwipeManager swipes = null!;
    readonly List<SwipeDirection> seen = new();

    public SwipeManagerTests() { player = new SkincareToolPlayer(rig.Host); }

    /// <summary>
    /// Returns the ear level only when withEar is true, otherwise null. The detector is created
    /// inside the build callback, so the swipes field is unusable until this has run.
    /// </summary>
    FixtureEar? Load(bool checkSwip = true, bool checkFlipUp = false, bool afterRelease = false, bool withEar = false)
    {
        FixtureEar? ear = null;
        rig.Load(() =>
        {
            if (withEar) ear = SkincareRig.Level<FixtureEar>();
            swipes = new GameObject("SwipeManager").AddComponent<SwipeManager>();
            swipes.checkSwip = checkSwip;
            swipes.checkFlipUp = checkFlipUp;
            swipes.detectSwipeAfterRelease = afterRelease;
            swipes.Swiped += seen.Add;
        });
        return ear;
    }

    public static IEnumerable<object[]> Gestures()
    {
        var U = SwipeDirection.Up; var D = SwipeDirection.Down; var R = SwipeDirection.Right; var L = SwipeDirection.Left;
        // Row takes the expected swipes early so the optional settings can be left off, then
        // reorders the values to match the theory's parameters.
        object[] Row(float dx, float dy, SwipeDirection[] expected, int frames = 1, bool afterRelease = false, SwipeSource source = SwipeSource.Mouse) =>
            new object[] { dx, dy, frames, afterRelease, source, expected };
        var none = Array.Empty<SwipeDirection>();
        // The rows pin the threshold and axis rules: 21 pixels swipes and 20 does not, equal
        // travel on both axes gives nothing, and (40, 30) counts as Right because x is larger.
        // Over 3 frames, 90 pixels averages 30 a frame, above the threshold each time, hence three
        // Ups; waiting for release gives one.
        return new[]
        {
            Row(21, 0, new[] { R }), Row(20, 0, none), Row(-21, 0, new[] { L }), Row(-20, 0, none),
            Row(0, 21, new[] { U }), Row(0, 20, none), Row(0, -21, new[] { D }), Row(0, -20, none),
            Row(30, 30, none), Row(-30, 30, none), Row(30, -30, none), Row(-30, -30, none),
            Row(40, 30, new[] { R }), Row(30, 40, new[] { U }), Row(-40, -30, new[] { L }), Row(-30, -40, new[] { D }),
            Row(21, 0, new[] { R }, afterRelease: true), Row(0, -20, none, afterRelease: true),
            // a long drag makes a swipe each time it passes the threshold again, unless it waits for the release
            Row(0, 90, new[] { U, U, U }, frames: 3), Row(0, 90, new[] { U }, frames: 3, afterRelease: true),
            Row(0, -60, new[] { D, D }, frames: 2, source: SwipeSource.Finger), Row(-25, 0, new[] { L }, source: SwipeSource.Finger),
            Row(0, 15, none, source: SwipeSource.Finger),
            // a finger the platform also reports as the mouse is still one gesture
            Row(25, 0, new[] { R }, source: SwipeSource.FingerAndMouse),
            Row(0, 90, new[] { U, U, U }, frames: 3, source: SwipeSource.FingerAndMouse),
            Row(0, -90, new[] { D }, frames: 3, afterRelease: true, source: SwipeSource.FingerAndMouse),
        };
    }

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_gesture_makes_the_swipes_its_travel_passes(float dx, float dy, int frames, bool afterRelease, SwipeSource source, SwipeDirection[] expected)
    {
        Load(afterRelease: afterRelease);
        player.Swipe(Start, new Vector2(dx, dy), frames, source);
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Moving_toward_the_top_of_the_screen_is_an_up_swipe()
    {
        Load();
        // These are world positions. The rig's default camera shows 100 pixels per unit, so 4
        // units over 2 frames is 400 pixels upward, enough for one swipe in each frame.
        rig.Host.DragAlong(new[] { new Vector2(0, -2), new Vector2(0, 2) }, 2);
        Assert.Equal(new[] { SwipeDirection.Up, SwipeDirection.Up }, seen);
    }

    [Fact]
    public void A_detector_with_neither_flag_set_sees_nothing()
    {
        // checkFlipUp keeps its default of false here, so both flags are off.
        Load(checkSwip: false);
        player.Swipe(Start, new Vector2(0, -200));
        player.Swipe(Start, new Vector2(200, 0));
        Assert.Empty(seen);
    }

    /// <summary>
    /// With the flip flag off, the first swipe clears checkSwip and the second is ignored, leaving
    /// 1 wax call. With it on, the detector still listens after checkSwip is cleared, so the second
    /// swipe makes it 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_down_swipe_on_the_ear_level_starts_the_wax_and_disarms_unless_the_flip_flag_keeps_it_running(bool checkFlipUp, int waxCalls)
    {
        var ear = Load(checkFlipUp: checkFlipUp, withEar: true)!;
        player.Swipe(Start, new Vector2(0, -120));
        Assert.Equal(new[] { "WaxPngs" }, ear.Calls);
        Assert.False(swipes.checkSwip);
        Assert.Equal(1, rig.Sounds.Count(5));
        Assert.Contains(rig.Host.LogLines, l => l.Text == "Swipedown perform");
        player.Swipe(Start, new Vector2(0, -120));
        Assert.Equal(waxCalls, ear.CallCount("WaxPngs"));
    }

    /// <summary>
    /// The event still fires without an ear level, but the detector stays armed and sound slot 5
    /// stays silent.
    /// </summary>
    [Fact]
    public void A_down_swipe_without_the_ear_level_does_nothing()
    {
        Load();
        player.Swipe(Start, new Vector2(0, -120));
        Assert.Equal(new[] { SwipeDirection.Down }, seen);
        Assert.True(swipes.checkSwip);
        Assert.Equal(0, rig.Sounds.Count(5));
    }
}
