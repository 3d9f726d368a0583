using System.Collections;

namespace Glimmerfall.Platform;

/// <summary>A timed routine in flight. It belongs to the component that started it and ends with it.</summary>
public sealed class Routine
{
    // The body running now, and the bodies waiting for it to end: most routines never nest, so the
    // waiting ones get a stack only when one does (a cascade starts dozens of routines a second).
    private IEnumerator? _running;
    private Stack<IEnumerator>? _waiting;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _running = body;
    }

    public Component Owner { get; }

    /// <summary>True once the routine ran to its end, failed, or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal WaitKind Kind { get; set; }
    internal long ResumeFrame { get; set; }
    internal double ResumeTime { get; set; }
    internal Func<bool>? Condition { get; set; }
    internal Routine? Awaited { get; set; }

    /// <summary>Ends the routine; it does not run again.</summary>
    public void Stop() => IsDone = true;

    /// <summary>Runs the routine up to its next wait. Returns the value it yielded, or null when it ended.</summary>
    internal bool MoveNext(out object? yielded)
    {
        while (_running is { } top)
        {
            if (!top.MoveNext())
            {
                _running = _waiting is { Count: > 0 } ? _waiting.Pop() : null;
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                (_waiting ??= new Stack<IEnumerator>()).Push(top);
                _running = nested;
                continue;
            }
            yielded = top.Current;
            return true;
        }
        IsDone = true;
        yielded = null;
        return false;
    }
}

internal enum WaitKind
{
    NextFrame,
    GameSeconds,
    RealSeconds,
    EndOfFrame,
    Until,
    Routine,
}
