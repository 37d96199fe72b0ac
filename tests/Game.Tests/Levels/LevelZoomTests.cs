using Content.Levels;
using Game.Tests.Players;

namespace Game.Tests.Levels;

/// <summary>Zooms authored from the worked area keep that area clear of the HUD's panels, the skip button and the banner.</summary>
public class LevelZoomTests : LevelTestBase
{
    public static TheoryData<float, float, float, float, float> Areas() => new()
    {
        // centre x, centre y, width, height, wanted scale (world units, the character at home at (0, 1), scale 1)
        { 0f, 2.4f, 2.8f, 0.9f, 1.4f },     // a forehead: fits at the wanted scale
        { 0f, -1.4f, 1.5f, 0.5f, 1.4f },    // a chin far below the focus
        { 1.6f, 0.3f, 0.6f, 0.6f, 2.5f },   // one cheek spot, strongly zoomed
        { 0f, 0f, 5f, 6f, 1.6f },           // the whole face: the wanted scale would push it under the HUD
        { -2f, 3f, 4f, 1f, 3f },            // wide and high: the width limits the zoom
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void A_zoom_brings_the_worked_area_to_the_focus_inside_the_clear_band(float x, float y, float w, float h, float wanted)
    {
        var home = new Vector2(0, 1);
        var area = new Bounds(new Vector2(x, y), new Vector2(w, h));
        var (position, scale) = LevelZoom.Frame(home, 1f, area, wanted);
        var zoomed = LevelZoom.Zoomed(area, home, 1f, position, scale);
        var clear = LevelLayout.ClearOfHud;
        Assert.Equal(LevelLayout.WorkFocus.X, zoomed.center.X, 3);
        Assert.Equal(LevelLayout.WorkFocus.Y, zoomed.center.Y, 3);
        Assert.True(zoomed.min.X >= clear.min.X - 1e-3 && zoomed.min.Y >= clear.min.Y - 1e-3 && zoomed.max.X <= clear.max.X + 1e-3 && zoomed.max.Y <= clear.max.Y + 1e-3,
            $"zoomed area {zoomed.min}..{zoomed.max} leaves the clear band {clear.min}..{clear.max}");
        Assert.True(scale <= wanted + 1e-4);
        var focus = LevelLayout.WorkFocus;
        float roomX = Math.Min(focus.X - clear.min.X, clear.max.X - focus.X), roomY = Math.Min(focus.Y - clear.min.Y, clear.max.Y - focus.Y);
        bool fitsAtWanted = w / 2 * wanted <= roomX + 1e-3 && h / 2 * wanted <= roomY + 1e-3;
        if (fitsAtWanted) Assert.Equal(wanted, scale, 3);
        else Assert.True(scale < wanted);
    }

    /// <summary>The brows on the sample face, in the character's own frame.</summary>
    static readonly Vector2 Brows = new(0f, 1.0f);

    [Fact]
    public void In_every_zoomed_step_of_the_sample_the_worked_targets_stay_clear_of_the_HUD_and_the_chin_step_keeps_the_brows_in_view()
    {
        PlayerPrefs.SetInt(StoredKeys.StorySlot, 1);
        var s = new SampleLevelSession();
        Assert.True(s.Load());
        var hud = s.Hud;
        var seen = new HashSet<int>();
        bool done = s.Player.PlayUntil(() =>
        {
            var control = ModulesControl.instance!;
            int step = control.scratchNum;
            if (!seen.Contains(step) && s.Player.ReadyWork() != null)
            {
                seen.Add(step);
                Canvas.ForceUpdateCanvases();
                float cardBottom = Bottom(hud.levelPercentageCG!.gameObject);
                float skipTop = Top(hud.skipStepBtn!.gameObject);
                var m = control.Modules[step];
                foreach (var p in m.pimples)
                {
                    var at = (Vector2)p.pimpleObj!.transform.position;
                    Assert.True(at.Y < cardBottom && at.Y > skipTop, $"step {step + 1}: {p.pimpleObj.name} at {at} is under the HUD");
                }
                if (m.pimples[0].pimpleObj!.name.StartsWith("ChinSpot"))
                {
                    var face = m.character!.transform;
                    float brows = face.position.Y + Brows.Y * face.localScale.Y;
                    Assert.True(brows < cardBottom, $"the brows ({brows}) are under the step card ({cardBottom}) in the chin step");
                }
            }
            return s.Flow.resultShown;
        });
        Assert.True(done);
        Assert.Equal(5, seen.Count);
    }

    static float Bottom(GameObject go) => go.GetComponentsInChildren<Graphic>().Min(g => QuadMath.BoundsOf(((RectTransform)g.transform).GetWorldCorners()).min.Y);
    static float Top(GameObject go) => go.GetComponentsInChildren<Graphic>().Max(g => QuadMath.BoundsOf(((RectTransform)g.transform).GetWorldCorners()).max.Y);
}
