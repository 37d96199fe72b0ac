/*
 * Checks the geometry in the draw list for sprites, lines and sprite masks. Tests set up
 * renderers, call RenderSystem.Build, and compare corners, UV rectangles, line points and mask
 * indices with values worked out by hand. Sprite sizes follow from 100 pixels per world unit.
 * Masks go to a list of their own, and the items they affect refer to them by index.
 */
namespace Engine.Tests;

public class RenderSpriteTests : IDisposable
{
    public RenderSpriteTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    /// <summary>
    /// Rotated corners come from floating-point trigonometry, so exact equality would fail on
    /// rounding.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    // A 200x100 px sprite at 100 px/unit is 2 x 1 units.
    public static IEnumerable<object[]> BoundsCases => new[]
    {
        // pivotX, rotation, scale, flipX, flipY, posX -> expected min (x, y), max (x, y), and where the texture's bottom-left corner lands
        new object[] { 0.5f, 0f, 1f, false, false, 3f, 2f, -0.5f, 4f, 0.5f, 2f },
        new object[] { 0.5f, 90f, 1f, false, false, 3f, 2.5f, -1f, 3.5f, 1f, 3.5f },
        new object[] { 0.5f, 0f, 2f, false, false, 3f, 1f, -1f, 5f, 1f, 1f },
        new object[] { 0f, 0f, 1f, false, false, 3f, 3f, -0.5f, 5f, 0.5f, 3f },
        new object[] { 0f, 0f, 1f, true, false, 3f, 1f, -0.5f, 3f, 0.5f, 3f },   // a flip mirrors about the pivot
        new object[] { 0f, 180f, 1f, false, false, 3f, 1f, -0.5f, 3f, 0.5f, 3f },
    };

    /// <summary>
    /// Row two turns a 2 x 1 sprite by 90 degrees, so it spans 1 x 2 around x = 3. Its bottom-left
    /// corner goes from local (-1, -0.5) to (0.5, -1), which gives x = 3.5. In the flipped row the
    /// sprite extends left from its pivot, and that corner stays on the pivot at x = 3.
    /// </summary>
    [Theory, MemberData(nameof(BoundsCases))]
    public void Sprite_bounds_follow_pivot_rotation_scale_and_flip(float pivotX, float rot, float scale, bool flipX, bool flipY, float posX,
        float minX, float minY, float maxX, float maxY, float bottomLeftX)
    {
        var tex = new Texture2D(200, 100);
        var go = new GameObject("S");
        go.transform.position = new Vector2(posX, 0);
        go.transform.localRotation = rot;
        go.transform.localScale = new Vector2(scale, scale);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = new Sprite(tex, new Rect(0, 0, 200, 100), new Vector2(pivotX, 0.5f));
        sr.flipX = flipX; sr.flipY = flipY;
        var b = sr.bounds;
        Near(new Vector2(minX, minY), b.min);
        Near(new Vector2(maxX, maxY), b.max);
        var list = new DrawList();
        RenderSystem.Build(list);
        var item = Assert.Single(list.Items);
        // C0 follows the texture's bottom-left corner through rotation and flips, so it is not
        // always the minimum corner of the bounds.
        Assert.Equal(bottomLeftX, item.C0.X, 3);
        Assert.Same(tex, item.Texture);
        // Every corner of the quad lies on the bounds' box.
        foreach (var c in new[] { item.C0, item.C1, item.C2, item.C3 })
            Assert.True(c.X >= b.min.X - 1e-4f && c.X <= b.max.X + 1e-4f && c.Y >= b.min.Y - 1e-4f && c.Y <= b.max.Y + 1e-4f);
    }

