namespace Engine.RaylibHost;

/// <summary>
/// Turns the window's once-per-frame button samples into held states that keep every click. A press and
/// release that land between two frames leave the button up at both samples; only the press and release
/// edges show they happened. Such a click becomes a press frame followed by a release frame, and a release
/// followed at once by a new press becomes a release frame before the next press, so the game sees both.
/// </summary>
public sealed class ClickLatch
{
    bool owedRelease, last;
    int owedClicks;

    /// <summary>The held state to report for this frame.</summary>
    /// <param name="down">the button is down at this frame's sample</param>
    /// <param name="pressed">a press edge came since the last frame</param>
    /// <param name="released">a release edge came since the last frame</param>
    public bool Next(bool down, bool pressed, bool released)
    {
        bool report;
        if (owedRelease)
        {
            // The release frame of a click that came and went last frame; a second quick click waits a frame.
            owedRelease = false;
            if (pressed && !down) owedClicks++;
            report = false;
        }
        else if (owedClicks > 0 || (pressed && !down))
        {
            // Clicks that came while an earlier one was still being played out wait their turn.
            if (owedClicks > 0) { owedClicks--; if (pressed && !down) owedClicks++; }
            owedRelease = true;
            report = true;
        }
        else if (released && down && last) report = false;
        else report = down;
        last = report;
        return report;
    }

    public void Reset() { owedRelease = last = false; owedClicks = 0; }
}
