/*
 * Checks AudioSource playback by replacing the audio backend with one that records calls, so no
 * sound is needed. The tests act on a source, advance the world in sixtieths of a second, then
 * compare isPlaying with the clip's length and the recorded calls with the expected sequence.
 * Whether a clip has ended is worked out by the engine from elapsed time, since the recorder never
 * reports back. The backend is a static setting: the constructor swaps it in and Dispose restores
 * the previous one.
 */
namespace Engine.Tests;

public class AudioTests : IDisposable
{
    /// <summary>
    /// Keeps calls as text in the order they arrive, so a test can compare a whole sequence at once
    /// and notice extra calls too. LastVolume starts at -1, outside the valid 0 to 1 range, so a
    /// volume that was never sent cannot pass for silence.
    /// </summary>
    sealed class RecordingBackend : IAudioBackend
    {
        public readonly List<string> Calls = new();
        public float LastVolume = -1;
        public void Play(AudioSource s, AudioClip c, bool loop, float volume, float pitch) { Calls.Add($"play {c.name} loop={loop}"); LastVolume = volume; }
        public void PlayOneShot(AudioSource s, AudioClip c, float volume, float pitch) { Calls.Add($"oneshot {c.name}"); LastVolume = volume; }
        public void Stop(AudioSource s) => Calls.Add("stop");
        public void SetPaused(AudioSource s, bool paused) => Calls.Add(paused ? "pause" : "resume");
        public void SetVolume(AudioSource s, float volume) { Calls.Add("volume"); LastVolume = volume; }
        public void SetPitch(AudioSource s, float pitch) => Calls.Add("pitch");
    }

    readonly RecordingBackend backend = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the backend in use
    /// before the swap.
    /// </summary>
    readonly IAudioBackend previous = AudioBackend.Current;

    public AudioTests()
    {
        World.Reset(); Log.EchoToConsole = false; Log.Clear();
        AudioBackend.Current = backend;
    }

    /// <summary>
    /// The world is reset while the recorder is still current, so calls made during teardown go to
    /// it and not to the restored backend.
    /// </summary>
    public void Dispose() { World.Reset(); AudioBackend.Current = previous; }

