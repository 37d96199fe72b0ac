namespace Game;

/// <summary>Erase rubs the surface away; Restore paints it back.</summary>
public enum ScratchMode
{
    Erase = 0,
    Restore = 1,
}

/// <summary>What scratches a surface: the pointer itself, or the positions of tool objects.</summary>
public enum InputType
{
    Mouse = 0,
    Object = 1,
}
