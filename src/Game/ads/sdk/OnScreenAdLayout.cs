namespace Game.AdSdks;

/// <summary>What a banner-like ad looks like (filled in once the UI toolkit is there).</summary>
internal static class OnScreenAdLayout
{
    public static void Build(OnScreenAdView view) { }
    public static void Refresh(OnScreenAdView view) { }
}
