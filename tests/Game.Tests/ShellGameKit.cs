namespace Game.Tests;

/// <summary>Plays the real shell scenes headless: launch from the splash and drive the pointer by object name.</summary>
sealed class ShellGame
{
    public HeadlessHost Host { get; }

    ShellGame(float step) { Host = new HeadlessHost(step); }

    /// <summary>A new process on the current test's store: the authored build, started at build index 0.</summary>
    public static ShellGame Launch(bool freshStore = true, float step = HeadlessHost.DefaultStep, string? startScene = null)
    {
        if (freshStore) ShellTestKit.FreshRun(); else ShellTestKit.Restart();
        Content.SceneCatalog.RegisterAll();
        var game = new ShellGame(step);
        if (startScene != null) SceneManager.LoadScene(startScene); else SceneManager.LoadScene(0);
        // The in-house framework's test ads always fill; with its own ids (none here) it fills nothing.
        var inHouse = GameObject.FindObjectOfType<PelloraAds>();
        if (inHouse != null) inHouse.useTestAds = false;
        return game;
    }

    public void Run(float seconds) => Host.RunSeconds(seconds);

    public bool RunUntil(Func<bool> condition, float timeout = 15f) => Host.RunUntil(condition, timeout);

    /// <summary>From launch to the main menu with its opening done.</summary>
    public void ToMenu()
    {
        Assert.True(RunUntil(() => Scene == "MainMenu", 8f), "the splash should hand over to the menu");
        Run(1.2f);
    }

    /// <summary>A new process started straight at the menu (it brings the kept objects along), its opening done.</summary>
    public static ShellGame AtMenu(float step = 1f / 30f)
    {
        var game = Launch(freshStore: false, step, startScene: "MainMenu");
        game.Run(1.2f);
        return game;
    }

    public string Scene => SceneManager.GetActiveScene().name;

    /// <summary>The active object at a path such as "MenuCanvas/PlayButton" (or a name).</summary>
    public GameObject Find(string path) => GameObject.Find(path) ?? throw new Xunit.Sdk.XunitException($"no active object '{path}' in {Scene}\n" + string.Join("\n", Log.Lines.TakeLast(15).Select(l => l.Frame + " " + l.Text)));

    public T Get<T>(string path) where T : class => Find(path).GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"'{path}' has no {typeof(T).Name}");

    /// <summary>Taps an on-screen object where the player would: its centre, through the pointer.</summary>
    public void Tap(string path)
    {
        var go = Find(path);
        var centre = HeadlessHost.CentreOf(go) ?? throw new Xunit.Sdk.XunitException($"'{path}' has no area to tap");
        Host.Tap(centre);
        Host.Step();
    }

    public string Text(string path) => Get<Text>(path).text;

    /// <summary>
    /// Finishes the level on screen as a player would: the finish button of a placeholder level, or a real
    /// treatment level played through with the pointer and collected. Returns the interstitials the level
    /// itself asked for on the way (its step breaks), so callers can tell them from the loads'.
    /// </summary>
    public int FinishLevel()
    {
        if (GameObject.Find("PlaceholderCanvas/FinishButton") != null) { Tap("PlaceholderCanvas/FinishButton"); return 0; }
        int before = ShellTestKit.InterstitialRequests;
        if (Game.Tasks.LevelManager.Instance != null) return FinishTaskLevel(before);
        // Modules by the treatment player; a story level's own actions (its skip tutorial, its sub-level visit)
        // and a skincare level's own stages are the player's too.
        var run = new Players.SkincarePlayThrough(Host, perModuleSeconds: 900f);
        run.Player.Actions.Add(Players.StoryActions.FreeSkip(Host));
        run.Player.Actions.AddRange(Players.StoryActions.Visits(Host));
        bool ended = run.PlayToEndView(Story.StoryPlay.EndViewSettled, 900f);
        run.Stop();
        Assert.True(ended, $"{Scene} should play through to its end buttons\n" + Story.StoryPlay.Stall());
        // Tapped before the rate-us chance (2 s into the view) may cover the buttons.
        Run(0.2f);
        int inLevel = ShellTestKit.InterstitialRequests - before;
        // A replayed story slot ends on Next instead of the collect buttons.
        string end = GameObject.Find("CollectBtn") != null ? "CollectBtn" : "NextBtn";
        Assert.True(Host.TapObject(end), $"{end} should take the tap");
        // The HUD hands over to the catalogue after its coin burst: wait for the level reward.
        Assert.True(RunUntil(() => GameObject.Find("RewardCanvas/RewardPanel") != null, 6f), $"finishing {Scene} should pay the level reward");
        return inLevel;
    }

    /// <summary>A task level: its tasks played by the pointer to the win panel, then its Next.</summary>
    int FinishTaskLevel(int interstitialsBefore)
    {
        var player = new Players.TaskPlayer(Host);
        Assert.True(player.PlayToWin(150f), $"{Game.Tasks.LevelManager.Instance!.name} should play through to its win panel");
        int inLevel = ShellTestKit.InterstitialRequests - interstitialsBefore;
        Assert.True(Host.TapObject("NextButton"), "the win panel's Next should take the tap");
        Assert.True(RunUntil(() => GameObject.Find("RewardCanvas/RewardPanel") != null, 6f), "finishing should pay the level reward");
        return inLevel;
    }

    public bool IsPlaceholder => GameObject.Find("PlaceholderCanvas/FinishButton") != null;

    public LoadingScreenController Overlay => LoadSceneManager.instance!.loadingScreenController!;

    public UniversalLevelPanel Row(int index) => Get<UniversalLevelPanel>(LevelRowPath(index));

    public static string LevelRowPath(int index) => $"MenuCanvas/SelectionLayer/PanelArea/LevelsPanel/Viewport/Content/LevelPanel_{index}";

    /// <summary>Opens the level list as the player does: PLAY, then the levels tab is chosen by itself.</summary>
    public void OpenLevelList()
    {
        Tap("MenuCanvas/PlayButton");
        Run(0.8f);
    }

    /// <summary>Scrolls the list so the row is in view, as a drag would, then taps its button.</summary>
    public void TapRowButton(int index, string button)
    {
        var scroller = Get<ScrollToCurrentLevel>("MenuCanvas/SelectionLayer/PanelArea/LevelsPanel");
        scroller.scrollDuration = 0f;
        scroller.ScrollToLevel(index);
        Run(0.1f);
        Tap(LevelRowPath(index) + "/" + button);
    }
}
