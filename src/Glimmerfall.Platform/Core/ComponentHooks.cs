using System.Collections.Concurrent;
using System.Reflection;

namespace Glimmerfall.Platform;

/// <summary>Which of the engine's calls a component type overrides. The engine skips the others: most
/// components override one or two, and a first fill makes and destroys thousands of them in a frame.</summary>
[Flags]
internal enum ComponentHooks
{
    None = 0,
    Awake = 1 << 0,
    Start = 1 << 1,
    Update = 1 << 2,
    OnEnable = 1 << 3,
    OnDisable = 1 << 4,
    OnDestroy = 1 << 5,
    OnCloned = 1 << 6,
    OnBeingCloned = 1 << 7,
}

internal static class ComponentHookTable
{
    private static readonly ConcurrentDictionary<Type, ComponentHooks> Known = new();
    private static readonly Func<Type, ComponentHooks> Find = FindHooks;

    public static ComponentHooks Of(Type type) => Known.GetOrAdd(type, Find);

    private static ComponentHooks FindHooks(Type type)
    {
        var hooks = ComponentHooks.None;
        foreach (var hook in Enum.GetValues<ComponentHooks>())
        {
            if (hook == ComponentHooks.None)
                continue;
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method is not null && method.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return hooks;
    }
}
