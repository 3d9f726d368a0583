namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>The float buffer one sound effect is built in, layer by layer.</summary>
public sealed class Mix(double seconds)
{
    // The last few tens of milliseconds fade to silence whatever a layer left ringing.
    private const double TailFade = 0.03;
    // The DC blocker's pole: about 14 Hz, below the deepest thump.
    private const double DcPole = 0.998;

    public float[] Samples { get; } = new float[Pcm16.Samples(seconds)];

    public int Length => Samples.Length;

    public void Add(int index, double value)
    {
        if ((uint)index < (uint)Samples.Length)
            Samples[index] += (float)value;
    }

    /// <summary>Blocks any DC, fades the tail and normalises to <paramref name="peakDb"/>.</summary>
    public short[] Finish(double peakDb)
    {
        double lastIn = 0, lastOut = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            double x = Samples[i];
            lastOut = x - lastIn + DcPole * lastOut;
            lastIn = x;
            Samples[i] = (float)lastOut;
        }
        int fade = Math.Min(Pcm16.Samples(TailFade), Samples.Length);
        for (int i = 0; i < fade; i++)
            Samples[Samples.Length - 1 - i] *= (float)(i / (double)fade);
        return Pcm16.Normalise(Samples, peakDb);
    }
}
