/*
 * Each button plays a sound slot of SoundObj and then acts: play loads the level select after 0.15
 * s, while the two links open at once.
 */
namespace Game;

/// <summary>The older skincare menu: play opens the older level select; two store links.</summary>
public sealed class MainMenu_SkinCare : Behaviour
{
    public GameObject? SoundObj;

    protected override void Start()
    {
        // Only a stored 1 is turned back to 0; any other value stays.
        if (PlayerPrefs.GetInt(StoredKeys.MusicOriginal, 0) == 1) PlayerPrefs.SetInt(StoredKeys.MusicOriginal, 0);
    }

    void Slot(int k) => PlaySound.Instance.Alive()?.PlaySfx(PlaySound.Slot(SoundObj, k), false);

    public void PlayBtn()
    {
        Slot(0);
        Invoke(() => SceneManager.LoadScene("LevelSelection"), 0.15f);
    }

    public void MoreGames() { Slot(1); Application.OpenURL(ShellLinks.MoreGamesPage); }

    public void RateUs() { Slot(1); Application.OpenURL(ShellLinks.StorePage); }
}
