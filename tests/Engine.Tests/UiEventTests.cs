/*
 * Feeds pointer samples through the EventSystem and checks which object receives them, in what
 * order, and what ends up selected. UiTestScene.Tap serves where only a click matters; tests about
 * drags or releases elsewhere send single PointerState samples, whose order matters because the
 * system remembers the press and the last position. Click counters accumulate within a test, so
 * each expected number includes the earlier taps.
 */
namespace Engine.Tests;

public class UiEventTests : IDisposable
{
    public UiEventTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    static Vector2 At(float x, float y) => UiTestScene.Screen(new Vector2(x, y));

    [Fact]
    public void Clicking_a_button_fires_on_click_once_and_selects_it_and_a_press_elsewhere_clears_the_selection()
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        int clicks = 0;
        var button = UiTestScene.MakeButton(canvas.transform, "Play", new Vector2(0, -300), new Vector2(300, 120), () => clicks++);
        var label = new GameObject("Label", ui: true);
        label.transform.SetParent(button.transform, false);
        ((RectTransform)label.transform).Stretch();
        label.AddComponent<Text>().text = "Play";

        UiTestScene.Tap(At(100, -300)); // on the label: bubbles up to the button
        Assert.Equal(1, clicks);
        Assert.Equal(button.gameObject, EventSystem.current.currentSelectedGameObject);

        UiTestScene.Tap(At(0, 500)); // empty screen
        Assert.Equal(1, clicks);
        Assert.Null(EventSystem.current.currentSelectedGameObject);

        UiTestScene.Tap(At(200, -300)); // just outside its right edge (150)
        Assert.Equal(1, clicks);

