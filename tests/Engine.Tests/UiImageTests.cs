namespace Engine.Tests;

public class UiImageTests : IDisposable
{
    public UiImageTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    /// <summary>A 200 x 100 filled image at the centre of a camera-less canvas, so canvas units are world units.</summary>
    static Image FilledImage(FillMethod method, int origin, float amount, Sprite? sprite = null)
    {
        var canvas = UiTestScene.MakeCanvas();
        var img = UiTestScene.MakeImage(canvas.transform, "Fill", Vector2.Zero, new Vector2(200, 100));
        img.sprite = sprite;
        img.type = ImageType.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = amount;
        return img;
    }

    static List<DrawItem> Draw() { var list = new DrawList(); RenderSystem.Build(list); return list.Items; }

    static void Near(Vector2 e, Vector2 a) => Assert.True(Vector2.Distance(e, a) < 1e-3f, $"expected {e}, got {a}");

    // Linear fills: method, origin, amount -> quad x/y range and uv x/y range (the sprite is the right half of a 400 x 100 texture).
    public static IEnumerable<object[]> LinearCases => new[]
    {
        new object[] { FillMethod.Horizontal, FillOrigin.Left, 0.25f, new Vector4(-100, -50, -50, 50), new Vector4(0.5f, 0, 0.625f, 1) },
        new object[] { FillMethod.Horizontal, FillOrigin.Right, 0.25f, new Vector4(50, -50, 100, 50), new Vector4(0.875f, 0, 1, 1) },
        new object[] { FillMethod.Vertical, FillOrigin.Bottom, 0.5f, new Vector4(-100, -50, 100, 0), new Vector4(0.5f, 0, 1, 0.5f) },
        new object[] { FillMethod.Vertical, FillOrigin.Top, 0.1f, new Vector4(-100, 40, 100, 50), new Vector4(0.5f, 0.9f, 1, 1) },
        new object[] { FillMethod.Horizontal, FillOrigin.Left, 1f, new Vector4(-100, -50, 100, 50), new Vector4(0.5f, 0, 1, 1) },
    };

    [Theory, MemberData(nameof(LinearCases))]
    public void Linear_fill_cuts_the_quad_and_its_uv_together(FillMethod method, int origin, float amount, Vector4 quad, Vector4 uv)
    {
        // The sprite covers texture pixels 200 to 400 of 400, so u runs from 0.5 to 1. A quarter
        // from the left ends at x = -100 + 0.25 * 200 = -50 and at u = 0.5 + 0.25 * 0.5 = 0.625.
        var sprite = new Sprite(new Texture2D(400, 100), new Rect(200, 0, 200, 100), new Vector2(0.5f, 0.5f));
        FilledImage(method, origin, amount, sprite);
        var item = Assert.Single(Draw());
        Near(new Vector2(quad.X, quad.Y), item.C0);
        Near(new Vector2(quad.Z, quad.W), item.C2);
        Assert.Equal(uv.X, item.Uv.xMin, 4); Assert.Equal(uv.Y, item.Uv.yMin, 4);
        Assert.Equal(uv.Z, item.Uv.xMax, 4); Assert.Equal(uv.W, item.Uv.yMax, 4);
        // A linear cut stays an axis-aligned rectangle, so Uv describes it in full and no
        // per-corner uvs are expected.
        Assert.Null(item.CornerUvs);
    }

    [Fact]
    public void Radial_fill_at_zero_draws_nothing_and_at_one_the_whole_quad()
    {
        var img = FilledImage(FillMethod.Radial360, FillOrigin.Radial360Bottom, 0f);
        Assert.Empty(Draw());
        img.fillAmount = 1f;
        // A complete sweep must come out as one plain quad instead of several sectors, hence
        // Single and the rectangular Uv.
        var full = Assert.Single(Draw());
        Near(new Vector2(-100, -50), full.C0);
        Near(new Vector2(100, 50), full.C2);
        Assert.Equal(new Rect(0, 0, 1, 1), full.Uv);
    }

