namespace Game;

/// <summary>Plays the cream clip "Cream11" on <see cref="Cream"/> at the first frame.</summary>
public sealed class TestScript : Behaviour
{
    public const string CreamClip = "Cream11";

    public GameObject? Cream;

    protected override void Start()
    {
        var animation = Cream.Alive()?.GetComponent<Animation>();
        if (animation == null) { Log.Warning("TestScript: Cream has no animation"); return; }
        var clip = animation.GetClip(CreamClip);
        if (clip == null) { Log.Warning($"TestScript: Cream's animation has no clip {CreamClip}"); return; }
        animation.clip = clip;
        animation.Play();
    }
}
