namespace Game.Tests.Tasks;

/// <summary>
/// A fresh world for a task-level test: quiet log, a throwaway store, ad networks that never fill (so no ad
/// screen covers the level; every request is still logged), and the HUD's ad seam put back afterwards.
/// </summary>
public abstract class TaskTestBase : IDisposable
{
    protected TaskTestBase() => ShellTestKit.FreshRun();

    public virtual void Dispose()
    {
        ShellTestKit.Cleanup();
        GameplayAds.UseMediationManager();
    }

    /// <summary>
    /// Error lines of the run so far, but for the ad networks' own reports of an ad they could not load (here
    /// they never fill, by design, and say so at error level).
    /// </summary>
    protected static string[] Errors() => Log.Lines
        .Where(l => l.Level == LogLevel.Error && !l.Text.Contains("failed to load an ad"))
        .Select(l => l.Text).ToArray();
}
