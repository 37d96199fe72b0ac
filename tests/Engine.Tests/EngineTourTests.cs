/*
 * Drives the engine frame by frame and checks the rules its behaviours depend on, from callback
 * order to log output. Tests either call World.Step through `Frame`, at a 60th of a second so that
 * frame counts turn into seconds, or use a HeadlessHost when pointer input or start-up matters.
 * Nested behaviours record what they hear, and the assertions compare those records after a set
 * number of frames. The scene registry and environment variables are shared by the whole process,
 * so tests that change them clear or restore them in a finally block.
 */
using System.Collections;

namespace Engine.Tests;

/// <summary>
/// A walk through the engine rules that level code leans on without thinking: the frame order, what
/// lookups see, destroyed objects reading as absent, routine waits and stops, delayed calls, re-parenting,
/// the launch's focus gain and the log file.
/// </summary>
public class EngineTourTests : IDisposable
{
    public EngineTourTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    /// <summary>
    /// Closes any log file a test left open, so that later tests do not write into it.
    /// </summary>
    public void Dispose() { Log.CloseFile(); World.Reset(); }

    static void Frame() => World.Step(1 / 60f);

    // ---- one frame, in order ----

    static readonly List<string> order = new();

    /// <summary>
    /// Each callback adds one word to the shared `order` list, so the list shows the phase order of
    /// a frame.
    /// </summary>
    sealed class PhaseProbe : Behaviour
    {
        protected override void OnMouseDrag() => order.Add("input");
        protected override void OnTriggerStay2D(Collider2D other) => order.Add("physics");
        protected override void Update() => order.Add("update");
        protected override void LateUpdate() => order.Add("late");
        /// <summary>
        /// Waits before its first entry, so starting the routine records nothing and each entry
        /// comes from a frame's routine phase.
        /// </summary>
        public IEnumerator Ticks() { while (true) { yield return null; order.Add("routine"); } }
    }

    [Fact]
    public void A_frame_runs_input_physics_update_tweens_routines_then_late_update()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        var probeGo = new GameObject("Probe");
        probeGo.AddComponent<BoxCollider2D>().isTrigger = true;
        var probe = probeGo.AddComponent<PhaseProbe>();
        // A body overlapping the probe's right half only, so the press at the left half is the probe's.
        var other = new GameObject("Other");
        other.transform.position = new Vector2(0.8f, 0);
        other.AddComponent<BoxCollider2D>();
        other.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        float value = 0;
        // Ten seconds long, so the tween is still running in the frame under test.
        Tweens.To(() => value, v => { value = v; order.Add("tween"); }, 1f, 10f);
        probe.StartRoutine(probe.Ticks());

