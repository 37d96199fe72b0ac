/*
 * Drives the menu by tapping it and reads back labels, active flags, the log and the current
 * scene. Both tests get their game from Menu, which seeds the saves before the menu is reached,
 * because the popup and the grids show what is stored. Preferences, the log and GameManager are
 * static, so the constructor resets the world and Dispose cleans up around each case.
 */
namespace Game.Tests;

/// <summary>The menu's progress popup and mini-game grids, pressed as a player would.</summary>
public class ShellMenuPanelsTests : IDisposable
{
    const string Tab = "MenuCanvas/SelectionLayer/PanelArea/MiniGamesTab/";

    public ShellMenuPanelsTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    public void Dispose() => ShellTestKit.Cleanup();

    static ShellGame Menu(Action? store = null)
    {
        ShellTestKit.FreshRun();
        store?.Invoke();
        return ShellGame.AtMenu();
    }

    [Fact]
    public void The_progress_popup_names_the_coin_balance_and_the_level_rewards_apart()
    {
        var game = Menu(() => { PlayerPrefs.SetInt("money", 150); PlayerPrefs.SetInt("Coins", 300); });
        game.Tap("MenuCanvas/ProgressButton");
        var lines = game.Text("MenuCanvas/PlayerPrefPanel/Text").Split('\n');
        Assert.Contains("Coin balance: 150", lines);
        Assert.Contains("Level rewards: 300 Coins", lines);
        // Each counter has a label of its own: no two lines start alike.
        var labels = lines.Select(l => l.Split(':')[0]).ToList();
        Assert.Equal(labels.Count, labels.Distinct().Count());
        // A bare "Coins" label could mean either counter, so neither line may start with it; the
        // word may still follow later, as in "300 Coins".
        Assert.DoesNotContain(lines, l => l.StartsWith("Coins", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("OrganizerCard", "OrganizerPanel", "Organize_Level", "Organizer")]
    [InlineData("StickerCard", "MatchPanel", "level", "Gameplay")]
    public void A_locked_tile_only_says_it_is_locked_and_only_play_starts_the_game(string card, string panel, string key, string scene)
    {
        var game = Menu(() => PlayerPrefs.SetInt(key, 2));
        game.OpenLevelList();
        game.Tap("MenuCanvas/SelectionLayer/Tab2");
        game.Tap(Tab + "MiniGamesPanel/" + card + "/OpenButton");
        string grid = Tab + panel + "/Container/Grid/";
        string status = Tab + panel + "/Status";
        // Levels 1 and 2 are done, 3 is next, 5 is locked.
        Assert.True(game.Find(grid + "Level5/Lock").activeSelf);
        game.Tap(grid + "Level5");
        Assert.Equal("Level 5 is locked", game.Text(status));
        Assert.True(Log.Contains("Level is locked!"));
        game.Tap(grid + "Level3");
        Assert.Equal("Level 3: press Play to go on", game.Text(status));
        // Two seconds pass so that a load started by either tile tap would show up as the overlay
        // or as another scene.
        game.Run(2f);
        Assert.Equal("MainMenu", game.Scene);
        Assert.False(game.Overlay.gameObject.activeSelf);
        Assert.False(GameManager.Instance.minigames);

        // Play marks the run as a mini-game at once, while the scene change gets up to 7 seconds
        // to go through the loading overlay.
        game.Tap(Tab + panel + "/PlayButton");
        Assert.True(GameManager.Instance.minigames);
        Assert.True(game.RunUntil(() => game.Scene == scene, 7f));
    }
}
