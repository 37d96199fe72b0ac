/*
 * Builds a small level holding one tool, its target outline and its hint, drives the tool with
 * press, carry and release, then checks the state left on the tool, the fixtures and the sound
 * log. A test first loads a level, which fills the shared drag field, and then acts through the
 * rig's host or the tool player. The fixtures stand in for the real levels and record what a
 * landing reports to them. The drop cases run the same places for the three tool kinds, while the
 * other tests cover the press, a second lens and the nose ring.
 */
using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The band, lens and earring drags played through the pointer, with one world unit per screen pixel so a
/// tool can be put exactly on its outline's edge. The outline spans x 100..300, y 250..350.
/// </summary>
public sealed class DropTargetDragTests : LevelTestBase
{
    static readonly Vector2 Rest = new(-300, -500);
    static readonly Vector2 Outline = new(200, 300);
    /// <summary>
    /// The two scales differ from each other and from 1, so an assertion on localScale tells which
    /// one was applied: ScaleDown is expected on press and after a miss, ScaleUp after a landing.
    /// </summary>
    static readonly Vector2 ScaleDown = new(0.8f, 0.8f), ScaleUp = new(1.25f, 1.25f);

    readonly SkincareRig rig = new() { PixelCamera = true };
    readonly SkincareToolPlayer player;
    /// <summary>
    /// Null until a load callback assigns it, so nothing may read drag, or HintId which depends on
    /// it, before a level is loaded. The nose ring test assigns drag itself and leaves melon and
    /// ear null.
    /// </summary>
    DropTargetDrag drag = null!;
    FixtureWatermelon melon = null!;
    FixtureEar ear = null!;

    public DropTargetDragTests() { player = new SkincareToolPlayer(rig.Host); }

    /// <summary>
    /// The kind string does three jobs: it names the tool, picks the component and serves as the id
    /// of the tool's own tween. A kind other than Band or Lense becomes an earring.
    /// </summary>
    void Load(string kind) => rig.Load(() =>
    {
        melon = SkincareRig.Level<FixtureWatermelon>();
        ear = SkincareRig.Level<FixtureEar>();
        var tool = SkincareRig.Sprite(kind, Rest, new Vector2(80, 80));
        tool.AddComponent<BoxCollider>().size = new Vector2(80, 80);
        drag = kind switch
        {
            "Band" => AddBand(tool),
            "Lense" => AddLense(tool),
            _ => AddEarring(tool),
        };
        drag.ObjMov_Pos = Rest;
        drag.PosTo = Outline;
        drag.Scale_Down = ScaleDown;
        drag.Scale_Up = ScaleUp;
        // The tests expect 9 while the tool is pressed and 2 once it is back from a miss.
        drag.SortingValUp = 2;
        drag.SortingValDown = 9;
        drag.BlinkInd = SkincareRig.Sprite(kind + "Blink", Outline, new Vector2(200, 100));
        // Starts at alpha 0.4 so that the full white expected after a lens lands is a real change.
        drag.BlinkInd.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0.4f);
        drag.BlinkInd.SetActive(false);
        drag.Ind = SkincareRig.Sprite(kind == "Earring" ? "EarringHint" : kind + "Ind", Rest + new Vector2(0, 120), new Vector2(40, 40));
        // Has to give the same id as the HintId property, or the tween checks would look up the
        // wrong tween; a band's hint, for example, uses "BandInd".
        string hintId = kind == "Earring" ? Drag_Earring.HintTweenId : drag.Ind.name;
        // Both tweens loop without end, so they can't stop playing by running out; a check that
        // finds one idle shows that the press stopped it.
        drag.Ind.transform.TweenScale(1.3f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetId(hintId);
        tool.transform.TweenLocalRotate(8f, 0.4f).SetLoops(-1, LoopType.Yoyo).SetId(kind);
    });

