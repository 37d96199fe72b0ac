using Content.Tasks;
using Game.Tasks;

namespace Game.Tests.Tasks;

public class TaskSequencerTests : TaskTestBase
{
    [Fact]
    public void Scratch_camera_and_drag_tasks_play_through_with_the_camera_move_uncounted_and_the_win_at_once()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l =>
        {
            var tool = TaskFixtures.Tool(l, "Sponge");
            var card = TaskFixtures.Card(l, "Mud", new Vector2(0, 2f), ScratchMode.Erase, tool);
            var move = TaskKit.CameraPoint(l.Play, "Closer", new Vector2(0, -1f), 8f, 0.5f);
            var group = TaskFixtures.Group(l, "Patch", new Vector2(-1.5f, 1f), new Vector2(1.5f, 1f));
            l.Then(TaskKit.Scratch(card), TaskKit.Camera(move), TaskKit.Drag(group));
        }));
        var level = rig.Level;
        var seen = new List<(int task, string text)>();
        void Watch() { if (seen.Count == 0 || seen[^1] != (level.currentIndex, rig.ProgressText)) seen.Add((level.currentIndex, rig.ProgressText)); }

        Assert.True(rig.Player.PlayUntil(() => { Watch(); return level.IsFinished; }, 60f));
        Assert.Equal(new[] { (0, "0%"), (1, "50%"), (2, "50%"), (3, "100%") }, seen);
        Assert.Equal(8f, Camera.main!.orthographicSize, 3);
        // The win begins with the last task: confetti now, the end picture after the 2 s wait.
        rig.Host.Step();
        Assert.True(rig.Ui.leftCompletParticle!.isPlaying);
        Assert.False(level.finalScreen!.activeSelf);
        rig.Run(1.9f);
        Assert.False(level.finalScreen.activeSelf);
        rig.Run(0.2f);
        Assert.True(level.finalScreen.activeSelf);
        Assert.False(level.gameplay!.activeSelf);
        Assert.Equal(GameUI.WinCameraSize, Camera.main.orthographicSize);
        Assert.False(rig.Ui.winPanel!.activeSelf);
        rig.Run(3.05f);
        Assert.True(rig.Ui.winPanel.activeSelf);
        Assert.Empty(Errors());
    }
}
