namespace Glimmerfall.Desktop.Audio;

/// <summary>What one output has on the sound device: overlapping one-shots and one streamed track at a
/// time. Touched only on the audio thread.</summary>
internal sealed class OutputVoices(RaylibAudio owner)
{
    private readonly Dictionary<string, OneShotPool> _pools = new();
    private readonly Dictionary<string, TrackStream> _streams = new();
    private string? _track;
    private (string Clip, bool Loop)? _waiting;
    private float _loudness = 1f;

    public void SetLoudness(float loudness)
    {
        _loudness = loudness;
        foreach (var pool in _pools.Values)
            pool.SetVolume(loudness);
        foreach (var stream in _streams.Values)
            stream.SetVolume(loudness);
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
        if (!owner.TryGetTrack(clip, out var track))
        {
            _waiting = (clip, loop);
            return;
        }
        _waiting = null;
        if (!_streams.TryGetValue(clip, out var stream))
            _streams[clip] = stream = new TrackStream(track);
        stream.SetVolume(_loudness);
        stream.Play(loop);
        _track = clip;
    }

    public void StopTrack()
    {
        _waiting = null;
        if (_track is null)
            return;
        _streams[_track].Stop();
        _track = null;
    }

    /// <summary>Feeds the playing track's stream, or starts the one waiting for its synthesis.</summary>
    public void Feed()
    {
        if (_waiting is { } waiting && owner.TryGetTrack(waiting.Clip, out _))
            PlayTrack(waiting.Clip, waiting.Loop);
        if (_track is not null)
            _streams[_track].Feed();
    }

    public void Unload()
    {
        StopTrack();
        foreach (var pool in _pools.Values)
            pool.Unload();
        foreach (var stream in _streams.Values)
            stream.Dispose();
        _pools.Clear();
        _streams.Clear();
    }
}
