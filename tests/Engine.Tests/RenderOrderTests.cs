/*
 * Checks the draw list that RenderSystem.Build makes from sprites and canvases: back-to-front
 * order, what is hidden, and where canvas graphics land in world space. Tests build a small scene
 * with UiTestScene helpers, call Build, and read the items' Source names or corners in list order.
 * Sprites and camera canvases are sorted together by layer, then order, then creation, and overlay
 * canvases come after them. Build can be called again on the same list, which then describes only
 * the current scene.
 */
namespace Engine.Tests;

public class RenderOrderTests : IDisposable
{
    public RenderOrderTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    /// <summary>
    /// Each entry: name, kind ("sprite", "camera" canvas, "overlay" canvas), layer, order. Expected: names back to front.
    /// </summary>
    public static TheoryData<string[], string[]> OrderCases => new()
    {
        { new[] { "a:sprite:Default:5", "b:sprite:Default:1", "c:sprite:Background:9" }, new[] { "c", "b", "a" } },
        { new[] { "first:sprite:Default:0", "second:sprite:Default:0" }, new[] { "first", "second" } },
        { new[] { "ui:overlay:Background:-5", "top:sprite:Top:100" }, new[] { "top", "ui" } },
        { new[] { "cam:camera:Default:2", "low:sprite:Default:1", "high:sprite:Default:3" }, new[] { "low", "cam", "high" } },
        { new[] { "o2:overlay:Default:2", "o1:overlay:Default:1", "fg:sprite:Foreground:0" }, new[] { "fg", "o1", "o2" } },
        { new[] { "camUI:camera:UI:0", "char:sprite:Character:50" }, new[] { "char", "camUI" } },
    };

    /// <summary>
    /// Layer outranks order: in the first case "c" has order 9 but sits in Background, so it is
    /// drawn before "b" (1) and "a" (5) in Default. In the third case the overlay is drawn last
    /// although its layer and its order of -5 are both lower than those of "top".
    /// </summary>
    [Theory, MemberData(nameof(OrderCases))]
    public void Draw_order_follows_layer_order_creation_and_overlays_last(string[] entries, string[] expected)
    {
        UiTestScene.MakeCamera();
        var sprite = Sprite.Create(new Texture2D(10, 10));
        foreach (var e in entries)
        {
            // "cam:camera:Default:2" splits into name, kind, layer and order, which are read below
            // by position.
            var p = e.Split(':');
            int order = int.Parse(p[3]);
            if (p[1] == "sprite")
            {
                var sr = new GameObject(p[0]).AddComponent<SpriteRenderer>();
                sr.sprite = sprite; sr.sortingLayerName = p[2]; sr.sortingOrder = order;
            }
            else
            {
                // The bare name goes to the image and the canvas gets a suffix, because an item's
                // Source names the object that draws, and that is what the expected list holds.
                var c = UiTestScene.MakeCanvas(p[0] + "Canvas", p[1] == "overlay" ? RenderMode.ScreenSpaceOverlay : RenderMode.ScreenSpaceCamera, order, p[2]);
                UiTestScene.MakeImage(c.transform, p[0], Vector2.Zero, new Vector2(50, 50));
            }
        }
        var list = new DrawList();
        RenderSystem.Build(list);
        Assert.Equal(expected, list.Items.Select(i => i.Source).ToArray());
    }

