namespace Game.Tests;

/// <summary>
/// A fresh world for a treatment-level test: quiet log, a throwaway preference store, and the HUD's ad seam
/// put back on the mediation manager afterwards (tests replace it with a stand-in).
/// </summary>
public abstract class LevelTestBase : IDisposable
{
    protected LevelTestBase()
    {
        World.Reset();
        Log.EchoToConsole = false;
        Log.Clear();
        PlayerPrefs.UseTemporaryFile();
    }

    public virtual void Dispose() { World.Reset(); GameplayAds.UseMediationManager(); }
}
