/*
 * Keeps one OnScreenAdView per unit id for a banner-like format and reports load results, taps and
 * revenue as events. Create draws the view straight away but hidden, and posts the load result
 * through SdkDispatcher; Show and Hide then only switch a view that already exists. A dictionary
 * entry can outlast the view it points to, so look views up through Exists or ViewFor rather than
 * trusting the entry itself.
 */
namespace Game.AdSdks;

/// <summary>Banners or medium rectangles of the simulated mediation SDK, by unit id.</summary>
public sealed class MediationAdViews
{
    readonly string formatText;
    readonly Func<bool> initialised;
    readonly Dictionary<string, OnScreenAdView> views = new();

    public SimulatedFill Fill { get; } = new();

    public event Action<string, MediationAdInfo>? OnAdLoaded;
    public event Action<string, MediationError>? OnAdLoadFailed;
    public event Action<string, MediationAdInfo>? OnAdClicked;
    public event Action<string, MediationAdInfo>? OnAdRevenuePaid;

    internal MediationAdViews(string formatText, Func<bool> initialised)
    {
        this.formatText = formatText;
        this.initialised = initialised;
    }

    /// <summary>
    /// MREC gives 675 by 562.5 and any other format text gives 720 by 112.5.
    /// </summary>
    Vector2 Size => formatText == "MREC" ? new Vector2(300, 250) * 2.25f : new Vector2(320, 50) * 2.25f;

    static ScreenAnchor ToAnchor(AdViewPosition p) => p switch
    {
        AdViewPosition.TopLeft => ScreenAnchor.TopLeft, AdViewPosition.TopCenter => ScreenAnchor.Top, AdViewPosition.TopRight => ScreenAnchor.TopRight,
        AdViewPosition.CenterLeft => ScreenAnchor.Left, AdViewPosition.Centered => ScreenAnchor.Center, AdViewPosition.CenterRight => ScreenAnchor.Right,
        AdViewPosition.BottomLeft => ScreenAnchor.BottomLeft, AdViewPosition.BottomRight => ScreenAnchor.BottomRight, _ => ScreenAnchor.Bottom,
    };

    public bool Exists(string unitId) => views.TryGetValue(unitId, out var v) && v != null;
    public OnScreenAdView? ViewFor(string unitId) => views.TryGetValue(unitId, out var v) ? v.Alive() : null;

    public void Create(string unitId, AdViewPosition position)
    {
        SdkCallLog.Write("mediation", $"{formatText} create({unitId}, {position})");
        // A second Create for a live view is logged but raises no event and leaves the position as
        // it was.
        if (Exists(unitId)) return;
        var info = new MediationAdInfo(Fill.NetworkName, formatText, unitId, null, Fill.Revenue);
        var view = OnScreenAdView.Create($"{formatText} {unitId}", ToAnchor(position), Size);
        view.OnTapped = () => SdkDispatcher.Post(() => { SdkCallLog.Write("mediation", $"{formatText} event clicked({unitId})"); OnAdClicked?.Invoke(unitId, info); });
        views[unitId] = view;
        // The outcome is fixed here, at the call. Changing Fill or finishing initialisation during
        // the latency does not alter it. Without a LoadError the failure code is NoFill, even when
        // the cause is an SDK that is not initialised.
        bool fails = !initialised() || UnitIds.IsPlaceholder(unitId) || !Fill.Fills || Fill.LoadError != null;
        var code = Fill.LoadError ?? MediationErrorCode.NoFill;
        SdkDispatcher.Post(() =>
        {
            if (fails) { SdkCallLog.Write("mediation", $"{formatText} event load failed({unitId}, {code})"); OnAdLoadFailed?.Invoke(unitId, new(code, "no banner")); return; }
            SdkCallLog.Write("mediation", $"{formatText} event loaded({unitId})");
            OnAdLoaded?.Invoke(unitId, info);
            OnAdRevenuePaid?.Invoke(unitId, info);
        }, Fill.LoadLatency);
    }

    public void SetBackgroundColor(string unitId, Color color) => SdkCallLog.Write("mediation", $"{formatText} background({unitId}, {color})");

    public void Show(string unitId) { SdkCallLog.Write("mediation", $"{formatText} show({unitId})"); ViewFor(unitId)?.SetVisible(true); }
    public void Hide(string unitId) { SdkCallLog.Write("mediation", $"{formatText} hide({unitId})"); ViewFor(unitId)?.SetVisible(false); }

    public void Destroy(string unitId)
    {
        SdkCallLog.Write("mediation", $"{formatText} destroy({unitId})");
        // Taking the entry out lets a later Create with the same id build a new view. An unknown
        // id is only logged.
        if (views.Remove(unitId, out var v) && v != null) v.Remove();
    }

    internal void Reset()
    {
        views.Clear();
        // Handlers are dropped too, so listeners must subscribe again after a reset.
        OnAdLoaded = null; OnAdLoadFailed = null; OnAdClicked = null; OnAdRevenuePaid = null;
        Fill.Fills = true; Fill.LoadError = null; Fill.DisplayError = null;
    }
}
