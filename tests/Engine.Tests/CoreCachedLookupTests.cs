/*
 * Checks that component lookups and world positions reflect changes made since they were last
 * read. Each test builds a small hierarchy, reads it once so that a kept result can exist, changes
 * it and reads again; without the first read the refresh would go untested. `Found` turns a
 * scene-wide lookup into object names, so expected values are plain strings in order. The world is
 * static, so it is reset around each test.
 */
namespace Engine.Tests;

/// <summary>
/// Lookups are kept between changes of the hierarchy: every change must still show in the next lookup, in
/// creation order, exactly as a fresh scan would find it.
/// </summary>
public class CoreCachedLookupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this runs before each one and no
    /// object or log line carries over.
    /// </summary>
    public CoreCachedLookupTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    sealed class Marker : Behaviour { }

    static string[] Found() => GameObject.FindObjectsOfType<Marker>().Select(m => m.name).ToArray();

    /// <summary>
    /// Each row pairs a change with the names left, in order. The text must match a case in the
    /// test's switch: an unknown one would change nothing and the second lookup would repeat the
    /// first.
    /// </summary>
    public static TheoryData<string, string[]> Changes => new()
    {
        { "deactivate", new[] { "a", "c" } },
        { "deactivate parent", new[] { "a", "b" } },
        { "move under inactive", new[] { "b", "c" } },
        { "destroy now", new[] { "a", "c" } },
        { "remove component", new[] { "b", "c" } },
        { "add to first object", new[] { "a", "a", "b", "c" } },
        { "new object", new[] { "a", "b", "c", "d" } },
        { "disable behaviour", new[] { "a", "b", "c" } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_between_two_lookups_shows_in_the_second(string change, string[] expected)
    {
        var a = new GameObject("a"); var am = a.AddComponent<Marker>();
        var b = new GameObject("b"); b.AddComponent<Marker>();
        var holder = new GameObject("holder");
        var c = holder.CreateChild("c"); c.AddComponent<Marker>();
        var sleeper = new GameObject("sleeper"); sleeper.SetActive(false);
        Assert.Equal(new[] { "a", "b", "c" }, Found());

        switch (change)
        {
            case "deactivate": b.SetActive(false); break;
            case "deactivate parent": holder.SetActive(false); break;
            // `a` keeps its own active flag; it drops out because its new ancestor is inactive.
            case "move under inactive": a.transform.SetParent(sleeper.transform); break;
            case "destroy now": EngineObject.DestroyImmediate(b); break;
            case "remove component": EngineObject.DestroyImmediate(am); break;
            // An older object's new component comes before those of later objects: creation order of objects.
            case "add to first object": a.AddComponent<Marker>(); break;
            case "new object": new GameObject("d").AddComponent<Marker>(); break;
            // Disabled behaviours are still found (as before), only inactive objects are not.
            case "disable behaviour": b.GetComponent<Marker>()!.enabled = false; break;
        }
        Assert.Equal(expected, Found());
        Assert.Equal(expected[0], GameObject.FindObjectOfType<Marker>()!.name);
    }

    [Fact]
    public void A_destroy_at_the_end_of_the_frame_is_found_until_then_and_each_lookup_gives_its_own_array()
    {
        var a = new GameObject("a").AddComponent<Marker>();
        var b = new GameObject("b").AddComponent<Marker>();
        var first = GameObject.FindObjectsOfType<Marker>();
        // If the lookup handed out its kept array, this null would reach `Found` and reading
        // `m.name` would throw.
        first[0] = null!; // the caller's array is its own
        Assert.Equal(new[] { "a", "b" }, Found());
        EngineObject.Destroy(a.gameObject);
        // Destroy only marks the object here; it goes when the next World.Step ends, so both names
        // are still found.
        Assert.Equal(new[] { "a", "b" }, Found());
        World.Step(1f / 60f);
        Assert.Equal(new[] { "b" }, Found());
        Assert.Same(b, GameObject.FindObjectOfType<Marker>());
    }

    [Fact]
    public void The_list_overload_of_get_components_fills_in_order_skips_destroyed_ones_and_clears_first()
    {
        var go = new GameObject("go");
        var one = go.AddComponent<Marker>();
        go.AddComponent<BoxCollider2D>();
        var two = go.AddComponent<Marker>();
        var three = go.AddComponent<Marker>();
        EngineObject.DestroyImmediate(two);
        // Starts with a stale entry: without clearing, the result would be three, one, three
        // instead of one, three.
        var found = new List<Marker> { three };
        go.GetComponents(found);
        Assert.Equal(new[] { one, three }, found);
        Assert.Equal(go.GetComponents<Marker>(), found);
        one.GetComponents(found);
        Assert.Equal(2, found.Count);
    }

    [Fact]
    public void World_positions_follow_a_moved_parent_and_a_new_parent_even_inside_the_activation_it_causes()
    {
        var parent = new GameObject("parent");
        var child = parent.CreateChild("child", new Vector2(1, 0));
        Assert.Equal(new Vector2(1, 0), child.transform.position);
        parent.transform.position = new Vector2(5, 5);
        parent.transform.localRotation = 90f;
        // The child's local (1, 0) turned by 90 degrees is (0, 1), and added to (5, 5) gives (5,
        // 6).
        Assert.Equal(5f, child.transform.position.X, 4);
        Assert.Equal(6f, child.transform.position.Y, 4);

        // A child enabled by moving under an active parent reads its new world position in OnEnable.
        var other = new GameObject("other");
        other.transform.position = new Vector2(-10, 0);
        var sleeper = new GameObject("sleeper"); sleeper.SetActive(false);
        var watched = sleeper.CreateChild("watched", new Vector2(2, 0));
        var seen = watched.AddComponent<PositionOnEnable>();
        Assert.Equal(new Vector2(2, 0), watched.transform.TransformPoint(Vector2.Zero)); // worked out once under the old parent
        // Keeping the local (2, 0) under a parent at (-10, 0) gives (-8, 0). The move also
        // activates `watched`, so OnEnable runs inside SetParent and must not see the (2, 0)
        // worked out earlier.
        watched.transform.SetParent(other.transform, worldPositionStays: false);
        Assert.Equal(new Vector2(-8, 0), seen.at);
        Assert.Equal(new Vector2(-8, 0), seen.origin);
    }

    sealed class PositionOnEnable : Behaviour
    {
        public Vector2 at, origin;
        /// <summary>
        /// Reads the position by two routes, as a property and through TransformPoint, so a stale
        /// value in either one shows.
        /// </summary>
        protected override void OnEnable() { at = transform.position; origin = transform.TransformPoint(Vector2.Zero); }
    }
}
