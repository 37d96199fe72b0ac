/*
 * Start finds the first Text among the children, inactive ones included, and writes the saved step
 * into it as a rounded share of totalNum.
 */
namespace Game;

/// <summary>The older percentage label of a level's saved step.</summary>
public sealed class LevelPercentage : Behaviour
{
    public Text? percentageText;
    public int totalNum, levelNum;

    protected override void Start()
    {
        percentageText = GetComponentInChildren<Text>(true);
        if (percentageText == null) return;
        // A total of zero or less gives 0% instead of a division; 3 of 8 is 37.5, shown as 38%.
        float p = totalNum > 0 ? PlayerPrefs.GetInt(StoredKeys.StepSave(levelNum), 0) / (float)totalNum * 100f : 0f;
        percentageText!.text = string.Format("{0}%", (int)Math.Round(p, MidpointRounding.ToEven));
    }
}
