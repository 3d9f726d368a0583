namespace Glimmerfall.Platform;

/// <summary>
/// The rule of the app-wide services: the first instance keeps a class-wide pointer to itself and
/// survives scene loads; a copy made when a scene is entered again removes its own object.
/// </summary>
public static class AppWide
{
    /// <summary>Call from Awake. True when this component is now its engine's instance; false when it was a
    /// duplicate and its object has been destroyed.</summary>
    public static bool Claim<T>(EngineLocal<T?> instance, T self) where T : Component
    {
        ref var value = ref instance.In(self.Engine);
        if (value.Exists() && !ReferenceEquals(value, self))
        {
            self.Engine.Destroy(self.GameObject);
            return false;
        }
        value = self;
        self.Engine.DontDestroyOnLoad(self.GameObject);
        return true;
    }
}
