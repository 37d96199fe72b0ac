/*
 * Each physics phase, Step turns engine colliders and bodies into simulated bodies, advances them
 * and copies the result back to the transforms of dynamic bodies. It groups colliders by owner, a
 * live Rigidbody2D or a collider without one, and Sync creates, rebuilds or updates one SimBody
 * per group. Owners that had no group this time are then swept out, so sims matches the scene
 * before the sub-steps run. The pose stored in each SimBody tells a move by game code from a move
 * by the simulation. The scratch collections are static and shared, so Step must not be
 * re-entered.
 */
using AWorld = nkast.Aether.Physics2D.Dynamics.World;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AVertices = nkast.Aether.Physics2D.Common.Vertices;
using ATriangulate = nkast.Aether.Physics2D.Common.Decomposition.Triangulate;
using ATriangulationAlgorithm = nkast.Aether.Physics2D.Common.Decomposition.TriangulationAlgorithm;

namespace Engine;

/// <summary>
/// Mirrors our bodies and colliders into an Aether.Physics2D world and lets it move the dynamic ones.
/// Runs only while at least one dynamic body is live; then every live non-trigger collider takes part
/// (those without a body as static bodies of their own). Triggers stay out: their contacts are our
/// own overlap tests. Shapes are rebuilt when a collider's outline, seen from its body, changes.
/// </summary>
internal static class PhysicsBridge
{
    /// <summary>
    /// Upper bound on one simulation slice, in seconds; Step splits longer frames into equal parts.
    /// </summary>
    const float MaxSubStep = 1f / 60f;
    /// <summary>
    /// Shared tolerance for positions, radii and outline points in world units, and for rotations
    /// in degrees.
    /// </summary>
    const float PoseEpsilon = 1e-4f;

    sealed class SimBody
    {
        public ABody Body = null!;
        public RigidbodyType2D Type;
        /// <summary>
        /// Pose at the last sync or write-back, in engine units (degrees). A transform that differs
        /// from it was moved by something other than the simulation.
        /// </summary>
        public Vector2 WrittenPosition;
        public float WrittenRotation;
        /// <summary>
        /// Owned copy of the outline the fixtures were built from; it must not share arrays with
        /// outlinePoints, which the next Sync call overwrites.
        /// </summary>
        public List<(Collider2D collider, Vector2[] points, float radius, bool closed)> Outline = new();
        public bool Seen;
    }

    /// <summary>
    /// Null until a Step finds a live dynamic body, and again once none is left.
    /// </summary>
    static AWorld? world;
    /// <summary>
    /// Keyed by the owner's identity, so a destroyed owner can still be found and removed.
    /// </summary>
    static readonly Dictionary<EngineObject, SimBody> sims = new(ReferenceEqualityComparer.Instance);

    static readonly HashSet<int> warned = new();
    static readonly Dictionary<EngineObject, List<Collider2D>> groups = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Pool of group lists, handed out in order by NextList and emptied at the end of the sync so
    /// they hold no colliders between frames.
    /// </summary>
    static readonly List<List<Collider2D>> groupLists = new();
    static readonly List<EngineObject> unseen = new();
    // This frame's outline of one body, compared with the one its simulation was built from; copied only when they differ.
    static readonly List<(Collider2D collider, Vector2[] points, float radius, bool closed)> outlineNow = new();
    /// <summary>
    /// Scratch arrays indexed by a collider's place in its group, reallocated only when the point
    /// count differs.
    /// </summary>
    static readonly List<Vector2[]> outlinePoints = new();

    /// <summary>
    /// Dropping the world discards its bodies with it, so they need no removal one by one.
    /// Forgotten warnings may be logged again.
    /// </summary>
    public static void Clear() { world = null; sims.Clear(); warned.Clear(); }

    /// <summary>
    /// Removes a body as soon as its component goes. Colliders that own a static body are not
    /// handled here; the sweep in the next Step drops them.
    /// </summary>
    public static void Forget(Rigidbody2D rb)
    {
        if (sims.Remove(rb, out var s) && world != null) world.Remove(s.Body);
    }

    /// <summary>
    /// Without a simulated body, a dynamic one counts as awake and the other types as asleep.
    /// </summary>
    public static bool IsSleeping(Rigidbody2D rb) => sims.TryGetValue(rb, out var s) ? !s.Body.Awake : rb.bodyType != RigidbodyType2D.Dynamic;

