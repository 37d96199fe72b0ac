/*
 * Checks drag tasks: when a dropped piece counts as placed, and when its group closes the task.
 * Each test builds a small level with TaskFixtures, waits until the group has come to rest, drops
 * pieces through the rig's player and then lets time run. A placed piece is switched off and its
 * place shown in full; after that the group check moves the group out and the level goes on to its
 * next task.
 */
using Content.Tasks;
using Game.Tasks;

namespace Game.Tests.Tasks;

public class TaskDragTests : TaskTestBase
{
    static readonly Vector2 PlaceAt = new(0, 2f);

    /// <summary>
    /// The hook runs last, when the group and its task exist, so a test can still change the piece
    /// before the level starts.
    /// </summary>
    static TaskRig OnePiece(float placeDepth = 0f, Action<TaskLevel, DragDropManager>? more = null) => TaskRig.Start(TaskFixtures.Level(l =>
    {
        var group = TaskFixtures.Group(l, "Patch", PlaceAt);
        l.Play.transform.Find("PatchPlace0")!.localDepth = placeDepth;
        l.Then(TaskKit.Drag(group));
        more?.Invoke(l, group);
    }));

    /// <summary>
    /// Waits for the parent's tween as well as for canDrag, because a position read while the group
    /// is still sliding in would not be the piece's home.
    /// </summary>
    static DragDrop ReadyPiece(TaskRig rig)
    {
        var piece = rig.Level.tasks[0].dragDrop!.dragDrops[0];
        Assert.True(rig.RunUntil(() => piece.canDrag && !Tweens.IsTweening(piece.transform.parent!), 3f));
        return piece;
    }

    /// <summary>
    /// An offset of (0.5, 0.4) is still inside the place, while 3 across or 1.5 up is outside. The
    /// third row drops dead on the centre and still fails, because the place lies at depth 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0.5f, 0.4f, true)]
    [InlineData(0f, 0f, false, 2f)]
    [InlineData(3f, 0f, false)]
    [InlineData(0f, 1.5f, false)]
    public void A_piece_counts_as_placed_inside_its_place_at_its_own_depth_only(float dx, float dy, bool placed, float depth = 0f)
    {
        var rig = OnePiece(depth);
        var piece = ReadyPiece(rig);
        var home = piece.sceneInPos!.position;
        rig.Player.Drop(piece, PlaceAt + new Vector2(dx, dy));
        rig.Run(0.6f);
        Assert.Equal(placed, piece.isDropped);
        var place = piece.targetBounds!;
        if (placed)
        {
            Assert.False(piece.gameObject.activeSelf);
            Assert.True(place.enabled);
            Assert.Equal(1f, place.color.a);
            Assert.True(rig.RunUntil(() => rig.Level.IsFinished, 1f));
        }
        else
        {
            Assert.True(piece.canDrag);
            Assert.Equal(home, piece.transform.position);
            Assert.Equal(0.3f, place.color.a, 3);
            Assert.Equal(0, rig.Level.currentIndex);
        }
    }

    [Fact]
    public void Two_pieces_placed_within_the_snap_time_move_the_group_out_once_and_end_one_task()
    {
        var rig = TaskRig.Start(TaskFixtures.Level(l =>
        {
            var group = TaskFixtures.Group(l, "Pair", new Vector2(-1.5f, 2f), new Vector2(1.5f, 2f));
            // The second task keeps the level going, so ending the first shows as index 1 and 50%.
            l.Then(TaskKit.Drag(group), TaskKit.Drag(TaskFixtures.Group(l, "Next", new Vector2(0, -1f))));
        }));
        var group = rig.Level.tasks[0].dragDrop!;
        var a = group.dragDrops[0];
        var b = group.dragDrops[1];
        Assert.True(rig.RunUntil(() => a.canDrag && b.canDrag && !Tweens.IsTweening(group.transform), 3f));
        // Both released on their places within a few frames: both snaps end together, each asks for the group check.
        rig.Player.Drop(a);
        rig.Player.Drop(b);
        Assert.True(a.isDropped && b.isDropped);
        rig.Run(2f);
        Assert.True(group.IsMovingOut);
        Assert.Equal(1, rig.Level.currentIndex);
        Assert.Equal("50%", rig.ProgressText);
        Assert.DoesNotContain(Log.Lines, l => l.Text.Contains("second completion"));
    }

    [Fact]
    public void A_piece_with_its_own_drop_event_leaves_the_group_check_to_that_event()
    {
        var rig = OnePiece(more: (l, group) =>
        {
            var piece = group.dragDrops[0];
            piece.haveDropFunction = true;
            // The bound event just plays a sound and asks for no group check, so the placed piece
            // leaves the task open at index 0.
            piece.onDrop.Bind(l.Manager, nameof(LevelManager.PlaySfx), null);
        });
        var piece = ReadyPiece(rig);
        rig.Player.Drop(piece);
        rig.Run(2f);
        Assert.True(piece.isDropped);
        Assert.False(piece.gameObject.activeSelf);
        Assert.False(rig.Level.tasks[0].dragDrop!.IsMovingOut);
        Assert.Equal(0, rig.Level.currentIndex);
    }
}
