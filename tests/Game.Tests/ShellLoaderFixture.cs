namespace Game.Tests;

/// <summary>
/// A small build: a boot scene that holds the kept loader, overlay, catalogue owner and reward panel,
/// and an empty scene for every name the catalogue and the translation table can load.
/// </summary>
static class ShellLoaderFixture
{
    public static void Register()
    {
        SceneManager.ClearRegistry();
        SceneManager.AddToBuild(new SceneDefinition("Boot", BuildBoot));
        var names = new HashSet<string>(SceneNameTranslation.Pairs.Values) { "MainMenu", "Loading" };
        foreach (var level in LevelCatalogue.Build()) names.Add(level.sceneName);
        foreach (var n in names) if (!SceneManager.Exists(n)) SceneManager.Register(new SceneDefinition(n, () => new GameObject(n + " root")));
    }

    static void BuildBoot()
    {
        var loaderGo = new GameObject("SceneLoader");
        var loader = loaderGo.AddComponent<LoadSceneManager>();
        var overlay = loaderGo.CreateChild("LoadingOverlay");
        loader.loadingScreenController = overlay.AddComponent<LoadingScreenController>();
        overlay.SetActive(false);
        new GameObject("LevelManager").AddComponent<ZIRALevelManager>();
        var reward = new GameObject("RewardPanel").AddComponent<RewardUIManager>();
        reward.rewardText = reward.gameObject.CreateChild("RewardText", default, ui: true).AddComponent<Text>();
        reward.coinsText = reward.gameObject.CreateChild("CoinsText", default, ui: true).AddComponent<Text>();
    }

    /// <summary>Fresh run into the boot scene with its kept objects created.</summary>
    public static void Boot()
    {
        ShellTestKit.FreshRun();
        Register();
        SceneManager.LoadScene(0);
        World.Step(ShellTestKit.Frame);
    }
}
