/*
 * Plays the Tools_Showcase scene as a player would and checks what its objects then report. A test
 * launches the scene, lets it run for a moment, taps or drags, lets it run again and reads texts,
 * positions, scales or colours. The world is static, so the constructor resets it before a test
 * and Dispose cleans up after it.
 */
namespace Game.Tests;

/// <summary>The tools showcase opened by its name and played with the pointer.</summary>
public class ToolsShowcaseTests : IDisposable
{
    public ToolsShowcaseTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    public void Dispose() => ShellTestKit.Cleanup();

    /// <summary>Where the showcase sets its bowl down, and where the jar comes to when it is served.</summary>
    const float BowlX = -0.6f;

    [Fact]
    public void The_stickers_come_off_one_tap_each_and_the_count_shows_it()
    {
        var game = ShellGame.Launch(startScene: "Tools_Showcase");
        game.Run(0.5f);
        Assert.Equal("Stickers off: 0 / 3", game.Text("ShowcaseCanvas/StickersCount"));
        // ToList reads the three positions now, before the first tap, so later taps aim at the
        // starting spots.
        var spots = Enumerable.Range(1, 3).Select(i => game.Find("Sticker" + i).transform.position).ToList();
        game.Host.Tap(spots[0]);
        game.Run(0.3f);
        Assert.Equal("Stickers off: 1 / 3", game.Text("ShowcaseCanvas/StickersCount"));
        // The same spot again: that sticker takes no second tap.
        game.Host.Tap(spots[0]);
        game.Run(0.3f);
        Assert.Equal("Stickers off: 1 / 3", game.Text("ShowcaseCanvas/StickersCount"));
        game.Host.Tap(spots[1]);
        game.Host.Tap(spots[2]);
        game.Run(0.4f);
        Assert.Equal("All stickers off!", game.Text("ShowcaseCanvas/StickersCount"));
        // A sticker that came off is shrunk to zero scale, yet its object must still be found by
        // name.
        Assert.All(Enumerable.Range(1, 3), i => Assert.Equal(Vector2.Zero, game.Find("Sticker" + i).transform.localScale));
        ShellTestKit.NothingThrew();
    }

    [Fact]
    public void The_bowl_mixes_on_Mix_and_is_served_once_every_frame_was_shown()
    {
        var game = ShellGame.Launch(startScene: "Tools_Showcase");
        game.Run(0.5f);
        var bowl = game.Get<BowlMixingAnimation>("Bowl");
        // The same button serves twice: this press brings the bowl to BowlX, the one after mixing
        // sends it to OutX and brings the jar to BowlX.
        game.Tap("ShowcaseCanvas/ServeButton");
        game.Run(3.5f);
        Assert.Equal(BowlX, bowl.transform.position.X, 3);

        game.Tap("ShowcaseCanvas/MixButton");
        Assert.True(game.RunUntil(() => bowl.counterOfLimit == bowl.limit, 6f));
        Assert.Equal(1f, game.Get<SpriteRenderer>("BowlMix").color.a, 2);
        game.Tap("ShowcaseCanvas/ServeButton");
        game.Run(3.5f);
        Assert.Equal(BowlMixingAnimation.OutX, bowl.transform.position.X, 2);
        Assert.Equal(BowlX, game.Find("Jar").transform.position.X, 2);
    }

    [Fact]
    public void The_sponge_goes_back_after_a_drag_and_the_outline_marches()
    {
        var game = ShellGame.Launch(startScene: "Tools_Showcase");
        game.Run(0.2f);
        var sponge = game.Find("Sponge");
        var home = sponge.transform.position;
        // The pointer stays down at the end of the path, so the sponge can be seen away from home
        // before the release.
        game.Host.DragAlong(new[] { home, home + new Vector2(-3, 3) }, 15, release: false);
        Assert.NotEqual(home, sponge.transform.position);
        game.Host.Release();
        // No frame is run after the release, so the sponge must be home as soon as Release
        // returns.
        Assert.Equal(home, sponge.transform.position);

        var line = game.Get<LineRenderer>("OutlineCard");
        Assert.Equal(12, line.positionCount);
        float before = line.textureOffset.X;
        game.Run(0.5f);
        Assert.True(line.textureOffset.X > before);
    }
}
