/*
 * Drives the Face11 level on a headless host through simulated pointer input and checks when its
 * effects come, what its exits load and which stored keys they leave alone. Row describes the
 * level to the shared helpers: the phase theory plays it whole through StoryPlay, while the other
 * tests open a StoryLook, usually at a saved step, to start close to the moment they examine.
 * AtEndView writes the story keys, opens the last step and plays it out; TapExit then presses one
 * of the level's own buttons. Stored keys have to be written before the level opens.
 */
using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>The Face11 story level played through the pointer, its own exits and its choreography.</summary>
public class Face11PlayTests : LevelTestBase
{
    /// <summary>
    /// The empty list gives the player no moves special to this level.
    /// </summary>
    public static readonly StoryLevelRow Row = new("Face11_Treatment", "Face11_Treatment", "Face11_Treatment", _ => Array.Empty<TreatmentPlayer.LevelAction>());

    /// <summary>
    /// Each row pairs a phase with the story slot it must be played under.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 15)]
    [InlineData(2, 33)]
    public void Each_phase_plays_from_the_tray_to_the_end_view(int phase, int slot)
    {
        var play = StoryPlay.InPhase(Row, phase);
        play.PlayToEndView();
        play.AssertPlayedAll(17, slot);
    }

    /// <summary>Face11 played to its end view on a store whose story sits at its slot, ready for its own exits.</summary>
    static StoryLook AtEndView(int phase = 0)
    {
        PlayerPrefs.SetInt(StoredKeys.StorySlot, StorySlots.PhaseSlot(StorySlots.Of("Face11_Treatment")!, phase));
        PlayerPrefs.SetInt(StoredKeys.PlayerLevel, 7);
        // Steps run from 0 to 16, so a saved step of 16 leaves only the last one to play.
        var look = StoryLook.Open(Row, phase, savedStep: 16);
        look.Play.PlayToEndView();
        return look;
    }

    /// <summary>
    /// Value throws when the named object has no centre, so a missing exit fails here and not in a
    /// later assertion.
    /// </summary>
    static void TapExit(StoryLook look, string name) => look.Host.Tap(HeadlessHost.CentreOf(StoryLook.Find(name))!.Value);

    [Fact]
    public void Its_jump_loads_the_Face12_scene_at_once_without_overlay_ad_or_stored_change()
    {
        var look = AtEndView(phase: 1);
        int interstitials = look.Session.Interstitials;
        var keys = (PlayerPrefs.GetInt(StoredKeys.StorySlot), PlayerPrefs.GetInt(StoredKeys.PlayerLevel), PlayerPrefs.GetInt(StoredKeys.GamePhase));
        string? sceneName = GameManager.Instance.SceneName;
        TapExit(look, "Face11Next");
        // Nothing runs between the tap and this check, so the load has to happen within the tap
        // itself.
        Assert.Equal(Face11_Treatment.JumpScene, look.Session.Scene);
        Assert.False(LoadSceneUtility.IsLoading);
        var arrived = SceneManager.GetActiveScene();
        // Two more seconds would let a late second load replace the active scene, which the Same
        // check would catch.
        look.Host.RunSeconds(2f);
        Assert.Same(arrived, SceneManager.GetActiveScene());
        Assert.Equal(interstitials, look.Session.Interstitials);
        Assert.Equal(keys, (PlayerPrefs.GetInt(StoredKeys.StorySlot), PlayerPrefs.GetInt(StoredKeys.PlayerLevel), PlayerPrefs.GetInt(StoredKeys.GamePhase)));
        // The overlay exits write their request to SceneName; an unchanged name shows that the
        // jump does not take that route.
        Assert.Equal(sceneName, GameManager.Instance.SceneName);
        Assert.NotNull(Face12_Treatment.instance);
    }

    /// <summary>
    /// The last two columns differ for replay: it requests "Level1", and the scene that then loads
    /// is Face2_Treatment.
    /// </summary>
    [Theory]
    [InlineData("Face11Home", "MainMenu", "MainMenu")]
    [InlineData("Face11Replay", "Level1", "Face2_Treatment")]
    public void Its_home_and_replay_go_through_the_overlay_and_change_no_stored_key(string button, string requested, string scene)
    {
        var look = AtEndView(phase: 2);
        var keys = (PlayerPrefs.GetInt(StoredKeys.StorySlot), PlayerPrefs.GetInt(StoredKeys.PlayerLevel), PlayerPrefs.GetInt(StoredKeys.GamePhase));
        var sound = StoryLook.Find(button == "Face11Home" ? "HomeBtn_Sound" : "Reply_Sound").GetComponent<AudioSource>()!;
        TapExit(look, button);
        // The press acts on the release, the frame before now.
        double pressed = StoryLook.Now - StoryLook.Frame;
        Assert.True(sound.isPlaying);
        // A second tap while the sound plays must change nothing: the delay is still measured from
        // the first press, and the name, scene and keys must come out as for one tap.
        TapExit(look, button);
        double loading = look.WaitFor(() => LoadSceneUtility.IsLoading, "the overlay opens");
        StoryLook.At(pressed + 0.26, loading, "the load after the sound", waits: 2);
        Assert.Equal(requested, GameManager.Instance.SceneName);
        Assert.True(look.Host.RunUntil(() => !LoadSceneUtility.IsLoading && look.Session.Scene == scene, 12f), $"{button} should load {scene}");
        Assert.Equal(keys, (PlayerPrefs.GetInt(StoredKeys.StorySlot), PlayerPrefs.GetInt(StoredKeys.PlayerLevel), PlayerPrefs.GetInt(StoredKeys.GamePhase)));
    }

