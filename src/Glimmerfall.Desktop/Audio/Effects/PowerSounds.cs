using Glimmerfall.Desktop.Audio.Synthesis;

namespace Glimmerfall.Desktop.Audio.Effects;

/// <summary>The sounds of the special pieces' powers.</summary>
public static class PowerSounds
{
    /// <summary>Lightning: a falling electric zap inside a crackling, downward whoosh.</summary>
    public static short[] Fire()
    {
        var mix = new Mix(0.5);
        Tone.Add(mix, 0, 0.35, new Sweep(1300, 110), Shape.Saw, t => Envelope.Strike(t, 0.003, 0.08), 0.45,
            vibratoHz: 55, vibratoDepth: 0.06, lowpassHz: 2500);
        Tone.Add(mix, 0, 0.3, new Sweep(900, 80), Shape.Sine, t => Envelope.Strike(t, 0.002, 0.07), 0.6);
        var crackle = new Noise(51);
        double[] flicker = new double[64];
        for (int i = 0; i < flicker.Length; i++)
            flicker[i] = crackle.Between(0.3, 1);
        NoiseBurst.Add(mix, 0, 0.5, new Sweep(6000, 700), 1.4, Band.Pass,
            t => Envelope.Strike(t, 0.004, 0.1) * flicker[(int)(t * 120) % flicker.Length], 0.7, 52);
        return mix.Finish(EffectLevel.PeakDb);
    }

    /// <summary>The magic ray: a soft, warbling sweep down with a second voice an octave under it.</summary>
    public static short[] Gun()
    {
        var mix = new Mix(0.45);
        Func<double, double> level = t => Envelope.Strike(t, 0.006, 0.12);
        Tone.Add(mix, 0, 0.45, new Sweep(1700, 450), Shape.Sine, level, 1, vibratoHz: 28, vibratoDepth: 0.035);
        Tone.Add(mix, 0, 0.45, new Sweep(855, 227), Shape.Triangle, level, 0.35, vibratoHz: 28, vibratoDepth: 0.035);
        NoiseBurst.Add(mix, 0, 0.3, new Sweep(3000, 1200), 2, Band.Pass, t => Envelope.Strike(t, 0.01, 0.07), 0.15, 61);
        return mix.Finish(EffectLevel.PeakDb);
    }

    /// <summary>The bomb: a soft, deep thump and a rumble of dark noise.</summary>
    public static short[] Boom()
    {
        var mix = new Mix(0.9);
        Tone.Add(mix, 0, 0.9, new Sweep(120, 38), Shape.Sine, t => Envelope.Strike(t, 0.004, 0.22), 1);
        Tone.Add(mix, 0, 0.4, new Sweep(240, 76), Shape.Sine, t => Envelope.Strike(t, 0.003, 0.08), 0.25);
        NoiseBurst.Add(mix, 0, 0.8, new Sweep(1400, 120), 0.7, Band.Low, t => Envelope.Strike(t, 0.003, 0.15), 0.9, 71);
        return mix.Finish(EffectLevel.PeakDb);
    }

    /// <summary>The star piece arriving: a quick rising run of bells over a swelling shimmer.</summary>
    public static short[] StarIn()
    {
        var mix = new Mix(1.0);
        double[] run = [1047, 1175, 1319, 1568, 1760, 2093, 2349, 2637];
        for (int i = 0; i < run.Length; i++)
            Chime.Add(mix, i * 0.05, run[i], Chime.Bell, 0.5 * (0.6 + 0.4 * i / run.Length));
        NoiseBurst.Add(mix, 0, 0.8, new Sweep(1500, 7000), 3, Band.Pass, t => Math.Sin(Math.PI * t / 0.8), 0.25, 81);
        Sparkles.Add(mix, 0.3, 0.5, 8, 3000, 8000, 0.2, 82);
        return mix.Finish(EffectLevel.PeakDb);
    }

    /// <summary>A mission piece flying home: a light rising whoosh and a pop as it lands.</summary>
    public static short[] CellThrow()
    {
        const double land = 0.2;
        var mix = new Mix(0.36);
        NoiseBurst.Add(mix, 0, land + 0.02, new Sweep(600, 3000), 1.2, Band.Pass,
            t => Math.Pow(Math.Sin(Math.PI * t / (land + 0.02)), 2), 0.45, 91);
        Tone.Add(mix, land, 0.14, new Sweep(1100, 480), Shape.Sine, t => Envelope.Strike(t, 0.001, 0.03), 1);
        Tone.Add(mix, land, 0.06, new Sweep(2200, 960), Shape.Sine, t => Envelope.Strike(t, 0.001, 0.01), 0.2);
        return mix.Finish(EffectLevel.PeakDb);
    }
}
