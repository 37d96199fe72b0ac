using System.Numerics;

namespace Engine;

/// <summary>
/// 2D transform: local position, z rotation in degrees and scale, relative to the parent.
/// World values are derived through the parent chain; setting a world value solves the local one.
/// </summary>
public class Transform : Component
{
    Vector2 localPos;
    float localRot;
    Vector2 localScl = Vector2.One;
    float localZ;
    internal Transform? parentTransform;
    internal readonly List<Transform> childList = new();

    public Transform? parent => parentTransform.Alive();
    public Transform root { get { var t = this; while (t.parentTransform != null) t = t.parentTransform; return t; } }
    public int childCount => childList.Count;
    public IReadOnlyList<Transform> children => childList;

    public Transform GetChild(int index)
    {
        if (index < 0 || index >= childList.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"{name} has {childList.Count} children, asked for {index}");
        return childList[index];
    }

    public virtual Vector2 localPosition { get => localPos; set { localPos = value; Changed(); } }
    /// <summary>Local z rotation in degrees (not wrapped, so a tween can go past 360).</summary>
    public float localRotation { get => localRot; set { localRot = value; Changed(); } }
    public Vector2 localScale { get => localScl; set { localScl = value; Changed(); } }

    /// <summary>Local-to-world matrix (row-vector convention: world = local * M).</summary>
    public Matrix3x2 localToWorld
    {
        get
        {
            // Kept until any transform changes: a pass over a deep UI tree then works out each matrix once.
            if (worldEpoch == epoch) return world;
            var m = Matrix3x2.CreateScale(localScl) * Matrix3x2.CreateRotation(localRot * MathF.PI / 180f) * Matrix3x2.CreateTranslation(localPosition);
            world = parentTransform != null ? m * parentTransform.localToWorld : m;
            worldEpoch = epoch;
            return world;
        }
    }

    /// <summary>Bumped by every change of any transform: what is worked out from transforms is kept until it moves.</summary>
    private protected static int epoch;
    Matrix3x2 world;
    int worldEpoch = -1;

    public Matrix3x2 worldToLocal { get { Matrix3x2.Invert(localToWorld, out var inv); return inv; } }

    public Vector2 position
    {
        get => parentTransform != null ? Vector2.Transform(localPosition, parentTransform.localToWorld) : localPosition;
        set
        {
            if (parentTransform == null) localPosition = value;
            else { Matrix3x2.Invert(parentTransform.localToWorld, out var inv); localPosition = Vector2.Transform(value, inv); }
        }
    }

    /// <summary>World z rotation in degrees: the sum of the chain's local rotations.</summary>
    public float rotation
    {
        get => localRot + (parentTransform?.rotation ?? 0f);
        set => localRotation = value - (parentTransform?.rotation ?? 0f);
    }

    /// <summary>
    /// Depth along the view axis (z) relative to the parent. Drawing and physics ignore it; it only
    /// tells objects at the same place apart in depth (a drop target at another depth is another place).
    /// </summary>
    public float localDepth { get => localZ; set { localZ = value; Changed(); } }

    /// <summary>World depth: the sum of the chain's local depths.</summary>
    public float depth
    {
        get => localZ + (parentTransform?.depth ?? 0f);
        set => localDepth = value - (parentTransform?.depth ?? 0f);
    }

    /// <summary>World scale: the product of the chain's local scales.</summary>
    public Vector2 lossyScale => parentTransform != null ? localScl * parentTransform.lossyScale : localScl;

    public Vector2 right { get { float r = rotation * MathF.PI / 180f; return new(MathF.Cos(r), MathF.Sin(r)); } }
    public Vector2 up { get { float r = rotation * MathF.PI / 180f; return new(-MathF.Sin(r), MathF.Cos(r)); } }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, localToWorld);
    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, worldToLocal);

    public void Translate(Vector2 delta) => position += delta;

    /// <summary>Re-parents as the last child; keeps the world position, rotation and scale unless told otherwise.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == this) return;
        for (var p = newParent; p != null; p = p.parentTransform)
            if (p == this) throw new InvalidOperationException($"{name} cannot become a child of its own descendant");
        Vector2 wp = position; float wr = rotation; Vector2 ws = lossyScale; float wd = depth;
        bool wasActive = gameObject.activeInHierarchy;
        var oldRootScene = root.gameObject.rootScene ?? World.ActiveScene;
        parentTransform?.childList.Remove(this);
        parentTransform = newParent;
        epoch++; // world values now come through the new parent, even for callbacks that run before the end
        newParent?.childList.Add(this);
        if (newParent != null) gameObject.rootScene?.RemoveRoot(gameObject); else oldRootScene.AddRoot(gameObject);
        gameObject.rootScene = newParent == null ? oldRootScene : null;
        if (worldPositionStays)
        {
            position = wp; rotation = wr; depth = wd;
            var ps = newParent?.lossyScale ?? Vector2.One;
            localScale = new(ps.X != 0 ? ws.X / ps.X : ws.X, ps.Y != 0 ? ws.Y / ps.Y : ws.Y);
        }
        World.OnParentChanged(gameObject, wasActive);
        Changed();
    }


    public int GetSiblingIndex() => parentTransform?.childList.IndexOf(this) ?? (gameObject.rootScene?.IndexOfRoot(gameObject) ?? 0);

    public void SetSiblingIndex(int index)
    {
        if (parentTransform == null) return;
        var list = parentTransform.childList;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        World.HierarchyChanged();
        Changed();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A direct child by name, or a "a/b/c" path of children (inactive ones included).</summary>
    public Transform? Find(string path)
    {
        Transform? t = this;
        foreach (var part in path.Split('/'))
        {
            t = t!.childList.FirstOrDefault(c => !c.destroyed && c.name == part);
            if (t == null) return null;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parentTransform) if (t == other) return true;
        return false;
    }

    /// <summary>Bumped on every change of this transform; renderers and UI layout may cache on it.</summary>
    public int version { get; private set; }
    protected void Changed()
    {
        version++;
        epoch++;
    }
}
