namespace Game.Tests;

/// <summary>
/// A bare world for the generic tools: a camera at 100 reference pixels per unit, the kept sound player and
/// a headless host that plays the pointer. Tests add the objects they need.
/// </summary>
sealed class GenericToolsRig
{
    public HeadlessHost Host { get; } = new();

    public GenericToolsRig()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        cam.orthographicSize = Screen.height / 200f;
        var sound = new GameObject("SoundPlayer");
        sound.AddComponent<AudioSource>().playOnAwake = false;
        sound.AddComponent<PlaySound>();
    }

    public double Now => Time.time;

    /// <summary>Steps until the game clock reaches <paramref name="time"/>.</summary>
    public void RunTo(double time)
    {
        while (Time.time < time - 1e-4f) Host.Step();
    }

    /// <summary>A sprite object with a box collider, an audio source and a sound clip.</summary>
    public static GameObject Thing(string name, Vector2 position, Vector2? size = null)
    {
        var go = new GameObject(name);
        go.transform.localPosition = position;
        go.AddComponent<SpriteRenderer>().sprite = Sprite.Create(ShapeArt.Circle(64, Color.white));
        go.AddComponent<BoxCollider2D>().size = size ?? Vector2.One;
        go.AddComponent<AudioSource>().playOnAwake = false;
        return go;
    }

    /// <summary>A particle system that only plays when asked.</summary>
    public static ParticleSystem Burst(string name, Vector2 position)
    {
        var go = new GameObject(name);
        go.transform.localPosition = position;
        var p = go.AddComponent<ParticleSystem>();
        p.playOnAwake = false;
        p.loop = false;
        p.rateOverTime = 0f;
        p.bursts.Add(new ParticleBurst(0f, 8));
        // Enabling it played it once already.
        p.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        return p;
    }
}
