using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Benchmarks;

/// <summary>
/// One frame of the sticker match's fullest jar (level 50): 200 damped bodies with eight-corner outlines
/// resting in a box of three walls, stepped through the game loop with the contact report.
/// </summary>
[MemoryDiagnoser]
public class StickerJarBenchmark
{
    const int Stickers = 200;
    readonly PointerFrame pointer = new();

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        Log.EchoToConsole = false;
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        cam.orthographicSize = 9.6f;
        Wall(new Vector2(1.05f, -5.2f), new Vector2(10.4f, 0.4f));
        Wall(new Vector2(-4.0f, 1f), new Vector2(0.3f, 12.6f));
        Wall(new Vector2(6.1f, 1f), new Vector2(0.3f, 12.6f));
        var outline = Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 8), MathF.Sin(i * MathF.Tau / 8)) * 0.42f).ToArray();
        var rng = new Random(3);
        for (int i = 0; i < Stickers; i++)
        {
            var slot = new GameObject("Slot" + i);
            slot.transform.position = new Vector2(-3.4f + (i % 11) * 0.86f + (float)rng.NextDouble() * 0.1f, -4.5f + (i / 11) * 0.9f);
            var body = slot.AddComponent<Rigidbody2D>();
            body.drag = 0.6f;
            body.angularDrag = 3f;
            slot.AddComponent<PolygonCollider2D>().points = outline;
        }
        // Let the pile come to rest before measuring.
        for (int i = 0; i < 240; i++) Frame();
    }

    static void Wall(Vector2 at, Vector2 size)
    {
        var go = new GameObject("Wall");
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = size;
    }

    [Benchmark(Description = "one frame, 200 resting stickers in the jar")]
    public void Frame() => GameLoop.Frame(pointer, 1f / 60f);
}
