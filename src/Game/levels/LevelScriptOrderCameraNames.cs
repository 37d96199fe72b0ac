using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game;

// Step words for drawing order and the camera's size, and for objects looked up by name that a routine can do
// without.
public abstract partial class LevelScript
{
    /// <summary><c>sorting order of X = 41</c>: X's sprite is drawn at that order.</summary>
    protected void SortingOrder(Ref x, int order, [CallerArgumentExpression(nameof(x))] string xName = "")
    {
        var r = ComponentOf<SpriteRenderer>(x, xName, "a sprite renderer");
        if (r != null) r.sortingOrder = order;
    }

    /// <summary><c>camera size to 5.28</c>: the orthographic size of the camera.</summary>
    protected Tween? CameraSize(Camera? camera, float size, float seconds, Ease? ease = null, [CallerArgumentExpression(nameof(camera))] string cameraName = "")
    {
        var cam = ComponentOf<Camera>(camera, cameraName, "a camera");
        return cam == null ? null : Eased(cam.TweenOrthoSize(size, seconds), ease);
    }

    /// <summary>
    /// The active scene object of that name, for a step the routine can do without (a sparkle): when it is missing
    /// the line says so and the routine goes on, so the level never waits on it.
    /// </summary>
    protected GameObject? Optional(string name)
    {
        if (Stopped) return null;
        var go = GameObject.Find(name);
        if (go == null) Log.Warning($"{running?.Name ?? GetType().Name}: the scene object named \"{name}\" is missing; the routine goes on without it.");
        return go;
    }

    /// <summary>
    /// Checks, as the level starts, that the scene holds every object the script finds by name (its
    /// <see cref="FoundByNameAttribute"/> constants); each one missing gets an error line now, not a wait later.
    /// </summary>
    protected void CheckNamedObjects()
    {
        foreach (var f in GetType().GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy))
        {
            if (f.GetCustomAttribute<FoundByNameAttribute>() == null || f.GetValue(null) is not string name) continue;
            if (GameObject.Find(name) == null) Log.Error($"{GetType().Name}: the scene has no object named \"{name}\", which a routine looks up.");
        }
    }
}
