namespace Game;

/// <summary>
/// Stands in for the Eye or Ear level (scenes "Eye_Treatment", "Ear_Treatment") until that level is built: one
/// treatment tap, then the end and return of a sub-level visit. As a visit (<see cref="SubLevelVisit.IsRunning"/>)
/// its end offers the HUD's next, whose press returns to the story level; otherwise the next goes to the menu.
/// </summary>
public sealed class SubLevelVisitStandIn : LevelScript
{
    /// <summary>"Eye" or "Ear".</summary>
    public string Visit = "Eye";
    /// <summary>The sore part the treatment soothes, and the button that treats it.</summary>
    public GameObject? Sore, TreatBtn;

    SubLevelVisit Which => Visit == SubLevelVisit.Ear.PlayScene ? SubLevelVisit.Ear : SubLevelVisit.Eye;

    /// <summary>The treatment button: the sore part calms, then the level ends.</summary>
    public void Treat_fun() => Run(Treat_Wait());

    IEnumerator Treat_Wait()
    {
        Hide(TreatBtn);
        Sfx(0);
        Fade(Sore, 0f, 1f, Ease.Linear);
        yield return Wait(1.1f);
        // A visit offers the way back instead of the before/after view; so does this stand-in when it is not one.
        Show(GameplayUI.Instance?.nextBtn);
    }

    /// <summary>The HUD's next: back to the story level of the visit, or to the menu.</summary>
    public void Return_fun() => Run(Return_Wait());

    IEnumerator Return_Wait()
    {
        var visit = Which;
        if (visit.IsRunning) { visit.Return(); yield break; }
        yield return Wait(SubLevelVisit.MenuWait);
        LoadSceneUtility.LoadScene(LoadSceneUtility.MainMenu);
    }
}
