namespace Content.Levels;

/// <summary>Zoom shapes for two modules that share one zoom: the first stays zoomed in, the second only zooms out.</summary>
public static class SharedZoom
{
    /// <summary>No zoom-out after the module: the next module works in the same zoom.</summary>
    public static MakeUpModule StaysZoomed(this MakeUpModule m) { m.haveZoomOut = false; return m; }

    /// <summary>No zoom-in of its own (the module before left the zoom in place); the zoom-out after it brings the character home.</summary>
    public static MakeUpModule ZoomsOutOnly(this MakeUpModule m) { m.haveZoom = false; return m; }
}
