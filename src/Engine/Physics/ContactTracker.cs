namespace Engine;

/// <summary>
/// Tracks which collider pairs are in contact and sends enter / stay / exit callbacks.
/// <para>The contact rule: two live colliders on different objects (and not on the same body) report a
/// contact when their shapes overlap and</para>
/// <list type="bullet">
/// <item>either is a trigger: OnTriggerEnter2D / Stay2D / Exit2D, whether or not a Rigidbody2D is involved;</item>
/// <item>neither is a trigger and at least one belongs to a dynamic Rigidbody2D: OnCollisionEnter2D / Exit2D,
/// counted as touching within <see cref="Physics2D.CollisionContactSkin"/> since the simulation keeps resting
/// bodies a hair apart.</item>
/// </list>
/// Callbacks go to every behaviour (disabled ones too) on the collider's object and, when the body sits on
/// a parent, on the body's object. Destroyed objects get none. A pair that stops overlapping, or whose
/// collider is disabled, deactivated or destroyed, exits in the next physics phase.
/// </summary>
internal sealed class ContactTracker
{
    readonly record struct PairKey(int A, int B, bool Trigger);
    readonly record struct Pair(Collider2D A, Collider2D B, bool Trigger);

    // This phase's pairs and the last one's; the two swap every phase and are reused.
    Dictionary<PairKey, Pair> current = new(), spare = new();
    readonly List<Entry> live = new();
    static readonly Comparison<Entry> byLeftEdge = (p, q) => p.Box.min.X.CompareTo(q.Box.min.X);

    public int Count => current.Count;

    public void Clear() { current.Clear(); spare.Clear(); live.Clear(); }

    public bool AreTouching(Collider2D a, Collider2D b)
    {
        if (a == null || b == null) return false;
        int x = Math.Min(a.InstanceId, b.InstanceId), y = Math.Max(a.InstanceId, b.InstanceId);
        return current.ContainsKey(new PairKey(x, y, true)) || current.ContainsKey(new PairKey(x, y, false));
    }

    readonly struct Entry
    {
        public readonly Collider2D Collider; public readonly ColliderShape Shape; public readonly Bounds Box; public readonly Rigidbody2D? Body;
        public Entry(Collider2D c) { Collider = c; Shape = c.WorldShape(); Box = Shape.Bounds; Body = c.attachedRigidbody; }
    }

    public void Update(List<Collider2D> colliders)
    {
        live.Clear();
        foreach (var c in colliders) if (!c.destroyed && c.IsLive) live.Add(new Entry(c));

        var found = spare;
        found.Clear();
        float skin = Physics2D.CollisionContactSkin;
        // Sweep along x: only boxes whose x ranges meet can touch.
        live.Sort(byLeftEdge);
        for (int i = 0; i < live.Count; i++)
        {
            var a = live[i];
            for (int j = i + 1; j < live.Count; j++)
            {
                var b = live[j];
                if (b.Box.min.X > a.Box.max.X + skin) break;
                if (ReferenceEquals(a.Collider.gameObject, b.Collider.gameObject)) continue;
                if (a.Body != null && ReferenceEquals(a.Body, b.Body)) continue;
                bool trigger = a.Collider.isTrigger || b.Collider.isTrigger;
                if (!trigger && !IsDynamic(a.Body) && !IsDynamic(b.Body)) continue;
                float tolerance = trigger ? 0f : skin;
                if (a.Box.min.X > b.Box.max.X + tolerance || b.Box.min.X > a.Box.max.X + tolerance ||
                    a.Box.min.Y > b.Box.max.Y + tolerance || b.Box.min.Y > a.Box.max.Y + tolerance) continue;
                if (!ShapeGeometry.Overlaps(a.Shape, b.Shape, tolerance)) continue;
                var (first, second) = a.Collider.InstanceId < b.Collider.InstanceId ? (a.Collider, b.Collider) : (b.Collider, a.Collider);
                found[new PairKey(first.InstanceId, second.InstanceId, trigger)] = new Pair(first, second, trigger);
            }
        }

        live.Clear();
        var previous = current;
        current = found;
        spare = previous;

        foreach (var (key, pair) in previous)
            if (!found.ContainsKey(key)) Send(pair, pair.Trigger ? Phase.TriggerExit : Phase.CollisionExit);
        foreach (var (key, pair) in found)
        {
            bool wasThere = previous.ContainsKey(key);
            if (pair.Trigger) Send(pair, wasThere ? Phase.TriggerStay : Phase.TriggerEnter);
            else if (!wasThere) Send(pair, Phase.CollisionEnter);
        }
    }

    static bool IsDynamic(Rigidbody2D? rb) => rb != null && rb.bodyType == RigidbodyType2D.Dynamic;

    enum Phase { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter, CollisionExit }

    static void Send(Pair pair, Phase phase)
    {
        SendTo(pair.A, pair.B, phase);
        SendTo(pair.B, pair.A, phase);
    }

    static void SendTo(Collider2D self, Collider2D other, Phase phase)
    {
        // Reached through the component, not the null-comparison: a collider destroyed on its own still
        // has a live object that should hear its exit.
        var go = self.gameObject;
        if (go.destroyed) return;
        var rb = self.attachedRigidbody;
        SendToObject(go, other, phase);
        if (rb != null && !ReferenceEquals(rb.gameObject, go)) SendToObject(rb.gameObject, other, phase);
    }

    static Component[] snapshot = Array.Empty<Component>();
    static bool sending;

    static void SendToObject(GameObject target, Collider2D other, Phase phase)
    {
        // The components as they were before the first callback; reused unless a callback sends again.
        var list = sending ? Array.Empty<Component>() : snapshot;
        int n = World.Snapshot(target.components, ref list);
        bool outer = !sending;
        if (outer) { snapshot = list; sending = true; }
        try
        {
            for (int i = 0; i < n; i++)
            {
                if (list[i] is not Behaviour b || b.destroyed || target.destroyed) continue;
                try
                {
                    switch (phase)
                    {
                        case Phase.TriggerEnter: b.OnTriggerEnter2D(other); break;
                        case Phase.TriggerStay: b.OnTriggerStay2D(other); break;
                        case Phase.TriggerExit: b.OnTriggerExit2D(other); break;
                        case Phase.CollisionEnter: b.OnCollisionEnter2D(other); break;
                        case Phase.CollisionExit: b.OnCollisionExit2D(other); break;
                    }
                }
                catch (Exception ex) { World.LogThrow(b, NameOf(phase), ex); }
            }
        }
        finally
        {
            Array.Clear(list, 0, n);
            if (outer) sending = false;
        }
    }

    static string NameOf(Phase phase) => phase switch
    {
        Phase.TriggerEnter => "OnTriggerEnter2D",
        Phase.TriggerStay => "OnTriggerStay2D",
        Phase.TriggerExit => "OnTriggerExit2D",
        Phase.CollisionEnter => "OnCollisionEnter2D",
        _ => "OnCollisionExit2D",
    };
}
