/*
 * Checks the countdown shown before an in-level ad and the callback passed to PlayAD that lets the
 * level go on. The tests build the caller through KeptAdObjects, advance the simulated World
 * themselves, and read the outcome from the caller's label, the Log and a counter kept in
 * PlayerPrefs. That counter rises by one for a finished countdown, and its value beforehand
 * decides whether a rewarded ad or an interstitial is asked for. The other tests cancel a
 * countdown, by a scene load or a direct call, or rebuild the kept objects to see that they stay
 * single.
 */
using Content.Ads;

namespace Game.Tests;

public class AdsInLevelCallerTests : AdsTestBase
{
    static string Shown(InGameInterCall caller) => caller.loadingSecText!.text;

    [Fact]
    public void Countdown_runs_three_to_zero_one_second_apart_then_continues_after_the_ad()
    {
        var caller = KeptAdObjects.BuildInLevelCaller();
        World.Step(0.05f);
        int continued = 0;
        caller.PlayAD(() => continued++);

        Assert.True(caller.loadingObj!.activeSelf);
        var seen = new List<(double t, string text)>();
        double start = Time.time;
        // Samples the label once per 0.05 s step until the continuation runs. The cap of 100
        // steps, 5 s of game time, makes a countdown that never ends fail the checks below instead
        // of hanging.
        for (int i = 0; i < 100 && continued == 0; i++)
        {
            // Only a changed text is recorded, so each entry holds the time at which a label was
            // first seen.
            if (seen.Count == 0 || seen[^1].text != Shown(caller)) seen.Add((Time.time - start, Shown(caller)));
            World.Step(0.05f);
        }
        Assert.Equal(new[] { "3s", "2s", "1s", "0s" }, seen.Select(s => s.text));
        // Label i is due i seconds after the start, and the upper slack covers a change noticed
        // one step late: "2s" may be seen from 0.99 to 1.06 s.
        for (int i = 1; i < seen.Count; i++) Assert.InRange(seen[i].t, i - 0.01, i + 0.06);
        // The continuation is due 4.3 s after PlayAD, about 1.3 s after "0s" appears.
        Assert.InRange(Time.time - start, 4.3 - 0.01, 4.3 + 0.06);
        Assert.Equal(1, continued);
        Assert.False(caller.loadingObj.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt(InGameInterCall.CountKey));
    }

    /// <summary>
    /// The count stored before the ad picks the kind: 3, 6 and 9 give a rewarded ad, while 0 does
    /// not, although it also divides by three.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(6, true)]
    [InlineData(9, true)]
    public void Every_third_countdown_ad_is_a_rewarded_ad_that_pays_nothing(int storedCount, bool rewarded)
    {
        PlayerPrefs.SetInt(InGameInterCall.CountKey, storedCount);
        var caller = KeptAdObjects.BuildInLevelCaller();
        World.Step(0.05f);
        // Drops the lines written during set-up, so the checks below see only what PlayAD led to.
        Log.Clear();
        int continued = 0;
        caller.PlayAD(() => continued++);
        Run(4.5f);

        // Before the SDK is ready both fall back; the log line tells which kind was asked for.
        Assert.Equal(rewarded, Log.Contains("Rewarded Ad not ready"));
        Assert.Equal(!rewarded, Log.Contains("Interstitial Ad not ready!"));
        Assert.Equal(storedCount + 1, PlayerPrefs.GetInt(InGameInterCall.CountKey));
        // The level goes on by the countdown alone; its continuation is never a reward completion.
        Assert.Equal(1, continued);
        Assert.Null(MaxMediationManager.Instance.OnRewarded);
    }

    [Fact]
    public void The_rewarded_countdown_ad_pays_nothing_even_when_watched_to_the_end()
    {
        // A stored 3 selects the rewarded kind, and with the managers started a real ad screen
        // opens instead of the fallback.
        PlayerPrefs.SetInt(InGameInterCall.CountKey, 3);
        var max = StartManagers();
        var caller = KeptAdObjects.BuildInLevelCaller();
        World.Step(0.05f);
        int continued = 0;
        caller.PlayAD(() => continued++);
        Run(4.5f);
        // The level has already continued while the ad is still on screen, so it does not wait for
        // the close.
        Assert.Equal(1, continued);
        Assert.StartsWith("REWARDED", FullScreenAdScreen.Current?.Title);

        WatchToEndAndClose();
        // The SDK did report a reward, so the unchanged count below means that no payment was
        // attached, not that the reward was missed.
        Assert.True(Log.Contains("Rewarded ad received reward"));
        Assert.Equal(1, continued);
        Assert.Null(max.OnRewarded);
    }

    [Fact]
    public void A_scene_load_cancels_the_countdown_and_its_continuation()
    {
        if (!SceneManager.Exists("AdsCallerNext")) SceneManager.Register(new SceneDefinition("AdsCallerNext", () => { }));
        var caller = KeptAdObjects.BuildInLevelCaller();
        World.Step(0.05f);
        int continued = 0;
        caller.PlayAD(() => continued++);
        Run(1.5f);

        SceneManager.LoadScene("AdsCallerNext");
        World.Step(0.05f);
        // Longer than the whole 4.3 s countdown, so a continuation that survived the load would
        // have run by now.
        Run(5f);

        Assert.Equal(0, continued);
        Assert.False(caller.IsCountingDown);
        Assert.False(caller.loadingObj!.activeSelf);
        // A cancelled countdown leaves the counter alone and so does not shift which later ad is
        // the rewarded one.
        Assert.Equal(0, PlayerPrefs.GetInt(InGameInterCall.CountKey));
        Assert.True(Log.Contains("In-level ad countdown cancelled by a scene load"));
    }

    [Fact]
    public void The_loader_can_cancel_the_countdown_when_a_load_is_asked_for()
    {
        var caller = KeptAdObjects.BuildInLevelCaller();
        World.Step(0.05f);
        int continued = 0;
        caller.PlayAD(() => continued++);
        // At 3.9 s "0s" is already showing but the 4.3 s mark is not reached, so the cancel lands
        // in the last wait. The further second passes the point where the continuation would have
        // run.
        Run(3.9f);
        InGameInterCall.CancelCountdown();
        Run(1f);
        Assert.Equal(0, continued);
        Assert.False(caller.loadingObj!.activeSelf);
    }

    [Fact]
    public void Kept_watcher_and_caller_do_not_pile_up_when_scenes_build_them_again()
    {
        // The scene's builder creates the kept objects on each load, so the three loads below try
        // to make three sets.
        if (!SceneManager.Exists("AdsKeptAgain")) SceneManager.Register(new SceneDefinition("AdsKeptAgain", KeptAdObjects.Build));
        SceneManager.LoadScene("AdsKeptAgain");
        Run(0.2f);
        // Taken after the first load, so the checks at the end can tell a surviving first set from
        // a replacement that also happens to be single.
        var caller = InGameInterCall.Instance;
        var watcher = CheckInternetConnection.Instance;
        SceneManager.LoadScene("AdsKeptAgain");
        Run(0.2f);
        SceneManager.LoadScene("AdsKeptAgain");
        Run(0.2f);

        Assert.Single(GameObject.FindObjectsOfType<InGameInterCall>());
        Assert.Single(GameObject.FindObjectsOfType<CheckInternetConnection>());
        Assert.Single(GameObject.FindObjectsOfType<PelloraAds>());
        Assert.Single(GameObject.FindObjectsOfType<MaxMediationManager>());
        Assert.Same(caller, InGameInterCall.Instance);
        Assert.Same(watcher, CheckInternetConnection.Instance);
    }
}
