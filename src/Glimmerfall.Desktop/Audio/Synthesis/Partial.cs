namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>One ringing mode of a struck body: its frequency as a ratio of the base, its strength and
/// its decay time constant in seconds.</summary>
public readonly record struct Partial(double Ratio, double Amplitude, double Decay);
