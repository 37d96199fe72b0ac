/*
 * Plays the sticker matching game in its "Gameplay" scene headlessly, driving the loaded scene by
 * simulated taps and reading results from panel texts, stored preferences, the log and the live
 * scene objects. A test first calls Open, which stores the preferences, fixes the sticker draw and
 * loads the scene. Tests that pick stickers then wait for DropDone, let the pile settle for two
 * seconds and tap through a StickerPlayer. Game state such as StickerManager, MiniGameDice,
 * GameManager and PlayerPrefs is reached through statics, so the order of preferences, dice and
 * load inside Open matters.
 */
using Game.Tests.Players;

namespace Game.Tests;

/// <summary>The sticker match played through the pointer in its own scene: drops, picks, merges, time, panels and the roads on.</summary>
public sealed class StickerMatchTests : IDisposable
{
    /// <summary>
    /// Null until the first Open, which is why Dispose uses a null-conditional call.
    /// </summary>
    MiniGameSession s = null!;

    public void Dispose() => s?.Dispose();

    /// <summary>Opens the scene at a stored level with the easy levels' draw fixed.</summary>
    MiniGameSession Open(int level, int draw = 17, bool fromMenu = true, Action? more = null)
    {
        // Ends an earlier session first, so one test may call Open twice and start from a fresh
        // scene.
        s?.Dispose();
        s = new MiniGameSession(() =>
        {
            PlayerPrefs.SetInt("level", level);
            PlayerPrefs.SetInt("Lvl_Comp", 4);
            // Runs after the default preferences, so a test can add to them or override them.
            more?.Invoke();
        });
        // Only a request for exactly the easy levels' range gets the fixed draw; other ranges
        // still reach the dice found here. It has to be in place before Load, because the sticker
        // count is already logged when Load returns.
        var dice = MiniGameDice.Int;
        MiniGameDice.Int = (min, max) => min == StickerLevelRules.EasyMin && max == StickerLevelRules.EasyMax ? draw : dice(min, max);
        // Decides where a finished level leads: true goes on to the next match level, false goes
        // to a story level.
        GameManager.Instance.minigames = fromMenu;
        Assert.True(s.Load("Gameplay"));
        return s;
    }

    /// <summary>
    /// Looked up on each use, so it finds the manager of the scene loaded now and not one from a
    /// scene already left.
    /// </summary>
    static StickerManager Manager => GameObject.FindObjectOfType<StickerManager>()!;
    /// <summary>
    /// Counts the container's direct children, one root per sticker. A picture that leaves its slot
    /// stays under that root, so a pick in flight does not change the count.
    /// </summary>
    static int InJar => GameObject.Find("Container")!.transform.childCount;
    /// <summary>
    /// The check on ToDrop matters before dropping starts: with both numbers at zero the equality
    /// alone would report a finished drop.
    /// </summary>
    static bool DropDone() => Manager.ToDrop > 0 && Manager.Dropped == Manager.ToDrop;

    const string Pass = "StickerCanvas/LevelPass", Fail = "StickerCanvas/LevelFail";

    [Fact]
    public void Level_one_is_played_to_its_pass_panel_and_the_prize_is_collected_once()
    {
        // An odd draw is raised to the next even number so that the stickers form pairs: 17 gives
        // 18 stickers, hence the 9 pairs and 18 taps expected below.
        Open(level: 0, draw: 17);
        Assert.Equal("Level 1", s.Text("StickerCanvas/TopBar/LevelText"));
        Assert.True(Log.Contains("Seconds Limit 18"));
        Assert.True(Log.Contains("LEVEL 0"));
        Assert.True(s.RunUntil(DropDone, 10f));
        Assert.Equal(18, InJar);
        // In pairs: every kind dropped an even number of times.
        Assert.All(StickerPlayer.InPlace().GroupBy(StickerPlayer.KindOf), g => Assert.Equal(0, g.Count() % 2));
        s.Run(2f);

        var player = new StickerPlayer(s.Host);
        Assert.True(player.ClearJar(DropDone, 60f), "the jar should empty; " + string.Join("\n", Log.Lines.TakeLast(10)));
        Assert.Equal(9, player.Pairs);
        Assert.Equal(18, player.Taps);
        Assert.Equal(9, Log.Count("Match"));
        double clearedAt = Time.time;

        // The empty jar is noticed at the next end check (never before 10 s, at most about a second later).
        Assert.True(s.RunUntil(() => s.Shown(Pass), 1.2f));
        Assert.True(Time.time >= StickerManager.FirstEndCheck);
        Assert.InRange(Time.time - clearedAt, 0f, 1.1f);
        Assert.Equal("pass", StickerManager.LevelFlag);
        Assert.False(s.Shown(Fail));
        int prize = int.Parse(s.Text(Pass + "/Card/PopupMoney"));
        Assert.InRange(prize, StickerLevelRules.PrizeMin, StickerLevelRules.PrizeMax);
        Assert.Equal(prize.ToString(), s.Text(Pass + "/Card/CollectButton/Amount"));

        int before = PlayerPrefController.PlayerCoins;
        s.Tap(Pass + "/Card/CollectButton");
        // The second tap must add nothing: the balance checked next has grown by a single prize.
        s.Tap(Pass + "/Card/CollectButton");
        Assert.Equal(before + prize, PlayerPrefs.GetInt("money"));
        Assert.Equal((before + prize).ToString(), s.Text("StickerCanvas/TopBar/CoinPill/MoneyText"));
        // Collecting pays at once, but the level number moves on only after a delay, which the 1.6
        // s run covers.
        Assert.Equal(0, PlayerPrefs.GetInt("level"));
        s.Run(1.6f);
        Assert.Equal(1, PlayerPrefs.GetInt("level"));
        // Opened from the menu: the next level of the same game, through the loader.
        Assert.Equal("match", GameManager.Instance.SceneName);
        Assert.True(s.RunUntil(() => s.Scene == "Gameplay" && Log.Contains("LEVEL 1"), 10f));
        Assert.Equal("Level 2", s.Text("StickerCanvas/TopBar/LevelText"));
    }

