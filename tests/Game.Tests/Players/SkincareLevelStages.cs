namespace Game.Tests.Players;

/// <summary>
/// The stages of each skincare level's own (beyond the drop-target drags every play-through already has), by level
/// script, for runs that play levels they do not know, such as the whole chain or a story level's visit. A level with
/// stages of its own (a tap on a gate, a swipe, a peel, a tip tool) lists here the ones its own tests give its play-through.
/// </summary>
public static class SkincareLevelStages
{
    static readonly Dictionary<string, Func<HeadlessHost, SkincareToolPlayer, IEnumerable<SkincareStage>>> byScript = new()
    {
        // The play-through already meets drop-target drags (the watermelon facial's, the ear's new earrings, the nose
        // ring), peels (the underarm and nose masks), tip tools (the teeth dirt, the lice), the straightener and the
        // style panel; the eye, foot and bangle levels have no stage of their own.
        ["Watermelon"] = (_, _) => Array.Empty<SkincareStage>(),
        ["Eye_Treatment"] = (_, _) => Array.Empty<SkincareStage>(),
        // The earbud's tap before the first module, and the down swipe that pulls the wax off after module 8.
        ["Ear_Treatment"] = (host, tools) => new[] { SkincareStage.Earbud(host), SkincareStage.WaxSwipe(tools) },
        ["UnderArm_Treatment"] = (_, _) => Array.Empty<SkincareStage>(),
        ["Nose_Treatment"] = (_, _) => Array.Empty<SkincareStage>(),
        ["MouthTreatment"] = (_, _) => Array.Empty<SkincareStage>(),
        ["Foot_Treatment"] = (_, _) => Array.Empty<SkincareStage>(),
        ["Hair_Treatment"] = (_, _) => Array.Empty<SkincareStage>(),
        ["Bangles_Treatment"] = (_, _) => Array.Empty<SkincareStage>(),
    };

    /// <summary>True when the stages of <paramref name="script"/> are listed (a level without any is listed with none).</summary>
    public static bool Knows(string script) => byScript.ContainsKey(script);

    /// <summary>The own stages of <paramref name="script"/>, played through <paramref name="host"/> and <paramref name="tools"/>.</summary>
    public static IEnumerable<SkincareStage> Of(string script, HeadlessHost host, SkincareToolPlayer tools) =>
        byScript.TryGetValue(script, out var stages) ? stages(host, tools) : Array.Empty<SkincareStage>();

    /// <summary>A play-through of the skincare level in the scene now loaded, with that level's own stages.</summary>
    public static SkincarePlayThrough PlayThrough(HeadlessHost host, SkincareBarTable? bar = null)
    {
        var run = new SkincarePlayThrough(host, bar);
        var level = GameObject.FindObjectOfType<SkincareLevelScript>();
        Assert.True(level != null, "no skincare level script in the scene");
        AddTo(run, level!.GetType().Name);
        return run;
    }

    /// <summary>Adds <paramref name="script"/>'s own stages to <paramref name="run"/>.</summary>
    public static void AddTo(SkincarePlayThrough run, string script) => run.Stages.AddRange(Of(script, run.Host, run.Tools));
}
