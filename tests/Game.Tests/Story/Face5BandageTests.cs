using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// The bandage level's own stages through the pointer: the strips dropped strictly inside their area one after the
/// other, the dimmed countdown and its hand-off, the resume in the cut state, the hand press, the skip that ends the
/// bandage step, and a strip or the third routine started twice.
/// </summary>
public class Face5BandageTests : LevelTestBase
{
    const double Frame = 1.0 / 60.0;

    readonly StorySession session = new(withShell: false);
    HeadlessHost Host => session.Host;
    static Face5_Treatment Level => GameObject.FindObjectOfType<Face5_Treatment>()!;
    static GameObject Strip(string name) => GameObject.Find(name)!;

    /// <summary>Resumed at the wound step (its cut state shown), played by the pointer until the first strip waits for its drag.</summary>
    BandagePlayer AtBandage()
    {
        PlayerPrefs.SetInt(StoredKeys.StepSave(9), Face5_Treatment.CutStateStep);
        Assert.True(Host.LoadScene("Level_9"));
        var player = new TreatmentPlayer(Host);
        Assert.True(player.PlayUntil(() => BandagePlayer.Waiting() != null, 120f), StoryPlay.Stall());
        Assert.Equal(Face5_Drag.Strip1, BandagePlayer.Waiting()!.name);
        return new BandagePlayer(Host);
    }

    /// <summary>A time the routine's waits make: each wait ends on the frame that reaches it, so it may run up to a frame over.</summary>
    static void AssertAfter(double expected, double actual, int waits) =>
        Assert.InRange(actual, expected - 1.5 * Frame, expected + (waits + 0.5) * Frame);

    /// <summary>Steps until <paramref name="when"/> holds and gives the game time of that frame.</summary>
    double TimeOf(Func<bool> when, float seconds)
    {
        Assert.True(Host.RunUntil(when, seconds));
        return Time.time;
    }

    [Fact]
    public void Each_strip_drops_only_strictly_inside_its_area_and_the_next_comes_when_it_is_in_place()
    {
        var bandage = AtBandage();
        var strip1 = Strip(Face5_Drag.Strip1);
        var rest = (Vector2)strip1.transform.position;

        // Let go just under the area's bottom edge: it jumps back to where the press began, and nothing follows.
        Assert.False(bandage.Drag(strip1.GetComponent<Face5_Drag>()!, new Vector2(1.9f, Face5_Drag.DropMinY - 0.03f)));
        Assert.True(Vector2.Distance(rest, strip1.transform.position) < 1e-3f);
        Host.RunSeconds(1.5f);
        Assert.False(Level.StripStarted(1));
        Assert.Equal(8f, Strip(Face5_Drag.Strip2).transform.localPosition.X, 3);

        // Just over it, the strip drops mid-drag and tweens into place; the second strip comes 0.95 s after the drop.
        Assert.True(bandage.Drag(strip1.GetComponent<Face5_Drag>()!, new Vector2(1.9f, Face5_Drag.DropMinY + 0.03f)));
        Assert.Null(strip1.GetComponent<BoxCollider2D>());
        double second = TimeOf(() => Strip(Face5_Drag.Strip2).GetComponent<Face5_Drag>() != null, 3f);
        AssertAfter(0.95, second - bandage.DroppedAt, waits: 3);
        Assert.Equal(new Vector2(2.74f, -1.07f), (Vector2)strip1.transform.localPosition);
        Assert.Equal(new Vector2(1.300656f, 1.166339f), (Vector2)strip1.transform.localScale);
        Assert.False(Level.BandageObj!.transform.GetChild(1).GetComponent<SpriteRenderer>()!.enabled);

        // A dropped strip stays where it went: a press on it takes nothing.
        Host.PressAt(strip1.transform.position);
        Host.MoveTo((Vector2)strip1.transform.position + new Vector2(0f, -2f));
        Host.Release();
        Assert.Equal(new Vector2(2.74f, -1.07f), (Vector2)strip1.transform.localPosition);
    }

    [Theory]
    [InlineData(Face5_Drag.DropMinX, 0.3f, false)]
    [InlineData(Face5_Drag.DropMaxX, 0.3f, false)]
    [InlineData(1.9f, Face5_Drag.DropMinY, false)]
    [InlineData(1.9f, Face5_Drag.DropMaxY, false)]
    [InlineData(Face5_Drag.DropMinX + 0.001f, Face5_Drag.DropMinY + 0.001f, true)]
    [InlineData(Face5_Drag.DropMaxX - 0.001f, Face5_Drag.DropMaxY - 0.001f, true)]
    public void The_drop_area_counts_its_inside_only(float x, float y, bool inside) => Assert.Equal(inside, Face5_Drag.InDropArea(new Vector2(x, y)));

