namespace Engine.RaylibHost;

/// <summary>
/// Turns the window's once-per-frame button samples into held states that keep every click. A press and
/// release that land between two frames leave the button up at both samples; only the press and release
/// edges show they happened. Such a click becomes a press frame followed by a release frame. The edges may
/// come from a second connection that runs a little ahead of the window's own samples, so a press edge with
/// the button still up only counts as a click once its release edge is there too.
/// </summary>
public sealed class ClickLatch
{
    bool owedRelease, pressSeen, last;
    int owedClicks;

    /// <summary>The held state to report for this frame.</summary>
    /// <param name="down">the button is down at this frame's sample</param>
    /// <param name="pressed">a press edge came since the last frame</param>
    /// <param name="released">a release edge came since the last frame</param>
    public bool Next(bool down, bool pressed, bool released)
    {
        bool click = !down && released && (pressed || pressSeen);
        // A lone press edge with the button up: the window's sample may still catch up with it next frame.
        pressSeen = pressed && !released && !down;
        bool report;
        if (owedRelease || (click && last))
        {
            // A release frame first (of the last click, or of the hold this click came after); a click
            // that came meanwhile waits its turn.
            owedRelease = false;
            if (click) owedClicks++;
            report = false;
        }
        else if (owedClicks > 0 || click)
        {
            if (owedClicks > 0) { owedClicks--; if (click) owedClicks++; }
            owedRelease = true;
            report = true;
        }
        // A release and a new press inside one frame while held: the release frame before the next press.
        else if (down && pressed && released && last) report = false;
        else report = down;
        last = report;
        return report;
    }

    public void Reset() { owedRelease = pressSeen = last = false; owedClicks = 0; }
}
