/*
 * Loads the three facial levels headlessly and checks the rules they have in common. The name
 * theory goes through FacialPlay.Enter, which stores the phase before loading because the level
 * takes its save slot from it; the sprite-name theory calls StoryLevel.TargetNumber directly and
 * needs no scene. The unlock test keeps one session across its scene loads, so a reward earned in
 * Face1 reaches Face6 and Face8 through the stored key named after the item.
 */
namespace Game.Tests.Story;

/// <summary>What the three facials share: the names that open them, the target number of a base sprite's name, and make-up items unlocked across levels.</summary>
public class FacialSharedTests : LevelTestBase
{
    /// <summary>
    /// A slot is 12 times the phase plus the script's place in that phase's chain. Face1 is fifth
    /// in phase 0 and second in phases 1 and 2, which gives 5, 14 and 26.
    /// </summary>
    [Theory]
    [InlineData("Level_5", 0, "Face1_Treatment", 5)]
    [InlineData("Face1_Treatment", 0, "Face1_Treatment", 5)]
    [InlineData("Level5", 0, "Face1_Treatment", 5)]
    [InlineData("Level14", 1, "Face1_Treatment", 14)]
    [InlineData("Level26", 2, "Face1_Treatment", 26)]
    [InlineData("Level_12", 0, "Face6_Treatment", 12)]
    [InlineData("Face6_Treatment", 0, "Face6_Treatment", 12)]
    [InlineData("Level24", 1, "Face6_Treatment", 24)]
    [InlineData("Level36", 2, "Face6_Treatment", 36)]
    [InlineData("Level_10", 0, "Face8_Treatment", 10)]
    [InlineData("Face8_Treatment", 0, "Face8_Treatment", 10)]
    [InlineData("Level22", 1, "Face8_Treatment", 22)]
    [InlineData("Level32", 2, "Face8_Treatment", 32)]
    public void Every_name_a_road_requests_opens_its_level_with_the_phase_slot_as_its_step_save(string requested, int phase, string script, int slot)
    {
        var session = new StorySession();
        FacialPlay.Enter(session, script, requested, phase);
        Assert.Equal(slot, FacialPlay.Control.levelNum);
        Assert.Equal(17, FacialPlay.Control.totalNum);
    }

    /// <summary>
    /// Only the piece between the first and second underscore counts, and it must be a whole
    /// number: Spot_2_left gives 2, while Spot__3 gives 0 because that piece is empty.
    /// </summary>
    [Theory]
    [InlineData("F1Blackhead_1", 1)]
    [InlineData("F6Cyst_3", 3)]
    [InlineData("Spot_2_left", 2)]
    [InlineData("Spot_12", 12)]
    [InlineData("_7", 7)]
    [InlineData("Spot_-2", -2)]
    [InlineData("NoNumber", 0)]
    [InlineData("Spot_", 0)]
    [InlineData("Spot_x", 0)]
    [InlineData("Spot__3", 0)]
    [InlineData("Spot_1.5", 0)]
    public void A_base_sprite_name_gives_the_number_after_its_first_underscore_or_0(string name, int number) =>
        Assert.Equal(number, StoryLevel.TargetNumber(name));

    [Fact]
    public void An_eye_shade_unlocked_by_its_reward_in_Face1_shows_unlocked_in_Face6_and_Face8()
    {
        var session = new StorySession();
        Assert.True(session.Host.LoadScene("Level_5"));
        var play = new StoryPlay(session.Host, FacialPlay.Row("Face1_Treatment"));
        FacialPlay.PlayToModule(play, 9);
        var script = (Face1_Treatment)FacialPlay.LevelScript();
        var gold = script.EyeShade_P1.First(i => i.name == "EyeShade_Gold");
        var teal = script.EyeShade_P1.First(i => i.name == "EyeShade_Teal");
        // The locks are tapped only once the panel offers a choice, since Tap fails on a button
        // that is not shown.
        Assert.True(session.Host.RunUntil(() => play.Player.ReadyChoice() != null, 10f));
        // A lock pressed without the reward coming unlocks nothing.
        FacialPlay.Tap(session.Host, teal.transform.GetChild(1).gameObject);
        Assert.True(session.HasPendingReward);
        FacialPlay.Tap(session.Host, gold.transform.GetChild(1).gameObject);
        // The reward goes to the lock pressed last, so gold is stored and teal, pressed first,
        // stays locked.
        Assert.True(session.GrantReward());
        Assert.Equal(1, PlayerPrefs.GetInt("EyeShade_Gold"));
        Assert.False(PlayerPrefs.HasKey("EyeShade_Teal"));
        Assert.False(gold.transform.GetChild(1).gameObject.activeSelf);
        Assert.True(gold.GetComponent<Button>()!.enabled);
        Assert.True(teal.transform.GetChild(1).gameObject.activeSelf);

        foreach (var (scene, name) in new[] { ("Level_12", "Face6_Treatment"), ("Level_10", "Face8_Treatment") })
        {
            Assert.True(session.Host.LoadScene(scene));
            var other = (MakeupStoryLevel)FacialPlay.LevelScript();
            Assert.Equal(name, other.GetType().Name);
            // Items are matched by name across levels, because the name is also the key the unlock
            // was stored under.
            var item = other.EyeShade_P1.First(i => i.name == "EyeShade_Gold");
            Assert.False(item.transform.GetChild(1).gameObject.activeSelf, $"{name} keeps the gold shade locked");
            Assert.True(item.GetComponent<Button>()!.enabled);
        }
    }
}
