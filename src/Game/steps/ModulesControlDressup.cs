namespace Game;

// Dress-up modules: the HUD's choice panel filled with the module's options.
public sealed partial class ModulesControl
{
    public void DressupModule(int count)
    {
        Log.Error($"Module {count} is a dress-up module; this build has no dress-up panel, so the level waits here.");
    }
}
