namespace Engine;

/// <summary>
/// The game's screen in reference pixels (portrait 1080 x 1920 by default). The window backend
/// letterboxes this reference resolution into whatever window size it has, so game code and tests
/// only ever see reference pixels, with y up and (0,0) at the bottom-left.
/// </summary>
public static class Screen
{
    public static int width { get; set; } = 1080;
    public static int height { get; set; } = 1920;
    public static Vector2 size => new(width, height);
}
