namespace Game.Tests.Players;

/// <summary>
/// What a treatment level shows on its character at one frame: every picture drawn there (the modules' zoomed
/// characters and what they hold; tools and the HUD are not), each module's worked area (its own picture or a
/// painted surface copy of it) and each dress-up's shown option. Taken at the frame a module becomes current in
/// play and at the first frame of a level resumed at that module, the two tell whether the resume shows what the
/// finished modules left.
/// </summary>
public sealed class LevelLook
{
    /// <summary>Each picture by its place (names from the character's root), with the sprite it shows or null.</summary>
    public IReadOnlyDictionary<string, Sprite?> Pictures => pictures;
    /// <summary>The picture each scratch module's area shows (null when it shows none), by module index.</summary>
    public IReadOnlyDictionary<int, Sprite?> Areas => areas;
    /// <summary>The sprite each dress-up module shows, by module index (null when its sprite is off).</summary>
    public IReadOnlyDictionary<int, Sprite?> Dressups => dressups;
    public int Module { get; private set; }
    public string Scene { get; private set; } = "";

    readonly Dictionary<string, Sprite?> pictures = new();
    readonly Dictionary<int, Sprite?> areas = new();
    readonly Dictionary<int, Sprite?> dressups = new();

    public static LevelLook Take()
    {
        var look = new LevelLook();
        var control = ModulesControl.instance!;
        look.Module = control.scratchNum;
        look.Scene = SceneManager.GetActiveScene().name;
        var modules = control.Modules;
        var areaObjects = new HashSet<GameObject>(modules.Where(m => m.pos != null).Select(m => m.pos!.gameObject));
        foreach (var root in Roots(modules))
            foreach (var r in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            {
                if (IsSurfaceCopy(r.transform) || r.transform.GetComponentInParent<Canvas>() != null) continue;
                if (areaObjects.Contains(r.gameObject)) continue;
                look.pictures[PlaceOf(r.transform)] = Shown(r) ? r.sprite : null;
            }
        for (int i = 0; i < modules.Count; i++)
        {
            var m = modules[i];
            if (m.moduleType == ModuleType.MakeOver && m.pos != null) look.areas[i] = AreaPicture(i, m);
            if (m.moduleType == ModuleType.DressUp && m.dressupSprite != null)
                look.dressups[i] = Shown(m.dressupSprite!) ? m.dressupSprite!.sprite : null;
        }
        return look;
    }

    /// <summary>
    /// What this look (of a resumed level) gets wrong against <paramref name="played"/>: a picture it shows that play
    /// had put away or changed, a worked area shown or hidden otherwise than play left it, a dress-up not as chosen.
    /// A picture play still shows that the resume hides is not counted: a finished step's targets go as a whole.
    /// </summary>
    public List<string> FaultsAgainst(LevelLook played)
    {
        var faults = new List<string>();
        foreach (var (place, shown) in pictures)
        {
            if (shown == null) continue;
            played.pictures.TryGetValue(place, out var before);
            if (before != shown) faults.Add($"{place} shows {NameOf(shown)}; play left it {(before == null ? "hidden" : "showing " + NameOf(before))}");
        }
        foreach (var (module, shown) in played.areas)
            if (areas.TryGetValue(module, out var now) && now != shown)
                faults.Add($"the worked area of module {module + 1} shows {NameOf(now)}; play left {NameOf(shown)}");
        foreach (var (module, chosen) in played.dressups)
            if (dressups.TryGetValue(module, out var now) && now != chosen)
                faults.Add($"the dress-up of module {module + 1} shows {NameOf(now)}; play left {NameOf(chosen)}");
        return faults;
    }

    /// <summary>Pictures are told apart by the sprite itself (the art kit paints each once); its name and size say which.</summary>
    static string NameOf(Sprite? s) => s == null ? "nothing" : $"{s.name} ({s.rect.width}x{s.rect.height})";

    public override string ToString() => $"{Scene} at module {Module + 1}";

    static IEnumerable<Transform> Roots(List<MakeUpModule> modules) => modules
        .SelectMany(m => new[] { m.character, m.character2, m.dressupSprite.Alive()?.gameObject, m.pos.Alive()?.gameObject, m.pimpleParent.Alive()?.gameObject })
        .Select(go => go.Alive()?.transform.root)
        .Where(t => t != null).Select(t => t!).Distinct();

    static bool Shown(SpriteRenderer r) =>
        r.gameObject.activeInHierarchy && r.enabled && r.sprite != null && r.color.a > 0.05f && r.sprite.name != Content.Levels.KitArt.Nothing.name;

    /// <summary>A module's area shows its own picture, or the picture of the last painted surface copy of it ("Module_k_Object").</summary>
    static Sprite? AreaPicture(int index, MakeUpModule m)
    {
        var own = m.pos!.GetComponent<SpriteRenderer>();
        if (m.pos.gameObject.activeInHierarchy && own != null) return own.sprite;
        string copyName = "Module_" + (index + 1) + "_Object";
        return World.AllObjects.Where(o => !o.IsDestroyed && o.name == copyName && o.activeInHierarchy)
            .SelectMany(o => o.GetComponentsInChildren<SpriteRenderer>()).LastOrDefault(Shown)?.sprite;
    }

    static bool IsSurfaceCopy(Transform t)
    {
        for (var x = t; x != null; x = x.parent)
            if (x.name.StartsWith("Module_", StringComparison.Ordinal) && x.name.EndsWith("_Object", StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>Names from the root, each with its count among same-named siblings, so a piece moved away does not shift the rest.</summary>
    static string PlaceOf(Transform t)
    {
        var parts = new List<string>();
        for (var x = t; x != null; x = x.parent)
        {
            var parent = x.parent;
            int same = 0;
            if (parent != null)
                for (int i = 0; i < x.GetSiblingIndex(); i++) if (parent.GetChild(i).name == x.name) same++;
            parts.Add(same > 0 ? $"{x.name}[{same}]" : x.name);
        }
        parts.Reverse();
        return string.Join("/", parts);
    }

    /// <summary>
    /// Takes the look at the end of the first frame (after every routine and tween of that frame) at which
    /// <paramref name="when"/> holds; <see cref="Taken"/> is null until then.
    /// </summary>
    public sealed class Watch
    {
        public LevelLook? Taken { get; private set; }

        public Watch(Func<bool> when)
        {
            FrameProbe.Ensure().Watch(() =>
            {
                if (Taken == null && ModulesControl.instance.Alive() != null && when()) Taken = Take();
            });
        }
    }
}
