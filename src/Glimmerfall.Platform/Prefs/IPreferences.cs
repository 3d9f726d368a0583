namespace Glimmerfall.Platform;

/// <summary>The persistent key-value store: every bit of progress and every setting lives here.</summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>A value that is not finite is refused (the key keeps what it had): it could not be stored.</summary>
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Writes pending changes to storage; does nothing when nothing changed. After a failed
    /// write the store waits a while before it tries again, unless asked to retry now.</summary>
    void Save(bool retryNow = false);

    /// <summary>Why changes are not reaching storage, or null while they are.</summary>
    string? SaveFailure { get; }
}
