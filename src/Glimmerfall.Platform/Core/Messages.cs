using System.Collections.Concurrent;
using System.Reflection;

namespace Glimmerfall.Platform;

/// <summary>Calls an operation of a component by its name (used by clip events and SendMessage).</summary>
internal static class Messages
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public static bool Invoke(Component component, string operation)
    {
        var method = Cache.GetOrAdd((component.GetType(), operation), key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                Type.EmptyTypes));
        if (method is null)
            return false;
        method.Invoke(component, null);
        return true;
    }
}
