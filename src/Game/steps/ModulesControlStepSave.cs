namespace Game;

// The step save: restore at creation, the camera target's zoom state, and the level's end.
public sealed partial class ModulesControl
{
    /// <summary>Brings the scene to the saved step: circles, bar, finished modules in their end states.</summary>
    void RestoreSavedStep()
    {
        var modules = Modules;
        int saved = PlayerPrefs.GetInt(StoredKeys.StepSave(levelNum), 0);
        // A stored step outside the list (an older build, a changed scene) is brought back inside it.
        scratchNum = Math.Clamp(saved, 0, totalNum);
        if (scratchNum != saved) Log.Warning($"Stored step {saved} of '{StoredKeys.StepSave(levelNum)}' is outside 0..{totalNum}; using {scratchNum}.");
        BuildStepCircles();
        gameplayUI.Alive()?.UpdatePercentage();
        var used = UsedFrom(scratchNum);
        for (int i = 0; i < scratchNum && i < modules.Count; i++) ApplyEndState(i, used);
        if (scratchNum < totalNum && scratchNum < modules.Count)
        {
            if (modules[scratchNum].moduleType == ModuleType.DressUp) HideSkipForDressup();
            CheckZoom(Math.Clamp(scratchNum, 0, modules.Count - 1), false);
        }
        else if (modules.Count > 0)
        {
            modules[^1].endFunction.Invoke();
        }
    }

    void BuildStepCircles()
    {
        var hud = gameplayUI.Alive();
        if (hud == null || hud!.stepObj == null || hud.stepScroll == null) return;
        var content = hud.stepScroll!.content.Alive() ?? hud.stepScroll.transform;
        hud.stepCircles.Clear();
        for (int i = 0; i < totalNum; i++)
        {
            var circle = Instantiate(hud.stepObj!, content);
            circle.SetActive(true);
            circle.name = "Step_" + (i + 1);
            var label = circle.GetComponentInChildren<Text>(includeInactive: true);
            if (label != null) label!.text = string.Format("{0}", i + 1);
            if (circle.transform is RectTransform rect) hud.stepCircles.Add(rect);
        }
    }

    /// <summary>Puts a finished module into the state it ends in, leaving what later modules use (<paramref name="used"/>).</summary>
    void ApplyEndState(int index, HashSet<GameObject> used)
    {
        var modules = Modules;
        var m = modules[index];
        var next = index + 1 < modules.Count ? modules[index + 1] : null;
        switch (m.moduleType)
        {
            case ModuleType.DressUp:
                RestoreDressupChoice(index, m);
                break;
            case ModuleType.PimplePinch:
                HidePinchTargets(m, used);
                break;
            case ModuleType.MakeOver when m.pos != null:
                m.pos!.gameObject.SetActive(m.mode == ScratchMode.Restore && !SameAreaSprite(m, next));
                break;
        }
    }

    static bool SameAreaSprite(MakeUpModule m, MakeUpModule? next)
    {
        var mine = m.pos.Alive()?.GetComponent<SpriteRenderer>()?.sprite;
        var theirs = next?.pos.Alive()?.GetComponent<SpriteRenderer>()?.sprite;
        return mine != null && theirs != null && mine == theirs;
    }

    void RestoreDressupChoice(int index, MakeUpModule m)
    {
        int choice = PlayerPrefs.GetInt(StoredKeys.StepChoice(levelNum, index), -1);
        if (choice < 0) return;
        if (choice >= m.selectionDressup.Length)
        {
            Log.Warning($"Stored dress-up choice {choice} of module {index} has no option; the default is kept.");
            return;
        }
        if (m.dressupSprite != null)
        {
            m.dressupSprite!.enabled = true;
            m.dressupSprite.sprite = m.selectionDressup[choice].sprite;
        }
        if (m.disableSprite != null) m.disableSprite!.enabled = false;
    }

    /// <summary>Puts the camera target into the latest zoom state at or before <paramref name="startIndex"/>.</summary>
    public void CheckZoom(int startIndex, bool checkBoth)
    {
        var modules = Modules;
        for (int i = Math.Min(startIndex, modules.Count - 1); i >= 0; i--)
        {
            var m = modules[i];
            if ((i < startIndex || checkBoth) && m.haveZoomOut)
            {
                Zoom(m.character2, m.characterScale2, m.charcterPosition2, 0.5f);
                return;
            }
            if (m.haveZoom)
            {
                Zoom(m.character, m.characterScale, m.charcterPosition, 0.5f);
                return;
            }
        }
    }

    /// <summary>The level's end: every step counts as done and the bar fills.</summary>
    public void CompleteSteps()
    {
        if (!isSave) return;
        scratchNum = totalNum;
        PlayerPrefs.SetInt(StoredKeys.StepSave(levelNum), scratchNum);
        gameplayUI.Alive()?.UpdatePercentage();
    }
}
