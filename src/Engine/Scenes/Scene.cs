namespace Engine;

/// <summary>A loaded scene: its name, build index and root objects in order.</summary>
public sealed class Scene
{
    readonly List<GameObject> roots = new();
    public string name { get; }
    public int buildIndex { get; }

    public Scene(string name, int buildIndex) { this.name = name; this.buildIndex = buildIndex; }

    public IReadOnlyList<GameObject> Roots => roots;
    public GameObject[] GetRootGameObjects() => roots.Where(r => !r.IsDestroyed).ToArray();
    internal void AddRoot(GameObject go) { if (!roots.Contains(go)) roots.Add(go); }
    internal void RemoveRoot(GameObject go) => roots.Remove(go);
    internal int IndexOfRoot(GameObject go) => roots.IndexOf(go);
    internal void Clear() => roots.Clear();
    public override string ToString() => $"Scene({name}, {buildIndex})";
}

/// <summary>
/// A scene definition: the code that lays out the scene's objects with the values the editor would have set.
/// One definition can answer to several names (aliases).
/// </summary>
public sealed record SceneDefinition(string Name, Action Build, params string[] Aliases)
{
    public int BuildIndex { get; internal set; } = -1;
    public bool Answers(string name) => Name == name || Aliases.Contains(name);
}
