namespace Game;

/// <summary>
/// The bandage drag, added at run time to a strip or a bandage that carries a box collider: it follows the
/// pointer keeping the grab offset and jumps back to where the press began when let go. While it is dragged it
/// tests its drop: the strips "Bandage_1", "Bandage_L2" and "Bandage_L3" strictly inside the fixed drop area
/// start the bandage routines of the scene's <see cref="Face5_Treatment"/>; "BandageDrag" strictly inside the
/// renderer bounds of "FaceBandage" applies the bandage of the scene's <see cref="Face10_Treatment"/>. A drop
/// takes the drag and the collider off the dropped object, so it is never dragged (or dropped) again.
/// </summary>
public sealed class Face5_Drag : SkincareDrag
{
    /// <summary>The strips' drop area in world units (strictly inside counts, an edge does not).</summary>
    public const float DropMinX = 0.68f, DropMaxX = 3.07f, DropMinY = -0.9f, DropMaxY = 1.47f;

    public const string Strip1 = "Bandage_1", Strip2 = "Bandage_L2", Strip3 = "Bandage_L3";
    public const string Bandage = "BandageDrag", FaceBandage = "FaceBandage";

    /// <summary>The world position at the press: where a release puts the object back.</summary>
    public Vector2 pos;

    /// <summary>The module the drag belongs to: the one running when it was added. A skip past it leaves the drag inert.</summary>
    int module = -1;
    /// <summary>Names already reported missing by this drag (each is said once, not every frame).</summary>
    readonly HashSet<string> reported = new(StringComparer.Ordinal);

    protected override void Awake()
    {
        base.Awake();
        module = ModulesControl.instance.Alive()?.scratchNum ?? -1;
    }

    protected override void Pressed()
    {
        Cursor.visible = true;
        pos = transform.position;
        LeaveIfStepIsOver();
    }

    protected override void Moved()
    {
        if (!enabled || LeaveIfStepIsOver()) return;
        var at = (Vector2)transform.position;
        if (name == Strip1 && InDropArea(at)) { DropStrip(Strip1, 1); return; }
        if (name == Strip2 && InDropArea(at)) { DropStrip(Strip2, 2); return; }
        if (name == Strip3 && InDropArea(at)) { DropStrip(Strip3, 3); return; }
        if (name == Bandage && OnFaceBandage(at)) DropBandage();
    }

    protected override void Released()
    {
        Cursor.visible = true;
        transform.position = pos;
    }

    /// <summary>Strictly inside the strips' drop area.</summary>
    public static bool InDropArea(Vector2 p) => p.X > DropMinX && p.X < DropMaxX && p.Y > DropMinY && p.Y < DropMaxY;

    bool OnFaceBandage(Vector2 p)
    {
        var target = GameObject.Find(FaceBandage).Alive()?.GetComponent<Renderer>();
        if (target == null)
        {
            ReportOnce(FaceBandage, $"Face5_Drag on {name}: no scene object \"{FaceBandage}\" with a renderer to drop on; it drags without a drop.");
            return false;
        }
        return StrictlyInside(target, p);
    }

    void DropStrip(string stripName, int strip)
    {
        if (!TakeOff(stripName)) return;
        var level = GameObject.FindObjectOfType<Face5_Treatment>();
        if (level == null) { Log.Warning($"Face5_Drag: {stripName} was dropped in a scene without the bandage level; nothing follows."); return; }
        level.StartBandageStrip(strip);
    }

    void DropBandage()
    {
        if (!TakeOff(Bandage)) return;
        var level = GameObject.FindObjectOfType<Face10_Treatment>();
        if (level == null) { Log.Warning($"Face5_Drag: {Bandage} was dropped in a scene without the bandage tray's level; nothing follows."); return; }
        level.Apply_Bandage();
    }

    /// <summary>Takes the drag and the collider off the dropped object, found by its name; false when it is not found.</summary>
    bool TakeOff(string objectName)
    {
        var dropped = GameObject.Find(objectName).Alive();
        if (dropped == null)
        {
            ReportOnce(objectName, $"Face5_Drag on {name}: no scene object \"{objectName}\" to take the drop; it drags without a drop.");
            return false;
        }
        // Every drag on it goes, so a second one added to the same object cannot drop it again in this frame.
        RemoveDrag(dropped);
        return true;
    }

    /// <summary>
    /// A drag left from a step the sequencer has moved past (a skip finished it) takes itself off and does nothing,
    /// so it cannot start the step's routines later.
    /// </summary>
    bool LeaveIfStepIsOver()
    {
        var control = ModulesControl.instance.Alive();
        if (control == null || module < 0 || control.scratchNum == module) return false;
        Log.Info($"Face5_Drag on {name}: its step is over; the drag is taken off.");
        RemoveDrag();
        return true;
    }

    void ReportOnce(string key, string line)
    {
        if (reported.Add(key)) Log.Warning(line);
    }
}
