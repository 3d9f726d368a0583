namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>One instrument's notes in a track, at its level in the mix.</summary>
public sealed record Part(IInstrument Instrument, IReadOnlyList<Note> Notes, double Gain);
