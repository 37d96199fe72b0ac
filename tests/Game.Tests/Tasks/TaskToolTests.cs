/*
 * Checks how a dragged tool behaves: its lean, the hand hint that invites the first drag, how
 * touched targets end a task, and what happens to a tool after it has left. ToolOnTargets builds a
 * level with one tool and its targets, and ReadyTool waits until that tool can be dragged. From
 * there the tests drive the pointer or let the TaskPlayer act, and step time by amounts chosen to
 * fall just before or after a change.
 */
using Content.Tasks;
using Game.Tasks;

namespace Game.Tests.Tasks;

public class TaskToolTests : TaskTestBase
{
    /// <summary>
    /// The wait is the time in seconds between a target's touch and its report, which the task's
    /// end depends on.
    /// </summary>
    static TaskRig ToolOnTargets(float wait, params Vector2[] targets) => TaskRig.Start(TaskFixtures.Level(l =>
    {
        var tool = TaskFixtures.Tool(l, "Tool");
        l.Then(TaskKit.Touch(TaskFixtures.Targets(l, "Spots", tool, wait, targets)));
    }));

    /// <summary>
    /// Returns the running level's own tool, only once it accepts a drag; a press made earlier
    /// would test nothing.
    /// </summary>
    static ToolDragManager ReadyTool(TaskRig rig)
    {
        var tool = rig.Level.tasks[0].triggerManager!.toolDragManager!;
        Assert.True(rig.RunUntil(() => tool.canDrag, 3f));
        return tool;
    }

    /// <summary>
    /// The lean grows evenly from the middle at x = 540: 30 * (x - 540) / 540. So x = 270 gives
    /// -15, and the edges at 0 and 1080 give the full 30 to either side.
    /// </summary>
    [Theory]
    [InlineData(540f, 0f)]
    [InlineData(0f, -30f)]
    [InlineData(1080f, 30f)]
    [InlineData(270f, -15f)]
    public void A_dragged_tool_leans_by_the_side_of_the_screen_it_is_on(float screenX, float angle)
    {
        var rig = ToolOnTargets(1f, new Vector2(0, 6f));
        var tool = ReadyTool(rig);
        // Sets the largest lean to a known value, so that the expected angles do not depend on the
        // tool's own setting.
        tool.rotationZEndValue = 30f;
        var grab = Camera.main!.WorldToScreenPoint(tool.GetComponent<Collider2D>()!.bounds.center);
        rig.Host.PressAtScreen(grab);
        // Ten steps, the last exactly on the wanted point, so the angle is read at that x.
        for (int f = 1; f <= 10; f++) rig.Host.MoveToScreen(Vector2.Lerp(grab, new Vector2(screenX, 600), f / 10f));
        Assert.Equal(angle, tool.transform.localRotation, 3);
        rig.Host.Release();
        // Long enough for the released tool to return, after which it must stand upright again.
        rig.Run(0.55f);
        Assert.Equal(0f, tool.transform.localRotation, 3);
    }

    [Fact]
    public void The_hand_hint_loops_from_its_start_point_until_the_first_drag_sends_it_off_once()
    {
        var rig = ToolOnTargets(1f, new Vector2(0, 6f));
        var hint = DragHandIndication.Instance!;
        var hand = hint.handSprite!;
        var tool = ReadyTool(rig);
        var start = hint.startPoint!.position;
        var end = hint.endPoint!.position;
        // One round: fade in after 0.5 s, the press, the move, the wiggle, the fade out and the pause: 5 s.
        Assert.Equal(start, hand.transform.position);
        Assert.Equal(0f, hand.color.a);
        // The runs add up within one 5 s round: at 0.85 s the hand is fully visible, at 2.15 s it
        // is at the end point, at 4.5 s it has faded, and at 5.1 s the next round has begun.
        rig.Run(0.85f);
        Assert.Equal(1f, hand.color.a, 2);
        rig.Run(1.3f);
        Assert.True(Vector2.Distance(end, hand.transform.position) < 0.05f);
        rig.Run(2.35f);
        Assert.Equal(0f, hand.color.a, 2);
        rig.Run(0.6f);
        Assert.True(Vector2.Distance(start, hand.transform.position) < 1e-3f, "a new round starts at the start point");
        Assert.NotNull(hint.indicationSequence);

        var grab = tool.GetComponent<Collider2D>()!.bounds.center;
        rig.Host.PressAt(grab);
        rig.Host.MoveTo(grab + new Vector2(-0.5f, 1f));
        Assert.True(hint.isStoppedByPlayer);
        Assert.Null(hint.indicationSequence);
        // The farewell first grows the hand, measured against its original scale, and then fades
        // it, so size is read at 0.15 s and alpha at 0.45 s.
        rig.Run(0.15f);
        Assert.Equal(hint.originalScale.X * DragHandIndication.FarewellGrow, hand.transform.localScale.X, 2);
        rig.Run(0.3f);
        Assert.Equal(0f, hand.color.a, 2);
        // Further drag frames say no second goodbye.
        for (int f = 0; f < 10; f++) rig.Host.MoveTo(grab + new Vector2(-0.5f + 0.1f * f, 1f));
        // A repeated farewell would show up as a running tween on the hint or as a hand that is
        // visible again.
        Assert.False(Tweens.IsTweening(hint));
        Assert.Equal(0f, hand.color.a, 2);
        rig.Host.Release();
    }

