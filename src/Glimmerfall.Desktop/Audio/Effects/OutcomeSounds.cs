using Glimmerfall.Desktop.Audio.Synthesis;

namespace Glimmerfall.Desktop.Audio.Effects;

/// <summary>The end of a level: won or lost.</summary>
public static class OutcomeSounds
{
    /// <summary>A bright rising arpeggio landing on a held major chord with glitter over it.</summary>
    public static short[] Win()
    {
        var mix = new Mix(1.6);
        double[] arpeggio = [523.25, 659.26, 783.99, 1046.5, 1318.5];
        for (int i = 0; i < arpeggio.Length; i++)
            Chime.Add(mix, i * 0.1, arpeggio[i], Chime.Bell, 0.6);
        var chordShape = new Envelope(0.03, 0.25, 0.6, 0.35);
        const double chordAt = 0.52, held = 0.7;
        double[] chord = [523.25, 659.26, 783.99, 1046.5];
        foreach (double hz in chord)
            Tone.Add(mix, chordAt, chordShape.Length(held), Sweep.Fixed(hz), Shape.Triangle,
                t => chordShape.At(t, held), 0.22, vibratoHz: 5.5, vibratoDepth: 0.004, lowpassHz: 3000);
        Chime.Add(mix, chordAt, 2093, Chime.Bell, 0.35);
        Sparkles.Add(mix, 0.55, 0.8, 10, 3000, 8000, 0.18, 101);
        return mix.Finish(EffectLevel.PeakDb);
    }

    /// <summary>A gentle phrase stepping down, the last note held with a slow sigh of vibrato.</summary>
    public static short[] Lose()
    {
        var mix = new Mix(1.85);
        double[] phrase = [392.0, 349.23, 311.13, 293.66];
        var shape = new Envelope(0.03, 0.12, 0.7, 0.2);
        for (int i = 0; i < phrase.Length; i++)
        {
            bool last = i == phrase.Length - 1;
            double held = last ? 0.75 : 0.22;
            var pitch = last ? new Sweep(phrase[i], phrase[i] * 0.985) : Sweep.Fixed(phrase[i]);
            Tone.Add(mix, i * 0.28, shape.Length(held), pitch, Shape.Triangle, t => shape.At(t, held), 1,
                vibratoHz: last ? 4.5 : 0, vibratoDepth: last ? 0.006 : 0, lowpassHz: 1600);
        }
        // Held tones carry more than struck ones at the same peak; a loss should not be the loudest sound.
        return mix.Finish(EffectLevel.PeakDb - 3);
    }
}
