/*
 * Exercises scroll views and layout groups: stacking, grids, dragging, inertia, the wheel and
 * clamping at the ends. Most scroll tests start from MakeList, which builds a camera, a canvas and
 * a column of buttons and runs layout once. Input then goes in either as PointerState values
 * handed to EventSystem.Process, or through HeadlessHost when frames have to pass, as for inertia.
 * Results are read as screen positions or as verticalNormalizedPosition, which is 1 at the top and
 * 0 at the bottom. Layout changes show after Canvas.ForceUpdateCanvases or a step.
 */
namespace Engine.Tests;

public class UiScrollAndLayoutTests : IDisposable
{
    public UiScrollAndLayoutTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    /// <summary>
    /// Takes canvas coordinates, with (0, 0) at the centre, and gives the screen point the event
    /// system expects.
    /// </summary>
    static Vector2 At(float x, float y) => UiTestScene.Screen(new Vector2(x, y));

    /// <summary>A level list: a 600 x 1000 viewport with a content column of 37 buttons of 100 px and 20 px spacing.</summary>
    sealed class LevelList
    {
        public ScrollRect scroll = null!;
        public RectTransform content = null!;
        public List<Button> buttons = new();
        /// <summary>
        /// Holds zero-based indexes: a click on Level3 adds 2.
        /// </summary>
        public List<int> clicked = new();
    }

