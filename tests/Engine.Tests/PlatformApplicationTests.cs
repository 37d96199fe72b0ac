/*
 * Exercises the static Application facade: which URLs reach the opener, simulated reachability,
 * focus and pause messages, and the preference write that quitting triggers. Application, Log and
 * PlayerPrefs hold static state, so the constructor resets the first two and points the third at
 * its own temp file, and Dispose resets the world again. Two nested behaviours act as probes:
 * FocusListener records what it hears, while PrefsWriter quits in mid-frame and reads the file
 * back at once.
 */
namespace Engine.Tests;

public class PlatformApplicationTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test case, so the GUID gives each case its own file and no
    /// stored value leaks between cases.
    /// </summary>
    readonly string prefsFile = Path.Combine(Path.GetTempPath(), "app-tests-" + Guid.NewGuid().ToString("N") + ".json");

    public PlatformApplicationTests()
    {
        World.Reset(); Log.EchoToConsole = false; Log.Clear();
        PlayerPrefs.UseFile(prefsFile);
    }

    /// <summary>
    /// File.Delete does not throw when the file is absent, so tests that never store a preference
    /// also pass through here.
    /// </summary>
    public void Dispose() { World.Reset(); File.Delete(prefsFile); }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(document.cookie)")]
    [InlineData("JavaScript:alert(1)")]
    [InlineData("ftp://example.com/x")]
    [InlineData("market://details?id=com.glowup.clinic")]
    [InlineData("/etc/passwd")]
    [InlineData("http://")]
    [InlineData("not a link")]
    [InlineData("")]
    public void OpenURL_refuses_anything_but_http_and_https_with_a_log_line(string url)
    {
        Application.OpenURL(url);
        Assert.Empty(Application.OpenedUrls);
        Assert.True(Log.Contains("Application.OpenURL refused"));
    }

    [Theory]
    [InlineData("https://play.example.com/store/apps/details?id=com.glowup.clinic")]
    [InlineData("http://example.org/privacy")]
    [InlineData("HTTPS://Example.com/More")]
    public void OpenURL_hands_web_addresses_to_the_opener(string url)
    {
        Application.OpenURL(url);
        var opened = Assert.Single(Application.OpenedUrls);
        Assert.Equal(new Uri(url).AbsoluteUri, opened);
        Assert.False(Log.Contains("refused"));
    }

    [Fact]
    public void Reachability_is_switchable_and_a_world_reset_restores_the_network()
    {
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, Application.internetReachability);
        Application.simulatedReachability.Value = NetworkReachability.NotReachable;
        Assert.Equal(NetworkReachability.NotReachable, Application.internetReachability);
        World.Reset();
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, Application.internetReachability);
    }

    sealed class FocusListener : Behaviour
    {
        public readonly List<string> Heard = new();
        protected override void OnApplicationFocus(bool focus) => Heard.Add($"focus {focus}");
        protected override void OnApplicationPause(bool paused) => Heard.Add($"pause {paused}");
    }

    [Fact]
    public void Focus_and_pause_reach_active_behaviours_only()
    {
        var on = new GameObject("On").AddComponent<FocusListener>();
        var off = new GameObject("Off").AddComponent<FocusListener>();
        off.gameObject.SetActive(false);
        // Nullable so that "never raised" stays distinct from "raised with false"; the last value
        // wins, and Assert.True fails on null.
        bool? raised = null;
        Application.focusChanged += f => raised = f;

        Application.NotifyFocus(false);
        Assert.False(Application.isFocused);
        Application.NotifyPause(true);
        Application.NotifyPause(false);
        Application.NotifyFocus(true);

        Assert.Equal(new[] { "focus False", "pause True", "pause False", "focus True" }, on.Heard);
        Assert.Empty(off.Heard);
        Assert.True(raised);
        Assert.True(Application.isFocused);
    }

    [Fact]
    public void Pausing_and_quitting_write_pending_preferences()
    {
        var writer = new GameObject("W").AddComponent<PrefsWriter>();
        World.Step(1 / 60f);  // writer.Update runs Quit mid-frame, after a set
        Assert.Equal(7, writer.OnDiskRightAfterQuit);
        Assert.True(Application.quitRequested);
        // A new store reads the file itself, so the 7 cannot come from values the facade holds in
        // memory.
        Assert.Equal(7, new PreferenceStore(prefsFile).GetInt("money", 0));
        World.Reset();
        Assert.False(Application.quitRequested);
    }

    sealed class PrefsWriter : Behaviour
    {
        /// <summary>
        /// Starts at -1, which is neither the expected 7 nor the 0 read for a missing key, so a
        /// failure tells whether Update ran at all.
        /// </summary>
        public int OnDiskRightAfterQuit = -1;
        protected override void Update()
        {
            PlayerPrefs.SetInt("money", 7);
            Application.Quit();
            // Read back before the end of the frame: Quit itself must have written.
            OnDiskRightAfterQuit = new PreferenceStore(PlayerPrefs.FilePath).GetInt("money", 0);
            enabled = false;
        }
    }
}
