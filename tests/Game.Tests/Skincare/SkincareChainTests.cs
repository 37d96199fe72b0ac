using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The skincare chain's hop table, one row per level, played from a level's end view: the HUD's next on a
/// replay runs the level's hop. Each row's key, cross-scene name, sound, wait and loaded name, pressed twice.
/// </summary>
public sealed class SkincareChainTests : LevelTestBase
{
    // level, hook, sound first ("HomeBtn_Sound" after the key, or a slot), key stored, SceneName set, wait, name loaded
    public static TheoryData<string, string, string?, string?, string?, float, string> Hops() => new()
    {
        { "Watermelon", "SceneChange", "HomeBtn_Sound", "EyeTreatment", null, 0.1f, "EyeTreatment" },
        { "Eye_Treatment", "NextGame", null, "EarTreatment", null, 0f, "EarTreatment" },
        { "Ear_Treatment", "NextGame", null, "UnderArmTreatment", null, 0f, "UnderArmTreatment" },
        { "UnderArm_Treatment", "SceneChange", null, "NoseTreatment", null, 0.2f, "NoseTreatment" },
        { "Nose_Treatment", "SceneChange", "Slot23", "MouthTreatment", "MouthTreatment", 0.2f, "MouthTreatment" },
        { "MouthTreatment", "SceneChange", "Slot16", "FootTreatment", null, 0f, "FootTreatment" },
        { "Foot_Treatment", "SceneChange", "Slot17", "HairTreatment", "HairTreatment", 0.2f, "HairTreatment" },
        { "Hair_Treatment", "SceneChange", "Slot19", "BangleStuckTreatment", "BangleStuckTreatment", 0.2f, "BangleStuckTreatment" },
        { "Bangles_Treatment", "SceneChange", "Slot18", null, "MainMenu", 0.2f, "MainMenu" },
    };

    [Theory]
    [MemberData(nameof(Hops))]
    public void A_hop_stores_the_next_levels_flag_and_loads_its_name_once(string level, string hook, string? sound, string? key, string? sceneName, float wait, string loads)
    {
        var hop = SkincareChain.Hops.Single(h => h.Level == level);
        Assert.Equal(hook, hop.Hook);
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 2); // a replay: the end view offers Next
        var session = new SkincareSession();
        var scene = BarFixtureLevel.Scene(BarFixtureLevel.TwoSteps, hop);
        SceneManager.Register(new SceneDefinition(scene.Name, scene.Build));
        Assert.True(session.Load(scene.Name));
        var run = new SkincarePlayThrough(session.Host, BarFixtureLevel.TwoSteps);
        Assert.True(run.PlayToEndView(), run.Report());
        session.Host.RunSeconds(1.5f);
        Assert.True(GameObject.Find("NextBtn") != null);
        var sounds = new SoundLog { Key = key };
        AudioBackend.Current = sounds;
        GameManager.Instance.SceneName = "untouched";

        // Two quick presses: the second does nothing.
        // A tap's click lands on its release, the second of its two frames.
        int pressed = Time.frameCount + 2;
        session.Host.TapObject("NextBtn");
        session.Host.TapObject("NextBtn");
        if (key != null) Assert.Equal(1, PlayerPrefs.GetInt(key, 0));
        foreach (var flag in StoredKeys.SkincareReached.Where(k => k != key)) Assert.False(PlayerPrefs.HasKey(flag), $"{flag} should stay unset");
        Assert.Equal(sceneName ?? "untouched", GameManager.Instance.SceneName);
        Assert.True(session.RunUntilScene(loads, 10f), $"{level}'s hop should open {loads}");

        var requests = Log.Lines.Where(l => l.Text == "Loading scene " + loads).ToList();
        Assert.Single(requests);
        Assert.Equal(wait / HeadlessHost.DefaultStep, requests[0].Frame - pressed, 1.0);
        var played = sounds.Played.Where(p => p.frame <= requests[0].Frame).Select(p => p.sound).ToList();
        if (sound == null) Assert.Empty(played);
        else Assert.Equal(new[] { sound }, played);
        // The watermelon facial plays its sound just after it stored the key.
        if (sound == "HomeBtn_Sound") Assert.Equal(1, sounds.Played[0].key);
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.StorySlot));
        Assert.Equal(2, PlayerPrefs.GetInt(StoredKeys.PlayerLevel));
    }

    [Fact]
    public void A_hop_button_works_from_the_end_view_only()
    {
        var session = new SkincareSession();
        var scene = BarFixtureLevel.Scene(BarFixtureLevel.TwoSteps, SkincareChain.Watermelon);
        SceneManager.Register(new SceneDefinition(scene.Name, scene.Build));
        Assert.True(session.Load(scene.Name));
        session.Host.RunSeconds(1.5f);
        session.Host.TapObject("HopBtn");
        session.Host.RunSeconds(0.5f);
        Assert.False(PlayerPrefs.HasKey(SceneNames.EyeTreatment));
        Assert.DoesNotContain(Log.Lines, l => l.Text.StartsWith("Loading scene "));
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("the hop works from the end view only"));

        var run = new SkincarePlayThrough(session.Host, BarFixtureLevel.TwoSteps);
        Assert.True(run.PlayToEndView(), run.Report());
        session.Host.TapObject("HopBtn");
        session.Host.TapObject("HopBtn");
        Assert.True(session.RunUntilScene(SceneNames.EyeTreatment));
        Assert.Single(Log.Lines, l => l.Text.StartsWith("Loading scene "));
        Assert.Equal(1, PlayerPrefs.GetInt(SceneNames.EyeTreatment));
    }
}
