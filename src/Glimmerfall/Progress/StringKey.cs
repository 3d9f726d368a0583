/*
 * Keeps only a string key's name and default, not its value, so each read asks the supplied store
 * again.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Progress;

/// <summary>A string preference.</summary>
public sealed class StringKey(string name, string defaultValue = "") : PrefKey<string>(name, defaultValue)
{
    public override string Get(IPreferences preferences) => preferences.GetString(Name, Default);

    public override void Set(IPreferences preferences, string value) => preferences.SetString(Name, value);
}
