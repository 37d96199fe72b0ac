/*
 * Drives a level through a simulated pointer that is installed as the game loop's scripted input.
 * `Play` waits until the current task can be worked, picks a gesture routine by task type, runs it
 * to its end and looks again, so a task needing several gestures gets them over several passes.
 * The gestures share `pointer` and are built from `Press`, `Steer` and `Release`, each of which
 * gives the game frames to react. `stopping` is set before every gesture and tells it to break off
 * early, after which `Play` ends too.
 */
namespace Content.Tasks;

/// <summary>
/// Plays the running task level by itself with a scripted pointer, for looking at it in the window (the
/// preview scenes): every task before <see cref="stopAt"/> is played through, and at that task the pointer
/// stops half way through its gesture and keeps holding. With <see cref="stopAt"/> below 0 it plays to the win.
/// </summary>
public sealed class TaskAutoplay : Behaviour
{
    /// <summary>
    /// Compared with the level's `currentIndex`; -1 matches no task index.
    /// </summary>
    public int stopAt = -1;
    readonly SimulatedPointer pointer = new();
    bool stopping;

    /// <summary>
    /// Looked up at each use; with no main camera, `Screen` returns the world point unchanged.
    /// </summary>
    static Camera? Cam => Camera.main;

    protected override void Start()
    {
        GameLoop.ScriptedPointer = pointer;
        pointer.ScreenPosition = new Vector2(540, 300);
        StartRoutine(Play(), "TaskAutoplay.Play");
    }

    protected override void OnDestroy()
    {
        // Clears the slot only if it still holds this object's pointer, so another player that has
        // taken over keeps its input.
        if (ReferenceEquals(GameLoop.ScriptedPointer, pointer)) GameLoop.ScriptedPointer = null;
    }

    IEnumerator Play()
    {
        while (true)
        {
            var level = LevelManager.Instance;
            if (level != null && level.IsFinished) yield break;
            // A running ad or blocked input counts as having no task, so the loop idles a frame
            // and asks again.
            var task = level == null || level.IsWaitingForAd || LevelPointer.Blocked ? null : level.currentTask;
            if (task == null || level == null) { yield return null; continue; }
            stopping = level.currentIndex == stopAt;
            // The `when` tests check readiness as well as type. An arm that fails falls through to
            // null and is retried next frame. For drags, the first undropped piece whose parent is
            // not tweening is taken, one piece a pass.
            IEnumerator? gesture = task.type switch
            {
                TaskType.Scratch when task.Card is { } card && Ready(card.tool) && card.Progress?.isScratchCompleted == false => Rub(card),
                TaskType.DragDrop when task.dragDrop?.dragDrops.FirstOrDefault(d => d != null && d.canDrag && !d.isDropped && !Tweens.IsTweening(d.transform.parent!)) is { } piece => Carry(piece),
                TaskType.Selection when ReadyOption(level) is { } option => Tap(option),
                TaskType.TriggerDetect when task.triggerManager is { } group && Ready(group.toolDragManager) => Touch(group),
                TaskType.GluePath when task.glue is { } glue && glue.IsArmed => Hold(glue),
                _ => null,
            };
            if (gesture == null) { yield return null; continue; }
            yield return gesture;
            if (stopping) yield break;
        }
    }

    /// <summary>
    /// A tool still sliding into place would move away from the point the pointer presses, so
    /// tweening counts as not ready.
    /// </summary>
    static bool Ready(ToolDragManager? tool) => tool != null && tool.canDrag && !Tweens.IsTweening(tool.transform);

    static Vector2 Screen(Vector2 world) => Cam?.WorldToScreenPoint(world) ?? world;

    IEnumerator Press(Vector2 world)
    {
        pointer.ScreenPosition = Screen(world);
        pointer.Held = true;
        // One frame passes with the pointer down and still, so the press is seen before any
        // movement.
        yield return null;
    }

    IEnumerator Release()
    {
        pointer.Held = false;
        yield return null;
    }

    /// <summary>Moves the pointer so the tool's tip reaches <paramref name="world"/>, a finger's step a frame.</summary>
    IEnumerator Steer(ToolDragManager tool, Vector2 world)
    {
        // Steering corrects the measured gap between tip and goal on screen, so the offset between
        // pointer and tip need not be known. Steps are capped at 40 pixels: a tip that follows
        // exactly covers 100 pixels as 40, 40 and 20. It gives up after 90 frames or when the drag
        // ends.
        var tip = tool.transform.Find("Tip");
        if (tip == null) yield break;
        for (int f = 0; f < 90 && tool.isDragging; f++)
        {
            var error = Screen(world) - Screen(tip.position);
            if (error.Length() < 6f) yield break;
            if (error.Length() > 40f) error = Vector2.Normalize(error) * 40f;
            pointer.ScreenPosition += error;
            yield return null;
        }
    }

