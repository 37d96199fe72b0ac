/*
 * Collects stroke segments per pointer slot and hands them out through events, so this class draws
 * nothing itself. Update reads touches or the mouse and passes each position through Feed to
 * TryScratch, which stores the slot's latest segment. Scratch then walks the slots and raises a
 * hole or line event for those still active. Call Update before Scratch in a frame, since Scratch
 * reports only what is stored.
 */
namespace Game;

/// <summary>
/// Turns the pointer (or the tool objects, while the pointer is held) into scratch strokes: slot 0 is the
/// mouse, slot fingerId + 1 each touch. A stroke's first point is a hole; later frames draw lines.
/// </summary>
public sealed class ScratchCardInput
{
    /// <summary>
    /// Slot 0 counts towards this size, so finger ids 0 to 8 fit in slots 1 to 9 and a finger with
    /// id 9 is ignored.
    /// </summary>
    public const int MaxTouchCount = 10;

    readonly ScratchCard card;
    readonly ScratchCardManager? manager;
    readonly Vector2[] eraseStartPositions = new Vector2[MaxTouchCount];
    readonly Vector2[] eraseEndPositions = new Vector2[MaxTouchCount];
    readonly bool[] isScratching = new bool[MaxTouchCount];
    /// <summary>
    /// Starts out true so that a slot's first point never joins up with the zeroed arrays.
    /// </summary>
    readonly bool[] isStartPosition = Enumerable.Repeat(true, MaxTouchCount).ToArray();
    public Vector2 erasePosition;

    public event Func<Vector2, Vector2>? OnScratch;
    public event Action? OnScratchStart;
    public event Action<Vector2, Vector2>? OnScratchLine;
    public event Action<Vector2>? OnScratchHole;

    public ScratchCardInput(ScratchCard card, ScratchCardManager? manager) { this.card = card; this.manager = manager; }

    public bool IsScratching => isScratching.Any(s => s);

    /// <summary>Reads this frame's pointer.</summary>
    public void Update()
    {
        if (!card.InputEnabled) return;
        if (Input.touchCount > 0)
        {
            foreach (var touch in Input.touches)
            {
                int slot = touch.fingerId + 1;
                if (slot < 0 || slot >= MaxTouchCount) continue;
                switch (touch.phase)
                {
                    case TouchPhase.Began: isScratching[slot] = false; isStartPosition[slot] = true; break;
                    case TouchPhase.Moved or TouchPhase.Stationary: Feed(slot, touch.position); break;
                    default: isScratching[slot] = false; break;
                }
            }
            // With a touch present the mouse is not read, so slot 0 gets no input.
            return;
        }
        // Resetting before the held check lets the press frame feed the new stroke's first point
        // instead of a line from the last stroke's end.
        if (Input.GetMouseButtonDown(0)) { isScratching[0] = false; isStartPosition[0] = true; }
        if (Input.GetMouseButton(0)) Feed(0, Input.mousePosition);
        if (Input.GetMouseButtonUp(0)) isScratching[0] = false;
    }

    void Feed(int slot, Vector2 pointer)
    {
        var type = manager.Alive()?.InputType ?? InputType.Mouse;
        if (type == InputType.Mouse) { TryScratch(slot, pointer); return; }
        var cam = card.MainCamera.Alive() ?? Camera.main;
        if (cam == null) return;
        // The manager cannot be null here, because without a live one the type falls back to Mouse
        // and returns above.
        foreach (var o in manager!.InputObject)
        {
            if (o == null) continue;
            TryScratch(slot, cam!.WorldToScreenPoint(o!.transform.position));
        }
    }

    public void TryScratch(int slot, Vector2 screenPosition)
    {
        // The handler's result replaces the screen position; with no handler the position is used
        // unchanged.
        erasePosition = OnScratch?.Invoke(screenPosition) ?? screenPosition;
        if (isStartPosition[slot])
        {
            eraseStartPositions[slot] = eraseEndPositions[slot] = erasePosition;
            isStartPosition[slot] = false;
        }
        else
        {
            // Each segment starts where the last one ended: points A, B, C give a hole at A, then
            // A to B, then B to C.
            eraseStartPositions[slot] = eraseEndPositions[slot];
            eraseEndPositions[slot] = erasePosition;
        }
        if (!isScratching[slot])
        {
            eraseEndPositions[slot] = eraseStartPositions[slot];
            isScratching[slot] = true;
        }
    }

    /// <summary>Stamps this frame's strokes: a hole where a stroke rests, a line where it moved.</summary>
    public void Scratch()
    {
        for (int slot = 0; slot < MaxTouchCount; slot++)
        {
            if (!isScratching[slot]) continue;
            OnScratchStart?.Invoke();
            var s = eraseStartPositions[slot];
            var e = eraseEndPositions[slot];
            // The limit is on the squared distance, so segments shorter than 0.00001 count as
            // resting.
            if (Vector2.DistanceSquared(s, e) < 1e-10f) OnScratchHole?.Invoke(erasePosition);
            else OnScratchLine?.Invoke(s, e);
        }
    }
}
