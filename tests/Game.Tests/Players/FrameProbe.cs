namespace Game.Tests.Players;

/// <summary>
/// A kept test object that calls its watchers once at the end of every frame, so a watch sees each frame a
/// player's drag or rub spends, not only the frames between the player's moves. It only looks.
/// </summary>
public sealed class FrameProbe : Behaviour
{
    readonly List<Action> watchers = new();

    public static FrameProbe Ensure()
    {
        var probe = GameObject.FindObjectOfType<FrameProbe>();
        if (probe != null) return probe;
        var go = new GameObject("TestFrameProbe");
        DontDestroyOnLoad(go);
        return go.AddComponent<FrameProbe>();
    }

    public void Watch(Action watcher) => watchers.Add(watcher);

    protected override void LateUpdate()
    {
        foreach (var w in watchers.ToArray()) w();
    }
}
