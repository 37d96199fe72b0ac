/*
 * Builds the long-lived objects in one pass. Build makes the sound, music and level manager
 * objects itself, then calls one helper for the reward canvas and one for the scene loader, and
 * ends with the kept ad objects. It has no check of its own against a second call:
 * MainMenuScene.Build calls it only while ZIRALevelManager.Instance is null, and any new caller
 * needs a similar test.
 */
namespace Content.Shell;

/// <summary>
/// The objects that live for the whole run: sound player, music, catalogue owner, reward panel and the
/// scene loader with its overlay. They are placed in the splash only, so they are made once per run.
/// </summary>
static class KeptObjects
{
    public static void Build()
    {
        var soundPlayer = new GameObject("SoundPlayer");
        soundPlayer.AddComponent<AudioSource>().playOnAwake = false;
        soundPlayer.AddComponent<PlaySound>();

        // The object name comes from a BgSoundScript constant, so code that uses the constant
        // keeps finding it. The source has its loop and clip before the script is added, and with
        // playOnAwake off it does not start by itself.
        var music = new GameObject(BgSoundScript.MusicObjectName);
        var musicSource = music.AddComponent<AudioSource>();
        musicSource.playOnAwake = false;
        musicSource.loop = true;
        musicSource.clip = ShellArt.Music();
        music.AddComponent<BgSoundScript>();

        new GameObject("LevelManager").AddComponent<ZIRALevelManager>();
        BuildRewardPanel();
        BuildSceneLoader();
        Content.Ads.KeptAdObjects.Build();
    }

    static void BuildRewardPanel()
    {
        var canvas = Ui.Canvas("RewardCanvas", 90);
        var manager = canvas.AddComponent<RewardUIManager>();
        var panel = Ui.Panel(canvas, "RewardPanel", new Vector2(0, 200), new Vector2(640, 360), ShellArt.Cream).gameObject;
        Ui.Image(Ui.Node(panel, "Coin", new Vector2(0, 90), new Vector2(110, 110)), ShellArt.Gold, ShellArt.Circle, raycast: false);
        manager.rewardText = Ui.Label(panel, "RewardText", "+100 Coins!", new Vector2(0, -20), new Vector2(600, 90), 64, ShellArt.DeepPink);
        Ui.Label(panel, "CoinsCaption", "Coins", new Vector2(-60, -110), new Vector2(200, 60), 40, ShellArt.Ink);
        manager.coinsText = Ui.Label(panel, "CoinsText", "0", new Vector2(80, -110), new Vector2(200, 60), 44, ShellArt.Ink);
        manager.rewardPanel = panel;
        // Only the panel is switched off. The canvas that carries RewardUIManager stays active, so
        // the manager can still show the panel later.
        panel.SetActive(false);
        EngineObject.DontDestroyOnLoad(canvas);
    }

    static void BuildSceneLoader()
    {
        var loaderGo = new GameObject("SceneLoader");
        var loader = loaderGo.AddComponent<LoadSceneManager>();

        var overlay = Ui.Canvas("LoadingOverlay", 100, loaderGo.transform);
        Ui.Image(overlay, ShellArt.Pink.WithAlpha(0.97f), ShellArt.Soft);
        var window = Ui.Panel(overlay, "Window", new Vector2(0, 0), new Vector2(820, 620), ShellArt.Cream, raycast: false).gameObject;
        var title = Ui.Label(window, "Title", "Glow Up Clinic", new Vector2(0, 160), new Vector2(780, 140), 84, ShellArt.DeepPink);
        Ui.Image(Ui.Node(window, "Heart", new Vector2(0, 20), new Vector2(120, 120)), ShellArt.Pink, ShellArt.Circle, raycast: false);
        var bar = Ui.FillBar(window, "Bar", new Vector2(0, -120), new Vector2(640, 56), ShellArt.Ink.WithAlpha(0.25f), ShellArt.DeepPink, 0f);
        var text = Ui.Label(window, "LoadingText", "Loading...", new Vector2(0, -210), new Vector2(600, 70), 44, ShellArt.Ink);

        var controller = overlay.AddComponent<LoadingScreenController>();
        // The fill image is found by position: child 0 of the bar has to be the object with the
        // Image.
        controller.loadingBar = bar.transform.GetChild(0).gameObject.GetComponent<Image>();
        controller.LoadingText = text;

        var animation = overlay.AddComponent<Animation>();
        animation.playAutomatically = false;
        // The curves find their target by child name, so "Window" must match the node made above.
        // It grows from 0.6 to full size in 0.35 seconds.
        var open = new AnimationClip(LoadingScreenController.OpenClip)
            .SetCurve("Window", AnimatedProperty.ScaleX, AnimationCurve.EaseInOut(0f, 0.6f, 0.35f, 1f))
            .SetCurve("Window", AnimatedProperty.ScaleY, AnimationCurve.EaseInOut(0f, 0.6f, 0.35f, 1f));
        animation.AddClip(open);

        // Made once, looping without end and left paused; the id lets other code find it and
        // resume it.
        title.transform.TweenScale(1.08f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetId(LoadingScreenController.TitleTweenId).Pause();

        loader.loadingScreenController = controller;
        overlay.SetActive(false);
    }
}
