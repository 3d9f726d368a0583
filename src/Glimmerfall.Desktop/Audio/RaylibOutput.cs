using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Audio;

/// <summary>One output on the sound device: overlapping one-shots and one streamed track at a time.</summary>
public sealed unsafe class RaylibOutput(RaylibAudio owner) : IAudioOutput
{
    private readonly Dictionary<string, OneShotPool> _pools = new();
    private readonly Dictionary<string, Music> _streams = new();
    private string? _track;
    private (string Clip, bool Loop)? _waiting;
    private bool _muted;
    private float _volume = 1f;

    // What the device is told: the player's level, or nothing while muted.
    private float Loudness => _muted ? 0f : _volume;

    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            ApplyLoudness();
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyLoudness();
        }
    }

    private void ApplyLoudness()
    {
        foreach (var pool in _pools.Values)
            pool.SetVolume(Loudness);
        foreach (var stream in _streams.Values)
            Raylib.SetMusicVolume(stream, Loudness);
    }

    public void PlayOneShot(string clip)
    {
        if (!owner.TryGetSound(clip, out var sound))
            return;
        if (!_pools.TryGetValue(clip, out var pool))
            _pools[clip] = pool = new OneShotPool(sound);
        pool.Play(Loudness);
    }

    public void PlayTrack(string clip, bool loop)
    {
        if (!owner.HasTrack(clip))
            return;
        StopTrack();
        // Asked for before its synthesis is done: it starts on the first frame it is, unless stopped first.
        if (!owner.TryGetTrack(clip, out var wav))
        {
            _waiting = (clip, loop);
            return;
        }
        _waiting = null;
        if (!_streams.TryGetValue(clip, out var stream))
        {
            fixed (byte* fileType = ".wav\0"u8)
                stream = Raylib.LoadMusicStreamFromMemory((sbyte*)fileType, wav.Data, wav.Size);
        }
        // The streamer reads the looping flag from the copy it is handed each update, so keep this one.
        stream.Looping = loop;
        _streams[clip] = stream;
        Raylib.SetMusicVolume(stream, Loudness);
        Raylib.PlayMusicStream(stream);
        // Fill the stream's buffers now rather than a frame later, so the start is not a beat of silence.
        Raylib.UpdateMusicStream(stream);
        _track = clip;
    }

    public void StopTrack()
    {
        _waiting = null;
        if (_track is null)
            return;
        // Stopping also rewinds, so the next play of the same track starts from its beginning.
        Raylib.StopMusicStream(_streams[_track]);
        _track = null;
    }

    /// <summary>Feeds the playing track's stream; once a drawn frame.</summary>
    public void Update()
    {
        if (_waiting is { } waiting && owner.TryGetTrack(waiting.Clip, out _))
            PlayTrack(waiting.Clip, waiting.Loop);
        if (_track is not null)
            Raylib.UpdateMusicStream(_streams[_track]);
    }

    public void Unload()
    {
        StopTrack();
        foreach (var pool in _pools.Values)
            pool.Unload();
        foreach (var stream in _streams.Values)
            Raylib.UnloadMusicStream(stream);
        _pools.Clear();
        _streams.Clear();
    }
}
