/*
 * Plays whole task lists and checks the order of tasks, the progress shown, the timing of the win
 * and the wait for an in-level ad. Each test builds a fixture level, lets the TaskPlayer or plain
 * running time carry it forward, and compares the LevelManager's index with the HUD text. Camera
 * moves advance the index but not the progress, and a task with an ad holds the index until the
 * countdown's callback arrives. The elapsed times are cumulative, so changing one wait shifts the
 * checks that follow it.
 */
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
        // Notes a pair only when the index or the text differs from the last one noted, so the
        // list holds the changes and not one entry per frame.
        void Watch() { if (seen.Count == 0 || seen[^1] != (level.currentIndex, rig.ProgressText)) seen.Add((level.currentIndex, rig.ProgressText)); }

        // The condition doubles as the observer: Watch runs each time it is evaluated, before the
        // finish is tested, so the final state is noted too.
        Assert.True(rig.Player.PlayUntil(() => { Watch(); return level.IsFinished; }, 60f));
        // Two of the three tasks count. The card makes 1 of 2, or 50%; the camera move raises the
        // index to 2 and leaves the text alone; the drag makes 2 of 2.
        Assert.Equal(new[] { (0, "0%"), (1, "50%"), (2, "50%"), (3, "100%") }, seen);
        Assert.Equal(8f, Camera.main!.orthographicSize, 3);
        // The win begins with the last task: confetti now, the end picture after the 2 s wait.
        rig.Host.Step();
        Assert.True(rig.Ui.leftCompletParticle!.isPlaying);
        Assert.False(level.finalScreen!.activeSelf);
        // 1.9 s is just short of the 2 s wait and the next 0.2 s crosses it, which pins the moment
        // of the swap from both sides.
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

public class TaskSequencerRoadTests : TaskTestBase
{
    [Fact]
    public void A_list_of_camera_moves_only_never_changes_the_progress_and_wins_after_the_last_move()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l => l.Then(
            TaskKit.Camera(TaskKit.CameraPoint(l.Play, "A", new Vector2(1, 0), 8f, 0.5f)),
            TaskKit.Camera(TaskKit.CameraPoint(l.Play, "B", new Vector2(-1, 0), 7f, 0.5f)))));
        var level = rig.Level;
        // Created, the 1 s start wait, then two moves of 0.5 s each.
        rig.Run(1.95f);
        // The wait and both moves add up to 2 s, so at 1.95 s the level must still be running, and
        // the next 0.3 s must finish it.
        Assert.False(level.IsFinished);
        Assert.True(rig.RunUntil(() => level.IsFinished, 0.3f));
        // With no counted task there is nothing to divide by, and the text and bar must stay at
        // zero even after the win.
        Assert.Equal("0%", rig.ProgressText);
        Assert.Equal(0f, rig.Ui.levelPercentageBar!.fillAmount);
        Assert.True(rig.RunUntil(() => rig.Ui.winPanel!.activeSelf, 6f));
        Assert.Equal("0%", rig.ProgressText);
    }

    [Fact]
    public void A_task_with_the_ad_goes_on_only_after_the_countdown_and_its_ad()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l =>
        {
            var group = TaskFixtures.Group(l, "Patch", new Vector2(0, 1f));
            var tool = TaskFixtures.Tool(l, "Brush");
            l.Then(TaskKit.Drag(group, ad: true), TaskKit.Touch(TaskFixtures.Targets(l, "Dots", tool, 0.2f, new Vector2(0, 2f))));
        }));
        var level = rig.Level;
        var caller = InGameInterCall.Instance!;
        Assert.True(rig.Player.PlayUntil(() => caller.IsCountingDown, 20f));
        // Taken as soon as the countdown is seen, so the span measured below covers the countdown
        // and not the drag before it.
        double started = Time.time;
        Assert.Equal(0, level.currentIndex);
        Assert.True(level.IsWaitingForAd);
        Assert.True(caller.loadingObj!.activeSelf);
        // The countdown covers everything under it: the HUD's Home takes no tap.
        rig.Tap("TaskHud/TopBar/HomeButton");
        // A tap that got through would leave a mention of MainMenu in the log.
        Assert.DoesNotContain(Log.Lines, l => l.Text.Contains("MainMenu"));
        // The countdown covers the level: the next task waits for its callback, 4.3 s on.
        Assert.True(rig.RunUntil(() => level.currentIndex == 1, 6f));
        // Allows 0.02 s early and 0.05 s late, since both ends are noticed only at frame steps.
        Assert.InRange(Time.time - started, 4.3 - 0.02, 4.3 + 0.05);
        Assert.False(caller.loadingObj.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt(InGameInterCall.CountKey));
        Assert.Equal("50%", rig.ProgressText);
        Assert.True(rig.Player.PlayToWin(30f));
        Assert.Equal("100%", rig.ProgressText);
    }

    [Fact]
    public void An_ad_countdown_whose_level_went_with_its_scene_never_moves_the_new_level_on()
    {
        // Kept as a delegate because the registered scene runs it again when the scene is
        // reloaded, giving a new level from the same recipe.
        Func<Transform, TaskLevel> build = TaskFixtures.Level(l =>
        {
            var group = TaskFixtures.Group(l, "Patch", new Vector2(0, 1f));
            l.Then(TaskKit.Drag(group, ad: true), TaskKit.Drag(TaskFixtures.Group(l, "Second", new Vector2(0, 2f))));
        });
        var rig = TaskRig.Start(build);
        Assert.True(rig.Player.PlayUntil(() => InGameInterCall.Instance!.IsCountingDown, 20f));
        // Replay while the countdown runs: the scene loads again (no loader here, so at once).
        LoadSceneUtility.LoadScene(TaskRig.SceneName);
        rig.Run(0.2f);
        // Read after the reload, so this is the new scene's level and not the one that started the
        // countdown.
        var fresh = LevelManager.Instance!;
        // Outlasts the 4.3 s countdown, so a callback left over from the old level would have
        // fired by now and moved the index to 1.
        rig.Run(6f);
        Assert.Equal(0, fresh.currentIndex);
        Assert.False(InGameInterCall.Instance!.IsCountingDown);
        Assert.Equal("0%", GameUI.Instance!.levelPercentage!.text);
        Assert.Empty(Errors());
    }
}
