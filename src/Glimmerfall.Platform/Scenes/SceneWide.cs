namespace Glimmerfall.Platform;

/// <summary>
/// The rule of the class-wide pointers to one-of-a-kind components: Awake points the field at the new
/// component, and its OnDestroy clears the field again, so a scene left or an engine shut down leaves no
/// object reachable from a static field. A newer component that has already taken the field keeps it.
/// </summary>
public static class SceneWide
{
    /// <summary>Call from OnDestroy: clears instance when it still points at self.</summary>
    public static void Release<T>(ref T instance, T self) where T : Component?
    {
        if (ReferenceEquals(instance, self))
            instance = default!;
    }
}
