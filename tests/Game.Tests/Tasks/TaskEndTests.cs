/*
 * Plays small task levels up to the ways they can end or be left: the win panel's buttons, a
 * rewarded skip, going home, and running out of time. Each test starts a level through TaskRig,
 * drives it with taps or the scripted player, then reads stored coins, the catalogue index, logged
 * scene loads or panel states. Ad rewards are held as callbacks and paid by hand, which lets a
 * test deliver them late or twice. Tests that leave for another scene call RegisterRoads before
 * they tap.
 */
using Content.Tasks;
using Game.Tasks;

namespace Game.Tests.Tasks;

public class TaskEndTests : TaskTestBase
{
    /// <summary>A one-drop level played to its win panel, with the kept shell; the catalogue stands on entry 1 (the first task level).</summary>
    static TaskRig WonLevel()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l => l.Then(TaskKit.Drag(TaskFixtures.Group(l, "Patch", new Vector2(0, 2f))))), withShell: true);
        RegisterRoads();
        // The end buttons act on the entry the catalogue stands on, so completing it writes
        // LevelCompleted(1) and moves the index to 2.
        rig.Catalogue!.currentLevelIndex = 1;
        Assert.True(rig.Player.PlayToWin(20f));
        rig.Run(0.3f);
        return rig;
    }

    /// <summary>Every scene the end buttons can reach: stand-ins for the levels, and a bare menu.</summary>
    static void RegisterRoads()
    {
        Content.Shell.PlaceholderScenes.RegisterMissing();
        // Registers the menu only when the name is still free, leaving an existing one in place.
        if (!SceneManager.Exists("MainMenu")) SceneManager.Register(new SceneDefinition("MainMenu", () => new GameObject("Menu")));
    }

    /// <summary>
    /// Counts requests by their log message, so a repeated load shows even though the same scene
    /// would result.
    /// </summary>
    static int Loads(string scene) => Log.Count("Loading scene " + scene);

    [Theory]
    [InlineData("HomeButton", "MainMenu")]
    [InlineData("ReplayButton", "Bobblix_ZIRA")]
    public void Home_and_replay_ask_for_their_scenes_through_the_loading_overlay(string button, string scene)
    {
        var rig = WonLevel();
        // Set to true first, so that the false read below proves the button cleared it.
        LoadSceneUtility.isStopShowAD = true;
        rig.Tap("TaskPanels/WinPanel/Card/" + button);
        rig.Tap("TaskPanels/WinPanel/Card/" + button);
        Assert.Equal(1, Loads(scene));
        Assert.False(LoadSceneUtility.isStopShowAD);
        // Neither button completes the entry; that would have paid 100 coins, as Next does.
        Assert.Equal(0, PlayerPrefs.GetInt("Coins"));
    }

    [Fact]
    public void Next_pressed_twice_completes_the_entry_once_and_moves_the_catalogue_on_once()
    {
        var rig = WonLevel();
        // The win panel covers the faded HUD: its Skip takes no tap.
        rig.Tap("TaskHud/TopBar/SkipButton");
        Assert.Equal(0, rig.RewardRequests);
        rig.Tap("TaskPanels/WinPanel/Card/NextButton");
        rig.Tap("TaskPanels/WinPanel/Card/NextButton");
        // One completion pays 100 coins and moves the index from 1 to 2; a second would push both
        // further.
        Assert.Equal(100, PlayerPrefs.GetInt("Coins"));
        Assert.Equal(2, rig.Catalogue!.currentLevelIndex);
        // The number in the scene name is not the catalogue index: entry 2 loads Level_1.
        Assert.Equal(1, Loads("Level_1"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(1)));
        Assert.False(LoadSceneUtility.isStopShowAD);
    }

    [Fact]
    public void Skip_pressed_twice_and_rewarded_twice_completes_the_entry_once_without_an_interstitial()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l => l.Then(TaskKit.Drag(TaskFixtures.Group(l, "Patch", new Vector2(0, 2f))))), withShell: true);
        RegisterRoads();
        rig.Catalogue!.currentLevelIndex = 1;
        rig.Run(0.5f);
        var rewards = new List<Action>();
        // Both callbacks are kept in a list here so that the two can be paid back to back.
        GameplayAds.ShowRewardedAd = rewards.Add;
        rig.Tap("TaskHud/TopBar/SkipButton");
        rig.Tap("TaskHud/TopBar/SkipButton");
        // Each tap does ask for an ad, so the single completion is enforced when the rewards
        // arrive, not when the button is pressed.
        Assert.Equal(2, rewards.Count);
        Assert.Equal(0, PlayerPrefs.GetInt("Coins"));
        foreach (var reward in rewards) reward();
        Assert.Equal(100, PlayerPrefs.GetInt("Coins"));
        Assert.Equal(2, rig.Catalogue.currentLevelIndex);
        Assert.Equal(1, Loads("Level_1"));
        // A skip leaves this flag true, while Next leaves it false.
        Assert.True(LoadSceneUtility.isStopShowAD);
    }

    [Fact]
    public void Next_and_skip_do_nothing_without_the_kept_catalogue()
    {
        // Started without withShell, so there is no catalogue to complete an entry in or to
        // advance.
        var rig = TaskRig.Start(TaskFixtures.Level(l => l.Then(TaskKit.Drag(TaskFixtures.Group(l, "Patch", new Vector2(0, 2f))))));
        Assert.True(rig.Player.PlayToWin(20f));
        rig.Tap("TaskPanels/WinPanel/Card/NextButton");
        // Called directly because the win panel already covers the Skip button.
        rig.Ui.Skip();
        rig.GrantReward();
        Assert.Equal(TaskRig.SceneName, rig.Host.SceneName);
        Assert.Equal(0, PlayerPrefs.GetInt("Coins"));
    }

    [Fact]
    public void A_skip_reward_that_comes_back_after_the_scene_went_is_dropped()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l => l.Then(TaskKit.Drag(TaskFixtures.Group(l, "Patch", new Vector2(0, 2f))))), withShell: true);
        RegisterRoads();
        rig.Catalogue!.currentLevelIndex = 1;
        rig.Run(0.5f);
        rig.Tap("TaskHud/TopBar/SkipButton");
        // The player goes home before the ad pays; its reward then finds the level gone.
        rig.Tap("TaskHud/TopBar/HomeButton");
        // The reward must wait until the menu is the current scene; paid earlier, it would still
        // find the level there.
        Assert.True(rig.RunUntil(() => rig.Host.SceneName == "MainMenu", 10f));
        rig.GrantReward();
        rig.Run(0.5f);
        Assert.Equal(0, PlayerPrefs.GetInt("Coins"));
        // The abandoned skip leaves the player on entry 1, unpaid.
        Assert.Equal(1, rig.Catalogue.currentLevelIndex);
        Assert.Empty(Errors());
    }

    [Fact]
    public void A_panel_over_the_level_keeps_the_pointer_from_it_and_takes_a_tool_out_of_the_finger()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l =>
        {
            var tool = TaskFixtures.Tool(l, "Tool");
            l.Then(TaskKit.Touch(TaskFixtures.Targets(l, "Spots", tool, 0.5f, new Vector2(0, 3f))));
        }));
        var tool = rig.Level.tasks[0].triggerManager!.toolDragManager!;
        // The tool can't be picked up from the first frame, so a press before canDrag turns true
        // would start no drag.
        Assert.True(rig.RunUntil(() => tool.canDrag, 3f));
        // Taken while the tool is docked, so the same point hits it again once it has returned.
        var grab = tool.GetComponent<Collider2D>()!.bounds.center;
        rig.Host.PressAt(grab);
        rig.Host.MoveTo(grab + new Vector2(-0.3f, 0.5f));
        Assert.True(tool.isDragging);
        // The time runs out mid-drag: the offer comes up and the tool goes back to its dock.
        TaskTimer.Instance!.timeRemaining = 0f;
        rig.Host.Step(2);
        Assert.True(rig.Ui.getTimePanel!.activeSelf);
        // The finger is still down here, which shows that the panel ended the drag and not a
        // release.
        rig.Host.MoveTo(grab + new Vector2(-0.6f, 2f));
        Assert.False(tool.isDragging);
        rig.Host.Release();
        // Leaves time for the tool's way back, since its position is then compared exactly with
        // the dock.
        rig.Run(0.6f);
        Assert.Equal(tool.sceneInPos!.position, tool.transform.position);
        // A new press on the tool under the panel reaches the panel, not the tool.
        rig.Host.PressAt(grab);
        rig.Host.MoveTo(grab + new Vector2(0, 1f));
        Assert.False(tool.isDragging);
        rig.Host.Release();
    }

    [Fact]
    public void Giving_up_on_more_time_brings_the_lose_panel_and_the_level_stops_under_it()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l =>
        {
            var tool = TaskFixtures.Tool(l, "Tool");
            // The second task makes a wrongly accepted completion visible: the index would become
            // 1 and the progress 50%.
            l.Then(TaskKit.Touch(TaskFixtures.Targets(l, "Spots", tool, 1.5f, new Vector2(0, 3f))), TaskKit.Drag(TaskFixtures.Group(l, "Patch", new Vector2(0, 1f))));
        }));
        var group = rig.Level.tasks[0].triggerManager!;
        Assert.True(rig.RunUntil(() => group.toolDragManager!.canDrag, 3f));
        // The last target is touched; its effect reports 1.5 s later, after the player has given up.
        rig.Player.Touch(group);
        TaskTimer.Instance!.timeRemaining = 0f;
        rig.Host.Step(2);
        rig.Tap("TaskPanels/GetTimePanel/Card/NoThanksButton");
        // The level halts at once, but the lose panel follows about a second later, so both states
        // are checked on either side of the wait.
        Assert.True(rig.Level.IsHalted);
        Assert.False(rig.Ui.losePanel!.activeSelf);
        rig.Run(1.05f);
        Assert.True(rig.Ui.losePanel.activeSelf);
        // With the 1.05 s before it, this runs well past the target's 1.5 s delay, so the late
        // report has come due and must not advance the halted level.
        rig.Run(3f);
        Assert.Equal(0, rig.Level.currentIndex);
        Assert.Equal("0%", rig.ProgressText);
        Assert.False(rig.Ui.winPanel!.activeSelf);
        // A reward for more time that comes back now changes nothing.
        rig.Ui.GetTime();
        rig.GrantReward();
        Assert.False(TaskTimer.Instance.timerIsRunning);
    }
}
