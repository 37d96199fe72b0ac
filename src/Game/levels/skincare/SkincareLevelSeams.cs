namespace Game;

// What the skincare tools and the page-curl peel call on their level. Each level script implements its
// interface (counters and references as auto-properties, hooks as public methods) and reads its static
// instance from SkincareLevels.Get<T>(). The tools never hold a level across frames: they ask again each
// time, so a destroyed level reads as absent.

/// <summary>Every skincare level: child k of SoundObj is sound slot k.</summary>
public interface ISkincareLevel
{
    GameObject? SoundObj { get; }
}

/// <summary>Watermelon: the band, cover and white-mask drops and the two lenses.</summary>
public interface IWatermelonLevel : ISkincareLevel
{
    /// <summary>Lenses placed; each lens drop adds 1.</summary>
    int Lense_Id { get; set; }
    void BandSet();
    void Mask1Set();
    void White_MaskSet();
}

/// <summary>Ear: earrings dropped on their places, the wax down-swipe (slots 5, 16, 17).</summary>
public interface IEarLevel : ISkincareLevel
{
    /// <summary>Earrings placed; each earring drop adds 1.</summary>
    int Earring_Id { get; set; }
    void WaxPngs();
}

/// <summary>Underarm: the peel's hand-over.</summary>
public interface IUnderArmLevel : ISkincareLevel
{
    void Mask_Remove();
}

/// <summary>Nose: the peel's hand-over and the nose ring's drop.</summary>
public interface INoseLevel : ISkincareLevel
{
    void Mask_RemoveNose();
    void SetNose_Ring();
}

/// <summary>Mouth: the two teeth tools and their tip triggers (slots 3, 4, 10, 12, 13).</summary>
public interface IMouthLevel : ISkincareLevel
{
    int DirtRemoveCount { get; set; }
    int CavityCount { get; set; }
    /// <summary>Its children 0 to 2 are the water-pool frames of the first dirt spot.</summary>
    GameObject? WaterObj { get; }
    /// <summary>The first teeth tool; its child 0 shows while either teeth tool is held.</summary>
    GameObject? Tool1 { get; }
    void Pipe_fun();
    void Tuser_fun();
}

/// <summary>Hair: the two tweezers' tip triggers and the straightener (slots 2, 10, 13).</summary>
public interface IHairLevel : ISkincareLevel
{
    int LiceRemoveCount { get; set; }
    int RemoveObj { get; set; }
    GameObject? HandInd { get; }
    GameObject? Hair_Ind { get; }
    /// <summary>Run on the level script after the 8th lice.</summary>
    IEnumerator LiceEnd_Wait();
    /// <summary>Run on the level script after the 6th hair object.</summary>
    IEnumerator Straigthner_Wait();
    void Straightner_Comp();
}
