using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Vantrel;

namespace Benchmarks;

/// <summary>
/// The game's scratch card on a 1024 x 1024 picture (mask at full quality) rubbed with a 96-pixel soft brush:
/// one frame's segment of a drag (40 picture pixels) stamped and the progress read, directly and as a whole
/// engine frame with the pointer held down.
/// </summary>
[MemoryDiagnoser]
public class ScratchBenchmarks
{
    ScratchCard card = null!;
    EraseProgress meter = null!;
    Camera camera = null!;
    float x = 100;
    float lastProgress;
    readonly PointerFrame held = new() { MouseHeld = true };

    [GlobalSetup]
    public void SetUp()
    {
        World.Reset();
        Log.EchoToConsole = false;
        World.DeferAwake(() =>
        {
            camera = new GameObject("Main Camera").AddComponent<Camera>();
            camera.isMain = true;
            camera.orthographicSize = 6f;
            var root = new GameObject("Card");
            var manager = root.AddComponent<ScratchCardManager>();
            card = root.AddComponent<ScratchCard>();
            meter = root.AddComponent<EraseProgress>();
            meter.Card = card;
            meter.OnProgress += p => lastProgress = p;
            var surface = root.CreateChild("SpriteCard");
            var picture = new Texture2D(1024, 1024, "picture");
            picture.Fill(Color.white);
            var sprite = Sprite.Create(picture, 100f);
            surface.AddComponent<ScratchSpriteRenderer>().sprite = sprite;
            manager.Card = card;
            manager.Progress = meter;
            manager.SpriteCard = surface;
            manager.ScratchSurfaceSprite = sprite;
            manager.EraseTexture = ShapeArt.SoftBrush(96, 0.5f);
        });
        GameLoop.Frame(new PointerFrame(), 1f / 60f);
    }

    float NextSegment()
    {
        float from = x;
        x += 40;
        if (x > 924) { x = 100; from = 60; card.ClearInstantly(); }
        return from;
    }

    [Benchmark(Description = "card: stamp one frame of drag (40 px) on 1024^2 and read progress")]
    public float StampAndMeasure()
    {
        float from = NextSegment();
        card.ScratchLine(new Vector2(from, 512), new Vector2(x, 530));
        meter.UpdateProgress();
        return meter.GetProgress();
    }

    [Benchmark(Description = "engine frame: pointer held and moved 40 px over the card, progress reported")]
    public float WholeFrame()
    {
        NextSegment();
        // Picture pixels to screen: 100 pixels a unit, centred on the camera.
        var world = new Vector2((x - 512) / 100f, 0.1f);
        held.MousePosition = camera.WorldToScreenPoint(world);
        GameLoop.Frame(held, 1f / 60f);
        return lastProgress;
    }
}
