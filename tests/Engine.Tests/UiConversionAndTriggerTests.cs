/*
 * Checks how screen points convert to and from a rectangle's local space, and how event triggers,
 * toggles and buttons answer the pointer. Tests build a camera and canvas through UiTestScene,
 * then either call RectTransformUtility directly or feed PointerState samples to the current
 * EventSystem, where a press, its moves and its release must come in order because each sample is
 * judged against the one before. At turns centre-based coordinates into screen points.
 */
namespace Engine.Tests;

public class UiConversionAndTriggerTests : IDisposable
{
    public UiConversionAndTriggerTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    static Vector2 At(float x, float y) => UiTestScene.Screen(new Vector2(x, y));

    // A 600 x 400 panel centred at canvas (100, 50), turned and scaled; screen point (from the centre) -> local point.
    public static IEnumerable<object[]> LocalCases => new[]
    {
        new object[] { 0f, 1f, new Vector2(100, 50), Vector2.Zero },
        new object[] { 0f, 1f, new Vector2(400, 250), new Vector2(300, 200) },
        new object[] { 90f, 1f, new Vector2(100, 350), new Vector2(300, 0) },   // the panel's +x points up
        new object[] { 0f, 2f, new Vector2(300, 50), new Vector2(100, 0) },
        new object[] { 180f, 0.5f, new Vector2(0, 50), new Vector2(200, 0) },
    };

