/*
 * Keeps notices in a list sorted by due time and mirrors it to a JSON file. The constructor reads
 * the file back once; after that the list is the authority, and each change to it is followed by a
 * full rewrite. A caller adds notices with Schedule and polls TakeDue, which removes what it
 * returns, so a notice is handed out once. File errors are logged as warnings and not thrown, so
 * the schedule goes on working in memory.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glimmerfall.Platform;

/// <summary>
/// The game's own notification scheduler. The schedule is kept in notifications.json (a JSON array, one
/// object per notice: id, due time, title, message, ticker), rewritten whole on every change, so notices
/// survive the game being closed. A damaged file is set aside and the schedule starts empty.
/// </summary>
public sealed class LocalNotificationScheduler : INotificationScheduler
{
    public const string FileName = "notifications.json";

    /// <summary>
    /// Null keeps the schedule in memory only: ReadBack and Write both return at once.
    /// </summary>
    private readonly string? _path;
    private readonly ILog _log;
    /// <summary>
    /// Must give UTC, since its values are compared with due times read from the file as UTC.
    /// </summary>
    private readonly Func<DateTime> _utcNow;
    /// <summary>
    /// Ascending by DueUtc. Scheduled and TakeDue rely on this order for "soonest first".
    /// </summary>
    private readonly List<ScheduledNotice> _notices = new();

    public LocalNotificationScheduler(string? path, ILog log, Func<DateTime>? utcNow = null)
    {
        _path = path;
        _log = log;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
        // Comes last because it uses the path and the log set above.
        ReadBack();
    }

    /// <summary>
    /// A copy, so a list already handed out does not change when the schedule does.
    /// </summary>
    public IReadOnlyList<ScheduledNotice> Scheduled => _notices.ToArray();

    public void Schedule(NotificationRequest request)
    {
        // A new notice with an id already scheduled replaces it, as a phone's scheduler does.
        _notices.RemoveAll(n => n.Id == request.Id);
        // The delay becomes a fixed moment: two hours asked for at 10:00 UTC is stored as 12:00
        // UTC, and time spent closed counts towards it. Sound, vibration, lights and icons are not
        // kept.
        _notices.Add(new ScheduledNotice(request.Id, _utcNow() + request.Delay, request.Title, request.Message, request.Ticker));
        _notices.Sort((a, b) => a.DueUtc.CompareTo(b.DueUtc));
        Write();
    }

    public void CancelAll()
    {
        _notices.Clear();
        Write();
    }

    public IReadOnlyList<ScheduledNotice> TakeDue()
    {
        var now = _utcNow();
        // Polled every second in play: finding nothing due must not allocate (nor may this method capture
        // now in a lambda, which would allocate on every call).
        return AnyDue(now) ? Take(now) : [];
    }

    private ScheduledNotice[] Take(DateTime now)
    {
        // Both passes use the same now; a second clock reading could remove a notice that was
        // never returned.
        var due = _notices.Where(n => n.DueUtc <= now).ToArray();
        _notices.RemoveAll(n => n.DueUtc <= now);
        Write();
        return due;
    }

    private bool AnyDue(DateTime now)
    {
        foreach (var notice in _notices)
            if (notice.DueUtc <= now)
                return true;
        return false;
    }

    private void ReadBack()
    {
        if (_path is null || !File.Exists(_path))
            return;
        string text;
        try
        {
            text = File.ReadAllText(_path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Warn($"{FileName} cannot be read ({ex.Message}); no notices this run");
            return;
        }
        var read = Parse(text);
        if (read is null)
        {
            _log.Warn($"{FileName} is damaged; it is kept as {FileName}.corrupt and the schedule starts empty");
            // Moves the damaged text away before the next Write replaces it. An earlier .corrupt
            // file is overwritten.
            SetAside();
            return;
        }
        _notices.AddRange(read.OrderBy(n => n.DueUtc));
    }

    /// <summary>
    /// Null means damaged. One bad entry rejects the whole array, while an empty array is a valid,
    /// empty schedule.
    /// </summary>
    private static List<ScheduledNotice>? Parse(string text)
    {
        try
        {
            if (JsonNode.Parse(text) is not JsonArray array)
                return null;
            var notices = new List<ScheduledNotice>();
            foreach (var item in array)
            {
                // Id and due time are required. A due time without an offset is taken as UTC, and
                // one with an offset is converted: 12:00+02:00 becomes 10:00 UTC.
                if (item is not JsonObject o
                    || o["id"]?.GetValueKind() != JsonValueKind.Number
                    || o["due"]?.GetValueKind() != JsonValueKind.String
                    || !DateTime.TryParse((string)o["due"]!, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var due))
                    return null;
                notices.Add(new ScheduledNotice((int)o["id"]!, due, Text(o, "title"), Text(o, "message"), Text(o, "ticker")));
            }
            return notices;
        }
        catch (Exception ex) when (ex is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// A missing or non-string text becomes empty and does not make the file damaged.
    /// </summary>
    private static string Text(JsonObject o, string name) =>
        o[name]?.GetValueKind() == JsonValueKind.String ? (string)o[name]! : "";

    private void Write()
    {
        if (_path is null)
            return;
        var array = new JsonArray();
        foreach (var n in _notices)
            array.Add(new JsonObject
            {
                ["id"] = n.Id,
                ["due"] = n.DueUtc.ToString("O", CultureInfo.InvariantCulture),
                ["title"] = n.Title,
                ["message"] = n.Message,
                ["ticker"] = n.Ticker,
            });
        try
        {
            AtomicFile.Write(_path, Encoding.UTF8.GetBytes(array.ToJsonString(new JsonSerializerOptions { WriteIndented = true })));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Warn($"{FileName} cannot be written ({ex.Message}); the schedule is kept for this run only");
        }
    }

    private void SetAside()
    {
        try
        {
            File.Move(_path!, _path + ".corrupt", overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Warn($"{FileName} could not be set aside: {ex.Message}");
        }
    }
}
