using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The skincare chain's hop table, one row per level, played from a level's end view: the HUD's next on a
/// replay runs the level's hop. Each row's key, cross-scene name, sound, wait and loaded name, pressed twice.
/// </summary>
public sealed class SkincareChainTests : LevelTestBase
{
    /// <summary>Remembers which sound object played, and what the row's key held at that moment.</summary>
    sealed class SoundsWithKey : IAudioBackend
    {
        public string? Key;
        public readonly List<(string sound, int key, int frame)> Played = new();
        public void Play(AudioSource source, AudioClip clip, bool loop, float volume, float pitch) =>
            Played.Add((source.name, Key == null ? 0 : PlayerPrefs.GetInt(Key, 0), Time.frameCount));
        public void PlayOneShot(AudioSource source, AudioClip clip, float volume, float pitch) => Play(source, clip, false, volume, pitch);
        public void Stop(AudioSource source) { }
        public void SetPaused(AudioSource source, bool paused) { }
        public void SetVolume(AudioSource source, float volume) { }
        public void SetPitch(AudioSource source, float pitch) { }
    }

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
        var sounds = new SoundsWithKey { Key = key };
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
}
