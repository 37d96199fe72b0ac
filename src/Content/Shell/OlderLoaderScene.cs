/*
 * Builds a plain loading screen in code: camera, background, title and an empty bar, then a sound
 * slot and the Loading component that receives the bar.
 */
namespace Content.Shell;

/// <summary>The older loader scene "Loading" that two skincare quit buttons still open directly.</summary>
static class OlderLoaderScene
{
    public const string Name = "Loading";

    public static void Build()
    {
        Ui.MainCamera(ShellArt.Pink);
        var canvas = Ui.Canvas("LoadingCanvas", 0);
        Ui.Image(Ui.Stretch(canvas, "Background"), ShellArt.Pink, ShellArt.Soft);
        Ui.Label(canvas, "Title", GameInfo.Title, new Vector2(0, 300), new Vector2(900, 140), 96, ShellArt.Cream);
        var bar = Ui.FillBar(canvas, "Bar", new Vector2(0, -400), new Vector2(720, 64), ShellArt.Ink.WithAlpha(0.3f), ShellArt.Cream, 0f).gameObject;
        Ui.Label(canvas, "LoadingText", "Loading...", new Vector2(0, -500), new Vector2(600, 80), 48, ShellArt.Cream);
        Ui.SoundSlot(new GameObject("Sounds"), Loading.CompletedSound, PlaceholderSounds.Chime());
        // Added last, once the bar and the sound slot exist. Loading gets the whole bar object,
        // not its fill image.
        new GameObject("Loader").AddComponent<Loading>().Bar = bar;
    }
}
