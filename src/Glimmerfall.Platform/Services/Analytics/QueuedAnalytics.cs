using System.Text;

namespace Glimmerfall.Platform;

/// <summary>
/// Analytics kept first in a queue file (analytics.jsonl, one JSON object a line) and sent to the service
/// host's collector when it answers. The file is bounded: past its capacity the oldest lines go first.
/// Without a host, or with the host down, the lines stay in the file for a later run.
/// </summary>
public sealed class QueuedAnalytics : IAnalytics, IGameAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const int DefaultCapacity = 5000;

    // One request carries at most this many lines, so a long offline spell goes out in pieces.
    private const int BatchSize = 200;
    private static readonly TimeSpan SendTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LastRetry = TimeSpan.FromMinutes(1);

    private readonly string? _path;
    private readonly IWebRequests _web;
    private readonly Uri? _host;
    private readonly ILog _log;
    private readonly int _capacity;
    private readonly Func<DateTime> _utcNow;
    private readonly object _gate = new();
    private readonly SemaphoreSlim _sending = new(1, 1);
    private readonly List<(long Seq, string Line)> _queue = new();
    private long _nextSeq;
    private DateTime _retryAt;
    private TimeSpan _backoff = FirstRetry;
    private bool _fileTold, _hostTold;

    public QueuedAnalytics(string? path, IWebRequests web, Uri? host, ILog log, int capacity = DefaultCapacity, Func<DateTime>? utcNow = null)
    {
        _path = path;
        _web = web;
        _host = host;
        _log = log;
        _capacity = capacity;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
        ReadBack();
        Pump();
    }

    /// <summary>The lines not yet taken by the collector, oldest first.</summary>
    public IReadOnlyList<string> Pending
    {
        get
        {
            lock (_gate)
                return _queue.Select(e => e.Line).ToArray();
        }
    }

    public bool Initialized { get; private set; }

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Add(AnalyticsRecord.Event(name, parameters, _utcNow()));

    public void SetUserProperty(string name, string value) => Add(AnalyticsRecord.UserProperty(name, value, _utcNow()));

    public void Initialize() => Initialized = true;

    public void ProgressionEvent(ProgressionStatus status, string progression, int? score = null) =>
        Add(AnalyticsRecord.Progression(status, [progression], score, _utcNow()));

    public void ProgressionEvent(ProgressionStatus status, string progression01, string progression02, int? score = null) =>
        Add(AnalyticsRecord.Progression(status, [progression01, progression02], score, _utcNow()));

    public void DesignEvent(string eventId) => Add(AnalyticsRecord.Design(eventId, _utcNow()));

    /// <summary>Sends everything queued, batch by batch, until the queue is empty or the host fails.</summary>
    public async Task Flush()
    {
        if (_host is null)
            return;
        await _sending.WaitAsync().ConfigureAwait(false);
        try
        {
            while (await SendBatch().ConfigureAwait(false))
            {
            }
        }
        finally
        {
            _sending.Release();
        }
    }

    private void Add(string line)
    {
        lock (_gate)
        {
            _queue.Add((_nextSeq++, line));
            if (_queue.Count > _capacity)
            {
                _queue.RemoveRange(0, _queue.Count - _capacity);
                Rewrite();
            }
            else
            {
                Append(line);
            }
        }
        Pump();
    }

    // Sends in the background when a host is set, nothing is on its way and the last failure is long enough ago.
    private void Pump()
    {
        if (_host is null || _sending.CurrentCount == 0 || _utcNow() < _retryAt)
            return;
        _ = Flush();
    }

    // True when a batch went and more may follow.
    private async Task<bool> SendBatch()
    {
        (long Seq, string Line)[] batch;
        lock (_gate)
            batch = _queue.Take(BatchSize).ToArray();
        if (batch.Length == 0)
            return false;
        var body = new StringBuilder("[");
        body.AppendJoin(',', batch.Select(e => e.Line)).Append(']');
        var answer = await _web.PostJson(new Uri(_host!, "analytics").AbsoluteUri, body.ToString(), SendTimeout).ConfigureAwait(false);
        lock (_gate)
        {
            if (!answer.Ok)
            {
                _retryAt = _utcNow() + _backoff;
                _backoff = TimeSpan.FromTicks(Math.Min(_backoff.Ticks * 2, LastRetry.Ticks));
                if (!_hostTold)
                    _log.Warn($"Analytics: the service host did not take {batch.Length} events ({answer.Error}); they stay in {FileName}");
                _hostTold = true;
                return false;
            }
            long last = batch[^1].Seq;
            _queue.RemoveAll(e => e.Seq <= last);
            _backoff = FirstRetry;
            _retryAt = default;
            _hostTold = false;
            Rewrite();
            return _queue.Count > 0;
        }
    }

    private void ReadBack()
    {
        if (_path is null || !File.Exists(_path))
            return;
        try
        {
            var lines = File.ReadAllLines(_path);
            var good = lines.Where(l => l.Length > 0 && AnalyticsRecord.IsValid(l)).ToList();
            int damaged = lines.Count(l => l.Length > 0) - good.Count;
            if (damaged > 0)
                _log.Warn($"{FileName}: {damaged} damaged lines dropped");
            foreach (var line in good.Skip(Math.Max(0, good.Count - _capacity)))
                _queue.Add((_nextSeq++, line));
            if (damaged > 0 || good.Count > _capacity)
                Rewrite();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TellFile(ex);
        }
    }

    private void Append(string line)
    {
        if (_path is null)
            return;
        try
        {
            File.AppendAllText(_path, line + "\n");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TellFile(ex);
        }
    }

    private void Rewrite()
    {
        if (_path is null)
            return;
        try
        {
            var text = new StringBuilder();
            foreach (var (_, line) in _queue)
                text.Append(line).Append('\n');
            AtomicFile.Write(_path, Encoding.UTF8.GetBytes(text.ToString()));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            TellFile(ex);
        }
    }

    // Once a run: the events are still held in memory and sent when they can be.
    private void TellFile(Exception ex)
    {
        if (!_fileTold)
            _log.Warn($"Analytics: cannot write {_path}: {ex.Message}; events are kept in memory for this run");
        _fileTold = true;
    }
}
