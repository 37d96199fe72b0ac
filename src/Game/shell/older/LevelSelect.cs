/*
 * Start shows the stored money and rolls the first side panel into view. A side icon hides all
 * panels, then shows and rolls the one whose name matches the icon. Level and home buttons put
 * their target in GameManager's SceneName first and load the loader scene 0.2 s later. All three
 * handlers play a sound slot of SoundObj, and the level and icon handlers identify their button
 * through the event system's current selection.
 */
namespace Game;

/// <summary>
/// The older level select with side tabs: each tab opens its own scroll panel (the tab's name + "_ViewPort"),
/// which rolls down into view; a level button sends its own name through the older loader scene.
/// </summary>
public sealed class LevelSelect : Behaviour
{
    public GameObject[] Side_Panels = Array.Empty<GameObject>();
    public GameObject? SoundObj;
    public GameObject? moneybar;
    /// <summary>The level button pressed last.</summary>
    public GameObject? Obj2;

    public const string LoaderScene = "Loading";
    public const string PanelSuffix = "_ViewPort";
    public const float ScrollFrom = 0.3f, ScrollTo = 1f;

    protected override void Start()
    {
        if (PlayerPrefs.GetInt(StoredKeys.MusicOriginal, 0) == 1) PlayerPrefs.SetInt(StoredKeys.MusicOriginal, 0);
        // The money label is expected on the second child of moneybar; with fewer children the
        // amount is simply not shown.
        var coins = moneybar != null && moneybar!.transform.childCount > 1 ? moneybar.transform.GetChild(1).gameObject.GetComponent<Text>() : null;
        if (coins != null) coins.text = PlayerPrefs.GetInt(StoredKeys.Money, 0).ToString();
        if (Side_Panels.Length > 0) Scroll(Side_Panels[0], 0.45f);
    }

    void Slot(int k) => PlaySound.Instance.Alive()?.PlaySfx(PlaySound.Slot(SoundObj, k), false);

    static GameObject? Pressed() => EventSystem.current.currentSelectedGameObject;

    public void Click_Fun()
    {
        Slot(1);
        Obj2 = Pressed();
        // Leaves before SceneName is written, so a press without a selected object keeps the
        // previous target and loads nothing.
        if (Obj2 == null) { Log.Warning("LevelSelect: no pressed level button"); return; }
        // The button's object name becomes the target, so renaming the button in the scene changes
        // what it opens.
        GameManager.Instance.SceneName = Obj2!.name;
        Invoke(() => SceneManager.LoadScene(LoaderScene), 0.2f);
    }

    public void HomeFun()
    {
        Slot(2);
        GameManager.Instance.SceneName = LoadSceneUtility.MainMenu;
        Invoke(() => SceneManager.LoadScene(LoaderScene), 0.2f);
    }

    public void SideIcons_fun()
    {
        Slot(0);
        var icon = Pressed();
        if (icon == null) { Log.Warning("LevelSelect: no pressed side icon"); return; }
        // The first child of each icon in the row is switched on here, and the pressed icon's is
        // switched off further down, so only the current tab lacks it.
        var row = icon!.transform.parent;
        if (row != null)
            foreach (var sibling in row.children)
                if (sibling.childCount > 0) sibling.GetChild(0).gameObject.SetActive(true);
        foreach (var panel in Side_Panels)
        {
            if (panel == null) continue;
            panel.SetActive(false);
            var view = panel.GetComponent<ScrollRect>();
            if (view != null) view.verticalNormalizedPosition = 1f;
        }
        // An icon named "Face" needs a panel named exactly "Face_ViewPort", case included. When
        // none matches, the panels have already been hidden and stay so.
        var wanted = Side_Panels.FirstOrDefault(p => p != null && p.name == icon.name + PanelSuffix);
        if (wanted == null) { Log.Warning($"LevelSelect: no side panel {icon.name}{PanelSuffix}"); return; }
        wanted.SetActive(true);
        Log.Info("inside");
        if (icon.transform.childCount > 0) icon.transform.GetChild(0).gameObject.SetActive(false);
        Scroll(wanted, 0.55f);
    }

    void Scroll(GameObject panel, float duration)
    {
        var view = panel.GetComponent<ScrollRect>();
        if (view == null) { Log.Warning($"LevelSelect: side panel '{panel.name}' has no scroll view"); return; }
        StartRoutine(VerticalScroll(view, ScrollFrom, ScrollTo, duration), nameof(VerticalScroll));
    }

    /// <summary>Rolls a scroll view from one vertical position to another over a duration, after 0.1 s.</summary>
    public static IEnumerator VerticalScroll(ScrollRect view, float start, float end, float duration)
    {
        yield return Wait.Seconds(0.1f);
        // Jumps straight to the end, which also keeps the loop below from dividing by zero.
        if (duration <= 0f)
        {
            if (view != null) view.verticalNormalizedPosition = end;
            yield break;
        }
        float t = 0f;
        while (t < 1f)
        {
            // t is the elapsed share of the duration: from 0.3 to 1 over 0.45 s, 0.225 s gives t =
            // 0.5 and position 0.65. The clamp below makes the last frame land on the end, not
            // past it.
            t += Time.deltaTime / duration;
            // The view can be destroyed between frames, so it is checked again after each wait.
            if (view == null) yield break;
            view.verticalNormalizedPosition = start + Math.Clamp(t, 0f, 1f) * (end - start);
            yield return Wait.Frame;
        }
    }
}
