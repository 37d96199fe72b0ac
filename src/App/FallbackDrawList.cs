namespace App;

/// <summary>Collects every visible renderer's draw items in sorting order, through the main camera's view.</summary>
static class FallbackDrawList
{
    public static void Build(DrawList list)
    {
        list.Clear();
        var cam = Camera.main;
        if (cam != null) { list.View = cam.WorldView; list.Background = cam.backgroundColor; }
        else list.View = new Rect(-Screen.width / 200f, -Screen.height / 200f, Screen.width / 100f, Screen.height / 100f);
        var renderers = GameObject.FindObjectsOfType<Renderer>()
            .Where(r => r.isVisible)
            .Select((r, i) => (r, i))
            .OrderBy(p => SortingLayers.IndexOf(p.r.sortingLayerName)).ThenBy(p => p.r.sortingOrder).ThenBy(p => p.i);
        foreach (var (r, _) in renderers) r.Emit(list);
    }
}
