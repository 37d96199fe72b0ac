namespace Engine;

/// <summary>
/// The one frame both hosts run: read the pointer, hand it to Input, step the world. The window backend
/// draws after <see cref="RunFrame"/>; the headless host does not draw.
/// </summary>
public sealed class GameLoop
{
    readonly IPointerSource pointer;

    public GameLoop(IPointerSource pointer) => this.pointer = pointer ?? throw new ArgumentNullException(nameof(pointer));

    public int FramesRun { get; private set; }

    static IPointerSource? scripted;

    /// <summary>
    /// A pointer that plays instead of the host's (a scene that plays itself for a look in the window); null
    /// gives the host's pointer back. A world reset clears it.
    /// </summary>
    public static IPointerSource? ScriptedPointer
    {
        get => scripted;
        set
        {
            scripted = value;
            World.ResetHooks -= ClearScripted;
            World.ResetHooks += ClearScripted;
        }
    }

    static void ClearScripted() => scripted = null;

    /// <summary>Runs one frame with the host's raw delta in seconds (the world clamps long stalls).</summary>
    public void RunFrame(float rawDelta)
    {
        Frame(pointer.NextFrame(), rawDelta);
        FramesRun++;
    }

    /// <summary>One frame with a pointer frame the host already has: feed it to Input, then step the world.</summary>
    public static void Frame(PointerFrame pointerFrame, float rawDelta)
    {
        if (!float.IsFinite(rawDelta) || rawDelta < 0f)
        {
            Log.Warning($"GameLoop: bad frame delta {rawDelta}, using 0");
            rawDelta = 0f;
        }
        Input.Feed(scripted?.NextFrame() ?? pointerFrame);
        World.Step(rawDelta);
    }
}
