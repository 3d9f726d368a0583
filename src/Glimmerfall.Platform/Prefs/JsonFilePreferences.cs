namespace Glimmerfall.Platform;

/// <summary>
/// Preferences in one JSON file, replaced whole on every save (<see cref="AtomicFile"/>). Damaged values
/// are set aside one by one: every key that reads well is kept, and the whole damaged text is kept for
/// the player beside the file (<see cref="CorruptCopies"/>). When the file cannot be read safely, or its
/// damaged text cannot be kept, the store never writes over it and holds this run's changes in memory.
/// A failing save is retried after a growing pause, not every frame.
/// </summary>
public sealed class JsonFilePreferences : MemoryPreferences
{
    private readonly string _path;
    private readonly SaveBackoff _backoff;
    private string? _refusal;
    private string? _failure;
    private bool _toldUnflushedFolder;

    /// <summary>Readies the native calls a save makes (flushing the folder), so the first save in play does
    /// not stop to prepare them. Safe on any thread.</summary>
    public static void PrepareSaves()
    {
        if (!OperatingSystem.IsWindows())
            LibC.Prepare();
    }

    public JsonFilePreferences(string path, ILog log, TimeProvider? time = null) : base(log)
    {
        _path = path;
        _backoff = new SaveBackoff(time ?? TimeProvider.System);
        Load();
    }

    public string FilePath => _path;

    /// <summary>Where the damaged text of the last damaged start was kept.</summary>
    public string CorruptPath => CorruptCopies.Slot(_path, 0);

    public override string? SaveFailure => _refusal ?? _failure;

    private ILog Logger => Log!;

    private void Load()
    {
        RemoveLeftoverTemp();
        switch (FileKinds.Of(_path))
        {
            case FileKind.Missing:
                // Written at the end of the first frame: a folder the game may not write to shows at once,
                // not after the player's first win.
                Dirty = true;
                return;
            case FileKind.Regular:
                break;
            default:
                Refuse($"Preferences file {_path} is not a regular file; it is left alone and progress is not saved this run");
                return;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(_path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Refuse($"Preferences file {_path} could not be read ({ex.Message}); it is left alone and progress is not saved this run");
            return;
        }
        var reading = PreferencesJson.Read(bytes);
        foreach (var (key, value) in reading.Values)
            Values[key] = value;
        if (reading.Damaged)
            SetAside(bytes, reading);
    }

    private void SetAside(byte[] bytes, PreferencesJson.Reading reading)
    {
        string problems = string.Join("; ", reading.Problems);
        string kept = reading.Values.Count == 0 ? "started fresh" : $"kept the {reading.Values.Count} keys that read well";
        string copy;
        try
        {
            copy = CorruptCopies.Keep(_path, bytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Refuse($"Preferences file {_path} could not be read ({problems}) nor kept aside ({ex.Message}); {kept}, and it is left alone: progress is not saved this run");
            return;
        }
        Logger.Error($"Preferences file {_path} could not be read ({problems}); kept it as {copy} and {kept}");
        // Written at once, so the damaged values are gone from the file before anything else happens.
        Dirty = true;
        Save();
    }

    private void RemoveLeftoverTemp()
    {
        // A temporary file left by a crash mid-save is incomplete by definition; the real file is intact.
        string temp = AtomicFile.TempPath(_path);
        if (File.Exists(temp) && !AtomicFile.TryDelete(temp))
            Logger.Warn($"Could not remove the unfinished save {temp}");
    }

    private void Refuse(string reason)
    {
        _refusal = reason;
        Logger.Error(reason);
    }

    private protected override bool Write(bool retryNow)
    {
        if (_refusal is not null || !(retryNow || _backoff.Due))
            return false;
        bool folderFlushed;
        try
        {
            folderFlushed = AtomicFile.Write(_path, PreferencesJson.Write(Values));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            // Said once per run of failures, not at every retry.
            if (_failure is null)
                Logger.Error($"Could not save preferences to {_path}: {ex.Message}");
            _failure = ex.Message;
            _backoff.Failed();
            return false;
        }
        if (!folderFlushed && !_toldUnflushedFolder)
        {
            _toldUnflushedFolder = true;
            Logger.Warn($"Preferences saved, but the folder of {_path} could not be flushed: a power cut may bring back the old file");
        }
        if (_failure is not null)
            Logger.Info($"Preferences saved to {_path} again");
        _failure = null;
        _backoff.Succeeded();
        return true;
    }
}
