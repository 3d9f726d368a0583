using Glimmerfall.Desktop.Audio.Synthesis;

namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>A soft string pad: two slightly detuned saws under a warm low-pass, swelling in slowly.</summary>
public sealed class PadVoice : IInstrument
{
    // Seven cents apart each way: wide enough to shimmer, close enough to stay in tune.
    private const double Detune = 0.004;
    private static readonly Envelope Shape = new(0.9, 0.8, 0.75, 1.8);

    public void Play(LoopBuffer into, long start, double held, double hz, double velocity)
    {
        int count = Pcm16.Samples(Shape.Length(held));
        var filter = new Filter();
        filter.Tune(Math.Min(600 + 1.5 * hz, 3500), 0.6);
        double stepA = hz * (1 - Detune) / Pcm16.SampleRate, stepB = hz * (1 + Detune) / Pcm16.SampleRate;
        double phaseA = 0, phaseB = 0.37;
        for (int i = 0; i < count; i++)
        {
            filter.Feed(Waves.Saw(phaseA, stepA) + Waves.Saw(phaseB, stepB));
            phaseA += stepA;
            phaseB += stepB;
            into.Add(start + i, filter.Low * 0.5 * Shape.At(i / (double)Pcm16.SampleRate, held) * velocity);
        }
    }
}
