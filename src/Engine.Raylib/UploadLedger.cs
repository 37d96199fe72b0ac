namespace Engine.RaylibHost;

/// <summary>
/// Remembers which version of each CPU texture sits on the GPU, so a texture is uploaded on first use
/// and again only after <see cref="Engine.Texture2D.Apply"/> changed its version. Textures not drawn
/// for a while are handed back for unloading.
/// </summary>
public sealed class UploadLedger<THandle>
{
    sealed class Entry { public THandle Handle = default!; public int Version; public long LastUsedFrame; }
    readonly Dictionary<Engine.Texture2D, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public int Count => entries.Count;
    public int Uploads { get; private set; }
    public int Updates { get; private set; }

    /// <summary>The GPU handle for a texture: created or refreshed through the callbacks only when needed.</summary>
    public THandle Resolve(Engine.Texture2D texture, long frame, Func<Engine.Texture2D, THandle> upload, Action<THandle, Engine.Texture2D> update)
    {
        if (!entries.TryGetValue(texture, out var e))
        {
            e = new Entry { Handle = upload(texture), Version = texture.Version };
            entries[texture] = e;
            Uploads++;
        }
        else if (e.Version != texture.Version)
        {
            update(e.Handle, texture);
            e.Version = texture.Version;
            Updates++;
        }
        e.LastUsedFrame = frame;
        return e.Handle;
    }

    /// <summary>Forgets textures unused for more than <paramref name="idleFrames"/> and returns their handles.</summary>
    public List<THandle> Evict(long frame, long idleFrames) => Evict(frame, idleFrames, null);

    /// <summary>The same, telling <paramref name="leaving"/> about each texture before its handle goes.</summary>
    public List<THandle> Evict(long frame, long idleFrames, Action<Engine.Texture2D, THandle>? leaving)
    {
        var gone = new List<THandle>();
        foreach (var (tex, e) in entries.ToArray())
            if (frame - e.LastUsedFrame > idleFrames)
            {
                leaving?.Invoke(tex, e.Handle);
                gone.Add(e.Handle);
                entries.Remove(tex);
            }
        return gone;
    }

    public List<THandle> Clear()
    {
        var all = entries.Values.Select(e => e.Handle).ToList();
        entries.Clear();
        return all;
    }
}
