namespace Benchmarks;

/// <summary>The managed side of a level's memory, headless: the heap after a full collection and the textures' pixel bytes.</summary>
static class MemoryLook
{
    public static void Run(string scene)
    {
        var host = GameScenes.Start(scene);
        host.RunSeconds(3f);
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        var info = GC.GetGCMemoryInfo();
        Console.WriteLine($"{scene}: managed heap {heap / 1048576.0:0.0} MB after a full collection, committed {info.TotalCommittedBytes / 1048576.0:0.0} MB");
        var list = new Engine.DrawList();
        Engine.RenderSystem.Build(list);
        var drawn = new HashSet<Engine.Texture2D>(ReferenceEqualityComparer.Instance);
        foreach (var item in list.Items.Concat(list.Masks)) { if (item.Texture != null) drawn.Add(item.Texture); if (item.AlphaMask != null) drawn.Add(item.AlphaMask); }
        foreach (var t in drawn.OrderByDescending(t => t.Pixels.Length).Take(12)) Console.WriteLine($"    {t.Pixels.Length / 1048576.0,6:0.00} MB  {t.width}x{t.height} {t.name}");
        Console.WriteLine($"    drawn textures: {drawn.Sum(t => (long)t.Pixels.Length) / 1048576.0:0.0} MB in {drawn.Count}; art cache holds {Engine.ArtCache.Count}");
    }
}
