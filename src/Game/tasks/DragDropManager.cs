namespace Game.Tasks;

/// <summary>
/// A drag-and-drop task's group: it moves its objects in, lets the player place them, and moves out once
/// every one is placed, which ends the task (or fires its own event). It moves out once, however close
/// together the last placings land.
/// </summary>
public sealed class DragDropManager : Behaviour
{
    public const float DefaultSeconds = 0.5f;

    /// <summary>Move the whole group by <see cref="parentObj"/>; otherwise only the first object moves.</summary>
    public bool isParentMove = true;
    public Transform? parentObj;
    public List<DragDrop> dragDrops = new();
    public float movementDuration = DefaultSeconds;
    public Transform? sceneInPos, sceneOutPos;
    /// <summary>The move-out fires <see cref="onComplete"/> instead of ending the task.</summary>
    public bool haveEndFunction;
    public GameEvent onComplete = new();

    bool movingOut;

    public bool IsMovingOut => movingOut;

    Transform? Mover => isParentMove ? parentObj.Alive() : dragDrops.FirstOrDefault(d => d != null)?.transform;

    public void MoveIn()
    {
        var mover = Mover;
        if (mover == null || sceneInPos == null) { Log.Error($"Drag group '{name}' has nothing to move in or nowhere to go; its task waits."); return; }
        TaskSound.Play(s => s.toolAppear);
        mover.TweenMove(sceneInPos.position, movementDuration).OnComplete(() =>
        {
            foreach (var d in dragDrops)
            {
                if (d == null || d.isDropped) continue;
                d.canDrag = true;
                d.indication.Alive()?.SetActive(true);
            }
        });
    }

    /// <summary>After each placing: once all are placed, the group moves out.</summary>
    public void CheckComplete()
    {
        if (dragDrops.All(d => d == null || d.isDropped)) MoveOut();
    }

    public void MoveOut()
    {
        if (movingOut) return;
        movingOut = true;
        TaskSound.Play(s => s.toolDisappear);
        var mover = Mover;
        void Done()
        {
            if (this == null) return;
            if (haveEndFunction) onComplete.Invoke();
            else LevelManager.Instance.Alive()?.CompleteMethodCheck();
        }
        if (mover == null || sceneOutPos == null) { Done(); return; }
        mover.TweenMove(sceneOutPos.position, movementDuration).OnComplete(Done);
    }
}
