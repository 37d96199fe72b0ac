namespace Engine;

/// <summary>
/// A path tween set up in a scene: moves its object through <see cref="waypoints"/> (from wherever it
/// stands when the tween starts). Made when it wakes, paused unless <see cref="autoPlay"/>; played by id or
/// by object like <see cref="TweenAnimation"/>, or through <see cref="tween"/>.
/// </summary>
public sealed class TweenPath : SceneTween<PathTween>
{
    public List<Vector2> waypoints = new();
    /// <summary>Points in the parent's space (local positions) rather than world space.</summary>
    public bool local = true;
    public PathKind pathKind = PathKind.Linear;
    /// <summary>Goes back to the start point at the end.</summary>
    public bool closed;

    private protected override PathTween? Create()
    {
        if (waypoints.Count == 0) { Log.Warning($"TweenPath '{id}' on '{name}' has no waypoints; no tween made"); return null; }
        return local
            ? transform.TweenLocalAlongPath(waypoints, duration, pathKind, closed)
            : transform.TweenAlongPath(waypoints, duration, pathKind, closed);
    }
}
