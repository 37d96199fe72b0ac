namespace Game;

/// <summary>The Watermelon level's band, face cover and white mask: dropped in place, it tells the level which landed.</summary>
public sealed class Drag_Band : WatermelonDrag
{
    public bool BandObj;
    public bool Mask1;
    public bool WhiteMask;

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
