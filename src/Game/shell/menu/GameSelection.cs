namespace Game;

/// <summary>A main-menu tab: shows its highlight and panel, hiding the previously chosen tab's.</summary>
public sealed class GameSelection : Behaviour
{
    /// <summary>The tab chosen last in this run; -1 until one is chosen.</summary>
    public static int lastSelectionId = -1;

    public GameObject? selectedObj;
    public GameObject? selectedPanel;
    public Button? button;
    public int id;

    protected override void Start()
    {
        button = GetComponent<Button>();
        button.Alive()?.onClick.AddListener(OnClick);
        if (id == lastSelectionId || (id == 0 && lastSelectionId == -1)) OnClick();
    }

    public void OnClick()
    {
        if (lastSelectionId != -1)
        {
            var previous = GameObject.FindObjectsOfType<GameSelection>().FirstOrDefault(t => t.id == lastSelectionId);
            if (previous != null)
            {
                previous.selectedObj.Alive()?.SetActive(false);
                previous.selectedPanel.Alive()?.SetActive(false);
            }
        }
        lastSelectionId = id;
        selectedObj.Alive()?.SetActive(true);
        selectedPanel.Alive()?.SetActive(true);
    }
}
