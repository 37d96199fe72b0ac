namespace Game.Tests.Players;

/// <summary>
/// Drags the bandage pieces a player sees waiting (<see cref="TreatmentPlayer"/> does it as one of its steps): a strip or a bandage carrying its drag, resting still, is taken
/// where it lies and moved straight to where it goes (the strips' drop area, or the face's bandage), and let go once
/// it has dropped (or when the pointer gets there). Only the pointer reaches the game.
/// </summary>
public sealed class BandagePlayer
{
    readonly HeadlessHost host;
    /// <summary>Pointer travel per frame in world units, like a steady finger.</summary>
    public float StepUnits { get; set; } = 0.3f;
    public int Drags { get; private set; }
    public int Drops { get; private set; }
    /// <summary>The game time of the frame in which the last drop took effect.</summary>
    public double DroppedAt { get; private set; } = double.NaN;

    public BandagePlayer(HeadlessHost host) { this.host = host; }

    /// <summary>A bandage piece whose drag waits for the player: shown, still, and not held.</summary>
    public static Face5_Drag? Waiting() =>
        GameObject.FindObjectsOfType<Face5_Drag>().FirstOrDefault(d => d.isActiveAndEnabled && !Tweens.IsTweening(d.transform)
            && d.GetComponent<SpriteRenderer>()?.enabled == true);

    /// <summary>Where a player puts the piece: the middle of the strips' drop area, or the middle of the face's bandage.</summary>
    public static Vector2? DropPoint(Face5_Drag drag)
    {
        if (drag.name != Face5_Drag.Bandage)
            return new Vector2((Face5_Drag.DropMinX + Face5_Drag.DropMaxX) / 2f, (Face5_Drag.DropMinY + Face5_Drag.DropMaxY) / 2f);
        var onFace = GameObject.Find(Face5_Drag.FaceBandage)?.GetComponent<Renderer>();
        return onFace == null ? null : (Vector2)onFace.bounds.center;
    }

    /// <summary>
    /// Takes the piece at its middle and moves it to <paramref name="to"/> (its drop point when not given), letting go
    /// at the end or as soon as it drops. True when it dropped.
    /// </summary>
    public bool Drag(Face5_Drag drag, Vector2? to = null, int holdFrames = 2)
    {
        var aim = to ?? DropPoint(drag);
        if (aim == null) return false;
        Drags++;
        var piece = drag.gameObject;
        var at = (Vector2)piece.transform.position;
        host.PressAt(at);
        host.Step();
        double dropFrame = double.NaN;
        bool Dropped()
        {
            if (piece.GetComponent<Face5_Drag>().Alive() != null) return false;
            if (double.IsNaN(dropFrame)) dropFrame = Time.time;
            return true;
        }
        for (int f = 0; f < 200 && !Dropped() && Vector2.Distance(at, aim.Value) > 1e-4f; f++)
        {
            var step = aim.Value - at;
            if (step.Length() > StepUnits) step = Vector2.Normalize(step) * StepUnits;
            at += step;
            host.MoveTo(at);
        }
        for (int f = 0; f < holdFrames && !Dropped(); f++) host.Step();
        bool dropped = Dropped();
        if (dropped) DroppedAt = dropFrame;
        host.Release();
        host.Step();
        if (dropped) Drops++;
        return dropped;
    }
}