    [Fact]
    public void Radial_quarter_from_the_bottom_clockwise_covers_the_lower_left_quadrant_with_matching_uvs()
    {
        // The direction is left at its default, so this test also pins clockwise as that default.
        FilledImage(FillMethod.Radial360, FillOrigin.Radial360Bottom, 0.25f);
        var item = Assert.Single(Draw());
        var corners = new[] { item.C0, item.C1, item.C2, item.C3 };
        Near(Vector2.Zero, corners[0]);              // the centre
        Near(new Vector2(0, -50), corners[1]);       // bottom middle: where the sweep starts
        Near(new Vector2(-100, -50), corners[2]);    // the corner it passed
        Near(new Vector2(-100, 0), corners[3]);      // left middle: where a quarter ends
        Assert.NotNull(item.CornerUvs);
        // Each uv is the corner's place in the 200 x 100 rectangle: (0, -50) gives ((0 + 100) /
        // 200, (-50 + 50) / 100) = (0.5, 0).
        var expectedUv = new[] { new Vector2(.5f, .5f), new Vector2(.5f, 0), new Vector2(0, 0), new Vector2(0, .5f) };
        for (int i = 0; i < 4; i++) Near(expectedUv[i], item.CornerUvs![i]);
    }

    [Theory]
    [InlineData(0.125f, false)]
    [InlineData(0.4f, true)]
    [InlineData(0.75f, true)]
    [InlineData(0.9f, false)]
    public void Radial_fill_covers_the_filled_share_of_the_area(float amount, bool counterClockwise)
    {
        var img = FilledImage(FillMethod.Radial360, FillOrigin.Radial360Top, amount);
        img.fillClockwise = !counterClockwise;
        // A sweep may yield several quads, so each is split along C0-C2 into two triangles and the
        // areas are added up.
        float area = Draw().Sum(i => Area(i.C0, i.C1, i.C2) + Area(i.C0, i.C2, i.C3));
        // Angles sweep the unit square, so an eighth ends on a corner diagonal: the area share equals the amount
        // at every multiple of 1/8, and stays within a few percent in between.
        Assert.Equal(amount * 200 * 100, area, amount * 20000 * 0.12f);
        // An eighth is the triangle between the centre, the top middle and a corner, 100 * 50 / 2
        // = 2500, so it can be held to a tight tolerance.
        if (amount == 0.125f) Assert.Equal(2500f, area, 1f);
    }

