/*
 * Checks ObjRemove through pointer taps and game time. Each test builds its scene on the rig,
 * steps a frame, taps with the headless host and then steps the clock to the moments when an
 * effect is due. Two fixture behaviours take the place of levels and note the game time at which
 * they are called, so the asserts can measure delays from the tap. Removable builds the tapped
 * object and binds its click to the handler the test names, OnClick or OnClick_Ear. Time moves
 * only in whole frames, so the windows reach at least one frame past the due time.
 */
namespace Game.Tests;

/// <summary>A level that counts removed objects, as the Face12 level does.</summary>
sealed class CountingLevelFixture : Behaviour, ITapRemoveCounter
{
    public readonly List<double> countedAt = new();
    int count;

    /// <summary>
    /// Every write is logged with its time, even one that leaves the value unchanged, so the length
    /// of countedAt gives the number of writes and not just the final count.
    /// </summary>
    public int Task1_Id
    {
        get => count;
        set { count = value; countedAt.Add(Time.time); }
    }
}

/// <summary>An ear level as the earbud sees it: the ear to hide and the routine that starts its steps.</summary>
sealed class EarLevelFixture : Behaviour, IEarbudLevel
{
    public GameObject? Ear;
    /// <summary>
    /// -1 means "not yet"; the earbud test reads it to show that the routine has not begun when the
    /// pull ends.
    /// </summary>
    public double routineStartedAt = -1, stepsStartedAt = -1;

    GameObject? IEarbudLevel.EarPart => Ear;

    /// <summary>
    /// The second stamp comes after a 0.05 s wait, so it trails the first by that much plus frame
    /// rounding. The null-conditional call lets the routine run on when no ModulesControl is alive.
    /// </summary>
    public System.Collections.IEnumerator EarringRemove_Wait()
    {
        routineStartedAt = Time.time;
        yield return Wait.Seconds(0.05f);
        ModulesControl.instance.Alive()?.CallNext_Module();
        stepsStartedAt = Time.time;
    }
}

public class GenericTapRemoveTests : LevelTestBase
{
    readonly GenericToolsRig rig;
    const float Frame = HeadlessHost.DefaultStep;

    // Made after the base has reset the world.
    public GenericTapRemoveTests() => rig = new GenericToolsRig();

    /// <summary>
    /// The handler is passed by name, so it has to match a method of ObjRemove; callers use nameof
    /// to keep that checked by the compiler.
    /// </summary>
    static ObjRemove Removable(string name, Vector2 position, string handler, out ParticleSystem burst, out GameObject hint)
    {
        var go = GenericToolsRig.Thing(name, position);
        var remove = go.AddComponent<ObjRemove>();
        remove.BrokenObj_Audio = PlaceholderSounds.Pop();
        burst = GenericToolsRig.Burst(name + "Burst", position);
        remove.ParticleClick = burst.gameObject;
        hint = new GameObject(name + "Hint");
        remove.Indicator = hint;
        remove.posVal = new Vector2(1.5f, -2f);
        remove.EaseType = Ease.Linear;
        go.AddComponent<ColliderClick>().onClick.Bind(remove, handler);
        // An endless tween that would never stop by itself. Its id is the object's name, so a test
        // can ask by that name whether the tap ended it.
        go.transform.TweenLocalRotate(20f, 1f).SetLoops(-1, LoopType.Yoyo).SetId(name);
        return remove;
    }

