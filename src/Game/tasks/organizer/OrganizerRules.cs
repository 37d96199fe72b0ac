namespace Game;

/// <summary>The organizer tables: which layout a stored level plays, and the prize tiers.</summary>
public static class OrganizerRules
{
    /// <summary>Layouts 0..17; the stored level stops at the last one.</summary>
    public const int Layouts = 18;
    public const int LastLevel = Layouts - 1;

    /// <summary>The layout of a stored level; past the last new one a drawn layout (1..17) is played again.</summary>
    public static int LayoutIndex(int storedLevel, int replayDraw) => storedLevel <= LastLevel - 1 ? storedLevel : replayDraw;

    /// <summary>The prize range for the stored level as it stands after the win.</summary>
    public static (int min, int max) PrizeRange(int storedLevel) => storedLevel switch
    {
        <= 5 => (10, 24),
        <= 10 => (25, 39),
        _ => (40, 49),
    };

    public static string LevelLabel(int storedLevel) => "Level " + (storedLevel + 1);

    /// <summary>Strictly inside: a point on an edge of the area is not in it yet.</summary>
    public static bool StrictlyInside(Bounds area, Vector2 point) =>
        point.X > area.min.X && point.X < area.max.X && point.Y > area.min.Y && point.Y < area.max.Y;
}
