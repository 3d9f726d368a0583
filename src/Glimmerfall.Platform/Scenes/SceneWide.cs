namespace Glimmerfall.Platform;

/// <summary>
/// The rule of the class-wide pointers to one-of-a-kind components: Awake points the member at the new
/// component, and its OnDestroy clears the member again, so a scene left or an engine shut down leaves no
/// destroyed object reachable from a class-wide member. A newer component that has already taken the
/// member keeps it.
/// </summary>
public static class SceneWide
{
    /// <summary>Call from OnDestroy: clears the member in the component's engine when it still points at self.</summary>
    public static void Release<T>(EngineLocal<T> instance, T self) where T : Component?
    {
        ref var value = ref instance.In(self!.Engine);
        if (ReferenceEquals(value, self))
            value = default!;
    }
}
