/*
 * Checks when trigger and collision callbacks arrive, who receives them and what ends a contact.
 * Most tests start from TipAndTarget, change positions or switch parts off between calls to Frame,
 * and compare the event lists that ContactLog collects. Each entry carries the frame number, so
 * the lists pin down timing as well as order. That works because the world is reset before each
 * test and the first step is frame 1.
 */
namespace Engine.Tests;

public class PhysicsTriggerTests : IDisposable
{
    public PhysicsTriggerTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    /// <summary>
    /// Records all five contact callbacks under different words, so an unexpected kind of event
    /// makes an exact list comparison fail.
    /// </summary>
    sealed class ContactLog : Behaviour
    {
        public readonly List<string> Events = new();
        /// <summary>
        /// Writes "gone" when the other collider compares equal to null, as the tests below expect
        /// after it has been destroyed. Reading its name is skipped in that case.
        /// </summary>
        void Add(string what, Collider2D other) => Events.Add($"{Time.frameCount}:{what}:{(other == null ? "gone" : other.name)}");
        protected override void OnTriggerEnter2D(Collider2D other) => Add("enter", other);
        protected override void OnTriggerStay2D(Collider2D other) => Add("stay", other);
        protected override void OnTriggerExit2D(Collider2D other) => Add("exit", other);
        protected override void OnCollisionEnter2D(Collider2D other) => Add("hit", other);
        protected override void OnCollisionExit2D(Collider2D other) => Add("part", other);
    }

    /// <summary>
    /// One call is one frame, so the number in an event equals the count of calls made so far in
    /// the test.
    /// </summary>
    static void Frame() => World.Step(1 / 60f);

    /// <summary>A tool tip (trigger box) and a target (box with a kinematic body), 3 units apart.</summary>
    static (GameObject tip, GameObject target, ContactLog tipLog, ContactLog targetLog) TipAndTarget()
    {
        // Both boxes keep the default size of 1 x 1, so with no offset in y they overlap while
        // their centres are less than 1 apart in x. The tip has no body; the kinematic one on the
        // target lets the pair report without gravity moving anything.
        var tip = new GameObject("Tip");
        tip.transform.position = new Vector2(-3, 0);
        tip.AddComponent<BoxCollider2D>().isTrigger = true;
        var tipLog = tip.AddComponent<ContactLog>();
        var target = new GameObject("Target");
        target.AddComponent<BoxCollider2D>();
        target.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var targetLog = target.AddComponent<ContactLog>();
        return (tip, target, tipLog, targetLog);
    }

    [Fact]
    public void Tip_moving_over_target_enters_stays_then_exits_on_the_right_frames()
    {
        var (tip, _, tipLog, targetLog) = TipAndTarget();
        Frame();                                         // frame 1: apart
        // The move is seen by the next step, not at once. Centres 0.5 apart overlap, as does (0.5,
        // 0.2) further down, so passing to the other side keeps the contact going as a stay.
        tip.transform.position = new Vector2(-0.5f, 0);  // overlapping
        Frame();                                         // 2: enter
        Frame();                                         // 3: stay
        tip.transform.position = new Vector2(0.5f, 0.2f);
        Frame();                                         // 4: stay (still over)
        tip.transform.position = new Vector2(3, 0);
        Frame();                                         // 5: exit
        Frame();                                         // 6: nothing
        // Both objects log the same frames, each naming the other.
        Assert.Equal(new[] { "2:enter:Tip", "3:stay:Tip", "4:stay:Tip", "5:exit:Tip" }, targetLog.Events);
        Assert.Equal(new[] { "2:enter:Target", "3:stay:Target", "4:stay:Target", "5:exit:Target" }, tipLog.Events);
    }

    [Fact]
    public void Destroyed_target_collider_sends_exit_to_the_tip_and_then_nothing()
    {
        var (tip, target, tipLog, targetLog) = TipAndTarget();
        tip.transform.position = Vector2.Zero;
        Frame();
        EngineObject.Destroy(target.GetComponent<BoxCollider2D>());
        Frame();                      // removal takes effect at the end of this frame (stay here)
        Frame(); Frame();
        Assert.Equal(new[] { "1:enter:Target", "2:stay:Target", "3:exit:gone" }, tipLog.Events);
        // Only the collider was destroyed, so the target object and its log live on and still hear
        // the exit. They can name the tip, whose collider still exists.
        Assert.Equal(new[] { "1:enter:Tip", "2:stay:Tip", "3:exit:Tip" }, targetLog.Events);
    }

    [Fact]
    public void Destroyed_object_gets_no_callbacks_and_its_partner_exits()
    {
        var (tip, target, tipLog, targetLog) = TipAndTarget();
        tip.transform.position = Vector2.Zero;
        Frame();
        // Here the target's log goes with its object, so that list stops at frame 2. The tip alone
        // is told of the end, one frame later.
        EngineObject.Destroy(target);
        Frame(); Frame();
        Assert.Equal(new[] { "1:enter:Tip", "2:stay:Tip" }, targetLog.Events);
        Assert.Equal("3:exit:gone", tipLog.Events[^1]);
        // Together with the last entry this shows a single exit, not repeated on later frames.
        Assert.Equal(3, tipLog.Events.Count);
    }

