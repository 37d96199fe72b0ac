/*
 * Drives the engine through HeadlessHost, which plays pointer actions and clock time with no
 * window, and checks what game behaviours, Input, Time and Log report afterwards. Most tests place
 * a main camera first, because world-space pointer actions are converted through it, then build
 * objects, act through the host and assert. A host action such as a press, move or release runs
 * its own frame, so frame counts are part of what is checked. World, Log and SceneManager are
 * static and shared, so the constructor and Dispose reset state around each test.
 */
namespace Engine.Tests;

public class HostHeadlessTests : IDisposable
{
    /// <summary>
    /// The log is emptied because several tests search it for a message, and a line left by an
    /// earlier test would satisfy them wrongly.
    /// </summary>
    public HostHeadlessTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); SceneManager.ClearRegistry(); }
    public void Dispose() { SceneManager.ClearRegistry(); World.Reset(); }

    /// <summary>Follows the pointer with the grab offset kept, as the game's drag tools do.</summary>
    sealed class FollowPointer : Behaviour
    {
        /// <summary>
        /// Set on press and read on each drag, so it holds for one grab. With the tool at (-3, 0)
        /// and the pointer at (-3, -0.2) it is (0, 0.2), which stops the tool from jumping to the
        /// pointer.
        /// </summary>
        Vector2 grab;
        public int Moves;
        protected override void OnMouseDown() => grab = transform.position - Input.mouseWorldPosition;
        protected override void OnMouseDrag() { transform.position = Input.mouseWorldPosition + grab; Moves++; }
    }

    sealed class Picks : Behaviour
    {
        /// <summary>
        /// Entries have the form "frame:name", so one string proves both when the overlap began and
        /// which collider caused it.
        /// </summary>
        public readonly List<string> Hits = new();
        protected override void OnTriggerEnter2D(Collider2D other) => Hits.Add($"{Time.frameCount}:{other.name}");
    }

    static void MainCamera(Vector2 at, float size)
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true; cam.orthographicSize = size; cam.transform.position = at;
    }

    /// <summary>
    /// The tool's own box reaches only y = 0.5, well below the targets, so the tip's small trigger
    /// is the one collider that can touch them.
    /// </summary>
    [Fact]
    public void Dragging_a_tool_along_a_path_carries_its_tip_over_the_targets_in_order()
    {
        MainCamera(new Vector2(1, 1), 4);
        var tool = new GameObject("Tweezers");
        tool.transform.position = new Vector2(-3, 0);
        tool.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        var follow = tool.AddComponent<FollowPointer>();
        var tip = tool.CreateChild("Tip", new Vector2(0, 1));      // a tip one unit above the grip
        var tipCol = tip.AddComponent<CircleCollider2D>(); tipCol.isTrigger = true; tipCol.radius = 0.1f;
        var picks = new List<Picks>();
        foreach (var (name, x) in new[] { ("Lice1", 0f), ("Lice2", 2f), ("Lice3", 4f) })
        {
            // The boxes are 0.3 high around y = 1.2, so their lower edge is at 1.05. The tip at y
            // = 1 with radius 0.1 reaches 1.1 and overlaps them by 0.05; a lost grab offset would
            // make it miss.
            var t = new GameObject(name); t.transform.position = new Vector2(x, 1.2f);   // under the tip's line
            t.AddComponent<BoxCollider2D>().size = new Vector2(0.3f, 0.3f);
            t.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            picks.Add(t.AddComponent<Picks>());
        }
        var host = new HeadlessHost();
        // Grab the tool 0.2 below its centre and sweep right; the grab offset keeps the tip at y = 1.
        host.DragAlong(new[] { new Vector2(-3, -0.2f), new Vector2(5, -0.2f) }, frames: 40);
        // One drag callback per requested frame: the press and the release add none to the count.
        Assert.Equal(40, follow.Moves);
        // The pointer ends at (5, -0.2), and adding the grab offset (0, 0.2) gives (5, 0).
        Assert.Equal(5f, tool.transform.position.X, 2);
        Assert.Equal(0f, tool.transform.position.Y, 2);
        // Assert.Single fails on no hit as well as on a repeated one, then returns the entry,
        // whose part before the colon is the frame number.
        var frames = picks.Select(p => Assert.Single(p.Hits)).Select(h => int.Parse(h.Split(':')[0])).ToArray();
        Assert.True(frames[0] < frames[1] && frames[1] < frames[2], string.Join(",", frames));
        Assert.All(picks, p => Assert.EndsWith(":Tip", p.Hits[0]));
    }

    [Fact]
    public void Host_feeds_one_pointer_frame_per_step_like_the_window()
    {
        MainCamera(Vector2.Zero, 5);
        var host = new HeadlessHost();
        // The press runs a frame by itself, so the button already counts as down here without a
        // call to Step.
        host.PressAtScreen(new Vector2(100, 200));
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.Equal(new Vector2(100, 200), Input.mousePosition);
        host.Step();
        Assert.True(Input.GetMouseButton(0));
        Assert.False(Input.GetMouseButtonDown(0));
        host.MoveToScreen(new Vector2(130, 200));
        // The axis is the pointer's change since the previous frame in pixels: 130 - 100 = 30.
        Assert.Equal(30f, Input.GetAxis("Mouse X"));
        host.Release();
        Assert.True(Input.GetMouseButtonUp(0));
        // Press, Step, move and release make one frame each, hence 4; the world's counter and the
        // host loop's counter must agree.
        Assert.Equal(4, Time.frameCount);
        Assert.Equal(4, host.Loop.FramesRun);
        // PutFinger only sets the pointer state; the touch shows up in Input after the following
        // Step.
        host.Pointer.PutFinger(1, new Vector2(10, 10));
        host.Step();
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).phase);
    }

    [Fact]
    public void Run_seconds_and_run_until_step_the_fixed_clock()
    {
        var host = new HeadlessHost();
        host.RunSeconds(0.5f);
        // The fixed step is 1/60 s, so 0.5 s makes 30 frames.
        Assert.Equal(30, Time.frameCount);
        Assert.Equal(0.5, Time.time, 3);
        Assert.True(host.RunUntil(() => Time.time >= 1.0, timeoutSeconds: 1f));
        // The clock goes from 0.5 to 1.0 s in 30 more frames and stops once the condition holds,
        // well inside the 60 frames the timeout would allow.
        Assert.Equal(60, Time.frameCount);
        Assert.False(host.RunUntil(() => false, timeoutSeconds: 0.25f));
        Assert.True(Log.Contains("condition not met within 0.25 s"));
        // A condition that never holds uses up the whole timeout: 0.25 s is 15 frames, and 60 + 15
        // = 75.
        Assert.Equal(75, Time.frameCount);
    }

    sealed class Clicks : Behaviour
    {
        public int Count;
        protected override void OnMouseUpAsButton() => Count++;
    }

    [Fact]
    public void Tap_object_aims_at_the_collider_centre_and_reports_what_it_cannot_tap()
    {
        MainCamera(new Vector2(0, 2), 5);
        var button = new GameObject("Gate");
        button.transform.position = new Vector2(1.5f, 3);
        // The box spans x from 1.75 to 2.05, so the object's own position at x = 1.5 lies outside
        // it. The click counts only if the host aims at the collider's centre, (1.9, 3).
        var box = button.AddComponent<BoxCollider2D>(); box.offset = new Vector2(0.4f, 0); box.size = new Vector2(0.3f, 0.3f);
        var clicks = button.AddComponent<Clicks>();
        var host = new HeadlessHost();
        Assert.True(host.TapObject("Gate"));
        Assert.Equal(1, clicks.Count);
        Assert.False(host.TapObject("Nowhere"));
        Assert.True(Log.Contains("no active object \"Nowhere\""));
        button.SetActive(false);
        Assert.False(host.TapObject("Gate"));
        var ring = new GameObject("Ring");                       // a 3D box collider counts too
        ring.transform.position = new Vector2(-2, 0);
        // The centre offset puts the aim point at (-2, 1), one unit above the object's position.
        ring.AddComponent<BoxCollider>().center = new Vector2(0, 1);
        var ringClicks = ring.AddComponent<Clicks>();
        Assert.True(host.TapObject("Ring"));
        Assert.Equal(1, ringClicks.Count);
        new GameObject("Bare");
        Assert.False(host.TapObject("Bare"));
        Assert.True(Log.Contains("\"Bare\" has no collider or UI rectangle"));
    }

    [Fact]
    public void Tap_object_on_a_UI_rectangle_presses_its_centre()
    {
        MainCamera(Vector2.Zero, 5);
        var panel = new GameObject("Panel", ui: true);
        var rt = (RectTransform)panel.transform;
        // A pivot of (0, 0) makes the position the lower-left corner, so aiming at the position
        // instead of the centre would give (1, 1).
        rt.sizeDelta = new Vector2(2, 1); rt.pivot = new Vector2(0, 0);
        rt.position = new Vector2(1, 1);           // centre at (2, 1.5)
        var host = new HeadlessHost();
        Vector2? pressedAt = null;
        var uiHandler = Input.UiPointerHandler;
        Input.UiPointerHandler = () => { if (Input.GetMouseButtonDown(0)) pressedAt = Input.mouseWorldPosition; };
        try { Assert.True(host.TapObject("Panel")); }
        finally { Input.UiPointerHandler = uiHandler; }
        Assert.NotNull(pressedAt);
        Assert.Equal(2f, pressedAt!.Value.X, 3);
        Assert.Equal(1.5f, pressedAt.Value.Y, 3);
    }

    [Fact]
    public void Pointer_actions_without_a_camera_log_and_do_nothing()
    {
        var host = new HeadlessHost();
        host.PressAt(Vector2.Zero);
        Assert.False(Input.GetMouseButton(0));
        Assert.True(Log.Contains("no main camera"));
        host.DragAlong(Array.Empty<Vector2>(), 5);
        Assert.True(Log.Contains("DragAlong: empty path"));
        // Both calls give up before running a frame, so the clock has not moved.
        Assert.Equal(0, Time.frameCount);
    }

    [Fact]
    public void Load_scene_runs_the_loading_frame_and_names_the_scene()
    {
        // The scene is registered as "Gameplay" and loaded through its second name, "match"; the
        // host must report the registered name.
        SceneManager.Register(new SceneDefinition("Gameplay", () => new GameObject("Board"), "match"));
        var host = new HeadlessHost();
        Assert.True(host.LoadScene("match"));
        Assert.Equal("Gameplay", host.SceneName);
        // Board exists as soon as LoadScene returns, with no Step from the test.
        Assert.NotNull(host.Find("Board"));
        Assert.False(host.LoadScene("Missing"));
        // A failed load leaves the current scene's name in place.
        Assert.Equal("Gameplay", host.SceneName);
    }
}
