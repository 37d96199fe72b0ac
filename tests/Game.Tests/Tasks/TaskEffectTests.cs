/*
 * Checks what happens to a target once a tool touches it, and when that ends the task; camera and
 * glue tasks are covered as well. An effect is bound to the target's onTrigger while the level is
 * built. The touch starts it, the effect reports its end, and the tool then moves out and the
 * level goes on. The tests measure this in simulated time, so their windows follow from the
 * durations set on the effects. Several effects destroy their object, so references are compared
 * with null after the wait.
 */
using Content.Tasks;
using Game.Tasks;

namespace Game.Tests.Tasks;

public class TaskEffectTests : TaskTestBase
{
    /// <summary>One target with an effect made by <paramref name="effect"/>, touched by a tool in the only task.</summary>
    static TaskRig OneTarget(Action<TriggerEntity> effect, Vector2? at = null) => TaskRig.Start(TaskFixtures.Level(l =>
    {
        var tool = TaskFixtures.Tool(l, "Tool");
        var group = TaskKit.Triggers(l.Play, "Group", tool);
        // The target sits in a holder of its own, so an effect that removes its parent takes the
        // holder and leaves the group standing.
        var holder = group.gameObject.CreateChild("Holder", at ?? new Vector2(0, 2f));
        effect(TaskKit.Target(holder, "Target", TaskArt.Disc(90, TaskArt.Dirt), Vector2.Zero, 0.45f));
        l.Then(TaskKit.Touch(group));
    }));

    /// <summary>
    /// Works on a level whose first task is a touch task and returns that group's first target. It
    /// waits for the tool to be draggable first, since the tool has to arrive before it can touch.
    /// </summary>
    static TriggerEntity TouchIt(TaskRig rig)
    {
        var group = rig.Level.tasks[0].triggerManager!;
        Assert.True(rig.RunUntil(() => group.toolDragManager!.canDrag, 3f));
        rig.Player.Touch(group);
        var target = group.triggers[0];
        Assert.True(target.isTriggered);
        return target;
    }

    [Fact]
    public void An_ant_crawls_but_never_leaves_its_circle_and_falls_away_when_touched()
    {
        var rig = OneTarget(t =>
        {
            var ant = t.gameObject.AddComponent<AntCrawl2D>();
            t.onTrigger.Bind(ant, nameof(AntCrawl2D.Kill));
        });
        var ant = rig.Level.GetComponentInChildren<AntCrawl2D>()!;
        // One frame lets the ant record its start position, which is the centre of the circle
        // measured below.
        rig.Host.Step();
        var home = ant.startPos;
        float farthest = 0f, travelled = 0f;
        var last = (Vector2)ant.transform.position;
        for (int f = 0; f < 600; f++)
        {
            rig.Host.Step();
            farthest = MathF.Max(farthest, Vector2.Distance(home, ant.transform.position));
            travelled += Vector2.Distance(last, ant.transform.position);
            last = ant.transform.position;
        }
        // The lower bound shows that the ant moved at all, the upper one that it kept to its
        // radius, with a little slack for rounding. The distance travelled then rules out an ant
        // that walks to the rim and stops there.
        Assert.InRange(farthest, 0.05f, ant.moveRadius + 1e-3f);
        Assert.True(travelled > 3f, "it keeps crawling");
        var target = TouchIt(rig);
        Assert.True(ant.isDead);
        float y = ant.transform.position.Y;
        rig.Run(0.6f);
        Assert.True(ant.transform.position.Y < y - 0.5f);
        rig.Run(0.7f);
        // The variable still holds its reference; the comparison is true because a destroyed
        // object counts as null.
        Assert.True(target == null, "the ant's object is gone after its fall");
        Assert.True(rig.RunUntil(() => rig.Level.IsFinished, 1f));
    }

