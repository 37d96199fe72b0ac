/*
 * Checks the offline panel and the cross-promotion tile by stepping game time. Watcher tests
 * switch the simulated reachability and advance the clock to see when the panel changes. Tile
 * tests build the tile under a new canvas, change its fields and then step one frame, in that
 * order, because the first pick is made in that frame. Taps are invoked on the button, and the
 * links they open are read from Application.OpenedUrls.
 */
using Content.Ads;

namespace Game.Tests;

public class AdsWatcherAndTileTests : AdsTestBase
{
    static void SetOnline(bool online) =>
        Application.simulatedReachability.Value = online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    [Fact]
    public void Offline_at_start_shows_the_panel_at_once_and_hides_it_when_the_network_returns()
    {
        SetOnline(false);
        var watcher = KeptAdObjects.BuildInternetWatcher();
        var panel = watcher.networkNotAvailablePanel!;
        // The first check falls in the first frame, with no interval to wait for.
        World.Step(0.05f);
        Assert.True(panel.activeSelf);
        SetOnline(true);
        Run(1.5f);
        Assert.True(panel.activeSelf); // not checked again yet
        // The panel is still up at 1.55 s and gone by 2.15 s, so the next check comes between
        // those times.
        Run(0.6f);
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void A_loss_shorter_than_one_interval_shows_nothing()
    {
        var watcher = KeptAdObjects.BuildInternetWatcher();
        var panel = watcher.networkNotAvailablePanel!;
        World.Step(0.05f);
        Run(0.5f);
        // The network is away from 0.55 s to 1.05 s, which lies between the first check and the
        // next one, so the watcher doesn't see the loss.
        SetOnline(false);
        Run(0.5f);
        SetOnline(true);
        Run(3f);
        Assert.False(panel.activeSelf);
        Assert.True(watcher.lastState);
    }

    [Fact]
    public void A_zero_interval_does_not_spin_inside_a_frame()
    {
        var watcher = KeptAdObjects.BuildInternetWatcher();
        // With no wait between checks, a loop that failed to give up the frame would hang inside
        // World.Step instead of failing an assertion.
        watcher.checkInterval = 0f;
        World.Step(0.05f);
        SetOnline(false);
        Run(0.3f);
        Assert.True(watcher.networkNotAvailablePanel!.activeSelf);
    }

    /// <summary>
    /// The tile is returned before its first frame, so a test can still change its fields and list.
    /// </summary>
    static CrossPrromotionAdHandler Tile()
    {
        var root = new GameObject("Menu", ui: true);
        root.AddComponent<Canvas>();
        return CrossPromotionTile.Build(root, Vector2.Zero);
    }

    [Fact]
    public void The_tile_shows_the_scene_set_app_and_opens_its_link_on_tap()
    {
        var tile = Tile();
        // With random choice and shuffling both off, adIndexToShow alone decides the app.
        tile.randomShow = false;
        tile.shuffleAds = false;
        tile.adIndexToShow = 1;
        World.Step(0.05f);
        Assert.Equal(CrossPromotionTile.PromotedApps[1].name, tile.appNameText!.text);
        Assert.Same(tile.ads[1].icon, tile.iconHolder!.sprite);
        tile.urlOpenerBtn!.onClick.Invoke();
        Assert.Equal(new[] { CrossPromotionTile.PromotedApps[1].url }, Application.OpenedUrls);
        // Seven seconds covers two of the 3 s intervals seen in the shuffling test, so an unwanted
        // change would show.
        Run(7f);
        Assert.Equal(CrossPromotionTile.PromotedApps[1].name, tile.appNameText.text);
    }

    [Fact]
    public void Shuffling_changes_the_app_every_interval_and_keeps_one_listener()
    {
        var tile = Tile();
        // Scripted picks replace the random ones: 0 in the first frame, 2 after 3 s and 1 after 6
        // s. A fourth pick would throw on the empty queue.
        var picks = new Queue<int>(new[] { 0, 2, 1 });
        tile.pickIndex = _ => picks.Dequeue();
        World.Step(0.05f);
        Assert.Equal(CrossPromotionTile.PromotedApps[0].name, tile.appNameText!.text);
        Run(3f);
        Assert.Equal(CrossPromotionTile.PromotedApps[2].name, tile.appNameText.text);
        Run(3f);
        Assert.Equal(CrossPromotionTile.PromotedApps[1].name, tile.appNameText.text);
        // Three apps have been shown by now, so a count of one means listeners did not pile up and
        // a tap opens one link.
        Assert.Equal(1, tile.urlOpenerBtn!.onClick.ListenerCount);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("market://details?id=x")]
    [InlineData("")]
    public void The_tile_opens_only_web_links(string url)
    {
        var tile = Tile();
        tile.randomShow = false;
        tile.shuffleAds = false;
        tile.adIndexToShow = 0;
        // The link is swapped before the first frame, so the tile is set up with it; the refusal
        // is looked for after the tap.
        tile.ads[0].url = url;
        World.Step(0.05f);
        tile.urlOpenerBtn!.onClick.Invoke();
        Assert.Empty(Application.OpenedUrls);
        Assert.True(Log.Contains("only http and https links are opened"));
    }

    [Fact]
    public void An_empty_list_or_a_bad_index_is_logged_not_thrown()
    {
        var tile = Tile();
        // Emptied before the first frame, so the tile's own start meets the empty list.
        tile.ads.Clear();
        tile.shuffleAds = false;
        World.Step(0.05f);
        Assert.True(Log.Contains("Cross-promotion: no apps to promote"));
        tile.ads.Add(new CrossPromotionAd { appName = "Only", url = "https://example.com" });
        tile.randomShow = false;
        tile.adIndexToShow = 5;
        // Called directly because shuffling is off; index 5 is out of range for a list of one.
        tile.DisplayAd();
        Assert.True(Log.Contains("outside the list"));
    }
}
