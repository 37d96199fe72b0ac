using System.Globalization;

namespace Game.Tasks;

/// <summary>The task level's countdown: it runs from its first frame, stops at 00:00 and for good at the win.</summary>
public sealed class Timer : Behaviour
{
    static Timer? instance;
    static Timer() => World.ResetHooks += () => instance = null;
    public static Timer? Instance => instance.Alive();

    public float timeRemaining = 10f;
    public bool timerIsRunning;
    /// <summary>Set by the win: the countdown never moves again.</summary>
    public bool isGameComplete;
    /// <summary>Fired once each time the countdown reaches zero; the scene opens the more-time offer with it.</summary>
    public GameEvent onTimeUp = new();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void Start()
    {
        timerIsRunning = true;
        DisplayTime(timeRemaining);
    }

    protected override void Update()
    {
        if (isGameComplete || !timerIsRunning) return;
        if (timeRemaining > 0f)
        {
            timeRemaining -= Time.deltaTime;
            DisplayTime(timeRemaining);
            return;
        }
        timeRemaining = 0f;
        Show(0, 0);
        timerIsRunning = false;
        onTimeUp.Invoke();
    }

    /// <summary>Shows whole minutes and seconds ("01:15" for 75.4 s); below zero counts as zero.</summary>
    public void DisplayTime(float seconds)
    {
        float t = Math.Max(0f, seconds);
        Show((int)MathF.Floor(t / 60f), (int)MathF.Floor(t % 60f));
    }

    public static string Format(int minutes, int seconds) => string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, seconds);

    static void Show(int minutes, int seconds)
    {
        var text = GameUI.Instance.Alive()?.timeText.Alive();
        if (text != null) text.text = Format(minutes, seconds);
    }
}
