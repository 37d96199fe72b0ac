/*
 * Checks that LogicTicks turns frame times of various lengths into the right count of fixed logic
 * steps, carrying the remainder from frame to frame.
 */
namespace Engine.Tests;

public class CoreLogicTicksTests
{
    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    [InlineData(0.0123f)]
    public void A_run_of_frames_makes_the_logic_steps_of_its_game_time_at_any_frame_length(float frame)
    {
        var ticks = new LogicTicks();
        // The frame count nearest to one second: 0.0123 s gives 81 frames, or 0.9963 s.
        int steps = 0, frames = (int)MathF.Round(1f / frame);
        for (int i = 0; i < frames; i++) steps += ticks.Advance(frame);
        // The whole steps in the time run so far, never one lost to rounding.
        Assert.Equal((int)MathF.Floor(frames * frame * LogicTicks.Rate + 1e-3f), steps);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-0.5f)]
    [InlineData(0f)]
    public void Bad_or_no_time_makes_no_steps(float seconds)
    {
        var ticks = new LogicTicks();
        Assert.Equal(0, ticks.Advance(seconds));
        // A normal frame still gives its step, so the bad input left nothing behind.
        Assert.Equal(1, ticks.Advance(1f / 60f));
    }
}
