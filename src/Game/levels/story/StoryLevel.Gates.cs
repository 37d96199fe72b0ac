namespace Game;

// The sub-level gate of the first two story levels, as recipes their hooks use with their own values: the body
// zooms onto the eye or ear, the gate's button and hint come up, and a tap loads the visited level directly.
public abstract partial class StoryLevel
{
    /// <summary>The body zooms onto the gated part: scale and local position, 0.27 s Linear each.</summary>
    protected void ZoomBodyTo(GameObject? body, float scale, Vector2 at)
    {
        Scale(body, scale, 0.27f, Ease.Linear);
        MoveLocal(body, at, 0.27f, Ease.Linear);
    }

    /// <summary>The gate waits for its tap: the button's click and collider on, the hint shown with its animation.</summary>
    protected void OfferGate(GameObject? button, GameObject? hint)
    {
        Enable<ColliderClick>(button);
        Enable<BoxCollider2D>(button);
        Show(hint);
        AnimOn(hint);
    }

    /// <summary>
    /// The gate's tap: the hint goes, the visit is marked and its level loads directly (no overlay, no ad). The
    /// button takes no second tap, so a double tap loads once.
    /// </summary>
    protected IEnumerator GoToVisit(GameObject? button, GameObject? hint, SubLevelVisit visit)
    {
        Disable<ColliderClick>(button);
        return GoToVisit(hint, visit);
    }

    /// <summary>The gate's tap without taking the button's later taps away (prefer the form with the button).</summary>
    protected IEnumerator GoToVisit(GameObject? hint, SubLevelVisit visit)
    {
        Hide(hint);
        GameManager.Instance.PlayScene = visit.PlayScene;
        yield return Wait(0.1f);
        if (Stopped) yield break;
        SceneManager.LoadScene(visit.Scene);
    }

    /// <summary>The gate's key of the phase slot is stored (the visit is done for that slot).</summary>
    protected bool VisitDone(SubLevelVisit visit) => PlayerPrefs.HasKey(visit.Key(PhaseSlot));
}
