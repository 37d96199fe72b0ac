namespace Game;

/// <summary>The kept-object rule: the first one stays across loads, a copy from a later scene removes its own object.</summary>
static class KeptCopy
{
    /// <summary>
    /// Keeps <paramref name="self"/> in <paramref name="kept"/> unless another live one is held; then destroys the copy
    /// (disabled first when <paramref name="disableCopy"/>) and returns true, and the caller's start-up should stop.
    /// </summary>
    public static bool DestroyIfLater<T>(T self, ref T? kept, bool disableCopy) where T : Behaviour
    {
        if (kept != null && kept != self)
        {
            if (disableCopy) self.enabled = false;
            EngineObject.Destroy(self.gameObject);
            return true;
        }
        kept = self;
        EngineObject.DontDestroyOnLoad(self.gameObject);
        return false;
    }
}
