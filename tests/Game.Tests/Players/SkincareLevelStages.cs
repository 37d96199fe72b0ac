namespace Game.Tests.Players;

/// <summary>
/// The stages of each skincare level's own (beyond the drop-target drags every play-through already has), by level
/// script, for runs that play levels they do not know, such as the whole chain. A level with stages of its own
/// (a tap on a gate, a swipe, a peel, a tip tool) lists here the ones its own tests give its play-through.
/// </summary>
public static class SkincareLevelStages
{
    static readonly Dictionary<string, Func<SkincarePlayThrough, IEnumerable<SkincareStage>>> byScript = new()
    {
        // The play-through already meets drop-target drags (the watermelon facial's, the nose ring), peels (the
        // underarm and nose masks), tip tools (the teeth dirt, the lice), the straightener and the style panel; the
        // foot and bangle levels have no stage of their own.
        ["Watermelon"] = _ => Array.Empty<SkincareStage>(),
        ["UnderArm_Treatment"] = _ => Array.Empty<SkincareStage>(),
        ["Nose_Treatment"] = _ => Array.Empty<SkincareStage>(),
        ["MouthTreatment"] = _ => Array.Empty<SkincareStage>(),
        ["Foot_Treatment"] = _ => Array.Empty<SkincareStage>(),
        ["Hair_Treatment"] = _ => Array.Empty<SkincareStage>(),
        ["Bangles_Treatment"] = _ => Array.Empty<SkincareStage>(),
    };

    /// <summary>True when the stages of <paramref name="script"/> are listed (a level without any is listed with none).</summary>
    public static bool Knows(string script) => byScript.ContainsKey(script);

    /// <summary>Adds <paramref name="script"/>'s own stages to <paramref name="run"/>.</summary>
    public static void AddTo(SkincarePlayThrough run, string script)
    {
        if (byScript.TryGetValue(script, out var stages)) run.Stages.AddRange(stages(run));
    }
}
