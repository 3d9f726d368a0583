namespace Glimmerfall.Progress;

/// <summary>A component whose look follows a setting: it is told when the settings change.</summary>
public interface ISettingsView
{
    /// <summary>Reads the settings again and shows them.</summary>
    void ApplySettings();
}
