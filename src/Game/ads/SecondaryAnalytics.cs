namespace PelloraStudio;

/// <summary>Wrapper of the second analytics SDK: checks its dependencies at start; its events have no callers.</summary>
public sealed class SecondaryAnalytics : Behaviour
{
    public bool Ready { get; private set; }

    protected override void Start() => SecondAnalyticsSdk.CheckAndFixDependencies(status =>
    {
        if (status == DependencyStatus.Available) { Ready = true; return; }
        Log.Error("Could not resolve all analytics dependencies: " + status);
    });

    public void LogEvent(string name) => SecondAnalyticsSdk.LogEvent(name);
    public void LogEvent(string name, string parameter, string value) => SecondAnalyticsSdk.LogEvent(name, parameter, value);
}