    [Fact]
    public void A_level_lost_on_time_shows_only_the_fail_panel_and_stays_lost_while_the_player_keeps_tapping()
    {
        // Sixteen stickers make 8 pairs, so the seven matches below leave exactly one pair, or 2
        // items, in the jar.
        Open(level: 0, draw: 16);
        Assert.True(Log.Contains("Seconds Limit 16"));
        Assert.True(s.RunUntil(DropDone, 10f));
        s.Run(2f);
        var player = new StickerPlayer(s.Host);
        // Every pair but the last matched in good time.
        for (int i = 0; i < 7; i++) Assert.True(player.MatchPair());
        s.Run(0.5f);
        Assert.Equal(2, InJar);

        // The last pair is tapped in the final moment: the time runs out while its pictures fly.
        var last = player.ReadyPair()!.Value;
        // Despite its name, elapsedTime holds the time left and counts down; this waits until less
        // than 0.05 s remains.
        Assert.True(s.RunUntil(() => Manager.elapsedTime < 0.05f, 60f));
        player.Tap(last.first);
        player.Tap(last.second);
        Assert.Equal("fail", StickerManager.LevelFlag);
        Assert.True(s.Shown(Fail));
        s.Run(1f);
        // The pair still merges after the loss, so the jar really is empty while the flag stays at
        // "fail".
        Assert.Equal(0, InJar);

        // The empty jar no longer wins the lost level, whatever the player taps.
        int taps = StickerManager.counter;
        for (int i = 0; i < 3; i++) { s.Run(1f); s.Host.Tap(new Vector2(1f, -4f)); }
        Assert.Equal("fail", StickerManager.LevelFlag);
        Assert.Equal(taps, StickerManager.counter);
        Assert.True(s.Shown(Fail));
        Assert.False(s.Shown(Pass));
        Assert.Equal("00:00", s.Text("StickerCanvas/Stopwatch/StopwatchText"));
        Assert.Equal(0, PlayerPrefs.GetInt("level"));
    }

    [Fact]
    public void A_first_pick_waits_in_its_box_and_a_mismatched_second_sends_both_home()
    {
        Open(level: 0, draw: 24);
        Assert.True(s.RunUntil(DropDone, 10f));
        s.Run(2f);
        var player = new StickerPlayer(s.Host);
        var (a, b) = player.ReadyMismatch()!.Value;
        // The pictures are held by reference because a pick moves its picture out of the slot;
        // asking the slot for child 0 later would not find it while it is away.
        var pictureA = a.transform.GetChild(0);
        var pictureB = b.transform.GetChild(0);

        Assert.True(player.Tap(a));
        s.Run(0.4f);
        // The first pick goes to the right box, the slot stays behind dimmed; nothing is compared yet.
        Assert.Equal(1, StickerManager.counter);
        Assert.Single(StickerManager.StackList);
        // While it is away, the picture is a sibling of its slot under the sticker's root.
        Assert.Same(a.transform.parent, pictureA.parent);
        Assert.True(Vector2.Distance(GameObject.Find("InputBoxRight")!.transform.position, pictureA.position) < 0.01f, $"{pictureA.position}");
        Assert.Equal(new Color(1, 1, 1, 0.5f), a.GetComponent<SpriteRenderer>()!.color);
        Assert.Equal(24, InJar);

        Assert.True(player.Tap(b));
        // The second pick reaches the left box, and only then are the two compared.
        Assert.True(s.RunUntil(() => Log.Contains("listcount 2"), 1f));
        Assert.True(Vector2.Distance(GameObject.Find("InputBoxLeft")!.transform.position, pictureB.position) < 0.01f, $"{pictureB.position}");
        s.Run(0.5f);
        Assert.Empty(StickerManager.StackList);
        Assert.Same(a.transform, pictureA.parent);
        Assert.Same(b.transform, pictureB.parent);
        Assert.True(pictureA.localPosition.Length() < 0.01f && pictureB.localPosition.Length() < 0.01f);
        Assert.Equal(0f, pictureA.localRotation, 2);
        Assert.Equal(24, InJar);
        Assert.Equal(0, Log.Count("Match"));
        // One line per arrival and no more shows that the mismatch was compared once, on the
        // second pick.
        Assert.Equal(new[] { "listcount 1", "listcount 2" }, Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("listcount")).ToArray());

