namespace Game.AdSdks;

/// <summary>Unit ids that were never filled in: the simulated networks never serve them.</summary>
public static class UnitIds
{
    public static bool IsPlaceholder(string? unitId) =>
        string.IsNullOrWhiteSpace(unitId)
        || unitId.StartsWith("ENTER_", StringComparison.OrdinalIgnoreCase)
        || unitId.StartsWith("YOUR_", StringComparison.OrdinalIgnoreCase)
        || unitId.Contains("_HERE", StringComparison.OrdinalIgnoreCase);
}
