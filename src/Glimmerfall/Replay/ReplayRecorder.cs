using Glimmerfall.Platform;

namespace Glimmerfall.Replay;

/// <summary>
/// Writes a run's input to a replay as it happens: a line for each change of the pointer, each key and each
/// change of the window's size, and every second a check of the state. The lines go out once a second, so
/// a crash loses at most the last second; a failing disk costs the replay, never the run.
/// </summary>
public sealed class ReplayRecorder : IInputTap, IDisposable
{
    private readonly string _name;
    private readonly ILog _log;
    private TextWriter? _writer;
    private InputFrame _last;
    private long _frame;

    /// <summary>Starts a replay with its header; the recorder then goes in the engine's <see cref="Engine.InputTap"/>.</summary>
    public ReplayRecorder(TextWriter writer, ReplayFile header, string name, ILog log)
    {
        _writer = writer;
        _name = name;
        _log = log;
        Write(header.Header());
    }

    /// <summary>Opens a replay file, keeping the one there as its previous; null (with a log line) when it cannot.</summary>
    public static ReplayRecorder? Open(string path, ReplayFile header, ILog log, string? previous = null)
    {
        try
        {
            if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
                Directory.CreateDirectory(folder);
            if (previous is not null && File.Exists(path))
                File.Move(path, previous, overwrite: true);
            return new ReplayRecorder(new StreamWriter(path, append: false), header, path, log);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Cannot record the replay {path}: {ex.Message}");
            return null;
        }
    }

    /// <summary>The file (or name) the replay goes to.</summary>
    public string Name => _name;

    public void OnFrame(Engine engine, long frame)
    {
        if (_writer is null)
            return;
        _frame = frame;
        var now = engine.Input.Capture(engine.Screen.Pixels);
        if (now.PointerKnown && (!_last.PointerKnown || now.Pointer != _last.Pointer || now.PointerHeld != _last.PointerHeld))
            Event(new ReplayEvent(frame, ReplayEventKind.Pointer, now.Pointer, now.PointerHeld));
        if (now.Back)
            Event(new ReplayEvent(frame, ReplayEventKind.Back));
        if (now.Wheel != 0)
            Event(new ReplayEvent(frame, ReplayEventKind.Wheel, Wheel: now.Wheel));
        if (now.Keys.Length > 0)
            Event(new ReplayEvent(frame, ReplayEventKind.Keys, Keys: now.Keys));
        if (now.Nav != NavKeys.None)
            Event(new ReplayEvent(frame, ReplayEventKind.Nav, Nav: now.Nav));
        if (frame == 1 || now.Pixels != _last.Pixels)
            Event(new ReplayEvent(frame, ReplayEventKind.Screen, now.Pixels));
        _last = now;
        if (frame % ReplayFile.CheckFrames == 0)
        {
            Event(new ReplayEvent(frame, ReplayEventKind.Check, Hash: StateHash.Of(engine)));
            Flush();
        }
    }

    /// <summary>Writes the end line after the last frame run and closes the file.</summary>
    public void Dispose()
    {
        if (_writer is null)
            return;
        Event(new ReplayEvent(Math.Max(_frame, 1), ReplayEventKind.End));
        Flush();
        _writer?.Dispose();
        _writer = null;
    }

    private void Event(ReplayEvent e)
    {
        Span<char> buffer = stackalloc char[128];
        if (ReplayFile.TryFormat(e, buffer[..^1], out int written))
        {
            buffer[written] = '\n';
            Write(buffer[..(written + 1)]);
        }
        else
            Write(ReplayFile.Line(e) + "\n");
    }

    private void Write(ReadOnlySpan<char> text)
    {
        try
        {
            _writer?.Write(text);
        }
        catch (IOException ex)
        {
            Fail(ex);
        }
    }

    private void Flush()
    {
        try
        {
            _writer?.Flush();
        }
        catch (IOException ex)
        {
            Fail(ex);
        }
    }

    private void Fail(IOException ex)
    {
        _log.Warn($"The replay {_name} stops here: {ex.Message}");
        try
        {
            _writer?.Dispose();
        }
        catch (IOException)
        {
            // The disk that failed the write may fail the close too; the replay is given up either way.
        }
        _writer = null;
    }
}
