namespace Content.Levels;

/// <summary>
/// What every story scene repeats around its own objects: the character rig ("FaceObj", which the modules zoom
/// and the end view places, holding "Body", which a gate zooms, holding "Head", the parent of the face's parts),
/// the before/after copy that keeps the face's pose, the HUD with its next bound to the script's story Next, the
/// sound slots and "Next_Sound", the end particles and "ChildObj". The modules' zooms move the face object in
/// world space and the gates move the body in its parent's frame, so the two never pull against each other. A
/// story scene builds these first, then its props, tools and module list:
/// <code>
/// var (faceObj, body, head) = StoryStage.Rig(new(0, 0.6f), 0.95f, new(0, 0.42f));
/// ... the face's parts, targets, props under head ...
/// var before = StoryStage.Before(faceObj);
/// var script = new GameObject("Face7_Treatment").AddComponent&lt;Face7_Treatment&gt;();
/// var hud = StoryStage.Frame(script, before, faceObj, sounds: 8, "BgParticles");
/// LevelWiring.Wire(Spec, hud, modules, template);
/// </code>
/// </summary>
public static class StoryStage
{
    /// <summary>
    /// The face object at the world origin, the body in it at its home (the local position and scale its gate
    /// returns it to) and the head in the body, at <paramref name="headLocal"/>.
    /// </summary>
    public static (GameObject faceObj, GameObject body, GameObject head) Rig(Vector2 bodyAt, float bodyScale, Vector2 headLocal)
    {
        var faceObj = new GameObject("FaceObj");
        var body = faceObj.CreateChild("Body");
        body.transform.localPosition = bodyAt;
        body.transform.localScale = new Vector2(bodyScale, bodyScale);
        var head = body.CreateChild("Head");
        head.transform.localPosition = headLocal;
        return (faceObj, body, head);
    }

    /// <summary>
    /// The first form of the rig: "Body" at the root holding "FaceObj". It serves a level whose script never moves
    /// the body (no gate); a level with a gate uses <see cref="Rig"/>, where the modules' zooms of the face object
    /// cannot pull against the gate's zoom of the body.
    /// </summary>
    public static (GameObject body, GameObject face) Character(Vector2 bodyAt, float bodyScale, Vector2 faceLocal)
    {
        var body = new GameObject("Body");
        body.transform.localPosition = bodyAt;
        body.transform.localScale = new Vector2(bodyScale, bodyScale);
        var face = body.CreateChild("FaceObj");
        face.transform.localPosition = faceLocal;
        return (body, face);
    }

    /// <summary>The before/after copy of the face as built so far; it follows the face's pose (the end view moves and scales the face).</summary>
    public static GameObject Before(GameObject face)
    {
        var before = LevelProps.BeforeCopy(face);
        before.AddComponent<PoseFollower>().source = face.transform;
        return before;
    }

    /// <summary>The copy in <paramref name="before"/> of a renderer under <paramref name="face"/> (the same path), or null.</summary>
    public static SpriteRenderer? InBefore(GameObject before, GameObject face, SpriteRenderer part)
    {
        var path = new List<string>();
        for (var t = part.transform; t != null && t != face.transform; t = t.parent) path.Insert(0, t.name);
        return before.transform.Find(string.Join("/", path))?.GetComponent<SpriteRenderer>();
    }

    /// <summary>
    /// The HUD (its next carries the story chain on through <see cref="StoryLevel.Next_fun"/>), the script's sound
    /// slots, "Next_Sound" and the end view's particles named <paramref name="endParticles"/>.
    /// </summary>
    public static GameplayUI Frame(StoryLevel script, GameObject before, GameObject face, int sounds, string endParticles, Color? particleTint = null)
    {
        var hud = LevelHud.Build(before, face);
        hud.NextMethod.RemoveAllListeners();
        Hooks.Bind(hud.NextMethod, script.Next_fun, "the HUD's next");
        script.SoundObj = LevelSounds.SoundObj(sounds);
        LevelSounds.Named("Next_Sound");
        LevelProps.EndParticles(endParticles, LevelLayout.CharacterHome, particleTint);
        return hud;
    }

    /// <summary>"ChildObj" under the face: the pieces a tool carries off fade away there.</summary>
    public static GameObject ChildObj(GameObject face)
    {
        var bin = LevelProps.ChildObj(face);
        bin.AddComponent<FadeCarriedPieces>();
        return bin;
    }
}

/// <summary>Keeps this object's local position and scale equal to another's under the same parent (the before copy follows the face).</summary>
public sealed class PoseFollower : Behaviour
{
    public Transform? source;

    protected override void LateUpdate()
    {
        var s = source.Alive();
        if (s == null) return;
        transform.localPosition = s.localPosition;
        transform.localScale = s.localScale;
    }
}

/// <summary>Fades out what is parented under this object (carried-off pieces), then hides it.</summary>
public sealed class FadeCarriedPieces : Behaviour
{
    public const float FadeSeconds = 0.5f;
    readonly HashSet<Transform> seen = new();

    protected override void Update()
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            var piece = transform.GetChild(i);
            if (!seen.Add(piece)) continue;
            var go = piece.gameObject;
            foreach (var r in go.GetComponentsInChildren<SpriteRenderer>()) r.TweenFade(0f, FadeSeconds);
            Tweens.DelayedCall(FadeSeconds, () => go.Alive()?.SetActive(false));
        }
    }
}

/// <summary>Keeps this object on another's world position (a colour dab riding on a brush it is not a child of).</summary>
public sealed class FollowWorldPosition : Behaviour
{
    public Transform? target;
    public Vector2 offset;

    protected override void LateUpdate()
    {
        var t = target.Alive();
        if (t != null) transform.position = (Vector2)t.position + offset;
    }
}
