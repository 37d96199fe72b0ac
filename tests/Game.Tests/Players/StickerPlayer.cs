namespace Game.Tests.Players;

/// <summary>
/// Plays the sticker match by tapping: looks for two stickers of one kind lying in the jar that a tap can
/// reach (the topmost thing under the finger), taps one and then the other, and waits for the merge.
/// </summary>
public sealed class StickerPlayer
{
    readonly HeadlessHost host;
    public int Taps { get; private set; }
    public int Pairs { get; private set; }

    public StickerPlayer(HeadlessHost host) { this.host = host; }

    static Transform? Container => GameObject.Find("Container")?.transform;

    /// <summary>Stickers in the jar with their picture in place, not merging.</summary>
    public static List<CheckSlot> InPlace()
    {
        var jar = Container;
        if (jar == null) return new();
        return jar.children.Where(root => !root.IsDestroyed && root.localScale.X > 0.99f && root.childCount > 0)
            .Select(root => root.GetChild(0).gameObject.GetComponent<CheckSlot>())
            .Where(slot => slot != null && slot!.transform.childCount > 0)
            .Select(slot => slot!).ToList();
    }

    public static string KindOf(CheckSlot slot) => slot.GetComponent<SpriteRenderer>()?.sprite?.name ?? "";

    /// <summary>A world point where a tap lands on this sticker, or null when something else is on top everywhere.</summary>
    public Vector2? TapPoint(CheckSlot slot)
    {
        var collider = slot.GetComponent<Collider2D>();
        var cam = Camera.main;
        if (collider == null || cam == null) return null;
        var b = collider!.bounds;
        for (int ring = 0; ring < 3; ring++)
            for (int i = -ring; i <= ring; i++)
                for (int j = -ring; j <= ring; j++)
                {
                    var p = b.center + new Vector2(i, j) * b.extents * 0.3f;
                    if (!collider.OverlapPoint(p)) continue;
                    if (PointerDispatch.HitAtScreen(cam!.WorldToScreenPoint(p))?.gameObject == slot.gameObject) return p;
                }
        return null;
    }

    /// <summary>Taps the sticker where it can be reached; false when it cannot be or the tap sent no picture off.</summary>
    public bool Tap(CheckSlot slot)
    {
        if (TapPoint(slot) is not { } p) return false;
        bool inPlace = slot.transform.childCount > 0;
        host.Tap(p);
        Taps++;
        return !inPlace || slot.transform.childCount == 0;
    }

    /// <summary>Two reachable stickers of one kind, when the jar has them.</summary>
    public (CheckSlot first, CheckSlot second)? ReadyPair()
    {
        foreach (var kind in InPlace().GroupBy(KindOf))
        {
            var reachable = kind.Where(s => TapPoint(s) != null).Take(2).ToList();
            if (reachable.Count == 2) return (reachable[0], reachable[1]);
        }
        return null;
    }

    /// <summary>Two reachable stickers of different kinds.</summary>
    public (CheckSlot first, CheckSlot second)? ReadyMismatch()
    {
        var kinds = InPlace().Where(s => TapPoint(s) != null).GroupBy(KindOf).Take(2).ToList();
        return kinds.Count == 2 ? (kinds[0].First(), kinds[1].First()) : null;
    }

    /// <summary>Taps both stickers of a pair one after the other, then lets the merge play out.</summary>
    public bool MatchPair()
    {
        if (ReadyPair() is not { } pair) return false;
        if (!Tap(pair.first)) return false;
        if (!Tap(pair.second)) return false;
        Pairs++;
        // The pictures fly to their boxes, merge and the pair is gone a moment later.
        host.RunSeconds(0.8f);
        return true;
    }

    /// <summary>Matches pairs until the jar is empty (and the drop is over); false on timeout.</summary>
    public bool ClearJar(Func<bool> dropDone, float timeoutSeconds = 120f)
    {
        int limit = (int)(timeoutSeconds / host.StepSeconds);
        for (int frame = 0; frame < limit; frame++)
        {
            if (dropDone() && (Container?.childCount ?? 0) == 0) return true;
            if (!MatchPair()) host.Step();
        }
        return false;
    }
}
