/*
 * Runs four tip-trigger tools in small fixture levels built in code and checks what each contact
 * leaves behind: counters, level calls, sounds, components and positions. Build picks the fixture
 * level, has Tool make a draggable object with a trigger collider on its tip and Targets make a
 * row of sprites to touch, and returns them as one TipRig. Each test sweeps the tip over some or
 * all targets, lets simulated time run so that the started routines can get on, then reads the
 * state. The player works on the rig's host, so the rig has to exist first.
 */
using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The tip tools played through the pointer: the player sweeps the tool's tip over every target. The last
/// two targets lie on one spot, so their picks land in the same frame and both routines reach the
/// stage's check together; the tool must still finish once.
/// </summary>
public sealed class TipTriggerTests : LevelTestBase
{
    readonly SkincareRig rig = new();
    readonly SkincareToolPlayer player;
    public TipTriggerTests() { player = new SkincareToolPlayer(rig.Host); }

    /// <summary>
    /// Tip is the child of Tool that does the touching and Trigger is the component on it. Counter
    /// looks at Trigger's type to know which of the level's counts belongs to this tool.
    /// </summary>
    sealed record TipRig(FixtureLevel Level, GameObject Tool, Transform Tip, TipTrigger Trigger, List<GameObject> Targets);

    /// <summary>
    /// For i = 0, 1, 2 the spots are (-3, 2.5), (-2.1, 1.3) and (-1.2, 2.5). The last target copies
    /// the spot before it, so count must be at least 2: with 1 the list is still empty when its
    /// last item is read, and that throws. The set callback gets the spot too, so callers can give
    /// offsets relative to it.
    /// </summary>
    static List<GameObject> Targets<TData>(int count, Action<TData, Vector2> set) where TData : Behaviour, new()
    {
        var list = new List<GameObject>();
        for (int i = 0; i < count; i++)
        {
            // a row across the face, the last two on one spot
            var at = i < count - 1 ? new Vector2(-3f + i * 0.9f, 2.5f - (i % 2) * 1.2f) : list[^1].transform.position;
            var target = SkincareRig.Sprite($"Target{i}", at, new Vector2(0.35f, 0.35f));
            target.AddComponent<BoxCollider2D>().size = new Vector2(0.35f, 0.35f);
            // A kinematic body is not pulled down by gravity, so the target stays on its spot
            // until the tip comes. The body is also what a pick takes away, which the first test
            // checks.
            target.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            target.AddComponent<Animation>();
            set(target.AddComponent<TData>(), at);
            list.Add(target);
        }
        return list;
    }

