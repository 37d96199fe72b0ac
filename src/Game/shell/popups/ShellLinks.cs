namespace Game;

/// <summary>Where the link buttons lead. Settings of this build, kept in one place.</summary>
public static class ShellLinks
{
    public static string StorePageBase = "https://play.google.com/store/apps/details?id=";
    public static string MoreGamesPage = "https://play.google.com/store/apps/developer?id=Glow+Up+Studio";
    public static string PrivacyPolicyPage = "https://glowupclinic.example.com/privacy";

    /// <summary>The app's own store page.</summary>
    public static string StorePage => StorePageBase + Application.identifier;
}
