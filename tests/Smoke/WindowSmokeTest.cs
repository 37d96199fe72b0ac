using System.Diagnostics;
using Raylib_cs;

/// <summary>Opens the real window, lets the game run, and checks the screenshot shows a drawn frame.</summary>
[Trait("Category", "Window")]
public sealed class WindowSmokeTest
{
    [DisplayFact]
    public unsafe void App_runs_frames_and_saves_a_drawn_screenshot()
    {
        string appDll = LocateApp();
        string png = Path.Combine(Path.GetTempPath(), $"smoke-{Guid.NewGuid():N}.png");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { appDll, "--screenshot", png, "--frames", "120", "--quit-after-seconds", "60" }) psi.ArgumentList.Add(a);
        using var app = Process.Start(psi)!;
        var stdout = app.StandardOutput.ReadToEndAsync();
        var stderr = app.StandardError.ReadToEndAsync();
        bool exited = app.WaitForExit(TimeSpan.FromSeconds(90));
        if (!exited) app.Kill(entireProcessTree: true);
        Assert.True(exited, "the app did not exit within 90 s");
        string output = stdout.Result + stderr.Result;
        Assert.True(app.ExitCode == 0, $"exit code {app.ExitCode}:\n{output}");
        Assert.True(File.Exists(png), $"no screenshot written:\n{output}");

        var image = Raylib.LoadImage(png);
        try
        {
            Assert.Equal((Screen.width, Screen.height), (image.Width, image.Height));
            var colors = Raylib.LoadImageColors(image);
            var counts = new Dictionary<uint, int>();
            int total = image.Width * image.Height;
            for (int i = 0; i < total; i++)
            {
                var c = colors[i];
                uint key = (uint)(c.R << 24 | c.G << 16 | c.B << 8 | c.A);
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
            Raylib.UnloadImageColors(colors);
            Assert.True(counts.Count > 16, $"only {counts.Count} distinct colours: the frame looks blank");
            Assert.True(counts.Values.Max() < total * 0.995, "one colour covers the whole frame");
        }
        finally
        {
            Raylib.UnloadImage(image);
            File.Delete(png);
        }
    }

    /// <summary>The App built next to this test build (same configuration), found from the repository root.</summary>
    static string LocateApp()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TreatmentGame.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        string configuration = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        string dll = Path.Combine(dir!.FullName, "src", "App", "bin", configuration, "net10.0", "App.dll");
        Assert.True(File.Exists(dll), $"build the App first: {dll} is missing");
        return dll;
    }
}
