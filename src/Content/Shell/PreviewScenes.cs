namespace Content.Shell;

/// <summary>
/// Start points for looking at shell screens in the window without clicking through (for example
/// "--scene ShellPreview_LevelList"): the menu opened on its level list, and a load under the overlay.
/// </summary>
static class PreviewScenes
{
    public const string LevelList = "ShellPreview_LevelList";
    public const string Overlay = "ShellPreview_Overlay";
    public const string MiniGames = "ShellPreview_MiniGames";

    public static IEnumerable<SceneDefinition> All()
    {
        yield return new SceneDefinition(LevelList, () =>
        {
            GameSelection.lastSelectionId = 0;
            MainMenuScene.Build();
        });
        yield return new SceneDefinition(MiniGames, () =>
        {
            GameSelection.lastSelectionId = 2;
            MainMenuScene.Build();
        });
        yield return new SceneDefinition(Overlay, () =>
        {
            MainMenuScene.Build();
            new GameObject("OverlayStarter").AddComponent<LoadOnStart>();
        });
    }

    sealed class LoadOnStart : Behaviour
    {
        protected override void Start() => LoadSceneUtility.LoadScene(LoadSceneUtility.MainMenu);
    }
}
