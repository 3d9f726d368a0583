using Glimmerfall.Desktop.Audio.Synthesis;

namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>The arpeggio: a short plucked tone whose filter closes as it decays.</summary>
public sealed class PluckVoice : IInstrument
{
    private const double Attack = 0.003, Decay = 0.14, Release = 0.25;
    private const double OpenHz = 3200, ClosedHz = 700;
    // Retuning the filter every few samples is smooth enough and much cheaper than every sample.
    private const int RetuneEvery = 32;

    public void Play(LoopBuffer into, long start, double held, double hz, double velocity)
    {
        int count = Pcm16.Samples(held + Release);
        var filter = new Filter();
        double step = hz / Pcm16.SampleRate;
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)Pcm16.SampleRate;
            if (i % RetuneEvery == 0)
                filter.Tune(ClosedHz + (OpenHz - ClosedHz) * Math.Exp(-t / Decay), 0.8);
            double phase = step * i;
            filter.Feed(Waves.Triangle(phase) + 0.5 * Waves.Saw(phase, step));
            double release = t < held ? 1 : 1 - (t - held) / Release;
            into.Add(start + i, filter.Low * Envelope.Strike(t, Attack, Decay * 2) * release * velocity);
        }
    }
}