    /// <summary>
    /// Half the cross product of two edges; Abs makes the winding order irrelevant, and a collapsed
    /// triangle counts as 0.
    /// </summary>
    static float Area(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rectangle()
    {
        var canvas = UiTestScene.MakeCanvas();
        var img = UiTestScene.MakeImage(canvas.transform, "Pic", Vector2.Zero, new Vector2(200, 200));
        img.sprite = Sprite.Create(new Texture2D(100, 50));
        img.preserveAspect = true;
        var item = Assert.Single(Draw());
        // The scale is the smaller of 200 / 100 and 200 / 50, so the picture becomes 200 x 100,
        // centred with 50 free above and below.
        Near(new Vector2(-100, -50), item.C0);
        Near(new Vector2(100, 50), item.C2);
        img.SetNativeSize();
        Assert.Equal(new Vector2(100, 50), img.rectTransform.size);
    }

    [Fact]
    public void Fill_amount_is_kept_between_zero_and_one()
    {
        var img = FilledImage(FillMethod.Horizontal, FillOrigin.Left, 3f);
        Assert.Equal(1f, img.fillAmount);
        img.fillAmount = -2f;
        Assert.Equal(0f, img.fillAmount);
        Assert.Empty(Draw());
    }

    [Fact]
    public void Text_emits_its_box_font_size_and_alignment_in_world_units()
    {
        UiTestScene.MakeCamera(orthographicSize: 9.6f); // 0.01 world units per reference pixel
        var canvas = UiTestScene.MakeCanvas();
        var rt = UiTestScene.MakeRect(canvas.transform, "Title", new Vector2(0, 500), new Vector2(600, 100));
        var t = rt.gameObject.AddComponent<Text>();
        t.text = "Level 5"; t.fontSize = 64; t.alignment = TextAnchor.MiddleCenter; t.color = Color.yellow;
        var item = Assert.Single(Draw());
        Assert.Equal(DrawKind.Text, item.Kind);
        Assert.Equal("Level 5", item.Text);
        Assert.Equal(0.64f, item.FontSize, 4);
        Assert.Equal(6f, item.TextBoxSize.X, 4);
        // The box centre is at (0, 5) and half its size is (3, 0.5), so the lower left corner is
        // (-3, 4.5). The font size scales by the same 0.01, from 64 to 0.64.
        Near(new Vector2(-3f, 4.5f), item.C0);
        Assert.Equal(TextAnchor.MiddleCenter, item.Alignment);
        Assert.Equal(Color.yellow, item.Color);
        t.text = "";
        Assert.Empty(Draw());
    }

    // Sliced: a 40 x 40 texture with 10-texel borders at 50 texels a unit (so a border is 20 canvas units).
    public static IEnumerable<object[]> SlicedCases => new[]
    {
        // rect size -> column edges (x) and row edges (y) of the nine pieces
        new object[] { new Vector2(200, 100), new[] { -100f, -80f, 80f, 100f }, new[] { -50f, -30f, 30f, 50f } },
        // narrower than its two borders: they shrink alike, and the middle column is gone
        new object[] { new Vector2(20, 100), new[] { -10f, 0f, 0f, 10f }, new[] { -50f, -30f, 30f, 50f } },
    };

    [Theory, MemberData(nameof(SlicedCases))]
    public void A_sliced_image_keeps_its_borders_and_stretches_the_middle(Vector2 size, float[] xs, float[] ys)
    {
        var canvas = UiTestScene.MakeCanvas();
        var img = UiTestScene.MakeImage(canvas.transform, "Panel", Vector2.Zero, size);
        img.sprite = new Sprite(new Texture2D(40, 40), new Rect(0, 0, 40, 40), new Vector2(0.5f, 0.5f), 50f, border: new Vector4(10));
        img.type = ImageType.Sliced;
        var items = Draw();
        int columns = xs[2] > xs[1] ? 3 : 2;
        Assert.Equal(columns * 3, items.Count);
        var lefts = items.Select(i => MathF.Round(i.C0.X, 3)).Distinct().Order().ToArray();
        var bottoms = items.Select(i => MathF.Round(i.C0.Y, 3)).Distinct().Order().ToArray();
        Assert.Equal(xs.Take(3).Distinct(), lefts);
        Assert.Equal(ys.Take(3), bottoms);
        // Each piece shows its own part of the texture: the corner its border, the middle the texels between.
        var corner = items.Single(i => Vector2.Distance(i.C0, new Vector2(xs[0], ys[0])) < 1e-3f);
        Near(new Vector2(xs[1], ys[1]), corner.C2);
        Assert.Equal(new Rect(0, 0, 0.25f, 0.25f), corner.Uv);
        var middleRow = items.Where(i => MathF.Abs(i.C0.Y - ys[1]) < 1e-3f).Select(i => i.Uv.y).Distinct();
        Assert.Equal(new[] { 0.25f }, middleRow);

        // The same sprite in a simple image, or a sliced one without borders, draws one quad.
        img.type = ImageType.Simple;
        Assert.Single(Draw());
        img.type = ImageType.Sliced;
        img.sprite = new Sprite(new Texture2D(40, 40), new Rect(0, 0, 40, 40), new Vector2(0.5f, 0.5f), 50f);
        Assert.Single(Draw());
    }
}
