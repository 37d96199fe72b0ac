namespace Game;

/// <summary>The Watermelon level's drop tools: pressed with slot 1, let go with slot 2, their hint tween named after the hint.</summary>
public abstract class WatermelonDrag : DropTargetDrag
{
    protected static IWatermelonLevel? Level => SkincareLevels.Get<IWatermelonLevel>();

    protected override void PressSound() => SkincareLevels.PlaySlot(Level, 1);
    protected override void LetGoSound() => SkincareLevels.PlaySlot(Level, 2);
    protected override string? PressHintTweenId => Ind.Alive()?.name;
    protected override string? ReleaseHintTweenId => Ind.Alive()?.name;
}
