namespace Game;

// Dress-up modules: the HUD's choice panel filled with the module's options.
public sealed partial class ModulesControl
{
    /// <summary>The dress-up module whose panel is open, or -1.</summary>
    int openDressup = -1;

    public bool IsDressupOpen(int moduleIndex) => moduleIndex >= 0 && openDressup == moduleIndex;

    /// <summary>Fills the HUD's dress-up panel with module <paramref name="count"/>'s options and slides it in.</summary>
    public void DressupModule(int count)
    {
        var hud = gameplayUI.Alive() ?? GameplayUI.Instance;
        if (hud == null || count < 0 || count >= Modules.Count || hud!.dressupButton == null || hud.dressupButtons == null)
        {
            Log.Error($"Dress-up module {count} has no HUD panel to show its options in.");
            return;
        }
        var m = Modules[count];
        var content = hud.dressupButtons!.content.Alive() ?? hud.dressupButtons.transform;
        for (int i = content.childCount - 1; i >= 0; i--) DestroyImmediate(content.GetChild(i).gameObject);
        for (int i = 0; i < m.selectionDressup.Length; i++)
        {
            var copy = Instantiate(hud.dressupButton!, content);
            copy.SetActive(true);
            var b = copy.GetComponent<DressupButton>();
            if (b == null) continue;
            var option = m.selectionDressup[i];
            b!.selection = option;
            b.dressupSprite = m.dressupSprite;
            b.disableSprite = m.disableSprite;
            if (b.iconImg != null)
            {
                b.iconImg!.sprite = option.iconSprite;
                if (option.iconSprite != null) b.iconImg.SetNativeSize();
            }
            b.id = i;
            b.moduleIndex = count;
        }
        openDressup = count;
        if (hud.dressupButtonSP != null)
            hud.dressupButtons.transform.TweenMoveY(hud.dressupButtonSP!.position.Y, 0.5f).SetDelay(0.5f);
    }

    /// <summary>Closes the dress-up panel once per opening; the zoom-out starts when it is out.</summary>
    public void CloseDressupButton()
    {
        if (openDressup < 0) return;
        openDressup = -1;
        var hud = gameplayUI.Alive() ?? GameplayUI.Instance;
        var panel = hud.Alive()?.dressupButtons.Alive()?.transform;
        var zoomOut = Guard(() => { if (this != null) StartRoutine(CheckZoomOut(), "ModulesControl.CheckZoomOut"); });
        if (panel == null || hud!.dressupButtonEP == null) { zoomOut(); return; }
        panel!.TweenMoveY(hud.dressupButtonEP!.position.Y, 0.5f).OnComplete(zoomOut);
    }
}
