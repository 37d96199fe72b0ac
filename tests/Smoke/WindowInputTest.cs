using System.Diagnostics;

/// <summary>
/// Plays the demo in the real window with X pointer events (xdotool): a button press must reach the UI
/// and the store, and a drag must move the ball, through the window's letterbox and y flip.
/// </summary>
[Trait("Category", "Window")]
public sealed class WindowInputTest
{
    [PointerDrivingFact]
    public void Real_clicks_and_drags_reach_the_game_through_the_letterbox()
    {
        if (!Xdo.Available) { Assert.Fail("xdotool is needed for the window input test (apt-get install xdotool)"); return; }
        string data = Path.Combine(Path.GetTempPath(), $"input-data-{Guid.NewGuid():N}");
        string prefs = Path.Combine(data, Application.productName, "prefs.json");

        using var shot = AppScreenshot.Take(frames: 420, scene: "Demo", dataFolder: data, whileRunning: pid =>
        {
            string window = Xdo.Run("search", "--sync", "--pid", pid.ToString()).Split('\n')[0].Trim();
            var (w, h) = Xdo.Geometry(window);
            var box = Letterbox.Fit(w, h, Screen.width, Screen.height);
            Vector2 At(float refX, float refY) => box.ReferenceToWindow(new Vector2(refX, refY));
            Thread.Sleep(800);

            // The "Press me" button sits at (540, 260) in reference pixels: press it twice.
            for (int i = 0; i < 2; i++)
            {
                Xdo.MoveTo(window, At(540, 260));
                Xdo.Run("mousedown", "1"); Thread.Sleep(150); Xdo.Run("mouseup", "1"); Thread.Sleep(150);
            }

            // Drag the ball from world (2.8, -1.2) to (-1.5, -1.2) in a few steps.
            Xdo.MoveTo(window, At(820, 840));
            Xdo.Run("mousedown", "1");
            Thread.Sleep(100);
            for (int step = 1; step <= 8; step++) { Xdo.MoveTo(window, At(820 - 430 * step / 8f, 840)); Thread.Sleep(60); }
            Thread.Sleep(100);
            Xdo.Run("mouseup", "1");
        });

        Assert.True(File.Exists(prefs), "the game stored nothing");
        using (var stored = System.Text.Json.JsonDocument.Parse(File.ReadAllText(prefs)))
            Assert.Equal(2, stored.RootElement.GetProperty("ints").GetProperty("DemoPresses").GetInt32());
        Assert.True(shot.AtWorld(-1.5f, -1.2f).Near(0.95f, 0.5f, 0.6f, tolerance: 20), $"no ball where it was dropped: {shot.AtWorld(-1.5f, -1.2f)}");
        Assert.False(shot.AtWorld(2.8f, -1.2f).Near(0.95f, 0.5f, 0.6f, tolerance: 20), "the ball is still where it started");
    }

    [PointerDrivingFact]
    public void Clicks_whose_press_and_release_land_inside_one_frame_still_press_the_button()
    {
        if (!Xdo.Available) { Assert.Fail("xdotool is needed for the window input test (apt-get install xdotool)"); return; }
        string data = Path.Combine(Path.GetTempPath(), $"input-data-{Guid.NewGuid():N}");
        string prefs = Path.Combine(data, Application.productName, "prefs.json");

        using var shot = AppScreenshot.Take(frames: 360, scene: "Demo", dataFolder: data, whileRunning: pid =>
        {
            string window = Xdo.Run("search", "--sync", "--pid", pid.ToString()).Split('\n')[0].Trim();
            var (w, h) = Xdo.Geometry(window);
            var box = Letterbox.Fit(w, h, Screen.width, Screen.height);
            Thread.Sleep(800);
            Xdo.MoveTo(window, box.ReferenceToWindow(new Vector2(540, 260)));
            // xdotool's click sends the press and the release back to back, well inside one frame.
            for (int i = 0; i < 3; i++) { Xdo.Run("click", "1"); Thread.Sleep(250); }
        });

        Assert.True(File.Exists(prefs), "the game stored nothing: no click reached the button");
        using var stored = System.Text.Json.JsonDocument.Parse(File.ReadAllText(prefs));
        Assert.Equal(3, stored.RootElement.GetProperty("ints").GetProperty("DemoPresses").GetInt32());
    }

