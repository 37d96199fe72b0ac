namespace Game;

/// <summary>
/// A frame animation shown one frame per <see cref="time"/> seconds: forward on its own object from the first
/// frame (and again on <c>statCardAnimation</c>), repeating while <see cref="loop"/> is set; backward, once, on a
/// named scene object (<c>repeatAnimation</c>). Each frame is shown after its wait, so three frames at 0.5 s
/// show at 0.5, 1.0 and 1.5 s.
/// </summary>
public abstract class BlinkFrames<TFrame> : Behaviour
{
    public TFrame[] animArray = Array.Empty<TFrame>();
    public float time = 0.5f;
    public bool loop;

    /// <summary>Shows one frame on the target; false when the target cannot show frames of this kind.</summary>
    protected abstract bool Show(GameObject target, TFrame frame);

    protected override void Start() => statCardAnimation();

    public void statCardAnimation() => StartRoutine(waitforAnim(), nameof(waitforAnim));

    public void repeatAnimation(string name) => StartRoutine(repeatAnimation2(name), nameof(repeatAnimation2));

    IEnumerator waitforAnim()
    {
        if (animArray.Length == 0)
        {
            // With nothing to show, a looping run would start over without ever waiting.
            if (loop) Log.Warning($"{GetType().Name} on '{name}' loops but has no frames; it stops");
            yield break;
        }
        do
        {
            for (int i = 0; i < animArray.Length; i++)
            {
                yield return FrameWait();
                if (!Show(gameObject, animArray[i])) yield break;
            }
        } while (loop);
    }

    IEnumerator repeatAnimation2(string targetName)
    {
        for (int i = animArray.Length - 1; i >= 0; i--)
        {
            yield return FrameWait();
            var target = GameObject.Find(targetName);
            if (target == null) { Log.Warning($"{GetType().Name} on '{name}': no scene object '{targetName}' to show frames on"); yield break; }
            if (!Show(target, animArray[i])) yield break;
        }
    }

    // A zero time still waits a frame, so a looping run cannot spin within one frame.
    object? FrameWait() => time > 0f ? Wait.Seconds(time) : Wait.Frame;

    protected bool Missing(GameObject target, string what)
    {
        Log.Warning($"{GetType().Name} on '{name}': '{target.name}' has no {what}; the run stops");
        return false;
    }
}
