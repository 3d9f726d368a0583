using System.Collections;

namespace Glimmerfall.Platform;

/// <summary>
/// One run of a timed routine, kept by the scheduler and used again for a later routine once this one is
/// done and swept out: a cascade starts dozens of routines a second. Each use has a number of its own, so a
/// <see cref="Routine"/> held from an earlier use reads as done and stops nothing.
/// </summary>
internal sealed class RoutineRun
{
    // The body running now, and the bodies waiting for it to end (made on the first nesting, then kept).
    private IEnumerator? _running;
    private Stack<IEnumerator>? _waiting;

    public Component Owner { get; private set; } = null!;

    /// <summary>Counts the uses of this run.</summary>
    public int Use { get; private set; }

    /// <summary>True once the routine ran to its end, failed, or was stopped.</summary>
    public bool IsDone { get; private set; }

    public WaitKind Kind { get; set; }
    public long ResumeFrame { get; set; }
    public double ResumeTime { get; set; }
    public Func<bool>? Condition { get; set; }
    public Routine? Awaited { get; set; }

    public void Begin(Component owner, IEnumerator body)
    {
        Use++;
        Owner = owner;
        _running = body;
        IsDone = false;
    }

    /// <summary>Lets go of everything the finished routine held, before the run is kept for another.</summary>
    public void Clear()
    {
        Owner = null!;
        _running = null;
        _waiting?.Clear();
        Condition = null;
        Awaited = null;
    }

    /// <summary>Ends the routine; it does not run again.</summary>
    public void Stop() => IsDone = true;

    /// <summary>Runs the routine up to its next wait. Returns the value it yielded, or null when it ended.</summary>
    public bool MoveNext(out object? yielded)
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
