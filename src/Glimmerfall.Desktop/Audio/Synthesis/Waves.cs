namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>Oscillator shapes over a phase in cycles (0..1).</summary>
public static class Waves
{
    // A sine table read with linear interpolation: errors near -130 dB, several times quicker than Math.Sin,
    // which matters when a track renders a million samples a voice.
    private const int TableSize = 4096;
    private static readonly double[] SineTable = BuildSineTable();

    public static double Sine(double phase)
    {
        double p = (phase - Math.Floor(phase)) * TableSize;
        int i = (int)p;
        double a = SineTable[i];
        return a + (SineTable[i + 1] - a) * (p - i);
    }

    public static double Triangle(double phase)
    {
        double p = phase - Math.Floor(phase);
        return p < 0.5 ? 4 * p - 1 : 3 - 4 * p;
    }

    /// <summary>A sawtooth with its jump smoothed over one sample (polyBLEP), so high notes do not alias
    /// into a hiss. <paramref name="step"/> is the phase advance per sample.</summary>
    public static double Saw(double phase, double step)
    {
        double p = phase - Math.Floor(phase);
        double value = 2 * p - 1;
        if (p < step)
        {
            double t = p / step;
            value -= t + t - t * t - 1;
        }
        else if (p > 1 - step)
        {
            double t = (p - 1) / step;
            value -= t * t + t + t + 1;
        }
        return value;
    }

    private static double[] BuildSineTable()
    {
        var table = new double[TableSize + 1];
        for (int i = 0; i <= TableSize; i++)
            table[i] = Math.Sin(Math.Tau * i / TableSize);
        return table;
    }
}
