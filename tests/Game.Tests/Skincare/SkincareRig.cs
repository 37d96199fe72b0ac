namespace Game.Tests.Skincare;

/// <summary>Remembers which sound slots started, by their object's name ("Slot2").</summary>
public sealed class SlotRecorder : IAudioBackend
{
    public readonly List<string> Played = new();
    public void Play(AudioSource source, AudioClip clip, bool loop, float volume, float pitch) => Played.Add(source.name);
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume, float pitch) => Played.Add(source.name);
    public void Stop(AudioSource source) { }
    public void SetPaused(AudioSource source, bool paused) { }
    public void SetVolume(AudioSource source, float volume) { }
    public void SetPitch(AudioSource source, float pitch) { }
    public int Count(int slot) => Played.Count(p => p == $"Slot{slot}");
}

/// <summary>
/// A level scene built in code for the skincare tools: a main camera, the kept sound player and whatever
/// the test adds. <see cref="PixelCamera"/> makes one world unit one screen pixel, so edges can be hit exactly.
/// </summary>
public sealed class SkincareRig
{
    public const string SceneName = "SkincareRig";
    public HeadlessHost Host { get; }
    public SlotRecorder Sounds { get; } = new();
    public bool PixelCamera { get; init; }
    public SkincareRig(float step = HeadlessHost.DefaultStep) { Host = new HeadlessHost(step); }

    /// <summary>Builds the scene with the test's objects and runs its first frame.</summary>
    public void Load(Action build)
    {
        SceneManager.ClearRegistry();
        SceneManager.Register(new SceneDefinition(SceneName, () =>
        {
            var cam = new GameObject("Main Camera").AddComponent<Camera>();
            cam.isMain = true;
            cam.orthographicSize = PixelCamera ? Screen.height / 2f : Screen.height / 200f;
            new GameObject("PlaySound").AddComponent<PlaySound>();
            build();
        }));
        AudioBackend.Current = Sounds;
        Host.LoadScene(SceneName);
        Host.Step();
    }

    /// <summary>A fixture level script with sound slots 0..23 (each an audio source with a long clip).</summary>
    public static T Level<T>() where T : FixtureLevel, new()
    {
        var go = new GameObject(typeof(T).Name);
        var level = go.AddComponent<T>();
        var sounds = go.CreateChild("SoundObj");
        var clip = PlaceholderSounds.MusicBed();
        for (int k = 0; k < 24; k++)
        {
            var source = sounds.CreateChild($"Slot{k}").AddComponent<AudioSource>();
            source.playOnAwake = false;
            source.clip = clip;
        }
        level.SoundObj = sounds;
        return level;
    }

    /// <summary>A sprite object with a plain square picture of the given size in world units.</summary>
    public static GameObject Sprite(string name, Vector2 position, Vector2 size, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.position = position;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Engine.Sprite.Create(ShapeArt.RoundedRect(16, 16, 2, Color.white));
        sr.drawMode = SpriteDrawMode.Sliced;
        sr.size = size;
        return go;
    }
}
