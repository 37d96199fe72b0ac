/*
 * Checks what the task HUD shows and stores: progress, countdown, the row of dress-up options, and
 * which level template the stored index picks. The display tests use a level without tasks and
 * call the UI or timer directly. The option tests share Choice, a two-task level whose first task
 * is the choice, and reach its buttons through Option, which waits for the row to settle. Results
 * are read from the texts, the sprites, PlayerPrefs and the level's current index.
 */
using Content.Tasks;
using Game.Tasks;

namespace Game.Tests.Tasks;

public class TaskHudTests : TaskTestBase
{
    static TaskRig Empty() => TaskRig.Start(TaskFixtures.Level(_ => { }));

    /// <summary>
    /// 1 of 8 is 12.5%, which goes to the even 12, while 3 of 8 is 37.5% and goes to 38. The bar
    /// takes the rounded figure, so it ends at 0.12 and not at 0.125.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "12%", 0.12f)]
    [InlineData(3, 8, "38%", 0.38f)]
    [InlineData(1, 3, "33%", 0.33f)]
    [InlineData(2, 3, "67%", 0.67f)]
    [InlineData(0, 4, "0%", 0f)]
    [InlineData(4, 4, "100%", 1f)]
    public void Progress_shows_the_whole_percentage_rounded_halves_to_even_and_the_bar_follows_it(int done, int total, string text, float fill)
    {
        var rig = Empty();
        rig.Ui.UpdateUI(done, total);
        Assert.Equal(text, rig.ProgressText);
        // The text changes at once, but the bar needs time to reach its new fill.
        rig.Run(0.55f);
        Assert.Equal(fill, rig.Ui.levelPercentageBar!.fillAmount, 4);
    }

