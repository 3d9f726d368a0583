/*
 * Passes an int key's name and default to whichever store the caller supplies; switch settings
 * keep 1 or 0 through it.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Progress;

/// <summary>An int preference.</summary>
public sealed class IntKey(string name, int defaultValue = 0) : PrefKey<int>(name, defaultValue)
{
    public override int Get(IPreferences preferences) => preferences.GetInt(Name, Default);

    public override void Set(IPreferences preferences, int value) => preferences.SetInt(Name, value);
}
