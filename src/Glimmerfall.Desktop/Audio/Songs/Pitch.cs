using System.Globalization;

namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>Note names ("C4", "F#3", "Bb2") and their MIDI numbers and frequencies.</summary>
public static class Pitch
{
    public static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>The MIDI number of a name: a letter, an optional sharp or flat, an octave (C4 is 60).</summary>
    public static int Parse(string name)
    {
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"Not a note name: {name}"),
        };
        int at = 1;
        if (name.Length > at && name[at] is '#' or 'b')
        {
            semitone += name[at] == '#' ? 1 : -1;
            at++;
        }
        int octave = int.Parse(name.AsSpan(at), CultureInfo.InvariantCulture);
        return (octave + 1) * 12 + semitone;
    }
}
