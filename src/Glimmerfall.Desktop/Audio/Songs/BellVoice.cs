using Glimmerfall.Desktop.Audio.Synthesis;

namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>The melody: a two-operator FM bell whose brightness fades as the note rings, like an electric piano.</summary>
public sealed class BellVoice : IInstrument
{
    private const double Attack = 0.006, Decay = 0.7, Release = 0.35;
    // A held note has faded by some 20 dB after this long: nothing is left worth rendering.
    private const double LongestRing = 1.6;
    private const double ModulatorRatio = 2;
    // The modulation index (radians) starts bright and settles; its decay time in seconds.
    private const double IndexStart = 1.6, IndexEnd = 0.25, IndexDecay = 0.25;

    public void Play(LoopBuffer into, long start, double held, double hz, double velocity)
    {
        double ring = Math.Min(held, LongestRing);
        int count = Pcm16.Samples(ring + Release);
        int attack = Pcm16.Samples(Attack), release = Pcm16.Samples(ring);
        double step = hz / Pcm16.SampleRate;
        double bright = IndexStart - IndexEnd;
        double brightFall = Math.Exp(-1 / (IndexDecay * Pcm16.SampleRate));
        double level = velocity;
        double levelFall = Math.Exp(-1 / (Decay * Pcm16.SampleRate));
        for (int i = 0; i < count; i++)
        {
            double modulator = Waves.Sine(step * ModulatorRatio * i) * (IndexEnd + bright) / Math.Tau;
            double value = Waves.Sine(step * i + modulator) * level;
            if (i < attack)
                value *= i / (double)attack;
            else if (i >= release)
                value *= 1 - (i - release) / (double)(count - release);
            bright *= brightFall;
            level *= levelFall;
            into.Add(start + i, value);
        }
    }
}
