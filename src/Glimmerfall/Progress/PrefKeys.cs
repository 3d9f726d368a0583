namespace Glimmerfall.Progress;

/// <summary>Every key the game keeps in the preferences store, with its type and its value while absent.
/// Nothing else in the game writes a key's text.</summary>
public static class PrefKeys
{
    /// <summary>The 500 progress records, four comma-terminated fields each.</summary>
    public static readonly StringKey Data = new("DATA");

    /// <summary>The first-run flag: 1 once "DATA" has been seeded. Never cleared by the game.</summary>
    public static readonly IntKey FirstTime = new("one");

    /// <summary>The classic mode's best score.</summary>
    public static readonly IntKey ClassicHighScore = new("classichightscore");

    /// <summary>Map y of the last chosen level, read as the view's scroll position.</summary>
    public static readonly FloatKey LastPos = new("LASTPOS", 0f);

    /// <summary>"LASTPOS" read as the star pointer's y: absent, the pointer stands on level 1.</summary>
    public static readonly FloatKey LastPosPointer = LastPos.WithDefault(-2.284f);

    /// <summary>Map x of the last chosen level (the star pointer's x).</summary>
    public static readonly FloatKey LastPosX = new("LASTPOSX", 1.121f);

    /// <summary>1 when the player switched the music off.</summary>
    public static readonly IntKey Music = new("MUSIC");

    /// <summary>1 when the player switched the sound effects off.</summary>
    public static readonly IntKey Sound = new("SOUND");

    /// <summary>Loudness of the sound effects, 0 to 1.</summary>
    public static readonly FloatKey SoundVolume = new("SOUND_VOLUME", 1f);

    /// <summary>Loudness of the music, 0 to 1.</summary>
    public static readonly FloatKey MusicVolume = new("MUSIC_VOLUME", 1f);

    /// <summary>1 when the red flashes and the blast flares are toned down and the low-time alarm is a steady outline.</summary>
    public static readonly IntKey ReducedFlashing = new("REDUCED_FLASHING");

    /// <summary>1 when the time bar also shows the seconds left as a number.</summary>
    public static readonly IntKey ClockSeconds = new("CLOCK_SECONDS");

    /// <summary>1 when the play overlay's texts are drawn larger.</summary>
    public static readonly IntKey LargeText = new("LARGE_TEXT");

    /// <summary>1 hints on, 0 hints off.</summary>
    public static readonly IntKey UseHint = new("UseHint", 1);

    /// <summary>How often the player went to rate the game.</summary>
    public static readonly IntKey RateCount = new("RATE_COUNT");

    /// <summary>App runs in which a level was finished.</summary>
    public static readonly IntKey OpenGameCount = new("OPEN_GAME_COUNT");

    /// <summary>"Yes" while the built-in promotion list still has to be stored.</summary>
    public static readonly StringKey OpenAppFirstTime = new("OpenApp_FirstTime", "Yes");

    /// <summary>Version of the stored promotion list, as the version check reads it.</summary>
    public static readonly FloatKey Version = new("Version", 1f);

    /// <summary>"Version" as the more-games screen reads it: absent, no list is stored.</summary>
    public static readonly FloatKey VersionMoreGames = Version.WithDefault(0f);

    /// <summary>The stored promotion list (JSON text).</summary>
    public static readonly StringKey DataListApp = new("DataListApp");

    /// <summary>Whole seconds from 1 January 2021 00:00 local time to the first app start, as decimal text.</summary>
    public static readonly StringKey FirstTimeOpenApp = new("FirstTimeOpenApp");

    /// <summary>"ON" once notifications were scheduled; nothing reads it.</summary>
    public static readonly StringKey Notif = new("NOTIF");
}