        // Takes the label down together with its parent immediately, so the next line really
        // passes an object that is already destroyed.
        EngineObject.DestroyImmediate(button.gameObject);
        EventSystem.current.SetSelectedGameObject(label); // a destroyed selection reads as none
        Assert.Null(EventSystem.current.currentSelectedGameObject);
    }

    [Fact]
    public void Release_away_from_the_button_is_no_click_and_disabled_buttons_do_not_fire()
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        int clicks = 0;
        var button = UiTestScene.MakeButton(canvas.transform, "B", Vector2.Zero, new Vector2(200, 200), () => clicks++);
        // The button reaches 100 units from the centre, so the press lands on it while the move
        // and the release at 400 are well outside.
        EventSystem.current.Process(new PointerState(At(0, 0), true));
        EventSystem.current.Process(new PointerState(At(0, 400), true));
        EventSystem.current.Process(new PointerState(At(0, 400), false));
        Assert.Equal(0, clicks);

        button.interactable = false;
        UiTestScene.Tap(At(0, 0));
        Assert.Equal(0, clicks);
        Assert.Null(EventSystem.current.currentSelectedGameObject);

        button.interactable = true;
        button.enabled = false;
        UiTestScene.Tap(At(0, 0));
        Assert.Equal(0, clicks);

        // A click that works again shows that the zeros above came from the two switches and not
        // from a scene the pointer could not reach.
        button.enabled = true;
        UiTestScene.Tap(At(0, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_full_screen_panel_blocks_the_button_under_it_until_it_is_hidden_or_stops_catching()
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        int clicks = 0;
        UiTestScene.MakeButton(canvas.transform, "Under", Vector2.Zero, new Vector2(200, 200), () => clicks++);
        var panel = UiTestScene.MakeRect(canvas.transform, "Panel", Vector2.Zero, Vector2.Zero);
        panel.Stretch();
        var cover = panel.gameObject.AddComponent<Image>();
        cover.color = new Color(0, 0, 0, 0.5f);

        UiTestScene.Tap(At(0, 0));
        Assert.Equal(0, clicks);
        // This point is far from the 200 x 200 button, so only the stretched panel can account for
        // a hit. Its half-transparent colour does not stop it from catching.
        Assert.True(EventSystem.current.IsPointerOverUI(At(500, 900)));

        // The panel is still drawn but no longer catches, so the tap falls through and makes the
        // first click.
        cover.raycastTarget = false;
        UiTestScene.Tap(At(0, 0));
        Assert.Equal(1, clicks);

        cover.raycastTarget = true;
        panel.gameObject.SetActive(false);
        UiTestScene.Tap(At(0, 0));
        Assert.Equal(2, clicks);
        Assert.False(EventSystem.current.IsPointerOverUI(At(500, 900)));
    }

    [Fact]
    public void An_overlay_canvas_takes_the_pointer_before_a_camera_canvas_drawn_under_it()
    {
        UiTestScene.MakeCamera();
        // The sorting orders are set against the expected result, 100 for the camera canvas and
        // -10 for the overlay, so the overlay can win only through its render mode. The buttons
        // cover x from -100 to 100 and from -50 to 150, so both lie under 0 but only the first
        // under -80.
        var world = UiTestScene.MakeCanvas("World", RenderMode.ScreenSpaceCamera, order: 100);
        var overlay = UiTestScene.MakeCanvas("Overlay", RenderMode.ScreenSpaceOverlay, order: -10);
        int worldClicks = 0, overlayClicks = 0;
        UiTestScene.MakeButton(world.transform, "W", Vector2.Zero, new Vector2(200, 200), () => worldClicks++);
        UiTestScene.MakeButton(overlay.transform, "O", new Vector2(50, 0), new Vector2(200, 200), () => overlayClicks++);
        UiTestScene.Tap(At(0, 0));
        UiTestScene.Tap(At(-80, 0)); // only the camera canvas's button is there
        Assert.Equal((1, 1), (worldClicks, overlayClicks));
    }

    [Fact]
    public void A_world_space_canvas_stays_where_it_is_put_and_is_hit_where_it_shows()
    {
        var cam = UiTestScene.MakeCamera(orthographicSize: 9.6f, position: new Vector2(2, 0));
        var board = UiTestScene.MakeCanvas("Board", RenderMode.WorldSpace);
        var rt = (RectTransform)board.transform;
        rt.sizeDelta = new Vector2(400, 400);
        rt.position = new Vector2(5, 1);
        // At 0.01 world units per canvas unit, the button's offset of 100 puts its centre one unit
        // right of the board, at (6, 1), and its width covers x from 5.5 to 6.5. The second tap at
        // (5, 1) therefore hits the board's middle and misses the button.
        rt.localScale = new Vector2(0.01f, 0.01f);
        int clicks = 0;
        UiTestScene.MakeButton(board.transform, "Sign", new Vector2(100, 0), new Vector2(100, 100), () => clicks++);
        World.Step(1 / 60f);
        Assert.Equal(new Vector2(5, 1), rt.position); // not moved onto the camera
        var screen = cam.WorldToScreenPoint(new Vector2(6, 1));
        UiTestScene.Tap(screen);
        UiTestScene.Tap(cam.WorldToScreenPoint(new Vector2(5, 1)));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Writes each event it receives as a short text, so one list comparison checks kind, order and
    /// payload together. Press positions are logged relative to the vertical screen centre at 960.
    /// </summary>
    sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Events = new();
        public void OnPointerDown(PointerEventData e) => Events.Add("down");
        public void OnPointerUp(PointerEventData e) => Events.Add("up");
        public void OnPointerClick(PointerEventData e) => Events.Add("click");
        public void OnPointerEnter(PointerEventData e) => Events.Add("enter");
        public void OnPointerExit(PointerEventData e) => Events.Add("exit");
        public void OnBeginDrag(PointerEventData e) => Events.Add($"begin@{e.pressPosition.Y - 960}");
        public void OnDrag(PointerEventData e) => Events.Add($"drag{e.delta.Y}");
        public void OnEndDrag(PointerEventData e) => Events.Add("end");
    }

    [Fact]
    public void Events_reach_the_nearest_handler_and_a_drag_starts_only_past_the_threshold()
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        // The parent has no graphic of its own. The child image catches the pointer and has no
        // handler, so events must climb to the Recorder on the parent.
        var parent = UiTestScene.MakeRect(canvas.transform, "Parent", Vector2.Zero, new Vector2(400, 400));
        var rec = parent.gameObject.AddComponent<Recorder>();
        UiTestScene.MakeImage(parent, "Child", Vector2.Zero, new Vector2(100, 100));
        var es = EventSystem.current;
        // Hovering before the press separates "enter" from "down" in the record.
        es.Process(new PointerState(At(0, 0), false));
        es.Process(new PointerState(At(0, 0), true));
        es.Process(new PointerState(At(0, 6), true));   // 6 px: still a press
        es.Process(new PointerState(At(0, 9), true));   // 9 px: still below 10
        Assert.Equal(new[] { "enter", "down" }, rec.Events);
        es.Process(new PointerState(At(0, 12), true));  // past the threshold: begin, then this frame's delta
        es.Process(new PointerState(At(0, 20), true));
        es.Process(new PointerState(At(0, 20), true));  // no movement: no drag event
        es.Process(new PointerState(At(0, 20), false));
        // The drag begins with the original press position, 0, and the first delta covers only the
        // last move, 12 - 9 = 3, not the 12 since the press. The release at 20 is still over the
        // child, whose half height is 50, so a click comes despite the drag, between "up" and
        // "end".
        Assert.Equal(new[] { "enter", "down", "begin@0", "drag3", "drag8", "up", "click", "end" }, rec.Events);
        // 700 is beyond the parent's half height of 200, so moving there without a press leaves
        // it.
        es.Process(new PointerState(At(0, 700), false));
        Assert.Equal("exit", rec.Events[^1]);
    }
}
