using Content.Levels;
using Content.Story.Face10;
// The step tests keep a stand-in of the same name; this is the level's own script.
using Face10Level = Game.Face10_Treatment;
using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// Face10's own stages through the pointer: the bandage dragged from its tray onto the face and what follows the
/// drop, a bandage let go elsewhere, the cotton's blood patch at 0.3 of its wipe, the splinter carried off on its
/// tray, and a scene without the face's bandage.
/// </summary>
public class Face10BandageTests : LevelTestBase
{
    const double Frame = 1.0 / 60.0;

    readonly StorySession session = new(withShell: false);
    HeadlessHost Host => session.Host;
    static Face10Level Level => GameObject.FindObjectOfType<Face10Level>()!;

    static void AssertAfter(double expected, double actual, int waits) =>
        Assert.InRange(actual, expected - 1.5 * Frame, expected + (waits + 0.5) * Frame);

    /// <summary>Resumed at the cold pack's step, played by the pointer until the bandage waits on its tray.</summary>
    BandagePlayer AtBandage()
    {
        PlayerPrefs.SetInt(StoredKeys.StepSave(7), 1);
        Assert.True(Host.LoadScene("Level_7"));
        var player = new TreatmentPlayer(Host);
        Assert.True(player.PlayUntil(() => BandagePlayer.Waiting() != null, 120f), StoryPlay.Stall());
        Assert.Equal(Face5_Drag.Bandage, BandagePlayer.Waiting()!.name);
        return new BandagePlayer(Host);
    }

    [Fact]
    public void The_bandage_let_go_off_the_face_goes_back_and_dropped_on_it_is_applied_and_hands_off_2_81_s_later()
    {
        var bandage = AtBandage();
        var piece = GameObject.Find(Face5_Drag.Bandage)!;
        var level = Level;
        Assert.True(level.indication!.activeInHierarchy);
        Assert.Equal(0.3029451f, level.SurgicalTray!.transform.localPosition.X, 4);
        var rest = (Vector2)piece.transform.position;

        Assert.False(bandage.Drag(piece.GetComponent<Face5_Drag>()!, new Vector2(2.5f, -1.5f)));
        Assert.True(Vector2.Distance(rest, piece.transform.position) < 1e-3f);
        Host.RunSeconds(2f);
        Assert.Equal(1, ModulesControl.instance!.scratchNum);

        Assert.True(bandage.Drag(piece.GetComponent<Face5_Drag>()!));
        double dropped = bandage.DroppedAt;
        Assert.Null(piece.GetComponent<BoxCollider2D>());
        var onFace = GameObject.Find(Face5_Drag.FaceBandage)!.GetComponent<SpriteRenderer>()!;
        Assert.True(Host.RunUntil(() => onFace.enabled, 1f), "the face's own bandage shows once the dropped one is on it");
        Assert.False(piece.GetComponent<SpriteRenderer>()!.enabled);
        Assert.False(level.indication.activeSelf);
        double next = 0;
        Assert.True(Host.RunUntil(() => ModulesControl.instance!.scratchNum == 2, 4f));
        next = Time.time;
        AssertAfter(2.81, next - dropped, waits: 6);
        // While the screen was dark the bandage and the cut went; the tray left.
        Assert.False(onFace.enabled);
        Assert.False(level.MedObj!.activeSelf);
        Assert.Equal(-12.3f, level.SurgicalTray.transform.localPosition.X, 3);
        Assert.Equal(new Vector2(-1.734862f, 7.721062f), (Vector2)piece.transform.localPosition);
        Assert.Equal(0.6774765f, piece.transform.localScale.X, 4);
        Assert.Single(Log.Lines, l => l.Text == "m1");
        Host.RunSeconds(1f);
        Assert.Equal(0f, GameplayUI.Instance!.dimScreen!.color.a, 3);

        // Once applied the bandage keeps neither drag nor collider (it left with its tray): it is never applied again.
        Assert.Null(piece.GetComponent<Face5_Drag>());
        Host.RunSeconds(3f);
        Assert.Single(Log.Lines, l => l.Text == "m1");
    }

