/*
 * Drives the menu's level list and story list with simulated wheel and pointer input in screen
 * pixels, and checks where the content ends up and which presses still count as taps. OpenList
 * prepares the store and opens the list; the small helpers turn object paths into screen points
 * and spans, which the tests press, drag from or compare. Scroll position runs from 1 at the top
 * to 0 at the end, so later levels lie towards 0.
 */
namespace Game.Tests;

/// <summary>The menu's scroll views played with the pointer: the wheel and drags on rows, gaps and buttons.</summary>
public class ShellLevelListScrollTests : IDisposable
{
    const string List = "MenuCanvas/SelectionLayer/PanelArea/LevelsPanel";
    const string Viewport = List + "/Viewport";

    public ShellLevelListScrollTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    public void Dispose() => ShellTestKit.Cleanup();

    /// <summary>
    /// FreshRun has to come first, or it would undo the values set here, and the callback has to
    /// run before AtMenu, which starts on the store as it stands.
    /// </summary>
    static ShellGame OpenList(Action? store = null)
    {
        ShellTestKit.FreshRun();
        // The start skips the splash, which otherwise stores this mark on a first run.
        PlayerPrefs.SetInt("Lvl_Comp", 1);
        store?.Invoke();
        var game = ShellGame.AtMenu();
        game.OpenLevelList();
        // The list's own scroll to the current level has run.
        game.Run(0.8f);
        return game;
    }

    static Vector2 ScreenOf(ShellGame game, string path) => game.Host.ToScreen(HeadlessHost.CentreOf(game.Find(path))!.Value)!.Value;

    static ScrollRect Scroll(ShellGame game) => game.Get<ScrollRect>(List);

    /// <summary>Screen corners of the list's visible window: (bottom, top).</summary>
    static (float bottom, float top) ViewSpan(ShellGame game)
    {
        // Corner 0 is the bottom left and corner 1 the top left, so their Y values give the span.
        var c = ((RectTransform)game.Find(Viewport).transform).GetWorldCorners();
        return (game.Host.ToScreen(c[0])!.Value.Y, game.Host.ToScreen(c[1])!.Value.Y);
    }

    static bool RowFullyInView(ShellGame game, int index)
    {
        var c = ((RectTransform)game.Find(ShellGame.LevelRowPath(index)).transform).GetWorldCorners();
        var (bottom, top) = ViewSpan(game);
        return game.Host.ToScreen(c[0])!.Value.Y >= bottom - 0.5f && game.Host.ToScreen(c[1])!.Value.Y <= top + 0.5f;
    }

    /// <summary>A point on the list between two rows, left of the buttons: only the list itself is there.</summary>
    static Vector2 GapBetweenRows(ShellGame game, int upper)
    {
        var a = ScreenOf(game, ShellGame.LevelRowPath(upper));
        var b = ScreenOf(game, ShellGame.LevelRowPath(upper + 1));
        return (a + b) / 2f;
    }

    [Fact]
    public void The_wheel_over_a_row_scrolls_the_list_to_its_last_level_and_that_level_plays()
    {
        var game = OpenList(() => PlayerPrefs.SetInt("Level_36_Unlocked", 1));
        Assert.False(RowFullyInView(game, 36));
        // The pointer rests on a row's text, so the wheel has to reach the list through the row.
        var over = ScreenOf(game, ShellGame.LevelRowPath(1) + "/NameText");
        int notches = 0;
        while (Scroll(game).verticalNormalizedPosition > 0.0001f && notches < 400)
        {
            game.Host.Pointer.ScreenPosition = over;
            game.Host.Pointer.PendingScroll = -1f; // towards the player: later levels come up
            game.Host.Step();
            notches++;
        }
        Assert.True(Scroll(game).verticalNormalizedPosition <= 0.0001f, "the wheel should reach the end of the list");
        // The upper limit of 60 is the real demand on wheel speed; the 400 above just stops an
        // endless loop.
        Assert.InRange(notches, 10, 60);
        Assert.True(RowFullyInView(game, 36), "the last level's row should be in view at the end");

        // Back up a little and down again: the wheel works both ways.
        game.Host.Pointer.PendingScroll = 2f;
        game.Host.Step();
        Assert.True(Scroll(game).verticalNormalizedPosition > 0.001f);
        // Five notches down exceed the two up, so the position must stop at 0 and not run past the
        // end.
        game.Host.Pointer.PendingScroll = -5f;
        game.Host.Step();
        Assert.Equal(0f, Scroll(game).verticalNormalizedPosition, 3);

        game.Tap(ShellGame.LevelRowPath(36) + "/PlayButton");
        Assert.Equal(36, PlayerPrefs.GetInt("CurrentLevel", -1));
        Assert.True(game.RunUntil(() => game.Scene == "Level_14", 7f), "the last catalogue level should load");
    }

