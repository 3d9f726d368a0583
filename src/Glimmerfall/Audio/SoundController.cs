using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Audio;

/// <summary>The app-wide player of short sound effects: one overlapping one-shot output, one operation
/// per effect. Every scene makes a copy; the first one made survives and the others remove themselves.</summary>
public sealed class SoundController : Component
{
    private static readonly EngineLocal<SoundController?> InstanceSlot = new();

    private static SoundController? m_instance => InstanceSlot.Value;

    /// <summary>The app's sound player; none before the first scene has made it.</summary>
    public static SoundController? Sound => m_instance.Exists() ? m_instance : null;

    /// <summary>Effect clips, in the order of the operations below.</summary>
    public IReadOnlyList<string> SoundClips = Clips.Effects;

    /// <summary>Praise clips, one per praise banner, weakest first.</summary>
    public IReadOnlyList<string> SoundGratzClips = Clips.Praise;

    public IAudioOutput? audiosource;

    protected override void Awake()
    {
        if (!AppWide.Claim(InstanceSlot, this))
            return;
        audiosource = Engine.Services.Audio.CreateOutput("sound");
        // A player who switched the sound off hears no effect from the first screen on.
        ApplySetting(Engine.Services.Preferences);
    }

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    public void Click() => Play(0);
    public void JewelCrash() => Play(1);
    public void LockCrash() => Play(2);
    public void IceCrash() => Play(3);
    public void Win() => Play(4);
    public void Lose() => Play(5);
    public void StarIn() => Play(6);
    public void Fire() => Play(7);
    public void Gun() => Play(8);
    public void Boom() => Play(9);
    public void CellThrow() => Play(10);

    /// <summary>The praise voice of banner iIndex.</summary>
    public void GratzSound(int iIndex) => audiosource?.PlayOneShot(SoundGratzClips[iIndex]);

    public void SoundON() => SetMuted(false);

    public void SoundOFF() => SetMuted(true);

    /// <summary>Mutes or unmutes the output as the "SOUND" setting says, at the player's loudness.</summary>
    public void ApplySetting(IPreferences preferences)
    {
        SetMuted(PrefKeys.Sound.Get(preferences) == 1);
        if (audiosource is not null)
            audiosource.Volume = GameSettings.SoundVolume(preferences, Log);
    }

    private void Play(int clip) => audiosource?.PlayOneShot(SoundClips[clip]);

    private void SetMuted(bool muted)
    {
        if (audiosource is not null)
            audiosource.Muted = muted;
    }
}
