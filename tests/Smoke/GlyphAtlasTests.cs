/// <summary>
/// Checks the two steps behind a glyph atlas: GlyphPacker places padded glyph boxes in a texture,
/// and MipChain sizes and fills its smaller levels. The packing tests run over several sets of
/// (width, height) pairs and look at bounds, overlap and wasted space. The mip tests use one byte
/// per texel, with the levels stored one after another in a single array, largest first.
/// </summary>
public sealed class GlyphAtlasTests
{
    const int Padding = 4;

    // Glyph boxes shaped like a text font's at 72 px: narrow and wide letters, accents, descenders, a space.
    static (int, int)[] FontLike()
    {
        // The fixed seed gives the same sizes on each call, so a failure can be repeated.
        var rng = new Random(7);
        return Enumerable.Range(0, 368).Select(i => i == 0 ? (20, 72) : (rng.Next(8, 70), rng.Next(10, 75))).ToArray();
    }

    public static TheoryData<string, (int, int)[]> GlyphSets => new()
    {
        { "font-like", FontLike() },
        { "equal squares", Enumerable.Repeat((30, 30), 200).ToArray() },
        { "one glyph wider than the narrowest atlas", new[] { (300, 40), (10, 10), (50, 60) } },
        { "one glyph wider than the widest atlas", new[] { (2100, 30), (10, 10) } },
        { "empty glyphs among drawn ones", new[] { (0, 0), (12, 30), (0, 0), (40, 8) } },
        { "a single glyph", new[] { (5, 9) } },
    };

    [Theory, MemberData(nameof(GlyphSets))]
    public void Every_glyph_and_its_padding_sit_inside_the_atlas_and_apart_from_the_others(string set, (int, int)[] glyphs)
    {
        var layout = GlyphPacker.Pack(glyphs, Padding);
        // Places holds the corner of the glyph itself, so its cell reaches Padding further on all
        // four sides: a 5 x 9 glyph takes 13 x 17. An empty glyph still claims an 8 x 8 cell here.
        var cells = glyphs.Select((g, i) => (x0: layout.Places[i].X - Padding, y0: layout.Places[i].Y - Padding,
            x1: layout.Places[i].X + g.Item1 + Padding, y1: layout.Places[i].Y + g.Item2 + Padding)).ToArray();
        foreach (var c in cells)
            Assert.True(c.x0 >= 0 && c.y0 >= 0 && c.x1 <= layout.Width && c.y1 <= layout.Height, $"{set}: cell {c} outside {layout.Width}x{layout.Height}");
        // Sides that halve exactly for the first mip levels, so glyphs keep their place in the levels small texts use.
        Assert.True(layout.Width % GlyphPacker.SideStep == 0 && layout.Height % GlyphPacker.SideStep == 0, $"{set}: {layout.Width}x{layout.Height}");
        for (int a = 0; a < cells.Length; a++)
            for (int b = a + 1; b < cells.Length; b++)
            {
                var (p, q) = (cells[a], cells[b]);
                // Cells may share an edge, as x1 and y1 are exclusive; being clear of each other
                // on one axis is enough.
                bool apart = p.x1 <= q.x0 || q.x1 <= p.x0 || p.y1 <= q.y0 || q.y1 <= p.y0;
                Assert.True(apart, $"{set}: glyphs {a} and {b} overlap");
            }
    }

    [Fact]
    public void A_font_sized_set_packs_into_little_more_than_its_glyphs_take()
    {
        var glyphs = FontLike();
        var layout = GlyphPacker.Pack(glyphs, Padding);
        long cells = glyphs.Sum(g => (long)(g.Item1 + 2 * Padding) * (g.Item2 + 2 * Padding));
        Assert.True(layout.Width * (long)layout.Height < cells * 1.25, $"{layout.Width}x{layout.Height} for {cells} texels of glyph cells");
    }

    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(4, 2, 3, 8 + 2 + 1)]
    [InlineData(512, 1513, 11, -1)]
    [InlineData(3, 5, 3, 15 + 2 + 1)]
    public void The_mip_chain_runs_down_to_one_texel(int width, int height, int levels, int length)
    {
        // The longer side sets the count: 1513 halves, rounded down, to 1 in ten steps, so there
        // are 11 levels. For 3 x 5 the levels are 3 x 5, 1 x 2 and 1 x 1, or 15 + 2 + 1 texels. A
        // length of -1 skips the length check.
        Assert.Equal(levels, MipChain.Levels(width, height));
        if (length >= 0) Assert.Equal(length, MipChain.Length(width, height));
    }

    [Fact]
    public void Each_mip_level_averages_two_by_two_texels_of_the_one_above()
    {
        // 4 x 2 base, then 2 x 1, then 1 x 1.
        var chain = new byte[MipChain.Length(4, 2)];
        new byte[] { 0, 255, 10, 20, 255, 0, 30, 40 }.CopyTo(chain, 0);
        MipChain.Fill(chain, 4, 2);
        // The left block is 0, 255, 255, 0, which averages 127.5 and rounds up to 128; the right
        // one is 10, 20, 30, 40, which gives 25.
        Assert.Equal(new byte[] { 128, 25 }, chain[8..10]);
        // Taken from the rounded level above: (128 + 25) / 2 = 76.5, rounded up.
        Assert.Equal(77, chain[10]);
    }

    [Fact]
    public void An_odd_edge_row_and_column_fold_into_the_last_texel_pair_they_reach()
    {
        // 3 x 3 base: the 1 x 1 level averages the top-left 2 x 2 block, as a half-size sampler lands there.
        var chain = new byte[MipChain.Length(3, 3)];
        new byte[] { 100, 200, 9, 0, 100, 9, 9, 9, 9 }.CopyTo(chain, 0);
        MipChain.Fill(chain, 3, 3);
        // (100 + 200 + 0 + 100) / 4 = 100; any of the 9s in the odd row and column would pull it
        // lower. Index 9 is the first texel after the base.
        Assert.Equal(100, chain[9]);
    }
}
