using Vantrel.Core;

namespace Game.Tests;

/// <summary>
/// The vectorised brush against the texel-by-texel one it replaced: the same recorded stroke (segments that run
/// off the picture, stops where the pointer rests) stamped by both must leave identical masks and progress.
/// </summary>
public class ScratchStampParityTests : LevelTestBase
{
    // A recorded drag in picture pixels of a 512 x 512 surface: long and short moves, rests, and edges crossed.
    static readonly Vector2[] Stroke =
    {
        new(60, 80), new(101.3f, 97.6f), new(140.8f, 120.2f), new(141.2f, 120.9f), new(230.5f, 180.25f), new(333.3f, 170.7f),
        new(480.6f, 160.1f), new(540.2f, 210.4f), new(505.9f, 300.3f), new(420.45f, 380.8f), new(300.1f, 460.6f), new(180.7f, 530.2f),
        new(90.3f, 470.9f), new(-30.5f, 400.4f), new(20.2f, 300.7f), new(120.6f, 250.5f), new(255.5f, 255.5f), new(256f, 256f),
        new(380.75f, 260.1f), new(470.2f, 40.8f), new(500.1f, -20.3f), new(250.9f, 10.6f), new(249.9f, 11.6f), new(130.3f, 60.7f),
    };

    static Texture2D RoundStain(int size)
    {
        // Opaque inside a circle, clear outside: only the stain counts towards progress.
        var t = new Texture2D(size, size, "stain");
        float r = size * 0.42f, c = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                bool inside = (x + 0.5f - c) * (x + 0.5f - c) + (y + 0.5f - c) * (y + 0.5f - c) <= r * r;
                t.SetPixel(x, y, inside ? new Color(0.8f, 0.3f, 0.2f, 1f) : new Color(0.8f, 0.3f, 0.2f, 0f));
            }
        return t;
    }

    public static IEnumerable<object[]> Cases() => new[]
    {
        // mode, quality, brush size, brush scale, round stain
        new object[] { ScratchCard.ScratchMode.Erase, ScratchCard.Quality.High, 96, 1f, false },
        new object[] { ScratchCard.ScratchMode.Erase, ScratchCard.Quality.High, 96, 1f, true },
        new object[] { ScratchCard.ScratchMode.Erase, ScratchCard.Quality.High, 96, 1.03f, true },
        new object[] { ScratchCard.ScratchMode.Erase, ScratchCard.Quality.High, 33, 1.37f, true },
        new object[] { ScratchCard.ScratchMode.Erase, ScratchCard.Quality.Medium, 96, 0.6f, false },
        new object[] { ScratchCard.ScratchMode.Erase, ScratchCard.Quality.Low, 64, 2.5f, true },
        new object[] { ScratchCard.ScratchMode.Restore, ScratchCard.Quality.High, 96, 1f, true },
        new object[] { ScratchCard.ScratchMode.Restore, ScratchCard.Quality.Medium, 96, 2f, false },
        new object[] { ScratchCard.ScratchMode.Restore, ScratchCard.Quality.Medium, 40, 1.9f, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_recorded_stroke_leaves_the_same_mask_and_progress_as_the_texel_by_texel_brush(
        ScratchCard.ScratchMode mode, ScratchCard.Quality quality, int brushSize, float brushScale, bool stain)
    {
        var rig = ScratchRig.Build(mode, ShapeArt.SoftBrush(brushSize, 0.45f), new Vector2(brushScale, brushScale * 0.9f),
            quality, picture: stain ? RoundStain(512) : ScratchRig.Flat(512, 512, name: "picture"));
        var card = rig.Card;
        // A restore stroke works on a surface rubbed half away, so its subtraction has something to take back.
        if (mode == ScratchCard.ScratchMode.Restore) card.CardRenderer!.FillRenderTextureWithColor(new Color(0.5f, 0.5f, 0.5f, 1f));
        var reference = new ScratchStampReference(card);
        float before = reference.Fraction;
        Assert.Equal(before, card.Mask!.Fraction);

        for (int i = 1; i < Stroke.Length; i++)
        {
            card.ScratchLine(Stroke[i - 1], Stroke[i]);
            reference.ScratchLine(Stroke[i - 1], Stroke[i]);
            if (i % 5 == 0) { card.ScratchHole(Stroke[i]); reference.ScratchHole(Stroke[i]); }
            Assert.Equal(reference.Fraction, card.Mask.Fraction);
        }

        var expected = reference.Pixels;
        var actual = card.Mask.Pixels;
        int firstDifference = Enumerable.Range(0, expected.Length).FirstOrDefault(i => expected[i] != actual[i], -1);
        Assert.True(firstDifference < 0, $"masks differ first at byte {firstDifference}");
        Assert.NotEqual(before, reference.Fraction);
        rig.Meter.UpdateProgress();
        Assert.Equal(reference.Fraction, rig.Meter.GetProgress());
    }
}
