namespace Engine;

/// <summary>Insets of a layout group, in canvas units.</summary>
public struct RectOffset
{
    public float left, right, top, bottom;
    public RectOffset(float left, float right, float top, float bottom) { this.left = left; this.right = right; this.top = top; this.bottom = bottom; }
    public readonly float horizontal => left + right;
    public readonly float vertical => top + bottom;
}

/// <summary>Overrides how a layout group sizes or skips this object.</summary>
public sealed class LayoutElement : Behaviour
{
    public bool ignoreLayout;
    /// <summary>Negative means "use the current size".</summary>
    public float preferredWidth = -1, preferredHeight = -1;
}

/// <summary>
/// Places the active children of its rectangle every frame (before drawing and before pointer hits).
/// Children are anchored to the top-left corner; their pivots are kept.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public RectOffset padding;
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    // Layout runs no game code and never nests, so one list serves every group in turn.
    static readonly List<RectTransform> laidOut = new();
    private protected static readonly List<Vector2> laidOutSizes = new();

    internal static List<RectTransform> LaidOutChildren(Transform t)
    {
        var list = laidOut;
        list.Clear();
        foreach (var c in t.childList)
        {
            if (c is not RectTransform rt || !c.gameObject.activeSelf || c.IsDestroyed) continue;
            if (c.gameObject.GetComponent<LayoutElement>() is { } le && le.enabled && le.ignoreLayout) continue;
            list.Add(rt);
        }
        return list;
    }

    internal static Vector2 PreferredOf(RectTransform child)
    {
        var s = child.size;
        if (child.gameObject.GetComponent<LayoutElement>() is { } le && le.enabled)
        {
            if (le.preferredWidth >= 0) s.X = le.preferredWidth;
            if (le.preferredHeight >= 0) s.Y = le.preferredHeight;
        }
        return s;
    }

    /// <summary>Alignment as fractions: x 0 left .. 1 right, y 0 top .. 1 bottom.</summary>
    internal Vector2 AlignFraction() => new((int)childAlignment % 3 * 0.5f, (int)childAlignment / 3 * 0.5f);

    /// <summary>Puts a child's top-left corner at (x, y) from the parent's top-left (y downwards) with the given size.</summary>
    internal static void Place(RectTransform child, float x, float y, Vector2 size)
    {
        var topLeft = new Vector2(0, 1);
        if (child.anchorMin != topLeft) child.anchorMin = topLeft;
        if (child.anchorMax != topLeft) child.anchorMax = topLeft;
        if (child.sizeDelta != size) child.sizeDelta = size;
        var p = child.pivot;
        var pos = new Vector2(x + p.X * size.X, -y - (1 - p.Y) * size.Y);
        if (child.anchoredPosition != pos) child.anchoredPosition = pos;
    }

    /// <summary>Size the group wants for its children (padding included).</summary>
    public abstract Vector2 PreferredSize();
    internal abstract void Arrange();
    protected RectTransform? Rect => transform as RectTransform;
}

/// <summary>Stacks children along one axis with spacing.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    /// <summary>Let the group set the children's width / height (their preferred size, or the full inner size when expanding).</summary>
    public bool childControlWidth, childControlHeight;
    public bool childForceExpandWidth, childForceExpandHeight;
    protected abstract bool Vertical { get; }

    public override Vector2 PreferredSize()
    {
        var kids = LaidOutChildren(transform);
        float main = 0, cross = 0;
        foreach (var k in kids)
        {
            var s = PreferredOf(k);
            main += Vertical ? s.Y : s.X;
            cross = MathF.Max(cross, Vertical ? s.X : s.Y);
        }
        if (kids.Count > 1) main += spacing * (kids.Count - 1);
        return Vertical ? new Vector2(cross + padding.horizontal, main + padding.vertical) : new Vector2(main + padding.horizontal, cross + padding.vertical);
    }

    internal override void Arrange()
    {
        if (Rect is not { } rt) return;
        var kids = LaidOutChildren(transform);
        if (kids.Count == 0) return;
        var size = rt.size;
        float innerW = size.X - padding.horizontal, innerH = size.Y - padding.vertical;
        var sizes = laidOutSizes;
        sizes.Clear();
        foreach (var k in kids)
        {
            var s = PreferredOf(k);
            if (childControlWidth && (Vertical ? childForceExpandWidth : false)) s.X = innerW;
            if (childControlHeight && (!Vertical ? childForceExpandHeight : false)) s.Y = innerH;
            sizes.Add(s);
        }
        bool expandMain = Vertical ? childControlHeight && childForceExpandHeight : childControlWidth && childForceExpandWidth;
        // Summed in double, as the sum this replaced did, so positions stay the same to the last bit.
        double sum = 0;
        foreach (var s in sizes) sum += Vertical ? s.Y : s.X;
        float total = (float)sum + spacing * (kids.Count - 1);
        float avail = Vertical ? innerH : innerW;
        if (expandMain && total < avail)
        {
            float extra = (avail - total) / kids.Count;
            for (int i = 0; i < sizes.Count; i++) sizes[i] = Vertical ? sizes[i] with { Y = sizes[i].Y + extra } : sizes[i] with { X = sizes[i].X + extra };
            total = avail;
        }
        var align = AlignFraction();
        float cursor = (avail - total) * (Vertical ? align.Y : align.X);
        for (int i = 0; i < kids.Count; i++)
        {
            var s = sizes[i];
            if (Vertical)
            {
                float x = padding.left + (innerW - s.X) * align.X;
                Place(kids[i], x, padding.top + cursor, s);
                cursor += s.Y + spacing;
            }
            else
            {
                float y = padding.top + (innerH - s.Y) * align.Y;
                Place(kids[i], padding.left + cursor, y, s);
                cursor += s.X + spacing;
            }
        }
    }
}

