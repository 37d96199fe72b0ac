namespace Game;

/// <summary>
/// The Eye and Ear levels as sub-level visits of the first two story levels: the story level's gate sets
/// <see cref="GameManager.PlayScene"/> and loads the visited level directly; at its end the visited level
/// offers the HUD's next instead of its before/after view, and its return stores the visit's key for the story
/// slot it came from and requests that slot's scene. The visited level reads <c>PlayScene</c> and never writes it.
/// </summary>
public sealed record SubLevelVisit(string PlayScene, string Scene, Func<int, string> Key, int Phase2Slot, int OtherSlot)
{
    public static readonly SubLevelVisit Eye = new("Eye", "Eye_Treatment", StoredKeys.EyeComplete, Phase2Slot: 25, OtherSlot: 13);
    public static readonly SubLevelVisit Ear = new("Ear", "Ear_Treatment", StoredKeys.EarComplete, Phase2Slot: 27, OtherSlot: 17);

    /// <summary>The visited level's wait before it goes to the menu when it is not a visit.</summary>
    public const float MenuWait = 0.26f;

    /// <summary>The level runs as this visit.</summary>
    public bool IsRunning => GameManager.Instance.PlayScene == PlayScene;

    /// <summary>The story slot the visit returns to in the stored phase.</summary>
    public int ReturnSlot => StoryChain.GamePhase == 2 ? Phase2Slot : OtherSlot;

    /// <summary>The visit's return: stores the visit's key of the slot, and requests that slot's scene through the overlay.</summary>
    public void Return()
    {
        int slot = ReturnSlot;
        PlayerPrefs.SetInt(Key(slot), 1);
        GameManager.Instance.SceneName = "Level" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture);
        LoadSceneUtility.LoadScene(GameManager.Instance.SceneName);
    }
}
