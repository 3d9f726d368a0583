namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>Turns a float mix into the 16-bit mono samples the sound device plays.</summary>
public static class Pcm16
{
    public const int SampleRate = 44100;

    /// <summary>Scales the mix so its loudest sample sits at <paramref name="peakDb"/> (below full scale,
    /// so overlapping sounds have headroom), then rounds it to 16 bits.</summary>
    public static short[] Normalise(ReadOnlySpan<float> mix, double peakDb)
    {
        float peak = 0f;
        foreach (float s in mix)
            peak = MathF.Max(peak, MathF.Abs(s));
        double gain = peak > 0f ? Math.Pow(10, peakDb / 20) / peak : 0;
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
            samples[i] = (short)Math.Round(Math.Clamp(mix[i] * gain, -1.0, 1.0) * short.MaxValue);
        return samples;
    }

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);
}
