using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Audio;

/// <summary>
/// Runs every call into the sound device on a thread of its own. The device's mixer holds one lock while it
/// mixes, and a play or a stream update waits for it: on the frame's thread those waits made frames of
/// 2 to 20 ms whenever a cascade played its sounds. Calls run in the order they were posted, as soon as
/// they are; between them the music streams are fed every few milliseconds.
/// </summary>
internal sealed class AudioThread : IDisposable
{
    // A music stream holds about 45 ms of sound; feeding it this often never lets it run dry.
    private const int FeedMilliseconds = 10;

    private readonly object _gate = new();
    private readonly AutoResetEvent _wake = new(false);
    private readonly Action _feed;
    private readonly ILog _log;
    private readonly Thread _thread;
    private List<AudioCommand> _pending = new();
    private List<AudioCommand> _running = new();
    private volatile bool _stopping;

    /// <param name="feed">Keeps the streams going; run on this thread between the calls.</param>
    public AudioThread(Action feed, ILog log)
    {
        _feed = feed;
        _log = log;
        _thread = new Thread(Run) { IsBackground = true, Name = "Glimmerfall audio" };
        _thread.Start();
    }

    public void Post(in AudioCommand command)
    {
        lock (_gate)
            _pending.Add(command);
        _wake.Set();
    }

    private void Run()
    {
        while (true)
        {
            _wake.WaitOne(FeedMilliseconds);
            lock (_gate)
                (_pending, _running) = (_running, _pending);
            foreach (var command in _running)
                Guarded(command, feed: false);
            _running.Clear();
            if (_stopping)
            {
                lock (_gate)
                    if (_pending.Count == 0)
                        return;
                continue;
            }
            Guarded(default, feed: true);
        }
    }

    // A fault in the device must cost a sound, never the game.
    private void Guarded(in AudioCommand command, bool feed)
    {
        try
        {
            if (feed)
                _feed();
            else
                command.Run();
        }
        catch (Exception ex)
        {
            _log.Error($"Sound device call failed: {ex.GetType().Name}: {ex.Message}");
        }
    }

    /// <summary>Runs what is still queued, then ends the thread.</summary>
    public void Dispose()
    {
        _stopping = true;
        _wake.Set();
        _thread.Join();
        _wake.Dispose();
    }
}

/// <summary>One queued call into the device for one output.</summary>
internal readonly record struct AudioCommand(OutputVoices Voices, AudioVerb Verb, string? Clip = null, bool Loop = false, float Loudness = 1)
{
    public void Run()
    {
        switch (Verb)
        {
            case AudioVerb.OneShot:
                Voices.PlayOneShot(Clip!, Loudness);
                break;
            case AudioVerb.Track:
                Voices.PlayTrack(Clip!, Loop);
                break;
            case AudioVerb.Stop:
                Voices.StopTrack();
                break;
            case AudioVerb.Loudness:
                Voices.SetLoudness(Loudness);
                break;
            case AudioVerb.Unload:
                Voices.Unload();
                break;
        }
    }
}

internal enum AudioVerb
{
    OneShot,
    Track,
    Stop,
    Loudness,
    Unload,
}
