using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Glimmerfall.Desktop.Audio.Songs;
using Glimmerfall.Desktop.Audio.Synthesis;
using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Audio;

/// <summary>The game's audio on the sound device. Made after the device is opened: it synthesises every
/// effect at once and each music track in the background, and plays them through its outputs, whose calls
/// into the device run on an audio thread of their own. Without a ready device it makes silent outputs and
/// never calls the device.</summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    private readonly ILog _log;
    private readonly UnknownClips _clips;
    private readonly bool _live;
    private readonly Dictionary<string, Sound> _sounds = new();
    private readonly Dictionary<string, Task<PackedTrack>> _tracks = new();
    private readonly AudioThread? _thread;
    // Read by the audio thread as it feeds the streams; replaced whole when an output is made.
    private volatile OutputVoices[] _voices = [];
    private bool _disposed;

    /// <param name="first">Work the tracks' synthesis starts after, so it does not slow it down.</param>
    /// <param name="effects">The effects already rendering aside; rendered here when not given.</param>
    public RaylibAudio(ILog log, Task? first = null, Task<(Dictionary<string, short[]> Effects, long Milliseconds)>? effects = null)
    {
        _log = log;
        _clips = new UnknownClips(log);
        _live = Raylib.IsAudioDeviceReady();
        if (!_live)
        {
            log.Warn("No sound device: the game runs silent");
            return;
        }
        var (rendered, milliseconds) = (effects ?? ClipCatalog.RenderOneShotsAside()).GetAwaiter().GetResult();
        foreach (var (name, samples) in rendered)
            _sounds[name] = LoadSound(samples);
        log.Info($"Synthesised {_sounds.Count} sound effects in {milliseconds} ms");
        // The tracks take longer; they render aside while the game starts, and a track asked for before
        // it is done starts playing when it is.
        var after = first ?? Task.CompletedTask;
        foreach (var (name, song) in ClipCatalog.Tracks)
            _tracks[name] = after.ContinueWith(_ => RenderTrack(name, song), TaskScheduler.Default);
        _thread = new AudioThread(Feed, log);
    }

    public IAudioOutput CreateOutput(string name)
    {
        if (!_live || _disposed)
            return new SilentOutput(_clips);
        var output = new RaylibOutput(this);
        _voices = [.. _voices, output.Voices];
        return output;
    }

    /// <summary>True when every music track is synthesised.</summary>
    public bool TracksReady
    {
        get
        {
            foreach (var track in _tracks.Values)
                if (!track.IsCompleted)
                    return false;
            return true;
        }
    }

    /// <summary>Stops and unloads every sound and stream. The device itself is closed by its opener, after this.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        if (_thread is not null)
        {
            foreach (var voices in _voices)
                _thread.Post(new AudioCommand(voices, AudioVerb.Unload));
            _thread.Dispose();
        }
        _voices = [];
        foreach (var sound in _sounds.Values)
            Raylib.UnloadSound(sound);
        _sounds.Clear();
        _tracks.Clear();
    }

    internal void Post(in AudioCommand command)
    {
        if (!_disposed)
            _thread?.Post(command);
    }

    // On the audio thread, between its calls.
    private void Feed()
    {
        foreach (var voices in _voices)
            voices.Feed();
    }

    /// <summary>Whether the clip is a known sound effect; told once in the log when it is not.</summary>
    internal bool HasSound(string clip) => _clips.Known(clip) && _sounds.ContainsKey(clip);

    // The tables are filled before the audio thread starts and only read after, until it has ended.
    internal bool TryGetSound(string clip, out Sound sound) => _sounds.TryGetValue(clip, out sound);

    /// <summary>Whether the clip is a track at all.</summary>
    internal bool HasTrack(string clip) => _clips.Known(clip) && _tracks.ContainsKey(clip);

    /// <summary>The packed track once its rendering is done; false while it is still being rendered or when
    /// there is no such track.</summary>
    internal bool TryGetTrack(string clip, [NotNullWhen(true)] out PackedTrack? packed)
    {
        packed = null;
        if (!_tracks.TryGetValue(clip, out var track) || !track.IsCompleted)
            return false;
        packed = track.GetAwaiter().GetResult();
        return true;
    }

    private PackedTrack RenderTrack(string name, Func<Song> song)
    {
        var clock = Stopwatch.StartNew();
        var samples = song().Render();
        long rendered = clock.ElapsedMilliseconds;
        var packed = PackedTrack.Pack(samples);
        _log.Info($"Synthesised the track {name} in {rendered} ms, packed to {packed.PackedBytes / 1024} KB of {samples.Length * sizeof(short) / 1024} KB in {clock.ElapsedMilliseconds - rendered} ms");
        return packed;
    }

    private static unsafe Sound LoadSound(short[] samples)
    {
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = Pcm16.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
