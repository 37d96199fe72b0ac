namespace Engine;

/// <summary>
/// Builds the frame's draw list. World renderers sort by sorting layer, then order, then creation;
/// camera and world canvases sort among them by their own layer and order (a canvas draws its graphics
/// in hierarchy order); overlay canvases come after everything, by order. Masks go to <see cref="DrawList.Masks"/>.
/// A build reuses its working lists and the list's own items, so a steady frame allocates nothing.
/// </summary>
public static class RenderSystem
{
    /// <summary>One thing to sort: a world renderer or a UI batch, with its place among equals (the order it was found in).</summary>
    struct Unit
    {
        public int layer, order, id, found;
        public Renderer? renderer;
        public UiBatch? batch;
    }

    static int Compare(Unit a, Unit b)
    {
        if (a.layer != b.layer) return a.layer.CompareTo(b.layer);
        if (a.order != b.order) return a.order.CompareTo(b.order);
        if (a.id != b.id) return a.id.CompareTo(b.id);
        return a.found.CompareTo(b.found);
    }

    /// <summary>The working lists of one build; a build started from inside another (a renderer's own draw) gets its own.</summary>
    sealed class Work
    {
        public readonly List<Renderer> renderers = new();
        public readonly List<SpriteMask> masks = new();
        public readonly List<(SpriteMask mask, int index)> maskSlots = new();
        public Unit[] units = new Unit[64];
        public int unitCount;

        public void Add(Unit u)
        {
            if (unitCount == units.Length) Array.Resize(ref units, units.Length * 2);
            units[unitCount++] = u;
        }

        public void Clear()
        {
            renderers.Clear(); masks.Clear(); maskSlots.Clear();
            Array.Clear(units, 0, unitCount);
            unitCount = 0;
        }
    }

    static readonly Comparison<Unit> unitOrder = Compare;
    static readonly Work shared = new();
    static bool building;

    public static void Build(DrawList list, Camera? cam = null)
    {
        var work = building ? new Work() : shared;
        bool outer = !building;
        building = true;
        try { Build(list, cam, work); }
        finally
        {
            work.Clear();
            if (outer) building = false;
        }
    }

    static void Build(DrawList list, Camera? cam, Work work)
    {
        list.Clear();
        cam = cam.Alive() ?? Camera.main;
        if (cam != null) { list.View = cam.WorldView; list.Background = cam.backgroundColor; }
        else list.View = new Rect(-Screen.width / 2f, -Screen.height / 2f, Screen.width, Screen.height);

        World.CopyLive(work.renderers);
        foreach (var r in work.renderers)
        {
            if (!r.isVisible) continue;
            if (r is SpriteMask m) { work.masks.Add(m); continue; }
            work.Add(new Unit { layer = SortingLayers.IndexOf(r.sortingLayerName), order = r.sortingOrder, id = r.InstanceId, found = work.unitCount, renderer = r });
        }
        var ui = UiFrame.Begin();
        try
        {
            foreach (var b in ui.InDrawOrder)
                if (!b.overlay) work.Add(new Unit { layer = b.layer, order = b.order, id = b.id, found = work.unitCount, batch = b });

            foreach (var m in work.masks)
            {
                int before = list.Masks.Count;
                try { m.Emit(list); }
                catch (Exception ex) { LogFailure(m, ex); }
                if (list.Masks.Count > before) work.maskSlots.Add((m, before));
            }
            bool ranged = false;
            foreach (var m in work.masks) ranged |= m.isCustomRangeActive;

            work.units.AsSpan(0, work.unitCount).Sort(unitOrder);
            for (int u = 0; u < work.unitCount; u++)
            {
                var unit = work.units[u];
                if (unit.batch != null) { ui.Emit(unit.batch, list); continue; }
                var r = unit.renderer!;
                int first = list.Items.Count;
                try { r.Emit(list); }
                catch (Exception ex) { LogFailure(r, ex); }
                if (!ranged) continue;
                int[] applying = MasksCovering(r, work.maskSlots, list);
                for (int i = first; i < list.Items.Count; i++)
                    if (list.Items[i].MaskInteraction != SpriteMaskInteraction.None) list.Items[i].MaskIndices = applying;
            }
            foreach (var b in ui.InDrawOrder)
                if (b.overlay) ui.Emit(b, list);
        }
        finally { UiFrame.End(ui); }
    }

    /// <summary>The indices of the masks whose range covers the renderer (shared arrays of the list's own).</summary>
    static int[] MasksCovering(Renderer r, List<(SpriteMask mask, int index)> slots, DrawList list)
    {
        ulong bits = 0;
        bool wide = false;
        foreach (var (mask, index) in slots)
        {
            if (!mask.Covers(r.sortingLayerName, r.sortingOrder)) continue;
            if (index < 64) bits |= 1UL << index; else wide = true;
        }
        if (!wide) return list.MaskSet(bits);
        var found = new List<int>();
        foreach (var (mask, index) in slots) if (mask.Covers(r.sortingLayerName, r.sortingOrder)) found.Add(index);
        return found.ToArray();
    }

    static void LogFailure(Renderer r, Exception ex) => Log.Error($"{r.GetType().Name} on '{r.name}' failed to draw: {ex.Message}");
}
