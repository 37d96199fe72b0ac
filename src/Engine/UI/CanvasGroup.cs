namespace Engine;

/// <summary>
/// Fades and gates a UI subtree: <see cref="alpha"/> multiplies the colour alpha of every graphic below,
/// <see cref="interactable"/> false makes the buttons below ignore the pointer (they still block what lies
/// under them), and <see cref="blocksRaycasts"/> false lets the pointer pass through the whole subtree.
/// </summary>
public sealed class CanvasGroup : Behaviour, IHasAlpha
{
    float alphaValue = 1f;
    public float alpha { get => alphaValue; set => alphaValue = Math.Clamp(value, 0f, 1f); }
    public bool interactable = true;
    public bool blocksRaycasts = true;
    /// <summary>Stops the groups above from applying to this subtree.</summary>
    public bool ignoreParentGroups;

    /// <summary>Whether the groups over an object allow its selectables to react.</summary>
    public static bool AllowsInteraction(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            foreach (var c in t.gameObject.components)
            {
                if (c.destroyed || c is not CanvasGroup g || !g.isActiveAndEnabled) continue;
                if (!g.interactable) return false;
                if (g.ignoreParentGroups) return true;
            }
        return true;
    }
}
