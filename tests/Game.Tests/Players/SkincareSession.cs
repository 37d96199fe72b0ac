using Content;

namespace Game.Tests.Players;

/// <summary>
/// A headless run of a skincare level with what the splash leaves behind (the kept sound player, catalogue
/// owner and scene loader with its overlay) and stand-in ads that count requests and reward only when told.
/// </summary>
public sealed class SkincareSession
{
    public HeadlessHost Host { get; }
    public int Interstitials { get; private set; }
    public Action? PendingReward { get; private set; }
    public ZIRALevelManager? Catalogue { get; private set; }
    public LoadSceneManager? Loader { get; private set; }

    public SkincareSession(bool withShell = true, float step = HeadlessHost.DefaultStep)
    {
        Host = new HeadlessHost(step);
        SceneCatalog.RegisterAll();
        // What the splash's first run stores: the story slot that makes a first play end on Collect.
        if (!PlayerPrefs.HasKey(StoredKeys.StorySlot)) PlayerPrefs.SetInt(StoredKeys.StorySlot, 1);
        GameplayAds.ShowInterstitial = () => Interstitials++;
        GameplayAds.ShowRewardedAd = done => PendingReward = done;
        if (withShell) BuildShell();
    }

    void BuildShell() => KeptShell.Build((catalogue, loader) => { Catalogue = catalogue; Loader = loader; }, withSoundPlayer: true);

    public void GrantReward() { var r = PendingReward; PendingReward = null; r?.Invoke(); }

    /// <summary>Loads a scene by name directly (as a test's first scene) and runs its first frame.</summary>
    public bool Load(string scene) => Host.LoadScene(scene);

    public string Scene => SceneManager.GetActiveScene().name;

    /// <summary>Runs until the scene the loader ends up in is <paramref name="scene"/> (or its translation) and the overlay has closed.</summary>
    public bool RunUntilScene(string scene, float seconds = 10f) =>
        Host.RunUntil(() => Scene == SceneNameTranslation.Translate(scene) && Loader.Alive()?.loadingScreenController.Alive()?.IsLoading != true, seconds);
}
