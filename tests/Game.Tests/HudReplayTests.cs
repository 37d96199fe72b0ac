using Content.Sample;
using Game.Tests.Players;

namespace Game.Tests;

/// <summary>A level played again: its end view restored from the step save, and what its end buttons pay.</summary>
public class HudReplayTests : LevelTestBase
{
    public HudReplayTests() => PlayerPrefs.SetInt("Lvl_Comp", 1);

    static string Tail() => string.Join("\n", Log.Lines.TakeLast(15));

    /// <summary>
    /// What the after half of the before/after view shows: every visible picture under the treated character
    /// and where it sits (a restored step may show its finished look on another object than the played one).
    /// </summary>
    static List<string> AfterView(GameplayUI hud) =>
        hud.chAfter!.GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r.enabled && r.gameObject.activeInHierarchy && r.color.a > 0.01f && r.sprite != null && HasInk(r.sprite!))
            .Select(r => $"{r.sprite!.name} at {MathF.Round(r.transform.position.X, 1)},{MathF.Round(r.transform.position.Y, 1)}")
            .OrderBy(s => s, StringComparer.Ordinal).ToList();

    /// <summary>Whether a picture shows anything at all (an emptied target keeps a blank one).</summary>
    static bool HasInk(Sprite sprite)
    {
        var pixels = sprite.texture!.Pixels;
        for (int i = 3; i < pixels.Length; i += 4) if (pixels[i] > 2) return true;
        return false;
    }

    [Theory]
    [InlineData(SampleScenes.SceneName)]
    [InlineData(Content.Sample2.Sample2Scenes.SceneName)]
    public void A_replay_restores_the_after_view_the_player_left_with_no_leftover_spot(string scene)
    {
        var s = new SampleLevelSession();
        var player = new TreatmentPlayer(s.Host);
        Assert.True(s.Host.LoadScene(scene));
        Assert.True(player.PlayUntil(() => s.Flow.resultShown), Tail());
        s.Host.RunSeconds(1.5f);
        var played = AfterView(s.Hud);

        // Opened again, the saved step puts the level straight into its end view.
        Assert.True(s.Host.LoadScene(scene));
        Assert.True(s.Host.RunUntil(() => s.Flow.resultShown, 6f), Tail());
        s.Host.RunSeconds(1.5f);
        var restored = AfterView(s.Hud);
        Assert.Equal(played, restored);
    }
}

/// <summary>The end of a level in the whole game: what a replay pays, the coin counter while coins fly, and double completions.</summary>
public class ShellLevelEndTests : IDisposable
{
    public ShellLevelEndTests()
    {
        World.Reset();
        Log.EchoToConsole = false;
    }

    public void Dispose() => ShellTestKit.Cleanup();

    static ShellGame Menu(Action store)
    {
        ShellTestKit.FreshRun();
        PlayerPrefs.SetInt("Lvl_Comp", 1);
        store();
        var game = ShellGame.AtMenu();
        game.OpenLevelList();
        return game;
    }

    static bool Visible(string name) => GameObject.Find(name) != null;

    /// <summary>Plays the treatment level on screen through the pointer until its end buttons are up.</summary>
    static void PlayToEndButtons(ShellGame game)
    {
        var run = new SkincarePlayThrough(game.Host);
        bool ended = run.PlayToEndView(() => Visible("CollectBtn") || Visible("NextBtn"), 300f);
        run.Stop();
        Assert.True(ended, $"{game.Scene} should reach its end buttons: {run.Report()}");
        game.Run(1.5f);
    }

    [Fact]
    public void A_completed_level_played_again_offers_next_only_and_next_pays_nothing()
    {
        var game = Menu(() =>
        {
            PlayerPrefs.SetInt("Level_0_Completed", 1);
            PlayerPrefs.SetInt("Level_1_Unlocked", 1);
            PlayerPrefs.SetInt("money", 70);
            PlayerPrefs.SetInt("Coins", 100);
        });
        game.TapRowButton(0, "PlayButton");
        Assert.True(game.RunUntil(() => game.Scene == "Watermelon_Scene" && !game.Overlay.gameObject.activeSelf, 9f));
        PlayToEndButtons(game);

        var hud = GameplayUI.Instance!;
        Assert.False(Visible("CollectBtn"));
        Assert.False(Visible("Collect2XBtn"));
        Assert.True(Visible("HomeBtn"));
        Assert.True(Visible("NextBtn"));
        // A skincare level's next carries its own chain on: the watermelon facial hops to the eye level.
        game.Tap("NextBtn");
        Assert.True(game.RunUntil(() => game.Scene == "EyeTreatment", 8f), "next should hop to the eye level");
        game.Run(2f);
        Assert.Equal(70, PlayerPrefs.GetInt("money"));
        Assert.Equal(100, PlayerPrefs.GetInt("Coins"));
        Assert.Equal(1, PlayerPrefs.GetInt("EyeTreatment"));
        Assert.False(Log.Contains("Reward given!"));
        _ = hud;

        // The task entry after it was completed before too: its Next moves on and pays nothing either.
        PlayerPrefs.SetInt("Level_1_Completed", 1);
        ZIRALevelManager.Instance!.LoadProgress();
        ZIRALevelManager.Instance.LoadLevel(1, false);
        Assert.True(game.RunUntil(() => game.Scene == "Bobblix_ZIRA" && !game.Overlay.gameObject.activeSelf, 9f));
        Assert.True(new Players.TaskPlayer(game.Host).PlayToWin(150f), "the task level should play to its win panel");
        game.Tap("TaskPanels/WinPanel/Card/NextButton");
        Assert.True(game.RunUntil(() => game.Scene == "Level_1", 8f));
        Assert.Equal(100, PlayerPrefs.GetInt("Coins"));
    }

