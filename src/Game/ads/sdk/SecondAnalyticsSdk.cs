/*
 * Simulates an analytics service by keeping events in a static list and the call log, and by
 * answering dependency checks through SdkDispatcher, so the callback comes in a later frame.
 */
namespace Game.AdSdks;

public enum DependencyStatus { Available, UnavailableDisabled, UnavailableInvalid, UnavailableMissing, UnavailableUpdating, UnavailableOther }

/// <summary>Stand-in for the second analytics SDK: a dependency check and plain event logging.</summary>
public static class SecondAnalyticsSdk
{
    static readonly List<string> events = new();

    /// <summary>What the next dependency check reports.</summary>
    public static DependencyStatus Status { get; set; } = DependencyStatus.Available;
    public static IReadOnlyList<string> Events => events;

    static SecondAnalyticsSdk() => World.ResetHooks += () => { Status = DependencyStatus.Available; events.Clear(); };

    public static void CheckAndFixDependencies(Action<DependencyStatus> done)
    {
        SdkCallLog.Write("analytics-2", "check dependencies");
        // Copied now, so changing Status before the callback runs does not alter the queued
        // answer.
        var status = Status;
        SdkDispatcher.Post(() => { SdkCallLog.Write("analytics-2", $"event dependencies {status}"); done(status); });
    }

    public static void LogEvent(string name, string? parameter = null, string? value = null)
    {
        // LogEvent("level", "id", "3") records "level(id=3)"; without a parameter, any value is
        // left out.
        var text = parameter == null ? name : $"{name}({parameter}={value})";
        events.Add(text);
        SdkCallLog.Write("analytics-2", "event " + text);
    }
}
