using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Glimmerfall.Platform;

/// <summary>
/// Copies an object tree with its components and their field values. References into the copied
/// tree are pointed at the copies; plain data records marked [Serializable], arrays and lists are
/// copied so that no two live objects share one; everything else is shared as it is.
/// </summary>
internal static class Cloner
{
    // Per component type, the code that fixes up its reference fields after the shallow copy. It is
    // compiled once per type: the first fill alone copies thousands of pieces in one frame.
    private static readonly ConcurrentDictionary<Type, Action<Component, CloneMap>?> FixUps = new();
    private static readonly ConcurrentDictionary<Type, bool> RecordTypes = new();
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();
    private static readonly MethodInfo CopyValueMethod =
        typeof(Cloner).GetMethod(nameof(CopyValue), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly MethodInfo RemapMethod =
        typeof(Cloner).GetMethod(nameof(Remap), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly MethodInfo CopyRecordMethod =
        typeof(Cloner).GetMethod(nameof(CopyRecord), BindingFlags.Static | BindingFlags.NonPublic)!;
    private static readonly Func<Type, Action<Component, CloneMap>?> CompileFixUps = Compile;

    // Marks a component type with no reference field to fix up.
    private static readonly Action<Component, CloneMap> NoFixUps = static (_, _) => { };

    public static GameObject Clone(Engine engine, GameObject original, GameObject? parent)
    {
        // One map reused clone after clone; a clone made from an Awake below finds it taken and makes its own.
        var map = engine.SpareCloneMap ?? new CloneMap();
        engine.SpareCloneMap = null;
        var copy = CopyTree(engine, original, map);
        foreach (var component in map.Components)
        {
            var fixUp = component.FixUp!;
            if (fixUp != NoFixUps)
                fixUp(component, map);
            component.RunOnCloned();
        }
        map.Clear();
        engine.SpareCloneMap = map;

        if (parent is null)
            engine.Roots.Add(copy);
        else
            copy.AttachFreshCopy(parent);
        // Awake the copy's components after the whole tree exists, parents first, like a scene load.
        RegisterTree(engine, copy);
        if (copy.ActiveInHierarchy)
            engine.Lifecycle.HierarchyActivationChanged(copy, true);
        return copy;
    }

    private static GameObject CopyTree(Engine engine, GameObject source, CloneMap map)
    {
        var copy = new GameObject(engine, source.Name, isTemplate: false, source.ChildCount, source.Components.Count)
        {
            LocalPosition = source.LocalPosition,
            LocalScale = source.LocalScale,
            LocalRotation = source.LocalRotation,
        };
        copy.SetActiveSilently(source.ActiveSelf);
        map.Add(source, copy);
        foreach (var component in source.Components)
        {
            if (component.IsDestroyed)
                continue;
            // Found on the original so that the copy, and every copy of it, carries it along.
            component.FixUp ??= FixUpsOf(component.GetType()) ?? NoFixUps;
            var componentCopy = component.CloneRaw();
            copy.AttachComponent(componentCopy);
            map.Add(component, componentCopy);
            map.Components.Add(componentCopy);
        }
        // By index: a foreach over the read-only list would box its enumerator for every object copied.
        for (int i = 0; i < source.ChildCount; i++)
            if (source.GetChild(i) is { IsDestroyed: false } child)
                copy.AddChildDirect(CopyTree(engine, child, map));
        return copy;
    }

    private static void RegisterTree(Engine engine, GameObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            engine.Lifecycle.Register(components[i], awakeNow: false);
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            RegisterTree(engine, children[i]);
    }

    /// <summary>The copy of one field's value: called by the compiled fix-ups.</summary>
    private static object? CopyValue(object? value, CloneMap map)
    {
        switch (value)
        {
            case null:
                return null;
            case GameObject or Component:
                return map.TryGetValue(value, out var inTree) ? inTree : value;
            case string or Delegate:
                return value;
            case Array { Length: 0 }:
                return value;
            case Array array:
                {
                    var copy = (Array)array.Clone();
                    if (!array.GetType().GetElementType()!.IsValueType)
                        for (int i = 0; i < copy.Length; i++)
                            copy.SetValue(CopyValue(copy.GetValue(i), map), i);
                    return copy;
                }
            case IList list when value.GetType().IsGenericType &&
                                 value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                {
                    var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    foreach (var item in list)
                        copy.Add(CopyValue(item, map));
                    return copy;
                }
        }
        return IsRecord(value.GetType()) ? ShallowCopy(value) : value;
    }

    /// <summary>Plain data records: non-generic classes marked [Serializable].</summary>
    private static bool IsRecord(Type type) => RecordTypes.GetOrAdd(type, static t =>
        !t.IsValueType && t.IsDefined(typeof(SerializableAttribute), false) && !t.IsGenericType);

    private static Action<Component, CloneMap>? FixUpsOf(Type type) => FixUps.GetOrAdd(type, CompileFixUps);

    /// <summary>The copy of a reference into the copied tree; anything outside it stays as it is.</summary>
    private static object? Remap(object? value, CloneMap map) =>
        value is not null && map.TryGetValue(value, out var inTree) ? inTree : value;

    private static object? CopyRecord(object? value, CloneMap map) => value is null ? null : ShallowCopy(value);

    /// <summary>How a field of this declared type is copied: pointed into the copy, copied by value, or
    /// shared as it is (strings, delegates, other generic collections such as clip tables, and sealed
    /// types that are neither records nor lists).</summary>
    private static MethodInfo? CopierFor(Type type)
    {
        if (type == typeof(string) || typeof(Delegate).IsAssignableFrom(type))
            return null;
        if (type == typeof(GameObject) || typeof(Component).IsAssignableFrom(type))
            return RemapMethod;
        if (type.IsGenericType)
            return type.GetGenericTypeDefinition() == typeof(List<>) ? CopyValueMethod : null;
        if (type.IsSealed && IsRecord(type))
            return CopyRecordMethod;
        if (type.IsSealed && !type.IsArray)
            return null;
        return CopyValueMethod;
    }

    /// <summary>Emits "field = (T)copier(field, map)" for every reference field of the type and its bases
    /// below Component that is not shared as it is (read-only fields too), or null when there are none.</summary>
    private static Action<Component, CloneMap>? Compile(Type type)
    {
        var fields = new List<(FieldInfo Field, MethodInfo Copier)>();
        for (var current = type; current is not null && current != typeof(Component); current = current.BaseType)
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsValueType && CopierFor(field.FieldType) is { } copier)
                    fields.Add((field, copier));
        if (fields.Count == 0)
            return null;
        var method = new DynamicMethod($"FixUp_{type.Name}", null, [typeof(Component), typeof(CloneMap)], type, skipVisibility: true);
        var il = method.GetILGenerator();
        var self = il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, self);
        foreach (var (field, copier) in fields)
        {
            il.Emit(OpCodes.Ldloc, self);
            il.Emit(OpCodes.Ldloc, self);
            il.Emit(OpCodes.Ldfld, field);
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(OpCodes.Call, copier);
            il.Emit(OpCodes.Castclass, field.FieldType);
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<Component, CloneMap>>();
    }

    /// <summary>What one clone maps from the original tree to its copy. Trees are small (a piece is two
    /// objects and four components), so the pairs are searched in order rather than hashed.</summary>
    internal sealed class CloneMap
    {
        private readonly List<object> _originals = new();
        private readonly List<object> _copies = new();

        public SlotList<Component> Components { get; } = new();

        public void Add(object original, object copy)
        {
            _originals.Add(original);
            _copies.Add(copy);
        }

        public bool TryGetValue(object original, out object copy)
        {
            for (int i = 0; i < _originals.Count; i++)
            {
                if (ReferenceEquals(_originals[i], original))
                {
                    copy = _copies[i];
                    return true;
                }
            }
            copy = original;
            return false;
        }

        public void Clear()
        {
            _originals.Clear();
            _copies.Clear();
            Components.Clear();
        }
    }
}