    [Fact]
    public void The_injection_takes_the_swelling_down_and_goes_on_without_frames()
    {
        var look = StoryLook.Open(Row, savedStep: 2);
        var script = GameObject.FindObjectOfType<Face11_Treatment>()!;
        var syringe = script.Tool3Inj!.transform.GetChild(0).GetComponent<MakeupTool>()!;
        var swelling = script.Swelling!.GetComponent<SpriteRenderer>()!;
        var target = StoryLook.Find("SwellingCore").GetComponent<PimplePinch>()!;
        // Kept to prove that the target never changes its picture, neither at the hand-off nor by
        // the end of the step.
        var before = target.GetComponent<SpriteRenderer>()!.sprite;
        double effect = -1;
        syringe.pinchAnimationFunc.AddListener(() => effect = StoryLook.Now);
        look.Play.PlayUntil(() => effect >= 0);
        // Pressed, plunged (the swelling fades with the plunge), backed off: NextPinch 3.05 s in.
        look.RunTo(effect + 0.15 + 0.8 + 1.2 + 4 * StoryLook.Frame);
        Assert.True(swelling.color.a < 0.01f, "the swelling fades with the plunge");
        // The syringe also moves earlier in the effect, so tweens before 2.9 s are ignored; the
        // one wanted is due at 0.15 + 0.8 + 1.3 + 0.8 = 3.05 s.
        double next = look.WaitFor(() => Tweens.IsTweening(syringe.transform) && StoryLook.Now > effect + 2.9, "the hand-off sends the syringe back");
        StoryLook.At(effect + 0.15 + 0.8 + 1.3 + 0.8, next, "the injection's NextPinch", waits: 4);
        Assert.Same(before, target.GetComponent<SpriteRenderer>()!.sprite);
        look.Play.PlayUntil(() => look.Play.Ends.Length > 2 && look.Play.Ends[2] == 1);
        Assert.Same(before, target.GetComponent<SpriteRenderer>()!.sprite);
    }

    [Fact]
    public void The_end_view_places_the_face_high_and_plays_the_glow()
    {
        var look = StoryLook.Open(Row, savedStep: 16);
        var hud = GameplayUI.Instance!;
        var face = GameObject.FindObjectOfType<Face11_Treatment>()!.FaceObj!.transform;
        // The length check comes first because Ends may not yet reach index 16.
        look.Play.PlayUntil(() => look.Play.Ends.Length > 16 && look.Play.Ends[16] == 1);
        double end = look.Play.EndedAt[16][0];
        StoryLook.At(end + 1.2, look.WaitFor(() => hud.beforeAfterScreen!.activeSelf, "the view"), "the view", waits: 2);
        look.Host.Step();
        StoryLook.Near(new Vector2(0f, 1.47f), face.localPosition, "the face's place in the view");
        Assert.Equal(0.55f, face.localScale.X, 3);
        Assert.True(StoryLook.Find("Glow").GetComponent<ParticleSystem>()!.isPlaying);
        Assert.True(StoryLook.Find("Face11Exits").activeInHierarchy, "the level's own exits show with the view");
    }

    [Fact]
    public void A_skip_from_the_injection_fires_only_its_end_and_lands_on_the_chin()
    {
        var look = StoryLook.Open(Row, savedStep: 2, skipPlayed: false);
        look.WaitFor(() => look.Play.Starts[2] == 1, "the injection starts");
        // Nobody works the syringe during these seconds, so the end event counted below can only
        // come from the skip.
        look.Host.RunSeconds(3f);
        look.TapSkip();
        look.WaitFor(() => look.Control.scratchNum == 3, "the skip lands on the chin");
        Assert.Equal(1, look.Play.Ends[2]);
        Assert.False(StoryLook.Find("SwellingTargets").activeSelf);
        look.Play.PlayToEndView();
        // The range is steps 3 to 16: the skipped injection does not count as visited.
        Assert.Equal(Enumerable.Range(3, 14), look.Play.Visited);
    }
}
