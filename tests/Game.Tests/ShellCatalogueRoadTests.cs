/*
 * Drives the game shell through its menus and levels and checks that catalogue, scene names and
 * registered scenes agree. The longest test plays through the catalogue and compares saved
 * progress, coins and interstitial requests with it; the others check name lookup and the
 * placeholder scenes that fill unclaimed names. World, preferences and the scene registry are
 * shared static state, so tests set up what they need first and Dispose cleans up afterwards.
 */
namespace Game.Tests;

public class ShellCatalogueRoadTests : IDisposable
{
    public ShellCatalogueRoadTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    /// <summary>
    /// xUnit calls this after each test, including one that failed.
    /// </summary>
    public void Dispose() => ShellTestKit.Cleanup();

    [Fact]
    public void The_whole_catalogue_can_be_walked_from_the_menu_to_the_last_level_and_back()
    {
        var game = ShellGame.Launch(step: 0.05f);
        game.ToMenu();
        game.OpenLevelList();
        game.TapRowButton(0, "PlayButton");
        var catalogue = LevelCatalogue.Build();
        // Interstitials requested inside levels, kept apart from those shown between levels.
        int inLevelInterstitials = 0;
        for (int i = 0; i < catalogue.Count; i++)
        {
            string expected = catalogue[i].sceneName;
            // Waits for the overlay to go as well as for the scene, so the level is not finished
            // while the transition still covers it.
            Assert.True(game.RunUntil(() => game.Scene == expected && !game.Overlay.gameObject.activeSelf, 8f), $"entry {i} should load {expected}");
            Assert.Equal(i, PlayerPrefs.GetInt("CurrentLevel"));
            // Checked on entering the level, before it is finished: a story entry with levelId 4
            // must already have stored 5.
            if (catalogue[i].category == GameCategory.StoryMode) Assert.Equal(catalogue[i].levelId + 1, PlayerPrefs.GetInt("Lvl_Comp"));
            if (game.IsPlaceholder) Assert.Contains(catalogue[i].levelName, game.Text("PlaceholderCanvas/Card/Description"));
            // Every task entry opens its own level of the task scene.
            if (catalogue[i].category == GameCategory.Bobblix)
                Assert.Equal("Level_" + catalogue[i].levelName.Replace("Bobblix ", ""), game.Host.Find("Level_" + catalogue[i].levelName.Replace("Bobblix ", ""))?.name);
            inLevelInterstitials += game.FinishLevel();
        }
        Assert.True(Log.Contains("All levels completed!"));
        game.Host.Step();
        Assert.Equal("MainMenu", game.Scene);
        Assert.Equal(100 * catalogue.Count, PlayerPrefs.GetInt("Coins"));
        // With the in-level requests taken off, one remains for each step between neighbouring
        // levels: ten entries would give nine, as nothing follows the last.
        Assert.Equal(catalogue.Count - 1, ShellTestKit.InterstitialRequests - inLevelInterstitials);
        for (int i = 0; i < catalogue.Count; i++) Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(i)));
    }

    [Fact]
    public void Every_level_name_a_load_can_reach_has_a_scene()
    {
        ShellTestKit.FreshRun();
        Content.SceneCatalog.RegisterAll();
        // Gathers names from the translation targets, the catalogue and a fixed list, so a missing
        // scene fails here with its name as the message.
        var names = new List<string>(SceneNameTranslation.Pairs.Values);
        names.AddRange(LevelCatalogue.Build().Select(l => l.sceneName));
        names.AddRange(new[] { "EyeTreatment", "EarTreatment", "UnderArmTreatment", "NoseTreatment", "MouthTreatment", "FootTreatment",
            "HairTreatment", "BangleStuckTreatment", "Eye_Treatment", "Ear_Treatment", "Loading", "MainMenu" });
        foreach (var name in names) Assert.True(SceneManager.Exists(name), name);
        // The build order must begin with the splash scene, followed by the menu.
        Assert.Equal("Splash", SceneManager.BuildOrder[0].Name);
        Assert.Equal("MainMenu", SceneManager.BuildOrder[1].Name);
    }

    [Fact]
    public void A_placeholder_says_which_level_it_stands_for_and_leads_back_to_the_menu()
    {
        var game = ShellGame.Launch();
        game.ToMenu();
        // A story slot whose level is left unbuilt: its names fall to a stand-in.
        const string requested = "Level5";
        string scene = SceneNames.Translation[requested];
        // Leaves out the level that owns this name, so a placeholder takes its place; the next
        // assertion confirms that it is really gone.
        Content.SceneCatalog.RegisterAll(leaveOut: l => l.Names.Contains(scene));
        Assert.DoesNotContain(Content.SceneCatalog.LevelScenes, l => l.Names.Contains(scene));
        var catalogue = LevelCatalogue.Build();
        int index = catalogue.FindIndex(e => SceneNames.NamesOf(e).Contains(scene));
        LoadSceneUtility.LoadScene(requested);
        Assert.True(game.RunUntil(() => game.Scene == scene, 7f));
        game.Run(1.1f);
        Assert.Equal(scene, game.Text("PlaceholderCanvas/Card/SceneName"));
        var description = game.Text("PlaceholderCanvas/Card/Description");
        // The index counts from 0 and the text from 1, so index 4 reads as level 5.
        Assert.Contains($"Catalogue level {index + 1}: {catalogue[index].levelName}", description);
        // The name asked for must appear as well as the scene it was translated to.
        Assert.Contains(requested, description);
        game.Tap("PlaceholderCanvas/MenuButton");
        Assert.True(game.RunUntil(() => game.Scene == "MainMenu", 7f));
    }

    [Fact]
    public void A_real_level_keeps_its_names_and_placeholders_fill_only_the_rest()
    {
        ShellTestKit.FreshRun();
        // Starts from an empty registry, so the real level below is the sole scene when the
        // placeholders are added.
        SceneManager.ClearRegistry();
        bool realBuilt = false;
        SceneManager.Register(new SceneDefinition("Face2_Treatment", () => { realBuilt = true; new GameObject("real level"); }, "Level_1"));
        // Must run after the real level is registered, because it fills only names that are still
        // free.
        Content.Shell.PlaceholderScenes.RegisterMissing();
        Assert.Equal("Face2_Treatment", SceneManager.Find("Level_1")!.Name);
        SceneManager.LoadScene("Level_1");
        // The flag is set inside the scene's builder, so it proves that loading by the second name
        // ran the real level.
        Assert.True(realBuilt);
        Assert.NotNull(SceneManager.Find("Level_2"));
        SceneManager.LoadScene("Level_2");
        Assert.NotNull(GameObject.Find("PlaceholderCanvas"));
    }
}
