namespace Engine;

/// <summary>
/// Builds the frame's draw list. World renderers sort by sorting layer, then order, then creation;
/// camera and world canvases sort among them by their own layer and order (a canvas draws its graphics
/// in hierarchy order); overlay canvases come after everything, by order. Masks go to <see cref="DrawList.Masks"/>.
/// </summary>
public static class RenderSystem
{
    public static void Build(DrawList list, Camera? cam = null)
    {
        list.Clear();
        cam = cam.Alive() ?? Camera.main;
        if (cam != null) { list.View = cam.WorldView; list.Background = cam.backgroundColor; }
        else list.View = new Rect(-Screen.width / 2f, -Screen.height / 2f, Screen.width, Screen.height);

        var masks = new List<SpriteMask>();
        var units = new List<(int layer, int order, int id, Renderer? renderer, UiBatch? batch)>();
        foreach (var r in GameObject.FindObjectsOfType<Renderer>())
        {
            if (!r.isVisible) continue;
            if (r is SpriteMask m) { masks.Add(m); continue; }
            units.Add((SortingLayers.IndexOf(r.sortingLayerName), r.sortingOrder, r.InstanceId, r, null));
        }
        var batches = UiFrame.Build();
        foreach (var b in batches.Where(b => !b.overlay)) units.Add((b.layer, b.order, b.id, null, b));

        var maskSlot = new List<(SpriteMask mask, int index)>();
        foreach (var m in masks)
        {
            int before = list.Masks.Count;
            Safe(m, () => m.Emit(list));
            if (list.Masks.Count > before) maskSlot.Add((m, before));
        }
        bool ranged = masks.Any(m => m.isCustomRangeActive);

        foreach (var u in units.OrderBy(u => u.layer).ThenBy(u => u.order).ThenBy(u => u.id))
        {
            if (u.batch != null) { UiFrame.Emit(u.batch, list); continue; }
            var r = u.renderer!;
            int first = list.Items.Count;
            Safe(r, () => r.Emit(list));
            if (!ranged) continue;
            int[] applying = maskSlot.Where(s => s.mask.Covers(r.sortingLayerName, r.sortingOrder)).Select(s => s.index).ToArray();
            for (int i = first; i < list.Items.Count; i++)
                if (list.Items[i].MaskInteraction != SpriteMaskInteraction.None) list.Items[i].MaskIndices = applying;
        }
        foreach (var b in batches.Where(b => b.overlay).OrderBy(b => b.order).ThenBy(b => b.id)) UiFrame.Emit(b, list);
    }

    static void Safe(Renderer r, Action emit)
    {
        try { emit(); }
        catch (Exception ex) { Log.Error($"{r.GetType().Name} on '{r.name}' failed to draw: {ex.Message}"); }
    }
}
