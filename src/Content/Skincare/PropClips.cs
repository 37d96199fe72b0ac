namespace Content.Skincare;

/// <summary>
/// Clips of the skincare levels' props beside the kit's <see cref="LevelClips"/>: a path (a prop that comes in,
/// waits and leaves) and the peel's swipe hint made the level's own hint.
/// </summary>
public static class PropClips
{
    /// <summary>Moves the object's local position through the given points at the given times (straight between them).</summary>
    public static AnimationClip Path(string name, params (float time, Vector2 at)[] points) => new AnimationClip(name)
        .SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Polyline(points.Select(p => (p.time, p.at.X)).ToArray()))
        .SetCurve("", AnimatedProperty.PositionY, AnimationCurve.Polyline(points.Select(p => (p.time, p.at.Y)).ToArray()));

    /// <summary>
    /// The peel's swipe hint as the level's own hint (the level shows it and plays its clip): it pulses while it bobs,
    /// and the peel hides it when the strip comes off.
    /// </summary>
    public static GameObject SwipeHint(GameObject swipeInd)
    {
        var anim = LevelClips.Animated(swipeInd, LevelClips.Pulse("SwipeHint", 1.2f, 1.15f, 2));
        anim.clip!.wrapMode = WrapMode.Loop;
        return swipeInd;
    }
}
