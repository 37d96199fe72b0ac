namespace Content.Levels;

/// <summary>Shows <see cref="part"/> exactly while <see cref="view"/> is shown (a button of a level's own on its end view).</summary>
public sealed class ShownWith : Behaviour
{
    public GameObject? view, part;

    protected override void LateUpdate()
    {
        var p = part.Alive();
        if (p == null) return;
        bool shown = view.Alive()?.activeInHierarchy == true;
        if (p.activeSelf != shown) p.SetActive(shown);
    }
}
