using Game.Tests.Players;

namespace Game.Tests.Skincare;

/// <summary>
/// The ear level played through the pointer: the earbud tapped out, its eight modules, the wax swipe and the two
/// earrings to the before/after view and Collect in every game phase, with its step bar checked every frame and
/// spot checks of its choreography.
/// </summary>
public sealed class EarPlayTests : LevelTestBase
{
    const string Scene = "Ear_Scene";
    readonly SkincareSession session;
    public EarPlayTests() { session = new SkincareSession(); }
    static Ear_Treatment Level => Ear_Treatment.instance!;

    static bool Shown(GameObject? go) => go.Alive()?.activeInHierarchy == true;

    SkincarePlayThrough Start()
    {
        Assert.True(session.Load("MainMenu"));
        // The player has come this far in the catalogue: the entry is open.
        session.Catalogue!.allLevels[6].isUnlocked = true;
        session.Catalogue.LoadLevel(6, false);
        // Watched from the scene's first frame (the loading overlay is still closing over it).
        Assert.True(session.Host.RunUntil(() => session.Scene == Scene, 10f));
        return SkincareLevelStages.PlayThrough(session.Host, SkincareBarTable.Ear);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_level_plays_from_its_earbud_through_its_modules_wax_and_earrings_to_collect_in_every_phase(int phase)
    {
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        var run = Start();
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Empty(run.Problems());
        Assert.Equal(8, run.Modules.EndedCount);
        Assert.Equal(1, run.StagePlays["earbud tap"]);
        Assert.Equal(1, run.StagePlays["wax swipe"]);
        Assert.Equal(2, run.StagePlays["drop-target drag"]);
        Assert.Equal(2, Level.Earring_Id);
        Assert.Equal(0, run.Player.Pinch.Misses);
        Assert.Equal(1, run.Player.Rubs);

        Assert.True(run.Collect(), run.Report());
        Assert.True(session.RunUntilScene(SceneNames.BobblixZIRA), "Collect should move the catalogue on");
        Assert.Equal(50 + 50, PlayerPrefs.GetInt("money"));
        Assert.Equal(1, PlayerPrefs.GetInt(StoredKeys.LevelCompleted(6)));
        Assert.False(PlayerPrefs.HasKey(SceneNames.UnderArmTreatment));
        Assert.False(PlayerPrefs.HasKey(StoredKeys.EarComplete(17)));
    }

    static float Frame => HeadlessHost.DefaultStep;
    static float Alpha(GameObject? go) => go?.GetComponent<SpriteRenderer>()?.color.a ?? -1f;

    SkincarePlayThrough Direct()
    {
        Assert.True(session.Load(Scene));
        return SkincareLevelStages.PlayThrough(session.Host, SkincareBarTable.Ear);
    }

    [Fact]
    public void The_module_list_waits_for_the_earbud_tap_which_takes_the_earbud_out_in_its_own_times()
    {
        var run = Direct();
        var tap = run.Stages.Single(st => st.Name == "earbud tap");
        run.Stages.Remove(tap);
        // Left alone, the intro only points at the earbud: no module starts.
        run.PlayToEndView(() => false, 8f);
        Assert.Null(run.Modules.Failure);
        Assert.Equal(0, run.Modules.Started(0));
        Assert.True(Shown(Level.Arrow) && Shown(Level.Airpod) && Shown(Level.EarPart));
        Assert.True(Level.Airpod!.GetComponent<BoxCollider2D>()!.enabled);
        // No module runs yet, so there is nothing to skip.
        var skip = GameplayUI.Instance!.skipStepBtn!.gameObject;
        Assert.False(Shown(skip));

        var bud = Level.Airpod!.transform;
        var remover = bud.GetComponent<ObjRemove>()!;
        run.Mark("gripped", () => Vector2.Distance(bud.localScale, ObjRemove.GripScale) < 1e-4f);
        run.Mark("pulled", () => Vector2.Distance(bud.localPosition, remover.posVal) < 1e-3f);
        run.Mark("ear part hidden", () => !Shown(Level.EarPart));
        run.Mark("out", () => MathF.Abs(bud.localPosition.X - ObjRemove.EarbudOutX) < 1e-3f);
        run.Mark("module 1 start", () => run.Modules.Started(0) > 0);
        run.Mark("arrow gone", () => !Shown(Level.Arrow));
        // The tap's click lands on its release, one frame after the press.
        float tapped = (float)Time.time + 2 * Frame;
        tap.Play();
        Assert.True(run.PlayToEndView(() => run.Times.ContainsKey("module 1 start"), 5f), run.Report());
        float At(string mark) => run.Times[mark] - tapped;
        Assert.InRange(At("gripped"), -Frame, Frame + 1e-3f);
        Assert.InRange(At("arrow gone"), -Frame, Frame + 1e-3f);
        Assert.InRange(At("pulled"), 0.1f + 0.35f - Frame, 0.1f + 0.35f + 2 * Frame);
        Assert.InRange(At("ear part hidden"), 0.1f + 0.35f - Frame, 0.1f + 0.35f + 2 * Frame);
        Assert.InRange(At("out"), 0.1f + 0.35f + 0.4f - Frame, 0.1f + 0.35f + 0.4f + 2 * Frame);
        Assert.InRange(At("module 1 start"), 0.1f + 0.35f + 0.4f + 0.05f - Frame, 0.1f + 0.35f + 0.4f + 0.05f + 2 * Frame);
        Assert.False(bud.GetComponent<BoxCollider2D>()!.enabled);
        Assert.True(Shown(skip));
    }

    [Fact]
    public void A_down_swipe_before_module_8_has_ended_does_nothing_and_the_one_after_pulls_the_wax_off_once()
    {
        Assert.True(session.Load(Scene));
        var run = SkincareLevelStages.PlayThrough(session.Host);
        var swipe = SwipeManager.instance!;
        Assert.False(swipe.checkFlipUp);
        var tools = new SkincareToolPlayer(session.Host);
        var over = new Vector2(Screen.width / 2f, Screen.height * 0.62f);
        void SwipeDown() => tools.Swipe(over, new Vector2(0f, -320f), frames: 8);
        int Performed() => Log.Lines.Count(l => l.Text == "Swipedown perform");

        // During the earbud stage, and during modules 2 and 8 (the wax going on), a down swipe does nothing.
        session.Host.RunSeconds(1.2f);
        SwipeDown();
        Assert.True(run.PlayToEndView(() => run.Modules.Started(1) > 0), run.Report());
        SwipeDown();
        Assert.True(run.PlayToEndView(() => run.Modules.Started(7) > 0), run.Report());
        SwipeDown();
        Assert.Equal(0, Performed());
        Assert.True(Shown(Level.EarHair));
        Assert.False(Shown(Level.WaxInd));

        // From here the test makes the swipes itself.
        run.Player.Actions.RemoveAll(a => a.Name == "wax swipe");
        Assert.True(run.PlayToEndView(() => Shown(Level.WaxInd)), run.Report());
        Assert.Equal(0.5f, run.Modules.EndTime(7) is float end ? (float)Time.time - end : -1f, 1);
        Assert.True(swipe.checkSwip);
        // The wax and earring stages are the level's own: the skip stays away until the end.
        var skip = GameplayUI.Instance!.skipStepBtn!.gameObject;
        Assert.False(Shown(skip));
        var strips = Level.WaxObj!.transform.GetChild(1);
        run.Mark("swiped", () => Performed() > 0);
        run.Mark("strips", () => strips.gameObject.activeSelf && !Shown(Level.EarHair));
        run.Mark("strips off", () => MathF.Abs(strips.GetChild(2).localPosition.Y - Content.Skincare.EarScene.StripOutY) < 1e-3f);
        run.Mark("box in", () => MathF.Abs(Level.EarringBox!.transform.localPosition.X - 0.009420991f) < 1e-4f);
        SwipeDown();
        SwipeDown();
        Assert.Equal(1, Performed());
        Assert.False(swipe.checkSwip);
        Assert.False(Shown(Level.WaxInd));
        Assert.True(run.PlayToEndView(() => run.Times.ContainsKey("box in")), run.Report());
        Assert.InRange(run.Between("swiped", "strips"), 0.1f + 0.13f - 2 * Frame, 0.1f + 0.13f + 2 * Frame);
        Assert.InRange(run.Between("strips", "strips off"), 0.1f + 0.1f + 0.1f + 0.3f - 2 * Frame, 0.6f + 2 * Frame);
        // 0.5 s, the wax group ends, 0.2 s, the last icon pops, 0.1 s, slot 6, 1 s, then the box slides in (0.4 s).
        Assert.InRange(run.Between("strips", "box in"), 0.1f + 0.1f + 0.1f + 0.3f + 0.5f + 0.2f + 0.1f + 1f + 0.4f - 0.4f - 3 * Frame, 3f);
        Assert.False(Shown(Level.Module8));
        Assert.False(Shown(skip));
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Equal(1, Performed());
        Assert.Empty(run.Problems());
    }

    [Fact]
    public void Each_worked_area_lies_clear_of_the_step_bar_and_the_skip_button_when_its_module_goes_live()
    {
        var run = Direct();
        var clear = new ClearOfHudWatch(run);
        run.EveryFrame = clear.Look;
        Assert.True(run.PlayToEndView(), run.Report());
        Assert.Equal(8, clear.Seen);
        Assert.True(clear.Problems.Count == 0, string.Join("\n", clear.Problems));
    }

    [Fact]
    public void Its_zoom_the_tweezers_hand_off_and_the_end_view_keep_their_times_and_the_ear_ends_home()
    {
        var run = Direct();
        var ear = GameObject.Find("EarSide")!;
        var hud = GameplayUI.Instance!;
        var zoom = ModulesControl.instance!.Modules[4];
        var jar = Level.Jar!.transform;
        var held = jar.GetChild(3);
        bool Holding(GameObject? earring) => earring!.transform.parent == Level.Tuser!.transform;
        run.Mark("module 5 start", () => run.Modules.Started(4) > 0);
        run.Mark("module 5 zoomed", () => run.Modules.Started(4) > 0 && Vector2.Distance(ear.transform.position, zoom.charcterPosition) < 1e-3f &&
                                          Vector2.Distance(ear.transform.localScale, zoom.characterScale) < 1e-3f);
        run.Mark("gripped", () => Holding(Level.Earring1) || Holding(Level.Earring2));
        run.Mark("dropped", () => Level.Earring1!.transform.parent == held || Level.Earring2!.transform.parent == held);
        // The hand-off sends the jar back out: the first frame it has left its place after the first drop.
        run.Mark("handed off", () => run.Times.ContainsKey("dropped") && jar.position.X > Ear_Treatment.JarInX + 1e-3f);
        run.Mark("two earrings", () => Level.Earring_Id == 2);
        run.Mark("bar out", () => run.Times.ContainsKey("two earrings") &&
                                  Vector2.Distance(Level.BarIcons!.transform.localPosition, Level.BarOut!.localPosition) < 1e-3f);
        run.Mark("dimmed", () => hud.dimScreen!.color.a >= 1f);
        run.Mark("before/after", () => hud.beforeAfterScreen!.activeSelf);
        run.Mark("undimmed", () => run.Times.ContainsKey("before/after") && hud.dimScreen!.color.a <= 0f);
        Assert.True(run.PlayToEndView(() => run.Times.ContainsKey("undimmed")), run.Report());

        // The standard start: 0.1 s, the tool slides in 0.45 s; the zoom waits 0.7 s and takes 1 s.
        run.Took("module 5 start", "module 5 zoomed", 0.1f + 0.45f + 0.7f + 1f, 3);
        // Gripped (the earring taken up), 0.05 s, lifted 0.15 s, carried 0.15 s to the jar; then 0.05 s, the drop's
        // 0.2 s, 0.2 s of the jar's fill, and the arms' 0.15 s before the hand-off.
        run.Took("gripped", "dropped", 0.05f + 0.15f + 0.15f, 3);
        run.Took("dropped", "handed off", 0.05f + 0.2f + 0.2f + 0.15f, 4);
        // Both earrings in: 0.15 s, the box leaves, 0.1 s, the last icon done, 0.2 s; the completion's 0.1 s and
        // the bar's 0.3 s; 0.7 s more and the dim's 1 s; the before/after view; 0.5 s and the dim's 1 s back.
        run.Took("two earrings", "bar out", 0.15f + 0.1f + 0.2f + 0.1f + 0.3f, 4);
        run.Took("two earrings", "dimmed", 0.15f + 0.1f + 0.2f + 0.1f + 0.7f + 1f, 5);
        run.Took("dimmed", "before/after", 0f, 0);
        run.Took("before/after", "undimmed", 0.5f + 1f, 1);

        // The end view shows the ear home at its own scale beside its before picture.
        Assert.Equal(Content.Levels.LevelLayout.CharacterHome, (Vector2)ear.transform.position);
        Assert.Equal(Vector2.One, (Vector2)ear.transform.localScale);
        Assert.True(hud.chBefore!.activeSelf);
        Assert.Empty(run.Problems());
    }

    [Fact]
    public void The_tweezers_carry_each_old_earring_to_the_jar_and_the_new_earrings_end_on_the_healed_holes()
    {
        var run = Direct();
        var jar = Level.Jar!.transform;
        var held = jar.GetChild(3);
        run.Mark("jar in", () => MathF.Abs(jar.position.X - Ear_Treatment.JarInX) < 1e-3f);
        run.Mark("first in jar", () => Level.Earring1!.transform.parent == held);
        run.Mark("second in jar", () => Level.Earring2!.transform.parent == held);
        run.Mark("module 2 start", () => run.Modules.Started(1) > 0);
        run.Mark("two earrings", () => Level.Earring_Id == 2);
        run.Mark("box out", () => run.Times.ContainsKey("two earrings") && MathF.Abs(Level.EarringBox!.transform.localPosition.X - 11f) < 1e-3f);
        run.Mark("last icon done", () => run.Times.ContainsKey("two earrings") && Level.BarIcons!.transform.GetChild(7).GetChild(1).gameObject.activeSelf);
        Assert.True(run.PlayToEndView(), run.Report());
        // One pick at a time (the player may reach either spot first), both before the cotton bud comes.
        Assert.True(run.Between("jar in", "first in jar") > 0f && run.Between("jar in", "second in jar") > 0f);
        Assert.NotEqual(run.Times["first in jar"], run.Times["second in jar"]);
        Assert.True(run.Between("second in jar", "module 2 start") > 0f && run.Between("first in jar", "module 2 start") > 0f);
        Assert.Equal(Ear_Treatment.JarOutX, jar.position.X, 3);
        Assert.Equal(new Vector2(0.74f, -0.15f), (Vector2)Level.Earring2!.transform.localPosition);
        Assert.Equal(new Vector2(-0.7732171f, -0.5804866f), (Vector2)Level.Earring1!.transform.localPosition);
        Assert.Equal(1f, Alpha(jar.GetChild(1).gameObject), 3);
        Assert.False(Shown(Level.Pimple1!.transform.GetChild(2).gameObject));
        // Both earrings dropped: 0.15 s, the box leaves (0.4 s); 0.1 s after it starts the last icon turns done.
        Assert.InRange(run.Between("two earrings", "last icon done"), 0.25f - Frame, 0.25f + 2 * Frame);
        Assert.InRange(run.Between("two earrings", "box out"), 0.55f - Frame, 0.55f + 2 * Frame);
        foreach (var place in new[] { "EarringPlace1", "EarringPlace2" })
            Assert.Equal(Color.white, GameObject.Find(place)!.GetComponent<SpriteRenderer>()!.color);
        // The troubles are gone: the swelling, the redness under the cream, the dirt round the holes, the ear's hair.
        Assert.Equal(0f, Alpha(Level.Swell));
        foreach (var spot in new[] { Level.Pimple1, Level.Pimple2 }) Assert.Equal(0f, Alpha(spot!.transform.GetChild(0).gameObject));
        foreach (var dirt in new[] { Level.P1Anim, Level.P2Anim })
            for (int i = 0; i < 3; i++) Assert.Equal(0f, Alpha(dirt!.transform.GetChild(i).gameObject));
        Assert.False(Shown(Level.EarHair));
        Assert.Empty(run.Problems());
    }
}
