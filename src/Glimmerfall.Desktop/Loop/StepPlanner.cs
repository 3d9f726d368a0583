using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Loop;

/// <summary>
/// Turns real time into a whole number of fixed logic steps per drawn frame. Time left over carries to
/// the next frame; a stall never spirals, because at most <see cref="MaxStepsPerFrame"/> run and the
/// rest of the backlog is dropped.
/// </summary>
public sealed class StepPlanner
{
    /// <summary>Catch-up limit: four steps keep the game at full speed down to 15 drawn frames a second.</summary>
    public const int MaxStepsPerFrame = 4;

    // A frame this close to a whole number of steps counts as exactly that many, so the small jitter of
    // the frame pacer does not alternate between zero and two steps on a 60 Hz display.
    private const double SnapSeconds = 0.0005;

    private double _backlog;

    /// <summary>Steps to run for a frame that follows <paramref name="elapsedSeconds"/> of real time.</summary>
    public int Plan(double elapsedSeconds)
    {
        _backlog += Math.Max(0, elapsedSeconds);
        double nearest = Math.Round(_backlog / Clock.FixedStep) * Clock.FixedStep;
        if (Math.Abs(_backlog - nearest) < SnapSeconds)
            _backlog = nearest;
        int steps = (int)Math.Floor(_backlog / Clock.FixedStep);
        if (steps > MaxStepsPerFrame)
        {
            _backlog = 0;
            return MaxStepsPerFrame;
        }
        _backlog -= steps * Clock.FixedStep;
        return steps;
    }
}