    [Fact]
    public void The_third_strip_starts_the_dimmed_countdown_3_2_1_and_the_module_ends_6_62_s_after_that_drop()
    {
        var bandage = AtBandage();
        foreach (var name in new[] { Face5_Drag.Strip1, Face5_Drag.Strip2 })
        {
            Assert.True(Host.RunUntil(() => BandagePlayer.Waiting()?.name == name, 3f));
            Assert.True(bandage.Drag(BandagePlayer.Waiting()!));
        }
        Assert.True(Host.RunUntil(() => BandagePlayer.Waiting()?.name == Face5_Drag.Strip3, 3f));
        Assert.True(bandage.Drag(BandagePlayer.Waiting()!));
        double dropped = bandage.DroppedAt;
        var count = Level.DimLC!.transform.GetChild(1).GetComponent<Text>()!;
        var shown = new Dictionary<string, double>();
        double next = TimeOf(() =>
        {
            if (count.gameObject.activeInHierarchy && count.text.Length > 0 && !shown.ContainsKey(count.text)) shown[count.text] = Time.time;
            return ModulesControl.instance!.scratchNum == 5;
        }, 9f);

        Assert.Equal(new[] { "3", "2", "1" }, shown.Keys.ToArray());
        AssertAfter(2.22, shown["3"] - dropped, waits: 4);
        AssertAfter(1.2, shown["2"] - shown["3"], waits: 1);
        AssertAfter(1.2, shown["1"] - shown["2"], waits: 1);
        AssertAfter(6.62, next - dropped, waits: 10);
        Assert.Equal(new[] { "3", "2", "1" }, Log.Lines.Where(l => l.Text is "3" or "2" or "1").Select(l => l.Text));
        // The step's end: pimple, wound and bandage gone, the dim hidden (its group left at full alpha).
        Assert.False(Level.Pimple_1!.activeSelf);
        Assert.False(Level.Pimple_P2!.activeSelf);
        Assert.False(Level.BandageObj!.activeSelf);
        Assert.False(Level.DimLC!.activeSelf);
        Assert.Equal(1f, Level.DimLC.GetComponent<CanvasGroup>()!.alpha);
        var strip3 = Level.BandageObj.transform.GetChild(4);
        Assert.Equal(new Vector2(2.68f, -1.48f), (Vector2)strip3.localPosition);
        Assert.Equal(41.966f, strip3.localRotation, 3);
    }

    [Theory]
    [InlineData(0, 9, 3, false)]
    [InlineData(0, 9, 4, true)]
    [InlineData(1, 21, 4, true)]
    [InlineData(2, 31, 5, false)]
    [InlineData(1, 21, 9, false)]
    public void Only_a_stored_step_of_exactly_4_resumes_with_the_pimple_cut(int phase, int slot, int step, bool cutState)
    {
        PlayerPrefs.SetInt(StoredKeys.GamePhase, phase);
        PlayerPrefs.SetInt(StoredKeys.StepSave(slot), step);
        Assert.True(Host.LoadScene("Face5_Treatment"));
        Host.Step(2);
        var level = Level;
        var cut = level.Pimple_Cut!.transform;
        var pimpleGroup = level.Pimple_1!.transform.parent!.parent!.gameObject;
        Assert.Equal(step, ModulesControl.instance!.scratchNum);
        // The cut's group is hidden once its step is behind, and shown again only for the cut state.
        Assert.Equal(step < 4 || cutState, pimpleGroup.activeSelf);
        Assert.Equal(cutState ? 1.38f : 0.35f, cut.localScale.Y, 4);
        Assert.Equal(cutState ? new Vector2(0.4520025f, 0.4558544f) : Vector2.Zero, (Vector2)level.PimpleBlood1!.transform.localScale);
        Assert.Equal(cutState ? new Vector2(0.5607673f, 0.5260893f) : Vector2.Zero, (Vector2)level.PimpleBlood2!.transform.localScale);
    }

