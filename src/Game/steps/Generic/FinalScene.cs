namespace Game;

/// <summary>The end scene's bite marks: each call plays the eating sound and leaves a copy of "DepthMask" at a point.</summary>
public sealed class FinalScene : Behaviour
{
    public const string EatingSound = "eatingsound";
    public const string MaskTemplate = "DepthMask";

    public void AddMask(float x, float y)
    {
        Log.Info("Rect Start");
        var sound = GameObject.Find(EatingSound).Alive()?.GetComponent<AudioSource>();
        if (sound == null) Log.Warning($"FinalScene: no sound source on a scene object '{EatingSound}'");
        sound.Alive()?.Play();
        var template = GameObject.Find(MaskTemplate);
        if (template == null) { Log.Warning($"FinalScene: no scene object '{MaskTemplate}' to copy"); return; }
        Instantiate(template, new Vector2(x, y), 0f);
    }
}
