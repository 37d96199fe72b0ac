using Game.Tasks;

namespace Game.Tests.Players;

/// <summary>
/// Plays task levels through the pointer, the way a person does: takes the running task's tool and rubs its
/// card until it is done, drags each drop object onto its place, taps an option once the row has slid in,
/// steers the tool's tip onto every target, and holds the finger down while a glue tube runs. It only looks at
/// the game to decide where to press; the game hears nothing but the pointer.
/// </summary>
public sealed class TaskPlayer
{
    readonly HeadlessHost host;
    /// <summary>Pointer travel per frame in reference pixels.</summary>
    public float StepPixels { get; set; } = 45f;
    /// <summary>Which option of a choice task to tap, by task index (0 when not given).</summary>
    public Func<int, int> Pick { get; set; } = _ => 0;
    public int Rubs { get; private set; }
    public int Drops { get; private set; }
    public int Picks { get; private set; }
    public int Touches { get; private set; }
    public int Holds { get; private set; }

    public TaskPlayer(HeadlessHost host) => this.host = host;

    static Camera Cam => Camera.main!;
    Vector2 Screen(Vector2 world) => Cam.WorldToScreenPoint(world);

    // ---- what can be worked now ----

    static bool Settled(Transform t) => !Tweens.IsTweening(t) && t.gameObject.activeInHierarchy;

    static bool Ready(ToolDragManager? tool) => tool != null && tool.canDrag && !tool.isMovingOut && Settled(tool.transform);

    public static TaskRecord? Running(out LevelManager? level)
    {
        level = LevelManager.Instance;
        if (level == null || level.IsFinished || level.IsHalted || level.IsWaitingForAd || LevelPointer.Blocked) return null;
        return level.currentTask;
    }

    /// <summary>Works the running task one gesture's worth; false when there is nothing to do this frame.</summary>
    public bool WorkOnce()
    {
        var task = Running(out var level);
        if (task == null || level == null) return false;
        switch (task.type)
        {
            case TaskType.Scratch when task.Card is { } card && Ready(card.tool) && card.Progress?.isScratchCompleted == false:
                Rub(card);
                return true;
            case TaskType.DragDrop when task.dragDrop?.dragDrops.FirstOrDefault(d => d != null && d.canDrag && !d.isDropped && Settled(d.transform)) is { } piece:
                Drop(piece);
                return true;
            case TaskType.Selection when ReadyOption(level, Pick(level.currentIndex)) is { } option:
                Picks++;
                Tap(option);
                return true;
            case TaskType.TriggerDetect when task.triggerManager is { } group && Ready(group.toolDragManager) && group.triggers.Any(t => t != null && !t.isTriggered):
                Touch(group);
                return true;
            case TaskType.GluePath when task.glue is { } glue && glue.IsArmed:
                Hold(glue);
                return true;
        }
        return false;
    }

    /// <summary>Works every task that comes until <paramref name="finished"/> holds; false on timeout.</summary>
    public bool PlayUntil(Func<bool> finished, float timeoutSeconds = 240f)
    {
        int limit = (int)(timeoutSeconds / host.StepSeconds);
        for (int frame = 0; frame < limit; frame++)
        {
            if (finished()) return true;
            if (!WorkOnce()) host.Step();
        }
        return finished();
    }

    /// <summary>Plays the level to its win panel.</summary>
    public bool PlayToWin(float timeoutSeconds = 240f) =>
        PlayUntil(() => GameUI.Instance?.winPanel?.activeInHierarchy == true, timeoutSeconds);

    // ---- gestures ----

    /// <summary>Presses the tool at its middle and moves the pointer so the tool's tip goes to <paramref name="world"/>.</summary>
    void SteerTip(ToolDragManager tool, Vector2 world, int maxFrames = 90)
    {
        var tip = tool.transform.Find("Tip")!;
        for (int f = 0; f < maxFrames; f++)
        {
            var error = Screen(world) - Screen(tip.position);
            if (error.Length() < 6f) return;
            if (error.Length() > StepPixels) error = Vector2.Normalize(error) * StepPixels;
            host.MoveToScreen(host.Pointer.ScreenPosition + error);
            if (!tool.isDragging) return;
        }
    }

