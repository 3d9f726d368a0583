using Raylib_cs;

namespace Glimmerfall.Desktop.Audio;

/// <summary>What one output has on the sound device: overlapping one-shots and one streamed track at a
/// time. Touched only on the audio thread.</summary>
internal sealed unsafe class OutputVoices(RaylibAudio owner)
{
    private readonly Dictionary<string, OneShotPool> _pools = new();
    private readonly Dictionary<string, Music> _streams = new();
    private string? _track;
    private (string Clip, bool Loop)? _waiting;
    private float _loudness = 1f;

    public void SetLoudness(float loudness)
    {
        _loudness = loudness;
        foreach (var pool in _pools.Values)
            pool.SetVolume(loudness);
        foreach (var stream in _streams.Values)
            Raylib.SetMusicVolume(stream, loudness);
    }

    /// <param name="loudness">The output's loudness when the play was asked for, so a mute right after still follows it.</param>
    public void PlayOneShot(string clip, float loudness)
    {
        if (!owner.TryGetSound(clip, out var sound))
            return;
        if (!_pools.TryGetValue(clip, out var pool))
            _pools[clip] = pool = new OneShotPool(sound);
        pool.Play(loudness);
    }

    public void PlayTrack(string clip, bool loop)
    {
        StopTrack();
        // Asked for before its synthesis is done: it starts as soon as it is, unless stopped first.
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
        Raylib.SetMusicVolume(stream, _loudness);
        Raylib.PlayMusicStream(stream);
        // Fill the stream's buffers now rather than at the next feed, so the start is not a beat of silence.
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

    /// <summary>Feeds the playing track's stream, or starts the one waiting for its synthesis.</summary>
    public void Feed()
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