    /// <summary>
    /// The first row stays inside without help: 0.3 along the direction from x 0.5 ends about 0.79
    /// from the centre, within 1. The other two begin outside their circle, at 0.5 with radius 0.2
    /// and at 2 with radius 1, so the step has to bring the target back.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.3f, 1f, 0.2f, 0.05f)]
    [InlineData(0.5f, 0.3f, 0.2f, 0.2f, 0.05f)]
    [InlineData(2f, 1f, 1f, 0f, 0f)]
    public void A_crawl_step_stays_on_its_circle(float fromX, float step, float radius, float dirX, float dirY)
    {
        var start = Vector2.Zero;
        // A zero direction cannot be normalised, as dividing by its length gives NaN, so the last
        // row heads along X, straight away from the centre.
        var direction = dirX == 0 && dirY == 0 ? Vector2.UnitX : Vector2.Normalize(new Vector2(dirX, dirY));
        var target = AntCrawl2D.NextTarget(new Vector2(fromX, 0), start, direction, step, radius);
        Assert.True(Vector2.Distance(start, target) <= radius + 1e-4f);
    }

    [Fact]
    public void A_leaf_flutters_three_times_while_it_falls_for_its_default_time()
    {
        var rig = OneTarget(t =>
        {
            var leaf = t.gameObject.AddComponent<Leaf>();
            t.onTrigger.Bind(leaf, nameof(Leaf.Kill));
        });
        var leaf = rig.Level.GetComponentInChildren<Leaf>()!;
        Assert.Equal(3, leaf.FlutterCount);
        var target = TouchIt(rig);
        // Count the turns of its sideways drift while it falls.
        float lastX = leaf.transform.position.X, lastStep = 0f;
        int turns = 0;
        while (leaf != null)
        {
            rig.Host.Step();
            // The frame just run may have destroyed the leaf, so this has to be asked again before
            // its transform is read.
            if (leaf == null) break;
            float step = leaf.transform.position.X - lastX;
            // Frames without sideways movement are passed over, and lastStep keeps the last real
            // one. Steps of +0.1, 0 and -0.1 therefore count as one turn.
            if (step != 0 && lastStep != 0 && MathF.Sign(step) != MathF.Sign(lastStep)) turns++;
            if (step != 0) lastStep = step;
            lastX = leaf.transform.position.X;
        }
        // Three flutters are three sideways legs, and between three legs the direction turns
        // twice.
        Assert.Equal(2, turns);
        Assert.True(target == null);
        Assert.True(rig.RunUntil(() => rig.Level.IsFinished, 1f));
    }

    [Fact]
    public void A_bee_touched_twice_spins_and_falls_once()
    {
        var rig = OneTarget(t =>
        {
            var bee = t.gameObject.AddComponent<Bee>();
            t.onTrigger.Bind(bee, nameof(Bee.Kill));
            // A second binding: the touch kills it twice over.
            t.onTrigger.Bind(bee, nameof(Bee.Kill));
        });
        var bee = rig.Level.GetComponentInChildren<Bee>()!;
        rig.Run(0.5f);
        // Makes sure the hover is running first, so that finding it inactive after the touch shows
        // that Kill stopped it.
        Assert.True(bee.hoverTween!.IsPlaying);
        TouchIt(rig);
        Assert.True(bee.isDead);
        Assert.False(bee.hoverTween.IsActive);
        Assert.False(bee.moveTween!.IsActive);
        // Picks out the spin among the bee's tweens by its fall duration, float type, OutQuad ease
        // and an end value within 720 either way. The pattern with var matches every value and
        // just gives it a name. A second Kill that started over would make the count 2.
        Assert.Equal(1, Tweens.Find(bee.transform).Count(t => t.Duration == bee.fallDuration && t is Tweener<float> && ((Tweener<float>)t).EndValue is var e && MathF.Abs(e) <= 720f && t.EaseType == Ease.OutQuad));
        Assert.True(rig.RunUntil(() => rig.Level.IsFinished, 2f));
    }

