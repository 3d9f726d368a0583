/*
 * Builds the song as data: one chord list drives pad, bass and arpeggio through Comping, the tune
 * is parsed by Phrase, and samples appear only when Song.Render plays the parts.
 */
namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>The world map: a walking tune in D minor and F, a chord a bar, with a quiet plucked arpeggio.</summary>
public static class MapTheme
{
    public static Song Build()
    {
        Chord[] chords =
        [
            Chord.Of("D2", "D3 F3 A3 C4"),
            Chord.Of("Bb1", "Bb2 D3 F3 A3"),
            Chord.Of("F2", "F3 A3 C4 E4"),
            Chord.Of("C2", "C3 E3 G3 D4"),
            Chord.Of("D2", "D3 F3 A3 C4"),
            Chord.Of("Bb1", "Bb2 D3 F3 A3"),
            Chord.Of("G1", "G2 Bb2 D3 F3"),
            Chord.Of("C2", "C3 F3 G3 C4"),
        ];
        // Eight half-beat tokens fill a bar, so these 64 span the chords' 32 beats; dropping one
        // pulls every later note half a beat early.
        var melody = Phrase.Parse("""
            A4 - - - C5 - D5 - | F5 - - - D5 - - - | C5 - - - A4 - C5 - | G4 - - - - - . . |
            A4 - - - C5 - D5 - | F5 - - - G5 - F5 - | D5 - - - Bb4 - C5 - | C5 - - - - - . . |
            """, 0.5);
        // Over D2 this plays D2, A2, then D3, each softer.
        BassStep[] bar = [new(0, 1.5, 0), new(2, 0.9, 7, 0.75), new(3, 0.9, 12, 0.6)];
        return new Song(80, 8,
        [
            new Part(new PadVoice(), Comping.Pad(chords, 1), 0.42),
            new Part(new BassVoice(), Comping.Bass(chords, 1, bar), 0.55),
            new Part(new PluckVoice(), Comping.Arpeggio(chords, 1, 0.5, [0, 1, 2, 3, 2, 1, 2, 3], 12), 0.16),
            new Part(new BellVoice(), Comping.WithEcho(melody, 0.75, 0.3, 2), 0.3),
        ]);
    }
}
