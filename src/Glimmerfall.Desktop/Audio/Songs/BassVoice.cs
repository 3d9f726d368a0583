using Glimmerfall.Desktop.Audio.Synthesis;

namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>A round bass: a sine with a darkened saw on top, so small speakers still carry the line.</summary>
public sealed class BassVoice : IInstrument
{
    private static readonly Envelope Shape = new(0.012, 0.3, 0.6, 0.18);

    public void Play(LoopBuffer into, long start, double held, double hz, double velocity)
    {
        int count = Pcm16.Samples(Shape.Length(held));
        var filter = new Filter();
        filter.Tune(500, 0.7);
        double step = hz / Pcm16.SampleRate;
        for (int i = 0; i < count; i++)
        {
            double phase = step * i;
            filter.Feed(Waves.Saw(phase, step));
            double value = Waves.Sine(phase) + 0.45 * filter.Low;
            into.Add(start + i, value * Shape.At(i / (double)Pcm16.SampleRate, held) * velocity);
        }
    }
}
