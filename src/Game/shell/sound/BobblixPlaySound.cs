/*
 * Plays music and effects for the task scene, handing each request to SoundSwitches along with the
 * matching mute switch. The switches are static copies read once in Awake, so a stored change
 * shows here only after the fields are set or another Awake runs.
 */
namespace Game;

/// <summary>The task-level scene's own sound player; lives with its scene.</summary>
public sealed class BobblixPlaySound : Behaviour
{
    public static BobblixPlaySound? Instance;

    public static bool isStopTheMusic, isStopTheVolume, isStopTheVibration;

    public AudioClip? bgGameplay;
    public AudioSource? s1, s2;
    public AudioClip? toolAppear, toolDisappear, objectPlaced, injectionInject, coffeePour, confettie, completeCh, congratulationAppear, click;

    protected override void Awake()
    {
        Instance = this;
        (isStopTheMusic, isStopTheVolume, isStopTheVibration) = SoundSwitches.Read();
        // Must follow the read above, because PlayMusic passes on isStopTheMusic.
        PlayMusic(bgGameplay);
    }

    public void PlaySfx(AudioSource? objectToHandle, AudioClip? clip, bool overrideIt) =>
        SoundSwitches.Play(objectToHandle, clip, setClip: true, overrideIt, isStopTheVolume);

    /// <summary>
    /// Passes no clip and setClip false, so the source plays the clip it already holds.
    /// </summary>
    public void PlaySfx(AudioSource? objectToHandle, bool overrideIt) =>
        SoundSwitches.Play(objectToHandle, null, setClip: false, overrideIt, isStopTheVolume);

    public void PlayMusic(AudioClip? sfx) => SoundSwitches.PlayMusic(GetComponent<AudioSource>(), sfx, isStopTheMusic);
}