    static DropTargetDrag AddBand(GameObject go) { var d = go.AddComponent<Drag_Band>(); d.BandObj = true; return d; }
    static DropTargetDrag AddLense(GameObject go) { var d = go.AddComponent<Drag_Lense>(); d.Lense = true; return d; }
    static DropTargetDrag AddEarring(GameObject go) { var d = go.AddComponent<Drag_Earring>(); d.Earring = true; return d; }

    string HintId => drag is Drag_Earring ? Drag_Earring.HintTweenId : drag.Ind!.name;

    public static IEnumerable<object[]> Drops()
    {
        // where the tool's centre is let go, the way it gets there (from outside), and whether it lands
        var places = new (string place, Vector2[] path, bool lands)[]
        {
            ("centre", new[] { Outline }, true),
            ("just inside the bottom-left corner", new[] { new Vector2(101, 251) }, true),
            ("on the left edge", new[] { new Vector2(-300, 300), new Vector2(100, 300) }, false),
            ("on the right edge", new[] { new Vector2(500, -500), new Vector2(500, 300), new Vector2(300, 300) }, false),
            ("on the top edge", new[] { new Vector2(-300, 500), new Vector2(200, 500), new Vector2(200, 350) }, false),
            ("on the bottom edge", new[] { new Vector2(200, -500), new Vector2(200, 250) }, false),
            ("outside", new[] { new Vector2(400, -200) }, false),
        };
        // Three kinds times seven places gives 21 cases. The paths matter because a tool can land
        // while still being carried: a straight line from rest to (300, 300) would enter the
        // outline near (262, 250), so that case goes round by x 500.
        foreach (var kind in new[] { "Band", "Lense", "Earring" })
            foreach (var (place, path, lands) in places)
                yield return new object[] { kind, place, path, lands };
    }

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_tool_lands_only_strictly_inside_its_outline_and_otherwise_goes_back_to_rest(string kind, string place, Vector2[] path, bool lands)
    {
        Load(kind);
        var tool = drag.gameObject;
        // The pointer stays down here, so the next assertion shows that landing is decided during
        // the carry and not by the release.
        player.Carry(tool, path, release: false);
        Assert.True(lands == drag.IsLanded, $"{kind} {place}: landed {drag.IsLanded}");
        int letGoBefore = rig.Sounds.Count(2);
        rig.Host.Release();
        rig.Host.Step();

        if (lands)
        {
            // The component has left the tool, but the test still holds its reference and reads
            // BlinkInd and Ind through it below.
            Assert.Null(tool.GetComponent<DropTargetDrag>());
            Assert.Null(tool.GetComponent<BoxCollider>());
            Assert.True(drag.BlinkInd!.activeSelf);
            Assert.Equal(ScaleUp, tool.transform.localScale);
            switch (kind)
            {
                case "Band":
                    Assert.Equal(new[] { "BandSet" }, melon.Calls);
                    Assert.False(drag.Ind!.activeSelf);
                    Assert.NotEqual(Rest, tool.transform.localPosition);
                    break;
                case "Lense":
                    Assert.Equal(1, melon.Lense_Id);
                    Assert.False(tool.activeSelf);
                    Assert.Equal(Color.white, drag.BlinkInd.GetComponent<SpriteRenderer>()!.color);
                    Assert.True(drag.Ind!.activeSelf); // the first lens brings its hint back
                    Assert.Equal(1, rig.Sounds.Count(6));
                    break;
                default:
                    Assert.Equal(1, ear.Earring_Id);
                    Assert.Equal(Outline, tool.transform.localPosition); // jumped straight to its place
                    Assert.False(tool.activeSelf);
                    Assert.Equal(1, rig.Sounds.Count(16));
                    break;
            }
            return;
        }

        Assert.Equal(Rest, tool.transform.localPosition);
        Assert.True(drag.enabled);
        Assert.True(drag.Ind!.activeSelf);
        Assert.False(drag.BlinkInd!.activeSelf);
        Assert.True(Tweens.IsTweening(HintId, playingOnly: true), "the hint blinks again");
        Assert.True(Tweens.IsTweening(kind, playingOnly: true), "the tool's own tween plays again");
        Assert.Equal(ScaleDown, tool.transform.localScale);
        Assert.Equal(2, tool.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.Empty(melon.Calls);
        Assert.Equal(0, melon.Lense_Id + ear.Earring_Id);
        // The band and lens let go with Watermelon slot 2; the earring has no let-go sound.
        Assert.Equal(kind == "Earring" ? 0 : letGoBefore + 1, rig.Sounds.Count(2));
    }

    [Theory]
    [InlineData("Band", 1)]
    [InlineData("Earring", 17)]
    public void Pressing_a_tool_plays_its_press_sound_swaps_the_hint_for_the_outline_and_shrinks_it(string kind, int pressSlot)
    {
        Load(kind);
        rig.Host.PressAt(drag.transform.position);
        Assert.Equal(1, rig.Sounds.Count(pressSlot));
        Assert.False(drag.Ind!.activeSelf);
        Assert.True(drag.BlinkInd!.activeSelf);
        Assert.False(Tweens.IsTweening(HintId, playingOnly: true));
        Assert.False(Tweens.IsTweening(kind, playingOnly: true));
        Assert.Equal(ScaleDown, drag.transform.localScale);
        Assert.Equal(9, drag.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.False(Input.multiTouchEnabled);
    }

    [Fact]
    public void The_second_lens_brings_no_hint_back()
    {
        Load("Lense");
        var second = SkincareRig.Sprite("Lense2", Rest + new Vector2(200, 0), new Vector2(80, 80));
        second.AddComponent<BoxCollider>().size = new Vector2(80, 80);
        var lens2 = second.AddComponent<Drag_Lense>();
        lens2.Lense = true;
        lens2.ObjMov_Pos = second.transform.position;
        // Both lenses share one outline and one hint, so the hint's state after each drop shows
        // what that lens did to it.
        lens2.BlinkInd = drag.BlinkInd;
        lens2.Ind = drag.Ind;
        rig.Host.Step();

        player.DropOnTarget(drag);
        Assert.True(drag.Ind!.activeSelf);
        player.DropOnTarget(lens2);
        Assert.Equal(2, melon.Lense_Id);
        // The hint was showing just before this drag, so finding it off means the second lens hid
        // it and its landing left it hidden.
        Assert.False(drag.Ind.activeSelf);
    }

    [Fact]
    public void The_nose_ring_hands_over_to_the_nose_level_and_plays_no_ear_sound_there()
    {
        // Builds its own level because Load would set the Earring flag and add the ear and
        // watermelon fixtures, while this case needs Nose, a nose fixture and particles.
        FixtureNose nose = null!;
        rig.Load(() =>
        {
            nose = SkincareRig.Level<FixtureNose>();
            var ring = SkincareRig.Sprite("NoseRing", Rest, new Vector2(80, 80));
            ring.AddComponent<BoxCollider>().size = new Vector2(80, 80);
            var d = ring.AddComponent<Drag_Earring>();
            d.Nose = true;
            d.ObjMov_Pos = Rest;
            d.PosTo = Outline;
            d.BlinkInd = SkincareRig.Sprite("RingBlink", Outline, new Vector2(200, 100));
            d.BlinkInd.SetActive(false);
            d.Ind = SkincareRig.Sprite("RingInd", Rest + new Vector2(0, 120), new Vector2(40, 40));
            d.Particles = new GameObject("Sparkle");
            d.Particles.AddComponent<ParticleSystem>();
            drag = d;
        });
        player.DropOnTarget(drag);
        Assert.Equal(new[] { "SetNose_Ring" }, nose.Calls);
        Assert.False(drag.Ind!.activeSelf);
        Assert.Equal(Outline, ((Drag_Earring)drag).Particles!.transform.position);
        // In the tests above, slot 17 is the earring's press sound and slot 16 its landing sound.
        Assert.DoesNotContain(rig.Sounds.Played, p => p is "Slot16" or "Slot17");
    }
}
