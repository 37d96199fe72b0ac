namespace Content.Skincare;

/// <summary>
/// Stands in for every skincare level in the tools showcase, so each tool there can be played to its end:
/// it keeps the counters and logs each hook the tools call.
/// </summary>
public sealed class ShowcaseSkincareLevel : Behaviour, IWatermelonLevel, IEarLevel, INoseLevel, IUnderArmLevel, IMouthLevel, IHairLevel
{
    public GameObject? SoundObj { get; set; }
    public int Lense_Id { get; set; }
    public int Earring_Id { get; set; }
    public int DirtRemoveCount { get; set; }
    public int CavityCount { get; set; }
    public int LiceRemoveCount { get; set; }
    public int RemoveObj { get; set; }
    public GameObject? WaterObj { get; set; }
    public GameObject? Tool1 { get; set; }
    public GameObject? HandInd { get; set; }
    public GameObject? Hair_Ind { get; set; }

    static void Said(string hook) => Log.Info($"Showcase: {hook}");

    public void BandSet() => Said(nameof(BandSet));
    public void Mask1Set() => Said(nameof(Mask1Set));
    public void White_MaskSet() => Said(nameof(White_MaskSet));
    public void WaxPngs() => Said(nameof(WaxPngs));
    public void Mask_Remove() => Said(nameof(Mask_Remove));
    public void Mask_RemoveNose() => Said(nameof(Mask_RemoveNose));
    public void SetNose_Ring() => Said(nameof(SetNose_Ring));
    public void Pipe_fun() => Said(nameof(Pipe_fun));
    public void Tuser_fun() => Said(nameof(Tuser_fun));
    public void Straightner_Comp() => Said(nameof(Straightner_Comp));
    public IEnumerator LiceEnd_Wait() { Said(nameof(LiceEnd_Wait)); yield break; }
    public IEnumerator Straigthner_Wait() { Said(nameof(Straigthner_Wait)); yield break; }
}
