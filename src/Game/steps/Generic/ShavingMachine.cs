/*
 * Trigger enter and exit each look the particle system up afresh, then play or stop it, so no
 * reference is kept between touches.
 */
namespace Game;

/// <summary>A shaver whose particles (on child 0 of <see cref="Shaving_Tool"/>) run while it touches something.</summary>
public sealed class ShavingMachine : Behaviour
{
    public GameObject? Shaving_Tool;

    /// <summary>
    /// Returns null after a warning when the tool, its first child or the component is missing; the
    /// callers' ?. then skips the call.
    /// </summary>
    ParticleSystem? Particles()
    {
        var tool = Shaving_Tool.Alive();
        var particles = tool != null && tool.transform.childCount > 0 ? tool.transform.GetChild(0).gameObject.GetComponent<ParticleSystem>() : null;
        if (particles == null) Log.Warning($"ShavingMachine '{name}': no particle system on child 0 of its Shaving_Tool");
        return particles;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Particles()?.Play();

    protected override void OnTriggerExit2D(Collider2D other) => Particles()?.Stop();
}
