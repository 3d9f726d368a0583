namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>One step of a bass pattern within a bar: when, for how long (in beats) and how far above
/// the chord's bass note, in semitones.</summary>
public readonly record struct BassStep(double Beat, double Beats, int Interval, double Velocity = 1);