    [Fact]
    public void The_cotton_patch_takes_up_blood_once_when_its_wipe_first_passes_0_3()
    {
        Assert.True(Host.LoadScene("Level_7"));
        var level = Level;
        var stain = GameObject.Find("CottonPatch")!.transform.GetChild(0).GetComponent<Image>()!;
        Assert.Equal(0f, stain.color.a);
        var reports = new List<float>();
        float atCall = float.NaN, before = 0f;
        double calledAt = double.NaN;
        EraseProgress? watched = null;
        var player = new TreatmentPlayer(Host);
        Assert.True(player.PlayUntil(() =>
        {
            var meter = ModulesControl.manager.Alive()?.Progress;
            if (meter != null && meter != watched && ModulesControl.instance!.scratchNum == 0)
            {
                watched = meter;
                meter.OnProgress += p =>
                {
                    if (level.BloodPatches == 1 && float.IsNaN(atCall)) { atCall = p; before = reports.DefaultIfEmpty(0f).Max(); calledAt = Time.time; }
                    reports.Add(p);
                };
            }
            return ModulesControl.instance!.scratchNum >= 1;
        }, 60f), StoryPlay.Stall());
        Assert.Equal(1, level.BloodPatches);
        Assert.True(atCall >= 0.3f && before < 0.3f, $"called at {atCall} after {before}");
        Assert.True(reports.Count(p => p >= 0.3f) > 1, "the wipe went on reporting past 0.3");
        // The stain fades in from where it was to full over 2.9 s.
        Assert.True(Host.RunUntil(() => stain.color.a >= 1f, 4f));
        AssertAfter(2.9, Time.time - calledAt, waits: 1);

        var play = new StoryPlay(Host, StoryLevelsIIIPlayTests.Face10);
        play.PlayToEndView();
        Assert.Equal(1, level.BloodPatches);
    }

    [Fact]
    public void The_tweezers_carry_the_splinter_off_on_its_tray_and_the_table_goes_with_the_step()
    {
        PlayerPrefs.SetInt(StoredKeys.StepSave(7), 2);
        Assert.True(Host.LoadScene("Level_7"));
        var level = Level;
        var player = new TreatmentPlayer(Host);
        Assert.True(player.PlayUntil(() => ModulesControl.instance!.scratchNum == 3, 60f), StoryPlay.Stall());
        Assert.Same(level.T2_Surgical!.transform, level.Piece!.transform.parent);
        Assert.Equal(-11.89f, level.T2_Surgical.transform.localPosition.X, 3);
        Assert.Equal(-14.86f, level.Table!.transform.localPosition.Y, 3);
        Assert.Equal(0f, GameObject.Find("SplinterTargets")?.transform.GetChild(0).GetComponent<SpriteRenderer>()?.color.a ?? 0f, 3);
    }

    [Fact]
    public void Without_the_face_bandage_in_the_scene_the_bandage_drags_as_a_plain_drag_and_says_so_once()
    {
        var bandage = AtBandage();
        GameObject.Find(Face5_Drag.FaceBandage)!.name = "FaceBandage_Gone";
        var piece = GameObject.Find(Face5_Drag.Bandage)!;
        var rest = (Vector2)piece.transform.position;
        // Over the face and around it, twice: it follows the pointer and goes back at each release.
        for (int k = 0; k < 2; k++)
        {
            Assert.False(bandage.Drag(piece.GetComponent<Face5_Drag>()!, Face10Scene.BandageSpot + LevelLayout.CharacterHome));
            Assert.True(Vector2.Distance(rest, piece.transform.position) < 1e-3f);
        }
        Host.PressAt(rest);
        Host.MoveTo(rest + new Vector2(-1f, 2f));
        Assert.True(Vector2.Distance(rest + new Vector2(-1f, 2f), piece.transform.position) < 0.02f);
        Host.Release();
        Assert.Single(Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("\"FaceBandage\""));
        Assert.DoesNotContain(Log.Lines, l => l.Level == LogLevel.Error);
        Assert.Equal(1, ModulesControl.instance!.scratchNum);
        Assert.NotNull(piece.GetComponent<Face5_Drag>());
    }
}