    static AVector2 A(Vector2 v) => new(v.X, v.Y);
    static Vector2 N(AVector2 v) => new(v.X, v.Y);
    /// <summary>
    /// The engine works in degrees and the simulation in radians: 90 becomes about 1.571.
    /// </summary>
    static float Rad(float deg) => deg * MathF.PI / 180f;
    static float Deg(float rad) => rad * 180f / MathF.PI;

    static bool IsLiveBody(Rigidbody2D rb) => !rb.destroyed && rb.simulated && rb.gameObject.activeInHierarchy;

    public static void Step(float dt, List<Rigidbody2D> bodies, List<Collider2D> colliders)
    {
        bool anyDynamic = false;
        for (int i = 0; i < bodies.Count && !anyDynamic; i++) anyDynamic = IsLiveBody(bodies[i]) && bodies[i].bodyType == RigidbodyType2D.Dynamic;
        if (!anyDynamic) { if (world != null) Clear(); return; }
        // World gravity is zero because the sub-step loop adds gravity itself.
        world ??= new AWorld(AVector2.Zero);

        // Group colliders by what moves them: their body, or themselves when they have none. The groups and
        // their lists are reused from frame to frame (a cleared dictionary keeps the order things are added in).
        groups.Clear();
        int listsUsed = 0;
        List<Collider2D> NextList()
        {
            if (listsUsed == groupLists.Count) groupLists.Add(new List<Collider2D>());
            var l = groupLists[listsUsed++];
            l.Clear();
            return l;
        }
        // Bodies get their groups before colliders are read, so a body with no collider is still
        // simulated.
        foreach (var rb in bodies) if (IsLiveBody(rb)) groups[rb] = NextList();
        foreach (var c in colliders)
        {
            if (c.destroyed || c.isTrigger || !c.IsLive) continue;
            var rb = c.attachedRigidbody;
            EngineObject owner = rb != null ? rb : c;
            if (!groups.TryGetValue(owner, out var list)) groups[owner] = list = NextList();
            list.Add(c);
        }

        // Mark and sweep: Sync sets Seen again for each owner that has a group, and whatever stays
        // unmarked is removed below.
        foreach (var s in sims.Values) s.Seen = false;
        foreach (var (owner, list) in groups) Sync(owner, list, dt);
        unseen.Clear();
        foreach (var (key, s) in sims) if (!s.Seen) unseen.Add(key);
        foreach (var key in unseen)
        {
            world.Remove(sims[key].Body);
            sims.Remove(key);
        }
        unseen.Clear();
        groups.Clear();
        for (int i = 0; i < listsUsed; i++) groupLists[i].Clear();
        // With no time to simulate, bodies are still synced but no pose or velocity is written
        // back.
        if (dt <= 0f) return;

        // The small subtraction stops rounding from adding a slice when dt is a near-exact
        // multiple. For example 0.05 s gives 3 slices and 0.04 s gives 2.4, rounded up to 3. Max
        // keeps a tiny dt from giving zero slices and a division by zero.
        int steps = Math.Max(1, (int)MathF.Ceiling(dt / MaxSubStep - 1e-4f));
        float h = dt / steps;
        for (int i = 0; i < steps; i++)
        {
            foreach (var (owner, s) in sims)
                if (owner is Rigidbody2D rb && s.Type == RigidbodyType2D.Dynamic && rb.gravityScale != 0f)
                {
                    // Gravity per body, so each can scale it.
                    s.Body.LinearVelocity += A(Physics2D.gravity * rb.gravityScale * h);
                    s.Body.Awake = true;
                }
            world.Step(h);
        }

        foreach (var (owner, s) in sims)
        {
            if (owner is not Rigidbody2D rb || s.Type != RigidbodyType2D.Dynamic) continue;
            var t = rb.transform;
            t.position = N(s.Body.Position);
            t.rotation = Deg(s.Body.Rotation);
            // Read back from the transform, so a value it stores slightly differently is not taken
            // for a move by code next time.
            s.WrittenPosition = t.position; s.WrittenRotation = t.rotation;
            // Writes the fields rather than the properties, which would set velocityDirty and send
            // the result back as a game request.
            rb.velocityValue = N(s.Body.LinearVelocity);
            rb.angularVelocityValue = Deg(s.Body.AngularVelocity);
        }
    }

