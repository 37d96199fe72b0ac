namespace Game;

// Dress-up modules: the HUD's choice panel filled with the module's options, and its close.
public sealed partial class ModulesControl
{
    public const float DressupSlideSeconds = 0.5f, DressupSlideDelay = 0.5f;

    /// <summary>Fills the HUD's dress-up panel with module <paramref name="count"/>'s options and slides it in.</summary>
    public void DressupModule(int count)
    {
        if (count < 0 || count >= Modules.Count) return;
        var m = Modules[count];
        var hud = gameplayUI.Alive() ?? GameplayUI.Instance;
        var panel = hud.Alive()?.dressupButtons.Alive();
        var template = hud.Alive()?.dressupButton.Alive();
        if (hud == null || panel == null || template == null)
        {
            Log.Error($"Module {count} is a dress-up module but the HUD has no dress-up panel; the level waits here.");
            return;
        }
        var content = panel.content.Alive() ?? panel.transform;
        for (int i = content.childCount - 1; i >= 0; i--)
        {
            var old = content.GetChild(i).gameObject;
            // Gone from view and from the pointer at once; destroyed at the end of the frame.
            old.SetActive(false);
            Destroy(old);
        }
        var choice = new DressupPanelChoice(count);
        for (int i = 0; i < m.selectionDressup.Length; i++)
        {
            var option = m.selectionDressup[i];
            var copy = Instantiate(template, content);
            copy.name = template.name + "_" + i;
            copy.SetActive(true);
            var button = copy.GetComponent<DressupButton>();
            if (button == null)
            {
                Log.Error("The HUD's dress-up button has no DressupButton; option " + i + " can't be offered.");
                continue;
            }
            button.selection = option;
            button.dressupSprite = m.dressupSprite;
            button.disableSprite = m.disableSprite;
            if (button.iconImg != null)
            {
                button.iconImg.sprite = option.iconSprite;
                button.iconImg.SetNativeSize();
            }
            button.id = i;
            button.panel = choice;
        }
        var shown = hud.dressupButtonSP.Alive();
        if (shown != null) panel.transform.TweenMoveY(shown.position.Y, DressupSlideSeconds).SetDelay(DressupSlideDelay);
    }

    /// <summary>Slides the dress-up panel out, then zooms out of the module.</summary>
    public void CloseDressupButton()
    {
        var hud = gameplayUI.Alive() ?? GameplayUI.Instance;
        var panel = hud.Alive()?.dressupButtons.Alive();
        var hidden = hud.Alive()?.dressupButtonEP.Alive();
        // A skip before the panel is out ends this module its own way; the zoom-out must not come back.
        var zoomOut = Guard(() => { if (this != null) StartRoutine(CheckZoomOut(), "ModulesControl.CheckZoomOut"); });
        if (panel == null || hidden == null) { zoomOut(); return; }
        panel.transform.TweenMoveY(hidden.position.Y, DressupSlideSeconds).OnComplete(zoomOut);
    }
}
