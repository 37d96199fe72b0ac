/// <summary>The voice bookkeeping between engine sources and the sound library, over a recording fake.</summary>
public sealed class VoiceMixerTests
{
    /// <summary>Sounds are numbers; the fake remembers what plays and what was unloaded.</summary>
    sealed class FakeDevice : ISoundDevice<int>
    {
        /// <summary>
        /// Sounds and aliases draw from this one counter, so a number is never reused and a later
        /// alias has a higher number than an earlier one.
        /// </summary>
        int next = 1;
        public readonly Dictionary<AudioClip, int> Loaded = new();
        public readonly HashSet<int> Playing = new(), Paused = new(), Aliases = new(), Unloaded = new();
        public readonly Dictionary<int, float> Pitch = new(), Volume = new();
        public int Loads, Plays;

        /// <summary>
        /// The assignment's value is the number just stored, so the caller gets what Loaded holds.
        /// Loading a clip again would raise Loads and replace its number.
        /// </summary>
        public int? Load(AudioClip clip) { Loads++; return Loaded[clip] = next++; }
        public void Unload(int s) => Unloaded.Add(s);
        public int Alias(int s) { int a = next++; Aliases.Add(a); return a; }
        /// <summary>
        /// Unlike Stop, this also takes the number out of Aliases, so an empty Aliases shows that
        /// voices were freed and not merely silenced.
        /// </summary>
        public void UnloadAlias(int a) { Aliases.Remove(a); Playing.Remove(a); Unloaded.Add(a); }
        /// <summary>
        /// Playing is a set, so replaying a voice does not change its count; only Plays reveals a
        /// restart.
        /// </summary>
        public void Play(int v) { Plays++; Playing.Add(v); Paused.Remove(v); }
        public void Stop(int v) { Playing.Remove(v); Paused.Remove(v); }
        /// <summary>
        /// A paused voice stays in Playing, where counts and Single still find it; only IsPlaying
        /// turns false.
        /// </summary>
        public void Pause(int v) => Paused.Add(v);
        public void Resume(int v) => Paused.Remove(v);
        public bool IsPlaying(int v) => Playing.Contains(v) && !Paused.Contains(v);
        public void SetVolume(int v, float volume) => Volume[v] = volume;
        public void SetPitch(int v, float pitch) => Pitch[v] = pitch;
        /// <summary>Every voice reaches the end of its clip.</summary>
        public void FinishAll() => Playing.RemoveWhere(v => !Paused.Contains(v));
    }

    readonly FakeDevice device = new();
    readonly VoiceMixer<int> mixer;
    readonly AudioSource music, sfx;
    readonly AudioClip tune = new("tune", new float[100]), blip = new("blip", new float[10]);

