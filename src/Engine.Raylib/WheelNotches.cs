namespace Engine.RaylibHost;

/// <summary>
/// The wheel movement of one frame. The window library keeps only the last wheel event of each poll, so a
/// quick spin of several notches between two frames counts as one; the X server's raw button events (4 up,
/// 5 down) carry every notch. Those arrive on a connection of our own, a little out of step with the
/// window's poll, so adding both would count some notches twice: once the raw events have shown a notch,
/// they alone count. Until then (no X, or a device that only scrolls smoothly) the window's value does.
/// </summary>
public sealed class WheelNotches
{
    bool rawSeen;

    /// <param name="polled">the window library's wheel value for this frame (positive away from the player)</param>
    /// <param name="rawNotches">notches from raw events since the last frame (up minus down)</param>
    /// <param name="onWindow">the pointer is over our window (raw events elsewhere belong to other windows)</param>
    public float Next(float polled, int rawNotches, bool onWindow)
    {
        if (!onWindow) return rawSeen ? 0f : polled;
        if (rawNotches != 0) rawSeen = true;
        return rawSeen ? rawNotches : polled;
    }

    public void Reset() => rawSeen = false;
}