    /// <summary>
    /// At 1000 samples a second one sample is a millisecond: 0.25 s makes 250 samples.
    /// </summary>
    static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 1000)], sampleRate: 1000);

    /// <summary>
    /// The component awakes before it has a clip, so play on awake starts nothing and the call list
    /// holds only what the test itself causes.
    /// </summary>
    static AudioSource Source(AudioClip? clip = null, bool loop = false)
    {
        var s = new GameObject("Snd").AddComponent<AudioSource>();
        s.clip = clip; s.loop = loop;
        return s;
    }

    static void Frames(int n) { for (int i = 0; i < n; i++) World.Step(1 / 60f); }

    [Theory]
    // clip seconds, loop, pitch, time scale, frames stepped, still playing
    [InlineData(1f, false, 1f, 1f, 59, true)]
    [InlineData(1f, false, 1f, 1f, 60, false)]
    [InlineData(1f, false, 1f, 0f, 59, true)]   // audio runs in real time: a paused game still hears it end
    [InlineData(1f, false, 1f, 0f, 60, false)]
    [InlineData(1f, false, 2f, 1f, 29, true)]   // double pitch ends in half the time
    [InlineData(1f, false, 2f, 1f, 30, false)]
    [InlineData(1f, true, 1f, 1f, 600, true)]
    public void isPlaying_follows_the_clip_length_in_real_time(float seconds, bool loop, float pitch, float timeScale, int frames, bool expected)
    {
        var s = Source(Clip("c", seconds), loop);
        s.pitch = pitch;
        Time.timeScale = timeScale;
        s.Play();
        Assert.True(s.isPlaying);
        // At pitch 1, 59 frames are 0.983 s and 60 reach the full second; at pitch 2 the clip
        // takes 0.5 s, or 30 frames. The looped case runs for 10 s, ten times its length.
        Frames(frames);
        Assert.Equal(expected, s.isPlaying);
    }

    [Fact]
    public void Play_without_a_clip_does_nothing_and_replaying_restarts_from_the_start()
    {
        var s = Source();
        s.Play();
        Assert.False(s.isPlaying);
        Assert.Empty(backend.Calls);

        s.clip = Clip("tap", 0.5f);
        s.Play();
        Frames(20);
        s.Play();
        Frames(20); // 0.33 s after the restart: would have ended without it
        Assert.True(s.isPlaying);
        // Replaying sends a second play with no stop in between, so a backend has to restart a
        // source that is already playing.
        Assert.Equal(new[] { "play tap loop=False", "play tap loop=False" }, backend.Calls);
    }

    [Fact]
    public void A_new_clip_stops_the_old_one_and_pause_holds_the_position()
    {
        var s = Source(Clip("a", 1f));
        s.Play();
        Frames(30);
        s.Pause();
        Assert.False(s.isPlaying);
        Frames(120);
        s.UnPause();
        Assert.True(s.isPlaying);
        // The 30 frames before the pause give 0.5 s; the 120 frames spent paused add nothing.
        Assert.InRange(s.time, 0.49f, 0.51f);

        // Assigning a clip stops the current one but does not start the new one, so the recorded
        // calls end with stop.
        s.clip = Clip("b", 1f);
        Assert.False(s.isPlaying);
        Assert.Equal(new[] { "play a loop=False", "pause", "resume", "stop" }, backend.Calls);
    }

    [Fact]
    public void Deactivating_or_destroying_stops_and_play_on_awake_starts_when_built_with_a_clip()
    {
        AudioSource s = null!;
        // Deferring the awake lets clip and loop be set first, so play on awake finds a clip to
        // start.
        World.DeferAwake(() =>
        {
            s = new GameObject("Music").AddComponent<AudioSource>();
            s.clip = Clip("theme", 10f);
            s.loop = true;
        });
        Assert.True(s.isPlaying);
        s.gameObject.SetActive(false);
        Assert.False(s.isPlaying);
        s.gameObject.SetActive(true); // play on awake: playing again
        Assert.True(s.isPlaying);
        EngineObject.DestroyImmediate(s.gameObject);
        Assert.Equal(new[] { "play theme loop=True", "stop", "play theme loop=True", "stop" }, backend.Calls);
    }

    [Fact]
    public void Playing_on_an_inactive_object_is_refused_with_a_log_line()
    {
        var s = Source(Clip("x", 1f));
        s.gameObject.SetActive(false);
        s.Play();
        Assert.False(s.isPlaying);
        Assert.True(Log.Contains("Can not play a disabled audio source"));
        // The refusal happens before the backend is reached, so no call is recorded.
        Assert.Empty(backend.Calls);
    }

    [Fact]
    public void A_one_shot_counts_as_playing_for_its_length()
    {
        var s = Source(Clip("main", 5f));
        s.PlayOneShot(Clip("pop", 0.25f));
        Assert.True(s.isPlaying);
        // 0.25 s is 15 frames, so 16 are past the end. The sound runs out by itself without a stop
        // call, and the source's own clip is never started.
        Frames(16);
        Assert.False(s.isPlaying);
        Assert.Equal(new[] { "oneshot pop" }, backend.Calls);
    }

    [Theory]
    // source volume, muted, listener volume, what the backend hears
    [InlineData(1f, false, 1f, 1f)]
    [InlineData(0.5f, false, 0.5f, 0.25f)]
    [InlineData(0.8f, true, 1f, 0f)]
    [InlineData(2f, false, 1f, 1f)] // clamped
    public void The_backend_gets_the_volume_with_mute_and_listener_applied(float volume, bool muted, float listener, float heard)
    {
        var s = Source(Clip("m", 3f), loop: true);
        s.Play();
        // The values change while the clip plays, so each must reach the backend as an update. In
        // the second case 0.5 times 0.5 gives 0.25, which is heard only if the listener change is
        // passed on to sources already playing.
        s.volume = volume;
        s.mute = muted;
        AudioListener.volume = listener;
        Assert.Equal(heard, backend.LastVolume, 3);
    }

    [Fact]
    public void Music_on_a_kept_object_plays_on_through_a_scene_load()
    {
        SceneManager.ClearRegistry();
        SceneManager.Register(new SceneDefinition("A", () =>
        {
            var music = new GameObject("s_bg").AddComponent<AudioSource>();
            music.clip = Clip("theme", 2f); music.loop = true;
            EngineObject.DontDestroyOnLoad(music.gameObject);
            // The clip is assigned after AddComponent, yet the source is playing once the scene
            // has loaded, so objects awake only after the scene's build function has finished.
            new GameObject("Sfx").AddComponent<AudioSource>().clip = Clip("tap", 3f);
        }));
        SceneManager.Register(new SceneDefinition("B", () => { }));
        SceneManager.LoadScene("A");
        var sfx = GameObject.Find("Sfx")!.GetComponent<AudioSource>()!;
        Assert.True(sfx.isPlaying);
        SceneManager.LoadScene("B");
        Frames(300); // five seconds: past the end of the music clip twice
        var music = GameObject.Find("s_bg")!.GetComponent<AudioSource>()!;
        Assert.True(music.isPlaying);
        // The variable still holds a reference; the engine's own == reports a destroyed object as
        // null, which a plain reference check would miss.
        Assert.True(sfx == null);
        SceneManager.ClearRegistry();
    }
}
