namespace Glimmerfall.Platform;

/// <summary>Preferences held in memory: for tests and the headless host. Counts its saves.</summary>
public class MemoryPreferences : IPreferences
{
    private protected readonly Dictionary<string, PreferenceValue> Values = new();
    private protected bool Dirty;

    /// <summary>How many times pending changes were written.</summary>
    public int SaveCount { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var v) && v.TryInt(out int i) ? i : defaultValue;

    public void SetInt(string key, int value) => Put(key, PreferenceValue.Of(value));

    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var v) && v.TryFloat(out float f) ? f : defaultValue;

    public void SetFloat(string key, float value) => Put(key, PreferenceValue.Of(value));

    public string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.Text : defaultValue;

    public void SetString(string key, string value) => Put(key, PreferenceValue.Of(value));

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Dirty = true;
    }

    public void DeleteAll()
    {
        if (Values.Count == 0)
            return;
        Values.Clear();
        Dirty = true;
    }

    public void Save()
    {
        if (!Dirty)
            return;
        if (!Write())
            return;
        Dirty = false;
        SaveCount++;
    }

    private protected virtual bool Write() => true;

    private void Put(string key, PreferenceValue value)
    {
        if (Values.TryGetValue(key, out var old) && old == value)
            return;
        Values[key] = value;
        Dirty = true;
    }
}
