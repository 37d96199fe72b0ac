/*
 * Plays the layer demo through a headless host and checks its drawing, the draggable ball, the
 * stored press counter, and its clock and tween. The constructor resets the world, points the
 * preferences at a temporary file, registers the scenes, loads the demo and steps one frame. Tests
 * then look objects up by name, act through the host's pointer and time helpers, and read the
 * resulting components.
 */
using Content;
using Content.Demo;

namespace Game.Tests;

/// <summary>Plays the layer demo headless: drag the ball, press the button, watch the clock and the tween.</summary>
public sealed class DemoSceneTests
{
    readonly HeadlessHost host;
    /// <summary>
    /// Kept so that the restart test can open the same store again after the world reset.
    /// </summary>
    readonly string prefsPath;

    public DemoSceneTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
        prefsPath = PlayerPrefs.UseTemporaryFile();
        SceneCatalog.RegisterAll();
        host = new HeadlessHost();
        SceneManager.LoadScene(DemoScenes.SceneName);
        host.Step();
    }

    [Fact]
    public void The_demo_is_reachable_by_name_and_draws_its_parts()
    {
        Assert.Equal(DemoScenes.SceneName, host.SceneName);
        var list = new DrawList();
        RenderSystem.Build(list);
        var sources = list.Items.Select(i => i.Source).ToHashSet();
        foreach (var part in new[] { "Backdrop", "Face", "Pimple1", "Ball", "Star", "Tweezer", "Toothbrush", "Title", "Counter", "PressButton" })
            Assert.Contains(part, sources);
        // The temporary store is new, so no press has been counted yet.
        Assert.Contains(list.Items, i => i.Kind == DrawKind.Text && i.Text == "Stored presses: 0");
    }

    [Fact]
    public void Dragging_the_ball_moves_it_with_the_pointer_keeping_the_grab_offset()
    {
        var ball = host.Find("Ball")!.transform;
        var start = ball.position;
        // The grab point is 0.3 right of the centre. The ball must move by the pointer's travel,
        // ending at start.X - 2; snapping its centre to the pointer would end at start.X - 1.7.
        var grab = start + new Vector2(0.3f, 0f);
        host.DragAlong(new[] { grab, grab + new Vector2(-2f, 1.5f) }, frames: 20);
        Assert.Equal(start.X - 2f, ball.position.X, 2);
        Assert.Equal(start.Y + 1.5f, ball.position.Y, 2);

        // A press on empty space drags nothing.
        var before = ball.position;
        host.DragAlong(new[] { new Vector2(-4.5f, 8.5f), new Vector2(-4f, 7f) }, frames: 10);
        Assert.Equal(before, ball.position);
    }

    [Fact]
    public void The_button_raises_the_stored_counter_and_it_survives_a_restart()
    {
        Assert.True(host.TapObject("PressButton"));
        Assert.True(host.TapObject("PressButton"));
        Assert.Equal(2, PlayerPrefs.GetInt(DemoScene.PressesKey));
        Assert.Equal("Stored presses: 2", host.Find("Counter")!.GetComponent<Text>()!.text);

        // Repeats the constructor's start-up with the old file instead of a new one, so the
        // preferences are the one thing carried over and the 2 must come from disk.
        World.Reset();
        PlayerPrefs.UseFile(prefsPath);
        SceneCatalog.RegisterAll();
        var again = new HeadlessHost();
        SceneManager.LoadScene(DemoScenes.SceneName);
        again.Step();
        Assert.Equal("Stored presses: 2", again.Find("Counter")!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void The_routine_clock_counts_seconds_and_the_star_keeps_swinging()
    {
        var clock = host.Find("Clock")!.GetComponent<Text>()!;
        var star = host.Find("Star")!.transform;
        var xs = new List<float>();
        // Six runs of half a second make the 3 s the clock must show, with the star's position
        // sampled after each.
        for (int i = 0; i < 6; i++) { host.RunSeconds(0.5f); xs.Add(star.position.X); }
        Assert.Equal("Routine clock: 3 s", clock.text);
        // A yoyo between -3 and 0: it goes both ways and stays inside its range.
        Assert.All(xs, x => Assert.InRange(x, -3.01f, 0.01f));
        // A star standing still would pass the range check, so the samples must also spread over
        // more than half of the 3-unit range.
        Assert.True(xs.Max() - xs.Min() > 1.5f);
        // Zip pairs each sample with the next; one falling pair here and one rising pair below
        // prove movement both ways.
        Assert.Contains(xs.Zip(xs.Skip(1)), p => p.Second < p.First);
        Assert.Contains(xs.Zip(xs.Skip(1)), p => p.Second > p.First);
    }
}