    /// <summary>
    /// The children share one spot 0.9 below the tool's centre. Only the one at tipIndex gets a
    /// renderer, a trigger collider and the TTrigger; the others stay bare and just hold their
    /// places in the child order. tipIndex must lie within childNames, or the returned tip is null.
    /// </summary>
    static (GameObject tool, Transform tip) Tool<TDrag, TTrigger>(string name, string[] childNames, int tipIndex)
        where TDrag : SkincareDrag, new() where TTrigger : TipTrigger, new()
    {
        var tool = SkincareRig.Sprite(name, new Vector2(2.5f, -5f), new Vector2(0.6f, 1.6f));
        tool.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 1.6f);
        tool.AddComponent<TDrag>();
        Transform tip = null!;
        for (int i = 0; i < childNames.Length; i++)
        {
            var child = tool.CreateChild(childNames[i], new Vector2(0, -0.9f));
            if (i != tipIndex) continue;
            child.AddComponent<SpriteRenderer>();
            var box = child.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            box.size = new Vector2(0.25f, 0.25f);
            child.AddComponent<TTrigger>();
            tip = child.transform;
        }
        return (tool, tip);
    }

    /// <summary>
    /// The objects are made inside the callback given to rig.Load, and built is filled there, so it
    /// is only usable once Load has run that callback.
    /// </summary>
    TipRig Build(string kind)
    {
        TipRig built = null!;
        rig.Load(() =>
        {
            switch (kind)
            {
                case "Lice":
                case "HairLines":
                {
                    var hair = SkincareRig.Level<FixtureHair>();
                    var (tool, tip) = kind == "Lice"
                        ? Tool<Tuser_1_Drag, Lice_Trigger>("Tuser1_Tool", new[] { "Arm0", "Arm1", "Tip" }, 2)
                        : Tool<Tuser_1_Drag, HairLines_Trigger>("Tuser_2", new[] { "Arm0", "Arm1", "Tip" }, 2);
                    var targets = Targets<Hair_LiceRemove>(kind == "Lice" ? Lice_Trigger.LiceToPick : HairLines_Trigger.HairsToPick,
                        (d, at) => { d.TuserPos = at + new Vector2(0, -0.6f); d.MovPos = new Vector2(0, -0.8f); });
                    built = new TipRig(hair, tool, tip, tip.GetComponent<TipTrigger>()!, targets);
                    break;
                }
                // Everything but the two hair kinds lands here, and within it everything but
                // "Teeth1" gets the second tool.
                default:
                {
                    var mouth = SkincareRig.Level<FixtureMouth>();
                    var water = new GameObject("WaterObj");
                    // The three water children start hidden, so a later active one was switched on
                    // by the tool's own routine.
                    for (int k = 0; k < 3; k++) water.CreateChild($"Water{k}").SetActive(false);
                    mouth.WaterObj = water;
                    var (tool, tip) = kind == "Teeth1"
                        ? Tool<Teeth_Tool1Drag, Teeth_Tool1Trigger>("Tool1", new[] { "Held", "Tip" }, 1)
                        : Tool<Teeth_Tool2Drag, Teeth_Tool2Trigger>("Tool2", new[] { "Held", "Tip" }, 1);
                    // With the second tool under test, the level's Tool1 is an empty object with a
                    // hidden "Held" child instead of a working tool.
                    mouth.Tool1 = kind == "Teeth1" ? tool : new GameObject("Tool1").transform.gameObject;
                    if (kind != "Teeth1") mouth.Tool1.CreateChild("Held").SetActive(false);
                    var targets = Targets<TeethDirt_Remove>(kind == "Teeth1" ? Teeth_Tool1Trigger.SpotsBeforeEnd + 1 : Teeth_Tool2Trigger.CavitiesToTreat,
                        (d, at) => { d.MovPos = at + new Vector2(0, -0.2f); d.ScaleBack = new Vector2(0.5f, 0.5f); });
                    foreach (var t in targets) t.CreateChild("Marker");
                    built = new TipRig(mouth, tool, tip, tip.GetComponent<TipTrigger>()!, targets);
                    break;
                }
            }
        });
        return built;
    }

    /// <summary>
    /// Each fixture level keeps two counts, one for each of its tools. The fallback of -1 can't
    /// equal a number of targets, so an unknown level fails the comparison.
    /// </summary>
    int Counter(TipRig r) => r.Level switch
    {
        FixtureHair h => r.Trigger is Lice_Trigger ? h.LiceRemoveCount : h.RemoveObj,
        FixtureMouth m => r.Trigger is Teeth_Tool1Trigger ? m.DirtRemoveCount : m.CavityCount,
        _ => -1,
    };

    [Theory]
    [InlineData("Lice", "LiceEnd_Wait", 10)]
    [InlineData("HairLines", "Straigthner_Wait", 10)]
    [InlineData("Teeth1", "Pipe_fun", 4)]
    [InlineData("Teeth2", "Tuser_fun", 4)]
    public void Every_target_is_picked_once_and_the_tool_finishes_once_even_when_the_last_two_picks_land_together(string kind, string nextStage, int awaySlot)
    {
        var r = Build(kind);
        Assert.True(player.SweepTip(r.Tool, r.Tip, r.Targets), "the tip reached every target");
        // The sweep only starts the picks; this time lets their routines and the tool's exit run
        // out before anything is compared.
        rig.Host.RunSeconds(2.5f);

        Assert.Equal(r.Targets.Count, Counter(r));
        Assert.Equal(1, r.Level.CallCount(nextStage));
        Assert.Equal(1, rig.Sounds.Count(awaySlot));
        Assert.Null(r.Tool.GetComponent<SkincareDrag>());
        Assert.Null(r.Tool.GetComponent<BoxCollider2D>());
        Assert.False(r.Tip.GetComponent<BoxCollider2D>()!.enabled);
        // The tool was built at x = 2.5, so passing 5.4 takes a real move to the right.
        Assert.True(r.Tool.transform.position.X > 5.4f, "the tool went off screen to the right");
        foreach (var t in r.Targets)
        {
            Assert.Null(t.GetComponent<Rigidbody2D>());
            Assert.False(t.GetComponent<BoxCollider2D>()!.enabled);
        }
        // One log line per target shows that no target was entered twice, even where two share a
        // spot.
        Assert.Equal(r.Targets.Count, rig.Host.LogLines.Count(l => l.Text == "EnterCollider"));
    }

    [Fact]
    public void Lice_ride_off_in_the_tweezers_and_fade()
    {
        var r = Build("Lice");
        // Two picks are fewer than the tool needs to finish, which is why the level has received
        // no calls below and the drag component is still in place.
        Assert.True(player.SweepTip(r.Tool, r.Tip, r.Targets.Take(2)));
        rig.Host.RunSeconds(0.6f);
        var louse = r.Targets[0];
        Assert.Same(r.Tool.transform, louse.transform.parent);
        // The position is local to the tool, because the louse has become its child by now.
        Assert.Equal(new Vector2(1.18f, -3.34f), louse.transform.localPosition);
        Assert.Equal(0f, louse.GetComponent<SpriteRenderer>()!.color.a);
        Assert.Empty(r.Level.Calls);
        Assert.NotNull(r.Tool.GetComponent<Tuser_1_Drag>());
        // let go, the tweezers snap back to their fixed rest
        Assert.Equal(Tuser_1_Drag.Rest, r.Tool.transform.position);
    }

    [Fact]
    public void Only_the_first_dirt_spot_shows_the_three_water_frames()
    {
        var r = Build("Teeth1");
        var water = ((FixtureMouth)r.Level).WaterObj!.transform;
        // The tool stays held after the first spot, so the second sweep goes on from the same
        // drag.
        Assert.True(player.SweepTip(r.Tool, r.Tip, r.Targets.Take(1), release: false));
        rig.Host.RunSeconds(0.45f);
        Assert.True(water.GetChild(0).gameObject.activeSelf);
        // This makes 0.75 s after the sweep. The frames replace one another, so only the third is
        // left showing.
        rig.Host.RunSeconds(0.3f);
        Assert.Equal(new[] { false, false, true }, Enumerable.Range(0, 3).Select(k => water.GetChild(k).gameObject.activeSelf));
        // The last frame is hidden by hand here. With all three off, any frame seen after the
        // second spot would have to come from that spot.
        water.GetChild(2).gameObject.SetActive(false);
        Assert.True(player.SweepTip(r.Tool, r.Tip, r.Targets.Skip(1).Take(1)));
        rig.Host.RunSeconds(0.8f);
        Assert.All(Enumerable.Range(0, 3), k => Assert.False(water.GetChild(k).gameObject.activeSelf));
        Assert.Equal(3, r.Targets[0].GetComponent<SpriteRenderer>()!.sortingOrder);
    }
}
