using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Audio;

/// <summary>One output on the sound device, as the game sees it: its settings here, its calls queued for
/// the audio thread in the order they are made.</summary>
public sealed class RaylibOutput : IAudioOutput
{
    private readonly RaylibAudio _owner;
    private bool _muted;
    private float _volume = 1f;

    internal RaylibOutput(RaylibAudio owner)
    {
        _owner = owner;
        Voices = new OutputVoices(owner);
    }

    internal OutputVoices Voices { get; }

    // What the device is told: the player's level, or nothing while muted.
    private float Loudness => _muted ? 0f : _volume;

    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            _owner.Post(new AudioCommand(Voices, AudioVerb.Loudness, Loudness: Loudness));
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            _owner.Post(new AudioCommand(Voices, AudioVerb.Loudness, Loudness: Loudness));
        }
    }

    public void PlayOneShot(string clip)
    {
        if (_owner.HasSound(clip))
            _owner.Post(new AudioCommand(Voices, AudioVerb.OneShot, clip, Loudness: Loudness));
    }

    public void PlayTrack(string clip, bool loop)
    {
        if (_owner.HasTrack(clip))
            _owner.Post(new AudioCommand(Voices, AudioVerb.Track, clip, loop));
    }

    public void StopTrack() => _owner.Post(new AudioCommand(Voices, AudioVerb.Stop));
}
