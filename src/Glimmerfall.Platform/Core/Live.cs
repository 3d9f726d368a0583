using System.Diagnostics.CodeAnalysis;

namespace Glimmerfall.Platform;

/// <summary>
/// The one test for "is there an object here": a destroyed object or component counts as none.
/// </summary>
public static class Live
{
    public static bool Exists([NotNullWhen(true)] this GameObject? obj) => obj is not null && !obj.IsDestroyed;

    public static bool Exists([NotNullWhen(true)] this Component? component) =>
        component is not null && !component.IsDestroyed;
}
