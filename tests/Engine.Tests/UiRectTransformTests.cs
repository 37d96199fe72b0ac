/*
 * Pins the arithmetic that turns anchors, pivot, sizeDelta and anchoredPosition into a rectangle,
 * and the way back from a world position. Parent and Child build bare UI objects without a canvas
 * or camera, and the tests read corners and sizes straight after setting values. The second class
 * checks that the same layout survives cloning. Both classes reset the static World around each
 * test.
 */
namespace Engine.Tests;

public class UiRectTransformTests : IDisposable
{
    public UiRectTransformTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    static RectTransform Parent(Vector2 size)
    {
        // A root object with the default centre pivot, so a 400 x 200 parent spans (-200, -100) to
        // (200, 100) in the world.
        var rt = (RectTransform)new GameObject("Parent", ui: true).transform;
        rt.sizeDelta = size;
        return rt;
    }

    static RectTransform Child(RectTransform parent, Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 sizeDelta, Vector2 anchored)
    {
        var rt = (RectTransform)new GameObject("Child", ui: true).transform;
        rt.SetParent(parent, false);
        rt.anchorMin = aMin; rt.anchorMax = aMax; rt.pivot = pivot; rt.sizeDelta = sizeDelta; rt.anchoredPosition = anchored;
        return rt;
    }

    // Parent 400 x 200 centred on its pivot; values: anchorMin, anchorMax, pivot, sizeDelta, anchoredPosition -> rect min / max in the parent's space.
    public static IEnumerable<object[]> Cases => new[]
    {
        new object[] { "centred", new Vector2(.5f, .5f), new Vector2(.5f, .5f), new Vector2(.5f, .5f), new Vector2(100, 50), Vector2.Zero, new Vector2(-50, -25), new Vector2(50, 25) },
        new object[] { "top-left corner, pivot top-left", new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(100, 50), new Vector2(10, -10), new Vector2(-190, 40), new Vector2(-90, 90) },
        new object[] { "bottom-right, pivot centre", new Vector2(1, 0), new Vector2(1, 0), new Vector2(.5f, .5f), new Vector2(100, 50), new Vector2(-50, 25), new Vector2(100, -100), new Vector2(200, -50) },
        new object[] { "full stretch with 20 insets", Vector2.Zero, Vector2.One, new Vector2(.5f, .5f), new Vector2(-40, -40), Vector2.Zero, new Vector2(-180, -80), new Vector2(180, 80) },
        new object[] { "horizontal stretch at the top", new Vector2(0, 1), new Vector2(1, 1), new Vector2(.5f, 1), new Vector2(0, 30), Vector2.Zero, new Vector2(-200, 70), new Vector2(200, 100) },
        new object[] { "right half, pivot left", new Vector2(.5f, 0), new Vector2(1, 1), new Vector2(0, .5f), Vector2.Zero, Vector2.Zero, new Vector2(0, -100), new Vector2(200, 100) },
    };

    /// <summary>
    /// In the top-left case the anchor is the parent's corner (-200, 100); the offset (10, -10)
    /// puts the pivot at (-190, 90), and 100 x 50 hanging from it gives (-190, 40) to (-90, 90).
    /// With stretched anchors the size is the anchor span plus sizeDelta: 400 - 40 = 360.
    /// </summary>
    [Theory, MemberData(nameof(Cases))]
    public void Anchors_pivot_and_size_place_the_rectangle(string label, Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 sizeDelta, Vector2 anchored, Vector2 min, Vector2 max)
    {
        var parent = Parent(new Vector2(400, 200));
        var child = Child(parent, aMin, aMax, pivot, sizeDelta, anchored);
        var corners = child.GetWorldCorners();
        // Index 0 is the lower left corner and 2 the upper right. The parent is unscaled at the
        // origin, so world and parent space agree.
        Assert.True(Vector2.Distance(min, corners[0]) < 1e-3f, $"{label}: min {corners[0]}");
        Assert.True(Vector2.Distance(max, corners[2]) < 1e-3f, $"{label}: max {corners[2]}");
    }

    [Fact]
    public void A_parent_resize_keeps_edge_anchored_children_at_their_edge_and_stretched_children_filling()
    {
        var parent = Parent(new Vector2(400, 200));
        var topRight = Child(parent, Vector2.One, Vector2.One, Vector2.One, new Vector2(50, 50), new Vector2(-10, -10));
        var fill = Child(parent, Vector2.Zero, Vector2.One, new Vector2(.5f, .5f), new Vector2(-20, -20), Vector2.Zero);
        // The children are not touched after this and no layout pass is called; their corners must
        // follow from the new size: 1080 / 2 - 10 = 530 and 1920 / 2 - 10 = 950.
        parent.sizeDelta = new Vector2(1080, 1920);
        Assert.Equal(new Vector2(530, 950), topRight.GetWorldCorners()[2]);
        Assert.Equal(new Vector2(1060, 1900), fill.size);
        Assert.Equal(new Vector2(-530, -950), fill.GetWorldCorners()[0]);
    }

    [Fact]
    public void Offsets_and_edge_insets_edit_the_same_layout()
    {
        var parent = Parent(new Vector2(400, 200));
        var c = Child(parent, Vector2.Zero, Vector2.One, new Vector2(.5f, .5f), Vector2.Zero, Vector2.Zero);
        c.offsetMin = new Vector2(10, 20);
        c.offsetMax = new Vector2(-30, -40);
        // 400 - 10 - 30 = 360 and 200 - 20 - 40 = 140; the lower left corner moves in to (-200 +
        // 10, -100 + 20).
        Assert.Equal(new Vector2(360, 140), c.size);
        Assert.Equal(new Vector2(-190, -80), c.GetWorldCorners()[0]);
        Assert.Equal(new Vector2(10, 20), c.offsetMin);

        c.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Top, 5, 50);
        // Index 1 is the upper left corner; the parent's top is at 100, so an inset of 5 gives 95.
        Assert.Equal(95f, c.GetWorldCorners()[1].Y, 3);
        Assert.Equal(50f, c.size.Y, 3);
        c.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 120);
        Assert.Equal(120f, c.size.X, 3);
    }

    [Fact]
    public void Setting_a_world_position_on_a_ui_object_solves_its_anchored_position()
    {
        var parent = Parent(new Vector2(400, 200));
        parent.localScale = new Vector2(0.5f, 0.5f);
        var c = Child(parent, new Vector2(0, 0), new Vector2(0, 0), new Vector2(.5f, .5f), new Vector2(10, 10), Vector2.Zero);
        // The anchor is the parent's lower left corner, (-200, -100) in its own units, and world
        // (0, 0) is its centre, so the offset is (200, 100) whatever the scale. Back again, (400,
        // 200) is local (200, 100), which the scale of 0.5 turns into world (100, 50).
        c.position = new Vector2(0, 0);
        Assert.Equal(new Vector2(200, 100), c.anchoredPosition);
        c.anchoredPosition = new Vector2(400, 200);
        Assert.Equal(new Vector2(100, 50), c.position);
    }
}

/// <summary>
/// Instantiate has two cases here: under a new parent the copy keeps its anchors and offsets and is
/// laid out anew, while without a parent it keeps the template's world position.
/// </summary>
public class UiCloneLayoutTests : IDisposable
{
    public UiCloneLayoutTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    [Fact]
    public void A_cloned_stretched_popup_keeps_its_anchored_children_in_place_under_a_new_parent()
    {
        var canvas = (RectTransform)new GameObject("Canvas", ui: true).transform;
        canvas.sizeDelta = new Vector2(1080, 1920);
        var holder = (RectTransform)new GameObject("Templates", ui: true).transform;
        // In this 200 x 200 holder the close button sits at (50, 50). Under the canvas the same
        // offset must give (490, 910), so a copy that kept world positions would fail.
        holder.sizeDelta = new Vector2(200, 200);
        var popup = (RectTransform)new GameObject("Popup", ui: true).transform;
        popup.SetParent(holder, false);
        popup.Stretch();
        var close = (RectTransform)new GameObject("Close", ui: true).transform;
        close.SetParent(popup, false);
        close.anchorMin = close.anchorMax = Vector2.One;
        close.sizeDelta = new Vector2(80, 80);
        close.anchoredPosition = new Vector2(-50, -50);

        var copy = EngineObject.Instantiate(popup.gameObject, canvas);
        var copyRect = (RectTransform)copy.transform;
        var copyClose = (RectTransform)copy.transform.Find("Close")!;
        Assert.Equal(new Vector2(1080, 1920), copyRect.size);
        Assert.Equal(new Vector2(-50, -50), copyClose.anchoredPosition);
        Assert.Equal(new Vector2(540 - 50, 960 - 50), copyClose.position);
    }

    [Fact]
    public void A_ui_clone_without_a_parent_stays_where_the_template_is_in_the_world()
    {
        var holder = (RectTransform)new GameObject("Holder", ui: true).transform;
        holder.sizeDelta = new Vector2(400, 400);
        holder.position = new Vector2(10, 20);
        var item = (RectTransform)new GameObject("Item", ui: true).transform;
        item.SetParent(holder, false);
        item.anchorMin = item.anchorMax = Vector2.One;
        item.anchoredPosition = new Vector2(-30, -30);
        var copy = EngineObject.Instantiate(item.gameObject);
        // The item sits at 10 + 200 - 30 = 180 and 20 + 200 - 30 = 190. A copy without a parent
        // has no rectangle to anchor to, so the world position is what must match.
        Assert.Equal(item.position, copy.transform.position);
    }
}
