namespace Glimmerfall.Platform;

/// <summary>Preferences held in memory: for tests and the headless host. Counts its saves.</summary>
public class MemoryPreferences : IPreferences
{
    private protected readonly Dictionary<string, PreferenceValue> Values = new();
    private protected readonly ILog? Log;
    private protected bool Dirty;

    public MemoryPreferences(ILog? log = null) => Log = log;

    /// <summary>Every value as the store's file would hold it: a replay starts from it.</summary>
    public byte[] Snapshot() => PreferencesJson.Write(Values);

    /// <summary>A store holding a snapshot's values; a damaged snapshot throws <see cref="FormatException"/>.</summary>
    public static MemoryPreferences FromSnapshot(byte[] snapshot, ILog? log = null)
    {
        var reading = PreferencesJson.Read(snapshot);
        if (reading.Damaged)
            throw new FormatException(string.Join("; ", reading.Problems));
        var store = new MemoryPreferences(log);
        foreach (var (key, value) in reading.Values)
            store.Values[key] = value;
        return store;
    }

    /// <summary>How many times pending changes were written.</summary>
    public int SaveCount { get; private set; }

    public virtual string? SaveFailure => null;

    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var v) && v.TryInt(out int i) ? i : defaultValue;

    public void SetInt(string key, int value) => Put(key, PreferenceValue.Of(value));

    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var v) && v.TryFloat(out float f) ? f : defaultValue;

    public void SetFloat(string key, float value)
    {
        // JSON has no infinity or NaN: storing one would make every later save fail.
        if (!float.IsFinite(value))
        {
            Log?.Error($"Preference {key} not set: {value} is not a finite number");
            return;
        }
        Put(key, PreferenceValue.Of(value));
    }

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

    public void Save(bool retryNow = false)
    {
        if (!Dirty)
            return;
        if (!Write(retryNow))
            return;
        Dirty = false;
        SaveCount++;
    }

    /// <summary>Stores the values; false leaves them pending.</summary>
    private protected virtual bool Write(bool retryNow) => true;

    private void Put(string key, PreferenceValue value)
    {
        if (Values.TryGetValue(key, out var old) && old == value)
            return;
        Values[key] = value;
        Dirty = true;
    }
}
