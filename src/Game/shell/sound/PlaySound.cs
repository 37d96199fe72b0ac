namespace Game;

/// <summary>The kept sound player: plays the audio source of a scene object (a sound slot) and the menu music.</summary>
public sealed class PlaySound : Behaviour
{
    static PlaySound? instance;
    public static PlaySound? Instance => instance.Alive();

    public static bool isStopTheMusic, isStopTheVolume, isStopTheVibration;

    public AudioClip? bgMusicMainmenu;
    public AudioClip? bgMusicGamplay;
    public AudioClip? normalUiClick;
    public GameObject? source;

    protected override void Awake()
    {
        (isStopTheMusic, isStopTheVolume, isStopTheVibration) = SoundSwitches.Read();
        if (instance == null)
        {
            instance = this;
            DontDestroyOnLoad(gameObject);
        }
        else if (instance != this)
        {
            Destroy(gameObject);
            return;
        }
        PlayMusic(bgMusicMainmenu);
    }

    /// <summary>Plays the object's own source; a source still playing restarts only with <paramref name="overrideIt"/>.</summary>
    public void PlaySfx(GameObject? objectToHandle, bool overrideIt)
    {
        if (objectToHandle == null) return;
        SoundSwitches.Play(objectToHandle!.GetComponent<AudioSource>(), null, setClip: false, overrideIt, isStopTheVolume);
    }

    /// <summary>Puts <paramref name="clip"/> on the object's source and plays it by the same rule.</summary>
    public void PlaySfx(GameObject? objectToHandle, AudioClip? clip, bool overrideIt)
    {
        if (objectToHandle == null) return;
        SoundSwitches.Play(objectToHandle!.GetComponent<AudioSource>(), clip, setClip: true, overrideIt, isStopTheVolume);
    }

    public void PlayMusic(AudioClip? sfx) => SoundSwitches.PlayMusic(GetComponent<AudioSource>(), sfx, isStopTheMusic);

    /// <summary>Sound slot k of a sound holder: its child k, when it has one.</summary>
    public static GameObject? Slot(GameObject? soundObj, int k)
    {
        if (soundObj == null || k < 0 || k >= soundObj!.transform.childCount) return null;
        return soundObj.transform.GetChild(k).gameObject;
    }
}
