using System.Collections.Concurrent;
using System.Reflection;

namespace Glimmerfall.Platform;

/// <summary>Calls an operation (a void method without parameters) of a component by its name (used by clip
/// events and SendMessage).</summary>
internal static unsafe class Messages
{
    // Per component type, its operations by name, found once. Each is called through its code's address:
    // MethodInfo.Invoke compiles a stub per method on its second call, which lands in play. Both keys are
    // reference types, so the dictionaries' code is compiled ahead of time (a tuple key's is not).
    private static readonly ConcurrentDictionary<Type, ConcurrentDictionary<string, Operation>> Known = new();
    private static readonly Func<Type, ConcurrentDictionary<string, Operation>> NewTable = static _ => new();

    public static bool Invoke(Component component, string operation)
    {
        var type = component.GetType();
        var operations = Known.GetOrAdd(type, NewTable);
        if (!operations.TryGetValue(operation, out var found))
            found = operations.GetOrAdd(operation, Find(type, operation));
        if (found.Code == 0)
            return false;
        ((delegate*<Component, void>)found.Code)(component);
        return true;
    }

    // Looked up on the component's own type, so an override is the one called.
    private static Operation Find(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return new Operation(method is { ReturnType: var r, IsGenericMethodDefinition: false } && r == typeof(void)
            ? method.MethodHandle.GetFunctionPointer()
            : 0);
    }

    /// <summary>The code of a component type's operation, or zero when the type has none.</summary>
    private sealed record Operation(nint Code);
}
