namespace Game;

/// <summary>The static front for scene loads through the loading overlay.</summary>
public static class LoadSceneUtility
{
    public static string Resturant_1 = "Resturant1";
    public static string FoodSort = "FoodSort";
    public static string MainMenu = SceneNames.MainMenu;
    public static string BobblixZIRA = SceneNames.BobblixZIRA;
    public static string BedroomCleaning = "Bedroom_Cleaning";
    public static string FridgeCleaning = "Fridge_Cleaning";
    public static string KitchenCleaning = "Kitchen_Cleaning";
    public static string RenovateKitchen = "Renovate_Kitchen";
    public static string StoveCleaning = "Stove_Cleaning";
    public static string SinkCleaning = "Sink_Cleaning";
    public static string TvLoungeCleaning = "TvLounge_Cleaning";
    public static string WaterMelonFace = SceneNames.WaterMelonFace;
    public static string EyeTreatment = SceneNames.EyeTreatment;
    public static string EarTreatment = SceneNames.EarTreatment;
    public static string UnderArmTreatment = SceneNames.UnderArmTreatment;
    public static string NoseTreatment = SceneNames.NoseTreatment;
    public static string MouthTreatment = SceneNames.MouthTreatment;
    public static string FootTreatment = SceneNames.FootTreatment;
    public static string HairTreatment = SceneNames.HairTreatment;
    public static string BangleStuckTreatment = SceneNames.BangleStuckTreatment;

    /// <summary>One-shot: the next overlay load shows no interstitial (set after a rewarded action).</summary>
    public static bool isStopShowAD;

    public static void LoadScene(string? sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
        {
            Log.Warning("LoadScene asked for no scene name; staying in " + SceneManager.GetActiveScene().name);
            return;
        }
        var loader = LoadSceneManager.instance;
        if (loader == null)
        {
            // A scene started on its own (tests, tools) has no kept loader: load at once.
            string scene = SceneNameTranslation.Translate(sceneName);
            Log.Warning($"No scene loader: loading {scene} directly");
            isStopShowAD = false;
            SceneManager.LoadScene(scene);
            return;
        }
        loader!.LoadScene(sceneName);
    }

    public static void ReloadCurrentScene() => LoadScene(SceneManager.GetActiveScene().name);

    /// <summary>True while the kept overlay is serving a load (a further request would be ignored).</summary>
    public static bool IsLoading => LoadSceneManager.instance.Alive()?.loadingScreenController.Alive()?.IsLoading == true;

    public static string? CurrentSceneName => LoadSceneManager.instance.Alive()?.currentSceneName;
}