        var host = new HeadlessHost();
        host.PressAt(new Vector2(-0.3f, 0));
        // Drops whatever the press recorded; only the held frame that follows is compared.
        order.Clear();
        host.Step();   // held: a drag frame
        Assert.Equal(new[] { "input", "physics", "update", "tween", "routine", "late" }, order);
    }

    // ---- lookups and the destroyed-reads-as-absent rule ----

    sealed class Marker : Behaviour { public int Value = 3; }

    sealed class Keeper : Behaviour
    {
        /// <summary>
        /// Holds on to the component after its object is destroyed, as a singleton field in level
        /// code would.
        /// </summary>
        public static Keeper? Instance;
        protected override void Awake() => Instance = this;
    }

    [Fact]
    public void Lookups_see_active_objects_only_kept_ones_included()
    {
        var parent = new GameObject("Parent");
        var child = parent.CreateChild("Child");
        var hiddenMarker = child.AddComponent<Marker>();
        var kept = new GameObject("Kept");
        var keptMarker = kept.AddComponent<Marker>();
        EngineObject.DontDestroyOnLoad(kept);

        // Found while its parent is still active; its object was created before `kept`, so it
        // comes first.
        Assert.Same(hiddenMarker, GameObject.FindObjectOfType<Marker>());
        parent.SetActive(false);   // the child stays active itself, but its ancestor is not
        Assert.True(child.activeSelf);
        Assert.Null(GameObject.Find("Child"));
        Assert.Null(GameObject.Find("Parent/Child"));
        // With the first marker hidden by its ancestor, the lookup passes on to the next active
        // one.
        Assert.Same(keptMarker, GameObject.FindObjectOfType<Marker>());
        Assert.Equal(new[] { keptMarker }, GameObject.FindObjectsOfType<Marker>());
        Assert.Same(kept, GameObject.Find("Kept"));
        // The hierarchy itself still reaches inactive children.
        Assert.Same(child.transform, parent.transform.Find("Child"));

        kept.SetActive(false);
        // Being kept across loads does not exempt an object from the active rule.
        Assert.Null(GameObject.FindObjectOfType<Marker>());
        Assert.Empty(GameObject.FindObjectsOfType<Marker>());
    }

    [Fact]
    public void A_destroyed_object_reads_as_absent_through_every_way_of_reaching_it()
    {
        var camGo = new GameObject("Main Camera");
        var cam = camGo.AddComponent<Camera>();
        cam.isMain = true;
        var go = new GameObject("Doomed");
        go.AddComponent<Keeper>();
        var marker = go.AddComponent<Marker>();
        var box = go.AddComponent<BoxCollider2D>();
        // Selected so that the event system holds a reference of its own, which must read as
        // absent after the destruction as well.
        EventSystem.current.SetSelectedGameObject(go);
        Frame();

        // A component alone: its object lives on.
        EngineObject.Destroy(box);
        Frame();
        Assert.True(box == null);
        Assert.Null(go.GetComponent<BoxCollider2D>());
        Assert.False(go == null);

        EngineObject.Destroy(go);
        Assert.False(Keeper.Instance == null);   // destruction waits for the end of the frame
        Frame();
        Assert.True(Keeper.Instance == null);
        // Uses the implicit conversion to bool, a separate route from the == operator.
        Assert.False(Keeper.Instance);
        // `?.` tests the plain reference and would go on to read a destroyed component; Alive()
        // gives a true null first, so the chain stops.
        Assert.Null(Keeper.Instance.Alive()?.name);
        // The call is made on a destroyed component: the managed instance still exists and answers
        // that it equals null.
        Assert.True(Keeper.Instance!.Equals(null));
        Assert.Null(marker.Alive()?.Value);
        Assert.Null(GameObject.Find("Doomed"));
        Assert.Null(GameObject.FindObjectOfType<Keeper>());
        Assert.Null(go.GetComponent<Marker>());
        Assert.Null(EventSystem.current.currentSelectedGameObject);

        EngineObject.DestroyImmediate(camGo);
        Assert.True(Camera.main == null);
    }

    // ---- routines ----

    sealed class Runner : Behaviour
    {
        public readonly List<string> Marks = new();
        public int Updates;
        public bool Gate;
        protected override void Update() => Updates++;

        public IEnumerator Loop(string tag) { while (true) { Marks.Add(tag); yield return null; } }

        /// <summary>
        /// Runs through a nested body, then a wait for Gate to be true and one for it to be false,
        /// marking each stage passed.
        /// </summary>
        public IEnumerator Waits()
        {
            Marks.Add("begin");
            yield return Inner();                     // runs at once, inside this call
            Marks.Add("after inner");
            yield return Wait.Until(() => Gate);
            Marks.Add("gate open");
            yield return Wait.While(() => Gate);
            Marks.Add("gate shut");
        }

        IEnumerator Inner() { Marks.Add("inner"); yield break; }

        public IEnumerator WaitsFor(Routine other) { yield return other; Marks.Add("other ended"); }
        public IEnumerator Hold() { yield return Wait.Seconds(1f); Marks.Add("held 1s"); }
    }

    [Fact]
    public void Nested_bodies_run_at_once_and_until_while_and_routine_waits_resume_on_their_frame()
    {
        var r = new GameObject("R").AddComponent<Runner>();
        r.StartRoutine(r.Waits());
        // All three marks exist before any frame: a nested body that ends without waiting costs no
        // frame.
        Assert.Equal(new[] { "begin", "inner", "after inner" }, r.Marks);
        Frame(); Frame();
        Assert.Equal(3, r.Marks.Count);
        r.Gate = true;
        Frame();
        Assert.Equal("gate open", r.Marks[^1]);
        Frame();
        Assert.Equal(4, r.Marks.Count);
        r.Gate = false;
        Frame();
        Assert.Equal("gate shut", r.Marks[^1]);

        var hold = r.StartRoutine(r.Hold());
        r.StartRoutine(r.WaitsFor(hold));
        // 59 frames fall just short of the 1 s wait; the 60th completes it, and the routine
        // waiting on the handle resumes in that same frame.
        for (int i = 0; i < 59; i++) Frame();
        Assert.DoesNotContain("other ended", r.Marks);
        Frame();
        Assert.Equal(new[] { "held 1s", "other ended" }, r.Marks.TakeLast(2));
    }

    [Fact]
    public void Stop_by_handle_ends_that_routine_alone_and_an_inactive_owner_refuses_with_a_log_line()
    {
        var r = new GameObject("R").AddComponent<Runner>();
        var a = r.StartRoutine(r.Loop("a"));
        var b = r.StartRoutine(r.Loop("b"));
        Frame();
        r.StopRoutine(a);
        r.StopRoutine(a);     // twice is harmless
        r.StopRoutine(null);
        r.Marks.Clear();
        Frame(); Frame();
        Assert.True(a.IsDone);
        Assert.False(b.IsDone);
        Assert.Equal(new[] { "b", "b" }, r.Marks);

        r.gameObject.SetActive(false);
        var refused = r.StartRoutine(r.Loop("c"));
        // The refused routine comes back as a handle that is already done, and its body never runs
        // to its first mark.
        Assert.True(refused.IsDone);
        Assert.Equal(1, Log.Count("couldn't be started because the object 'R' is inactive"));
        Assert.DoesNotContain("c", r.Marks);
    }

    [Fact]
    public void Deactivating_an_ancestor_stops_routines_below_while_a_disabled_component_keeps_its_routines_but_not_its_updates()
    {
        var root = new GameObject("Root");
        var mid = root.CreateChild("Mid");
        // Two levels below the object that is switched off, so the stop has to travel down the
        // hierarchy.
        var deep = mid.CreateChild("Deep").AddComponent<Runner>();
        var beside = new GameObject("Beside").AddComponent<Runner>();
        var deepLoop = deep.StartRoutine(deep.Loop("deep"));
        var besideLoop = beside.StartRoutine(beside.Loop("beside"));
        Frame();

        beside.enabled = false;
        // Taken after disabling, as the baseline: the routine goes on marking while Updates stays
        // put.
        int updatesBefore = beside.Updates;
        Frame(); Frame();
        Assert.Equal(updatesBefore, beside.Updates);
        Assert.False(besideLoop.IsDone);
        Assert.Equal(4, beside.Marks.Count);   // one at the start, one per frame
        beside.enabled = true;
        Frame();
        Assert.Equal(updatesBefore + 1, beside.Updates);

        root.SetActive(false);
        Assert.True(deepLoop.IsDone);
        // Updates resume on reactivation but marks do not: two frames add 2 to one and 0 to the
        // other.
        int marks = deep.Marks.Count, updates = deep.Updates;
        root.SetActive(true);   // coming back does not restart them
        Frame(); Frame();
        Assert.Equal(marks, deep.Marks.Count);
        Assert.Equal(updates + 2, deep.Updates);
    }

    [Fact]
    public void A_stalled_frame_advances_game_time_by_a_third_of_a_second_at_most()
    {
        var r = new GameObject("R").AddComponent<Runner>();
        r.StartRoutine(r.Hold());
        // Each 5 s step counts as 1/3 s, so two reach 0.67 s and the third reaches the 1 s that
        // Hold waits for.
        World.Step(5f);
        Assert.Equal(Time.MaxDelta, Time.deltaTime, 5);
        World.Step(5f);
        Assert.DoesNotContain("held 1s", r.Marks);
        World.Step(5f);
        Assert.Contains("held 1s", r.Marks);
    }

    /// <summary>
    /// Infinity is cut to the 1/3 s cap, NaN and negative readings become 0, and an ordinary value
    /// passes through.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, 1f / 3f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0.02f, 0.02f)]
    public void Odd_clock_readings_give_a_sane_frame_delta(float raw, float expected)
    {
        World.Step(raw);
        Assert.Equal(expected, Time.deltaTime, 5);
        Assert.Equal(expected, Time.unscaledDeltaTime, 5);
        // A fresh world starts at 0, so after one step the total equals that step's delta.
        Assert.Equal(expected, (float)Time.time, 5);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-0.5f)]
    public void A_time_scale_that_would_break_game_time_is_refused_with_a_log_line(float bad)
    {
        Time.timeScale = 0.5f;
        // The refused value leaves the earlier 0.5 in force, and a 0.1 s step then moves game time
        // by 0.05 s.
        Time.timeScale = bad;
        Assert.Equal(0.5f, Time.timeScale);
        Assert.Equal(1, Log.Count("Time.timeScale"));
        World.Step(0.1f);
        Assert.Equal(0.05f, Time.deltaTime, 5);
    }

    // ---- a UI tool that removes itself mid-drag ----

    sealed class DropInZone : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public int Drags, Ends;
        public bool IntactAfterRemoval;
        public void OnBeginDrag(PointerEventData e) { }
        public void OnDrag(PointerEventData e)
        {
            Drags++;
            ((RectTransform)transform).anchoredPosition += e.delta;
            // Strictly past the line: at x = 0 the tool is kept, and the first drag step beyond it
            // triggers the removal.
            if (transform.position.X <= 0) return;
            // Destroy defers to the end of the frame; DestroyImmediate here would leave the check
            // below looking at a removed collider.
            Destroy(GetComponent<BoxCollider2D>());
            Destroy(this);
            // The rest of this callback still runs on a whole component.
            IntactAfterRemoval = this != null && isActiveAndEnabled && GetComponent<BoxCollider2D>() != null;
        }
        /// <summary>
        /// Stays at 0 in the test, because the component is gone before the pointer is released.
        /// </summary>
        public void OnEndDrag(PointerEventData e) => Ends++;
    }

    [Fact]
    public void A_UI_drag_tool_that_removes_itself_finishes_that_callback_and_hears_no_more_of_the_drag()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        cam.orthographicSize = 9.6f;   // 100 reference pixels per unit
        var canvas = new GameObject("Canvas", ui: true).AddComponent<Canvas>();
        var tool = new GameObject("Bandage", ui: true);
        tool.transform.SetParent(canvas.transform, false);
        var rt = (RectTransform)tool.transform;
        rt.sizeDelta = new Vector2(100, 100);
        // At 100 pixels per unit this is world x = -3, the point where the drag below starts.
        rt.anchoredPosition = new Vector2(-300, 0);
        tool.AddComponent<Image>();
        tool.AddComponent<BoxCollider2D>().size = new Vector2(100, 100);
        var drag = tool.AddComponent<DropInZone>();
        var host = new HeadlessHost();
        host.Step();

        // 6 units in 30 frames is 0.2 a step, so the tool should stop about one step past 0; the
        // button stays down.
        host.DragAlong(new[] { new Vector2(-3, 0), new Vector2(3, 0) }, frames: 30, release: false);
        var x = tool.transform.position.X;
        // Moves and releases after the removal: a drag still routed to the tool would shift it or
        // raise `Ends`.
        host.MoveTo(new Vector2(2, 2));
        host.Release();

        Assert.True(drag.IntactAfterRemoval);
        Assert.True(drag == null);
        Assert.Null(tool.GetComponent<BoxCollider2D>());
        Assert.False(tool == null);
        Assert.InRange(x, 0.01f, 0.5f);             // stopped where it crossed, one drag step past the line
        Assert.Equal(x, tool.transform.position.X);  // later moves of the same drag reach nobody
        Assert.Equal(0, drag!.Ends);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    // ---- delayed and repeated calls ----

    sealed class Caller : Behaviour
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// Tags each call with the frame it ran in, so the test can check timing and not just the
        /// count.
        /// </summary>
        public void Ping() => Calls.Add($"ping@{Time.frameCount}");
        public void Tick() => Calls.Add($"tick@{Time.frameCount}");
        protected override void Update()
        {
            // Asks once, in the world's first frame; a component created after that frame
            // schedules nothing here.
            if (Time.frameCount != 1) return;
            Invoke(nameof(Ping), 0.5f);          // asked mid-frame: 30 frames from here
            InvokeRepeating(nameof(Tick), 0.1f, 0.25f);
        }
    }

    [Fact]
    public void Invoke_waits_its_delay_in_game_time_repeats_at_its_interval_and_cancels()
    {
        var c = new GameObject("C").AddComponent<Caller>();
        // 40 frames take in the third tick at 37 and stop before a fourth at 52.
        for (int i = 0; i < 40; i++) Frame();
        // Asked in frame 1: ping at 0.5 s (frame 31), ticks at 0.1 s then every 0.25 s (frames 7, 22, 37).
        Assert.Equal(new[] { "tick@7", "tick@22", "ping@31", "tick@37" }, c.Calls);
        // The repeating call stays pending until cancelled, while a one-time call is no longer
        // pending once it has run.
        Assert.True(c.IsInvoking(nameof(Caller.Tick)));
        Assert.False(c.IsInvoking(nameof(Caller.Ping)));

        c.CancelInvoke(nameof(Caller.Tick));
        Assert.False(c.IsInvoking(nameof(Caller.Tick)));
        c.Calls.Clear();
        c.Invoke(nameof(Caller.Ping), 0.5f);
        Time.timeScale = 0.5f;                // half speed: 0.5 s of game time takes 60 frames
        for (int i = 0; i < 59; i++) Frame();
        Assert.Empty(c.Calls);
        Frame();
        Assert.Single(c.Calls);

        c.InvokeRepeating(nameof(Caller.Tick), 0f, 0.1f);
        c.Invoke(nameof(Caller.Ping), 1f);
        c.CancelInvoke();
        // 120 frames at half speed are 1 s of game time, enough for both calls had they survived
        // the blanket cancel.
        for (int i = 0; i < 120; i++) Frame();
        Assert.Single(c.Calls);
    }

    [Fact]
    public void Calls_of_a_destroyed_owner_die_silently_and_a_missing_method_is_logged_when_due()
    {
        var c = new GameObject("C").AddComponent<Caller>();
        // Together with the calls that Update asks for in frame 1 (a tick at frame 7, a ping at
        // 31), these would all fall due in the 30 frames after the destruction.
        c.InvokeRepeating(nameof(Caller.Tick), 0f, 0.05f);
        Frame(); Frame();
        EngineObject.Destroy(c.gameObject);
        Frame();                                  // gone at the end of this frame
        int before = c.Calls.Count;
        // Keeps the test from passing for nothing: at least one tick must have run before the
        // destruction.
        Assert.True(before > 0);
        for (int i = 0; i < 30; i++) Frame();
        Assert.Equal(before, c.Calls.Count);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);

        var d = new GameObject("D").AddComponent<Caller>();
        d.Invoke("NoSuchMethod", 0.1f);
        // The name is looked up only when the call falls due, so asking logs nothing.
        Assert.False(Log.Contains("NoSuchMethod"));
        // 0.1 s is 6 frames; running 10 also shows that the miss is logged once and not repeated.
        for (int i = 0; i < 10; i++) Frame();
        Assert.Equal(1, Log.Count("NoSuchMethod"));
    }

    // ---- re-parenting ----

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Re_parenting_keeps_the_world_pose_unless_told_to_keep_the_local_one(bool worldStays)
    {
        var parent = new GameObject("P");
        parent.transform.position = new Vector2(10, -2);
        parent.transform.localRotation = 90;
        parent.transform.localScale = new Vector2(2, 4);
        var x = new GameObject("X");
        x.transform.position = new Vector2(3, 4);
        x.transform.localRotation = 30;
        x.transform.localScale = new Vector2(1, 2);

        x.transform.SetParent(parent.transform, worldStays);

        Assert.Same(parent.transform, x.transform.parent);
        if (worldStays)
        {
            // Offset (-7, 6) from the parent, turned back 90 degrees to (6, 7) and divided by (2,
            // 4), gives a local position of (3, 1.75) that lands on the same world point.
            Assert.Equal(3, x.transform.position.X, 3);
            Assert.Equal(4, x.transform.position.Y, 3);
            Assert.Equal(30, x.transform.rotation, 3);
            Assert.Equal(1, x.transform.lossyScale.X, 3);
            Assert.Equal(2, x.transform.lossyScale.Y, 3);
        }
        else
        {
            Assert.Equal(new Vector2(3, 4), x.transform.localPosition);
            Assert.Equal(30, x.transform.localRotation, 3);
            // The angles add up: 90 from the parent and 30 of its own.
            Assert.Equal(120, x.transform.rotation, 3);
            // (3, 4) scaled by (2, 4), turned a quarter, moved by (10, -2).
            Assert.Equal(10 - 16, x.transform.position.X, 3);
            Assert.Equal(-2 + 6, x.transform.position.Y, 3);
        }
        // Back to the top level: the world pose is kept again and the object is a root of the scene.
        var before = x.transform.position;
        x.transform.SetParent(null);
        Assert.Equal(before.X, x.transform.position.X, 3);
        Assert.Equal(before.Y, x.transform.position.Y, 3);
        Assert.Contains(x, World.ActiveScene.GetRootGameObjects());
    }

    // ---- scenes by index ----

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(99)]
    public void An_index_outside_the_build_logs_one_line_and_changes_nothing(int index)
    {
        // The build is set up to hold one scene, so 0 is the only valid index and 1 is the first
        // past the end.
        SceneManager.ClearRegistry();
        try
        {
            SceneManager.AddToBuild(new SceneDefinition("Only", () => new GameObject("inOnly")));
            SceneManager.LoadScene(0);
            SceneManager.LoadScene(index);
            Frame();
            Assert.Equal("Only", SceneManager.GetActiveScene().name);
            Assert.NotNull(GameObject.Find("inOnly"));
            Assert.Equal(1, Log.Count($"Invalid scene index {index}"));
        }
        finally { SceneManager.ClearRegistry(); }
    }

    // ---- the launch's focus gain ----

    sealed class FocusOrder : Behaviour
    {
        public static readonly List<string> Heard = new();
        protected override void Awake() => Heard.Add("awake");
        protected override void Start() => Heard.Add("start");
        protected override void OnApplicationFocus(bool focus) => Heard.Add($"focus {focus}");
    }

    [Fact]
    public void The_headless_host_sends_one_focus_gain_at_start_up_before_the_first_frame()
    {
        FocusOrder.Heard.Clear();
        SceneManager.ClearRegistry();
        try
        {
            SceneManager.Register(new SceneDefinition("FocusScene", () => new GameObject("L").AddComponent<FocusOrder>()));
            var host = new HeadlessHost();
            Assert.True(host.LoadScene("FocusScene"));
            // Steps well past start-up, so a repeated focus message would add an entry and fail
            // the comparison.
            host.Step(30);
            // Focus arrives after Awake and before Start: the scene exists, but its first frame
            // has not begun.
            Assert.Equal(new[] { "awake", "focus True", "start" }, FocusOrder.Heard);
            Assert.True(Application.isFocused);
        }
        finally { SceneManager.ClearRegistry(); }
    }

    // ---- the user's data folder ----

    [Theory]
    [InlineData("absolute", true)]
    [InlineData("relative/share", false)]
    [InlineData("", false)]
    public void The_data_folder_follows_an_absolute_xdg_data_home_and_ignores_any_other(string xdg, bool used)
    {
        // XDG folders are a Linux matter; elsewhere the test returns and checks nothing.
        if (!OperatingSystem.IsLinux()) return;
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var value = xdg == "absolute" ? Path.Combine(Path.GetTempPath(), "tour-xdg-" + Guid.NewGuid().ToString("N")) : xdg;
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", value);
        try
        {
            var fallback = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            var root = used ? value : fallback;
            Assert.Equal(Path.Combine(root, Application.productName), Application.persistentDataPath);
            Assert.Equal(Path.Combine(root, Application.productName, PlayerPrefs.FileName), PlayerPrefs.DefaultPath);
        }
        finally { Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved); }
    }

    // ---- the log file ----

    /// <summary>A file line without its time stamp, after checking the stamp is there.</summary>
    static string Unstamped(string line)
    {
        // Group 1 is the stamp to the millisecond, group 2 the rest of the line with its spaces
        // kept.
        var m = System.Text.RegularExpressions.Regex.Match(line, @"^(\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}) (.*)$");
        Assert.True(m.Success, $"no time stamp on the log line: {line}");
        Assert.True(DateTime.TryParse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture, out var at));
        // Compared with local time, with room for a slow run; a UTC stamp would fail wherever the
        // offset is larger than these margins.
        Assert.InRange(at, DateTime.Now.AddMinutes(-5), DateTime.Now.AddMinutes(1));
        return m.Groups[2].Value;
    }

    [Fact]
    public void The_log_file_gets_every_line_time_stamped_with_its_level_and_the_messages_own_mark_up()
    {
        // The folder does not exist yet, so OpenFile has to create it.
        var path = Path.Combine(Path.GetTempPath(), "tour-" + Guid.NewGuid().ToString("N"), "run.log");
        try
        {
            Assert.True(Log.OpenFile(path));
            Assert.Equal(Path.GetFullPath(path), Log.FilePath);
            Log.Info("<color=green>SUCCESS</color> loaded");
            Log.Warning("Rewarded Ad not ready");
            Log.Error("Level is locked!");
            Log.CloseFile();
            Log.Info("after close");
            Assert.Null(Log.FilePath);
            Assert.Equal(new[]
            {
                "[Info] <color=green>SUCCESS</color> loaded",
                "[Warning] Rewarded Ad not ready",
                "[Error] Level is locked!",
            }, File.ReadAllLines(path).Select(Unstamped));
        }
        finally { Log.CloseFile(); Directory.Delete(Path.GetDirectoryName(path)!, recursive: true); }
    }

    [Fact]
    public void A_message_of_several_lines_or_with_control_characters_stays_plain_stamped_lines_in_the_file()
    {
        var path = Path.Combine(Path.GetTempPath(), "tour-" + Guid.NewGuid().ToString("N"), "run.log");
        try
        {
            Assert.True(Log.OpenFile(path));
            // Mixes a lone line feed with a CR LF pair; each part must become a line with its own
            // stamp and level.
            Log.Error("Button threw: boom\n   at Game.Button.Click()\r\n   at Engine.Dispatch()");
            // The lone carriage return must be escaped and not written raw: ReadAllLines also
            // splits there, and the second half would fail the stamp check.
            Log.Info("red \u001b[31mtext\u001b[0m, a bell \u0007, a reversal \u202e, a lone \r return");
            // Starts with a break, so the first line is empty after its level, and the text that
            // looks like an error line is still marked Info.
            Log.Info("\n[Error] a forged line");
            Log.CloseFile();
            var lines = File.ReadAllLines(path).Select(Unstamped).ToArray();
            Assert.Equal(new[]
            {
                "[Error] Button threw: boom",
                "[Error]    at Game.Button.Click()",
                "[Error]    at Engine.Dispatch()",
                "[Info] red \\u001b[31mtext\\u001b[0m, a bell \\u0007, a reversal \\u202e, a lone \\u000d return",
                "[Info] ",
                "[Info] [Error] a forged line",
            }, lines);
        }
        finally { Log.CloseFile(); Directory.Delete(Path.GetDirectoryName(path)!, recursive: true); }
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_is_reported_and_the_log_goes_on()
    {
        var blocker = Path.GetTempFileName();   // a file where a folder would have to be
        try
        {
            // Failure comes back as false with FilePath null; nothing is thrown at the caller.
            Assert.False(Log.OpenFile(Path.Combine(blocker, "run.log")));
            Assert.Null(Log.FilePath);
            Assert.True(Log.Contains("Log: could not open the log file"));
            Log.Info("still here");
            Assert.True(Log.Contains("still here"));
        }
        finally { File.Delete(blocker); }
    }

    [Fact]
    public void The_default_log_lives_in_the_users_data_folder_and_keeps_the_previous_run()
    {
        if (!OperatingSystem.IsLinux()) return;
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var home = Path.Combine(Path.GetTempPath(), "tour-xdg-" + Guid.NewGuid().ToString("N"));
        // Points the default log at a throwaway folder, keeping the real user's log out of the
        // test.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", home);
        try
        {
            var first = Log.OpenDefaultFile();
            Assert.Equal(Path.Combine(home, Application.productName, Log.DefaultFileName), first);
            Log.Info("first run");
            Log.CloseFile();

            // Same path as the first run: the older file has to end up under PreviousFileName, and
            // the new one starts empty.
            Assert.Equal(first, Log.OpenDefaultFile());
            Log.Info("second run");
            Log.CloseFile();

            Assert.Equal(new[] { "[Info] second run" }, File.ReadAllLines(first!).Select(Unstamped));
            Assert.Equal(new[] { "[Info] first run" }, File.ReadAllLines(Path.Combine(home, Application.productName, Log.PreviousFileName)).Select(Unstamped));
        }
        finally
        {
            Log.CloseFile();
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved);
            // The folder is there only if a log was opened, and deleting a missing one would throw
            // and hide the real failure.
            if (Directory.Exists(home)) Directory.Delete(home, recursive: true);
        }
    }
}
