/*
 * Builds the opening screen from code: camera, canvas, artwork, then three moving pieces and an
 * empty marker node for each. The title, bar and loading label start far from the centre, and
 * their markers hold the places inside the layout. Build hands both sets, with the sound holder,
 * to one SplashLoading component, and finishes by calling KeptObjects.Build.
 */
namespace Content.Shell;

/// <summary>The first scene: title, loading bar, loading label and sound slots; it also places the kept objects.</summary>
static class SplashScene
{
    public const string Name = "Splash";

    public static void Build()
    {
        Ui.MainCamera(ShellArt.Pink);
        var canvas = Ui.Canvas("SplashCanvas", 0);
        Ui.Image(Ui.Stretch(canvas, "Background"), ShellArt.Pink, ShellArt.Soft);
        Ui.Image(Ui.Node(canvas, "Glow", new Vector2(0, 0), new Vector2(700, 700)), Color.white.WithAlpha(0.25f), ShellArt.Circle, raycast: false);
        Ui.Image(Ui.Node(canvas, "Face", new Vector2(0, 0), new Vector2(560, 560)), Color.white, ShellArt.Face, raycast: false);

        var titleIn = Ui.Node(canvas, "TitleIn", new Vector2(0, 560), new Vector2(10, 10));
        var barIn = Ui.Node(canvas, "BarIn", new Vector2(0, -520), new Vector2(10, 10));
        var textIn = Ui.Node(canvas, "LT_In", new Vector2(0, -620), new Vector2(10, 10));

        var title = Ui.Panel(canvas, "TitleObj", new Vector2(0, 1400), new Vector2(900, 260), ShellArt.Cream, raycast: false).gameObject;
        Ui.Label(title, "Title", GameInfo.Title, new Vector2(0, 30), new Vector2(860, 140), 100, ShellArt.DeepPink);
        Ui.Label(title, "Tagline", "calm, clean, glow", new Vector2(0, -70), new Vector2(860, 60), 42, ShellArt.Ink);

        var bar = Ui.FillBar(canvas, "Bar", new Vector2(-1300, -520), new Vector2(720, 64), ShellArt.Ink.WithAlpha(0.3f), ShellArt.Cream, 0f).gameObject;
        var loadingText = Ui.Label(canvas, "LoadingText", "Loading...", new Vector2(1300, -620), new Vector2(600, 80), 48, ShellArt.Cream).gameObject;
        // Endless pulse between normal size and 1.1, left paused; the id lets other code find this
        // tween without a reference.
        loadingText.transform.TweenScale(1.1f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetId(SplashLoading.LoadingTweenId).Pause();

        var sounds = new GameObject("SoundObj");
        // ShellArt.Slot repeats after five, so Slot5 holds the same kind of sound as Slot0.
        for (int k = 0; k < 6; k++) Ui.SoundSlot(sounds, "Slot" + k, ShellArt.Slot(k));

        // The fields are filled after AddComponent returns, so code running inside that call would
        // still see them unset.
        var splash = new GameObject("Splash").AddComponent<SplashLoading>();
        splash.Bar = bar;
        splash.TitleObj = title;
        splash.LoadingText = loadingText;
        splash.SoundObj = sounds;
        splash.BarIn = Ui.Rect(barIn);
        splash.LT_In = Ui.Rect(textIn);
        splash.TitleIn = Ui.Rect(titleIn);

        KeptObjects.Build();
    }
}
