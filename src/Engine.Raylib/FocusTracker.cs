namespace Engine.RaylibHost;

/// <summary>Turns per-frame window state into focus and pause changes, reporting each change once.</summary>
public sealed class FocusTracker
{
    bool focused = true, minimised;

    /// <summary>Feeds this frame's window state; calls back only for what changed since the last frame.</summary>
    public void Update(bool isFocused, bool isMinimised, Action<bool> focusChanged, Action<bool> pauseChanged)
    {
        // Minimising also drops focus; report the pause after the focus loss and the focus gain after the resume.
        if (isFocused != focused && !isFocused) { focused = false; focusChanged(false); }
        if (isMinimised != minimised) { minimised = isMinimised; pauseChanged(isMinimised); }
        if (isFocused != focused && isFocused) { focused = true; focusChanged(true); }
    }
}
