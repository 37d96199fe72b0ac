using Game.Tests.Players;

namespace Game.Tests.Story;

/// <summary>
/// Skips in the bandage level, Face9 and Face10: from a stop module a skip lands on the next one with only the end
/// in front of it fired, the skipped module's targets and tools put away. (Their catalogue entries and their
/// next on a replay are rows of <see cref="StoryRoadTests"/>.)
/// </summary>
public class StoryLevelsIIISkipTests : IDisposable
{
    public StoryLevelsIIISkipTests() => ShellTestKit.FreshRun();

    public void Dispose() => ShellTestKit.Cleanup();

    [Theory]
    [InlineData("Level_9", 9, 3, 3)]
    [InlineData("Level_7", 7, 2, 2)]
    [InlineData("Level_6", 6, 2, -1)]
    public void A_skip_lands_on_the_next_stop_module_with_only_the_end_in_front_of_it_fired(string scene, int slot, int step, int endFired)
    {
        var session = new StorySession(withShell: false);
        PlayerPrefs.SetInt(StoredKeys.StepSave(slot), step);
        Assert.True(session.Host.LoadScene(scene));
        var control = ModulesControl.instance!;
        var ends = new int[control.totalNum];
        for (int i = 0; i < ends.Length; i++) { int k = i; control.Modules[i].endFunction.AddListener(() => ends[k]++); }
        session.Host.RunSeconds(1f);
        session.Host.Tap(HeadlessHost.CentreOf(GameplayUI.Instance!.skipStepBtn!.gameObject)!.Value);
        Assert.True(session.Host.RunUntil(() => control.scratchNum == step + 1, 3f));
        session.Host.RunSeconds(3f);
        Assert.Equal(step + 1, control.scratchNum);
        for (int i = 0; i < ends.Length; i++) Assert.True(ends[i] == (i == endFired ? 1 : 0), $"module {i + 1} ended {ends[i]} times");
        // The skipped module's targets and tools are put away.
        var skipped = control.Modules[step];
        Assert.False(skipped.pimpleParent!.gameObject.activeSelf);
        foreach (var phase in skipped.pimples[0].pinchAnimtion) Assert.False(phase.pinchTool!.activeSelf);
    }
}
