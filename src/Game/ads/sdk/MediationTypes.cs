namespace Game.AdSdks;

/// <summary>Error codes the simulated mediation SDK reports; the manager logs them by name.</summary>
public enum MediationErrorCode
{
    Unspecified,
    NoFill,
    AdLoadFailed,
    NetworkError,
    NetworkTimeout,
    FullscreenAdAlreadyShowing,
    FullscreenAdNotReady,
    DontKeepActivitiesEnabled,
}

public sealed record MediationError(MediationErrorCode Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}

/// <summary>The ad-info record the mediation SDK hands to its event handlers.</summary>
public sealed record MediationAdInfo(string NetworkName, string AdFormat, string AdUnitIdentifier, string? Placement, double Revenue)
{
    public override string ToString() =>
        $"[AdInfo adUnitIdentifier: {AdUnitIdentifier}, adFormat: {AdFormat}, networkName: {NetworkName}, placement: {Placement}, revenue: {Revenue.ToString(System.Globalization.CultureInfo.InvariantCulture)}]";
}

public sealed record MediationReward(string Label, int Amount);

/// <summary>Where the mediation SDK places a banner or medium rectangle.</summary>
public enum AdViewPosition { TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight }
