namespace Game.Tasks;

/// <summary>
/// A trigger task's group of targets: it arms them and brings its tool in; once every target has been
/// touched, the first effect that reports its end sends the tool out, which ends the task.
/// </summary>
public sealed class TriggerManager : Behaviour
{
    public List<TriggerEntity> triggers = new();
    public ToolDragManager? toolDragManager;

    protected override void Awake() => triggers = GetComponentsInChildren<TriggerEntity>().ToList();

    public void StartTriggerDetection()
    {
        foreach (var t in triggers)
        {
            if (t == null) continue;
            t.startTriggerDetection = true;
            t.indication.Alive()?.SetActive(true);
        }
        var tool = toolDragManager.Alive();
        if (tool == null) { Log.Error($"Trigger group '{name}' has no tool; its task can't be worked."); return; }
        tool.MoveIn();
    }

    /// <summary>Every target touched: the tool leaves.</summary>
    public void IsTriggerComplete()
    {
        if (triggers.All(t => t == null || t.isTriggered)) toolDragManager.Alive()?.MoveOut();
    }
}
