/// <summary>
/// Draws the render demo in the real window and reads pixels back: sprite masks, the scratch-off alpha
/// mask and both kinds of clip must show exactly where the shader and scissor put them.
/// </summary>
[Trait("Category", "Window")]
public sealed class WindowRenderTest
{
    // The render demo's backdrop colour.
    static bool IsBackground(AppScreenshot.Rgba c) => c.Near(0.96f, 0.94f, 0.9f);

    [DisplayFact]
    public void Masks_alpha_masks_and_clips_show_only_where_they_should()
    {
        using var shot = AppScreenshot.Take(frames: 5, scene: "DemoRender");
        var checks = new (string what, float x, float y, bool background)[]
        {
            ("stripes inside the star mask", -2.7f, 6f, false),
            ("stripes cut away outside the star", -3.9f, 4.8f, true),
            ("the round hole of the outside mask", 2.7f, 6f, true),
            ("stripes around the hole", 3.9f, 7.2f, false),
            ("stripes inside the straight clip", -2.7f, -5.2f, false),
            ("stripes cut by the straight clip", -0.6f, -4.0f, true),
            ("stripes inside the rotated clip", 2.7f, -5.2f, false),
            ("stripes cut by the rotated clip", 4.9f, -3.6f, true),
        };
        var wrong = checks.Where(c => IsBackground(shot.AtWorld(c.x, c.y)) != c.background)
            .Select(c => $"{c.what} at ({c.x}, {c.y}) is {shot.AtWorld(c.x, c.y)}").ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));

        // Translucent things over the opaque backdrop leave the frame opaque (else the window shows them darkened).
        int seeThrough = 0;
        for (int y = 0; y < shot.Height; y += 3)
            for (int x = 0; x < shot.Width; x += 3)
                if (shot.Pixel(x, y).A != 255) seeThrough++;
        Assert.Equal(0, seeThrough);

        var scratched = shot.AtWorld(0f, 0.9f);
        var covered = shot.AtWorld(-1.5f, -0.9f);
        Assert.True(covered.Near(0.47f, 0.35f, 0.23f, tolerance: 25), $"the unscratched cover is {covered}");
        Assert.True(scratched.R > 200 && !scratched.Near(0.47f, 0.35f, 0.23f, tolerance: 40), $"the scratched band shows {scratched}, not the face under it");
    }
}
