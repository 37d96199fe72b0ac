/*
 * Plays pointer input through a headless host and checks four drag components: one that springs
 * back on release, one that slides sideways within bounds, and two that switch an animation or
 * particles on during a drag. Each test builds its objects, steps the host once so the components
 * can start, then presses, moves and releases. Results are read straight from transforms and
 * component state. Tests that look at the middle of a drag pass release: false and let go
 * themselves.
 */
namespace Game.Tests;

public class GenericDragTests : LevelTestBase
{
    readonly GenericToolsRig rig;

    /// <summary>
    /// xUnit constructs the class anew for each test case, so theory rows do not share a rig.
    /// </summary>
    public GenericDragTests() => rig = new GenericToolsRig();

    Vector2 Screen(Vector2 world) => rig.Host.ToScreen(world)!.Value;

    /// <summary>
    /// The first point of a path is the press, so it has to land on the sponge at the origin; the
    /// last point is where the held sponge is checked.
    /// </summary>
    public static TheoryData<Vector2[]> Drags => new()
    {
        new[] { new Vector2(0, 0), new Vector2(3, 2) },
        new[] { new Vector2(0.3f, -0.2f), new Vector2(-4, -6), new Vector2(2, 7) },
        // Grabbed off-centre and let go where it was picked up.
        new[] { new Vector2(0.4f, 0.4f), new Vector2(2, 2), new Vector2(0.4f, 0.4f) },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_cleaning_drag_follows_the_pointer_and_returns_to_where_it_was_pressed(Vector2[] path)
    {
        var sponge = GenericToolsRig.Thing("Sponge", Vector2.Zero, new Vector2(1.2f, 1.2f));
        var drag = sponge.AddComponent<CleaningDrag>();
        int down = 0, moves = 0, up = 0;
        drag.ActionDownEvent += () => down++;
        drag.ActionMoveEvent += () => moves++;
        drag.ActionUpEvent += () => up++;
        rig.Host.Step();
        // Checked before any press: multi-touch has to be off as soon as the component has
        // started.
        Assert.False(Input.multiTouchEnabled);

        rig.Host.DragAlong(path, 20, release: false);
        // The sponge starts at the origin, so the offset from pointer to sponge is the negated
        // press point. In the second path the press at (0.3, -0.2) gives (-0.3, 0.2), and a
        // pointer at (2, 7) holds the sponge at (1.7, 7.2).
        var grabOffset = -path[0];
        Assert.Equal(path[^1].X + grabOffset.X, sponge.transform.position.X, 2);
        Assert.Equal(path[^1].Y + grabOffset.Y, sponge.transform.position.Y, 2);
        rig.Host.Release();

        // Compared without tolerance: release must restore the stored position itself, not a sum
        // of moves.
        Assert.Equal(Vector2.Zero, sponge.transform.position);
        Assert.Equal(Vector2.Zero, drag.pos);
        Assert.Equal((1, 1), (down, up));
        // A lower bound matching the 20 steps asked of DragAlong; additional move events would
        // still pass.
        Assert.True(moves >= 20);
    }

    [Fact]
    public void A_second_cleaning_drag_returns_to_its_own_press_position()
    {
        var sponge = GenericToolsRig.Thing("Sponge", new Vector2(1, 1));
        sponge.AddComponent<CleaningDrag>();
        rig.Host.Step();
        // Something else moved it between drags.
        sponge.transform.position = new Vector2(-2, 3);
        // The press point differs from the (1, 1) the sponge was created at, so a home position
        // remembered at start-up instead of at the press would fail.
        rig.Host.DragAlong(new[] { new Vector2(-2, 3), new Vector2(1, -4) }, 10);
        Assert.Equal(new Vector2(-2, 3), sponge.transform.position);
    }

    /// <summary>
    /// The expected value is startX + travelPx * sensitivity, held to -5..5 by the component's
    /// default bounds. For example 4 + 200 * 0.01 = 6 becomes 5, while 1 + 100 * 0.02 = 3 stays.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.01f, 0f)]      // a press without motion does not move it
    [InlineData(0f, 300f, 0.01f, 3f)]
    [InlineData(0f, 800f, 0.01f, 5f)]    // clamped at maxX
    [InlineData(0f, -800f, 0.01f, -5f)]  // ... and at minX
    [InlineData(4f, 200f, 0.01f, 5f)]
    [InlineData(-4.5f, -100f, 0.01f, -5f)]
    [InlineData(1f, 100f, 0.02f, 3f)]
    public void A_horizontal_slide_moves_by_the_pointers_travel_within_its_bounds(float startX, float travelPx, float sensitivity, float expectedX)
    {
        var slider = new GameObject("Slider");
        slider.transform.localPosition = new Vector2(startX, 2f);
        var drag = slider.AddComponent<ScreenHorizontalDrag>();
        drag.sensitivity = sensitivity;
        rig.Host.Step();

        // Anywhere on the screen: the slide needs no press on the object.
        var from = new Vector2(540, 400);
        rig.Host.PressAtScreen(from);
        // Ten moves add up to travelPx sideways and also climb 300 px, so the Y check below proves
        // that vertical travel is ignored.
        for (int i = 1; i <= 10; i++) rig.Host.MoveToScreen(from + new Vector2(travelPx * i / 10f, 30f * i));
        Assert.Equal(expectedX, slider.transform.localPosition.X, 3);
        Assert.Equal(2f, slider.transform.localPosition.Y);
        rig.Host.Release();
        // With the pointer released, going back to the start must not undo the slide.
        rig.Host.MoveToScreen(from);
        Assert.Equal(expectedX, slider.transform.localPosition.X, 3);
    }

    [Fact]
    public void A_slide_with_its_bounds_swapped_stays_between_them()
    {
        var drag = new GameObject("Slider").AddComponent<ScreenHorizontalDrag>();
        // Math.Clamp throws when its minimum exceeds its maximum, so the bounds have to be put in
        // order before clamping. A 900 px pull to the right then ends at the larger value, 2, even
        // though it is stored in minX.
        drag.minX = 2f; drag.maxX = -2f;
        rig.Host.Step();
        rig.Host.PressAtScreen(new Vector2(100, 400));
        rig.Host.MoveToScreen(new Vector2(1000, 400));
        Assert.Equal(2f, drag.transform.localPosition.X, 3);
        ShellTestKit.NothingThrew();
    }

    /// <summary>
    /// Builds a canvas of its own for each piece. The Image gives the piece a graphic the pointer
    /// can hit; without one, a press would find nothing to drag.
    /// </summary>
    static GameObject UiPiece(string name, Vector2 position)
    {
        var canvas = new GameObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        ((RectTransform)canvas.transform).sizeDelta = new Vector2(1080, 1920);
        var piece = new GameObject(name, ui: true);
        piece.transform.SetParent(canvas.transform, false);
        var rt = (RectTransform)piece.transform;
        rt.sizeDelta = new Vector2(200, 200);
        rt.anchoredPosition = position;
        piece.AddComponent<Image>();
        return piece;
    }

    [Fact]
    public void A_draggable_piece_animates_only_while_it_is_dragged()
    {
        var piece = UiPiece("Lipstick", Vector2.Zero);
        var animation = piece.AddComponent<Animation>();
        // Automatic play is off and the component disabled, so a running animation can only come
        // from the drag. The clip loops, so it cannot run out before the check.
        animation.playAutomatically = false;
        animation.clip = new AnimationClip("Wiggle") { wrapMode = WrapMode.Loop }
            .SetCurve("", AnimatedProperty.Rotation, AnimationCurve.Linear(0f, 0f, 1f, 10f));
        animation.enabled = false;
        piece.AddComponent<Draggable>();
        rig.Host.Step();

        var centre = HeadlessHost.CentreOf(piece)!.Value;
        rig.Host.DragAlong(new[] { centre, centre + new Vector2(2, 0) }, 10, release: false);
        Assert.True(animation.enabled);
        Assert.True(animation.isPlaying);
        rig.Host.Release();
        Assert.False(animation.enabled);
        Assert.False(animation.isPlaying);
    }

    [Fact]
    public void Drag_particles_run_while_the_piece_is_dragged()
    {
        var piece = UiPiece("Brush", Vector2.Zero);
        var sparkle = new GameObject("Sparkle");
        sparkle.transform.SetParent(piece.transform, false);
        var particles = sparkle.AddComponent<ParticleSystem>();
        particles.playOnAwake = false;
        particles.Stop();
        piece.AddComponent<DragParticles>();
        rig.Host.Step();

        var centre = HeadlessHost.CentreOf(piece)!.Value;
        rig.Host.PressAt(centre);
        // A press alone is not yet a drag; the particles may start only once the pointer has
        // moved.
        Assert.False(particles.isPlaying);
        for (int i = 1; i <= 8; i++) rig.Host.MoveTo(centre + new Vector2(0.2f * i, 0));
        Assert.True(particles.isEmitting);
        rig.Host.Release();
        // Asks for isEmitting, not isPlaying, because a stopped system can still have live
        // particles on screen.
        Assert.False(particles.isEmitting);
    }
}
