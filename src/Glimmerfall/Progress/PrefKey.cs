using Glimmerfall.Platform;

namespace Glimmerfall.Progress;

/// <summary>One key of the preferences store with its type and the value it reads as when absent.</summary>
public abstract class PrefKey<T>
{
    private protected PrefKey(string name, T defaultValue)
    {
        Name = name;
        Default = defaultValue;
    }

    /// <summary>The key text, exactly as stored.</summary>
    public string Name { get; }

    /// <summary>What the key reads as while absent.</summary>
    public T Default { get; }

    /// <summary>The stored value, or <see cref="Default"/> when absent.</summary>
    public abstract T Get(IPreferences preferences);

    public abstract void Set(IPreferences preferences, T value);

    public bool Exists(IPreferences preferences) => preferences.HasKey(Name);

    public void Delete(IPreferences preferences) => preferences.DeleteKey(Name);

    public override string ToString() => Name;
}
