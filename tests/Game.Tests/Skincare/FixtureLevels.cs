/*
 * Lets a test hand a tool some level to act on without building a real treatment scene. Each
 * sealed class fills one level interface with plain properties and with hooks that do nothing but
 * add their own name to the list in the shared base, so a test reads the properties for state and
 * the list for which hooks ran and in what order.
 */
namespace Game.Tests.Skincare;

/// <summary>Stand-ins for the skincare level scripts: they keep the counters the tools change and log each hook call.</summary>
public abstract class FixtureLevel : Behaviour, ISkincareLevel
{
    public GameObject? SoundObj { get; set; }
    /// <summary>
    /// Names are added in call order and nothing here clears them, so CallCount covers the whole
    /// life of the component.
    /// </summary>
    public readonly List<string> Calls = new();
    public int CallCount(string hook) => Calls.Count(c => c == hook);
    protected void Called(string hook) => Calls.Add(hook);
}

public sealed class FixtureWatermelon : FixtureLevel, IWatermelonLevel
{
    public int Lense_Id { get; set; }
    public void BandSet() => Called(nameof(BandSet));
    public void Mask1Set() => Called(nameof(Mask1Set));
    public void White_MaskSet() => Called(nameof(White_MaskSet));
}

public sealed class FixtureEar : FixtureLevel, IEarLevel
{
    public int Earring_Id { get; set; }
    public void WaxPngs() => Called(nameof(WaxPngs));
}

public sealed class FixtureNose : FixtureLevel, INoseLevel
{
    public void Mask_RemoveNose() => Called(nameof(Mask_RemoveNose));
    public void SetNose_Ring() => Called(nameof(SetNose_Ring));
}

public sealed class FixtureUnderArm : FixtureLevel, IUnderArmLevel
{
    public void Mask_Remove() => Called(nameof(Mask_Remove));
}

public sealed class FixtureMouth : FixtureLevel, IMouthLevel
{
    public int DirtRemoveCount { get; set; }
    public int CavityCount { get; set; }
    public GameObject? WaterObj { get; set; }
    public GameObject? Tool1 { get; set; }
    public void Pipe_fun() => Called(nameof(Pipe_fun));
    public void Tuser_fun() => Called(nameof(Tuser_fun));
}

public sealed class FixtureHair : FixtureLevel, IHairLevel
{
    public int LiceRemoveCount { get; set; }
    public int RemoveObj { get; set; }
    public GameObject? HandInd { get; set; }
    public GameObject? Hair_Ind { get; set; }
    /// <summary>
    /// An iterator's body runs on its first step, so the name is logged when the routine is first
    /// advanced, not when the method is called; it then ends without waiting.
    /// </summary>
    public System.Collections.IEnumerator LiceEnd_Wait() { Called(nameof(LiceEnd_Wait)); yield break; }
    public System.Collections.IEnumerator Straigthner_Wait() { Called(nameof(Straigthner_Wait)); yield break; }
    public void Straightner_Comp() => Called(nameof(Straightner_Comp));
}