    static LevelList MakeList(int count = 37)
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        var view = UiTestScene.MakeImage(canvas.transform, "Scroll View", Vector2.Zero, new Vector2(600, 1000));
        view.gameObject.AddComponent<RectMask2D>();
        var l = new LevelList();
        l.scroll = view.gameObject.AddComponent<ScrollRect>();
        // Inertia is left at its default, which the flick test needs to be on.
        l.scroll.horizontal = false;
        l.content = UiTestScene.MakeRect(view.transform, "Content", Vector2.Zero, Vector2.Zero);
        l.content.anchorMin = new Vector2(0, 1); l.content.anchorMax = new Vector2(1, 1); l.content.pivot = new Vector2(0.5f, 1);
        l.content.sizeDelta = new Vector2(0, 0); l.content.anchoredPosition = Vector2.Zero;
        var group = l.content.gameObject.AddComponent<VerticalLayoutGroup>();
        group.spacing = 20; group.padding = new RectOffset(0, 0, 10, 10); group.childAlignment = TextAnchor.UpperCenter;
        l.content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        l.scroll.content = l.content;
        for (int i = 0; i < count; i++)
        {
            int k = i;
            l.buttons.Add(UiTestScene.MakeButton(l.content, $"Level{i + 1}", Vector2.Zero, new Vector2(400, 100), () => l.clicked.Add(k)));
        }
        // Layout runs here so that a caller can read sizes and positions at once; without it the
        // buttons would not be stacked yet.
        Canvas.ForceUpdateCanvases();
        return l;
    }

    /// <summary>Screen y of a button's centre.</summary>
    static float ScreenY(Button b) => Camera.main!.WorldToScreenPoint(b.transform.position).Y;

    [Fact]
    public void Layout_stacks_the_buttons_and_the_fitter_grows_the_content()
    {
        var l = MakeList();
        Assert.Equal(10 + 37 * 100 + 36 * 20 + 10, l.content.size.Y, 2);
        // The viewport's top is at 960 + 500; the padding of 10 and half a button height of 50
        // bring the first centre to 1400.
        Assert.Equal(960 + 500 - 10 - 50, ScreenY(l.buttons[0]), 2);
        Assert.Equal(ScreenY(l.buttons[0]) - 120, ScreenY(l.buttons[1]), 2);
        Assert.Equal(1f, l.scroll.verticalNormalizedPosition, 3); // at the top
        l.buttons[1].gameObject.SetActive(false);                  // hidden items take no room
        // Layout has to run again before the gap closes; button 2 then takes the slot of button 1,
        // one step of 100 + 20 below button 0.
        Canvas.ForceUpdateCanvases();
        Assert.Equal(ScreenY(l.buttons[0]) - 120, ScreenY(l.buttons[2]), 2);
    }

    [Fact]
    public void A_small_wobble_still_clicks_but_a_drag_past_the_threshold_scrolls_by_its_deltas_and_cancels_the_click()
    {
        var l = MakeList();
        var es = EventSystem.current;
        float y0 = ScreenY(l.buttons[2]);
        es.Process(new PointerState(new Vector2(540, y0), true));
        // 6 pixels stay under the drag threshold and 15 go over it, so the threshold must lie
        // between the two.
        es.Process(new PointerState(new Vector2(540, y0 + 6), true));
        es.Process(new PointerState(new Vector2(540, y0), false));
        Assert.Equal(new[] { 2 }, l.clicked);
        Assert.Equal(y0, ScreenY(l.buttons[2]), 2);

        es.Process(new PointerState(new Vector2(540, y0), true));
        es.Process(new PointerState(new Vector2(540, y0 + 15), true)); // begins the drag
        es.Process(new PointerState(new Vector2(540, y0 + 115), true));
        // The whole way from the press counts, including the 15 pixels that started the drag.
        Assert.Equal(y0 + 115, ScreenY(l.buttons[2]), 1);               // the content follows the pointer 1:1
        es.Process(new PointerState(new Vector2(540, y0 + 315), true));
        es.Process(new PointerState(new Vector2(540, y0 + 315), false));
        Assert.Equal(new[] { 2 }, l.clicked);                            // the release after a drag is no click
        Assert.Equal(y0 + 315, ScreenY(l.buttons[2]), 1);
        // 4440 - 1000 = 3440 pixels are hidden, so a drag of 315 gives 1 - 315 / 3440, about
        // 0.908.
        float hidden = l.content.size.Y - 1000;
        Assert.Equal(1f - 315f / hidden, l.scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Dragging_past_the_end_clamps_and_normalized_position_moves_the_content()
    {
        var l = MakeList();
        var es = EventSystem.current;
        es.Process(new PointerState(At(0, 0), true));
        es.Process(new PointerState(At(0, -300), true)); // pull down past the top
        es.Process(new PointerState(At(0, -300), false));
        Assert.Equal(1f, l.scroll.verticalNormalizedPosition, 3);

        l.scroll.verticalNormalizedPosition = 0f; // the bottom end
        Canvas.ForceUpdateCanvases();
        Assert.Equal(960 - 500 + 10 + 50, ScreenY(l.buttons[^1]), 1);
        l.scroll.normalizedPosition = new Vector2(0, 0.5f);
        Assert.Equal(0.5f, l.scroll.verticalNormalizedPosition, 3);
        World.Step(1 / 60f); // clamping keeps a valid position
        Assert.Equal(0.5f, l.scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Inertia_keeps_the_list_moving_after_a_flick_and_it_comes_to_rest_inside_the_ends()
    {
        var host = new HeadlessHost();
        var l = MakeList();
        host.PressAtScreen(new Vector2(540, 960));
        for (int i = 1; i <= 6; i++) host.MoveToScreen(new Vector2(540, 960 + 40 * i)); // 40 px a frame upwards
        host.Release();
        float atRelease = l.scroll.verticalNormalizedPosition;
        // Upward velocity is positive, while verticalNormalizedPosition falls as the list moves
        // up; hence the smaller value expected below.
        Assert.True(l.scroll.Velocity.Y > 0);
        host.Step(10);
        Assert.True(l.scroll.verticalNormalizedPosition < atRelease, "the list keeps going after release");
        host.Step(600);
        // Exact zero is required: the slowing must end in a full stop, not fade on in ever smaller
        // steps.
        Assert.Equal(Vector2.Zero, l.scroll.Velocity);
        Assert.InRange(l.scroll.verticalNormalizedPosition, 0f, 1f);
    }

    [Fact]
    public void A_drag_held_still_before_the_release_throws_nothing()
    {
        var host = new HeadlessHost();
        var l = MakeList();
        host.PressAtScreen(new Vector2(540, 960));
        for (int i = 1; i <= 6; i++) host.MoveToScreen(new Vector2(540, 960 + 40 * i));
        // Frames with the pointer held and unmoved must use up the drag speed; the 5 pixels
        // allowed below leave room for a small rest.
        host.Step(30); // the finger rests half a second
        float atRelease = ScreenY(l.buttons[0]);
        host.Release();
        host.Step(60);
        Assert.InRange(ScreenY(l.buttons[0]) - atRelease, -5f, 5f);
    }

    /// <summary>A list as the menus build it: no graphic of its own on the scroll view or its viewport, rows with gaps between them.</summary>
    [Fact]
    public void A_list_without_a_graphic_of_its_own_takes_drags_and_the_wheel_over_the_gaps_between_its_rows()
    {
        var host = new HeadlessHost();
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        // The backdrop fills the screen behind the list and would take the pointer in the gaps if
        // the list had no hit area of its own.
        UiTestScene.MakeImage(canvas.transform, "Backdrop", Vector2.Zero, new Vector2(1080, 1920));
        var view = UiTestScene.MakeRect(canvas.transform, "List", Vector2.Zero, new Vector2(600, 1000));
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var content = UiTestScene.MakeRect(view.transform, "Content", Vector2.Zero, Vector2.Zero);
        content.anchorMin = new Vector2(0, 1); content.anchorMax = new Vector2(1, 1); content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 20 * 150); content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        for (int i = 0; i < 20; i++)
        {
            var row = (RectTransform)UiTestScene.MakeButton(content, $"Row{i}", Vector2.Zero, new Vector2(400, 100)).transform;
            row.anchorMin = row.anchorMax = new Vector2(0.5f, 1);
            // Row centres are 150 apart and buttons 100 high, so row 0 covers 25 to 125 from the
            // top and row 1 starts at 175; the point at 150 lies between them.
            row.anchoredPosition = new Vector2(0, -75 - 150 * i);
        }
        host.Step();

        var gap = new Vector2(540, 960 + 500 - 150); // between the first and the second row
        // The test adds no RaycastArea itself; the hit shows that one stands in for the missing
        // graphic.
        Assert.IsType<RaycastArea>(EventSystem.current.Raycast(gap)!.Value.graphic);
        host.PressAtScreen(gap);
        for (int i = 1; i <= 5; i++) host.MoveToScreen(gap + new Vector2(0, 40 * i));
        Assert.Equal(200f, content.anchoredPosition.Y, 1);
        host.Release();
        // The release can leave speed from the drag, which would add to the wheel's movement in
        // the next step.
        scroll.StopMovement();
        // The drag left the pointer 200 pixels higher, so it goes back to the gap before the wheel
        // turns. PendingScroll takes effect in the step that follows.
        host.Pointer.ScreenPosition = gap;
        host.Pointer.PendingScroll = -1f;
        float y = content.anchoredPosition.Y;
        host.Step();
        Assert.Equal(y + scroll.scrollSensitivity, content.anchoredPosition.Y, 1);
    }

    [Theory]
    [InlineData(-3f, 120f)]  // wheel towards the player: the list moves up, later levels come into view
    [InlineData(3f, 0f)]     // wheel away at the top: already at the end, nothing moves
    public void The_mouse_wheel_over_the_list_scrolls_it_and_stays_inside_the_ends(float notches, float movedUp)
    {
        var l = MakeList();
        l.scroll.scrollSensitivity = 40;
        float y = ScreenY(l.buttons[0]);
        // With -3 notches the list moves 3 * 40 = 120 pixels up. The pointer is not pressed: the
        // wheel acts on what lies under it.
        EventSystem.current.Process(new PointerState(At(0, 0), false, notches));
        Assert.Equal(y + movedUp, ScreenY(l.buttons[0]), 1);
        EventSystem.current.Process(new PointerState(At(0, 800), false, notches)); // outside the list: no effect
        Assert.Equal(y + movedUp, ScreenY(l.buttons[0]), 1);
    }

    [Fact]
    public void Content_shorter_than_the_view_rests_at_its_pivot_side()
    {
        var l = MakeList(count: 3);
        var es = EventSystem.current;
        float top = ScreenY(l.buttons[0]);
        es.Process(new PointerState(At(0, 0), true));
        es.Process(new PointerState(At(0, 200), true));
        es.Process(new PointerState(At(0, 200), false));
        // The content is 10 + 3 * 100 + 2 * 20 + 10 = 360 high in a view of 1000. With its pivot
        // at the top it must end up there, not 200 pixels higher.
        Assert.Equal(top, ScreenY(l.buttons[0]), 1);
    }

    /// <summary>
    /// Cells repeat every 100 + 5 = 105. Index 4 in three columns is row 1, column 1, and index 6
    /// is row 2, column 0; with two rows filled downwards, index 3 is column 1, row 1. The flexible
    /// case fits 10 + 4 * 100 + 3 * 5 + 10 = 435, so index 4 opens the second row.
    /// </summary>
    public static IEnumerable<object[]> GridCases => new[]
    {
        // constraint, count, startAxis, child index -> its cell's top-left (x, y down) from the content's top-left, with padding 10 and spacing 5
        new object[] { GridConstraint.FixedColumnCount, 3, GridAxis.Horizontal, 4, new Vector2(10 + 105, 10 + 105) },
        new object[] { GridConstraint.FixedColumnCount, 3, GridAxis.Horizontal, 6, new Vector2(10, 10 + 210) },
        new object[] { GridConstraint.FixedRowCount, 2, GridAxis.Vertical, 3, new Vector2(10 + 105, 10 + 105) },
        new object[] { GridConstraint.Flexible, 0, GridAxis.Horizontal, 4, new Vector2(10, 10 + 105) }, // 435 wide: exactly 4 columns fit
    };

    [Theory, MemberData(nameof(GridCases))]
    public void Grid_layout_places_cells_in_rows_or_columns(GridConstraint constraint, int count, GridAxis axis, int index, Vector2 topLeft)
    {
        var canvas = UiTestScene.MakeCanvas();
        var grid = UiTestScene.MakeRect(canvas.transform, "Grid", Vector2.Zero, new Vector2(435, 600));
        var g = grid.gameObject.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(100, 100); g.spacing = new Vector2(5, 5); g.padding = new RectOffset(10, 10, 10, 10);
        g.constraint = constraint; g.constraintCount = count; g.startAxis = axis;
        var cells = Enumerable.Range(0, 8).Select(i => UiTestScene.MakeRect(grid, $"Cell{i}", Vector2.Zero, new Vector2(30, 30))).ToList();
        Canvas.ForceUpdateCanvases();
        var cell = cells[index];
        var gridTopLeft = grid.GetWorldCorners()[1];
        var cellTopLeft = cell.GetWorldCorners()[1];
        Assert.Equal(new Vector2(100, 100), cell.size);
        Assert.Equal(topLeft.X, cellTopLeft.X - gridTopLeft.X, 2);
        // World y grows upwards but the table counts downwards, so the operands are swapped
        // compared with x.
        Assert.Equal(topLeft.Y, gridTopLeft.Y - cellTopLeft.Y, 2);
    }

    [Fact]
    public void Horizontal_layout_can_control_and_expand_child_widths()
    {
        var canvas = UiTestScene.MakeCanvas();
        var row = UiTestScene.MakeRect(canvas.transform, "Row", Vector2.Zero, new Vector2(620, 100));
        var h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        h.spacing = 10; h.padding = new RectOffset(10, 10, 0, 0);
        h.childControlWidth = true; h.childForceExpandWidth = true;
        var a = UiTestScene.MakeRect(row, "A", Vector2.Zero, new Vector2(100, 100));
        var b = UiTestScene.MakeRect(row, "B", Vector2.Zero, new Vector2(200, 100));
        var ignored = UiTestScene.MakeRect(row, "Badge", new Vector2(5, 5), new Vector2(20, 20));
        // An ignored child takes no space and no share of the extra width, and keeps the position
        // it was given.
        ignored.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        Canvas.ForceUpdateCanvases();
        // 600 inner - 10 spacing - 300 = 290 extra, shared equally.
        Assert.Equal(245f, a.size.X, 2);
        // Each child gets 290 / 2 = 145 on top of its own width: 100 becomes 245 and 200 becomes
        // 345, and 245 + 10 + 345 fills the 600.
        Assert.Equal(345f, b.size.X, 2);
        Assert.Equal(row.GetWorldCorners()[0].X + 10 + 245 + 10, b.GetWorldCorners()[0].X, 2);
        Assert.Equal(new Vector2(5, 5), ignored.anchoredPosition);
    }
}