    /// <summary>
    /// Each name selects a branch in Set below, which applies the same switch both off and on.
    /// </summary>
    public static IEnumerable<object[]> SwitchOffWays => new[]
    {
        new object[] { "disable collider" },
        new object[] { "deactivate object" },
        new object[] { "deactivate parent" },
        new object[] { "body not simulated" },
    };

    [Theory, MemberData(nameof(SwitchOffWays))]
    public void Switching_a_collider_off_exits_and_back_on_while_overlapping_enters_again(string way)
    {
        var (tip, target, tipLog, _) = TipAndTarget();
        var parent = new GameObject("Parent");
        // The new parent sits at the origin like the target, so the target keeps its place and
        // only the switch can change the contact.
        target.transform.SetParent(parent.transform);
        tip.transform.position = Vector2.Zero;
        var col = target.GetComponent<BoxCollider2D>()!;
        var rb = target.GetComponent<Rigidbody2D>()!;
        void Set(bool on)
        {
            switch (way)
            {
                case "disable collider": col.enabled = on; break;
                case "deactivate object": target.SetActive(on); break;
                case "deactivate parent": parent.SetActive(on); break;
                case "body not simulated": rb.simulated = on; break;
            }
        }
        Frame();          // 1 enter
        // Unlike destruction, switching off counts from the very next step: frame 2 is already an
        // exit with no stay before it. The collider still exists, so the exit names it instead of
        // "gone".
        Set(false);
        Frame();          // 2 exit
        Frame();          // 3 nothing
        Set(true);
        Frame();          // 4 enter again
        Assert.Equal(new[] { "1:enter:Target", "2:exit:Target", "4:enter:Target" }, tipLog.Events);
    }

    [Fact]
    public void Contacts_reach_disabled_behaviours_and_parent_body_object()
    {
        var (tip, _, tipLog, _) = TipAndTarget();
        // Disabling the behaviour must not silence its contact callbacks; the tip's log is still
        // expected to hear the enter.
        tipLog.enabled = false;
        // A target whose body sits on the parent hears contacts of the child collider too.
        var holder = new GameObject("Holder");
        holder.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var holderLog = holder.AddComponent<ContactLog>();
        // Ten units away from the target at the origin, so the tip can touch only this part.
        var part = holder.CreateChild("Part", new Vector2(10, 0));
        part.AddComponent<CircleCollider2D>();
        tip.transform.position = new Vector2(10, 0);
        Frame();
        Assert.Contains("1:enter:Part", tipLog.Events);
        // The holder has no collider of its own. It hears the contact because its body owns the
        // child's collider.
        Assert.Equal(new[] { "1:enter:Tip" }, holderLog.Events);
    }

    [Fact]
    public void Plain_colliders_without_trigger_or_body_report_nothing_and_two_triggers_do()
    {
        // Two overlapping boxes with neither a trigger nor a body form no reported pair.
        var a = new GameObject("A"); a.AddComponent<BoxCollider2D>(); var aLog = a.AddComponent<ContactLog>();
        var b = new GameObject("B"); b.AddComponent<BoxCollider2D>();
        Frame();
        Assert.Empty(aLog.Events);
        // Making both triggers is enough, even without a body. The overlap was there before, yet
        // it arrives as an enter on frame 2 because that is the first frame on which it counts.
        b.GetComponent<BoxCollider2D>()!.isTrigger = true;
        a.GetComponent<BoxCollider2D>()!.isTrigger = true;
        Frame();
        Assert.Equal(new[] { "2:enter:B" }, aLog.Events);
    }

    sealed class RemovesOnEnter : Behaviour
    {
        /// <summary>
        /// Counts calls, so a second pick of the same target would show up as 2.
        /// </summary>
        public int Enters;
        protected override void OnTriggerEnter2D(Collider2D other)
        {
            Enters++;
            // What a pick does: drop the body, switch the collider off; both hold from the next frame.
            Destroy(GetComponent<Rigidbody2D>());
            // Changes the pair from inside its own callback, while contacts are being delivered.
            // The step has to get through this without logging an error.
            GetComponent<BoxCollider2D>()!.enabled = false;
        }
    }

    [Fact]
    public void Target_that_removes_its_body_and_collider_in_enter_is_picked_once()
    {
        var (tip, target, tipLog, _) = TipAndTarget();
        var picker = target.AddComponent<RemovesOnEnter>();
        tip.transform.position = Vector2.Zero;
        // The tip stays over the target for all five frames, which gives a repeated enter every
        // chance to appear.
        for (int i = 0; i < 5; i++) Frame();
        Assert.Equal(1, picker.Enters);
        Assert.Null(target.GetComponent<Rigidbody2D>());
        // The collider is disabled but not destroyed, so the exit on frame 2 still carries its
        // name.
        Assert.Equal(new[] { "1:enter:Target", "2:exit:Target" }, tipLog.Events);
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Touching_and_query_follow_the_last_physics_phase()
    {
        var (tip, target, _, _) = TipAndTarget();
        var tipCol = tip.GetComponent<BoxCollider2D>()!;
        var targetCol = target.GetComponent<BoxCollider2D>()!;
        tip.transform.position = Vector2.Zero;
        // The boxes already overlap, but IsTouching reports the contacts found by the last step
        // and none has run yet. After one frame it is true from both sides.
        Assert.False(tipCol.IsTouching(targetCol));
        Frame();
        Assert.True(tipCol.IsTouching(targetCol));
        Assert.True(targetCol.IsTouching(tipCol));
    }
}
