/*
 * Start fills the tile once through DisplayAd and, when shuffling is on with a usable interval,
 * has that call repeated. DisplayAd settles adIndexToShow and fills the text, icon and button;
 * OpenShownApp reads the same index on a tap, which ties the link to the app on show.
 */
namespace PelloraStudio;

/// <summary>The cross-promotion tile: shows one app of its list and opens its link on tap, reshuffling now and then.</summary>
public sealed class CrossPrromotionAdHandler : Behaviour
{
    public List<CrossPromotionAd> ads = new();
    public int adIndexToShow;
    public bool randomShow = true;
    public bool shuffleAds = true;
    public float shuffleIntervalInSec = 3.0f;
    public Text? appNameText;
    public Image? iconHolder;
    public Button? urlOpenerBtn;

    /// <summary>Chooses an index below the given count (tests make it predictable).</summary>
    public Func<int, int> pickIndex = count => Random.Shared.Next(count);

    protected override void Start()
    {
        DisplayAd();
        if (!shuffleAds) return;
        if (!float.IsFinite(shuffleIntervalInSec) || shuffleIntervalInSec <= 0f)
        {
            Log.Warning("Cross-promotion: shuffle interval must be above 0 s; the tile keeps its first app");
            return;
        }
        InvokeRepeating(nameof(DisplayAd), shuffleIntervalInSec, shuffleIntervalInSec);
    }

    public void DisplayAd()
    {
        if (ads.Count == 0)
        {
            Log.Warning("Cross-promotion: no apps to promote");
            return;
        }
        // With randomShow off the index stays as set, so a repeat shows the same app again.
        if (randomShow) adIndexToShow = pickIndex(ads.Count);
        // A picked index is checked too, since pickIndex can be replaced; on failure the tile
        // keeps its earlier content.
        if (adIndexToShow < 0 || adIndexToShow >= ads.Count)
        {
            Log.Warning($"Cross-promotion: app index {adIndexToShow} is outside the list of {ads.Count}");
            return;
        }
        var ad = ads[adIndexToShow];
        if (appNameText != null) appNameText.text = ad.appName;
        if (iconHolder != null) iconHolder.sprite = ad.icon;
        if (urlOpenerBtn != null)
        {
            // DisplayAd runs repeatedly, and without this each run would add a listener, so one
            // tap would open the link several times.
            urlOpenerBtn.onClick.RemoveAllListeners();
            urlOpenerBtn.onClick.AddListener(OpenShownApp);
        }
    }

    void OpenShownApp()
    {
        // The public list or index may have changed since the tile was drawn.
        if (adIndexToShow < 0 || adIndexToShow >= ads.Count) return;
        var url = ads[adIndexToShow].url;
        if (!IsWebLink(url))
        {
            Log.Warning($"Cross-promotion: refused to open \"{url}\"; only http and https links are opened");
            return;
        }
        Application.OpenURL(url);
    }

    /// <summary>
    /// Null, relative paths and other schemes such as mailto give false.
    /// </summary>
    public static bool IsWebLink(string? url) =>
        Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);
}
