namespace Game;

/// <summary>Keeps the background music object alive and starts the music "s_bg" if it is not playing yet.</summary>
public sealed class BgSoundScript : Behaviour
{
    public const string MusicObjectName = "s_bg";

    protected override void Start()
    {
        DontDestroyOnLoad(gameObject);
        var music = GameObject.Find(MusicObjectName).Alive()?.GetComponent<AudioSource>();
        if (music == null) return;
        if (!music.isPlaying) music.Play();
    }
}
