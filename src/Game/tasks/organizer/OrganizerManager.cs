namespace Game;

/// <summary>
/// Runs an organizer level: shows the layout of the stored level (a drawn one once all are done), with its
/// background and mould, waits for its pieces to be placed, then shows the prize and leads on.
/// </summary>
public sealed class OrganizerManager : Behaviour
{
    public const float PrizeDelay = 1f, CollectSeconds = 1.5f;

    public Sprite[] Levels_BG = Array.Empty<Sprite>();
    public Sprite[] Level_Mold = Array.Empty<Sprite>();
    public GameObject? Levels;
    public GameObject? LevelNumber;
    public GameObject? LevelCompleteObject;
    public GameObject? PrizeMoney, CollectPrize;
    public GameObject? particles;

    /// <summary>The index of the layout on screen; -1 before the level opens or when it could not.</summary>
    public int LayoutInPlay { get; private set; } = -1;

    /// <summary>Pieces of the layout on screen: the level is done when this many are placed.</summary>
    public int PiecesInPlay
    {
        get
        {
            var layout = LayoutAt(LayoutInPlay);
            return layout == null || layout!.childCount == 0 ? -1 : layout.GetChild(0).childCount;
        }
    }

    static int StoredLevel => PlayerPrefs.GetInt(StoredKeys.OrganizeLevel, 0);

    Transform? LayoutAt(int index) =>
        Levels != null && index >= 0 && index < Levels!.transform.childCount ? Levels.transform.GetChild(index) : null;

    protected override void Start()
    {
        int replay = MiniGameDice.Range(1, OrganizerRules.LastLevel);
        int level = StoredLevel;
        int index = OrganizerRules.LayoutIndex(level, replay);
        SetSprite("bg", index < Levels_BG.Length && index >= 0 ? Levels_BG[index] : null);
        SetSprite("Mold", index < Level_Mold.Length && index >= 0 ? Level_Mold[index] : null);
        var label = LevelNumber.Alive()?.GetComponent<Text>();
        if (label != null) label!.text = OrganizerRules.LevelLabel(level);
        GameManager.Instance.organizecount = 0;

        var layout = LayoutAt(index);
        if (layout == null)
        {
            Log.Error($"Organizer: no layout {index} for stored level {level}; nothing to play");
            return;
        }
        LayoutInPlay = index;
        layout!.gameObject.SetActive(true);
    }

    static void SetSprite(string objectName, Sprite? sprite)
    {
        var renderer = GameObject.Find(objectName).Alive()?.GetComponent<SpriteRenderer>();
        if (renderer == null) { Log.Warning($"Organizer: no sprite object \"{objectName}\""); return; }
        if (sprite == null) { Log.Warning($"Organizer: no sprite for \"{objectName}\" at this level"); return; }
        renderer!.sprite = sprite;
    }

    /// <summary>Called by the piece that completes the layout.</summary>
    public void LevelComplete() => collect();

    public void collect()
    {
        particles.Alive()?.GetComponent<ParticleSystem>().Alive()?.Play();
        int level = StoredLevel;
        if (level <= OrganizerRules.LastLevel - 1) PlayerPrefs.SetInt(StoredKeys.OrganizeLevel, level + 1);
        StartRoutine(ShowPrize(), "OrganizerManager.ShowPrize");
    }

    IEnumerator ShowPrize()
    {
        yield return Wait.Seconds(PrizeDelay);
        LevelCompleteObject.Alive()?.SetActive(true);
        var (min, max) = OrganizerRules.PrizeRange(StoredLevel);
        MiniGamePrize.Show(MiniGameDice.Range(min, max), PrizeMoney, CollectPrize);
    }

    /// <summary>Collect: coins fly, the prize on the collect button is paid once, then the next scene.</summary>
    public void collectbutton() => StartRoutine(Collect(), "OrganizerManager.Collect");

    IEnumerator Collect()
    {
        MiniGamePrize.Pay(MiniGamePrize.Read(CollectPrize));
        MiniGamePrize.DisableButton(CollectPrize.Alive()?.transform.parent.Alive()?.gameObject);
        yield return Wait.Seconds(CollectSeconds);
        CompleteMethod();
    }

    /// <summary>A rewarded skip: the same level is offered again, without a prize.</summary>
    public void Skip() => GameplayAds.ShowRewardedAd(() => { if (this != null) CompleteMethod(); });

    public void CompleteMethod() => MiniGameRoad.GoOn(MiniGameRoad.Organizer);

    public void homebutton() => MiniGameRoad.Home();
}
