namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>One note of a part: when it starts and how long it is held, in beats, its MIDI pitch and
/// how hard it is played (0..1).</summary>
public readonly record struct Note(double Beat, double Beats, int Midi, double Velocity = 1);