    /// <summary>
    /// Brings one owner's simulated body in line with its transform, settings and colliders. It
    /// must run before the sub-steps; a collider acting as its own owner gets a static body.
    /// </summary>
    static void Sync(EngineObject owner, List<Collider2D> list, float dt)
    {
        var rb = owner as Rigidbody2D;
        var t = rb != null ? rb.transform : ((Collider2D)owner).transform;
        var type = rb?.bodyType ?? RigidbodyType2D.Static;
        Vector2 pos = t.position; float rot = t.rotation;

        // Outline of each collider in the body's frame (translation and rotation only).
        var inv = Matrix3x2.CreateTranslation(-pos) * Matrix3x2.CreateRotation(-Rad(rot));
        outlineNow.Clear();
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            var ws = c.WorldShape();
            if (i == outlinePoints.Count) outlinePoints.Add(Array.Empty<Vector2>());
            var local = outlinePoints[i];
            if (local.Length != ws.Points.Length) outlinePoints[i] = local = new Vector2[ws.Points.Length];
            // Example: for a body at (2, 0) turned 90 degrees, world point (2, 1) becomes (1, 0).
            // Moving the body leaves these points alone, while resizing changes them and forces a
            // rebuild.
            for (int k = 0; k < local.Length; k++) local[k] = Vector2.Transform(ws.Points[k], inv);
            outlineNow.Add((c, local, ws.Radius, ws.Closed));
        }

        bool fresh = !sims.TryGetValue(owner, out var s);
        if (fresh || s!.Type != type || !SameOutline(s.Outline, outlineNow))
        {
            var outline = new List<(Collider2D, Vector2[], float, bool)>(outlineNow.Count);
            foreach (var (c, pts, radius, closed) in outlineNow) outline.Add((c, (Vector2[])pts.Clone(), radius, closed));
            // A rebuild keeps the motion of the old body, so changing a collider does not stop it.
            var oldVelocity = fresh ? AVector2.Zero : s!.Body.LinearVelocity;
            float oldSpin = fresh ? 0f : s!.Body.AngularVelocity;
            if (!fresh) world!.Remove(s!.Body);
            s = new SimBody { Type = type, Outline = outline };
            s.Body = world!.CreateBody(A(pos), Rad(rot), type switch
            {
                RigidbodyType2D.Dynamic => ABodyType.Dynamic,
                RigidbodyType2D.Kinematic => ABodyType.Kinematic,
                _ => ABodyType.Static,
            });
            foreach (var (c, pts, radius, closed) in outline)
            {
                // Caught per collider, so the others in the group still get their fixtures.
                try { AddFixtures(s.Body, c, pts, radius, closed); }
                catch (Exception ex)
                {
                    // A degenerate outline (zero size, repeated points) stays out of the simulation; say so once.
                    if (warned.Add(c.InstanceId)) Log.Warning($"Physics2D: {c.GetType().Name} on '{c.name}' has an outline the simulation cannot use ({ex.Message}); it is left out");
                }
            }
            s.Body.IgnoreGravity = true;
            if (type == RigidbodyType2D.Dynamic)
            {
                // Must follow the fixtures, whose densities set the body's mass as they are added.
                // A mass of zero or less keeps that density-based value.
                if (rb!.mass > 0f && s.Body.Mass > 0f) s.Body.Mass = rb.mass;
                s.Body.LinearVelocity = oldVelocity; s.Body.AngularVelocity = oldSpin;
            }
            s.WrittenPosition = pos; s.WrittenRotation = rot;
            sims[owner] = s;
        }
        s.Seen = true;

