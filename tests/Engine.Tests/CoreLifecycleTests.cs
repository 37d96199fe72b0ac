/*
 * Checks the order of component callbacks, how routines wait and end, and how re-parenting treats
 * the world position. The tests drive time by hand with World.Step, and small nested behaviours
 * record what ran in lists that the assertions compare. Recorder's list is static and outlives a
 * test, so its test clears it first; Counter's list belongs to the instance.
 */
using System.Collections;

namespace Engine.Tests;

public class CoreLifecycleTests : IDisposable
{
    public CoreLifecycleTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    sealed class Recorder : Behaviour
    {
        public static readonly List<string> Calls = new();
        protected override void Awake() => Calls.Add($"{name}.Awake");
        protected override void OnEnable() => Calls.Add($"{name}.OnEnable");
        protected override void Start() => Calls.Add($"{name}.Start");
        protected override void Update() => Calls.Add($"{name}.Update");
        protected override void LateUpdate() => Calls.Add($"{name}.LateUpdate");
        protected override void OnDisable() => Calls.Add($"{name}.OnDisable");
        protected override void OnDestroy() => Calls.Add($"{name}.OnDestroy");
    }

    [Fact]
    public void Callbacks_run_in_lifecycle_order_and_destroyed_reads_as_null()
    {
        Recorder.Calls.Clear();
        var go = new GameObject("A");
        var r = go.AddComponent<Recorder>();
        World.Step(1 / 60f);
        // Destroying between frames still lets the object run one more whole frame: the second
        // Update and LateUpdate come before OnDisable and OnDestroy.
        EngineObject.Destroy(go);
        World.Step(1 / 60f);
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.LateUpdate", "A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy" }, Recorder.Calls);
        Assert.True(r == null);
        // Assert.Null compares references, so Alive() has to turn the destroyed component into a
        // real null; the == above goes through the engine's own operator.
        Assert.Null(r.Alive());
        Assert.Null(GameObject.Find("A"));
    }

    sealed class Counter : Behaviour
    {
        public readonly List<string> Marks = new();
        public IEnumerator Body()
        {
            Marks.Add("start");
            yield return Wait.Seconds(1f);
            Marks.Add("after1s");
            yield return Wait.Realtime(1f);
            Marks.Add("afterReal");
        }
        /// <summary>
        /// Gets past its first yield before throwing, so the failure happens inside World.Step and
        /// not in the StartRoutine call.
        /// </summary>
        public IEnumerator Throws() { yield return null; throw new InvalidOperationException("boom"); }
    }

    [Fact]
    public void Routine_runs_at_once_to_first_wait_and_follows_time_scale()
    {
        var c = new GameObject("C").AddComponent<Counter>();
        c.StartRoutine(c.Body());
        Assert.Equal(new[] { "start" }, c.Marks);
        Time.timeScale = 0.5f;
        for (int i = 0; i < 60; i++) World.Step(1 / 60f);
        Assert.Single(c.Marks); // only 0.5 s of game time passed
        // 121 frames at half speed make about 1.008 s, just past the 1 s wait.
        for (int i = 0; i < 61; i++) World.Step(1 / 60f);
        Assert.Equal(2, c.Marks.Count);
        Time.timeScale = 0f;
        // 62 frames are about 1.03 s of real time while game time stands still.
        for (int i = 0; i < 62; i++) World.Step(1 / 60f);
        Assert.Equal(3, c.Marks.Count); // real-time wait ignores the scale
    }

    [Fact]
    public void Exception_ends_only_that_routine_and_deactivation_stops_routines()
    {
        var c = new GameObject("C").AddComponent<Counter>();
        var bad = c.StartRoutine(c.Throws());
        var good = c.StartRoutine(c.Body());
        World.Step(0.1f);
        Assert.True(bad.IsDone);
        Assert.False(good.IsDone);
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("boom"));
        c.enabled = false;              // disabling keeps routines
        Assert.False(good.IsDone);
        c.gameObject.SetActive(false);  // deactivating stops them
        Assert.True(good.IsDone);
    }

    [Fact]
    public void Reparenting_keeps_world_position_and_appends_as_last_child()
    {
        var parent = new GameObject("P");
        parent.transform.position = new Vector2(10, 0);
        parent.transform.localRotation = 90;
        parent.transform.localScale = new Vector2(2, 2);
        parent.CreateChild("first");
        var child = new GameObject("X");
        child.transform.position = new Vector2(3, 4);
        child.transform.SetParent(parent.transform);
        Assert.Equal(1, child.transform.GetSiblingIndex());
        // Seen from the parent, (3, 4) is offset by (-7, 4); turned back 90 degrees that is (4,
        // 7), and halved by the scale the local position is (2, 3.5).
        Assert.Equal(3, child.transform.position.X, 3);
        Assert.Equal(4, child.transform.position.Y, 3);
        Assert.Same(child.transform, parent.transform.GetChild(1));
    }
}
