/*
 * Checks how rigid bodies fall, collide, settle and follow game code by building small scenes,
 * stepping the world in fixed ticks of 1/60 s and reading back transforms, velocities and callback
 * events. Container and Piece build the scene, Run advances it, and HitLog turns collision
 * callbacks into a list of strings to compare exactly. The world and the log are static state
 * shared by the tests, so the constructor resets both before each case and Dispose empties the
 * world afterwards. Expected positions are ranges where the solver has some slack, and tight where
 * a transform must be followed or left alone.
 */
namespace Engine.Tests;

public class PhysicsDynamicTests : IDisposable
{
    public PhysicsDynamicTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    /// <summary>
    /// Rounds to whole steps, so a product that lands just under an integer does not lose a tick:
    /// 0.5 s gives 30 steps and 0.05 s gives 3.
    /// </summary>
    static void Run(float seconds) { for (int i = 0; i < (int)MathF.Round(seconds * 60); i++) World.Step(1 / 60f); }

    /// <summary>An open-top box: floor top at y = 0, inner walls at x = ±2.</summary>
    static GameObject Container()
    {
        // The root stays at the origin, so the child positions below are world positions too. No
        // body is added, which leaves the walls as fixed obstacles.
        var root = new GameObject("Container");
        void Wall(string name, Vector2 at, Vector2 size)
        {
            var w = root.CreateChild(name, at);
            w.AddComponent<BoxCollider2D>().size = size;
        }
        // Centre -0.5 with height 1 puts the top at 0. The width of 5 reaches under both walls,
        // whose inner faces lie at 2.5 - 0.5 = 2, so there is no gap at the corners.
        Wall("Floor", new Vector2(0, -0.5f), new Vector2(5, 1));
        Wall("Left", new Vector2(-2.5f, 3), new Vector2(1, 6));
        Wall("Right", new Vector2(2.5f, 3), new Vector2(1, 6));
        return root;
    }

