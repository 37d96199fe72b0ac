namespace Game;

/// <summary>The scene's ordered module list (the index is the step) and the template scratch surface.</summary>
public sealed class MakeUp : Behaviour
{
    /// <summary>Copied once per scratch sub-step.</summary>
    public ScratchCardManager? scratchCard;
    public List<MakeUpModule> makeUpModules = new();
    public Transform? parentObj;
}
