namespace Content.Ads;

/// <summary>The cross-promotion tile as a menu places it: icon, app name and the whole tile as the link button.</summary>
public static class CrossPromotionTile
{
    public static readonly (string name, string url, Color tint)[] PromotedApps =
    {
        ("Nail Glam Studio", "https://example.com/apps/nail-glam-studio", new Color(0.95f, 0.55f, 0.7f)),
        ("Pet Spa Rescue", "https://example.com/apps/pet-spa-rescue", new Color(0.55f, 0.8f, 0.95f)),
        ("Tiny Bakery Rush", "https://example.com/apps/tiny-bakery-rush", new Color(0.98f, 0.8f, 0.45f)),
    };

    static Sprite Icon(Color tint)
    {
        var tex = new Texture2D(8, 8);
        for (int y = 0; y < 8; y++) for (int x = 0; x < 8; x++) tex.SetPixel(x, y, tint);
        tex.Apply();
        return Sprite.Create(tex, 8f, "PromoIcon");
    }

    /// <summary>Builds the tile under a UI parent at the given anchored position.</summary>
    public static CrossPrromotionAdHandler Build(GameObject parent, Vector2 anchoredPosition)
    {
        var tile = Ui.Image(Ui.Node(parent, "CrossPromotionTile", anchoredPosition, new Vector2(300, 360)), new Color(1, 1, 1, 0.95f));
        var button = tile.gameObject.AddComponent<Button>();
        var icon = Ui.Image(Ui.Node(tile.gameObject, "PromoIcon", new Vector2(0, 40), new Vector2(220, 220)), Color.white);
        icon.raycastTarget = false;
        var name = Ui.Label(tile.gameObject, "PromoName", "", new Vector2(0, -130), new Vector2(290, 80), 34, new Color(0.3f, 0.2f, 0.3f));
        var handler = tile.gameObject.AddComponent<CrossPrromotionAdHandler>();
        handler.appNameText = name;
        handler.iconHolder = icon;
        handler.urlOpenerBtn = button;
        foreach (var (appName, url, tint) in PromotedApps)
            handler.ads.Add(new CrossPromotionAd { appName = appName, url = url, icon = Icon(tint) });
        return handler;
    }
}
