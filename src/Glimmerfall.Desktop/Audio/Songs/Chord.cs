namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>One chord of a progression: the bass note and the voicing the pad plays, as MIDI numbers.</summary>
public sealed record Chord(int Bass, IReadOnlyList<int> Tones)
{
    /// <summary>A chord from names: <c>Chord.Of("C2", "C3 G3 B3 E4")</c>.</summary>
    public static Chord Of(string bass, string tones) =>
        new(Pitch.Parse(bass), tones.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Pitch.Parse).ToArray());
}
