using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Glimmerfall.Platform;

/// <summary>
/// Copies an object tree with its components and their field values. References into the copied
/// tree are pointed at the copies; plain data records marked [Serializable], arrays and lists are
/// copied so that no two live objects share one; everything else is shared as it is.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static GameObject Clone(Engine engine, GameObject original, GameObject? parent)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(engine, original, map);
        var components = new List<Component>();
        foreach (var pair in map)
            if (pair.Value is Component component)
                components.Add(component);
        foreach (var component in components)
        {
            RemapFields(component, map);
            component.RunOnCloned();
        }
        engine.Roots.Add(copy);
        if (parent is not null)
            copy.SetParentWithoutActivation(parent);
        // Awake the copy's components after the whole tree exists, parents first, like a scene load.
        RegisterTree(engine, copy);
        if (copy.ActiveInHierarchy)
            engine.Lifecycle.HierarchyActivationChanged(copy, true);
        return copy;
    }

    private static GameObject CopyTree(Engine engine, GameObject source, Dictionary<object, object> map)
    {
        var copy = new GameObject(engine, source.Name, isTemplate: false)
        {
            LocalPosition = source.LocalPosition,
            LocalScale = source.LocalScale,
            LocalRotation = source.LocalRotation,
        };
        copy.SetActiveSilently(source.ActiveSelf);
        map[source] = copy;
        foreach (var component in source.Components)
        {
            if (component.IsDestroyed)
                continue;
            var componentCopy = component.CloneRaw();
            copy.AttachComponent(componentCopy);
            map[component] = componentCopy;
        }
        foreach (var child in source.Children)
            if (!child.IsDestroyed)
                copy.AddChildDirect(CopyTree(engine, child, map));
        return copy;
    }

    private static void RegisterTree(Engine engine, GameObject obj)
    {
        foreach (var component in obj.Components.ToArray())
            engine.Lifecycle.Register(component, awakeNow: false);
        foreach (var child in obj.Children)
            RegisterTree(engine, child);
    }

    private static void RemapFields(Component component, Dictionary<object, object> map)
    {
        foreach (var field in Fields(component.GetType()))
        {
            var value = field.GetValue(component);
            if (value is null)
                continue;
            var mapped = CopyValue(value, map);
            if (!ReferenceEquals(mapped, value))
                field.SetValue(component, mapped);
        }
    }

    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case GameObject or Component:
                return map.TryGetValue(value, out var inTree) ? inTree : value;
            case string or Delegate:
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
        var type = value.GetType();
        if (!type.IsValueType && type.IsDefined(typeof(SerializableAttribute), false) && !type.IsGenericType)
            return MemberwiseCloneMethod.Invoke(value, null);
        return value;
    }

    private static FieldInfo[] Fields(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current is not null && current != typeof(Component); current = current.BaseType)
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsValueType && field.FieldType != typeof(string))
                    fields.Add(field);
        return fields.ToArray();
    });
}