    [Fact]
    public void A_tap_switches_the_object_off_bursts_and_a_tenth_later_sounds_shrinks_and_counts_once()
    {
        var level = new GameObject("Face12").AddComponent<CountingLevelFixture>();
        var pos = new Vector2(1f, 2f);
        var remove = Removable("Piercing", pos, nameof(ObjRemove.OnClick), out var burst, out var hint);
        rig.Host.Step();

        rig.Host.Tap(pos);
        double tapped = rig.Now;
        Assert.False(remove.GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(hint.activeSelf);
        Assert.False(Tweens.IsTweening("Piercing", playingOnly: true));
        Assert.True(burst.isPlaying);
        // Straight after the tap the count and the sound are still pending; only the collider,
        // hint, tween and burst have reacted.
        Assert.Empty(level.countedAt);
        Assert.False(remove.GetComponent<AudioSource>()!.isPlaying);

        rig.RunTo(tapped + 0.1);
        var source = remove.GetComponent<AudioSource>()!;
        Assert.True(source.isPlaying);
        Assert.Same(remove.BrokenObj_Audio, source.clip);
        Assert.Single(level.countedAt);
        // The lower bound allows the same 1e-4 that RunTo stops short by, the upper one a frame of
        // rounding.
        Assert.InRange(level.countedAt[0] - tapped, 0.1 - 1e-4, 0.1 + Frame);

        rig.RunTo(tapped + 0.35);
        Assert.Equal(Vector2.Zero, remove.transform.localScale);

        // Its collider is off: a second tap finds nothing to press.
        rig.Host.Tap(pos);
        // Half a second outlasts the 0.1 s delay, so a wrongly accepted second tap would show up
        // as a count of 2.
        rig.Host.RunSeconds(0.5f);
        Assert.Equal(1, level.Task1_Id);
    }

    [Fact]
    public void Six_objects_tapped_one_after_another_count_six_each_a_tenth_after_its_tap()
    {
        var level = new GameObject("Face12").AddComponent<CountingLevelFixture>();
        // Centres lie 1.2 apart (-3, -1.8, -0.6 and so on up to 3) while the colliders are 1 wide,
        // so they don't overlap and a tap meets one object.
        var spots = Enumerable.Range(0, 6).Select(i => new Vector2(-3f + 1.2f * i, 1f)).ToArray();
        for (int i = 0; i < spots.Length; i++) Removable("Obj" + i, spots[i], nameof(ObjRemove.OnClick), out _, out _);
        rig.Host.Step();

        var tappedAt = new List<double>();
        foreach (var spot in spots)
        {
            rig.Host.Tap(spot);
            tappedAt.Add(rig.Now);
            // The next tap comes before this one has counted.
            rig.Host.Step(2);
        }
        rig.Host.RunSeconds(0.5f);
        Assert.Equal(6, level.Task1_Id);
        // Entry i can be paired with tap i because equal delays keep the counts in tap order.
        for (int i = 0; i < 6; i++) Assert.InRange(level.countedAt[i] - tappedAt[i], 0.1 - 1e-4, 0.1 + Frame);
    }

    [Fact]
    public void With_its_level_gone_a_tap_still_removes_the_object_but_counts_into_no_stale_level()
    {
        var level = new GameObject("Face12").AddComponent<CountingLevelFixture>();
        var remove = Removable("Piercing", Vector2.Zero, nameof(ObjRemove.OnClick), out _, out _);
        rig.Host.Step();
        EngineObject.Destroy(level.gameObject);
        rig.Host.Step();
        // The lookup has to give null for a destroyed level and not hand out the old reference.
        Assert.Null(TapRemoveLevels.Counter);

        rig.Host.Tap(Vector2.Zero);
        rig.Host.RunSeconds(0.4f);
        Assert.Equal(Vector2.Zero, remove.transform.localScale);
        // The fixture's list is still readable after its object is destroyed, which is how a write
        // into the stale level would be noticed.
        Assert.Empty(level.countedAt);
        Assert.True(Log.Contains("no Face12 level in the scene"));
        ShellTestKit.NothingThrew();
    }

    [Fact]
    public void The_earbud_grips_sounds_pulls_hides_the_ear_leaves_and_starts_the_ear_levels_steps_on_time()
    {
        var ear = new GameObject("Ear");
        var level = new GameObject("EarLevel").AddComponent<EarLevelFixture>();
        level.Ear = ear;
        var start = new Vector2(0.5f, 0.5f);
        var bud = Removable("Earbud", start, nameof(ObjRemove.OnClick_Ear), out var burst, out var hint);
        rig.Host.Step();

        rig.Host.Tap(start);
        double t0 = rig.Now;
        Assert.Equal(ObjRemove.GripScale, bud.transform.localScale);
        Assert.True(burst.isPlaying);
        Assert.False(hint.activeSelf);
        Assert.False(bud.GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(Tweens.IsTweening("Earbud", playingOnly: true));

        rig.RunTo(t0 + 0.1);
        Assert.True(bud.GetComponent<AudioSource>()!.isPlaying);
        // Half-way through the 0.35 s pull (linear here) it is half-way to posVal.
        rig.RunTo(t0 + 0.1 + 0.175);
        // With a linear ease, half the time is half the way: x goes from 0.5 to 1.5, so about 1.0
        // here. One decimal leaves room for frame rounding.
        Assert.Equal(Vector2.Lerp(start, bud.posVal, 0.5f).X, bud.transform.localPosition.X, 1);
        Assert.True(ear.activeSelf);

        // 0.1 s delay plus 0.35 s pull: the ear disappears when the pull ends, not before.
        rig.RunTo(t0 + 0.45);
        Assert.Equal(bud.posVal.X, bud.transform.localPosition.X, 2);
        Assert.False(ear.activeSelf);
        Assert.Equal(-1, level.routineStartedAt);

        // The way out takes the 0.4 s from 0.45 to 0.85, and the level's routine starts at its
        // end.
        rig.RunTo(t0 + 0.85 + Frame);
        Assert.Equal(ObjRemove.EarbudOutX, bud.transform.localPosition.X, 2);
        Assert.InRange(level.routineStartedAt - t0, 0.85 - 1e-4, 0.85 + Frame);
        rig.RunTo(t0 + 0.9 + Frame);
        // 0.85 plus the fixture's own 0.05 s wait. Two waits can each round up to a frame, hence
        // two frames of slack.
        Assert.InRange(level.stepsStartedAt - t0, 0.9 - 1e-4, 0.9 + 2 * Frame);
    }

    [Fact]
    public void Without_an_ear_level_the_earbud_still_comes_out_and_nothing_throws()
    {
        var bud = Removable("Earbud", Vector2.Zero, nameof(ObjRemove.OnClick_Ear), out _, out _);
        rig.Host.Step();
        rig.Host.Tap(Vector2.Zero);
        rig.Host.RunSeconds(1f);
        Assert.Equal(ObjRemove.EarbudOutX, bud.transform.localPosition.X, 2);
        Assert.True(Log.Contains("no ear level in the scene"));
        ShellTestKit.NothingThrew();
    }
}
