namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>A track's samples as a ring: what rings on past the end sounds again at the start, so the
/// loop joins without a seam.</summary>
public sealed class LoopBuffer(int length)
{
    public float[] Samples { get; } = new float[length];

    public void Add(long index, double value)
    {
        // Only the tails that ring past the end need the division.
        if (index >= Samples.Length)
            index %= Samples.Length;
        Samples[index] += (float)value;
    }

    /// <summary>The ring read from the zero crossing nearest its start where the wave moves least (within
    /// <paramref name="window"/> samples): the track then starts, and restarts, without a click, and the
    /// downbeat moves by a few milliseconds at most.</summary>
    public float[] FromQuietZeroCrossing(int window)
    {
        int best = 0;
        double bestSlope = double.MaxValue;
        for (int i = 0; i < Math.Min(window, Samples.Length - 1); i++)
        {
            float a = Samples[i], b = Samples[i + 1];
            if ((a <= 0) != (b <= 0) && Math.Abs(b - a) < bestSlope)
            {
                bestSlope = Math.Abs(b - a);
                best = Math.Abs(a) < Math.Abs(b) ? i : i + 1;
            }
        }
        var rotated = new float[Samples.Length];
        Samples.AsSpan(best).CopyTo(rotated);
        Samples.AsSpan(0, best).CopyTo(rotated.AsSpan(Samples.Length - best));
        return rotated;
    }

    public void MixInto(LoopBuffer target)
    {
        for (int i = 0; i < Samples.Length; i++)
            target.Samples[i] += Samples[i];
    }
}
