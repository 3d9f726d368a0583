/*
 * Builds the song as data for Song.Render: a shared chord list supplies pad, bass and arpeggio,
 * while the parsed tune and the shaker pattern are laid out separately to the same eight bars.
 */
namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>Play: a little quicker and busier, in A minor, with a moving bass, an arpeggio and a shaker.</summary>
public static class PlayTheme
{
    public static Song Build()
    {
        // One chord a bar must match the 8 bars given to Song and Pulse: a ninth would start at
        // beat 32 and wrap onto the first bar.
        Chord[] chords =
        [
            Chord.Of("A1", "A2 C3 E3 A3"),
            Chord.Of("F1", "F2 A2 C3 E3"),
            Chord.Of("C2", "G2 C3 E3 G3"),
            Chord.Of("G1", "G2 B2 D3 G3"),
            Chord.Of("A1", "A2 C3 E3 A3"),
            Chord.Of("F1", "F2 A2 C3 E3"),
            Chord.Of("D2", "F2 A2 D3 F3"),
            Chord.Of("E2", "E2 G#2 B2 E3"),
        ];
        // The last G#4 starts at beat 31, so its echo at 31.75 rings over the loop's join into the
        // opening.
        var melody = Phrase.Parse("""
            E5 - A5 - G5 - E5 - | C5 - - - A4 - C5 - | E5 - G5 - E5 - D5 - | D5 - - - B4 - - - |
            E5 - A5 - B5 - C6 - | A5 - - - G5 - F5 - | F5 - E5 - D5 - F5 - | E5 - - - B4 - G#4 - |
            """, 0.5);
        BassStep[] bar =
        [
            new(0, 0.75, 0), new(1, 0.4, 0, 0.7), new(1.5, 0.4, 7, 0.8),
            new(2, 0.75, 0), new(3, 0.4, 12, 0.7), new(3.5, 0.4, 7, 0.8),
        ];
        (double, double)[] shaker = [(0.5, 1), (1.5, 1), (2.5, 1), (3.5, 1), (1.75, 0.4), (3.75, 0.4)];
        // Over the first chord the arpeggio order gives A4 E5 C5 A5 E5 C5 A5 E5.
        return new Song(96, 8,
        [
            new Part(new PadVoice(), Comping.Pad(chords, 1), 0.34),
            new Part(new BassVoice(), Comping.Bass(chords, 1, bar), 0.55),
            new Part(new PluckVoice(), Comping.Arpeggio(chords, 1, 0.5, [0, 2, 1, 3, 2, 1, 3, 2], 24), 0.17),
            new Part(new BellVoice(), Comping.WithEcho(melody, 0.75, 0.3, 1), 0.3),
            new Part(new ShakerVoice(), Comping.Pulse(8, shaker), 0.12),
        ]);
    }
}
