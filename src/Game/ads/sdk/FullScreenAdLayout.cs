namespace Game.AdSdks;

/// <summary>What the full-screen ad looks like (filled in once the UI toolkit is there).</summary>
internal static class FullScreenAdLayout
{
    public static void Build(FullScreenAdView view) { }
    public static void Refresh(FullScreenAdView view) { }
}
