/*
 * Checks that UI and 2D colliders share one pointer correctly: a panel takes presses from sprites
 * beneath it, and a dragged UI element carries its collider through the physics world. Scene
 * builds the camera, canvas and host, and Rect adds UI elements to that canvas. Positions come in
 * two scales, canvas units for UI and world units for sprites and pointer paths, with 100 canvas
 * units to one world unit.
 */
namespace Engine.Tests;

/// <summary>The pointer through the headless host with the real UI event system in front of the colliders.</summary>
public class HostUiPointerTests : IDisposable
{
    public HostUiPointerTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    sealed class MouseLog : Behaviour
    {
        public int Downs;
        protected override void OnMouseDown() => Downs++;
    }

    sealed class Hits : Behaviour
    {
        public readonly List<string> Names = new();
        protected override void OnTriggerEnter2D(Collider2D other) => Names.Add(other.name);
    }

    /// <summary>A UI tool that follows drag deltas, as the game's draggable tools do.</summary>
    sealed class DragByDelta : Behaviour, IDragHandler
    {
        /// <summary>
        /// Moves by differences, so it needs no grab offset, but the deltas must be in the same
        /// units as anchoredPosition. Here a pointer move of 5 world units adds up to 500.
        /// </summary>
        public void OnDrag(PointerEventData e) => ((RectTransform)transform).anchoredPosition += e.delta;
    }

    static (HeadlessHost host, Canvas canvas) Scene()
    {
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        // The view is 2 * 9.6 = 19.2 units high, and 1920 pixels over 19.2 units gives the 100.
        cam.isMain = true; cam.orthographicSize = 9.6f;                       // 100 reference pixels per unit
        var canvasGo = new GameObject("Canvas", ui: true);
        var canvas = canvasGo.AddComponent<Canvas>();
        var host = new HeadlessHost();
        host.Step();                                                          // canvas placed on the camera
        return (host, canvas);
    }

    static RectTransform Rect(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name, ui: true);
        // Parenting comes first because anchoredPosition is measured relative to the parent;
        // passing false keeps the local values instead of preserving the world placement.
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = size; rt.anchoredPosition = centre;
        return rt;
    }

    [Fact]
    public void A_UI_panel_blocks_the_collider_under_it_and_not_the_one_beside_it()
    {
        var (host, canvas) = Scene();
        // 400 canvas units make the panel 4 world units wide, so it covers x from -2 to 2: the
        // sprite at the origin is under it and the one at x = 4 is clear of it.
        Rect(canvas.transform, "Panel", new Vector2(0, 0), new Vector2(400, 400)).gameObject.AddComponent<Image>();
        MouseLog Sprite(string name, Vector2 at)
        {
            var go = new GameObject(name); go.transform.position = at;
            go.AddComponent<BoxCollider2D>();
            return go.AddComponent<MouseLog>();
        }
        var under = Sprite("Under", Vector2.Zero);
        var beside = Sprite("Beside", new Vector2(4, 0));
        host.Tap(Vector2.Zero);
        host.Tap(new Vector2(4, 0));
        Assert.Equal(0, under.Downs);
        // The second sprite is the control: it proves that sprites do receive taps in this setup,
        // so the zero above is due to the panel.
        Assert.Equal(1, beside.Downs);
    }

    [Fact]
    public void Dragging_a_UI_tool_carries_its_box_collider_onto_a_sprite_target()
    {
        var (host, canvas) = Scene();
        var tool = Rect(canvas.transform, "Tool", new Vector2(-300, 0), new Vector2(100, 100));
        tool.gameObject.AddComponent<Image>();
        tool.gameObject.AddComponent<DragByDelta>();
        var toolCol = tool.gameObject.AddComponent<BoxCollider2D>();
        toolCol.size = new Vector2(100, 100);                                  // canvas units: one world unit
        toolCol.isTrigger = true;
        var target = new GameObject("Pimple"); target.transform.position = new Vector2(2, 0);
        target.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
        // The body sits on the target, not on the UI tool, and the target's behaviour is the one
        // that hears the trigger.
        target.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var hits = target.AddComponent<Hits>();
        host.Step();
        // Checks the conversion before any drag: -300 canvas units must put the collider at world
        // x = -3, with its 100 units of width measuring 1.
        Assert.Equal(-3f, toolCol.bounds.center.X, 2);
        Assert.Equal(1f, toolCol.bounds.size.X, 2);
        host.DragAlong(new[] { new Vector2(-3, 0), new Vector2(2, 0) }, frames: 20);
        host.Step();
        // The drag covers 5 world units, so the tool goes from -300 to 200 canvas units, which is
        // world x = 2.
        Assert.Equal(2f, toolCol.bounds.center.X, 1);
        // The tool reaches half a unit and the target a quarter, so they meet once the tool passes
        // x = 1.25. It then stays inside, which must give a single enter.
        Assert.Equal(new[] { "Tool" }, hits.Names);
    }
}
