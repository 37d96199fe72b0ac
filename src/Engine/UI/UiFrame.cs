namespace Engine;

/// <summary>
/// One object of the UI walk and what it gives the graphics below it: canvas groups, a mask that hides its own
/// graphic, clippers. Its values (alpha, raycast blocking, clips) are worked out afresh at every use.
/// </summary>
internal sealed class UiNode
{
    public int parent = -1;
    public readonly List<CanvasGroup> groups = new();
    public Mask? mask;
    public readonly List<UiClipper> clippers = new();
    /// <summary>Clip quads, one reused array per clipper, rewritten at every use.</summary>
    public readonly List<Vector2[]> quads = new();
    /// <summary>The clips handed to this node's children when its clippers add any (a list of its own).</summary>
    public readonly List<Vector2[]> ownClips = new();

    public float alpha;
    public bool blocks, drawn;
    public List<Vector2[]>? clipsIn, clipsOut;

    public void Reset() { parent = -1; groups.Clear(); mask = null; clippers.Clear(); clipsIn = clipsOut = null; }
}

/// <summary>One graphic of the UI, drawn in hierarchy order inside its batch, with the node that holds its values.</summary>
internal readonly record struct UiEntry(Graphic graphic, int node);

/// <summary>The graphics of one canvas (or of a nested canvas that sorts on its own), in draw order.</summary>
internal sealed class UiBatch
{
    public Canvas canvas = null!;
    /// <summary>The root canvas whose render mode decides whether this batch is an overlay.</summary>
    public Canvas root = null!;
    public readonly List<UiEntry> entries = new();

    // Read from the canvases at every use.
    public bool overlay;
    public int layer, order, id;

    public void Reset() { entries.Clear(); }
}

/// <summary>
/// The UI as drawing and the pointer see it: every drawable graphic under the root canvases, in draw order,
/// with the clips, group alpha and raycast blocking its ancestors give it. Drawing and the pointer hit test both
/// read it, so what the player sees on top is what the pointer hits.
/// <para>The walk of the hierarchy is kept and reused until objects, components, activation, parents, sibling
/// order or a behaviour's enabled state change (or a nested canvas switches its own sorting). Everything that
/// may change without that (positions, sizes, group alpha and flags, mask flags, canvas sorting and modes) is
/// read again at every use, after the canvases are placed on their cameras and laid out, so a use sees exactly
/// what a fresh walk would.</para>
/// </summary>
internal sealed class UiFrame
{
    static UiFrame shared = new();
    static int depth;

    readonly List<UiNode> nodes = new();
    int nodeCount;
    readonly List<UiBatch> batches = new();
    int batchCount;
    readonly List<(Canvas canvas, bool overrideSorting)> nestedCanvases = new();
    int hierarchyVersion = -1, enabledVersion = -1;
    UiBatch[] order = Array.Empty<UiBatch>();
    readonly List<Canvas> canvasBuffer = new();

    static UiFrame() => World.ResetHooks += () => { if (depth == 0) shared = new UiFrame(); };

    /// <summary>The UI ready for one use (drawing or a hit test): placed, laid out and with fresh values. Pair with <see cref="End"/>.</summary>
    public static UiFrame Begin()
    {
        // A use inside another (a graphic's own draw asking for a hit test) gets a frame of its own.
        var frame = depth++ == 0 ? shared : new UiFrame();
        try { frame.Prepare(); }
        catch { depth--; throw; }
        return frame;
    }

    public static void End(UiFrame _) => depth--;

    /// <summary>The batches of this use in draw order: camera and world canvases by layer, order, creation; overlays after them by order.</summary>
    public ReadOnlySpan<UiBatch> InDrawOrder => order.AsSpan(0, batchCount);

    public UiNode Node(int index) => nodes[index];

    void Prepare()
    {
        Canvas.ForceUpdateCanvases(canvasBuffer);
        if (!StructureIsCurrent()) Rebuild();
        Evaluate();
        SortBatches();
    }

    bool StructureIsCurrent()
    {
        if (hierarchyVersion != World.HierarchyVersion || enabledVersion != World.EnabledVersion) return false;
        foreach (var (canvas, sorting) in nestedCanvases) if (canvas.overrideSorting != sorting) return false;
        return true;
    }

    void Rebuild()
    {
        nodeCount = 0;
        batchCount = 0;
        nestedCanvases.Clear();
        World.CopyLive(canvasBuffer);
        foreach (var c in canvasBuffer)
        {
            if (!c.isActiveAndEnabled || !c.isRootCanvas) continue;
            Walk(c.transform, NewBatch(c, c), -1, true);
        }
        canvasBuffer.Clear();
        hierarchyVersion = World.HierarchyVersion;
        enabledVersion = World.EnabledVersion;
    }

    UiBatch NewBatch(Canvas canvas, Canvas root)
    {
        if (batchCount == batches.Count) batches.Add(new UiBatch());
        var b = batches[batchCount++];
        b.Reset();
        b.canvas = canvas;
        b.root = root;
        return b;
    }

    int NewNode(int parent)
    {
        if (nodeCount == nodes.Count) nodes.Add(new UiNode());
        var n = nodes[nodeCount];
        n.Reset();
        n.parent = parent;
        return nodeCount++;
    }

