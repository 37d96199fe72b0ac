namespace Game.Tasks;

// Choice tasks: the HUD's option row filled with the task's options, slid in, and slid out once one is chosen.
public sealed partial class LevelManager
{
    public const float RowSlideSeconds = 0.5f, RowSlideDelay = 0.5f;

    int closingIndex = -1;

    /// <summary>Fills the HUD's option row with the running choice task's options and slides it in.</summary>
    public void SelectionTask(int unused)
    {
        var ui = GameUI.Instance.Alive();
        var row = ui?.selectionScroll.Alive();
        var template = ui?.selectionButton.Alive();
        var options = currentTask?.selection;
        if (ui == null || row == null || template == null || options == null)
        {
            Log.Error($"Choice task {currentIndex} needs the HUD's option row and the task's options; the level waits here.");
            return;
        }
        var content = row.content.Alive() ?? row.transform;
        for (int i = content.childCount - 1; i >= 0; i--)
        {
            var old = content.GetChild(i).gameObject;
            // Gone from view and from the pointer at once; destroyed at the end of the frame.
            old.SetActive(false);
            Destroy(old);
        }
        var choice = new DressupPanelChoice(currentIndex);
        for (int i = 0; i < options.selectionButtonData.Length; i++)
        {
            var option = options.selectionButtonData[i];
            var copy = Instantiate(template.gameObject, content);
            copy.name = SelectionButton.NameFor(i);
            copy.SetActive(true);
            var button = copy.GetComponent<SelectionButton>();
            if (button == null) { Log.Error($"The HUD's option button has no SelectionButton; option {i} can't be offered."); continue; }
            button.selection = option;
            button.dressupSprite = options.selectionSpriterenderer;
            button.disableSprite = options.disableSpriterenderer;
            button.id = i;
            button.choice = choice;
            if (button.iconImg.Alive() is { } icon)
            {
                icon.sprite = option.iconSprite;
                icon.SetNativeSize();
            }
        }
        if (ui.selectionButtonSP.Alive() is { } shown)
            row.transform.TweenMoveY(shown.position.Y, RowSlideSeconds).SetDelay(RowSlideDelay);
    }

    /// <summary>Slides the option row out, then ends the choice task (once, whatever taps come).</summary>
    public void CloseSelectionButton()
    {
        if (closingIndex == currentIndex) return;
        closingIndex = currentIndex;
        var ui = GameUI.Instance.Alive();
        var row = ui?.selectionScroll.Alive();
        var hidden = ui?.selectionButtonEP.Alive();
        if (row == null || hidden == null) { CompleteMethodCheck(); return; }
        row.transform.TweenMoveY(hidden.position.Y, RowSlideSeconds).OnComplete(() => { if (this != null) CompleteMethodCheck(); });
    }
}
