namespace Game;

/// <summary>
/// Runs a sticker-match level: drops pairs of stickers into the container, counts the time down, checks
/// each second pick against the first, notices the empty container and leads on with or without a prize.
/// </summary>
public sealed class StickerManager : Behaviour
{
    public const string Running = "", Passed = "pass", Failed = "fail";
    public const float FirstEndCheck = 10f, EndCheckInterval = 1f;
    public const float CollectSeconds = 1.5f;

    /// <summary>Picks so far in this level; odd picks go to the right box, even ones to the left.</summary>
    public static int counter;
    /// <summary>Item roots picked and not compared yet.</summary>
    public static List<GameObject> StackList = new();
    /// <summary>"" while the level runs, then "pass" or "fail".</summary>
    public static string LevelFlag = Running;

    public GameObject[] Stickers = Array.Empty<GameObject>();
    public GameObject? LevelFail, LevelPass;
    public GameObject? collectmoney, popupmoney;
    public Text? stopwatchText;
    public float elapsedTime;
    public GameObject? Leveltext;

    /// <summary>Stickers this level drops, and how many have been dropped so far.</summary>
    public int ToDrop { get; private set; }
    public int Dropped { get; private set; }

    static StickerManager() => World.ResetHooks += ForgetLevel;

    static void ForgetLevel()
    {
        counter = 0;
        StackList = new List<GameObject>();
        LevelFlag = Running;
    }

    protected override void OnEnable()
    {
        var label = Leveltext.Alive()?.GetComponent<Text>();
        if (label != null) label!.text = StickerLevelRules.LevelLabel(StoredLevel);
        ForgetLevel();
    }

    static int StoredLevel => PlayerPrefs.GetInt(StoredKeys.StickerLevel, 0);

    protected override void Start()
    {
        StartRoutine(DropStickers(), "StickerManager.DropStickers");
        InvokeRepeating(nameof(GameEnd), FirstEndCheck, EndCheckInterval);
    }

    IEnumerator DropStickers()
    {
        int level = StoredLevel;
        var (count, seconds) = StickerLevelRules.Drop(level, level <= StickerLevelRules.EasyLevels
            ? MiniGameDice.Range(StickerLevelRules.EasyMin, StickerLevelRules.EasyMax) : 0);
        elapsedTime = seconds;
        ToDrop = count;
        Log.Info("Seconds Limit " + count);
        Log.Info("LEVEL " + level);

        var container = GameObject.Find("Container");
        if (container == null) Log.Error("Sticker match: no \"Container\" in the scene; stickers drop loose");
        if (Stickers.Length == 0) { Log.Error("Sticker match: no sticker templates; nothing to drop"); yield break; }

        int kind = 0;
        for (int i = 0; i < count; i++)
        {
            if (i % 2 == 0) kind = MiniGameDice.Range(0, Stickers.Length - 1);
            var template = Stickers[kind];
            if (template != null)
            {
                var at = new Vector2(MiniGameDice.Range(0f, 2.1f), MiniGameDice.Range(5f, 12.1f));
                var item = Instantiate(template!, at, 0f);
                item.SetActive(true);
                item.transform.SetParent(container.Alive()?.transform, worldPositionStays: true);
            }
            Dropped = i + 1;
            yield return Wait.Seconds(MiniGameDice.Range(0.1f, 0.2f));
        }
    }

    protected override void Update()
    {
        if (LevelFlag != Running) return;
        elapsedTime -= Time.deltaTime;
        if (elapsedTime <= 0f)
        {
            LevelFlag = Failed;
            ShowPanel(LevelFail, LevelPass);
            return;
        }
        if (stopwatchText != null) stopwatchText!.text = StickerLevelRules.Stopwatch(elapsedTime);
    }

    /// <summary>The repeating end check: an empty container wins a level that is still running.</summary>
    public void GameEnd()
    {
        var container = GameObject.Find("Container");
        // Only a running level can be won: one lost on time stays lost, however the container empties.
        if (LevelFlag == Running && container != null && container!.transform.childCount == 0)
        {
            LevelFlag = Passed;
            MiniGamePrize.Show(MiniGameDice.Range(StickerLevelRules.PrizeMin, StickerLevelRules.PrizeMax), popupmoney, collectmoney);
            CancelInvoke(nameof(GameEnd));
        }
        if (LevelFlag == Failed) ShowPanel(LevelFail, LevelPass);
        else if (LevelFlag == Passed) ShowPanel(LevelPass, LevelFail);
    }

