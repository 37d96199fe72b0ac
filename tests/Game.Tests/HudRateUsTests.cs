/*
 * Plays the sample level to its end view with the chance roll forced to succeed, then answers the
 * star popup in each possible way. AtStarPopup does the shared part and returns the session and
 * the popup's script. Each test then taps a star or a closing button, checks the "rate" key, and
 * finally collects the 100 coins, which proves that the popup no longer covers the end buttons.
 */
using Game.Tests.Players;

namespace Game.Tests;

/// <summary>The rate-us chance at a level's end, played in the sample level with the pointer.</summary>
public class HudRateUsTests : LevelTestBase
{
    public HudRateUsTests()
    {
        PlayerPrefs.SetInt("Lvl_Comp", 1);
        GameplayUI.RateRoll = () => 0; // this level's chance comes up
    }

    /// <summary>
    /// RateRoll is static, so the random roll has to be put back or the forced 0 would carry over
    /// into later tests.
    /// </summary>
    public override void Dispose()
    {
        GameplayUI.RateRoll = () => Random.Shared.Next(0, 100);
        base.Dispose();
    }

    /// <summary>
    /// The last log lines serve as the failure message when the play-through gets stuck.
    /// </summary>
    static string Tail() => string.Join("\n", Log.Lines.TakeLast(15));

    /// <summary>The level played to its end view, with the star popup up two seconds later.</summary>
    static (SampleLevelSession s, RateUSScript rate) AtStarPopup()
    {
        var s = new SampleLevelSession();
        Assert.True(s.Load());
        Assert.True(s.Player.PlayUntil(() => s.Flow.resultShown), Tail());
        Assert.True(s.Host.RunUntil(() => s.Hud.rateusPanel!.activeInHierarchy, 3f), "the star popup should come up");
        s.Host.RunSeconds(0.3f);
        var rate = s.Hud.rateusPanel!.GetComponent<RateUSScript>();
        Assert.NotNull(rate);
        Assert.Equal(5, rate!.Stars.Length);
        return (s, rate);
    }

    /// <summary>
    /// The star index counts from zero, so 3 is the fourth star and 4 the fifth.
    /// </summary>
    static void TapStar(SampleLevelSession s, RateUSScript rate, int star) => s.Host.Tap(HeadlessHost.CentreOf(rate.Stars[star])!.Value);

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Four_or_five_stars_open_the_store_page_store_rate_and_free_the_end_buttons(int star)
    {
        var (s, rate) = AtStarPopup();
        // Counted before the tap, so the check is for one more opened page and doesn't depend on
        // the list starting empty.
        int opened = Application.OpenedUrls.Count;
        // The popup covers the end buttons: a tap there reaches the popup, not Collect.
        Assert.Equal(rate.gameObject, EventSystem.current.Raycast(s.Host.ToScreen(HeadlessHost.CentreOf(s.Hud.collectBtn!.gameObject)!.Value)!.Value)!.Value.gameObject);

        TapStar(s, rate, star);
        Assert.True(s.Host.RunUntil(() => PlayerPrefs.GetInt("rate", 0) == 1, 2f), "4 or 5 stars store that the player rated");
        Assert.Equal(opened + 1, Application.OpenedUrls.Count);
        Assert.Equal(ShellLinks.StorePage, Application.OpenedUrls[^1]);
        s.Host.RunSeconds(0.5f);
        Assert.True(s.Host.TapObject("CollectBtn"));
        s.Host.RunSeconds(2f);
        // The -1 default tells a missing balance from a stored one.
        Assert.Equal(100, PlayerPrefs.GetInt("money", -1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Up_to_three_stars_thank_the_player_and_store_nothing(int star)
    {
        var (s, rate) = AtStarPopup();
        int opened = Application.OpenedUrls.Count;
        TapStar(s, rate, star);
        Assert.True(s.Host.RunUntil(() => rate.thankyouobject!.activeInHierarchy, 2f), "a low rating shows the thank-you line");
        Assert.False(rate.notbutton!.activeInHierarchy);
        // The thank-you line gets time to go away by itself; nothing is tapped to close it before
        // Collect is pressed.
        s.Host.RunSeconds(2.5f);
        Assert.False(PlayerPrefs.HasKey("rate"));
        Assert.Equal(opened, Application.OpenedUrls.Count);
        Assert.True(s.Host.TapObject("CollectBtn"));
        s.Host.RunSeconds(2f);
        Assert.Equal(100, PlayerPrefs.GetInt("money", -1));
    }

    [Theory]
    [InlineData("CrossButton")]
    [InlineData("NotNowButton")]
    public void Closing_the_popup_stores_nothing_and_frees_the_end_buttons(string button)
    {
        var (s, _) = AtStarPopup();
        Assert.True(s.Host.TapObject(button));
        s.Host.RunSeconds(1f);
        // HasKey is stricter than reading the value: even a stored 0 would fail here.
        Assert.False(PlayerPrefs.HasKey("rate"));
        Assert.True(s.Host.TapObject("CollectBtn"));
        s.Host.RunSeconds(2f);
        Assert.Equal(100, PlayerPrefs.GetInt("money", -1));
    }
}
