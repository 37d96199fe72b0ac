/*
 * Writes the label of the highest step flag that is set, and leaves the text alone when none is.
 */
namespace Game;

/// <summary>An older story screen's percentage label from six step flags.</summary>
public sealed class StoryScript : Behaviour
{
    static readonly string[] Labels = { "20%", "40%", "50%", "65%", "80%", "100%" };

    public GameObject? Level1_Percentage;

    public void story1_percentage()
    {
        var text = Level1_Percentage.Alive()?.GetComponent<Text>();
        if (text == null) return;
        // Flags count from 1 and labels from 0, and later matches overwrite earlier ones: flags 1
        // and 3 end at "50%".
        for (int i = 0; i < Labels.Length; i++)
            if (PlayerPrefs.GetInt(StoredKeys.OlderStorySaving(i + 1), 0) == 1) text.text = Labels[i];
    }
}
