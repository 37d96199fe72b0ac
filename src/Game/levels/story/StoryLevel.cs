namespace Game;

/// <summary>
/// The frame every story level script shares: its phase slot, the start-routine parts (stored step, nose
/// rule), the story Next routine and the end view. A story level derives from it (from
/// <see cref="MakeupStoryLevel"/> when it has makeup panels) and gives only its own values:
/// <code>
/// public sealed class Face7_Treatment : StoryLevel
/// {
///     [FoundByName] const string EndParticles = "BgParticles";
///     public GameObject? FaceObj;
///     protected override EndView EndViewValues => new(FaceObj, W1: 0.2f, W2: 1.05f, new(0, 1), 0.6f, EndParticles);
///     protected override void Start() => Run(StartAnimation());
///     IEnumerator StartAnimation() { if (SavedStep > 1) Hide(HairDefault); HandOff.CallNextModule(); yield break; }
///     ... its hooks, one step a line ...
/// }
/// </code>
/// Its row of the slot table (<see cref="StorySlots"/>) is found by its class name, so its phase slots, the
/// slots its Next routine stores and Face6's phase advance come from that one table. The scene binds the HUD's
/// next to <see cref="Next_fun"/> and the last module's end to <see cref="ReadyChar_fun"/>.
/// </summary>
public abstract partial class StoryLevel : LevelScript
{
    /// <summary>The sound object the Next routine plays.</summary>
    [FoundByName] protected const string NextSound = "Next_Sound";

    /// <summary>The end view's values of one script: waits, where the face goes, the particles played.</summary>
    /// <param name="Face">The face object placed for the before/after view (<c>FaceObj</c>, or <c>Face</c>).</param>
    /// <param name="W1">The wait before the dim; null for none.</param>
    /// <param name="W2">The wait between the dim and the before/after view.</param>
    /// <param name="Particles">The scene object whose particles play (the script marks it <c>[FoundByName]</c>).</param>
    /// <param name="ParticlesWithFadeOut">The particles start with the fade-out instead of with the view.</param>
    protected sealed record EndView(GameObject? Face, float? W1, float W2, Vector2 Position, float Scale, string Particles, bool ParticlesWithFadeOut = false);

    /// <summary>This script's end view.</summary>
    protected abstract EndView EndViewValues { get; }

    /// <summary>The Eye and Ear visits' scripts clear the visit before moving on.</summary>
    protected virtual bool ClearsVisitOnNext => false;

    /// <summary>The name the slot table knows this script by.</summary>
    protected virtual string ScriptName => GetType().Name;

    StorySlots.Row? row;
    /// <summary>This script's row of the slot table.</summary>
    protected StorySlots.Row? Row => row ??= StoryChain.RowOf(ScriptName);

    /// <summary>The stored game phase.</summary>
    protected static int GamePhase => StoryChain.GamePhase;

    /// <summary>The story slot this script serves in the stored phase; every slot-numbered key uses it.</summary>
    protected int PhaseSlot => Row is { } r ? StorySlots.PhaseSlot(r, GamePhase) : 0;

    /// <summary>The stored step of the phase slot: the index of the module the level was left at.</summary>
    protected int SavedStep => PlayerPrefs.GetInt(StoredKeys.StepSave(PhaseSlot), 0);

    /// <summary>
    /// The nose rule of the scripts with a nose piece: phase 1 shows it in the level and the before picture,
    /// phase 2 hides the level's and shows the before picture's only when <paramref name="phase2KeepsBefore"/>.
    /// Phase 0 keeps the scene's state.
    /// </summary>
    protected void NoseRule(SpriteRenderer? noseCh, SpriteRenderer? noseChBefore, bool phase2KeepsBefore)
    {
        switch (GamePhase)
        {
            case 1:
                SpriteOn(noseCh);
                SpriteOn(noseChBefore);
                break;
            case 2:
                SpriteOff(noseCh);
                if (phase2KeepsBefore) SpriteOn(noseChBefore);
                else SpriteOff(noseChBefore);
                break;
        }
    }

    // ---- the story Next routine ----

    /// <summary>Carries the story chain on (bound to the HUD's next in every story scene).</summary>
    public void Next_fun() => Run(Next_Wait());

    IEnumerator Next_Wait()
    {
        if (ClearsVisitOnNext) GameManager.Instance.PlayScene = null;
        Sfx(Find(NextSound));
        yield return Wait(0.26f);
        if (Row is not { } r) yield break;
        StoryChain.StoreNext(r);
        GameplayUI.Instance.Alive()?.NextLevelCheck();
        GameManager.Instance.SceneName = StoryChain.RequestedScene();
        LoadSceneUtility.LoadScene(GameManager.Instance.SceneName);
    }

    // ---- the end view ----

    /// <summary>The last step's end: dim, the before/after view with the face placed, particles, undim.</summary>
    public void ReadyChar_fun() => Run(wait1());

    IEnumerator wait1()
    {
        var v = EndViewValues;
        var hud = GameplayUI.Instance;
        if (v.W1 is float w1) yield return Wait(w1);
        Fade(hud?.dimScreen, 1f, 1f, Ease.Linear);
        yield return Wait(v.W2);
        hud?.ActiveBeforeAfterCh();
        MoveLocal(v.Face, v.Position, AtOnce);
        Scale(v.Face, v.Scale, AtOnce);
        if (!v.ParticlesWithFadeOut) ParticlesOn(Find(v.Particles));
        yield return Wait(0.5f);
        if (v.ParticlesWithFadeOut) ParticlesOn(Find(v.Particles));
        Fade(hud?.dimScreen, 0f, 1f, Ease.Linear);
    }
}
