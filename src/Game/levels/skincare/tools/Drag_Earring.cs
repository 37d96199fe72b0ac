namespace Game;

/// <summary>
/// An Ear level earring, or the Nose level's ring: dropped on its place it sits there at once (no visible
/// move), sparkles, and counts the earring or hands the ring to the Nose level. The Ear sounds play only
/// where the Ear level runs.
/// </summary>
public sealed class Drag_Earring : DropTargetDrag
{
    public const string HintTweenId = "Ind2";
    public bool Earring;
    public bool Nose;
    public GameObject? Particles;

    static IEarLevel? Ear => SkincareLevels.Get<IEarLevel>();

    protected override void PressSound() => SkincareLevels.PlaySlot(Ear, 17);
    protected override string? PressHintTweenId => Earring || Nose ? HintTweenId : null;
    protected override string? ReleaseHintTweenId => HintTweenId;

    protected override void Landed()
    {
        transform.localPosition = PosTo;
        Ind.Alive()?.SetActive(false);
        gameObject.SetActive(false);
        ShowPlaced();
        var ear = Ear;
        SkincareLevels.PlaySlot(ear, 16);
        if (Earring)
        {
            if (ear != null)
            {
                ear.Earring_Id++;
                if (ear.Earring_Id != 2) { Ind.Alive()?.SetActive(true); Tweens.Restart(HintTweenId); }
            }
        }
        else if (Nose)
        {
            Ind.Alive()?.SetActive(false);
            Tweens.Pause(HintTweenId);
            var nose = SkincareLevels.Get<INoseLevel>();
            if (nose == null) Log.Warning($"Drag_Earring '{name}' landed with no Nose level in the scene.");
            else nose.SetNose_Ring();
        }
        var sparkle = Particles.Alive();
        if (sparkle != null && BlinkInd != null)
        {
            sparkle.transform.position = BlinkInd.transform.position;
            sparkle.GetComponent<ParticleSystem>().Alive()?.Play();
        }
    }
}
