namespace Game;

/// <summary>
/// A hairstyle button of the Hair level's style panel: it shows style <see cref="IndexNo"/> of the level's
/// <see cref="Hair_Treatment.HairArray"/>. A button whose style the level does not have is refused when the
/// scene starts (one log line, the button switched off), so it can never break the level half way.
/// </summary>
public sealed class HairButtons : Behaviour
{
    /// <summary>The style's index into the level's hairstyles (set in the scene).</summary>
    public int IndexNo;

    /// <summary>False once the button has been refused.</summary>
    public bool Valid { get; private set; } = true;

    protected override void Start()
    {
        var level = Hair_Treatment.instance;
        int styles = level?.HairArray.Length ?? 0;
        if (IndexNo >= 0 && IndexNo < styles) return;
        Valid = false;
        Log.Error($"HairButtons '{name}': style {IndexNo} is not one of the level's {styles} hairstyles; the button is switched off.");
        var button = GetComponent<Button>();
        if (button != null) button.interactable = false;
    }

    public void ObjClick()
    {
        if (!Valid) return;
        var level = Hair_Treatment.instance;
        if (level == null) { Log.Warning($"HairButtons '{name}': no Hair level in the scene."); return; }
        level.ChooseStyle(IndexNo);
    }
}
