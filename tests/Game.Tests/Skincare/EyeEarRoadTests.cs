using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The Eye and Ear levels' roads: as a story level's visit (its end on the HUD's next, whose press returns to the
/// story slot with the visit's key), home during a visit and outside one, the chain from the watermelon facial's
/// hop through both levels, a level left midway and the skip.
/// </summary>
public sealed class EyeEarRoadTests : LevelTestBase
{
    readonly SkincareSession session;
    public EyeEarRoadTests() { session = new SkincareSession(); }

    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;
    static List<string> Loads() => Log.Lines.Where(l => l.Text.StartsWith("Loading scene ")).Select(l => l.Text["Loading scene ".Length..]).ToList();
    static SkincareBarTable Bar(string visit) => visit == "Eye" ? SkincareBarTable.Eye : SkincareBarTable.Ear;
    static SkincareLevelScript Level => GameObject.FindObjectOfType<SkincareLevelScript>()!;
    static Transform BarOf(SkincareLevelScript level, string field) => (Transform)level.GetType().GetField(field)!.GetValue(level)!;
    static GameObject BarIcons(SkincareLevelScript level) => (GameObject)level.GetType().GetField("BarIcons")!.GetValue(level)!;

    // visit marker, the scene the gate loads, game phase, key stored, name requested, the story scene it opens
    public static TheoryData<string, string, int, string, string, string> Visits() => new()
    {
        { "Eye", "Eye_Treatment", 1, "EyeComplete13", "Level13", "Face13_Treatment" },
        { "Eye", "Eye_Treatment", 2, "EyeComplete25", "Level25", "Face13_Treatment" },
        { "Ear", "Ear_Treatment", 1, "EarComplete17", "Level17", "Face14_Treatment" },
        { "Ear", "Ear_Treatment", 2, "EarComplete27", "Level27", "Face14_Treatment" },
    };

    [Theory]
    [MemberData(nameof(Visits))]
    public void A_visit_ends_on_the_huds_next_whose_press_stores_the_visit_key_and_returns_to_the_story_slot_once(
        string visit, string scene, int phase, string key, string loads, string story)
    {
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        GameManager.Instance.PlayScene = visit;
        Assert.True(session.Load(scene));
        var hud = GameplayUI.Instance!;
        float dim = 0f;
        bool beforeAfter = false;
        var run = SkincareLevelStages.PlayThrough(session.Host, Bar(visit));
        run.EveryFrame = () => { dim = MathF.Max(dim, hud.dimScreen!.color.a); beforeAfter |= hud.beforeAfterScreen!.activeSelf; };
        Assert.True(run.PlayToEndView(() => Shown(hud.nextBtn!.gameObject)), run.Report());
        var level = Level;
        session.Host.RunSeconds(2f);
        Assert.Equal(0f, dim);
        Assert.False(beforeAfter);
        Assert.False(Shown(hud.collectBtn!.gameObject));
        Assert.False(Shown(hud.skipStepBtn!.gameObject));
        Assert.Equal((Vector2)BarOf(level, "BarOut").localPosition, (Vector2)BarIcons(level).transform.localPosition);
        Assert.Empty(run.Problems());
        Assert.False(PlayerPrefs.HasKey(key));

        session.Host.TapObject("NextBtn");
        session.Host.TapObject("NextBtn");
        Assert.Equal(1, PlayerPrefs.GetInt(key));
        Assert.Equal(loads, GameManager.Instance.SceneName);
        Assert.True(session.RunUntilScene(loads), $"the return should open {story}");
        Assert.Equal(story, session.Scene);
        Assert.Equal(new[] { loads }, Loads());
        // The visited level reads the marker and leaves it; the story level's own next clears it.
        Assert.Equal(visit, GameManager.Instance.PlayScene);
        foreach (var other in new[] { 13, 25 }.Select(StoredKeys.EyeComplete).Concat(new[] { 17, 27 }.Select(StoredKeys.EarComplete)).Where(k => k != key))
            Assert.False(PlayerPrefs.HasKey(other), other);
    }

    // level's scene, visit marker (or none), game phase, key stored, name loaded, wait before the load
    public static TheoryData<string, string?, int, string?, string, float> Homes() => new()
    {
        { "Eye_Scene", null, 0, null, "MainMenu", 0.26f },
        { "Eye_Treatment", "Eye", 1, "EyeComplete13", "Level13", 0f },
        // A marker left over from an earlier visit while the phase is 0 still returns to slot 13.
        { "Eye_Treatment", "Eye", 0, "EyeComplete13", "Level13", 0f },
        { "Ear_Scene", null, 2, null, "MainMenu", 0.26f },
        // The other level's marker is no visit of this one.
        { "Ear_Scene", "Eye", 2, null, "MainMenu", 0.26f },
        { "Ear_Treatment", "Ear", 2, "EarComplete27", "Level27", 0f },
    };

    [Theory]
    [MemberData(nameof(Homes))]
    public void Home_then_yes_returns_to_the_visiting_story_level_or_goes_to_the_menu_once(string scene, string? visit, int phase, string? key, string loads, float wait)
    {
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        GameManager.Instance.PlayScene = visit;
        Assert.True(session.Load(scene));
        session.Host.RunSeconds(1.5f);
        session.Host.TapObject("HomeBtn");
        Assert.True(Shown(GameplayUI.Instance!.homePopup));
        // A tap's click lands on its release, the second of its two frames.
        int pressed = Time.frameCount + 2;
        session.Host.TapObject("HomeYes");
        session.Host.TapObject("HomeYes");
        if (key != null) Assert.Equal(1, PlayerPrefs.GetInt(key));
        Assert.True(session.RunUntilScene(loads), $"home should open {loads}");
        var requests = Log.Lines.Where(l => l.Text.StartsWith("Loading scene ")).ToList();
        Assert.Equal(new[] { "Loading scene " + loads }, requests.Select(r => r.Text));
        Assert.Equal(wait / HeadlessHost.DefaultStep, requests[0].Frame - pressed, 1.0);
        Assert.Equal(loads, GameManager.Instance.SceneName);
        if (key == null)
            foreach (var k in new[] { 13, 25 }.Select(StoredKeys.EyeComplete).Concat(new[] { 17, 27 }.Select(StoredKeys.EarComplete)))
                Assert.False(PlayerPrefs.HasKey(k), k);
    }

    [Fact]
    public void The_chain_from_the_watermelon_hop_plays_the_eye_then_the_ear_level_and_hops_on_to_the_underarm_level()
    {
        // A replay: the end views offer Next, which carries the chain on.
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 2);
        Assert.True(session.Load("MainMenu"));
        // What the watermelon facial's hop requests.
        LoadSceneUtility.LoadScene(SceneNames.EyeTreatment);
        foreach (var (name, bar, next) in new[] { (SceneNames.EyeTreatment, SkincareBarTable.Eye, SceneNames.EarTreatment), (SceneNames.EarTreatment, SkincareBarTable.Ear, SceneNames.UnderArmTreatment) })
        {
            Assert.True(session.Host.RunUntil(() => session.Scene == name, 10f), $"{name} should open");
            Assert.NotNull(Level);
            var run = SkincareLevelStages.PlayThrough(session.Host, bar);
            Assert.True(run.PlayToEndView(), run.Report());
            Assert.Empty(run.Problems());
            session.Host.RunSeconds(1.5f);
            Assert.False(Shown(GameplayUI.Instance!.collectBtn!.gameObject));
            session.Host.TapObject("NextBtn");
            session.Host.TapObject("NextBtn");
            Assert.Equal(1, PlayerPrefs.GetInt(next));
            Assert.Single(Loads(), l => l == next);
            run.Stop();
        }
        Assert.True(session.Host.RunUntil(() => session.Scene == SceneNames.UnderArmTreatment, 10f));
        // The chain leaves the story slot, the player's level and the catalogue as they were.
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal(2, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.LevelCompleted(3)));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.LevelCompleted(6)));
        Assert.Equal(50, PlayerPrefController.PlayerCoins);
    }

    [Theory]
    [InlineData("Eye_Scene", 4)]
    [InlineData("Ear_Scene", 3)]
    public void Quit_midway_goes_to_the_menu_and_the_level_starts_again_from_its_intro(string scene, int module)
    {
        Assert.True(session.Load(scene));
        var run = SkincareLevelStages.PlayThrough(session.Host);
        Assert.True(run.PlayToEndView(() => run.Modules.Started(module) > 0), run.Report());
        session.Host.TapObject("QuitBtn");
        Assert.True(session.RunUntilScene(SceneNames.MainMenu));

        Assert.True(session.Load(scene));
        var again = SkincareLevelStages.PlayThrough(session.Host);
        // Three seconds of the fresh start, played as a player would (the earbud is left in the ear).
        again.Stages.RemoveAll(st => st.Name == "earbud tap");
        again.PlayToEndView(() => false, 3f);
        Assert.Null(again.Modules.Failure);
        Assert.Equal(0, ModulesControl.instance!.scratchNum);
        Assert.False(PlayerPrefs.HasKey(StoredKeys.StepSave(0)));
        Assert.True(Shown(GameObject.Find("Module1")), "the first step's troubles are back");
        if (scene == "Ear_Scene")
        {
            // The earbud waits in the ear again, and no module has started.
            var ear = Ear_Treatment.instance!;
            Assert.True(Shown(ear.Airpod) && Shown(ear.Arrow) && Shown(ear.EarPart));
            Assert.Equal(0, again.Modules.Started(0));
        }
        else Assert.Equal(1, again.Modules.Started(0));
    }

    [Theory]
    [InlineData("Eye_Scene", 4)]
    [InlineData("Ear_Scene", 1)]
    public void A_skip_ends_the_module_in_play_once_and_the_next_module_follows(string scene, int module)
    {
        Assert.True(session.Load(scene));
        var run = SkincareLevelStages.PlayThrough(session.Host);
        Assert.True(run.PlayToEndView(() => run.Modules.Started(module) > 0 && run.Player.Pinch.ReadyWork() != null), run.Report());
        var skip = GameplayUI.Instance!.skipStepBtn!.gameObject;
        Assert.True(Shown(skip));
        session.Host.TapObject("SkipStepBtn");
        session.Host.RunSeconds(0.3f);
        Assert.True(run.PlayToEndView(() => run.Modules.Started(module + 1) > 0), run.Report());
        Assert.Equal(1, run.Modules.Ended(module));
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Equal(Enumerable.Range(0, run.Modules.Count), run.Modules.Events.Where(e => e.IsEnd).Select(e => e.Module));
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }
}
