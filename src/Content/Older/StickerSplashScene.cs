/*
 * Lays out the older splash and then adds the StickerSplash component, which comes last so that
 * the bar already exists under the expected name.
 */
using Content.Shell;

namespace Content.Older;

/// <summary>The older sticker-game splash: a title, stickers and a bar that fills over 5 s before the game.</summary>
static class StickerSplashScene
{
    public const string Name = "StickerSplash";

    public static void Build()
    {
        var canvas = OlderUi.Open("StickerSplashCanvas", ShellArt.Sky);
        Ui.Label(canvas, "Title", "Sticker Match", new Vector2(0, 560), new Vector2(1000, 160), 110, ShellArt.Cream);
        Color[] colours = { ShellArt.Pink, ShellArt.Gold, ShellArt.Mint, ShellArt.DeepPink };
        // Four stickers at x = -300, -100, 100 and 300, alternating between y = 120 and y = 200.
        for (int i = 0; i < colours.Length; i++)
            Ui.Image(Ui.Node(canvas, "Sticker" + i, new Vector2(-300 + 200 * i, 120 + (i % 2) * 80), new Vector2(180, 180)), Color.white, Tools.ToolsArt.Sticker(colours[i]), raycast: false);
        var bar = Ui.FillBar(canvas, "LoadBar", new Vector2(0, -420), new Vector2(720, 64), ShellArt.Ink.WithAlpha(0.3f), ShellArt.Cream, 0f);
        // The bar's first child takes the name StickerSplash defines, so both must change
        // together.
        bar.transform.GetChild(0).gameObject.name = StickerSplash.BarName;
        Ui.Label(canvas, "LoadingText", "Loading...", new Vector2(0, -520), new Vector2(600, 80), 48, ShellArt.Cream);
        new GameObject("StickerSplash").AddComponent<StickerSplash>();
    }
}
