/*
 * Loads the tools showcase scene without a window and checks its page curl in two ways. One test
 * builds a draw list from the loaded scene and reads how many clip quads each curl sprite carries.
 * The other drives the pointer through a swipe, then checks the log line and where the clipping
 * plane ended up. Both start from the scene as the constructor leaves it, and xUnit builds a new
 * instance for each test, so neither sees the other's changes.
 */
using Content;
using Content.Skincare;

namespace Game.Tests.Skincare;

/// <summary>The tools showcase headless: the curl it hands the window, and its peel finished by a swipe.</summary>
public sealed class SkincareToolsSceneTests : LevelTestBase
{
    readonly HeadlessHost host = new();

    public SkincareToolsSceneTests()
    {
        SceneCatalog.RegisterAll();
        host.LoadScene(SkincareToolsScene.SceneName);
        host.Step(3);
    }

    [Fact]
    public void The_half_curled_mask_draws_its_front_in_the_clip_its_back_and_shadow_clipped_twice_and_the_page_beneath_in_its_own_clip()
    {
        var list = new DrawList();
        RenderSystem.Build(list);
        var clip = GameObject.Find("ClippingPlane")!.GetComponent<Mask>()!.ClipQuad()!;
        // The front's single clip must match the ClippingPlane mask's quad point for point; the
        // other items are checked by clip count alone.
        Assert.Contains(list.Items, i => i.Source == "Left" && i.Clips is { Count: 1 } c && c[0].SequenceEqual(clip));
        Assert.Contains(list.Items, i => i.Source == "Right" && i.Clips is { Count: 1 });
        Assert.Contains(list.Items, i => i.Source == "Shadow" && i.Clips is { Count: 2 });
        Assert.Contains(list.Items, i => i.Source == "RightNext" && i.Clips is { Count: 1 });
        // The two mask objects shape the clipping but must not appear as drawn items themselves.
        Assert.DoesNotContain(list.Items, i => i.Source is "ClippingPlane" or "NextPageClip");
        Assert.DoesNotContain(host.LogLines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_swipe_up_finishes_the_peel_and_slides_the_mask_away()
    {
        host.Pointer.ScreenPosition = new Vector2(540, 200);
        host.Pointer.Held = true;
        // This step lets the press register at y 200 before the pointer moves, so the swipe has a
        // starting point 200 pixels below its end.
        host.Step();
        host.MoveToScreen(new Vector2(540, 400));
        host.Release();
        host.RunSeconds(2.5f);
        Assert.Contains(host.LogLines, l => l.Text == "Showcase: Mask_Remove");
        var clip = GameObject.Find("ClippingPlane")!.transform.position;
        // Half the world width left of centre is the screen's left edge when the camera sits at x
        // 0.
        Assert.True(clip.X < -Camera.main!.worldWidth / 2, "the curled mask left the screen");
    }
}
