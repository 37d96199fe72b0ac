/*
 * Runs the rating popup from the press of a star to its closing. starbutton works out the star
 * from the event system's selection, locks the row and starts the starwait coroutine, which reads
 * starcount and takes one of two timed paths. Both paths, and cross, shrink the panel and switch
 * off this object's own Image.
 */
using System.Collections;

namespace Game;

/// <summary>
/// The star-rating popup: 4 or 5 stars open the store page and store that the player rated;
/// fewer fill the stars, thank the player and close without storing anything.
/// </summary>
public sealed class RateUSScript : Behaviour
{
    public GameObject[] Stars = Array.Empty<GameObject>();
    public GameObject? starobject;
    public GameObject? thankyouobject;
    int starcount;
#pragma warning disable CS0169 // kept with the popup's data, read by nothing
    int panelcount;
#pragma warning restore CS0169
    public GameObject? rateuspanel;
    public GameObject? notbutton;

    /// <summary>Index of the star taken by the last press (0 for the first star).</summary>
    public int StarCount => starcount;

    public void starbutton()
    {
        var pressed = EventSystem.current.currentSelectedGameObject;
        if (pressed == null)
        {
            Log.Warning("Rate us: a star press came with no selected star; ignored");
            return;
        }
        for (int i = 0; i < Stars.Length; i++)
        {
            var star = Stars[i];
            if (star == null) continue;
            var button = star.GetComponent<Button>();
            // Locked before starwait begins, so that a second press cannot start another run
            // beside the first.
            if (button != null) button.interactable = false;
            // Matched by object name, so the stars need distinct names: among duplicates the last
            // wins, and with no match starcount keeps its former value.
            if (star.name == pressed!.name) starcount = i;
        }
        StartRoutine(starwait(), "starwait");
    }

    IEnumerator starwait()
    {
        yield return Wait.Seconds(0.1f);
        // starcount is zero-based: the fourth star gives 3 and goes to the store, the third gives
        // 2 and takes the fill path.
        if (starcount > 2)
        {
            Application.OpenURL(ShellLinks.StorePage);
            yield return Wait.Seconds(0.5f);
            rateuspanel.Alive()?.transform.TweenScale(0f, 0.4f).SetEase(Ease.OutBack);
            yield return Wait.Seconds(0.3f);
            OwnImageOff();
            PlayerPrefs.SetInt(StoredKeys.Rate, 1);
        }
        else
        {
            for (int i = 0; i <= starcount && i < Stars.Length; i++)
            {
                // The fill is the Image on the star's first child; a star without one shows
                // nothing but still takes its 0.2 s.
                var fill = Stars[i].Alive()?.transform is { childCount: > 0 } t ? t.GetChild(0).gameObject.GetComponent<Image>() : null;
                fill.Alive()?.TweenFill(1f, 0.2f);
                yield return Wait.Seconds(0.2f);
            }
            yield return Wait.Seconds(0.5f);
            starobject.Alive()?.SetActive(false);
            thankyouobject.Alive()?.SetActive(true);
            notbutton.Alive()?.SetActive(false);
            yield return Wait.Seconds(1.5f);
            rateuspanel.Alive()?.transform.TweenScale(0f, 0.4f).SetEase(Ease.InBack);
            yield return Wait.Seconds(0.3f);
            OwnImageOff();
        }
    }

    public void cross()
    {
        rateuspanel.Alive()?.transform.TweenScale(0f, 0.4f).SetEase(Ease.InBack).SetDelay(0.2f);
        OwnImageOff();
    }

    void OwnImageOff()
    {
        var own = GetComponent<Image>();
        if (own != null) own.enabled = false;
    }
}