    [Fact]
    public void Two_targets_touched_within_the_effect_wait_end_the_task_at_the_first_report_after_the_last_touch()
    {
        var rig = ToolOnTargets(1f, new Vector2(-1f, 2f), new Vector2(1f, 2f));
        var tool = ReadyTool(rig);
        var group = rig.Level.tasks[0].triggerManager!;
        rig.Player.Touch(group);
        foreach (var t in group.triggers) Assert.True(t.isTriggered);
        // Both touched within a fraction of a second: the first report comes 1 s after the first touch.
        Assert.False(tool.isMovingOut);
        // The limit is just over the 1 s wait, so the tool has to leave at the first report and
        // not wait for a later one.
        Assert.True(rig.RunUntil(() => tool.isMovingOut, 1.1f));
        // The task ends when all targets are touched and one reports, so the second target is not
        // complete yet at this moment.
        Assert.Equal(1, group.triggers.Count(t => t.isComplete));
        Assert.True(rig.RunUntil(() => rig.Level.IsFinished, 1f));
        Assert.Equal("100%", rig.ProgressText);
    }

    [Fact]
    public void Only_a_tool_tip_touches_a_target_and_a_tool_that_moved_out_stays_away_when_named_again()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l =>
        {
            var tool = TaskFixtures.Tool(l, "Tool");
            var dots = TaskFixtures.Targets(l, "Dots", tool, 0.2f, new Vector2(0, 2f));
            // A loose object with a collider, not a tool's tip, crosses the target.
            var stray = TaskKit.Sprite(l.Play, "Stray", TaskArt.Disc(60, Color.white), new Vector2(-3f, 2f)).gameObject;
            // The stray gets a solid collider and a child with a trigger collider, so neither kind
            // may set off the target by merely overlapping it.
            stray.AddComponent<CircleCollider2D>().radius = 0.3f;
            stray.CreateChild("Child").AddComponent<CircleCollider2D>().isTrigger = true;
            l.Then(TaskKit.Touch(dots), TaskKit.Touch(TaskFixtures.Targets(l, "Again", tool, 0.2f, new Vector2(0, -1f))));
        }));
        var target = rig.Level.tasks[0].triggerManager!.triggers[0];
        var stray = GameObject.Find("Stray")!;
        // Lets the first task get under way, so the target's silence is not just due to a level
        // that has not started.
        rig.Run(1.8f);
        stray.transform.position = target.transform.position;
        rig.Host.Step(2);
        Assert.False(target.isTriggered);
        // Moved away again so that the tool alone can be what touches the target next.
        stray.transform.position = new Vector2(-3f, 2f);
        Assert.True(rig.Player.PlayUntil(() => rig.Level.currentIndex == 1, 10f));
        // Gives the second task, which names the same tool, time to bring it back if it were going
        // to.
        rig.Run(1.5f);
        var tool = rig.Level.tasks[0].triggerManager!.toolDragManager!;
        Assert.False(tool.gameObject.activeSelf);
        Assert.False(tool.canDrag);
        // The level reports the reuse as an error, so this test expects an error line where others
        // require none.
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("has served its task"));
    }
}
