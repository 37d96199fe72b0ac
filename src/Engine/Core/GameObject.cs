using System.Numerics;

namespace Engine;

/// <summary>A scene object: a name, an activation flag, a transform and an ordered list of components.</summary>
public sealed class GameObject : EngineObject
{
    string objectName;
    internal readonly List<Component> components = new();
    internal bool activeSelfFlag = true;
    internal Scene? rootScene;
    /// <summary>Whether <see cref="activeInHierarchy"/> was last applied as true (lifecycle bookkeeping).</summary>
    internal bool appliedActive;

    public Transform transform { get; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }

    public GameObject(string name = "GameObject") : this(name, ui: false) { }

    /// <summary>Creates an object in the active scene; a UI object gets a <see cref="RectTransform"/>.</summary>
    public GameObject(string name, bool ui)
    {
        objectName = name;
        transform = ui ? new RectTransform() : new Transform();
        transform.gameObject = this;
        components.Add(transform);
        World.Register(this);
    }

    public override string name { get => objectName; set => objectName = value; }
    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy => !destroyed && activeSelfFlag && (transform.parent == null || transform.parent.gameObject.activeInHierarchy);
    public Scene scene => transform.root.gameObject.rootScene ?? World.ActiveScene;
    public GameObject gameObject => this;

    public void SetActive(bool value)
    {
        if (destroyed || activeSelfFlag == value) return;
        activeSelfFlag = value;
        World.RefreshActivation(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    internal Component AddComponent(Component c)
    {
        c.gameObject = this;
        components.Add(c);
        World.OnComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components) if (!c.destroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components) if (!c.destroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        int n = 0;
        foreach (var c in components) if (!c.destroyed && c is T) n++;
        if (n == 0) return Array.Empty<T>();
        var found = new T[n];
        n = 0;
        foreach (var c in components) if (!c.destroyed && c is T t) found[n++] = t;
        return found;
    }

    /// <summary>Adds this object's components of type T, in order, to <paramref name="results"/> (cleared first): no allocation.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var c in components) if (!c.destroyed && c is T t) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.childList)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in components) if (!c.destroyed && c is T t) list.Add(t);
        foreach (var child in transform.childList) child.gameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public IReadOnlyList<Component> Components => components.Where(c => !c.destroyed).ToList();

    /// <summary>The active object with this name in the loaded scenes, or null. A "a/b" path walks children.</summary>
    public static GameObject? Find(string name) => World.FindActiveByName(name);

    /// <summary>The first component of this type on an active object in the loaded scenes.</summary>
    public static T? FindObjectOfType<T>() where T : class => World.FindFirst<T>();

    public static T[] FindObjectsOfType<T>() where T : class => World.FindAll<T>();

    /// <summary>Every component of a type in the loaded scenes, those on hidden objects too when asked.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive) where T : class => World.FindAll<T>(includeInactive);

    public void SendMessage(string method) => World.SendMessage(this, method);

    /// <summary>Convenience for building scenes in code: a child at a local position.</summary>
    public GameObject CreateChild(string childName, Vector2 localPosition = default, bool ui = false)
    {
        var child = new GameObject(childName, ui);
        child.transform.SetParent(transform, false);
        child.transform.localPosition = localPosition;
        return child;
    }
}
