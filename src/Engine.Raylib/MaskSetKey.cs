namespace Engine.RaylibHost;

/// <summary>
/// Names the set of sprite masks a masked item tests against: "*" for every mask of the list (the usual
/// case), otherwise the sorted indices. Items with the same key share one mask target per frame.
/// </summary>
public static class MaskSetKey
{
    public const string All = "*";

    public static string For(int[]? indices) =>
        indices == null ? All : string.Join(",", indices.Distinct().Order());

    /// <summary>The masks of the list that a key covers (indices out of range are ignored).</summary>
    public static IEnumerable<DrawItem> Select(DrawList list, string key)
    {
        if (key == All) return list.Masks;
        if (key.Length == 0) return Array.Empty<DrawItem>();
        return key.Split(',').Select(int.Parse).Where(i => i >= 0 && i < list.Masks.Count).Select(i => list.Masks[i]);
    }
}
