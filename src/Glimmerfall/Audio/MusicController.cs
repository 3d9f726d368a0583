using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Audio;

/// <summary>The app-wide player of the background music: one looping track per screen. Every scene makes
/// a copy; the first one made survives and the others remove themselves.</summary>
public sealed class MusicController : Component
{
    private static readonly EngineLocal<MusicController?> InstanceSlot = new();

    private static MusicController? m_instance => InstanceSlot.Value;

    /// <summary>The app's music player; none before the first scene has made it.</summary>
    public static MusicController? Music => m_instance.Exists() ? m_instance : null;

    /// <summary>Tracks: 0 the menus, 1 the world map, 2 play.</summary>
    public IReadOnlyList<string> MusicClips = Clips.Music;

    public IAudioOutput? audiosource;

    protected override void Awake()
    {
        if (!AppWide.Claim(InstanceSlot, this))
            return;
        audiosource = Engine.Services.Audio.CreateOutput("music");
        // A player who switched the music off hears none from the first screen on.
        ApplySetting(Engine.Services.Preferences);
    }

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    // Each starts its track from the beginning, also when it is already playing.
    public void BG_menu() => Play(0);
    public void BG_map() => Play(1);
    public void BG_play() => Play(2);

    public void MusicON() => SetMuted(false);

    public void MusicOFF() => SetMuted(true);

    /// <summary>Mutes or unmutes the output as the "MUSIC" setting says, at the player's loudness.</summary>
    public void ApplySetting(IPreferences preferences)
    {
        SetMuted(PrefKeys.Music.Get(preferences) == 1);
        if (audiosource is not null)
            audiosource.Volume = GameSettings.MusicVolume(preferences, Log);
    }

    private void Play(int track) => audiosource?.PlayTrack(MusicClips[track], loop: true);

    private void SetMuted(bool muted)
    {
        if (audiosource is not null)
            audiosource.Muted = muted;
    }
}
