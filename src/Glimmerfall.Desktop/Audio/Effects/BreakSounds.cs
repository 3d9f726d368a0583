using Glimmerfall.Desktop.Audio.Synthesis;

namespace Glimmerfall.Desktop.Audio.Effects;

/// <summary>The sounds of things on the board breaking: matched jewels, locks and ice.</summary>
public static class BreakSounds
{
    /// <summary>Glass chimes with a short shatter and a sparkle; it plays on every match, so it stays light.</summary>
    public static short[] JewelCrash()
    {
        var mix = new Mix(0.5);
        Chime.Add(mix, 0, 1319, Chime.Glass, 1);
        Chime.Add(mix, 0.03, 1976, Chime.Glass, 0.55);
        NoiseBurst.Add(mix, 0, 0.12, new Sweep(7000, 4500), 0.9, Band.Pass,
            t => Envelope.Strike(t, 0.001, 0.02), 0.5, 21);
        Sparkles.Add(mix, 0.04, 0.3, 6, 3200, 7000, 0.25, 22);
        return mix.Finish(EffectLevel.PeakDb);
    }

    /// <summary>A metal clank and the rattle of the chain falling after it.</summary>
    public static short[] LockCrash()
    {
        Partial[] metal = [new(1, 1, 0.16), new(2.41, 0.7, 0.11), new(3.87, 0.45, 0.08), new(5.13, 0.3, 0.06), new(7.2, 0.15, 0.04)];
        var mix = new Mix(0.55);
        Chime.Add(mix, 0, 330, metal, 1);
        Chime.Add(mix, 0.09, 465, metal, 0.45);
        Chime.Add(mix, 0.16, 410, metal, 0.25);
        NoiseBurst.Add(mix, 0, 0.05, Sweep.Fixed(2500), 1.2, Band.Pass, t => Envelope.Strike(t, 0.0008, 0.01), 0.8, 31);
        NoiseBurst.Add(mix, 0.09, 0.04, Sweep.Fixed(3000), 1.2, Band.Pass, t => Envelope.Strike(t, 0.0008, 0.008), 0.35, 32);
        Tone.Add(mix, 0, 0.25, new Sweep(150, 90), Shape.Sine, t => Envelope.Strike(t, 0.002, 0.05), 0.5);
        return mix.Finish(EffectLevel.PeakDb);
    }

    /// <summary>A crisp crack in a few quick splits, a cold hiss, then a tinkle of ice chips.</summary>
    public static short[] IceCrash()
    {
        var mix = new Mix(0.55);
        double[] splits = [0, 0.018, 0.041];
        for (int i = 0; i < splits.Length; i++)
            NoiseBurst.Add(mix, splits[i], 0.06, Sweep.Fixed(5000), 0.7, Band.Pass,
                t => Envelope.Strike(t, 0.0005, 0.01), 0.9 / (i + 1), (uint)(41 + i));
        NoiseBurst.Add(mix, 0, 0.3, new Sweep(5000, 1800), 1.5, Band.Pass,
            t => Envelope.Strike(t, 0.003, 0.06), 0.5, 44);
        Sparkles.Add(mix, 0.05, 0.4, 9, 2600, 6500, 0.3, 45);
        return mix.Finish(EffectLevel.PeakDb);
    }
}
