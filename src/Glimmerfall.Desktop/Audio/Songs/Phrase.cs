namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>A melody written as text, one token a step: a note name starts a note, "-" holds it on,
/// "." is a rest; "|" between bars is only for the reader.</summary>
public static class Phrase
{
    public static List<Note> Parse(string text, double stepBeats, double velocity = 1)
    {
        var notes = new List<Note>();
        int step = 0;
        foreach (string token in text.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            switch (token)
            {
                case "|":
                    continue;
                case "-":
                    if (notes.Count == 0)
                        throw new FormatException("A phrase cannot start by holding a note");
                    notes[^1] = notes[^1] with { Beats = notes[^1].Beats + stepBeats };
                    break;
                case ".":
                    break;
                default:
                    notes.Add(new Note(step * stepBeats, stepBeats, Pitch.Parse(token), velocity));
                    break;
            }
            step++;
        }
        return notes;
    }
}
