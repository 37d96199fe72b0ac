/*
 * Runs the same scene through drawing and hit testing twice, with one change in between, and
 * compares both results with expected names. Drawn lists the sources in drawing order, while Hit
 * names the object the pointer meets at the screen centre. The first pass must come before the
 * change, since it is what leaves something to be reused. A second test reuses a whole DrawList
 * and looks for leftovers in its items.
 */
namespace Engine.Tests;

/// <summary>
/// The UI's walk of the hierarchy is kept between uses; what can change without touching the hierarchy
/// (fields of groups, masks, graphics and canvases, positions) must still show at the very next draw and hit.
/// </summary>
public class UiFrameReuseTests : IDisposable
{
    public UiFrameReuseTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    /// <summary>
    /// Builds into a fresh list on each call, so whatever survives between two calls is kept by the
    /// renderer and not by the list.
    /// </summary>
    static string[] Drawn() { var list = new DrawList(); RenderSystem.Build(list); return list.Items.Select(i => i.Source).ToArray(); }
    static string? Hit() => EventSystem.current.Raycast(UiTestScene.Screen(Vector2.Zero))?.gameObject.name;

    /// <summary>
    /// Drawing and hitting are separate answers, so a row may change just one of them. At alpha 0
    /// the group drops Panel and Front from the drawing, yet the pointer still meets Front. Moving
    /// Panel by 600 keeps the drawing order but carries Front along, which leaves Back at the
    /// centre.
    /// </summary>
    public static TheoryData<string, string[], string?> Flips => new()
    {
        // change, then what draws (in order) and what the pointer hits at the centre
        { "none", new[] { "Back", "Panel", "Front" }, "Front" },
        { "group lets the pointer through", new[] { "Back", "Panel", "Front" }, "Back" },
        { "group fades out", new[] { "Back" }, "Front" },
        { "front stops catching", new[] { "Back", "Panel", "Front" }, "Panel" },
        { "mask hides its graphic", new[] { "Back", "Front" }, "Front" },
        { "nested canvas sorts on its own", new[] { "Panel", "Front", "Back" }, "Back" },
        { "panel moves away", new[] { "Back", "Panel", "Front" }, "Back" },
        { "canvas turns into a camera canvas behind a sprite", new[] { "Back", "Panel", "Front", "Sprite" }, "Front" },
    };

    [Theory]
    [MemberData(nameof(Flips))]
    public void A_field_changed_between_two_uses_shows_in_the_next(string change, string[] drawn, string? hit)
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        UiTestScene.MakeImage(canvas.transform, "Back", Vector2.Zero, new Vector2(400, 400));
        var panel = UiTestScene.MakeImage(canvas.transform, "Panel", Vector2.Zero, new Vector2(200, 200));
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var mask = panel.gameObject.AddComponent<Mask>();
        var front = UiTestScene.MakeImage(panel.transform, "Front", Vector2.Zero, new Vector2(100, 100));
        // Already present in the first pass but without effect there: until it overrides sorting,
        // its content draws in hierarchy order with the root canvas.
        var nested = panel.gameObject.AddComponent<Canvas>();
        nested.sortingOrder = -5; // behind the root canvas once it sorts on its own
        var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Create(UiTestScene.Tex(4, 4));
        sprite.sortingOrder = 1;
        sprite.enabled = false;
        // Both uses before the change, so the walk is kept for the one after it.
        Assert.Equal(new[] { "Back", "Panel", "Front" }, Drawn());
        Assert.Equal("Front", Hit());

        // The labels must match the rows of Flips letter for letter, because a label without a
        // case changes nothing, which is what "none" relies on.
        switch (change)
        {
            case "group lets the pointer through": group.blocksRaycasts = false; break;
            case "group fades out": group.alpha = 0f; break;
            case "front stops catching": front.raycastTarget = false; break;
            case "mask hides its graphic": mask.showMaskGraphic = false; break;
            // At -5 Panel and Front now draw before the root canvas, so Back covers them and takes
            // the hit.
            case "nested canvas sorts on its own": nested.overrideSorting = true; break;
            case "panel moves away": panel.rectTransform.anchoredPosition = new Vector2(600, 0); break;
            case "canvas turns into a camera canvas behind a sprite":
                sprite.enabled = true;
                canvas.renderMode = RenderMode.ScreenSpaceCamera;
                // 0 lies below the sprite's 1, so the sprite draws last. The pointer still finds
                // Front, as the sprite does not take UI hits here.
                canvas.sortingOrder = 0;
                break;
        }
        Assert.Equal(drawn, Drawn().Where(n => n != "Sprite" || sprite.enabled).ToArray());
        Assert.Equal(hit, Hit());
    }

    [Fact]
    public void A_reused_draw_list_item_carries_nothing_over_from_its_last_use()
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        var clip = UiTestScene.MakeRect(canvas.transform, "Clip", Vector2.Zero, new Vector2(300, 300));
        clip.gameObject.AddComponent<RectMask2D>();
        var ring = UiTestScene.MakeImage(clip, "Ring", Vector2.Zero, new Vector2(200, 200));
        // The partial radial fill gives the item its CornerUvs and the surrounding RectMask2D
        // gives it Clips, the two fields that must be empty again later.
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillAmount = 0.3f;
        var list = new DrawList();
        RenderSystem.Build(list);
        var first = list.Items[0];
        Assert.NotNull(first.CornerUvs);
        Assert.NotNull(first.Clips);

        // Hides the only UI graphic, so the second build has a single item to write, the sprite,
        // and must place it in the slot the ring used.
        clip.gameObject.SetActive(false);
        var sprite = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Create(UiTestScene.Tex(4, 4));
        RenderSystem.Build(list);
        var item = Assert.Single(list.Items);
        Assert.Same(first, item); // the list's own item, used again
        Assert.Equal("Sprite", item.Source);
        Assert.Null(item.CornerUvs);
        Assert.Null(item.Clips);
        Assert.Equal(new Rect(0, 0, 1, 1), item.Uv);
    }
}
