/*
 * Plays both mini-games from the main menu: a test opens a card on the mini-game tab, presses
 * play, wins one level through a scripted player and returns to read the counters. AtMiniGames
 * comes first, since it starts a fresh run and leaves the menu on that tab. CollectAndGoHome has
 * to follow a win, because it waits for the prize button. The counters are read last, after the
 * menu has been loaded again.
 */
using Game.Tests.Players;

namespace Game.Tests;

/// <summary>From the main menu's mini-game tab into both games, a level won in each, and back to counters that show it.</summary>
public sealed class MiniGameMenuTests : IDisposable
{
    const string Tab = "MenuCanvas/SelectionLayer/PanelArea/MiniGamesTab/";

    public void Dispose() => ShellTestKit.Cleanup();

    static ShellGame AtMiniGames()
    {
        ShellTestKit.FreshRun();
        PlayerPrefs.SetInt("Lvl_Comp", 1);
        var game = ShellGame.AtMenu(step: HeadlessHost.DefaultStep);
        game.OpenLevelList();
        game.Tap("MenuCanvas/SelectionLayer/Tab2");
        return game;
    }

    static void CollectAndGoHome(ShellGame game, string collect, string home, string scene)
    {
        Assert.True(game.RunUntil(() => GameObject.Find(collect) != null, 12f), "the prize panel should come up");
        game.Tap(collect);
        // The same game again (it was opened from the menu), then home from its top bar.
        string requested = scene == "Organizer" ? "organizer" : "match";
        // Requests are logged under the loader's names, "organizer" or "match", not the scene
        // names. Play made the first request and collecting makes the second, so a count of 2
        // separates the replay from the finished game, whose scene has the same name.
        Assert.True(game.RunUntil(() => Log.Count("Loading scene " + requested) == 2 && !game.Overlay.gameObject.activeSelf, 12f));
        Assert.Equal(scene, game.Scene);
        game.Run(1f);
        game.Tap(home);
        Assert.True(game.RunUntil(() => game.Scene == "MainMenu", 8f));
        game.Run(1.5f);
    }

    [Fact]
    public void The_organizer_card_opens_the_game_and_its_counter_follows_a_won_level()
    {
        var game = AtMiniGames();
        Assert.Equal("0/17", game.Text(Tab + "MiniGamesPanel/OrganizerCard/ProgressText"));
        game.Tap(Tab + "MiniGamesPanel/OrganizerCard/OpenButton");
        game.Tap(Tab + "OrganizerPanel/PlayButton");
        Assert.True(game.RunUntil(() => game.Scene == "Organizer", 7f));
        game.Run(1.5f);

        Assert.Equal(5, new OrganizerPlayer(game.Host).PlaceAll());
        CollectAndGoHome(game, "OrganizerCanvas/LevelComplete/Card/CollectButton", "OrganizerCanvas/TopBar/HomeButton", "Organizer");

        // The menu comes back on the mini-game tab with the organizer one level on.
        Assert.Equal("1/17", game.Text(Tab + "MiniGamesPanel/OrganizerCard/ProgressText"));
        Assert.Equal(1 / 17f, game.Get<Image>(Tab + "MiniGamesPanel/OrganizerCard/ProgressBar/Fill").fillAmount, 3);
        Assert.Equal("0/50", game.Text(Tab + "MiniGamesPanel/StickerCard/ProgressText"));
    }

    [Fact]
    public void The_sticker_card_opens_the_game_and_its_counter_follows_a_won_level()
    {
        var game = AtMiniGames();
        game.Tap(Tab + "MiniGamesPanel/StickerCard/OpenButton");
        game.Tap(Tab + "MatchPanel/PlayButton");
        Assert.True(game.RunUntil(() => game.Scene == "Gameplay", 7f));
        game.Run(1.5f);

        var manager = GameObject.FindObjectOfType<StickerManager>()!;
        // Without the ToDrop > 0 test the wait could end at once on 0 == 0, before the jar has
        // anything to drop.
        Assert.True(game.RunUntil(() => manager.ToDrop > 0 && manager.Dropped == manager.ToDrop, 10f));
        game.Run(2f);
        Assert.True(new StickerPlayer(game.Host).ClearJar(() => true, 80f));
        CollectAndGoHome(game, "StickerCanvas/LevelPass/Card/CollectButton", "StickerCanvas/TopBar/HomeButton", "Gameplay");

        Assert.Equal("1/50", game.Text(Tab + "MiniGamesPanel/StickerCard/ProgressText"));
        // One level of 50 is 1 / 50 = 0.02 of the bar.
        Assert.Equal(0.02f, game.Get<Image>(Tab + "MiniGamesPanel/StickerCard/ProgressBar/Fill").fillAmount, 3);
        Assert.Equal(1, PlayerPrefs.GetInt("level"));
    }
}
