namespace Content.Shell;

/// <summary>
/// Stand-in scenes for every level name the catalogue and the other roads can load while that level
/// is not built yet. Each says which level it stands for and offers a way on and a way back.
/// Registered after every authored scene, so a real level always takes its name.
/// </summary>
public static class PlaceholderScenes
{
    /// <summary>Every scene name a load can reach that some level will answer to.</summary>
    public static IEnumerable<string> LevelNames() => SceneNames.LevelSceneNames();

    public static void RegisterMissing()
    {
        foreach (var name in LevelNames())
            if (!SceneManager.Exists(name)) SceneManager.Register(new SceneDefinition(name, () => Build(name)));
    }

    /// <summary>What a placeholder tells the player about the level it stands for.</summary>
    public static string Describe(string sceneName)
    {
        var lines = new List<string>();
        var catalogue = LevelCatalogue.Build();
        int taskNumber = -1, wantedTask = PlayerPrefController.CurrentLevelBobblix;
        for (int i = 0; i < catalogue.Count; i++)
        {
            var e = catalogue[i];
            if (e.category == GameCategory.Bobblix) taskNumber++;
            if (!SceneNames.NamesOf(e).Contains(sceneName)) continue;
            // Every task level shares one scene; the stored task index picks the one to play.
            if (e.category == GameCategory.Bobblix && taskNumber != wantedTask) continue;
            lines.Add($"Catalogue level {i + 1}: {e.levelName}");
            if (e.category == GameCategory.Bobblix) lines.Add($"Task level {taskNumber + 1} of 14");
        }
        var slots = SceneNames.Translation.Where(p => p.Value == sceneName).Select(p => p.Key).ToList();
        if (slots.Count > 0) lines.Add("Reached as " + string.Join(", ", slots));
        if (lines.Count == 0) lines.Add("A level scene");
        return string.Join("\n", lines);
    }

    static void Build(string sceneName)
    {
        Ui.MainCamera(ShellArt.Sky);
        var canvas = Ui.Canvas("PlaceholderCanvas", 0);
        Ui.Image(Ui.Stretch(canvas, "Background"), ShellArt.Sky, ShellArt.Soft);
        var card = Ui.Panel(canvas, "Card", new Vector2(0, 250), new Vector2(940, 680), ShellArt.Cream, raycast: false).gameObject;
        Ui.Label(card, "Caption", "Coming soon", new Vector2(0, 240), new Vector2(880, 80), 48, ShellArt.Ink.WithAlpha(0.7f));
        Ui.Label(card, "SceneName", sceneName, new Vector2(0, 120), new Vector2(880, 130), 78, ShellArt.DeepPink);
        Ui.Label(card, "Description", Describe(sceneName), new Vector2(0, -110), new Vector2(860, 300), 42, ShellArt.Ink);
        Ui.Button(canvas, "FinishButton", "Finish level", new Vector2(0, -520), new Vector2(560, 140), ShellArt.DeepPink, FinishLevel, 56);
        Ui.Button(canvas, "MenuButton", "Back to menu", new Vector2(0, -700), new Vector2(560, 140), ShellArt.Ink, BackToMenu, 56);
    }

    /// <summary>Moves on as a finished level would: the catalogue completes it and loads the next entry.</summary>
    static void FinishLevel()
    {
        var manager = ZIRALevelManager.Instance;
        // Mini-game and other non-catalogue stand-ins have no entry to complete.
        if (manager == null || manager!.PlayedLevelIndex() < 0) { BackToMenu(); return; }
        manager!.NextLevel();
    }

    static void BackToMenu()
    {
        GameManager.Instance.SceneName = LoadSceneUtility.MainMenu;
        LoadSceneUtility.LoadScene(LoadSceneUtility.MainMenu);
    }
}