    [Fact]
    public void Sprite_region_of_an_atlas_maps_to_its_uv_and_hidden_renderers_draw_nothing()
    {
        var tex = new Texture2D(400, 200);
        var sr = new GameObject("S").AddComponent<SpriteRenderer>();
        sr.sprite = new Sprite(tex, new Rect(100, 50, 200, 100), new Vector2(0.5f, 0.5f));
        sr.color = Color.red;
        var hidden = new GameObject("H").AddComponent<SpriteRenderer>();
        // Both undrawn renderers get a valid sprite, so only the disabled component and the
        // inactive object can explain their absence.
        hidden.sprite = sr.sprite;
        hidden.enabled = false;
        var off = new GameObject("Off").AddComponent<SpriteRenderer>();
        off.sprite = sr.sprite;
        off.gameObject.SetActive(false);
        var list = new DrawList();
        RenderSystem.Build(list);
        var item = Assert.Single(list.Items);
        // The pixel rectangle is divided by the texture size: 100/400 and 50/200 for the corner,
        // 200/400 and 100/200 for the size.
        Assert.Equal(new Rect(0.25f, 0.25f, 0.5f, 0.5f), item.Uv);
        Assert.Equal(Color.red, item.Color);
    }

    [Fact]
    public void Line_renderer_emits_world_points_loop_and_scrolling_offset()
    {
        var go = new GameObject("Line");
        go.transform.position = new Vector2(10, 0);
        var lr = go.AddComponent<LineRenderer>();
        // With local points the transform is added when the list is built, so (1, 1) on an object
        // at (10, 0) comes out as (11, 1).
        lr.useWorldSpace = false;
        lr.SetPositions(new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1) });
        lr.loop = true;
        lr.width = 0.5f;
        lr.textureMode = LineTextureMode.Tile;
        lr.textureOffset = new Vector2(0.25f, 0);
        var list = new DrawList();
        RenderSystem.Build(list);
        var item = Assert.Single(list.Items);
        Assert.Equal(DrawKind.Line, item.Kind);
        Assert.True(item.Closed);
        Assert.Equal(new Vector2(11, 1), item.Points![2]);
        Assert.Equal(0.25f, item.Uv.x);
        // Two sides of length 1 plus the closing diagonal of about 1.414, which counts only
        // because loop is set.
        float loopLength = 2f + MathF.Sqrt(2f);
        // Tile mode repeats the texture once per line width, so 3.414 / 0.5 gives about 6.83
        // repeats.
        Assert.Equal(loopLength / 0.5f, item.Uv.width, 3);
        lr.SetPosition(7, Vector2.One); // outside: warned and ignored
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("outside"));
        Assert.Equal(3, lr.positionCount);
    }

    [Fact]
    public void Sprite_masks_go_to_the_mask_list_and_a_custom_range_picks_the_renderers_it_masks()
    {
        var tex = new Texture2D(100, 100);
        var sprite = Sprite.Create(tex);
        var mask = new GameObject("Mask").AddComponent<SpriteMask>();
        mask.sprite = sprite;
        mask.isCustomRangeActive = true;
        // The range runs from 0 to 5, so the order 3 of "In" falls inside it and the order 9 of
        // "Out" does not.
        mask.backSortingOrder = 0; mask.frontSortingOrder = 5;
        var inside = new GameObject("In").AddComponent<SpriteRenderer>();
        inside.sprite = sprite; inside.sortingOrder = 3; inside.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var outside = new GameObject("Out").AddComponent<SpriteRenderer>();
        outside.sprite = sprite; outside.sortingOrder = 9; outside.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var list = new DrawList();
        RenderSystem.Build(list);
        Assert.Single(list.Masks);
        // Masking removes nothing from the list: both sprites are emitted, and the mask indices
        // carry the outcome.
        Assert.Equal(2, list.Items.Count);
        Assert.Equal(new[] { 0 }, list.Items.Single(i => i.Source == "In").MaskIndices);
        // Empty, not null: the sprite asks for masking but no mask covers it. Assert.Empty would
        // fail on null.
        Assert.Empty(list.Items.Single(i => i.Source == "Out").MaskIndices!);
    }
}
