namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>Turns a chord progression into the notes of the accompaniment: pad, bass and arpeggio.</summary>
public static class Comping
{
    public const int BeatsPerBar = 4;

    /// <summary>Every chord tone held for the whole chord; the pad's long release overlaps the next chord.</summary>
    public static List<Note> Pad(IReadOnlyList<Chord> chords, int barsPerChord)
    {
        var notes = new List<Note>();
        double length = barsPerChord * BeatsPerBar;
        for (int c = 0; c < chords.Count; c++)
            foreach (int tone in chords[c].Tones)
                notes.Add(new Note(c * length, length, tone));
        return notes;
    }

    /// <summary>The bar pattern played over each chord's bass note, in every bar of the chord.</summary>
    public static List<Note> Bass(IReadOnlyList<Chord> chords, int barsPerChord, IReadOnlyList<BassStep> bar)
    {
        var notes = new List<Note>();
        for (int c = 0; c < chords.Count; c++)
            for (int b = 0; b < barsPerChord; b++)
            {
                double barStart = (c * barsPerChord + b) * BeatsPerBar;
                foreach (var step in bar)
                    notes.Add(new Note(barStart + step.Beat, step.Beats, chords[c].Bass + step.Interval, step.Velocity));
            }
        return notes;
    }

    /// <summary>The chord's tones broken into steps of <paramref name="stepBeats"/>, in the order given
    /// (indexes into the voicing), raised by <paramref name="transpose"/> semitones.</summary>
    public static List<Note> Arpeggio(IReadOnlyList<Chord> chords, int barsPerChord, double stepBeats,
        IReadOnlyList<int> order, int transpose)
    {
        var notes = new List<Note>();
        int steps = (int)Math.Round(barsPerChord * BeatsPerBar / stepBeats);
        for (int c = 0; c < chords.Count; c++)
        {
            var tones = chords[c].Tones;
            for (int s = 0; s < steps; s++)
            {
                int tone = tones[order[s % order.Count] % tones.Count] + transpose;
                // The first step of each beat leans in a little.
                double velocity = s * stepBeats % 1 == 0 ? 1 : 0.7;
                notes.Add(new Note(c * barsPerChord * BeatsPerBar + s * stepBeats, stepBeats, tone, velocity));
            }
        }
        return notes;
    }

    /// <summary>The notes again, quieter each time, <paramref name="delayBeats"/> apart: an echo that
    /// stays in time with the music and wraps round the loop like everything else.</summary>
    public static List<Note> WithEcho(IReadOnlyList<Note> notes, double delayBeats, double feedback, int repeats)
    {
        var echoed = new List<Note>(notes);
        double level = 1;
        for (int r = 1; r <= repeats; r++)
        {
            level *= feedback;
            foreach (var note in notes)
                echoed.Add(note with { Beat = note.Beat + r * delayBeats, Velocity = note.Velocity * level });
        }
        return echoed;
    }

    /// <summary>A rhythm without pitch, for the shaker: one tick at each given beat of every bar.</summary>
    public static List<Note> Pulse(int bars, IReadOnlyList<(double Beat, double Velocity)> bar)
    {
        var notes = new List<Note>();
        for (int b = 0; b < bars; b++)
            foreach (var (beat, velocity) in bar)
                notes.Add(new Note(b * BeatsPerBar + beat, 0, 0, velocity));
        return notes;
    }
}
