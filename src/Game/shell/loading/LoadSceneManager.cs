namespace Game;

/// <summary>The kept scene loader: hands each request to its loading overlay.</summary>
public sealed class LoadSceneManager : Behaviour
{
    public static LoadSceneManager? instance;

    public static LoadSceneManager? Instance => instance;

    /// <summary>The last requested name, as requested (before translation).</summary>
    public string? currentSceneName;
    public LoadingScreenController? loadingScreenController;

    protected override void Awake()
    {
        if (instance == null)
        {
            instance = this;
            DontDestroyOnLoad(gameObject);
        }
        else if (instance != this)
        {
            Destroy(gameObject);
        }
    }

    public void LoadScene(string? sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
        {
            Log.Warning("LoadScene asked for no scene name; ignored");
            return;
        }
        var overlay = loadingScreenController;
        if (overlay != null && overlay!.IsLoading)
        {
            // One load at a time: a second request would load twice and ask for a second ad.
            Log.Warning($"Loading of {overlay.RequestedScene} is under way; request for {sceneName} ignored");
            return;
        }
        Log.Info("Loading scene " + sceneName);
        currentSceneName = sceneName;
        InGameInterCall.CancelCountdown(); // the level that asked for an in-level ad is going away
        if (overlay == null)
        {
            Log.Warning("The scene loader has no loading overlay: loading directly");
            LoadSceneUtility.isStopShowAD = false;
            SceneManager.LoadScene(SceneNameTranslation.Translate(sceneName));
            return;
        }
        overlay!.StartAnimating(sceneName);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
