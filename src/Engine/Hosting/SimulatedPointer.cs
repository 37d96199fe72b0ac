namespace Engine;

/// <summary>A scripted pointer for the headless host: the mouse (left button) and optional extra fingers.</summary>
public sealed class SimulatedPointer : IPointerSource
{
    readonly Dictionary<int, Vector2> fingers = new();

    public Vector2 ScreenPosition { get; set; }
    public bool Held { get; set; }
    /// <summary>Scroll for the next frame only.</summary>
    public float PendingScroll { get; set; }

    public IReadOnlyDictionary<int, Vector2> Fingers => fingers;

    public void PutFinger(int fingerId, Vector2 screen) => fingers[fingerId] = screen;
    public void LiftFinger(int fingerId) => fingers.Remove(fingerId);
    public void LiftAllFingers() => fingers.Clear();

    public PointerFrame NextFrame()
    {
        var frame = new PointerFrame { MousePosition = ScreenPosition, MouseHeld = Held, ScrollDelta = PendingScroll };
        foreach (var (id, p) in fingers.OrderBy(f => f.Key)) frame.WithTouch(id, p);
        PendingScroll = 0f;
        return frame;
    }
}
