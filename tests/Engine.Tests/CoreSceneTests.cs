/*
 * Checks scene loading, cloning, delayed destruction and the stopping of routines across the
 * world. The constructor registers two scenes whose build actions each make one named object, so
 * GameObject.Find tells which scene is loaded. A load asked for between frames takes effect at
 * once, while one asked for inside a frame waits for its end, which is why some tests step the
 * world before looking. The scene registry is static like the world, so both are cleared around
 * each test.
 */
using System.Collections;

namespace Engine.Tests;

public class CoreSceneTests : IDisposable
{
    public CoreSceneTests()
    {
        World.Reset(); Log.EchoToConsole = false; Log.Clear();
        SceneManager.ClearRegistry();
        SceneManager.AddToBuild(new SceneDefinition("First", () => { new GameObject("inFirst"); }));
        SceneManager.AddToBuild(new SceneDefinition("Second", () => { new GameObject("inSecond"); }, "SecondAlias"));
    }

    public void Dispose() { World.Reset(); SceneManager.ClearRegistry(); }

    sealed class Probe : Behaviour
    {
        /// <summary>
        /// Static, so entries outlive a test; the test that reads it clears it before building.
        /// </summary>
        public static readonly List<string> Order = new();
        public string Tag = "";
        protected override void Awake() => Order.Add("awake " + Tag);
        protected override void Start() => Order.Add("start " + Tag);
    }

    [Fact]
    public void Load_replaces_scene_objects_keeps_kept_ones_and_answers_aliases()
    {
        SceneManager.LoadScene(0);
        var kept = new GameObject("kept");
        EngineObject.DontDestroyOnLoad(kept);
        Assert.NotNull(GameObject.Find("inFirst"));

        SceneManager.LoadScene("SecondAlias");
        Assert.Null(GameObject.Find("inFirst"));
        Assert.NotNull(GameObject.Find("inSecond"));
        Assert.NotNull(GameObject.Find("kept"));
        // The scene reports its own name even when loaded by alias, and its index is its place in
        // registration order: 1 for the second.
        Assert.Equal("Second", SceneManager.GetActiveScene().name);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
    }

    [Fact]
    public void Unknown_scene_logs_one_line_and_changes_nothing()
    {
        SceneManager.LoadScene("First");
        SceneManager.LoadScene("Nowhere");
        // Stepping once gives a wrongly queued load the chance to happen before the checks.
        World.Step(1 / 60f);
        Assert.Equal("First", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("inFirst"));
        Assert.Equal(1, Log.Count("Nowhere"));
    }

    [Fact]
    public void Load_during_a_frame_happens_at_its_end_and_every_awake_runs_before_any_start()
    {
        SceneManager.ClearRegistry();
        Probe.Order.Clear();
        SceneManager.AddToBuild(new SceneDefinition("Built", () =>
        {
            // Tag is set after AddComponent returns; if Awake ran inside AddComponent, it would
            // record an empty tag.
            new GameObject("a").AddComponent<Probe>().Tag = "a";
            new GameObject("b").AddComponent<Probe>().Tag = "b";
        }));
        var trigger = new GameObject("trigger").AddComponent<Loader>();
        World.Step(1 / 60f);
        Assert.Equal("Built", SceneManager.GetActiveScene().name);
        World.Step(1 / 60f);
        // Fields set while the scene is built are seen by Awake: creation callbacks wait for the whole scene.
        Assert.Equal(new[] { "awake a", "awake b", "start a", "start b" }, Probe.Order);
    }

    sealed class Loader : Behaviour
    {
        /// <summary>
        /// Asks from inside Update, so the load has to wait; turning itself off keeps it to one
        /// request.
        /// </summary>
        protected override void Update() { SceneManager.LoadScene("Built"); enabled = false; }
    }

    sealed class Holder : Behaviour
    {
        public GameObject? child;
        public List<GameObject> list = new();
        public GameEvent onHit = new();
        public int hits;
        public void Hit() => hits++;
    }

    [Fact]
    public void Clone_remaps_references_into_the_copy_and_copies_lists()
    {
        var template = new GameObject("Tpl");
        var holder = template.AddComponent<Holder>();
        holder.child = template.CreateChild("Part");
        holder.list.Add(holder.child);
        holder.onHit.Bind(holder, nameof(Holder.Hit));
        template.SetActive(false);

        var copy = EngineObject.Instantiate(template);
        copy.SetActive(true);
        var ch = copy.GetComponent<Holder>()!;
        Assert.NotSame(holder, ch);
        Assert.Same(copy.transform.GetChild(0).gameObject, ch.child);
        Assert.Same(ch.child, ch.list[0]);
        Assert.NotSame(holder.list, ch.list);
        // The binding was made to the template's holder, so a cloned event that kept that target
        // would raise `holder.hits` and leave `ch.hits` at 0.
        ch.onHit.Invoke();
        Assert.Equal(1, ch.hits);
        Assert.Equal(0, holder.hits);
    }

    [Fact]
    public void Delayed_destroy_takes_effect_after_its_delay_and_find_sees_active_objects_only()
    {
        var go = new GameObject("Late");
        EngineObject.Destroy(go, 0.5f);
        // 20 frames are 0.33 s, short of the 0.5 s delay; the 15 more make 0.58 s.
        for (int i = 0; i < 20; i++) World.Step(1 / 60f);
        Assert.NotNull(GameObject.Find("Late"));
        for (int i = 0; i < 15; i++) World.Step(1 / 60f);
        Assert.Null(GameObject.Find("Late"));
        Assert.True(go == null);

        var hidden = new GameObject("Hidden");
        hidden.SetActive(false);
        Assert.Null(GameObject.Find("Hidden"));
    }

    sealed class Looper : Behaviour
    {
        public int ticks;
        /// <summary>
        /// Never ends by itself, so IsDone can turn true only when something stops it.
        /// </summary>
        public IEnumerator Loop() { while (true) { ticks++; yield return null; } }
    }

    [Fact]
    public void Stop_everywhere_can_spare_kept_objects()
    {
        var inScene = new GameObject("s").AddComponent<Looper>();
        var kept = new GameObject("k").AddComponent<Looper>();
        // Passing the component is enough to mark its object as kept.
        EngineObject.DontDestroyOnLoad(kept);
        var a = inScene.StartRoutine(inScene.Loop());
        var b = kept.StartRoutine(kept.Loop());
        World.StopAllRoutinesEverywhere(includeKept: false);
        Assert.True(a.IsDone);
        Assert.False(b.IsDone);
        World.StopAllRoutinesEverywhere();
        Assert.True(b.IsDone);
    }
}
