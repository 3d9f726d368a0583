/*
 * Advances routines from one yield to the next, kept in a list in start order. Start runs a body
 * to its first wait at once; afterwards RunDue resumes those whose frame, time, condition or
 * awaited routine is ready, and RunEndOfFrame those waiting for the frame's end. Advance turns
 * what a body yields into a wait kind and a resume frame, which these passes test later. A stopped
 * routine stays in the list until SweepDone, after the end-of-frame loop, so bodies can start and
 * stop routines during a pass without shifting its indexes.
 */
using System.Collections;

namespace Glimmerfall.Platform;

/// <summary>
/// Runs timed routines. They interleave only at their waits: each runs alone from one wait to
/// the next, in the order they were started.
/// </summary>
internal sealed class RoutineScheduler
{
    // Frame times are sums of 1/60 s steps; this absorbs their rounding so 0.4 s is exactly 24 frames.
    private const double TimeEpsilon = 1e-6;

    private readonly Engine _engine;
    private readonly List<RoutineRun> _routines = new();

    // Runs of finished routines, for the next ones started.
    private readonly Stack<RoutineRun> _spare = new();
    private bool _inEndOfFramePhase;

    public RoutineScheduler(Engine engine) => _engine = engine;

    public int Count => _routines.Count;

    public Routine Start(Component owner, IEnumerator body)
    {
        var routine = _spare.TryPop(out var spare) ? spare : new RoutineRun();
        routine.Begin(owner, body);
        var handle = new Routine(routine);
        // A destroyed, inactive or template owner runs nothing: the run is stopped before its
        // body's first step and recycled at once, and the caller still gets a handle.
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy || owner.GameObject.IsTemplate)
        {
            routine.Stop();
            Keep(routine);
            return handle;
        }
        owner.HasRoutines = true;
        _routines.Add(routine);
        Advance(routine);
        return handle;
    }

    public void StopAll(Component owner)
    {
        if (!owner.HasRoutines)
            return;
        foreach (var routine in _routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    /// <summary>Resumes every routine whose wait is over, except those waiting for the end of the frame.</summary>
    public void RunDue()
    {
        var clock = _engine.Clock;
        // Taken before the loop: a routine started by one of these bodies has already run to its
        // first wait in Start, so this pass must not visit it.
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsDone || routine.Kind == WaitKind.EndOfFrame)
                continue;
            if (IsDue(routine, clock))
                Advance(routine);
        }
    }

    public void RunEndOfFrame()
    {
        _inEndOfFramePhase = true;
        int count = _routines.Count;
        long frame = _engine.Clock.FrameCount;
        for (int i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsDone && routine.Kind == WaitKind.EndOfFrame && routine.ResumeFrame <= frame)
                Advance(routine);
        }
        _inEndOfFramePhase = false;
        SweepDone();
    }

    // Removes the finished routines, keeping the order of the rest, and keeps their runs for new ones.
    private void SweepDone()
    {
        // Compacts in place: with A and C finished, A B C D becomes B D, kept ends at 2 and the
        // tail is cut off. Start order survives, and with it the order of running.
        int kept = 0;
        for (int i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            if (routine.IsDone)
                Keep(routine);
            else
                _routines[kept++] = routine;
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    private void Keep(RoutineRun routine)
    {
        routine.Clear();
        _spare.Push(routine);
    }

    private static bool IsDue(RoutineRun routine, Clock clock)
    {
        // Checked before the time, so a wait of 0 seconds yielded in frame 10 still resumes no
        // earlier than frame 11.
        if (clock.FrameCount < routine.ResumeFrame)
            return false;
        return routine.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.GameSeconds => clock.Time + TimeEpsilon >= routine.ResumeTime,
            WaitKind.RealSeconds => clock.RealTime + TimeEpsilon >= routine.ResumeTime,
            WaitKind.Until => routine.Condition!(),
            WaitKind.Routine => routine.Awaited!.Value.IsDone,
            _ => false,
        };
    }

    private void Advance(RoutineRun routine)
    {
        if (routine.Owner.IsDestroyed)
        {
            routine.Stop();
            return;
        }
        object? yielded;
        try
        {
            if (!routine.MoveNext(out yielded))
                return;
        }
        catch (Exception ex)
        {
            routine.Stop();
            _engine.ReportError($"routine of {routine.Owner.GetType().Name} on '{routine.Owner.GameObject.Name}'", ex);
            return;
        }
        // A body can stop its own routine, for instance through StopAll, and still yield; no wait
        // is recorded then.
        if (routine.IsDone)
            return;
        var clock = _engine.Clock;
        long next = clock.FrameCount + 1;
        routine.Condition = null;
        routine.Awaited = null;
        switch (yielded)
        {
            case null:
            case NextFrameWait:
                routine.Kind = WaitKind.NextFrame;
                routine.ResumeFrame = next;
                break;
            case GameSecondsWait seconds:
                routine.Kind = WaitKind.GameSeconds;
                routine.ResumeFrame = next;
                routine.ResumeTime = clock.Time + seconds.Duration;
                break;
            case RealSecondsWait real:
                routine.Kind = WaitKind.RealSeconds;
                routine.ResumeFrame = next;
                routine.ResumeTime = clock.RealTime + real.Duration;
                break;
            case EndOfFrameWait:
                routine.Kind = WaitKind.EndOfFrame;
                // Yielded earlier in frame 10, this wait ends with frame 10; yielded during the
                // end-of-frame phase, it lasts until the end of frame 11.
                routine.ResumeFrame = _inEndOfFramePhase ? next : clock.FrameCount;
                break;
            case UntilWait until:
                routine.Kind = WaitKind.Until;
                routine.ResumeFrame = next;
                routine.Condition = until.Condition;
                break;
            case Routine other:
                routine.Kind = WaitKind.Routine;
                // The current frame, not the next: if the awaited routine finishes earlier in the
                // same RunDue pass, this one resumes in that pass. If it stands later in the list,
                // this one resumes a frame later.
                routine.ResumeFrame = clock.FrameCount;
                routine.Awaited = other;
                break;
            default:
                routine.Kind = WaitKind.NextFrame;
                routine.ResumeFrame = next;
                break;
        }
    }
}
