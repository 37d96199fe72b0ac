namespace Game;

/// <summary>
/// A level tile of a mini-game grid. It shows the level's state and says so when pressed; only the grid's
/// Play button starts the game (the game itself goes on at the level it has reached).
/// </summary>
public sealed class MiniGameTile : Behaviour
{
    public const string LockedText = "Level {0} is locked";
    public const string OpenText = "Level {0}: press Play to go on";

    /// <summary>The tile's level number, from 1.</summary>
    public int level;
    /// <summary>The padlock (the tile's child 1): shown while the level is locked.</summary>
    public GameObject? lockIcon;
    /// <summary>Where the grid tells the player about the pressed tile.</summary>
    public Text? statusText;

    public bool IsLocked => lockIcon.Alive()?.activeSelf == true;

    public void OnPressed()
    {
        if (IsLocked) Log.Info("Level is locked!");
        if (statusText != null) statusText!.text = string.Format(IsLocked ? LockedText : OpenText, level);
    }
}
