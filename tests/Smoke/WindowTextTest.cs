/// <summary>
/// The real window: labels come from the packed one-channel glyph atlas, so they must show as white letters on
/// the button (not as empty buttons, nor as white boxes where the glyph cells are); and a level's art, uploaded
/// in its first frame, lets its CPU copies go and the heap gives them back.
/// </summary>
[Trait("Category", "Window")]
public sealed class WindowTextTest
{
    [DisplayFact]
    public void The_play_label_shows_as_letters_on_its_button()
    {
        using var shot = AppScreenshot.Take(frames: 30, scene: "MainMenu");
        // The PLAY button, inside its rounded edge (reference pixels, y down).
        int white = 0, button = 0, dark = 0, total = 0;
        for (int y = 1280; y < 1400; y++)
            for (int x = 300; x < 780; x++)
            {
                var c = shot.Pixel(x, y);
                total++;
                if (c.Near(1f, 1f, 1f, tolerance: 20)) white++;
                else if (c.Near(0.85f, 0.11f, 0.38f, tolerance: 20)) button++;
                if (c.R < 60 && c.G < 60 && c.B < 60) dark++;
            }
        // A glyph cell drawn opaque shows as a dark box around its letter; blending white over the button never gets dark.
        Assert.True(dark < total / 200, $"{dark} of {total} pixels of the PLAY button are dark");
        Assert.True(white > total / 100 && white < total / 5, $"{white} of {total} pixels of the PLAY button are white");
        Assert.True(button > total / 2, $"only {button} of {total} pixels show the button's colour");
    }

    [DisplayFact]
    public void A_level_gives_back_the_copies_of_the_art_it_uploaded()
    {
        using var shot = AppScreenshot.Take(frames: 5, scene: "Sample_Level");
        Assert.Contains("Heap trimmed", shot.Output);
    }
}
