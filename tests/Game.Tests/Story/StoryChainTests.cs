using Content;
using Content.Levels;

namespace Game.Tests.Story;

/// <summary>
/// The story chain as the Next routine walks it: from each script's slot in each phase, a press of the HUD's next
/// stores the next "Lvl_Comp" (or moves the phase on), raises "playerLevel" through the HUD, and requests
/// "Level{n}", which the loading overlay turns into the scene that carries the script serving slot n.
/// </summary>
public class StoryChainTests : LevelTestBase
{
    const string ProbeScene = "Story_Chain_Probe";

    /// <summary>A story script's frame with the slot-table row of another script, in a scene of its own.</summary>
    sealed class ChainProbe : StoryLevel
    {
        public static string Script = "";
        protected override string ScriptName => Script;
        protected override EndView EndViewValues => new(null, null, 1f, Vector2.Zero, 1f, "Glow");
    }

    static void BuildProbe()
    {
        Stage.Camera(Color.white);
        var face = new GameObject("FaceObj");
        var probe = new GameObject("ChainProbe").AddComponent<ChainProbe>();
        var hud = StoryStage.Frame(probe, StoryStage.Before(face), face, sounds: 1, "Glow");
        hud.nextBtn!.gameObject.SetActive(true);
    }

    public StoryChainTests()
    {
        SceneCatalog.RegisterAll();
        SceneManager.Register(new SceneDefinition(ProbeScene, BuildProbe));
    }

    // The slot table: script, phase, what its Next stores in "Lvl_Comp" ("Game_Complete" too for the last script of a phase).
    public static TheoryData<string, int, int, int> Table()
    {
        var rows = new (string script, int[] next)[]
        {
            ("Face2_Treatment", new[] { 2, 14, 26 }), ("Face4_Treatment", new[] { 3, 18, 28 }), ("Face11_Treatment", new[] { 4, 16, 34 }),
            ("Face12_Treatment", new[] { 5, 17, 35 }), ("Face1_Treatment", new[] { 6, 15, 27 }), ("Face9_Treatment", new[] { 7, 19, 29 }),
            ("Face10_Treatment", new[] { 8, 20, 30 }), ("Face7_Treatment", new[] { 9, 21, 31 }), ("Face5_Treatment", new[] { 10, 22, 32 }),
            ("Face8_Treatment", new[] { 11, 23, 33 }), ("Face3_Treatment", new[] { 12, 24, 36 }),
        };
        var data = new TheoryData<string, int, int, int>();
        foreach (var (script, next) in rows)
            for (int phase = 0; phase < 3; phase++) data.Add(script, phase, next[phase], phase);
        data.Add("Face6_Treatment", 0, 13, 1);
        data.Add("Face6_Treatment", 1, 25, 2);
        return data;
    }

    // Which script serves a slot in a phase (the chain's order per phase).
    static readonly string[][] chainOrder =
    {
        new[] { "Face2", "Face4", "Face11", "Face12", "Face1", "Face9", "Face10", "Face7", "Face5", "Face8", "Face3", "Face6" },
        new[] { "Face2", "Face1", "Face11", "Face12", "Face4", "Face9", "Face10", "Face7", "Face5", "Face8", "Face3", "Face6" },
        new[] { "Face2", "Face1", "Face4", "Face9", "Face10", "Face7", "Face5", "Face8", "Face11", "Face12", "Face3", "Face6" },
    };

    HeadlessHost PressNext(string script, Action? store = null)
    {
        // Each press in a world of its own (a menu reached before brings kept objects along); the store stays.
        World.Reset();
        SceneCatalog.RegisterAll();
        SceneManager.Register(new SceneDefinition(ProbeScene, BuildProbe));
        ChainProbe.Script = script;
        store?.Invoke();
        var host = new HeadlessHost();
        Assert.True(host.LoadScene(ProbeScene));
        host.Step(2);
        Assert.True(host.TapObject("NextBtn"));
        host.RunSeconds(0.5f);
        return host;
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void Next_stores_the_next_slot_and_requests_the_scene_of_the_script_that_serves_it(string script, int phase, int slot, int phaseAfter)
    {
        var host = PressNext(script, () => { PlayerPrefs.SetInt(StoredKeys.GamePhase, phase); PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 1); });
        Assert.Equal(slot, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal(phaseAfter, PlayerPrefs.GetInt(StoredKeys.GamePhase));
        Assert.Equal(2, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
        Assert.Equal("Level" + slot, GameManager.Instance.SceneName);
        // The overlay's translation leads to the scene of the script that serves the slot in the phase now stored.
        string scene = SceneNames.Translation["Level" + slot];
        Assert.Equal(scene, host.SceneName);
        // Phase p plays slots 12p + 1 to 12p + 12 in its chain order.
        string serving = chainOrder[phaseAfter][slot - 1 - 12 * phaseAfter];
        var carriers = LevelCatalogue.Build().Where(e => e.category == GameCategory.StoryMode && SceneNames.NamesOf(e).Contains(scene)).Select(StorySlots.ScriptOf).Distinct();
        Assert.Equal(new[] { serving + "_Treatment" }, carriers);
    }

    [Fact]
    public void The_last_script_of_phase_2_completes_the_story_and_every_next_then_goes_to_the_menu()
    {
        PressNext("Face6_Treatment", () => { PlayerPrefs.SetInt(StoredKeys.GamePhase, 2); PlayerPrefs.SetInt(StoredKeys.StorySlot, 36); });
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.AllStoryComplete));
        Assert.Equal(36, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal("MainMenu", GameManager.Instance.SceneName);

        var host = PressNext("Face4_Treatment", () => { PlayerPrefs.SetInt(StoredKeys.GamePhase, 1); PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 40); });
        Assert.Equal(36, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal(40, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
        Assert.True(host.RunUntil(() => host.SceneName == "MainMenu", 10f), host.SceneName);
        // Face6 still moves a phase on when the story is complete.
        PressNext("Face6_Treatment", () => PlayerPrefs.SetInt(StoredKeys.GamePhase, 0));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.GamePhase));
        Assert.Equal(13, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal("MainMenu", GameManager.Instance.SceneName);
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(7, 0)]
    public void An_absent_phase_plays_phase_0_and_a_phase_outside_0_to_2_stores_nothing(int phase, int stored)
    {
        PressNext("Face2_Treatment", () => { if (phase >= 0) PlayerPrefs.SetInt(StoredKeys.GamePhase, phase); });
        Assert.Equal(stored, PlayerPrefs.GetInt(StoredKeys.StorySlot, 0));
    }

    [Theory]
    [InlineData(1, 2, 2)]
    [InlineData(5, 2, 5)]
    [InlineData(2, 2, 2)]
    public void Player_level_rises_only_while_it_is_below_the_stored_slot(int playerLevel, int slotAfter, int expected)
    {
        PressNext("Face2_Treatment", () => PlayerPrefs.SetInt(StoredKeys.PlayerLevel, playerLevel));
        Assert.Equal(slotAfter, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal(expected, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
    }

    [Fact]
    public void A_double_press_of_next_moves_on_once()
    {
        ChainProbe.Script = "Face2_Treatment";
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 1);
        var host = new HeadlessHost();
        Assert.True(host.LoadScene(ProbeScene));
        host.Step(2);
        Assert.True(host.TapObject("NextBtn"));
        Assert.True(host.TapObject("NextBtn"));
        host.RunSeconds(0.5f);
        Assert.Equal(2, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
        Assert.Equal(1, Log.Lines.Count(l => l.Text.Contains("loading Face4_Treatment directly")));
    }
}
