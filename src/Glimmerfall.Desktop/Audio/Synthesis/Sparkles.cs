namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>Tiny high pings scattered over a stretch of time: tinkles and glitter.</summary>
public static class Sparkles
{
    private const double PingAttack = 0.001;

    public static void Add(Mix mix, double from, double span, int count, double lowHz, double highHz,
        double gain, uint seed)
    {
        var random = new Noise(seed);
        for (int n = 0; n < count; n++)
        {
            double at = from + span * n / count + random.Between(0, span / count);
            double hz = lowHz * Math.Pow(highHz / lowHz, random.NextUnit());
            double decay = random.Between(0.02, 0.06);
            // Later pings are quieter, so the glitter dies away with the sound.
            double level = gain * random.Between(0.5, 1) * (1 - 0.6 * n / count);
            Tone.Add(mix, at, decay * 7, Sweep.Fixed(hz), Shape.Sine,
                t => Envelope.Strike(t, PingAttack, decay), level);
        }
    }
}
