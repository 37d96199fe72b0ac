/*
 * Plays scratch-card tasks on small fixture levels and checks when a card counts as done, how its
 * tool leaves, and which card a report belongs to. Most tests start from OneCard, wait until the
 * tool can be dragged, rub through the simulated pointer or the TaskPlayer, and then read the
 * LevelManager, the card and the tool. Objects must be read from the running level, since it plays
 * a copy of the template that the builders filled. Time moves only when the rig runs or steps, so
 * the waits between assertions are part of what is tested.
 */
using Content.Tasks;
using Game.Tasks;

namespace Game.Tests.Tasks;

public class TaskScratchTests : TaskTestBase
{
    /// <summary>
    /// Builds a level whose first task is one card. The extra callback runs after that task is
    /// added, so tasks it adds come second.
    /// </summary>
    static TaskRig OneCard(ScratchMode mode, bool autoNext = true, Action<TaskLevel, ScratchCardManager>? more = null) =>
        TaskRig.Start(TaskFixtures.Level(l =>
        {
            l.Manager.isAutoNext = autoNext;
            var card = TaskFixtures.Card(l, "Card", new Vector2(0, 1.5f), mode, TaskFixtures.Tool(l, "Tool"));
            l.Then(TaskKit.Scratch(card));
            more?.Invoke(l, card);
        }));

