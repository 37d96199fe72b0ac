namespace Engine.RaylibHost;

/// <summary>
/// Mip levels of a one-byte-a-texel image, worked out on the CPU and laid one after another as a texture upload
/// takes them (the full chain, down to 1 x 1). Software GL builds them with a shader of its own, compiled for the
/// purpose at some megabytes and a fair part of start-up; a 2 x 2 box average is what that shader computes too.
/// </summary>
public static class MipChain
{
    public static int Levels(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(1, Math.Max(width, height))));

    /// <summary>Bytes of the whole chain for a base level of the given size.</summary>
    public static int Length(int width, int height)
    {
        int total = 0;
        for (int level = 0, w = width, h = height; level < Levels(width, height); level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += w * h;
        return total;
    }

    /// <summary>Fills every level after the first from the one before it; <paramref name="chain"/> holds the base level first.</summary>
    public static void Fill(Span<byte> chain, int width, int height)
    {
        int levels = Levels(width, height);
        int sourceAt = 0, w = width, h = height;
        for (int level = 1; level < levels; level++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            int targetAt = sourceAt + w * h;
            var source = chain.Slice(sourceAt, w * h);
            var target = chain.Slice(targetAt, nw * nh);
            for (int y = 0; y < nh; y++)
            {
                int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
                for (int x = 0; x < nw; x++)
                {
                    int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                    int sum = source[y0 * w + x0] + source[y0 * w + x1] + source[y1 * w + x0] + source[y1 * w + x1];
                    target[y * nw + x] = (byte)((sum + 2) / 4);
                }
            }
            sourceAt = targetAt; w = nw; h = nh;
        }
    }
}