    public VoiceMixerTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        mixer = new VoiceMixer<int>(device);
        music = new GameObject("music").AddComponent<AudioSource>();
        sfx = new GameObject("sfx").AddComponent<AudioSource>();
    }

    [Fact]
    public void A_clip_loads_once_and_each_source_gets_its_own_voice()
    {
        mixer.Play(music, tune, loop: false, 1, 1);
        mixer.Play(sfx, tune, loop: false, 1, 1);
        Assert.Equal(1, device.Loads);
        Assert.Equal(2, device.Playing.Count);
        Assert.Equal(2, mixer.LiveVoices);
    }

    [Fact]
    public void Playing_again_on_a_source_restarts_it_and_frees_the_old_voice()
    {
        mixer.Play(music, tune, loop: true, 1, 1);
        // Taken before the second Play, which replaces this voice; Single also fails unless
        // exactly one voice is playing.
        var first = device.Playing.Single();
        mixer.Play(music, blip, loop: false, 0.5f, 1);
        Assert.Contains(first, device.Unloaded);
        Assert.Single(device.Playing);
        Assert.Equal(1, mixer.LiveVoices);
    }

    [Fact]
    public void Looping_voices_restart_when_they_run_out_unless_paused_and_others_are_released()
    {
        mixer.Play(music, tune, loop: true, 1, 1);
        mixer.Play(sfx, blip, loop: false, 1, 1);
        // Neither voice is paused, so both leave Playing here; the mixer reacts only in the Update
        // that follows.
        device.FinishAll();
        mixer.Update();
        Assert.Single(device.Playing);          // the loop went round again
        Assert.Equal(1, mixer.LiveVoices);      // the one-off voice is gone

        mixer.SetPaused(music, true);
        // IsPlaying is false for a paused voice just as for a finished one, so an Update that
        // looked at nothing else would restart the loop and raise this count.
        int plays = device.Plays;
        mixer.Update();
        Assert.Equal(plays, device.Plays);      // a paused loop is not restarted
        mixer.SetPaused(music, false);
        Assert.True(device.IsPlaying(device.Playing.Single()));
    }

    [Fact]
    public void One_shots_play_over_the_voice_and_Stop_ends_both()
    {
        mixer.Play(music, tune, loop: true, 1, 1);
        mixer.PlayOneShot(music, blip, 1, 1);
        mixer.PlayOneShot(music, blip, 1, 1);
        // One loop plus two one-shots: the second blip overlaps the first instead of replacing it.
        Assert.Equal(3, device.Playing.Count);
        mixer.Stop(music);
        Assert.Empty(device.Playing);
        Assert.Empty(device.Aliases);
        Assert.Equal(0, mixer.LiveVoices);
    }

    [Fact]
    public void Finished_one_shots_are_freed_but_not_while_their_source_is_paused()
    {
        mixer.Play(sfx, tune, loop: true, 1, 1);
        mixer.PlayOneShot(sfx, blip, 1, 1);
        mixer.SetPaused(sfx, true);
        mixer.Update();
        Assert.Equal(2, mixer.LiveVoices);
        mixer.SetPaused(sfx, false);
        // The one-shot was created last, so its alias has the highest number. Removing it alone
        // leaves the loop playing, and the live count drops from 2 to 1.
        device.Playing.Remove(device.Aliases.Max()); // the one-shot ends
        mixer.Update();
        Assert.Equal(1, mixer.LiveVoices);
    }

    [Theory]
    [InlineData(0f, 0.05f)]
    [InlineData(-2f, 0.05f)]
    [InlineData(1.5f, 1.5f)]
    [InlineData(99f, 4f)]
    [InlineData(float.NaN, 1f)]
    public void Pitch_stays_where_the_library_can_play_it(float asked, float used)
    {
        mixer.Play(music, tune, loop: false, 1, asked);
        // Low values rise to 0.05 and high ones drop to 4. NaN needs its own case, because it
        // fails every comparison and would slip through a plain clamp.
        Assert.Equal(used, device.Pitch[device.Playing.Single()]);
    }

    [Fact]
    public void An_empty_clip_is_refused_once_with_a_log_line_and_plays_nothing()
    {
        var empty = new AudioClip("silence", Array.Empty<float>());
        mixer.Play(music, empty, loop: false, 1, 1);
        // The same clip goes through the other entry point, so the single log line below covers
        // both paths together.
        mixer.PlayOneShot(music, empty, 1, 1);
        Assert.Empty(device.Playing);
        Assert.Equal(0, device.Loads);
        Assert.Equal(1, Log.Count("Audio clip 'silence' could not be loaded"));
    }

    [Fact]
    public void Shutdown_stops_every_voice_and_unloads_every_clip()
    {
        mixer.Play(music, tune, loop: true, 1, 1);
        mixer.PlayOneShot(sfx, blip, 1, 1);
        mixer.Shutdown();
        Assert.Empty(device.Playing);
        // Unload leaves Loaded untouched, so the clip's number can still be looked up after
        // shutdown.
        Assert.Contains(device.Loaded[tune], device.Unloaded);
        Assert.Contains(device.Loaded[blip], device.Unloaded);
        Assert.Equal(0, mixer.LoadedClips);
    }
}
