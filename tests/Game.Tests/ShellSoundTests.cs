/*
 * Checks the sound players and the objects kept across scene loads, using real AudioSource
 * components on bare game objects. Each test resets the world and starts a fresh run, then builds
 * its player and sources through MakePlayer and Slot, or registers tiny scenes whose builders
 * create the component under test. The outcome is read from isPlaying and from the playback
 * position, which tells a restarted sound from one left running. The kept types differ in
 * lifetime: PlaySound keeps its first copy, BgSoundScript and DontDestroy pile up, and
 * BobblixPlaySound goes with its scene.
 */
namespace Game.Tests;

public class ShellSoundTests : IDisposable
{
    readonly AudioClip tone = new("tone", new float[44100]); // one second

    public ShellSoundTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        ShellTestKit.FreshRun();
    }

    public void Dispose() => ShellTestKit.Cleanup();

    PlaySound MakePlayer()
    {
        var go = new GameObject("SoundPlayer");
        go.AddComponent<AudioSource>().playOnAwake = false;
        var player = go.AddComponent<PlaySound>();
        return player;
    }

    AudioSource Slot(string name, bool withClip = true)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        // Playing on awake is off so that a source sounds only when something starts it, which
        // lets isPlaying stand as proof of the call.
        source.playOnAwake = false;
        if (withClip) source.clip = tone;
        return source;
    }

    /// <summary>
    /// Only a stored 1 silences effects. The row with 2 pins that other non-zero values do not
    /// count as muted.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_stored_volume_switch_decides_whether_effects_play(int stored, bool plays)
    {
        PlayerPrefs.SetInt("isStopTheVolume", stored);
        var player = MakePlayer();
        var slot = Slot("slot");
        player.PlaySfx(slot.gameObject, false);
        Assert.Equal(plays, slot.isPlaying);

        // This source is already playing when the call comes, so in the muted row the overriding
        // call must also stop it, not just decline to start it.
        var other = Slot("other");
        other.Play();
        player.PlaySfx(other.gameObject, tone, true);
        Assert.Equal(plays, other.isPlaying);
    }

    /// <summary>
    /// Half a second into a one-second clip the sound is still running. A position above 0.4 s
    /// means it was left alone, and one below 0.05 s means it began again.
    /// </summary>
    [Fact]
    public void Without_override_a_playing_slot_is_not_restarted_and_with_it_it_is()
    {
        var player = MakePlayer();
        var slot = Slot("slot");
        player.PlaySfx(slot.gameObject, false);
        ShellTestKit.Run(0.5f);
        player.PlaySfx(slot.gameObject, false);
        Assert.True(slot.time > 0.4f);
        player.PlaySfx(slot.gameObject, true);
        Assert.True(slot.time < 0.05f);
    }

    [Fact]
    public void Missing_objects_and_sources_do_nothing()
    {
        var player = MakePlayer();
        player.PlaySfx(null, false);
        player.PlaySfx(new GameObject("no source"), tone, true);
        var gone = Slot("gone");
        // The component reference outlives its destroyed object, so the call below hands the
        // player an object that is gone rather than a plain null.
        EngineObject.DestroyImmediate(gone.gameObject);
        player.PlaySfx(gone.gameObject, true);
        var bobblix = new GameObject("bobblix").AddComponent<BobblixPlaySound>();
        bobblix.PlaySfx(null, tone, true);
        bobblix.PlaySfx(gone, false);
        ShellTestKit.NothingThrew();
    }

    [Fact]
    public void The_clip_form_puts_the_clip_on_the_source()
    {
        var player = MakePlayer();
        var slot = Slot("slot", withClip: false);
        player.PlaySfx(slot.gameObject, tone, false);
        Assert.Same(tone, slot.clip);
        Assert.True(slot.isPlaying);
    }

    [Fact]
    public void A_second_sound_player_removes_itself_and_the_first_survives_loads()
    {
        // The registry is emptied so that only these two scenes exist. Each builds its own player,
        // so loading B creates a rival to the kept one, and exactly one may remain.
        SceneManager.ClearRegistry();
        SceneManager.Register(new SceneDefinition("A", () => MakePlayer()));
        SceneManager.Register(new SceneDefinition("B", () => MakePlayer()));
        SceneManager.LoadScene("A");
        World.Step(ShellTestKit.Frame);
        var first = PlaySound.Instance;
        SceneManager.LoadScene("B");
        World.Step(ShellTestKit.Frame);
        Assert.Same(first, PlaySound.Instance);
        Assert.Single(GameObject.FindObjectsOfType<PlaySound>());
    }

    [Fact]
    public void Music_keepers_are_kept_without_a_duplicate_check_and_leave_playing_music_alone()
    {
        SceneManager.ClearRegistry();
        SceneManager.Register(new SceneDefinition("Menu", () => new GameObject("keeper").AddComponent<BgSoundScript>()));
        var music = new GameObject("s_bg");
        var source = music.AddComponent<AudioSource>();
        source.playOnAwake = false; source.clip = tone; source.loop = true;
        EngineObject.DontDestroyOnLoad(music);
        SceneManager.LoadScene("Menu");
        // Nothing in the test calls Play, so the keeper must have started this source.
        ShellTestKit.Run(0.3f);
        Assert.True(source.isPlaying);
        float t = source.time;
        SceneManager.LoadScene("Menu");
        ShellTestKit.Run(0.1f);
        Assert.Equal(2, GameObject.FindObjectsOfType<BgSoundScript>().Length);
        // The position would be 0.4 s by now, short of the one-second loop point, so a larger
        // value means that the second keeper did not restart the music.
        Assert.True(source.time > t);
    }

    [Fact]
    public void Bobblix_player_replaces_the_last_and_is_not_kept()
    {
        SceneManager.ClearRegistry();
        SceneManager.Register(new SceneDefinition("Task", () => new GameObject("p").AddComponent<BobblixPlaySound>()));
        SceneManager.LoadScene("Task");
        var first = BobblixPlaySound.Instance;
        SceneManager.LoadScene("Task");
        // Loading the same scene again destroys the old player, which the engine's equality
        // reports as null, while Instance already points to the new one.
        Assert.True(first == null);
        Assert.NotNull(BobblixPlaySound.Instance);
    }

    [Fact]
    public void DontDestroy_objects_survive_loads_without_a_duplicate_check()
    {
        SceneManager.ClearRegistry();
        SceneManager.Register(new SceneDefinition("Keep", () => new GameObject("kept").AddComponent<DontDestroy>()));
        SceneManager.Register(new SceneDefinition("Other", () => new GameObject("other")));
        // Two loads of the same scene leave two copies, and both must still be there after moving
        // to a different scene.
        SceneManager.LoadScene("Keep");
        SceneManager.LoadScene("Keep");
        SceneManager.LoadScene("Other");
        Assert.Equal(2, GameObject.FindObjectsOfType<DontDestroy>().Length);
        Assert.NotNull(GameObject.Find("other"));
    }
}