    [Theory]
    [InlineData("hole")]
    [InlineData("injection")]
    [InlineData("insect")]
    [InlineData("generic")]
    public void Each_reaction_reports_its_end_and_so_ends_the_touch_task(string kind)
    {
        // Set inside the builder below, which TaskRig.Start has run by the time the value is used
        // for the wait.
        float expected = 0f;
        var rig = OneTarget(t =>
        {
            switch (kind)
            {
                case "hole":
                    var clean = TaskKit.Sprite(t.gameObject, "Sparkle", TaskArt.Disc(90, Color.white), Vector2.Zero, 9);
                    // The sparkle starts at scale zero, so nothing of it shows before the hole is
                    // cleaned.
                    clean.transform.localScale = Vector2.Zero;
                    var hole = t.gameObject.AddComponent<HoleClean>();
                    t.onTrigger.Bind(hole, nameof(HoleClean.OnClean));
                    expected = 1.5f;
                    break;
                case "injection":
                    var shot = t.gameObject.AddComponent<Injection>();
                    shot.fadeSprite = t.GetComponent<SpriteRenderer>();
                    shot.duration = 0.8f;
                    var syringe = TaskKit.Sprite(t.gameObject, "Syringe", TaskArt.Box(40, 160, 10, Color.white), new Vector2(0.6f, 0.6f));
                    var push = syringe.gameObject.AddComponent<Animation>();
                    // Kept from playing by itself, so the syringe stays at its upper position
                    // until OnInject.
                    push.playAutomatically = false;
                    // The push takes 0.5 s, less than the 0.8 s of the injection, so the syringe
                    // rests at 0.3 when the task ends, which is the height checked at the end.
                    push.clip = new AnimationClip("Push").SetCurve("", AnimatedProperty.PositionY, AnimationCurve.Linear(0f, 0.6f, 0.5f, 0.3f));
                    push.AddClip(push.clip);
                    shot.injection = syringe.gameObject;
                    t.onTrigger.Bind(shot, nameof(Injection.OnInject));
                    expected = 0.8f;
                    break;
                case "insect":
                    var bug = t.gameObject.AddComponent<InsectEffect>();
                    t.onTrigger.Bind(bug, nameof(InsectEffect.PlayPopOutEffect));
                    // Comes to 1.24 s: three parts of 0.18 s, then 0.2 s and 0.5 s.
                    expected = 0.18f * 3 + 0.2f + 0.5f;
                    break;
                default:
                    TaskKit.Wait(t, 0.7f);
                    expected = 0.7f;
                    break;
            }
        });
        var target = TouchIt(rig);
        double touched = Time.time;
        var tool = rig.Level.tasks[0].triggerManager!.toolDragManager!;
        // The tool moving out is the sign that the group took the reaction as finished. The
        // message goes through Alive() because the target may be destroyed by then.
        Assert.True(rig.RunUntil(() => tool.isMovingOut, expected + 0.5f), $"complete {target.Alive()?.isComplete} pos {target.Alive()?.transform.position} seq {target.Alive()?.GetComponent<InsectEffect>()?.popSequence?.IsActive} scale {target.Alive()?.transform.localScale} {string.Join(";", Log.Lines.TakeLast(6).Select(l => l.Text))}");
        // The clock was read after the touch had returned and not at the contact itself, so the
        // window allows 0.1 s to either side.
        Assert.InRange(Time.time - touched, expected - 0.1, expected + 0.1);
        if (kind == "insect") Assert.True(GameObject.Find("Holder") == null, "the insect takes its holder with it");
        if (kind == "hole") Assert.Equal(0f, target.GetComponent<SpriteRenderer>()!.color.a, 3);
        if (kind == "injection") Assert.Equal(0.3f, target.transform.Find("Syringe")!.localPosition.Y, 2);
        Assert.True(rig.RunUntil(() => rig.Level.IsFinished, 1f));
    }

