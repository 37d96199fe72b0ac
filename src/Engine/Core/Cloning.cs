/*
 * Copies a scene object with its children and components so that references inside the copy point
 * at the copy, not at the template. CloneTree builds the new objects and records each template
 * object with its counterpart in a map. RemapFields then goes through the fields of every copied
 * component, and MapValue swaps references through that map. Remapping waits until the tree is
 * complete, because a component may refer to an object that is copied after it.
 */
using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// Clones a template hierarchy: every object, every component (field by field), with references
/// into the template remapped to the copy, lists and arrays copied, and fields implementing
/// <see cref="ICloneField"/> asked to copy themselves.
/// </summary>
internal static class Cloning
{
    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject
    {
        // A component brings its whole object along; the caller gets back that component's
        // counterpart.
        var sourceGo = original is Component c ? c.gameObject : original as GameObject
            ?? throw new ArgumentException("only scene objects and components can be cloned");
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        GameObject clone = null!;
        World.DeferAwake(() =>
        {
            clone = CloneTree(sourceGo, map);
            foreach (var (from, to) in map.ToArray())
                if (from is Component fc && to is Component tc && fc is not Transform) RemapFields(tc, map);
            if (parent != null) clone.transform.SetParent(parent, false);
            clone.transform.localPosition = sourceGo.transform.localPosition;
            clone.transform.localRotation = sourceGo.transform.localRotation;
            clone.transform.localScale = sourceGo.transform.localScale;
            clone.transform.localDepth = sourceGo.transform.localDepth;
            // Local values alone would move a nested source that is cloned to the root: at local x
            // 1 under an unrotated, unscaled parent at x 5, it would land at 1, not 6. Scale stays
            // local.
            if (parent == null) { clone.transform.position = sourceGo.transform.position; clone.transform.rotation = sourceGo.transform.rotation; clone.transform.depth = sourceGo.transform.depth; }
            foreach (var (from, to) in map) if (from is RectTransform fr && to is RectTransform tr && tr.parent != null) fr.CopyLayoutTo(tr); // UI keeps anchored layout, not local positions solved under a half-built parent
        });
        // A destroyed component is never put in the map, so passing one as the original throws
        // here.
        return (T)map[original];
    }

    static GameObject CloneTree(GameObject src, Dictionary<EngineObject, EngineObject> map)
    {
        bool ui = src.transform is RectTransform;
        // The map is empty only for the root, so children keep their plain names.
        var go = new GameObject(src.name + (map.Count == 0 ? "(Clone)" : ""), ui) { tag = src.tag, layer = src.layer };
        go.activeSelfFlag = src.activeSelf;
        World.HierarchyChanged();
        map[src] = go;
        map[src.transform] = go.transform;
        if (ui) ((RectTransform)src.transform).CopyLayoutTo((RectTransform)go.transform);
        go.transform.localPosition = src.transform.localPosition;
        go.transform.localRotation = src.transform.localRotation;
        go.transform.localScale = src.transform.localScale;
        go.transform.localDepth = src.transform.localDepth;
        foreach (var comp in src.components)
        {
            if (comp is Transform || comp.destroyed) continue;
            // The shallow copy still shares its lists and other reference fields with the template
            // until RemapFields runs. An OnCloned override must therefore assign a new list, as
            // Behaviour does for its routines, and not clear the old one.
            var copy = comp.ShallowClone();
            copy.destroyed = false;
            copy.OnCloned();
            map[comp] = copy;
            go.AddComponent(copy);
        }
        foreach (var child in src.transform.childList)
        {
            if (child.destroyed) continue;
            var cc = CloneTree(child.gameObject, map);
            cc.transform.SetParent(go.transform, false);
            cc.transform.localPosition = child.localPosition;
            cc.transform.localRotation = child.localRotation;
            cc.transform.localScale = child.localScale;
            cc.transform.localDepth = child.localDepth;
        }
        return go;
    }

    static void RemapFields(Component target, Dictionary<EngineObject, EngineObject> map)
    {
        // Reflection does not return a base class's private fields from the derived type, so each
        // level is visited by itself.
        for (var type = target.GetType(); type != null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.FieldType.IsPrimitive || f.FieldType == typeof(string) || f.FieldType.IsEnum) continue;
                // OnCloned already gave the copy its own empty list.
                if (type == typeof(Behaviour) && f.Name.Contains("routines")) continue;
                var value = f.GetValue(target);
                if (value == null) continue;
                var mapped = MapValue(value, map);
                if (!ReferenceEquals(mapped, value)) f.SetValue(target, mapped);
            }
        }
    }

    /// <summary>
    /// Returns the same instance when nothing needs replacing, which tells RemapFields to leave the
    /// field alone. References to objects outside the template, such as a shared clip, are kept as
    /// they are.
    /// </summary>
    static object? MapValue(object value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case EngineObject eo: return map.TryGetValue(eo, out var m) ? m : eo;
            case ICloneField cf: return cf.CloneWith(o => o is EngineObject e && map.TryGetValue(e, out var mm) ? mm : o);
            // Elements are mapped recursively, so nested arrays and lists are copied too.
            case Array arr when !arr.GetType().GetElementType()!.IsValueType:
                var copy = (Array)arr.Clone();
                for (int i = 0; i < copy.Length; i++) { var v = copy.GetValue(i); if (v != null) copy.SetValue(MapValue(v, map), i); }
                return copy;
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var v in list) newList.Add(v == null ? null : MapValue(v, map));
                return newList;
            // Arrays of value types, such as float[], dictionaries and plain classes end here and
            // stay shared with the template. A struct also keeps its references unless it
            // implements ICloneField.
            default:
                if (value.GetType().IsClass && value is IRemappable rm) { rm.Remap(o => o is EngineObject e && map.TryGetValue(e, out var mm) ? mm : o); }
                return value;
        }
    }
}

/// <summary>A field value that knows how to copy itself for a clone (events, data records with references).</summary>
public interface ICloneField
{
    /// <summary>
    /// The result is written to the field, so it must fit the field's type. The remap function
    /// returns its argument for anything outside the template.
    /// </summary>
    object CloneWith(Func<object, object> remap);
}

/// <summary>A plain data record, shared by reference in the template, whose references are remapped in place.</summary>
public interface IRemappable
{
    void Remap(Func<object, object> remap);
}
