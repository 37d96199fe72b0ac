using System.Collections;
using Content.Levels;
using Game.Tests.Players;

namespace Game.Tests.Levels;

/// <summary>
/// Tools touch a target where the player aims: taken anywhere on its grab area and moved so the pointer lands
/// on the target, a tool touches that target, in the kit's templates and in the sample level.
/// </summary>
public class ToolAimTests : LevelTestBase
{
    /// <summary>Starts the module list after the scene is up, as a level's intro does.</summary>
    sealed class Starter : LevelScript
    {
        protected override void Start() => Run(Intro());
        IEnumerator Intro() { yield return Wait(0.1f); HandOff.CallNextModule(); }
    }

    static readonly LevelSpec Spec = LevelSpec.Own("AimTest", 7001, 1);

    /// <summary>One pinch target at the screen centre and one tool made from the kit's template.</summary>
    static void BuildAimScene(Sprite art, Vector2 artSize, Vector2 workingEnd)
    {
        SceneManager.ClearRegistry();
        SceneManager.Register(new SceneDefinition("AimTest", () =>
        {
            Stage.Camera(Color.white);
            var parent = new GameObject("Targets");
            var target = PinchTargets.Target(parent, "Spot", KitArt.Circle, Vector2.Zero);
            target.transform.localScale = new Vector2(0.25f, 0.25f);
            var tool = LevelTools.PinchTool(LevelTools.Canvas(), "Tool", art, artSize, workingEnd, new Vector2(800, -500), new Vector2(250, -500));
            var hud = LevelHud.Build();
            new GameObject("Starter").AddComponent<Starter>().SoundObj = LevelSounds.SoundObj(1);
            LevelWiring.Wire(Spec, hud, new[] { Modules.Pinch(parent, new[] { target.Phase(tool, KitArt.Nothing) }) });
        }));
    }

    static Sprite Tall => Sprite.Create(ToolArt.Make(ToolKind.Tweezer), 100f, "tall tool");

    public static TheoryData<string, float, float, float, float> Grabs()
    {
        var data = new TheoryData<string, float, float, float, float>();
        // The working end at the bottom (tweezer tip, tube nozzle), at the top (fingertips) and in the middle (a pad).
        foreach (var (kind, end) in new[] { ("end at the bottom", 0.05f), ("end at the top", 0.92f), ("end in the middle", 0.5f) })
            foreach (var (dx, dy) in new[] { (0f, 0f), (-0.4f, -0.4f), (0.4f, 0.4f), (0.4f, -0.4f), (-0.4f, 0.4f) })
                data.Add(kind, 0.5f, end, dx, dy);
        return data;
    }

    [Theory]
    [MemberData(nameof(Grabs))]
    public void A_tool_taken_anywhere_on_its_grab_area_touches_the_target_the_pointer_lands_on(string kind, float endX, float endY, float grabX, float grabY)
    {
        _ = kind;
        BuildAimScene(Tall, new Vector2(100, 330), new Vector2(endX, endY));
        var host = new HeadlessHost();
        Assert.True(host.LoadScene("AimTest"));
        var player = new PinchPlayer(host);
        Assert.True(host.RunUntil(() => player.ReadyWork() != null, 10f));
        var (tool, target) = player.ReadyWork()!.Value;
        var grab = PinchPlayer.GrabPoint(tool) + new Vector2(grabX, grabY) * LevelTools.GrabSize / 100f;
        Assert.True(player.DragOnto(tool, target, grab, holdFrames: 2), "the tool did not touch the target under the pointer");
    }

    [Fact]
    public void A_press_on_the_picture_away_from_the_working_end_does_not_take_the_tool()
    {
        BuildAimScene(Tall, new Vector2(100, 330), new Vector2(0.5f, 0.05f));
        var host = new HeadlessHost();
        Assert.True(host.LoadScene("AimTest"));
        var player = new PinchPlayer(host);
        Assert.True(host.RunUntil(() => player.ReadyWork() != null, 10f));
        var tool = player.ReadyWork()!.Value.tool;
        var start = (Vector2)tool.transform.position;
        // The handle, 250 reference pixels above the tip: the player would aim with the wrong point.
        host.PressAt(start + new Vector2(0, 2.5f));
        for (int i = 1; i <= 20; i++) host.MoveTo(start + new Vector2(-0.1f * i, 2.5f));
        host.Release();
        Assert.Equal(start, (Vector2)tool.transform.position);
    }

    [Fact]
    public void The_sample_level_is_played_to_its_end_by_aiming_at_each_target_without_a_miss()
    {
        PlayerPrefs.SetInt(StoredKeys.StorySlot, 1);
        var s = new SampleLevelSession();
        Assert.True(s.Load());
        Assert.True(s.PlayToResult(), string.Join("\n", Log.Lines.TakeLast(10)));
        Assert.Equal(0, s.Player.Misses);
        Assert.InRange(s.Player.Drags, 10, 16);
    }
}
