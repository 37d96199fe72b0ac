using Content;
using Game.Tests.Players;
using Xunit.Abstractions;

namespace Game.Tests.Skincare;

/// <summary>
/// The whole skincare chain, played: Watermelon, Eye, Ear, Underarm, Nose, Mouth, Foot, Hair, Bangle, then the main
/// menu, each level through the pointer to its end view, each hop pressed there (the end view of a replay offers it)
/// storing the next level's flag and loading the next level; and the catalogue entries of the nine levels open their
/// levels. Every level of the chain is built: none may be a stand-in.
/// </summary>
public sealed class SkincareWholeChainTests : LevelTestBase
{
    readonly ITestOutputHelper output;
    readonly SkincareSession session;
    public SkincareWholeChainTests(ITestOutputHelper output) { this.output = output; session = new SkincareSession(); }

    /// <summary>The chain in play order: the catalogue's level name, the level script and the name that opens it.</summary>
    static readonly (string level, string script, string opens)[] Chain =
    {
        ("Watermelon", "Watermelon", "Watermelon_Scene"), ("Eye", "Eye_Treatment", SceneNames.EyeTreatment), ("Ear", "Ear_Treatment", SceneNames.EarTreatment),
        ("Underarm", "UnderArm_Treatment", SceneNames.UnderArmTreatment), ("Nose", "Nose_Treatment", SceneNames.NoseTreatment),
        ("Mouth", "MouthTreatment", SceneNames.MouthTreatment), ("Foot", "Foot_Treatment", SceneNames.FootTreatment),
        ("Hair", "Hair_Treatment", SceneNames.HairTreatment), ("BangleStuck", "Bangles_Treatment", SceneNames.BangleStuckTreatment),
    };

    /// <summary>Closes the ad on screen, if any, as soon as it lets itself be closed.</summary>
    void CloseAnyAd()
    {
        if (Game.AdSdks.FullScreenAdScreen.Current == null) return;
        Assert.True(session.Host.RunUntil(() => Game.AdSdks.FullScreenAdScreen.Current?.CanClose == true, 10f));
        Assert.True(session.Host.TapObject(Game.AdSdks.FullScreenAdLayout.CloseButtonName));
    }

    static bool IsStandIn() => GameObject.Find("PlaceholderCanvas") != null;

    static string? ScriptInScene() => GameObject.FindObjectsOfType<SkincareLevelScript>().FirstOrDefault()?.GetType().Name;

    [Fact]
    public void The_chain_plays_from_the_watermelon_facial_to_the_main_menu_each_hop_storing_its_flag_and_loading_the_next_level()
    {
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 2);
        var played = new List<string>();
        Assert.True(session.Load(Chain[0].opens));
        for (int i = 0; i < Chain.Length; i++)
        {
            var (level, script, opens) = Chain[i];
            var hop = SkincareChain.Hops[i];
            Assert.Equal(script, hop.Level);
            Assert.Equal(SceneNameTranslation.Translate(opens), session.Scene);
            Assert.False(IsStandIn(), $"{level} opened a stand-in, not its level");
            Assert.Equal(script, ScriptInScene());
            Assert.True(SkincareLevelStages.Knows(script), $"{script}'s own stages are not listed in SkincareLevelStages");
            var run = new SkincarePlayThrough(session.Host, SkincareBarTable.All.FirstOrDefault(t => t.Level == level));
            SkincareLevelStages.AddTo(run, script);
            // From the second load through the overlay on, an interstitial comes up over the level: the player closes it.
            run.Stages.Insert(0, SkincareStage.CloseAd(session.Host));
            Assert.True(run.PlayToEndView(), $"{level}: {run.Report()}");
            var problems = run.Problems();
            Assert.True(problems.Count == 0, $"{level}: {string.Join("\n", problems)}");
            Assert.Equal(0, run.Player.Pinch.Misses);
            run.Stop();

            session.Host.RunSeconds(1.5f);
            CloseAnyAd();
            Assert.True(session.Host.TapObject("NextBtn"), $"{level}'s end view should offer its hop");
            if (hop.StoredKey != null) Assert.Equal(1, PlayerPrefs.GetInt(hop.StoredKey));
            // The next level is watched from its first frame: its intro runs while the loading overlay closes.
            Assert.True(session.Host.RunUntil(() => session.Scene == SceneNameTranslation.Translate(hop.Loads), 10f), $"{level}'s hop should load {hop.Loads}");
            played.Add(level);
        }
        Assert.Equal(SceneNames.MainMenu, session.Scene);
        // The chain's hops leave the story slot and the player's level alone, and every level's flag is set.
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal(2, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
        foreach (var hop in SkincareChain.Hops.Where(h => h.StoredKey != null))
            Assert.Equal(1, PlayerPrefs.GetInt(hop.StoredKey!));
        output.WriteLine($"played: {string.Join(", ", played)}");
        Assert.Equal(Chain.Select(c => c.level), played);
    }

    public static TheoryData<string> Levels() => new(Chain.Select(c => c.level));

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_catalogue_entry_of_each_level_opens_it(string level)
    {
        var catalogue = LevelCatalogue.Build();
        int index = catalogue.FindIndex(e => e.levelName == level);
        Assert.True(index >= 0);
        Assert.True(session.Load(SceneNames.MainMenu));
        // A locked entry opens through its rewarded unlock.
        session.Catalogue!.LoadLevel(index, true);
        Assert.True(session.RunUntilScene(catalogue[index].sceneName), $"entry {index} should open {catalogue[index].sceneName}");
        Assert.True(SceneCatalog.LevelScenes.Any(s => s.Names.Contains(catalogue[index].sceneName)), $"{level} has no level scene");
        Assert.False(IsStandIn(), $"{level} opened a stand-in");
        Assert.Equal(Chain.First(c => c.level == level).script, ScriptInScene());
    }
}