    [Fact]
    public void The_hand_presses_the_pimple_open_and_hands_off_3_09_s_after_the_wrinkle_step_ends()
    {
        // Resumed at the blackheads, so the wrinkle step starts while it is watched.
        PlayerPrefs.SetInt(StoredKeys.StepSave(9), 1);
        Assert.True(Host.LoadScene("Level_9"));
        var modules = ModulesControl.instance!.Modules;
        var face = Level.Face!.transform;
        double started = double.NaN, ended = double.NaN;
        var atStart = Vector2.Zero;
        modules[2].startFunction.AddListener(() => { started = Time.time; atStart = face.localScale; });
        modules[2].endFunction.AddListener(() => ended = Time.time);
        var player = new TreatmentPlayer(Host);
        double zoomed = double.NaN;
        Assert.True(player.PlayUntil(() =>
        {
            if (double.IsNaN(zoomed) && !double.IsNaN(started) && face.localScale != atStart) zoomed = Time.time;
            return !double.IsNaN(ended);
        }, 60f), StoryPlay.Stall());
        // The start hook: the tears and sweat go, the press tool slides in, then the zoom-in (0.7 s after the hand-off).
        AssertAfter(1.95, zoomed - started, waits: 3);
        Assert.False(face.GetChild(1).gameObject.activeSelf);
        Assert.False(face.GetChild(2).gameObject.activeSelf);
        Assert.Equal(0f, Level.FaceWrincles!.GetComponent<SpriteRenderer>()!.color.a, 3);

        double next = TimeOf(() => ModulesControl.instance!.scratchNum == 3, 5f);
        AssertAfter(3.09, next - ended, waits: 7);
        var hand = Level.Hand!;
        Assert.Equal(new Vector2(3.3f, -22.5f), (Vector2)hand.transform.localPosition);
        Assert.Same(Resources.Load<Sprite>("Obj/Hand_1"), hand.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Equal(0f, Level.Pimple_1!.transform.GetChild(1).GetComponent<SpriteRenderer>()!.color.a, 3);
        Assert.Equal(new Vector2(0.4520025f, 0.4558544f), (Vector2)Level.PimpleBlood1!.transform.localScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_skip_during_the_bandage_step_or_its_countdown_ends_it_and_nothing_of_it_moves_the_level_later(int stripsDropped)
    {
        var bandage = AtBandage();
        var woundEnds = 0;
        ModulesControl.instance!.Modules[4].endFunction.AddListener(() => woundEnds++);
        for (int k = 0; k < stripsDropped; k++)
        {
            Assert.True(Host.RunUntil(() => BandagePlayer.Waiting() != null, 3f));
            Assert.True(bandage.Drag(BandagePlayer.Waiting()!));
        }
        var count = Level.DimLC!.transform.GetChild(1).GetComponent<Text>()!;
        if (stripsDropped == 3) Assert.True(Host.RunUntil(() => count.gameObject.activeInHierarchy && count.text == "2", 5f));
        else Assert.True(Host.RunUntil(() => BandagePlayer.Waiting()?.name == Face5_Drag.Strip2, 3f));

        Host.Tap(HeadlessHost.CentreOf(GameplayUI.Instance!.skipStepBtn!.gameObject)!.Value);
        // The skip goes past the module after the bandage step (a skip does not stop there) to the mask's wipe.
        Assert.True(Host.RunUntil(() => ModulesControl.instance!.scratchNum == 6, 3f));
        Host.RunSeconds(8f);
        Assert.Equal(6, ModulesControl.instance!.scratchNum);
        Assert.Equal(0, woundEnds);
        Assert.False(Level.BandageObj!.activeInHierarchy);
        Assert.False(Level.DimLC!.activeSelf);
        Assert.Null(BandagePlayer.Waiting());
        Assert.DoesNotContain(Log.Lines, l => l.Text == "1");
        // Even shown again, a strip left with its drag takes itself off at the press and starts nothing.
        Level.BandageObj.transform.parent!.gameObject.SetActive(true);
        Level.BandageObj.SetActive(true);
        var left = GameObject.FindObjectsOfType<Face5_Drag>().FirstOrDefault();
        Assert.Equal(stripsDropped < 3, left != null);
        if (left != null)
        {
            bandage.Drag(left);
            Host.RunSeconds(2f);
            Assert.Equal(6, ModulesControl.instance!.scratchNum);
        }
        Assert.Empty(GameObject.FindObjectsOfType<Face5_Drag>());

        var play = new StoryPlay(Host, StoryLevelsIIIPlayTests.Face5);
        play.PlayToEndView();
        Assert.Equal(Enumerable.Range(6, 9), play.Visited);
    }

    [Fact]
    public void A_strip_dropped_by_two_drags_at_once_and_the_third_routine_called_again_each_run_once()
    {
        var bandage = AtBandage();
        // As if the step had been brought in twice: the first strip carries two drags.
        var strip1 = Strip(Face5_Drag.Strip1);
        strip1.AddComponent<Face5_Drag>();
        Assert.Equal(2, strip1.GetComponents<Face5_Drag>().Length);
        Assert.True(bandage.Drag(strip1.GetComponent<Face5_Drag>()!));
        Assert.Empty(strip1.GetComponents<Face5_Drag>());
        Assert.True(Host.RunUntil(() => BandagePlayer.Waiting()?.name == Face5_Drag.Strip2, 3f));
        Host.RunSeconds(1f);
        Assert.Single(Strip(Face5_Drag.Strip2).GetComponents<Face5_Drag>());
        Assert.True(bandage.Drag(BandagePlayer.Waiting()!));
        Assert.True(Host.RunUntil(() => BandagePlayer.Waiting()?.name == Face5_Drag.Strip3, 3f));
        Assert.True(bandage.Drag(BandagePlayer.Waiting()!));
        // The strips' routines are hooks a scene may also bind elsewhere: a second start of the third one is refused.
        Host.RunSeconds(1f);
        Level.BD3_fun();
        Level.BD1_fun();
        Assert.True(Host.RunUntil(() => ModulesControl.instance!.scratchNum == 5, 8f));
        Host.RunSeconds(8f);
        Assert.Equal(5, ModulesControl.instance!.scratchNum);
        Assert.Single(Log.Lines, l => l.Text == "3");
        Assert.Equal(2, Log.Lines.Count(l => l.Text.Contains("is already in place")));
    }
}
