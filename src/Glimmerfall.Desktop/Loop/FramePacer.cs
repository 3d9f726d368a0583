using System.Diagnostics;

namespace Glimmerfall.Desktop.Loop;

/// <summary>
/// Holds the loop to a steady frame rate by waiting out the rest of each frame. The loop paces itself,
/// rather than leaving it to the window library, so the time spent drawing and swapping can be measured
/// apart from the time spent waiting.
/// </summary>
public sealed class FramePacer(double framesPerSecond)
{
    private readonly double _frameSeconds = 1.0 / framesPerSecond;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _deadline;

    /// <summary>Seconds since the pacer started.</summary>
    public double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due.</summary>
    public void Wait()
    {
        _deadline += _frameSeconds;
        double now = Now;
        // Far behind (a stall, a window drag): start counting afresh instead of rushing to catch up.
        if (now > _deadline + _frameSeconds)
        {
            _deadline = now;
            return;
        }
        // Sleep most of the way, then yield: a sleep alone can overshoot by a millisecond.
        double remaining = _deadline - now;
        if (remaining > 0.002)
            Thread.Sleep(TimeSpan.FromSeconds(remaining - 0.0015));
        while (Now < _deadline)
            Thread.Yield();
    }
}
