namespace Game;

/// <summary>
/// A tool the player drops on a blinking outline: pressed, it shrinks to <see cref="Scale_Down"/>, sorts on
/// top and swaps its hint for the outline; the moment its position lies strictly inside the outline's
/// renderer bounds it lands (<see cref="Landed"/>) and never moves again; let go anywhere else, it goes
/// back to <see cref="ObjMov_Pos"/> with its hint blinking again. Looping tweens are addressed by their
/// object's name.
/// </summary>
public abstract class DropTargetDrag : SkincareDrag
{
    /// <summary>Rest: the local position the tool returns to on release.</summary>
    public Vector2 ObjMov_Pos;
    /// <summary>Local position the tool goes to on landing (lens, earring).</summary>
    public Vector2 PosTo;
    public Vector2 Scale_Up = Vector2.One;
    public Vector2 Scale_Down = Vector2.One;
    /// <summary>The blinking outline at the drop place; its renderer's bounds are the drop area.</summary>
    public GameObject? BlinkInd;
    /// <summary>The hint pointing at the tool.</summary>
    public GameObject? Ind;
    public int SortingValUp;
    public int SortingValDown;

    /// <summary>True once the tool has landed.</summary>
    public bool IsLanded { get; private set; }

    protected abstract void PressSound();
    protected virtual void LetGoSound() { }
    /// <summary>Id of the hint tween paused at the press, or null for none.</summary>
    protected abstract string? PressHintTweenId { get; }
    /// <summary>Id of the hint tween restarted on a release.</summary>
    protected abstract string? ReleaseHintTweenId { get; }
    protected abstract void Landed();

    protected override void Pressed()
    {
        PressSound();
        if (GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder = SortingValDown;
        if (PressHintTweenId is { } hint) Tweens.Pause(hint);
        Ind.Alive()?.SetActive(false);
        BlinkInd.Alive()?.SetActive(true);
        Tweens.Pause(name);
        SetScale(transform, Scale_Down);
    }

    protected override void Moved()
    {
        if (!StrictlyInside(BlinkInd.Alive()?.GetComponent<Renderer>(), transform.position)) return;
        IsLanded = true;
        // The rest of this drag and its release do nothing from here on.
        enabled = false;
        foreach (var box in GetComponents<BoxCollider>()) box.enabled = false;
        Tweens.Pause(name);
        if (BlinkInd != null) Tweens.Pause(BlinkInd.name);
        SetScale(transform, Scale_Up);
        Landed();
        RemoveDrag();
    }

    protected override void Released()
    {
        if (GetComponent<SpriteRenderer>() is { } sr) sr.sortingOrder = SortingValUp;
        LetGoSound();
        if (ReleaseHintTweenId is { } hint) Tweens.Restart(hint);
        Ind.Alive()?.SetActive(true);
        BlinkInd.Alive()?.SetActive(false);
        Tweens.Play(name);
        transform.localPosition = ObjMov_Pos;
    }

    /// <summary>Shows the outline at opaque white: the tool now sits drawn in its place.</summary>
    protected void ShowPlaced()
    {
        var blink = BlinkInd.Alive();
        if (blink == null) return;
        blink.SetActive(true);
        if (blink.GetComponent<SpriteRenderer>() is { } sr) sr.color = Color.white;
    }
}
