namespace Glimmerfall.Platform;

/// <summary>
/// The rule of the app-wide services: the first instance keeps a class-wide pointer to itself and
/// survives scene loads; a copy made when a scene is entered again removes its own object.
/// </summary>
public static class AppWide
{
    /// <summary>Call from Awake. True when this component is now the instance; false when it was a
    /// duplicate and its object has been destroyed.</summary>
    public static bool Claim<T>(ref T? instance, T self) where T : Component
    {
        if (instance.Exists() && instance.Engine == self.Engine && !ReferenceEquals(instance, self))
        {
            self.Engine.Destroy(self.GameObject);
            return false;
        }
        instance = self;
        self.Engine.DontDestroyOnLoad(self.GameObject);
        return true;
    }
}
