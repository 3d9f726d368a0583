/*
 * Values pass through three stores: the defaults set by the caller, a fetched document waiting to
 * be activated, and the active document. Fetch fills the second, ActivateFetched moves it into the
 * third, and the getters read the active document first and then the defaults. Info records how
 * the last fetch went and also decides whether the next one may start. The gate guards the stores
 * but is not held while the request is awaited, so reads go on meanwhile.
 */
using System.Globalization;
using System.Text.Json;

namespace Glimmerfall.Platform;

/// <summary>
/// Remote configuration from the service host's "/config" document: a JSON object of keys. The host answers
/// 429 when it throttles (its body may say until when). Without a host address every fetch fails, so the
/// game keeps its built-in values.
/// </summary>
public sealed class ServiceHostRemoteConfig : IRemoteConfig
{
    /// <summary>How long the throttle lasts when the host does not say.</summary>
    private static readonly TimeSpan DefaultThrottle = TimeSpan.FromHours(1);

    private readonly IWebRequests _web;
    private readonly Uri? _host;
    private readonly Func<DateTime> _now;
    private readonly TimeSpan _timeout;
    private readonly object _gate = new();
    private Dictionary<string, object> _defaults = new();
    private Dictionary<string, JsonElement>? _fetched;
    private Dictionary<string, JsonElement> _active = new();

    public ServiceHostRemoteConfig(IWebRequests web, Uri? host, Func<DateTime>? now = null, TimeSpan? timeout = null)
    {
        _web = web;
        _host = host;
        _now = now ?? (() => DateTime.Now);
        _timeout = timeout ?? TimeSpan.FromSeconds(5);
        Info = new FetchInfo(LastFetchStatus.Success, FetchFailureReason.Invalid, default, default);
    }

    public FetchInfo Info { get; private set; }

    // The desktop has nothing to install first.
    public Task<DependencyStatus> CheckDependencies() => Task.Run(() => DependencyStatus.Available);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        // A copy, so later changes to the caller's dictionary don't show here. It replaces the
        // earlier defaults as a whole.
        lock (_gate)
            _defaults = new Dictionary<string, object>(defaults);
    }

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        lock (_gate)
        {
            if (Info.LastFetchStatus == LastFetchStatus.Success && _fetched is not null && _now() - Info.FetchTime < cacheExpiration)
                return;
            // A refusal here sends no request and leaves Info as it was. With an end of 11:00, a
            // call at 10:30 throws and one at 11:00 goes through.
            if (Info.LastFetchFailureReason == FetchFailureReason.Throttled && _now() < Info.ThrottledEndTime)
                throw new RemoteFetchFailed("throttled");
            Info = Info with { LastFetchStatus = LastFetchStatus.Pending };
        }
        if (_host is null)
            throw Fail(FetchFailureReason.Error, "no service host is set", default);
        var answer = await _web.Get(new Uri(_host, "config").AbsoluteUri, _timeout).ConfigureAwait(false);
        // Tested before Ok, because a 429 also arrives as a failed response and would otherwise be
        // recorded as a plain error without an end time.
        if (answer.Status == 429)
            throw Fail(FetchFailureReason.Throttled, "throttled by the host", ThrottleEnd(answer.Text));
        if (!answer.Ok)
            throw Fail(FetchFailureReason.Error, answer.Error!, default);
        var values = Parse(answer.Text) ?? throw Fail(FetchFailureReason.Error, "the document is not a JSON object", default);
        lock (_gate)
        {
            // Stored under the same lock as Info, so the test at the start of Fetch sees both
            // change together.
            _fetched = values;
            Info = new FetchInfo(LastFetchStatus.Success, FetchFailureReason.Invalid, _now(), default);
        }
    }

    public bool ActivateFetched()
    {
        lock (_gate)
        {
            if (_fetched is null)
                return false;
            // The whole document is replaced: a key missing from the new one falls back to its
            // default, not to its previous value.
            _active = _fetched;
            _fetched = null;
            return true;
        }
    }

    public bool GetBool(string key)
    {
        if (Active(key) is { } value)
        {
            // A value of another kind, such as the number 1, falls through to the default; the
            // strings "true" and "False" are accepted.
            if (value.ValueKind is JsonValueKind.True or JsonValueKind.False)
                return value.GetBoolean();
            if (value.ValueKind == JsonValueKind.String && bool.TryParse(value.GetString(), out bool text))
                return text;
        }
        return Default(key) is bool b && b;
    }

    public long GetLong(string key)
    {
        if (Active(key) is { } value)
        {
            // 2.5 or a number beyond the long range gives the default. Strings may carry a leading
            // sign but no spaces or separators: "-5" is read, "1,000" is not.
            if (value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out long number))
                return number;
            if (value.ValueKind == JsonValueKind.String && long.TryParse(value.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long text))
                return text;
        }
        return Default(key) is { } d and (int or long) ? Convert.ToInt64(d, CultureInfo.InvariantCulture) : 0;
    }

    private JsonElement? Active(string key)
    {
        lock (_gate)
            return _active.TryGetValue(key, out var value) ? value : null;
    }

    private object? Default(string key)
    {
        lock (_gate)
            return _defaults.GetValueOrDefault(key);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can throw inside an expression.
    /// FetchTime keeps the time of the last success.
    /// </summary>
    private RemoteFetchFailed Fail(FetchFailureReason reason, string why, DateTime throttledUntil)
    {
        lock (_gate)
            Info = Info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = reason, ThrottledEndTime = throttledUntil };
        return new RemoteFetchFailed(why);
    }

    // The host may give the end as {"throttledUntil": "2026-01-01T10:00:00Z"}; otherwise an hour from now.
    private DateTime ThrottleEnd(string body)
    {
        try
        {
            using var doc = JsonDocument.Parse(body);
            // The kinds are checked first because TryGetProperty and GetString throw
            // InvalidOperationException on other kinds, which the catch below doesn't take.
            if (doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("throttledUntil", out var until)
                && until.ValueKind == JsonValueKind.String
                && DateTime.TryParse(until.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var end))
                return end.ToLocalTime();
        }
        catch (JsonException)
        {
        }
        return _now() + DefaultThrottle;
    }

    private static Dictionary<string, JsonElement>? Parse(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            // Clone detaches the value from the document, which is disposed on return. For a
            // repeated name the last value wins.
            foreach (var property in doc.RootElement.EnumerateObject())
                values[property.Name] = property.Value.Clone();
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
