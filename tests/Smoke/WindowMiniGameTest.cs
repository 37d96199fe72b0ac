/// <summary>
/// The mini-games in the real window: the dropped stickers come to rest on the jar's floor under gravity,
/// and a tidied organizer layout shows its prize panel over the scene.
/// </summary>
[Trait("Category", "Window")]
public sealed class WindowMiniGameTest
{
    // The sticker scene's camera looks at (1.05, 2.6); 100 reference pixels to a unit.
    static AppScreenshot.Rgba AtStickerWorld(AppScreenshot shot, float x, float y) =>
        shot.Pixel((int)(shot.Width / 2f + (x - 1.05f) * 100f), (int)(shot.Height / 2f - (y - 2.6f) * 100f));

    /// <summary>A sticker colour: strong, unlike the pale pink and lilac wall seen through the glass.</summary>
    static bool Vivid(AppScreenshot.Rgba c) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) > 90;

    static int VividAlong(AppScreenshot shot, float y) =>
        Enumerable.Range(0, 90).Count(i => Vivid(AtStickerWorld(shot, -3.6f + i * 0.1f, y)));

    [DisplayFact]
    public void Stickers_fall_into_the_jar_and_rest_on_its_floor()
    {
        using var shot = AppScreenshot.Take(frames: 480, scene: "Gameplay");
        // A fresh store plays level 1: at least 16 stickers, lying in the bottom rows of the jar.
        int floor = VividAlong(shot, -4.6f) + VividAlong(shot, -4.2f);
        int high = VividAlong(shot, 1.5f) + VividAlong(shot, 4.5f);
        Assert.True(floor > 20, $"only {floor} sticker pixels along the jar's floor");
        Assert.Equal(0, high);
    }

    [DisplayFact]
    public void A_tidied_organizer_layout_shows_its_prize_panel()
    {
        using var shot = AppScreenshot.Take(frames: 500, scene: "Organizer_Prize");
        // The panel's cream card in the middle, the dimmed table below it.
        Assert.True(shot.AtWorld(0f, 0f).Near(1f, 0.953f, 0.878f, tolerance: 12), $"the card shows {shot.AtWorld(0f, 0f)}");
        var table = shot.AtWorld(-4.5f, -6.5f);
        Assert.True(table.R < 120, $"the table under the dim shows {table}");
    }
}
