namespace Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger this frame. Positions are reference-screen pixels, y up.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase);

/// <summary>
/// What the host tells the engine about the pointer for one frame: the mouse (left button) and any
/// touches. The window backend fills it from the OS; the headless host from simulated input.
/// Touches may carry any phase: the engine works out began / moved / stationary itself from finger
/// ids, and a finger that is no longer listed has ended.
/// </summary>
public sealed class PointerFrame
{
    public Vector2 MousePosition;
    public bool MouseHeld;
    public float ScrollDelta;
    public List<Touch> Touches = new();

    /// <summary>A deep copy, so a host may reuse its frame object.</summary>
    public PointerFrame Copy() => new() { MousePosition = MousePosition, MouseHeld = MouseHeld, ScrollDelta = ScrollDelta, Touches = new List<Touch>(Touches) };

    /// <summary>A finger at a screen point (the phase is worked out by the engine).</summary>
    public PointerFrame WithTouch(int fingerId, Vector2 position)
    {
        Touches.Add(new Touch(fingerId, position, Vector2.Zero, TouchPhase.Moved));
        return this;
    }
}
