using System.Diagnostics;
using Raylib_cs;

/// <summary>Runs the built App for some frames with --screenshot and reads the PNG back.</summary>
public sealed unsafe class AppScreenshot : IDisposable
{
    public readonly record struct Rgba(byte R, byte G, byte B, byte A)
    {
        public uint Packed => (uint)(R << 24 | G << 16 | B << 8 | A);
        public bool Near(float r, float g, float b, int tolerance = 12) =>
            Math.Abs(R - r * 255) <= tolerance && Math.Abs(G - g * 255) <= tolerance && Math.Abs(B - b * 255) <= tolerance;
        public override string ToString() => $"({R}, {G}, {B}, {A})";
    }

    readonly Raylib_cs.Image image;
    readonly Raylib_cs.Color* colors;
    public int Width => image.Width;
    public int Height => image.Height;
    /// <summary>What the App printed (its log lines).</summary>
    public string Output { get; }

    AppScreenshot(Raylib_cs.Image image, string output) { this.image = image; Output = output; colors = Raylib.LoadImageColors(image); }

    /// <summary>The pixel at reference coordinates (x right, y down from the top, as the PNG stores it).</summary>
    public Rgba Pixel(int x, int y) { var c = colors[y * Width + x]; return new Rgba(c.R, c.G, c.B, c.A); }

    /// <summary>The pixel under a world point of a scene whose camera shows 100 reference pixels per unit, centred.</summary>
    public Rgba AtWorld(float x, float y) => Pixel((int)(Width / 2f + x * 100f), (int)(Height / 2f - y * 100f));

    /// <summary>
    /// Runs the App until its screenshot; <paramref name="whileRunning"/> runs meanwhile (to drive the
    /// window from outside), and stored keys go to <paramref name="dataFolder"/> (a throwaway one by default).
    /// </summary>
    public static AppScreenshot Take(int frames, string? scene = null, string? dataFolder = null, Action<int>? whileRunning = null)
    {
        string appDll = LocateApp();
        string png = Path.Combine(Path.GetTempPath(), $"smoke-{Guid.NewGuid():N}.png");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        var args = new List<string> { appDll, "--screenshot", png, "--frames", frames.ToString(), "--quit-after-seconds", "60" };
        if (scene != null) args.AddRange(new[] { "--scene", scene });
        foreach (var a in args) psi.ArgumentList.Add(a);
        // The game's stored keys go to a throwaway folder, never the developer's own.
        psi.Environment["XDG_DATA_HOME"] = dataFolder ?? Path.Combine(Path.GetTempPath(), $"smoke-data-{Guid.NewGuid():N}");
        using var app = Process.Start(psi)!;
        var stdout = app.StandardOutput.ReadToEndAsync();
        var stderr = app.StandardError.ReadToEndAsync();
        whileRunning?.Invoke(app.Id);
        bool exited = app.WaitForExit(TimeSpan.FromSeconds(90));
        if (!exited) app.Kill(entireProcessTree: true);
        Assert.True(exited, "the app did not exit within 90 s");
        string output = stdout.Result + stderr.Result;
        Assert.True(app.ExitCode == 0, $"exit code {app.ExitCode}:\n{output}");
        Assert.True(File.Exists(png), $"no screenshot written:\n{output}");
        var image = Raylib.LoadImage(png);
        File.Delete(png);
        Assert.True(image.Width > 0, "the screenshot could not be read back");
        return new AppScreenshot(image, output);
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

    public void Dispose()
    {
        Raylib.UnloadImageColors(colors);
        Raylib.UnloadImage(image);
    }
}