    /// <summary>
    /// Seconds are cut off, not rounded: 59.99 stays 00:59 and 3599.5 stays 59:59. Negative time
    /// shows as zero.
    /// </summary>
    [Theory]
    [InlineData(75.4f, "01:15")]
    [InlineData(60f, "01:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(0f, "00:00")]
    [InlineData(-3f, "00:00")]
    [InlineData(3599.5f, "59:59")]
    public void The_countdown_shows_whole_minutes_and_seconds(float seconds, string shown)
    {
        var rig = Empty();
        TaskTimer.Instance!.DisplayTime(seconds);
        Assert.Equal(shown, rig.Ui.timeText!.text);
    }

    [Fact]
    public void The_countdown_stops_at_zero_offers_more_time_and_a_watched_ad_gives_a_minute_which_the_win_freezes()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l => l.Then(TaskKit.Drag(TaskFixtures.Group(l, "Patch", new Vector2(0, 2f))))));
        var timer = TaskTimer.Instance!;
        timer.timeRemaining = 0.01f;
        rig.Host.Step();
        Assert.Equal("00:00", rig.Ui.timeText!.text);
        rig.Host.Step();
        Assert.False(timer.timerIsRunning);
        // The remaining time is held at exactly zero and doesn't go below it.
        Assert.Equal(0f, timer.timeRemaining);
        Assert.True(rig.Ui.getTimePanel!.activeSelf);
        rig.Run(0.5f);
        rig.Tap("TaskPanels/GetTimePanel/Card/MoreTimeButton");
        Assert.Equal(1, rig.RewardRequests);
        rig.GrantReward();
        Assert.True(timer.timerIsRunning);
        rig.Host.Step();
        // The reward sets 60 s; one frame takes a little off, and cutting the fraction gives
        // 00:59.
        Assert.Equal("00:59", rig.Ui.timeText.text);
        // The panel takes a while to close and keeps the pointer from the level, so play resumes
        // only after it has gone.
        Assert.True(rig.RunUntil(() => !rig.Ui.getTimePanel.activeSelf, 1f));
        Assert.True(rig.Player.PlayUntil(() => rig.Level.IsFinished, 20f));
        rig.Host.Step();
        string frozen = rig.Ui.timeText.text;
        float left = timer.timeRemaining;
        // More time bought after the win changes the number but the countdown stays put.
        rig.Ui.GetTime();
        rig.GrantReward();
        rig.Run(2f);
        // Still exactly 60 after two seconds, so the clock isn't running, and the reward replaces
        // the remaining time instead of adding to it.
        Assert.Equal(60f, timer.timeRemaining);
        Assert.Equal(frozen, rig.Ui.timeText.text);
        // Some time was left at the win; with none left, 60 could not tell replacing from adding.
        Assert.True(left > 0);
    }

    /// <summary>
    /// Shared instances, because the tests compare the hat's sprite by reference.
    /// </summary>
    static readonly Sprite Red = TaskArt.Disc(100, Color.red), Blue = TaskArt.Disc(100, Color.blue), Green = TaskArt.Disc(100, Color.green);

    /// <summary>
    /// Option 0 is free, option 1 costs 30 coins and option 2 needs an ad. The drag task after the
    /// choice keeps the level unfinished, so a completed choice reads as index 1 and 50%.
    /// </summary>
    static TaskRig Choice() => TaskRig.Start(TaskFixtures.Level(l =>
    {
        var hat = TaskKit.Sprite(l.Play, "Hat", Red, new Vector2(0, 3f));
        // Hidden at the start, so an enabled hat means that an option was applied.
        hat.enabled = false;
        var old = TaskKit.Sprite(l.Play, "OldHat", Green, new Vector2(0, 3f));
        l.Then(TaskKit.Choice(hat, old, false,
                TaskKit.Option(Red), TaskKit.Option(Blue, EconmyType.Coin, 30), TaskKit.Option(Green, EconmyType.Ad)),
            TaskKit.Drag(TaskFixtures.Group(l, "Patch", new Vector2(0, 1f))));
    }));

    /// <summary>
    /// Returns the button only when it exists, its row has stopped tweening and the row stands
    /// within 0.001 of its resting height; a tap aimed at a moving row could miss.
    /// </summary>
    static SelectionButton Option(TaskRig rig, int i)
    {
        var row = rig.Ui.selectionScroll!.transform;
        Assert.True(rig.RunUntil(() => GameObject.Find(SelectionButton.NameFor(i)) != null && !Tweens.IsTweening(row)
                                       && MathF.Abs(row.position.Y - rig.Ui.selectionButtonSP!.position.Y) < 1e-3f, 4f));
        return GameObject.Find(SelectionButton.NameFor(i))!.GetComponent<SelectionButton>()!;
    }

    /// <summary>
    /// The value under this key is the index of the option taken. Since 0 is a valid option, the
    /// tests read it with -1 as the default for nothing stored.
    /// </summary>
    static string Key(TaskRig rig) => DressupButton.KeyFor(rig.Ui.levelNum, 0);

    /// <summary>
    /// The exact price is enough and leaves 0; one coin less is refused and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(30, true, 0)]
    [InlineData(45, true, 15)]
    [InlineData(29, false, 29)]
    public void A_coin_option_applies_only_with_the_money_for_it_and_takes_its_price(int money, bool applied, int left)
    {
        // Options are paid from "money", a different key from the "Coins" that completing an entry
        // fills.
        PlayerPrefs.SetInt("money", money);
        var rig = Choice();
        var option = Option(rig, 1);
        Assert.True(option.coinObj!.activeSelf);
        Assert.Equal("30", option.coinText!.text);
        rig.Player.Tap(option);
        rig.Run(1f);
        Assert.Equal(left, PlayerPrefs.GetInt("money"));
        Assert.Equal(applied, option.isDone);
        var hat = GameObject.Find("Hat")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(applied, hat.enabled);
        if (applied)
        {
            Assert.Same(Blue, hat.sprite);
            Assert.Equal(left.ToString(), rig.Ui.coinText!.text);
            Assert.Equal(1, PlayerPrefs.GetInt(Key(rig), -1));
            Assert.Equal(1, rig.Level.currentIndex);
        }
        else
        {
            Assert.False(PlayerPrefs.HasKey(Key(rig)));
            Assert.Equal(0, rig.Level.currentIndex);
        }
    }

    [Fact]
    public void The_first_option_taken_closes_the_others_and_a_second_tap_does_nothing()
    {
        // Enough for the 30-coin option, so its refusal below can't be put down to the price.
        PlayerPrefs.SetInt("money", 100);
        var rig = Choice();
        var first = Option(rig, 0);
        var second = Option(rig, 1);
        rig.Player.Tap(first);
        rig.Player.Tap(second);
        rig.Player.Tap(first);
        rig.Run(1.2f);
        Assert.True(first.isDone);
        Assert.False(second.isDone);
        Assert.Equal(100, PlayerPrefs.GetInt("money"));
        Assert.Equal(0, PlayerPrefs.GetInt(Key(rig), -1));
        Assert.Same(Red, GameObject.Find("Hat")!.GetComponent<SpriteRenderer>()!.sprite);
        Assert.False(GameObject.Find("OldHat")!.GetComponent<SpriteRenderer>()!.enabled);
        Assert.Equal(1, rig.Level.currentIndex);
        Assert.Equal("50%", rig.ProgressText);
    }

    [Fact]
    public void An_ad_option_applies_on_its_reward_and_a_reward_that_comes_after_the_task_moved_on_is_dropped()
    {
        var rig = Choice();
        rig.Player.Tap(Option(rig, 2));
        Assert.Equal(1, rig.RewardRequests);
        // Asking for the ad doesn't close the choice: the row is still up and the free option can
        // be taken.
        Assert.True(Option(rig, 2).adObj!.activeSelf);
        // The player gives up on the ad and takes the free option; the ad's reward arrives afterwards.
        rig.Player.Tap(Option(rig, 0));
        rig.Run(1.2f);
        Assert.Equal(1, rig.Level.currentIndex);
        rig.GrantReward();
        rig.Run(1f);
        // Had the late reward been applied, the hat would be Green and the stored option 2.
        Assert.Same(Red, GameObject.Find("Hat")!.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Equal(0, PlayerPrefs.GetInt(Key(rig), -1));
        Assert.Equal(1, rig.Level.currentIndex);
        Assert.DoesNotContain(Log.Lines, l => l.Text.Contains("second completion"));
    }

    [Fact]
    public void An_ad_option_watched_to_its_reward_is_applied()
    {
        var rig = Choice();
        rig.Player.Tap(Option(rig, 2));
        rig.Run(0.2f);
        // The tap alone completes nothing; the task moves on only once the reward is paid.
        Assert.Equal(0, rig.Level.currentIndex);
        rig.GrantReward();
        rig.Run(1.2f);
        Assert.Same(Green, GameObject.Find("Hat")!.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Equal(2, PlayerPrefs.GetInt(Key(rig), -1));
        Assert.Equal(1, rig.Level.currentIndex);
    }

    /// <summary>
    /// With 14 templates the valid indices are 0 to 13, so the cases sit on both edges and one step
    /// outside each.
    /// </summary>
    [Theory]
    [InlineData(13, "Level_13")]
    [InlineData(0, "Level_0")]
    [InlineData(14, null)]
    [InlineData(-1, null)]
    public void The_stored_task_index_picks_the_template_and_an_index_outside_makes_none(int stored, string? made)
    {
        var levels = Enumerable.Range(0, 14).Select(i => TaskFixtures.Level(_ => { }, "Level_" + i)).ToArray();
        var rig = TaskRig.Start(levels, stored);
        // With no level made, both sides are null, so the same assertion covers the valid and the
        // invalid indices.
        Assert.Equal(made, LevelManager.Instance?.name);
        Assert.Equal(made, rig.Ui.level?.name);
        if (made == null) Assert.Contains(Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("none is created"));
    }
}
