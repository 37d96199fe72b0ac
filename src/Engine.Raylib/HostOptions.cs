using System.Globalization;

namespace Engine.RaylibHost;

/// <summary>
/// What the window was asked to do from the command line (or the environment, for CI):
/// save a screenshot after some frames, quit after a time, start at a named scene.
/// </summary>
public sealed class HostOptions
{
    public string? ScreenshotPath { get; set; }
    /// <summary>Frames to run before the screenshot (and exit) when a screenshot is asked for.</summary>
    public int ScreenshotFrames { get; set; } = 60;
    public float? QuitAfterSeconds { get; set; }
    public string? StartScene { get; set; }
    public int WindowWidth { get; set; } = 540;
    public int WindowHeight { get; set; } = 960;
    /// <summary>Fixed frame step for screenshot runs, so a screenshot after N frames shows the same moment on any machine.</summary>
    public bool FixedStep => ScreenshotPath != null;
    public List<string> Problems { get; } = new();

    public const string ScreenshotVariable = "TREATMENT_SCREENSHOT";
    public const string FramesVariable = "TREATMENT_FRAMES";
    public const string SceneVariable = "TREATMENT_SCENE";

    /// <summary>Reads flags; unknown or malformed ones are listed in <see cref="Problems"/> and otherwise ignored.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var o = new HostOptions
        {
            ScreenshotPath = NonEmpty(environment(ScreenshotVariable)),
            StartScene = NonEmpty(environment(SceneVariable)),
        };
        if (NonEmpty(environment(FramesVariable)) is { } envFrames) o.ReadFrames(envFrames);

        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            string? Next()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                o.Problems.Add($"{a} needs a value");
                return null;
            }
            switch (a)
            {
                case "--screenshot": if (Next() is { } p) o.ScreenshotPath = p; break;
                case "--frames": if (Next() is { } f) o.ReadFrames(f); break;
                case "--quit-after-seconds":
                    if (Next() is { } s)
                    {
                        if (float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float secs) && secs > 0) o.QuitAfterSeconds = secs;
                        else o.Problems.Add($"--quit-after-seconds wants a positive number, got '{s}'");
                    }
                    break;
                case "--scene": if (Next() is { } n) o.StartScene = n; break;
                case "--size":
                    if (Next() is { } size)
                    {
                        var parts = size.Split('x');
                        if (parts.Length == 2 && int.TryParse(parts[0], out int w) && int.TryParse(parts[1], out int h) && w >= 64 && h >= 64)
                        { o.WindowWidth = w; o.WindowHeight = h; }
                        else o.Problems.Add($"--size wants WIDTHxHEIGHT (at least 64x64), got '{size}'");
                    }
                    break;
                default: o.Problems.Add($"unknown argument '{a}'"); break;
            }
        }
        return o;
    }

    void ReadFrames(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n >= 1) ScreenshotFrames = n;
        else Problems.Add($"--frames wants a whole number of at least 1, got '{text}'");
    }

    static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;
}
