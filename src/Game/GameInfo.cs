namespace Game;

/// <summary>Facts about the game build that several areas read.</summary>
public static class GameInfo
{
    public const string Title = "Glow Up Clinic";
}
