/*
 * Paints faces, pimples and tools, then samples single pixels or whole pixel buffers to check
 * them. Feature positions come from FaceArt as fractions of the texture, and At turns them into
 * pixels, so the face tests follow the layout at the chosen size. Comparisons use tolerances where
 * shading or soft edges may vary, and exact bytes where repeatability or difference is the point.
 * World.Reset also empties the art cache, which the repeatability test depends on.
 */
namespace Engine.Tests;

/// <summary>The face, pimple and tool art: features where the layout expects them, moods that differ, stable pixels.</summary>
public sealed class ArtCharacterTests
{
    public ArtCharacterTests() { World.Reset(); Log.EchoToConsole = false; }

    /// <summary>
    /// Scales a fraction to a pixel index and truncates: 0.5 at size 256 gives 128. The fraction
    /// must stay below 1 to land inside the texture.
    /// </summary>
    static (int, int) At(Vector2 f, int size) => ((int)(f.X * size), (int)(f.Y * size));

    [Fact]
    public void The_face_shows_skin_on_the_cheeks_white_eyes_and_clear_corners()
    {
        const int size = 256;
        var t = FaceArt.Make(SkinTones.Tan, FaceMood.Calm, size);
        var (cx, cy) = At(FaceArt.LeftCheek, size);
        var cheek = t.GetPixel(cx, cy);
        Assert.InRange(cheek.r, SkinTones.Tan.r - 0.03f, SkinTones.Tan.r + 0.03f);
        Assert.InRange(cheek.g, SkinTones.Tan.g - 0.03f, SkinTones.Tan.g + 0.03f);
        // 0.035 of 256 is about 9 pixels to the left of the eye's centre, far enough to miss the
        // iris.
        var (ex, ey) = At(FaceArt.LeftEye + new Vector2(-0.035f, 0), size);
        Assert.True(t.GetPixel(ex, ey).r > 0.9f, "the white of the eye beside the iris");
        Assert.Equal(0f, t.GetPixel(0, 0).a);
        Assert.Equal(0f, t.GetPixel(size - 1, size - 1).a);
    }

    [Fact]
    public void Moods_change_the_mouth_and_skin_tones_change_the_skin()
    {
        var calm = FaceArt.Make(SkinTones.Light, FaceMood.Calm, 256);
        // The mouth is searched in a box of 80 by 60 pixels around its centre, so a change
        // elsewhere on the face does not count.
        var (mx, my) = At(FaceArt.Mouth, 256);
        foreach (var mood in new[] { FaceMood.Happy, FaceMood.Sad, FaceMood.Worried, FaceMood.Pained })
        {
            var other = FaceArt.Make(SkinTones.Light, mood, 256);
            Assert.True(DiffersIn(calm, other, mx - 40, my - 30, mx + 40, my + 30), $"{mood} mouth looks like calm");
        }
        var deep = FaceArt.Make(SkinTones.Deep, FaceMood.Calm, 256);
        var (cx, cy) = At(FaceArt.RightCheek, 256);
        Assert.True(deep.GetPixel(cx, cy).r < calm.GetPixel(cx, cy).r - 0.3f);
    }

    [Fact]
    public void The_same_request_paints_the_same_pixels_every_time()
    {
        // The clone detaches the expected bytes from the texture's own buffer, so nothing done to
        // that texture later can alter them.
        var first = (byte[])FaceArt.Make(SkinTones.Medium, FaceMood.Happy, 128, new Color(0.2f, 0.1f, 0.1f)).Pixels.Clone();
        var firstPad = (byte[])ToolArt.Make(ToolKind.CottonPad).Pixels.Clone();
        World.Reset(); // empties the cache: the next ones are painted anew
        Assert.Equal(first, FaceArt.Make(SkinTones.Medium, FaceMood.Happy, 128, new Color(0.2f, 0.1f, 0.1f)).Pixels);
        Assert.Equal(firstPad, ToolArt.Make(ToolKind.CottonPad).Pixels);
    }

    [Fact]
    public void A_pimple_has_a_white_head_on_a_red_bump_and_fades_into_the_skin()
    {
        var p = PimpleArt.Make(96);
        var head = p.GetPixel(48, 49);
        Assert.True(head.r > 0.9f && head.g > 0.9f, "white head in the middle");
        // 16 pixels off centre is a third of the 48-pixel half width: outside the white head but
        // still well inside the bump.
        var bump = p.GetPixel(48 + 16, 48);
        Assert.True(bump.r > 0.6f && bump.g < 0.35f && bump.a > 0.9f, "red bump around the head");
        Assert.True(p.GetPixel(1, 48).a < 0.05f, "no hard edge at the rim");
        var popped = PimpleArt.Make(96, popped: true).GetPixel(48, 48);
        Assert.True(popped.g < 0.2f, "a popped pimple has no white head");
    }

    /// <summary>
    /// Built from the enum itself, so a newly added ToolKind is tested without touching this list.
    /// </summary>
    public static TheoryData<ToolKind> Tools => new(Enum.GetValues<ToolKind>());

    [Theory]
    [MemberData(nameof(Tools))]
    public void Each_tool_is_a_portrait_shape_with_clear_background(ToolKind kind)
    {
        var t = ToolArt.Make(kind, 64);
        Assert.Equal((64, 128), (t.width, t.height));
        int opaque = 0;
        // Pixels holds four bytes each with alpha last, so the scan starts at 3 and moves by 4.
        // Counting only alpha above 200 leaves out soft edges.
        for (int i = 3; i < t.Pixels.Length; i += 4) if (t.Pixels[i] > 200) opaque++;
        double share = opaque / (double)(64 * 128);
        // Of 8192 pixels, roughly 328 to 6553 must be opaque, which catches both an empty texture
        // and a filled rectangle.
        Assert.InRange(share, 0.04, 0.8);
        Assert.Equal(0f, t.GetPixel(0, 127).a);
        // No two tools look the same.
        foreach (var other in Enum.GetValues<ToolKind>().Where(k => k != kind))
            Assert.NotEqual(t.Pixels, ToolArt.Make(other, 64).Pixels);
    }

    /// <summary>
    /// Compares the red channel only and returns at the first pixel that differs by more than 0.2.
    /// The upper bounds are exclusive, and the box must lie inside both textures.
    /// </summary>
    static bool DiffersIn(Texture2D a, Texture2D b, int x0, int y0, int x1, int y1)
    {
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (Math.Abs(a.GetPixel(x, y).r - b.GetPixel(x, y).r) > 0.2f) return true;
        return false;
    }
}
