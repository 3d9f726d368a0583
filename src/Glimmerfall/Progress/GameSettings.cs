using Glimmerfall.Audio;
using Glimmerfall.Platform;

namespace Glimmerfall.Progress;

/// <summary>The player's loudness and accessibility settings as the game reads them. None of them touches
/// the rules or the random draws, so a replay plays the same whatever they are.</summary>
public static class GameSettings
{
    /// <summary>The effects' loudness, 0 to 1.</summary>
    public static float SoundVolume(IPreferences preferences, ILog log) => Volume(PrefKeys.SoundVolume, preferences, log);

    /// <summary>The music's loudness, 0 to 1.</summary>
    public static float MusicVolume(IPreferences preferences, ILog log) => Volume(PrefKeys.MusicVolume, preferences, log);

    public static bool ReducedFlashing(IPreferences preferences) => PrefKeys.ReducedFlashing.Get(preferences) == 1;

    public static bool ClockSeconds(IPreferences preferences) => PrefKeys.ClockSeconds.Get(preferences) == 1;

    public static bool LargeText(IPreferences preferences) => PrefKeys.LargeText.Get(preferences) == 1;

    /// <summary>Flips a switch setting and returns its new state.</summary>
    public static bool Flip(IPreferences preferences, IntKey key)
    {
        bool on = key.Get(preferences) != 1;
        key.Set(preferences, on ? 1 : 0);
        return on;
    }

    /// <summary>Makes the audio outputs and every view of a setting on the screen follow the stored values.</summary>
    public static void Apply(Engine engine)
    {
        var prefs = engine.Services.Preferences;
        SoundController.Sound?.ApplySetting(prefs);
        MusicController.Music?.ApplySetting(prefs);
        foreach (var view in engine.FindAll<ISettingsView>())
            view.ApplySettings();
    }

    // A loudness edited by hand or damaged on disk falls back to full rather than to silence or an error.
    private static float Volume(FloatKey key, IPreferences preferences, ILog log)
    {
        float value = key.Get(preferences);
        if (float.IsFinite(value) && value is >= 0f and <= 1f)
            return value;
        log.Warn($"The setting {key.Name} holds {value}, not a loudness from 0 to 1: {key.Default} is used");
        return key.Default;
    }
}