    // No game code runs during the walk, so the live lists are read directly.
    void Walk(Transform t, UiBatch batch, int parent, bool batchRoot)
    {
        var go = t.gameObject;
        if (go.IsDestroyed || !go.activeSelf) return;
        var nested = batchRoot ? null : go.GetComponent<Canvas>();
        if (nested != null && !nested.enabled) return; // a switched-off canvas hides its subtree
        if (nested != null)
        {
            nestedCanvases.Add((nested, nested.overrideSorting));
            if (nested.overrideSorting)
            {
                Walk(t, NewBatch(nested, batch.root), parent, true);
                return;
            }
        }
        int index = NewNode(parent);
        var node = nodes[index];
        foreach (var c in go.components)
        {
            if (c.destroyed) continue;
            switch (c)
            {
                case CanvasGroup g: node.groups.Add(g); break;
                case Graphic gr when gr.HasRect: batch.entries.Add(new UiEntry(gr, index)); break;
                case UiClipper clipper: node.clippers.Add(clipper); break;
            }
            if (c is Mask m && node.mask == null) node.mask = m;
        }
        var children = t.childList;
        for (int i = 0; i < children.Count; i++) Walk(children[i], batch, index, false);
    }

    /// <summary>Works out every node's alpha, raycast blocking and clips, parents before children, as the walk passes them down.</summary>
    void Evaluate()
    {
        for (int i = 0; i < nodeCount; i++)
        {
            var n = nodes[i];
            var p = n.parent >= 0 ? nodes[n.parent] : null;
            float alpha = p?.alpha ?? 1f;
            bool blocks = p?.blocks ?? true;
            foreach (var g in n.groups)
            {
                if (!g.enabled) continue;
                if (g.ignoreParentGroups) { alpha = g.alpha; blocks = g.blocksRaycasts; }
                else { alpha *= g.alpha; blocks &= g.blocksRaycasts; }
            }
            n.alpha = alpha;
            n.blocks = blocks;
            n.drawn = !(n.mask != null && n.mask.enabled && !n.mask.showMaskGraphic);
            n.clipsIn = p?.clipsOut;
            n.clipsOut = n.clipsIn;
            for (int k = 0; k < n.clippers.Count; k++)
            {
                var clipper = n.clippers[k];
                if (k == n.quads.Count) n.quads.Add(new Vector2[4]);
                if (!clipper.enabled || !clipper.WriteClipQuad(n.quads[k])) continue;
                if (!ReferenceEquals(n.clipsOut, n.ownClips))
                {
                    n.ownClips.Clear();
                    if (n.clipsIn != null) n.ownClips.AddRange(n.clipsIn);
                    n.clipsOut = n.ownClips;
                }
                n.ownClips.Add(n.quads[k]);
            }
        }
    }

    void SortBatches()
    {
        if (order.Length < batchCount) order = new UiBatch[Math.Max(batchCount, order.Length * 2)];
        for (int i = 0; i < batchCount; i++)
        {
            var b = batches[i];
            b.overlay = b.root.renderMode == RenderMode.ScreenSpaceOverlay;
            b.layer = SortingLayers.IndexOf(b.canvas.sortingLayerName);
            b.order = b.canvas.sortingOrder;
            b.id = b.canvas.InstanceId;
            // Stable insertion: equal keys keep the walk's order.
            int j = i;
            while (j > 0 && Before(b, order[j - 1])) { order[j] = order[j - 1]; j--; }
            order[j] = b;
        }
    }

    static bool Before(UiBatch a, UiBatch b)
    {
        if (a.overlay != b.overlay) return !a.overlay;
        if (!a.overlay && a.layer != b.layer) return a.layer < b.layer;
        if (a.order != b.order) return a.order < b.order;
        return a.id < b.id;
    }

    public static Color FinalColor(Graphic graphic, UiNode node)
    {
        var c = graphic.color * graphic.stateTint;
        return c with { a = c.a * node.alpha };
    }

    public void Emit(UiBatch batch, DrawList list)
    {
        foreach (var e in batch.entries)
        {
            var node = nodes[e.node];
            if (!node.drawn || !e.graphic.enabled) continue;
            var tint = FinalColor(e.graphic, node);
            if (tint.a <= 0f) continue;
            try { e.graphic.EmitUi(list, tint, node.clipsIn); }
            catch (Exception ex) { Log.Error($"{e.graphic.GetType().Name} on '{e.graphic.name}' failed to draw: {ex.Message}"); }
        }
    }

    /// <summary>
    /// Every UI hit under a screen point, topmost first, into <paramref name="hits"/> (when given); returns the
    /// topmost, or null. Without a list it stops at the first hit.
    /// </summary>
    public RaycastResult? Raycast(Vector2 screenPosition, List<RaycastResult>? hits)
    {
        RaycastResult? top = null;
        var batchesInOrder = InDrawOrder;
        for (int bi = batchesInOrder.Length - 1; bi >= 0; bi--)
        {
            var b = batchesInOrder[bi];
            var world = RectTransformUtility.ScreenToWorld(screenPosition, b.canvas.eventCamera);
            for (int i = b.entries.Count - 1; i >= 0; i--)
            {
                var e = b.entries[i];
                var node = nodes[e.node];
                if (!e.graphic.enabled || !node.blocks || !e.graphic.raycastTarget) continue;
                if (!InsideAll(node.clipsIn, world)) continue;
                if (!e.graphic.Raycast(world)) continue;
                var hit = new RaycastResult(e.graphic.gameObject, e.graphic, world, screenPosition);
                top ??= hit;
                if (hits == null) return top;
                hits.Add(hit);
            }
        }
        return top;
    }

    static bool InsideAll(List<Vector2[]>? clips, Vector2 world)
    {
        if (clips == null) return true;
        foreach (var quad in clips) if (!QuadMath.Contains(quad, world)) return false;
        return true;
    }
}
