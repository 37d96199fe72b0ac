namespace Game;

/// <summary>
/// An item of a story makeup panel. Its object name is its stored unlock key (shared by every level with an
/// item of that name); its child 1 is its lock, a button that asks for the rewarded unlock.
/// </summary>
public sealed class MakeupItem : Behaviour
{
    public string UnlockKey => name;

    /// <summary>The stored unlock key holds 1.</summary>
    public bool IsStoredUnlocked => PlayerPrefs.GetInt(UnlockKey, 0) == 1;

    public GameObject? Lock => transform.childCount > 1 ? transform.GetChild(1).gameObject : null;

    /// <summary>The item as unlocked: its lock hidden, its button enabled.</summary>
    public void ShowUnlocked()
    {
        Lock.Alive()?.SetActive(false);
        var button = GetComponent<Button>();
        if (button != null) button.enabled = true;
    }
}
