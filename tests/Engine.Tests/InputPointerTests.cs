/*
 * Covers the path from raw pointer frames to game callbacks: mouse buttons, axes, touches and taps
 * in Input, and the OnMouse callbacks sent to the object under the pointer. Tests about objects
 * act through HeadlessHost with world positions, while those about raw input mostly use FeedStep,
 * which hands Input one PointerFrame and advances the world once. MouseLog records callbacks in
 * order, so most object tests compare whole sequences. Input's UI hooks are static, so each test
 * instance saves them and Dispose puts them back.
 */
namespace Engine.Tests;

public class InputPointerTests : IDisposable
{
    // The UI system installs these once; tests that stand in for it put the originals back.
    readonly Action? uiHandler = Input.UiPointerHandler;
    /// <summary>
    /// Field initialisers run before the constructor body, so both hooks are saved before
    /// World.Reset and before a test replaces them.
    /// </summary>
    readonly Func<Vector2, bool>? overUi = Input.IsPointerOverUI;

    public InputPointerTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() { Input.UiPointerHandler = uiHandler; Input.IsPointerOverUI = overUi; World.Reset(); }

    sealed class MouseLog : Behaviour
    {
        /// <summary>
        /// A tap gives down, click, up: the click comes before the up. Moves while the button is
        /// held add a drag each, and a release off the object leaves the click out.
        /// </summary>
        public readonly List<string> Events = new();
        protected override void OnMouseDown() => Events.Add("down");
        protected override void OnMouseDrag() => Events.Add("drag");
        protected override void OnMouseUp() => Events.Add("up");
        protected override void OnMouseUpAsButton() => Events.Add("click");
    }