    [Fact]
    public void The_coin_counter_is_on_screen_while_the_collected_coins_fly_to_it()
    {
        var game = Menu(() => { });
        game.TapRowButton(0, "PlayButton");
        Assert.True(game.RunUntil(() => game.Scene == "Watermelon_Scene" && !game.Overlay.gameObject.activeSelf, 9f));
        PlayToEndButtons(game);
        var hud = GameplayUI.Instance!;
        Assert.False(hud.moneyText!.gameObject.activeInHierarchy); // the before/after view hides the level bar

        game.Tap("CollectBtn");
        int flying = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            if (GameObject.Find("FlyCoin") != null)
            {
                flying++;
                Assert.True(hud.moneyText.gameObject.activeInHierarchy, $"frame {frame}: coins fly to a hidden counter");
                var c = hud.moneyText.rectTransform.GetWorldCorners();
                var screen = game.Host.ToScreen((c[0] + c[2]) / 2f)!.Value;
                Assert.InRange(screen.X, 0, Screen.width);
                Assert.InRange(screen.Y, 0, Screen.height);
            }
            game.Host.Step();
        }
        Assert.True(flying > 10, "the collect should throw coins");
        Assert.Equal("100", hud.moneyText.text);
    }

    /// <summary>Calls the catalogue's NextLevel in its LateUpdate of the frame it is armed for: a second code path.</summary>
    sealed class SecondCompletion : Behaviour
    {
        public int atFrame = -1;
        /// <summary>Instead of a frame: the frame in which the first completion has begun its scene load.</summary>
        public bool onFirstLoad;
        bool fired;
        protected override void LateUpdate()
        {
            bool now = onFirstLoad ? !fired && (SceneManager.IsLoadPending || LoadSceneUtility.IsLoading) : Time.frameCount == atFrame;
            if (!now) return;
            fired = true;
            ZIRALevelManager.Instance!.NextLevel();
        }
    }

    [Theory]
    [InlineData(1)]   // a task level: the next entry loads through the overlay
    [InlineData(36)]  // the last entry (a story level, ended by Collect): the menu loads directly
    public void Two_completions_in_one_frame_pay_the_level_reward_once(int entry)
    {
        var game = Menu(() => PlayerPrefs.SetInt($"Level_{entry}_Unlocked", 1));
        game.TapRowButton(entry, "PlayButton");
        if (LevelCatalogue.Build()[entry].category == GameCategory.StoryMode)
        {
            Assert.True(game.RunUntil(() => ModulesControl.instance.Alive() != null && !game.Overlay.gameObject.activeSelf, 9f));
            var player = new Players.TreatmentPlayer(game.Host);
            player.Actions.AddRange(Players.StoryActions.Visits(game.Host));
            Assert.True(player.PlayUntil(Story.StoryPlay.EndViewSettled, 900f), Story.StoryPlay.Stall());
            new GameObject("SecondCompletion").AddComponent<SecondCompletion>().onFirstLoad = true;
            game.Tap("CollectBtn");
            game.Run(4f);
            Assert.Equal(100, PlayerPrefs.GetInt("Coins"));
            Assert.Equal(1, Log.Count("Reward given!"));
            Assert.Equal(1, PlayerPrefs.GetInt($"Level_{entry}_Completed"));
            return;
        }
        // A task level ends on its win panel's Next; a placeholder on its finish button.
        bool task = LevelCatalogue.Build()[entry].category == GameCategory.Bobblix;
        string finish = task ? "TaskPanels/WinPanel/Card/NextButton" : "PlaceholderCanvas/FinishButton";
        if (task)
        {
            Assert.True(game.RunUntil(() => Game.Tasks.LevelManager.Instance != null && !game.Overlay.gameObject.activeSelf, 9f));
            Assert.True(new Players.TaskPlayer(game.Host).PlayToWin(150f), "the task level should play to its win panel");
        }
        Assert.True(game.RunUntil(() => GameObject.Find(finish) != null && !game.Overlay.gameObject.activeSelf, 9f));
        var second = new GameObject("SecondCompletion").AddComponent<SecondCompletion>();
        var button = HeadlessHost.CentreOf(game.Find(finish))!.Value;
        game.Host.PressAt(button);
        second.atFrame = Time.frameCount + 1; // the release frame, where the button's click lands
        game.Host.Release();
        game.Run(2.5f);
        Assert.Equal(100, PlayerPrefs.GetInt("Coins"));
        Assert.Equal(1, Log.Count("Reward given!"));
        Assert.Equal(1, PlayerPrefs.GetInt($"Level_{entry}_Completed"));
    }
}
