/*
 * Builds its own canvas in code and keeps two labels on it current. Build makes the labels and the
 * button, hands the labels to the component and wires the click to Press; Start launches the clock
 * routine. The press count has no field: PlayerPrefs holds it, and ShowCount reads it back for the
 * label.
 */
namespace Content.Demo;

/// <summary>The demo's canvas: a title, a button that raises a stored counter, and a routine-driven clock.</summary>
public sealed class DemoHud : Behaviour
{
    /// <summary>The demo's text colour.</summary>
    public static readonly Color Ink = new(0.25f, 0.2f, 0.3f);

    public Text? counterText, clockText;
    public int seconds;

    public static DemoHud Build()
    {
        var canvasGo = Ui.Canvas("Canvas", 0);
        var hud = canvasGo.AddComponent<DemoHud>();

        Ui.Label(canvasGo, "Title", "Layer demo", new Vector2(0, 840), new Vector2(1000, 120), 72, Ink);
        hud.counterText = Ui.Label(canvasGo, "Counter", "", new Vector2(0, -560), new Vector2(900, 80), 48, Ink);
        hud.clockText = Ui.Label(canvasGo, "Clock", "", new Vector2(0, 740), new Vector2(900, 70), 40, Ink);

        var buttonRect = Ui.Node(canvasGo, "PressButton", new Vector2(0, -700), new Vector2(420, 130));
        var image = buttonRect.AddComponent<Image>();
        image.sprite = Engine.Sprite.Create(ShapeArt.RoundedRect(420, 130, 40, new Color(0.45f, 0.7f, 0.95f), 6, new Color(0.25f, 0.45f, 0.75f)));
        var button = buttonRect.AddComponent<Button>();
        button.onClick.AddListener(hud.Press);
        Ui.Label(buttonRect, "Label", "Press me", Vector2.Zero, new Vector2(420, 130), 52, Color.white);
        // The counter label is created empty, so this fills in the stored count before any press.
        hud.ShowCount();
        return hud;
    }

    protected override void Start() => StartRoutine(Clock());

    /// <summary>
    /// Writes the text before it waits, so "0 s" shows as soon as the routine starts.
    /// </summary>
    IEnumerator Clock()
    {
        while (true)
        {
            if (clockText != null) clockText.text = $"Routine clock: {seconds} s";
            yield return Wait.Seconds(1f);
            seconds++;
        }
    }

    public void Press()
    {
        PlayerPrefs.SetInt(DemoScene.PressesKey, PlayerPrefs.GetInt(DemoScene.PressesKey) + 1);
        PlayerPrefs.Save();
        ShowCount();
        // The first press adds the source to the canvas object if it has none; later presses reuse
        // it.
        var click = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        click.PlayOneShot(PlaceholderSounds.Click());
    }

    void ShowCount()
    {
        if (counterText != null) counterText.text = $"Stored presses: {PlayerPrefs.GetInt(DemoScene.PressesKey)}";
    }
}
