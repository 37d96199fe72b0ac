namespace Content.Levels;

/// <summary>
/// A pinch target's tool positions (<c>PinchPos</c>, <c>PosAnim</c>, <c>PinchBack</c>, <c>CreamPos</c>) are local
/// positions of its tools on the tool canvas, in reference pixels. They are authored here as offsets from where
/// the target shows while its module is zoomed, so an effect routine puts the tool's working end on the target.
/// </summary>
public static class PinchToolSpots
{
    /// <summary>
    /// Where a world point of the character shows, in tool-canvas pixels, once module <paramref name="m"/> has zoomed in.
    /// A scene whose camera shows more or less than the reference height gives its canvas pixels per world unit
    /// (<c>Screen.height / (2 * orthographicSize)</c>).
    /// </summary>
    public static Vector2 CanvasPointAtZoom(MakeUpModule m, Vector2 world, float pixelsPerUnit = 100f)
    {
        var character = m.character;
        if (!m.haveZoom || character == null) return world * pixelsPerUnit;
        var t = character.transform;
        var home = (Vector2)t.position;
        float k = m.characterScale.X / t.localScale.X;
        return (m.charcterPosition + (world - home) * k) * pixelsPerUnit;
    }

    /// <summary>
    /// Sets the tool positions of each target of pinch module <paramref name="m"/> (build it with its zoom first)
    /// as offsets in pixels from the target on screen; an offset left out keeps the target's value. A tool that
    /// moves inside a holder gives the holder's place on the canvas as <paramref name="toolFrame"/>.
    /// </summary>
    public static MakeUpModule ToolSpots(this MakeUpModule m, Vector2? pinch = null, Vector2? anim = null, Vector2? back = null, Vector2? cream = null,
        Vector2 toolFrame = default)
    {
        foreach (var p in m.pimples)
        {
            var target = p.pimpleObj.Alive()?.GetComponent<PimplePinch>();
            if (target == null) continue;
            var at = CanvasPointAtZoom(m, target.transform.position) - toolFrame;
            target.ToolPositions(at + pinch, at + anim, at + back, at + cream);
        }
        return m;
    }
}
