namespace Game;

// Face12's first task: six small things on the face are tapped away (each tap counts one in Task1_Id, through
// the tap-to-remove objects), and the treatment starts once all six are gone. A skip past the task, or a level
// resumed after it, ends the task: its objects are hidden and disarmed, and the treatment can never start again.
public sealed partial class Face12_Treatment
{
    /// <summary>The number of things on the face.</summary>
    public const int RemovableCount = 6;

    /// <summary>Parent of the six removable things: child 0 of each of its children is one.</summary>
    public GameObject? RemoveObj;
    /// <summary>The hint shown while the task waits for its taps.</summary>
    public GameObject? Ind_Remove;
    /// <summary>The things removed so far (the tap-to-remove objects count them).</summary>
    public int Task1_Id { get; set; }
    /// <summary>The task is armed and its end not yet seen.</summary>
    public bool helper1;

    bool treatmentStarted, removalEnded;

    /// <summary>Module 1's start: the six things are armed; the module goes on only after the sixth tap.</summary>
    public void Module1StartFun() => Run(ObjsRemove_fun());

    IEnumerator ObjsRemove_fun()
    {
        yield return Wait(0.15f);
        if (removalEnded) yield break;
        for (int i = 0; i < RemovableCount; i++)
        {
            var thing = Removable(i);
            Enable<BoxCollider2D>(thing);
            Enable<ObjRemove>(thing);
            if (thing.Alive() is { } t) PlayTween(t.name);
        }
        yield return Wait(0.1f);
        Sfx(11);
        helper1 = true;
        Show(Ind_Remove);
    }

    GameObject? Removable(int i) => Child(Child(RemoveObj, i), 0);

    protected override void Update()
    {
        base.Update();
        if (helper1 && Task1_Id == RemovableCount)
        {
            helper1 = false;
            if (!treatmentStarted)
            {
                treatmentStarted = true;
                Run(StartTreatment());
            }
        }
        // The sequencer has moved past the task's module (a skip) without the task ending it.
        if (!removalEnded && ModulesControl.instance.Alive() is { } control && control.scratchNum > 0) EndRemovalTask();
    }

    IEnumerator StartTreatment()
    {
        yield return Wait(0.2f);
        Hide(RemoveObj);
        Hide(Ind_Remove);
        Scale(FaceObj, new Vector2(3.512925f, 3.512925f), 0.5f, Ease.Linear);
        Move(FaceObj, new Vector2(-0.56f, 11.33f), 0.5f, Ease.Linear);
        Run(Module1StartFun_Wait());
    }

    /// <summary>The braces tool comes in; module 1 zooms and goes live.</summary>
    IEnumerator Module1StartFun_Wait() => SlideInThenZoom(Tool1_Parent, Tool1_In, sfx: 2, before: 0.1f, slideSeconds: 0.5f, settle: 0.5f, slideEase: null);

    /// <summary>The task is over for this scene: its things are disarmed and hidden with its hint.</summary>
    void EndRemovalTask()
    {
        removalEnded = true;
        helper1 = false;
        var parent = RemoveObj.Alive();
        if (parent == null) { Missing(nameof(RemoveObj)); return; }
        foreach (var thing in parent.GetComponentsInChildren<ObjRemove>(includeInactive: true))
        {
            thing.enabled = false;
            var box = thing.GetComponent<BoxCollider2D>();
            if (box != null) box.enabled = false;
        }
        parent.SetActive(false);
        Ind_Remove.Alive()?.SetActive(false);
    }
}