    [Fact]
    public void A_drag_on_the_gap_between_rows_moves_the_list_with_the_pointer_and_it_reaches_the_end()
    {
        var game = OpenList();
        var scroll = Scroll(game);
        float rowBefore = ScreenOf(game, ShellGame.LevelRowPath(3)).Y;
        var start = GapBetweenRows(game, 2);
        // Proves that the press lands on the viewport and not on a row, or the test would cover
        // another case.
        Assert.Equal("Viewport", EventSystem.current.Raycast(start)!.Value.gameObject.name);

        game.Host.PressAtScreen(start);
        // Ten moves of 30 pixels make 300, and row 3 has to travel the same distance, the first
        // pixels under the drag threshold included.
        for (int i = 1; i <= 10; i++) game.Host.MoveToScreen(start + new Vector2(0, 30 * i));
        Assert.Equal(rowBefore + 300, ScreenOf(game, ShellGame.LevelRowPath(3)).Y, 1);
        game.Host.Release();

        // Flick after flick, as a player would, until the last row is up.
        for (int flick = 0; flick < 40 && scroll.verticalNormalizedPosition > 0.0001f; flick++)
        {
            // A flick starts 60 pixels above the lower edge and travels 8 × 140 = 1120 pixels up;
            // the 30 frames after release give the list a second to settle.
            var from = new Vector2(start.X, ViewSpan(game).bottom + 60);
            game.Host.PressAtScreen(from);
            for (int i = 1; i <= 8; i++) game.Host.MoveToScreen(from + new Vector2(0, 140 * i));
            game.Host.Release();
            game.Host.Step(30);
        }
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
        Assert.True(RowFullyInView(game, 36));
    }

    [Fact]
    public void A_drag_that_starts_on_a_play_button_scrolls_without_pressing_it_but_a_tap_with_a_wobble_still_plays()
    {
        var game = OpenList();
        var button = ShellGame.LevelRowPath(0) + "/PlayButton";
        var start = ScreenOf(game, button);
        float rowBefore = ScreenOf(game, ShellGame.LevelRowPath(0)).Y;

        // Under the drag threshold the content stays put ...
        game.Host.PressAtScreen(start);
        game.Host.MoveToScreen(start + new Vector2(0, 9));
        Assert.Equal(rowBefore, ScreenOf(game, ShellGame.LevelRowPath(0)).Y, 1);
        // ... past it the list follows the pointer from the press point on.
        for (int i = 1; i <= 6; i++) game.Host.MoveToScreen(start + new Vector2(0, 9 + 40 * i));
        // 9 + 6 × 40 = 249: the 9 pixels spent under the threshold are made up once the drag
        // begins.
        Assert.Equal(rowBefore + 249, ScreenOf(game, ShellGame.LevelRowPath(0)).Y, 1);
        game.Host.Release();
        // A load would store CurrentLevel and show the overlay, so a second without either means
        // that the button was not pressed.
        game.Run(1f);
        Assert.False(PlayerPrefs.HasKey("CurrentLevel"));
        Assert.Equal("MainMenu", game.Scene);
        Assert.False(game.Overlay.gameObject.activeSelf);

        // A press that wobbles less than the threshold is still a tap.
        Scroll(game).verticalNormalizedPosition = 1f;
        game.Host.Step();
        start = ScreenOf(game, button);
        game.Host.PressAtScreen(start);
        // The move is about 7.2 pixels long, shorter than the 9 that did not start a drag above.
        game.Host.MoveToScreen(start + new Vector2(4, -6));
        game.Host.Release();
        Assert.Equal(0, PlayerPrefs.GetInt("CurrentLevel", -1));
        Assert.True(game.Overlay.gameObject.activeSelf);
    }

    [Fact]
    public void The_story_tab_scrolls_by_wheel_and_by_a_drag_between_its_buttons()
    {
        var game = OpenList();
        game.Tap("MenuCanvas/SelectionLayer/Tab1");
        var scroll = game.Get<ScrollRect>("MenuCanvas/SelectionLayer/PanelArea/StoryPanel");
        float before = scroll.verticalNormalizedPosition;
        var a = ScreenOf(game, "MenuCanvas/SelectionLayer/PanelArea/StoryPanel/Viewport/Content/StoryButton_1");
        var b = ScreenOf(game, "MenuCanvas/SelectionLayer/PanelArea/StoryPanel/Viewport/Content/StoryButton_4");
        var gap = (a + b) / 2f;
        game.Host.PressAtScreen(gap);
        for (int i = 1; i <= 6; i++) game.Host.MoveToScreen(gap + new Vector2(0, 30 * i));
        game.Host.Release();
        // Six moves of 30 pixels drag the content up by as much as 180, which lowers the position.
        // An open WatchadPanel would mean that a story button took the press.
        Assert.True(scroll.verticalNormalizedPosition < before - 0.3f, $"the drag should scroll the story list: {before} -> {scroll.verticalNormalizedPosition}");
        Assert.Null(GameObject.Find("MenuCanvas/WatchadPanel"));

        scroll.verticalNormalizedPosition = 1f;
        game.Host.Pointer.ScreenPosition = gap;
        game.Host.Pointer.PendingScroll = -1f;
        game.Host.Step();
        Assert.True(scroll.verticalNormalizedPosition < 1f);
    }
}
