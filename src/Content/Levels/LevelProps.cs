namespace Content.Levels;

/// <summary>The props a level scene shares: the before/after copy, the end view's particles and "ChildObj".</summary>
public static class LevelProps
{
    /// <summary>The scene object that carried-off pieces of pinched targets are parented to.</summary>
    public const string ChildObjName = "ChildObj";

    /// <summary>
    /// The character as it starts, for the before/after view: a copy of <paramref name="character"/> taken once
    /// it is fully built, with everything that plays taken off (pinch targets, colliders, hints), hidden until the
    /// view shows it. Take it before the level changes anything.
    /// </summary>
    public static GameObject BeforeCopy(GameObject character, string name = "CharacterBefore")
    {
        var copy = EngineObject.Instantiate(character, character.transform.parent);
        copy.name = name;
        foreach (var hint in copy.GetComponentsInChildren<MakeupIndication>(true)) EngineObject.DestroyImmediate(hint.gameObject);
        foreach (var pinch in copy.GetComponentsInChildren<PimplePinch>(true)) EngineObject.DestroyImmediate(pinch);
        foreach (var box in copy.GetComponentsInChildren<Collider2D>(true)) EngineObject.DestroyImmediate(box);
        copy.SetActive(false);
        return copy;
    }

    /// <summary>The end view's particle object, found by its name when the level ends (sparkles rising over the character).</summary>
    public static ParticleSystem EndParticles(string name, Vector2 at, Color? tint = null)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var ps = go.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = true;
        ps.sprite = KitArt.Sparkle;
        ps.shape = ParticleSystemShapeType.Circle;
        ps.radius = 3.5f;
        ps.rateOverTime = 14f;
        ps.startLifetime = new MinMax(1.2f, 2.2f);
        ps.startSpeed = new MinMax(0.4f, 1.2f);
        ps.startSize = new MinMax(0.25f, 0.55f);
        ps.startColor = tint ?? new Color(1f, 0.95f, 0.75f, 0.9f);
        ps.colorOverLifetimeEnd = (tint ?? Color.white).WithAlpha(0f);
        ps.sortingOrder = 40;
        return ps;
    }

    /// <summary>"ChildObj": carried-off pieces stay under it for the rest of the level (under the character, so they zoom with it).</summary>
    public static GameObject ChildObj(GameObject? parent = null) => parent == null ? new GameObject(ChildObjName) : parent.CreateChild(ChildObjName);
}