    IEnumerator Rub(ScratchCardManager card)
    {
        var tool = card.tool!;
        var meter = card.Progress!;
        var area = card.SpriteCard!.GetComponent<SpriteRenderer>()!.bounds;
        // Seven rows cover the card, but never closer than 0.25 units. A height of 3.5 gives rows
        // 0.5 apart, the first 0.25 above the lower edge.
        float row = MathF.Max(0.25f, area.size.Y / 7f);
        yield return Press(tool.GetComponent<Collider2D>()!.bounds.center);
        bool right = true;
        for (float y = area.min.Y + row / 2; y < area.max.Y && !meter.isScratchCompleted && tool.isDragging; y += row)
        {
            // Leaves without releasing once past 55% of the height. With a height of 3.5 the limit
            // is 1.925, so four rows are rubbed and the one at 2.25 is not.
            if (stopping && y > area.min.Y + area.size.Y * 0.55f) yield break;
            yield return Steer(tool, new Vector2(right ? area.min.X : area.max.X, y));
            yield return Steer(tool, new Vector2(right ? area.max.X : area.min.X, y));
            // Flipping the side makes the next row begin where this one ended, giving an unbroken
            // zigzag.
            right = !right;
        }
        // Up to three more climbs along the left, right and left edges, with a slanting stroke
        // across the card between them, for spots the rows missed. If the card is still
        // unfinished, `Play` starts another rub.
        for (int pass = 0; pass < 3 && !meter.isScratchCompleted && tool.isDragging; pass++)
            for (float y = area.min.Y + row / 2; y < area.max.Y && !meter.isScratchCompleted && tool.isDragging; y += row)
                yield return Steer(tool, new Vector2(pass % 2 == 0 ? area.min.X : area.max.X, y));
        yield return Release();
    }

    IEnumerator Carry(DragDrop piece)
    {
        var start = piece.GetComponent<Collider2D>()!.bounds.center;
        // The pointer grabs the collider's centre, which may lie off the piece's own position.
        // Adding that offset to the goal puts the piece itself on the target: a centre 0.3 to the
        // right means aiming 0.3 to the right.
        var goal = piece.targetBounds!.bounds.center + (start - (Vector2)piece.transform.position);
        yield return Press(start);
        for (int f = 1; f <= 20; f++)
        {
            // Breaks off after step 12 of 20, so the piece hangs 60% of the way with the pointer
            // still held.
            if (stopping && f > 12) yield break;
            pointer.ScreenPosition = Screen(Vector2.Lerp(start, goal, f / 20f));
            yield return null;
        }
        yield return Release();
    }

    IEnumerator Touch(TriggerManager group)
    {
        var tool = group.toolDragManager!;
        yield return Press(tool.GetComponent<Collider2D>()!.bounds.center);
        var tip = tool.transform.Find("Tip")!;
        int touched = 0;
        // The nearest untouched target is chosen afresh from the tip's present position on each
        // round, so the list need not be in any order.
        while (tool.isDragging && group.triggers.Where(t => t != null && !t.isTriggered)
                   .OrderBy(t => Vector2.Distance(t.transform.position, tip.position)).FirstOrDefault() is { } next)
        {
            // When stopping, one target is visited and the tip then waits beside the next, 0.9
            // right and 0.6 below, still holding.
            if (stopping && touched == 1) { yield return Steer(tool, next.transform.position + new Vector2(0.9f, -0.6f)); yield break; }
            yield return Steer(tool, next.transform.position);
            yield return null;
            touched++;
        }
        yield return Release();
    }

    IEnumerator Hold(GlueController glue)
    {
        pointer.ScreenPosition = new Vector2(120, 700);
        pointer.Held = true;
        // Only holding matters here, so the pointer stays put. A null tween does not end the loop,
        // since null differs from true; the 1200-frame cap ends it if the glue never finishes.
        for (int f = 0; f < 1200 && glue.IsArmed && glue.tween?.IsComplete != true; f++)
        {
            // Stopping half way lets go, so the tube waits there.
            if (stopping && glue.tween?.Elapsed >= glue.tween?.Duration * 0.5f) break;
            yield return null;
        }
        yield return Release();
    }

    IEnumerator Tap(SelectionButton option)
    {
        // Layout is brought up to date first, or the corners could be those of an earlier
        // arrangement. Corners 0 and 2 are opposite, so their mean is the button's centre.
        Canvas.ForceUpdateCanvases();
        var c = ((RectTransform)option.transform).GetWorldCorners();
        yield return Press((c[0] + c[2]) / 2f);
        if (stopping) yield break;
        yield return Release();
    }

    /// <summary>
    /// Returns option 0 only when a tap would count: the row has stopped at its shown position, and
    /// the button belongs to the current task and is undecided. Otherwise null, and `Play` tries
    /// again next frame.
    /// </summary>
    static SelectionButton? ReadyOption(LevelManager level)
    {
        var ui = GameUI.Instance;
        var row = ui?.selectionScroll;
        if (ui == null || row == null || Tweens.IsTweening(row.transform)) return null;
        if (MathF.Abs(row.transform.position.Y - ui.selectionButtonSP!.position.Y) > 1e-3f) return null;
        var button = GameObject.Find(SelectionButton.NameFor(0))?.GetComponent<SelectionButton>();
        return button != null && button.choice?.Module == level.currentIndex && button.choice.Decided == false ? button : null;
    }
}
