namespace Game;

/// <summary>
/// One hop of the skincare chain: the level it leaves, its hook, the sound it plays first (a slot of the level,
/// or "HomeBtn_Sound" just after the key is stored), the reached flag it stores (1), the cross-scene scene name
/// it sets, the wait before the load and the name it loads through the loading overlay.
/// </summary>
public sealed record SkincareHop(string Level, string Hook, int? Slot, bool HomeSoundAfterKey, string? StoredKey, string? SceneName,
    float Wait, string Loads);

/// <summary>
/// The skincare chain, in play order: Watermelon, Eye, Ear, Underarm, Nose, Mouth, Foot, Hair, Bangle, then the
/// main menu. A hop stores the next level's reached flag (the older menu's skincare buttons read it as that
/// level's unlock) and leaves the story slot, "playerLevel" and the catalogue as they are. A level's chain hop
/// hook is <c>Run(ChainHop(SkincareChain.Eye))</c>.
/// </summary>
public static class SkincareChain
{
    public static readonly SkincareHop Watermelon = new("Watermelon", "SceneChange", null, true, SceneNames.EyeTreatment, null, 0.1f, SceneNames.EyeTreatment);
    public static readonly SkincareHop Eye = new("Eye_Treatment", "NextGame", null, false, SceneNames.EarTreatment, null, 0f, SceneNames.EarTreatment);
    public static readonly SkincareHop Ear = new("Ear_Treatment", "NextGame", null, false, SceneNames.UnderArmTreatment, null, 0f, SceneNames.UnderArmTreatment);
    public static readonly SkincareHop UnderArm = new("UnderArm_Treatment", "SceneChange", null, false, SceneNames.NoseTreatment, null, 0.2f, SceneNames.NoseTreatment);
    public static readonly SkincareHop Nose = new("Nose_Treatment", "SceneChange", 23, false, SceneNames.MouthTreatment, SceneNames.MouthTreatment, 0.2f, SceneNames.MouthTreatment);
    public static readonly SkincareHop Mouth = new("MouthTreatment", "SceneChange", 16, false, SceneNames.FootTreatment, null, 0f, SceneNames.FootTreatment);
    public static readonly SkincareHop Foot = new("Foot_Treatment", "SceneChange", 17, false, SceneNames.HairTreatment, SceneNames.HairTreatment, 0.2f, SceneNames.HairTreatment);
    public static readonly SkincareHop Hair = new("Hair_Treatment", "SceneChange", 19, false, SceneNames.BangleStuckTreatment, SceneNames.BangleStuckTreatment, 0.2f, SceneNames.BangleStuckTreatment);
    public static readonly SkincareHop Bangles = new("Bangles_Treatment", "SceneChange", 18, false, null, SceneNames.MainMenu, 0.2f, SceneNames.MainMenu);

    /// <summary>The nine hops in chain order.</summary>
    public static readonly IReadOnlyList<SkincareHop> Hops = new[] { Watermelon, Eye, Ear, UnderArm, Nose, Mouth, Foot, Hair, Bangles };
}
