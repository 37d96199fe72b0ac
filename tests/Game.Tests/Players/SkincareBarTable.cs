namespace Game.Tests.Players;

/// <summary>
/// One bar group of a skincare level's step bar: its modules (by number, 1-based; none for a stage-only group),
/// whether a stage of the level's own ends it, the counter size it shows (0 for none) and the fill at its end
/// (null for the last icon, which has no fill step).
/// </summary>
public sealed record BarGroup(int[] Modules, bool EndsInStage, int Counter, float? Fill)
{
    /// <summary>The module that ends the group, or, for a group ending in a stage, the one before that stage.</summary>
    public int LastModule => Modules.Length > 0 ? Modules[^1] : 0;
}

/// <summary>A level's step bar as the level's description gives it: icon count, pop scale and groups in icon order.</summary>
public sealed record SkincareBarTable(string Level, int Icons, float PopScale, BarGroup[] Groups)
{
    static int[] M(int from, int to) => Enumerable.Range(from, to - from + 1).ToArray();
    static BarGroup G(int from, int to, int counter, float? fill) => new(M(from, to), false, counter, fill);
    static BarGroup Stage(int[] modules, int counter, float? fill) => new(modules, true, counter, fill);
    const float Seven = 0.9962053f, Six = 1.049004f;

    public static readonly SkincareBarTable Eye = new("Eye", 7, Seven, new[]
        { G(1, 3, 3, 0.14f), G(4, 4, 0, 0.35f), G(5, 5, 0, 0.5f), G(6, 6, 0, 0.64f), G(7, 7, 0, 0.81f), G(8, 8, 0, 1f), G(9, 9, 0, null) });
    public static readonly SkincareBarTable Ear = new("Ear", 7, Seven, new[]
        { G(1, 1, 0, 0.14f), G(2, 4, 3, 0.35f), G(5, 5, 0, 0.5f), G(6, 6, 0, 0.64f), G(7, 7, 0, 0.81f), Stage(M(8, 8), 0, 1f), Stage(Array.Empty<int>(), 0, null) });
    public static readonly SkincareBarTable UnderArm = new("Underarm", 6, Six, new[]
        { G(1, 4, 4, 0.2f), G(5, 6, 2, 0.4f), G(7, 9, 3, 0.6f), G(10, 11, 2, 0.8f), Stage(M(12, 12), 2, 1f), G(13, 13, 0, null) });
    public static readonly SkincareBarTable Nose = new("Nose", 7, Seven, new[]
        { G(1, 1, 0, 0.14f), G(2, 2, 0, 0.35f), G(3, 5, 3, 0.5f), G(6, 8, 3, 0.64f), G(9, 10, 2, 0.81f), Stage(M(11, 11), 2, 1f), Stage(Array.Empty<int>(), 0, null) });
    public static readonly SkincareBarTable Mouth = new("Mouth", 7, Seven, new[]
        { Stage(Array.Empty<int>(), 0, 0.14f), Stage(Array.Empty<int>(), 0, 0.35f), G(1, 2, 2, 0.5f), G(3, 3, 0, 0.64f), G(4, 4, 0, 0.81f), G(5, 5, 0, 1f), G(6, 6, 0, null) });
    public static readonly SkincareBarTable Foot = new("Foot", 7, Seven, new[]
        { G(1, 4, 4, 0.14f), G(5, 7, 3, 0.35f), G(8, 10, 3, 0.5f), G(11, 12, 2, 0.64f), G(13, 13, 0, 0.81f), G(14, 15, 2, 1f), G(16, 16, 0, null) });
    public static readonly SkincareBarTable Hair = new("Hair", 7, Seven, new[]
        { Stage(Array.Empty<int>(), 0, 0.14f), G(1, 2, 0, 0.35f), G(3, 3, 0, 0.5f), G(4, 5, 2, 0.64f), G(6, 7, 0, 0.81f), Stage(Array.Empty<int>(), 0, 1f), Stage(Array.Empty<int>(), 0, null) });
    public static readonly SkincareBarTable Bangle = new("BangleStuck", 6, Six, new[]
        { G(1, 1, 0, 0.2f), G(2, 2, 0, 0.4f), G(3, 4, 2, 0.6f), G(5, 5, 0, 0.8f), G(6, 6, 0, 1f), G(7, 7, 0, null) });

    /// <summary>The eight levels with a step bar (the Mouth level's modules numbered here from 1, its hooks from 3).</summary>
    public static readonly IReadOnlyList<SkincareBarTable> All = new[] { Eye, Ear, UnderArm, Nose, Mouth, Foot, Hair, Bangle };

    public int ModuleCount => Groups.SelectMany(g => g.Modules).DefaultIfEmpty(0).Max();

    /// <summary>The group a module belongs to (0-based icon index), or -1.</summary>
    public int GroupOf(int module) => Array.FindIndex(Groups, g => g.Modules.Contains(module));
}
