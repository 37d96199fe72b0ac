/*
 * Checks how canvas groups and masks act on what lies beneath them, both in the drawn items and
 * under the pointer. Draw builds a fresh DrawList for each call, so an assertion sees the state at
 * that moment, while Tap sends a click through the same hierarchy. Tests switch group or mask
 * fields between calls, and click counts carry over from one step to the next.
 */
namespace Engine.Tests;

public class UiGroupAndClipTests : IDisposable
{
    public UiGroupAndClipTests() { World.Reset(); Log.EchoToConsole = false; Log.Clear(); }
    public void Dispose() => World.Reset();

    static DrawList Draw() { var list = new DrawList(); RenderSystem.Build(list); return list; }
    static Vector2 At(float x, float y) => UiTestScene.Screen(new Vector2(x, y));

    [Fact]
    public void Canvas_group_alpha_multiplies_nested_groups_and_the_graphic_colour()
    {
        var canvas = UiTestScene.MakeCanvas();
        var outer = UiTestScene.MakeRect(canvas.transform, "Outer", Vector2.Zero, new Vector2(300, 300));
        var outerGroup = outer.gameObject.AddComponent<CanvasGroup>();
        outerGroup.alpha = 0.5f;
        var inner = UiTestScene.MakeImage(outer, "Inner", Vector2.Zero, new Vector2(100, 100));
        inner.color = new Color(1, 0, 0, 0.8f);
        var innerGroup = inner.gameObject.AddComponent<CanvasGroup>();
        innerGroup.alpha = 0.5f;
        // The graphic's own alpha times both groups: 0.8 x 0.5 x 0.5 = 0.2. Ignoring the parent
        // below leaves 0.8 x 0.5 = 0.4.
        Assert.Equal(0.2f, Draw().Items.Single().Color.a, 4);

        innerGroup.ignoreParentGroups = true;
        Assert.Equal(0.4f, Draw().Items.Single().Color.a, 4);

        // Has to be undone first, or the outer group's 0 would not reach the inner image.
        innerGroup.ignoreParentGroups = false;
        outerGroup.alpha = 0f; // a faded-out group draws nothing
        Assert.Empty(Draw().Items);
        // Alpha is kept within range, so 7 reads back as 1.
        outerGroup.alpha = 7f;
        Assert.Equal(1f, outerGroup.alpha);
    }

    [Fact]
    public void A_non_interactable_group_blocks_clicks_while_still_covering_what_is_beneath()
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        int under = 0, inGroup = 0;
        UiTestScene.MakeButton(canvas.transform, "Under", Vector2.Zero, new Vector2(400, 400), () => under++);
        var popup = UiTestScene.MakeRect(canvas.transform, "Popup", Vector2.Zero, new Vector2(300, 300));
        var group = popup.gameObject.AddComponent<CanvasGroup>();
        UiTestScene.MakeButton(popup, "Ok", Vector2.Zero, new Vector2(200, 200), () => inGroup++);

        // The Ok button goes dead but still catches the pointer, so the tap reaches neither button
        // and selects nothing.
        group.interactable = false;
        UiTestScene.Tap(At(0, 0));
        Assert.Equal((0, 0), (under, inGroup));
        Assert.Null(EventSystem.current.currentSelectedGameObject);

        group.blocksRaycasts = false; // now the pointer passes through the popup
        UiTestScene.Tap(At(0, 0));
        Assert.Equal((1, 0), (under, inGroup));

        group.blocksRaycasts = true; group.interactable = true;
        UiTestScene.Tap(At(0, 0));
        Assert.Equal((1, 1), (under, inGroup));
    }

    [Fact]
    public void Disabled_tint_shows_on_a_button_in_a_non_interactable_group()
    {
        var canvas = UiTestScene.MakeCanvas();
        var group = canvas.gameObject.AddComponent<CanvasGroup>();
        var b = UiTestScene.MakeButton(canvas.transform, "B", Vector2.Zero, new Vector2(100, 100));
        b.image!.color = new Color(0.5f, 1, 1, 1);
        group.interactable = false;
        // The button needs a frame to take on its disabled state. Its tint then multiplies the
        // image colour, so red becomes 0.5 x 0.78 = 0.39 and alpha 1 x 0.5.
        World.Step(1 / 60f);
        var c = Draw().Items.Single().Color;
        Assert.Equal(0.5f * 0.78f, c.r, 3);
        Assert.Equal(0.5f, c.a, 3);
    }

    [Fact]
    public void Nested_masks_give_children_every_clip_and_a_rotated_mask_clips_its_rotated_quad()
    {
        UiTestScene.MakeCamera();
        var canvas = UiTestScene.MakeCanvas();
        var outer = UiTestScene.MakeImage(canvas.transform, "Outer", Vector2.Zero, new Vector2(400, 400));
        outer.gameObject.AddComponent<Mask>();
        var inner = UiTestScene.MakeRect(outer.transform, "Inner", Vector2.Zero, new Vector2(200, 200));
        inner.localRotation = 45f;
        inner.gameObject.AddComponent<RectMask2D>();
        int clicks = 0;
        var page = UiTestScene.MakeButton(inner, "Page", Vector2.Zero, new Vector2(600, 600), () => clicks++);

        var list = Draw();
        var outerItem = list.Items.Single(i => i.Source == "Outer");
        Assert.Null(outerItem.Clips); // a mask's own graphic is not clipped by itself
        var pageItem = list.Items.Single(i => i.Source == "Page");
        Assert.Equal(2, pageItem.Clips!.Count);
        // Clips are in world units, so the expected corner is scaled from canvas units. The inner
        // mask's corner (-100, -100) turned by 45 degrees lands at (0, -141.4).
        var upp = Camera.main!.unitsPerPixel;
        var diamond = pageItem.Clips[1];
        Assert.Equal(0f, diamond[0].X, 4);                   // a 45 degree square: its bottom-left corner is straight down
        Assert.Equal(-100 * MathF.Sqrt(2) * upp, diamond[0].Y, 4);

        // The rotated clip holds points where |x| + |y| is at most about 141. That admits (90, 0)
        // but not (130, 130), which sums to 260 though it lies within the outer mask's 200. The
        // last tap, at 250, is beyond both.
        UiTestScene.Tap(At(90, 0));   // inside both clips
        UiTestScene.Tap(At(130, 130)); // inside the outer square, outside the rotated one: the clipped page is not there
        UiTestScene.Tap(At(0, 250));  // on the page's own rectangle but outside every clip
        Assert.Equal(1, clicks);

        outer.GetComponent<Mask>()!.showMaskGraphic = false;
        Assert.DoesNotContain(Draw().Items, i => i.Source == "Outer");
    }
}
