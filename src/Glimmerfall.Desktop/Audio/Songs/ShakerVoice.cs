/*
 * Renders each tick as high-passed noise of fixed length, so the held time is ignored too and
 * Comping.Pulse can pass zero-length notes.
 */
using Glimmerfall.Desktop.Audio.Synthesis;

namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>A light shaker tick of high noise; the pitch it is given is ignored.</summary>
public sealed class ShakerVoice : IInstrument
{
    private const double Length = 0.09, Attack = 0.002, Decay = 0.018;

    public void Play(LoopBuffer into, long start, double held, double hz, double velocity)
    {
        int count = Pcm16.Samples(Length);
        // Seeding from the start sample varies the ticks within a loop yet repeats them on every
        // render.
        var noise = new Noise((uint)(start * 2654435761L));
        var filter = new Filter();
        filter.Tune(7000, 0.8);
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)Pcm16.SampleRate;
            filter.Feed(noise.Next());
            double fade = 1 - t / Length;
            into.Add(start + i, filter.High * Envelope.Strike(t, Attack, Decay) * fade * velocity);
        }
    }
}