    [PointerDrivingFact]
    public void Scratching_in_the_window_reveals_the_picture_so_the_changed_mask_reached_the_gpu()
    {
        if (!Xdo.Available) { Assert.Fail("xdotool is needed for the window input test (apt-get install xdotool)"); return; }
        using var shot = AppScreenshot.Take(frames: 300, scene: "DemoRender", whileRunning: pid =>
        {
            string window = Xdo.Run("search", "--sync", "--pid", pid.ToString()).Split('\n')[0].Trim();
            var (w, h) = Xdo.Geometry(window);
            var box = Letterbox.Fit(w, h, Screen.width, Screen.height);
            // World (x, 1.6) on the demo's 100-pixels-per-unit camera.
            Vector2 At(float worldX) => box.ReferenceToWindow(new Vector2(540 + worldX * 100, 960 + 160));
            Thread.Sleep(800);
            Xdo.MoveTo(window, At(-1.6f));
            Xdo.Run("mousedown", "1");
            Thread.Sleep(100);
            for (int step = 1; step <= 10; step++) { Xdo.MoveTo(window, At(-1.6f + 3.2f * step / 10)); Thread.Sleep(50); }
            Thread.Sleep(100);
            Xdo.Run("mouseup", "1");
        });
        var revealed = shot.AtWorld(0.8f, 1.6f);
        var untouched = shot.AtWorld(0.8f, 2.4f);
        Assert.True(revealed.R > 200 && !revealed.Near(0.47f, 0.35f, 0.23f, tolerance: 40), $"the scratched line still shows the cover: {revealed}");
        Assert.True(untouched.Near(0.47f, 0.35f, 0.23f, tolerance: 25), $"the cover above the line is gone too: {untouched}");
    }

    /// <summary>
    /// Opens the level list from the menu's PLAY and scrolls it to its end, by a quick spin of the wheel (every
    /// notch must count, not one per frame) or by drags on the rows; the screenshot must show the last rows.
    /// </summary>
    [PointerDrivingTheory]
    [InlineData("wheel")]
    [InlineData("drag")]
    public void The_level_list_scrolls_to_its_last_level_in_the_window(string how)
    {
        if (!Xdo.Available) { Assert.Fail("xdotool is needed for the window input test (apt-get install xdotool)"); return; }
        using var shot = AppScreenshot.Take(frames: 720, scene: "MainMenu", whileRunning: pid =>
        {
            string window = Xdo.Run("search", "--sync", "--pid", pid.ToString()).Split('\n')[0].Trim();
            var (w, h) = Xdo.Geometry(window);
            var box = Letterbox.Fit(w, h, Screen.width, Screen.height);
            // Reference pixels from the top left, as the screenshot stores them.
            Vector2 At(float x, float yFromTop) => box.ReferenceToWindow(new Vector2(x, Screen.height - yFromTop));
            Thread.Sleep(1500);
            Xdo.MoveTo(window, At(540, 1340)); // PLAY
            Xdo.Run("click", "1");
            Thread.Sleep(2500);
            if (how == "wheel")
            {
                Xdo.MoveTo(window, At(300, 900));
                Thread.Sleep(100);
                // Four spins of twelve notches a millisecond apart: many land between two frames. The list
                // needs 29; spread over time, a first spin that lands while a loaded machine still opens the
                // list leaves enough, while one notch a frame would fall far short.
                for (int spin = 0; spin < 4; spin++)
                {
                    Xdo.Run("click", "--repeat", "12", "--delay", "1", "5");
                    Thread.Sleep(300);
                }
            }
            else
            {
                for (int flick = 0; flick < 12; flick++)
                {
                    Xdo.MoveTo(window, At(300, 1600));
                    Xdo.Run("mousedown", "1");
                    for (int step = 1; step <= 6; step++) { Xdo.MoveTo(window, At(300, 1600 - 180 * step)); Thread.Sleep(16); }
                    Xdo.Run("mouseup", "1");
                    Thread.Sleep(120);
                }
            }
        });
        // The last row (level 37, a story level: pink badge) sits at the bottom of the list, the task level
        // before it (blue badge) above; at the top of the list these places show levels 8 and 7.
        var last = shot.Pixel(140, 1635);
        var beforeLast = shot.Pixel(140, 1465);
        Assert.True(last.Near(0.957f, 0.561f, 0.694f, tolerance: 30), $"no story badge of the last row: {last}");
        Assert.True(beforeLast.Near(0.565f, 0.792f, 0.976f, tolerance: 30), $"no task badge of the row before it: {beforeLast}");
    }

    static class Xdo
    {
        public static bool Available => File.Exists("/usr/bin/xdotool");

        public static string Run(params string[] args)
        {
            var psi = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            string output = p.StandardOutput.ReadToEnd();
            if (!p.WaitForExit(30_000)) { p.Kill(); Assert.Fail($"xdotool {string.Join(' ', args)} hung"); }
            return output;
        }

        public static void MoveTo(string window, Vector2 p) =>
            Run("mousemove", "--window", window, ((int)p.X).ToString(), ((int)p.Y).ToString());

        public static (int w, int h) Geometry(string window)
        {
            var line = Run("getwindowgeometry", window).Split('\n').First(l => l.Contains("Geometry:"));
            var wh = line.Split(':')[1].Trim().Split('x');
            return (int.Parse(wh[0]), int.Parse(wh[1]));
        }
    }
}
