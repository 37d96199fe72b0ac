/*
 * Checks who receives a press when UI and physics colliders share the screen, and how a scrolling
 * list tells a drag from a tap. Each test builds a host, a camera and a canvas, steps a frame,
 * then taps or drags in world coordinates and reads counters filled by the callbacks. Pressable
 * counts what reaches a collider, while button lambdas record UI clicks. The static World holds
 * the scene, so it is reset before and after each test.
 */
namespace Engine.Tests;

/// <summary>The UI driven through the real input phase by the headless host, as a player would.</summary>
public class UiPlayTests : IDisposable
{
    public UiPlayTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    sealed class Pressable : Behaviour
    {
        /// <summary>
        /// Presses and releases are counted apart, so (1, 1) shows that one whole tap arrived.
        /// </summary>
        public int downs, ups;
        protected override void OnMouseDown() => downs++;
        protected override void OnMouseUpAsButton() => ups++;
    }

    static Pressable MakeColliderObject(Vector2 world)
    {
        var go = new GameObject("Sponge");
        go.transform.position = world;
        // The collider reaches 2 units to each side, which is why a tap at (1.5, 0) still lands on
        // it.
        go.AddComponent<BoxCollider2D>().size = new Vector2(4, 4);
        return go.AddComponent<Pressable>();
    }

    [Fact]
    public void A_button_press_is_the_ui_s_alone_and_a_panel_keeps_the_pointer_off_the_colliders_under_it()
    {
        var host = new HeadlessHost();
        UiTestScene.MakeCamera();
        var sponge = MakeColliderObject(Vector2.Zero);
        var canvas = UiTestScene.MakeCanvas("HUD");
        int clicks = 0;
        UiTestScene.MakeButton(canvas.transform, "SkipBtn", Vector2.Zero, new Vector2(100, 100), () => clicks++);
        host.Step();

        Assert.True(host.TapObject("SkipBtn"));
        Assert.Equal(1, clicks);
        Assert.Equal(0, sponge.downs); // the collider under the button got nothing

        host.Tap(new Vector2(1.5f, 0)); // beside the button, still on the collider
        Assert.Equal((1, 1), (sponge.downs, sponge.ups));

        // Created after the button, the panel lies over it; Stretch replaces the zero size by the
        // whole canvas.
        var dim = UiTestScene.MakeRect(canvas.transform, "DimScreen", Vector2.Zero, Vector2.Zero);
        dim.Stretch();
        dim.gameObject.AddComponent<Image>().color = Color.black.WithAlpha(0.6f);
        host.Step();
        host.Tap(new Vector2(1.5f, 0));
        // TapObject returns true although the click count stays at 1, so its result does not show
        // that the object handled the tap.
        Assert.True(host.TapObject("SkipBtn"));
        Assert.Equal((1, 1), (sponge.downs, sponge.ups));
        Assert.Equal(1, clicks);

        dim.gameObject.SetActive(false);
        host.Tap(new Vector2(1.5f, 0));
        Assert.Equal(2, sponge.downs);
    }

    [Fact]
    public void A_ui_piece_with_its_own_collider_takes_presses_through_physics_while_plain_ui_over_it_still_blocks()
    {
        var host = new HeadlessHost();
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas("Board");
        var piece = UiTestScene.MakeImage(canvas.transform, "Piece", Vector2.Zero, new Vector2(200, 200));
        piece.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(200, 200); // canvas units: the collider follows the UI scale
        var pressable = piece.gameObject.AddComponent<Pressable>();
        host.Step();
        host.Tap(Vector2.Zero);
        Assert.Equal((1, 1), (pressable.downs, pressable.ups));

        // The cover has no collider and no handler of its own; lying on top is enough to keep the
        // tap from the piece.
        var cover = UiTestScene.MakeRect(canvas.transform, "Cover", Vector2.Zero, Vector2.Zero);
        cover.Stretch();
        cover.gameObject.AddComponent<Image>();
        host.Step();
        host.Tap(Vector2.Zero);
        Assert.Equal((1, 1), (pressable.downs, pressable.ups));
    }

    [Fact]
    public void A_list_dragged_with_the_host_scrolls_and_a_tap_then_opens_the_level_under_the_finger()
    {
        var host = new HeadlessHost();
        var cam = UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas("Menu");
        var view = UiTestScene.MakeImage(canvas.transform, "Levels", Vector2.Zero, new Vector2(800, 1200));
        view.gameObject.AddComponent<RectMask2D>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        // Without inertia the content stops where the drag ends, so the positions below follow
        // from the drag distance alone.
        scroll.inertia = false;
        var content = UiTestScene.MakeRect(view.transform, "Content", Vector2.Zero, Vector2.Zero);
        // The content hangs from the top edge of the view and grows downwards, so anchoredPosition
        // zero means scrolled to the top.
        content.anchorMin = new Vector2(0, 1); content.anchorMax = Vector2.One; content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = Vector2.Zero; content.anchoredPosition = Vector2.Zero;
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(240, 240); grid.spacing = new Vector2(20, 20);
        grid.constraint = GridConstraint.FixedColumnCount; grid.constraintCount = 3;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        scroll.content = content;
        var opened = new List<int>();
        // The lambda needs its own copy k; capturing i would give every button the final value 37.
        for (int i = 0; i < 37; i++) { int k = i; UiTestScene.MakeButton(content, $"Level{i + 1}", Vector2.Zero, Vector2.One, () => opened.Add(k + 1)); }
        host.Step();

        // 13 rows of 240 + 12 gaps: the last level starts off screen, clipped by the view.
        var last = GameObject.Find("Level37")!;
        Assert.NotEqual(last, EventSystem.current.Raycast(cam.WorldToScreenPoint(last.transform.position))?.gameObject);

        // The finger goes down on a button and ends at 680, above the view's top at 600, so the
        // drag must go on outside the view.
        var from = cam.ScreenToWorldPoint(UiTestScene.Screen(new Vector2(0, -400)));
        var to = cam.ScreenToWorldPoint(UiTestScene.Screen(new Vector2(0, 680)));
        host.DragAlong(new[] { from, to }, frames: 20);
        // The hidden part is 3360 - 1200 = 2160 and the drag covers 400 + 680 = 1080, so the
        // position falls from 1 to 0.5.
        Assert.Equal(1f - 1080f / 2160f, scroll.verticalNormalizedPosition, 3); // 13 rows: 3360 tall in a 1200 view
        host.DragAlong(new[] { from, to }, frames: 20); // the second pull runs into the end and stops there
        Assert.Empty(opened);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);

        Assert.True(host.TapObject("Level37"));
        Assert.Equal(new[] { 37 }, opened);
    }
}
