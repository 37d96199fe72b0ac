namespace Game;

/// <summary>
/// The older five-level select: each button's sprite names the level it starts ("Level_1" .. "Level_5").
/// A press locks every button, so one press counts, and the level loads 0.32 s later.
/// </summary>
public sealed class LevelSelection : Behaviour
{
    public GameObject? PanelSelection;
    public GameObject? SoundObj;
    public RectTransform? PI_Dummy;

    public const float LoadDelay = 0.32f;
    public const int Levels = 5;

    protected override void Start()
    {
        if (PanelSelection == null || PI_Dummy == null) { Log.Warning("LevelSelection: no PanelSelection or PI_Dummy set"); return; }
        var t = PanelSelection!.transform;
        t.position = new Vector2(t.position.X, PI_Dummy!.position.Y);
    }

    /// <summary>Sprite name "Level_k" to the story slot name "Levelk"; null for any other name.</summary>
    public static string? SlotFor(string? spriteName)
    {
        for (int k = 1; k <= Levels; k++)
            if (spriteName == "Level_" + k) return "Level" + k;
        return null;
    }

    public void Scene_Btn()
    {
        PlaySound.Instance.Alive()?.PlaySfx(PlaySound.Slot(SoundObj, 0), false);
        var pressed = EventSystem.current.currentSelectedGameObject;
        string? spriteName = pressed.Alive()?.GetComponent<Image>().Alive()?.sprite?.name;
        if (PanelSelection != null)
            foreach (var b in PanelSelection!.GetComponentsInChildren<Button>(true)) b.interactable = false;
        var slot = SlotFor(spriteName);
        if (slot == null) { Log.Warning($"LevelSelection: the pressed button's sprite '{spriteName}' names no level"); return; }
        Invoke(() =>
        {
            GameManager.Instance.SceneName = slot;
            LoadSceneUtility.LoadScene(slot);
        }, LoadDelay);
    }
}
