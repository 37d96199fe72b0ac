using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Benchmarks;

/// <summary>
/// One frame of a busy scene: 500 sprites, 200 of them on running tweens, stepped through the shared
/// game loop and turned into a draw list, as the window does each frame (without the GPU part).
/// </summary>
[MemoryDiagnoser]
public class SceneFrameBenchmark
{
    const int Sprites = 500, Tweened = 200;
    readonly DrawList list = new();
    readonly PointerFrame pointer = new();

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        Log.EchoToConsole = false;
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.isMain = true;
        cam.orthographicSize = 9.6f;
        var sprite = Sprite.Create(ShapeArt.Circle(64, Color.white));
        var rng = new Random(1);
        for (int i = 0; i < Sprites; i++)
        {
            var go = new GameObject($"Sprite{i}");
            go.transform.position = new Vector2((float)(rng.NextDouble() * 10 - 5), (float)(rng.NextDouble() * 18 - 9));
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.sortingOrder = i % 7;
            if (i < Tweened)
                go.transform.TweenMove(go.transform.position + new Vector2(1, 1), 1f + i % 5 * 0.1f).SetLoops(-1, LoopType.Yoyo);
        }
        pointer.MousePosition = new Vector2(540, 960);
        for (int i = 0; i < 3; i++) Frame(); // starts and first tween frames out of the way
    }

    [Benchmark(Description = "step + draw list, 500 sprites / 200 tweens")]
    public int Frame()
    {
        GameLoop.Frame(pointer, 1f / 60f);
        RenderSystem.Build(list);
        return list.Items.Count;
    }
}
