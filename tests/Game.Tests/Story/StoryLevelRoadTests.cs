/*
 * Runs the same three checks over each row of Levels, taking expected slots from StorySlots and
 * expected scenes from the catalogue and SceneNames. The first only opens levels; the other two
 * play through StoryPlay to the end view and press its button twice. Which button shows depends on
 * the stored progress: a first visit by the catalogue offers Collect, and a replay offers Next.
 * Progress is therefore stored before a level is entered.
 */
using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// The roads into and out of story levels, one row per level: every name it answers to opens it with its script and
/// the phase's save slot; the catalogue's button road plays it and Collect pays once and moves the catalogue on; on
/// a replay its next button carries the story chain on to the slot table's next slot, once however often pressed.
/// </summary>
public class StoryLevelRoadTests : LevelTestBase
{
    /// <summary>A level's row: its catalogue name, script and test row (the player's own actions).</summary>
    public sealed record Level(string Name, StoryLevelRow Row)
    {
        /// <summary>
        /// A record's generated text would print its public properties too, building the catalogue
        /// several times for each test name; the plain name avoids that and keeps the test list
        /// readable.
        /// </summary>
        public override string ToString() => Name;
        /// <summary>
        /// Single throws unless exactly one entry bears the name, so a renamed or doubled catalogue
        /// entry fails here at once.
        /// </summary>
        public LevelData Entry => LevelCatalogue.Build().Single(e => e.levelName == Name);
        /// <summary>
        /// The position in the list, which the unlock and completion keys and LoadLevel use. It is
        /// not levelId, from which the story slot is counted.
        /// </summary>
        public int EntryIndex => LevelCatalogue.Build().FindIndex(e => e.levelName == Name);
        public StorySlots.Row Slots => StorySlots.Of(Row.Script)!;
    }

    /// <summary>
    /// Each level here has a next slot in all three phases, which the replay test needs. Face3, for
    /// example, plays slots 11, 23 and 35 and leads to 12, 24 and 36.
    /// </summary>
    public static readonly TheoryData<Level> Levels = new()
    {
        new Level("Face3", Face3PlayTests.Row),
        new Level("Face7", Face7PlayTests.Row),
        new Level("Face11", Face11PlayTests.Row),
        new Level("Face12", Face12PlayTests.Row),
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_name_of_the_level_opens_it_with_its_script_and_the_phases_save_slot(Level level)
    {
        var session = new StorySession();
        foreach (var name in SceneNames.NamesOf(level.Entry))
        {
            Assert.True(session.Host.LoadScene(name), name);
            session.Host.Step();
            Assert.Equal(level.Row.Script, GameObject.FindObjectOfType<StoryLevel>()?.GetType().Name);
        }
        // One script serves a different slot in each phase, so the phase is stored first and the
        // module control must then report that phase's slot as its save.
        for (int phase = 0; phase < 3; phase++)
        {
            PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
            int slot = level.Slots.PhaseSlots[phase];
            Assert.True(session.LoadThroughOverlay("Level" + slot), "Level" + slot);
            Assert.Equal(level.Row.Script + "", session.Scene);
            Assert.Equal(slot, ModulesControl.instance!.levelNum);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_catalogue_road_plays_the_level_and_a_double_collect_pays_once_and_moves_the_catalogue_on(Level level)
    {
        PlayerPrefs.SetInt(StoredKeys.LevelUnlocked(level.EntryIndex), 1);
        var session = new StorySession();
        session.Host.Step();
        ZIRALevelManager.Instance!.LoadLevel(level.EntryIndex, false);
        Assert.True(session.Host.RunUntil(() => !LoadSceneUtility.IsLoading && session.Scene == level.Entry.sceneName, 12f));
        Assert.Equal(0, PlayerPrefs.GetInt(StoredKeys.GamePhase));
        // The catalogue road also sets the story position: phase 0, and the slot one above the
        // entry's levelId.
        Assert.Equal(level.Entry.levelId + 1, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        new StoryPlay(session.Host, level.Row).PlayToEndView();

        int money = PlayerPrefController.PlayerCoins;
        var collect = HeadlessHost.CentreOf(GameplayUI.Instance!.collectBtn!.gameObject)!.Value;
        session.Host.Tap(collect);
        // The point was worked out once, so the second tap lands on the same spot even if the
        // button has gone. The balance must still rise by 50, not 100.
        session.Host.Tap(collect);
        var next = LevelCatalogue.Build()[level.EntryIndex + 1];
        Assert.True(session.Host.RunUntil(() => session.Scene == next.sceneName && !LoadSceneUtility.IsLoading, 15f), $"Collect should load {next.sceneName}");
        Assert.Equal(money + 50, PlayerPrefController.PlayerCoins);
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(level.EntryIndex)));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void On_a_replay_the_next_button_carries_the_story_chain_on_once(Level level)
    {
        for (int phase = 0; phase < 3; phase++)
        {
            // Each phase starts from an empty world and store, so keys and kept objects from the
            // previous round cannot decide the result.
            World.Reset();
            PlayerPrefs.UseTemporaryFile();
            int slot = level.Slots.PhaseSlots[phase], next = level.Slots.NextSlots[phase];
            PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
            PlayerPrefs.SetInt(StoredKeys.StorySlot, slot);
            // Level 40 is above the highest slot, 36. That makes the visit a replay, and it also
            // keeps Next from raising the level, which only happens while it is below the stored
            // slot.
            PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 40);
            PlayerPrefs.SetInt(StoredKeys.SkipPlayed, 1);
            var session = new StorySession();
            Assert.True(session.LoadThroughOverlay("Level" + slot));
            new StoryPlay(session.Host, level.Row).PlayToEndView();
            Assert.False(GameplayUI.Instance!.collectBtn!.gameObject.activeInHierarchy, "a replay pays nothing");

            var nextButton = HeadlessHost.CentreOf(GameplayUI.Instance.nextBtn!.gameObject)!.Value;
            session.Host.Tap(nextButton);
            session.Host.Tap(nextButton);
            string requested = "Level" + next;
            // The requested name and the scene loaded differ: Next asks for Level plus the slot,
            // and the translation table gives the scene to wait for.
            Assert.True(session.Host.RunUntil(() => !LoadSceneUtility.IsLoading && session.Scene == SceneNames.Translation[requested], 15f), $"phase {phase}: Next should load {requested}");
            Assert.Equal(next, PlayerPrefs.GetInt(StoredKeys.StorySlot));
            Assert.Equal(requested, GameManager.Instance.SceneName);
            Assert.Equal(40, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
            // The second press did nothing: the next level is not loaded a second time.
            var arrived = SceneManager.GetActiveScene();
            session.Host.RunSeconds(3f);
            // Compares the scene object itself, since a second load of the same level would leave
            // the name unchanged.
            Assert.Same(arrived, SceneManager.GetActiveScene());
        }
    }
}
