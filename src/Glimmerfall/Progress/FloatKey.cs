using Glimmerfall.Platform;

namespace Glimmerfall.Progress;

/// <summary>A float preference.</summary>
public sealed class FloatKey(string name, float defaultValue = 0f) : PrefKey<float>(name, defaultValue)
{
    public override float Get(IPreferences preferences) => preferences.GetFloat(Name, Default);

    public override void Set(IPreferences preferences, float value) => preferences.SetFloat(Name, value);

    /// <summary>The same key, read by another reader that assumes another value while it is absent.</summary>
    public FloatKey WithDefault(float defaultValue) => new(Name, defaultValue);
}