    /// <summary>
    /// Each row undoes the panel's offset, rotation and scale in turn. For 90 degrees, (100, 350)
    /// minus the centre (100, 50) is (0, 300), which turned back is (300, 0). For 180 degrees at
    /// scale 0.5, (0, 50) gives (-100, 0), turned to (100, 0) and divided by 0.5 to (200, 0).
    /// </summary>
    [Theory, MemberData(nameof(LocalCases))]
    public void Screen_points_map_into_a_turned_and_scaled_rectangle(float rotation, float scale, Vector2 screenFromCentre, Vector2 expectedLocal)
    {
        // An off-origin camera with its own zoom makes the conversion depend on the camera it is
        // given.
        var cam = UiTestScene.MakeCamera(orthographicSize: 4f, position: new Vector2(20, 5));
        var canvas = UiTestScene.MakeCanvas(mode: RenderMode.ScreenSpaceCamera);
        canvas.worldCamera = cam;
        var panel = UiTestScene.MakeRect(canvas.transform, "BookPanel", new Vector2(100, 50), new Vector2(600, 400));
        panel.localRotation = rotation;
        panel.localScale = new Vector2(scale, scale);
        // No frame is stepped in this test, so the canvas is brought up to date by hand before its
        // transforms are read.
        Canvas.ForceUpdateCanvases();
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(panel, At(screenFromCentre.X, screenFromCentre.Y), cam, out var local));
        Assert.True(Vector2.Distance(expectedLocal, local) < 0.01f, $"got {local}");
        // And back: the local point's world position shows at the same screen point.
        var back = RectTransformUtility.WorldToScreenPoint(cam, panel.TransformPoint(local));
        Assert.True(Vector2.Distance(At(screenFromCentre.X, screenFromCentre.Y), back) < 0.01f);
        // Half of 600 x 400 is the limit, edges included: the row that lands exactly on the corner
        // (300, 200) must count as inside.
        bool inside = MathF.Abs(expectedLocal.X) <= 300 && MathF.Abs(expectedLocal.Y) <= 200;
        Assert.Equal(inside, RectTransformUtility.RectangleContainsScreenPoint(panel, At(screenFromCentre.X, screenFromCentre.Y), cam));
        Assert.True(RectTransformUtility.ScreenPointToWorldPointInRectangle(panel, At(screenFromCentre.X, screenFromCentre.Y), cam, out var world));
        Assert.True(Vector2.Distance(panel.TransformPoint(local), world) < 1e-4f);
    }

    [Fact]
    public void Conversions_refuse_a_missing_rectangle()
    {
        Assert.False(RectTransformUtility.ScreenPointToLocalPointInRectangle(null, Vector2.Zero, null, out _));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(null, Vector2.Zero));
    }

    [Fact]
    public void Event_trigger_bindings_receive_drag_and_release_of_a_page_the_player_pulls()
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        var page = UiTestScene.MakeImage(canvas.transform, "RightPage", new Vector2(200, 0), new Vector2(400, 600));
        var trigger = page.gameObject.AddComponent<EventTrigger>();
        var seen = new List<string>();
        // 540 is the screen's horizontal centre, so the recorded numbers read like the arguments
        // of At.
        trigger.On(EventTriggerType.Drag).callback.AddListener(e => seen.Add($"drag {e.position.X - 540}"));
        trigger.On(EventTriggerType.PointerUp).plain.AddListener(() => seen.Add("up"));
        var es = EventSystem.current;
        es.Process(new PointerState(At(350, 0), true));
        es.Process(new PointerState(At(300, 0), true));
        es.Process(new PointerState(At(100, 0), true));
        es.Process(new PointerState(At(100, 0), false));
        // The press itself adds nothing. Both moves, 50 and then 200 units, count as drags, and
        // the release still lies on the page, which spans x from 0 to 400.
        Assert.Equal(new[] { "drag 300", "drag 100", "up" }, seen);

        // The clone's listeners still write to the same list, so its release shows up as "up", and
        // just once because the page beneath gets nothing. The trigger entry itself must be a
        // separate object, so that the two pages do not share one.
        var clone = EngineObject.Instantiate(page.gameObject, canvas.transform);
        seen.Clear();
        es.Process(new PointerState(At(350, 0), true)); // the clone lies on top now
        es.Process(new PointerState(At(350, 0), false));
        Assert.Equal(new[] { "up" }, seen);
        Assert.NotSame(trigger.triggers[0], clone.GetComponent<EventTrigger>()!.triggers[0]);
    }

    [Fact]
    public void Toggle_flips_on_click_shows_its_check_and_reports_the_value()
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        var box = UiTestScene.MakeImage(canvas.transform, "Music", Vector2.Zero, new Vector2(100, 100));
        var toggle = box.gameObject.AddComponent<Toggle>();
        var check = UiTestScene.MakeImage(box.transform, "Check", Vector2.Zero, new Vector2(80, 80));
        toggle.graphic = check;
        var values = new List<bool>();
        toggle.onValueChanged.AddListener(values.Add);
        World.Step(1 / 60f);
        Assert.False(check.enabled);
        UiTestScene.Tap(At(0, 0));
        Assert.True(toggle.isOn);
        Assert.True(check.enabled);
        UiTestScene.Tap(At(0, 0));
        // Sets the value back to true without calling listeners: the list keeps only the two taps,
        // yet the check must still follow the new state.
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal(new[] { true, false }, values);
        Assert.True(check.enabled);
    }

    [Fact]
    public void Button_tint_and_scale_follow_the_press_and_restore_on_release()
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        var tint = UiTestScene.MakeButton(canvas.transform, "Tint", new Vector2(-200, 0), new Vector2(100, 100));
        var scale = UiTestScene.MakeButton(canvas.transform, "Scale", new Vector2(200, 0), new Vector2(100, 100));
        scale.transition = SelectionTransition.Scale;
        // A resting scale other than 1 shows that the press multiplies it, 1.5 x 0.9 = 1.35, and
        // that the release restores 1.5 instead of resetting to 1.
        scale.transform.localScale = new Vector2(1.5f, 1.5f);
        var es = EventSystem.current;
        es.Process(new PointerState(At(-200, 0), true));
        Assert.Equal(tint.colors.pressedColor, tint.image!.stateTint);
        es.Process(new PointerState(At(-200, 0), false));
        Assert.NotEqual(tint.colors.pressedColor, tint.image!.stateTint);

        es.Process(new PointerState(At(200, 0), true));
        Assert.True(Vector2.Distance(new Vector2(1.35f, 1.35f), scale.transform.localScale) < 1e-5f);
        es.Process(new PointerState(At(200, 0), false));
        Assert.Equal(new Vector2(1.5f, 1.5f), scale.transform.localScale);
        // With the Scale transition a press leaves the tint alone, so it is still white.
        Assert.Equal(Color.white, scale.image!.stateTint);
    }
}
