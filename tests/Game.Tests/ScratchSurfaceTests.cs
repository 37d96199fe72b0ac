/*
 * Checks a scratch card built by ScratchRig in two ways: through pointer, finger or tool input
 * advanced frame by frame with the host, and through direct ScratchHole and ScratchLine calls that
 * need no input. Results are read from the mask as single pixels, pixel counts or a total. Many
 * tests use a one-pixel brush of known strength, so the total divided by that strength tells how
 * many stamps landed, as long as no pixel saturates. The default rig has a 200 by 200 picture,
 * which the expected coordinates rely on.
 */
using Vantrel;

namespace Game.Tests;

/// <summary>How the pointer turns into stamps on a scratch surface, and what the mask then holds.</summary>
public class ScratchSurfaceTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the static world and log are reset
    /// before each one.
    /// </summary>
    public ScratchSurfaceTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        Log.Clear();
    }

    /// <summary>
    /// A one-pixel brush that changes the mask by the given amount per stamp.
    /// </summary>
    static Texture2D Dab(byte amount) => ScratchRig.Flat(1, 1, 255, amount, "dab");

    [Theory]
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(1.5f, -2f, 1f, 1f)]
    [InlineData(-1f, 3f, 2f, 0.5f)]
    public void The_pointer_maps_to_picture_pixels_from_the_lower_left_corner(float x, float y, float sx, float sy)
    {
        var rig = ScratchRig.Build(position: new Vector2(x, y), surfaceScale: new Vector2(sx, sy));
        var bounds = rig.SurfaceObject.GetComponent<SpriteRenderer>()!.bounds;
        // Goes from world to screen and back to picture pixels, so the expected corners stay the
        // same whatever the surface's position and scale.
        Vector2 Map(Vector2 world) => rig.Card.GetScratchPosition(rig.Camera.WorldToScreenPoint(world));

        AssertNear(new Vector2(100, 100), Map(bounds.center));
        AssertNear(Vector2.Zero, Map(bounds.min));
        AssertNear(new Vector2(200, 200), Map(bounds.max));
    }

    [Theory]
    [InlineData(ScratchCard.ScratchMode.Erase, 0)]
    [InlineData(ScratchCard.ScratchMode.Restore, 255)]
    public void The_first_frame_fills_the_mask_with_the_modes_start_and_the_surface_never_draws_unmasked(ScratchCard.ScratchMode mode, int start)
    {
        // Without the rig's own first step, the draw below sees the card before its mask has been
        // filled.
        var rig = ScratchRig.Build(mode, step: false);
        Assert.DoesNotContain(rig.Draw().Items, i => i.Source == "SpriteCard");

        rig.Host.Step();
        // Compares against the full pixel count, so a partly filled mask fails.
        Assert.Equal(rig.Card.Mask!.Width * rig.Card.Mask.Height, rig.CountMaskPixels(v => v == start));
        var item = Assert.Single(rig.Draw().Items, i => i.Source == "SpriteCard");
        Assert.Same(rig.Card.RenderTexture, item.AlphaMask);
        Assert.True(item.InvertAlphaMask);
        Assert.Equal(start / 255f, item.AlphaMask!.GetPixel(100, 100).a, 3);
    }

    [Fact]
    public void Holding_the_pointer_still_stamps_one_brush_per_frame_where_it_rests()
    {
        var rig = ScratchRig.Build(brush: Dab(10));
        rig.PressAtImage(new Vector2(60.5f, 80.5f));
        // The press already runs one frame, so four more make five stamps of 10. The press point
        // is a pixel centre, which puts them all on pixel (60, 80); the equal total shows that no
        // other pixel was touched.
        rig.Host.Step(4);
        Assert.Equal(50, rig.Card.Mask![60, 80]);
        Assert.Equal(50, rig.MaskSum());

        rig.Host.Release();
        rig.Host.Step(3);
        // Three frames after the release add nothing.
        Assert.Equal(50, rig.MaskSum());
    }

    /// <summary>
    /// Quality acts as a divisor of 1, 2 or 4 for High, Medium and Low. The length is cut to whole
    /// pixels first: 9 at Low gives 9 / 4 = 2 stamps, while 3.9 becomes 3 and gives none.
    /// </summary>
    [Theory]
    [InlineData(5f, ScratchCard.Quality.High, 5)]
    [InlineData(5.9f, ScratchCard.Quality.High, 5)]
    [InlineData(0.5f, ScratchCard.Quality.High, 0)]
    [InlineData(8f, ScratchCard.Quality.Medium, 4)]
    [InlineData(9f, ScratchCard.Quality.Low, 2)]
    [InlineData(3.9f, ScratchCard.Quality.Low, 0)]
    public void A_line_stamps_whole_pixels_div_quality_brushes_and_leaves_its_end_for_the_next_frame(float length, ScratchCard.Quality quality, int stamps)
    {
        int q = (int)quality;
        // A brush one mask pixel wide, so each stamp lands on its own pixel.
        var rig = ScratchRig.Build(brush: Dab(10), brushScale: new Vector2(q, q), quality: quality);
        // Multiplying by the divisor places the start at the centre of mask pixel 20 at any
        // quality.
        var start = new Vector2(20.5f, 20.5f) * q;
        rig.Card.ScratchLine(start, start + new Vector2(length, 0));

        Assert.Equal(stamps * 10, rig.MaskSum());
        if (stamps > 0)
        {
            Assert.Equal(10, rig.Card.Mask![20, 20]);
            // For 9 pixels at Low the line starts at 82 and ends at 91, which is mask pixel 22,
            // while the two stamps fall on 20 and 21. The condition skips the check when the end
            // shares a pixel with the expected run of stamps.
            int endPixel = (int)((start.X + length) / q);
            if (endPixel > 20 + stamps - 1) Assert.Equal(0, rig.Card.Mask[endPixel, 20]);
        }
    }

    [Fact]
    public void A_segment_too_short_for_a_stamp_leaves_the_scratched_flag_as_it_was()
    {
        var rig = ScratchRig.Build(brush: Dab(10));
        var renderer = rig.Card.CardRenderer!;
        // Cleared by hand, so a true value later can only come from the calls below.
        renderer.IsScratched = false;
        // A length of 0.6 is cut to 0 and yields no stamp; the 2-pixel segment below yields two.
        renderer.ScratchLine(new Vector2(50, 50), new Vector2(50.6f, 50));
        Assert.False(renderer.IsScratched);
        renderer.ScratchLine(new Vector2(50, 50), new Vector2(52, 50));
        Assert.True(renderer.IsScratched);
    }

    [Fact]
    public void A_drag_across_the_surface_rubs_a_continuous_stripe_between_frames()
    {
        var rig = ScratchRig.Build(brush: ScratchRig.Flat(8, 8));
        // The drag covers 180 pixels in six frames, far more per frame than the 8-pixel brush is
        // wide, so stamping at the frame positions alone would leave gaps.
        rig.Host.DragAlong(new[] { rig.WorldOf(new Vector2(10, 100)), rig.WorldOf(new Vector2(190, 100)) }, frames: 6);
        for (int x = 8; x < 192; x++) Assert.Equal(255, rig.Card.Mask![x, 100]);
        // The brush covers rows 96 to 103 around row 100, so row 110 must stay untouched.
        Assert.Equal(0, rig.Card.Mask![100, 110]);
    }

    /// <summary>
    /// Gives the brush centre, its scale and the pixels expected to fill, for a 20-pixel brush on
    /// the 200-pixel surface. Centre 195 spans 185 to 205, so 15 pixels remain on each axis. At
    /// scale 20 the brush spans -100 to 300 and has no corner inside.
    /// </summary>
    public static IEnumerable<object[]> BrushPlacements() => new[]
    {
        new object[] { new Vector2(100, 100), 1f, 20 * 20 },
        new object[] { new Vector2(-5, 100), 1f, 5 * 20 },      // two corners on the surface: drawn and clipped
        new object[] { new Vector2(195, 195), 1f, 15 * 15 },
        new object[] { new Vector2(-15, 100), 1f, 0 },           // no corner on the surface
        new object[] { new Vector2(100, 100), 20f, 0 },          // bigger than the whole surface: every corner outside
    };

    [Theory]
    [MemberData(nameof(BrushPlacements))]
    public void A_brush_draws_only_with_a_corner_on_the_surface_and_is_clipped_to_it(Vector2 at, float scale, int pixels)
    {
        var rig = ScratchRig.Build(brush: ScratchRig.Flat(20, 20), brushScale: new Vector2(scale, scale));
        rig.Card.ScratchHole(at);
        Assert.Equal(pixels, rig.CountMaskPixels(v => v == 255));
        // Together with the count above, this shows that the remaining pixels are exactly 0 and
        // that clipped edges leave no partial values.
        Assert.Equal(pixels * 255L, rig.MaskSum());
    }

    [Fact]
    public void Erase_adds_the_brush_and_restore_subtracts_it_saturating_at_both_ends()
    {
        var rig = ScratchRig.Build(brush: Dab(100));
        var at = new Vector2(30.5f, 30.5f);
        rig.Card.ScratchHole(at);
        Assert.Equal(100, rig.Card.Mask![30, 30]);
        rig.Card.ScratchHole(at);
        rig.Card.ScratchHole(at);
        // Three stamps of 100 stop at 255.
        Assert.Equal(255, rig.Card.Mask[30, 30]);

        rig.Card.Mode = ScratchCard.ScratchMode.Restore;
        rig.Card.ScratchHole(at);
        // 255 - 100 = 155 shows that the excess was dropped when adding; a stored 300 would have
        // left 200. Two more stamps then stop at 0 instead of going negative.
        Assert.Equal(155, rig.Card.Mask[30, 30]);
        rig.Card.ScratchHole(at);
        rig.Card.ScratchHole(at);
        Assert.Equal(0, rig.Card.Mask[30, 30]);
    }

    [Fact]
    public void In_object_input_the_tools_scratch_only_while_the_pointer_is_held()
    {
        var rig = ScratchRig.Build(brush: Dab(40), input: ScratchCard.InputType.Object);
        var tool = new GameObject("Sponge");
        tool.transform.position = rig.WorldOf(new Vector2(40.5f, 40.5f));
        rig.Manager.InputObject.Add(tool);

        // The tool rests and then moves with no pointer down, and neither may mark the mask.
        rig.Host.Step(3);
        tool.transform.position = rig.WorldOf(new Vector2(70.5f, 40.5f));
        rig.Host.Step(3);
        Assert.Equal(0, rig.MaskSum());

        // The pointer acts as the switch and the tool gives the place: one frame stamps 40 under
        // the tool at (70, 40) and nothing at the pressed point.
        rig.PressAtImage(new Vector2(150, 150));
        Assert.Equal(40, rig.Card.Mask![70, 40]);
        Assert.Equal(0, rig.Card.Mask[150, 150]);
    }

    [Fact]
    public void Each_finger_scratches_its_own_stroke_and_a_tenth_finger_is_ignored()
    {
        var rig = ScratchRig.Build(brush: Dab(30));
        var a = rig.Camera.WorldToScreenPoint(rig.WorldOf(new Vector2(20.5f, 20.5f)));
        var b = rig.Camera.WorldToScreenPoint(rig.WorldOf(new Vector2(120.5f, 20.5f)));
        var c = rig.Camera.WorldToScreenPoint(rig.WorldOf(new Vector2(20.5f, 120.5f)));
        rig.Host.Pointer.PutFinger(0, a);
        rig.Host.Pointer.PutFinger(3, b);
        // Finger indices start at 0, so index 9 is the tenth.
        rig.Host.Pointer.PutFinger(9, c);
        rig.Host.Step(2); // a finger scratches from its second frame, once it moved or rested

        // Exactly 30 means one stamp from two frames, since the first frame only registers the
        // finger.
        Assert.Equal(30, rig.Card.Mask![20, 20]);
        Assert.Equal(30, rig.Card.Mask[120, 20]);
        Assert.Equal(0, rig.Card.Mask[20, 120]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_stroke_starts_where_the_pointer_comes_down_without_a_streak_from_the_last_one(bool finger)
    {
        var rig = ScratchRig.Build(brush: Dab(30));
        var a = rig.Camera.WorldToScreenPoint(rig.WorldOf(new Vector2(30.5f, 100.5f)));
        var b = rig.Camera.WorldToScreenPoint(rig.WorldOf(new Vector2(170.5f, 100.5f)));
        // These two helpers run the same stroke by finger or by mouse. Lifting a finger needs a
        // frame stepped here for the card to notice it.
        void Down(Vector2 at) { if (finger) rig.Host.Pointer.PutFinger(0, at); else rig.Host.PressAtScreen(at); }
        void Up() { if (finger) { rig.Host.Pointer.LiftFinger(0); rig.Host.Step(); } else rig.Host.Release(); }

        Down(a);
        rig.Host.Step(2);
        Up();
        rig.Host.Step();
        // The flag must have dropped between the strokes, so the true value at the end belongs to
        // the second one.
        Assert.False(rig.Card.IsScratched);
        Down(b);
        rig.Host.Step(2);

        Assert.True(rig.Card.Mask![30, 100] > 0);
        Assert.True(rig.Card.Mask[170, 100] > 0);
        // Pixel 100 lies midway between the strokes at 30 and 170, where a line joining them would
        // leave marks.
        Assert.Equal(0, rig.Card.Mask[100, 100]);
        Assert.True(rig.Card.IsScratched);
    }

    [Fact]
    public void A_disabled_input_scratches_nothing_even_when_switched_off_mid_stroke()
    {
        var rig = ScratchRig.Build(brush: Dab(30));
        rig.Card.InputEnabled = false;
        rig.PressAtImage(new Vector2(50, 50));
        rig.Host.Step(3);
        Assert.Equal(0, rig.MaskSum());

        rig.Host.Release();
        rig.Card.InputEnabled = true;
        rig.PressAtImage(new Vector2(80.5f, 80.5f));
        // One frame of pressing gives one stamp of 30. The pointer then stays down while input is
        // switched off, and the total must not grow.
        Assert.Equal(30, rig.MaskSum());
        rig.Card.InputEnabled = false;
        rig.Host.Step(3);
        Assert.Equal(30, rig.MaskSum());
    }

    /// <summary>
    /// The tolerance of 0.05 picture pixels absorbs float rounding in the coordinate conversions.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"expected {expected}, got {actual}");
    }
}
