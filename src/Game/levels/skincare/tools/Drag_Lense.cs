namespace Game;

/// <summary>A Watermelon lens: dropped on its eye it sits there, and the first of the two brings its hint back.</summary>
public sealed class Drag_Lense : WatermelonDrag
{
    public const string LensHintTweenId = "Ind4";
    public bool Lense;

    protected override void Landed()
    {
        transform.TweenLocalMove(PosTo, 0.2f).SetEase(Ease.InOutBack);
        Ind.Alive()?.SetActive(false);
        gameObject.SetActive(false);
        ShowPlaced();
        if (Ind != null) Tweens.Pause(Ind.name);
        var level = Level;
        SkincareLevels.PlaySlot(level, 6);
        if (!Lense || level == null) return;
        level.Lense_Id++;
        if (level.Lense_Id != 2)
        {
            Ind.Alive()?.SetActive(true);
            Tweens.Restart(LensHintTweenId);
        }
    }
}
