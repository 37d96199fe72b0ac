namespace Game;

/// <summary>
/// The sample level's script: each hook starts one timed routine of fixed waits and tweens that ends with
/// the hand-off to the sequencer. Its last end hook hands the sequencer a second module list.
/// </summary>
public sealed class GameController : Behaviour
{
    public GameObject? tool1Parent;
    public Transform? tool1ParentScenePos, tool1ParentEndPos;
    public GameObject? tool2;
    public GameObject? hand;
    public Transform? handScenePos, handEndPos;
    public GameObject[] pimples = Array.Empty<GameObject>();
    public GameObject[] faceDirt = Array.Empty<GameObject>();
    public MakeUp? makeup1;
    public MakeUp? makeup2;

    static ModulesControl? Control => ModulesControl.instance.Alive();

    static void Move(GameObject? what, Transform? to, float seconds)
    {
        if (what == null || to == null) return;
        what!.transform.TweenLocalMove(to!.localPosition, seconds);
    }

    static void PlayAnimation(GameObject? on) => on.Alive()?.GetComponent<Animation>().Alive()?.Play();

    public void Module1StartFunction() => StartRoutine(Module1StartFunctionCoroutine(), nameof(Module1StartFunctionCoroutine));
    public void Module1EndFunction() => StartRoutine(Module1EndFunctionCoroutine(), nameof(Module1EndFunctionCoroutine));
    public void Module2StartFunction() => StartRoutine(Module2StartFunctionCoroutine(), nameof(Module2StartFunctionCoroutine));
    public void Module3StartFunction() => StartRoutine(Module3StartFunctionCoroutine(), nameof(Module3StartFunctionCoroutine));
    public void Module3EndFunction() => StartRoutine(Module3EndFunctionCoroutine(), nameof(Module3EndFunctionCoroutine));
    public void Module4StartFunction() => StartRoutine(Module4StartFunctionCoroutine(), nameof(Module4StartFunctionCoroutine));
    public void Module5StartFunction() => StartRoutine(Module5StartFunctionCoroutine(), nameof(Module5StartFunctionCoroutine));
    public void Module5EndFunction() => StartRoutine(Module5EndFunctionCoroutine(), nameof(Module5EndFunctionCoroutine));

    public IEnumerator Module1StartFunctionCoroutine()
    {
        yield return Wait.Seconds(1f);
        Move(tool1Parent, tool1ParentScenePos, 1f);
        yield return Wait.Seconds(1f);
        PlayAnimation(tool1Parent);
        yield return Wait.Seconds(3.25f);
        Control?.CheckZoomIn();
    }

    public IEnumerator Module1EndFunctionCoroutine()
    {
        yield return Wait.Seconds(1f);
        Move(tool1Parent, tool1ParentEndPos, 1f);
        yield return Wait.Seconds(1f);
        Control?.NextModule(false);
    }

    public IEnumerator Module2StartFunctionCoroutine()
    {
        yield return Wait.Seconds(1f);
        var tool = tool2.Alive()?.GetComponent<MakeupTool>();
        Move(tool2, tool?.scenePos, 1f);
        yield return Wait.Seconds(1f);
        if (tool != null) tool!.enabled = false;
        PlayAnimation(tool2);
        yield return Wait.Seconds(2f);
        if (tool != null) tool!.enabled = true;
        Control?.CheckZoomIn();
    }

    public IEnumerator Module3StartFunctionCoroutine()
    {
        yield return Wait.Seconds(2f);
        hand.Alive()?.SetActive(true);
        Move(hand, handScenePos, 1f);
        Control?.CheckZoomIn();
    }

    public IEnumerator Module3EndFunctionCoroutine()
    {
        yield return Wait.Seconds(1f);
        foreach (var p in pimples)
        {
            var sprite = p.Alive()?.GetComponent<SpriteRenderer>();
            sprite.Alive()?.TweenFade(0f, 1f);
        }
        Move(hand, handEndPos, 1f);
        yield return Wait.Seconds(1f);
        Control?.NextModule(false);
    }

    public IEnumerator Module4StartFunctionCoroutine()
    {
        var modules = Control?.Modules;
        if (modules != null && modules.Count > 2) modules[2].scratchObject.Alive()?.SetActive(false);
        yield return Wait.Seconds(1f);
        Control?.CheckZoomIn();
    }

    public IEnumerator Module5StartFunctionCoroutine()
    {
        yield return Wait.Seconds(1f);
        foreach (var d in faceDirt) d.Alive()?.SetActive(false);
        yield return Wait.Seconds(1f);
        Control?.CheckZoomIn();
    }

    public IEnumerator Module5EndFunctionCoroutine()
    {
        yield return Wait.Seconds(1f);
        var control = Control;
        if (control == null) yield break;
        control!.makeup = makeup2;
        control.scratchNum = 0;
        control.makeupNum = 0;
        control.NextModule(false);
    }
}
