/*
 * Registers a small scene whose tool intro is replaced by one that leaves the collider alone, then
 * lets TreatmentPlayer play it. Loading the scene runs Build, which binds the intro to the tool's
 * start event; the test then reads the player's wake-drag count.
 */
using System.Collections;
using Content.Levels;
using Game.Tests.Levels;
using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>What the test-side player does for the story levels beyond the generic steps.</summary>
public class StoryPlayerTests : LevelTestBase
{
    /// <summary>An intro that switches its tool on and leaves the collider off (a later release turns it on).</summary>
    sealed class ColliderlessIntro : LevelScript
    {
        public MakeupTool? tool;
        public void Intro_fun() => Run(Intro_Wait());
        IEnumerator Intro_Wait()
        {
            // After 0.3 seconds only the MakeupTool component is enabled, which leaves the player
            // facing a tool that is on but has no collider switched on by this intro.
            yield return Wait(0.3f);
            Enable<MakeupTool>(tool);
        }
    }

    const string SceneName = "Kit_Level_ColliderlessIntro";

    static void Build()
    {
        // The kit level must exist first, because Tool1 is looked up in it.
        KitLevel.Build();
        var tool = GameObject.Find("Tool1")!.GetComponent<MakeupTool>()!;
        var intro = new GameObject("ColliderlessIntro").AddComponent<ColliderlessIntro>();
        intro.tool = tool;
        intro.SoundObj = LevelSounds.SoundObj(1);
        // A fresh event drops any earlier bindings, so this intro is the only one that runs.
        tool.startAnimationFunc = new GameEvent();
        Hooks.Bind(tool.startAnimationFunc, intro.Intro_fun, "intro");
    }

    [Fact]
    public void A_tool_switched_on_without_its_collider_is_dragged_once_to_wake_it_then_works()
    {
        SceneManager.ClearRegistry();
        SceneManager.Register(new SceneDefinition(SceneName, Build));
        GameplayAds.ShowInterstitial = () => { };
        var host = new HeadlessHost();
        Assert.True(host.LoadScene(SceneName));
        var player = new TreatmentPlayer(host);
        // Reaching index 1 means the first module was finished; the stall text is built after the
        // play, so it describes where it stopped.
        Assert.True(player.PlayUntil(() => ModulesControl.instance!.scratchNum >= 1, 60f), StoryPlay.Stall());
        Assert.Equal(1, player.Pinch.WakeDrags);
        Assert.Equal(2, GameObject.Find(LevelProps.ChildObjName)!.transform.childCount);
    }
}
