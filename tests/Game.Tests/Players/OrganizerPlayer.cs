namespace Game.Tests.Players;

/// <summary>
/// Plays the organizer by dragging: presses a loose thing on the table, drags it over to the matching
/// shape in the mould and lets go, like a finger would, one thing after the other.
/// </summary>
public sealed class OrganizerPlayer
{
    readonly HeadlessHost host;
    public int Drags { get; private set; }
    /// <summary>Frames one drag takes from press to arrival.</summary>
    public int DragFrames { get; set; } = 24;

    public OrganizerPlayer(HeadlessHost host) { this.host = host; }

    /// <summary>Things still loose in the layout on screen.</summary>
    public static List<Drag> Loose() => GameObject.FindObjectsOfType<Drag>().Where(d => d.isActiveAndEnabled).ToList();

    public static Vector2? PlaceOf(Drag piece) => GameObject.Find(Drag.TargetPrefix + piece.name)?.GetComponent<Renderer>()?.bounds.center;

    /// <summary>Where to press to grab the thing: the middle of what can be touched.</summary>
    public static Vector2 GrabPoint(Drag piece) => HeadlessHost.CentreOf(piece.gameObject) ?? piece.transform.position;

    /// <summary>Drags the thing so that its middle ends at <paramref name="end"/>; keeps holding when asked.</summary>
    public void DragTo(Drag piece, Vector2 end, bool release = true) => DragVia(piece, new[] { end }, release);

    /// <summary>Drags the thing so that its middle passes the points in turn and ends on the last.</summary>
    public void DragVia(Drag piece, IReadOnlyList<Vector2> points, bool release = true)
    {
        Drags++;
        var grab = GrabPoint(piece);
        // The thing keeps the offset of the press; aim the finger so the thing itself follows the points.
        var offset = (Vector2)piece.transform.position - grab;
        var path = new List<Vector2> { grab };
        path.AddRange(points.Select(p => p - offset));
        host.DragAlong(path, DragFrames * points.Count, release);
    }

    /// <summary>Drags one thing onto its place; true when it snapped in.</summary>
    public bool Place(Drag piece)
    {
        if (PlaceOf(piece) is not { } place) return false;
        DragTo(piece, place);
        return piece.IsDestroyed;
    }

    /// <summary>Places every loose thing in turn; the number placed.</summary>
    public int PlaceAll()
    {
        int placed = 0;
        foreach (var piece in Loose())
            if (Place(piece)) { placed++; host.Step(); }
        return placed;
    }
}
