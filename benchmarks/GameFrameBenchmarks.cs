using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Game;

namespace Benchmarks;

/// <summary>
/// Whole frames of the real game as the window runs them (step, then the draw list; no GPU): the main menu
/// with the 37-row level list open and the pointer hovering over it, and a treatment level with its tool
/// held and dragged in circles while the level's tweens run.
/// </summary>
[MemoryDiagnoser]
public class GameFrameBenchmarks
{
    readonly DrawList list = new();
    readonly PointerFrame pointer = new();
    Vector2 centre;
    int frame;

    [GlobalSetup(Target = nameof(MainMenuListOpen))]
    public void SetUpMenu()
    {
        var host = GameScenes.Start("MainMenu");
        host.RunSeconds(1.2f);
        var play = GameObject.Find("MenuCanvas/PlayButton") ?? throw new InvalidOperationException("no play button");
        host.Tap(HeadlessHost.CentreOf(play)!.Value);
        host.RunSeconds(0.8f);
        if (GameObject.FindObjectsOfType<UniversalLevelPanel>().Length < 30) throw new InvalidOperationException("the level list is not open");
        centre = new Vector2(540, 900);
        Warm();
        GameScenes.EnsureNoAdShowing();
    }

    [GlobalSetup(Target = nameof(LevelToolDragged))]
    public void SetUpLevel()
    {
        PlayerPrefs.SetInt("Lvl_Comp", 1);
        var host = GameScenes.Start("Sample_Level");
        MakeupTool? tool = null;
        for (int i = 0; i < 600 && tool == null; i++)
        {
            host.Step();
            tool = GameObject.FindObjectsOfType<MakeupTool>().FirstOrDefault(t => t.isActiveAndEnabled && t.Collider?.enabled == true);
        }
        if (tool == null) throw new InvalidOperationException("no tool became ready");
        var cam = Camera.main!;
        var at = cam.WorldToScreenPoint(tool.Collider!.bounds.center);
        host.PressAtScreen(at);
        // Pull the tool off its rest spot to a clear patch below the face, then circle there.
        centre = at + new Vector2(0, 200);
        for (int i = 1; i <= 10; i++) host.MoveToScreen(Vector2.Lerp(at, centre, i / 10f));
        pointer.MouseHeld = true;
        Warm();
        var before = tool.transform.position;
        for (int i = 0; i < 10; i++) Frame();
        if (Vector2.Distance(before, tool.transform.position) < 0.05f) throw new InvalidOperationException("the tool does not follow the pointer");
        if (Tweens.LiveCount == 0) throw new InvalidOperationException("no tween is running");
        GameScenes.EnsureNoAdShowing();
    }

    void Warm() { for (int i = 0; i < 120; i++) Frame(); }

    int Frame()
    {
        pointer.MousePosition = GameScenes.Circle(centre, 40f, frame++);
        GameLoop.Frame(pointer, 1f / 60f);
        RenderSystem.Build(list);
        return list.Items.Count;
    }

    [Benchmark(Description = "main menu, level list open, pointer hovering: step + draw list")]
    public int MainMenuListOpen() => Frame();

    [Benchmark(Description = "treatment level, tool dragged, tweens running: step + draw list")]
    public int LevelToolDragged() => Frame();
}
