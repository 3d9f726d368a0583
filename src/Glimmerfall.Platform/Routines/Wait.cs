namespace Glimmerfall.Platform;

/// <summary>What a timed routine can wait for. A routine yields one of these, another routine, a
/// nested IEnumerator (run inside it), or null for one frame.</summary>
public abstract class Wait
{
    private protected Wait() { }

    // Waits hold nothing but their length, so routines that wait the same time share one: a cascade yields
    // dozens a frame. Slots picked by the length's bits; a clash only makes a new one. One table a thread,
    // so engines on other threads never push this one's waits out.
    [ThreadStatic]
    private static GameSecondsWait?[]? _secondsCache;

    /// <summary>Seconds of game time; stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds)
    {
        var cache = _secondsCache ??= new GameSecondsWait?[256];
        int slot = (BitConverter.SingleToInt32Bits(seconds) * -1640531535) >>> 24;
        var cached = cache[slot];
        if (cached is not null && BitConverter.SingleToInt32Bits(cached.Duration) == BitConverter.SingleToInt32Bits(seconds))
            return cached;
        return cache[slot] = new GameSecondsWait(seconds);
    }

    /// <summary>Seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new RealSecondsWait(seconds);

    /// <summary>The end of the current frame, after every Update and every other routine.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>One frame; the same as yielding null.</summary>
    public static readonly Wait NextFrame = new NextFrameWait();

    /// <summary>One fixed logic step; the logic always steps at a fixed rate, so this is one frame.</summary>
    public static readonly Wait FixedStep = new NextFrameWait();

    /// <summary>Until the condition holds, checked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);
}

internal sealed class GameSecondsWait(float seconds) : Wait
{
    public float Duration { get; } = seconds;
}

internal sealed class RealSecondsWait(float seconds) : Wait
{
    public float Duration { get; } = seconds;
}

internal sealed class EndOfFrameWait : Wait;

internal sealed class NextFrameWait : Wait;

internal sealed class UntilWait(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}
