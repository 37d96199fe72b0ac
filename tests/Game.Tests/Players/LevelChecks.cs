namespace Game.Tests.Players;

/// <summary>Small readings the level tests make of what the player would see: shown, faded, where, turned.</summary>
public static class LevelChecks
{
    public static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;

    /// <summary>The alpha of the object's sprite (-1 when it has none).</summary>
    public static float Alpha(GameObject? go) => go?.GetComponent<SpriteRenderer>()?.color.a ?? -1f;
    public static float Alpha(Transform? t) => Alpha(t?.gameObject);

    public static bool Near(Vector2 a, Vector2 b, float within = 1e-3f) => Vector2.Distance(a, b) < within;

    /// <summary>An angle in 0..360, so turns that end on either side of the wrap compare.</summary>
    public static float Turn(float degrees) => ((degrees % 360f) + 360f) % 360f;

    /// <summary>Fails with every problem the run saw (module order, the step bar against its table, error lines).</summary>
    public static void NoProblems(SkincarePlayThrough run)
    {
        var problems = run.Problems();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>Fails unless the run's two marks lie <paramref name="seconds"/> apart, within a frame for each of <paramref name="frames"/> waits.</summary>
    public static void Took(SkincarePlayThrough run, string from, string to, float seconds, int frames = 1) =>
        Assert.True(MathF.Abs(run.Between(from, to) - seconds) <= frames * HeadlessHost.DefaultStep + 1e-3f,
            $"{from} to {to}: {run.Between(from, to):0.000} s, not {seconds} s");
}
