[assembly: Content.CatalogueSource(typeof(Content.Ads.AdsScenes))]

namespace Content.Ads;

/// <summary>The ad test screen, reachable by name only: every in-house format on a button, plus the promo tile.</summary>
public static class AdsDemoScene
{
    public const string SceneName = "PelloraAdsDemo";

    public static void Build()
    {
        KeptAdObjects.Build();
        Ui.MainCamera(new Color(0.98f, 0.9f, 0.93f));

        var root = Ui.Canvas("AdsDemoCanvas", 10);
        var demo = root.AddComponent<PelloraStudio.Demo>();
        demo.sceneToLoad = "MainMenu";
        Ui.Label(root, "DemoTitle", "Ad test screen", new Vector2(0, 800), new Vector2(1000, 120), 72, new Color(0.5f, 0.2f, 0.35f));
        demo.placementText = Ui.Label(root, "PlacementText", "Placement 0", new Vector2(0, 680), new Vector2(600, 80), 48, Color.black);
        Button(root, "PrevPlacement", "<", new Vector2(-380, 680), new Vector2(120, 100), demo.PreviousPlacement);
        Button(root, "NextPlacement", ">", new Vector2(380, 680), new Vector2(120, 100), demo.NextPlacement);

        var actions = new (string label, Action act)[]
        {
            ("Show banner", demo.ShowBanner), ("Hide banner", demo.HideBanner), ("Destroy banner", demo.DestroyBanner),
            ("Interstitial", demo.ShowInterstitial), ("Load rewarded", demo.LoadRewardedVideo), ("Rewarded", demo.ShowRewardedVideo),
            ("App open", demo.ShowAppOpenAd), ("Show MREC", demo.ShowMREC), ("Hide MREC", demo.HideMREC),
            ("Destroy MREC", demo.DestroyMREC), ("Mediation rewarded", () => MaxMediationManager.Instance.ShowRewardedAd(demo.RewardedVideoCompleted)),
            ("Load scene", demo.LoadScene),
        };
        for (int i = 0; i < actions.Length; i++)
        {
            var pos = new Vector2(i % 2 == 0 ? -250 : 250, 520 - (i / 2) * 130);
            Button(root, "Demo" + actions[i].label.Replace(" ", ""), actions[i].label, pos, new Vector2(460, 110), actions[i].act);
        }
        CrossPromotionTile.Build(root, new Vector2(0, -560));
    }

    static void Button(GameObject parent, string name, string label, Vector2 pos, Vector2 size, Action onClick)
    {
        var img = Ui.Image(Ui.Node(parent, name, pos, size), new Color(0.95f, 0.6f, 0.72f));
        img.gameObject.AddComponent<Button>().onClick.AddListener(onClick);
        Ui.Label(img.gameObject, name + "Label", label, Vector2.Zero, size, 38, Color.white);
    }
}

public sealed class AdsScenes : SceneSource
{
    public override IEnumerable<SceneDefinition> NamedScenes() => new[] { new SceneDefinition(AdsDemoScene.SceneName, AdsDemoScene.Build) };
}
