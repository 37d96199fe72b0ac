namespace Content.Sample;

/// <summary>
/// Poses the sample level for looking at it without playing (the window's screenshot runs): either straight
/// in its before/after view with the character treated, or with the first tool held next to a target
/// after one speck is already wiped. It saves no step.
/// </summary>
public sealed class SampleShowcase : Behaviour
{
    public bool result = true;

    protected override void Start()
    {
        var control = ModulesControl.instance.Alive();
        if (control != null) control!.isSave = false;
        GameplayUI.RateRoll = () => GameplayUI.RateChance;
        StartRoutine(result ? Result() : Midway(), "SampleShowcase");
    }

    IEnumerator Result()
    {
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

    IEnumerator Midway()
    {
        var pad = GameObject.Find("CottonPad").Alive()?.GetComponent<MakeupTool>();
        if (pad == null) yield break;
        yield return Wait.Until(() => pad!.enabled);
        var first = GameObject.Find("Dirt_1");
        var second = GameObject.Find("Dirt_2");
        if (first != null) pad!.transform.position = first!.transform.position;
        yield return Wait.Seconds(0.1f);
        pad!.transform.position = pad.transform.position + new Vector2(0, -3f);
        yield return Wait.Until(() => pad.enabled);
        if (second != null)
        {
            var from = pad.transform.position;
            var to = second!.transform.position + new Vector2(1.3f, -1.15f);
            for (int i = 1; i <= 20; i++) { pad.transform.position = Vector2.Lerp(from, to, i / 20f); yield return null; }
            pad.transform.localRotation = 12f;
        }
    }
}
