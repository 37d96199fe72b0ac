namespace Game;

/// <summary>
/// Base of the kept managers that any scene reaches by type. <see cref="Instance"/> finds the live one
/// or makes one; the first one created survives scene loads and a later copy removes its own object.
/// </summary>
public abstract class PersistentSingleton<T> : Behaviour where T : PersistentSingleton<T>, new()
{
    static T? _instance;

    static PersistentSingleton()
    {
        // A fresh world starts without a kept instance.
        World.ResetHooks += () => _instance = null;
    }

    public static T Instance
    {
        get
        {
            if (_instance != null) return _instance!;
            var found = GameObject.FindObjectOfType<T>();
            if (found != null)
            {
                _instance = found;
                return found;
            }
            var created = new GameObject(typeof(T).Name).AddComponent<T>();
            // Creation callbacks may be deferred while a scene is being built; hold it already.
            if (_instance == null) _instance = created;
            return _instance!;
        }
    }

    /// <summary>Whether an instance is held (without finding or creating one).</summary>
    public static bool HasInstance => _instance != null;

    /// <summary>Whether this component is the kept one (a copy about to go is not).</summary>
    protected bool IsKeptInstance => _instance == (T)this;

    protected override void Awake() => OnCreated();

    /// <summary>The creation step: the first instance is kept across loads, a later copy goes away.</summary>
    protected virtual void OnCreated()
    {
        if (_instance == null || _instance == (T)this)
        {
            _instance = (T)this;
            DontDestroyOnLoad(gameObject);
        }
        else
        {
            // Disabled first so the copy never runs its own start-up before it goes.
            enabled = false;
            Destroy(gameObject);
        }
    }
}
