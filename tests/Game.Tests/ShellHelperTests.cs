/*
 * Checks the Helper component, whose calls find scene objects by name and then change them at
 * once, after a delay or gradually, and which also opens the policy, more-games and rating links.
 * A test makes plain objects with the names it passes, calls the helper, and runs simulated time
 * to just before and just after the moment of the change. A fresh store and a new Helper are set
 * up before a test runs.
 */
namespace Game.Tests;

public class ShellHelperTests : IDisposable
{
    readonly Helper helper;

    public ShellHelperTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        ShellTestKit.FreshRun();
        helper = new GameObject("Helper").AddComponent<Helper>();
    }

    public void Dispose() => ShellTestKit.Cleanup();

    [Fact]
    public void Delayed_operations_act_once_after_their_delay()
    {
        var sound = new GameObject("Bubble").AddComponent<AudioSource>();
        sound.playOnAwake = false;
        // The clip must outlast the roughly 0.3 s it plays before StopSound acts, or its natural
        // end would pass for the stop.
        sound.clip = new AudioClip("bubble", new float[44100]);
        var sprite = new GameObject("Cream").AddComponent<SpriteRenderer>();
        var marker = new GameObject("Arrow");
        marker.transform.localScale = new Vector2(3, 3);

        helper.PlaySound("Bubble", 0.5f);
        helper.SetSortingOrder("Cream", 7, 0.5f);
        // The alpha comes last here, unlike in SetSortingOrder, whose last argument is the delay.
        helper.SetAlphaColor("Cream", 0.5f, 0.25f);
        helper.IndicationOn("Arrow");
        Assert.Equal(Vector2.One, marker.transform.localScale);

        // 0.45 s is just short of the 0.5 s delay, and the next 0.1 s passes it.
        ShellTestKit.Run(0.45f);
        Assert.False(sound.isPlaying);
        Assert.Equal(0, sprite.sortingOrder);
        ShellTestKit.Run(0.1f);
        Assert.True(sound.isPlaying);
        Assert.Equal(7, sprite.sortingOrder);
        Assert.Equal(new Color(1, 1, 1, 0.25f), sprite.color);

        helper.StopSound("Bubble", 0.2f);
        ShellTestKit.Run(0.25f);
        Assert.False(sound.isPlaying);
        helper.IndicationOff("Arrow");
        Assert.Equal(Vector2.Zero, marker.transform.localScale);
    }

    [Fact]
    public void Moves_and_scales_reach_their_targets_after_their_delay()
    {
        var go = new GameObject("Tool");
        helper.MoveObject("Tool", 2f, 3f, 0.5f, 0.2f);
        helper.SetScale("Tool", 2f, 0.5f, 0.3f, 0f);
        ShellTestKit.Run(0.15f);
        Assert.Equal(Vector2.Zero, go.transform.localPosition);
        // 0.15 s and 0.7 s make 0.85 s, past the 0.7 s that the move's delay and duration add up
        // to.
        ShellTestKit.Run(0.7f);
        Assert.Equal(new Vector2(2f, 3f), go.transform.localPosition);
        Assert.Equal(new Vector2(2f, 0.5f), go.transform.localScale);
    }

    [Fact]
    public void A_name_that_finds_nothing_is_logged_and_skipped()
    {
        helper.PlaySound("Nothing", 0f);
        helper.IndicationOn("Nothing");
        helper.MoveObjectX("Nothing", 1f, 0.1f, 0f);
        helper.AddDrag("Nothing", 0f);
        helper.enable_disable_objects(null!, true, 0f);
        ShellTestKit.Run(0.2f);
        // Four calls pass the unknown name, so at least four lines are expected; the fifth passes
        // a null object and must not throw.
        Assert.True(Log.Count("no scene object named 'Nothing'") >= 4);
        ShellTestKit.NothingThrew();
    }

    [Fact]
    public void Objects_are_switched_after_the_delay()
    {
        var panel = new GameObject("Panel");
        helper.enable_disable_objects(panel, false, 0.3f);
        ShellTestKit.Run(0.25f);
        Assert.True(panel.activeSelf);
        ShellTestKit.Run(0.1f);
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void Link_callbacks_log_and_open_their_targets()
    {
        helper.PolicyLink = "https://example.org/policy";
        helper.MoreGameLink = "https://example.org/more";
        helper.CallBackPolicyLink();
        helper.CallBackMoreLink();
        helper.CallBackRateLink();
        Assert.True(Log.Contains("_QV Privacy Policy Link {https://example.org/policy}"));
        Assert.True(Log.Contains("_QV More Games Link {https://example.org/more}"));
        Assert.Equal(new[] { "https://example.org/policy", "https://example.org/more", ShellLinks.StorePage }, Application.OpenedUrls.TakeLast(3));
    }
}
