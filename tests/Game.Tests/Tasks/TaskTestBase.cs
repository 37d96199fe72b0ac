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

    /// <summary>Error lines of the run so far (warnings from the ad fallbacks are expected, errors never).</summary>
    protected static string[] Errors() => Log.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text).ToArray();
}
