namespace Content.Levels;

/// <summary>
/// Where things go on a level's screen (world units: 100 reference pixels each, the screen centre at 0): the
/// character's home, the band a zoomed worked area must stay in, clear of the HUD's top panels and of the skip
/// button and banner strip at the bottom, and the point a zoom brings the worked area to.
/// </summary>
public static class LevelLayout
{
    /// <summary>Where the character stands when no step is zoomed.</summary>
    public static readonly Vector2 CharacterHome = new(0f, 1.0f);

    const float Margin = 0.2f;

    /// <summary>The world band a zoomed worked area must lie inside.</summary>
    public static readonly Bounds ClearOfHud = Bounds.FromMinMax(
        new Vector2(-5.4f + Margin, LevelHud.SkipTop / 100f + Margin), new Vector2(5.4f - Margin, LevelHud.TopPanelsBottom / 100f - Margin));

    /// <summary>
    /// The point a zoom brings the worked area's centre to: about the middle of the clear band, so the face around the
    /// worked area (brows over a chin, a chin under a forehead) stays in view too.
    /// </summary>
    public static readonly Vector2 WorkFocus = new(0f, -0.2f);
}
