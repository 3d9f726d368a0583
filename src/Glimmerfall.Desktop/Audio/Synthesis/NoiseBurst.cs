namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>A layer of filtered noise whose cutoff sweeps: cracks, whooshes, shatters and rumbles.
/// Two filters in a row give steep slopes, so a band of noise does not spread into a hiss.</summary>
public static class NoiseBurst
{
    private const double EdgeFade = 0.004;

    public static void Add(Mix mix, double at, double length, Sweep cutoff, double q, Band band,
        Func<double, double> level, double gain, uint seed)
    {
        int start = Pcm16.Samples(at);
        int count = Pcm16.Samples(length);
        int fade = Math.Min(Pcm16.Samples(EdgeFade), count);
        var noise = new Noise(seed);
        var first = new Filter();
        var second = new Filter();
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)Pcm16.SampleRate;
            double hz = cutoff.At(t / length);
            first.Tune(hz, q);
            second.Tune(hz, q);
            first.Feed(noise.Next());
            second.Feed(Pick(first, band));
            double edge = i >= count - fade ? (count - i) / (double)fade : 1;
            mix.Add(start + i, Pick(second, band) * level(t) * gain * edge);
        }
    }

    private static double Pick(in Filter filter, Band band) => band == Band.Low ? filter.Low : filter.Band;
}
