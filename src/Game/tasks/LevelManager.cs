using Vantrel;

namespace Game.Tasks;

/// <summary>
/// The task sequencer of a task level. It runs the template's tasks one after another, reports the share of
/// finished tasks to the HUD and starts the win after the last one. Everything the player works reports its
/// end through <see cref="CompleteMethodCheck"/>, which takes one completion per task.
/// </summary>
public sealed partial class LevelManager : Behaviour
{
    public const float StartDelay = 1f;
    public const float FadeSeconds = 1f;
    public const float WinWait = 2f;

    static LevelManager? instance;
    static LevelManager() => World.ResetHooks += () => instance = null;

    /// <summary>The running sequencer (the last one created).</summary>
    public static LevelManager? Instance => instance.Alive();

    public List<Task> tasks = new();
    /// <summary>Start the first task <see cref="StartDelay"/> after the level appears.</summary>
    public bool isAutoStart = true;
    /// <summary>Release the tool by itself when its card passes its threshold.</summary>
    public bool isAutoNext;
    public int currentIndex;
    public Task? currentTask;
    /// <summary>The playfield, switched off by the win.</summary>
    public GameObject? gameplay;
    /// <summary>The end picture, switched on by the win.</summary>
    public GameObject? finalScreen;
    /// <summary>The double-scratch card whose first pass finished last.</summary>
    public ScratchCardManager? lastDoubleScratch;

    // One completion and one step on per task: a second report of a task that already ended is dropped.
    int completedIndex = -1, advancedIndex = -1;
    bool finished, halted;

    /// <summary>Past the last task: the win has started.</summary>
    public bool IsFinished => finished;
    /// <summary>Stopped for good under the lose panel.</summary>
    public bool IsHalted => halted;
    /// <summary>The in-level ad countdown runs before the current task's completion step.</summary>
    public bool IsWaitingForAd { get; private set; }

    /// <summary>The tasks that count towards the progress.</summary>
    public int CountedTotal => tasks.Count(t => t != null && t.Counts);

    protected override void Awake() => instance = this;

    protected override void Start() => StartRoutine(BeginLevel(), "LevelManager.BeginLevel");

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    IEnumerator BeginLevel()
    {
        yield return Wait.Seconds(StartDelay);
        if (isAutoStart) ActiveTask();
    }

    /// <summary>Starts the task at <see cref="currentIndex"/>; nothing past the end.</summary>
    public void ActiveTask()
    {
        if (halted || currentIndex < 0 || currentIndex >= tasks.Count) return;
        var task = tasks[currentIndex];
        currentTask = task;
        if (task == null) { Log.Error($"Task {currentIndex} of the level is empty; the level waits here."); return; }
        switch (task.type)
        {
            case TaskType.Scratch: StartScratch(task); break;
            case TaskType.DragDrop: Start(task.dragDrop, d => d.MoveIn()); break;
            case TaskType.Selection: SelectionTask(currentIndex); break;
            case TaskType.TriggerDetect: Start(task.triggerManager, t => t.StartTriggerDetection()); break;
            case TaskType.CameraEffect: Start(task.camEffect, c => c.MoveCamera()); break;
            case TaskType.GluePath: Start(task.glue, g => g.Begin()); break;
        }
    }

    void Start<T>(T? part, Action<T> begin) where T : EngineObject
    {
        if (part.Alive() is { } live) begin(live);
        else Log.Error($"Task {currentIndex} ({currentTask?.type}) has no {typeof(T).Name}; the level waits here.");
    }

    /// <summary>The one completion entry of every task (tool and group move-outs, the option row, camera, glue).</summary>
    public void CompleteMethodCheck()
    {
        var task = currentTask;
        if (finished || halted || task == null) return;
        if (completedIndex == currentIndex)
        {
            Log.Info($"Task {currentIndex} has already completed; a second completion is dropped");
            return;
        }
        completedIndex = currentIndex;
        if (task.isShowAd) { PlayAdThen(task); return; }
        AfterCompletion(task);
    }

    void PlayAdThen(Task task)
    {
        var caller = PelloraStudio.InGameInterCall.Instance;
        if (caller == null)
        {
            Log.Warning($"No in-level ad caller in this run; task {currentIndex} goes on without its ad");
            AfterCompletion(task);
            return;
        }
        IsWaitingForAd = true;
        int index = currentIndex;
        caller.PlayAD(() =>
        {
            // A countdown that outlives its level (the scene went) or its task finds nothing to go on with.
            if (this == null || finished || halted || currentIndex != index) return;
            IsWaitingForAd = false;
            AfterCompletion(task);
        });
    }

    void AfterCompletion(Task task)
    {
        if (!task.haveOnComplete) { ActiveNextTask(); return; }
        if (task.onComplete.BindingCount + task.onComplete.ListenerCount == 0)
            Log.Warning($"Task {currentIndex} ends through its own event, but none is bound; the level waits here.");
        task.onComplete.Invoke();
    }

    /// <summary>Goes on to the next task, or to the win after the last one (also bindable to a task's event).</summary>
    public void ActiveNextTask()
    {
        if (finished || halted || advancedIndex == currentIndex) return;
        advancedIndex = currentIndex;
        var done = currentTask;
        currentIndex++;
        if (done == null || done.Counts) UpdateFilteredUI();
        if (currentIndex < tasks.Count) { ActiveTask(); return; }
        finished = true;
        var ui = GameUI.Instance;
        if (ui == null) { Log.Warning("The level is complete, but the scene has no task HUD to show the win"); return; }
        ui.ActiveWinPanel(WinWait);
    }

    /// <summary>Sends the share of finished counted tasks to the HUD.</summary>
    public void UpdateFilteredUI()
    {
        int total = CountedTotal;
        if (total == 0) return;
        int done = 0;
        for (int i = 0; i < currentIndex && i < tasks.Count; i++) if (tasks[i] != null && tasks[i].Counts) done++;
        GameUI.Instance.Alive()?.UpdateUI(done, total);
    }

    /// <summary>Fades the sprites of an object out and goes on to the next task a second later (real time).</summary>
    public void FadeMethod(GameObject? fadeObj)
    {
        if (fadeObj == null) Log.Warning($"Task {currentIndex} asked to fade an object that is gone; the level goes on");
        else foreach (var sr in fadeObj.GetComponentsInChildren<SpriteRenderer>()) sr.TweenFade(0f, FadeSeconds);
        int index = currentIndex;
        Tweens.DelayedCall(FadeSeconds, () => { if (this != null && currentIndex == index) ActiveNextTask(); }, realtime: true).SetTarget(this);
    }

    /// <summary>Plays a clip on the task scene's first sound source (bindable).</summary>
    public void PlaySfx(AudioClip? clip) => TaskSound.Play(clip);

    /// <summary>The lose panel is up: no task starts, ends or moves on any more.</summary>
    public void Halt() => halted = true;
}
