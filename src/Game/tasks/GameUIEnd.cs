namespace Game.Tasks;

// The end of a task level: the win, the more-time offer, the lose panel, and the buttons that leave.
public sealed partial class GameUI
{
    public const float MoreTimeSeconds = 60f;
    public const float WinPictureSeconds = 3f;
    public const float WinCameraSize = 9.6f;
    public const float WinCameraDepth = -10f;
    public const float GiveUpWait = 1f;

    bool winStarted, losing, leaving;

    /// <summary>The win sequence, after <paramref name="wait"/> seconds of confetti.</summary>
    public void ActiveWinPanel(float wait)
    {
        if (winStarted) return;
        winStarted = true;
        StartRoutine(Win(wait), "GameUI.Win");
    }

    IEnumerator Win(float wait)
    {
        if (Timer.Instance.Alive() is { } timer) timer.isGameComplete = true;
        TaskSound.Play(s => s.confettie);
        leftCompletParticle.Alive()?.Play();
        rightCompeletParticle.Alive()?.Play();
        yield return Wait.Seconds(wait);
        TaskSound.Play(s => s.completeCh, second: true);
        gameUI.Alive()?.TweenAlpha(0f, 0.5f);
        var levelManager = LevelManager.Instance.Alive();
        levelManager?.gameplay.Alive()?.SetActive(false);
        if (Camera.main.Alive() is { } cam)
        {
            cam.orthographicSize = WinCameraSize;
            cam.transform.position = Vector2.Zero;
            cam.transform.depth = WinCameraDepth;
        }
        levelManager?.finalScreen.Alive()?.SetActive(true);
        yield return Wait.Seconds(WinPictureSeconds);
        TaskSound.Play(s => s.congratulationAppear);
        winPanel.Alive()?.SetActive(true);
    }

    public void Home()
    {
        TaskSound.Play(s => s.click);
        if (!TryLeave()) return;
        LoadSceneUtility.isStopShowAD = false;
        LoadSceneUtility.LoadScene(LoadSceneUtility.MainMenu);
    }

    public void Replay()
    {
        TaskSound.Play(s => s.click);
        if (!TryLeave()) return;
        LoadSceneUtility.isStopShowAD = false;
        LoadSceneUtility.LoadScene(LoadSceneUtility.BobblixZIRA);
    }

    /// <summary>Completes this catalogue entry and goes on to the next one, once.</summary>
    public void Next()
    {
        var catalogue = ZIRALevelManager.Instance.Alive();
        if (catalogue == null) { Log.Warning("Next: no level catalogue in this run (the scene was opened on its own)"); return; }
        if (!TryLeave()) return;
        catalogue.NextLevel();
    }

    /// <summary>A rewarded ad; its reward completes this entry and goes on without an interstitial.</summary>
    public void Skip()
    {
        TaskSound.Play(s => s.click);
        if (leaving) return;
        GameplayAds.ShowRewardedAd(SkipReward);
    }

    void SkipReward()
    {
        // A reward that comes back after the scene went, or after the level was already left, is dropped.
        if (this == null) return;
        var catalogue = ZIRALevelManager.Instance.Alive();
        if (catalogue == null) { Log.Warning("Skip: no level catalogue in this run (the scene was opened on its own)"); return; }
        if (!TryLeave()) return;
        catalogue.SkipLevelOnComplete();
    }

    /// <summary>A rewarded ad; its reward sets the countdown to a minute and closes the offer.</summary>
    public void GetTime()
    {
        TaskSound.Play(s => s.click);
        GameplayAds.ShowRewardedAd(MoreTime);
    }

    void MoreTime()
    {
        if (this == null || losing || leaving) return;
        if (Timer.Instance.Alive() is { } timer)
        {
            timer.timeRemaining = MoreTimeSeconds;
            timer.timerIsRunning = true;
        }
        ClosePanel(getTimePanel);
    }

    /// <summary>Offers more time (bound in the scene to the countdown's end); not once the level is won, lost or left.</summary>
    public void OfferMoreTime()
    {
        if (winStarted || losing || leaving) return;
        getTimePanel.Alive()?.SetActive(true);
    }

    public void CloseGetTimePanel()
    {
        TaskSound.Play(s => s.click);
        ClosePanel(getTimePanel);
        if (losing) return;
        losing = true;
        StartRoutine(Lose(GiveUpWait), "GameUI.Lose");
    }

    /// <summary>The lose routine: the level stops, and the lose panel comes up after the wait.</summary>
    IEnumerator Lose(float wait)
    {
        LevelManager.Instance.Alive()?.Halt();
        yield return Wait.Seconds(wait);
        losePanel.Alive()?.SetActive(true);
    }

    static void ClosePanel(GameObject? panel)
    {
        if (panel == null || !panel.activeSelf) return;
        if (panel.GetComponent<PopupAnimation>() is { } popup) popup.OnHide();
        else panel.SetActive(false);
    }

    /// <summary>The first button that leaves the level wins; every later press of any of them does nothing.</summary>
    bool TryLeave()
    {
        if (leaving) return false;
        leaving = true;
        return true;
    }
}
