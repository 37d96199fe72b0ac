namespace Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger this frame. Positions are reference-screen pixels, y up.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 deltaPosition, TouchPhase phase);

/// <summary>
/// What the host tells the engine about the pointer for one frame: the mouse (left button) and any
/// touches. The window backend fills it from the OS; the headless host from simulated input.
/// </summary>
public sealed class PointerFrame
{
    public Vector2 MousePosition;
    public bool MouseHeld;
    public float ScrollDelta;
    public List<Touch> Touches = new();
}
