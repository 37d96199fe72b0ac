namespace Content.Sample2;

/// <summary>For screenshots: as soon as the scrub step is live, a skip carries the level to the hat choice.</summary>
public sealed class HatPanelShowcase : Behaviour
{
    bool skipped;

    protected override void Update()
    {
        if (skipped || ModulesControl.manager.Alive()?.Card.Alive()?.IsReady != true) return;
        skipped = true;
        ModulesControl.instance.Alive()?.SkipCurrentModule();
    }
}
