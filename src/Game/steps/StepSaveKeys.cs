namespace Game;

/// <summary>The stored keys of a level's step save.</summary>
public static class StepSaveKeys
{
    /// <summary>Index of the current module (= finished modules), per step-save number.</summary>
    public static string Step(int levelNum) => string.Format("Ch_Level_{0}", levelNum);

    /// <summary>Chosen option of a dress-up module, per step-save number and module index.</summary>
    public static string Dressup(int levelNum, int moduleIndex) => string.Format("Ch_Level_{0}_{1}", levelNum, moduleIndex);

    /// <summary>The stored game phase that picks the step-save number.</summary>
    public const string GamePhase = "Game_Complete";
}
