namespace Engine;

/// <summary>
/// The 2D physics space: the registry of colliders and bodies, the physics phase (simulate dynamic
/// bodies, then report contacts) and the queries. Query results and the pointer probe are ordered
/// topmost first: <see cref="PointerOrder"/>.
/// </summary>
public static class Physics2D
{
    public static Vector2 gravity = new(0f, -9.81f);
    /// <summary>Whether queries and the pointer probe see trigger colliders.</summary>
    public static bool queriesHitTriggers = true;
    /// <summary>Non-trigger pairs count as touching within this gap (world units).</summary>
    public const float CollisionContactSkin = 0.03f;

    internal static readonly List<Collider2D> colliders = new();
    internal static readonly List<Rigidbody2D> bodies = new();
    internal static readonly ContactTracker Contacts = new();

    /// <summary>Hooks the registry and the reset (see <see cref="EngineWiring"/>); the world calls the physics phase itself.</summary>
    internal static void Install()
    {
        World.ComponentAdded += OnAdded;
        World.ComponentRemoved += OnRemoved;
        World.ResetHooks += Reset;
    }

    static void OnAdded(Component c)
    {
        if (c is Collider2D col) colliders.Add(col);
        else if (c is Rigidbody2D rb) bodies.Add(rb);
    }

    static void OnRemoved(Component c)
    {
        if (c is Collider2D col) colliders.Remove(col);
        else if (c is Rigidbody2D rb) { bodies.Remove(rb); PhysicsBridge.Forget(rb); }
    }

    static void Reset()
    {
        colliders.Clear(); bodies.Clear(); Contacts.Clear(); PhysicsBridge.Clear();
        gravity = new(0f, -9.81f); queriesHitTriggers = true;
    }

    /// <summary>The physics phase of a frame: move kinematic bodies with a velocity, simulate, report contacts.</summary>
    internal static void RunPhase()
    {
        float dt = Time.deltaTime;
        // Moving a body runs no game code, so the registry is read as it stands.
        foreach (var rb in bodies)
        {
            if (rb.destroyed || rb.bodyType != RigidbodyType2D.Kinematic || !rb.simulated || !rb.gameObject.activeInHierarchy) continue;
            if (rb.velocityValue != Vector2.Zero) rb.transform.position += rb.velocityValue * dt;
            if (rb.angularVelocityValue != 0f) rb.transform.rotation += rb.angularVelocityValue * dt;
        }
        try { PhysicsBridge.Step(dt, bodies, colliders); }
        catch (Exception ex) { Log.Error($"Physics2D: simulation step failed: {ex.GetType().Name}: {ex.Message}"); }
        // The tracker reads every collider before it sends any callback.
        Contacts.Update(colliders);
    }

    // ---- queries ----

    static IEnumerable<Collider2D> Queryable() =>
        colliders.Where(c => !c.destroyed && c.IsLive && (queriesHitTriggers || !c.isTrigger));

    /// <summary>
    /// Topmost first: the sorting layer and order of a Renderer on the collider's object (a UI object
    /// without a renderer sorts on the "UI" layer, others on "Default" at 0), then the later-created object.
    /// </summary>
    public static readonly IComparer<Collider2D> PointerOrder = Comparer<Collider2D>.Create((a, b) => SortKey(b).CompareTo(SortKey(a)));

    static (int layer, int order, int created) SortKey(Collider2D c) => SortKey(c.gameObject);

    internal static (int layer, int order, int created) SortKey(GameObject go)
    {
        var r = go.GetComponent<Renderer>();
        if (r != null) return (SortingLayers.IndexOf(r.sortingLayerName), r.sortingOrder, go.InstanceId);
        int layer = go.transform is RectTransform ? SortingLayers.IndexOf("UI") : SortingLayers.IndexOf("Default");
        return (layer, 0, go.InstanceId);
    }

    /// <summary>The topmost collider containing the world point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point) => OverlapPointAll(point).FirstOrDefault();

    /// <summary>Every collider containing the world point, topmost first.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point) => TopmostFirst(Queryable().Where(c => c.OverlapPoint(point)));

    /// <summary>Every collider overlapping the circle, topmost first.</summary>
    public static Collider2D[] OverlapCircleAll(Vector2 centre, float radius)
    {
        var probe = ColliderShape.Circle(centre, radius);
        return TopmostFirst(Queryable().Where(c => ShapeGeometry.Overlaps(probe, c.WorldShape())));
    }

    static Collider2D[] TopmostFirst(IEnumerable<Collider2D> hits)
    {
        var sorted = hits.ToList();
        sorted.Sort(PointerOrder);
        return sorted.ToArray();
    }

    public static Collider2D? OverlapCircle(Vector2 centre, float radius) => OverlapCircleAll(centre, radius).FirstOrDefault();

    /// <summary>The nearest hit along the ray within the distance; a ray starting inside a shape hits it at 0.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity) =>
        RaycastAll(origin, direction, distance).FirstOrDefault();

    /// <summary>Every hit along the ray, nearest first (ties: topmost first).</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity)
    {
        if (direction.LengthSquared() < 1e-12f)
        {
            Log.Warning("Physics2D.Raycast: zero direction, nothing cast");
            return Array.Empty<RaycastHit2D>();
        }
        if (float.IsNaN(distance) || distance < 0f) return Array.Empty<RaycastHit2D>();
        var dir = Vector2.Normalize(direction);
        var hits = new List<RaycastHit2D>();
        foreach (var c in Queryable())
            if (ShapeGeometry.Raycast(c.WorldShape(), origin, dir, distance, out float d, out var n))
                hits.Add(new RaycastHit2D(c, origin + dir * d, n, d));
        hits.Sort((x, y) => x.distance != y.distance ? x.distance.CompareTo(y.distance) : PointerOrder.Compare(x.collider!, y.collider!));
        return hits.ToArray();
    }

    /// <summary>
    /// What a camera ray meets. A ray without direction (the orthographic pointer probe) returns the
    /// topmost collider at its origin; otherwise the nearest hit along it.
    /// </summary>
    public static RaycastHit2D GetRayIntersection(Ray2D ray, float distance = float.PositiveInfinity)
    {
        if (ray.direction.LengthSquared() < 1e-12f)
        {
            var top = OverlapPoint(ray.origin);
            return top == null ? default : new RaycastHit2D(top, ray.origin, Vector2.Zero, 0f);
        }
        return Raycast(ray.origin, ray.direction, distance);
    }
}
