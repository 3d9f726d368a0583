namespace Glimmerfall.Platform;

/// <summary>When a failed save may be tried again: one second after the first failure, twice as long
/// after each further one, at most a minute; a success starts over.</summary>
internal sealed class SaveBackoff(TimeProvider time)
{
    private static readonly TimeSpan First = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Longest = TimeSpan.FromMinutes(1);

    private TimeSpan _wait = TimeSpan.Zero;
    private long _failedAt;

    public bool Due => _wait == TimeSpan.Zero || time.GetElapsedTime(_failedAt) >= _wait;

    public void Failed()
    {
        _wait = _wait == TimeSpan.Zero ? First : TimeSpan.FromTicks(Math.Min(_wait.Ticks * 2, Longest.Ticks));
        _failedAt = time.GetTimestamp();
    }

    public void Succeeded() => _wait = TimeSpan.Zero;
}
