using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// The whole story, played: from the menu's level list into slot 1, then each level's next button through all 36
/// story slots in the three phase orders (the Eye and Ear visits taken on the way), to the menu for good. A longer
/// test: the default run and CI run it.
/// </summary>
public class WholeStoryTests : IDisposable
{
    public WholeStoryTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    public void Dispose()
    {
        ShellTestKit.Cleanup();
        GameplayAds.UseMediationManager();
    }

    /// <summary>The story slots in the order the chain plays them: phase 0's twelve, then phase 1's, then phase 2's.</summary>
    static IEnumerable<(int phase, int slot, StorySlots.Row row)> Chain()
    {
        for (int phase = 0; phase < 3; phase++)
        {
            int slot = phase switch { 1 => 13, 2 => 25, _ => 1 };
            for (int k = 0; k < 12; k++)
            {
                var row = StorySlots.Rows.Single(r => r.PhaseSlots[phase] == slot);
                yield return (phase, slot, row);
                if (row.NextSlots.Length > 0) slot = row.NextSlots[phase];
            }
        }
    }

    [Fact]
    [Trait("Duration", "Long")]
    public void The_whole_story_plays_through_its_36_slots_in_the_three_phase_orders_and_ends_in_the_menu()
    {
        // A returning player who has been through every story slot before: each level ends on its next button (a
        // replay pays nothing and carries the story chain on), and the first story entry is open in the level list.
        ShellTestKit.FreshRun();
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 37);
        PlayerPrefs.SetInt(StoredKeys.LevelUnlocked(2), 1);
        PlayerPrefs.Save();
        var game = ShellGame.Launch(freshStore: false);
        game.ToMenu();
        game.OpenLevelList();
        game.TapRowButton(2, "PlayButton");

        var played = new List<string>();
        var chain = Chain().ToList();
        Assert.Equal(Enumerable.Range(1, 36), chain.Select(c => c.slot).OrderBy(s => s));
        foreach (var (phase, slot, row) in chain)
        {
            string scene = slot == 1 ? "Level_1" : SceneNames.Translation["Level" + slot];
            string arrivedScene = SceneManager.Find(scene)?.Name ?? scene;
            Assert.True(game.RunUntil(() => !LoadSceneUtility.IsLoading && game.Scene == arrivedScene, 15f),
                $"slot {slot} (phase {phase}) should open {arrivedScene}, not {game.Scene}");
            Assert.Equal(phase, PlayerPrefs.GetInt(StoredKeys.GamePhase));
            Assert.Equal(slot, PlayerPrefs.GetInt(StoredKeys.StorySlot));
            var level = GameObject.FindObjectOfType<StoryLevel>();
            Assert.True(level != null, $"slot {slot}: {game.Scene} is not a story level");
            Assert.Equal(row.Script, level!.GetType().Name);
            var play = new StoryPlay(game.Host, new StoryLevelRow(row.Script, scene, scene, host => new[] { StoryActions.FreeSkip(host) }));
            play.PlayToEndView();
            played.Add($"{slot}:{row.Script}");
            Assert.False(GameplayUI.Instance!.collectBtn!.gameObject.activeInHierarchy, $"slot {slot}: a replay pays nothing");
            game.Host.Tap(HeadlessHost.CentreOf(GameplayUI.Instance.nextBtn!.gameObject)!.Value);
        }

        Assert.True(game.RunUntil(() => !LoadSceneUtility.IsLoading && game.Scene == SceneNames.MainMenu, 15f), "the story ends in the menu");
        Assert.Equal(2, PlayerPrefs.GetInt(StoredKeys.GamePhase));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.AllStoryComplete));
        Assert.Equal(36, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        // The sub-level visits of the first two story levels in phases 1 and 2.
        foreach (var (script, key) in new[] { ("Face2_Treatment", (Func<int, string>)StoredKeys.EyeComplete), ("Face4_Treatment", StoredKeys.EarComplete) })
        {
            var slots = StorySlots.Of(script)!.PhaseSlots;
            Assert.Equal(1, PlayerPrefs.GetInt(key(slots[1])));
            Assert.Equal(1, PlayerPrefs.GetInt(key(slots[2])));
        }
        Assert.Equal(36, played.Count);
    }
}
