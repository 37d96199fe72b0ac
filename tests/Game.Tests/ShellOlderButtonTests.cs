/*
 * Exercises the older button components, StoryPanel, LevelUnlock and LevelPercentage, on objects
 * built by hand instead of the real menu. The constructor boots the small fixture build, which
 * gives the buttons a kept loader and registered scenes to load. Each test then stores its
 * preferences, builds the button and steps one frame, and that order matters because the
 * components read the saves as they start up.
 */
namespace Game.Tests;

public class ShellOlderButtonTests : IDisposable
{
    public ShellOlderButtonTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        ShellLoaderFixture.Boot();
        PlayerPrefs.SetInt("firstAd", 1);
    }

    public void Dispose() => ShellTestKit.Cleanup();

    /// <summary>
    /// Wires up each child the panel uses and returns it after one frame, once its lock state and
    /// labels are set. Any save that should affect it has to be stored before this call.
    /// </summary>
    static StoryPanel MakeStoryButton(int levelId, int totalStep = 16)
    {
        var go = new GameObject("StoryButton", ui: true);
        go.AddComponent<Image>();
        var panel = go.AddComponent<StoryPanel>();
        panel.levelId = levelId;
        panel.totalStep = totalStep;
        panel.levelText = go.CreateChild("LevelText", default, ui: true).AddComponent<Text>();
        var progress = go.CreateChild("Progress", default, ui: true);
        panel.percentageText = progress.CreateChild("Text", default, ui: true).AddComponent<Text>();
        panel.playButton = go.CreateChild("Play", default, ui: true).AddComponent<Button>();
        panel.lockObj = go.CreateChild("Lock", default, ui: true);
        panel.lockADObj = go.CreateChild("LockAd", default, ui: true);
        panel.lockADObj.AddComponent<Button>();
        panel.lockLockerObj = go.CreateChild("Padlock", default, ui: true);
        World.Step(ShellTestKit.Frame);
        return panel;
    }

    [Fact]
    public void A_story_button_above_the_players_level_offers_the_ad_and_loads_its_slot_after_it()
    {
        var panel = MakeStoryButton(levelId: 4);
        Assert.True(panel.isLocked && panel.canWatchedAD);
        Assert.True(panel.lockADObj!.activeSelf);
        Assert.False(panel.playButton!.gameObject.activeSelf);
        // Level ids count from 0 while the label and Lvl_Comp count from 1, so id 4 reads "Level
        // 5" and stores 5 below.
        Assert.Equal("Level 5", panel.levelText!.text);

        // The click is raised on the button directly, as no camera or pointer is set up here. It
        // only asks for the ad; the flag appears once the reward is granted.
        panel.rewardedButton!.onClick.Invoke();
        Assert.True(Log.Contains("Rewarded Ad not ready"));
        Assert.False(PlayerPrefs.HasKey("WatchAd_4"));
        ShellTestKit.GrantPendingReward();
        Assert.Equal(1, PlayerPrefs.GetInt("WatchAd_4"));
        Assert.Equal(5, PlayerPrefs.GetInt("Lvl_Comp"));
        int before = ShellTestKit.InterstitialRequests;
        ShellTestKit.Run(6.2f);
        Assert.Equal("Face1_Treatment", ShellTestKit.ActiveScene);
        Assert.Equal(before, ShellTestKit.InterstitialRequests);
    }

    [Theory]
    [InlineData(0, 16, "0%")]
    [InlineData(8, 16, "50%")]
    [InlineData(40, 16, "100%")]
    public void An_open_story_button_shows_its_saved_progress(int saved, int total, string label)
    {
        PlayerPrefs.SetInt("playerLevel", 3);
        PlayerPrefs.SetInt("Ch_Level_2", saved);
        // Id 1 reads the save Ch_Level_2. 8 of 16 steps gives 50%, and 40 of 16 is held at 100%.
        var panel = MakeStoryButton(levelId: 1, totalStep: total);
        Assert.False(panel.isLocked);
        Assert.Equal(label, panel.percentageText!.text);
    }

    [Theory]
    [InlineData(1, "EyeTreatment")]
    [InlineData(8, "BangleStuckTreatment")]
    [InlineData(9, null)]
    [InlineData(-1, null)]
    public void Older_skincare_buttons_load_their_chain_name(int levelId, string? requested)
    {
        var go = new GameObject("EarTreatment", ui: true);
        go.CreateChild("Lock", default, ui: true);
        go.AddComponent<Button>().interactable = false;
        var button = go.AddComponent<LevelUnlock>();
        button.levelId = levelId;
        World.Step(ShellTestKit.Frame);
        // Play is called directly, so the disabled button does not stop it. Ids 9 and -1 fall
        // outside the chain of names and must leave the loader's requested name null instead of
        // throwing.
        button.Play();
        Assert.Equal(requested, LoadSceneManager.instance!.currentSceneName);
    }

    [Fact]
    public void An_older_skincare_button_opens_once_its_flag_is_stored()
    {
        PlayerPrefs.SetInt("NoseTreatment", 1);
        // The object's name doubles as the preference key, so it has to match the flag stored
        // above.
        var go = new GameObject("NoseTreatment", ui: true);
        var lockIcon = go.CreateChild("Lock", default, ui: true);
        var b = go.AddComponent<Button>();
        b.interactable = false;
        go.AddComponent<LevelUnlock>();
        World.Step(ShellTestKit.Frame);
        Assert.True(b.interactable);
        Assert.False(lockIcon.activeSelf);
    }

    [Fact]
    public void The_older_percentage_label_is_not_clamped()
    {
        PlayerPrefs.SetInt("Ch_Level_3", 20);
        var go = new GameObject("Percent", ui: true);
        var text = go.CreateChild("Text", default, ui: true).AddComponent<Text>();
        var label = go.AddComponent<LevelPercentage>();
        label.levelNum = 3;
        label.totalNum = 17;
        World.Step(ShellTestKit.Frame);
        // 20 of 17 steps is 117.6, which rounds to 118; StoryPanel would hold the same save at
        // 100%.
        Assert.Equal("118%", text.text);
    }
}
