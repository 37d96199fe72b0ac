using Content.Levels;

namespace Game.Tests.Story;

/// <summary>
/// A 540 x 960 window paints level art at half detail: the first story level plays through the pointer the same
/// way, its pictures keep their size in the world, and a scrub covers as much of a picture as at full detail.
/// </summary>
public sealed class HalfDetailPlayTests : LevelTestBase
{
    public override void Dispose() { ArtDetail.Scale = 1f; base.Dispose(); }

    [Fact]
    public void The_first_story_level_plays_to_its_end_view_with_art_at_half_detail()
    {
        var fullSizes = PictureSizesOfLevel1();
        World.Reset();
        PlayerPrefs.UseTemporaryFile();

        ArtDetail.Scale = 0.5f;
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_1"));
        var renderers = GameObject.FindObjectsOfType<SpriteRenderer>().Where(r => r.sprite != null).ToList();
        var face = renderers.Select(r => r.sprite!).First(s => s.name.StartsWith("Face_", StringComparison.Ordinal));
        Assert.Equal(0.5f, face.texture.Detail);
        foreach (var r in renderers)
            if (fullSizes.TryGetValue(r.gameObject.name, out var full))
                Assert.True(Vector2.Distance(full, r.sprite!.worldSize) < 0.02f, $"{r.gameObject.name}: {r.sprite!.worldSize} at half detail, {full} at full");

        foreach (var card in GameObject.FindObjectsOfType<ScratchCard>())
            if (fullSizes.TryGetValue("card " + card.name, out var full))
                Assert.True(Vector2.Distance(full, card.ImageSize) < 2f, $"card {card.name}: {card.ImageSize} at half detail, {full} at full");

        var play = new StoryPlay(session.Host, Face2PlayTests.Row);
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(0, 16), play.Visited);
    }

    static Dictionary<string, Vector2> PictureSizesOfLevel1()
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_1"));
        var sizes = new Dictionary<string, Vector2>();
        foreach (var r in GameObject.FindObjectsOfType<SpriteRenderer>())
            if (r.sprite != null) sizes.TryAdd(r.gameObject.name, r.sprite.worldSize);
        // A scrub's brush covers a share of the picture measured in reference pixels.
        foreach (var card in GameObject.FindObjectsOfType<ScratchCard>())
            if (card.ImageSize != Vector2.Zero) sizes.TryAdd("card " + card.name, card.ImageSize);
        Assert.NotEmpty(sizes);
        return sizes;
    }

    [Theory]
    [InlineData(1.0f, 1.0f)]
    [InlineData(1.6f, 1.0f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(0.5625f, 0.75f)]   // a 1080-high screen's window
    [InlineData(0.5f, 0.5f)]        // the default 540 x 960 window
    [InlineData(0.2f, 0.5f)]        // a tiny window still paints art that reads when it grows
    [InlineData(float.NaN, 1.0f)]
    public void The_detail_is_the_next_quarter_up_from_the_shown_scale(float shown, float detail) =>
        Assert.Equal(detail, ArtDetail.ForShownScale(shown));
}
