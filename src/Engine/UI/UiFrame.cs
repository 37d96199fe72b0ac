namespace Engine;

/// <summary>One graphic as this frame draws it: the clips over it, the group alpha and whether groups let the pointer hit it.</summary>
internal readonly record struct UiEntry(Graphic graphic, List<Vector2[]>? clips, float alpha, bool blocksRaycasts, bool drawn);

/// <summary>The graphics of one canvas (or of a nested canvas that sorts on its own), in draw order.</summary>
internal sealed class UiBatch
{
    public required Canvas canvas;
    public bool overlay;
    public int layer, order;
    public int id;
    public readonly List<UiEntry> entries = new();
}

/// <summary>
/// Walks the canvases once per use: places them on the camera, runs layout, and lists every drawable graphic
/// with the clips, group alpha and raycast blocking that its ancestors give it. Drawing and the pointer
/// hit test both read this list, so what the player sees on top is what the pointer hits.
/// </summary>
internal static class UiFrame
{
    public static List<UiBatch> Build()
    {
        Canvas.ForceUpdateCanvases();
        var batches = new List<UiBatch>();
        foreach (var c in GameObject.FindObjectsOfType<Canvas>())
        {
            if (!c.isActiveAndEnabled || !c.isRootCanvas) continue;
            var batch = NewBatch(c, c.renderMode == RenderMode.ScreenSpaceOverlay);
            batches.Add(batch);
            Walk(c.transform, batch, batches, null, 1f, true, true);
        }
        return batches;
    }

    static UiBatch NewBatch(Canvas c, bool overlay) =>
        new() { canvas = c, overlay = overlay, layer = SortingLayers.IndexOf(c.sortingLayerName), order = c.sortingOrder, id = c.InstanceId };

    static void Walk(Transform t, UiBatch batch, List<UiBatch> batches, List<Vector2[]>? clips, float alpha, bool blocks, bool batchRoot)
    {
        var go = t.gameObject;
        if (go.IsDestroyed || !go.activeSelf) return;
        var nested = batchRoot ? null : go.GetComponent<Canvas>();
        if (nested != null && !nested.enabled) return; // a switched-off canvas hides its subtree
        if (nested != null && nested.overrideSorting)
        {
            var own = NewBatch(nested, batch.overlay);
            batches.Add(own);
            Walk(t, own, batches, clips, alpha, blocks, true);
            return;
        }
        foreach (var g in go.GetComponents<CanvasGroup>())
        {
            if (!g.enabled) continue;
            if (g.ignoreParentGroups) { alpha = g.alpha; blocks = g.blocksRaycasts; }
            else { alpha *= g.alpha; blocks &= g.blocksRaycasts; }
        }
        var mask = go.GetComponent<Mask>();
        bool hideOwnGraphic = mask != null && mask.enabled && !mask.showMaskGraphic;
        foreach (var gr in go.GetComponents<Graphic>())
            if (gr.enabled && gr.HasRect) batch.entries.Add(new UiEntry(gr, clips, alpha, blocks, !hideOwnGraphic));
        foreach (var clipper in go.GetComponents<UiClipper>())
        {
            if (!clipper.enabled || clipper.ClipQuad() is not { } quad) continue;
            clips = clips == null ? new List<Vector2[]> { quad } : new List<Vector2[]>(clips) { quad };
        }
        foreach (var child in t.children.ToArray()) Walk(child, batch, batches, clips, alpha, blocks, false);
    }

    /// <summary>Draw order of batches: camera and world canvases by layer, order, creation; overlays after them by order.</summary>
    public static IEnumerable<UiBatch> InDrawOrder(List<UiBatch> batches) =>
        batches.Where(b => !b.overlay).OrderBy(b => b.layer).ThenBy(b => b.order).ThenBy(b => b.id)
            .Concat(batches.Where(b => b.overlay).OrderBy(b => b.order).ThenBy(b => b.id));

    public static Color FinalColor(in UiEntry e)
    {
        var c = e.graphic.color * e.graphic.stateTint;
        return c with { a = c.a * e.alpha };
    }

    public static void Emit(UiBatch batch, DrawList list)
    {
        foreach (var e in batch.entries)
        {
            if (!e.drawn) continue;
            var tint = FinalColor(e);
            if (tint.a <= 0f) continue;
            try { e.graphic.EmitUi(list, tint, e.clips); }
            catch (Exception ex) { Log.Error($"{e.graphic.GetType().Name} on '{e.graphic.name}' failed to draw: {ex.Message}"); }
        }
    }
}
