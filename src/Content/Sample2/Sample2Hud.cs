/*
 * Extends the HUD from SampleHud.Build with what a dress-up step needs: a scrolling panel, markers
 * for its shown and hidden places, and a button to serve as the pattern for options. Build hangs
 * them all under the HUD's root object and stores them in its dressup fields. Template wires the
 * button's icon and badges into a DressupButton, and Label makes the badge texts.
 */
using Content.Sample;

namespace Content.Sample2;

/// <summary>The sample HUD plus the dress-up panel: a row of option buttons that slides up from below the screen.</summary>
internal static class Sample2Hud
{
    static readonly Color Dark = new(0.25f, 0.18f, 0.24f);

    public static GameplayUI Build()
    {
        var hud = SampleHud.Build();
        var root = hud.gameObject;

        // The panel starts at y -1400, the same as the hidden marker below, so change both
        // together; the shown marker is 750 units higher.
        var panelObject = SampleLevelScene.Ui("DressupButtons", root, SampleArt.RoundedPanel(1000, 280), new Vector2(0, -1400), new Vector2(1000, 280));
        panelObject.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0.92f);
        hud.dressupButtons = SampleHud.HorizontalScroll(panelObject, new Vector2(960, 260), 60);
        // Shown above the banner strip at the bottom.
        hud.dressupButtonSP = SampleLevelScene.Marker("DressupShownPos", root, new Vector2(0, -650));
        hud.dressupButtonEP = SampleLevelScene.Marker("DressupHiddenPos", root, new Vector2(0, -1400));
        hud.dressupButton = Template(root);
        return hud;
    }

    /// <summary>
    /// Both badges start switched off, so a plain option shows just its icon.
    /// </summary>
    static GameObject Template(GameObject root)
    {
        var go = SampleLevelScene.Ui("DressupButton", root, SampleArt.Panel, Vector2.Zero, new Vector2(230, 230));
        go.GetComponent<Image>()!.color = new Color(0.99f, 0.86f, 0.91f);
        var button = go.AddComponent<Button>();
        var option = go.AddComponent<DressupButton>();
        option.button = button;
        var icon = SampleLevelScene.Ui("Icon", go, null, Vector2.Zero, new Vector2(180, 100));
        // Shrinks the 180 by 100 icon to 99 by 55, well inside the 230 wide button.
        icon.transform.localScale = new Vector2(0.55f, 0.55f);
        var iconImage = icon.GetComponent<Image>()!;
        // The icon lies over the button, so it must not catch the press meant for it; the badge
        // images below do the same.
        iconImage.raycastTarget = false;
        option.iconImg = iconImage;

        // Half the width added to x gives 70 + 45 = 115, level with the button's right edge.
        var ad = SampleLevelScene.Ui("AdBadge", go, SampleArt.Panel, new Vector2(70, 85), new Vector2(90, 54));
        ad.GetComponent<Image>()!.color = new Color(0.35f, 0.60f, 0.95f);
        ad.GetComponent<Image>()!.raycastTarget = false;
        Label(ad, "AdText", "AD", 32, Color.white);
        ad.SetActive(false);
        option.adObj = ad;

        // Here 88 + 27 = 115 puts the badge's lower edge on the button's bottom edge.
        var coin = SampleLevelScene.Ui("CoinBadge", go, SampleArt.Panel, new Vector2(0, -88), new Vector2(150, 54));
        coin.GetComponent<Image>()!.raycastTarget = false;
        option.coinText = Label(coin, "CoinText", "0", 34, Dark);
        coin.SetActive(false);
        option.coinObj = coin;

        go.SetActive(false);
        return go;
    }

    static Text Label(GameObject parent, string name, string text, float size, Color color)
    {
        // The box height follows the text size: 34 gives 47.6, which fits the 54 high badge.
        var go = parent.CreateChild(name, Vector2.Zero, ui: true);
        ((RectTransform)go.transform).sizeDelta = new Vector2(150, size * 1.4f);
        return SampleHud.CentredText(go, text, size, color);
    }
}