    /// <summary>One end panel at a time.</summary>
    static void ShowPanel(GameObject? shown, GameObject? hidden)
    {
        hidden.Alive()?.SetActive(false);
        shown.Alive()?.SetActive(true);
    }

    /// <summary>The pair check, run when a picked picture has arrived in its box.</summary>
    public static void CheckResults()
    {
        Log.Info("listcount " + StackList.Count);
        if (StackList.Count < 2) return;
        var first = StackList[0].Alive();
        var second = StackList[1].Alive();
        if (first != null && second != null)
        {
            if (SpriteNameOf(first!) is { } a && a == SpriteNameOf(second!)) Merge(first!, second!);
            else { FlyBack(first!); FlyBack(second!); }
        }
        StackList.Clear();
    }

    static string? SpriteNameOf(GameObject root) =>
        root.transform.childCount > 0 ? root.transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()?.sprite?.name : null;

    static void Merge(GameObject first, GameObject second)
    {
        Log.Info("Match");
        var centre = GameObject.Find("center");
        var meet = centre.Alive()?.transform.position ?? Vector2.Zero;
        foreach (var root in new[] { first, second })
        {
            var t = root.transform;
            ShrinkAround(t, meet);
            if (t.childCount > 1) t.GetChild(1).TweenMove(meet, 0.1f).SetEase(Ease.InBack);
            if (t.childCount > 0) t.GetChild(0).TweenScale(Vector2.Zero, 0.01f);
            t.TweenScale(Vector2.Zero, 0.3f);
            Destroy(root, 0.3f);
        }
        PlayParticles("ParticleMerge");
        PlaySource("s_celeb");
    }

    /// <summary>Moves an item's root to a point without moving what it holds, so it shrinks into that point.</summary>
    static void ShrinkAround(Transform root, Vector2 point)
    {
        var held = root.children.Select(c => (c, c.position)).ToList();
        root.position = point;
        foreach (var (child, at) in held) child.position = at;
    }

    static void FlyBack(GameObject root)
    {
        var t = root.transform;
        if (t.childCount < 2) return;
        var slot = t.GetChild(0);
        var picture = t.GetChild(1);
        picture.SetParent(slot, worldPositionStays: true);
        picture.TweenLocalMove(Vector2.Zero, 0.1f).SetDelay(0.05f);
        picture.TweenLocalRotate(0f, 0.1f);
        CheckSlot.Settle(picture.gameObject);
    }

    internal static void PlaySource(string name)
    {
        var source = GameObject.Find(name).Alive()?.GetComponent<AudioSource>();
        if (source != null) source!.Play();
    }

    static void PlayParticles(string name)
    {
        var particles = GameObject.Find(name).Alive()?.GetComponent<ParticleSystem>();
        if (particles != null) particles!.Play();
    }

    // ---- going on ----

    /// <summary>Collect: coins fly, the prize shown on the panel is paid once, then the next level.</summary>
    public void NextLevel()
    {
        MiniGamePrize.Pay(MiniGamePrize.Read(collectmoney));
        MiniGamePrize.DisableButton(GameObject.Find("CollectButton"));
        Invoke(nameof(CompleteMethod), CollectSeconds);
    }

    /// <summary>A rewarded skip: the level counts as done once the ad pays.</summary>
    public void Skip() => GameplayAds.ShowRewardedAd(() => { if (this != null) CompleteMethod(); });

    /// <summary>The level step: one level up (to the last), then the next scene.</summary>
    public void CompleteMethod()
    {
        int level = StoredLevel;
        if (level < StickerLevelRules.LastLevel) PlayerPrefs.SetInt(StoredKeys.StickerLevel, level + 1);
        MiniGameRoad.GoOn(MiniGameRoad.Match);
    }

    public void RestartGame() => MiniGameRoad.Home();
}
