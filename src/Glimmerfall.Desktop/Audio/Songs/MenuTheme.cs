namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>The menus: slow and open, in C major, two bars a chord, a sparse bell tune over the pad.</summary>
public static class MenuTheme
{
    public static Song Build()
    {
        Chord[] chords =
        [
            Chord.Of("C2", "C3 G3 B3 E4"),
            Chord.Of("A1", "A2 E3 G3 C4"),
            Chord.Of("F1", "F2 C3 E3 A3"),
            Chord.Of("G1", "G2 D3 A3 B3"),
        ];
        var melody = Phrase.Parse("""
            E5 - G5 - | B4 - - . | C5 - E5 - | A4 - - . |
            A4 - C5 - | E5 - D5 C5 | D5 - - B4 | D5 - - . |
            """, 1);
        BassStep[] bar = [new(0, 2.5, 0), new(3, 0.9, 7, 0.7)];
        return new Song(70, 8,
        [
            new Part(new PadVoice(), Comping.Pad(chords, 2), 0.5),
            new Part(new BassVoice(), Comping.Bass(chords, 2, bar), 0.55),
            new Part(new BellVoice(), Comping.WithEcho(melody, 0.75, 0.35, 2), 0.32),
        ]);
    }
}