    /// <summary>
    /// Erase counts the coat left off and is done from 0.8 upwards; Restore runs the other way and
    /// is done from 0.2 downwards. The rows sit on both sides of each limit and on the limit
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(ScratchMode.Erase, 0.79f, false)]
    [InlineData(ScratchMode.Erase, 0.8f, true)]
    [InlineData(ScratchMode.Erase, 1f, true)]
    [InlineData(ScratchMode.Restore, 0.21f, false)]
    [InlineData(ScratchMode.Restore, 0.2f, true)]
    [InlineData(ScratchMode.Restore, 0f, true)]
    public void A_card_completes_at_its_threshold(ScratchMode mode, float progress, bool done)
    {
        var rig = OneCard(mode);
        // Lets the level's start wait pass, so that currentTask is set before it is read.
        rig.Run(1.7f);
        var card = rig.Level.currentTask!.Card!;
        // Hands the level a progress figure directly, because rubbing could not hit an exact
        // boundary such as 0.79 against 0.8.
        rig.Level.CheckCard(progress);
        Assert.Equal(done, card.Progress!.isScratchCompleted);
    }

    [Fact]
    public void Automatic_release_sends_the_tool_out_once_the_card_is_done()
    {
        var rig = OneCard(ScratchMode.Erase);
        var card = rig.Level.tasks[0].Card!;
        var tool = card.tool!;
        var fade = card.SpriteCard!.GetComponent<SpriteRenderer>()!;
        // A press before canDrag is set would not move the tool, so the tests wait for it before
        // rubbing.
        Assert.True(rig.RunUntil(() => tool.canDrag, 3f));
        rig.Player.Rub(card);
        Assert.True(card.Progress!.isScratchCompleted);
        // Released by the level itself once the fade is over: back to the in-point, then out, which ends the task.
        Assert.True(rig.RunUntil(() => rig.Level.IsFinished, 3f));
        // The moving-out flag stays set after the tool has left and been switched off, so it can
        // still be read here.
        Assert.True(tool.isMovingOut);
        Assert.False(tool.gameObject.activeSelf);
        Assert.Equal(0f, fade.color.a);
        Assert.Equal("100%", rig.ProgressText);
    }

    [Fact]
    public void Without_automatic_release_a_done_card_waits_for_the_finger_then_the_tool_returns_and_leaves()
    {
        var rig = OneCard(ScratchMode.Erase, autoNext: false);
        var card = rig.Level.tasks[0].Card!;
        var tool = card.tool!;
        Assert.True(rig.RunUntil(() => tool.canDrag, 3f));
        var grab = tool.GetComponent<Collider2D>()!.bounds.center;
        // The finger goes down here and stays down through both sweeps, until the explicit
        // Release.
        rig.Host.PressAt(grab);
        var surface = card.SpriteCard!.GetComponent<SpriteRenderer>()!.bounds;
        var tip = tool.transform.Find("Tip")!;
        // The tool hangs from the point where it was grabbed, so the finger must aim beside the
        // card for the tip to land on it. With a grab at (0, -3) and a tip at (0, -2) the offset
        // is (0, -1), and the finger goes to (1, 1) to put the tip on (1, 2).
        var offset = grab - tip.position;
        void Sweep(float from, float to)
        {
            // Rows lie 0.3 units apart, each crossed in nine stops from one edge to the other.
            for (float y = surface.min.Y; y <= surface.max.Y; y += 0.3f)
                for (int f = 0; f <= 8; f++) rig.Host.MoveTo(new Vector2(from + (to - from) * f / 8f, y) + offset);
        }
        // One sweep may leave gaps, so up to three are made, ending early once the card is done.
        for (int pass = 0; pass < 3 && !card.Progress!.isScratchCompleted; pass++) Sweep(surface.min.X, surface.max.X);
        Assert.True(card.Progress!.isScratchCompleted);
        // The finger rubs on: the reports of the done card change nothing.
        Sweep(surface.max.X, surface.min.X);
        // Longer than the release and exit take in automatic mode needs no finger here: with the
        // finger still down, the tool must stay held and the task must not advance.
        rig.Run(1.5f);
        Assert.True(tool.isDragging);
        Assert.False(tool.isMovingOut);
        Assert.Equal(0, rig.Level.currentIndex);
        rig.Host.Release();
        // The return to the in-point lies between the two checks: at 0.45 s after the release the
        // tool is still coming back, at 0.55 s it is on its way out.
        rig.Run(0.45f);
        Assert.False(tool.isMovingOut);
        rig.Run(0.1f);
        Assert.True(tool.isMovingOut);
        Assert.True(rig.RunUntil(() => rig.Level.currentIndex == 1, 1f));
    }

    [Fact]
    public void A_release_on_an_unfinished_card_brings_the_tool_back_and_restarts_the_hint()
    {
        var rig = OneCard(ScratchMode.Erase);
        var card = rig.Level.tasks[0].Card!;
        var tool = card.tool!;
        var hint = DragHandIndication.Instance!;
        Assert.True(rig.RunUntil(() => tool.canDrag, 3f));
        // Shows that the hint was running beforehand, so that finding it null after the drag means
        // the drag stopped it.
        Assert.NotNull(hint.indicationSequence);
        var grab = tool.GetComponent<Collider2D>()!.bounds.center;
        // A short path of the tool that leaves the card unfinished; the gesture ends with the
        // finger up, as the return checked below requires.
        rig.Host.DragAlong(new[] { grab, grab + new Vector2(-2, 5) }, 10);
        Assert.True(hint.isStoppedByPlayer);
        Assert.Null(hint.indicationSequence);
        rig.Run(0.55f);
        Assert.Equal(tool.sceneInPos!.position, tool.transform.position);
        Assert.False(card.Progress!.isScratchCompleted);
        Assert.False(hint.isStoppedByPlayer);
        Assert.NotNull(hint.indicationSequence);
        Assert.False(tool.isMovingOut);
    }

    [Fact]
    public void A_double_scratch_card_is_painted_with_one_tool_then_wiped_with_the_second_silently()
    {
        ToolDragManager second = null!;
        var rig = OneCard(ScratchMode.Restore, more: (l, card) =>
        {
            // At this point the variable holds the template's tool; it is read again from the
            // running level further down, because the played copy has its own objects.
            second = TaskFixtures.Tool(l, "Rinse");
            card.Progress!.isDoubleScratch = true;
            card.Progress.secondTool = second;
            card.Progress.inputPoint = TaskKit.Tip(second);
            // The same card is added a second time, which makes its wiping a task of its own with
            // its own share of the progress.
            l.Then(TaskKit.Scratch(card));
        });
        var level = rig.Level;
        var card = level.tasks[0].Card!;
        var first = card.tool!;
        second = card.Progress!.secondTool!;
        Assert.Equal("Rinse", second.name);
        Assert.True(rig.Player.PlayUntil(() => level.currentIndex == 1, 30f));
        // Moving on to the second task reworks the card in place: its tool, its mode and its input
        // object are swapped. The mode is held both by the manager and by the inner card, and both
        // must change or the card would go on restoring.
        Assert.Same(second, card.tool);
        Assert.Equal(ScratchMode.Erase, card.Mode);
        Assert.Equal(ScratchMode.Erase, card.Card!.Mode);
        Assert.False(card.Progress!.canPlaySound);
        Assert.Same(card, level.lastDoubleScratch);
        Assert.Same(TaskKit.Tip(second), card.InputObject[0]);
        Assert.Same(card.Progress.inputPoint, card.InputObject[0]);
        Assert.True(first.isMovingOut);
        // The two passes are two counted tasks, so one done out of two reads 50%.
        Assert.Equal("50%", rig.ProgressText);
        Assert.True(rig.Player.PlayUntil(() => level.IsFinished, 30f));
        Assert.True(second.isMovingOut);
        Assert.Equal(0f, card.SpriteCard!.GetComponent<SpriteRenderer>()!.color.a);
    }

    [Fact]
    public void A_card_report_counts_only_for_its_own_card_while_that_card_is_the_running_task()
    {
        ScratchCardManager rubbed = null!, later = null!;
        var rig = TaskRig.Start(TaskFixtures.Level(l =>
        {
            // The first card is rubbed with the finger itself, so it can be rubbed again at any time; its tool is
            // released by the level when it is done.
            l.Manager.isAutoNext = true;
            rubbed = TaskFixtures.Card(l, "ByFinger", new Vector2(-2f, 3.5f), ScratchMode.Erase, TaskFixtures.Tool(l, "FingerTool"), 200);
            rubbed.InputType = ScratchCard.InputType.Mouse;
            later = TaskFixtures.Card(l, "Later", new Vector2(1.5f, -1f), ScratchMode.Erase, TaskFixtures.Tool(l, "LaterTool"));
            // The drag task in between gives a stretch where the running task has no card, and the
            // last task gives one where a different card is running; a stray report is tried in
            // both.
            l.Then(TaskKit.Scratch(rubbed), TaskKit.Drag(TaskFixtures.Group(l, "Patch", new Vector2(2f, 3f))), TaskKit.Scratch(later));
        }));
        var level = rig.Level;
        // The builders made the template; the level plays a copy of it.
        rubbed = level.tasks[0].Card!;
        later = level.tasks[2].Card!;
        var area = rubbed.SpriteCard!.GetComponent<SpriteRenderer>()!.bounds;
        void RubWithFinger()
        {
            // Each row is a separate stroke, unlike the sweep with a held tool.
            for (float y = area.min.Y; y <= area.max.Y; y += 0.3f)
                rig.Host.DragAlong(new[] { new Vector2(area.min.X, y), new Vector2(area.max.X, y) }, 6);
        }
        Assert.True(rig.RunUntil(() => rubbed.tool!.canDrag, 3f));
        RubWithFinger();
        Assert.True(rubbed.Progress!.isScratchCompleted);
        Assert.True(rig.RunUntil(() => level.currentIndex == 1, 3f));
        // A drag task has no card: the finger on the old card (its coat put back) is no report for it.
        rubbed.Card!.ClearInstantly();
        // Gives the restored coat a frame before the finger starts on it again.
        rig.Host.Step();
        RubWithFinger();
        Assert.Equal(1, level.currentIndex);
        Assert.True(rig.Player.PlayUntil(() => level.currentIndex == 2, 20f));
        Assert.True(rig.RunUntil(() => later.tool!.canDrag, 3f));
        // The later card runs; the old card, rubbed to its end again, reports for itself only.
        rubbed.Card.ClearInstantly();
        rig.Host.Step();
        RubWithFinger();
        // Proves that the old card really reached its limit again; without this the next two
        // checks could pass simply because nothing was rubbed.
        Assert.True(rubbed.Progress.GetProgress() >= LevelManager.EraseDone);
        Assert.False(later.Progress!.isScratchCompleted);
        Assert.Equal(2, level.currentIndex);
        // The stray reports must also leave the level playable to its end.
        Assert.True(rig.Player.PlayToWin(30f));
    }
}