public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup { protected override bool Vertical => true; }
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup { protected override bool Vertical => false; }

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }
public enum GridAxis { Horizontal, Vertical }

/// <summary>Places children in equal cells, filling rows first (or columns with <see cref="startAxis"/> Vertical), from the top-left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    public GridConstraint constraint = GridConstraint.Flexible;
    public int constraintCount = 2;
    public GridAxis startAxis = GridAxis.Horizontal;

    (int cols, int rows) Grid(int n)
    {
        if (n == 0) return (0, 0);
        int cols, rows;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                cols = Math.Max(1, constraintCount); rows = (n + cols - 1) / cols; break;
            case GridConstraint.FixedRowCount:
                rows = Math.Max(1, constraintCount); cols = (n + rows - 1) / rows; break;
            default:
                float innerW = (Rect?.size.X ?? 0) - padding.horizontal;
                cols = Math.Max(1, (int)MathF.Floor((innerW + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
                cols = Math.Min(cols, n);
                rows = (n + cols - 1) / cols; break;
        }
        return (cols, rows);
    }

    public override Vector2 PreferredSize()
    {
        var (cols, rows) = Grid(LaidOutChildren(transform).Count);
        return new Vector2(padding.horizontal + cols * cellSize.X + Math.Max(0, cols - 1) * spacing.X,
                           padding.vertical + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y);
    }

    internal override void Arrange()
    {
        if (Rect is not { } rt) return;
        var kids = LaidOutChildren(transform);
        var (cols, rows) = Grid(kids.Count);
        if (kids.Count == 0) return;
        float blockW = cols * cellSize.X + (cols - 1) * spacing.X, blockH = rows * cellSize.Y + (rows - 1) * spacing.Y;
        var size = rt.size;
        var align = AlignFraction();
        float ox = padding.left + (size.X - padding.horizontal - blockW) * align.X;
        float oy = padding.top + (size.Y - padding.vertical - blockH) * align.Y;
        for (int i = 0; i < kids.Count; i++)
        {
            int col = startAxis == GridAxis.Horizontal ? i % cols : i / rows;
            int row = startAxis == GridAxis.Horizontal ? i / cols : i % rows;
            Place(kids[i], ox + col * (cellSize.X + spacing.X), oy + row * (cellSize.Y + spacing.Y), cellSize);
        }
    }
}

public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>Sizes its rectangle to what its layout group (or text) needs, so a list's content grows with its items.</summary>
public sealed class ContentSizeFitter : Behaviour
{
    public FitMode horizontalFit = FitMode.Unconstrained, verticalFit = FitMode.Unconstrained;

    internal void Fit()
    {
        if (transform is not RectTransform rt) return;
        Vector2? wanted = null;
        if (GetComponent<LayoutGroup>() is { } g && g.enabled) wanted = g.PreferredSize();
        else if (GetComponent<Text>() is { } t && t.enabled) wanted = new Vector2(t.preferredWidth, t.preferredHeight);
        if (wanted is not { } w) return;
        if (horizontalFit != FitMode.Unconstrained && MathF.Abs(rt.size.X - w.X) > 1e-4f) rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, w.X);
        if (verticalFit != FitMode.Unconstrained && MathF.Abs(rt.size.Y - w.Y) > 1e-4f) rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, w.Y);
    }
}

/// <summary>
/// Runs the size fitters (children first) and then the layout groups (parents first) of a UI tree. Which
/// fitters and groups a tree has, and in what order, is worked out once per hierarchy version, so a pass visits
/// only them; each still checks that it is enabled when its turn comes.
/// </summary>
internal static class UiLayout
{
    sealed class Plan
    {
        public int version = -1;
        public readonly List<ContentSizeFitter> fitters = new();
        public readonly List<LayoutGroup> groups = new();
    }

    static readonly Dictionary<Transform, Plan> plans = new(ReferenceEqualityComparer.Instance);
    static int plansVersion = -1;

    static UiLayout() => World.ResetHooks += () => { plans.Clear(); plansVersion = -1; };

    public static void Run(Transform root)
    {
        var plan = PlanFor(root);
        foreach (var f in plan.fitters) if (f.enabled) f.Fit();
        foreach (var g in plan.groups) if (g.enabled) g.Arrange();
    }

    static Plan PlanFor(Transform root)
    {
        int version = World.HierarchyVersion;
        // Plans of trees no longer asked for go with the hierarchy that made them.
        if (plansVersion != version) { if (plans.Count > 64) plans.Clear(); plansVersion = version; }
        if (!plans.TryGetValue(root, out var plan)) plans[root] = plan = new Plan();
        if (plan.version != version)
        {
            plan.fitters.Clear();
            plan.groups.Clear();
            CollectFitters(root, plan.fitters);
            CollectGroups(root, plan.groups);
            plan.version = version;
        }
        return plan;
    }

    static void CollectFitters(Transform t, List<ContentSizeFitter> into)
    {
        if (!t.gameObject.activeSelf) return;
        foreach (var c in t.childList) CollectFitters(c, into);
        foreach (var c in t.gameObject.components) if (!c.destroyed && c is ContentSizeFitter f) into.Add(f);
    }

    static void CollectGroups(Transform t, List<LayoutGroup> into)
    {
        if (!t.gameObject.activeSelf) return;
        foreach (var c in t.gameObject.components) if (!c.destroyed && c is LayoutGroup g) into.Add(g);
        foreach (var c in t.childList) CollectGroups(c, into);
    }
}
