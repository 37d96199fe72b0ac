namespace Game;

/// <summary>
/// What the buttons of one dress-up panel share: the module they belong to and whether one of them was
/// applied. Only the first applied option counts; another press while the panel closes, or a reward that
/// arrives late, changes nothing.
/// </summary>
public sealed class DressupPanelChoice
{
    public DressupPanelChoice(int module) => Module = module;

    public int Module { get; }
    public bool Decided { get; private set; }
    /// <summary>Index of the applied option; -1 while none is.</summary>
    public int Chosen { get; private set; } = -1;

    /// <summary>Takes the first option applied; false when the panel already has one.</summary>
    public bool TryDecide(int option)
    {
        if (Decided) return false;
        Decided = true;
        Chosen = option;
        return true;
    }
}
