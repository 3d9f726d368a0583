namespace Glimmerfall.Platform;

/// <summary>A timed routine in flight, as its starter holds it. It belongs to the component that started it
/// and ends with it; yielded from another routine, that one waits for it to end.</summary>
public readonly struct Routine
{
    private readonly RoutineRun? _run;
    private readonly int _use;

    internal Routine(RoutineRun run)
    {
        _run = run;
        _use = run.Use;
    }

    /// <summary>True once the routine ran to its end, failed, or was stopped.</summary>
    public bool IsDone => _run is null || _run.Use != _use || _run.IsDone;

    /// <summary>Ends the routine; it does not run again.</summary>
    public void Stop()
    {
        if (!IsDone)
            _run!.Stop();
    }
}
