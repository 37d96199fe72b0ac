namespace Game;

// Scratch sub-steps of MakeOver modules: one fresh copy of the template surface per data entry.
public sealed partial class ModulesControl
{
    public const float SubStepLeadIn = 0.6f;
    public const float EraseDone = 0.9f, RestoreDone = 0.1f;
    public const float ShampooCallAt = 0.4f, CottonCallAt = 0.3f;

    /// <summary>One scratch sub-step of module <paramref name="count"/> (entry <see cref="makeupNum"/> of its data).</summary>
    public IEnumerator MakeupModule(int count)
    {
        yield return Wait.Seconds(SubStepLeadIn);
        if (count < 0 || count >= Modules.Count) yield break;
        var m = Modules[count];
        var template = makeup.Alive()?.scratchCard;
        if (template == null || makeupNum >= m.data.Count)
        {
            Log.Error($"Module {count} has no scratch surface template or no sub-step {makeupNum}; it can't go on.");
            yield break;
        }
        var copy = Instantiate(template!);
        copy.gameObject.SetActive(true);
        manager = copy;
        copy.Card.Alive()?.Mode = m.mode;

        m.scratchObject = copy.gameObject;
        if (m.pos != null)
        {
            copy.transform.SetParent(m.pos!.parent, false);
            copy.transform.localPosition = m.pos.localPosition;
            copy.transform.localScale = m.pos.localScale;
        }
        var entry = m.data[makeupNum];
        var hint = m.indication.Alive()?.GetComponent<SpriteRenderer>();
        if (m.indication != null)
        {
            m.indication!.SetActive(true);
            if (hint != null)
            {
                hint!.sprite = entry.indicationSprite;
                hint.sortingOrder = hint.sortingOrder + makeupNum + m.tempLayer;
            }
            m.tempLayer++;
        }
        copy.Mode = m.mode;
        copy.InputType = m.inputType;
        if (m.inputType == InputType.Object)
        {
            copy.InputObject = m.tool;
            copy.EraseTextureScale = m.toolSize;
            var tool = m.tool.Count > 0 ? m.tool[0].Alive()?.GetComponent<MakeupTool>() : null;
            if (tool != null)
            {
                var t = tool!;
                StepSound.Play(gameObject, t.sceneSfx);
                t.SlideIn(() => t.Arrive(withCollider: false));
            }
        }
        copy.ScratchSurfaceSprite = entry.sprite;
        var surface = copy.SpriteCard.Alive()?.GetComponent<SpriteRenderer>();
        if (surface != null)
        {
            surface!.sprite = entry.sprite;
            int baseOrder = m.pos.Alive()?.GetComponent<SpriteRenderer>()?.sortingOrder ?? 0;
            surface.sortingOrder = baseOrder + makeupNum + m.tempLayer;
        }
        m.tempLayer++;
        copy.name = "Module_" + (count + 1) + "_Object";
        copy.Card.Alive()?.GetComponent<EraseProgress>().Alive()?.OnProgress += OnEraseProg;
    }

    /// <summary>The running surface's progress: completion thresholds and the two one-shot level calls.</summary>
    public void OnEraseProg(float progress)
    {
        var copy = manager.Alive();
        if (copy == null) return;
        // Pointer-scratched surfaces have no tool; the tool rules then simply don't apply.
        var tool = copy!.InputObject.Count > 0 ? copy.InputObject[0].Alive()?.GetComponent<MakeupTool>() : null;
        var meter = copy.Progress.Alive() ?? copy.Card.Alive()?.GetComponent<EraseProgress>();
        if (meter == null || meter!.isScratchCompleted) return;
        string toolName = tool.Alive()?.name ?? "";
        if (copy.Mode == ScratchMode.Restore)
        {
            if (progress <= RestoreDone)
            {
                tool.Alive()?.GetComponent<AudioSource>().Alive()?.Stop();
                copy.Card.Alive()?.ClearInstantly();
                meter.isScratchCompleted = true;
                CheckCard();
            }
            if (toolName == "ShampooBrush" && progress <= ShampooCallAt && val == 1)
            {
                LevelScriptCalls.Call(LevelScriptCalls.HairDirt);
                val = 0;
            }
        }
        else
        {
            if (progress >= EraseDone)
            {
                tool.Alive()?.GetComponent<AudioSource>().Alive()?.Stop();
                copy.Card.Alive()?.FillInstantly();
                CheckCard();
                meter.isScratchCompleted = true;
            }
            if (toolName == "CottonPatch" && progress >= CottonCallAt && val2 == 1)
            {
                LevelScriptCalls.Call(LevelScriptCalls.BloodPatch);
                val2 = 0;
            }
        }
    }

    /// <summary>Ends the running scratch sub-step: the tool goes away, then the next sub-step or the zoom-out.</summary>
    public void CheckCard()
    {
        var copy = manager.Alive();
        var m = Current;
        if (copy == null || m == null) return;
        var card = copy!.Card.Alive();
        if (card != null) card!.InputEnabled = false;
        if (copy.Mode == ScratchMode.Erase)
        {
            var surface = copy.SpriteCard.Alive()?.GetComponent<SpriteRenderer>();
            if (surface != null) surface!.enabled = false;
        }
        if (card != null) card!.enabled = false;
        var meter = copy.Progress.Alive();
        if (meter != null) meter!.enabled = false;
        copy.enabled = false;

        var tool = copy.InputObject.Count > 0 ? copy.InputObject[0].Alive()?.GetComponent<MakeupTool>() : null;
        if (tool != null)
        {
            var t = tool!;
            t.enabled = false;
            if (t.scenePos != null)
            {
                StepSound.Play(gameObject, t.pinchSfx);
                t.transform.TweenLocalRotate(t.UpRotationZ, t.posInterval).SetEase(t.posEaseType);
                var parked = t.endPos.Alive()?.localPosition ?? t.transform.localPosition;
                t.transform.TweenLocalMove(parked, t.posInterval).SetEase(t.posEaseType).OnComplete(() =>
                {
                    if (t.dependendOnParent)
                    {
                        StepSound.Play(gameObject, t.endSfx);
                        var parent = t.transform.parent;
                        if (parent != null && t.parentEndPos != null)
                            parent!.TweenLocalMove(t.parentEndPos!.localPosition, t.posInterval).SetEase(t.posEaseType);
                    }
                    else t.transform.TweenLocalMove(parked, t.posInterval).SetEase(t.posEaseType);
                });
            }
        }
        m.indication.Alive()?.SetActive(false);
        if (makeupNum >= m.data.Count - 1)
        {
            makeupNum = 0;
            StartRoutine(CheckZoomOut(), "ModulesControl.CheckZoomOut");
        }
        else
        {
            makeupNum++;
            stepCoroutine = StartRoutine(MakeupModule(scratchNum), "ModulesControl.MakeupModule");
        }
    }
}
