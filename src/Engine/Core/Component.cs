/*
 * Base for what a GameObject holds: it stores the owning object and forwards tag, transform and
 * component lookups to it, so a lookup made here also searches sibling components and can return
 * this one.
 */
namespace Engine;

/// <summary>Anything attached to a <see cref="GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    GameObject? owner;
    /// <summary>
    /// Throws until GameObject sets it, which happens after the constructor has run, so a
    /// component's constructor must not touch gameObject, transform, tag or the lookups.
    /// </summary>
    public GameObject gameObject { get => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached"); internal set => owner = value; }
    public Transform transform => gameObject.transform;
    /// <summary>
    /// The name belongs to the owner, so setting it renames the whole object; while unattached,
    /// reads give the type name and writes do nothing.
    /// </summary>
    public override string name { get => owner?.name ?? GetType().Name; set { if (owner != null) owner.name = value; } }
    public string tag => gameObject.tag;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public Component? GetComponent(Type type) => gameObject.GetComponent(type);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public void GetComponents<T>(List<T> results) where T : class => gameObject.GetComponents(results);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);

    /// <summary>Called on a fresh clone made by Instantiate, before its callbacks run; reset run-time state here.</summary>
    protected internal virtual void OnCloned() { }

    /// <summary>
    /// Runs no constructor: the copy keeps this owner and shares every list or other reference
    /// field until they are reassigned.
    /// </summary>
    internal Component ShallowClone() => (Component)MemberwiseClone();
}
