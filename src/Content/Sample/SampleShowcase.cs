namespace Content.Sample;

/// <summary>
/// Puts the sample level straight into its before/after view, with the character treated, for looking at
/// the end screen without playing (the window's screenshot runs). It saves no step.
/// </summary>
public sealed class SampleShowcase : Behaviour
{
    protected override void Start() => StartRoutine(Show(), "SampleShowcase.Show");

    IEnumerator Show()
    {
        var control = ModulesControl.instance.Alive();
        if (control != null) control!.isSave = false;
        GameplayUI.RateRoll = () => GameplayUI.RateChance;
        yield return Wait.Seconds(0.2f);
        var character = GameObject.Find("Character");
        if (character != null)
        {
            Tweens.Kill(character!.transform);
            character.transform.position = SampleLevelScene.CharacterHome;
            character.transform.localScale = Vector2.One;
        }
        foreach (var part in new[] { "DirtSpots", "Pimples", "Blackheads", "ChinSpots", "DrySpots", "FaceDirt" })
            character.Alive()?.transform.Find(part).Alive()?.gameObject.SetActive(false);
        GameObject.Find("ToolCanvas").Alive()?.SetActive(false);
        GameObject.FindObjectOfType<SampleLevelFlow>().Alive()?.ShowResult();
    }
}
