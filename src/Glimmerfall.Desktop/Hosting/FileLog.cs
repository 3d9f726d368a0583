using System.Globalization;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Hosting;

/// <summary>The developer log of the desktop: every line, timestamped, in a file, each flushed as it is
/// written so a crash loses nothing; warnings and errors also on standard error (every line there too when
/// verbose). The previous run's file is kept beside it. A full disk or a lost file never stops the game.</summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly object _gate = new();
    private readonly bool _verbose;
    private StreamWriter? _file;

    public FileLog(string path, bool verbose)
    {
        _verbose = verbose;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Write("WARN", $"Cannot write the log file {path} ({ex.Message}); logging to standard error only");
        }
    }

    /// <summary>A log into a stream the caller opened; the log closes it.</summary>
    public FileLog(Stream file, bool verbose)
    {
        _verbose = verbose;
        _file = new StreamWriter(file);
    }

    public void Info(string message) => Write("INFO", message);
    public void Warn(string message) => Write("WARN", message);
    public void Error(string message) => Write("ERROR", message);

    private void Write(string level, string message)
    {
        string line = $"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level} {message}";
        // Routines and service callbacks may log from other threads: one line at a time.
        lock (_gate)
        {
            if (_verbose || level != "INFO")
                Console.Error.WriteLine(line);
            if (_file is null)
                return;
            try
            {
                _file.WriteLine(line);
                _file.Flush();
            }
            catch (IOException)
            {
                // A full disk must not take the game down; warnings and errors still reach standard error.
            }
        }
    }

    public void Dispose()
    {
        // Lines logged after this (by a late service callback) still reach standard error.
        lock (_gate)
        {
            try
            {
                _file?.Dispose();
            }
            catch (IOException)
            {
                // What a full disk would not take is lost; the exit goes on.
            }
            _file = null;
        }
    }
}
