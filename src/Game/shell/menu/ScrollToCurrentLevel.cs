/*
 * Picks a level, turns its panel's place in the content into a normalised scroll position and
 * tweens the ScrollRect there. The public entry points differ only in how they choose the index;
 * they all end in ScrollToLevel, which checks it and asks ScrollPosition for the value. Panel i is
 * taken to show level i of ZIRALevelManager, so levelPanels must keep the manager's order.
 */
namespace Game;

/// <summary>Scrolls the level list so the level the player is up to sits in view.</summary>
public sealed class ScrollToCurrentLevel : Behaviour
{
    public ScrollRect? scrollRect;
    public RectTransform? contentPanel;
    public UniversalLevelPanel[] levelPanels = Array.Empty<UniversalLevelPanel>();
    public float scrollDuration = 0.5f;
    public Ease scrollEase = Ease.OutQuad;
    public float delayBeforeScroll = 0.2f;
    public bool scrollOnStart = true;
    public bool centerOnLevel = true;
    public float verticalOffset;

    protected override void Start()
    {
        // Runs on real time, so a paused time scale does not hold it back. The object may be gone
        // when the delay ends, hence the check.
        if (scrollOnStart) Tweens.DelayedCall(delayBeforeScroll, () => { if (this != null) ScrollToTarget(); }, realtime: true);
    }

    static LevelData? Entry(int i) => ZIRALevelManager.Instance.Alive()?.GetLevel(i);

    /// <summary>The entry before the first locked one; the last panel when none is locked.</summary>
    public int TargetIndex()
    {
        for (int i = 0; i < levelPanels.Length; i++)
        {
            var level = Entry(i);
            // A first locked level at 5 gives 4, and one at 0 gives 0. Missing entries are passed
            // over. With no panels the result is -1, which ScrollToTarget refuses.
            if (level != null && !level.IsPlayable) return Math.Max(0, i - 1);
        }
        return levelPanels.Length - 1;
    }

    public void ScrollToTarget()
    {
        int target = TargetIndex();
        if (target < 0 || target >= levelPanels.Length)
        {
            Log.Warning("Target level index out of range!");
            return;
        }
        ScrollToLevel(target);
    }

    public void ScrollToLevel(int levelIndex)
    {
        if (levelIndex < 0 || levelIndex >= levelPanels.Length)
        {
            Log.Error(string.Format("Level index {0} is out of range!", levelIndex));
            return;
        }
        if (levelPanels[levelIndex] == null || levelPanels[levelIndex].transform is not RectTransform target)
        {
            Log.Error(string.Format("Level panel at index {0} doesn't have RectTransform!", levelIndex));
            return;
        }
        if (scrollRect == null) return;
        var p = ScrollPosition(target);
        if (p == null) return;
        // A list that scrolls both ways is moved vertically only, matching the order of the cases
        // in ScrollPosition.
        if (scrollRect!.vertical) scrollRect.TweenNormalizedPosY(Math.Clamp(p.Value, 0f, 1f), scrollDuration).SetEase(scrollEase);
        else if (scrollRect.horizontal) scrollRect.TweenNormalizedPosX(Math.Clamp(p.Value, 0f, 1f), scrollDuration).SetEase(scrollEase);
    }

    /// <summary>The normalised scroll position that brings the target into view (centred when asked).</summary>
    public float? ScrollPosition(RectTransform target)
    {
        Canvas.ForceUpdateCanvases();
        var content = contentPanel ?? scrollRect!.content;
        if (content == null) return null;
        var viewport = scrollRect!.viewport ?? scrollRect.transform as RectTransform;
        if (viewport == null) return null;
        // The target's edges measured in the content's own space, from the content's top-left corner.
        var inv = content!.worldToLocal;
        var corners = target.GetWorldCorners().Select(c => Vector2.Transform(c, inv)).ToArray();
        var cr = content.rect;
        float top = cr.yMax - corners.Max(c => c.Y);
        float left = corners.Min(c => c.X) - cr.xMin;
        var targetSize = target.rect;
        if (scrollRect.vertical)
        {
            float v = viewport!.rect.height, h = cr.height, y = top;
            if (centerOnLevel) y = verticalOffset + y + targetSize.height / 2f - v / 2f;
            // Vertical position is 1 at the top and 0 at the bottom, hence the subtraction. With h
            // = 2000, v = 800, no offset and a target 200 high starting 1000 down, y is 1000 + 100
            // - 400 = 700 and the result about 0.42. Content that fits the viewport gives 0, which
            // also avoids dividing by zero.
            return h - v <= 0 ? 0f : 1f - y / (h - v);
        }
        if (scrollRect.horizontal)
        {
            float v = viewport!.rect.width, w = cr.width, x = left;
            // Horizontal position runs from 0 at the left, so nothing is subtracted from 1, and
            // verticalOffset plays no part.
            if (centerOnLevel) x = x + targetSize.width / 2f - v / 2f;
            return w - v <= 0 ? 0f : x / (w - v);
        }
        return null;
    }

    public void ScrollToLevelManual(int levelIndex) => Tweens.DelayedCall(0f, () => { if (this != null) ScrollToLevel(levelIndex); });

    /// <summary>
    /// Goes by isCompleted, where TargetIndex goes by IsPlayable. When no entry is incomplete it
    /// falls back to the last panel.
    /// </summary>
    public void ScrollToFirstIncompleteLevel()
    {
        for (int i = 0; i < levelPanels.Length; i++)
            if (Entry(i) is { } level && !level.isCompleted) { ScrollToLevel(i); return; }
        ScrollToLevel(levelPanels.Length - 1);
    }

    public void ScrollToLastUnlockedLevel()
    {
        // Searching from the end skips over locked gaps: with levels 0 to 4 and 7 playable this
        // finds 7, while TargetIndex gives 4.
        for (int i = levelPanels.Length - 1; i >= 0; i--)
            if (Entry(i) is { } level && level.IsPlayable) { ScrollToLevel(i); return; }
        ScrollToLevel(0);
    }
}