    void Grab(ToolDragManager tool) => host.PressAtScreen(Screen(tool.GetComponent<Collider2D>()!.bounds.center));

    /// <summary>Rubs rows over the card's surface with the tool's tip until the card is done.</summary>
    public void Rub(ScratchCardManager card)
    {
        Rubs++;
        var tool = card.tool!;
        var meter = card.Progress!;
        var surface = card.SpriteCard!.GetComponent<SpriteRenderer>()!.bounds;
        float row = MathF.Max(0.25f, surface.size.Y / 7f);
        Grab(tool);
        for (int pass = 0; pass < 4 && !meter.isScratchCompleted && tool.isDragging; pass++)
        {
            bool right = pass % 2 == 0;
            for (float y = surface.min.Y + row / 2; y < surface.max.Y && !meter.isScratchCompleted && tool.isDragging; y += row)
            {
                SteerTip(tool, new Vector2(right ? surface.min.X + 0.1f : surface.max.X - 0.1f, y));
                SteerTip(tool, new Vector2(right ? surface.max.X - 0.1f : surface.min.X + 0.1f, y));
                right = !right;
            }
        }
        host.Release();
    }

    /// <summary>Drags a drop object onto the middle of its place and lets go.</summary>
    public void Drop(DragDrop piece, Vector2? aim = null)
    {
        Drops++;
        var start = piece.GetComponent<Collider2D>()!.bounds.center;
        var grabOffset = start - piece.transform.position;
        var goal = (aim ?? piece.targetBounds!.bounds.center) + grabOffset;
        host.PressAt(start);
        for (int f = 1; f <= 15; f++) host.MoveTo(Vector2.Lerp(start, goal, f / 15f));
        host.Release();
    }

    /// <summary>Takes the group's tool and steers its tip onto every target not yet touched, nearest first.</summary>
    public void Touch(TriggerManager group)
    {
        Touches++;
        var tool = group.toolDragManager!;
        Grab(tool);
        var tip = tool.transform.Find("Tip")!;
        while (tool.isDragging && group.triggers.Where(t => t != null && !t.isTriggered)
                   .OrderBy(t => Vector2.Distance(t.transform.position, tip.position)).FirstOrDefault() is { } next)
        {
            SteerTip(tool, next.transform.position);
            host.Step(2);
            if (!next.isTriggered) break;
        }
        host.Release();
    }

    /// <summary>Holds the finger on an empty spot of the screen until the glue has run its path.</summary>
    public void Hold(GlueController glue, int maxFrames = 1200)
    {
        Holds++;
        host.PressAtScreen(new Vector2(120, 700));
        for (int f = 0; f < maxFrames && glue.IsArmed && glue.tween?.IsComplete != true; f++) host.Step();
        host.Release();
    }

    static SelectionButton? ReadyOption(LevelManager level, int option)
    {
        var ui = GameUI.Instance;
        var row = ui?.selectionScroll;
        if (ui == null || row == null || Tweens.IsTweening(row.transform)) return null;
        if (MathF.Abs(row.transform.position.Y - ui.selectionButtonSP!.position.Y) > 1e-3f) return null;
        var button = GameObject.Find(SelectionButton.NameFor(option))?.GetComponent<SelectionButton>();
        return button != null && !button.isDone && button.choice?.Module == level.currentIndex && button.choice.Decided == false ? button : null;
    }

    public void Tap(SelectionButton option)
    {
        Canvas.ForceUpdateCanvases();
        var c = ((RectTransform)option.transform).GetWorldCorners();
        host.Tap((c[0] + c[2]) / 2f);
    }
}