        bool movedByCode = Vector2.Distance(pos, s.WrittenPosition) > PoseEpsilon || MathF.Abs(rot - s.WrittenRotation) > PoseEpsilon;
        if (type == RigidbodyType2D.Dynamic)
        {
            // An untouched pose is left alone, so the simulation continues from its own state.
            if (movedByCode) s.Body.SetTransform(A(pos), Rad(rot));
            s.Body.FixedRotation = rb!.freezeRotation;
            s.Body.LinearDamping = rb.drag;
            s.Body.AngularDamping = rb.angularDrag;
            // A velocity set by game code replaces the simulated one once; clearing the flag lets
            // the simulation's result stand afterwards.
            if (rb.velocityDirty)
            {
                s.Body.LinearVelocity = A(rb.velocityValue);
                s.Body.AngularVelocity = Rad(rb.angularVelocityValue);
                s.Body.Awake = true;
                rb.velocityDirty = false;
            }
        }
        else
        {
            // Transform-driven: put the body where the transform is; a kinematic body also carries the
            // velocity of that move so that it pushes what it meets.
            var before = s.WrittenPosition; float beforeRot = s.WrittenRotation;
            // Done even without a move, since a kinematic body's velocity carries it on during the
            // sub-steps and that pose is not read back.
            s.Body.SetTransform(A(pos), Rad(rot));
            if (type == RigidbodyType2D.Kinematic && dt > 0f)
            {
                // Moving from x = 1 to x = 1.2 in 0.1 s gives 2 units per second; a body that
                // stays put gets zero.
                s.Body.LinearVelocity = A((pos - before) / dt);
                s.Body.AngularVelocity = Rad(rot - beforeRot) / dt;
            }
        }
        s.WrittenPosition = pos; s.WrittenRotation = rot;
    }

    /// <summary>
    /// Compares pairwise by index, so the same colliders in another order count as a change.
    /// </summary>
    static bool SameOutline(List<(Collider2D collider, Vector2[] points, float radius, bool closed)> a, List<(Collider2D, Vector2[], float, bool)> b)
    {
        if (a.Count != b.Count) return false;
        for (int i = 0; i < a.Count; i++)
        {
            var (ca, pa, ra, cla) = a[i];
            var (cb, pb, rb, clb) = b[i];
            if (!ReferenceEquals(ca, cb) || cla != clb || MathF.Abs(ra - rb) > PoseEpsilon || pa.Length != pb.Length) return false;
            for (int k = 0; k < pa.Length; k++) if (Vector2.DistanceSquared(pa[k], pb[k]) > PoseEpsilon * PoseEpsilon) return false;
        }
        return true;
    }

    /// <summary>
    /// The outline picks the fixture: one point is a circle, closed points a polygon, open points
    /// an edge or a chain.
    /// </summary>
    static void AddFixtures(ABody body, Collider2D c, Vector2[] pts, float radius, bool closed)
    {
        var fixtures = new List<nkast.Aether.Physics2D.Dynamics.Fixture>();
        if (pts.Length == 1)
        {
            if (radius > 0f) fixtures.Add(body.CreateCircle(radius, c.density, A(pts[0])));
        }
        else if (closed)
        {
            var verts = new AVertices(pts.Length);
            foreach (var p in pts) verts.Add(A(p));
            // Clockwise outlines are reversed, so polygons and the partition receive
            // counter-clockwise points.
            if (SignedArea(pts) < 0f) verts.Reverse();
            if (MathF.Abs(SignedArea(pts)) < 1e-8f) return;
            // Larger or concave outlines, such as a six-point L, become several convex fixtures on
            // the same body.
            if (pts.Length <= 8 && IsConvex(pts)) fixtures.Add(body.CreatePolygon(verts, c.density));
            else
                foreach (var part in ATriangulate.ConvexPartition(verts, ATriangulationAlgorithm.Earclip, true, 0.001f, false))
                    fixtures.Add(body.CreatePolygon(part, c.density));
        }
        else
        {
            if (pts.Length == 2) fixtures.Add(body.CreateEdge(A(pts[0]), A(pts[1])));
            else
            {
                var verts = new AVertices(pts.Length);
                foreach (var p in pts) verts.Add(A(p));
                fixtures.Add(body.CreateChainShape(verts));
            }
        }
        foreach (var f in fixtures) { f.Friction = c.friction; f.Restitution = c.bounciness; f.Tag = c; }
    }

    /// <summary>
    /// Shoelace sum with j one point behind i, wrapping at the start. Positive means
    /// counter-clockwise: (0,0), (1,0), (1,1), (0,1) gives 1, and the reverse order gives -1.
    /// </summary>
    static float SignedArea(Vector2[] p)
    {
        float a = 0f;
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i++) a += p[j].X * p[i].Y - p[i].X * p[j].Y;
        return a / 2f;
    }

    /// <summary>
    /// Checks that the turns at successive corners share one sign, in either winding. Nearly
    /// straight corners are skipped, so extra points along a side do not matter.
    /// </summary>
    static bool IsConvex(Vector2[] p)
    {
        int sign = 0;
        for (int i = 0; i < p.Length; i++)
        {
            var a = p[i]; var b = p[(i + 1) % p.Length]; var c = p[(i + 2) % p.Length];
            float cross = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
            if (MathF.Abs(cross) < 1e-9f) continue;
            int s = cross > 0 ? 1 : -1;
            if (sign == 0) sign = s; else if (s != sign) return false;
        }
        return true;
    }
}
