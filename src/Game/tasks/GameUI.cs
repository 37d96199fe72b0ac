using System.Globalization;

namespace Game.Tasks;

/// <summary>
/// The HUD of the task-level scene: it creates the level of the stored task index, shows the coins and the
/// progress, holds the option row of choice tasks, runs the win, and offers Home, Replay, Next, Skip and
/// more time. Full-screen panels cover the level: while one is up the level takes no pointer.
/// </summary>
public sealed partial class GameUI : Behaviour
{
    public const float BarSeconds = 0.5f;

    static GameUI? instance;
    static GameUI() => World.ResetHooks += () => instance = null;
    public static GameUI? Instance => instance.Alive();

    /// <summary>One template per task entry of the catalogue, in catalogue order.</summary>
    public GameObject?[] levels = Array.Empty<GameObject?>();
    /// <summary>The HUD's group, faded out by the win.</summary>
    public CanvasGroup? gameUI;
    public Text? coinText;
    public Text? levelPercentage;
    public Image? levelPercentageBar;
    public GameObject? losePanel, winPanel, getTimePanel;
    /// <summary>The option button choice tasks copy.</summary>
    public SelectionButton? selectionButton;
    public ScrollRect? selectionScroll;
    /// <summary>The option row's shown and hidden heights.</summary>
    public Transform? selectionButtonSP, selectionButtonEP;
    public Text? timeText;
    /// <summary>The scene holds its level already: create none.</summary>
    public bool onlyUseUI;
    /// <summary>A test set-up: create no level and leave the coins alone.</summary>
    public bool testLevel;
    public ParticleSystem? leftCompletParticle, rightCompeletParticle;
    /// <summary>The task index of the running level; 0 when none was created.</summary>
    public int levelNum;
    /// <summary>The copy of the template this run plays.</summary>
    public GameObject? level;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void Start()
    {
        Input.multiTouchEnabled = false;
        if (testLevel) return;
        if (!onlyUseUI) CreateLevel();
        if (coinText != null) coinText.text = PlayerPrefController.PlayerCoins.ToString(CultureInfo.InvariantCulture);
    }

    void CreateLevel()
    {
        levelNum = PlayerPrefController.CurrentLevelBobblix;
        var template = levelNum >= 0 && levelNum < levels.Length ? levels[levelNum].Alive() : null;
        if (template == null)
        {
            Log.Warning($"Stored task level {levelNum} is not one of the scene's {levels.Length} levels; none is created");
            return;
        }
        level = Instantiate(template);
        level.name = template.name;
        level.SetActive(true);
    }

    /// <summary>Whether a full-screen panel covers the level.</summary>
    public bool CoversLevel =>
        winPanel.Alive()?.activeInHierarchy == true || losePanel.Alive()?.activeInHierarchy == true ||
        getTimePanel.Alive()?.activeInHierarchy == true;

    /// <summary>Shows <paramref name="current"/> of <paramref name="total"/> as a whole percentage and a bar.</summary>
    public void UpdateUI(int current, int total)
    {
        if (total <= 0) { Log.Warning($"Progress asked for {current} of {total} tasks; nothing shown"); return; }
        int n = Percent(current, total);
        if (levelPercentage != null) levelPercentage.text = string.Format(CultureInfo.InvariantCulture, "{0}%", n);
        levelPercentageBar.Alive()?.TweenFill(n / 100f, BarSeconds);
    }

    /// <summary>The share in single precision, rounded to the nearest whole number, halves to even (12.5 is 12).</summary>
    public static int Percent(int current, int total)
    {
        float p = current / (float)total * 100f;
        return (int)MathF.Round(p, MidpointRounding.ToEven);
    }
}
