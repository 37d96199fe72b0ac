namespace Game;

/// <summary>The Watermelon level's band, face cover and white mask: dropped in place, it tells the level which landed.</summary>
public sealed class Drag_Band : DropTargetDrag
{
    public bool BandObj;
    public bool Mask1;
    public bool WhiteMask;

    static IWatermelonLevel? Level => SkincareLevels.Get<IWatermelonLevel>();

    protected override void PressSound() => SkincareLevels.PlaySlot(Level, 1);
    protected override void LetGoSound() => SkincareLevels.PlaySlot(Level, 2);
    protected override string? PressHintTweenId => Ind.Alive()?.name;
    protected override string? ReleaseHintTweenId => Ind.Alive()?.name;

    protected override void Landed()
    {
        if (Ind != null) { Ind.SetActive(false); Tweens.Pause(Ind.name); }
        var level = Level;
        if (level == null) { Log.Warning($"Drag_Band '{name}' landed with no Watermelon level in the scene."); return; }
        if (BandObj) level.BandSet();
        else if (Mask1) level.Mask1Set();
        else if (WhiteMask) level.White_MaskSet();
    }
}
