namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>A pitched layer: one oscillator gliding along a sweep, shaped by a level curve, with an
/// optional vibrato and a low-pass that takes the edge off bright shapes.</summary>
public static class Tone
{
    private const double EdgeFade = 0.004;

    public static void Add(Mix mix, double at, double length, Sweep pitch, Shape shape,
        Func<double, double> level, double gain, double vibratoHz = 0, double vibratoDepth = 0, double lowpassHz = 0)
    {
        int start = Pcm16.Samples(at);
        int count = Pcm16.Samples(length);
        int fade = Math.Min(Pcm16.Samples(EdgeFade), count);
        var filter = new Filter();
        if (lowpassHz > 0)
            filter.Tune(lowpassHz, 0.707);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)Pcm16.SampleRate;
            double hz = pitch.At(t / length) * (1 + vibratoDepth * Math.Sin(Math.Tau * vibratoHz * t));
            double step = hz / Pcm16.SampleRate;
            double value = shape switch
            {
                Shape.Sine => Waves.Sine(phase),
                Shape.Triangle => Waves.Triangle(phase),
                _ => Waves.Saw(phase, step),
            };
            phase += step;
            if (lowpassHz > 0)
            {
                filter.Feed(value);
                value = filter.Low;
            }
            // Whatever the level curve has left at the end fades out instead of stopping dead.
            double edge = i >= count - fade ? (count - i) / (double)fade : 1;
            mix.Add(start + i, value * level(t) * gain * edge);
        }
    }
}
