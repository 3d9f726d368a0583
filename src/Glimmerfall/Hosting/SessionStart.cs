namespace Glimmerfall.Hosting;

/// <summary>The host's game time, frame and count of caught failures when a bot session began.</summary>
public readonly record struct SessionStart(double Time, long Frame, int Errors);
