
/// <summary>Opens the real window, lets the game run, and checks the screenshot shows a drawn frame.</summary>
[Trait("Category", "Window")]
public sealed class WindowSmokeTest
{
    [DisplayFact]
    public void App_runs_frames_and_saves_a_drawn_screenshot()
    {
        using var shot = AppScreenshot.Take(frames: 120);
        Assert.Equal((Screen.width, Screen.height), (shot.Width, shot.Height));
        var counts = new Dictionary<uint, int>();
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
            {
                uint key = shot.Pixel(x, y).Packed;
                // A colour seen for the first time starts from 0.
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        int total = shot.Width * shot.Height;
        // Checked before the share below, since a blank frame fails here with its colour count in
        // the message.
        Assert.True(counts.Count > 16, $"only {counts.Count} distinct colours: the frame looks blank");
        // In a frame of 1,000,000 pixels the commonest colour must cover fewer than 995,000.
        Assert.True(counts.Values.Max() < total * 0.995, "one colour covers the whole frame");
    }
}
