/*
 * These enums and structs are the ad configuration that PelloraAds fills with defaults, reads for
 * each screen and copies into its network adapters. The numbers behind the network enums matter,
 * because PelloraAds casts them to int and treats 1 as AdMob whichever list it came from.
 */
namespace PelloraStudio;

public enum Platform { Google = 0, Apple = 1 }
public enum AdShowMechanism { Priority = 0, RoundRobin = 1 }
public enum AppOpenAdNetwork { None = 0, Admob = 1 }
public enum InterstitialAdNetwork { None = 0, Admob = 1, Vantage = 2, Lumen = 3, Crestline = 4, Orbit = 5 }
public enum RewardedVideoAdNetwork { None = 0, Admob = 1, Vantage = 2, Lumen = 3, Crestline = 4, Orbit = 5 }
/// <summary>
/// Above 1 the numbers differ between lists: Crestline is 3 here but 4 for interstitials and
/// rewarded videos, so never carry a raw number from one enum to another.
/// </summary>
public enum BannerAdNetwork { None = 0, Admob = 1, Vantage = 2, Crestline = 3 }
public enum MRECAdNetwork { None = 0, Admob = 1 }
public enum BannerAdSize { StandardBanner = 0, AdaptiveBanner = 1, LargeBanner = 2 }
public enum AdPosition { Top = 0, TopLeft = 1, TopRight = 2, Bottom = 3, BottomLeft = 4, BottomRight = 5 }

/// <summary>
/// PelloraAds builds its default placements from these values, so a name added here gets a default
/// placement too.
/// </summary>
public enum PlacementName
{
    Splash = 0, MainMenu = 1, LevelSelection = 2, PlayerSelection = 3, Gameplay = 4, Loading = 5,
    ExtraScene1 = 6, ExtraScene2 = 7, ExtraScene3 = 8,
}

/// <summary>One screen's ad set-up: its banner, its network orders per format and their fail-overs.</summary>
public struct Placement
{
    public PlacementName name;
    public BannerAdNetwork bannerAd;
    public BannerAdSize bannerAdSize;
    public AdPosition bannerAdPosition;
    public bool allowBannerCollabsible;
    public InterstitialAdNetwork[] interstitialAdSequence;
    public InterstitialAdNetwork failOverInterstitialAd;
    public RewardedVideoAdNetwork[] rewardedVideoAdSequence;
    public RewardedVideoAdNetwork failOverRewardedAd;
    public MRECAdNetwork mrecAd;
    public AdPosition mrecAdPosition;

    /// <summary>
    /// A Placement that was never filled in has null arrays; these two properties turn that into
    /// empty ones, so callers can loop without a null check.
    /// </summary>
    public InterstitialAdNetwork[] Interstitials => interstitialAdSequence ?? Array.Empty<InterstitialAdNetwork>();
    public RewardedVideoAdNetwork[] Rewardeds => rewardedVideoAdSequence ?? Array.Empty<RewardedVideoAdNetwork>();
}

/// <summary>
/// Left at its defaults, this means no retry after a failed load and no app-open ad after
/// interstitials.
/// </summary>
public struct Settings
{
    public bool showAppOpenAdAfterEveryInterstitial;
    public bool retryAfterFailingToLoadAd;
    public int maxRetryCount;
    public float retryInterval;
}

/// <summary>Ids of every network. Only the AdMob unit ids are handed on to an adapter.</summary>
public struct AdIds
{
    /// <summary>
    /// Fields left unset are null, not empty; PelloraAds replaces null with empty text when it
    /// copies the AdMob unit ids.
    /// </summary>
    public string admobAppId, admobAppOpenId, admobBannerId, admobInterstitialId, admobRewardedVideoId, admobMrecId;
    public string vantageGameId, vantageInterstitialId, vantageRewardedId;
    public string lumenSdkKey;
    public string crestlineAppId, crestlineBannerId, crestlineInterstitialId, crestlineRewardedId, crestlineMrecId;
    public string orbitAppId, orbitAppSignature;
}
