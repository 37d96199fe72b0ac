namespace Game.Tests.Players;

/// <summary>What the splash leaves behind for a level started on its own: the kept catalogue owner and the scene loader with its overlay.</summary>
public static class KeptShell
{
    /// <summary>Creates them with the next scene's objects; <paramref name="made"/> gets them once they exist.</summary>
    public static void Build(Action<ZIRALevelManager, LoadSceneManager> made, bool withSoundPlayer = false) => World.DeferAwake(() =>
    {
        if (withSoundPlayer) new GameObject("PlaySound").AddComponent<PlaySound>();
        var catalogue = new GameObject("ZIRALevelManager").AddComponent<ZIRALevelManager>();
        var loaderObject = new GameObject("LoadSceneManager");
        var loader = loaderObject.AddComponent<LoadSceneManager>();
        var overlay = loaderObject.CreateChild("LoadingOverlay");
        loader.loadingScreenController = overlay.AddComponent<LoadingScreenController>();
        overlay.SetActive(false);
        made(catalogue, loader);
    });
}
