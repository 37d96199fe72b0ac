using Content.Shell;

namespace Content.MiniGames;

/// <summary>
/// The mini-games' screen furniture: a top bar with the home button, the level label and the coin
/// counter of the scene's HUD, a second row for each game's own items, and the end panels.
/// The bottom 150 pixels stay free for the banner.
/// </summary>
internal static class MiniGameHud
{
    public const float TopBarY = 860f, SecondRowY = 730f;

    public sealed record Built(GameObject Canvas, GameplayUI Hud, Text LevelLabel);

    public static Built Build(string canvasName, Action home)
    {
        var canvas = Ui.Canvas(canvasName, 10);
        var hud = canvas.AddComponent<GameplayUI>();
        hud.coinSprite = KitArt.Coin;

        var bar = Ui.Panel(canvas, "TopBar", new Vector2(0, TopBarY), new Vector2(1040, 140), Color.white.WithAlpha(0.92f), raycast: false).gameObject;
        Ui.Button(bar, "HomeButton", "Home", new Vector2(-420, 0), new Vector2(170, 100), ShellArt.Ink, home, 40);
        var level = Ui.Label(bar, "LevelText", "Level 1", new Vector2(-120, 0), new Vector2(360, 100), 54, ShellArt.DeepPink);
        var pill = Ui.Panel(bar, "CoinPill", new Vector2(340, 0), new Vector2(300, 96), ShellArt.Cream, raycast: false).gameObject;
        Ui.Image(Ui.Node(pill, "CoinIcon", new Vector2(-100, 0), new Vector2(70, 70)), Color.white, KitArt.Coin, raycast: false);
        hud.moneyText = Ui.Label(pill, "MoneyText", PlayerPrefController.PlayerCoins.ToString(), new Vector2(30, 0), new Vector2(200, 90), 48, ShellArt.Ink);
        return new Built(canvas, hud, level);
    }

    /// <summary>A rewarded-skip button: its label says an ad comes first.</summary>
    public static Button SkipButton(GameObject parent, Vector2 at, Action skip) =>
        Ui.Button(parent, "SkipButton", "Skip (ad)", at, new Vector2(240, 96), ShellArt.Sky, skip, 40, ShellArt.Ink);

    /// <summary>A full-screen end panel: a dimmed backdrop under a card with a title; hidden until shown.</summary>
    public static GameObject Panel(GameObject canvas, string name, string title, Color titleColour, out GameObject card)
    {
        var panel = Ui.Stretch(canvas, name);
        Ui.Image(panel, Color.black.WithAlpha(0.55f));
        card = Ui.Panel(panel, "Card", new Vector2(0, 80), new Vector2(880, 820), ShellArt.Cream, raycast: false).gameObject;
        Ui.Label(card, "Title", title, new Vector2(0, 300), new Vector2(820, 120), 76, titleColour);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A big coin with a prize number beside it; the label holds the number only.</summary>
    public static GameObject PrizeRow(GameObject card, string name, Vector2 at, float fontSize)
    {
        Ui.Image(Ui.Node(card, name + "Coin", at + new Vector2(-100, 0), new Vector2(150, 150)), Color.white, KitArt.Coin, raycast: false);
        return Ui.Label(card, name, "0", at + new Vector2(120, 0), new Vector2(220, 150), fontSize, ShellArt.Ink, TextAnchor.MiddleLeft).gameObject;
    }

    /// <summary>
    /// The collect button: "Collect" with a coin and the amount it pays (a child label holding the number only).
    /// Returns the button and that label.
    /// </summary>
    public static (Button button, GameObject amount) CollectButton(GameObject card, string name, Vector2 at, Action collect)
    {
        var button = Ui.Button(card, name, "", at, new Vector2(520, 150), ShellArt.DeepPink, collect, 56);
        Ui.Label(button.gameObject, "Caption", "Collect", new Vector2(-90, 0), new Vector2(280, 120), 58, Color.white);
        Ui.Image(Ui.Node(button.gameObject, "Coin", new Vector2(100, 0), new Vector2(70, 70)), Color.white, KitArt.Coin, raycast: false);
        var amount = Ui.Label(button.gameObject, "Amount", "0", new Vector2(190, 0), new Vector2(110, 120), 52, Color.white, TextAnchor.MiddleLeft).gameObject;
        return (button, amount);
    }

    /// <summary>A one-shot burst of sparkles, played by code.</summary>
    public static ParticleSystem Burst(string name, Vector2 at, Color colour, int count, float size)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 0.6f;
        ps.rateOverTime = 0f;
        ps.bursts.Add(new ParticleBurst(0f, count));
        ps.startLifetime = new MinMax(0.4f, 0.8f);
        ps.startSpeed = new MinMax(2f, 5f);
        ps.startSize = new MinMax(size * 0.6f, size);
        ps.startColor = colour;
        ps.shape = ParticleSystemShapeType.Circle;
        ps.radius = 0.2f;
        ps.sprite = KitArt.Sparkle;
        ps.colorOverLifetimeEnd = colour.WithAlpha(0f);
        ps.sortingOrder = 30;
        return ps;
    }
}
