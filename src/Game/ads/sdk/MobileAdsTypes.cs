namespace Game.AdSdks;

/// <summary>Positions and sizes of the simulated mobile-ads SDK's banner views.</summary>
public enum MobileAdPosition { Top, TopLeft, TopRight, Bottom, BottomLeft, BottomRight, Center }

public sealed record MobileAdSize(string Name, int Width, int Height)
{
    public static readonly MobileAdSize Banner = new("Banner", 320, 50);
    public static readonly MobileAdSize MediumRectangle = new("MediumRectangle", 300, 250);
    /// <summary>Anchored adaptive banner at full screen width for the current orientation.</summary>
    public static MobileAdSize AnchoredAdaptive(int widthDp) => new("AnchoredAdaptive", widthDp, Math.Max(50, widthDp / 6));
}

public sealed class MobileAdRequest
{
    public Dictionary<string, string> Extras { get; } = new();
}

public sealed record MobileAdError(int Code, string Message)
{
    public override string ToString() => $"Code {Code}: {Message}";
}

public sealed record MobileAdReward(string Type, double Amount);