    [Fact]
    public void Graphics_inside_a_canvas_draw_in_hierarchy_order_and_a_nested_override_canvas_sorts_alone()
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas(mode: RenderMode.ScreenSpaceCamera, order: 0);
        var back = UiTestScene.MakeImage(canvas.transform, "back", Vector2.Zero, new Vector2(10, 10));
        UiTestScene.MakeImage(back.transform, "backChild", Vector2.Zero, new Vector2(10, 10));
        var popup = UiTestScene.MakeImage(canvas.transform, "popup", Vector2.Zero, new Vector2(10, 10));
        // Popup comes before "front" in the hierarchy, but its own canvas lifts it out. The order
        // becomes canvas 0, sprite5 at 5, popup at 10.
        var nested = popup.gameObject.AddComponent<Canvas>();
        nested.overrideSorting = true; nested.sortingOrder = 10;
        UiTestScene.MakeImage(canvas.transform, "front", Vector2.Zero, new Vector2(10, 10));
        var sr = new GameObject("sprite5").AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Create(new Texture2D(4, 4)); sr.sortingOrder = 5;
        var list = new DrawList();
        RenderSystem.Build(list);
        Assert.Equal(new[] { "back", "backChild", "front", "sprite5", "popup" }, list.Items.Select(i => i.Source).ToArray());
        // Moving "back" to the end takes its child along, so the pair now follows "front". The
        // nested canvas keeps its place, since it sorts by number and not by sibling position.
        back.transform.SetAsLastSibling();
        RenderSystem.Build(list);
        Assert.Equal(new[] { "front", "back", "backChild", "sprite5", "popup" }, list.Items.Select(i => i.Source).ToArray());
    }

    [Fact]
    public void Switching_off_a_nested_canvas_or_a_graphic_hides_it_and_lets_the_pointer_through()
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        // The panel has no graphic of its own, so the single item expected later can only come
        // from the RawImage.
        var panel = UiTestScene.MakeRect(canvas.transform, "Panel", Vector2.Zero, new Vector2(500, 500));
        var sub = panel.gameObject.AddComponent<Canvas>();
        var raw = UiTestScene.MakeRect(panel, "Preview", Vector2.Zero, new Vector2(200, 100)).gameObject.AddComponent<RawImage>();
        raw.texture = new Texture2D(8, 8);
        raw.uvRect = new Rect(0.5f, 0, 0.5f, 1);
        var list = new DrawList();
        RenderSystem.Build(list);
        Assert.Equal(new Rect(0.5f, 0, 0.5f, 1), Assert.Single(list.Items).Uv);
        // Preview is 200 by 100 around the canvas centre, so the centre point hits it while it is
        // shown.
        Assert.True(EventSystem.current.IsPointerOverUI(UiTestScene.Screen(Vector2.Zero)));
        // The RawImage itself stays enabled; turning off the canvas above it must be enough to
        // stop both drawing and pointer hits.
        sub.enabled = false;
        RenderSystem.Build(list);
        Assert.Empty(list.Items);
        Assert.False(EventSystem.current.IsPointerOverUI(UiTestScene.Screen(Vector2.Zero)));
        // The canvas comes back on first, so the empty list below is due to the disabled graphic
        // alone.
        sub.enabled = true;
        raw.enabled = false;
        RenderSystem.Build(list);
        Assert.Empty(list.Items);
    }

    [Fact]
    public void Canvas_follows_the_camera_so_one_reference_pixel_is_one_canvas_unit()
    {
        var cam = UiTestScene.MakeCamera(orthographicSize: 5f, position: new Vector2(3, -2));
        var canvas = UiTestScene.MakeCanvas();
        var img = UiTestScene.MakeImage(canvas.transform, "img", new Vector2(100, 0), new Vector2(108, 192));
        var list = new DrawList();
        RenderSystem.Build(list);
        var item = Assert.Single(list.Items);
        // Orthographic size 5 is half the view height, so 10 world units cover 1920 reference
        // pixels, about 0.0052 units per pixel.
        float upp = 10f / 1920f;
        // The image is centred at x 100 and is 108 wide, so its left edge is at 46 pixels: 3 + 46
        // * upp is about 3.24. The bottom edge is 96 pixels down, which is -2 - 0.5 = -2.5.
        Assert.Equal(3 + (100 - 54) * upp, item.C0.X, 4);
        Assert.Equal(-2 - 96 * upp, item.C0.Y, 4);
        // The image's screen position is where a pointer must be to hit it.
        var screen = cam.WorldToScreenPoint(img.transform.position);
        // The camera's own offset cancels out: the screen centre is (540, 960), and the image sits
        // 100 pixels to its right.
        Assert.Equal(540 + 100, screen.X, 2);
        Assert.Equal(960, screen.Y, 2);
        cam.transform.position = new Vector2(-7, 0);
        // Doubling the size doubles the units per pixel, hence the factor 2 below. Only Build runs
        // in between, so it has to place the canvas anew from the camera.
        cam.orthographicSize = 10f;
        RenderSystem.Build(list);
        Assert.Equal(-7 + (100 - 54) * 2 * upp, list.Items[0].C0.X, 4);
    }
}
