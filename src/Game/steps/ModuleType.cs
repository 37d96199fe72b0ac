namespace Game;

/// <summary>What makes a module's body live: scratch sub-steps, pinch targets, a dress-up panel, or only level hooks.</summary>
public enum ModuleType
{
    None = 0,
    MakeOver = 1,
    PimplePinch = 2,
    DressUp = 3,
}

/// <summary>Marks a module that is paid for with an ad (only a log line today).</summary>
public enum RevenuType
{
    None = 0,
    Ads = 1,
}