    static Camera MakeCamera(Vector2 at, float size)
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        cam.transform.position = at;
        cam.orthographicSize = size;
        return cam;
    }

    /// <summary>
    /// The box is centred on the object, so a size of 1 reaches 0.5 to each side. Creation order
    /// matters to callers, since with equal sorting the later object is on top.
    /// </summary>
    static MouseLog Target(string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = size;
        return go.AddComponent<MouseLog>();
    }

    [Fact]
    public void Press_drag_release_reach_the_object_through_a_moved_and_zoomed_camera()
    {
        var cam = MakeCamera(new Vector2(20, -5), 2.5f); // zoomed in 2x, off the origin
        // The piece is (1, 1) from the camera, which is 384 pixels each way at this zoom. A
        // default camera shows 192 pixels per unit, so the same pixels would mean (2, 2), where
        // the decoy stands.
        var log = Target("Piece", new Vector2(21, -4), new Vector2(0.5f, 0.5f));
        // Where the same screen point lands under a default camera (origin, size 5): hit only if the camera were ignored.
        var decoy = Target("AtScreenPoint", new Vector2(2, 2), Vector2.One);
        var host = new HeadlessHost();
        host.DragAlong(new[] { new Vector2(21, -4), new Vector2(22, -4) }, frames: 3);
        // The path ends at x = 22, beyond the piece's edge at 21.25, so there is an up but no
        // click.
        Assert.Equal(new[] { "down", "drag", "drag", "drag", "up" }, log.Events);
        Assert.Empty(decoy.Events);
        // Screen pixels: one world unit is 1920 / 5 = 384 px at this zoom.
        var screen = cam.WorldToScreenPoint(new Vector2(21, -4));
        Assert.Equal(540f + 384f, screen.X, 2);
    }

    /// <summary>
    /// The box reaches 0.5 from the origin, so a release at (0.2, 0.1) is still over it and one at
    /// (3, 0) is not. The first row drags along a path of zero length, which must still press and
    /// release.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1)]     // let go on the object: a click
    [InlineData(0.2f, 0.1f, 1)] // moved but still over it
    [InlineData(3f, 0f, 0)]     // let go elsewhere: no click
    public void A_collider_click_runs_when_the_press_is_let_go_over_its_object(float releaseX, float releaseY, int clicks)
    {
        MakeCamera(Vector2.Zero, 5);
        var go = new GameObject("Sticker");
        go.AddComponent<BoxCollider2D>().size = Vector2.One;
        int count = 0;
        go.AddComponent<ColliderClick>().onClick.AddListener(() => count++);
        var host = new HeadlessHost();
        host.DragAlong(new[] { Vector2.Zero, new Vector2(releaseX, releaseY) }, frames: 4);
        Assert.Equal(clicks, count);
        // With its collider off the object takes no taps.
        go.GetComponent<BoxCollider2D>()!.enabled = false;
        host.Tap(Vector2.Zero);
        // The count must stay at the row's value, not zero, because the earlier drag may already
        // have clicked.
        Assert.Equal(clicks, count);
    }

    [Fact]
    public void Topmost_of_two_overlapping_colliders_takes_the_press()
    {
        MakeCamera(Vector2.Zero, 5);
        var back = Target("Back", Vector2.Zero, Vector2.One);
        var front = Target("Front", Vector2.Zero, Vector2.One);
        var host = new HeadlessHost();
        host.Tap(Vector2.Zero);
        // Both objects are the same in place and size, so creation order decides and the later one
        // wins.
        Assert.Equal(new[] { "click", "up" }, front.Events.Skip(1));
        Assert.Empty(back.Events);
        // A renderer's sorting beats creation order.
        var sr = back.gameObject.AddComponent<TestRenderer>();
        sr.sortingOrder = 5;
        host.Tap(Vector2.Zero);
        Assert.Equal(new[] { "down", "click", "up" }, back.Events);
        // With the order back at 0, only the layer name can lift the object, so this tap tests the
        // layer apart from the order.
        sr.sortingOrder = 0; sr.sortingLayerName = "Foreground";
        // Without clearing, the events of the previous tap would still be in the list and the
        // comparison would fail.
        back.Events.Clear();
        host.Tap(Vector2.Zero);
        Assert.Equal(new[] { "down", "click", "up" }, back.Events);
    }

    /// <summary>
    /// Draws nothing; it exists to give an object the sorting values that the pick order reads.
    /// </summary>
    sealed class TestRenderer : Renderer
    {
        public override Bounds bounds => new(transform.position, Vector2.One);
        public override void Emit(DrawList list) { }
    }

    [Fact]
    public void Release_goes_to_the_pressed_object_when_released_elsewhere()
    {
        MakeCamera(Vector2.Zero, 5);
        var a = Target("A", new Vector2(-2, 0), Vector2.One);
        var b = Target("B", new Vector2(2, 0), Vector2.One);
        var host = new HeadlessHost();
        host.PressAt(new Vector2(-2, 0));
        host.MoveTo(new Vector2(2, 0));
        host.Release();
        Assert.Equal(new[] { "down", "drag", "up" }, a.Events); // no click: released off it
        // The object under the release point hears nothing, not even an up, because the press
        // began elsewhere.
        Assert.Empty(b.Events);
    }

    /// <summary>
    /// Two ways for UI to claim a press: answering the query whether a point is over UI, or setting
    /// the capture flag from the pointer handler.
    /// </summary>
    public static IEnumerable<object[]> UiBlocks => new[] { new object[] { "over blocking UI" }, new object[] { "captured by UI" } };

    [Theory, MemberData(nameof(UiBlocks))]
    public void Press_on_UI_hits_no_collider(string how)
    {
        MakeCamera(Vector2.Zero, 5);
        var log = Target("UnderPanel", Vector2.Zero, Vector2.One);
        var other = Target("Elsewhere", new Vector2(3, 0), Vector2.One);
        var panelCentre = Camera.main!.WorldToScreenPoint(Vector2.Zero);
        // Works in screen pixels. At camera size 5 a world unit is 192 pixels, so the tap at x = 3
        // is 576 pixels from the panel's centre and well outside the 100-pixel radius.
        bool OverPanel(Vector2 screen) => Vector2.Distance(screen, panelCentre) < 100f;
        if (how == "over blocking UI") Input.IsPointerOverUI = OverPanel;
        else Input.UiPointerHandler = () => { if (Input.GetMouseButtonDown(0) && OverPanel(Input.mousePosition)) Input.PointerCapturedByUI = true; };
        var host = new HeadlessHost();
        host.Tap(Vector2.Zero);
        Assert.Empty(log.Events);
        host.Tap(new Vector2(3, 0));
        Assert.Equal(new[] { "down", "click", "up" }, other.Events);
        Assert.False(Input.PointerCapturedByUI);
    }

    [Fact]
    public void Objects_with_a_3D_box_collider_take_presses_and_lose_them_with_it()
    {
        MakeCamera(Vector2.Zero, 5);
        var plain = Target("Sprite2D", Vector2.Zero, Vector2.One);
        var band = new GameObject("Band");
        band.transform.position = new Vector2(0.2f, 0);
        // The quarter turn makes the 3 by 0.4 box cover x from 0 to 0.4 and y from -1.5 to 1.5. A
        // hit at y = 1.3 therefore needs the rotation to be honoured, and the sprite ends at y =
        // 0.5.
        band.transform.rotation = 90f;
        var box = band.AddComponent<BoxCollider>(); box.size = new Vector2(3, 0.4f);   // upright after the turn
        var log = band.AddComponent<MouseLog>();
        var host = new HeadlessHost();
        host.Tap(new Vector2(0.2f, 1.3f));        // on the band only
        Assert.Equal(new[] { "down", "click", "up" }, log.Events);
        host.Tap(new Vector2(0.2f, 0));           // both: the later-created band is on top
        // Two taps of three events each make 6; the count must stay there once the box is gone.
        Assert.Equal(6, log.Events.Count);
        Assert.Empty(plain.Events);
        EngineObject.Destroy(box);
        // A frame runs between Destroy and the next tap so that the removal has taken effect.
        host.Step();
        host.Tap(new Vector2(0.2f, 0));
        Assert.Equal(6, log.Events.Count);
        Assert.Equal(new[] { "down", "click", "up" }, plain.Events);
        host.Tap(new Vector2(0.2f, 1.3f));
        Assert.Equal(6, log.Events.Count);
    }

    [Fact]
    public void UI_hears_the_pointer_only_once_a_host_has_reported_one()
    {
        int calls = 0;
        Input.UiPointerHandler = () => calls++;
        // The world is stepped directly because a host would report a pointer with every frame,
        // and this test needs frames without one.
        World.Step(1 / 60f);
        World.Step(1 / 60f);
        Assert.Equal(0, calls);
        FeedStep(new PointerFrame { MousePosition = new Vector2(10, 10) });
        World.Step(1 / 60f);                 // the reported pointer stays where it was
        // One call for the fed frame and one for the frame after it: once a pointer is known, the
        // handler runs even when nothing new is fed.
        Assert.Equal(2, calls);
    }

    sealed class SelfRemovingDrag : Behaviour
    {
        public int Drags;
        protected override void OnMouseDrag()
        {
            // Counting comes before the Destroy calls, and the second Destroy still uses this
            // component after the first, so the callback has to run to its end.
            Drags++;
            Destroy(this);
            Destroy(GetComponent<BoxCollider2D>());
        }
    }

    [Fact]
    public void Component_removing_itself_in_drag_finishes_the_callback_and_gets_no_more()
    {
        MakeCamera(Vector2.Zero, 5);
        var log = Target("Tool", Vector2.Zero, Vector2.One);
        // Shares its object with the MouseLog, so removing this component must not cut off the
        // other one's drag and up.
        var self = log.gameObject.AddComponent<SelfRemovingDrag>();
        var host = new HeadlessHost();
        host.PressAt(Vector2.Zero);
        host.MoveTo(new Vector2(0.1f, 0));
        host.MoveTo(new Vector2(0.2f, 0));
        host.Release();
        Assert.Equal(1, self.Drags);
        // The reference itself is not null, as reading Drags above shows; the engine's own ==
        // reports a destroyed object as null, which Assert.Null would not see.
        Assert.True(self == null);
        // There is no click because the collider was destroyed during the first drag, so the
        // release finds nothing under the pointer.
        Assert.Equal(new[] { "down", "drag", "drag", "up" }, log.Events); // the rest of the object still hears its press
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Disabled_behaviours_get_no_pointer_events_and_disabled_colliders_are_not_hit()
    {
        MakeCamera(Vector2.Zero, 5);
        var log = Target("T", Vector2.Zero, Vector2.One);
        log.enabled = false;
        var host = new HeadlessHost();
        host.Tap(Vector2.Zero);
        Assert.Empty(log.Events);
        // The two switches are tested one at a time, so each must be enough by itself to keep the
        // events away.
        log.enabled = true;
        log.GetComponent<BoxCollider2D>()!.enabled = false;
        host.Tap(Vector2.Zero);
        Assert.Empty(log.Events);
    }

    /// <summary>
    /// Lists the fingers that are down in this frame. A finger is lifted by leaving it out, so a
    /// call without arguments lifts them all.
    /// </summary>
    static PointerFrame Fingers(params (int id, float x, float y)[] f)
    {
        var frame = new PointerFrame();
        foreach (var (id, x, y) in f) frame.WithTouch(id, new Vector2(x, y));
        return frame;
    }

    /// <summary>
    /// Feed must come first, since the step is what turns the waiting frame into button states,
    /// deltas and phases.
    /// </summary>
    static void FeedStep(PointerFrame f) { Input.Feed(f); World.Step(1 / 60f); }

    [Fact]
    public void Touches_get_phases_and_deltas_from_finger_ids()
    {
        FeedStep(Fingers((3, 10, 10)));
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).phase);
        FeedStep(Fingers((3, 15, 10), (4, 50, 50)));
        Assert.Equal(2, Input.touchCount);
        // Finger 3 went from x = 10 to 15, so its delta is (5, 0); it is matched by id, not by its
        // place in the list.
        Assert.Equal(new Touch(3, new Vector2(15, 10), new Vector2(5, 0), TouchPhase.Moved), Input.GetTouch(0));
        Assert.Equal(TouchPhase.Began, Input.GetTouch(1).phase);
        FeedStep(Fingers((4, 50, 50)));
        Assert.Contains(Input.touches, t => t.fingerId == 4 && t.phase == TouchPhase.Stationary);
        // A finger missing from the frame is reported once more as Ended, at its last known
        // position.
        Assert.Contains(Input.touches, t => t.fingerId == 3 && t.phase == TouchPhase.Ended && t.position == new Vector2(15, 10));
        FeedStep(Fingers());
        // Finger 3's end lasted one frame and is gone, so finger 4's end now stands at index 0.
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).phase);
        FeedStep(Fingers());
        Assert.Equal(0, Input.touchCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(0));
    }

    [Fact]
    public void Multi_touch_off_reports_only_the_first_finger()
    {
        Input.multiTouchEnabled = false;
        FeedStep(Fingers((0, 10, 10)));
        FeedStep(Fingers((0, 12, 10), (1, 90, 90)));
        Assert.Equal(1, Input.touchCount);
        Assert.Equal(0, Input.GetTouch(0).fingerId);
        FeedStep(Fingers((1, 95, 90)));            // first finger lifts: its end is reported, the second still ignored
        Assert.Equal(new[] { (0, TouchPhase.Ended) }, Input.touches.Select(t => (t.fingerId, t.phase)));
        FeedStep(Fingers((1, 95, 90)));
        // Finger 1 is still down but was ignored when it landed, and it is not promoted when the
        // first finger leaves.
        Assert.Equal(0, Input.touchCount);
        FeedStep(Fingers((1, 95, 90), (2, 5, 5)));  // a new finger becomes the first
        Assert.Equal(new[] { (2, TouchPhase.Began) }, Input.touches.Select(t => (t.fingerId, t.phase)));
        Input.multiTouchEnabled = true;
        // With multi-touch on again, the finger ignored so far is reported next to finger 2.
        FeedStep(Fingers((1, 95, 90), (2, 5, 5)));
        Assert.Equal(2, Input.touchCount);
    }

    [Fact]
    public void Mouse_buttons_axes_and_scroll_follow_the_fed_frames()
    {
        // Sets a starting position, so the press in the next frame shows no movement on the axes.
        FeedStep(new PointerFrame { MousePosition = new Vector2(100, 100) });
        Assert.False(Input.GetMouseButton(0));
        FeedStep(new PointerFrame { MousePosition = new Vector2(100, 100), MouseHeld = true, ScrollDelta = 2 });
        Assert.True(Input.GetMouseButtonDown(0)); Assert.True(Input.GetMouseButton(0)); Assert.False(Input.GetMouseButtonDown(1));
        Assert.Equal(2f, Input.mouseScrollDelta.Y);
        Assert.Equal(0f, Input.GetAxis("Mouse X"));
        FeedStep(new PointerFrame { MousePosition = new Vector2(130, 90), MouseHeld = true });
        // Down is true only in the frame where held changes from false to true, while
        // GetMouseButton stays true until release.
        Assert.False(Input.GetMouseButtonDown(0));
        Assert.Equal(30f, Input.GetAxis("Mouse X")); Assert.Equal(-10f, Input.GetAxis("Mouse Y"));
        // Scroll belongs to the frame that carried it and does not persist, unlike position and
        // held state.
        Assert.Equal(0f, Input.mouseScrollDelta.Y);
        World.Step(1 / 60f);                        // no new frame: the pointer holds still
        Assert.True(Input.GetMouseButton(0)); Assert.Equal(0f, Input.GetAxis("Mouse X"));
        // MouseHeld is left at false, so this frame is also the release; the unusable position
        // must not stop the button change from being handled.
        FeedStep(new PointerFrame { MousePosition = new Vector2(float.NaN, 5) });
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.Equal(new Vector2(130, 90), Input.mousePosition);  // a bad position keeps the last good one
        // An unknown axis reads as 0 and leaves a log line instead of throwing.
        Assert.Equal(0f, Input.GetAxis("Horizontal"));
        Assert.True(Log.Contains("unknown axis \"Horizontal\""));
    }

    [Theory]
    [InlineData(1, 0f, true)]
    [InlineData(20, 0f, true)]      // 0.33 s
    [InlineData(30, 0f, false)]     // 0.5 s: a hold, not a tap
    [InlineData(2, 30f, false)]     // moved too far: a flick
    [InlineData(2, 20f, true)]
    public void Taps_are_short_and_still(int heldFrames, float travelPixels, bool tap)
    {
        var host = new HeadlessHost();
        host.PressAtScreen(new Vector2(500, 500));
        // The press already ran the first held frame, so only the rest are stepped, and a value of
        // 1 needs none.
        if (heldFrames > 1) host.Step(heldFrames - 1);
        // Changes the position without running a frame, so the travel and the release arrive
        // together in the next one.
        host.Pointer.ScreenPosition = new Vector2(500 + travelPixels, 500);
        host.Release();
        Assert.Equal(tap, Input.GetTap(out var at));
        // Checked for every row: the position is filled in even when the gesture is not a tap.
        Assert.Equal(new Vector2(500 + travelPixels, 500), at);
        host.Step();
        // A tap is reported only in the frame of its release, so code that polls for it must look
        // every frame.
        Assert.False(Input.GetTap(out _));
    }
}