    [Fact]
    public void A_tyre_fills_after_its_wait_but_reports_nothing_so_another_target_ends_the_task()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l =>
        {
            var tool = TaskFixtures.Tool(l, "Pump");
            var group = TaskKit.Triggers(l.Play, "Wheel", tool);
            var flat = TaskKit.Target(group.gameObject, "Tyre", TaskArt.Disc(120, Color.gray), new Vector2(-1.5f, 2f), 0.5f);
            var full = TaskKit.Sprite(flat.gameObject, "Full", TaskArt.Disc(140, Color.black), Vector2.Zero, 9, "Foreground", 0f);
            var fill = flat.gameObject.AddComponent<TyreAirFill>();
            fill.fadeRender = flat.GetComponent<SpriteRenderer>();
            fill.appearRender = full;
            flat.onTrigger.Bind(fill, nameof(TyreAirFill.FillAir));
            // The valve is there to end the task: its wait of 5 s reports completion, which the
            // tyre does not do.
            TaskKit.Wait(TaskKit.Target(group.gameObject, "Valve", TaskArt.Disc(60, Color.white), new Vector2(1.5f, 2f), 0.35f), 5f);
            l.Then(TaskKit.Touch(group));
        }));
        var group = rig.Level.tasks[0].triggerManager!;
        // Looked up by name, so the test does not lean on the order of the group's targets.
        var tyre = group.triggers.First(t => t.name == "Tyre");
        var tool = group.toolDragManager!;
        Assert.True(rig.RunUntil(() => tool.canDrag, 3f));
        rig.Player.Touch(group);
        var full = tyre.transform.Find("Full")!.GetComponent<SpriteRenderer>()!;
        // After 0.9 s the full tyre is still invisible, and after 3.3 s more, 4.2 s in total, it
        // shows in full while the valve's 5 s are still running.
        rig.Run(0.9f);
        Assert.Equal(0f, full.color.a);
        rig.Run(3.3f);
        Assert.Equal(1f, full.color.a, 2);
        Assert.False(tyre.isComplete);
        Assert.False(tool.isMovingOut);
        // Up to 5.4 s have passed when this wait gives up, enough for the valve. The tool then
        // leaves although the tyre is still not complete, so one unfinished target does not hold
        // the group back.
        Assert.True(rig.RunUntil(() => tool.isMovingOut, 1.2f));
        Assert.False(tyre.isComplete);
    }

    [Fact]
    public void A_camera_task_with_the_defaults_ends_half_a_second_after_it_began_at_size_nine_point_seven()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l =>
        {
            var point = l.Play.CreateChild("Frame", new Vector2(1f, 2f)).AddComponent<CameraEffect>();
            l.Then(TaskKit.Camera(point), TaskKit.Drag(TaskFixtures.Group(l, "Patch", new Vector2(0, 1f))));
        }));
        Assert.True(rig.RunUntil(() => Tweens.IsTweening(Camera.main!), 2f));
        // Timed from the first frame on which the camera is seen tweening, which is why the window
        // around 0.5 s reaches from 0.48 to 0.53.
        double began = Time.time;
        Assert.True(rig.RunUntil(() => rig.Level.currentIndex == 1, 1f));
        Assert.InRange(Time.time - began, 0.5 - 0.02, 0.5 + 0.03);
        Assert.Equal(9.7f, Camera.main!.orthographicSize, 3);
        Assert.Equal(new Vector2(1f, 2f), Camera.main.transform.position);
        // The level has gone on to its second task and still shows 0%, so a camera task adds
        // nothing to the progress; had it counted, this would read 50%.
        Assert.Equal("0%", rig.ProgressText);
    }

    /// <summary>
    /// Lays a straight path of 4 units, from x -2 through 0 to 2, which the tube covers at 2 units
    /// a second, so about 2 s of holding finish it. The mended sprite starts invisible and has
    /// replaced the crack by the end. The flag decides whether the glue or the drag task comes
    /// first.
    /// </summary>
    static TaskRig GlueLevel(bool glueFirst) => TaskRig.Start(TaskFixtures.Level(l =>
    {
        var mended = TaskKit.Sprite(l.Play, "Mended", TaskArt.Box(400, 60, 20, TaskArt.Mint), new Vector2(0, 2f), 3, "Character", 0f);
        var crack = TaskKit.Sprite(l.Play, "Crack", TaskArt.Box(400, 30, 10, TaskArt.Ink), new Vector2(0, 2f), 4);
        var glue = TaskKit.Glue(l.Play, "Glue", TaskArt.Box(60, 160, 20, Color.white), new Vector2(-2f, 2.8f),
            new[] { new Vector2(0f, 2.8f), new Vector2(2f, 2.8f) }, 2f, new Vector2(7f, 3f), mended, crack);
        var patch = TaskKit.Drag(TaskFixtures.Group(l, "Patch", new Vector2(0, -1f)));
        if (glueFirst) l.Then(TaskKit.GlueTask(glue), patch); else l.Then(patch, TaskKit.GlueTask(glue));
    }));

    [Fact]
    public void The_glue_tube_runs_only_while_the_finger_is_held_and_goes_on_from_where_it_stopped()
    {
        var rig = GlueLevel(glueFirst: true);
        var glue = rig.Level.tasks[0].glue!;
        Assert.False(glue.gameObject.activeSelf);
        rig.Run(1.2f);
        Assert.True(glue.IsArmed);
        var tube = glue.glue!;
        var start = tube.position;
        // Armed but with no finger down, the tube has to stay exactly where it is.
        rig.Run(0.5f);
        Assert.Equal(start, tube.position);
        rig.Host.PressAtScreen(new Vector2(120, 700));
        rig.Run(0.5f);
        rig.Host.Release();
        var stopped = tube.position;
        // Half a second of holding at 2 units a second gives 1 unit, with a tenth allowed for the
        // frames at press and release.
        Assert.InRange(stopped.X - start.X, 0.9f, 1.1f);
        rig.Run(1f);
        Assert.Equal(stopped, tube.position);
        rig.Host.PressAtScreen(new Vector2(120, 700));
        rig.Run(0.5f);
        // Measured from where the tube stopped and not from its start, so a tube that began again
        // from the beginning would fail.
        Assert.InRange(tube.position.X - stopped.X, 0.9f, 1.1f);
        Assert.True(rig.Player.PlayUntil(() => rig.Level.currentIndex == 1, 8f));
        Assert.Equal(1f, GameObject.Find("Mended")!.GetComponent<SpriteRenderer>()!.color.a, 2);
        Assert.Equal(0f, GameObject.Find("Crack")!.GetComponent<SpriteRenderer>()!.color.a, 2);
        Assert.Null(GameObject.Find("HoldHint"));
        // Unlike the camera task, a glue task counts towards the progress: one of two is done.
        Assert.Equal("50%", rig.ProgressText);
    }

    [Fact]
    public void The_glue_tube_waits_for_its_own_task_however_long_the_finger_is_held_before()
    {
        var rig = GlueLevel(glueFirst: false);
        var glue = rig.Level.tasks[1].glue!;
        rig.Run(1.2f);
        // A finger held during the drag task moves no glue (the tube is not even out).
        rig.Host.PressAtScreen(new Vector2(120, 700));
        rig.Run(1.5f);
        rig.Host.Release();
        Assert.False(glue.IsArmed);
        Assert.True(rig.Player.PlayUntil(() => rig.Level.currentIndex == 1, 10f));
        // The glue is armed when its own task begins, and one more frame lets that happen after
        // the index has changed.
        rig.Host.Step();
        Assert.True(glue.IsArmed);
        // The tube still stands at the first point of its path, so the 1.5 s held during the drag
        // task were not saved up for it.
        Assert.Equal(new Vector2(-2f, 2.8f), glue.glue!.position);
        Assert.True(rig.Player.PlayToWin(20f));
    }
}