    /// <summary>
    /// Both shapes have a half height of 0.25, so either one rests with its centre near y = 0.25.
    /// Tests that leave the body untouched count on it being dynamic with a gravity scale of 1.
    /// </summary>
    static Rigidbody2D Piece(string name, Vector2 at, bool circle = false)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        if (circle) go.AddComponent<CircleCollider2D>().radius = 0.25f;
        else go.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
        return go.AddComponent<Rigidbody2D>();
    }

    /// <summary>
    /// Leaves out the stay callbacks, so a resting contact adds nothing. An exact list then also
    /// shows that contact was never lost and regained, since that would add "part" and a second
    /// "hit".
    /// </summary>
    sealed class HitLog : Behaviour
    {
        public readonly List<string> Events = new();
        protected override void OnCollisionEnter2D(Collider2D other) => Events.Add("hit " + other.name);
        protected override void OnCollisionExit2D(Collider2D other) => Events.Add("part " + other.name);
        protected override void OnTriggerEnter2D(Collider2D other) => Events.Add("trigger " + other.name);
    }

    [Fact]
    public void Dynamic_piece_falls_under_gravity_into_the_container_and_rests_on_the_floor()
    {
        Container();
        var piece = Piece("Piece", new Vector2(0.3f, 5));
        var hits = piece.gameObject.AddComponent<HitLog>();
        Run(0.5f);
        // Free fall so far: about g t^2 / 2 = 1.23 (the stepper's integration runs a little ahead).
        Assert.InRange(5 - piece.transform.position.Y, 1.15f, 1.35f);
        // Speed after half a second is about g t = 9.81 * 0.5 = 4.9 downwards.
        Assert.InRange(piece.velocity.Y, -5.2f, -4.7f);
        Run(3f);
        // Half its height above the floor top, plus the simulation's thin contact skin.
        Assert.InRange(piece.transform.position.Y, 0.24f, 0.28f);
        Assert.InRange(piece.transform.position.X, -1.75f, 1.75f);
        Assert.True(piece.velocity.Length() < 0.05f);
        // One entry means a single landing, with no wall touched and no break in contact while
        // settling.
        Assert.Equal(new[] { "hit Floor" }, hits.Events);
    }

    [Fact]
    public void Many_pieces_dropped_in_stay_inside_and_settle()
    {
        Container();
        // The fixed seed repeats the same drop positions on each run, so a failure can be
        // reproduced.
        var rng = new Random(7);
        var pieces = new List<Rigidbody2D>();
        // X stays within ±1.5, clear of the walls even with the 0.25 half width. Rows are 0.6
        // apart and pieces 0.5 high, so none overlap at the start; the last begins at 2 + 23 * 0.6
        // = 15.8, far above the wall tops at 6.
        for (int i = 0; i < 24; i++)
            pieces.Add(Piece("P" + i, new Vector2((float)(rng.NextDouble() * 3 - 1.5), 2 + i * 0.6f), circle: i % 2 == 0));
        Run(6f);
        foreach (var p in pieces)
        {
            Assert.InRange(p.transform.position.X, -2f, 2f);
            Assert.InRange(p.transform.position.Y, 0f, 6f);
            Assert.True(p.velocity.Length() < 0.2f, $"{p.name} still moving at {p.velocity}");
        }
    }

    /// <summary>
    /// Each row holds body type, gravity scale and whether the body must stay put. The last row is
    /// the control: without it the test would pass in a world where nothing moves.
    /// </summary>
    public static IEnumerable<object[]> BodyKinds => new[]
    {
        new object[] { RigidbodyType2D.Dynamic, 0f, true },    // no gravity: floats
        new object[] { RigidbodyType2D.Kinematic, 1f, true },
        new object[] { RigidbodyType2D.Static, 1f, true },
        new object[] { RigidbodyType2D.Dynamic, 1f, false },
    };

    [Theory, MemberData(nameof(BodyKinds))]
    public void Only_dynamic_bodies_with_gravity_fall(RigidbodyType2D type, float gravityScale, bool staysPut)
    {
        var anchor = Piece("Anchor", new Vector2(10, 10)); // keeps the simulation running for every kind
        anchor.gravityScale = 0f;
        var rb = Piece("Subject", new Vector2(0, 3));
        rb.bodyType = type; rb.gravityScale = gravityScale;
        Run(0.5f);
        // A body in free fall has dropped over a unit by now, so the 0.001 tolerance separates the
        // two outcomes clearly.
        Assert.Equal(staysPut, MathF.Abs(rb.transform.position.Y - 3) < 1e-3f);
    }

    [Fact]
    public void Heavier_gravity_scale_falls_farther()
    {
        var normal = Piece("Normal", new Vector2(0, 10));
        var heavy = Piece("Heavy", new Vector2(5, 10));
        heavy.gravityScale = 2f;
        Run(0.5f);
        float dropNormal = 10 - normal.transform.position.Y, dropHeavy = 10 - heavy.transform.position.Y;
        // Distance fallen grows in proportion to gravity over equal time, so double the scale
        // gives double the drop, compared to one decimal. The pieces start 5 apart and cannot
        // touch.
        Assert.Equal(2f, dropHeavy / dropNormal, 1);
    }

    [Fact]
    public void Removed_floor_lets_the_resting_piece_fall_and_removed_body_stops_it()
    {
        var container = Container();
        var piece = Piece("Piece", new Vector2(0, 1));
        // Falling 0.75 to the resting height takes about 0.4 s, which leaves over a second to
        // settle.
        Run(1.5f);
        float rest = piece.transform.position.Y;
        Assert.InRange(rest, 0.24f, 0.28f);
        // The piece is already at rest here, so losing its support has to set it moving again.
        // Free fall for 0.5 s covers about 1.2, well past the 0.5 asked for.
        EngineObject.Destroy(container.transform.Find("Floor")!.gameObject);
        Run(0.5f);
        Assert.True(piece.transform.position.Y < rest - 0.5f);
        // Destroys the body component only; the object and its transform remain to be read.
        EngineObject.Destroy(piece);
        // Destruction takes effect at the end of a frame, so a few steps pass before the reference
        // height is taken. After that the height must not change at all, hence the exact
        // comparison.
        Run(0.05f);
        float y = piece.transform.position.Y;
        Run(0.5f);
        Assert.Equal(y, piece.transform.position.Y);
    }

    [Fact]
    public void Kinematic_body_follows_its_transform_and_pushes_a_dynamic_piece()
    {
        var pusher = Piece("Pusher", new Vector2(-3, 0.25f));
        pusher.bodyType = RigidbodyType2D.Kinematic;
        // Doubling the height makes the pusher span y from -0.25 to 0.75, partly inside the floor.
        // A kinematic body is not pushed out, so its path stays exact.
        pusher.transform.localScale = new Vector2(1, 2);
        var floor = new GameObject("Floor"); floor.transform.position = new Vector2(0, -0.5f); floor.AddComponent<BoxCollider2D>().size = new Vector2(20, 1);
        var box = Piece("Box", new Vector2(0, 0.25f));
        // Each pass moves the transform first and then steps, so physics sees the new place in the
        // same tick. 90 moves of 0.05 add up to 4.5, and the half widths of 0.25 meet once the
        // pusher reaches x = -0.5.
        for (int i = 0; i < 90; i++)
        {
            pusher.transform.position += new Vector2(3f / 60f, 0); // 3 units per second
            World.Step(1 / 60f);
        }
        Assert.Equal(-3f + 4.5f, pusher.transform.position.X, 3);        // followed its transform exactly
        // Touching centres are 0.5 apart; 0.4 allows for slight overlap in the contact.
        Assert.True(box.transform.position.X > pusher.transform.position.X + 0.4f, $"box at {box.transform.position.X}");
    }

    [Fact]
    public void Code_that_moves_or_sets_velocity_of_a_dynamic_body_is_obeyed()
    {
        var rb = Piece("Piece", new Vector2(0, 0));
        rb.gravityScale = 0;
        rb.velocity = new Vector2(2, 0);
        Run(1f);
        Assert.Equal(2f, rb.transform.position.X, 1);
        rb.transform.position = new Vector2(-5, 3);   // a teleport by game code
        World.Step(1 / 60f);
        // The teleport keeps the velocity, so one step adds 2/60 = 0.033 to the new x.
        Assert.Equal(-5f + 2f / 60f, rb.transform.position.X, 2);
        Assert.Equal(3f, rb.transform.position.Y, 3);
    }

    [Fact]
    public void Dynamic_piece_through_a_trigger_zone_reports_the_trigger_without_being_stopped()
    {
        var zone = new GameObject("Zone");
        zone.transform.position = new Vector2(0, 2);
        // The zone spans y from 1.5 to 2.5, right across the path of the falling piece. It has no
        // body; the one on the piece is enough for a report.
        var col = zone.AddComponent<BoxCollider2D>(); col.isTrigger = true; col.size = new Vector2(4, 1);
        var piece = Piece("Piece", new Vector2(0, 4));
        var log = piece.gameObject.AddComponent<HitLog>();
        Run(1.5f);
        Assert.True(piece.transform.position.Y < 0);
        Assert.Equal(new[] { "trigger Zone" }, log.Events);
    }

    [Fact]
    public void Child_collider_of_a_body_moves_with_it_and_counts_as_its_shape()
    {
        Container();
        var root = new GameObject("Item");
        root.transform.position = new Vector2(0, 4);
        // The body comes first, on an object with no collider of its own, so the shape added to
        // the child afterwards has to be picked up by it.
        var rb = root.AddComponent<Rigidbody2D>();
        var slot = root.CreateChild("Slot", new Vector2(0, 0));
        slot.transform.localScale = new Vector2(0.6f, 0.6f);
        slot.AddComponent<PolygonCollider2D>();   // the default unit square, scaled to 0.6
        Run(3f);
        Assert.Equal(rb, slot.GetComponent<Collider2D>()!.attachedRigidbody);
        // Half of 0.6 is 0.3, plus the thin contact skin.
        Assert.InRange(slot.transform.position.Y, 0.29f, 0.33f);
    }

    /// <summary>
    /// These names select a case in the switch below. A new row needs a matching case, or the
    /// object gets no collider.
    /// </summary>
    public static IEnumerable<object[]> OddShapes => new[]
    {
        new object[] { "zero box" },
        new object[] { "flat polygon" },
        new object[] { "repeated edge points" },
        new object[] { "zero circle" },
        new object[] { "bow-tie polygon" },
    };

    [Theory, MemberData(nameof(OddShapes))]
    public void Odd_outline_on_a_body_does_not_stop_the_simulation(string kind)
    {
        Container();
        var odd = new GameObject("Odd");
        odd.transform.position = new Vector2(-1, 3);
        switch (kind)
        {
            case "zero box": odd.AddComponent<BoxCollider2D>().size = Vector2.Zero; break;
            // Three points on one line enclose no area.
            case "flat polygon": odd.AddComponent<PolygonCollider2D>().points = new[] { Vector2.Zero, Vector2.UnitX, new Vector2(2, 0) }; break;
            case "repeated edge points": odd.AddComponent<EdgeCollider2D>().points = new[] { Vector2.Zero, Vector2.Zero, Vector2.UnitX, Vector2.UnitX }; break;
            case "zero circle": odd.AddComponent<CircleCollider2D>().radius = 0f; break;
            // The edges from (0,0) to (1,1) and from (1,0) to (0,1) cross at (0.5, 0.5), so the
            // outline cuts itself.
            case "bow-tie polygon": odd.AddComponent<PolygonCollider2D>().points = new[] { Vector2.Zero, new Vector2(1, 1), new Vector2(1, 0), new Vector2(0, 1) }; break;
        }
        odd.AddComponent<Rigidbody2D>();
        // An ordinary piece acts as the probe: it reaches its usual resting height only if
        // stepping carries on.
        var piece = Piece("Piece", new Vector2(1, 3));
        Run(2f);
        Assert.InRange(piece.transform.position.Y, 0.24f, 0.28f);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
        // An unusable shape may be reported once, but not again on each of the 120 steps.
        Assert.True(Log.Count("cannot use") <= 1);
    }

    [Fact]
    public void Clones_of_a_piece_template_fall_as_bodies_of_their_own()
    {
        Container();
        var template = Piece("Sticker", new Vector2(0, 20));
        // An inactive template hangs at y = 20 instead of falling. The clones are therefore
        // switched on explicitly before the run.
        template.gameObject.SetActive(false);
        var a = EngineObject.Instantiate(template.gameObject, new Vector2(-0.5f, 3), 0f);
        var b = EngineObject.Instantiate(template.gameObject, new Vector2(-0.4f, 5), 0f);
        a.SetActive(true); b.SetActive(true);
        Run(3f);
        Assert.Equal(20f, template.transform.position.Y);
        Assert.InRange(a.transform.position.Y, 0.24f, 0.28f);
        // The first clone's 0.25 plus one full piece height of 0.5 gives 0.75. The starting x
        // values differ by only 0.1, so the second lands on the first.
        Assert.InRange(b.transform.position.Y, 0.7f, 0.85f);  // resting on top of the first
        Assert.NotSame(a.GetComponent<Rigidbody2D>(), b.GetComponent<Rigidbody2D>());
    }
}
