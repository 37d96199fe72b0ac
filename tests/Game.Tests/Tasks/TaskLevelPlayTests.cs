/*
 * Plays the real task scene from load to win for every task level and then leaves it with Next. A
 * Session builds the kept shell, sets the catalogue entry and the stored task index, and loads the
 * scene. The test then lets TaskPlayer work the pointer while a watcher records progress texts and
 * task indices, and finally checks the stored rewards and the scene change.
 */
using Content.Tasks;
using Game.Tasks;
using Game.Tests.Players;

namespace Game.Tests.Tasks;

/// <summary>The fourteen task levels of the real scene, each played by the pointer from its first frame to its win panel and on.</summary>
public class TaskLevelPlayTests : TaskTestBase
{
    /// <summary>The catalogue index of each task level, in task order.</summary>
    static readonly int[] CatalogueEntry = { 1, 4, 7, 10, 13, 16, 19, 22, 25, 27, 29, 31, 33, 35 };

    sealed class Session
    {
        public HeadlessHost Host { get; } = new();
        public TaskPlayer Player { get; }
        public ZIRALevelManager Catalogue { get; }
        public List<Action> Rewards { get; } = new();

        /// <summary>
        /// The order matters: the ad hooks and the shell must be in place, and both indices set,
        /// before LoadScene, because the scene picks its level from the stored task index.
        /// </summary>
        public Session(int task)
        {
            Player = new TaskPlayer(Host);
            Content.SceneCatalog.RegisterAll();
            GameplayAds.ShowRewardedAd = Rewards.Add;
            GameplayAds.ShowInterstitial = () => { };
            ZIRALevelManager catalogue = null!;
            // The delegate has run by the time DeferAwake returns, since the catalogue is read
            // straight after it.
            World.DeferAwake(() =>
            {
                catalogue = TaskRig.BuildKeptShell();
                Content.Ads.KeptAdObjects.BuildInLevelCaller();
            });
            Catalogue = catalogue;
            Catalogue.currentLevelIndex = CatalogueEntry[task];
            PlayerPrefController.CurrentLevelBobblix = task;
            Assert.True(Host.LoadScene(TaskScene.Name));
            Host.Step();
        }
    }

    /// <summary>
    /// The expected text also fixes the number of tasks: four give steps of 25%, three give 33% and
    /// 67%.
    /// </summary>
    [Theory]
    [InlineData(0, "Level_Wood", "0% 25% 50% 75% 100%")]
    [InlineData(1, "Level_CoffeeCup", "0% 25% 50% 75% 100%")]
    [InlineData(2, "Level_Aeroplane", "0% 33% 67% 100%")]
    [InlineData(3, "Level_TeaCup", "0% 25% 50% 75% 100%")]
    [InlineData(4, "Level_Monkey", "0% 25% 50% 75% 100%")]
    [InlineData(5, "Level_Fridge", "0% 33% 67% 100%")]
    [InlineData(6, "Level_Fish", "0% 33% 67% 100%")]
    [InlineData(7, "Level_Elephant", "0% 25% 50% 75% 100%")]
    [InlineData(8, "Level_Cat", "0% 25% 50% 75% 100%")]
    [InlineData(9, "Level_Cow", "0% 25% 50% 75% 100%")]
    [InlineData(10, "Level_Frog", "0% 33% 67% 100%")]
    [InlineData(11, "Level_Mug", "0% 25% 50% 75% 100%")]
    [InlineData(12, "Level_Apple", "0% 25% 50% 75% 100%")]
    [InlineData(13, "Level_Football", "0% 25% 50% 75% 100%")]
    public void Each_task_level_plays_by_the_pointer_to_its_win_and_next_moves_the_catalogue_on(int task, string level, string progress)
    {
        var s = new Session(task);
        var manager = LevelManager.Instance!;
        var ui = GameUI.Instance!;
        Assert.Equal(level, manager.name);
        Assert.Equal(task, ui.levelNum);
        var seen = new List<string> { ui.levelPercentage!.text };
        var started = new List<int>();
        // Serves as both recorder and stop condition: PlayUntil calls it repeatedly, it notes a
        // value only when it differs from the last one, and it returns true once the win panel
        // shows.
        bool Watch()
        {
            if (seen[^1] != ui.levelPercentage.text) seen.Add(ui.levelPercentage.text);
            // The index ends at tasks.Count after the last task, so a four-task level records 0 1
            // 2 3 4.
            if (started.Count == 0 || started[^1] != manager.currentIndex) started.Add(manager.currentIndex);
            return ui.winPanel!.activeInHierarchy;
        }
        Assert.True(s.Player.PlayUntil(Watch, 150f), $"{level} should reach its win panel; it stands at task {manager.currentIndex}: " + string.Join(" | ", Log.Lines.TakeLast(8).Select(l => l.Text)));
        Assert.Equal(progress, string.Join(" ", seen));
        // Every task started once, in order, and the countdown never ran out.
        Assert.Equal(Enumerable.Range(0, manager.tasks.Count + 1), started);
        Assert.False(ui.getTimePanel!.activeSelf);
        Assert.True(manager.finalScreen!.activeSelf);
        Assert.False(manager.gameplay!.activeSelf);
        Assert.Empty(Errors());

        // Next, pressed twice, completes the entry once and the catalogue goes on to the entry after it.
        s.Host.TapObject("NextButton");
        s.Host.TapObject("NextButton");
        // For task 1, at entry 4, this expects index 5, with entry 4 stored as completed and entry
        // 5 as unlocked.
        Assert.Equal(CatalogueEntry[task] + 1, s.Catalogue.currentLevelIndex);
        Assert.Equal(100, PlayerPrefs.GetInt("Coins"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(CatalogueEntry[task])));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelUnlocked(CatalogueEntry[task] + 1)));
        // The next scene doesn't replace this one at once, so the test waits for the change before
        // it looks for errors again.
        Assert.True(s.Host.RunUntil(() => s.Host.SceneName != TaskScene.Name, 10f));
        Assert.Empty(Errors());
    }
}