        // A tap on an emptied place only makes the tap sound: its picture is elsewhere.
        Assert.True(player.Tap(a));
        Assert.Equal(3, StickerManager.counter);
    }

    [Fact]
    public void A_matching_pair_merges_at_the_centre_and_both_items_are_gone_after_a_third_of_a_second()
    {
        Open(level: 0, draw: 18);
        Assert.True(s.RunUntil(DropDone, 10f));
        s.Run(2f);
        var player = new StickerPlayer(s.Host);
        var (a, b) = player.ReadyPair()!.Value;
        // The roots are taken before the taps, since the match destroys them and the test still
        // needs to ask them for IsDestroyed.
        var rootA = a.transform.parent!.gameObject;
        var rootB = b.transform.parent!.gameObject;
        player.Tap(a);
        player.Tap(b);
        Assert.True(s.RunUntil(() => Log.Contains("Match"), 1f));
        var merge = GameObject.Find("ParticleMerge")!.GetComponent<ParticleSystem>()!;
        Assert.True(merge.isPlaying);
        s.Run(0.1f);
        // Child 1 of the root is the picture, which joined it beside the slot when it was picked.
        Assert.True(Vector2.Distance(GameObject.Find("center")!.transform.position, rootA.transform.GetChild(1).position) < 0.05f);
        // Together with the 0.1 s above this makes 0.35 s, just past the third of a second the
        // merge takes.
        s.Run(0.25f);
        Assert.True(rootA.IsDestroyed && rootB.IsDestroyed);
        Assert.Equal(16, InJar);
    }

    /// <summary>
    /// Each row holds the level, the fixed draw, the stickers expected and the clock after half a
    /// second. The clocks fit three seconds per sticker counted before rounding up to even: a draw
    /// of 17 gives 51 s, which reads 00:50 at 50.5 s left, though 18 stickers drop. Levels 6 and 50
    /// do not use the draw, so theirs is 0.
    /// </summary>
    public static IEnumerable<object[]> LevelTable => new[]
    {
        new object[] { 0, 17, 18, "00:50" },
        new object[] { 0, 16, 16, "00:47" },
        new object[] { 5, 29, 30, "01:26" },
        new object[] { 6, 0, 24, "01:11" },
        new object[] { 50, 0, 200, "09:59" },
    };

    [Theory, MemberData(nameof(LevelTable))]
    public void A_level_drops_its_stickers_in_pairs_and_gives_its_time(int level, int draw, int stickers, string firstSecond)
    {
        Open(level, draw);
        // Quick drops keep the big level short to run; the count and time do not depend on them.
        var floats = MiniGameDice.Float;
        // Ranges starting at 0.1 now return 0.1. At that gap 200 stickers need about 20 s, well
        // inside the 40 s limit below.
        MiniGameDice.Float = (min, max) => min == 0.1f ? min : floats(min, max);
        Assert.True(Log.Contains("Seconds Limit " + stickers));
        Assert.Equal("Level " + (level + 1), s.Text("StickerCanvas/TopBar/LevelText"));
        s.Run(0.5f);
        Assert.Equal(firstSecond, s.Text("StickerCanvas/Stopwatch/StopwatchText"));
        Assert.True(s.RunUntil(DropDone, 40f));
        Assert.Equal(stickers, InJar);
        Assert.All(StickerPlayer.InPlace().GroupBy(StickerPlayer.KindOf), g => Assert.Equal(0, g.Count() % 2));
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 59.7 s reads 00:59, where rounding would give 01:00.
    /// </summary>
    [Theory]
    [InlineData(59.7f, "00:59")]
    [InlineData(75f, "01:15")]
    [InlineData(600f, "10:00")]
    [InlineData(0.4f, "00:00")]
    public void The_stopwatch_shows_whole_minutes_and_seconds(float left, string shown) =>
        Assert.Equal(shown, StickerLevelRules.Stopwatch(left));

    [Fact]
    public void The_stickers_settle_in_the_jar_under_gravity()
    {
        Open(level: 0, draw: 29);
        Assert.True(s.RunUntil(DropDone, 10f));
        var slots = StickerPlayer.InPlace();
        Assert.Equal(30, slots.Count);
        // At rest within a few seconds, give or take a round sticker still rolling down the pile.
        List<float> Speeds() => slots.Select(x => x.GetComponent<Rigidbody2D>()!.velocity.Length()).ToList();
        // The average shows that the pile as a whole is still, while the looser limit on the
        // fastest sticker tolerates one that is still rolling.
        bool AtRest() { var v = Speeds(); return v.Average() < 0.05f && v.Max() < 0.5f; }
        s.Run(2f);
        Assert.True(s.RunUntil(AtRest, 10f), string.Join(", ", Speeds()));
        var floor = GameObject.Find("JarFloor")!.GetComponent<Collider2D>()!.bounds;
        var left = GameObject.Find("JarWallLeft")!.GetComponent<Collider2D>()!.bounds;
        var right = GameObject.Find("JarWallRight")!.GetComponent<Collider2D>()!.bounds;
        foreach (var slot in slots)
        {
            var b = slot.GetComponent<Collider2D>()!.bounds;
            // Centres must lie above the floor's top edge and between the walls' inner faces, so a
            // sticker that fell through or escaped fails here.
            Assert.InRange(b.center.Y, floor.max.Y, floor.max.Y + 3f);
            Assert.InRange(b.center.X, left.max.X, right.min.X);
        }
    }

    [Fact]
    public void A_skip_pays_only_with_the_reward_and_level_fifty_stays_at_fifty()
    {
        Open(level: 50, fromMenu: false, more: () => PlayerPrefs.SetInt("allstorycomplete", 0));
        Assert.Equal("Level 51", s.Text("StickerCanvas/TopBar/LevelText"));
        s.Tap("StickerCanvas/SkipButton");
        // The tap only asks for the reward. The scene is still the same a second later, and the
        // level is finished only by GrantReward.
        Assert.Equal(1, s.RewardRequests);
        s.Run(1f);
        Assert.Equal("Gameplay", s.Scene);
        s.GrantReward();
        // The stored level is capped: finishing 50, shown as "Level 51", leaves 50 stored.
        Assert.Equal(50, PlayerPrefs.GetInt("level"));
        // Started from the story: the stored story slot is played next.
        Assert.Equal("Level4", GameManager.Instance.SceneName);
    }

    [Fact]
    public void After_every_story_a_finished_level_leads_to_a_drawn_story_slot_and_home_leads_to_the_menu()
    {
        Open(level: 3, fromMenu: false, more: () => PlayerPrefs.SetInt("allstorycomplete", 1));
        var dice = MiniGameDice.Int;
        // Wraps the dice already wrapped by Open, so both fixed draws hold. The 29 then appears as
        // "Level29", and not as the stored slot 4, because allstorycomplete is 1.
        MiniGameDice.Int = (min, max) => min == 1 && max == 36 ? 29 : dice(min, max);
        // Finishes the level directly, without playing it, since only the road afterwards is of
        // interest.
        Manager.CompleteMethod();
        Assert.Equal(4, PlayerPrefs.GetInt("level"));
        Assert.Equal("Level29", GameManager.Instance.SceneName);
        Open(level: 0);
        s.Tap("StickerCanvas/TopBar/HomeButton");
        Assert.Equal("MainMenu", GameManager.Instance.SceneName);
        Assert.True(s.RunUntil(() => s.Scene == "MainMenu", 8f));
    }

    [Fact]
    public void A_prize_label_that_is_not_a_number_is_logged_and_pays_nothing()
    {
        Open(level: 0, draw: 16);
        Assert.True(s.RunUntil(DropDone, 10f));
        s.Run(2f);
        var player = new StickerPlayer(s.Host);
        Assert.True(player.ClearJar(DropDone, 60f));
        Assert.True(s.RunUntil(() => s.Shown(Pass), 12f));
        // The payout is read back from the button's label, so spoiling that text is enough to make
        // the amount unreadable.
        GameObject.Find(Pass + "/Card/CollectButton/Amount")!.GetComponent<Text>()!.text = "lots";
        int before = PlayerPrefController.PlayerCoins;
        s.Tap(Pass + "/Card/CollectButton");
        Assert.True(Log.Contains("reads \"lots\", not a number of coins"));
        Assert.Equal(before, PlayerPrefController.PlayerCoins);
        s.Run(1.6f);
        // The level still advances although no coins were paid, so a bad label cannot hold the
        // player on this level.
        Assert.Equal(1, PlayerPrefs.GetInt("level"));
        ShellTestKit.NothingThrew();
    }
}
