namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>A struck body (glass, metal, bell): a set of decaying sine modes over one base frequency.</summary>
public static class Chime
{
    // Each mode rings until it has fallen by about 60 dB.
    private const double RingTimeConstants = 7;
    private const double StrikeAttack = 0.0015;
    // Modes above this only add a thin whistle.
    private const double HighestModeHz = 14000;

    /// <summary>Harmonic modes: a soft bell, for tuned notes.</summary>
    public static readonly Partial[] Bell =
    [
        new(1, 1, 0.45), new(2, 0.35, 0.22), new(3, 0.12, 0.12), new(4.2, 0.05, 0.06),
    ];

    /// <summary>Inharmonic modes of a thin glass.</summary>
    public static readonly Partial[] Glass =
    [
        new(1, 1, 0.16), new(2.76, 0.5, 0.09), new(5.4, 0.2, 0.05), new(8.93, 0.07, 0.025),
    ];

    public static void Add(Mix mix, double at, double hz, ReadOnlySpan<Partial> modes, double gain)
    {
        int start = Pcm16.Samples(at);
        foreach (var mode in modes)
        {
            if (hz * mode.Ratio > HighestModeHz)
                continue;
            double step = hz * mode.Ratio / Pcm16.SampleRate;
            int count = Math.Min(Pcm16.Samples(mode.Decay * RingTimeConstants), mix.Length - start);
            int attack = Pcm16.Samples(StrikeAttack);
            // The exponential fall as a running product: one multiply a sample instead of an exp.
            double fall = Math.Exp(-1 / (mode.Decay * Pcm16.SampleRate));
            double level = mode.Amplitude * gain;
            for (int i = 0; i < count; i++)
            {
                double value = Waves.Sine(step * i) * level;
                if (i < attack)
                    value *= i / (double)attack;
                else
                    level *= fall;
                mix.Add(start + i, value);
            }
        }
    }
}
