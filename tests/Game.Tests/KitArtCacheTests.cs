using Content.Levels;

namespace Game.Tests;

/// <summary>The kit's cached art may lose its CPU copy to the window's GPU one, and reads the same afterwards.</summary>
public sealed class KitArtCacheTests
{
    public KitArtCacheTests() { World.Reset(); Log.EchoToConsole = false; }

    [Fact]
    public void Cached_art_lets_its_copy_go_after_upload_and_reads_back_the_same_pixels()
    {
        var sprite = KitArt.Cached("test/kit-art-cache/disc", () => new LevelPainter(16, 12, "disc").Circle(8, 6, 5, Color.red).ToSprite());
        var texture = sprite.texture;
        var painted = texture.Pixels.ToArray();

        // What the window does once the texture is on the GPU: the GPU copy answers later reads.
        Assert.True(texture.ReleasePixels(_ => painted.ToArray()));
        Assert.False(texture.HasPixels);
        Assert.Same(sprite, KitArt.Cached("test/kit-art-cache/disc", () => throw new InvalidOperationException("painted twice")));

        Assert.Equal(painted, texture.Pixels);
        Assert.Equal(Color.red, texture.GetPixel(8, 6));
        // Read back once, it keeps its copy from then on (it may be painted on now).
        Assert.False(texture.ReleasePixels(_ => null));
        Assert.True(texture.HasPixels);
    }

    [Fact]
    public void A_texture_made_for_painting_keeps_its_copy()
    {
        var scratchMask = new Texture2D(8, 8, "mask");
        Assert.False(scratchMask.ReleasePixels(_ => new byte[8 * 8 * 4]));
        Assert.True(scratchMask.HasPixels);
    }
}
